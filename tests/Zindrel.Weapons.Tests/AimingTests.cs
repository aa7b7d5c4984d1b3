/*
 * Feeds touches or a gyroscope attitude into a Cabin, steps its manual clock and checks where the
 * aim ends up. Most checks read the static Gyro.Rotation, with pitch in X and yaw in Y, in
 * degrees; others read the controller's transform, which follows it over later frames. Since that
 * state is static, a test builds its Cabin first and disposes it before the next one starts. A
 * drag to the right raises the yaw and a drag upwards lowers the pitch.
 */
namespace Zindrel.Weapons.Tests;

public sealed class AimingTests
{
    /// <summary>
    /// On a picture 720 pixels wide the halves meet at 360, so 100 and 500 fall on either side. A
    /// height of 300 stays below the reload lever's band.
    /// </summary>
    private static readonly Vector2 LeftHalf = new(100, 300), RightHalf = new(500, 300);

    /// <summary>The desktop's density: its picture counts as two inches wide, so 720 pixels across make 360 an inch.</summary>
    private const float DesktopDpi = 720 / 2f;

    [Fact]
    public void AnInchOfDragTurnsTheViewBy163DegreesWhateverTheDensity()
    {
        // The drag is given in inches and scaled by the density: at 360 it is 90 by 180 pixels, at
        // 326 it is 81.5 by 163. Half an inch up is 0.5 * 163 = 81.5 degrees of pitch, a quarter
        // across 40.75 of yaw.
        foreach (float dpi in (float[])[DesktopDpi, 326, 489])
        {
            using var cabin = new Cabin(dpi: dpi);
            cabin.Draw(allowFire: false);

            cabin.Drag(LeftHalf, new Vector2(dpi * 0.25f, dpi * 0.5f), steps: 4);

            Assert.Equal(new Vector2(-81.5f, 40.75f), Gyro.Rotation, new Vector2Near(1e-3f));
            // Two seconds of frames let the transform catch up with Gyro.Rotation. Its Euler
            // angles are read from 0 to 360, so a pitch of -81.5 shows as 278.5.
            cabin.Test.Step(120);
            var view = cabin.Controller.Transform.EulerAngles;
            Assert.Equal(360 - 81.5f, view.X, tolerance: 0.01f);
            Assert.Equal(40.75f, view.Y, tolerance: 0.01f);
        }
    }

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, -1)]
    [InlineData(false, true, 0)]
    public void WhileTheGunMayFireOnlyTheLeftHalfSwipes(bool inverted, bool allowFire, float pitchSign)
    {
        // A density of 163 makes one pixel worth one degree, so 50 pixels down give a pitch of 50,
        // or -50 when inverted.
        using var cabin = new Cabin(dpi: 163, aiming: gyro => gyro.SwipeIsInverted = inverted);
        cabin.Draw(allowFire: allowFire);

        cabin.Drag(RightHalf, new Vector2(0, -50), steps: 2);

        Assert.Equal(50 * pitchSign, Gyro.Rotation.X, 3);
    }

    [Fact]
    public void OnlyTheFirstFingerSwipes()
    {
        using var cabin = new Cabin(dpi: 163);
        cabin.Draw(allowFire: false);
        cabin.World.Input.PointerDown(0, LeftHalf);
        cabin.World.Input.PointerDown(1, RightHalf);
        cabin.Test.Step();
        // Both fingers move in the same frame; a yaw of 80 or 70 would show that the second one
        // was counted.
        cabin.World.Input.PointerMove(0, LeftHalf + new Vector2(10, 0));
        cabin.World.Input.PointerMove(1, RightHalf + new Vector2(70, 0));
        cabin.Test.Step();

        Assert.Equal(10, Gyro.Rotation.Y, 3);
    }

    [Fact]
    public void AFrozenViewIgnoresTheFingerAndThenCatchesUpWithItsWholeTravel()
    {
        using var cabin = new Cabin(dpi: 163);
        cabin.Draw(allowFire: false);
        // The finger stays down, so the moves below continue the same touch.
        cabin.Drag(LeftHalf, new Vector2(10, 0), lift: false);
        var before = cabin.Controller.Transform.Rotation;

        Gyro.FreezeGyro = true;
        cabin.World.Input.PointerMove(0, LeftHalf + new Vector2(40, 0));
        cabin.Test.Step(5);
        Assert.Equal(10, Gyro.Rotation.Y, 3);
        Assert.Equal(before, cabin.Controller.Transform.Rotation);

        Gyro.FreezeGyro = false;
        // One more pixel brings the yaw from 10 to 41, not 11: the travel is measured from where
        // the touch began, and the 30 pixels moved while frozen count too.
        cabin.World.Input.PointerMove(0, LeftHalf + new Vector2(41, 0));
        cabin.Test.Step();
        Assert.Equal(41, Gyro.Rotation.Y, 3);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 130)]
    [InlineData(200, -75)]
    public void AfterReorientingTheGyroscopeViewLooksAlongTheSeatWhateverTheHeading(float seatYaw, float heading)
    {
        using var cabin = new Cabin(gyroscope: true);
        // The conjugate of RotFix cancels against the RotFix multiplied in on the next line, which
        // leaves a target built from the chosen heading alone. The seat's yaw must come out
        // whatever that heading was.
        cabin.Device.GyroAttitude = Quaternion.Inverse(Rotations.Euler(90, 90, 0)) * Rotations.Euler(34, heading, 0) * Quaternion.Conjugate(Gyro.RotFix);
        Gyro.TargetRotation = cabin.Device.GyroAttitude * Gyro.RotFix;
        cabin.Gyro.DefaultYRotation = seatYaw;
        cabin.Gyro.StartRoutine(cabin.Gyro.Reorient());
        cabin.Draw();
        cabin.Test.Step(3);

        var view = cabin.Controller.Transform.EulerAngles;
        Assert.Equal(seatYaw % 360, view.Y % 360, 2);
        Assert.Equal(10, view.X, 2);
    }

    [Fact]
    public void GyroscopeSteeringTurnsAndMovesOnlyWhenTheSceneAllowsIt()
    {
        // The block disposes this cabin before the next is built, because both would write the
        // same statics.
        using (var still = new Cabin(gyroscope: true, dpi: 163))
        {
            still.Draw();
            still.Drag(LeftHalf, new Vector2(0, 163), lift: false);
            Assert.Equal(0, Gyro.Movement);
        }

        using var cabin = new Cabin(gyroscope: true, dpi: 163, aiming: gyro => (gyro.AllowMovement, gyro.AllowTurning) = (true, true));
        cabin.Draw();
        // The first frame of a touch below the lever band fires, so steering runs from where the last steer began.
        cabin.Gyro.ResetVariables();
        // With the start set by hand, the offset is the full drag: a tenth of an inch across and
        // one inch up. That inch gives a movement of 326, and the single frame of turning gives
        // 100 / 60, about 1.67 degrees.
        Gyro.SwipeStart = LeftHalf;
        cabin.Drag(LeftHalf, new Vector2(16.3f, 163), lift: false);
        Assert.Equal(326, Gyro.Movement, 2);
        Assert.Equal(100 * TestWorld.FrameSeconds, Gyro.Rotation.Y, 3);
        Assert.True(cabin.Controller.Transform.Position.Length() > 1);
    }

    [Fact]
    public void ADeviceWithoutAGyroscopeAlwaysSwipes()
    {
        using var cabin = new Cabin(gyroscope: false);
        // The stored preference and the toggle both ask for the gyroscope, yet the device has
        // none, so the preference must end up as "false".
        cabin.Device.Preferences.SetString(Gyro.UseGyroKey, "true");
        Gyro.ToggleGyro(true);

        Assert.False(Gyro.UseGyro);
        Assert.Equal("false", cabin.Device.Preferences.GetString(Gyro.UseGyroKey));
    }

    [Fact]
    public void AtTheDesktopsDensityADragAcrossTheWholePictureTurnsTheViewByTwoInchesWorth()
    {
        using var cabin = new Cabin(dpi: DesktopDpi);
        cabin.Draw(allowFire: false);

        cabin.Drag(new Vector2(0, 300), new Vector2(720, 0), steps: 8);

        Assert.Equal(2 * Gyro.SwipeDegreesPerInch, Gyro.Rotation.Y, tolerance: 1e-3f);
    }

    [Fact]
    public void FocusReorientsOnlyRightAfterAMatchFrame()
    {
        using var cabin = new Cabin();
        cabin.Gyro.DefaultYRotation = 90;
        // No gun step has run yet, so this focus must leave the yaw at 0.
        cabin.World.NotifyFocus(true);
        Assert.Equal(0, Gyro.Rotation.Y);

        cabin.Draw();
        cabin.Test.Step();
        // Hiding the HUD stops further gun steps, but the last frame still had one, so focus turns
        // the yaw to the seat's 90. The next frame passes without a gun step and the flag drops.
        cabin.Match.HudShown = false;
        cabin.World.NotifyFocus(true);
        Assert.Equal(90, Gyro.Rotation.Y);

        cabin.Test.Step();
        Assert.False(Guns.UpdatedGunsLastFrame);
    }

    /// <summary>
    /// Equality within a distance has no matching hash other than a constant, since equal values
    /// must share one.
    /// </summary>
    private sealed class Vector2Near(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector2 value) => 0;
    }
}
