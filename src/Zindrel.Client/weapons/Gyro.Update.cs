namespace Zindrel.Client;

/// <summary>The aiming step, run by the gun's step after it has taken its fire and lever touches.</summary>
public sealed partial class Gyro
{
    /// <summary>Finger id of the touch list's stand-in for a mouse press, which only the editor reads.</summary>
    public const int MouseStandIn = 999;

    /// <summary>Degrees a second per inch of sideways steering, and speed per inch of steering up or down.</summary>
    private const float SteerTurnRate = 1000, SteerSpeed = 326;

    /// <summary>Swipe degrees per inch of finger travel, before the sensitivity.</summary>
    public const float SwipeDegreesPerInch = 163;

    /// <summary>Turns the device's attitude, corrected by <see cref="RotFix"/>, into the engine's view.</summary>
    private static readonly Quaternion Upright = Rotations.Euler(90, 90, 0);

    public void UpdateGyro()
    {
        if (FreezeGyro)
            return;
        float dt = World.Time.Delta;
        if (UseGyro)
            Steer(dt);
        else
            Swipe();
        float kick = CameraKickback ? Guns.GunShotBounce * -45 : 0;
        if (UseGyro)
        {
            TargetRotation = Rotations.Slerp(TargetRotation, World.Device.GyroAttitude * RotFix, dt * 20);
            Transform.Rotation = Upright * TargetRotation;
            if (AllowingMovement)
            {
                float yaw = Transform.EulerAngles.Y * Maths.DegreesToRadians;
                Transform.Position += new Vector3(MathF.Sin(yaw), 0, MathF.Cos(yaw)) * Movement * dt;
            }
            Transform.RotateAround(Vector3.UnitY, Rotation.Y);
            Transform.Rotate(new Vector3(kick - TiltOffset, 0, 0));
        }
        else
        {
            Transform.Rotation = Rotations.Blend(Transform.Rotation, Rotations.Euler(kick + Rotation.X, Rotation.Y, 0), dt * 10);
        }
    }

    /// <summary>The first touch on the left half moves the camera forward and back and turns it.</summary>
    private void Steer(float dt)
    {
        var touches = Menus.Touches;
        bool steering = false;
        int halfWidth = World.Screen.Width / 2;
        float dpi = Settings.DPI;
        foreach (var touch in touches)
        {
            if (touch.position.X >= halfWidth || steering || !(AllowingMovement || AllowingTurning))
                continue;
            if (Menus.Began(touch))
            {
                SwipeStart = touch.position;
            }
            else if (Menus.Moved(touch) || Menus.Stationary(touch))
            {
                if (AllowingTurning)
                    Rotation.Y += dt * (touch.position.X - SwipeStart.X) / dpi * SteerTurnRate;
                Movement = (touch.position.Y - SwipeStart.Y) / dpi * SteerSpeed;
            }
            steering = true;
        }
        if (!steering)
            Movement = 0;
    }

    /// <summary>
    /// The first free touch turns the view by <see cref="SwipeDegreesPerInch"/> a finger's inch; while the gun may fire,
    /// only the left half swipes, since the right half fires.
    /// </summary>
    private void Swipe()
    {
        float sign = InvertSwipe ? -1 : 1;
        bool swiping = false;
        int halfWidth = World.Screen.Width / 2;
        float dpi = Settings.DPI;
        foreach (var touch in Menus.Touches)
        {
            if (touch.fingerId == MouseStandIn)
                continue;
            bool left = touch.position.X < halfWidth;
            if (swiping || (!left && Guns.AllowFireReload))
                continue;
            if (Menus.Began(touch))
            {
                SwipePositionLastFrame = touch.position;
            }
            else if (Menus.Moved(touch) || Menus.Stationary(touch))
            {
                var at = touch.position;
                Rotation.X += sign * (at.Y - SwipePositionLastFrame.Y) / (dpi / -SwipeDegreesPerInch) * SwipeSensitivity;
                Rotation.Y += SwipeSensitivity * (at.X - SwipePositionLastFrame.X) / (dpi / SwipeDegreesPerInch);
                SwipePositionLastFrame = at;
            }
            swiping = true;
        }
    }
}
