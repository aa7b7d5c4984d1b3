/*
 * Edits the text of one GuiText at a time. KeyboardEntry stores the target, filter and length
 * limit in static fields, then copies the device keyboard's text to the target each frame until
 * that keyboard closes. The on-screen panel's keys arrive in KeyboardWasPressed and change the
 * same target under the same stored rules.
 */
namespace Zindrel.Client;

/// <summary>Typing into a legacy text through the device's keyboard, or through an on-screen key panel.</summary>
public sealed partial class Menus
{
    // The key names of the on-screen panel begin with a prefix of this length.
    private const int KeyPrefixLength = 11;

    public static TouchKeyboard? Keyboard;
    public static GuiText? TargetText;
    public static TextFilter? CheckFunction;
    public static int MaxLength;
    public static bool KeyboardRestrictTouch;

    public GameObject? KeyboardNumbers, KeyboardLetters;

    public bool KeyboardIsOpen() => Keyboard is { Active: true };

    public void KeyboardEntry(GuiText target, int maxLength, TextFilter filter) =>
        StartRoutine(KeyboardEntry(target, maxLength, filter, null), nameof(KeyboardEntry));

    public IEnumerator<Wait> KeyboardEntry(GuiText target, int maxLength, TextFilter filter, VoidCallback? onUpdate)
    {
        (TargetText, CheckFunction, MaxLength, KeyboardRestrictTouch) = (target, filter, maxLength, true);
        GameObject.Notify("AdHold");
        var keyboard = Keyboard = TouchKeyboard.Open(World, target.Text);
        string seen = keyboard.Text;
        while (true)
        {
            keyboard.Poll();
            // The target keeps the text copied in the last frame in which the keyboard was active.
            if (!keyboard.Active)
                yield break;
            if (keyboard.Text != seen)
            {
                string text = filter(keyboard.Text);
                // The filtered, cut text goes back into the keyboard and then into seen, so this
                // write doesn't count as typing. A limit of 0 leaves nothing here, unlike in
                // KeyboardAdd.
                keyboard.Text = text.Length >= maxLength ? text[..maxLength] : text;
                onUpdate?.Invoke();
            }
            target.Text = seen = keyboard.Text;
            yield return Wait.Frame;
        }
    }

    partial void KeyboardWasPressed(string name)
    {
        if (NewUI is not null)
            return;
        if (name == "KeyboardExitX")
        {
            CustomKeyboard?.SetActive(false);
            return;
        }
        // A name of 11 characters or fewer gives an empty key, which reaches KeyboardAdd and adds
        // nothing.
        string key = name.Length > KeyPrefixLength ? name[KeyPrefixLength..] : "";
        switch (key)
        {
            case "Numbers":
                KeyboardNumbers?.SetActive(true);
                KeyboardLetters?.SetActive(false);
                break;
            case "Letters":
                KeyboardLetters?.SetActive(true);
                KeyboardNumbers?.SetActive(false);
                break;
            case "Delete":
                KeyboardDelete();
                break;
            case "Rurer":
                // The panel's wide key: a blank.
                KeyboardAdd(" ");
                break;
            default:
                KeyboardAdd(key);
                break;
        }
    }

    public void KeyboardDelete()
    {
        if (TargetText is { Text.Length: > 0 } target)
            target.Text = target.Text[..^1];
    }

    public void KeyboardAdd(string key)
    {
        if (TargetText is not { } target)
            return;
        string text = target.Text + key;
        if (CheckFunction is not null)
            text = CheckFunction(text);
        // The limit applies after the filter, and 0 means none: with a limit of 10, a text of 12
        // characters keeps its first 10.
        target.Text = text.Length >= MaxLength && MaxLength > 0 ? text[..MaxLength] : text;
    }
}
