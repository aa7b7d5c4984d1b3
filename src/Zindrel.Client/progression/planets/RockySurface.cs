using static Zindrel.Client.Planets.PortableMaths;

namespace Zindrel.Client.Planets;

/// <summary>Terraced continents between ice caps, in seas or in cratered basins.</summary>
internal sealed class RockySurface(PlanetLook look, Noise noise) : Surface(look)
{
    private const int CraterCount = 26;
    private const float Edge = 0.005f, Uplands = 0.11f, Highlands = 0.22f, Peaks = 0.36f;
    private const float ReliefStep = 0.014f;

    private static readonly Vector3 Ice = new(0.93f, 0.97f, 1);

    private readonly Noise drift = noise.Fork(1), detail = noise.Fork(2);
    private readonly float continentFrequency = noise.Pick(0, 1.4f, 2.1f), iceLatitude = noise.Pick(1, 0.84f, 0.96f);
    private readonly (Vector3 Centre, float Radius)[] craters = look.Oceans ? [] : Scatter(noise.Fork(3));

    public override Ground At(Vector3 point, Vector3 sun)
    {
        var warped = point + drift.Drift(point, 2.2f) * 0.3f;
        float roughness = detail.Fractal(point, 17) * 0.06f;
        float broad = noise.Fractal(warped, continentFrequency);
        float height = broad + roughness - 0.02f;
        float sunward = noise.Fractal(warped + sun * ReliefStep, continentFrequency) + roughness - 0.02f;

        float land = Above(0, height);
        float relief = 1 + (Terraces(height) - Terraces(sunward)) * 0.2f + (height - sunward) * 3.5f * land;
        var color = Mix(Oceans ? Sea(-height * 3) : Basin(height), Land(height) * (1 + roughness * 2), land);
        float ice = Above(iceLatitude, MathF.Abs(point.Y) + broad * 0.2f + roughness);
        return new Ground(Mix(color, Ice, ice) * (relief * CraterShade(point, sun)), Oceans ? (1 - land) * (1 - ice) : 0);
    }

    private static float Above(float level, float height) => Maths.SmoothStep(level - Edge, level + Edge, height);

    private static float Terraces(float height) => Above(0, height) + Above(Uplands, height) + Above(Highlands, height) + Above(Peaks, height);

    private static (Vector3, float)[] Scatter(Noise noise) =>
    [
        .. Enumerable.Range(0, CraterCount).Select(noise.Fork).Select(crater =>
            (Unit(new Vector3(crater.Pick(0, -1), crater.Pick(1, -1), crater.Pick(2, 0.05f))), 0.035f + 0.13f * Square(Square(crater.Pick(3))))),
    ];

    private Vector3 Basin(float height) => Mix(First, Second, 0.3f) * (0.62f + 0.12f * Above(-0.2f, height) + 0.12f * Above(-0.08f, height));

    private Vector3 Land(float height)
    {
        var color = Mix(Mix(Second, Cream, Oceans ? 0.75f : 0.2f), Second, Above(0.022f, height));
        color = Mix(color, Mix(Second, Third, 0.4f) * 0.9f, Above(Uplands, height));
        color = Mix(color, Third, Above(Highlands, height));
        return Mix(color, Mix(Third, Ice, 0.7f), Above(Peaks, height));
    }

    private float CraterShade(Vector3 point, Vector3 sun)
    {
        float shade = 1;
        foreach (var (centre, radius) in craters)
        {
            var offset = point - centre;
            if (Dot(offset, offset) > Square(radius * 1.4f))
                continue;

            float distance = MathF.Sqrt(Dot(offset, offset)) / radius, facing = Dot(offset, sun) / radius;
            float bowl = 0.8f - facing * distance * 0.45f;
            float rim = 1 + (0.14f + facing * 0.22f) * (1 - Maths.SmoothStep(1.05f, 1.4f, distance));
            shade *= Maths.Lerp(bowl, rim, Maths.SmoothStep(0.9f, 1, distance));
        }

        return shade;
    }
}
