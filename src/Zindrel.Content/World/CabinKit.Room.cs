/*
 * Models the shell of the cabin, from the deck up to the ceiling hub, as separate meshes so that
 * Build can give them different materials and impact tags. The shapes share one frame, with the
 * origin on the floor under the button and y up, and take their sizes from Radius, WindowBottom
 * and WindowTop. Edges meet by small overlaps, with rails over the joints, so moving one height or
 * radius means checking its neighbours.
 */
using Zindrel.Content.Models;

namespace Zindrel.Content.Scenery;

public sealed partial class CabinKit
{
    private static readonly Color Deck = Color.Rgb(0x2B3463), Panel = Color.Rgb(0x6F7BC0), Frame = Color.Rgb(0xA9B5EA), Trim = Color.Rgb(0x3A4680);
    private static readonly Color Cyan = Color.Rgb(0x3AD6FF), Orange = Color.Rgb(0xFFA12E);

    /// <summary>Yaws of the window pillars: every 30 degrees but across the great window about +x.</summary>
    private static IEnumerable<float> Pillars() => Enumerable.Range(0, 12).Select(i => i * 30f + 15).Where(a => MathF.Abs(a - 90) > 55);

    /// <summary>
    /// The deck is eight nested rings, each starting where the last ended, in two alternating
    /// shades. The outermost runs 0.2 past Radius, under the foot of the wall. Larger rings get
    /// more sides, from 32 up to 88, to keep their rims round.
    /// </summary>
    private static void Floor(MeshBuilder mesh)
    {
        float[] rings = [0, 1.25f, 2.4f, 3.5f, 5, 6.6f, 8, 9.5f, Radius + 0.2f];
        for (int i = 1; i < rings.Length; i++)
            mesh.Disc(Vector3.Zero, Vector3.UnitY, rings[i], new Paint(Deck.Shade(i % 2 == 0 ? 1 : 0.88f), 0.25f), sides: 24 + i * 8, inner: rings[i - 1]);
        for (int i = 0; i < 24; i++)
        {
            // The half step puts the first strip at 7.5 degrees. Strips run from 6.0 to 8.6 out
            // and rise 0.008 above the deck.
            float a = (i + 0.5f) * MathF.Tau / 24;
            var along = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            // The angle is in radians for the sine and cosine, but Euler takes degrees, hence the
            // division.
            mesh.Box(along * 7.3f + new Vector3(0, 0.004f, 0), new Vector3(0.05f, 0.008f, 2.6f), Deck.Shade(0.7f), 0.002f, Rotations.Euler(0, a / Maths.DegreesToRadians, 0));
        }
        // Raised 0.005 so that it does not fight with the deck beneath. With 24 stripe pairs and
        // 48 sides, each side spans one colour, 7.5 degrees.
        mesh.Disc(new Vector3(0, 0.005f, 0), Vector3.UnitY, 1.25f, Pieces.Stripes(Color.Rgb(0xFFC233), Color.Rgb(0x1A1A22), 24), sides: 48, inner: 0.85f);
    }

    /// <summary>
    /// These rings are modelled at floor level, and Build lifts them by 0.01. That clears the deck
    /// strips, which the orange ring crosses and whose tops are at 0.008.
    /// </summary>
    private static void FloorGlow(MeshBuilder mesh)
    {
        mesh.Disc(Vector3.Zero, Vector3.UnitY, 3.5f, new Paint(Cyan, 0, 1), sides: 72, inner: 3.42f);
        mesh.Disc(Vector3.Zero, Vector3.UnitY, 6.7f, new Paint(Orange, 0, 1), sides: 96, inner: 6.6f);
        mesh.Disc(Vector3.Zero, Vector3.UnitY, Radius - 0.6f, new Paint(Cyan.Shade(0.7f), 0, 1), sides: 96, inner: Radius - 0.66f);
    }

    private static void Walls(MeshBuilder mesh)
    {
        // Darkens a seam half a degree wide at each 10 degrees. Repeat brings the negative angles
        // from Atan2 into 0 to 1, so both halves of the room get seams.
        var wall = new Paint(Panel, 0.2f, Pattern: (p, c) => Maths.Repeat(MathF.Atan2(p.X, p.Z) / MathF.Tau * 36, 1) < 0.05f ? c.Shade(0.8f) : c);
        // The lower wall leans in to a sill under the windows.
        mesh.Lathe([new Ring(0, Radius), new Ring(1.2f, Radius), new Ring(1.5f, Radius - 0.5f), new Ring(WindowBottom, Radius - 0.5f), new Ring(WindowBottom, Radius)],
            wall, sides: 72, inside: true);
    }

