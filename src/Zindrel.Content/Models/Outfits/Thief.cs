/*
 * Builds the striped clothes from Wardrobe garments, then the eye mask and beanie on the head and
 * the loot sack on the chest. Stripes, beanie ribs and the dollar sign are paint patterns that
 * test a point's position, not geometry. The sack, its neck and its straps share the chest
 * builder, so they stay together.
 */
namespace Zindrel.Content.Models;

/// <summary>Black and white stripes, a black eye mask, a beanie, gloves, and a loot sack with a dollar sign on the back.</summary>
public sealed class Thief : Outfit
{
    public override string Name => "Thief";

    public override Look Look => base.Look with { Tuft = false };

    public override void Dress(Wardrobe w)
    {
        // Each 0.1 of height is half dark and half light: y = 1.52 leaves 0.02 and is dark, 1.57
        // leaves 0.07 and stays light.
        var stripes = new Paint(Color.Rgb(0xF2F2F2), 0.08f, Pattern: (p, c) => Maths.Repeat(p.Y, 0.1f) < 0.05f ? Color.Rgb(0x1A1A22) : c);
        w.Top(0.9f, 1.84f, stripes);
        w.Sleeves(1, stripes);
        w.Trousers(1, Color.Rgb(0x22222A));
        w.Shoes(Color.Rgb(0x1A1A1A), sole: Color.Rgb(0xF2F2F2));
        w.Gloves(Color.Rgb(0x1A1A22));
        var head = w[Bones.Head];
        // The hole test cuts one opening for each eye and keeps the strip where |u.X| is 0.12 or
        // less as a bridge.
        head.Ellipsoid(new Vector3(0, 2.285f, 0.3f), new Vector3(0.37f, 0.1f, 0.2f), new Paint(Color.Rgb(0x111116), 0.3f), rings: 6, sides: 18,
            fromLatitude: -80, toLatitude: 80, hole: u => u.Z > 0.5f && (MathF.Abs(u.X) is > 0.12f and < 0.55f));
        foreach (float side in new[] { 1f, -1f })
            head.Tube(Shapes.Curve(4, new Vector3(0.36f * side, 2.28f, 0.25f), new Vector3(0.5f * side, 2.3f, 0.0f), new Vector3(0.4f * side, 2.32f, -0.38f)), 0.02f, Color.Rgb(0x111116), sides: 5);
        var beanie = new Paint(Color.Rgb(0x2A2A34), 0.05f, Pattern: (p, c) => Maths.Repeat(p.X * 14 + p.Z * 14, 1) < 0.3f ? c.Shade(0.8f) : c);
        w.Dome(beanie, 28, 0.05f, 0.05f);
        w.HeadBand(2.38f, 0.1f, Color.Rgb(0x202028), 0.075f);
        var chest = w[Bones.Chest];
        var sack = new Paint(Color.Rgb(0xC8A872), 0.05f, Pattern: (p, c) =>
        {
            var d = new Vector2(p.X, p.Y - 1.34f);
            // The S is two opposite quarters of a ring of radius 0.07, plus its parts near
            // mid-height. Seen from behind, +x is on the left, so the upper +x quarter forms the
            // S's upper left; flipping the sign would mirror the letter.
            bool s = MathF.Abs(d.Length() - 0.07f) < 0.02f && (d.Y * d.X > 0 || MathF.Abs(d.Y) < 0.03f);
            return p.Z < -0.5f && (s || MathF.Abs(d.X) < 0.012f) ? Color.Rgb(0x2A7A2A) : c;
        });
        chest.Ellipsoid(new Vector3(0, 1.34f, -0.4f), new Vector3(0.3f, 0.34f, 0.2f), sack, rings: 10, sides: 16);
        // The neck starts at 1.62, below the sack's top at 1.68, so the two join without a gap.
        chest.Lathe([new Ring(1.62f, 0.08f), new Ring(1.72f, 0.04f), new Ring(1.8f, 0.09f), new Ring(1.84f, 0)], sack.Color.Shade(0.9f), Matrix4x4.CreateTranslation(0, 0, -0.44f), sides: 10);
        foreach (float side in new[] { 1f, -1f })
            chest.Tube(Shapes.Curve(5, new Vector3(0.12f * side, 1.7f, -0.42f), Anatomy.OnTorso(1.8f, 150 * side, 0.03f), Anatomy.OnTorso(1.72f, 60 * side, 0.03f)), 0.02f, Color.Rgb(0x8A6A3A), sides: 5);
    }
}
