using Silk.NET.OpenGL;

namespace Zindrel.Desktop.Rendering;

/// <summary>A linked program with the locations and types of its uniforms.</summary>
public sealed class ShaderProgram(uint handle, Dictionary<string, (int Location, UniformType Type)> uniforms, string[] named)
{
    public static readonly string[] Attributes = ["aPosition", "aNormal", "aColor", "aUv", "aGloss", "aGlow"];

    /// <summary>Uniforms that the renderer sets itself; every other one is a named value of the material.</summary>
    public static readonly HashSet<string> Standard =
    [
        "uModel", "uView", "uProjection", "uNormalMatrix", "uCamera", "uTime", "uLightDirection", "uLightColor",
        "uSkyColor", "uGroundColor", "uFogColor", "uFogDensity", "uColor", "uTexture", "uScreen", "uPointPositions", "uPointColors",
    ];

    public uint Handle { get; } = handle;

    /// <summary>The material's named values this program reads, with their "u" prefix. Each is set on every draw, so
    /// that a value of one material never lingers into the next.</summary>
    public string[] Named { get; } = named;

    /// <summary>The camera whose values this program holds, so that they are set once per camera.</summary>
    public int CameraStamp { get; set; } = -1;

    /// <summary>Lit by point lights: it declares uPointPositions and uPointColors, four of each.</summary>
    public bool ReadsPointLights { get; } = uniforms.ContainsKey("uPointPositions") && uniforms.ContainsKey("uPointColors");

    public int Location(string name) => uniforms.TryGetValue(name, out var uniform) ? uniform.Location : -1;

    public UniformType TypeOf(string name) => uniforms.TryGetValue(name, out var uniform) ? uniform.Type : default;
}
