namespace Zindrel.Engine;

/// <summary>
/// Bends a graphic along a curve: each vertex rises by <see cref="Curve"/> of its distance from the left edge, times
/// <see cref="Amount"/>. With <see cref="WiggleSpeed"/> above 0 the amount swings slowly and the graphic rebuilds each frame.
/// </summary>
public sealed class CurvedText : Component, IMeshEffect
{
    /// <summary>Height in units for a distance in units from the left edge.</summary>
    public Func<float, float> Curve { get; set; } = x => 0;

    public float Amount { get; set; } = 1;

    public float WiggleSpeed { get; set; }

    /// <summary>How far the swing goes either way.</summary>
    public float WiggleAmount { get; set; } = 0.04f;

    public void ModifyMesh(UiMesh mesh, RectTransform rect)
    {
        var vertices = mesh.Vertices;
        float left = rect.Rect.X;
        for (int i = 0; i < vertices.Count; i++)
        {
            var position = vertices[i].Position;
            vertices[i] = vertices[i] with { Position = position + new Vector2(0, Curve(position.X - left) * Amount) };
        }
    }

    protected internal override void Update()
    {
        if (WiggleSpeed <= 0)
            return;
        Amount = MathF.Sin((float)World.Time.RealNow * 0.8f * WiggleSpeed) * WiggleAmount;
        GameObject.GetComponent<Graphic>()?.SetDirty();
    }
}
