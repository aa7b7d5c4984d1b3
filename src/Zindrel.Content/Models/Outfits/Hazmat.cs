/*
 * Covers the body through the wardrobe and builds the hood as two nested ellipsoids: an outer one
 * in suit paint with a front opening, and a glass one just inside it as the visor. The mark on the
 * back is extruded from flat outlines that share one placement matrix.
 */
namespace Zindrel.Content.Models;

/// <summary>A bright yellow hazard suit: hood with a wide visor, black hazard marks, taped cuffs, black boots and gloves.</summary>
public sealed class Hazmat : Outfit
{
    public override string Name => "Hazmat";

    public override Look Look => base.Look with { Tuft = false, Brows = true, Tail = false };

    public override void Dress(Wardrobe w)
    {
        var suit = new Paint(Color.Rgb(0xFFD21A), 0.35f);
        // The mark on the back uses this same 1.6 factor plus 0.006 to lie just above the cloth;
        // change both together.
        w.Top(0.86f, 1.88f, suit, Wardrobe.Cloth * 1.6f);
        w.Sleeves(1, suit, Wardrobe.Cloth * 2, cuff: 0.015f);
        w.Trousers(1, suit, grow: Wardrobe.Cloth * 2);
        w.Boots(new Paint(Color.Rgb(0x1A1A1A), 0.4f), 0.28f);
        w.Gloves(Color.Rgb(0x1A1A1A));
        var head = w[Bones.Head];
        head.Ellipsoid(Anatomy.HeadCentre + new Vector3(0, 0.05f, -0.05f), Anatomy.HeadRadii + new Vector3(0.11f, 0.12f, 0.14f), suit, rings: 16, sides: 24,
            hole: u => u.Z > 0.5f && MathF.Abs(u.Y + 0.05f) < 0.5f);
        // Shares the hood's centre with radii 0.01 smaller, so it fits inside. It is cut away
        // below Z 0.45 while the hood opens above 0.5, which tucks the visor's sides under the
        // hood.
        w.Figure.Glass.Ellipsoid(Anatomy.HeadCentre + new Vector3(0, 0.05f, -0.05f), Anatomy.HeadRadii + new Vector3(0.1f, 0.11f, 0.13f), Color.Rgb(0xBFE8FF).WithAlpha(0.28f), rings: 8, sides: 18,
            fromLatitude: -32, toLatitude: 28, hole: u => u.Z < 0.45f, caps: false);
        head.Torus(new Vector3(0, 1.86f, -0.02f), 0.2f, 0.05f, new Paint(Color.Rgb(0x1A1A1A), 0.4f), sides: 20, around: 6);
        w[Bones.Chest].Cylinder(new Vector3(0, 1.78f, -0.2f), new Vector3(0, 1.78f, -0.3f), 0.06f, Color.Rgb(0x555560), sides: 10);
        // The hazard mark on the back: three black blades round a black dot.
        var mark = Anatomy.OnTorso(1.42f, 180, Wardrobe.Cloth * 1.6f + 0.006f);
        // The half turn must come first: turning after the move would swing the mark round to the
        // chest.
        var onBack = Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(mark);
        var black = new Paint(Color.Rgb(0x1A1A1A), 0.4f);
        // Equal inner and outer radii turn the star into a round dot.
        w[Bones.Chest].Extrude(Shapes.Star(12, 0.03f, 0.03f), 0.01f, black, onBack);
        for (int i = 0; i < 3; i++)
        {
            // Each blade spans 60°, leaving gaps of 60°: the second, with i = 1, runs from 90° to
            // 150°.
            var blade = new List<Vector2>();
            for (int k = 0; k <= 6; k++)
            {
                float a = (i * 120 - 30 + k * 10) * Maths.DegreesToRadians;
                blade.Add(new Vector2(MathF.Sin(a), MathF.Cos(a)) * 0.05f);
            }
            // The outer arc runs backwards so that the outline closes without crossing itself.
            for (int k = 6; k >= 0; k--)
            {
                float a = (i * 120 - 30 + k * 10) * Maths.DegreesToRadians;
                blade.Add(new Vector2(MathF.Sin(a), MathF.Cos(a)) * 0.13f);
            }
            w[Bones.Chest].Extrude(blade, 0.01f, black, onBack);
        }
    }
}
