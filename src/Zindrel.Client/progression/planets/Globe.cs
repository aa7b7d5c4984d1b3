/*
 * Computes one pixel of a planet at a time from state that the constructor derives from the look
 * and its seed. At splits a pixel between disc and glow; for the disc, Lit turns the normal and
 * the sun into the planet's tilted axes to sample surface and clouds, but lights the result in
 * view space, where +Z points at the viewer. Light goes on in a fixed order: cloud shadow, cloud,
 * daylight, sheen, city lights, then air.
 */
using System.Runtime.CompilerServices;
using static Zindrel.Client.Planets.PortableMaths;

namespace Zindrel.Client.Planets;

/// <summary>A planet as seen from space: its surface under sunlight, cities, clouds and air.</summary>
/// <remarks>Per-pixel methods skip tiered compilation: few planets are drawn, and the first would take twice as long.</remarks>
internal sealed class Globe
{
    /// <summary>How far the air's glow reaches, in planet radii.</summary>
    public const float GlowRadius = 1.16f;

    private const float SunLift = 25, CloudShadowStep = 0.03f;

    private static readonly Vector3 Daylight = new(1.1f, 1.08f, 1.05f), Dusk = new(0.55f, 0.36f, 0.42f), Night = new(0.1f, 0.11f, 0.26f);
    private static readonly Vector3 Lamplight = new(1.3f, 0.85f, 0.3f);

    private readonly PlanetLook look;
    private readonly Surface surface;
    private readonly Noise clouds, wisps, cities;
    private readonly Vector3 sun, glint, air, axisX, axisY, axisZ;

    public Globe(PlanetLook look)
    {
        this.look = look;
        var noise = new Noise((uint)look.Seed);
        // Each fork number gives its layer a noise of its own, so renumbering one redraws existing
        // planets. The surface must exist before the air, which is tinted by its first colour.
        surface = look.PlanetType == PlanetLook.GasGiant ? new GasSurface(look, noise.Fork(1)) : new RockySurface(look, noise.Fork(2));
        (clouds, wisps, cities) = (noise.Fork(3), noise.Fork(4), noise.Fork(5));
        air = Mix(surface.First, new Vector3(0.5f, 0.85f, 1), 0.6f) * 1.15f;

        // Negated because Turn runs counter-clockwise and the look's angle clockwise: 180 becomes
        // -205, which is up and to the left.
        var (sunX, sunY) = Turn(1, 0, -look.LightAngle - SunLift);
        sun = Unit(new Vector3(sunX, sunY, 0.55f));
        glint = Unit(sun + Vector3.UnitZ);

        // Builds three perpendicular axes from a roll of up to 25 degrees either way and a lean of
        // 8 to 22 degrees that tips the upper pole towards the viewer.
        var (cosine, sine) = Turn(1, 0, noise.Pick(0, -25, 25));
        var (upright, leaning) = Turn(1, 0, noise.Pick(1, 8, 22));
        axisX = new Vector3(cosine, sine, 0);
        axisY = new Vector3(-sine * upright, cosine * upright, leaning);
        axisZ = new Vector3(sine * leaning, -cosine * leaning, upright);
    }

    /// <summary>The premultiplied colour at a point; the point and the pixel's width are in planet radii.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector4 At(float x, float y, float pixelWidth)
    {
        float radius = MathF.Sqrt(x * x + y * y);
        // Fades the disc's edge over one pixel: 0.5 at radius 1, full from half a pixel inside.
        // Edge pixels can thus lie just outside the disc, where the root below needs its floor of
        // 0.
        float cover = Maths.Clamp01((1 - radius) / pixelWidth + 0.5f);
        var glow = look.Atmosphere && cover < 1 ? Glow(x, y, radius) : default;
        if (cover == 0)
            return glow;

        var color = Lit(new Vector3(x, y, MathF.Sqrt(MathF.Max(0, 1 - radius * radius))));
        return new Vector4(Vector3.Clamp(color, Vector3.Zero, Vector3.One), 1) * cover + glow * (1 - cover);
    }

