using Silk.NET.OpenGL;
using Shader = Zindrel.Engine.Shader;
using Texture = Zindrel.Engine.Texture;

namespace Zindrel.Desktop.Rendering;

/// <summary>
/// Compiles each shader on first use and keeps it. A shader that fails is logged once and drawn with the fallback.
/// A fragment stage that names <see cref="PointLightsSwitch"/>, <see cref="FogSwitch"/> or <see cref="VertexLightsSwitch"/>
/// is built once for each value it is drawn with, so that the software rasteriser runs no light it does not need and no
/// fog of a clear scene. Both stages get the definitions.
/// </summary>
public sealed class ShaderCache(GL gl, Log log) : IDisposable
{
    public const string Version = "#version 330 core\n";

    /// <summary>Defined as the number of point lights in use, 0 to 4: the used slots come first.</summary>
    public const string PointLightsSwitch = "POINT_LIGHTS";

    /// <summary>Defined as 1 when the scene has fog, else 0.</summary>
    public const string FogSwitch = "FOG";

    /// <summary>Defined as 1 when the point lights may be summed at the corners of a fine mesh, else 0.</summary>
    public const string VertexLightsSwitch = "VERTEX_LIGHTS";

    private const int Variants = (PointLights.PerDraw + 1) * 2 * 2;

    private readonly Dictionary<Shader, Builds> byInstance = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<(string, string, int), ShaderProgram?> bySource = [];

    /// <summary>What a shader that does not compile is drawn with.</summary>
    public Shader Fallback { get; init; } = Shaders.Lit;

    /// <summary>The program for a shader with every light and fog, as one that names none of the switches is always drawn.</summary>
    public ShaderProgram? Get(Shader shader) => Get(shader, PointLights.PerDraw, fog: true);

    public ShaderProgram? Get(Shader shader, int pointLights, bool fog, bool vertexLights = false)
    {
        if (!byInstance.TryGetValue(shader, out var builds))
            byInstance[shader] = builds = new Builds(shader.FragmentSource);
        int variant = builds.Variant(pointLights, fog, vertexLights);
        if (builds.Looked[variant])
            return builds.Programs[variant];
        var key = (shader.VertexSource, shader.FragmentSource, variant);
        if (!bySource.TryGetValue(key, out var program))
        {
            program = Build(shader, builds.Switches(variant));
            if (program is null && !ReferenceEquals(shader, Fallback))
                program = Get(Fallback, pointLights, fog, vertexLights);
            bySource[key] = program;
        }
        builds.Looked[variant] = true;
        return builds.Programs[variant] = program;
    }

    public void Dispose()
    {
        foreach (var program in bySource.Values.OfType<ShaderProgram>().Distinct())
            gl.DeleteProgram(program.Handle);
        bySource.Clear();
        byInstance.Clear();
    }

    private ShaderProgram? Build(Shader shader, string switches)
    {
        uint vertex = Compile(shader, ShaderType.VertexShader, shader.VertexSource, switches);
        uint fragment = Compile(shader, ShaderType.FragmentShader, shader.FragmentSource, switches);
        if (vertex == 0 || fragment == 0)
        {
            gl.DeleteShader(vertex);
            gl.DeleteShader(fragment);
            return null;
        }
        uint program = gl.CreateProgram();
        gl.AttachShader(program, vertex);
        gl.AttachShader(program, fragment);
        for (uint i = 0; i < ShaderProgram.Attributes.Length; i++)
            gl.BindAttribLocation(program, i, ShaderProgram.Attributes[i]);
        gl.BindFragDataLocation(program, 0, "fragColor");
        gl.LinkProgram(program);
        gl.DetachShader(program, vertex);
        gl.DetachShader(program, fragment);
        gl.DeleteShader(vertex);
        gl.DeleteShader(fragment);
        gl.GetProgram(program, ProgramPropertyARB.LinkStatus, out int linked);
        if (linked == 0)
        {
            log.Error($"Shader {shader.Name} does not link; drawing it with {Fallback.Name}: {gl.GetProgramInfoLog(program).Trim()}");
            gl.DeleteProgram(program);
            return null;
        }
        return Describe(program);
    }

