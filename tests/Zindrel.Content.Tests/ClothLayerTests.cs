using Zindrel.Content.Models;

namespace Zindrel.Content.Tests;

/// <summary>
/// Cloth laid in layers round the torso: where two layers cover the same stretch, the outer one must stand
/// clear of the inner one on the drawn meshes, or the two fight in the depth buffer and the seam flickers.
/// </summary>
public sealed class ClothLayerTests
{
    /// <summary>The least gap between two layers on the faceted meshes, well above what the depth buffer resolves at the cameras' distances.</summary>
    private const float LeastGap = 0.004f;

    public static TheoryData<int> EveryOutfit() => [.. Enumerable.Range(0, Outfits.All.Count)];

    [Theory]
    [MemberData(nameof(EveryOutfit))]
    public void Overlapping_layers_on_the_torso_never_lie_at_the_same_distance(int outfit) => AssertClear(Outfits.All[outfit]);

    /// <summary>Trousers put on before a shirt as thick as they are, and a belt over both.</summary>
    private sealed class Dressed : Outfit
    {
        public override string Name => "Trousers first";

        public override void Dress(Wardrobe w)
        {
            w.Trousers(1, Color.Rgb(0x3A5FA8));
            w.Top(0.9f, 1.8f, Color.Rgb(0xE8413C));
            w.Belt(Color.Rgb(0x2A2224), Color.White, 0.96f);
        }
    }

    [Fact]
    public void Trousers_put_on_before_a_shirt_as_thick_still_go_under_it_and_clear_of_it()
    {
        AssertClear(new Dressed());
        var hips = Pieces(MonkeyKit.Tailor(new Dressed())[Bones.Hips].Build(), Skeleton.Rest[Bones.Hips], "hips");
        // Straight out in front, below the belt.
        int below = Array.FindIndex(Heights, h => h > 0.91f);
        float Reach(string hex) => hips.Where(piece => piece.Name.EndsWith(hex, StringComparison.Ordinal)).Select(piece => piece.Distance[below, 0]).Where(d => !float.IsNaN(d)).Max();
        Assert.True(Reach("E8413C") > Reach("3A5FA8") + Wardrobe.Layer / 2, "the shirt lies over the trousers");
    }

    /// <summary>A belt asked to lie between a shirt and a vest, where there is no room for it.</summary>
    private sealed class Squeezed : Outfit
    {
        public override string Name => "Belt squeezed";

        public override void Dress(Wardrobe w)
        {
            w.Top(0.92f, 1.8f, Color.White);
            w.Top(0.95f, 1.78f, Color.Rgb(0xFF7A1A), Wardrobe.Cloth * 2, open: 28);
            w.Trousers(1, Color.Rgb(0x3A5FA8));
            w.Belt(Color.Rgb(0x4A3020), Color.White);
        }
    }

    [Fact]
    public void A_belt_with_no_room_under_a_vest_goes_over_it_and_not_into_the_body()
    {
        AssertClear(new Squeezed());
        var hips = Pieces(MonkeyKit.Tailor(new Squeezed())[Bones.Hips].Build(), Skeleton.Rest[Bones.Hips], "hips");
        // At the back, at the belt's middle.
        int belt = Array.FindIndex(Heights, h => h > 1.0f), back = (int)(180 / Degrees);
        float Reach(string hex) => hips.Where(piece => piece.Name.EndsWith(hex, StringComparison.Ordinal)).Select(piece => piece.Distance[belt, back]).Where(d => !float.IsNaN(d)).Max();
        Assert.True(Reach("4A3020") > Reach("FF7A1A") + Wardrobe.Layer / 2, "the belt lies over the vest");
    }

    private static void AssertClear(Outfit outfit)
    {
        var figure = MonkeyKit.Tailor(outfit);
        var touching = new List<string>();
        // The hips and the chest carry the torso between them, and their pieces meet round the waist: they are seen
        // together, at rest as the cameras mostly see them.
        var pieces = new[] { Bones.Hips, Bones.Chest }.SelectMany(bone => Pieces(figure[bone].Build(), Skeleton.Rest[bone], bone[(bone.LastIndexOf('-') + 1)..])).ToList();
        // Buttons, patches, a tie or a pocket are not layers: a layer goes a good way round.
        var layers = pieces.Where(piece => piece.Round >= 60).ToList();
        for (int i = 0; i < layers.Count; i++)
        {
            for (int j = i + 1; j < layers.Count; j++)
            {
                var (gap, at) = LeastParallelGap(layers[i].Distance, layers[j].Distance, Outermost(pieces.Except([layers[i], layers[j]])));
                if (gap < LeastGap)
                    touching.Add($"{layers[i].Name} and {layers[j].Name} lie {gap:0.0000} apart at height {at.Y:0.00}, {at.X:0}°");
            }
        }
        Assert.True(touching.Count == 0, $"{outfit.Name}: {string.Join("; ", touching)}");
    }

    private const float Step = 0.01f, Degrees = 4;

    // Off the heights that the torso's sections sit at, so that no ray runs along the edge of a piece.
    private static readonly float[] Heights = [.. Enumerable.Range(0, 121).Select(i => 0.7037f + i * Step)];

