namespace Zindrel.Client;

/// <summary>Taking a gun in hand and putting it away, and the vibration switch.</summary>
public sealed partial class Guns
{
    public const string VibrationKey = "UseVibration", CurrentGunKey = "CurrentGun";

    public static int CurrentGun = -1;
    public static GameObject? Weapon;
    public static List<Transform> MuzzleFlash = [];
    public static GameObject? GunObject;
    public static bool UseVibration = true;

    /// <summary>Holds a copy of gun <paramref name="GunNumber"/> of <see cref="AllGuns"/>; the caller unequips first.</summary>
    public static void Equip(int GunNumber)
    {
        if (This is not { } guns || GunNumber < 0 || GunNumber >= AllGuns.Count || AllGuns[GunNumber].Held is not { } held)
        {
            // A damaged save may name a gun that does not exist; the player then holds none rather than the game failing.
            Host.World.Log.Warning($"No gun {GunNumber} to equip.");
            return;
        }
        CurrentGun = GunNumber;
        Host.World.Device.Preferences.SetString(CurrentGunKey, GunNumber.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var weapon = held.Clone();
        weapon.Transform.Position = guns.Transform.Position;
        weapon.Transform.Rotation = Quaternion.Identity;
        weapon.Transform.LocalScale = new Vector3(0.35f);
        weapon.Layer = guns.CameraGunsLayer;
        Weapon = weapon;
        MuzzleFlash = [];
        GunObject = null;
        bodyRestColour = null;
        foreach (var child in weapon.Transform.Children)
        {
            // The whole part goes on the gun layer, so that only the gun camera draws any of it.
            foreach (var part in child.GameObject.SelfAndDescendants())
                part.Layer = guns.CameraGunsLayer;
            child.LocalPosition += guns.GunChildOffset;
            if (child.GameObject.Name == "MuzzleFlash")
            {
                MuzzleFlash.Add(child);
                if (HasFlare(child))
                    child.GameObject.SetActive(false);
            }
            else
            {
                GunObject = child.GameObject;
            }
        }
    }

    public static void Unequip()
    {
        Weapon?.Destroy();
        Weapon = null;
        CurrentGun = -1;
    }

    public static void ToggleVibration(bool ShouldUse)
    {
        UseVibration = ShouldUse;
        Host.World.Device.Preferences.SetString(VibrationKey, ShouldUse ? "true" : "false");
    }

    private static bool HasFlare(Transform point) => point.GameObject.GetComponent<LensFlare>() is not null;

    private static Gun Held => AllGuns[CurrentGun];
}
