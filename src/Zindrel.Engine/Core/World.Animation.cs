namespace Zindrel.Engine;

/// <summary>
/// The world's physics, animation, sound and effects. Once a frame, after the routines and before the late steps,
/// animators pose their bones, then effects follow the poses, then sounds follow their sources.
/// </summary>
public sealed partial class World
{
    private readonly List<IAnimated> animated = [];
    private readonly List<IAnimated> effects = [];
    private readonly List<IAnimated> stepping = [];
    private Physics? physics;
    private Audio? audio;
    private Effects? effectLists;

    public Physics Physics => physics ??= new Physics();

    public Audio Audio => audio ??= new Audio(this);

    /// <summary>The trails, particle systems and lens flares that are on, for the renderer.</summary>
    public Effects Effects => effectLists ??= new Effects();

    internal void AddAnimated(IAnimated item) => (item is IEffect ? effects : animated).Add(item);

    internal void RemoveAnimated(IAnimated item) => (item is IEffect ? effects : animated).Remove(item);

    partial void AdvanceAnimators()
    {
        Advance(animated, Time.Delta);
        Advance(effects, Time.Delta);
        audio?.Advance(Time.UnscaledDelta);
    }

    // A step may switch things on or off; the list as it stood when the stepping began is the one that steps.
    private void Advance(List<IAnimated> items, float seconds)
    {
        stepping.Clear();
        stepping.AddRange(items);
        foreach (var item in stepping)
        {
            var component = (Component)item;
            if (!component.IsActiveAndEnabled)
                continue;
            try
            {
                item.Advance(seconds);
            }
            catch (Exception error)
            {
                Log.Exception(error, $"{component.GetType().Name} on {component.Name}");
            }
        }
        stepping.Clear();
    }
}
