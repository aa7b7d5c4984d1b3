/*
 * Drives the loading overlay and the full-screen fade of the legacy root. The two Initialize steps
 * look up or build the elements and keep them in fields, and the other steps only change texts,
 * colours and visibility. An element that was not found stays null and is skipped, so a layout may
 * lack some of them.
 */
namespace Zindrel.Client;

/// <summary>The legacy loading overlay and fade picture.</summary>
public sealed partial class Menus
{
    public int FadeDepth = 300;
    public GuiTexture? FadeTexture;
    public Texture? LightTexture;

    private GuiTexture? LoadingWheel;
    private GuiText? LoadingText, LegacyLoadingMatchText;
    private GameObject? LoadingExitButton, LoadingDarkButton;

    partial void InitializeLegacyLoading()
    {
        LoadingMenu = Parents.Find(p => p.Name == "Loading") ?? Children.Find(e => e.Name == "Loading");
        // Get can also return something other than the wanted element, which the cast turns into
        // null.
        LoadingWheel = Get("LoadingWheel") as GuiTexture;
        LoadingText = Get("LoadingText") as GuiText;
        LegacyLoadingMatchText = Get("LoadingMatchText") as GuiText;
        LoadingExitButton = LoadingMenu?.Transform.Find("EXIT")?.GameObject;
        LoadingDarkButton = LoadingMenu?.Transform.Find("DARK")?.GameObject;
    }

    // The legacy exit form shows its button without the dark background.
    partial void ShowLegacyLoading(string text, bool exit, bool dark) => SetLegacyLoading(text, "", exit, dark && !exit);

    /// <summary>The legacy exit form with a second caption line.</summary>
    public void LoadingExit(string text, string matchText)
    {
        if (LoadingMenu is null || NewUI is not null)
            return;
        // SetLegacyLoading puts only its first text in capitals, so the second is converted here.
        SetLegacyLoading(text, matchText.ToUpperInvariant(), true, false);
        StartRoutine(CycleWheel(), nameof(CycleWheel));
    }

    /// <summary>Empties the legacy second caption, as every mode switch does.</summary>
    public void ClearLegacyLoadingMatchText() => SetLegacyText(LegacyLoadingMatchText, "");

    partial void PulseLegacyLoading(float level)
    {
        if (LoadingWheel is not null)
            LoadingWheel.Color = new Color(level, level, level, 0.5f);
        if (LoadingText is null)
            return;
        // The text stays 0.3 brighter than the wheel: level 0.2 gives 0.5. The second caption
        // copies this colour, so it pulses only when LoadingText exists.
        LoadingText.Color = new Color(level + 0.3f, level + 0.3f, level + 0.3f, 0.75f);
        if (LegacyLoadingMatchText is not null)
            LegacyLoadingMatchText.Color = LoadingText.Color;
    }

    private void SetLegacyLoading(string text, string matchText, bool exit, bool dark)
    {
        LoadingExitButton?.SetActive(exit);
        LoadingDarkButton?.SetActive(dark);
        SetLegacyText(LoadingText, text.ToUpperInvariant());
        SetLegacyText(LegacyLoadingMatchText, matchText);
    }

    partial void InitializeLegacyFade()
    {
        if (GUI is null)
            return;
        var fade = new GameObject("Fade", GUI.Transform) { Layer = GUI.Layer };
        // GuiLayer draws deeper elements later, so the fade covers whatever has a smaller depth
        // than FadeDepth.
        fade.Transform.LocalPosition = new Vector3(0, 0, FadeDepth);
        var screen = World.Screen;
        FadeTexture = fade.AddComponent<GuiTexture>();
        // Insets are measured from the screen's centre: 800 by 600 gives a corner at (-400, -300).
        FadeTexture.PixelInset = new Rect(-(screen.Width / 2), -(screen.Height / 2), screen.Width, screen.Height);
        FadeTexture.Texture = DarkTexture ??= Texture.Solid(Color.Black);
        LightTexture = Texture.Solid(Color.White);
        FadeMenu = fade;
        // Covered at first, as on the UI root: the first fade to 0 reveals the menus.
        legacyFadeAlpha = CoveredAlpha;
        // Needs FadeTexture, so it comes after the picture is built.
        SetLegacyFadeAlpha(CoveredAlpha);
        VRSetupFade();
    }

    partial void SetLegacyFadePicture(bool dark)
    {
        if (FadeTexture is not null)
            FadeTexture.Texture = dark ? DarkTexture : LightTexture;
    }

    partial void SetLegacyFadeAlpha(float alpha)
    {
        if (FadeTexture is null)
            return;
        // Undoes HideLegacyFade, so setting an alpha is enough to show the picture again.
        FadeTexture.Enabled = true;
        // GuiLayer doubles and clamps the alpha: 0.25 covers by half, and 0.5 or more covers
        // fully.
        FadeTexture.Color = FadeTexture.Color with { A = alpha };
    }

    partial void HideLegacyFade()
    {
        if (FadeTexture is not null)
            FadeTexture.Enabled = false;
    }

    partial void LocalizeMaterials()
    {
        foreach (var material in LocalizedMaterials)
        {
            // A material without a named texture, or without a picture for the current language,
            // keeps what it has. The lookup uses the name of the texture now in place, including
            // one set by an earlier call.
            if (material.Texture is { Name.Length: > 0 } current
                && World.Resources.Load<Texture>("Localization/" + Settings.Language + "/" + current.Name) is { } localized)
                material.Texture = localized;
        }
    }
}