    /// <summary>The metal round the windows: sill, top and foot rails, pillars and mullions.</summary>
    private static void Rails(MeshBuilder mesh)
    {
        // Covers the joint between the sill's edge at Radius and the glass, which stands 0.1
        // further out.
        mesh.Torus(new Vector3(0, WindowBottom, 0), Radius, 0.16f, new Paint(Frame, 0.5f), sides: 72, around: 6);
        mesh.Torus(new Vector3(0, WindowTop, 0), Radius, 0.3f, new Paint(Frame, 0.5f), sides: 72, around: 6);
        mesh.Torus(new Vector3(0, 0.04f, 0), Radius - 0.05f, 0.08f, new Paint(Trim, 0.3f), sides: 72, around: 4);
        // Eight yaws come back: 15, then 165 to 345. Those at 45, 75, 105 and 135 lie within 55
        // degrees of 90 and are dropped.
        foreach (float yaw in Pillars())
        {
            var out_ = Rotations.Euler(0, yaw, 0).Turn(Vector3.UnitZ);
            mesh.Capsule(out_ * (Radius - 0.05f) + new Vector3(0, WindowBottom - 0.2f, 0), out_ * (Radius - 0.05f) + new Vector3(0, WindowTop + 0.3f, 0), 0.22f, new Paint(Frame, 0.5f), sides: 10);
        }
        // Two slim mullions frame the great window without crossing its middle.
        foreach (float yaw in new[] { 40f, 140f })
        {
            var out_ = Rotations.Euler(0, yaw, 0).Turn(Vector3.UnitZ);
            mesh.Capsule(out_ * (Radius - 0.02f) + new Vector3(0, WindowBottom, 0), out_ * (Radius - 0.02f) + new Vector3(0, WindowTop, 0), 0.12f, new Paint(Frame, 0.5f), sides: 8);
        }
    }

    /// <summary>
    /// The glass goes the whole way round, behind pillars and mullions alike, not just across the
    /// great window.
    /// </summary>
    private static void WindowGlass(MeshBuilder mesh) =>
        mesh.Lathe([new Ring(WindowBottom, Radius + 0.1f), new Ring(WindowTop, Radius + 0.1f)], Color.Rgb(0x9FC8FF).WithAlpha(0.06f), sides: 48, inside: true);

    private static void Ceiling(MeshBuilder mesh)
    {
        var panels = new Paint(Panel.Shade(0.8f), 0.2f, Pattern: (p, c) =>
            Maths.Repeat(MathF.Atan2(p.X, p.Z) / MathF.Tau * 12, 1) < 0.04f ? Frame : c);
        var sections = new List<Ring>();
        for (int i = 0; i <= 8; i++)
        {
            // A quarter turn in nine rings makes the dome: height climbs from 6.1 to 9.3 while the
            // radius shrinks from 11.8 to 1.6. Halfway, at 45 degrees, it is about 8.4 high and
            // 8.8 wide in radius.
            float a = i / 8f * MathF.PI / 2;
            sections.Add(new Ring(WindowTop + 0.2f + MathF.Sin(a) * 3.2f, float.Lerp(Radius + 0.3f, 1.6f, 1 - MathF.Cos(a))));
        }
        mesh.Lathe(sections, panels, sides: 48, inside: true);
    }

    /// <summary>The ceiling's metal: the hub in its middle and the ribs that run from it down to the top rail.</summary>
    private static void CeilingRails(MeshBuilder mesh)
    {
        // At 1.7 the hub's rim is wider than the 1.6 hole the ceiling leaves, so it closes the
        // view from below.
        mesh.Lathe([new Ring(9.1f, 1.7f), new Ring(8.8f, 1.5f), new Ring(8.7f, 0.9f), new Ring(8.6f, 0)], new Paint(Frame, 0.5f), sides: 24);
        for (int i = 0; i < 6; i++)
        {
            // The ribs stand at 30, 90, 150 degrees and so on, along every second seam of the
            // ceiling.
            var out_ = Rotations.Euler(0, i * 60 + 30, 0).Turn(Vector3.UnitZ);
            mesh.Tube(Shapes.Curve(8, out_ * 1.6f + new Vector3(0, 9.0f, 0), out_ * 6 + new Vector3(0, 8.8f, 0), out_ * (Radius - 0.2f) + new Vector3(0, WindowTop + 0.3f, 0)), 0.14f, new Paint(Frame, 0.5f), sides: 8);
        }
    }
}
