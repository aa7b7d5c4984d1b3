namespace Zindrel.Engine;

public enum ContentType
{
    Standard,

    /// <summary>Letters and digits only.</summary>
    Alphanumeric,

    /// <summary>Digits, with a minus sign in front.</summary>
    IntegerNumber,

    /// <summary>Digits and one decimal point, with a minus sign in front.</summary>
    DecimalNumber,

    /// <summary>Shows a dot for every character.</summary>
    Password,
}

/// <summary>
/// A line of text the player types into once it has the focus: a caret and a selection, Backspace, Delete, the
/// arrows, Home and End, Ctrl+A, C, X and V; Enter confirms. Each added character passes the content type and then
/// <see cref="ValidateInput"/>, and the text stops at <see cref="CharacterLimit"/>.
/// </summary>
public sealed partial class InputField : Selectable, ISelectHandler
{
    private const float BlinkRate = 1.06f;
    private string value = "";
    private int caret, anchor;
    private double focusedAt;

    /// <summary>The text component that shows the value; a rich-text tag typed in shows as typed.</summary>
    public Text? TextComponent { get; set; }

    /// <summary>Shown while the value is empty.</summary>
    public Graphic? Placeholder { get; set; }

    public string Value
    {
        get => value;
        set => SetValue(value ?? "", notify: true);
    }

    /// <summary>The most characters the value may hold; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public ContentType ContentType { get; set; }

    /// <summary>
    /// Called for each character about to be added, with the text, the index it goes to and the character; returns the
    /// character to add, or '\0' to refuse it.
    /// </summary>
    public Func<string, int, char, char>? ValidateInput { get; set; }

    public Listeners<string> OnValueChanged { get; } = new();

    /// <summary>Editing ended, by Enter or by the focus going elsewhere.</summary>
    public Listeners<string> OnEndEdit { get; } = new();

    /// <summary>Editing ended by Enter.</summary>
    public Listeners<string> OnSubmit { get; } = new();

    public Color CaretColor { get; set; } = Color.White;

    public Color SelectionColor { get; set; } = Color.Rgb(0x3AD6FF, 0.4f);

    public bool IsFocused { get; private set; }

    public int CaretPosition => caret;

    /// <summary>The selected range of the value, empty when nothing is selected.</summary>
    public (int Start, int Length) Selection => (Math.Min(caret, anchor), Math.Abs(caret - anchor));

    /// <summary>Gives this field the focus, as a press on it does.</summary>
    public void Focus() => World.Ui.Events.Select(GameObject);

    public void SetTextWithoutNotify(string text) => SetValue(text ?? "", notify: false);

    public void OnSelect()
    {
        if (!IsInteractable)
            return;
        IsFocused = true;
        (caret, anchor, focusedAt) = (value.Length, 0, World.Time.RealNow);
        World.Device.ShowKeyboard(value);
    }

    public void OnDeselect()
    {
        if (!IsFocused)
            return;
        IsFocused = false;
        anchor = caret;
        World.Device.HideKeyboard();
        ShowText();
        OnEndEdit.Invoke(value);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsFocused && TextComponent is not null)
        {
            caret = anchor = Math.Clamp(TextComponent.IndexAt(TextComponent.RectTransform.ScreenToLocal(pointer.Position)), 0, value.Length);
            focusedAt = World.Time.RealNow;
        }
    }

    protected internal override void Start() => ShowText();

    protected internal override void Update()
    {
        base.Update();
        if (IsFocused)
        {
            if (!IsInteractable)
                World.Ui.Events.Select(null);
            else
                ReadKeys(World.Input);
        }
        ShowCaret();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused)
            World.Ui.Events.Select(null);
        ShowCaret();
    }

    private void SetValue(string text, bool notify)
    {
        if (CharacterLimit > 0 && text.Length > CharacterLimit)
            text = text[..CharacterLimit];
        (caret, anchor) = (Math.Min(caret, text.Length), Math.Min(anchor, text.Length));
        if (text == value)
            return;
        value = text;
        ShowText();
        if (notify)
            OnValueChanged.Invoke(value);
    }

    private void ShowText()
    {
        if (TextComponent is not null)
        {
            TextComponent.RichText = false;
            TextComponent.Value = ContentType == ContentType.Password ? new string('•', value.Length) : value;
        }
        if (Placeholder is not null)
            Placeholder.Enabled = value.Length == 0;
    }
}
