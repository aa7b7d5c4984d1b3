/*
 * Shows a caption whose grey level swings while the overlay is active. InitializeLoading looks up
 * the overlay and its parts once; the Loading methods then fill them through ShowLoading, which
 * starts CycleWheel. That routine activates the overlay and pulses it each frame until something
 * deactivates it, so hiding LoadingMenu is also what ends the pulse.
 */
namespace Zindrel.Client;

/// <summary>The loading overlay: a pulsing caption over the screen while the game waits for something outside it.</summary>
public sealed partial class Menus
{
    private const float PulseRate = 4;

    public static GameObject? LoadingMenu;

    private Animation? LoadingAnimation;
    private Text? LoadingTextUI, LoadingMatchTextUI;
    private Button? LoadingButton;
    private Image? LoadingImage;

    public void InitializeLoading()
    {
        if (!MenuParentExists("Loading"))
            return;
        if (NewUI is null)
        {
            InitializeLegacyLoading();
            return;
        }
        // The match is exact, so an authored name with a layout note is only found once
        // InitializeMenus has shortened it. First throws when no direct child of the root matches.
        LoadingMenu = NewUI.Transform.Children.First(child => child.GameObject.Name == "Loading").GameObject;
        LoadingAnimation = LoadingMenu.GetComponent<Animation>();
        // The texts, like the other parts, may be missing; every later use tests for null.
        LoadingTextUI = LoadingMenu.Transform.Find("LoadingText")?.GameObject.GetComponent<Text>();
        LoadingMatchTextUI = LoadingMenu.Transform.Find("LoadingMatchText")?.GameObject.GetComponent<Text>();
        LoadingButton = LoadingMenu.GetComponent<Button>();
        LoadingImage = LoadingMenu.GetComponent<Image>();
    }

    public void Loading(string text) => ShowLoading(text, exit: false, dark: false);

    public void LoadingDark(string text) => ShowLoading(text, exit: false, dark: true);

    public void LoadingExit(string text) => ShowLoading(text, exit: true, dark: true);

    /// <summary>
    /// Call it after the overlay is shown, since ShowLoading empties this second caption.
    /// </summary>
    public void LoadingMatchTextSet(string text)
    {
        if (LoadingMatchTextUI is not null)
            LoadingMatchTextUI.Value = text;
    }

    public IEnumerator<Wait> CycleWheel()
    {
        if (LoadingMenu is null)
            yield break;
        LoadingMenu.SetActive(true);
        if (NewUI is not null)
            LoadingAnimation?.Play();
        float counter = 0;
        while (LoadingMenu.ActiveInHierarchy)
        {
            counter += PulseRate * World.Time.Delta;
            // Swings between 0.25 and 0.75 from a start at 0.5; at 4 radians a second one swing
            // takes about 1.6 seconds.
            float v = 0.5f + 0.25f * MathF.Sin(counter);
            if (NewUI is not null && LoadingTextUI is not null)
            {
                LoadingTextUI.Color = new Color(v, v, v, 1);
                if (LoadingMatchTextUI is not null)
                    LoadingMatchTextUI.Color = LoadingTextUI.Color;
            }
            else
            {
                PulseLegacyLoading(v);
            }
            yield return Wait.Frame;
        }
    }

    private void ShowLoading(string text, bool exit, bool dark)
    {
        if (LoadingMenu is null)
            return;
        if (NewUI is null)
        {
            ShowLegacyLoading(text, exit, dark);
        }
        else
        {
            // The button accepts presses only for LoadingExit.
            if (LoadingButton is not null)
                LoadingButton.Interactable = exit;
            if (LoadingImage is not null)
                LoadingImage.Enabled = dark;
            // The caption is shown as given, without a lookup of localization keys.
            if (LoadingTextUI is not null)
                LoadingTextUI.Value = text.ToUpperInvariant();
            if (LoadingMatchTextUI is not null)
                LoadingMatchTextUI.Value = "";
        }
        // Comes last because CycleWheel activates the overlay, which then appears with its
        // caption, button and background already set.
        StartRoutine(CycleWheel(), nameof(CycleWheel));
    }
}
