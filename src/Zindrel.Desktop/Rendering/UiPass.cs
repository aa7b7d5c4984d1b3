/*
 * Turns one frame's UI draw list into OpenGL calls. The constructor sets up one vertex array with
 * a vertex and an index buffer; Draw refills both through Upload and then walks the commands in
 * list order. A command first goes through Scissor, whose clip limits triangles and depth clears
 * alike. Mesh commands then go to the callback given at construction, while the others are checked
 * by InRange and drawn from the shared buffers. The GL context must be current for the
 * constructor, Draw and Dispose.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Zindrel.Desktop.Platform;
using Shader = Zindrel.Engine.Shader;
using Texture = Zindrel.Engine.Texture;

namespace Zindrel.Desktop.Rendering;

/// <summary>
/// Sends the UI draw list as it is: one stream of vertices and indices a frame, each command drawn inside its clip
/// with premultiplied alpha; a mesh command clears the depth inside its clip, unless it is a further mesh of the same
/// model, and draws the mesh there.
/// </summary>
public sealed unsafe class UiPass : IDisposable
{
    public delegate void MeshDrawer(Mesh mesh, Material[] materials, Matrix4x4 model, Matrix4x4 viewProjection, FrameLighting lighting);

    /// <summary>
    /// Positions are in picture units with the origin at the bottom left: in a picture 800 wide, x
    /// = 200 becomes 200 / 800 * 2 - 1 = -0.5. The fragment stage does not multiply colour by
    /// alpha, so texture and vertex colour must come premultiplied.
    /// </summary>
    private static readonly Shader Shader = new("Interface", """
        in vec3 aPosition;
        in vec2 aUv;
        in vec4 aColor;
        uniform vec2 uScreen;
        out vec2 vUv;
        out vec4 vColor;

        void main()
        {
            vUv = aUv;
            vColor = aColor;
            gl_Position = vec4(aPosition.xy / uScreen * 2.0 - 1.0, 0.0, 1.0);
        }
        """, """
        in vec2 vUv;
        in vec4 vColor;
        uniform sampler2D uTexture;
        out vec4 fragColor;

        void main()
        {
            fragColor = texture(uTexture, vUv) * vColor;
        }
        """);

    private readonly GL gl;
    private readonly Log log;
    private readonly TextureStore textures;
    private readonly RenderState state;
    private readonly MeshDrawer drawMesh;
    private readonly ShaderCache programs;
    private readonly uint vertexArray, vertexBuffer, indexBuffer;
    /// <summary>
    /// In bytes, not elements; both start at 0, so the first upload sets them.
    /// </summary>
    private nuint vertexCapacity, indexCapacity;
    /// <summary>
    /// Set once and kept for the life of the pass, so a bad command that returns every frame does
    /// not flood the log.
    /// </summary>
    private bool warned;

    public UiPass(GL gl, Log log, TextureStore textures, RenderState state, MeshDrawer drawMesh)
    {
        (this.gl, this.log, this.textures, this.state, this.drawMesh) = (gl, log, textures, state, drawMesh);
        programs = new ShaderCache(gl, log);
        (vertexArray, vertexBuffer, indexBuffer) = MeshStore.CreateBuffers(gl);
        // The attribute calls act on the bound vertex array and array buffer, so CreateBuffers has
        // to leave its own bound. The offsets fix the layout of UiVertex: two position floats at
        // byte 0, two for the UV at 8, four for the colour at 16.
        uint stride = (uint)sizeof(UiVertex);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.EnableVertexAttribArray(3);
        gl.VertexAttribPointer(3, 2, VertexAttribPointerType.Float, false, stride, (void*)8);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.Float, false, stride, (void*)16);
        gl.BindVertexArray(0);
    }

    public void Draw(UiDrawList list, PictureArea area, FrameLighting lighting, long frame)
    {
        // Without a program the whole list is skipped, meshes included.
        if (programs.Get(Shader) is not { } program)
            return;
        Upload(list);
        gl.Enable(EnableCap.ScissorTest);
        int vertexCount = list.Vertices.Count, indexCount = list.Indices.Count;
        // This span views the list's own storage, so nothing, the mesh callback included, may add
        // or remove indices during the loop.
        var indices = CollectionsMarshal.AsSpan(list.Indices);
        foreach (var command in list.Commands)
        {
            if (!Scissor(command.Clip, area))
                continue;
            if (command.Kind == UiDrawKind.Mesh)
            {
                if (command.Mesh is { } mesh && command.Materials is { } materials)
                {
                    // A depth clear obeys both the scissor box and the depth mask, so the mask
                    // goes on first; an earlier triangle command switches it off through
                    // state.Apply.
                    if (!command.SharesDepth)
                    {
                        gl.DepthMask(true);
                        gl.Clear(ClearBufferMask.DepthBufferBit);
                    }
                    state.Reset();
                    drawMesh(mesh, materials, command.Model, command.ViewProjection, lighting);
                }
                continue;
            }
            if (!InRange(command, indices, indexCount, vertexCount))
                continue;
            // Program and vertex array are bound again for each command because a mesh drawn in
            // between may have bound others.
            gl.UseProgram(program.Handle);
            gl.Uniform2(program.Location("uScreen"), (float)area.Width, area.Height);
            // With no depth test, list order alone decides what covers what.
            state.Apply(blend: true, additive: false, depthTest: false, depthWrite: false, cull: false);
            gl.ActiveTexture(TextureUnit.Texture0);
            textures.Bind(command.Texture, frame);
            gl.BindVertexArray(vertexArray);
            gl.DrawElements(PrimitiveType.Triangles, (uint)command.IndexCount, DrawElementsType.UnsignedInt, (void*)(command.FirstIndex * sizeof(int)));
        }
        gl.BindVertexArray(0);
    }

    public void Dispose()
    {
        programs.Dispose();
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    /// <summary>A command whose indices leave the lists, or point past the vertices, is dropped with one warning.</summary>
    private bool InRange(in UiDrawCommand command, ReadOnlySpan<int> indices, int indexCount, int vertexCount)
    {
        // The sum is taken as long because a large FirstIndex plus the count could wrap to a
        // negative int and pass. Slice below relies on this check, as it throws outside the span.
        bool fits = command.FirstIndex >= 0 && command.IndexCount > 0 && (long)command.FirstIndex + command.IndexCount <= indexCount;
        if (fits)
        {
            foreach (int index in indices.Slice(command.FirstIndex, command.IndexCount))
            {
                // The cast catches negatives in the same comparison: -1 becomes 4294967295.
                if ((uint)index >= (uint)vertexCount)
                {
                    fits = false;
                    break;
                }
            }
        }
        // An empty command is dropped silently.
        if (!fits && command.IndexCount != 0 && !warned)
        {
            warned = true;
            log.Warning($"A UI draw of {command.IndexCount} indices from {command.FirstIndex} lies outside the draw list; it is skipped.");
        }
        return fits;
    }

    /// <summary>Clips to the command's rectangle within the picture; false when nothing of it shows.</summary>
    private bool Scissor(Rect clip, PictureArea area)
    {
        var visible = clip.Intersect(new Rect(0, 0, area.Width, area.Height));
        // Rounds outwards so that partly covered pixels stay: X 10.4 and width 5.2 give 10 to 16,
        // six pixels.
        int x0 = (int)MathF.Floor(visible.X), y0 = (int)MathF.Floor(visible.Y);
        int x1 = (int)MathF.Ceiling(visible.X + visible.Width), y1 = (int)MathF.Ceiling(visible.Y + visible.Height);
        if (x1 <= x0 || y1 <= y0)
            return false;
        gl.Scissor(area.X + x0, area.Y + y0, (uint)(x1 - x0), (uint)(y1 - y0));
        return true;
    }

    private void Upload(UiDrawList list)
    {
        var vertices = CollectionsMarshal.AsSpan(list.Vertices);
        var indices = CollectionsMarshal.AsSpan(list.Indices);
        // The element buffer binding is stored in the bound vertex array, so this must come before
        // the index upload.
        gl.BindVertexArray(vertexArray);
        vertexCapacity = Stream(BufferTargetARB.ArrayBuffer, vertexBuffer, MemoryMarshal.AsBytes(vertices), vertexCapacity);
        indexCapacity = Stream(BufferTargetARB.ElementArrayBuffer, indexBuffer, MemoryMarshal.AsBytes(indices), indexCapacity);
    }

    /// <summary>Orphans the buffer each frame so that the driver need not wait for the last frame's draws.</summary>
    private nuint Stream(BufferTargetARB target, uint buffer, ReadOnlySpan<byte> bytes, nuint capacity)
    {
        gl.BindBuffer(target, buffer);
        nuint needed = (nuint)Math.Max(bytes.Length, 1);
        // At least doubles, so steady growth seldom reallocates: from 1000 bytes, a need of 1200
        // gives 2000 and a need of 5000 gives 5000.
        if (needed > capacity)
            capacity = Math.Max(needed, capacity * 2);
        gl.BufferData(target, capacity, null, BufferUsageARB.StreamDraw);
        fixed (byte* data = bytes)
            gl.BufferSubData(target, 0, (nuint)bytes.Length, data);
        return capacity;
    }
}
