namespace Zindrel.Client;

/// <summary>
/// The settings page: aiming, vibration, music and sounds, the two names, the online pages, help and the friend code;
/// and the filters of the input fields that the game controller owns.
/// </summary>
public sealed partial class Game
{
    private const string SettingsPrefix = "Settings";

    public GameObject? SettingsMenu, SettingsVibrationCancel, SettingsMusicCancel, SettingsSoundsCancel;
    public Button? SettingsGyroscope, SettingsVibration;
    public Image? SettingsGyroscopeImage;
    public Sprite? SettingsGyroscopeSprite, SettingsSwipeSprite;
    public Text? SettingsGyroscopeText, SettingsFriendCode;
    public InputField? InGameCustomChatBox;

    /// <summary>
    /// The game's pages: the maker's site, or without one the game server in use (the loopback one too), followed by the game's path.
    /// </summary>
    public static string WebAddress =>
        (GameSettings.Current.SiteAddress.Trim() is { Length: > 0 } site ? site.TrimEnd('/') : Menus.ServerBase) + "/" + App.TorviqueURL;

    /// <summary>One of the game's pages, a path of <see cref="Endpoints"/>, in the game's language, which may not be the browser's.</summary>
    public static string PageInGamesLanguage(string page) =>
        WebAddress + page[Endpoints.WebPages.Length..] + "?" + Endpoints.PageLanguage + "=" + Uri.EscapeDataString(Settings.Language);

    /// <summary>Opens the page and draws it from the current settings; every toggle calls it again.</summary>
    public void ShowSettings()
    {
        MainMenu?.SetActive(false);
        SettingsMenu?.SetActive(true);
        var device = World.Device;
        if (!device.HasGyroscope && SettingsGyroscope is not null)
            SettingsGyroscope.Interactable = false;
        if (SettingsGyroscopeImage is not null)
            SettingsGyroscopeImage.Sprite = Gyro.UseGyro ? SettingsGyroscopeSprite : SettingsSwipeSprite;
        if (SettingsGyroscopeText is not null)
            SettingsGyroscopeText.Value = Loc.L(Gyro.UseGyro ? "Gyroscope" : "Swipe").ToUpperInvariant();
        if (!device.CanVibrate && SettingsVibration is not null)
            SettingsVibration.Interactable = false;
        SettingsVibrationCancel?.SetActive(!Guns.UseVibration);
        SettingsMusicCancel?.SetActive(Menus.MuteMusic);
        SettingsSoundsCancel?.SetActive(Menus.MuteSounds);
        if (SettingsFriendCode is not null)
        {
            var code = Saver.Get("code");
            SettingsFriendCode.Value = Settings.Language == "English" ? "Friend Code: " + code : Loc.L("MY FRIEND CODE") + ": " + code;
        }
    }

    /// <summary>The settings page's buttons, by name.</summary>
    public void SettingsWasPressed(string name)
    {
        switch (name)
        {
            case "SettingsBack":
                SettingsMenu?.SetActive(false);
                MainMenu?.SetActive(true);
                break;
            case "SettingsLeaderboards":
                Menu?.ShowLeaderboards();
                break;
            case "SettingsAchievements":
                Menu?.ShowAchievements();
                break;
            case "SettingsPlayerName":
                AskPlayerName();
                break;
            case "SettingsPlanetName":
                AskPlanetName();
                break;
            case "SettingsGyroscope":
                Gyro.ToggleGyro(!Gyro.UseGyro);
                ShowSettings();
                break;
            case "SettingsVibration":
                Guns.ToggleVibration(!Guns.UseVibration);
                ShowSettings();
                break;
            case "SettingsMusic":
                Menus.ToggleMusic();
                if (Menus.MuteMusic)
                    MenuMusic?.Stop();
                else
                    MenuMusic?.Play();
                ShowSettings();
                break;
            case "SettingsSounds":
                Menus.ToggleSounds();
                ShowSettings();
                break;
            case "SettingsHelp":
                World.Device.OpenUrl(PageInGamesLanguage(Endpoints.HelpPage));
                break;
        }
    }

    /// <summary>The menu controller's notice that the text of an input field changed.</summary>
    public void InputFieldChanged(string Name)
    {
        switch (Name)
        {
            case "CrewCreateName":
                CrewCheckName();
                break;
            case "CrewCreateTag":
                CrewCheckTag();
                break;
            case "CrewJoinSearchInput":
                CrewCheckSearchCode();
                break;
            case "InGameCustomChatBox" when InGameCustomChatBox is { } box:
                var kept = Menus.KeyboardNameNoCapRules(box.Value);
                if (kept != box.Value)
                    box.Value = kept;
                break;
        }
    }
}
