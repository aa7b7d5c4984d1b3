namespace Zindrel.Engine;

/// <summary>A switch that flips when clicked and shows its checkmark while on; in a group, one of the group is on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;
    private ToggleGroup? group;
    private Graphic? checkmark;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Shown while on.</summary>
    public Graphic? Checkmark
    {
        get => checkmark;
        set
        {
            checkmark = value;
            ShowCheckmark();
        }
    }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Members.Remove(this);
            group = value;
            group?.Join(this);
        }
    }

    public Listeners<bool> OnValueChanged { get; } = new();

    /// <summary>Changes the state without telling the listeners, as a screen does when it shows saved settings.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;
        if (isOn && group is { AllowSwitchOff: false })
            return;
        IsOn = !isOn;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        ShowCheckmark();
    }

    protected internal override void OnDestroy() => group?.Members.Remove(this);

    // A copy belongs to the group its original was in, or to the copy of that group.
    protected internal override void Cloned()
    {
        if (group is not null && !group.Members.Contains(this))
            group.Join(this);
    }

    private void Set(bool value, bool notify)
    {
        if (value == isOn)
            return;
        isOn = value;
        if (value)
            group?.TurnOffAllBut(this);
        ShowCheckmark();
        if (notify)
            OnValueChanged.Invoke(value);
    }

    private void ShowCheckmark()
    {
        if (checkmark is not null)
            checkmark.Enabled = isOn;
    }
}
