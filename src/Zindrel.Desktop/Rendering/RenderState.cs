using Silk.NET.OpenGL;
using Shader = Zindrel.Engine.Shader;
using Texture = Zindrel.Engine.Texture;

namespace Zindrel.Desktop.Rendering;

/// <summary>The blending, depth and culling of the draws, changed only when a draw needs it otherwise.</summary>
public sealed class RenderState(GL gl)
{
    private (bool Blend, bool Additive, bool DepthTest, bool DepthWrite, bool Cull)? current;
    private bool? mirrored;

    /// <summary>Forgets what is set, after code that changed the state behind this back.</summary>
    public void Reset() => (current, mirrored) = (null, null);

    /// <summary>
    /// A model that mirrors (a negative scale) turns its triangles' winding round; the front face turns with it, or
    /// culling would show its inside.
    /// </summary>
    public void Winding(bool mirror)
    {
        if (mirrored == mirror)
            return;
        gl.FrontFace(mirror ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        mirrored = mirror;
    }

    public void Apply(Shader shader) =>
        Apply(shader.Transparent || shader.Additive, shader.Additive, shader.DepthTest, shader.DepthWrite, !shader.TwoSided);

    public void Apply(bool blend, bool additive, bool depthTest, bool depthWrite, bool cull)
    {
        var wanted = (blend, additive, depthTest, depthWrite, cull);
        if (current == wanted)
            return;
        Toggle(EnableCap.Blend, blend);
        if (blend)
            gl.BlendFunc(BlendingFactor.One, additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
        Toggle(EnableCap.DepthTest, depthTest);
        gl.DepthMask(depthWrite);
        Toggle(EnableCap.CullFace, cull);
        current = wanted;
    }

    private void Toggle(EnableCap cap, bool on)
    {
        if (on)
            gl.Enable(cap);
        else
            gl.Disable(cap);
    }
}
