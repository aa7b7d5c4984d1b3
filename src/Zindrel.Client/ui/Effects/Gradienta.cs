namespace Zindrel.Client;

public enum GradientDir
{
    Vertical = 0,
    Horizontal = 1,
}

/// <summary>Multiplies a graphic's colours by a blend from <see cref="vertex2"/> (bottom or left) to <see cref="vertex1"/>.</summary>
public sealed class Gradienta : Component, IMeshEffect
{
    public GradientDir gradientDir = GradientDir.Vertical;
    public float Offset;
    public Color vertex1 = Color.White;
    public Color vertex2 = Color.Black;

    public void ModifyMesh(UiMesh mesh, RectTransform rect)
    {
        var vertices = mesh.Vertices;
        if (!IsActiveAndEnabled || vertices.Count == 0)
            return;
        float min = Axis(vertices[0]), max = min;
        for (int i = vertices.Count - 1; i >= 1; i--)
        {
            float value = Axis(vertices[i]);
            if (value > max)
                max = value;
            else if (value < min)
                min = value;
        }
        // A graphic without extent along the axis takes the colour of its middle.
        float extent = max - min;
        for (int i = 0; i < vertices.Count; i++)
        {
            float t = extent > 0 ? (Axis(vertices[i]) - min) / extent - Offset : 0.5f - Offset;
            vertices[i] = vertices[i] with { Color = vertices[i].Color * Maths.Lerp(vertex2, vertex1, t) };
        }
    }

    private float Axis(UiMeshVertex vertex) => gradientDir == GradientDir.Vertical ? vertex.Position.Y : vertex.Position.X;
}
