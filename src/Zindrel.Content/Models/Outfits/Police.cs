/*
 * Builds the uniform in Dress from Wardrobe garments, then adds the star and shoulder tabs to the
 * chest builder, the baton to the hips and the cap to the head. The cap is two lathes, crown and
 * band, with a flattened ellipsoid for the peak. One navy colour serves shirt, collar, tabs and
 * cap, shaded where they should differ.
 */
namespace Zindrel.Content.Models;

/// <summary>Navy shirt with a gold star, shoulder tabs and a yellow band across the back, a peaked cap, belt and baton.</summary>
public sealed class Police : Outfit
{
    public override string Name => "Police";

    public override Look Look => base.Look with { Tuft = false };

    public override void Dress(Wardrobe w)
    {
        var navy = Color.Rgb(0x1E3470);
        // Yellow appears only behind z = −0.05 and between y = 1.44 and 1.56.
        var shirt = new Paint(navy, 0.1f, Pattern: (p, c) => p.Z < -0.05f && MathF.Abs(p.Y - 1.5f) < 0.06f ? Color.Rgb(0xFFD23A) : c);
        w.Top(0.92f, 1.82f, shirt);
        w.Sleeves(0.34f, shirt);
        w.ShirtCollar(navy.Shade(1.2f));
        w.Buttons(Color.Rgb(0xD8D8E0), 1.7f, 0.98f, 6);
        w.Trousers(1, Color.Rgb(0x1A2340));
        w.Belt(Color.Rgb(0x15151A), Color.Rgb(0xD8D8E0));
        w.Shoes(new Paint(Color.Rgb(0x15151A), 0.7f));
        var chest = w[Bones.Chest];
        var star = Anatomy.OnTorso(1.52f, 24, 0.035f);
        // The vector (0.9, 0, −0.4) is roughly (cos 24°, 0, −sin 24°), so it has to follow the 24
        // degrees given for the star.
        chest.Extrude(Shapes.Star(5, 0.07f, 0.032f), 0.02f, new Paint(Color.Rgb(0xFFC233), 0.9f),
            Wardrobe.Flat(star, star + new Vector3(0.9f, 0, -0.4f), star + Vector3.UnitY));
        foreach (float side in new[] { 1f, -1f })
            chest.Box(new Vector3(0.24f * side, 1.74f, 0), new Vector3(0.1f, 0.02f, 0.12f), navy.Shade(0.8f), 0.008f);
        var hips = w[Bones.Hips];
        hips.Capsule(new Vector3(0.34f, 1.0f, -0.05f), new Vector3(0.36f, 0.62f, 0.02f), 0.03f, new Paint(Color.Rgb(0x101014), 0.5f), sides: 8);
        var cap = new Paint(navy, 0.25f);
        var head = w[Bones.Head];
        head.Lathe([new Ring(2.38f, 0.43f, 0.44f, 0.43f), new Ring(2.56f, 0.47f, 0.5f, 0.46f), new Ring(2.62f, 0.49f, 0.53f, 0.48f), new Ring(2.64f, 0.2f), new Ring(2.645f, 0)],
            cap, Matrix4x4.CreateTranslation(0, 0, -0.01f), sides: 24);
        head.Lathe([new Ring(2.36f, 0.44f, 0.45f, 0.44f), new Ring(2.44f, 0.44f, 0.45f, 0.44f)], Color.Rgb(0x101014), sides: 24);
        head.Ellipsoid(new Vector3(0, 2.38f, 0.44f), new Vector3(0.26f, 0.02f, 0.16f), new Paint(Color.Rgb(0x101014), 0.8f), rings: 4, sides: 12, fromLatitude: 0);
        // The tilt comes first so that it is about the star's own centre; in the other order the
        // star would swing about the origin and land near z = −0.03, inside the head.
        head.Extrude(Shapes.Star(6, 0.05f, 0.028f), 0.02f, new Paint(Color.Rgb(0xFFC233), 0.9f), Matrix4x4.CreateRotationX(-0.2f) * Matrix4x4.CreateTranslation(0, 2.5f, 0.48f));
    }
}
