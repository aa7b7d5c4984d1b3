namespace Zindrel.Client;

/// <summary>One weapon as the scene authors it. Only the held model, the magazine, the steadiness and the sounds are read.</summary>
public sealed class Gun
{
    /// <summary>Not read: the match keeps its own table of gun names.</summary>
    public string Name = "";

    /// <summary>The first-person model. Its direct children named "MuzzleFlash" are its muzzle points; another is the body.</summary>
    public GameObject? Held;

    public int MaxAmmo;

    /// <summary>Higher is steadier: the spread grows with 1 − Accuracy and is nil at 1.</summary>
    public float Accuracy;

    /// <summary>Higher is steadier: a shot's kick is scaled by 1 − Recoil / 2.</summary>
    public float Recoil;

    /// <summary>How fast the reload lever comes back.</summary>
    public float ReloadSpeed;

    public float Damage;

    public int Requirement;

    public AudioClip? Fire;

    public AudioClip? Reload;
}

/// <summary>What a landed shot reports with the notice "GunsHit".</summary>
/// <param name="RayHit">The hit found when the shot was fired; for a miss, an empty hit at the end of the shot's travel.</param>
/// <param name="Origin">Where the tracer started.</param>
/// <param name="LocalHit">The hit point less the hit object's position when the shot was fired; zero for a miss.</param>
public sealed record BulletInfo(bool WasYou, RaycastHit RayHit, Vector3 Origin, Vector3 LocalHit);
