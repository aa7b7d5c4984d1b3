namespace Zindrel.Client;

public sealed partial class Splash
{
    private const float BarFadeRate = 0.4f, BarMaxAlpha = 0.4f, PulseRate = 3, PulseDepth = 0.8f;
    private const float FillGrowth = 5, FillCap = 40, LogoRate = 0.33f;

    /// <summary>The bar frame's texture size in points (the 2× texture's pixels halved), for the fill's limit.</summary>
    public static Vector2 BarFrameSize { get; set; } = new(200, 24);

    /// <summary>The longer screen side: the splash picture is a centred square of it.</summary>
    public int SplashSide { get; private set; }

    /// <summary>Base width of the fill in pixels, growing slowly during the splash.</summary>
    public float LoadingBarWidth { get; private set; }

    /// <summary>The fill's width as shown this frame.</summary>
    public float LoadingBarFillWidth { get; private set; }

    /// <summary>Alpha of the bar and fill, 0 to 0.4.</summary>
    public float LoadingBarAlpha { get; private set; }

    /// <summary>Brightness of the frame's pulse, 0 to 0.8.</summary>
    public float LoadingBarPulse { get; private set; }

    /// <summary>0 to 1 over the logo's zoom and fade; the logo canvas hides at 1.</summary>
    public float LogoPhase { get; private set; }

    private float MaxFillWidth => Settings.Scale * (BarFrameSize.X - 16);

    public void InitializeSplashImages()
    {
        SplashSide = Math.Max(World.Screen.Width, World.Screen.Height);
        World.Find("TorviqueSplashUI")?.SetActive(true);
        InitializeVRSplash();
        LoadingBarAlpha = 0;
        StartRoutine(nameof(AnimateTorviqueSplash));
        StartRoutine(nameof(AnimateLoadingBar));
    }

    /// <summary>About three seconds: the logo zooms, fades out after 0.9, and its canvas is hidden.</summary>
    public IEnumerator<Wait> AnimateTorviqueSplash()
    {
        var logo = World.Find("TorviqueSplashUI");
        LogoPhase = 0;
        while (LogoPhase < 1)
        {
            yield return Wait.Frame;
            LogoPhase = Math.Min(1, LogoPhase + LogoRate * World.Time.Delta);
        }
        logo?.SetActive(false);
    }

    public IEnumerator<Wait> AnimateLoadingBar()
    {
        float cycle = 0;
        while (true)
        {
            float delta = World.Time.Delta;
            LoadingBarAlpha = Math.Min(LoadingBarAlpha + BarFadeRate * delta, BarMaxAlpha);
            cycle += PulseRate * delta;
            LoadingBarPulse = (MathF.Cos(cycle) + 1) * 0.5f * PulseDepth;
            if (DataConsentMenu is { ActiveSelf: false })
                LoadingBarWidth += FillGrowth * Settings.Scale * delta;
            LoadingBarFillWidth = Math.Clamp(LoadingBarWidth, 0, FillCap * Settings.Scale);
            yield return Wait.Frame;
        }
    }
}
