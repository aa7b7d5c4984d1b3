/*
 * Turns a frame's touches, view and elapsed time into shots, lever pulls and the places of the
 * crosshair and held gun. UpdateGun runs the private steps in a fixed order, and they hand results
 * on through fields: DragLever sets WeaponReloadOffset for PlaceWeapon, and UpdateTilt sets
 * TiltedDown for the next frame's TakeTouches. Aiming runs before the tilt, crosshair and gun
 * steps, so those follow this frame's view. Work that spans frames, such as reloading and HUD
 * fades, runs in routines named after their methods.
 */
namespace Zindrel.Client;

/// <summary>
/// The gun's step of a match frame: fire and lever touches, then aiming, then the tilt state, the crosshair and the
/// held gun's place. The match loop calls it while its in-game HUD shows.
/// </summary>
public sealed partial class Guns
{
    // The top band of the screen belongs to the lever; its box is the upper part of the band.
    private const float TopBand = 150, LeverBox = 120, LeverStrip = 100, LeverTravel = 90, LeverPullToReload = 88;

    private static readonly Color ReloadingBars = new(1, 0.2f, 0.2f, 0.9f), ReadyBars = new(1, 1, 1, 0.8f);

    /// <summary>
    /// FirstFrame makes the next UpdateTilt settle on a state and start its fade even when
    /// TiltedDown already matches the pitch.
    /// </summary>
    public static bool TiltedDown, FirstFrame = true, UpdatedGunsLastFrame;
    public static Vector2 WeaponSway;
    public static float WeaponReloadOffset;

    public bool ReloadButtonActive, ReloadTouch;
    public float ReloadButtonPosition;
    public int ReloadButtonReturnPosition, ReloadHelpReturnPosition;
    public Quaternion PreviousCameraRotation = Quaternion.Identity;

    private Gyro? gyro;
    private Camera? mainCamera;

    public void UpdateGun()
    {
        if (Weapon is null || CurrentGun < 0)
            return;
        float dt = World.Time.Delta;
        // These are sine phases in radians: X drives the vertical sway, about 5.2 s a cycle, and Y
        // the sideways sway, about 7.9 s.
        WeaponSway += new Vector2(1.2f * dt, 0.8f * dt);
        (ReloadTouch, FiredThisFrame) = (false, false);
        TakeTouches(dt);
        // Reached when no touch holds the strip, and also in the frame of a full pull, because
        // DragLever clears ReloadTouch. A running reload gets no return routine from here.
        if (!ReloadTouch && ReloadButtonActive)
        {
            if (!IsReloading)
                RestartRoutine(ReturnReloadButton(), nameof(ReturnReloadButton));
            ReloadButtonActive = false;
            SetAlpha(ReloadButton, 0.4f);
        }
        (gyro ??= GameObject.GetComponent<Gyro>())?.UpdateGyro();
        UpdateTilt();
        UpdateCrosshair(dt);
        PlaceWeapon(dt);
        UpdatedGunsLastFrame = true;
        RestartRoutine(UnUpdateGuns(), nameof(UnUpdateGuns));
    }

    private void TakeTouches(float dt)
    {
        var screen = World.Screen;
        float h = screen.Height, scale = Settings.Scale;
        int halfWidth = screen.Width / 2;
        foreach (var touch in Menus.Touches)
        {
            var at = touch.position;
            // Y grows upwards. With a height of 1000 and a scale of 2, touches below 700 may fire
            // and those above 760 may grab the lever; between them a touch does neither.
            bool belowBand = at.Y < h - TopBand * scale;
            bool mayFire = Gyro.UseGyro || (AllowFireReload && at.X > halfWidth);
            if (mayFire && belowBand && !ReloadButtonActive && !IsReloading && Menus.Began(touch))
            {
                Fire();
                continue;
            }
            if (ReloadTouch || at.X <= screen.Width - LeverStrip * scale || (UseReloadTilt() && !TiltedDown) || IsReloading || !AllowFireReload)
                continue;
            // Set at any height in the strip, so a finger that slides below the lever's box keeps
            // its hold.
            ReloadTouch = true;
            if (at.Y > h - LeverBox * scale && Menus.Began(touch))
                GrabLever();
            if (ReloadButtonActive)
                DragLever(touch.delta.Y, dt);
        }
    }

    private void GrabLever()
    {
        ReloadButtonActive = true;
        StopRoutine(nameof(FadeReloadHUD));
        GunsCrosshairMenu?.SetActive(false);
        SetAlpha(ReloadButton, 0.8f);
        // Read from the element, not the rest value, so a lever caught away from rest does not
        // jump.
        ReloadButtonPosition = AnchoredY(ReloadButton);
    }

