namespace Zindrel.Client;

/// <summary>
/// Turns the view during a flight, by the device's attitude (gyroscope aiming) or by finger drags (swipe aiming). Its
/// step runs from the gun's step, so the view answers only while a match shows its HUD and a gun is held.
/// </summary>
public sealed partial class Gyro : Component
{
    public const string UseGyroKey = "UseGyro", SwipeSensitivityKey = "SwipeSensitivity";

    public static bool UseGyro;
    public static IDevice? gyro;
    public static Quaternion RotFix = new(0, 0, 1, 0);
    public static Quaternion TargetRotation = Quaternion.Identity;
    public static Vector2 Rotation;
    public static Vector2 SwipeStart, SwipePositionLastFrame;
    public static float Movement;
    public static float TiltOffset = 24;
    public static float SwipeSensitivity = 1;
    public static bool InvertSwipe, AllowingMovement, AllowingTurning;
    public static bool FreezeGyro;

    public bool SwipeIsInverted;
    public bool CameraKickback = true;
    public bool AllowMovement;
    public bool AllowTurning;

    /// <summary>The seat's yaw, which the camera intro writes before it starts <see cref="Reorient"/>.</summary>
    public float DefaultYRotation;

    public Menus? Menu;

    protected override void Awake()
    {
        Menu = GameObject.GetComponent<Menus>();
        RotFix = new Quaternion(0, 0, 1, 0);
        var device = World.Device;
        if (device.HasGyroscope)
        {
            gyro = device;
            device.GyroEnabled = true;
        }
        var preferences = device.Preferences;
        if (preferences.GetString(UseGyroKey) is not ("true" or "false"))
            preferences.SetString(UseGyroKey, device.HasGyroscope ? "true" : "false");
        UseGyro = preferences.GetString(UseGyroKey) == "true";
        ToggleGyro(UseGyro);
        CopySettings();
    }

    protected override void Start()
    {
        if (Saver.Get(SwipeSensitivityKey) is "")
            Saver.Set(SwipeSensitivityKey, 1f);
        SwipeSensitivity = Saver.GetFloat(SwipeSensitivityKey);
    }

    /// <summary>Gyroscope aiming when asked for and the device has one; swipe aiming otherwise.</summary>
    public static void ToggleGyro(bool ShouldUse)
    {
        var device = Host.World.Device;
        UseGyro = ShouldUse && device.HasGyroscope;
        if (UseGyro)
            Guns.TiltedDown = true;
        device.Preferences.SetString(UseGyroKey, UseGyro ? "true" : "false");
    }

    /// <summary>Turns the view's yaw to the seat's direction, whatever way the device faces.</summary>
    public IEnumerator<Wait> Reorient()
    {
        if (Menus.HoldAds)
            yield break;
        if (!UseGyro)
        {
            Rotation.Y = DefaultYRotation;
            yield break;
        }
        yield return Wait.Frame;
        yield return Wait.Frame;
        Transform.Rotation = Upright * World.Device.GyroAttitude * RotFix;
        Rotation.Y = DefaultYRotation - Transform.EulerAngles.Y;
    }

    /// <summary>Coming back to a match re-aligns the view; coming back to the menu does not.</summary>
    protected override void OnFocus(bool focused)
    {
        if (focused && Guns.UpdatedGunsLastFrame)
        {
            StopRoutine(nameof(Reorient));
            StartRoutine(Reorient(), nameof(Reorient));
        }
    }

    public void ResetVariables()
    {
        if (!UseGyro)
            Rotation = Vector2.Zero;
        Movement = 0;
        SwipePositionLastFrame = World.Input.PointerPosition;
        TiltOffset = 24;
        CopySettings();
    }

    private void CopySettings() => (InvertSwipe, AllowingMovement, AllowingTurning) = (SwipeIsInverted, AllowMovement, AllowTurning);
}
