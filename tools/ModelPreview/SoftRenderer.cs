/*
 * Draws the world's meshes into a bitmap on the CPU. Render moves vertices into view space, drops
 * triangles that are hidden, too near or facing away, and lights the remaining corners through
 * Light. It sorts the faces into opaque and blended ones, and Raster then fills them pixel by
 * pixel against shared colour and depth arrays. The light properties and the triangle count are
 * overwritten by Render, so they describe the latest picture.
 */
using SkiaSharp;

namespace Zindrel.Tools.ModelPreview;

/// <summary>
/// A rough picture of a scene without a window: a depth-buffered rasteriser that lights each corner much as the game's
/// shader does and blends colours across the triangle. Enough to judge shapes, colours and framing.
/// </summary>
internal sealed class SoftRenderer(World world)
{
    /// <summary>
    /// Entries stay for the life of the renderer, so each texture is asked for its pixels only
    /// once.
    /// </summary>
    private readonly Dictionary<Texture, (byte[] Pixels, int Width, int Height)> textures = [];

    /// <summary>
    /// The direction in which the light travels; Light negates it to get the way towards the light.
    /// This value holds until Render finds a directional light.
    /// </summary>
    public Vector3 LightDirection { get; set; } = Vector3.Normalize(new Vector3(-0.4f, -0.75f, -0.55f));

    public Vector3 LightColor { get; set; } = new(0.9f, 0.87f, 0.8f);

    /// <summary>
    /// Counts the faces left after culling in the last Render, not the triangles of the whole
    /// scene.
    /// </summary>
    public int Triangles { get; private set; }

    /// <summary>
    /// Screen holds pixel coordinates in X and Y and the distance along the view axis in Z.
    /// </summary>
    private readonly record struct Corner(Vector3 Screen, Vector4 Color, Vector2 Uv);

    /// <summary>
    /// Depth is the mean distance of the three corners and serves only to sort blended faces.
    /// </summary>
    private readonly record struct Face(Corner A, Corner B, Corner C, Material Material, float Depth);

