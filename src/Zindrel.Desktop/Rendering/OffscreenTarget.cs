/*
 * Creates a framebuffer with colour and depth-stencil storage, which is drawn into after Bind and
 * copied back to memory by Read. The constructor leaves framebuffer 0 bound, so Bind must come
 * before drawing. Read binds the target again and leaves it bound, so drawing to the window
 * afterwards needs framebuffer 0 bound first. The size is fixed at construction, and Bind does not
 * change the viewport.
 */
using Silk.NET.OpenGL;
using Shader = Zindrel.Engine.Shader;
using Texture = Zindrel.Engine.Texture;

namespace Zindrel.Desktop.Rendering;

/// <summary>A framebuffer of its own, to render a picture of a set size whatever the window shows.</summary>
public sealed unsafe class OffscreenTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint framebuffer, color, depth;

    public OffscreenTarget(GL gl, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        color = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, color);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgba8, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, color);
        depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
        // One packed buffer serves both depth and stencil through the combined attachment.
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, depth);
        // The check concerns the bound framebuffer, so it comes before the unbinding, which in
        // turn precedes the throw so that a failure does not leave later draws redirected.
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (status != GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"An offscreen picture of {width}x{height} cannot be made ({status}).");
    }

    public int Width { get; }

    public int Height { get; }

    public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);

    /// <summary>The picture as RGBA rows from the top, opaque.</summary>
    public byte[] Read()
    {
        Bind();
        var pixels = new byte[Width * Height * 4];
        // Rows arrive without padding, matching the stride of Width * 4 that FlipRows assumes.
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* data = pixels)
            gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        return Screenshot.FlipRows(pixels, Width, Height);
    }

    public void Dispose()
    {
        // Deleting the framebuffer while it is still bound, as after Read, returns the binding to
        // 0.
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }
}
