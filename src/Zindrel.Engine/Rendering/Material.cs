namespace Zindrel.Engine;

/// <summary>
/// A shader with its values. Uniforms set by the renderer: uModel, uView, uProjection, uNormalMatrix (mat3), uCamera
/// (vec3), uTime, uLightDirection, uLightColor, uSkyColor, uGroundColor, uFogColor, uFogDensity; from the material:
/// uColor, uTexture (sampler2D; white when none) and each named value as "u" + its name.
/// </summary>
public sealed class Material(Shader shader)
{
    private readonly Dictionary<string, Vector4> values = [];

    public string Name { get; init; } = shader.Name;

    public Shader Shader { get; set; } = shader;

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Order among transparent draws; higher draws later.</summary>
    public int Queue { get; set; }

    public IReadOnlyDictionary<string, Vector4> Values => values;

    public void Set(string name, float value) => values[name] = new Vector4(value, 0, 0, 0);

    public void Set(string name, Vector4 value) => values[name] = value;

    public void Set(string name, Color value) => values[name] = value.Vector;

    public float GetFloat(string name) => values.TryGetValue(name, out var value) ? value.X : 0;

    /// <summary>A material of its own with the same values, for an object whose colour changes alone.</summary>
    public Material Copy()
    {
        var copy = new Material(Shader) { Name = Name, Color = Color, Texture = Texture, Queue = Queue };
        foreach (var (name, value) in values)
            copy.values[name] = value;
        return copy;
    }
}
