namespace Zindrel.Content.Scenery;

/// <summary>
/// Shows a light's colour on the things that make it visible: the lamp's lens, its beam and the pool it throws, so
/// that a seat light that blinks or turns red can be seen, whatever the renderer does with point lights.
/// </summary>
public sealed class LightTint : Component
{
    public Light? Source { get; set; }

    public MeshRenderer[] Shows { get; set; } = [];

    private Color shown = Color.Clear;

    protected override void LateUpdate()
    {
        if (Source is null || Source.Color == shown)
            return;
        shown = Source.Color;
        foreach (var renderer in Shows)
            renderer.OwnMaterial.Color = shown;
    }
}
