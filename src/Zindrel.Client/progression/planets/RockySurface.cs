/*
 * Colours solid ground by its height above a sea level that is found once per planet, so that
 * about half of the facing side is land. At samples the height at the point and a step towards the
 * sun; the difference gives the shading, and the height picks sea or basin, shore, uplands and
 * peaks. Ice and crater shading go on last. Craters exist only without oceans.
 */
using System.Runtime.CompilerServices;
using static Zindrel.Client.Planets.PortableMaths;

namespace Zindrel.Client.Planets;

/// <summary>Terraced continents between ice caps, in seas or in cratered basins.</summary>
internal sealed class RockySurface(PlanetLook look, Noise noise) : Surface(look)
{
    private const int CraterCount = 16;
    private const float Edge = 0.005f, Uplands = 0.14f, Highlands = 0.27f, Peaks = 0.44f;
    private const float ContinentFrequency = 1.35f, ReliefStep = 0.016f;

    private static readonly Vector3 Ice = new(0.93f, 0.97f, 1);

    private readonly Noise drift = noise.Fork(1), detail = noise.Fork(2);
    private readonly float iceLatitude = noise.Pick(1, 0.88f, 0.98f);
    private readonly float seaLevel = MedianHeight(noise);
    private readonly (Vector3 Centre, float Radius)[] craters = look.Oceans ? [] : Scatter(noise.Fork(3));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override Ground At(Vector3 point, Vector3 sun)
    {
        var warped = point + drift.Drift(point, 1.8f) * 0.28f;
        float roughness = detail.Fractal(point, 11) * 0.055f;
        float broad = noise.Fractal(warped, ContinentFrequency);
        float height = broad + roughness - seaLevel;
        // Shares the roughness of the first sample, so it cancels in the slope and only the broad
        // shape casts relief.
        float sunward = noise.Fractal(warped + sun * ReliefStep, ContinentFrequency) + roughness - seaLevel;

        float land = Above(0, height);
        // Brightens ground that falls towards the sun: 0.28 here against 0.26 sunward crosses one
        // terrace, giving 1 + 0.2 + 0.07 = 1.27. The terrace part is not limited to land, so a
        // coast can shade the water beside it.
        float relief = 1 + (Terraces(height) - Terraces(sunward)) * 0.2f + (height - sunward) * 3.5f * land;
        var color = Mix(Oceans ? Sea(-height * 3) : Basin(height), Land(height) * (1 + roughness * 2), land);
        float ice = Above(iceLatitude, MathF.Abs(point.Y) + broad * 0.2f + roughness);
        return new Ground(Mix(color, Ice, ice) * (relief * CraterShade(point, sun)), Oceans ? (1 - land) * (1 - ice) : 0);
    }

    private static float Above(float level, float height) => Maths.SmoothStep(level - Edge, level + Edge, height);

    private static float Terraces(float height) =>
        Above(0, height) + Above(Uplands, height) + Above(Highlands, height) + Above(Peaks, height);

    /// <summary>Of the side that shows, so that no seed gives a face that is all sea or all land.</summary>
    private static float MedianHeight(Noise noise)
    {
        const int Soundings = 64;
        // Leaves out the warp and roughness that At adds, so the split into halves is approximate.
        return Enumerable.Range(0, Soundings).Select(index => noise.Fractal(NearSide(noise.Fork(index)), ContinentFrequency))
            .Order().ElementAt(Soundings / 2);
    }

    /// <summary>
    /// The depth starts at 0.3, which keeps the direction on the front and the vector from having
    /// zero length.
    /// </summary>
    private static Vector3 NearSide(Noise dice) => Unit(new Vector3(dice.Pick(0, -1), dice.Pick(1, -1), dice.Pick(2, 0.3f)));

    private static (Vector3, float)[] Scatter(Noise noise) =>
    [
        .. Enumerable.Range(0, CraterCount).Select(noise.Fork)
            .Select(crater => (NearSide(crater), 0.035f + 0.12f * Square(crater.Pick(3)))),
    ];

    private Vector3 Basin(float height) =>
        Mix(First, Second, 0.3f) * (0.62f + 0.12f * Above(-0.2f, height) + 0.12f * Above(-0.08f, height));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3 Land(float height)
    {
        var color = Mix(Mix(Second, Cream, Oceans ? 0.75f : 0.2f), Second, Above(0.022f, height));
        // Layers go on in rising order, each covering the one below.
        color = Mix(color, Mix(Second, Third, 0.22f) * 0.86f, Above(Uplands, height));
        color = Mix(color, Third, Above(Highlands, height));
        return Mix(color, Mix(Third, Ice, 0.7f), Above(Peaks, height));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float CraterShade(Vector3 point, Vector3 sun)
    {
        float shade = 1;
        foreach (var (centre, radius) in craters)
        {
            var offset = point - centre;
            // Compares squares to skip the root for distant craters. The rim below fades to 1 at
            // the same 1.4 radii, so the cut leaves no edge.
            if (Dot(offset, offset) > Square(radius * 1.4f))
                continue;

            float distance = MathF.Sqrt(Dot(offset, offset)) / radius, facing = Dot(offset, sun) / radius;
            // Facing is positive on the sunward side, whose inner wall looks away from the light:
            // at 0.8 of the radius it gives about 0.51 there and 1.09 opposite.
            float bowl = 0.8f - facing * distance * 0.45f;
            float rim = 1 + (0.14f + facing * 0.22f) * (1 - Maths.SmoothStep(1.05f, 1.4f, distance));
            shade *= Maths.Lerp(bowl, rim, Maths.SmoothStep(0.9f, 1, distance));
        }

        return shade;
    }
}
