/*
 * Draws the camera-facing effects as the last step of each camera's pass. DrawEffects sorts trails
 * and particle systems together by distance, rebuilds the shared effectGeometry for each one and
 * hands it to DrawEffect, which uploads and draws it at once. Lens flares follow, laid out
 * directly in clip space. The geometry holds one effect at a time, so it must be cleared before
 * each is built. The GL buffers are made on the first draw and reused by later ones.
 */
using Silk.NET.OpenGL;
using Shader = Zindrel.Engine.Shader;
using Texture = Zindrel.Engine.Texture;

namespace Zindrel.Desktop.Rendering;

/// <summary>Trails, particles and lens flares: built facing each camera, drawn after its see-through meshes.</summary>
public sealed unsafe partial class GlRenderer
{
    /// <summary>
    /// Half the height of a glare of strength 1, in clip units, where the picture runs from -1 to
    /// 1.
    /// </summary>
    private const float FlareSize = 0.16f;

    private readonly EffectGeometry effectGeometry = new();
    private readonly List<(Component Effect, float Distance)> effectOrder = [];
    private readonly Material defaultEffect = new(Shaders.Additive);
    private readonly Texture glow = GlowDot(64);
    private uint effectArray, effectVertices, effectIndices;

    private void DrawEffects(World world, Camera camera, in MaterialBinder.CameraValues values, Matrix4x4 viewProjection, float aspect)
    {
        var effects = world.Effects;
        var eye = camera.Transform.Position;
        effectOrder.Clear();
        foreach (var trail in effects.Trails)
        {
            // A ribbon needs two points to have a length; its last point stands for the whole
            // trail in the sorting.
            if (trail.Points.Count >= 2 && camera.Sees(trail.GameObject.Layer))
                effectOrder.Add((trail, Vector3.DistanceSquared(eye, trail.Points[^1].Position)));
        }
        foreach (var system in effects.ParticleSystems)
        {
            if (system.ParticleCount > 0 && camera.Sees(system.GameObject.Layer))
                effectOrder.Add((system, Vector3.DistanceSquared(eye, system.Transform.Position)));
        }
        // Farthest first, so nearer effects blend over those behind. Squared distances sort the
        // same way as true ones and spare the root.
        effectOrder.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));

        var (right, up) = (camera.Transform.Right, camera.Transform.Up);
        foreach (var (effect, _) in effectOrder)
        {
            effectGeometry.Clear();
            if (effect is TrailRenderer trail)
            {
                effectGeometry.Ribbon(trail.Points, eye);
                DrawEffect(trail.Material ?? defaultEffect, trail.Material?.Texture, trail.GameObject.Layer, values);
                continue;
            }
            var system = (ParticleSystem)effect;
            // Particle positions are kept in the system's simulation space, so each is moved to
            // the world before its square is built there; that is why DrawEffect can use an
            // identity model matrix.
            var toWorld = system.SimulationToWorld;
            foreach (ref readonly var particle in system.Particles)
            {
                var at = Vector3.Transform(particle.Position, toWorld);
                effectGeometry.Billboard(at, particle.Size, particle.Rotation, particle.Color, right, up, (eye - at).Normalized());
            }
            DrawEffect(system.Material ?? defaultEffect, system.Material?.Texture ?? glow, system.GameObject.Layer, values);
        }

        // Flares come last, so that they lie over the trails and particles, and only for a camera
        // with an enabled FlareLayer.
        if (camera.GameObject.GetComponent<FlareLayer>() is { IsActiveAndEnabled: true })
            DrawFlares(effects, camera, viewProjection, aspect, values.Light);
    }

    /// <summary>A glare at each flare's point on the screen, with two faint ghosts across the middle.</summary>
    private void DrawFlares(Effects effects, Camera camera, Matrix4x4 viewProjection, float aspect, FrameLighting light)
    {
        foreach (var flare in effects.LensFlares)
        {
            float strength = flare.Strength;
            if (strength <= 0 || !camera.Sees(flare.GameObject.Layer))
                continue;
            var clip = Vector4.Transform(new Vector4(flare.Transform.Position, 1), viewProjection);
            // The division below needs a positive W; a point behind a perspective camera has a
            // negative one and would show up mirrored.
            if (clip.W <= camera.Near)
                continue;
            var point = new Vector2(clip.X, clip.Y) / clip.W;
            // The margin past the edge at 1 lets a glare whose centre is just outside still reach
            // in: at strength 1, a centre at height 1.1 reaches down to 0.94.
            if (MathF.Abs(point.X) > 1.2f || MathF.Abs(point.Y) > 1.2f)
                continue;
            // Narrowing by the aspect keeps the glare square on screen: at 16:9, a half height of
            // 0.16 goes with a half width of 0.09.
            var shape = new Vector2(1 / aspect, 1);
            effectGeometry.Clear();
            effectGeometry.ScreenQuad(point, shape * FlareSize * strength, flare.Color);
            // Negative factors put the ghosts across the centre: a flare at (0.8, 0.4) has them at
            // (-0.4, -0.2) and (-0.88, -0.44).
            effectGeometry.ScreenQuad(point * -0.5f, shape * FlareSize * 0.3f * strength, flare.Color * new Color(1, 1, 1, 0.35f));
            effectGeometry.ScreenQuad(point * -1.1f, shape * FlareSize * 0.5f * strength, flare.Color * new Color(1, 1, 1, 0.18f));
            // Identity view and projection let the clip-space corners pass through unchanged.
            var flat = new MaterialBinder.CameraValues(Matrix4x4.Identity, Matrix4x4.Identity, Vector3.Zero, 0, light);
            // Use uploads camera values only when a program's stamp differs, so a new stamp makes
            // it take the flat camera, and the one after the draw makes the next user of that
            // program upload its own.
            cameraStamp++;
            DrawEffect(flare.Material ?? defaultEffect, flare.Material?.Texture ?? glow, flare.GameObject.Layer, flat, depthTest: false);
            cameraStamp++;
        }
    }

    private void DrawEffect(Material material, Texture? texture, int layer, in MaterialBinder.CameraValues values, bool depthTest = true)
    {
        if (effectGeometry.IndexCount == 0 || Use(material.Shader, values) is not { } program)
            return;
        var shader = material.Shader;
        // Must follow Use, which applies the shader's own state. Depth is not written, so effects
        // do not hide one another, and both faces show.
        state.Apply(blend: true, shader.Additive, depthTest && shader.DepthTest, depthWrite: false, cull: false);
        binder.SetDraw(program, material, Matrix4x4.Identity, values.Light.LightFor(layer), frame, texture);
        BindEffectBuffers();
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, effectGeometry.Vertices, BufferUsageARB.StreamDraw);
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, effectGeometry.Indices, BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)effectGeometry.IndexCount, DrawElementsType.UnsignedInt, null);
        // Unbinding keeps later index buffer bindings from changing this vertex array.
        gl.BindVertexArray(0);
        state.Reset();
    }

    private void BindEffectBuffers()
    {
        // The vertex array remembers its index buffer but not the current ArrayBuffer binding,
        // which has to be set again for the vertex upload.
        if (effectArray != 0)
        {
            gl.BindVertexArray(effectArray);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, effectVertices);
            return;
        }
        (effectArray, effectVertices, effectIndices) = MeshStore.CreateBuffers(gl);
        MeshStore.DescribeVertices(gl);
    }

    private void DeleteEffectBuffers()
    {
        // Zero means that no effect was ever drawn, so there is nothing to free.
        if (effectArray == 0)
            return;
        gl.DeleteVertexArray(effectArray);
        gl.DeleteBuffer(effectVertices);
        gl.DeleteBuffer(effectIndices);
    }

    /// <summary>A soft round spot, brightest in the middle, for particles and flares that bring no picture.</summary>
    private static Texture GlowDot(int size) => new(size, size, () =>
    {
        var pixels = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float dx = (x + 0.5f) / size * 2 - 1, dy = (y + 0.5f) / size * 2 - 1;
                // Falls from 1 at the centre to 0 at the rim; the clamp keeps the corners, farther
                // out than 1, at zero.
                float fall = Maths.Clamp01(1 - MathF.Sqrt(dx * dx + dy * dy));
                // Smooths the fall at both ends: halfway out, 0.5 stays 0.5 and gives 128 after
                // rounding.
                byte value = (byte)(fall * fall * (3 - 2 * fall) * 255 + 0.5f);
                // Colour and alpha get the same value, so the spot fades out in both.
                pixels.AsSpan((y * size + x) * 4, 4).Fill(value);
            }
        }
        return pixels;
    })
    { Name = "Glow", Filter = TextureFilter.Bilinear };
}
