/*
 * Plays the reload lever through simulated touches and checks the reload, its notices, the
 * ammunition, the crosshair and the lever's look and place. A test builds a Cabin, draws the gun
 * and drags, then steps the game where a result needs time. Guns and Gyro hold static state, so
 * values are set only once the Cabin exists. AttitudeForPitch serves the gyroscope test, turning a
 * wanted view pitch into a device attitude.
 */
namespace Zindrel.Weapons.Tests;

public sealed class ReloadTests
{
    // At 600 pixels an inch a finger's pixel moves the lever one unit.
    private const float OneUnitAPixel = 600;
    private static readonly Vector2 LeverBox = new(700, 900);

    /// <summary>
    /// At one unit a pixel, a pull of 88 units is not yet enough and 88.5 is, so the limit itself
    /// does not reload.
    /// </summary>
    [Theory]
    [InlineData(88, false)]
    [InlineData(88.5f, true)]
    [InlineData(200, true)]
    public void PullingTheLeverPastItsTravelReloads(float pull, bool reloads)
    {
        using var cabin = new Cabin(dpi: OneUnitAPixel);
        cabin.Draw();
        Guns.AmmoRemaining = 0;

        cabin.Drag(LeverBox, new Vector2(0, -pull));

        Assert.Equal(reloads, cabin.Guns.IsReloading);
        Assert.Equal(reloads ? 1 : 0, cabin.Heard.Count(Guns.ReloadStartedNotice));
        // The reload starts within the drag but takes time to finish, so the rounds, the text and
        // the finish notice are read after 60 steps, when the lever is back too.
        cabin.Test.Step(60);
        Assert.Equal(reloads ? 3 : 0, Guns.AmmoRemaining);
        Assert.Equal(reloads ? "3" : "", cabin.Ammo.Value);
        Assert.Equal(reloads ? 1 : 0, cabin.Heard.Count(Guns.ReloadFinishedNotice));
        Assert.Equal(Cabin.LeverRest, cabin.Lever.GameObject.Rect!.AnchoredPosition.Y);
        Assert.True(Guns.GunsCrosshairMenu!.ActiveSelf);
        Assert.InRange(Guns.WeaponReloadOffset, -0.01f, 0);
    }

    [Fact]
    public void AHeldLeverHidesTheCrosshairUntilItIsBackAtRest()
    {
        using var cabin = new Cabin(dpi: OneUnitAPixel);
        cabin.Draw();

        // The finger stays down, and 50 units is short of the 88 to be passed, so letting go later
        // brings the lever back without a reload.
        cabin.Drag(LeverBox, new Vector2(0, -50), lift: false);
        Assert.False(Guns.GunsCrosshairMenu!.ActiveSelf);
        Assert.Equal(0.8f, cabin.Lever.Color.A);
        Assert.Equal(Cabin.LeverRest - 50, cabin.Lever.GameObject.Rect!.AnchoredPosition.Y);

        cabin.World.Input.PointerUp(0, LeverBox);
        cabin.Test.Step(3);
        Assert.Equal(0.4f, cabin.Lever.Color.A);
        Assert.False(cabin.Guns.IsReloading);
        cabin.Test.Step(10);
        Assert.True(Guns.GunsCrosshairMenu.ActiveSelf);
        Assert.Equal(3, Guns.AmmoRemaining);
    }

    [Fact]
    public void ATouchBetweenTheFiringAreaAndTheLeverBoxNeitherFiresNorGrabs()
    {
        using var cabin = new Cabin(dpi: OneUnitAPixel);
        cabin.Draw();

        // The drag is 100 pixels long, enough to reload if it had caught the lever.
        cabin.Drag(new Vector2(700, 690), new Vector2(0, -100));

        Assert.Equal(3, Guns.AmmoRemaining);
        Assert.False(cabin.Guns.ReloadButtonActive);
        Assert.Equal(Cabin.LeverRest, cabin.Lever.GameObject.Rect!.AnchoredPosition.Y);
    }

    [Fact]
    public void AFullMagazineOnlyClicksAndAReloadBarsFiring()
    {
        using var cabin = new Cabin(dpi: OneUnitAPixel);
        cabin.Draw();
        // With three rounds in, Reload makes one sound and sends no notice.
        cabin.Guns.StartRoutine(cabin.Guns.Reload());
        Assert.False(cabin.Guns.IsReloading);
        Assert.Equal(1, cabin.World.Audio.PlayingCount);
        Assert.Empty(cabin.Heard.Log);

        Guns.AmmoRemaining = 1;
        cabin.Drag(LeverBox, new Vector2(0, -100));
        Assert.True(cabin.Guns.IsReloading);
        cabin.Tap(new Vector2(600, 300));
        // The count staying at 1 shows both that the tap fired nothing and that the reload has not
        // yet added its rounds.
        Assert.Equal(1, Guns.AmmoRemaining);
        Assert.All([cabin.Bar("H1"), cabin.Bar("V2")], bar => Assert.False(bar.Enabled));
        Assert.Equal(new Color(1, 0.2f, 0.2f, 0.9f), cabin.Bar("H1").Color);
    }

    /// <summary>The device's attitude that, with no yaw offset and no kick, pitches the view down by that much.</summary>
    internal static Quaternion AttitudeForPitch(float pitch) =>
        Quaternion.Inverse(Rotations.Euler(90, 90, 0)) * Rotations.Euler(pitch + 24, 0, 0) * Quaternion.Conjugate(Gyro.RotFix);

    /// <summary>
    /// The angle to enter the tilt is higher than the one to leave it. With three rounds, 29 is too
    /// little at first but still counts after 31, and 28.4 ends it. An empty gun already counts at
    /// 25.5, holds at 24 and ends at 23.4.
    /// </summary>
    [Theory]
    [InlineData(3, new float[] { 29, 31, 29, 28.4f }, new[] { false, true, true, false })]
    [InlineData(0, new float[] { 25.5f, 24, 23.4f }, new[] { true, true, false })]
    public void WithGyroscopeAimingTheLeverWorksOnlyWhileTheDeviceIsTiltedDown(int ammo, float[] pitches, bool[] tilted)
    {
        using var cabin = new Cabin(gyroscope: true, dpi: OneUnitAPixel);
        // The view has settled on the first attitude before the HUD shows, as it has after the camera intro.
        cabin.Device.GyroAttitude = AttitudeForPitch(pitches[0]);
        Gyro.TargetRotation = cabin.Device.GyroAttitude * Gyro.RotFix;
        cabin.Draw();
        for (int i = 0; i < pitches.Length; i++)
        {
            Guns.AmmoRemaining = ammo;
            cabin.Device.GyroAttitude = AttitudeForPitch(pitches[i]);
            // The view needs these steps to reach the new attitude before its pitch is compared.
            cabin.Test.Step(60);
            Assert.Equal(pitches[i], cabin.Controller.Transform.EulerAngles.X, 2);
            Assert.Equal(tilted[i], Guns.TiltedDown);
            Assert.Equal(tilted[i] ? 0.4f : 0, cabin.Lever.Color.A, 2);
        }

        cabin.Drag(LeverBox, new Vector2(0, -100));
        Assert.Equal(tilted[^1], cabin.Guns.IsReloading);
    }
}
