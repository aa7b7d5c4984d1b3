/*
 * Colours a gas giant by folding latitude into a repeating cycle of six bands. The constructor
 * fixes the storm, band width and palette from the seed. For each point, At asks Stir where the
 * storm dragged it from, bends that latitude with eddies, then blends in neighbouring bands,
 * liquid and the storm's eye.
 */
using System.Runtime.CompilerServices;
using static Zindrel.Client.Planets.PortableMaths;

namespace Zindrel.Client.Planets;

/// <summary>Turbulent bands round one great storm. With oceans, the deepest bands are liquid.</summary>
internal sealed class GasSurface : Surface
{
    private const float StormRadius = 0.36f, StormTwist = 330;

    private readonly Noise noise, eddies;
    private readonly Vector3[] bands;
    private readonly Vector2 storm;
    private readonly float bandsPerUnit;

    public GasSurface(PlanetLook look, Noise noise) : base(look)
    {
        (this.noise, eddies) = (noise, noise.Fork(1));
        storm = new Vector2(noise.Pick(0, -0.45f, 0.2f), noise.Pick(1, -0.4f, 0.45f));
        bandsPerUnit = noise.Pick(2, 4.5f, 7.5f);
        bands = [First * 0.85f, Mix(First, Second, 0.65f) * 0.8f, Second, Mix(Second, Cream, 0.7f), Mix(Third, Cream, 0.25f), Third * 0.8f];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override Ground At(Vector3 point, Vector3 sun)
    {
        var (stirred, eye) = Stir(point);
        var stretched = stirred * new Vector3(1, 2.2f, 1);
        float latitude = stirred.Y + eddies.Fractal(stretched + eddies.Drift(stretched, 5) * 0.22f, 3) * 0.085f;
        var streaks = noise.Layers(new Vector3(stirred.X * 0.03f, latitude, 0), new Vector4(2.5f, 14, 37, 80));

        float position = Maths.Repeat(latitude * bandsPerUnit + streaks.X * 1.6f + noise.Pick(3, 0, bands.Length), bands.Length);
        int band = (int)position % bands.Length;
        float across = position - (int)position;
        // Drifts slowly, then turns sharply in the last fifth: 0.175 of the way at 0.5, about 0.64
        // at 0.9, and 1 at the end, where the next band starts without a seam.
        var color = Mix(bands[band], bands[(band + 1) % bands.Length], 0.35f * across + 0.65f * Maths.SmoothStep(0.8f, 1, across));
        color *= 1 + streaks.Y * 0.25f + streaks.Z * 0.22f + streaks.W * 0.12f;

        // Peaks at position 0.8 and reaches zero at 0 and 1.6, so no shore is cut where the cycle
        // wraps.
        float depth = Oceans ? 1 - MathF.Abs(position - 0.8f) / 0.8f : 0;
        float water = Maths.SmoothStep(0, 0.05f, depth) * (1 - eye);
        color = Mix(color, Sea(depth * 0.7f), water);
        return new Ground(Mix(color, Mix(Third, Cream, eye * eye * 0.6f), eye * 0.85f), water);
    }

    /// <summary>Where the storm has dragged a point from, and how deep in its eye the point lies.</summary>
    private (Vector3 Point, float Eye) Stir(Vector3 point)
    {
        const float Flattening = 1.5f;
        float x = point.X - storm.X, y = (point.Y - storm.Y) * Flattening;
        // Falls from 1 at the centre to 0 on an ellipse 0.36 by 0.24. Squared below, it turns a
        // halfway point by 82.5 degrees and the rim by none, so the swirl meets the calm bands
        // smoothly.
        float pull = 1 - MathF.Sqrt(x * x + y * y) / StormRadius;
        if (pull <= 0)
            return (point, 0);

        (x, y) = Turn(x, y, pull * pull * StormTwist);
        return (new Vector3(storm.X + x, storm.Y + y / Flattening, point.Z), Maths.SmoothStep(0.68f, 0.9f, pull));
    }
}
