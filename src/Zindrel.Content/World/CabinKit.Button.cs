using Zindrel.Client;
using Zindrel.Content.Models;
using static Zindrel.Content.Scenery.Pieces;

namespace Zindrel.Content.Scenery;

public sealed partial class CabinKit
{
    /// <summary>
    /// Height of the cap's resting place above the floor; a push sinks it by 0.33 into its sleeve. The seat's level view
    /// looks down on it by less than a quarter of its height, which keeps the whole cap above the chat box at 3:4 and 9:16.
    /// </summary>
    public const float CapHeight = 1.93f;

    /// <summary>
    /// The head of the pedestal, cap, sleeve, dish and hazard ring, narrowed, and the cap's dome lowered, so that the
    /// coworkers' heads on either side stay off the cap.
    /// </summary>
    private const float HeadScale = 0.45f, CapRise = 0.7f, Lift = CapHeight - 1.66f;

    private (GameObject Assembly, GameObject Cap, GameObject Collider) Button(Transform room)
    {
        var assembly = new GameObject("ButtonObject", room);
        assembly.Transform.EulerAngles = new Vector3(0, Cabin.SeatYaws[0], 0);
        Solid(assembly.Transform, "Pedestal", Made(Pedestal), surfaces.Solid, ImpactTags.Metal);
        // The head has no collider of its own: the button's ball stands for it, so that nothing lies before the ball
        // where a finger presses the cap or its hazard ring.
        Show(assembly.Transform, "PedestalHead", Made(PedestalHead), surfaces.Solid);
        var cap = new GameObject("ButtonItself", assembly.Transform);
        cap.Transform.LocalPosition = new Vector3(0, CapHeight, 0);
        Show(cap.Transform, "Cap", Made(Cap), surfaces.Solid);
        // The cap is plastic: a shot knocks on it dully.
        var collider = new GameObject("TheButtonCollider", cap.Transform) { Tag = ImpactTags.Wall };
        collider.Transform.LocalPosition = new Vector3(0, 0.05f, 0);
        collider.AddComponent<SphereCollider>().Radius = ColliderRadius;
        return (assembly, cap, collider);
    }

    private static readonly Paint Steel = new(Color.Rgb(0x8A96D0), 0.55f);

    /// <summary>The collider's shape, as a ball about its object: the cap and its hazard ring.</summary>
    public const float ColliderRadius = 0.42f * HeadScale;

    /// <summary>The pedestal's foot and column.</summary>
    private static void Pedestal(MeshBuilder mesh)
    {
        mesh.Lathe([new Ring(0, 0.95f), new Ring(0.12f, 0.95f), new Ring(0.2f, 0.7f), new Ring(0.3f, 0.38f), new Ring(0.5f, 0.3f)], Steel, sides: 32);
        mesh.Lathe([new Ring(0.5f, 0.3f), new Ring(1.12f + Lift, 0.24f), new Ring(1.22f + Lift, 0.4f * HeadScale)], new Paint(Color.Rgb(0x6E7AB8), 0.5f,
            Pattern: (p, c) => MathF.Abs(Maths.Repeat(p.Y, 0.2f) - 0.1f) < 0.012f ? Color.Rgb(0x3AD6FF) : c), sides: 24);
    }

    /// <summary>The pedestal's head: a wide dish with a sleeve for the cap and a striped hazard ring round it.</summary>
    private static void PedestalHead(MeshBuilder mesh)
    {
        Ring At(float height, float radius) => new(height + Lift, radius * HeadScale);
        Vector3 Up(float height) => new(0, height + Lift, 0);
        mesh.Lathe([At(1.22f, 0.4f), At(1.5f, 0.56f), At(1.6f, 0.62f), At(1.64f, 0.62f)], Steel, sides: 40);
        mesh.Disc(Up(1.64f), Vector3.UnitY, 0.62f * HeadScale, Steel, sides: 40, inner: 0.4f * HeadScale);
        mesh.Lathe([At(1.64f, 0.36f), At(1.24f, 0.36f)], Steel, sides: 40, inside: true);
        mesh.Disc(Up(1.24f), Vector3.UnitY, 0.36f * HeadScale, Color.Rgb(0x1E2448), sides: 24);
        mesh.Disc(Up(1.642f), Vector3.UnitY, 0.59f * HeadScale, Stripes(Color.Rgb(0xFFC233), Color.Rgb(0x1A1A22), 16), sides: 64, inner: 0.43f * HeadScale);
        mesh.Torus(Up(1.645f), 0.61f * HeadScale, 0.025f, new Paint(Color.Rgb(0xE8ECFF), 0.9f), sides: 40, around: 6);
        for (int i = 0; i < 4; i++)
        {
            float a = (i * 90 + 45) * Maths.DegreesToRadians;
            mesh.Ball(Up(1.645f) + new Vector3(MathF.Sin(a), 0, MathF.Cos(a)) * 0.52f * HeadScale, 0.03f, new Paint(Color.Rgb(0xE8ECFF), 0.9f), rings: 4, sides: 8);
        }
    }

    private static void Cap(MeshBuilder mesh)
    {
        var red = new Paint(Color.Rgb(0xFF2632), 0.95f, 0.12f);
        Ring At(float height, float radius) => new(height * CapRise, radius * HeadScale);
        mesh.Lathe([At(-0.07f, 0), At(-0.07f, 0.34f), At(0.0f, 0.34f), At(0.04f, 0.345f), At(0.09f, 0.32f), At(0.13f, 0.25f), At(0.155f, 0.14f), At(0.162f, 0)],
            red, sides: 36);
        mesh.Torus(new Vector3(0, 0.005f, 0), 0.35f * HeadScale, 0.02f, new Paint(Color.Rgb(0xFFF0F0), 0.8f), sides: 36, around: 5);
    }
}
