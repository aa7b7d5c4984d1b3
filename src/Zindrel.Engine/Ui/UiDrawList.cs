namespace Zindrel.Engine;

/// <summary>A corner of a UI triangle: screen pixels with the origin at the bottom left, and a premultiplied colour.</summary>
public record struct UiVertex(Vector2 Position, Vector2 Uv, Vector4 Color);

public enum UiDrawKind
{
    /// <summary>Triangles of <see cref="UiDrawList.Vertices"/>, textured and tinted.</summary>
    Triangles,

    /// <summary>A mesh of the 3-D world drawn inside the canvas, over what came before and clipped like it.</summary>
    Mesh,
}

/// <summary>
/// One draw of the UI. Triangles use a run of <see cref="UiDrawList.Indices"/>; a mesh draw brings its own geometry,
/// placed by <see cref="Model"/> and seen through <see cref="ViewProjection"/>, with depth cleared first, unless it
/// <see cref="SharesDepth"/>: a further mesh of the same model as the draw before it, which the model's nearer parts
/// must hide where they stand in front of it.
/// </summary>
public readonly record struct UiDrawCommand(
    UiDrawKind Kind,
    Texture? Texture,
    int FirstIndex,
    int IndexCount,
    Rect Clip,
    Mesh? Mesh = null,
    Material[]? Materials = null,
    Matrix4x4 Model = default,
    Matrix4x4 ViewProjection = default,
    bool SharesDepth = false);

/// <summary>What the canvases of a frame draw, in order, for the renderer to send as it is.</summary>
public sealed class UiDrawList
{
    public List<UiVertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public List<UiDrawCommand> Commands { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Commands.Clear();
    }
}
