/*
 * Checks what a shot leaves to see: sparks, muzzle flash, gun light, flares, recoil and crosshair.
 * The tests call Guns directly instead of tapping, then step a known number of frames and compare
 * the state. Several fire more than once without the usual frame handling in between and therefore
 * clear FiredThisFrame by hand. The guns come from Cabin by index, where 3 carries a flare and 4
 * sprays.
 */
namespace Zindrel.Weapons.Tests;

public sealed class EffectsTests
{
    [Fact]
    public void AnotherPlayersShotSparksInTurnWithoutAQualityGate()
    {
        using var cabin = new Cabin();
        // States the quality the test relies on; the minimums 5 and 6 in the next test lie at and
        // just above it.
        Assert.Equal(5, Settings.Quality);
        var sparks = cabin.Guns.Sparks;
        // Turned beforehand, so the identity found below proves that a zero normal resets the
        // rotation.
        sparks[0].Transform.Rotation = Rotations.Euler(0, 45, 0);

        cabin.Guns.ExecuteSpark(new Vector3(1, 2, 3), Vector3.Zero);
        Assert.Equal(new Vector3(1, 2, 3), sparks[0].Transform.Position);
        Assert.Equal(Quaternion.Identity, sparks[0].Transform.Rotation);
        Assert.True(sparks[0].GetComponent<ParticleSystem>()!.IsPlaying);

        // With a normal, the spark is lifted 0.01 along it, off the surface, and faces that way.
        cabin.Guns.ExecuteSpark(new Vector3(0, 1, 0), Vector3.UnitX);
        Assert.Equal(new Vector3(0.01f, 1, 0), sparks[1].Transform.Position);
        Assert.Equal(Vector3.UnitX, sparks[1].Transform.Forward, new NearVector());
        // Two sparks are used up, and these five calls take indices 2 to 5 and then 0 again, so
        // the pool holds six.
        for (int i = 2; i < 7; i++)
            cabin.Guns.ExecuteSpark(new Vector3(i, 0, 0), Vector3.Zero);
        Assert.Equal(new Vector3(6, 0, 0), sparks[0].Transform.Position);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void OwnShotsSparkOnlyFromTheQualityThatAsksForIt(int minimum, bool sparks)
    {
        using var cabin = new Cabin(scene: guns => guns.MinQualityForSpark = minimum);
        cabin.Draw();
        // Three units away, so three frames are enough for the bullet to arrive. CurrentSpark is
        // the next index to use and thus moves from 0 to 1 with one spark.
        cabin.Wall(3);
        cabin.Guns.Fire();
        cabin.Test.Step(3);

        Assert.Equal(sparks ? 1 : 0, cabin.Guns.CurrentSpark);
    }

    [Fact]
    public void AReceivedOpponentShotIsDroppedAtOnce()
    {
        using var cabin = new Cabin();
        // Started by name with its text argument, as a received message would be.
        // AllowOpponentFire is false here, as Cabin leaves it, and the routine must end at once
        // without a notice.
        var routine = cabin.Guns.StartRoutine(nameof(Guns.OpponentFire), "1.5,-2,3");

        Assert.True(routine.IsDone);
        Assert.Empty(cabin.Heard.Log);
    }

    [Fact]
    public void ShotsInQuickSuccessionLeaveTheGunItsOwnColour()
    {
        using var cabin = new Cabin();
        cabin.Draw();
        var body = Guns.GunObject!.GetComponent<MeshRenderer>()!.Material!;
        var flash = Guns.MuzzleFlash[0].GameObject.GetComponent<MeshRenderer>()!;

        cabin.Guns.Fire();
        Assert.Equal(Color.White, body.Color);
        Assert.True(flash.Enabled);
        cabin.Test.Step();
        // The second shot comes while the body is still white from the first. Had it remembered
        // that white as the gun's own colour, the body would not return to blue.
        cabin.Guns.FiredThisFrame = false;
        cabin.Guns.Fire();
        cabin.Test.Step(4);

        Assert.Equal(Color.Blue, body.Color);
        Assert.False(flash.Enabled);
    }

    [Fact]
    public void TheGunLightFlashesForThreeFramesAndFlaresFadeAway()
    {
        using var cabin = new Cabin(scene: guns => guns.GunLight = new GameObject(guns.World, "Lamp").AddComponent<Light>());
        cabin.Draw(3);
        // Resets and draws again, so the flare is checked on a gun taken in hand a second time.
        cabin.Guns.ResetVariables();
        cabin.Draw(3);
        var flare = Guns.MuzzleFlash.Single(point => point.GameObject.GetComponent<LensFlare>() is not null).GameObject;
        Assert.False(flare.ActiveSelf);

        cabin.Guns.Fire();
        Assert.Equal(2.25f, cabin.Guns.GunLight!.Intensity);
        Assert.True(flare.ActiveSelf);
        // The light is back at 1 after three frames, while the flare fades more slowly and is off
        // by frame 23.
        cabin.Test.Step(3);
        Assert.Equal(1, cabin.Guns.GunLight.Intensity);
        cabin.Test.Step(20);
        Assert.False(flare.ActiveSelf);
    }

    [Fact]
    public void WithFlaresSwitchedOffAFlarePointStaysDark()
    {
        using var cabin = new Cabin(scene: guns => guns.FlareBrightness = 0);
        cabin.Draw(3);
        cabin.Guns.Fire();
        cabin.Test.Step();

        Assert.All(Guns.MuzzleFlash.Where(point => point.GameObject.GetComponent<LensFlare>() is not null), point => Assert.False(point.GameObject.ActiveSelf));
        // Gun 3 also has an ordinary muzzle, so the shot itself still goes out.
        Assert.Single(cabin.Heard.RayHits);
    }

    [Fact]
    public void TheRecoilRisesAndSettles()
    {
        using var cabin = new Cabin();
        cabin.Draw();
        cabin.Guns.Fire();
        float peak = 0;
        // Samples one second frame by frame, since the bounce peaks somewhere in between. The peak
        // must lie between 0.75 * 0.09 = 0.0675 and 0.1.
        for (int i = 0; i < 60; i++)
        {
            cabin.Test.Step();
            peak = MathF.Max(peak, Guns.GunShotBounce);
        }

        Assert.InRange(peak, 0.75f * 0.09f, 0.1f);
        Assert.InRange(Guns.GunShotBounce, 0, 0.001f);
        Assert.True(cabin.Guns.CrosshairDrift > 0);
    }

    [Fact]
    public void AFrameOfNoTimeLeavesTheDriftAsItWas()
    {
        using var cabin = new Cabin();
        cabin.Draw();
        cabin.Guns.CrosshairDrift = 2;
        // Ten degrees turned in zero seconds is no finite speed; an infinity or NaN from such a
        // division would show in the drift or the bar's position.
        cabin.Controller.Transform.Rotation = Rotations.Euler(0, 10, 0);
        cabin.Test.Step(1, seconds: 0);

        Assert.Equal(2, cabin.Guns.CrosshairDrift);
        Assert.True(float.IsFinite(cabin.Bar("H1").GameObject.Rect!.AnchoredPosition.X));
    }

    [Fact]
    public void TheCrosshairSpreadsWithTheShotSpread()
    {
        using var cabin = new Cabin();
        // The gun without accuracy has a spread even at rest. One distance x places all four bars:
        // H1 and H2 at -x and x across, V1 and V2 at x and -x in height.
        cabin.Draw(4);
        cabin.Test.Step();
        float x = cabin.Bar("H2").GameObject.Rect!.AnchoredPosition.X;

        Assert.True(x > 0);
        Assert.Equal(-x, cabin.Bar("H1").GameObject.Rect!.AnchoredPosition.X);
        Assert.Equal(x, cabin.Bar("V1").GameObject.Rect!.AnchoredPosition.Y);
        Assert.Equal(-x, cabin.Bar("V2").GameObject.Rect!.AnchoredPosition.Y);
    }

    /// <summary>
    /// Rotated directions carry rounding errors, so vectors closer than 0.0001 count as equal; the
    /// constant hash keeps equal values consistent.
    /// </summary>
    private sealed class NearVector : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

        public int GetHashCode(Vector3 value) => 0;
    }
}