    /// <summary>
    /// Width and height are in pixels, and the caller owns the returned bitmap.
    /// </summary>
    public SKBitmap Render(View view, int width, int height, int layerMask = ~0)
    {
        // The strongest active directional light wins. If there is none, the properties keep the
        // values they had.
        var key = world.FindComponents<Light>().Where(l => l.Kind == LightKind.Directional && l.IsActiveAndEnabled).MaxBy(l => l.Intensity);
        if (key is not null)
            (LightDirection, LightColor) = (key.Transform.Forward, new Vector3(key.Color.R, key.Color.G, key.Color.B) * key.Intensity);
        var color = new Vector3[width * height];
        var depth = new float[width * height];
        Array.Fill(depth, float.MaxValue);
        for (int y = 0; y < height; y++)
        {
            var sky = Vector3.Lerp(new Vector3(0.04f, 0.06f, 0.19f), new Vector3(0.19f, 0.16f, 0.42f), y / (float)height);
            for (int x = 0; x < width; x++)
                color[y * width + x] = sky;
        }
        var opaque = new List<Face>();
        var blended = new List<Face>();
        float tan = MathF.Tan(view.FieldOfView * Maths.DegreesToRadians / 2);
        float aspect = width / (float)height;
        // For a unit quaternion the conjugate is the inverse, so this turns world directions into
        // view space.
        var inverse = Quaternion.Conjugate(view.Rotation);
        foreach (var renderer in world.FindComponents<MeshRenderer>())
        {
            // The shift binds tighter than the &, so an object on layer 3 is drawn when bit 8 of
            // the mask is set.
            if (renderer.Mesh is null || (layerMask & 1 << renderer.GameObject.Layer) == 0 || !renderer.IsActiveAndEnabled || renderer.Materials.Length == 0)
                continue;
            var data = renderer.Mesh.Data;
            var toWorld = renderer.Transform.LocalToWorld;
            // The inverse transpose keeps normals at right angles to surfaces under uneven
            // scaling. A matrix without an inverse, such as one with a zero scale, falls back to
            // identity.
            var normalMatrix = Matrix4x4.Invert(toWorld, out var inv) ? Matrix4x4.Transpose(inv) : Matrix4x4.Identity;
            var points = data.Vertices.Select(v => Vector3.Transform(v.Position, toWorld)).ToArray();
            var seen = points.Select(p => inverse.Turn(p - view.Position)).ToArray();
            // Filled on demand, so a vertex shared by several triangles is projected and lit once.
            var corners = new Corner?[points.Length];
            for (int part = 0; part < data.Parts.Length; part++)
            {
                // Parts beyond the last material reuse it: three parts with two materials take 0,
                // 1 and 1.
                var material = renderer.Materials[Math.Min(part, renderer.Materials.Length - 1)];
                var indices = data.Parts[part];
                for (int t = 0; t + 2 < indices.Length; t += 3)
                {
                    int a = indices[t], b = indices[t + 1], c = indices[t + 2];
                    // A triangle with any corner nearer than 0.05 is dropped whole instead of
                    // being clipped, which also keeps the division by Z away from zero and
                    // negative values.
                    if (seen[a].Z < 0.05f || seen[b].Z < 0.05f || seen[c].Z < 0.05f)
                        continue;
                    // The cross product points out of the front side. A face turned away from the
                    // eye or seen edge-on is skipped unless its shader is two-sided.
                    var facing = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
                    if (!material.Shader.TwoSided && Vector3.Dot(facing, view.Position - points[a]) <= 0)
                        continue;
                    var face = new Face(Corner(a, material), Corner(b, material), Corner(c, material), material, (seen[a].Z + seen[b].Z + seen[c].Z) / 3);
                    (material.Shader.Transparent ? blended : opaque).Add(face);
                }
            }

            Corner Corner(int i, Material material)
            {
                if (corners[i] is { } done)
                    return done;
                var p = seen[i];
                // Dividing by Z gives the perspective. A point straight ahead lands in the middle,
                // (270, 360) in a 540 by 720 picture, and Y is flipped because pixel rows count
                // downwards.
                var screen = new Vector3((p.X / (p.Z * tan * aspect) + 1) / 2 * width, (1 - p.Y / (p.Z * tan)) / 2 * height, p.Z);
                var normal = Vector3.TransformNormal(data.Vertices[i].Normal, normalMatrix).Normalized();
                var albedo = data.Vertices[i].Color * material.Color;
                var lit = material.Shader.Name is "Lit" ? Light(albedo, normal, points[i], view.Position, data.Vertices[i]) : new Vector3(albedo.R, albedo.G, albedo.B);
                var corner = new Corner(screen, new Vector4(lit, albedo.A), data.Vertices[i].Uv);
                corners[i] = corner;
                return corner;
            }
        }
        Triangles = opaque.Count + blended.Count;
        // Opaque faces go first so that their depth hides blended ones behind them. Blended faces
        // then go from far to near, since each mixes with what is already there.
        foreach (var face in opaque)
            Raster(face, color, depth, width, height);
        foreach (var face in blended.OrderByDescending(f => f.Depth))
            Raster(face, color, depth, width, height);
        var bitmap = new SKBitmap(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var c = color[y * width + x];
                bitmap.SetPixel(x, y, new SKColor(Byte(c.X), Byte(c.Y), Byte(c.Z)));
            }
        }
        return bitmap;

