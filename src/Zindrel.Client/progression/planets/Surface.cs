using static Zindrel.Client.Planets.PortableMaths;

namespace Zindrel.Client.Planets;

/// <summary>One point of a planet before it is lit.</summary>
/// <param name="Water">From 0 to 1: water glints, and nobody builds on it.</param>
internal readonly record struct Ground(Vector3 Color, float Water);

/// <summary>What lies under a planet's clouds. Points are on the unit sphere, with y through the poles.</summary>
internal abstract class Surface
{
    private static readonly Vector3 Meadow = new(0.55f, 0.85f, 0.3f);

    protected Surface(PlanetLook look)
    {
        Oceans = look.Oceans;
        First = Soften(look.Colors[0], Oceans ? 0 : 0.2f);
        Second = Soften(look.Colors[1], 0.24f);

        // Blue land would be lost in a blue sea.
        if (Oceans)
            Second = Mix(Second, Meadow, 0.7f * Maths.InverseLerp(0.1f, 0.5f, Second.Z - Second.X));

        // Three unrelated full-strength colours clash; pulling one towards another makes them a family.
        Third = Mix(Soften(look.Colors[2], 0.15f), Second, 0.2f);
    }

    public Vector3 First { get; }

    protected Vector3 Second { get; }

    protected Vector3 Third { get; }

    protected bool Oceans { get; }

    protected static Vector3 Cream => new(1, 0.95f, 0.82f);

    public abstract Ground At(Vector3 point, Vector3 sun);

    /// <summary>Bright shallows with a line of surf at depth 0, darkening towards depth 1.</summary>
    protected Vector3 Sea(float depth)
    {
        var shallows = Mix(First * 1.35f, new Vector3(0.35f, 0.95f, 0.95f), 0.45f);
        var open = Mix(First * 1.2f, First * new Vector3(0.6f, 0.75f, 1.05f), Maths.SmoothStep(0.15f, 1, depth));
        var shore = Mix(Vector3.One, shallows, 0.5f + 0.5f * Maths.SmoothStep(0, 0.05f, depth));
        return Mix(shore, open, Maths.SmoothStep(0.05f, 0.28f, depth));
    }

    private static Vector3 Soften(Color color, float amount)
    {
        var rgb = new Vector3(Maths.Clamp01(color.R), Maths.Clamp01(color.G), Maths.Clamp01(color.B));
        float brightness = Dot(rgb, new Vector3(0.3f, 0.55f, 0.15f));
        return Mix(rgb, new Vector3(0.25f + 0.4f * brightness), amount);
    }
}
