namespace Zindrel.Engine;

/// <summary>
/// Multiplies a graphic's vertex colours by a blend from <see cref="From"/> at the bottom (or left) to <see cref="To"/>
/// at the top (or right), measured over the graphic's own vertices and shifted by <see cref="Offset"/>.
/// </summary>
public sealed class GradientEffect : Component, IMeshEffect
{
    public bool Horizontal { get; set; }

    public Color From { get; set; } = Color.Black;

    public Color To { get; set; } = Color.White;

    /// <summary>Moves the blend along its axis, as a fraction of the graphic's extent.</summary>
    public float Offset { get; set; }

    public void ModifyMesh(UiMesh mesh, RectTransform rect)
    {
        var vertices = mesh.Vertices;
        if (vertices.Count == 0)
            return;
        int axis = Horizontal ? 0 : 1;
        float min = float.MaxValue, max = float.MinValue;
        foreach (var vertex in vertices)
            (min, max) = (MathF.Min(min, vertex.Position[axis]), MathF.Max(max, vertex.Position[axis]));
        for (int i = 0; i < vertices.Count; i++)
        {
            // All on one line, the graphic takes the far colour.
            float t = max > min ? (vertices[i].Position[axis] - min) / (max - min) - Offset : 1;
            vertices[i] = vertices[i] with { Color = vertices[i].Color * Maths.Lerp(From, To, t) };
        }
    }
}
