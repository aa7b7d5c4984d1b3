/*
 * Checks raycasts against spheres, boxes, capsules and meshes placed in a test world. Most tests
 * put shapes on the z axis and send AlongZ from the origin, so the expected distance is the
 * centre's z less the shape's half depth. Colliders are found as they stand at the time of the
 * call, with no step needed after a move or a switch. Mesh hits are also compared with Nearest, a
 * plain search through the triangles.
 */
namespace Zindrel.Engine.Tests.Physics;

public sealed class RaycastTests : IDisposable
{
    private static readonly Ray AlongZ = new(Vector3.Zero, Vector3.UnitZ);

    private readonly TestWorld test = new();

    /// <summary>
    /// The type is written as Engine.Physics because plain Physics would name the namespace of
    /// these tests.
    /// </summary>
    private Engine.Physics Physics => test.World.Physics;

    public void Dispose() => test.Dispose();

    [Fact]
    public void TheNearestHitComesFirstWithItsPointNormalAndDistance()
    {
        // The farther sphere is made first, so creation order can't pass for order by distance.
        var far = Sphere("Far", new Vector3(0, 0, 20), 1);
        var near = Sphere("Near", new Vector3(0, 0, 10), 1);

        Assert.True(Physics.Raycast(AlongZ, out var hit));
        Assert.Same(near, hit.Collider);
        Assert.Equal(9, hit.Distance, 4);
        AssertClose(new Vector3(0, 0, 9), hit.Point);
        AssertClose(-Vector3.UnitZ, hit.Normal);

        var all = Physics.RaycastAll(AlongZ);
        Assert.Equal([near, far], all.Select(h => h.Collider));
    }

    /// <summary>
    /// The sphere's near face is at 10 − 1 = 9, and the two limits lie just to either side.
    /// </summary>
    [Theory]
    [InlineData(8.9f, false)]
    [InlineData(9.1f, true)]
    public void AHitBeyondTheDistanceDoesNotCount(float maxDistance, bool hits)
    {
        Sphere("Ball", new Vector3(0, 0, 10), 1);
        Assert.Equal(hits, Physics.Raycast(AlongZ, out _, maxDistance));
    }

    [Fact]
    public void TheDefaultMaskSkipsLayerTwoAndAMaskChoosesLayers()
    {
        var ignored = Sphere("Ignored", new Vector3(0, 0, 5), 1);
        ignored.GameObject.Layer = Engine.Physics.IgnoreRaycastLayer;
        var behind = Sphere("Behind", new Vector3(0, 0, 10), 1);
        behind.GameObject.Layer = 8;

        // The ball on layer 2 is nearer, but the default mask looks through it to the one on layer
        // 8.
        Assert.True(Physics.Raycast(AlongZ, out var hit));
        Assert.Same(behind, hit.Collider);
        Assert.True(Physics.Raycast(AlongZ, out hit, layerMask: Engine.Physics.AllLayers));
        Assert.Same(ignored, hit.Collider);
        // The mask leaves out the two layers in use, 8 and 2, so nothing remains to hit.
        Assert.False(Physics.Raycast(AlongZ, out _, layerMask: ~(1 << 8 | 1 << 2)));
    }

    [Fact]
    public void DisabledCollidersAndInactiveObjectsAreIgnoredUntilTheyComeBack()
    {
        var first = Sphere("First", new Vector3(0, 0, 5), 1);
        var second = Sphere("Second", new Vector3(0, 0, 10), 1);

        first.Enabled = false;
        Assert.True(Physics.Raycast(AlongZ, out var hit));
        Assert.Same(second, hit.Collider);

        second.GameObject.SetActive(false);
        Assert.False(Physics.Raycast(AlongZ, out _));

        // The nearer ball returns without being made again, and the other is destroyed, so the hit
        // can't come from a leftover.
        first.Enabled = true;
        second.GameObject.Destroy();
        Assert.True(Physics.Raycast(AlongZ, out hit));
        Assert.Same(first, hit.Collider);
    }

