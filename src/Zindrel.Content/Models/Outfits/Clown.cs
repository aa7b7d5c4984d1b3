/*
 * Makes a dotted suit from a position-based pattern, then adds ruff, buttons, shoes, nose, wig and
 * cheeks as separate shapes on the chest, foot and head bones. The wig is scattered at random from
 * a fixed seed, so the order of the random draws decides its look.
 */
namespace Zindrel.Content.Models;

/// <summary>A polka-dot jumpsuit, a ruff, pom-pom buttons, a rainbow wig, a red nose and huge red shoes.</summary>
public sealed class Clown : Outfit
{
    public override string Name => "Clown";

    public override Look Look => base.Look with { Tuft = false };

    public override void Dress(Wardrobe w)
    {
        Color[] dots = [Color.Rgb(0xFF2B39), Color.Rgb(0x3F66E0), Color.Rgb(0xFFC233), Color.Rgb(0x7BDC3C)];
        var suit = new Paint(Color.Rgb(0xFFF4E0), 0.1f, Pattern: (p, c) =>
        {
            // Splits space into cubes of 0.1. Floor, unlike a plain cast, also gives negative
            // coordinates cells of full size.
            var cell = new Vector3(MathF.Floor(p.X / 0.1f), MathF.Floor(p.Y / 0.1f), MathF.Floor(p.Z / 0.1f));
            var inCell = new Vector3(p.X / 0.1f, p.Y / 0.1f, p.Z / 0.1f) - cell - new Vector3(0.5f);
            // The cast comes before the remainder, and Abs keeps the index from going negative.
            // Cell (1, 10, −2) gives 7 + 130 − 10 = 127, and 127 % 4 = 3 picks green.
            int pick = (int)MathF.Abs(cell.X * 7 + cell.Y * 13 + cell.Z * 5) % dots.Length;
            // A dot's radius is 0.42 of a cell, below one half, so neighbouring dots never touch.
            return inCell.Length() < 0.42f ? dots[pick] : c;
        });
        w.Top(0.9f, 1.82f, suit, Wardrobe.Cloth * 2);
        w.Sleeves(1, suit, Wardrobe.Cloth * 2.4f, cuff: 0.05f);
        w.Trousers(1, suit, grow: Wardrobe.Cloth * 2.4f, flare: 0.06f);
        w.Gloves(Color.White);
        var chest = w[Bones.Chest];
        // An even count lets the two colours alternate all the way round; an odd one would put two
        // whites side by side.
        for (int i = 0; i < 14; i++)
        {
            float a = i * 360f / 14;
            var at = new Vector3(MathF.Sin(a * Maths.DegreesToRadians) * 0.3f, 1.82f, MathF.Cos(a * Maths.DegreesToRadians) * 0.24f - 0.01f);
            chest.Ellipsoid(at, new Vector3(0.1f, 0.05f, 0.1f), new Paint(i % 2 == 0 ? Color.White : Color.Rgb(0xFFD0E8), 0.1f), Rotations.Euler(0, a, 0), rings: 4, sides: 8);
        }
        foreach (var (y, c) in new[] { (1.62f, 0xFF2B39), (1.4f, 0x3F66E0), (1.18f, 0xFFC233) })
            chest.Ball(Anatomy.OnTorso(y, 0, 0.07f), 0.05f, Color.Rgb(c), rings: 6, sides: 10);
        foreach (float side in new[] { 1f, -1f })
        {
            var foot = w[side > 0 ? Bones.FootR : Bones.FootL];
            // The shoe reaches from 0.14 behind the ankle to 0.5 in front of it.
            foot.Ellipsoid(Anatomy.Side(Skeleton.Ankle, side) + new Vector3(0.02f * side, -0.05f, 0.18f), new Vector3(0.15f, 0.1f, 0.32f), new Paint(Color.Rgb(0xFF2B39), 0.7f), rings: 8, sides: 14);
        }
        var head = w[Bones.Head];
        head.Ball(new Vector3(0, 2.07f, 0.5f), 0.075f, new Paint(Color.Rgb(0xFF1A2A), 0.9f), rings: 8, sides: 12);
        Color[] rainbow = [Color.Rgb(0xFF2B39), Color.Rgb(0xFF8524), Color.Rgb(0xFFE24A), Color.Rgb(0x7BDC3C), Color.Rgb(0x3AD6FF), Color.Rgb(0x9258F0)];
        // The fixed seed gives the same wig on each call.
        var random = new Random(20);
        for (int i = 0; i < 34; i++)
        {
            float a = random.Range(0, MathF.Tau), b = random.Range(-0.2f, 1.3f);
            var dir = new Vector3(MathF.Sin(a) * MathF.Cos(b), MathF.Sin(b), MathF.Cos(a) * MathF.Cos(b));
            // Leaves the face free of curls. A skipped turn draws no size but still uses up its
            // colour, so changing this test also shifts the later curls.
            if (dir.Z > 0.55f && dir.Y < 0.5f)
                continue;
            head.Ball(Anatomy.HeadCentre + dir * new Vector3(0.5f, 0.44f, 0.44f) + new Vector3(0, 0.04f, -0.03f), random.Range(0.12f, 0.17f), rainbow[i % rainbow.Length], rings: 5, sides: 8);
        }
        foreach (float side in new[] { 1f, -1f })
            head.Ellipsoid(new Vector3(0.2f * side, 2.02f, 0.4f), new Vector3(0.06f, 0.04f, 0.02f), new Paint(Color.Rgb(0xFF7A9A), 0.1f), rings: 4, sides: 8);
    }
}
