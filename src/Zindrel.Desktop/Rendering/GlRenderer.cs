using Silk.NET.OpenGL;
using Zindrel.Desktop.Platform;
using Shader = Zindrel.Engine.Shader;
using Texture = Zindrel.Engine.Texture;

namespace Zindrel.Desktop.Rendering;

/// <summary>
/// Draws a frame of a world: every enabled camera in order of depth with its meshes, sky and effects, then the UI
/// draw list over the whole picture.
/// Everything it uploads is made on first use and freed once it has gone undrawn for a while.
/// </summary>
public sealed unsafe partial class GlRenderer : IDisposable
{
    private const int FreeEveryFrames = 60;

    /// <summary>
    /// The longest triangle side, in metres, of a mesh whose point lights are summed at its corners instead of at every
    /// pixel. Finer than this, the light blended across a triangle looks the same; coarser, the pools that a lamp throws
    /// on a floor or a wall would lose their round edge.
    /// </summary>
    public const float CornerLitSide = 0.7f;

    private readonly GL gl;
    private readonly ShaderCache shaders;
    private readonly MeshStore meshes;
    private readonly TextureStore textures;
    private readonly RenderState state;
    private readonly MaterialBinder binder;
    private readonly UiPass ui;
    private readonly List<DrawItem> opaque = [], transparent = [];
    private readonly List<Camera> cameras = [];
    private readonly PointLights points = new();
    private readonly Mesh skyBox = new(SkyBox.Build);
    private long frame;
    private int cameraStamp;
    private uint currentProgram;
    private float time;

