namespace Zindrel.Engine;

/// <summary>
/// Shows the meshes of the objects below it inside its rectangle, as an orthographic view along +z, over what the
/// canvas drew before it and clipped by its masks. <see cref="UnitsPerMeter"/> scales the model into the rectangle.
/// </summary>
public sealed class CanvasModel : Component
{
    /// <summary>How many canvas units one unit of the model takes; 0 fits the model's bounds into the rectangle.</summary>
    public float UnitsPerMeter { get; set; }

    /// <summary>A mesh of its own, drawn besides the meshes of the objects below.</summary>
    public Mesh? Mesh { get; set; }

    public Material[] Materials { get; set; } = [];

    /// <summary>How deep the view reaches in front of and behind the model's origin, in model units.</summary>
    public float Depth { get; set; } = 100;
}
