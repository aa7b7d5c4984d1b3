/*
 * BindLoginPanel finds the panel's parts, and TextInput then opens the panel and attaches the
 * caller's delegates to them. Each edit goes through TextInputChange, which filters the text and
 * decides whether LoginSubmit can be pressed. The button and the Enter key both end in
 * TextInputSubmit. The panel is reused, so every opening must detach the previous caller's
 * handlers.
 */
namespace Zindrel.Client;

/// <summary>
/// The text-entry panel "Login": an initial text, a head line, a minimum and maximum length, a filter run on every
/// change, a check that allows the submit, and a callback that receives the submitted text.
/// </summary>
public sealed partial class Menus
{
    public static GameObject? LoginMenu;
    public static InputField? LoginInput;
    public static Text? LoginText;

    private Text? LoginHead, LoginError;
    private Button? LoginSubmit;
    /// <summary>
    /// Kept because Remove needs the same delegate that was added; a newly written lambda would not
    /// match it.
    /// </summary>
    private Action<string>? loginChange, loginEnter;

    public void TextInput(string initialText, string headText, int min, int max, TextFilter filter, TextSubmitCallback submit) =>
        TextInput(initialText, headText, min, max, _ => true, filter, submit);

    public void TextInput(string initialText, string headText, int min, int max, TextCheck check, TextFilter filter, TextSubmitCallback submit)
    {
        if (LoginMenu is null || LoginInput is null || LoginSubmit is null)
            return;
        LoginMenu.SetActive(true);
        // Detached before the new text is set, so that the previous caller's filter and check
        // cannot act on it.
        if (loginChange is not null)
            LoginInput.OnValueChanged.Remove(loginChange);
        LoginInput.Value = initialText;
        if (LoginHead is not null)
            LoginHead.Value = headText;
        loginChange = _ => TextInputChange(check, filter, min);
        LoginInput.OnValueChanged.Add(loginChange);
        // The listener was added after the initial text was set, so this call filters that text
        // and sets the button before any typing.
        TextInputChange(check, filter, min);
        LoginInput.CharacterLimit = max;
        LoginSubmit.OnClick.Clear();
        LoginSubmit.OnClick.Add(() => TextInputSubmit(submit));
        // Enter confirms as the button does, and only when the button would.
        if (loginEnter is not null)
            LoginInput.OnSubmit.Remove(loginEnter);
        loginEnter = _ =>
        {
            // TextInputSubmit hides the panel first, so the ActiveSelf test stops a second Enter
            // from submitting again.
            if (LoginSubmit.Interactable && LoginMenu.ActiveSelf)
                TextInputSubmit(submit);
        };
        LoginInput.OnSubmit.Add(loginEnter);
        LoginInput.Focus();
    }

    public void TextInputChange(TextCheck check, TextFilter filter, int min)
    {
        if (LoginInput is null || LoginSubmit is null)
            return;
        // The text is written back only if the filter changed it. A filter should return its own
        // output unchanged, so that a repeated pass settles.
        var text = filter(LoginInput.Value);
        if (text != LoginInput.Value)
            LoginInput.Value = text;
        // With min 3, "abc" is left to the check, "ab" disables the button and shows the minimum,
        // and an empty text disables it without an error.
        if (text.Length >= min)
        {
            SetLoginError("");
            LoginSubmit.Interactable = check(text);
        }
        else
        {
            LoginSubmit.Interactable = false;
            SetLoginError(text.Length == 0 ? "" : Loc.L("MinCharacters") + ": " + min);
        }
    }

    public void TextInputSubmit(TextSubmitCallback submit)
    {
        // Hidden before the callback, so a callback that opens the panel again does not have it
        // closed afterwards.
        LoginMenu?.SetActive(false);
        submit(LoginText?.Value ?? LoginInput?.Value ?? "");
    }

    public void InitializeKeyboard()
    {
    }

    private void BindLoginPanel()
    {
        LoginMenu = NewUI?.Transform.Children.FirstOrDefault(child => child.GameObject.Name == "Login")?.GameObject;
        if (LoginMenu is null)
            return;
        var panel = LoginMenu.Transform;
        LoginInput = panel.Find("LoginBox")?.GameObject.GetComponent<InputField>();
        LoginHead = panel.Find("LoginHead")?.GameObject.GetComponent<Text>();
        LoginText = panel.Find("LoginBox/LoginText")?.GameObject.GetComponent<Text>();
        LoginError = panel.Find("LoginError")?.GameObject.GetComponent<Text>();
        LoginSubmit = panel.Find("LoginSubmit")?.GameObject.GetComponent<Button>();
    }

    private void SetLoginError(string text)
    {
        if (LoginError is not null)
            LoginError.Value = text;
    }
}
