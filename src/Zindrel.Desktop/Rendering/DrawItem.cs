using System.Runtime.CompilerServices;

namespace Zindrel.Desktop.Rendering;

/// <summary>One part of one mesh with its material, where it stands, and how far it is from the camera.</summary>
public readonly record struct DrawItem(Mesh Mesh, int Part, Material Material, Matrix4x4 Model, int Layer, float Distance)
{
    /// <summary>The ball around the mesh in the world, for the point lights that reach it.</summary>
    public (Vector3 Centre, float Radius) Bounds { get; init; }
}

/// <summary>The order of a camera's draws: opaque nearest first; then the see-through ones.</summary>
public static class DrawOrder
{
    public static bool IsTransparent(Material material) => material.Shader.Transparent || material.Shader.Additive;

    /// <summary>
    /// Opaque draws by how far their far side lies, nearest first, so that depth spares the pixels hidden behind: a ball
    /// round the eye, such as a sky, goes after all that it holds however near its centre. Equal ones group by shader.
    /// </summary>
    public static void SortOpaque(List<DrawItem> items) => items.Sort(static (a, b) =>
    {
        int far = FarSide(a).CompareTo(FarSide(b));
        return far != 0 ? far : RuntimeHelpers.GetHashCode(a.Material.Shader).CompareTo(RuntimeHelpers.GetHashCode(b.Material.Shader));
    });

    /// <summary>By queue, then farthest first, so that each blends over what lies behind it.</summary>
    public static void SortTransparent(List<DrawItem> items) => items.Sort(static (a, b) =>
    {
        int queue = a.Material.Queue.CompareTo(b.Material.Queue);
        return queue != 0 ? queue : b.Distance.CompareTo(a.Distance);
    });

    private static float FarSide(in DrawItem item) => item.Distance + item.Bounds.Radius;
}
