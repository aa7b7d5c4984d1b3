namespace Zindrel.Client;

/// <summary>A fire input becomes a shot: spread, ray cast, tracer, notices to the match and a call to the other players.</summary>
public sealed partial class Guns
{
    public const string GunsFiredNotice = "GunsFired", GunsFiredRayHitNotice = "GunsFiredRayHit", GunsHitNotice = "GunsHit";

    /// <summary>How far a shot can hit; beyond, it flies into the void.</summary>
    public const float ShotRange = 300;

    public static int AmmoRemaining;
    public static AudioSource? YourGunSource;
    public static bool AllowFireReload;

    public Ray ShootRay;
    public RaycastHit RayHit;
    public bool FiredThisFrame;
    public bool IsReloading;
    public float CrosshairDrift;

    /// <summary>One attempt a frame. It does nothing while firing is not allowed or a reload runs; an empty gun clicks.</summary>
    public void Fire()
    {
        if (FiredThisFrame)
            return;
        FiredThisFrame = true;
        if (!AllowFireReload || IsReloading || CurrentGun < 0)
            return;
        if (AmmoRemaining < 1)
        {
            PlayOnGunSource(NoAmmo, 0.9f);
            return;
        }
        AmmoRemaining -= 1;
        if (AmmoFont is not null)
            AmmoFont.Value = AmmoRemaining.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (UseVibration)
            World.Device.Vibrate();
        if (YourGunSource is not null)
            YourGunSource.Pitch = random.Range(0.95f, 1.05f);
        PlayOnGunSource(Held.Fire, GunVolume);
        RestartRoutine(MuzzleFlashAction(), nameof(MuzzleFlashAction));
        foreach (var muzzle in MuzzleFlash)
        {
            if (!HasFlare(muzzle))
                FireTracer(muzzle);
        }
        RestartRoutine(GunBounce(), nameof(GunBounce));
        if (AmmoRemaining == 0)
            StartRoutine(ShowReloadHelp(), nameof(ShowReloadHelp));
    }

    /// <summary>The half-width of the spread along the camera's up and right axes, for a forward axis of length 1.</summary>
    public float RandomOffset() => (CrosshairDrift * 0.3f + (1 - Held.Accuracy) * 0.25f * 15) * 0.0035f;

    private void FireTracer(Transform muzzle)
    {
        var tracer = Bullets[CurrentBullet];
        tracer.GameObject.SetActive(true);
        tracer.Transform.Position = muzzle.Position + BulletOriginOffset;
        tracer.Transform.Rotation = Quaternion.Identity;
        tracer.Time = BulletTime;
        tracer.Clear();

        float spread = RandomOffset();
        float u = random.Range(-spread, spread);
        float v = random.Range(-spread, spread);
        ShootRay = new Ray(Transform.Position, Transform.Rotation.Turn(new Vector3(v, u, 1)).Normalized());
        if (!World.Physics.Raycast(ShootRay, out RayHit, ShotRange, Physics.DefaultRaycastLayers))
            RayHit = new RaycastHit(ShootRay.At(NoColliderTravelDist), Vector3.Zero, 0, null);

        // The first step places the decal and may switch the hit collider off before the match hears of the shot.
        StartRoutine(MoveBullet(tracer.GameObject, tracer, RayHit, true), nameof(MoveBullet));
        GameObject.Notify(GunsFiredNotice, RayHit.Point);
        GameObject.Notify(GunsFiredRayHitNotice, RayHit);
        if (!Menus.IsSim)
            Menus.GameCenterSend("Camera", OpponentFireCall, ShotPoint.Write(RayHit.Point), true);
        CurrentBullet = (CurrentBullet + 1) % Bullets.Count;
    }

    // The player's sound switch silences the gun too, as it does every other sound effect.
    private void PlayOnGunSource(AudioClip? clip, float volume)
    {
        if (clip is not null && !Menus.MuteSounds)
            YourGunSource?.PlayOneShot(clip, volume);
    }

    private Routine RestartRoutine(IEnumerator<Wait> steps, string name)
    {
        StopRoutine(name);
        return StartRoutine(steps, name);
    }
}