    private Vector4 Glow(float x, float y, float radius)
    {
        float nearness = Maths.InverseLerp(GlowRadius, 1, radius);
        float strength = nearness * nearness * (0.4f + 0.6f * nearness) * AirLight(new Vector3(x, y, 0) / radius);
        // Air can exceed 1 after its 1.15 boost; the cap keeps each premultiplied channel within
        // alpha.
        return new Vector4(Vector3.Min(air, Vector3.One), 1) * strength;
    }

    private float AirLight(Vector3 normal) => 0.3f + 0.6f * Maths.SmoothStep(-0.6f, 0.6f, Dot(normal, sun));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3 Lit(Vector3 normal)
    {
        var (point, localSun) = (ToPlanet(normal), ToPlanet(sun));
        var (color, water) = surface.At(point, localSun);
        float sunHeight = Dot(normal, sun), cloud = 0;
        if (look.Clouds)
        {
            cloud = Cloud(point);
            // The shadow is the cloud found a small step towards the sun. It darkens the ground
            // before the white goes on, so clouds do not shade themselves.
            color = Mix(color * (1 - 0.35f * Cloud(point + localSun * CloudShadowStep)), Vector3.One, cloud);
        }

        var twilight = Mix(Night, Dusk, Maths.SmoothStep(-0.14f, 0.14f, sunHeight));
        // Blends in two stages so that a reddish dusk lies between night and day: at sun height 0
        // the twilight is half Dusk, with only about 7% Daylight mixed in.
        color *= Mix(twilight, Daylight, Maths.SmoothStep(-0.12f, 0.6f, sunHeight));

        float sheen = Square(Square(Maths.InverseLerp(0.88f, 1, Dot(normal, glint))));
        color += Daylight * (sheen * (0.06f + 0.36f * water * (1 - cloud)));

        float darkness = 1 - Maths.SmoothStep(-0.08f, 0.2f, sunHeight);
        // Added after the daylight factor, which would otherwise dim the lamps at night. The
        // darkness test also spares the sunlit side the noise work.
        if (look.City && darkness > 0)
            color += Lamplight * (CityLights(point) * darkness * (1 - water) * (1 - cloud * 0.6f));

        float limb = Square(1 - normal.Z);
        return look.Atmosphere ? Mix(color, air, (0.04f + limb * 0.96f) * AirLight(normal)) : color + air * (limb * limb * 0.22f);
    }

    private Vector3 ToPlanet(Vector3 view) => new(Dot(view, axisX), Dot(view, axisY), Dot(view, axisZ));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Cloud(Vector3 point)
    {
        var windswept = (point + clouds.Drift(point, 2.6f) * 0.26f) * new Vector3(1, 2.3f, 1);
        float clearSky = Maths.Lerp(0.38f, -0.04f, look.CloudDensity);
        float thickness = clouds.Fractal(windswept, 2.1f) + wisps.Fractal(windswept, 13) * 0.1f - clearSky;
        // A thin veil gives 0.55 of the body and a denser core the rest, so edges stay
        // translucent.
        float body = 0.55f * Maths.SmoothStep(-0.04f, 0.05f, thickness) + 0.45f * Maths.SmoothStep(0.03f, 0.16f, thickness);
        return body * Maths.Lerp(1, 0.25f, Square(look.CloudTransparency));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float CityLights(Vector3 point)
    {
        float density = Maths.Clamp01(look.CityDensity);
        // The eighth power holds growth back until the end: about 0.2 at density 0.5, 0.62 at 0.9
        // and 1 at 1.
        float sprawl = 0.4f * density + 0.6f * Square(Square(Square(density)));
        var layers = cities.Layers(point, new Vector4(5, 12, 7, 13));
        float people = Maths.SmoothStep(0, 0.3f, layers.X + layers.Y * 0.5f + sprawl * 0.5f - 0.27f);
        // Roads follow the lines where either noise layer crosses zero, fading out at 0.035 to
        // each side.
        float roads = Maths.InverseLerp(0.035f, 0, MathF.Min(MathF.Abs(layers.Z), MathF.Abs(layers.W)));
        var offGrid = point + cities.Drift(point, 21) * 0.03f;
        return people * (0.12f * people + roads * 0.4f + cities.Spots(offGrid, 61) * 0.8f + cities.Spots(offGrid, 19) * 1.6f);
    }
}