    /// <summary>
    /// The pieces of a bone's mesh in model space, each connected piece as the distance of its outermost surface from
    /// the torso's axis along each horizontal ray (NaN where a ray misses it), and how far round the axis it goes.
    /// </summary>
    private static List<(string Name, float[,] Distance, float Round)> Pieces(MeshData mesh, Matrix4x4 rest, string bone)
    {
        var points = mesh.Vertices.Select(v => Vector3.Transform(v.Position, rest)).ToArray();
        var triangles = mesh.Parts.SelectMany(part => part.Chunk(3)).ToList();
        var root = Enumerable.Range(0, points.Length).ToArray();
        int Find(int v) => root[v] == v ? v : root[v] = Find(root[v]);
        foreach (var t in triangles)
        {
            root[Find(t[1])] = Find(t[0]);
            root[Find(t[2])] = Find(t[0]);
        }
        int rays = (int)(360 / Degrees);
        var pieces = new List<(string, float[,], float)>();
        foreach (var piece in triangles.GroupBy(t => Find(t[0])))
        {
            var distance = new float[Heights.Length, rays];
            int wrapped = 0;
            for (int h = 0; h < Heights.Length; h++)
            {
                var across = piece.Where(t => Math.Min(points[t[0]].Y, Math.Min(points[t[1]].Y, points[t[2]].Y)) <= Heights[h]
                    && Math.Max(points[t[0]].Y, Math.Max(points[t[1]].Y, points[t[2]].Y)) >= Heights[h]).ToList();
                int hits = 0;
                for (int r = 0; r < rays; r++)
                {
                    float a = r * Degrees * Maths.DegreesToRadians;
                    var origin = new Vector3(0, Heights[h], 0);
                    var direction = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
                    distance[h, r] = across.Select(t => Hit(origin, direction, points[t[0]], points[t[1]], points[t[2]])).DefaultIfEmpty(float.NaN).Max();
                    if (!float.IsNaN(distance[h, r]))
                        hits++;
                }
                wrapped = Math.Max(wrapped, hits);
            }
            pieces.Add(($"{bone} #{Hex(mesh.Vertices[piece.Key].Color)}", distance, wrapped * Degrees));
        }
        return pieces;
    }

    /// <summary>
    /// The least gap between two layers over the rays where both go on all round, leaving out where they cross: there
    /// the order flips clearly within a couple of rays, and the crossing is a clean line, not a stretch of fighting
    /// surfaces. Facets that fight flip the order too, but never get clear of each other.
    /// </summary>
    private static (float Gap, Vector2 At) LeastParallelGap(float[,] a, float[,] b, float[,] others)
    {
        int heights = a.GetLength(0), rays = a.GetLength(1);
        // Where a third layer lies clearly over both, they are out of sight.
        bool Hidden(int h, int r) => others[h, r] >= MathF.Max(a[h, r], b[h, r]) + LeastGap;
        float Gap(int h, int r) => h < 0 || h >= heights ? float.NaN : a[h, (r + rays) % rays] - b[h, (r + rays) % rays];
        bool Around(int h, int r, int reach, Func<float, bool> test)
        {
            for (int dh = -reach; dh <= reach; dh++)
            {
                for (int dr = -reach; dr <= reach; dr++)
                {
                    if (test(Gap(h + dh, r + dr)))
                        return true;
                }
            }
            return false;
        }
        var least = (Gap: float.MaxValue, At: Vector2.Zero);
        for (int h = 0; h < heights; h++)
        {
            for (int r = 0; r < rays; r++)
            {
                float gap = Gap(h, r);
                if (float.IsNaN(gap) || MathF.Abs(gap) >= least.Gap || Hidden(h, r) || Around(h, r, 1, float.IsNaN)
                    || Around(h, r, 2, near => near * gap < 0 && MathF.Abs(near) >= LeastGap))
                    continue;
                least = (MathF.Abs(gap), new Vector2(r * Degrees, Heights[h]));
            }
        }
        return least;
    }

    private static float[,] Outermost(IEnumerable<(string Name, float[,] Distance, float Round)> pieces)
    {
        var outermost = new float[Heights.Length, (int)(360 / Degrees)];
        foreach (var (_, distance, _) in pieces)
        {
            for (int h = 0; h < outermost.GetLength(0); h++)
            {
                for (int r = 0; r < outermost.GetLength(1); r++)
                    outermost[h, r] = float.IsNaN(distance[h, r]) ? outermost[h, r] : MathF.Max(outermost[h, r], distance[h, r]);
            }
        }
        return outermost;
    }

    private static string Hex(Color c) => $"{(int)(c.R * 255):X2}{(int)(c.G * 255):X2}{(int)(c.B * 255):X2}";

    /// <summary>How far along a ray it meets a triangle, or NaN.</summary>
    private static float Hit(Vector3 origin, Vector3 direction, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        var e1 = p1 - p0;
        var e2 = p2 - p0;
        var p = Vector3.Cross(direction, e2);
        float det = Vector3.Dot(e1, p);
        if (MathF.Abs(det) < 1e-12f)
            return float.NaN;
        var s = origin - p0;
        float u = Vector3.Dot(s, p) / det;
        var q = Vector3.Cross(s, e1);
        float v = Vector3.Dot(direction, q) / det;
        float t = Vector3.Dot(e2, q) / det;
        return u < 0 || v < 0 || u + v > 1 || t <= 0 ? float.NaN : t;
    }
}
