/*
 * Builds a suit on the wardrobe it is given, then adds gear straight to the chest and head bones,
 * so pack and collar follow the chest while the neck ring follows the head. The see-through bubble
 * goes to the figure's glass instead of a bone.
 */
namespace Zindrel.Content.Models;

/// <summary>A white spacesuit with orange trim, chest control box, life-support pack, a glass bubble helmet and moon boots.</summary>
public sealed class Astronaut : Outfit
{
    public override string Name => "Astronaut";

    public override Look Look => base.Look with { Tail = false };

    public override void Dress(Wardrobe w)
    {
        // Orange replaces white only where p.Y lies between 0.97 and 1.03: 1.02 is orange, 1.04
        // stays white.
        var suit = new Paint(Color.Rgb(0xF4F5F8), 0.25f, Pattern: (p, c) => MathF.Abs(p.Y - 1.0f) < 0.03f ? Color.Rgb(0xFF7A1A) : c);
        w.Top(0.86f, 1.86f, suit, Wardrobe.Cloth * 1.8f);
        w.Sleeves(1, suit, Wardrobe.Cloth * 2.6f, cuff: 0.02f);
        w.Trousers(1, suit, grow: Wardrobe.Cloth * 2.6f);
        w.Boots(new Paint(Color.Rgb(0xD8DAE0), 0.3f), 0.3f);
        w.Gloves(Color.Rgb(0xF4F5F8));
        var chest = w[Bones.Chest];
        chest.Box(Anatomy.OnTorso(1.28f, 0, 0.07f), new Vector3(0.26f, 0.16f, 0.07f), new Paint(Color.Rgb(0xB8BCC8), 0.4f), 0.02f);
        // The lamps are centred 0.04 further out than the box, so that they show on its face.
        foreach (var (x, c) in new[] { (-0.07f, 0xFF3040), (0f, 0x3AD6FF), (0.07f, 0x7BDC3C) })
            chest.Ball(Anatomy.OnTorso(1.28f, 0, 0.11f) + new Vector3(x, 0, 0), 0.022f, new Paint(Color.Rgb(c), 0.6f, 0.7f), rings: 4, sides: 8);
        chest.Box(new Vector3(0, 1.42f, -0.36f), new Vector3(0.5f, 0.6f, 0.26f), new Paint(Color.Rgb(0xE2E4EA), 0.3f), 0.06f);
        chest.Cylinder(new Vector3(0.16f, 1.5f, -0.5f), new Vector3(0.16f, 1.2f, -0.5f), 0.05f, Color.Rgb(0xFF7A1A), sides: 10);
        chest.Lathe([new Ring(1.8f, 0.28f), new Ring(1.9f, 0.3f), new Ring(1.96f, 0.3f), new Ring(2.0f, 0.27f)], new Paint(Color.Rgb(0xB8BCC8), 0.6f), sides: 24);
        // Starting at latitude −48 puts the lower rim near 2.19 − 0.6 × sin 48° = 1.74 with a
        // radius of about 0.40, matching the neck ring.
        w.Figure.Glass.Ellipsoid(new Vector3(0, 2.19f, 0.0f), new Vector3(0.6f, 0.6f, 0.6f), Color.Rgb(0xD8F0FF).WithAlpha(0.22f), rings: 14, sides: 24, fromLatitude: -48);
        w[Bones.Head].Torus(new Vector3(0, 1.8f, 0.0f), 0.4f, 0.04f, new Paint(Color.Rgb(0xB8BCC8), 0.6f), sides: 24, around: 6);
    }
}
