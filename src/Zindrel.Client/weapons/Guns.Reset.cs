namespace Zindrel.Client;

/// <summary>The reset at every switch between menu and match: empty gun, lowered, firing barred, decals back in the pool.</summary>
public sealed partial class Guns
{
    /// <summary>The gun starts this far down and rises with the first reload.</summary>
    public const float LoweredAtReset = -30;

    public void ResetVariables()
    {
        // Emptied even with no gun in hand (a flight unequips before the switch), or a magazine left full by the last
        // flight would make the next flight's first reload only click and leave the gun lowered.
        AmmoRemaining = 0;
        if (UseReloadTilt())
            SetAlpha(ReloadButton, 0);
        FirstFrame = true;
        if (BulletDecal is not null)
            ReturnDecals();
        if (GunLight is not null)
            GunLightIntensity = GunLight.Intensity;
        WeaponReloadOffset = LoweredAtReset;
        GunShotBounce = 0.001f;
        (ReloadTouch, IsReloading, ReloadButtonActive) = (false, false, false);
        if (ReloadButton is null)
            (ReloadButton, ReloadButtonRect) = HudImage("Guns/GunsReload/GunsReloadButton");
        ReloadButtonPosition = AnchoredY(ReloadButton);
        CrosshairDrift = 0;
        (AllowFireReload, AllowOpponentFire) = (false, false);
        StartRoutine(ShowReloadHelp(), nameof(ShowReloadHelp));
    }

    private void ReturnDecals()
    {
        foreach (var decal in BulletDecalArray)
        {
            decal.Transform.SetParent(BulletDecalParent);
            decal.Transform.Position = new Vector3(0, -500, 0);
            decal.SetActive(false);
            if (RendererOf(decal) is { } renderer && renderer.Material != OriginalDecalMat)
                renderer.Material = OriginalDecalMat;
        }
    }
}
