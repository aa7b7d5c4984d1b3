/*
 * Layers a white shirt, a tie and a black jacket, then models the glasses and earpiece in the head
 * builder. The jacket has the same 2.2 cloth thicknesses as the one in Suit, so Suit.Lapels, whose
 * offset is fixed, serves both. The coiled wire is worked out as a list of points and handed to
 * Tube in one piece.
 */
namespace Zindrel.Content.Models;

/// <summary>A black suit and black tie, dark glasses, and an earpiece with its coiled wire.</summary>
public sealed class SecretAgent : Outfit
{
    public override string Name => "Secret Agent";

    public override Look Look => base.Look with { Brows = true };

    public override void Dress(Wardrobe w)
    {
        var cloth = new Paint(Color.Rgb(0x16161C), 0.2f);
        w.Top(0.92f, 1.82f, Color.White);
        w.ShirtCollar(Color.White);
        w.Tie(new Paint(Color.Rgb(0x0A0A0E), 0.4f), 0.05f);
        w.Top(0.86f, 1.8f, cloth, Wardrobe.Cloth * 2.2f, open: 40);
        w.Skirt(0.76f, cloth, 0.0f, 40);
        w.Sleeves(1, cloth, Wardrobe.Cloth * 2, cuff: 0.01f);
        Suit.Lapels(w, Color.Rgb(0x101014));
        w.Trousers(1, cloth);
        w.Shoes(new Paint(Color.Rgb(0x0A0A0E), 0.95f));
        var head = w[Bones.Head];
        var shades = new Paint(Color.Rgb(0x08080C), 0.95f);
        foreach (float side in new[] { 1f, -1f })
        {
            head.Ellipsoid(new Vector3(0.145f * side, 2.29f, 0.455f), new Vector3(0.13f, 0.085f, 0.03f), shades, rings: 4, sides: 14);
            head.Tube(Shapes.Curve(4, new Vector3(0.27f * side, 2.31f, 0.44f), new Vector3(0.42f * side, 2.32f, 0.25f), new Vector3(0.45f * side, 2.3f, 0.02f)), 0.014f, shades, sides: 4);
        }
        // The lenses reach in to x = ±0.015 (0.145 − 0.13), so this bar, 0.04 to each side,
        // overlaps both.
        head.Box(new Vector3(0, 2.31f, 0.48f), new Vector3(0.08f, 0.025f, 0.02f), shades, 0.008f);
        head.Ball(new Vector3(-0.5f, 2.18f, 0.02f), 0.03f, new Paint(Color.Rgb(0xE8E0D8), 0.6f));
        var coil = new List<Vector3>();
        for (int i = 0; i <= 40; i++)
        {
            float t = i / 40f;
            // Since t × 40 equals i, each step turns one radian: 40 steps make about 6.4 coils
            // while the wire drops from y = 2.16 to 1.8 and drifts 0.08 back.
            coil.Add(new Vector3(-0.5f + 0.02f * MathF.Cos(t * 40), 2.16f - 0.36f * t, -0.02f + 0.02f * MathF.Sin(t * 40) - 0.08f * t));
        }
        head.Tube(coil, 0.006f, new Paint(Color.Rgb(0xD8D0C8), 0.5f), sides: 4);
    }
}
