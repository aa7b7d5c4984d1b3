using Zindrel.Content.Models;

namespace Zindrel.Content.Scenery;

/// <summary>
/// Everything 3-D that the main scene is made of: the cabin, and templates for the game to clone: a monkey per outfit,
/// a third-person and a held model per gun (entry 0 of <see cref="MonkeyGunObjects"/> stands for no gun), the shots'
/// tracer, spark and scorch mark, the artifacts and the crate. Templates are switched off, out of sight; the artifacts
/// stay on, far below the ship, so that the game can find them by name and hide them itself.
/// </summary>
public sealed record ShipContent(
    Cabin Cabin,
    GameObject[] Monkeys,
    GameObject[] MonkeyGunObjects,
    GameObject[] HeldGuns,
    GameObject Tracer,
    GameObject Spark,
    GameObject Decal,
    GameObject[] Artifacts,
    GameObject Crate)
{
    public static ShipContent Build(Engine.World world, ShaderSet? shaders = null)
    {
        var surfaces = new Surfaces(shaders ?? ShaderSet.Standard);
        MonkeyMotion.Register(world.Resources);
        var cabin = new CabinKit(surfaces).Build(world);
        Prefetch(cabin);
        var templates = new GameObject(world, "Templates");
        templates.SetActive(false);
        var monkeys = new MonkeyKit(surfaces);
        var guns = new GunKit(surfaces);
        var artifacts = new ArtifactKit(surfaces);
        var shelf = new GameObject(world, "ArtifactTemplates");
        shelf.Transform.Position = new Vector3(0, -500, 0);
        return new ShipContent(
            cabin,
            [.. Enumerable.Range(0, Outfits.All.Count).Select(outfit => monkeys.Build(world, outfit, templates.Transform))],
            [new GameObject("NoGun", templates.Transform), .. Enumerable.Range(1, GunKit.Count).Select(gun => guns.ThirdPerson(world, gun, templates.Transform))],
            [.. Enumerable.Range(1, GunKit.Count).Select(gun => guns.Held(world, gun, templates.Transform))],
            ShotEffects.Tracer(world, surfaces, templates.Transform),
            ShotEffects.Spark(world, surfaces, templates.Transform),
            ShotEffects.Decal(world, surfaces, templates.Transform),
            [.. Enumerable.Range(0, ArtifactKit.Count).Select(index => artifacts.Build(world, index, shelf.Transform))],
            artifacts.Crate(world, templates.Transform));
    }

    /// <summary>Starts making what the first frames show, the cabin's meshes and the skies' pictures, on worker threads.</summary>
    private static void Prefetch(Cabin cabin)
    {
        foreach (var root in new[] { cabin.Root, cabin.InGameSkybox, cabin.GameOverSkybox, cabin.WorldPlanet })
        {
            foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            {
                renderer.Mesh?.Prefetch();
                foreach (var material in renderer.Materials)
                    material.Texture?.Prefetch();
            }
        }
    }
}
