using Zindrel.Client;

namespace Zindrel.Content.Screens;

/// <summary>Places the splash picture and the loading bar where the start-up component says, in screen pixels.</summary>
internal sealed class SplashPainter : Component
{
    private const float BarBottom = 5, FillLeft = 7, FillBottom = 7.5f;

    public Splash? Splash { get; set; }

    protected override void LateUpdate()
    {
        if (Splash is not { IsDestroyed: false } splash || GameObject.GetComponentInParent<Canvas>() is not { } canvas)
            return;
        float unit = 1 / MathF.Max(canvas.Scale, 1e-3f), scale = Settings.Scale;
        var screen = World.Screen;
        var picture = Transform.Find("SplashPicture")!.GameObject;
        picture.Rect!.Place(new Vector2(0.5f), Vector2.Zero, new Vector2(splash.SplashSide) * unit, new Vector2(0.5f));

        var frameSize = Splash.BarFrameSize * scale;
        var frameMin = new Vector2(-frameSize.X / 2, BarBottom * scale - screen.Height / 2);
        Pixels("LoadingBar", frameMin, frameSize, (splash.LoadingBarColor * splash.LoadingBarPulse).WithAlpha(splash.LoadingBarAlpha));
        var fillSize = new Vector2(splash.LoadingBarFillWidth, Branding.LoadingBarFill.Size.Y * scale);
        Pixels("LoadingBarFill", frameMin + new Vector2(FillLeft, FillBottom) * scale, fillSize, splash.LoadingBarFillColor.WithAlpha(splash.LoadingBarAlpha));
        splash.MirrorVRLoadingBar(Branding.LoadingBar.Texture, Branding.LoadingBarFill.Texture);

        void Pixels(string name, Vector2 min, Vector2 size, Color colour)
        {
            var item = Transform.Find(name)!.GameObject;
            item.Rect!.Place(new Vector2(0.5f), min * unit, size * unit, Vector2.Zero);
            var image = item.GetComponent<Image>()!;
            (image.Color, image.PreserveAspect) = (colour, false);
        }
    }
}

/// <summary>The maker's logo grows and, near its end, fades out, as the start-up component's logo phase runs.</summary>
internal sealed class LogoZoom : Component
{
    public Splash? Splash { get; set; }

    protected override void LateUpdate()
    {
        float t = Splash?.LogoPhase ?? 1;
        Transform.LocalScale = new Vector3(1 + 0.04f * t);
        Transform.Find("Logo")!.LocalScale = new Vector3(1 + 0.09f * t);
        GameObject.GetComponent<CanvasGroup>()!.Alpha = Maths.Lerp(1, 0, (t - 0.9f) * 10);
    }
}

/// <summary>Shows the server-error popup's texts, and its play-offline button only where offline play is allowed.</summary>
internal sealed class ServerErrorTexts : Component
{
    public Splash? Splash { get; set; }

    protected override void OnEnable()
    {
        if (Splash is not { } splash)
            return;
        var (message, offline, again) = splash.PopupTexts;
        Set("PopupText", message);
        Set("PopupButton1Text", offline);
        Set("PopupButton2Text", again);
        var buttons = Transform.Find("PopupButtons")!;
        buttons.Find("PopupTwo1")!.GameObject.SetActive(splash.AllowOfflinePlay);
        buttons.Find("PopupTwo2")!.LocalPosition = buttons.Find("PopupTwo2")!.LocalPosition with { X = splash.AllowOfflinePlay ? 128 : 0 };
        buttons.GameObject.SetActive(true);
    }

    private void Set(string name, string text) => GameObject.FindDescendant(name)!.GetComponent<Text>()!.Value = text;
}

/// <summary>
/// Puts the texts of a start-up canvas into the player's language as it shows, loading the texts first when the menus
/// have not yet: the consent dialog comes before the start-up loads them.
/// </summary>
internal sealed class LocalizedTexts : Component
{
    protected override void OnEnable()
    {
        if (Loc.LocalizationDictionary.Count == 0 && Settings.Language.Length > 0)
            Loc.LoadResource();
        foreach (var text in GameObject.GetComponentsInChildren<Text>(includeInactive: true))
            text.Value = Menus.LocalizeQuotedKeys(text.Value);
    }
}

/// <summary>
/// "Tap to continue" shows only while a tap does dismiss the popup: not while it waits for a choice, and not while its button is
/// still asleep, which for the title's popup lasts until the title takes it off the screen.
/// </summary>
internal sealed class PopupHint : Component
{
    public GameObject? Choice { get; set; }

    public Button? Tap { get; set; }

    protected override void LateUpdate()
    {
        if (GameObject.GetComponent<Text>() is { } hint)
            hint.Color = hint.Color.WithAlpha(Choice is { ActiveSelf: true } || Tap is { Interactable: false } ? 0 : 1);
    }
}
