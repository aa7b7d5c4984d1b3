using static Zindrel.Content.Scenery.Pieces;

namespace Zindrel.Content.Models;

/// <summary>The shots' visible effects: muzzle flares and sparks, and the templates of tracers, sparks and scorch marks.</summary>
public static class ShotEffects
{
    private static readonly Color Bolt = Color.Rgb(0x9FF0FF), Arc = Color.Rgb(0x3A8CFF);

    private static readonly Mesh GlareMesh = Made(mesh => Scenery.Skies.Glint(mesh, Vector3.Zero, -Vector3.UnitZ, 0.09f, Color.Rgb(0xBFF4FF), 16));

    /// <summary>The muzzle's glare: a lens flare and a soft glow, shown for a moment after each shot.</summary>
    public static void AddFlare(GameObject point, Surfaces surfaces, int gun)
    {
        var glow = Show(point.Transform, "Glare", GlareMesh, surfaces.Glow, shadows: false);
        glow.Transform.LocalScale = new Vector3(0.8f + gun * 0.15f);
        var flare = point.AddComponent<LensFlare>();
        (flare.Color, flare.Material) = (Bolt, surfaces.Glow);
    }

    /// <summary>The sparks a third-person gun throws from its muzzle when it fires.</summary>
    public static void AddMuzzleParticles(GameObject point, Surfaces surfaces, int gun)
    {
        var sparks = point.AddComponent<ParticleSystem>();
        sparks.PlayOnAwake = false;
        sparks.Looping = false;
        sparks.Duration = 0.3f;
        sparks.RateOverTime = 0;
        sparks.Bursts = [new Burst(0, 8 + gun * 4)];
        sparks.StartLifetime = new FloatRange(0.12f, 0.3f);
        sparks.StartSpeed = new FloatRange(1.5f, 3.5f);
        sparks.StartSize = new FloatRange(0.03f, 0.06f + gun * 0.01f);
        sparks.StartColor = Bolt;
        sparks.ColorOverLifetime = Gradient.Between(Bolt, Arc.WithAlpha(0));
        sparks.ShapeAngle = 18;
        sparks.ShapeRadius = 0.02f;
        sparks.Material = surfaces.Glow;
    }

    /// <summary>The tracer template: a bright bolt with a fading trail behind it.</summary>
    public static GameObject Tracer(Engine.World world, Surfaces surfaces, Transform? parent = null)
    {
        var tracer = parent is null ? new GameObject(world, "Bullet") : new GameObject("Bullet", parent);
        Show(tracer.Transform, "Bolt", GlareMesh, surfaces.Glow, shadows: false).Transform.LocalScale = new Vector3(0.6f);
        var trail = tracer.AddComponent<TrailRenderer>();
        (trail.Time, trail.StartWidth, trail.EndWidth, trail.MinVertexDistance) = (0.12f, 0.05f, 0.005f, 0.05f);
        trail.ColorOverLifetime = Gradient.Between(Bolt, Arc.WithAlpha(0));
        trail.Material = surfaces.Glow;
        return tracer;
    }

    /// <summary>The impact spark template: a flash and a burst of sparks along its forward axis.</summary>
    public static GameObject Spark(Engine.World world, Surfaces surfaces, Transform? parent = null)
    {
        var spark = parent is null ? new GameObject(world, "Spark") : new GameObject("Spark", parent);
        var burst = spark.AddComponent<ParticleSystem>();
        (burst.PlayOnAwake, burst.Looping, burst.Duration, burst.RateOverTime) = (false, false, 0.5f, 0);
        burst.Bursts = [new Burst(0, 18)];
        burst.StartLifetime = new FloatRange(0.15f, 0.45f);
        burst.StartSpeed = new FloatRange(1, 4);
        burst.StartSize = new FloatRange(0.03f, 0.08f);
        burst.StartColor = Bolt;
        burst.ColorOverLifetime = Gradient.Between(Color.White, Arc.WithAlpha(0));
        burst.GravityModifier = 0.4f;
        burst.Shape = EmitterShape.Hemisphere;
        burst.ShapeRadius = 0.03f;
        burst.SimulationSpace = SimulationSpace.World;
        burst.Material = surfaces.Glow;
        return spark;
    }

    /// <summary>
    /// The scorch mark template: a soft dark burn with a blue ring, flat in the x-z plane facing +Y, about a unit across
    /// before the decal pool scales it. One shared see-through material, whose alpha a fading copy may lower.
    /// </summary>
    public static GameObject Decal(Engine.World world, Surfaces surfaces, Transform? parent = null)
    {
        var decal = parent is null ? new GameObject(world, "Decal") : new GameObject("Decal", parent);
        var renderer = decal.AddComponent<MeshRenderer>();
        renderer.Mesh = DecalMesh;
        renderer.Material = new Material(surfaces.Shaders.Transparent) { Name = "Decal", Queue = 1 };
        renderer.CastsShadows = false;
        return decal;
    }

    private static readonly Mesh DecalMesh = Made(mesh =>
    {
        const int Sides = 20;
        float[] radii = [0, 0.18f, 0.3f, 0.36f, 0.5f];
        Color[] tones = [Color.Black.WithAlpha(0.75f), Color.Rgb(0x101830, 0.6f), Color.Rgb(0x3A8CFF, 0.7f), Color.Rgb(0x1A2440, 0.35f), Color.Black.WithAlpha(0)];
        var rings = radii.Select((r, k) => Enumerable.Range(0, Sides).Select(j =>
        {
            float a = j * MathF.Tau / Sides;
            float wobble = k == 4 ? 1 + 0.15f * MathF.Sin(a * 5) : 1;
            return mesh.Add(new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * r * wobble + new Vector3(0, 0.002f, 0), Vector3.UnitY, tones[k]);
        }).ToArray()).ToArray();
        for (int k = 0; k < radii.Length - 1; k++)
        {
            for (int j = 0; j < Sides; j++)
                mesh.Quad(rings[k][j], rings[k + 1][j], rings[k + 1][(j + 1) % Sides], rings[k][(j + 1) % Sides]);
        }
    });
}
