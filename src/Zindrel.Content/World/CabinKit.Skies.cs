using Zindrel.Content.Models;
using static Zindrel.Content.Scenery.Pieces;

namespace Zindrel.Content.Scenery;

public sealed partial class CabinKit
{
    public const float ShipSkyRadius = 420, ResultsSkyRadius = 36, PlanetDistance = 150;

    private (GameObject Ship, GameObject Results, GameObject Planet) Skies(Engine.World world)
    {
        var ship = new GameObject(world, "InGameSkybox");
        ship.Transform.Position = Cabin.Button;
        Show(ship.Transform, "Stars", new Mesh(() => Scenery.Skies.Sphere(ShipSkyRadius)), new Material(surfaces.Shaders.Unlit) { Name = "ShipSky", Texture = SkyPictures.Ship() }, shadows: false);
        Show(ship.Transform, "Dust", new Mesh(() => Scenery.Skies.Dust(160, 40, 300, 3)), surfaces.Glow, shadows: false);

        var results = new GameObject(world, "GameOverSkybox");
        results.Transform.Position = Cabin.ResultsCamera;
        Show(results.Transform, "Stars", new Mesh(() => Scenery.Skies.Sphere(ResultsSkyRadius)), new Material(surfaces.Shaders.Unlit) { Name = "ResultsSky", Texture = SkyPictures.Results() }, shadows: false);
        Show(results.Transform, "Dust", new Mesh(() => Scenery.Skies.Dust(90, 8, 30, 5)), surfaces.Glow, shadows: false);

        // The destination: a picture disc facing the ship from beyond the great window; the flight grows it from 0 to 25.
        var planet = new GameObject(world, "WorldPlanet");
        planet.Transform.Position = Cabin.Button + new Vector3(PlanetDistance, 14, 0);
        planet.Transform.EulerAngles = new Vector3(0, 90, 0);
        planet.Transform.LocalScale = Vector3.Zero;
        Show(planet.Transform, "Picture", Made(m => m.Disc(Vector3.Zero, -Vector3.UnitZ, 1, Color.White, sides: 48)), new Material(surfaces.Shaders.Transparent) { Name = "WorldPlanet", Queue = 1 }, shadows: false);
        Show(planet.Transform, "Atmosphere", Made(Atmosphere), surfaces.Glow, new Vector3(0, 0, 0.01f), shadows: false);
        return (ship, results, planet);
    }

    /// <summary>The glow round the planet's rim.</summary>
    private static void Atmosphere(MeshBuilder mesh)
    {
        const int Sides = 48;
        var inner = new int[Sides];
        var middle = new int[Sides];
        var outer = new int[Sides];
        var tint = Color.Rgb(0x7FC8FF);
        for (int j = 0; j < Sides; j++)
        {
            float a = j * MathF.Tau / Sides;
            var at = new Vector3(MathF.Cos(a), MathF.Sin(a), 0);
            inner[j] = mesh.Add(at * 0.86f, -Vector3.UnitZ, tint.WithAlpha(0));
            middle[j] = mesh.Add(at * 1.0f, -Vector3.UnitZ, tint.WithAlpha(0.55f));
            outer[j] = mesh.Add(at * 1.22f, -Vector3.UnitZ, tint.WithAlpha(0));
        }
        for (int j = 0; j < Sides; j++)
        {
            int k = (j + 1) % Sides;
            mesh.Quad(inner[j], middle[j], middle[k], inner[k]);
            mesh.Quad(middle[j], outer[j], outer[k], middle[k]);
        }
    }
}