    public GlRenderer(GL gl, Log log)
    {
        this.gl = gl;
        shaders = new ShaderCache(gl, log);
        meshes = new MeshStore(gl, log);
        textures = new TextureStore(gl, log);
        state = new RenderState(gl);
        binder = new MaterialBinder(gl, textures);
        ui = new UiPass(gl, log, textures, state, DrawMeshInCanvas);
        gl.CullFace(TriangleFace.Back);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Uploaded meshes and textures, for checking that unused ones are freed.</summary>
    public (int Meshes, int Textures) Uploaded => (meshes.Count, textures.Count);

    public bool AnisotropicFiltering
    {
        get => textures.Anisotropic;
        set => textures.Anisotropic = value;
    }

    /// <param name="area">Where the picture goes in the target, whose size is <paramref name="targetWidth"/> × <paramref name="targetHeight"/>.</param>
    public void Render(World world, UiDrawList? uiList, PictureArea area, int targetWidth, int targetHeight)
    {
        frame++;
        state.Reset();
        currentProgram = 0;
        gl.Disable(EnableCap.ScissorTest);
        gl.Viewport(0, 0, (uint)targetWidth, (uint)targetHeight);
        gl.ClearColor(0, 0, 0, 1);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        var lighting = FrameLighting.Of(world);
        points.Gather(world);
        time = (float)world.Time.Now;
        cameras.Clear();
        foreach (var camera in world.FindComponents<Camera>())
        {
            // Stable, so that cameras of equal depth draw in the order they were made.
            int at = cameras.Count;
            while (at > 0 && cameras[at - 1].Depth > camera.Depth)
                at--;
            cameras.Insert(at, camera);
        }
        foreach (var camera in cameras)
            DrawCamera(world, camera, area, lighting);

        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        if (uiList is { Commands.Count: > 0 })
            ui.Draw(uiList, area, lighting, frame);
        gl.Disable(EnableCap.ScissorTest);

        if (frame % FreeEveryFrames == 0)
        {
            meshes.FreeUnused(frame);
            textures.FreeUnused(frame);
        }
    }

    public void Dispose()
    {
        DeleteEffectBuffers();
        ui.Dispose();
        shaders.Dispose();
        meshes.Dispose();
        textures.Dispose();
    }

    private void DrawCamera(World world, Camera camera, PictureArea area, FrameLighting lighting)
    {
        var viewport = camera.Viewport.Intersect(Rect.Unit);
        int x = area.X + (int)MathF.Round(viewport.X * area.Width), y = area.Y + (int)MathF.Round(viewport.Y * area.Height);
        int width = (int)MathF.Round(viewport.Width * area.Width), height = (int)MathF.Round(viewport.Height * area.Height);
        if (width <= 0 || height <= 0)
            return;
        gl.Viewport(x, y, (uint)width, (uint)height);
        gl.Scissor(x, y, (uint)width, (uint)height);
        gl.Enable(EnableCap.ScissorTest);

        var sky = camera.Sky ?? world.Rendering.Sky;
        Clear(camera, sky);

        var projection = camera.Projection((float)width / height);
        var view = camera.View;
        var values = new MaterialBinder.CameraValues(view, ClipSpace.Projection(projection), camera.Transform.Position, time, lighting);
        cameraStamp++;
        Gather(world, camera, new Frustum(view * projection));
        DrawOrder.SortOpaque(opaque);
        DrawOrder.SortTransparent(transparent);
        foreach (var item in opaque)
            Draw(item, values);
        // The sky lies at the far plane: drawn after the opaque scene, it shades only the pixels that nothing covers.
        if (camera.Clear == CameraClear.Sky && sky is not null)
            DrawSky(sky, values);
        foreach (var item in transparent)
            Draw(item, values);
        DrawEffects(world, camera, values, view * values.Projection, (float)width / height);
        gl.Disable(EnableCap.ScissorTest);
    }

    private void Clear(Camera camera, Material? sky)
    {
        switch (camera.Clear)
        {
            case CameraClear.Sky:
            case CameraClear.Colour:
                var background = camera.Background;
                gl.ClearColor(background.R, background.G, background.B, 1);
                gl.DepthMask(true);
                gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
                break;
            case CameraClear.DepthOnly:
                gl.DepthMask(true);
                gl.Clear(ClearBufferMask.DepthBufferBit);
                break;
        }
        state.Reset();
    }

    private void Gather(World world, Camera camera, in Frustum frustum)
    {
        opaque.Clear();
        transparent.Clear();
        var eye = camera.Transform.Position;
        foreach (var renderer in world.FindComponents<MeshRenderer>())
        {
            int layer = renderer.GameObject.Layer;
            if (renderer.Mesh is not { } mesh || renderer.Materials.Length == 0 || !camera.Sees(layer) || meshes.Data(mesh) is not { } data)
                continue;
            var model = renderer.Transform.LocalToWorld;
            var (centre, radius) = data.Bounds;
            var worldCentre = Vector3.Transform(centre, model);
            float worldRadius = radius * ClipSpace.MaximumScale(model);
            if (!frustum.MayShow(worldCentre, worldRadius))
                continue;
            float distance = Vector3.Distance(eye, worldCentre);
            int parts = data.Parts.Length;
            for (int part = 0; part < parts; part++)
            {
                var material = renderer.Materials[Math.Min(part, renderer.Materials.Length - 1)];
                if (material is null)
                    continue;
                var item = new DrawItem(mesh, part, material, model, layer, distance) { Bounds = (worldCentre, worldRadius) };
                (DrawOrder.IsTransparent(material) ? transparent : opaque).Add(item);
            }
        }
    }

    private void Draw(in DrawItem item, in MaterialBinder.CameraValues camera)
    {
        if (meshes.Get(item.Mesh, frame) is not { } gpu || item.Part >= gpu.Parts.Length || gpu.Parts[item.Part].Count == 0)
            return;
        var shader = item.Material.Shader;
        if (shaders.Get(shader) is not { } full)
            return;
        // The lights that reach the mesh pick the build of its shader that runs no more of them, and a fine mesh the
        // one that lights its corners. A two-sided one is lit on the side it shows, which its corners do not know.
        int lights = 0;
        bool corners = false;
        if (full.ReadsPointLights)
        {
            points.Choose(item.Bounds.Centre, item.Bounds.Radius, item.Layer);
            lights = points.InUse;
            corners = lights > 0 && !shader.TwoSided && gpu.LongestSides[item.Part] * ClipSpace.MaximumScale(item.Model) <= CornerLitSide;
        }
        if (Use(shader, camera, lights, corners) is not { } program)
            return;
        binder.SetDraw(program, item.Material, item.Model, camera.Light.LightFor(item.Layer), frame);
        state.Winding(item.Model.GetDeterminant() < 0);
        if (program.ReadsPointLights)
            binder.SetPointLights(program, points);
        var (first, count) = gpu.Parts[item.Part];
        gl.BindVertexArray(gpu.VertexArray);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(uint)));
    }

    private ShaderProgram? Use(Shader shader, in MaterialBinder.CameraValues camera, int pointLights = 0, bool cornerLights = false)
    {
        if (shaders.Get(shader, pointLights, camera.Light.FogDensity > 0, cornerLights) is not { } program)
            return null;
        if (currentProgram != program.Handle)
        {
            gl.UseProgram(program.Handle);
            currentProgram = program.Handle;
        }
        if (program.CameraStamp != cameraStamp)
        {
            binder.SetCamera(program, camera);
            program.CameraStamp = cameraStamp;
        }
        state.Apply(shader);
        return program;
    }

    private void DrawSky(Material sky, in MaterialBinder.CameraValues camera)
    {
        Draw(new DrawItem(skyBox, 0, sky, Matrix4x4.Identity, 0, 0), camera);
        state.Reset();
    }

    /// <summary>A mesh of the canvas: its own view and projection, the scene's light, depth cleared by the caller.</summary>
    private void DrawMeshInCanvas(Mesh mesh, Material[] materials, Matrix4x4 model, Matrix4x4 viewProjection, FrameLighting lighting)
    {
        if (materials.Length == 0 || meshes.Data(mesh) is not { } data)
            return;
        // The interface's own program was in use.
        currentProgram = 0;
        cameraStamp++;
        // The canvas's units are pixels, hundreds of them to a metre: the scene's fog would swallow the model whole.
        var values = new MaterialBinder.CameraValues(Matrix4x4.Identity, ClipSpace.Projection(viewProjection), CanvasEye(viewProjection), time,
            lighting with { FogDensity = 0 });
        int parts = data.Parts.Length;
        for (int part = 0; part < parts; part++)
        {
            var material = materials[Math.Min(part, materials.Length - 1)];
            if (material is not null)
                Draw(new DrawItem(mesh, part, material, model, 0, 0), values);
        }
        cameraStamp++;
    }

    /// <summary>
    /// Where the eye of a view-projection stands, for highlights and rims: for a flat projection, far back along its
    /// line of sight, so that every point sees it from the same side.
    /// </summary>
    private static Vector3 CanvasEye(Matrix4x4 viewProjection)
    {
        if (!Matrix4x4.Invert(viewProjection, out var inverse))
            return new Vector3(0, 0, -1e5f);
        var eye = Vector4.Transform(new Vector4(0, 0, -1, 0), inverse);
        if (MathF.Abs(eye.W) > 1e-6f)
            return new Vector3(eye.X, eye.Y, eye.Z) / eye.W;
        var near = Vector4.Transform(new Vector4(0, 0, 0, 1), inverse);
        var far = Vector4.Transform(new Vector4(0, 0, 1, 1), inverse);
        var (from, to) = (new Vector3(near.X, near.Y, near.Z) / near.W, new Vector3(far.X, far.Y, far.Z) / far.W);
        return from - (to - from).Normalized() * 1e5f;
    }
}
