/*
 * Lays out the form for founding a crew and the overlay for picking its crest, and connects both
 * to the game controller. Build and IconChooser each return a separate tree, and Bind looks up
 * their parts by name, so both trees must be under the given object before it is called. What the
 * fields accept and when CREATE opens is left to the game; here the boxes only get their character
 * limits. The overlay's closing is wired here, through a helper that the crew's kick list and
 * motto editor share.
 */
using Zindrel.Client;
using Zindrel.Protocol;
using static Zindrel.Content.Screens.CrewParts;
using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>
/// The Create tab: name, tag and crest, motto and privacy, and CREATE. Each step opens once the ones before it pass; the hints
/// under name and tag say what they still lack. Beside it the icon chooser, a grid of every crest.
/// </summary>
public static class CrewCreateScreen
{
    public const int ChooserColumns = 5;
    /// <summary>
    /// Heights and sides in canvas units. Crest followed by brackets is still the imported helper
    /// that builds a crest, since a constant cannot be called.
    /// </summary>
    private const float Field = 72, Crest = 132, ChooserCell = 100;

    public static GameObject Build()
    {
        // The crest is 120 units wide: the 132 of its button less the inset of 6 on either side.
        var icon = Node("CrewCreateIcon", Crest("CrewCreateIconImage", "CrewCreateIconTag", Crest - 12, 26).Inset(6, 6, 6, 6));
        Picture(icon, Skins.Well);
        icon.AddComponent<Button>().HighlightedColor = Color.White;

        // The distances from the top are fixed and follow from the heights: the name's box starts
        // at 58 and is 72 tall, so it ends at 130 and its hint starts at 134. The tag's rows keep
        // 180 units free on the right, where the crest takes up 24 to 156, which leaves a gap of
        // 24. A changed height or crest size means moving the rows below or beside it.
        return Panel("CrewCreateMenu",
            Heading("CrewCreateNameHead", "\"CrewNameHead\"", 24),
            Limited(Input("CrewCreateName", "CrewCreateNameText", "\"CrewNameHint\"", 30), Limits.CrewName).Top(Field, 58, 24),
            Hint("CrewCreateNameError", "\"CrewNameError\"", 134),
            Heading("CrewCreateTagHead", "\"CrewTagHead\"", 178, right: Crest + 48),
            Band(Limited(Input("CrewCreateTag", "CrewCreateTagText", "\"CrewTagHint\"", 30), 0), 212, Field, 24, Crest + 48),
            Hint("CrewCreateTagError", "\"CrewTagError\"", 288, right: Crest + 48),
            icon.At(1, 1, -24 - Crest / 2, -178 - Crest / 2, Crest, Crest),
            Note("CrewCreateIconHead", "\"CrewIconHead\"", 20).At(1, 1, -24 - Crest / 2, -330, Crest + 40, 28),
            Heading("CrewCreateMottoHead", "\"CrewMottoHead\"", 360),
            Limited(Input("CrewCreateMotto", "CrewCreateMottoText", "\"CrewMottoHint\"", 26), Limits.CrewMotto).Top(Field, 394, 24),
            Switch("CrewCreatePrivacy", "\"CrewPrivate\"").Top(60, 488, 24),
            MainButton("CrewCreateButton", "\"CREATE\"", Icons.Check).Bottom(ButtonHeight + 6, 24, 110));
    }

