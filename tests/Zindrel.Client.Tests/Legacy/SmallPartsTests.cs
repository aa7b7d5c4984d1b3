/*
 * Covers small independent pieces of the client: stored big numbers, the store listing table,
 * simple per-frame behaviours, the gun lever's rest position and the VR splash planes. Behaviour
 * tests build an object, step the world a fixed number of frames and compare the result with speed
 * times time, at 60 steps to the second. The gun and splash tests keep their holder inactive and
 * call the methods themselves, so no start-up of the component takes part.
 */
using Zindrel.Client.Behaviours;

namespace Zindrel.Client.Tests.Legacy;

/// <summary>Big numbers in the save store and the listing table, on fresh process-wide state.</summary>
public sealed class StoredNumberTests : Core.Game
{
    [Fact]
    public void ABigNumberIsStoredAsMantissaAndPowerAndAddsUp()
    {
        // A key that was never saved reads as zero, which lets Add work without a first Set.
        Assert.Equal(new Super(0, 0), Saver.GetSuper("Hoard"));
        Saver.Set("Hoard", new Super(1.5f, 12));
        // One number takes two entries, the mantissa under the key plus "b" and the power under
        // the key plus "t". Changing either suffix would lose the numbers already saved.
        Assert.Equal((1.5f, 12), (Saver.GetFloat("Hoardb"), Saver.GetInt("Hoardt")));
        // 5 × 10^11 is 0.5 × 10^12, so the sum is 2 × 10^12 and the power stays 12.
        Saver.Add("Hoard", new Super(5, 11));
        Assert.Equal(new Super(2, 12), Saver.GetSuper("Hoard"));
        // A mantissa that is not a number must not keep the normal form's loops going.
        Saver.Add("Hoard", new Super(float.NaN, 0));
        Assert.Equal(12, new Super(float.NaN, 12).Tens);
    }

    [Fact]
    public void TheListingTableHasNineRowsWithTheirLocalesAndCopy()
    {
        // The comparison is by position, so the order of the rows is fixed as well as their names.
        Assert.Equal(["English", "Spanish", "French", "Chinese", "German", "Russian", "Japanese", "Italian", "Korean"],
            Metadata.Langs.Select(row => row.SystemLang));
        Assert.Equal([Metadata.Language.en_US, Metadata.Language.en_AU, Metadata.Language.en_CA, Metadata.Language.en_GB], Metadata.Langs[0].Lang);
        Assert.All(Metadata.Langs, row =>
        {
            // The primary locale has to be the first in the row's list, as en_US is for English.
            Assert.Equal(row.Primary, row.Lang[0]);
            Assert.All(new[] { row.PromoBlurbiOS, row.PromoBlurbGoogle, row.PromoBlurbAmazon }, text => Assert.StartsWith("\n\n", text));
        });
    }

    /// <summary>
    /// Bare languages gain a region, Mexican Spanish goes to es_US and simplified Chinese to zh_CN,
    /// while codes such as de_DE and fr_CA pass through as they are.
    /// </summary>
    [Theory]
    [InlineData(Metadata.Language.es_MX, "es_US")]
    [InlineData(Metadata.Language.it, "it_IT")]
    [InlineData(Metadata.Language.ja, "ja_JP")]
    [InlineData(Metadata.Language.ko, "ko_KR")]
    [InlineData(Metadata.Language.ru, "ru_RU")]
    [InlineData(Metadata.Language.zh_Hans, "zh_CN")]
    [InlineData(Metadata.Language.de_DE, "de_DE")]
    [InlineData(Metadata.Language.fr_CA, "fr_CA")]
    public void GooglePlayCodes(Metadata.Language locale, string code) => Assert.Equal(code, Metadata.GooglePlayLanguageCode(locale));
}

public sealed class BehaviourTests : IDisposable
{
    private readonly TestWorld test = new();

    private World World => test.World;

    [Fact]
    public void APickupSpinsAboutTheVerticalAtItsHeight()
    {
        var pickup = new GameObject(World, "Crate") { Transform = { Position = new Vector3(3, 0, 4) } };
        pickup.AddComponent<Behaviours.Pickup>();
        test.Step(30);
        // The pickup starts at y 0, so the height comes from the behaviour, while x and z are
        // kept. Half a second gives 15 degrees, a rate of 30 a second.
        Assert.Equal(new Vector3(3, 2.39f, 4), pickup.Transform.Position);
        Assert.Equal(15, pickup.Transform.EulerAngles.Y, 1);
    }

    [Fact]
    public void AShadowFollowsOnlyItsParentsYaw()
    {
        var parent = new GameObject(World, "Monkey") { Transform = { LocalEulerAngles = new Vector3(20, 40, 10) } };
        var shadow = new GameObject("Shadow", parent.Transform);
        shadow.AddComponent<Shadow>();
        test.Step();
        var angles = shadow.Transform.EulerAngles;
        // The parent's pitch of 20 and roll of 10 are dropped and the pitch is held at 90. The
        // remainder turns a roll that rounds to 360 into 0.
        Assert.Equal((90, 40, 0), (MathF.Round(angles.X), MathF.Round(angles.Y), MathF.Round(angles.Z) % 360));
    }

