namespace Zindrel.Engine;

public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>
/// A control that looks different when hovered, pressed or disabled: it tints its target graphic and, where given,
/// swaps its sprite. It is disabled when <see cref="Interactable"/> is off or a canvas group above it says so.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool interactable = true, inside, down;
    private Sprite? normalSprite;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            Refresh();
        }
    }

    /// <summary>The graphic that shows the state; the graphic on this object unless set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Color NormalColor { get; set; } = Color.White;

    public Color HighlightedColor { get; set; } = Color.Grey(0.92f);

    public Color PressedColor { get; set; } = Color.Grey(0.75f);

    public Color DisabledColor { get; set; } = Color.Grey(0.7f, 0.5f);

    public Sprite? HighlightedSprite { get; set; }

    public Sprite? PressedSprite { get; set; }

    public Sprite? DisabledSprite { get; set; }

    public SelectionState State { get; private set; }

    /// <summary>Hears each change of state, for looks beyond tint and sprite: a button that sinks onto its lip.</summary>
    public Listeners<SelectionState> StateChanged { get; } = new();

    public bool IsInteractable => interactable && IsActiveAndEnabled && CanvasGroup.AllowInteraction(GameObject);

    public virtual void OnPointerDown(PointerEvent pointer) => (down, inside) = (IsInteractable, true);

    public virtual void OnPointerUp(PointerEvent pointer) => down = false;

    public virtual void OnPointerEnter(PointerEvent pointer) => inside = true;

    public virtual void OnPointerExit(PointerEvent pointer) => inside = false;

    protected internal override void Awake()
    {
        TargetGraphic ??= GameObject.GetComponent<Graphic>();
        normalSprite = (TargetGraphic as Image)?.Sprite;
    }

    protected internal override void OnEnable() => Refresh();

    protected internal override void OnDisable() => (down, inside) = (false, false);

    protected internal override void Update() => Refresh();

    /// <summary>Shows the state the control is in now.</summary>
    protected void Refresh()
    {
        var state = !IsInteractable ? SelectionState.Disabled
            : down && inside ? SelectionState.Pressed
            : inside ? SelectionState.Highlighted
            : SelectionState.Normal;
        bool changed = state != State;
        State = state;
        if (TargetGraphic is not null)
        {
            TargetGraphic.Tint = state switch
            {
                SelectionState.Highlighted => HighlightedColor,
                SelectionState.Pressed => PressedColor,
                SelectionState.Disabled => DisabledColor,
                _ => NormalColor,
            };
            if (TargetGraphic is Image image && (HighlightedSprite ?? PressedSprite ?? DisabledSprite) is not null)
            {
                image.Sprite = state switch
                {
                    SelectionState.Highlighted => HighlightedSprite,
                    SelectionState.Pressed => PressedSprite,
                    SelectionState.Disabled => DisabledSprite,
                    _ => null,
                } ?? normalSprite;
            }
        }
        if (changed)
            StateChanged.Invoke(state);
    }
}
