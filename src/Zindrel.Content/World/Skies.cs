using Zindrel.Content.Models;

namespace Zindrel.Content.Scenery;

/// <summary>Skies: painted spheres seen from inside, which the game turns by their objects' angles.</summary>
public static class Skies
{
    /// <summary>A sphere about its object's origin whose inside shows a picture wrapped by longitude and latitude.</summary>
    public static MeshData Sphere(float radius, int rings = 24, int sides = 48)
    {
        var mesh = new MeshBuilder();
        var points = new Vector3[rings + 1, sides + 1];
        var uvs = new Vector2[rings + 1, sides + 1];
        for (int i = 0; i <= rings; i++)
        {
            float latitude = (i / (float)rings - 0.5f) * MathF.PI;
            for (int j = 0; j <= sides; j++)
            {
                float longitude = j / (float)sides * MathF.Tau;
                points[i, j] = new Vector3(MathF.Cos(latitude) * MathF.Sin(longitude), MathF.Sin(latitude), MathF.Cos(latitude) * MathF.Cos(longitude)) * radius;
                uvs[i, j] = new Vector2(1 - j / (float)sides, i / (float)rings);
            }
        }
        mesh.Sheet(points, Color.White, wrap: false, (_, _) => Vector3.Zero, uvs, inside: true);
        return mesh.Build();
    }

    /// <summary>Glints scattered between two distances, each a small glow facing the centre, which drift past as the view moves.</summary>
    public static MeshData Dust(int count, float near, float far, int seed)
    {
        var mesh = new MeshBuilder();
        var random = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            var direction = new Vector3(random.Range(-1, 1), random.Range(-0.7f, 0.9f), random.Range(-1, 1)).Normalized();
            float distance = random.Range(near, far);
            float size = distance * random.Range(0.004f, 0.012f);
            var tint = Maths.Lerp(Color.Rgb(0x9FC8FF), Color.Rgb(0xFFD0F0), random.NextSingle()) * random.Range(0.4f, 1f);
            mesh.Glint(direction * distance, -direction, size, tint);
        }
        return mesh.Build();
    }

    /// <summary>A soft round glow: a bright centre fading to nothing at the rim, for additive drawing.</summary>
    public static void Glint(this MeshBuilder mesh, Vector3 centre, Vector3 facing, float radius, Color tint, int sides = 8)
    {
        var normal = facing.Normalized();
        var side = Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized();
        var up = Vector3.Cross(side, normal);
        int middle = mesh.Add(centre, normal, tint);
        var rim = new int[sides];
        for (int j = 0; j < sides; j++)
        {
            float a = j * MathF.Tau / sides;
            rim[j] = mesh.Add(centre + (side * MathF.Cos(a) + up * MathF.Sin(a)) * radius, normal, tint.WithAlpha(0));
        }
        for (int j = 0; j < sides; j++)
            mesh.Triangle(middle, rim[j], rim[(j + 1) % sides]);
    }
}
