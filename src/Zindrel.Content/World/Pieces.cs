/*
 * Hangs a mesh on a new child object, with Solid building on Show to add what a shot needs to hit
 * it. Made wraps a shape method as a mesh, and Stripes makes a paint for round things.
 */
using Zindrel.Content.Models;

namespace Zindrel.Content.Scenery;

/// <summary>Small helpers for placing scene objects.</summary>
internal static class Pieces
{
    public static MeshRenderer Show(Transform parent, string name, Mesh mesh, Material material, Vector3 at = default, bool shadows = true)
    {
        var renderer = new GameObject(name, parent).AddComponent<MeshRenderer>();
        (renderer.Mesh, renderer.Material, renderer.CastsShadows) = (mesh, material, shadows);
        renderer.Transform.LocalPosition = at;
        return renderer;
    }

    /// <summary>A drawn piece that shots meet where it is seen, tagged with what it is made of.</summary>
    public static MeshRenderer Solid(Transform parent, string name, Mesh mesh, Material material, string madeOf, Vector3 at = default, bool shadows = true)
    {
        var renderer = Show(parent, name, mesh, material, at, shadows);
        // The collider and the tag go on the drawn object itself, so what is hit is what is seen.
        renderer.GameObject.AddComponent<MeshCollider>();
        renderer.GameObject.Tag = madeOf;
        return renderer;
    }

    public static Mesh Made(Action<MeshBuilder> make) => new(() =>
    {
        // A fresh builder on each run keeps shapes from piling up.
        var mesh = new MeshBuilder();
        make(mesh);
        return mesh.Build();
    });

    /// <summary>
    /// Splits the turn about the y axis into count pairs: 24 gives 15 degrees a pair, half in each
    /// colour.
    /// </summary>
    public static Paint Stripes(Color a, Color b, int count) =>
        new(a, 0.3f, Pattern: (p, c) => Maths.Repeat(MathF.Atan2(p.X, p.Z) / MathF.Tau * count, 1) < 0.5f ? c : b);
}