    [Fact]
    public void ARotatedScaledBoxIsHitOnItsTurnedFace()
    {
        // A box 1 × 1 × 1 stretched to 4 along its own x, then turned 90° about y: its x now runs along z.
        var box = new GameObject(test.World, "Box").AddComponent<BoxCollider>();
        box.Transform.Position = new Vector3(0, 0, 10);
        box.Transform.LocalScale = new Vector3(4, 1, 1);
        box.Transform.LocalRotation = Rotations.Euler(0, 90, 0);

        Assert.True(Physics.Raycast(AlongZ, out var hit));
        // The box now spans z from 8 to 12, half its stretched length to either side of 10.
        Assert.Equal(8, hit.Distance, 4);
        AssertClose(-Vector3.UnitZ, hit.Normal);

        // From the side the box is only 1 thick, and the normal is the world's −x.
        Assert.True(Physics.Raycast(new Ray(new Vector3(-5, 0, 11.5f), Vector3.UnitX), out hit));
        Assert.Equal(4.5f, hit.Distance, 4);
        AssertClose(-Vector3.UnitX, hit.Normal);
        Assert.False(Physics.Raycast(new Ray(new Vector3(-5, 0, 12.5f), Vector3.UnitX), out _));
    }

    [Fact]
    public void AChildColliderFollowsItsParentsPlacement()
    {
        var parent = new GameObject(test.World, "Parent");
        parent.Transform.Position = new Vector3(0, 0, 10);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = new GameObject("Child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(0, 0, 2);
        var sphere = child.AddComponent<SphereCollider>();

        Assert.True(Physics.Raycast(AlongZ, out var hit));
        Assert.Same(sphere, hit.Collider);
        // The parent's scale doubles both the offset and the radius: the centre is at 10 + 2 × 2 =
        // 14 and the default radius of 0.5 becomes 1, which gives 13.
        Assert.Equal(13, hit.Distance, 4);
    }

    [Fact]
    public void ARayFromInsideASolidShapeDoesNotHitIt()
    {
        Sphere("Around", Vector3.Zero, 3);
        var box = new GameObject(test.World, "Box").AddComponent<BoxCollider>();
        box.Size = new Vector3(10, 10, 10);
        var capsule = new GameObject(test.World, "Capsule").AddComponent<CapsuleCollider>();
        capsule.Transform.Position = new Vector3(0, 0, 20);

        // The ray starts within both the sphere and the box. Neither counts on the way out, so the
        // capsule behind them is the first hit.
        Assert.True(Physics.Raycast(AlongZ, out var hit));
        Assert.Same(capsule, hit.Collider);
    }

    [Theory]
    [InlineData(0, 19.5f, 0, -1)] // the body
    [InlineData(2.4f, 19.5f, 0, -1)] // the body just below the centre of the top round end, 2.5 up
    [InlineData(2.9f, 19.7f, 0.8f, -0.6f)] // the top round end
    public void ACapsuleIsHitOnItsBodyAndOnItsRoundEnds(float height, float distance, float normalY, float normalZ)
    {
        var capsule = new GameObject(test.World, "Capsule").AddComponent<CapsuleCollider>();
        capsule.Transform.Position = new Vector3(0, 0, 20);
        capsule.Height = 6;

        Assert.True(Physics.Raycast(new Ray(new Vector3(0, height, 0), Vector3.UnitZ), out var hit));
        Assert.Equal(distance, hit.Distance, 1);
        AssertClose(new Vector3(0, normalY, normalZ), hit.Normal, 0.05f);
        // The capsule's top is at 3, half its height.
        Assert.False(Physics.Raycast(new Ray(new Vector3(0, 3.1f, 0), Vector3.UnitZ), out _));
        // Within the ball that holds it but past its round end, with no length limit.
        Assert.False(Physics.Raycast(new Ray(new Vector3(0.6f, 2.8f, 0), Vector3.UnitZ), out _));
    }

    [Fact]
    public void AMeshIsHitOnlyFromTheSideItFacesUnlessTwoSided()
    {
        var wall = new GameObject(test.World, "Wall");
        wall.Transform.Position = new Vector3(0, 0, 5);
        wall.Transform.LocalScale = new Vector3(2, 2, 2);
        var mesh = wall.AddComponent<MeshRenderer>();
        mesh.Mesh = Mesh.Quad;
        // The collider is given no mesh of its own and takes the one of the renderer beside it.
        var collider = wall.AddComponent<MeshCollider>();

        // The quad faces −z, towards a ray coming along +z.
        Assert.True(Physics.Raycast(new Ray(new Vector3(0.9f, 0.5f, 0), Vector3.UnitZ), out var hit));
        Assert.Equal(5, hit.Distance, 4);
        AssertClose(-Vector3.UnitZ, hit.Normal);
        Assert.False(Physics.Raycast(new Ray(new Vector3(1.1f, 0, 0), Vector3.UnitZ), out _));

        var fromBehind = new Ray(new Vector3(0, 0, 10), -Vector3.UnitZ);
        Assert.False(Physics.Raycast(fromBehind, out _));
        collider.TwoSided = true;
        Assert.True(Physics.Raycast(fromBehind, out hit));
        // A hit on the back gets its normal turned toward the ray.
        AssertClose(Vector3.UnitZ, hit.Normal);
    }

    [Fact]
    public void AMeshFindsTheSameNearestHitAsTryingEveryTriangle()
    {
        var (vertices, indices) = Ball(rings: 24, segments: 24, radius: 5);
        var ball = new GameObject(test.World, "Ball").AddComponent<MeshCollider>();
        ball.Mesh = new Mesh(() => new MeshData(vertices, indices));
        // Nearest counts triangles from both sides, so the collider has to as well.
        ball.TwoSided = true;
        // A fixed seed repeats the same rays, so a failure can be run again.
        var random = new Random(7);
        int hits = 0;
        for (int i = 0; i < 2000; i++)
        {
            var ray = new Ray(new Vector3(random.Range(-6, 6), random.Range(-6, 6), -20), new Vector3(random.Range(-0.1f, 0.1f), random.Range(-0.1f, 0.1f), 1));
            // Nearest measures in lengths of the direction, so it needs a unit direction to agree
            // with Raycast, which gives world distance for a direction of any usable length.
            float expected = Nearest(ray with { Direction = Vector3.Normalize(ray.Direction) }, vertices, indices);
            bool hit = Physics.Raycast(ray, out var found);
            Assert.Equal(float.IsFinite(expected), hit);
            if (hit)
            {
                hits++;
                Assert.Equal(expected, found.Distance, 3);
            }
        }
        // Guards the comparison itself: if nearly all rays hit or missed, one of its two outcomes
        // would hardly be tested.
        Assert.InRange(hits, 500, 1900);
    }

    [Fact]
    public void AMeshOfVeryUnevenlySpacedTrianglesIsStillSearchedInFull()
    {
        // Walls at −1, −1.5, −2.25, …: each split at the middle of the rest cuts off only the farthest one or two, so a
        // tree left to grow that deep would leave the nearest walls below what a search can reach.
        var walls = Enumerable.Range(0, 160).Select(i => new Vector3(0, 0, -MathF.Pow(1.5f, i))).ToArray();
        var quad = Mesh.Quad.Data;
        var vertices = walls.SelectMany(offset => quad.Vertices.Select(v => v with { Position = v.Position + offset })).ToArray();
        // The quads share one vertex array of four vertices each, so wall i's indices are moved on
        // by 4 × i.
        var indices = walls.SelectMany((_, i) => quad.Parts[0].Select(index => index + 4 * i)).ToArray();
        var collider = new GameObject(test.World, "Walls").AddComponent<MeshCollider>();
        (collider.Mesh, collider.TwoSided) = (new Mesh(() => new MeshData(vertices, indices)), true);

        Assert.True(Physics.Raycast(new Ray(new Vector3(0.1f, 0.2f, 0), -Vector3.UnitZ), out var hit));
        Assert.Equal(1, hit.Distance, 4);
    }

    [Fact]
    public void AnUnusableRayHitsNothing()
    {
        Sphere("Ball", new Vector3(0, 0, 10), 1);
        // A direction without length, a NaN limit and a negative limit give no hit and don't
        // throw.
        Assert.False(Physics.Raycast(new Ray(Vector3.Zero, Vector3.Zero), out _));
        Assert.False(Physics.Raycast(AlongZ, out _, maxDistance: float.NaN));
        Assert.False(Physics.Raycast(AlongZ, out _, maxDistance: -1));
        // A direction of length 7 is usable: the distance is 9 in world units, not 9 / 7.
        Assert.True(Physics.Raycast(new Ray(Vector3.Zero, new Vector3(0, 0, 7)), out var hit));
        Assert.Equal(9, hit.Distance, 4);
    }

    /// <summary>
    /// Builds a sphere from rows of segments + 1 vertices. The last vertex of a row repeats the
    /// place of the first to close the seam, so the step from one row to the next is segments + 1.
    /// At the poles a row shrinks to a point, which leaves one triangle of each square there with
    /// no area or almost none.
    /// </summary>
    private static (Vertex[], int[]) Ball(int rings, int segments, float radius)
    {
        var vertices = new List<Vertex>();
        for (int r = 0; r <= rings; r++)
        {
            for (int s = 0; s <= segments; s++)
            {
                float across = MathF.PI * r / rings, around = 2 * MathF.PI * s / segments;
                var normal = new Vector3(MathF.Sin(across) * MathF.Cos(around), MathF.Cos(across), MathF.Sin(across) * MathF.Sin(around));
                vertices.Add(new Vertex(normal * radius, normal, Color.White));
            }
        }
        var indices = new List<int>();
        for (int r = 0; r < rings; r++)
        {
            for (int s = 0; s < segments; s++)
            {
                int a = r * (segments + 1) + s, b = a + segments + 1;
                indices.AddRange([a, b, a + 1, b, b + 1, a + 1]);
            }
        }
        return ([.. vertices], [.. indices]);
    }

    // Every triangle, by the plane and inside-edges test: a different road to the same answer.
    private static float Nearest(Ray ray, Vertex[] vertices, int[] indices)
    {
        // Stays infinite when no triangle is hit, which the caller reads as a miss.
        float best = float.PositiveInfinity;
        for (int i = 0; i < indices.Length; i += 3)
        {
            Vector3 a = vertices[indices[i]].Position, b = vertices[indices[i + 1]].Position, c = vertices[indices[i + 2]].Position;
            var normal = Vector3.Cross(b - a, c - a);
            float facing = Vector3.Dot(normal, ray.Direction);
            // A ray along the plane, or a triangle without area, gives a value near zero that must
            // not become the divisor below.
            if (MathF.Abs(facing) < 1e-9f)
                continue;
            // Solves the plane for the ray: the distance from origin to plane along the normal,
            // divided by how much of the direction runs along it. A negative result lies behind
            // the origin and is dropped below.
            float distance = Vector3.Dot(normal, a - ray.Origin) / facing;
            var point = ray.At(distance);
            // The point is inside when it lies on the inner side of all three edges. Zero counts,
            // so a ray through a shared edge isn't lost between two triangles.
            bool inside = Vector3.Dot(Vector3.Cross(b - a, point - a), normal) >= 0
                && Vector3.Dot(Vector3.Cross(c - b, point - b), normal) >= 0
                && Vector3.Dot(Vector3.Cross(a - c, point - c), normal) >= 0;
            if (distance >= 0 && inside && distance < best)
                best = distance;
        }
        return best;
    }

    private SphereCollider Sphere(string name, Vector3 position, float radius)
    {
        var sphere = new GameObject(test.World, name).AddComponent<SphereCollider>();
        sphere.Transform.Position = position;
        sphere.Radius = radius;
        return sphere;
    }

    /// <summary>
    /// Measures the distance between the points, so the tolerance covers the three axes together.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");
}
