/*
 * Builds a monkey's bare body, piece by piece, into the meshes of a Figure. Make runs first when a
 * monkey is tailored, and the outfit then adds its clothes to the same figure. Positions are in
 * model space at the rest pose; the builder fetched for a bone moves each piece into that bone's
 * frame, so the bone chosen decides what the piece moves with. Paired parts are made once per
 * side, 1 for +X and -1 for -X.
 */
using static Zindrel.Content.Models.Anatomy;
using static Zindrel.Content.Models.Bones;

namespace Zindrel.Content.Models;

/// <summary>The monkey's own body, which every outfit dresses.</summary>
public static class Body
{
    public static void Make(Figure figure, Coat coat, Look look)
    {
        Head(figure, coat, look);
        Trunk(figure, coat, look);
        foreach (float side in new[] { 1f, -1f })
        {
            Arm(figure, coat, side);
            Leg(figure, coat, side, look);
        }
        if (look.Tail)
            Tail(figure[Hips], coat);
    }

    private static void Head(Figure figure, Coat coat, Look look)
    {
        // Qualified because plain Head means this method here, not the bone's path.
        var head = figure[Bones.Head];
        head.Ellipsoid(HeadCentre, HeadRadii, new Paint(coat.Fur, 0.1f), rings: 14, sides: 22);
        var skin = new Paint(coat.Skin, 0.2f);
        foreach (float side in new[] { 1f, -1f })
        {
            head.Ellipsoid(new Vector3(0.13f * side, 2.27f, 0.19f), new Vector3(0.21f, 0.2f, 0.22f), skin, rings: 10, sides: 16);
            head.Ellipsoid(new Vector3(0.45f * side, 2.2f, -0.03f), new Vector3(0.07f, 0.15f, 0.14f), coat.Fur, rings: 8, sides: 12);
            // Reaches x = 0.525 against the outer ear's 0.52, so the pink stands just proud of the
            // fur.
            head.Ellipsoid(new Vector3(0.49f * side, 2.2f, -0.015f), new Vector3(0.035f, 0.11f, 0.1f), Maths.Lerp(coat.Skin, Color.Rgb(0xF28C8C), 0.45f), rings: 6, sides: 10);
            // Kept out of the head's mesh because the eyes are drawn with their own material,
            // which is swapped to cross them out.
            figure.Eyes.Ellipsoid(Side(EyeRight, side), EyeRadii, new Paint(Color.White, 0.7f), rings: 8, sides: 14);
            head.Ellipsoid(new Vector3(0.05f * side, 2.075f, 0.455f), new Vector3(0.026f, 0.016f, 0.016f), coat.Lips.Shade(0.6f), rings: 4, sides: 6);
            if (look.Brows)
                head.Tube(Shapes.Curve(6, new Vector3(0.04f * side, 2.415f, 0.43f), new Vector3(0.16f * side, 2.47f, 0.43f), new Vector3(0.27f * side, 2.45f, 0.35f)),
                    Shapes.Rounded(0.028f, 0.3f), coat.Brow, sides: 8);
            var lid = side > 0 ? figure.LidRight : figure.LidLeft;
            // Moves into the head's frame first, then shifts the eye's centre to the origin.
            // MonkeyKit sets the lid's object at that same point, so turning it rolls the lid over
            // the eyeball; change both together.
            lid.Placement = Skeleton.Into(Bones.Head) * Matrix4x4.CreateTranslation(-Vector3.Transform(Side(EyeRight, side), Skeleton.Into(Bones.Head)));
            lid.Ellipsoid(Side(EyeRight, side), EyeRadii * 1.12f, new Paint(coat.Skin.Shade(0.93f), 0.25f), rings: 5, sides: 14, fromLatitude: 22, toLatitude: 90);
        }
        head.Ellipsoid(new Vector3(0, 2.02f, 0.3f), new Vector3(0.27f, 0.165f, 0.175f), skin, rings: 10, sides: 18);
        // Not symmetrical: the +X corner of the mouth lies farther out and higher than the other.
        head.Tube(Shapes.Curve(8, new Vector3(-0.12f, 1.975f, 0.43f), new Vector3(0, 1.935f, 0.485f), new Vector3(0.14f, 1.99f, 0.43f)),
            Shapes.Rounded(0.011f, 0.25f), coat.Lips, sides: 6);
        if (look.Tuft)
        {
            for (int i = -1; i <= 1; i++)
                head.Tube(Shapes.Curve(5, new Vector3(i * 0.05f, 2.52f, -0.02f + i * i * 0.02f), new Vector3(i * 0.08f, 2.68f, 0.02f), new Vector3(i * 0.11f, 2.72f, -0.08f)),
                    t => 0.028f * (1 - t * 0.8f), coat.Fur, sides: 6);
        }
    }

    private static void Trunk(Figure figure, Coat coat, Look look)
    {
        var fur = new Paint(coat.Fur, 0.1f, Pattern: (p, c) =>
        {
            // The mask is 1 at the patch's centre, 0 on an ellipse reaching 0.24 sideways and 0.36
            // up and down, and negative beyond. The belly colour is full from 0.25 up, so at
            // height 1.2 it starts to fade at about x = 0.21.
            float mask = 1 - new Vector2(p.X / 0.24f, (p.Y - 1.2f) / 0.36f).LengthSquared();
            return p.Z > 0 ? Maths.Lerp(c, coat.Belly, Maths.SmoothStep(0, 0.25f, mask)) : c;
        });
        figure[Chest].Lathe(TorsoBetween(0.97f, 1.9f), look.BellyPatch ? fur : coat.Fur, sides: 20, capped: true);
        // Overlaps the chest's piece from 0.97 to 1.02, sunk by one layer there. Both pieces use
        // the same paint, so the patch crosses the seam unbroken.
        figure[Hips].Lathe(HipsBetween(0.78f, 1.02f, 0.97f, 0, Wardrobe.Layer), look.BellyPatch ? fur : coat.Fur, sides: 20, capped: true);
        // Both ends are buried, in the torso below 1.9 and in the head above 1.76, which hides the
        // joins.
        figure[Neck].Cylinder(new Vector3(0, 1.78f, -0.01f), new Vector3(0, 2.0f, -0.02f), 0.1f, coat.Fur, sides: 12);
    }

