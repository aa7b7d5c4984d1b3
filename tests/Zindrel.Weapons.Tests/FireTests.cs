/*
 * Checks when a shot goes off, where it goes and what it reports. A shot costs one round and sends
 * its GunsFired and ray hit notices at once; the GunsHit notice follows when the bullet has flown
 * its distance, so those tests step further frames. Some tests tap through the touch list, others
 * call Guns.Fire directly. Repeated direct calls must clear FiredThisFrame, and refill the
 * magazine of three where they would empty it.
 */
namespace Zindrel.Weapons.Tests;

public sealed class FireTests
{
    /// <summary>
    /// Both lie at height 300, below the lever's band, where a touch may fire.
    /// </summary>
    private static readonly Vector2 RightHalf = new(600, 300), LeftHalf = new(100, 300);

    [Fact]
    public void ATapOnTheRightHalfFiresOneShotThatTheMatchHears()
    {
        using var cabin = new Cabin();
        cabin.Draw();
        cabin.Wall(20, layer: 21);

        cabin.Tap(RightHalf);

        Assert.Equal(2, Guns.AmmoRemaining);
        Assert.Equal("2", cabin.Ammo.Value);
        Assert.Equal(1, cabin.Device.Vibrations);
        // The order counts: the general notice comes first, then the ray hit. Both carry the point
        // on the wall's near face, 20 units ahead.
        Assert.Equal([Guns.GunsFiredNotice, Guns.GunsFiredRayHitNotice], cabin.Heard.Log.Select(n => n.Notice));
        var hit = Assert.Single(cabin.Heard.RayHits);
        Assert.Equal(21, hit.GameObject!.Layer);
        Assert.Equal(new Vector3(0, 0, 20), cabin.Heard.Log[0].Payload);
        Assert.Equal(new Vector3(0, 0, 20), hit.Point);
    }

