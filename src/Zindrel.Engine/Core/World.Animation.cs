namespace Zindrel.Engine;

/// <summary>The world's physics, animation, sound and effects, which step after the routines and before the late steps.</summary>
public sealed partial class World
{
    private Physics? physics;
    private Audio? audio;

    public Physics Physics => physics ??= new Physics();

    public Audio Audio => audio ??= new Audio(this);

    partial void AdvanceAnimators()
    {
        audio?.Advance(Time.UnscaledDelta);
    }
}