    // The delta is that of the first touch in the lever strip this frame, which need not be the finger that grabbed it.
    private void DragLever(float deltaY, float dt)
    {
        int rest = ReloadButtonReturnPosition;
        // An inch of finger travel is 600 units. At 300 DPI, 45 pixels down is 90 units, the full
        // travel, and passes the 88 that start a reload.
        ReloadButtonPosition = Math.Clamp(ReloadButtonPosition + deltaY / Settings.DPI * 600, rest - LeverTravel, rest);
        SetAnchoredY(ReloadButton, ReloadButtonPosition);
        float target = (ReloadButtonPosition - rest) * 0.25f;
        if (ReloadButtonPosition < rest - LeverPullToReload)
        {
            StartRoutine(Reload(), nameof(Reload));
            ReloadTouch = false;
            WeaponReloadOffset = target;
        }
        else
        {
            WeaponReloadOffset = Maths.Lerp(WeaponReloadOffset, target, dt * 40);
        }
    }

    /// <summary>The lever shows only while the device is tilted down, with a hysteresis of 1.5 degrees.</summary>
    private void UpdateTilt()
    {
        // An empty gun shows the lever at a shallower tilt. With ammunition it appears above 30
        // degrees and goes below 28.5; in between, the last state stands.
        float threshold = AmmoRemaining >= 1 ? 30 : 25;
        float pitch = Transform.EulerAngles.X;
        if (!UseReloadTilt())
            return;
        if (threshold < pitch && pitch <= 90)
        {
            if (!TiltedDown || FirstFrame)
            {
                (FirstFrame, TiltedDown) = (false, true);
                RestartRoutine(FadeReloadHUD(0.4f), nameof(FadeReloadHUD));
            }
        }
        else if ((pitch < threshold - 1.5f || FirstFrame) && (TiltedDown || FirstFrame))
        {
            (FirstFrame, TiltedDown) = (false, false);
            RestartRoutine(FadeReloadHUD(0), nameof(FadeReloadHUD));
        }
    }

    private void UpdateCrosshair(float dt)
    {
        var colour = IsReloading || AmmoRemaining < 1 ? ReloadingBars : ReadyBars;
        foreach (var bar in (ReadOnlySpan<Image?>)[CrosshairH1, CrosshairH2, CrosshairV1, CrosshairV2])
        {
            if (bar is null)
                continue;
            bar.Color = colour;
            bar.Enabled = !IsReloading;
        }

        var rotation = Transform.LocalRotation;
        // A frame of no time turns nothing and says nothing of the turn rate.
        if (dt > 0)
        {
            float turn = Rotations.Angle(PreviousCameraRotation, rotation);
            // Dividing by dt * 60 makes this a rate: at accuracy 1, a turn of 1 in 1/60 s and a
            // turn of 2 in 1/30 s both give 56.
            float target = turn * 80 * (1 - 0.3f * Held.Accuracy) / (dt * 60);
            CrosshairDrift = Maths.Lerp(CrosshairDrift, target, dt * 2.5f);
        }

        if ((mainCamera ??= GameObject.GetComponent<Camera>()) is { } camera && Menus.MainCanvasRect is { } canvas)
        {
            var ahead = Transform.Position + Transform.Forward * 20 + Transform.Right * (20 * RandomOffset());
            float viewportX = (camera.WorldToScreenPoint(ahead).X - camera.Viewport.X * World.Screen.Width) / (camera.Viewport.Width * World.Screen.Width);
            float width = canvas.Rect.Width;
            // Offset from the canvas centre: at width 800, a viewport X of 0.55 gives 40, which
            // puts the horizontal bars at -80 and 80.
            float o = viewportX * width - width * 0.5f;
            SetBar(CrosshairH1Rect, x: -2 * o);
            SetBar(CrosshairH2Rect, x: 2 * o);
            SetBar(CrosshairV1Rect, y: 2 * o);
            SetBar(CrosshairV2Rect, y: -2 * o);
        }
        // Stored on a frame of no time too, so a turn made in it is not counted in the next.
        PreviousCameraRotation = rotation;
    }

    private static void SetBar(RectTransform? bar, float? x = null, float? y = null)
    {
        if (bar is null)
            return;
        var at = bar.AnchoredPosition;
        bar.AnchoredPosition = new Vector2(x ?? at.X, y ?? at.Y);
    }

    private void PlaceWeapon(float dt)
    {
        if (Weapon is null)
            return;
        var held = Weapon.Transform;
        held.Rotation = Rotations.Blend(held.Rotation, Transform.Rotation, dt * GunRotationLag);
        // Set afresh each frame, so the sway, bounce and reload offsets below do not add up. Only
        // the rotation lags behind the view.
        held.Position = Transform.Position;
        float bounce = 0.7f * GunShotBounce;
        held.Translate(new Vector3(MathF.Sin(WeaponSway.Y) * 0.015f, MathF.Sin(WeaponSway.X) * 0.015f + bounce, -bounce) * MovementScale);
        if (MoveGunOnReload)
            held.Translate(new Vector3(0, 0.02f * WeaponReloadOffset, 0) * MovementScale);
    }

    /// <summary>
    /// UpdateGun restarts this each frame, so the flag falls only once the steps stop. Gyro.OnFocus
    /// reads it to tell a match from the menu.
    /// </summary>
    private IEnumerator<Wait> UnUpdateGuns()
    {
        yield return Wait.Frame;
        UpdatedGunsLastFrame = false;
    }
}
