namespace Zindrel.Engine;

/// <summary>
/// Clips everything below it to its rectangle, for drawing and for the pointer. Masks inside masks clip to what both
/// leave. A turned mask clips to the box around it.
/// </summary>
public sealed class Mask : Component
{
    /// <summary>Draws the graphic on the mask's own object; without it the mask only clips.</summary>
    public bool ShowGraphic { get; set; } = true;
}
