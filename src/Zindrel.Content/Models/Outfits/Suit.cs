/*
 * Layers shirt, collar and tie under a jacket of 2.2 cloth thicknesses, and passes that figure on
 * to the buttons and pocket square so that they sit on the cloth. Lapels also serves SecretAgent,
 * so a change to it shows on both outfits. It takes its points at a fixed 1.9 thicknesses, which
 * ties it to jackets of about this depth.
 */
namespace Zindrel.Content.Models;

/// <summary>A slate two-piece with wide lapels, a blue tie, a white pocket square and polished shoes.</summary>
public sealed class Suit : Outfit
{
    public override string Name => "Suit";

    public override void Dress(Wardrobe w)
    {
        var cloth = new Paint(Color.Rgb(0x4A5470), 0.12f);
        w.Top(0.92f, 1.82f, Color.White);
        w.ShirtCollar(Color.White);
        w.Tie(new Paint(Color.Rgb(0x2E6BE6), 0.35f));
        w.Top(0.86f, 1.8f, cloth, Wardrobe.Cloth * 2.2f, open: 44);
        w.Skirt(0.76f, cloth, 0.0f, 40);
        w.Sleeves(1, cloth, Wardrobe.Cloth * 2, cuff: 0.01f);
        Lapels(w, cloth.Color.Shade(0.8f));
        w.Buttons(Color.Rgb(0x15151A), 1.12f, 1.0f, 2, 20, Wardrobe.Cloth * 2.2f);
        w.Patch(1.55f, 30, new Vector2(0.09f, 0.03f), Color.White, Wardrobe.Cloth * 2.2f + 0.004f, 0.02f);
        w.Trousers(1, cloth);
        w.Shoes(new Paint(Color.Rgb(0x15151A), 0.9f));
    }

    /// <summary>Two lapels folded back from the neck to the waist button.</summary>
    public static void Lapels(Wardrobe w, Color color)
    {
        foreach (float side in new[] { 1f, -1f })
        {
            var top = Anatomy.OnTorso(1.78f, 24 * side, Wardrobe.Cloth * 1.9f);
            var bottom = Anatomy.OnTorso(1.16f, 21 * side, Wardrobe.Cloth * 1.9f);
            var tip = Anatomy.OnTorso(1.56f, 46 * side, Wardrobe.Cloth * 1.9f);
            // The outline's 0.62 along x equals the climb from height 1.16 to 1.78, so it must
            // follow those two heights.
            w[Bones.Chest].Extrude([Vector2.Zero, new Vector2(0.62f, 0), new Vector2(0.26f, 0.16f)], 0.02f, color,
                Wardrobe.Flat(bottom, top, tip) * Matrix4x4.Identity);
        }
    }
}
