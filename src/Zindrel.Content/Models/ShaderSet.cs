namespace Zindrel.Content.Models;

/// <summary>The shaders that the models' materials are made with: lit, unlit, alpha-blended and additive.</summary>
public sealed record ShaderSet(Shader Lit, Shader Unlit, Shader Transparent, Shader Additive);
