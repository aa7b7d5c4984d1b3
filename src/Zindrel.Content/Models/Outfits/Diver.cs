/*
 * Puts a canvas suit on through the wardrobe, then builds the metalwork by hand: the breastplate
 * on the chest and the helmet on the head bone, so the helmet turns with the head. Nearly all
 * helmet parts are placed from one shared centre; the window pane goes to the figure's glass.
 */
namespace Zindrel.Content.Models;

/// <summary>An old deep-sea diver: a brass helmet with a round front window and side ports, canvas suit, lead boots.</summary>
public sealed class Diver : Outfit
{
    public override string Name => "Diver";

    public override Look Look => base.Look with { Tuft = false, Tail = false };

    public override void Dress(Wardrobe w)
    {
        var canvas = new Paint(Color.Rgb(0x9A8A6A), 0.05f);
        var brass = new Paint(Color.Rgb(0xD9A441), 0.9f);
        w.Top(0.86f, 1.86f, canvas, Wardrobe.Cloth * 2);
        w.Sleeves(1, canvas, Wardrobe.Cloth * 2.8f, cuff: 0.02f);
        w.Trousers(1, canvas, grow: Wardrobe.Cloth * 2.8f);
        w.Gloves(Color.Rgb(0x4A3A2A));
        w.Boots(new Paint(Color.Rgb(0x3A3A40), 0.5f), 0.24f);
        w.Belt(Color.Rgb(0x3A2A1A), Color.Rgb(0xD9A441), 1.02f);
        var chest = w[Bones.Chest];
        chest.Lathe([new Ring(1.62f, 0.4f, 0.3f, 0.3f), new Ring(1.8f, 0.42f, 0.32f, 0.32f), new Ring(1.9f, 0.36f, 0.3f, 0.3f), new Ring(1.92f, 0.3f)], brass, sides: 24, capped: true);
        // Eight bolts, 45° apart, follow an ellipse of 0.41 by 0.31 because the breastplate is
        // wider than it is deep.
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8;
            chest.Ball(new Vector3(MathF.Sin(a) * 0.41f, 1.72f, MathF.Cos(a) * 0.31f), 0.025f, brass, rings: 4, sides: 6);
        }
        var head = w[Bones.Head];
        var centre = Anatomy.HeadCentre + new Vector3(0, 0.04f, 0.02f);
        // The opening spans −0.6 to 0.5 in unit height, which the 0.54 radius makes −0.324 to
        // 0.27. Its middle is thus close to the −0.03 used for the window ring.
        head.Ellipsoid(centre, new Vector3(0.58f, 0.54f, 0.56f), brass, rings: 16, sides: 26, fromLatitude: -62, hole: u => u.Z > 0.7f && MathF.Abs(u.Y + 0.05f) < 0.55f);
        // A torus lies flat by default, as the neck rings of other outfits show; a quarter turn
        // about X faces it forward.
        head.Torus(centre + new Vector3(0, -0.03f, 0.42f), 0.28f, 0.05f, brass, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2), sides: 24, around: 8);
        w.Figure.Glass.Disc(centre + new Vector3(0, -0.03f, 0.43f), Vector3.UnitZ, 0.27f, Color.Rgb(0xA8E0F0).WithAlpha(0.25f), sides: 24);
        // These run only 0.03 along Z, so they are short studs at the left, middle and right of
        // the ring.
        for (int i = 0; i < 3; i++)
            head.Cylinder(centre + new Vector3(-0.26f + 0.26f * i, -0.03f, 0.44f), centre + new Vector3(-0.26f + 0.26f * i, -0.03f, 0.47f), 0.012f, brass, sides: 6);
        // The bar reaches 0.28 above and below the window's middle, so its ends meet the ring's
        // centre line.
        head.Cylinder(centre + new Vector3(0, -0.31f, 0.41f), centre + new Vector3(0, 0.25f, 0.41f), 0.012f, brass, sides: 6);
        foreach (float side in new[] { 1f, -1f })
        {
            head.Torus(centre + new Vector3(0.52f * side, 0, 0.05f), 0.14f, 0.035f, brass, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2), sides: 16, around: 6);
            // Lies 0.01 outside its ring's middle, with the normal flipped by side so that each
            // port faces outward.
            head.Disc(centre + new Vector3(0.53f * side, 0, 0.05f), new Vector3(side, 0, 0), 0.13f, new Paint(Color.Rgb(0x2A4A5A), 0.95f), sides: 16);
        }
        head.Cylinder(centre + new Vector3(0, 0.5f, -0.1f), centre + new Vector3(0, 0.6f, -0.25f), 0.05f, brass, sides: 10);
        // The last point is absolute while the others follow the centre, so moving the helmet
        // stretches the hose instead of shifting all of it.
        head.Tube(Shapes.Curve(10, centre + new Vector3(0, 0.56f, -0.2f), centre + new Vector3(0, 0.7f, -0.6f), new Vector3(0, 1.7f, -0.8f)), 0.045f, Color.Rgb(0x2A2A2E), sides: 8);
    }
}
