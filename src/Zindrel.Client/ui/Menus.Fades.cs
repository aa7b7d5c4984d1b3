/*
 * Covers and uncovers the screen with one layer, and ramps the volume of audio sources.
 * InitializeFade builds the layer under NewUI, after InitializeMenus has set ScreenSafeArea, or
 * hands over to the legacy layout when there is no NewUI. The Fade methods are routines that do
 * nothing until they are run: each passes its colour and speed through StartFade, which replaces
 * the named FadeInOut ramp and waits for the new one. Volume ramps start without a name, so they
 * run beside the fades and beside each other.
 */
namespace Zindrel.Client;

/// <summary>
/// The full-screen fade layer and the volume ramps. Fade targets run from 0 (clear) to 0.5 (covered); on the UI the
/// layer's alpha is twice the target. Only one ramp runs at a time: every starter stops the running one by name.
/// </summary>
public sealed partial class Menus
{
    public const float DefaultFadeSpeed = 0.4f;
    private const int UiLayer = 5;

    public static GameObject? FadeMenu;
    public static AudioSource? EffectsSource;
    public static bool Mute;

    public float FadeSpeed;
    public bool IsFadingOut;
    public int NewUIFadeDepth;

    private Image? FadeImage;
    /// <summary>
    /// Coverage of the legacy layer in target units, 0 to 0.5. With NewUI the coverage is kept in
    /// the alpha of FadeImage instead, from 0 to 1.
    /// </summary>
    private float legacyFadeAlpha;
    private CanvasGroup? FadeCanvasGroup;

    public void InitializeFade()
    {
        if (NewUI is null)
        {
            InitializeLegacyFade();
            return;
        }
        var fade = new GameObject("Fade", NewUI.Transform, rect: true) { Layer = UiLayer };
        fade.Transform.SetAsLastSibling();
        fade.Transform.LocalPosition = new Vector3(0, 0, NewUIFadeDepth);
        fade.Rect!.Stretch();
        FadeImage = fade.AddComponent<Image>();
        FadeImage.Color = Color.Black;
        fade.AddComponent<Button>();
        FadeCanvasGroup = fade.AddComponent<CanvasGroup>();
        FadeMenu = fade;

        var screen = World.Screen;
        // Anchors are fractions of the parent, so the safe area is divided by the screen size: an
        // area from (0, 0) to the full width and height gives (0, 0) and (1, 1). A child tagged
        // SafeAreaSkip keeps its own anchors.
        var (min, max) = (ScreenSafeArea.Min / new Vector2(screen.Width, screen.Height), ScreenSafeArea.Max / new Vector2(screen.Width, screen.Height));
        foreach (var child in NewUI.Transform.Children)
        {
            if (child.GameObject == fade || child.GameObject.Tag == "SafeAreaSkip" || child is not RectTransform panel)
                continue;
            (panel.AnchorMin, panel.AnchorMax) = (min, max);
        }
    }

    public void InitializeAudio()
    {
        EffectsSource = GameObject.AddComponent<AudioSource>();
        Mute = Saver.GetBoolean("Mute");
        if (Mute)
            World.Audio.ListenerVolume = 0;
    }

    public void MuteAudio(bool shouldMute)
    {
        Mute = shouldMute;
        Saver.Set("Mute", shouldMute);
        Saver.Save();
        World.Audio.ListenerVolume = shouldMute ? 0 : 1;
    }

    public IEnumerator<Wait> Fade(float targetAlpha) => Fade(targetAlpha, DefaultFadeSpeed);

    public IEnumerator<Wait> Fade(float targetAlpha, float speed) => StartFade(targetAlpha, speed, Color.Black, legacyDark: true);

    public IEnumerator<Wait> FadeLight(float targetAlpha) => FadeLight(targetAlpha, DefaultFadeSpeed);

    public IEnumerator<Wait> FadeLight(float targetAlpha, float speed) => StartFade(targetAlpha, speed, Color.White, legacyDark: false);

    public IEnumerator<Wait> FadeColor(float targetAlpha, Color colour) => FadeColor(targetAlpha, colour, DefaultFadeSpeed);

    /// <summary>
    /// The colour only reaches the NewUI layer; the legacy layer shows its dark picture whatever
    /// colour is asked for.
    /// </summary>
    public IEnumerator<Wait> FadeColor(float targetAlpha, Color colour, float speed) => StartFade(targetAlpha, speed, colour, legacyDark: true);

