/*
 * Builds the scrubs in Dress from Wardrobe garments, then adds the cap, the mask and its ties to
 * the head. Two paint patterns recolour points by position, one for the V neck and one for the
 * cap's stripes. A pattern is read once per mesh vertex, so it can show no finer detail than the
 * mesh has.
 */
namespace Zindrel.Content.Models;

/// <summary>Teal scrubs with a V neck, a scrub cap, a face mask over the muzzle, and rubber gloves.</summary>
public sealed class Surgeon : Outfit
{
    public override string Name => "Surgeon";

    public override Look Look => base.Look with { Tuft = false };

    public override void Dress(Wardrobe w)
    {
        // The V's half-width is 0 at y = 1.58 and 0.144 at 1.82; lower down the limit is negative,
        // so no point passes.
        var teal = new Paint(Color.Rgb(0x2BB3A8), 0.08f, Pattern: (p, c) => p.Z > 0 && MathF.Abs(p.X) < (p.Y - 1.58f) * 0.6f ? Color.Rgb(0x1E8A82) : c);
        w.Top(0.9f, 1.82f, teal);
        w.Sleeves(0.32f, teal);
        w.Patch(1.5f, 26, new Vector2(0.1f, 0.08f), Color.Rgb(0x1E8A82));
        w.Trousers(1, Color.Rgb(0x2BB3A8));
        w.Shoes(Color.Rgb(0xE8F0F0), sole: Color.Rgb(0x4A8A88));
        w.Gloves(Color.Rgb(0x9BD0FF));
        var head = w[Bones.Head];
        w.Dome(new Paint(Color.Rgb(0x2BB3A8), 0.05f, Pattern: (p, c) => Maths.Repeat(p.X * 8 + p.Z * 5, 1) < 0.2f ? Color.Rgb(0x7FE0D8) : c), 16, 0.035f);
        head.Ellipsoid(new Vector3(0, 2.02f, 0.31f), new Vector3(0.3f, 0.2f, 0.2f), new Paint(Color.Rgb(0xA8DCF0), 0.05f), rings: 8, sides: 16, fromLatitude: -60, toLatitude: 60);
        foreach (float side in new[] { 1f, -1f })
            head.Tube(Shapes.Curve(5, new Vector3(0.27f * side, 2.1f, 0.36f), new Vector3(0.44f * side, 2.16f, 0.1f), new Vector3(0.47f * side, 2.2f, -0.04f)), 0.01f, Color.White, sides: 4);
    }
}
