/*
 * Dresses the monkey in plain white garments, then builds the collar on the chest from three torso
 * sections that share one striped paint, and the cap on the head from two turned profiles. The
 * collar sections meet only if their angles and thickness agree.
 */
namespace Zindrel.Content.Models;

/// <summary>A white sailor suit: the square blue collar flap on the back, a knotted scarf, bell-bottoms and a white cap.</summary>
public sealed class Navy : Outfit
{
    public override string Name => "Navy";

    public override Look Look => base.Look with { Tuft = false };

    public override void Dress(Wardrobe w)
    {
        var white = new Paint(Color.Rgb(0xF8F8FA), 0.1f);
        var blue = Color.Rgb(0x1E3C8C);
        w.Top(0.92f, 1.82f, white);
        w.Sleeves(1, white, cuff: 0.015f);
        var chest = w[Bones.Chest];
        // The inner Abs mirrors the side stripe to X = ±0.27. The level stripe at 1.44 shows only
        // on the back, as the front sections start at 1.62.
        var flap = new Paint(blue, 0.1f, Pattern: (p, c) => MathF.Abs(MathF.Abs(p.X) - 0.27f) < 0.012f || MathF.Abs(p.Y - 1.44f) < 0.012f ? Color.White : c);
        chest.Lathe(Anatomy.TorsoBetween(1.4f, 1.84f, Wardrobe.Cloth * 1.8f), flap, sides: 24, fromDegrees: 120, toDegrees: 240);
        foreach (float side in new[] { 1f, -1f })
        {
            // These meet the back flap at 120° and 240° and leave 60° open at the front for the
            // scarf.
            chest.Lathe(Anatomy.TorsoBetween(1.62f, 1.84f, Wardrobe.Cloth * 1.8f), flap, sides: 8, fromDegrees: side > 0 ? 30 : 240, toDegrees: side > 0 ? 120 : 330);
            var knot = Anatomy.OnTorso(1.3f, 0, 0.05f);
            chest.Tube(Shapes.Curve(4, knot, knot + new Vector3(0.05f * side, -0.16f, 0.02f)), t => 0.035f * (1 - t * 0.4f), Color.Rgb(0x161C34), sides: 6);
        }
        // Covers the point where both scarf tails start.
        chest.Ball(Anatomy.OnTorso(1.3f, 0, 0.05f), 0.04f, Color.Rgb(0x161C34), rings: 4, sides: 8);
        w.Trousers(1, white, flare: 0.07f);
        w.Shoes(new Paint(Color.Rgb(0x15151A), 0.8f));
        var head = w[Bones.Head];
        // The final radius of 0 closes the crown.
        head.Lathe([new Ring(2.44f, 0.4f), new Ring(2.6f, 0.4f), new Ring(2.64f, 0.32f), new Ring(2.66f, 0)], white, sides: 22);
        head.Lathe([new Ring(2.44f, 0.42f), new Ring(2.5f, 0.46f), new Ring(2.53f, 0.45f), new Ring(2.47f, 0.41f)], white, sides: 22);
    }
}
