/*
 * Builds the settings page as a tree of named nodes and then connects that tree to the game
 * controller. Build lays out the page through the private helpers and the size constants, which
 * position each part by its centre. Bind runs on the built tree and finds parts again by name, so
 * the name strings are the only link between the two. The crosses and the "coming soon" captions
 * start hidden.
 */
using Zindrel.Client;
using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>
/// The settings page: four switches for aiming, vibration, music and sounds, the two names, the online pages and
/// help, and the player's friend code at the foot.
/// </summary>
public static class SettingsScreen
{
    /// <summary>
    /// Toggles stand at columns -1.5 to 1.5, so their centres fall at -255, -85, 85 and 255. The
    /// button itself is 30 smaller than Switch, 120 a side.
    /// </summary>
    private const float Switch = 150, SwitchGap = 170;

    /// <summary>
    /// The offsets from the top are literals that depend on the heights: the switch panel starts at
    /// 130 and is 150 + 70 = 220 high, so it ends at 350, and the rows start 24 lower at 374. A
    /// change to Switch must move 374 too.
    /// </summary>
    public static GameObject Build() => Page("SettingsMenu",
        IconButton("SettingsBack", Icons.Back).At(0, 1, 58, -58, 84, 84),
        Title("SettingsTitle", "\"SETTINGS\"", 48).Top(80, 18, 120),
        Panel("SettingsSwitches",
            Toggle("SettingsGyroscope", Icons.Tilt, "\"GYROSCOPE\"", -1.5f, cancel: false),
            Toggle("SettingsVibration", Icons.Buzz, "\"VIBRATION\"", -0.5f),
            Toggle("SettingsMusic", Icons.Note, "\"MUSIC\"", 0.5f),
            Toggle("SettingsSounds", Icons.Speaker, "\"SOUNDS\"", 1.5f))
        .Top(Switch + 70, 130, 24),
        Node("SettingsPages",
            Row("SettingsPlayerName", "\"PLAYER NAME\"", Icons.Pencil, 26, -1, 0),
            Row("SettingsPlanetName", "\"PLANET NAME\"", Icons.Planet, 26, 1, 0),
            Row("SettingsLeaderboards", "\"LEADERBOARDS\"", Icons.Trophy, 24, -1, 1),
            Row("SettingsAchievements", "\"ACHIEVEMENTS\"", Icons.Star, 24, 1, 1),
            Button("SettingsHelp", "\"HELP\"", Skins.Cyan, Icons.Help, 26).At(0.5f, 1, -RowWidth / 2 - 8, -RowTop - 2 * RowStep, RowWidth, RowHeight),
            Well("SettingsFriendCodeWell", Title("SettingsFriendCode", "", 26, Palette.Gold).Inset(12, 6, 12, 6))
                .At(0.5f, 1, RowWidth / 2 + 8, -RowTop - 2 * RowStep, RowWidth, RowHeight))
        .Top(3 * RowStep, 374, 24),
        Panel("More",
            Title("MoreTitle", "\"MORE GAMES\"", 26, Palette.SoftText).Top(40, 12, 24),
            Node("MoreButtons", [.. Enumerable.Range(0, PromoTiles.All.Count).Select(Tile)]))
        .Bottom(MoreHeight, 18, 24));

    /// <summary>
    /// RowTop is the centre of the first row, not its edge: the centres lie at -40, -128 and -216,
    /// with 12 between rows.
    /// </summary>
    private const float RowWidth = 300, RowHeight = 76, RowStep = 88, RowTop = 40;
    /// <summary>
    /// The height, 312, holds two rows of tiles, so a ninth entry in the table would land below the
    /// panel.
    /// </summary>
    private const float TileSide = 112, TileGap = 16, MoreHeight = 2 * TileSide + TileGap + 72;

    /// <summary>Tiles of the other games, four to a row under the panel's caption, in table order.</summary>
    private static GameObject Tile(int index)
    {
        // Index 5 gives column 1, row 1, and so a centre at x = -64, y = -240.
        var (column, row) = (index % 4, index / 4);
        // Every tile has this same name, so only its place among its siblings tells which game it
        // stands for.
        var tile = Node("MoreButton");
        Picture(tile, PromoTiles.All[index]);
        var control = tile.AddComponent<Button>();
        (control.HighlightedColor, control.PressedColor, control.DisabledColor) = (Color.White, Color.Grey(0.85f), Color.Grey(0.6f));
        var soon = Shadowed(Title("MoreComingSoon", "\"COMING SOON\"", 22, Palette.Gold).At(0.5f, 0.5f, 0, 8, TileSide - 8, 40), 3);
        soon.SetActive(false);
        return tile.With(soon).At(0.5f, 1, (column - 1.5f) * (TileSide + TileGap), -56 - TileSide / 2 - row * (TileSide + TileGap), TileSide, TileSide);
    }

    private static GameObject Row(string name, string caption, Sprite icon, float size, int side, int row) =>
        Button(name, caption, icon: icon, size: size).At(0.5f, 1, side * (RowWidth / 2 + 8), -RowTop - row * RowStep, RowWidth, RowHeight);

    /// <summary>Hands the page to the game controller; call before the controller's start.</summary>
    public static void Bind(Game game, GameObject ui)
    {
        // A name that is not found leaves the controller's field null without an error, so rename
        // parts here and in Build together.
        GameObject? Find(string name) => ui.FindDescendant(name);
        game.SettingsMenu = Find("SettingsMenu");
        (game.SettingsGyroscope, game.SettingsVibration) = (Find("SettingsGyroscope")?.GetComponent<Button>(), Find("SettingsVibration")?.GetComponent<Button>());
        // The gyroscope switch has no cross; the controller gets its icon image and two sprites
        // instead.
        game.SettingsGyroscopeImage = Find("SettingsGyroscopeIcon")?.GetComponent<Image>();
        (game.SettingsGyroscopeSprite, game.SettingsSwipeSprite) = (Icons.Tilt, Icons.Swipe);
        (game.SettingsGyroscopeText, game.SettingsFriendCode) = (Find("SettingsGyroscopeText")?.GetComponent<Text>(), Find("SettingsFriendCode")?.GetComponent<Text>());
        (game.SettingsVibrationCancel, game.SettingsMusicCancel, game.SettingsSoundsCancel) =
            (Find("SettingsVibrationCancel"), Find("SettingsMusicCancel"), Find("SettingsSoundsCancel"));
    }

    /// <summary>A round switch with its caption below and, unless it has none, a red cross shown while it is off.</summary>
    private static GameObject Toggle(string name, Sprite icon, string caption, float column, bool cancel = true)
    {
        var button = IconButton(name, icon).At(0.5f, 1, column * SwitchGap, -Switch / 2 - 14, Switch - 30, Switch - 30);
        if (cancel)
        {
            var cross = Icon(name + "Cancel", Icons.Close, Palette.Red).Inset(8, 8, 8, 8);
            cross.SetActive(false);
            button.With(cross);
        }
        var label = Note(name + "Text", caption, 22).At(0.5f, 1, column * SwitchGap, -Switch - 26, SwitchGap, 40);
        // The wrapper takes a suffix because the plain name belongs to the button, which Bind
        // looks up.
        return Node(name + "Switch", button, label);
    }
}
