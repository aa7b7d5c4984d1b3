/*
 * Builds the flyer's clothes in Dress, first through the Wardrobe's garment calls and then as
 * loose shapes put straight into the chest and head mesh builders. The olive top comes first, and
 * the leather goes over it at 2.3 cloth thicknesses. Mirrored pieces come from loops over side,
 * which flip x only.
 */
namespace Zindrel.Content.Models;

/// <summary>An old-time flyer: brown leather jacket with a fleece collar, a leather helmet with goggles, a white scarf.</summary>
public sealed class Pilot : Outfit
{
    public override string Name => "Pilot";

    public override Look Look => base.Look with { Tuft = false };

    public override void Dress(Wardrobe w)
    {
        var leather = new Paint(Color.Rgb(0x8A4E26), 0.45f);
        w.Top(0.92f, 1.8f, Color.Rgb(0x5C6A3A));
        w.Top(0.88f, 1.8f, leather, Wardrobe.Cloth * 2.3f, open: 22);
        w.Sleeves(1, leather, Wardrobe.Cloth * 2.2f, cuff: 0.012f);
        w.Collar(Color.Rgb(0xF2E6CC), 0.08f, 30);
        w.Belt(Color.Rgb(0x5A3418), Color.Rgb(0xC8C8C8), 0.95f);
        w.Trousers(1, Color.Rgb(0x7A6A4A));
        w.Boots(new Paint(Color.Rgb(0x3A2416), 0.5f), 0.3f);
        var chest = w[Bones.Chest];
        // The radius function narrows the scarf from 0.05 at t = 0 to 0.035 at t = 1.
        chest.Tube(Shapes.Curve(8, Anatomy.OnTorso(1.78f, 20, 0.06f), Anatomy.OnTorso(1.6f, 30, 0.09f), Anatomy.OnTorso(1.35f, 60, 0.08f), Anatomy.OnTorso(1.25f, 95, 0.06f)),
            t => 0.05f * (1 - t * 0.3f), Color.White, sides: 8, squash: new Vector2(1, 0.35f));
        var head = w[Bones.Head];
        w.Dome(new Paint(Color.Rgb(0x7A4420), 0.4f, Pattern: (p, c) => MathF.Abs(p.X) < 0.02f ? c.Shade(0.7f) : c), -5, 0.04f);
        foreach (float side in new[] { 1f, -1f })
            head.Ellipsoid(new Vector3(0.44f * side, 2.14f, -0.02f), new Vector3(0.1f, 0.2f, 0.18f), new Paint(Color.Rgb(0x7A4420), 0.4f), rings: 8, sides: 12);
        w.HeadBand(2.47f, 0.06f, Color.Rgb(0x2A2A2A), 0.055f);
        foreach (float side in new[] { 1f, -1f })
        {
            var lens = new Vector3(0.15f * side, 2.52f, 0.38f);
            // The turn of 1.1 radians takes +y to about (0, 0.45, 0.89), the way the disc below
            // faces, so the two have to change together.
            head.Torus(lens, 0.1f, 0.03f, new Paint(Color.Rgb(0xB8B8C0), 0.9f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, 1.1f), sides: 14, around: 6);
            head.Disc(lens + new Vector3(0, 0.012f, 0.008f), new Vector3(0, 0.45f, 0.89f), 0.09f, new Paint(Color.Rgb(0x50C8F0), 1f), sides: 14);
        }
    }
}
