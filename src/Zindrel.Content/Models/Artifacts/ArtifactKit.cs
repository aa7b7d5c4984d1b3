using static Zindrel.Content.Scenery.Pieces;

namespace Zindrel.Content.Models;

/// <summary>
/// Makes the artifacts that crates give: objects "Artifact" + number, each holding its named part on layer 28 (the
/// display name), which holds the mesh. Also the crate itself, and the three looks of a gallery model.
/// </summary>
public sealed class ArtifactKit(Surfaces surfaces)
{
    public const int NameLayer = 28;

    /// <summary>The shaders of the gallery's three looks: not owned (faded), owned, and shiny (tinted gold).</summary>
    public (Shader Solid, Shader Diffuse, Shader Shiny) Looks => (surfaces.Shaders.Transparent, surfaces.Shaders.Lit, surfaces.Shaders.Lit);

    public static int Count => ArtifactShapes.All.Count;

    public GameObject Build(Engine.World world, int index, Transform? parent = null)
    {
        var (name, make) = ArtifactShapes.All[index];
        var root = parent is null ? new GameObject(world, "Artifact" + index) : new GameObject("Artifact" + index, parent);
        var named = new GameObject(name, root.Transform) { Layer = NameLayer };
        var mesh = Show(named.Transform, "Mesh", meshes.GetOrAdd(index, _ => Made(make)), surfaces.Solid);
        mesh.GameObject.Layer = NameLayer;
        return root;
    }

    private readonly System.Collections.Concurrent.ConcurrentDictionary<int, Mesh> meshes = new();

    /// <summary>The crate a finished flight earns, about 1.2 wide, sitting on its origin.</summary>
    public GameObject Crate(Engine.World world, Transform? parent = null)
    {
        var holder = parent is null ? new GameObject(world, "CrateHolder") : new GameObject("CrateHolder", parent);
        var crate = new GameObject("ExcavateCrate", holder.Transform);
        Show(crate.Transform, "Mesh", Made(ArtifactShapes.Crate), surfaces.Solid);
        return crate;
    }
}
