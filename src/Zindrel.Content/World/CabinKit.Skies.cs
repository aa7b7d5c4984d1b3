using Zindrel.Content.Models;
using static Zindrel.Content.Scenery.Pieces;

namespace Zindrel.Content.Scenery;

public sealed partial class CabinKit
{
    public const float ShipSkyRadius = 420, ResultsSkyRadius = 22, PlanetDistance = 150;

    // Degrees per second of the dust's slow turn about the vertical: motion beyond the windows, never a pull on the eye.
    private const float ShipDustTurn = 0.6f, ResultsDustTurn = 2.5f;

    private (GameObject Ship, GameObject Results, GameObject Planet) Skies(Engine.World world)
    {
        var ship = new GameObject(world, "InGameSkybox");
        ship.Transform.Position = Cabin.Button;
        Show(ship.Transform, "Stars", new Mesh(() => Scenery.Skies.Sphere(ShipSkyRadius)), new Material(surfaces.Shaders.Unlit) { Name = "ShipSky", Texture = SkyPictures.Ship() }, shadows: false);
        Show(ship.Transform, "Dust", new Mesh(() => Scenery.Skies.Dust(160, 40, 300, 3)), surfaces.Glow, shadows: false).GameObject
            .AddComponent<Client.Behaviours.Rotate>().speed = new Vector3(0, ShipDustTurn, 0);

        var results = new GameObject(world, "GameOverSkybox");
        results.Transform.Position = Cabin.ResultsCamera;
        Show(results.Transform, "Stars", new Mesh(() => Scenery.Skies.Sphere(ResultsSkyRadius)), new Material(surfaces.Shaders.Unlit) { Name = "ResultsSky", Texture = SkyPictures.Results() }, shadows: false);
        Show(results.Transform, "Dust", new Mesh(() => Scenery.Skies.Dust(90, 6, 19, 5)), surfaces.Glow, shadows: false).GameObject
            .AddComponent<Client.Behaviours.Rotate>().speed = new Vector3(0, ResultsDustTurn, 0);
        // Seen from the ship, the results sky's ball shows as a ringed giant; its faces look out, so from inside it is not drawn.
        Show(results.Transform, "Giant", Made(Giant), surfaces.Solid, shadows: false);

        // The destination: the planet's picture, glow and all, on a square facing the ship from beyond the great window.
        // The flight grows it from nothing to a scale of 25; the match puts the destination's picture on it.
        var planet = new GameObject(world, "WorldPlanet");
        planet.Transform.Position = Cabin.Button + new Vector3(PlanetDistance, 26, 35);
        planet.Transform.EulerAngles = new Vector3(0, 90, 0);
        planet.Transform.LocalScale = Vector3.Zero;
        var picture = new Material(surfaces.Shaders.Transparent) { Name = "WorldPlanet", Queue = 1, Texture = DefaultPlanet() };
        Show(planet.Transform, "Picture", Made(m => m.Quad(
            m.Add(new Vector3(-1, -1, 0), -Vector3.UnitZ, Color.White, new Vector2(0, 0)), m.Add(new Vector3(-1, 1, 0), -Vector3.UnitZ, Color.White, new Vector2(0, 1)),
            m.Add(new Vector3(1, 1, 0), -Vector3.UnitZ, Color.White, new Vector2(1, 1)), m.Add(new Vector3(1, -1, 0), -Vector3.UnitZ, Color.White, new Vector2(1, 0)))),
            picture, shadows: false);
        return (ship, results, planet);
    }

    /// <summary>A banded gas giant round the results sky, with a ring, all facing outwards.</summary>
    private static void Giant(MeshBuilder mesh)
    {
        Color[] bands = [Color.Rgb(0xE8B888), Color.Rgb(0xC98A5A), Color.Rgb(0xF2D6B0), Color.Rgb(0xB0704A), Color.Rgb(0xE0A878)];
        var paint = new Paint(bands[0], 0.1f, Pattern: (p, c) =>
        {
            float band = p.Y / (ResultsSkyRadius + 1) * 7 + MathF.Sin(p.X * 0.15f) * 0.2f;
            int index = (int)MathF.Floor(band) % bands.Length;
            return Maths.Lerp(bands[(index + bands.Length) % bands.Length], c, 0.2f);
        });
        mesh.Ellipsoid(Vector3.Zero, new Vector3(ResultsSkyRadius + 1), paint, rings: 28, sides: 40);
        var tilt = Rotations.Euler(18, 0, 12).Turn(Vector3.UnitY);
        var ring = new Paint(Color.Rgb(0xD8C8B0).WithAlpha(1), 0.2f, Pattern: (p, c) => MathF.Abs(Maths.Repeat(p.Length() / 4, 1) - 0.5f) < 0.1f ? c.Shade(0.75f) : c);
        mesh.Disc(Vector3.Zero, tilt, ResultsSkyRadius * 1.9f, ring, sides: 64, inner: ResultsSkyRadius * 1.35f);
        mesh.Disc(Vector3.Zero, -tilt, ResultsSkyRadius * 1.9f, ring, sides: 64, inner: ResultsSkyRadius * 1.35f);
    }

    /// <summary>A planet to show until the match sets the destination's, made on first draw.</summary>
    private static Texture DefaultPlanet()
    {
        var look = new Client.PlanetLook(Seed: 2026, Size: 384, Colors: Client.PlanetGenerator.ColorsFromSeed(7), PlanetType: 1, Oceans: true, Clouds: true,
            CloudDensity: 0.5f, CloudTransparency: 0.3f, Atmosphere: true, City: true, CityDensity: 0.4f, LightAngle: 200);
        return new Texture(look.Size, look.Size, () => Client.PlanetGenerator.Generate(look).Pixels) { Name = "Planet", Filter = TextureFilter.Trilinear };
    }
}
