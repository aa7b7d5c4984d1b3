namespace Zindrel.Content.Screens;

public static partial class Kit
{
    private const float LipDrop = 5;

    /// <summary>
    /// A chunky button with a lower lip that sinks when pressed. Its caption, named <paramref name="captionName"/> or
    /// the button's name + "Text", sits right under it and shrinks to fit.
    /// </summary>
    public static GameObject Button(string name, string caption, Sprite? face = null, Sprite? icon = null, float size = 34, string? captionName = null)
    {
        var button = Node(name);
        Picture(button, face ?? Skins.Blue);
        var control = button.AddComponent<Button>();
        (control.HighlightedColor, control.PressedColor, control.DisabledColor) = (Color.White, Color.Grey(0.88f), Color.Grey(0.55f, 0.85f));
        var parts = new List<GameObject>();
        float iconSide = MathF.Min(size * 1.5f, ButtonHeight - 30);
        if (icon is not null)
            parts.Add(Icon(name + "Icon", icon).At(0, 0.5f, iconSide / 2 + 18, 2, iconSide, iconSide));
        var label = Title(captionName ?? name + "Text", caption, size, face == Skins.Gold ? Palette.Night : Palette.Text)
            .Inset(icon is null ? 14 : iconSide + 24, 12, 14, 6);
        parts.Add(label);
        button.With([.. parts]);
        // Icon and caption take the face's press and disabled tint, so the button dims as one.
        button.AddComponent<Client.MultiChildButton>();
        var rest = parts.Select(part => (part.Rect!, part.Rect!.AnchoredPosition)).ToList();
        control.StateChanged.Add(state =>
        {
            var drop = new Vector2(0, state == SelectionState.Pressed || Chosen(control, state) ? -LipDrop : 0);
            foreach (var (rect, position) in rest)
                rect.AnchoredPosition = position + drop;
        });
        return button;
    }

    /// <summary>
    /// Makes a button one of a set to choose from (a tab, or the button that wears or arms what is on show): the game
    /// turns it off while it is the current choice, and then it shows chosen, gold and pressed in with its caption
    /// dark, where any other button that is off shows dimmed, as one that cannot be used.
    /// </summary>
    public static GameObject Choice(this GameObject button)
    {
        var control = button.GetComponent<Button>()!;
        (control.DisabledSprite, control.DisabledColor) = (Skins.Chosen, Color.White);
        var caption = button.GetComponentInChildren<Text>()!;
        var own = caption.Color;
        control.StateChanged.Add(state => caption.Color = Chosen(control, state) ? Palette.Night : own);
        return button;
    }

    private static bool Chosen(Button control, SelectionState state) => state == SelectionState.Disabled && control.DisabledSprite == Skins.Chosen;

    /// <summary>The one main action of a screen.</summary>
    public static GameObject MainButton(string name, string caption, Sprite? icon = null) => Button(name, caption, Skins.Gold, icon, 44);

    /// <summary>A round button showing only an icon.</summary>
    public static GameObject IconButton(string name, Sprite icon, Color? colour = null)
    {
        var button = Node(name);
        Picture(button, Skins.Round(colour ?? Palette.Blue));
        var control = button.AddComponent<Button>();
        (control.HighlightedColor, control.PressedColor) = (Color.White, Color.Grey(0.85f));
        button.With(Icon(name + "Icon", icon).Inset(16, 18, 16, 14));
        button.AddComponent<Client.MultiChildButton>();
        return button;
    }
}
