/*
 * Checks how gun and aiming state is put back by the ResetVariables notification, and how
 * Initialize, Equip and Unequip set it up. The tests move state away from its expected end value
 * first, so that a check cannot pass by doing nothing. Where results are read straight after
 * Notify, with no step between, the reset has to be complete when that call returns.
 */
namespace Zindrel.Weapons.Tests;

public sealed class ResetTests
{
    [Fact]
    public void TheModeSwitchEmptiesAndLowersTheGunBarsFiringAndTakesTheDecalsBack()
    {
        // The wall has to be on a listed layer for the shot's decal to become its child, which the
        // reset then undoes.
        using var cabin = new Cabin(scene: guns => guns.LayersToAttachDecal = [0]);
        cabin.Draw();
        var wall = cabin.Wall(5);
        cabin.Guns.Fire();
        cabin.Test.Step(5);
        var decal = Guns.BulletDecalArray[0];
        Assert.Same(wall.Transform, decal.Transform.Parent);
        // A material of its own on the decal makes the later check for OriginalDecalMat prove that
        // the reset restores it.
        decal.GetComponent<MeshRenderer>()!.Material = new Material(new Shader("Own", "", ""));
        cabin.Drag(new Vector2(100, 100), new Vector2(30, 0));
        // The drag ended at (130, 100), so finding (321, 123) after the reset shows that it takes
        // the pointer's present place.
        cabin.World.Input.PointerMove(0, new Vector2(321, 123));
        cabin.Guns.IsReloading = true;

        cabin.Controller.Notify("ResetVariables");

        Assert.Equal(0, Guns.AmmoRemaining);
        Assert.False(Guns.AllowFireReload);
        Assert.False(cabin.Guns.IsReloading);
        Assert.Equal(Guns.LoweredAtReset, Guns.WeaponReloadOffset);
        Assert.Equal(0.001f, Guns.GunShotBounce);
        Assert.Equal(0, cabin.Guns.CrosshairDrift);
        Assert.True(Guns.FirstFrame);
        Assert.Same(Guns.BulletDecalParent, decal.Transform.Parent);
        Assert.Equal(new Vector3(0, -500, 0), decal.Transform.Position);
        Assert.False(decal.ActiveSelf);
        Assert.Same(cabin.Guns.OriginalDecalMat, decal.GetComponent<MeshRenderer>()!.Material);
        Assert.Equal(Vector2.Zero, Gyro.Rotation);
        Assert.Equal(new Vector2(321, 123), Gyro.SwipePositionLastFrame);
    }

    [Fact]
    public void AFlightAfterOneThatNeverFiredStillRaisesAndFillsTheGun()
    {
        using var cabin = new Cabin();
        cabin.Draw();
        Guns.Unequip();
        cabin.Controller.Notify("ResetVariables");
        // The second reset meets a gun already emptied and lowered, with no shot in between; the
        // next reload must still raise and fill it.
        cabin.Controller.Notify("ResetVariables");

        Guns.Equip(0);
        cabin.Guns.StartRoutine(cabin.Guns.Reload());
        cabin.Test.Step(30);

        Assert.Equal(1, cabin.Heard.Count(Guns.ReloadFinishedNotice));
        Assert.Equal(3, Guns.AmmoRemaining);
        Assert.InRange(Guns.WeaponReloadOffset, -0.01f, 0);
    }

    [Fact]
    public void WithGyroscopeAimingTheYawOffsetStaysAndTheLeverHides()
    {
        using var cabin = new Cabin(gyroscope: true);
        // With swipe aiming the reset zeroes this rotation; with the gyroscope both numbers must
        // survive it.
        Gyro.Rotation = new Vector2(5, 77);
        cabin.Controller.Notify("ResetVariables");

        Assert.Equal(new Vector2(5, 77), Gyro.Rotation);
        Assert.Equal(0, cabin.Lever.Color.A);
        Assert.Equal(24, Gyro.TiltOffset);
    }

    [Theory]
    [InlineData(true, "true")]
    [InlineData(false, "false")]
    public void AMissingVibrationChoiceFollowsTheDevice(bool canVibrate, string stored)
    {
        using var cabin = new Cabin();
        // The key must be gone before Initialize runs, since only a missing choice is filled in
        // from CanVibrate.
        cabin.Device.Preferences.DeleteKey(Guns.VibrationKey);
        cabin.Device.CanVibrate = canVibrate;
        cabin.Guns.Initialize();

        Assert.Equal(stored, cabin.Device.Preferences.GetString(Guns.VibrationKey));
        Assert.Equal(canVibrate, Guns.UseVibration);
        Guns.ToggleVibration(!canVibrate);
        Assert.Equal(canVibrate ? "false" : "true", cabin.Device.Preferences.GetString(Guns.VibrationKey));
    }

    [Fact]
    public void EquipOffsetsTheModelsPartsOntoTheGunLayerAndAMissingGunHoldsNothing()
    {
        using var cabin = new Cabin();
        Guns.Equip(1);
        Assert.Equal(1, Guns.CurrentGun);
        Assert.Equal("1", cabin.Device.Preferences.GetString(Guns.CurrentGunKey));
        Assert.Equal(2, Guns.MuzzleFlash.Count);
        Assert.Equal("Body", Guns.GunObject!.Name);
        // The model and all its descendants go to layer 5, which the main camera skips and
        // CameraGuns draws.
        Assert.All(Guns.Weapon!.SelfAndDescendants(), part => Assert.Equal(5, part.Layer));
        Assert.Equal(new Vector3(-0.15f, 0.02f, 1), Guns.GunObject.Transform.LocalPosition);
        Assert.False(cabin.Camera.Sees(5));
        Assert.True(Guns.CameraGuns!.Sees(5));

        Guns.Unequip();
        // An index without a gun leaves CurrentGun at -1 and Weapon null instead of throwing.
        Guns.Equip(9);
        Assert.Equal(-1, Guns.CurrentGun);
        Assert.Null(Guns.Weapon);
    }
}