    /// <summary>The ramp behind every starter, from the layer's current coverage to the target.</summary>
    public IEnumerator<Wait> FadeInOut(float targetAlpha)
    {
        // Target and speed are both doubled for NewUI, so a fade lasts equally long in either
        // layout: from clear, Fade(0.5) at speed 0.4 goes from 0 to 1 at 0.8 or from 0 to 0.5 at
        // 0.4, 1.25 seconds each way.
        float target, current, speed;
        if (NewUI is not null && FadeImage is not null)
        {
            SetTouchBlocking(!FirstFade);
            (target, speed, current) = (targetAlpha * 2, FadeSpeed * 2, FadeImage.Color.A);
            FadeImage.Enabled = true;
        }
        else
        {
            (target, speed, current) = (targetAlpha, FadeSpeed, legacyFadeAlpha);
        }
        // Covering blocks touches even during the first fade; uncovering keeps the choice made
        // above.
        if (target > current)
        {
            IsFadingOut = true;
            SetTouchBlocking(true);
        }
        // A falling ramp that overshoots climbs back, and this flag then keeps it from falling
        // again, which could go on forever. With steps of 0.4 towards 0 it runs 1, 0.6, 0.2, -0.2,
        // 0.2 and stops, so it may end up to one step above the target.
        bool movedUp = false;
        while (true)
        {
            if (!movedUp && current > target)
                current -= speed * World.Time.Delta;
            else if (current < target)
                (current, movedUp) = (current + speed * World.Time.Delta, true);
            else
                break;
            WriteFadeAlpha(current);
            yield return Wait.Frame;
        }
        // Switching the picture off also hides any alpha left by that last step up; the next ramp
        // switches it on again.
        if (target == 0)
        {
            if (FadeImage is not null && NewUI is not null)
                FadeImage.Enabled = false;
            else
                HideLegacyFade();
        }
        IsFadingOut = false;
        SetTouchBlocking(false);
    }

    public void FadeAudio(AudioSource source, float targetVolume, float speed) =>
        StartRoutine(FadeAudio(source, targetVolume, speed, false));

    public void FadeAudio(FadeAudioParams parameters) =>
        StartRoutine(FadeAudio(parameters.Source, parameters.Volume, parameters.Speed, parameters.DestroyAfterFade));

    /// <summary>
    /// Notify carries a single value, so the arguments travel as one record to the FadeAudio
    /// overload that takes it.
    /// </summary>
    public void FadeAudioAsync(AudioSource source, float targetVolume, float speed, bool destroyAfterFadeout) =>
        GameObject.Notify(nameof(FadeAudio), new FadeAudioParams(source, targetVolume, speed, destroyAfterFadeout));

    /// <summary>
    /// Moves the volume by speed per second and ends exactly on the target. The speed has to be
    /// positive, or a ramp that is not yet at its target never arrives.
    /// </summary>
    public IEnumerator<Wait> FadeAudio(AudioSource source, float targetVolume, float speed, bool destroyAfterFadeout)
    {
        if (targetVolume != 0)
            source.Play();
        float volume = source.Volume;
        while (volume < targetVolume || volume > targetVolume)
        {
            // The source may have been destroyed during the wait for the frame, so this is tested
            // before it is touched again.
            if (source.IsDestroyed)
                yield break;
            bool rising = volume < targetVolume;
            volume += (rising ? speed : -speed) * World.Time.Delta;
            // Leaves on reaching or passing the target, so no overshoot is written: from 0.5
            // towards 0 in steps of 0.2 the source gets 0.3 and 0.1, then 0 after the loop.
            if (rising ? volume >= targetVolume : volume <= targetVolume)
                break;
            source.Volume = volume;
            yield return Wait.Frame;
        }
        if (source.IsDestroyed)
            yield break;
        source.Volume = targetVolume;
        if (targetVolume == 0)
        {
            source.Stop();
            if (destroyAfterFadeout)
                source.GameObject.Destroy();
        }
    }

    private IEnumerator<Wait> StartFade(float targetAlpha, float speed, Color colour, bool legacyDark)
    {
        // Only the hue changes here; keeping the alpha lets a fade that interrupts another go on
        // from the same coverage.
        if (NewUI is not null && FadeImage is not null)
            FadeImage.Color = colour.WithAlpha(FadeImage.Color.A);
        else
            SetLegacyFadePicture(legacyDark);
        // FadeInOut takes only a target and copies the speed from this field when it starts, so
        // the field must be set first.
        FadeSpeed = speed;
        StopRoutine(nameof(FadeInOut));
        // A ramp already at its target finishes at once and leaves nothing to wait for.
        if (StartRoutine(FadeInOut(targetAlpha), nameof(FadeInOut)) is { IsDone: false } ramp)
            yield return ramp;
    }

    private void SetTouchBlocking(bool blocking)
    {
        if (FadeCanvasGroup is not null)
            FadeCanvasGroup.BlocksRaycasts = blocking;
    }

    private void WriteFadeAlpha(float value)
    {
        // The ramp's own value can pass either end by a step, so it is limited here, in the units
        // of the layout in use.
        if (NewUI is not null && FadeImage is not null)
            FadeImage.Color = FadeImage.Color.WithAlpha(Maths.Clamp01(value));
        else
        {
            legacyFadeAlpha = Math.Clamp(value, 0, 0.5f);
            SetLegacyFadeAlpha(legacyFadeAlpha);
        }
    }
}

/// <summary>The arguments of a volume ramp, for a call by name.</summary>
public sealed record FadeAudioParams(AudioSource Source, float Volume, float Speed, bool DestroyAfterFade);