        static byte Byte(float v) => (byte)(Maths.Clamp01(v) * 255 + 0.5f);
    }

    /// <summary>
    /// Fills one triangle, testing each pixel in its bounding box against the three edges and the
    /// depth array.
    /// </summary>
    private void Raster(in Face face, Vector3[] color, float[] depth, int width, int height)
    {
        var (a, b, c) = (face.A.Screen, face.B.Screen, face.C.Screen);
        // Twice the signed area. Either sign works, as the weights below are divided by it;
        // slivers near zero are skipped because that division would fail.
        float area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (MathF.Abs(area) < 1e-6f)
            return;
        // The box is cut to the picture, so a triangle wholly outside leaves an empty loop.
        int minX = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        int maxX = Math.Min(width - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        int minY = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        int maxY = Math.Min(height - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        var material = face.Material;
        var texture = material.Texture is { } t ? Pixels(t) : default;
        bool blend = material.Shader.Transparent, add = material.Shader.Additive, writes = material.Shader.DepthWrite;
        // Perspective-correct blending: interpolate attribute / z and 1 / z.
        float iza = 1 / a.Z, izb = 1 / b.Z, izc = 1 / c.Z;
        for (int y = minY; y <= maxY; y++)
        {
            for (int x = minX; x <= maxX; x++)
            {
                float px = x + 0.5f, py = y + 0.5f;
                // Weights of the three corners at the pixel's centre, adding up to 1; a negative
                // one means outside. For corners (0, 0), (4, 0) and (0, 4), pixel (0, 0) gets
                // 0.75, 0.125 and 0.125.
                float w0 = ((b.X - px) * (c.Y - py) - (b.Y - py) * (c.X - px)) / area;
                float w1 = ((c.X - px) * (a.Y - py) - (c.Y - py) * (a.X - px)) / area;
                float w2 = 1 - w0 - w1;
                if (w0 < 0 || w1 < 0 || w2 < 0)
                    continue;
                float iz = w0 * iza + w1 * izb + w2 * izc;
                float z = 1 / iz;
                int index = y * width + x;
                if (z >= depth[index])
                    continue;
                // Halfway on screen between depths 1 and 3, z is 1.5 and the weights become 0.75
                // and 0.25, so the nearer corner counts for more.
                float q0 = w0 * iza * z, q1 = w1 * izb * z, q2 = w2 * izc * z;
                var shade = face.A.Color * q0 + face.B.Color * q1 + face.C.Color * q2;
                if (texture.Pixels is not null)
                {
                    var uv = face.A.Uv * q0 + face.B.Uv * q1 + face.C.Uv * q2;
                    // Takes the nearest texel without smoothing; coordinates outside 0 to 1 stick
                    // to the edge and do not repeat.
                    int tx = Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1), ty = Math.Clamp((int)(uv.Y * texture.Height), 0, texture.Height - 1);
                    int o = (ty * texture.Width + tx) * 4;
                    float alpha = texture.Pixels[o + 3] / 255f;
                    // Dividing by alpha undoes premultiplied colour: a stored 64 with alpha 128
                    // gives 0.5. Alpha 0 is handled apart to avoid dividing by zero.
                    var texel = alpha > 0 ? new Vector4(texture.Pixels[o] / 255f / alpha, texture.Pixels[o + 1] / 255f / alpha, texture.Pixels[o + 2] / 255f / alpha, alpha) : Vector4.Zero;
                    shade *= texel;
                }
                var rgb = new Vector3(shade.X, shade.Y, shade.Z);
                if (add)
                    color[index] += rgb * shade.W;
                else if (blend)
                    color[index] = Vector3.Lerp(color[index], rgb, Maths.Clamp01(shade.W));
                else
                    color[index] = rgb;
                // Blended faces leave the depth alone whatever their shader says, so they do not
                // hide one another.
                if (writes && !blend)
                    depth[index] = z;
            }
        }
    }

    private Vector3 Light(Color albedo, Vector3 normal, Vector3 point, Vector3 eye, in Vertex vertex)
    {
        var toLight = -LightDirection;
        var toEye = (eye - point).Normalized();
        float facing = Vector3.Dot(normal, toLight);
        // Light wraps past the edge: it reaches zero at a facing of -0.45 instead of 0. A surface
        // side-on to the light gets 0.31, which the smoothing below turns into about 0.23.
        float key = Maths.Clamp01((facing + 0.45f) / 1.45f);
        key = key * key * (3 - 2 * key);
        var (ground, sky) = (world.Rendering.AmbientGround, world.Rendering.AmbientSky);
        // Normals pointing up take the sky colour, those pointing down the ground colour, and
        // level ones an even mix.
        var ambient = Vector3.Lerp(new Vector3(ground.R, ground.G, ground.B), new Vector3(sky.R, sky.G, sky.B), normal.Y * 0.5f + 0.5f);
        var light = ambient + LightColor * key;
        // Is 0 where the surface faces the eye and 1 at the outline; the cube below keeps the rim
        // narrow.
        float edge = 1 - MathF.Max(Vector3.Dot(normal, toEye), 0);
        float rim = edge * edge * edge * (0.25f + 0.35f * MathF.Max(normal.Y, 0));
        var halfway = (toLight + toEye).Normalized();
        // Gloss sets both the strength and the tightness of the highlight, so gloss 0 gives none.
        // The last factor stops it on surfaces turned away from the light.
        float shine = MathF.Pow(MathF.Max(Vector3.Dot(normal, halfway), 0), float.Lerp(24, 90, vertex.Gloss)) * vertex.Gloss * (facing > 0 ? 1 : 0);
        var rgb = new Vector3(albedo.R, albedo.G, albedo.B);
        var skyTint = Vector3.Lerp(new Vector3(sky.R, sky.G, sky.B), new Vector3(0.75f, 0.85f, 1), 0.5f);
        var lit = rgb * light + skyTint * rim + LightColor * shine * 0.55f;
        // A glow of 1 ignores the lighting and shows the plain colour slightly brightened.
        return Vector3.Lerp(lit, rgb * 1.15f, Maths.Clamp01(vertex.Glow));
    }

    private (byte[] Pixels, int Width, int Height) Pixels(Texture texture)
    {
        if (!textures.TryGetValue(texture, out var found))
            textures[texture] = found = (texture.Pixels, texture.Width, texture.Height);
        return found;
    }
}
