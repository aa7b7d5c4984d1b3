/*
 * Layers an open patterned shirt over a plain tee, both from the same wardrobe call, with the
 * thicker layer outside.
 */
namespace Zindrel.Content.Models;

/// <summary>A red and black flannel, sleeves rolled, over a grey tee; jeans and brown boots.</summary>
public sealed class CasualPlaid : Outfit
{
    public override string Name => "Casual Plaid";

    public override void Dress(Wardrobe w)
    {
        var plaid = new Paint(Color.Rgb(0xC8252E), 0.05f, Pattern: (p, c) =>
        {
            bool across = Maths.Repeat(p.Y, 0.12f) < 0.045f;
            // Mixing in Z keeps the stripes changing round the sides, where X alone hardly varies.
            // With Z at 0, X = 0.25 wraps to 0.01 and falls in a stripe.
            bool down = Maths.Repeat(p.X + p.Z * 0.6f, 0.12f) < 0.045f;
            return across && down ? Color.Rgb(0x1C1418) : across || down ? Color.Rgb(0x5A1620) : c;
        });
        w.Top(0.9f, 1.82f, Color.Rgb(0x9098A4));
        w.Top(0.9f, 1.82f, plaid, Wardrobe.Cloth * 2, open: 34);
        w.Sleeves(0.75f, plaid, Wardrobe.Cloth * 2, cuff: 0.02f);
        w.ShirtCollar(Color.Rgb(0x8C1A22));
        w.Trousers(1, new Paint(Color.Rgb(0x34528E), 0.05f));
        w.Boots(Color.Rgb(0x7A4A26), 0.12f);
    }
}
