using System.Runtime.CompilerServices;

namespace Zindrel.Desktop.Rendering;

/// <summary>One part of one mesh with its material, where it stands, and how far it is from the camera.</summary>
public readonly record struct DrawItem(Mesh Mesh, int Part, Material Material, Matrix4x4 Model, int Layer, float Distance)
{
    /// <summary>The ball around the mesh in the world, for the point lights that reach it.</summary>
    public (Vector3 Centre, float Radius) Bounds { get; init; }
}

/// <summary>The order of a camera's draws: opaque first, grouped by shader; then the see-through ones.</summary>
public static class DrawOrder
{
    public static bool IsTransparent(Material material) => material.Shader.Transparent || material.Shader.Additive;

    /// <summary>
    /// Opaque draws grouped by shader, so that programs change seldom, and nearest first within a group, so that
    /// depth spares the pixels hidden behind.
    /// </summary>
    public static void SortOpaque(List<DrawItem> items) => items.Sort(static (a, b) =>
    {
        int shader = RuntimeHelpers.GetHashCode(a.Material.Shader).CompareTo(RuntimeHelpers.GetHashCode(b.Material.Shader));
        return shader != 0 ? shader : a.Distance.CompareTo(b.Distance);
    });

    /// <summary>By queue, then farthest first, so that each blends over what lies behind it.</summary>
    public static void SortTransparent(List<DrawItem> items) => items.Sort(static (a, b) =>
    {
        int queue = a.Material.Queue.CompareTo(b.Material.Queue);
        return queue != 0 ? queue : b.Distance.CompareTo(a.Distance);
    });
}
