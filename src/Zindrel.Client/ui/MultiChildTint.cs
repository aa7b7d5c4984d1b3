using System.Runtime.InteropServices;

namespace Zindrel.Client;

/// <summary>How a control shows its state.</summary>
public enum ColorTransition
{
    None,
    ColorTint,
    SpriteSwap,
    Animation,
}

/// <summary>
/// Gives a control's colour-tint feedback to its own element and to the elements of its direct children, so that a
/// control made of an icon, a frame and a label lights up as one. The lists are made at the first state change and
/// kept: children added later are not tinted, and grandchildren never are.
/// </summary>
public abstract class MultiChildTint<TControl> : Component where TControl : Selectable
{
    private readonly Dictionary<Graphic, Fade> fades = [];
    private List<Graphic>? m_graphics;
    private List<Text>? m_texts;

    public Color ColorMultiplier = Color.White;

    /// <summary>Seconds of a cross-fade, counted in real time.</summary>
    public float FadeDuration = 0.1f;

    public ColorTransition Transition = ColorTransition.ColorTint;

    public TControl? Control => GameObject.GetComponent<TControl>();

    public List<Graphic> Graphics => m_graphics ??= [.. Own().Concat(Children().Select(child => child.GetComponent<Graphic>())).OfType<Graphic>()];

    public List<Text> Texts => m_texts ??= [.. Children().Select(child => child.GetComponent<Text>()).OfType<Text>()];

    // The control's state as last passed on; a change that no notice brought (before the first frame, or while the
    // control was hidden) is shown at once when the control is next seen.
    private SelectionState? seen;

    protected override void Start() => Control?.StateChanged.Add(state =>
    {
        if (GameObject.ActiveInHierarchy)
            seen = state;
        DoStateTransition(state, false);
    });

    public void DoStateTransition(SelectionState state, bool instant)
    {
        if (Control is not { } control)
            return;
        var colour = state switch
        {
            SelectionState.Normal => control.NormalColor,
            SelectionState.Highlighted => control.HighlightedColor,
            SelectionState.Pressed => control.PressedColor,
            SelectionState.Disabled => control.DisabledColor,
            _ => Color.Black,
        };
        if (GameObject.ActiveInHierarchy && Transition == ColorTransition.ColorTint)
            ColorTween(colour * ColorMultiplier, instant);
    }

    /// <summary>Cross-fades every listed element to the colour, alpha included; nothing without a target element.</summary>
    public void ColorTween(Color targetColor, bool instant)
    {
        if (Control?.TargetGraphic is null)
            return;
        foreach (var graphic in Graphics.Concat(Texts))
            fades[graphic] = new Fade(graphic.Tint, targetColor, instant ? 0 : FadeDuration, 0);
        Apply(0);
    }

    // After the control's own step, which writes its plain state colour into its element.
    protected override void LateUpdate()
    {
        if (Control is { } control && control.State != seen)
        {
            seen = control.State;
            DoStateTransition(control.State, instant: true);
        }
        Apply(World.Time.UnscaledDelta);
    }

    private void Apply(float elapsed)
    {
        // Every frame: each fade moves on in its place, without a copy of the table.
        foreach (var graphic in fades.Keys)
        {
            ref var fade = ref CollectionsMarshal.GetValueRefOrNullRef(fades, graphic);
            fade = fade with { Elapsed = fade.Elapsed + elapsed };
            if (!graphic.IsDestroyed)
                graphic.Tint = fade.Colour;
        }
    }

    private IEnumerable<Graphic?> Own() => [Control?.TargetGraphic ?? GameObject.GetComponent<Graphic>()];

    private IEnumerable<GameObject> Children() => Transform.Children.Select(child => child.GameObject);

    private readonly record struct Fade(Color From, Color To, float Duration, float Elapsed)
    {
        public Color Colour => Duration <= 0 ? To : new Color(Vector4.Lerp(From.Vector, To.Vector, Maths.Clamp01(Elapsed / Duration)));
    }
}

public sealed class MultiChildButton : MultiChildTint<Button>;

public sealed class MultiChildInputField : MultiChildTint<InputField>;

public sealed class MultiChildToggle : MultiChildTint<Toggle>;
