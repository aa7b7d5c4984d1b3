namespace Zindrel.Client;

/// <summary>The reload by lever, the lever's return, its transparency and the help shown while the magazine is empty.</summary>
public sealed partial class Guns
{
    public const string ReloadStartedNotice = "GunsReloadStarted", ReloadFinishedNotice = "GunsReloadFinished";

    /// <summary>The lever is always used; asking shows it.</summary>
    public bool UseReloadButton()
    {
        Show(ReloadButton, true);
        return true;
    }

    /// <summary>Only gyroscope aiming needs the device tilted down to reload.</summary>
    public bool UseReloadTilt() => RequireTiltToReload && Gyro.UseGyro;

    /// <summary>Refills the magazine once the lever is back and the gun has risen; a full magazine only clicks.</summary>
    public IEnumerator<Wait> Reload()
    {
        if (IsReloading || CurrentGun < 0)
            yield break;
        var gun = Held;
        if (AmmoRemaining >= gun.MaxAmmo)
        {
            PlayOnGunSource(NoAmmo, 0.9f);
            yield break;
        }
        PlayOnGunSource(gun.Reload, GunVolume);
        IsReloading = true;
        StopRoutine(nameof(ShowReloadHelp));
        Show(ReloadHelp, false);
        if (RequireTiltToReload)
            Show(ReloadTilt, false);
        SetAlpha(ReloadButton, 0.4f);
        GameObject.Notify(ReloadStartedNotice);
        yield return RestartRoutine(ReturnReloadButton(), nameof(ReturnReloadButton));
        GameObject.Notify(ReloadFinishedNotice);
        AmmoRemaining = gun.MaxAmmo;
        if (AmmoFont is not null)
            AmmoFont.Value = gun.MaxAmmo.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Brings the lever back to rest: at the gun's reload speed during a reload, with the gun staying low until the lever
    /// is home; at 1000 units a second otherwise, with the gun following the lever.
    /// </summary>
    public IEnumerator<Wait> ReturnReloadButton()
    {
        int v = IsReloading && CurrentGun >= 0 ? (int)(Held.ReloadSpeed * ScaleReloadSpeed + 80) : 500;
        int rest = ReloadButtonReturnPosition;
        ReloadButtonPosition = AnchoredY(ReloadButton);
        while (ReloadButtonPosition < rest)
        {
            ReloadButtonPosition = Math.Clamp(ReloadButtonPosition + v * World.Time.Delta * 2, -999, rest);
            if (!IsReloading)
                WeaponReloadOffset = (ReloadButtonPosition - rest) * 0.5f;
            SetAnchoredY(ReloadButton, ReloadButtonPosition);
            yield return Wait.Frame;
        }
        if (IsReloading)
        {
            IsReloading = false;
            while (WeaponReloadOffset < -0.01f)
            {
                WeaponReloadOffset = Math.Clamp(WeaponReloadOffset + World.Time.Delta * 100 * Settings.Scale, -100, 0);
                yield return Wait.Frame;
            }
        }
        IsReloading = false;
        GunsCrosshairMenu?.SetActive(true);
    }

    public IEnumerator<Wait> FadeReloadHUD(float Target)
    {
        float alpha = AlphaOf(ReloadButton);
        while (MathF.Abs(alpha - Target) > 0.001f)
        {
            alpha = Maths.Lerp(alpha, Target, World.Time.Delta * 24);
            SetAlpha(ReloadButton, alpha);
            yield return Wait.Frame;
        }
    }

    /// <summary>While the magazine is empty: blinks the tilt hint until the device is tilted, then slides the gesture help down.</summary>
    public IEnumerator<Wait> ShowReloadHelp()
    {
        yield return Wait.Seconds(2);
        SetAnchoredY(ReloadHelp, ReloadHelpReturnPosition);
        while (AmmoRemaining < 1)
        {
            if (UseReloadTilt() && !TiltedDown)
            {
                Show(ReloadTilt, true);
                SetAlpha(ReloadTilt, 1);
                while (!TiltedDown)
                {
                    if (AlphaOf(ReloadTilt) <= 0.2f)
                        SetAlpha(ReloadTilt, 1);
                    SetAlpha(ReloadTilt, AlphaOf(ReloadTilt) - 0.8f * World.Time.Delta);
                    yield return Wait.Frame;
                }
            }
            Show(ReloadTilt, false);
            StopRoutine(nameof(FadeReloadHUD));
            Show(ReloadHelp, true);
            SetAnchoredY(ReloadHelp, ReloadHelpReturnPosition);
            SetAlpha(ReloadHelp, 1);
            SetAlpha(ReloadButton, 1);
            while (AlphaOf(ReloadHelp) > 0 && !(UseReloadTilt() && !TiltedDown))
            {
                float dt = World.Time.Delta;
                SetAnchoredY(ReloadHelp, AnchoredY(ReloadHelp) - 70 * Settings.Scale * dt);
                SetAlpha(ReloadHelp, AlphaOf(ReloadHelp) - dt);
                if (!ReloadTouch)
                    SetAlpha(ReloadButton, AlphaOf(ReloadButton) - 0.6f * dt);
                yield return Wait.Frame;
            }
            Show(ReloadHelp, false);
            yield return Wait.Seconds(0.3f);
        }
    }
}
