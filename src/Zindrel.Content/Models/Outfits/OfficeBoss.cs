/*
 * Layers shirt, tie and open waistcoat through the wardrobe, then adds the watch chain to the
 * chest bone and the cigar to the head bone. The helper class below lightens colours for the
 * pinstripes.
 */
namespace Zindrel.Content.Models;

/// <summary>The boss: pinstriped waistcoat, braces, a fat gold tie, a gold watch chain, round glasses and a cigar.</summary>
public sealed class OfficeBoss : Outfit
{
    public override string Name => "Office Boss";

    public override void Dress(Wardrobe w)
    {
        w.Top(0.92f, 1.82f, Color.Rgb(0xEAF0FF));
        w.Sleeves(1, Color.Rgb(0xEAF0FF), cuff: 0.012f);
        w.ShirtCollar(Color.White);
        w.Tie(new Paint(Color.Rgb(0xF2B705), 0.5f), 0.09f, 1.15f);
        // A stripe 0.008 wide repeats each 0.06: with Z at 0, X = 0.125 wraps to 0.005 and is
        // lightened.
        var waistcoat = new Paint(Color.Rgb(0x3C2A4E), 0.15f, Pattern: (p, c) => Maths.Repeat(p.X + p.Z * 0.2f, 0.06f) < 0.008f ? c.Lighter() : c);
        w.Top(0.9f, 1.62f, waistcoat, Wardrobe.Cloth * 2.2f, open: 30);
        // Passes the waistcoat's own thickness so that the buttons sit on it and not on the shirt
        // beneath.
        w.Buttons(Color.Rgb(0xE8C050), 1.5f, 1.0f, 4, 14, Wardrobe.Cloth * 2.2f);
        w.Trousers(1, Color.Rgb(0x3C2A4E));
        w.Shoes(new Paint(Color.Rgb(0x5A2A18), 0.7f));
        var chain = Shapes.Curve(8, Anatomy.OnTorso(1.2f, 14, 0.06f), Anatomy.OnTorso(1.08f, 40, 0.065f), Anatomy.OnTorso(1.18f, 70, 0.06f));
        w[Bones.Chest].Tube(chain, 0.01f, new Paint(Color.Rgb(0xFFD040), 0.9f), sides: 5);
        w.Spectacles(new Paint(Color.Rgb(0xD8A830), 0.9f), Color.Rgb(0xCFE8FF).WithAlpha(1), 0.95f);
        var head = w[Bones.Head];
        head.Cylinder(new Vector3(0.1f, 1.96f, 0.44f), new Vector3(0.3f, 1.9f, 0.62f), 0.03f, Color.Rgb(0x6A3A1A), sides: 8);
        // The normal is the cigar's direction, (0.2, −0.06, 0.18), times five, so the ember lies
        // square to it. The small offset lifts it clear of the cigar's end.
        head.Disc(new Vector3(0.3f, 1.9f, 0.62f) + new Vector3(0.02f, -0.005f, 0.015f), new Vector3(1, -0.3f, 0.9f), 0.028f, new Paint(Color.Rgb(0xFF6A20), 0, 1), sides: 8);
    }
}

internal static class ColorTones
{
    /// <summary>
    /// Moves a colour 35% of the way to white: a channel at 0.2 becomes 0.2 + 0.8 × 0.35 = 0.48,
    /// and white stays white.
    /// </summary>
    public static Color Lighter(this Color color) => Maths.Lerp(color, Color.White, 0.35f);
}
