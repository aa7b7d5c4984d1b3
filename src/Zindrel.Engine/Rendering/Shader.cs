namespace Zindrel.Engine;

/// <summary>
/// A shading program given as source text. The renderer compiles it on first use; both stages see the uniforms
/// that <see cref="Material"/> documents.
/// </summary>
public sealed record Shader(string Name, string VertexSource, string FragmentSource)
{
    /// <summary>Drawn after the opaque ones, back to front, blended by alpha.</summary>
    public bool Transparent { get; init; }

    /// <summary>Adds its colour to what is behind it, for glows, flashes and sparks.</summary>
    public bool Additive { get; init; }

    /// <summary>Writes depth. Off for transparent effects that must not hide what is drawn after them.</summary>
    public bool DepthWrite { get; init; } = true;

    public bool DepthTest { get; init; } = true;

    /// <summary>Draws both faces of a triangle.</summary>
    public bool TwoSided { get; init; }
}
