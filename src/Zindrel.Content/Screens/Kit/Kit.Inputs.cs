namespace Zindrel.Content.Screens;

public static partial class Kit
{
    /// <summary>A text box on a dark well: its typed text is the child <paramref name="textName"/>, with a placeholder.</summary>
    public static GameObject Input(string name, string textName, string placeholder, float size = 32)
    {
        var box = Well(name);
        var typed = Label(textName, "", size, Palette.Text, TextAnchor.MiddleLeft).Inset(22, 8, 22, 8);
        typed.GetComponent<Text>()!.Wrap = false;
        var hint = Label(name + "Placeholder", placeholder, size, Palette.SoftText.WithAlpha(0.6f), TextAnchor.MiddleLeft).Inset(22, 8, 22, 8);
        box.With(hint, typed);
        var field = box.AddComponent<InputField>();
        (field.TextComponent, field.Placeholder) = (typed.GetComponent<Text>(), hint.GetComponent<Text>());
        (field.HighlightedColor, field.PressedColor) = (Color.White, Color.White);
        box.AddComponent<Client.MultiChildInputField>();
        return box;
    }
}
