/*
 * Takes one snapshot of the world's lighting per frame, which the renderer then shares between its
 * cameras and the meshes drawn in the canvas.
 */
namespace Zindrel.Desktop.Rendering;

/// <summary>The light of a frame: the brightest directional light and the scene's ambient, sky and fog.</summary>
public readonly record struct FrameLighting(
    Vector3 Direction,
    Vector4 LightColor,
    int LightMask,
    Vector4 Sky,
    Vector4 Ground,
    Vector4 Fog,
    float FogDensity)
{
    public static FrameLighting Of(World world)
    {
        Light? key = null;
        foreach (var light in world.FindComponents<Light>())
        {
            // The strict comparison keeps the first found of equally bright lights.
            if (light.Kind == LightKind.Directional && (key is null || light.Intensity > key.Intensity))
                key = light;
        }
        var settings = world.Rendering;
        // With no light the colour is zero, so this slanted direction adds nothing.
        var direction = key?.Transform.Forward ?? Vector3.Normalize(new Vector3(0.3f, -1, 0.5f));
        var color = key is null ? Vector4.Zero : new Vector4(key.Color.R, key.Color.G, key.Color.B, 1) * new Vector4(key.Intensity, key.Intensity, key.Intensity, 1);
        return new FrameLighting(direction, color, key?.CullingMask ?? ~0, settings.AmbientSky.Vector, settings.AmbientGround.Vector,
            settings.FogColor.Vector, settings.FogDensity);
    }

    /// <summary>
    /// A mask of 5 lights layers 0 and 2, while layer 1 gets zero.
    /// </summary>
    public Vector4 LightFor(int layer) => (LightMask & 1 << layer) != 0 ? LightColor : Vector4.Zero;
}