    private static void Arm(Figure figure, Coat coat, float side)
    {
        bool right = side > 0;
        var shoulder = figure[right ? ShoulderR : ShoulderL];
        shoulder.Ball(Side(Skeleton.ShoulderJoint, side), UpperArm * 1.25f, coat.Fur);
        figure[right ? UpperArmR : UpperArmL].Tube(ArmUpper(side), t => UpperArm * (1.1f - 0.15f * t), coat.Fur, sides: 10);
        // The radius equals the upper arm's at its end, 0.95 of UpperArm, and exceeds the
        // forearm's 0.075, so a bent elbow stays closed.
        figure[right ? UpperArmR : UpperArmL].Ball(Side(Skeleton.Elbow, side), UpperArm * 0.95f, coat.Fur);
        figure[right ? ForearmR : ForearmL].Tube(ArmLower(side), t => Forearm * (1 - 0.1f * t), coat.Fur, sides: 10);
        Hand(figure[right ? HandR : HandL], right ? HandR : HandL, coat.Skin);
    }

    /// <summary>How far along the hand's −X the palm's centre lies: where a grip lands.</summary>
    public const float PalmReach = 0.085f;

    /// <summary>A loose fist around the hand's Y axis, thumb on top, knuckles along the fingers' side.</summary>
    public static void Hand(MeshBuilder hand, string bone, Color skin)
    {
        // The hand's own axes in model space, so the same offsets serve either hand.
        var turn = Skeleton.Turn(bone);
        var wrist = Skeleton.Origin(bone);
        var fingers = turn.Turn(-Vector3.UnitX);
        var grip = turn.Turn(Vector3.UnitY);
        var palm = turn.Turn(Vector3.UnitZ);
        var centre = wrist + fingers * PalmReach;
        var paint = new Paint(skin, 0.25f);
        hand.Ellipsoid(centre, new Vector3(0.062f, 0.085f, 0.075f), paint, Skeleton.Pointing(-palm, fingers) * Quaternion.Identity, rings: 8, sides: 12);
        for (int i = -1; i <= 1; i++)
            hand.Ball(centre + fingers * 0.055f + grip * (i * 0.042f) + palm * 0.03f, 0.034f, paint, rings: 5, sides: 8);
        hand.Capsule(centre - grip * 0.07f + palm * 0.035f - fingers * 0.03f, centre - grip * 0.075f + palm * 0.06f + fingers * 0.04f, 0.028f, paint, sides: 8);
        // Starts 0.02 back inside the forearm, whose end is slightly thicker (0.0675 against
        // 0.064), so no gap shows at the wrist.
        hand.Cylinder(wrist - fingers * 0.02f, wrist + fingers * 0.03f, Forearm * 0.85f, skin.Shade(0.97f), sides: 10);
    }

    private static void Leg(Figure figure, Coat coat, float side, Look look)
    {
        bool right = side > 0;
        figure[right ? ThighR : ThighL].Tube(LegUpper(side), t => Thigh * (1.05f - 0.2f * t), coat.Fur, sides: 12);
        // At 0.112 it is a little wider than the thigh's end (0.1105) and the shin's start (0.11),
        // covering the joint as it bends.
        figure[right ? ThighR : ThighL].Ball(Side(Skeleton.Knee, side), Shin * 1.02f, coat.Fur);
        figure[right ? ShinR : ShinL].Tube(LegLower(side), t => Shin * (1 - 0.15f * t), coat.Fur, sides: 12);
        if (look.BareFeet)
            Foot(figure[right ? FootR : FootL], side, new Paint(coat.Skin, 0.2f), 0);
    }

    /// <summary>A foot, or a shoe over it when grown.</summary>
    public static void Foot(MeshBuilder foot, float side, Paint paint, float grow)
    {
        var ankle = Side(Skeleton.Ankle, side);
        // Growth is added to each radius alike, so 0.02 gives 0.12, 0.095 and 0.19. The centre
        // stays put.
        foot.Ellipsoid(ankle + new Vector3(0.01f * side, -0.055f, 0.07f), new Vector3(0.1f, 0.075f, 0.17f) + new Vector3(grow), paint, rings: 8, sides: 14, fromLatitude: -30);
    }

    private static void Tail(MeshBuilder hips, Coat coat)
    {
        // Starts inside the torso's back, so its open end is hidden. The tail has no bones and
        // swings rigidly with the hips.
        var path = Shapes.Curve(16, new Vector3(0, 0.93f, -0.2f), new Vector3(0, 0.75f, -0.55f), new Vector3(0, 1.1f, -0.8f), new Vector3(0, 1.55f, -0.55f), new Vector3(0, 1.3f, -0.4f));
        hips.Tube(path, t => 0.045f * (1 - 0.4f * t), coat.Fur, sides: 8);
        // Closes the tip, where the tube has narrowed to 0.027.
        hips.Ball(path[^1], 0.028f, coat.Fur, rings: 4, sides: 8);
    }
}
