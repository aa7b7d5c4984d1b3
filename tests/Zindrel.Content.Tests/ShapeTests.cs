/*
 * Checks which way the triangles of generated meshes wind, using the cross product of two edges as
 * a triangle's facing. Solid shapes must face away from their middle or spine, while the sky
 * sphere, which is looked at from within, must face its centre.
 */
using Zindrel.Content.Models;

namespace Zindrel.Content.Tests;

public sealed class ShapeTests
{
    /// <summary>
    /// Each name selects a case in the switch below. A name with no case of its own is built as the
    /// extrusion.
    /// </summary>
    public static TheoryData<string> Shapes() => ["ellipsoid", "capsule", "lathe", "box", "tube", "torus", "extrusion"];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Closed_shapes_face_outwards_from_their_middle(string shape)
    {
        var mesh = new MeshBuilder();
        // Off the origin, with three different coordinates, so that a shape built in the wrong
        // place does not pass by symmetry.
        var centre = new Vector3(1, 2, 3);
        switch (shape)
        {
            case "ellipsoid": mesh.Ellipsoid(centre, new Vector3(0.5f, 1, 0.3f), Color.White); break;
            case "capsule": mesh.Capsule(centre - Vector3.UnitX, centre + Vector3.UnitX, 0.3f, Color.White); break;
            case "lathe": mesh.Lathe([new Ring(-1, 0), new Ring(-0.5f, 0.6f, 0.4f, 0.5f), new Ring(0.5f, 0.3f), new Ring(1, 0)], Color.White, Matrix4x4.CreateTranslation(centre)); break;
            case "box": mesh.Box(centre, new Vector3(1, 2, 0.5f), Color.White, 0.1f, Rotations.Euler(10, 20, 30)); break;
            case "tube": mesh.Tube(Models.Shapes.Curve(8, centre - Vector3.UnitX, centre + Vector3.UnitY * 0.1f, centre + Vector3.UnitX), 0.2f, Color.White); break;
            case "torus": mesh.Torus(centre, 1, 0.2f, Color.White); break;
            default: mesh.Extrude(Models.Shapes.Star(5, 1, 0.5f), 0.2f, Color.White, Matrix4x4.CreateTranslation(centre)); break;
        }
        var data = mesh.Build();
        // Three indices in a row make one triangle.
        var triangles = data.Parts[0].Chunk(3).ToList();
        Assert.NotEmpty(triangles);
        Assert.All(triangles, t =>
        {
            var (a, b, c) = (data.Vertices[t[0]].Position, data.Vertices[t[1]].Position, data.Vertices[t[2]].Position);
            var facing = Vector3.Cross(b - a, c - a);
            var middle = (a + b + c) / 3;
            // A torus and a tube face away from their spine, not from one point: measure against the nearest spine point.
            var from = shape switch
            {
                "torus" => centre + new Vector3(middle.X - centre.X, 0, middle.Z - centre.Z).Normalized(),
                "tube" or "capsule" => new Vector3(Math.Clamp(middle.X, centre.X - 1, centre.X + 1), centre.Y, centre.Z),
                _ => centre,
            };
            // A triangle squeezed to no area, as can happen where a lathe's ring has radius 0,
            // gives a dot product of 0. The small negative limit lets that and rounding through.
            Assert.True(Vector3.Dot(facing, middle - from) > -1e-6f, $"{shape} triangle at {middle} faces in");
        });
    }

    [Fact]
    public void A_sphere_seen_from_inside_faces_its_middle()
    {
        var data = Scenery.Skies.Sphere(10);
        Assert.All(data.Parts[0].Chunk(3), t =>
        {
            var (a, b, c) = (data.Vertices[t[0]].Position, data.Vertices[t[1]].Position, data.Vertices[t[2]].Position);
            // The sphere lies around the origin, so a triangle's middle is also its direction
            // outwards. Zero fails here, unlike above.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), (a + b + c) / 3) < 0);
        });
    }
}
