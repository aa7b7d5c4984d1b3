namespace Zindrel.Engine;

/// <summary>A darker copy of a graphic underneath it, a little down and to the right, so that text reads over anything.</summary>
public sealed class DropShadow : Component, IMeshEffect
{
    /// <summary>In units; y up, so a shadow below has a negative y.</summary>
    public Vector2 Offset { get; set; } = new(0, -3);

    public Color Color { get; set; } = Color.Black.WithAlpha(0.5f);

    public void ModifyMesh(UiMesh mesh, RectTransform rect) => mesh.AddCopyBeneath(Offset, Color);
}
