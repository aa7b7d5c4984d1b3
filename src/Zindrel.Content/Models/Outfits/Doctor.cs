/*
 * Layers shirt, tie and open coat through the wardrobe, borrows the lapels from Suit, and then
 * hangs the stethoscope on the chest bone and the mirror on the head. The stethoscope is three
 * tubes and a disc that join only because they repeat the same torso points.
 */
namespace Zindrel.Content.Models;

/// <summary>A short white coat over a pale blue shirt, a stethoscope round the neck and a head mirror.</summary>
public sealed class Doctor : Outfit
{
    public override string Name => "Doctor";

    public override void Dress(Wardrobe w)
    {
        w.Top(0.92f, 1.82f, Color.Rgb(0xBFE0FF));
        w.Tie(new Paint(Color.Rgb(0x2A3A6A), 0.3f), 0.05f);
        var coat = new Paint(Color.White, 0.15f);
        w.Top(0.9f, 1.82f, coat, Wardrobe.Cloth * 2.2f, open: 34);
        w.Skirt(0.68f, coat, 0.03f, 36);
        w.Sleeves(1, coat, Wardrobe.Cloth * 2, cuff: 0.02f);
        Suit.Lapels(w, Color.Rgb(0xEEF2F6));
        w.Trousers(1, Color.Rgb(0x5A6478));
        w.Shoes(Color.Rgb(0xF0F0F0), sole: Color.Rgb(0x8A8A90));
        var chest = w[Bones.Chest];
        var tube = new Paint(Color.Rgb(0x2A2A30), 0.5f);
        // It hangs on the right of the chest, clear of the badge on the left.
        chest.Tube(Shapes.Curve(10, Anatomy.OnTorso(1.82f, 160, 0.05f), Anatomy.OnTorso(1.84f, 70, 0.07f), Anatomy.OnTorso(1.6f, 40, 0.08f), Anatomy.OnTorso(1.3f, 24, 0.075f)), 0.014f, tube, sides: 6);
        // Comes from the left of the back and crosses the chest to end at 18°, beside the first
        // tube's end at 24°.
        chest.Tube(Shapes.Curve(10, Anatomy.OnTorso(1.82f, -160, 0.05f), Anatomy.OnTorso(1.86f, -60, 0.07f), Anatomy.OnTorso(1.74f, 6, 0.08f), Anatomy.OnTorso(1.3f, 18, 0.075f)), 0.014f, tube, sides: 6);
        // Starts and ends exactly where the two long tubes stop, so those points must be changed
        // together.
        chest.Tube(Shapes.Curve(4, Anatomy.OnTorso(1.3f, 24, 0.075f), Anatomy.OnTorso(1.22f, 21, 0.08f), Anatomy.OnTorso(1.3f, 18, 0.075f)), 0.014f, tube, sides: 6);
        // 21° is midway between the tube ends, which centres the bell under the loop.
        var bell = Anatomy.OnTorso(1.2f, 21, 0.08f);
        chest.Cylinder(bell, bell + new Vector3(0, 0, 0.03f), 0.045f, new Paint(Color.Rgb(0xD0D6E0), 0.95f), sides: 12);
        var head = w[Bones.Head];
        w.HeadBand(2.45f, 0.05f, Color.Rgb(0x303038));
        // The ends are only about 0.05 apart against a radius of 0.1, which makes a flat, slightly
        // tilted disc.
        head.Cylinder(new Vector3(0.1f, 2.52f, 0.42f), new Vector3(0.12f, 2.54f, 0.46f), 0.1f, new Paint(Color.Rgb(0xE8F0FF), 1f), sides: 16);
    }
}
