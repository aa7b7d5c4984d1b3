using Zindrel.Content.Models;
using static Zindrel.Content.Scenery.Pieces;

namespace Zindrel.Content.Scenery;

public sealed partial class CabinKit
{
    /// <summary>Height of the cap's resting place above the floor; a push sinks it by 0.33 into its sleeve.</summary>
    public const float CapHeight = 1.66f;

    private (GameObject Assembly, GameObject Cap, GameObject Collider) Button(Transform room)
    {
        var assembly = new GameObject("ButtonObject", room);
        assembly.Transform.EulerAngles = new Vector3(0, Cabin.SeatYaws[0], 0);
        Show(assembly.Transform, "Pedestal", Made(Pedestal), surfaces.Solid);
        var cap = new GameObject("ButtonItself", assembly.Transform);
        cap.Transform.LocalPosition = new Vector3(0, CapHeight, 0);
        Show(cap.Transform, "Cap", Made(Cap), surfaces.Solid);
        var collider = new GameObject("TheButtonCollider", cap.Transform);
        collider.Transform.LocalPosition = new Vector3(0, 0.05f, 0);
        collider.AddComponent<SphereCollider>().Radius = ColliderRadius;
        return (assembly, cap, collider);
    }

    /// <summary>The collider's shape, as a ball about its object: the cap and its hazard ring.</summary>
    public const float ColliderRadius = 0.42f;

    private static void Pedestal(MeshBuilder mesh)
    {
        var steel = new Paint(Color.Rgb(0x8A96D0), 0.55f);
        mesh.Lathe([new Ring(0, 0.95f), new Ring(0.12f, 0.95f), new Ring(0.2f, 0.7f), new Ring(0.3f, 0.38f), new Ring(0.5f, 0.3f)], steel, sides: 32);
        mesh.Lathe([new Ring(0.5f, 0.3f), new Ring(1.12f, 0.24f), new Ring(1.22f, 0.4f)], new Paint(Color.Rgb(0x6E7AB8), 0.5f,
            Pattern: (p, c) => MathF.Abs(Maths.Repeat(p.Y, 0.2f) - 0.1f) < 0.012f ? Color.Rgb(0x3AD6FF) : c), sides: 24);
        // The head: a wide dish with a sleeve for the cap and a striped hazard ring round it.
        mesh.Lathe([new Ring(1.22f, 0.4f), new Ring(1.5f, 0.56f), new Ring(1.6f, 0.62f), new Ring(1.64f, 0.62f)], steel, sides: 40);
        mesh.Disc(new Vector3(0, 1.64f, 0), Vector3.UnitY, 0.62f, steel, sides: 40, inner: 0.4f);
        mesh.Lathe([new Ring(1.64f, 0.36f), new Ring(1.24f, 0.36f)], steel, sides: 40, inside: true);
        mesh.Disc(new Vector3(0, 1.24f, 0), Vector3.UnitY, 0.36f, Color.Rgb(0x1E2448), sides: 24);
        mesh.Disc(new Vector3(0, 1.642f, 0), Vector3.UnitY, 0.59f, Stripes(Color.Rgb(0xFFC233), Color.Rgb(0x1A1A22), 16), sides: 64, inner: 0.43f);
        mesh.Torus(new Vector3(0, 1.645f, 0), 0.61f, 0.025f, new Paint(Color.Rgb(0xE8ECFF), 0.9f), sides: 40, around: 6);
        for (int i = 0; i < 4; i++)
        {
            float a = (i * 90 + 45) * Maths.DegreesToRadians;
            mesh.Ball(new Vector3(MathF.Sin(a) * 0.52f, 1.645f, MathF.Cos(a) * 0.52f), 0.03f, new Paint(Color.Rgb(0xE8ECFF), 0.9f), rings: 4, sides: 8);
        }
    }

    private static void Cap(MeshBuilder mesh)
    {
        var red = new Paint(Color.Rgb(0xFF2632), 0.95f, 0.12f);
        mesh.Lathe([new Ring(-0.07f, 0), new Ring(-0.07f, 0.34f), new Ring(0.0f, 0.34f), new Ring(0.04f, 0.345f), new Ring(0.09f, 0.32f), new Ring(0.13f, 0.25f), new Ring(0.155f, 0.14f), new Ring(0.162f, 0)],
            red, sides: 36);
        mesh.Torus(new Vector3(0, 0.005f, 0), 0.35f, 0.02f, new Paint(Color.Rgb(0xFFF0F0), 0.8f), sides: 36, around: 5);
    }
}