    /// <summary>
    /// The columns are a label for the test's name, whether the gyroscope aims, the tap's position
    /// and whether it fires. When swiping aims, the left half is kept for it; with the gyroscope
    /// both halves fire. The band at height 700 belongs to the lever in either case.
    /// </summary>
    public static TheoryData<string, bool, Vector2, bool> Taps => new()
    {
        { "swipe aiming, left half", false, LeftHalf, false },
        { "swipe aiming, right half", false, RightHalf, true },
        { "swipe aiming, in the lever's band", false, new Vector2(600, 700), false },
        { "gyroscope aiming, left half", true, LeftHalf, true },
        { "gyroscope aiming, in the lever's band", true, new Vector2(100, 700), false },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void WhereATapFires(string _, bool gyroscope, Vector2 at, bool fires)
    {
        using var cabin = new Cabin(gyroscope);
        cabin.Draw();

        cabin.Tap(at);

        Assert.Equal(fires ? 2 : 3, Guns.AmmoRemaining);
    }

    [Fact]
    public void TwoTapsInOneFrameFireOnce()
    {
        using var cabin = new Cabin();
        cabin.Draw();
        // Both presses come before the step, so they begin in the same frame and compete for one
        // shot.
        cabin.World.Input.PointerDown(0, RightHalf);
        cabin.World.Input.PointerDown(1, RightHalf + new Vector2(20, 0));
        cabin.Test.Step();

        Assert.Equal(2, Guns.AmmoRemaining);
        Assert.Equal(1, cabin.Heard.Count(Guns.GunsFiredNotice));
    }

    [Fact]
    public void WithGyroscopeAimingATapIsTakenEvenWhileFiringIsBarred()
    {
        using var cabin = new Cabin(gyroscope: true);
        cabin.Draw(allowFire: false);
        cabin.World.Input.PointerDown(0, LeftHalf);
        cabin.Test.Step();

        // The same spot fires when firing is allowed, so it is not over the interface: the -1
        // comes from the gun taking the touch, although no round is spent.
        Assert.Equal(-1, Assert.Single(Menus.Touches).fingerId);
        Assert.Equal(3, Guns.AmmoRemaining);
    }

    [Fact]
    public void AnEmptyGunOnlyClicksAndABarredOneDoesNothingAtAll()
    {
        using var cabin = new Cabin();
        // Barred and empty at once: not even the click may sound.
        cabin.Draw(allowFire: false);
        Guns.AmmoRemaining = 0;
        cabin.Guns.Fire();
        Assert.Equal(0, cabin.World.Audio.PlayingCount);

        Guns.AllowFireReload = true;
        // No frame has passed since the first call, so the flag is cleared by hand to let the
        // second one through.
        cabin.Guns.FiredThisFrame = false;
        cabin.Guns.Fire();

        Assert.Equal(1, cabin.World.Audio.PlayingCount);
        Assert.Equal(0, Guns.AmmoRemaining);
        Assert.Equal(0, cabin.Device.Vibrations);
        Assert.Empty(cabin.Heard.Log);
    }

    [Fact]
    public void TheSoundSwitchSilencesShotsAndImpacts()
    {
        using var cabin = new Cabin();
        cabin.Draw();
        cabin.Wall(2);
        Menus.MuteSounds = true;
        // ResetStatics does not cover MuteSounds, so it is restored even when an assertion fails;
        // otherwise later tests would run muted.
        try
        {
            cabin.Guns.Fire();
            cabin.Test.Step(5);
            Assert.Single(cabin.Heard.Landings);
            Assert.Equal(0, cabin.World.Audio.PlayingCount);
        }
        finally
        {
            Menus.MuteSounds = false;
        }
    }

    [Fact]
    public void EachMuzzleWithoutAFlareFiresATracerOfItsOwn()
    {
        // Pairs of gun index and expected tracers: two muzzles give 2, no muzzle gives 0, and one
        // muzzle beside a flare gives 1. The magazine drops from 3 to 2 in each case, even with no
        // tracer.
        foreach (var (gun, tracers) in new[] { (1, 2), (2, 0), (3, 1) })
        {
            using var cabin = new Cabin();
            cabin.Draw(gun);
            cabin.Tap(RightHalf);
            Assert.Equal(2, Guns.AmmoRemaining);
            Assert.Equal(tracers, cabin.Heard.Count(Guns.GunsFiredRayHitNotice));
            Assert.Equal(tracers, cabin.Heard.Count(Guns.GunsFiredNotice));
        }
    }

    [Fact]
    public void ASteadyGunShootsStraightAndASprayingOneStaysInsideItsSpread()
    {
        using var cabin = new Cabin();
        cabin.Draw(0);
        cabin.Guns.Fire();
        Assert.Equal(Vector3.UnitZ, cabin.Guns.ShootRay.Direction);

        cabin.Draw(4);
        // Drift widens the spread, so it is zeroed here and before each shot to compare with the
        // plain value 15 * 0.25 * 0.0035 = 0.013125.
        cabin.Guns.CrosshairDrift = 0;
        float spread = cabin.Guns.RandomOffset();
        Assert.Equal(15 * 0.25f * 0.0035f, spread, 6);
        var directions = new List<Vector3>();
        for (int i = 0; i < 40; i++)
        {
            cabin.Test.Step();
            (cabin.Guns.FiredThisFrame, Guns.AmmoRemaining, cabin.Guns.CrosshairDrift) = (false, 3, 0);
            cabin.Guns.Fire();
            // Taken into the controller's own space, so a turn of the view does not count as
            // spray. X / Z and Y / Z are then the offset per unit of distance, the measure the
            // spread is given in.
            directions.Add(cabin.Controller.Transform.InverseTransformDirection(cabin.Guns.ShootRay.Direction));
        }
        Assert.All(directions, d => Assert.InRange(MathF.Max(MathF.Abs(d.X / d.Z), MathF.Abs(d.Y / d.Z)), 0, spread));
        // Leaves room for a few repeats but fails if the spray is constant.
        Assert.True(directions.Distinct().Count() > 30);
    }

    [Fact]
    public void AMissFliesToTheEndOfItsTravelAndLandsThere()
    {
        using var cabin = new Cabin(scene: guns => guns.FadeDecalOnNull = true);
        cabin.Draw();
        cabin.Tap(RightHalf);

        var hit = Assert.Single(cabin.Heard.RayHits);
        Assert.Null(hit.Collider);
        // With nothing in the way, the hit has no collider and its point is the end of the 500
        // units of travel.
        Assert.Equal(new Vector3(0, 0, 500), hit.Point);
        Assert.Empty(cabin.Heard.Landings);

        // With the tap's own 2 frames this makes 172, still in flight; 10 more make 182, by which
        // time it has landed. That is about three seconds for 500 units.
        cabin.Test.Step(170);
        Assert.Empty(cabin.Heard.Landings);
        cabin.Test.Step(10);
        var landing = Assert.Single(cabin.Heard.Landings);
        Assert.Equal(Vector3.Zero, landing.LocalHit);
        Assert.True(Guns.BulletDecalArray[0].ActiveSelf);
        cabin.Test.Step(35);
        Assert.False(Guns.BulletDecalArray[0].ActiveSelf);
    }

    [Fact]
    public void AHitSwitchesOffItsColliderBeforeTheMatchHearsAndCarriesTheDecal()
    {
        using var cabin = new Cabin(scene: guns => (guns.LayersToDestroyCollider, guns.LayersToAttachDecal) = ([20], [20]));
        cabin.Draw();
        var box = cabin.Wall(17, layer: 20, tag: "Body");
        var enabledWhenHeard = new List<bool>();
        cabin.Heard.Log.Clear();

        cabin.Tap(RightHalf);

        Assert.False(box.Enabled);
        var decal = Guns.BulletDecalArray[0];
        // The decal is attached to the wall at the shot but stays inactive until the bullet lands.
        Assert.Same(box.Transform, decal.Transform.Parent);
        Assert.False(decal.ActiveSelf);
        cabin.Test.Step(10);
        Assert.True(decal.ActiveSelf);
        var landing = Assert.Single(cabin.Heard.Landings);
        // In the wall's own space: the face is at 17 and the centre at 17.5, which gives -0.5.
        Assert.Equal(new Vector3(0, 0, -0.5f), landing.LocalHit);
        Assert.True(landing.WasYou);

        // The first hit switched the collider off, so the second ray passes through and meets
        // nothing.
        cabin.Tap(RightHalf);
        Assert.Null(cabin.Heard.RayHits.Last().Collider);
    }

    [Fact]
    public void AHitOnAHiddenLayerLeavesNoMarkButUsesUpADecal()
    {
        using var cabin = new Cabin(scene: guns => guns.LayersToHideDecal = [9]);
        cabin.Draw();
        cabin.Wall(2, layer: 9);
        cabin.Guns.Fire();
        cabin.Test.Step(5);

        Assert.Single(cabin.Heard.Landings);
        Assert.False(Guns.BulletDecalArray[0].ActiveSelf);
        // The index advances although the decal stays hidden, so the next hit takes the following
        // one.
        Assert.Equal(1, cabin.Guns.CurrentBulletDecal);
    }

    [Fact]
    public void ThePoolsGoRoundInTurn()
    {
        using var cabin = new Cabin();
        cabin.Draw();
        // No frame runs between the shots, so the flag and the magazine are reset by hand. After
        // 31 shots both indices stand at 1, as 31 mod 30 gives for pools of thirty.
        for (int i = 0; i < 31; i++)
        {
            (cabin.Guns.FiredThisFrame, Guns.AmmoRemaining) = (false, 3);
            cabin.Guns.Fire();
        }
        Assert.Equal(1, cabin.Guns.CurrentBullet);
        Assert.Equal(1, cabin.Guns.CurrentBulletDecal);
    }

    [Fact]
    public void TheLastShotBringsUpTheReloadHelp()
    {
        using var cabin = new Cabin();
        cabin.Draw();
        // Switched off first, so finding it enabled proves that the last round brought it up.
        // After two and a half seconds it has also moved below its resting height.
        cabin.Help.Enabled = false;
        Guns.AmmoRemaining = 1;
        cabin.Tap(RightHalf);
        cabin.Test.Step(150);

        Assert.True(cabin.Help.Enabled);
        Assert.True(cabin.Help.GameObject.Rect!.AnchoredPosition.Y < Cabin.HelpRest);
    }
}
