/*
 * Layers a lab coat over a purple tee in Dress, then puts the pens, flask and goggles into the
 * chest, hips and head builders. The coat's body is given 2.3 cloth thicknesses, and the pocket
 * patch is set from that same figure. The goggles are mirrored by a loop over side, which flips x
 * only.
 */
namespace Zindrel.Content.Models;

/// <summary>A long white lab coat over a purple tee, safety goggles pushed up on the head, pens and a green flask.</summary>
public sealed class Scientist : Outfit
{
    public override string Name => "Scientist";

    public override void Dress(Wardrobe w)
    {
        w.Top(0.9f, 1.8f, Color.Rgb(0x7A4FC8));
        var coat = new Paint(Color.Rgb(0xF4F6F8), 0.12f);
        w.Top(0.9f, 1.84f, coat, Wardrobe.Cloth * 2.3f, open: 26);
        w.Skirt(0.42f, coat, 0.05f, 30);
        w.Sleeves(1, coat, Wardrobe.Cloth * 2, cuff: 0.03f);
        w.ShirtCollar(Color.White);
        w.Trousers(1, Color.Rgb(0x4A4E5C));
        w.Shoes(Color.Rgb(0x3A2A22));
        var chest = w[Bones.Chest];
        // The patch is 0.005 above the coat's 2.3 thicknesses, so the two must change together or
        // the coat may cover it.
        w.Patch(1.5f, 26, new Vector2(0.11f, 0.12f), Color.Rgb(0xE2E6EA), Wardrobe.Cloth * 2.3f + 0.005f);
        // Here dx turns into degrees: 0.028 × 200 puts the second pen 5.6 degrees past the first,
        // at 27.6.
        foreach (var (dx, c) in new[] { (0.0f, 0x2A55D0), (0.028f, 0xD02A2A) })
            chest.Cylinder(Anatomy.OnTorso(1.52f, 22 + dx * 200, 0.07f), Anatomy.OnTorso(1.64f, 22 + dx * 200, 0.07f), 0.012f, Color.Rgb(c), sides: 6);
        var flask = Anatomy.OnTorso(1.0f, -36, 0.07f);
        // Rings of radius 0 close both ends, and the pair at height 0 makes the flat base.
        w[Bones.Hips].Lathe([new Ring(0, 0), new Ring(0, 0.07f), new Ring(0.08f, 0.065f), new Ring(0.12f, 0.025f), new Ring(0.18f, 0.025f), new Ring(0.185f, 0)],
            new Paint(Color.Rgb(0x6CFF8A), 0.8f, 0.6f), Matrix4x4.CreateTranslation(flask + new Vector3(0, 0.02f, 0.03f)), sides: 12);
        var head = w[Bones.Head];
        w.HeadBand(2.4f, 0.06f, Color.Rgb(0x4A4A5A));
        foreach (float side in new[] { 1f, -1f })
        {
            var lens = new Vector3(0.14f * side, 2.5f, 0.35f);
            head.Torus(lens, 0.1f, 0.025f, new Paint(Color.Rgb(0xFF9C1A), 0.4f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, 1.0f), sides: 14, around: 6);
            head.Disc(lens + new Vector3(0, 0.015f, 0.02f), new Vector3(0, 0.55f, 0.85f), 0.095f, new Paint(Color.Rgb(0x9FE8FF), 0.95f), sides: 14);
        }
    }
}
