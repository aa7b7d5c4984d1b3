namespace Zindrel.Content.Models;

/// <summary>The shaders that the models' materials are made with: lit, unlit, alpha-blended and additive.</summary>
public sealed record ShaderSet(Shader Lit, Shader Unlit, Shader Transparent, Shader Additive)
{
    /// <summary>The game's own shaders.</summary>
    public static ShaderSet Standard { get; } = new(Shaders.Lit, Shaders.Unlit, Shaders.Transparent, Shaders.Additive);
}