    private uint Compile(Shader shader, ShaderType type, string source, string switches)
    {
        uint handle = gl.CreateShader(type);
        gl.ShaderSource(handle, WithVersion(source, switches));
        gl.CompileShader(handle);
        gl.GetShader(handle, ShaderParameterName.CompileStatus, out int compiled);
        if (compiled != 0)
            return handle;
        string stage = type == ShaderType.VertexShader ? "vertex" : "fragment";
        log.Error($"Shader {shader.Name} ({stage}) does not compile; drawing it with {Fallback.Name}: {gl.GetShaderInfoLog(handle).Trim()}");
        gl.DeleteShader(handle);
        return 0;
    }

    /// <summary>The source after its version line, given or ours, with the switches between.</summary>
    private static string WithVersion(string source, string switches)
    {
        var trimmed = source.TrimStart();
        if (!trimmed.StartsWith("#version", StringComparison.Ordinal))
            return Version + switches + source;
        int end = trimmed.IndexOf('\n', StringComparison.Ordinal);
        return end < 0 ? trimmed + "\n" + switches : trimmed[..(end + 1)] + switches + trimmed[(end + 1)..];
    }

    /// <summary>A shader's programs by variant; null for one that failed with its fallback, once looked for.</summary>
    private sealed class Builds(string fragment)
    {
        private readonly bool countsLights = fragment.Contains(PointLightsSwitch, StringComparison.Ordinal);
        private readonly bool fogs = fragment.Contains(FogSwitch, StringComparison.Ordinal);
        private readonly bool lightsCorners = fragment.Contains(VertexLightsSwitch, StringComparison.Ordinal);

        public ShaderProgram?[] Programs { get; } = new ShaderProgram?[Variants];

        public bool[] Looked { get; } = new bool[Variants];

        /// <summary>
        /// Which build a draw needs: a switch that the fragment stage does not name takes its full value (every light,
        /// fog, lights at the pixels), so that its draws share one program.
        /// </summary>
        public int Variant(int pointLights, bool fog, bool vertexLights)
        {
            int lights = countsLights ? Math.Clamp(pointLights, 0, PointLights.PerDraw) : PointLights.PerDraw;
            return (lights * 2 + (fog || !fogs ? 1 : 0)) * 2 + (vertexLights && lightsCorners ? 1 : 0);
        }

        /// <summary>The definitions of the switches the fragment stage names, for a variant.</summary>
        public string Switches(int variant) =>
            (countsLights ? $"#define {PointLightsSwitch} {variant / 4}\n" : "") + (fogs ? $"#define {FogSwitch} {variant / 2 % 2}\n" : "")
            + (lightsCorners ? $"#define {VertexLightsSwitch} {variant % 2}\n" : "");
    }

    private ShaderProgram Describe(uint program)
    {
        var uniforms = new Dictionary<string, (int, UniformType)>();
        gl.GetProgram(program, ProgramPropertyARB.ActiveUniforms, out int count);
        for (uint i = 0; i < count; i++)
        {
            string name = gl.GetActiveUniform(program, i, out _, out UniformType type);
            if (name.EndsWith("[0]", StringComparison.Ordinal))
                name = name[..^3];
            uniforms[name] = (gl.GetUniformLocation(program, name), type);
        }
        gl.UseProgram(program);
        if (uniforms.TryGetValue("uTexture", out var texture))
            gl.Uniform1(texture.Item1, 0);
        var named = uniforms.Keys.Where(name => !ShaderProgram.Standard.Contains(name) && name.StartsWith('u')).ToArray();
        return new ShaderProgram(program, uniforms, named);
    }
}