    [Fact]
    public void ScrollSpeedRunsTheMaterialTimerEitherWay()
    {
        var belt = new GameObject(World, "Belt");
        belt.AddComponent<MeshRenderer>().Material = new Material(Shaders.Unlit);
        var scroll = belt.AddComponent<SetScrollSpeed>();
        (scroll.speed, scroll.flipDirection) = (2, true);
        test.Step(60);
        // One second at speed 2 gives 2, and the flipped direction makes it negative. The material
        // must carry the very same value.
        Assert.Equal(-2, scroll.timer, 2);
        Assert.Equal(scroll.timer, belt.GetComponent<MeshRenderer>()!.Material!.GetFloat("_EnvTimer"));
    }

    [Fact]
    public void CoverMovesTheSharedWeightAndStops()
    {
        var monkey = new GameObject(World, "Monkey");
        var animations = monkey.AddComponent<Animations>();
        test.Step();
        animations.Cover(true);
        test.Step(40);
        // The weight is static, so it is read from the type and is common to all instances. Forty
        // steps are enough to reach 1, where it stops.
        Assert.Equal(1, Animations.CoverWeight);
        animations.Cover(false);
        test.Step(10);
        // Ten steps back take off 0.3 to 0.4, so uncovering is gradual too.
        Assert.InRange(Animations.CoverWeight, 0.6f, 0.7f);
    }

    [Fact]
    public void ADriftingItemMovesAtItsOnlyVelocityAndDoesNotSpin()
    {
        var item = new GameObject(World, "Star");
        // Equal lower and upper bounds leave one possible velocity, which makes the drift
        // predictable: 1 unit along x after 60 steps.
        var drift = item.AddComponent<ParralaxItem>();
        (drift.minDirection, drift.maxDirection) = (new Vector3(1, 2, 0), new Vector3(1, 2, 0));
        test.Step(60);
        Assert.Equal(new Vector3(1, 2, 0), drift.direction);
        Assert.Equal(1, item.Transform.Position.X, 3);
        Assert.Equal(Quaternion.Identity, item.Transform.Rotation);
    }

    public void Dispose() => test.Dispose();
}

public sealed class GunRestTests : IDisposable
{
    private readonly TestWorld test = new();

    [Fact]
    public void ANewScreenSizeMakesTheLeverAndItsHelpRestWhereTheyStand()
    {
        var holder = new GameObject(test.World, "Controller");
        // The holder is switched off before Guns is added, so the component doesn't start before
        // its two images are set.
        holder.SetActive(false);
        var guns = holder.AddComponent<Guns>();
        guns.ReloadButton = Placed("Lever", 120.6f);
        guns.ReloadHelp = Placed("Help", -40);
        guns.ResolutionChanged();
        // The rest positions are whole numbers: 120.6 loses its fraction and becomes 120, not 121.
        Assert.Equal((120, -40), (guns.ReloadButtonReturnPosition, guns.ReloadHelpReturnPosition));

        Image Placed(string name, float y)
        {
            var item = new GameObject(test.World, name, rect: true);
            item.Rect!.AnchoredPosition = new Vector2(0, y);
            return item.AddComponent<Image>();
        }
    }

    public void Dispose() => test.Dispose();
}

public sealed class VRSplashTests : Core.Game
{
    [Fact]
    public void AnOverlayIsMirroredOnOnePlaneThatFollowsIt()
    {
        // The scale has to be worked out first, because the plane's size and the expected factor k
        // both depend on it.
        Settings.GetScale();
        var holder = new GameObject(World, "Splash");
        holder.SetActive(false);
        var splash = holder.AddComponent<Splash>();
        splash.InitializeVRSplash();
        Assert.Equal(0, holder.Transform.ChildCount);

        var first = splash.Create3DGUI("LoadingBar", null, new Rect(-100, -400, 200, 20), 1900, Color.Grey(0.5f, 0.2f), 0.001f);
        // The same name finds the existing plane and updates it, so an overlay drawn every frame
        // doesn't pile up objects. Only the width and the alpha differ from the first call.
        var again = splash.Create3DGUI("LoadingBar", null, new Rect(-100, -400, 100, 20), 1900, Color.Grey(0.5f, 0.3f), 0.001f);
        Assert.Same(first, again);
        var material = again.GetComponent<MeshRenderer>()!.Material!;
        // The expected queue is 3010 above the depth of 1900, and the alpha is twice the 0.3 of
        // the second call.
        Assert.Equal((4910, 0.6f), (material.Queue, material.Color.A));
        float k = 0.002f / Settings.Scale;
        Assert.Equal(100 * k, again.Transform.LocalScale.X, 5);
        // The plane is placed by its centre: x is -100 + 100 / 2 = -50 and y is -400 + 20 / 2 =
        // -390, both times k, with y raised by a further 0.2.
        Assert.Equal(new Vector2(-50 * k, -390 * k + 0.2f), new Vector2(again.Transform.LocalPosition.X, again.Transform.LocalPosition.Y));
    }
}
