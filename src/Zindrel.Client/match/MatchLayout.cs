namespace Zindrel.Client;

/// <summary>One diamond pickup of the flight bar.</summary>
/// <param name="Position">The mission progress, 0.1 to 0.9, at which it is collected.</param>
/// <param name="Value">Diamonds it is worth.</param>
public readonly record struct Pickup(float Position, int Value);

/// <summary>
/// Everything of a match that follows from the shared seed and the tunes. Equal inputs give equal layouts on every device.
/// </summary>
/// <param name="SkyAngles">Euler angles of the sky, each 0, 90, 180 or 270, applied in the order X, Y, Z.</param>
/// <param name="Pickups">
/// One entry per pickup, at most one per marker: tunes that ask for more space the first ones as if all were there, and the
/// rest, which no marker could show, are left out.
/// </param>
/// <param name="LightYears">Light-years of the whole flight, 9 to 19.</param>
/// <param name="FlightSeconds">How long the flight takes; never below one second.</param>
public sealed record MatchLayout(Vector3 SkyAngles, IReadOnlyList<Pickup> Pickups, float LightYears, float FlightSeconds)
{
    /// <summary>Markers on the flight bar.</summary>
    public const int Indicators = 10;

    private const float ShortestFlight = 1;

    public static MatchLayout FromSeed(int seed, LayoutTunes tunes)
    {
        // The shared seed is 1 to 1000; a wider value must still not overflow the sums below.
        int s = (int)Math.Min(Math.Abs((long)seed), int.MaxValue - 100);

        var sky = new Vector3(SkyAngle(MatchWave.At(s, 65)), SkyAngle(MatchWave.At(s, 13)), SkyAngle(MatchWave.At(s, 99)));
        float spread = MatchWave.At(s, 28);
        float flight = Maths.Lerp(tunes.MatchMinimumTime, tunes.MatchMaximumTime, MatchWave.At(s, 95));

        return new MatchLayout(
            sky,
            LayPickups(s, Maths.RoundToInt(tunes.MinimumRewards + spread * tunes.ExtraRewards), tunes.MaxDiamonds),
            spread * 10 + 9,
            flight >= ShortestFlight ? flight : ShortestFlight);
    }

    private static float SkyAngle(float wave) => wave > 0.75f ? 0 : wave > 0.5f ? 90 : wave > 0.25f ? 180 : 270;

    private static Pickup[] LayPickups(int s, int count, float maxDiamonds)
    {
        var pickups = new Pickup[Math.Clamp(count, 0, Indicators)];
        float n = count;
        for (var j = 0; j < pickups.Length; j++)
        {
            float place = j;
            float k = MatchWave.At(place * 31.26f + (s + 17));
            float v = MatchWave.At(place * 31.26f + (s + 73));
            int value = Maths.RoundToInt(Maths.Lerp(1, place * (k * maxDiamonds) / n + 2, v));

            float m = MatchWave.At(place * 7.26f + (s + 13));
            float p = MatchWave.At(place * 21.26f + (s + 26));
            float offset = Maths.Lerp(-0.8f * m, 0.8f * m, p);

            // A lone pickup has no spacing to follow; it sits mid-flight.
            float position = count == 1 ? 0.5f : Maths.Clamp01(place / (n - 1) + offset / n) * 0.8f + 0.1f;
            pickups[j] = new Pickup(position, value);
        }

        return pickups;
    }
}
