using Zindrel.Client;
using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>The screens of the start-up scene, each wired to the start-up component that decides when they show.</summary>
public static class StartUpScreens
{
    /// <summary>The splash picture, a square of the longer screen side, with the pulsing loading bar at the bottom.</summary>
    public static GameObject SplashPicture(Splash splash)
    {
        var picture = Node("Splash",
            Icon("SplashPicture", Branding.Splash),
            Icon("LoadingBar", Branding.LoadingBar),
            Icon("LoadingBarFill", Branding.LoadingBarFill));
        picture.AddComponent<SplashPainter>().Splash = splash;
        return picture;
    }

    /// <summary>The maker's logo, which zooms and fades out over the splash.</summary>
    public static GameObject MakerLogo(Splash splash)
    {
        var background = Node("Background", Icon("Logo", Branding.MakerLogo).Centre(0, 0, 480, 320));
        var shade = background.AddComponent<Image>();
        (shade.Sprite, shade.Color) = (Skins.White, Palette.Night);
        background.AddComponent<CanvasGroup>();
        background.AddComponent<LogoZoom>().Splash = splash;
        return background;
    }

    /// <summary>The question of data consent, asked only where the law wants it.</summary>
    public static GameObject Consent(Splash splash)
    {
        var dialog = Page("DataConsent",
            Panel("DataConsentPanel",
                Icon("DataConsentSeal", Branding.Employer).Top(150, 30, 0),
                Title("DataConsentHead", "\"ConsentHead\"", 40, Palette.Gold).Top(60, 190, 30),
                Label("PrivacyTextAndroid", "\"ConsentBody\"", 26).Inset(36, 250, 36, 260),
                Label("PrivacyTextiOS", "\"ConsentBody\"", 26).Inset(36, 250, 36, 260),
                Button("PrivacyPolicyButton", "\"PrivacyPolicy\"", Skins.Blue, size: 26).Bottom(70, 170, 120),
                Button("DeclineButton", "\"ConsentDecline\"", Skins.Blue, size: 28).At(0.5f, 0, -125, 80, 220, ButtonHeight),
                Button("AcceptButton", "\"ConsentAccept\"", Skins.Gold, size: 30).At(0.5f, 0, 125, 80, 220, ButtonHeight))
            .Centre(0, 0, 580, 820));
        dialog.FindDescendant("PrivacyTextiOS")!.SetActive(false);
        dialog.AddComponent<LocalizedTexts>();
        On(dialog, "AcceptButton", splash.AcceptConsent);
        On(dialog, "DeclineButton", splash.DeclineConsent);
        On(dialog, "PrivacyPolicyButton", splash.OpenPrivacyPolicy);
        return dialog;
    }

    /// <summary>The popup that holds the start-up while the server cannot be reached.</summary>
    public static GameObject ServerError(Splash splash)
    {
        var popup = PopupScreen.Build();
        popup.GetComponent<Button>()!.Interactable = false;
        popup.FindDescendant("PopupTapHint")!.SetActive(false);
        popup.FindDescendant("PopupHeadText")!.GetComponent<Text>()!.Value = "\"ServerErrorHead\"";
        On(popup, "PopupTwo1", splash.ChoosePlayOffline);
        On(popup, "PopupTwo2", splash.ChooseReCheckConnection);
        popup.AddComponent<LocalizedTexts>();
        popup.AddComponent<ServerErrorTexts>().Splash = splash;
        return popup;
    }

    private static void On(GameObject root, string button, Action action) =>
        root.FindDescendant(button)!.GetComponent<Button>()!.OnClick.Add(action);
}
