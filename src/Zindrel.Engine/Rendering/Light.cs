namespace Zindrel.Engine;

public enum LightKind
{
    Directional,
    Point,
}

/// <summary>A directional light shines along its object's forward axis; a point light fades out at its range.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; } = LightKind.Directional;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    public float Range { get; set; } = 10;

    /// <summary>Layers it lights.</summary>
    public int CullingMask { get; set; } = ~0;
}

/// <summary>The scene's sky and ambient light, which every camera without a sky of its own shows.</summary>
public sealed class RenderSettings
{
    public Material? Sky { get; set; }

    public Color AmbientSky { get; set; } = Color.Grey(0.5f);

    public Color AmbientGround { get; set; } = Color.Grey(0.2f);

    public Color FogColor { get; set; } = Color.Black;

    public float FogDensity { get; set; }
}
