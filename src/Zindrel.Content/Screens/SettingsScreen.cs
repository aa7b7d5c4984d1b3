using Zindrel.Client;
using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>
/// The settings page: four switches for aiming, vibration, music and sounds, the two names, the online pages and
/// help, and the player's friend code at the foot.
/// </summary>
public static class SettingsScreen
{
    private const float Switch = 150, SwitchGap = 170, RowWidth = 300;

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
            Button("SettingsPlayerName", "\"PLAYER NAME\"", icon: Icons.Pencil, size: 26).At(0.5f, 1, -RowWidth / 2 - 8, -44, RowWidth, 84),
            Button("SettingsPlanetName", "\"PLANET NAME\"", icon: Icons.Planet, size: 26).At(0.5f, 1, RowWidth / 2 + 8, -44, RowWidth, 84),
            Button("SettingsLeaderboards", "\"LEADERBOARDS\"", icon: Icons.Trophy, size: 24).At(0.5f, 1, -RowWidth / 2 - 8, -144, RowWidth, 84),
            Button("SettingsAchievements", "\"ACHIEVEMENTS\"", icon: Icons.Star, size: 24).At(0.5f, 1, RowWidth / 2 + 8, -144, RowWidth, 84),
            Button("SettingsHelp", "\"HELP\"", Skins.Cyan, Icons.Help, 26).At(0.5f, 1, 0, -244, RowWidth, 84))
        .Top(290, 380, 24),
        Title("SettingsFriendCode", "", 30, Palette.Gold).Bottom(48, 60, 30));

    /// <summary>Hands the page to the game controller; call before the controller's start.</summary>
    public static void Bind(Game game, GameObject ui)
    {
        GameObject? Find(string name) => ui.FindDescendant(name);
        game.SettingsMenu = Find("SettingsMenu");
        (game.SettingsGyroscope, game.SettingsVibration) = (Find("SettingsGyroscope")?.GetComponent<Button>(), Find("SettingsVibration")?.GetComponent<Button>());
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
        return Node(name + "Switch", button, label);
    }
}