    /// <summary>Every crest to pick from; the game copies the first button for the others. Closing keeps the crest chosen before.</summary>
    public static GameObject IconChooser()
    {
        var first = Node("CrewChooseIconButton");
        Picture(first, CrewIcons.All[0]).PreserveAspect = true;
        first.AddComponent<Button>().HighlightedColor = Color.White;

        var grid = Node("CrewChooseIconGrid", first);
        // Five cells of 100 with four gaps of 10 make a row 540 wide, which must fit between the
        // panel's margins.
        var cells = grid.AddComponent<GridLayout>();
        (cells.CellSize, cells.Spacing, cells.Constraint, cells.ConstraintCount, cells.ChildAlignment) =
            (new Vector2(ChooserCell), new Vector2(10), GridConstraint.FixedColumnCount, ChooserColumns, TextAnchor.UpperCenter);

        var page = Page("CrewChooseIconMenu",
            Panel("CrewChooseIconPanel",
                Title("CrewChooseIconTitle", "\"CrewChooseIcon\"", 40).Top(80, 16, 100),
                IconButton("CrewChooseIconClose", Icons.Close, Palette.Blue).At(1, 1, -52, -52, 76, 76),
                grid.Inset(20, 20, 20, 110))
            .Inset(24, 40, 24, 40));
        // Needs the finished page, because it finds the button by name among the page's
        // descendants and throws if there is none.
        Closes(page, "CrewChooseIconClose");
        return page;
    }

    /// <summary>The overlay's close button hides it and chooses nothing.</summary>
    internal static void Closes(GameObject page, string button) =>
        page.FindDescendant(button)!.GetComponent<Button>()!.OnClick.Add(() => page.SetActive(false));

    public static void Bind(Game game, GameObject ui)
    {
        // Gives null when the object or its component is missing, so a misspelt name raises no
        // error here but leaves the game's field empty.
        T? Part<T>(string name) where T : Component => ui.FindDescendant(name)?.GetComponent<T>();
        game.CrewCreateMenu = ui.FindDescendant("CrewCreateMenu");
        (game.CrewCreateName, game.CrewCreateTag, game.CrewCreateMotto) = (Part<InputField>("CrewCreateName"), Part<InputField>("CrewCreateTag"), Part<InputField>("CrewCreateMotto"));
        (game.CrewCreateNameError, game.CrewCreateTagError) = (Part<Text>("CrewCreateNameError"), Part<Text>("CrewCreateTagError"));
        (game.CrewCreatePrivacy, game.CrewCreateIcon, game.CrewCreateButton) = (Part<Toggle>("CrewCreatePrivacy"), Part<Button>("CrewCreateIcon"), Part<Button>("CrewCreateButton"));
        (game.CrewCreateIconImage, game.CrewCreateIconTag) = (Part<Image>("CrewCreateIconImage"), Part<Text>("CrewCreateIconTag"));
        (game.CrewChooseIconMenu, game.CrewChooseIconButton) = (ui.FindDescendant("CrewChooseIconMenu"), ui.FindDescendant("CrewChooseIconButton"));
    }

    private static GameObject Heading(string name, string text, float fromTop, float right = 28) =>
        Band(Title(name, text, 24, Palette.SoftText).Aligned(TextAnchor.MiddleLeft), fromTop, 30, 28, right);

    private static GameObject Hint(string name, string text, float fromTop, float right = 30) =>
        Band(Note(name, text, 20, TextAnchor.MiddleLeft), fromTop, 28, 30, right);

    /// <summary>A band across the panel's top, as tall as given, with its own margins left and right.</summary>
    private static GameObject Band(GameObject item, float fromTop, float height, float left, float right)
    {
        // Anchored to the parent's top edge, where downward is negative. The tag's box, 212 from
        // the top and 72 tall with margins 24 and 180, gets the lower left offset (24, -284) and
        // the upper right offset (-180, -212).
        var rect = item.Rect!;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1));
        (rect.OffsetMin, rect.OffsetMax) = (new Vector2(left, -fromTop - height), new Vector2(-right, -fromTop));
        return item;
    }

    /// <summary>
    /// Returns the input it was given, so that the call can be nested in the layout; the object
    /// must carry an InputField.
    /// </summary>
    private static GameObject Limited(GameObject input, int limit)
    {
        var field = input.GetComponent<InputField>()!;
        field.CharacterLimit = limit;
        // Keeps markup that a player types visible as plain characters instead of styling the
        // text.
        field.TextComponent!.RichText = false;
        return input;
    }
}
