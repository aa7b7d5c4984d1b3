namespace Zindrel.Engine;

/// <summary>A picture's place in a texture: texture coordinates of its lower left and upper right, and its size in pixels.</summary>
public readonly record struct AtlasRegion(Texture Texture, Vector2 UvMin, Vector2 UvMax, Vector2 Pixels)
{
    public Vector2 Uv(Vector2 fraction) => UvMin + (UvMax - UvMin) * fraction;

    /// <summary>All of a texture.</summary>
    public static AtlasRegion Whole(Texture texture) => new(texture, Vector2.Zero, Vector2.One, new Vector2(texture.Width, texture.Height));
}
