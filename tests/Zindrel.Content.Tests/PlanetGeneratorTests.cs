/*
 * Checks the pixels that PlanetGenerator makes from a PlanetLook. All tests start from the same
 * baseline look and vary it with record copies, so a difference in the output comes from the one
 * input changed. Digests pin the exact bytes, using the first 16 hex digits of a SHA-256 hash,
 * while the other tests allow for a changed look.
 */
using System.Security.Cryptography;
using Zindrel.Client;
using Zindrel.Engine;

namespace Zindrel.Content.Tests;

public class PlanetGeneratorTests
{
    private const int Size = 96;

    /// <summary>
    /// Every optional layer is on, so that switching one off has something to remove.
    /// </summary>
    private static PlanetLook Look(int type) => new(
        Seed: 123, Size, PlanetGenerator.ColorsFromSeed(7), type, Oceans: true, Clouds: true, CloudDensity: 0.5f, CloudTransparency: 0.25f,
        Atmosphere: true, City: true, CityDensity: 0.9f, LightAngle: 180);

    private static byte[] Pixels(PlanetLook look) => PlanetGenerator.Generate(look).Pixels;

    // The digests are the same on every device; only a deliberate change of the planets' look may change them.
    [Theory]
    [InlineData(PlanetLook.GasGiant, true, "2C85EF79F2F06CCB")]
    [InlineData(PlanetLook.Terrestrial, true, "765AA3FA68D06DB1")]
    [InlineData(PlanetLook.Terrestrial, false, "272BBBD3FACDB40D")]
    public void EqualInputsGiveTheSamePixelsEverywhere(int type, bool oceans, string digest) =>
        Assert.Equal(digest, Convert.ToHexString(SHA256.HashData(Pixels(Look(type) with { Oceans = oceans })))[..16]);

    [Theory]
    [InlineData(PlanetLook.GasGiant)]
    [InlineData(PlanetLook.Terrestrial)]
    public void EveryInputVisiblyChangesThePicture(int type)
    {
        // Channels are counted, not pixels, so one pixel can count up to four times; over 40 of
        // the 96 × 96 × 4 = 36,864 bytes must move by more than 16.
        const int VisibleStep = 16, VisibleChannels = 40;
        var look = Look(type);
        byte[] original = Pixels(look);
        // The expression 1 - type swaps the two types only while their constants are 0 and 1.
        PlanetLook[] variations =
        [
            look with { Seed = 124 }, look with { PlanetType = 1 - type }, look with { Oceans = false }, look with { Clouds = false },
            look with { CloudDensity = 0.75f }, look with { CloudTransparency = 0.75f }, look with { Atmosphere = false },
            look with { City = false }, look with { CityDensity = 1 }, look with { LightAngle = 200 },
            .. Enumerable.Range(0, 3).Select(slot => look with { Colors = [.. look.Colors.Select((c, i) => i == slot ? Color.Black : c)] }),
        ];

        Assert.All(variations, variation =>
            Assert.True(Pixels(variation).Zip(original).Count(pair => Math.Abs(pair.First - pair.Second) > VisibleStep) > VisibleChannels));
    }

    [Fact]
    public void TheDiscIsOpaqueAndItsGlowEndsInsideThePicture()
    {
        byte[] pixels = Pixels(Look(PlanetLook.Terrestrial));
        // Pixels run row by row in four bytes with alpha last: the centre (48, 48) is byte (48 ×
        // 96 + 48) × 4 + 3 = 18,627.
        int Alpha(int x, int y) => pixels[(y * Size + x) * 4 + 3];

        Assert.Equal(255, Alpha(Size / 2, Size / 2));
        // Alpha is not negative, so a sum of zero means that all four edge pixels are clear.
        Assert.All(Enumerable.Range(0, Size), i => Assert.Equal(0, Alpha(i, 0) + Alpha(i, Size - 1) + Alpha(0, i) + Alpha(Size - 1, i)));
    }
}
