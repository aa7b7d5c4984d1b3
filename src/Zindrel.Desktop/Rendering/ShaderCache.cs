using Silk.NET.OpenGL;
using Shader = Zindrel.Engine.Shader;
using Texture = Zindrel.Engine.Texture;

namespace Zindrel.Desktop.Rendering;

/// <summary>
/// Compiles each shader on first use and keeps it. A shader that fails is logged once and drawn with the fallback.
/// </summary>
public sealed class ShaderCache(GL gl, Log log) : IDisposable
{
    public const string Version = "#version 330 core\n";

    private readonly Dictionary<Shader, ShaderProgram?> byInstance = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<(string, string), ShaderProgram?> bySource = [];

    /// <summary>What a shader that does not compile is drawn with.</summary>
    public Shader Fallback { get; init; } = Shaders.Lit;

    public ShaderProgram? Get(Shader shader)
    {
        if (byInstance.TryGetValue(shader, out var program))
            return program;
        var key = (shader.VertexSource, shader.FragmentSource);
        if (!bySource.TryGetValue(key, out program))
        {
            program = Build(shader);
            if (program is null && !ReferenceEquals(shader, Fallback))
                program = Get(Fallback);
            bySource[key] = program;
        }
        return byInstance[shader] = program;
    }

    public void Dispose()
    {
        foreach (var program in bySource.Values.OfType<ShaderProgram>().Distinct())
            gl.DeleteProgram(program.Handle);
        bySource.Clear();
        byInstance.Clear();
    }

    private ShaderProgram? Build(Shader shader)
    {
        uint vertex = Compile(shader, ShaderType.VertexShader, shader.VertexSource);
        uint fragment = Compile(shader, ShaderType.FragmentShader, shader.FragmentSource);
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

    private uint Compile(Shader shader, ShaderType type, string source)
    {
        uint handle = gl.CreateShader(type);
        gl.ShaderSource(handle, source.TrimStart().StartsWith("#version", StringComparison.Ordinal) ? source : Version + source);
        gl.CompileShader(handle);
        gl.GetShader(handle, ShaderParameterName.CompileStatus, out int compiled);
        if (compiled != 0)
            return handle;
        string stage = type == ShaderType.VertexShader ? "vertex" : "fragment";
        log.Error($"Shader {shader.Name} ({stage}) does not compile; drawing it with {Fallback.Name}: {gl.GetShaderInfoLog(handle).Trim()}");
        gl.DeleteShader(handle);
        return 0;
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
