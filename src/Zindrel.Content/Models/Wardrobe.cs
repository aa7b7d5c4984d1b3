using static Zindrel.Content.Models.Anatomy;
using static Zindrel.Content.Models.Bones;

namespace Zindrel.Content.Models;

/// <summary>The tailor's kit: clothes cut from the body's own shape, grown by their thickness, so that they lie on it.</summary>
public sealed class Wardrobe(Figure figure, Coat coat)
{
    public const float Cloth = 0.022f;

    /// <summary>
    /// How far apart two layers round the torso lie at the least where they cover the same stretch: clear of the
    /// flats of the outer one's facets, so that the depth buffer never has to choose between them.
    /// </summary>
    public const float Layer = 0.012f;

    private readonly List<(float From, float To, float Grow)> laid = [];

    public Figure Figure => figure;

    public Coat Coat => coat;

    public MeshBuilder this[string bone] => figure[bone];

    /// <summary>Cloth round the torso between two heights; below the belt line it goes with the hips.</summary>
    public void Top(float from, float to, Paint paint, float grow = Cloth, float open = 0)
    {
        grow = Lay(from, to, grow);
        float chestFrom = MathF.Max(from, 0.98f);
        if (from < 1.0f)
            figure[Hips].Lathe(HipsBetween(from, MathF.Min(to, 1.02f), chestFrom, grow, Layer), paint, sides: 24, fromDegrees: open / 2, toDegrees: 360 - open / 2);
        if (to > 0.98f)
            figure[Chest].Lathe([.. TorsoBetween(chestFrom, to, grow).Select(Flattened)], paint, sides: 24, fromDegrees: open / 2, toDegrees: 360 - open / 2);
    }

    /// <summary>
    /// Lays a layer round the torso between two heights and says how far out it lies: as far as asked, unless that is
    /// within <see cref="Layer"/> of a layer already there, when it goes that much over it, or under it if it was
    /// asked to lie lower or is tucked in (as trousers are under a top). Where there is no room under, it goes over:
    /// never into the body.
    /// </summary>
    private float Lay(float from, float to, float grow, bool tucked = false)
    {
        (float From, float To, float Grow)? Close(float at) => laid.Where(other => other.From < to && from < other.To && MathF.Abs(other.Grow - at) < Layer * 0.999f)
            .Select(other => ((float, float, float)?)other).FirstOrDefault();
        float Clear(float side)
        {
            float at = grow;
            while (Close(at) is { } close)
                at = close.Grow + side * Layer;
            return at;
        }
        float lies = grow;
        if (Close(grow) is { } first)
        {
            lies = Clear(grow > first.Grow || (grow == first.Grow && !tucked) ? 1 : -1);
            if (lies <= 0)
                lies = Clear(1);
        }
        laid.Add((from, to, lies));
        return lies;
    }

    /// <summary>How far out the outermost layer between two heights lies, or 0 on the bare body.</summary>
    private float Outermost(float from, float to) => laid.Where(other => other.From < to && from < other.To).Select(other => other.Grow).DefaultIfEmpty(0).Max();

    /// <summary>Thick cloth lies flat across the breast, so that the badge there stays proud of every layer.</summary>
    private static Ring Flattened(Ring ring) => ring.Height is > 1.34f and < 1.64f ? ring with { Front = MathF.Min(ring.Front, At(ring.Height).Front + BadgeClearance) } : ring;

    /// <summary>How thick the clothes may lie in front of the chest where the badge sits.</summary>
    public const float BadgeClearance = 0.03f;

    /// <summary>
    /// The skirt of a coat or a dress, flaring from the waist down to a height, open in front by an angle. It hangs
    /// over everything already worn there, so that it never runs along a coat's lower edge.
    /// </summary>
    public void Skirt(float bottom, Paint paint, float flare = 0.06f, float open = 0, float grow = Cloth + 0.01f)
    {
        grow = Lay(bottom, 0.98f, MathF.Max(grow, Outermost(bottom, 0.98f) + Layer));
        var waist = At(0.98f).Grown(grow);
        var hem = new Ring(bottom, 0.34f + flare, 0.27f + flare, 0.28f + flare);
        var middle = Ring.Between(hem, waist, float.Lerp(bottom, 0.98f, 0.6f));
        figure[Hips].Lathe([hem, middle with { Width = middle.Width + 0.01f }, waist], paint, sides: 24, fromDegrees: open / 2, toDegrees: 360 - open / 2);
    }

    /// <summary>Sleeves from the shoulder down to a share of the whole arm (1 reaches the wrist).</summary>
    public void Sleeves(float length, Paint paint, float grow = Cloth, float cuff = 0)
    {
        foreach (float side in new[] { 1f, -1f })
        {
            bool right = side > 0;
            figure[right ? ShoulderR : ShoulderL].Ball(Side(Skeleton.ShoulderJoint, side), UpperArm * 1.25f + grow * 1.3f, paint, rings: 8, sides: 12);
            float upper = MathF.Min(length * 2, 1);
            var arm = Span(ArmUpper(side), 0, upper);
            figure[right ? UpperArmR : UpperArmL].Tube(arm, t => UpperArm * (1.1f - 0.15f * t * upper) + grow, paint, sides: 12);
            if (length > 0.5f)
            {
                figure[right ? UpperArmR : UpperArmL].Ball(Side(Skeleton.Elbow, side), UpperArm * 0.95f + grow, paint, rings: 6, sides: 10);
                float lower = (length - 0.5f) * 2;
                figure[right ? ForearmR : ForearmL].Tube(Span(ArmLower(side), 0, lower), t => Forearm * (1 - 0.1f * t * lower) + grow + cuff * t, paint, sides: 12);
            }
        }
    }

    /// <summary>Trousers from the waist down to a share of the leg (1 reaches the ankle); their waist goes under a top as thick.</summary>
    public void Trousers(float length, Paint paint, float waist = 1.02f, float grow = Cloth, float flare = 0)
    {
        figure[Hips].Lathe(TorsoBetween(0.78f, waist, Lay(0.78f, waist, grow, tucked: true)), paint, sides: 20, capped: true);
        foreach (float side in new[] { 1f, -1f })
        {
            bool right = side > 0;
            float upper = MathF.Min(length * 2, 1);
            figure[right ? ThighR : ThighL].Tube(Span(LegUpper(side), 0, upper), t => Thigh * (1.05f - 0.2f * t * upper) + grow, paint, sides: 12);
            if (length > 0.5f)
            {
                figure[right ? ThighR : ThighL].Ball(Side(Skeleton.Knee, side), Shin * 1.02f + grow, paint, rings: 6, sides: 12);
                float lower = (length - 0.5f) * 2;
                figure[right ? ShinR : ShinL].Tube(Span(LegLower(side), 0, lower), t => Shin * (1 - 0.15f * t * lower) + grow + flare * t, paint, sides: 12);
            }
        }
    }

    public void Shoes(Paint paint, float grow = 0.025f, Paint? sole = null)
    {
        foreach (float side in new[] { 1f, -1f })
        {
            var foot = figure[side > 0 ? FootR : FootL];
            Body.Foot(foot, side, paint, grow);
            foot.Ellipsoid(Side(Skeleton.Ankle, side) + new Vector3(0.01f * side, -0.105f, 0.07f), new Vector3(0.125f, 0.03f, 0.2f), sole ?? paint.Color.Shade(0.5f), rings: 4, sides: 14);
        }
    }

    /// <summary>Boots: shoes with a shaft up the shin.</summary>
    public void Boots(Paint paint, float height = 0.3f)
    {
        Shoes(paint);
        foreach (float side in new[] { 1f, -1f })
            figure[side > 0 ? ShinR : ShinL].Tube(Span(LegLower(side), 1 - height / 0.37f, 1), t => Shin * 0.9f + 0.04f, paint, sides: 12);
    }

    /// <summary>Gloves over the hands, as a slightly larger fist.</summary>
    public void Gloves(Color color)
    {
        foreach (var bone in new[] { HandR, HandL })
        {
            var hand = figure[bone];
            var turn = Skeleton.Turn(bone);
            var centre = Skeleton.Origin(bone) + turn.Turn(-Vector3.UnitX) * Body.PalmReach;
            hand.Ellipsoid(centre, new Vector3(0.075f, 0.1f, 0.088f), new Paint(color, 0.3f), Skeleton.Pointing(-turn.Turn(Vector3.UnitZ), turn.Turn(-Vector3.UnitX)), rings: 8, sides: 12);
            hand.Cylinder(Skeleton.Origin(bone) - turn.Turn(-Vector3.UnitX) * 0.05f, Skeleton.Origin(bone) + turn.Turn(-Vector3.UnitX) * 0.03f, Forearm + 0.03f, color, sides: 12);
        }
    }

    /// <summary>A collar that stands round the neck.</summary>
    public void Collar(Paint paint, float height = 0.07f, float open = 40)
    {
        var ring = At(1.8f).Grown(0.03f);
        figure[Chest].Lathe([ring with { Height = 1.77f }, ring with { Height = 1.77f + height, Width = ring.Width + 0.02f, Front = ring.Front + 0.02f, Back = ring.Back + 0.02f }],
            paint, sides: 18, fromDegrees: open / 2, toDegrees: 360 - open / 2);
    }

    /// <summary>Two flaps of a shirt collar, folded down on the chest.</summary>
    public void ShirtCollar(Paint paint)
    {
        foreach (float side in new[] { 1f, -1f })
        {
            var a = OnTorso(1.79f, 8 * side, 0.03f);
            var b = OnTorso(1.66f, 28 * side, 0.03f);
            var c = OnTorso(1.75f, 60 * side, 0.03f);
            figure[Chest].Extrude([new(0, 0), new(0.13f, -0.02f), new(0.07f, 0.09f)], 0.025f, paint,
                Flat(a, b, c));
        }
    }

    /// <summary>A placement whose x-y plane holds three points, for flat parts laid on the body.</summary>
    public static Matrix4x4 Flat(Vector3 origin, Vector3 along, Vector3 third)
    {
        var x = (along - origin).Normalized();
        var z = Vector3.Cross(x, third - origin).Normalized();
        if (z.Z < 0 && MathF.Abs(z.Z) > 0.3f)
            z = -z;
        var y = Vector3.Cross(z, x);
        return new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, origin.X, origin.Y, origin.Z, 1);
    }

    /// <summary>A tie hanging down the front, knot at the collar.</summary>
    public void Tie(Paint paint, float width = 0.06f, float bottom = 1.2f)
    {
        var chest = figure[Chest];
        var knot = OnTorso(1.76f, 0, 0.04f);
        chest.Ellipsoid(knot, new Vector3(0.04f, 0.035f, 0.025f), paint, rings: 5, sides: 8);
        var path = new List<Vector3>();
        for (int i = 0; i <= 8; i++)
            path.Add(OnTorso(float.Lerp(1.74f, bottom, i / 8f), 0, 0.035f));
        chest.Tube(path, t => width * (0.4f + 0.75f * t) * (t > 0.9f ? (1 - t) * 10 : 1), paint, sides: 6, squash: new Vector2(0.25f, 1));
    }

    /// <summary>Buttons down the front.</summary>
    public void Buttons(Color color, float from = 1.72f, float to = 1.0f, int count = 5, float degrees = 0, float off = Cloth)
    {
        for (int i = 0; i < count; i++)
        {
            float y = float.Lerp(from, to, i / (float)Math.Max(count - 1, 1));
            var at = OnTorso(y, degrees, off);
            figure[y < 1.0f ? Hips : Chest].Disc(at + TorsoNormal(y, degrees) * 0.005f, TorsoNormal(y, degrees), 0.02f, new Paint(color, 0.6f), sides: 8);
        }
    }

    /// <summary>A belt round the waist with a buckle in front.</summary>
    public void Belt(Paint paint, Color buckle, float height = 1.0f)
    {
        float grow = Lay(height - 0.035f, height + 0.035f, Cloth * 1.8f);
        figure[Hips].Lathe(TorsoBetween(height - 0.035f, height + 0.035f, grow), paint, sides: 20);
        figure[Hips].Box(OnTorso(height, 0, grow + Cloth * 0.4f), new Vector3(0.09f, 0.07f, 0.02f), new Paint(buckle, 0.8f), 0.008f);
    }

    /// <summary>A hat brim or any flat ring about the head's vertical axis.</summary>
    public void Brim(float height, float inner, float outer, Paint paint, float tilt = 0, float forward = 0, float thickness = 0.025f)
    {
        var place = Matrix4x4.CreateRotationX(tilt * Maths.DegreesToRadians) * Matrix4x4.CreateTranslation(new Vector3(0, height, HeadCentre.Z + forward));
        var head = figure[Head];
        head.Within(place, () =>
        {
            head.Disc(new Vector3(0, thickness, 0), Vector3.UnitY, outer, paint, sides: 28, inner: inner);
            head.Disc(Vector3.Zero, -Vector3.UnitY, outer, paint.Color.Shade(0.8f), sides: 28, inner: inner);
            head.Lathe([new Ring(0, outer), new Ring(thickness, outer)], paint, sides: 28);
        });
    }

    /// <summary>A cap that sits on the head, as a dome of the head's shape grown out.</summary>
    public void Dome(Paint paint, float fromLatitude = 15, float grow = 0.03f, float lift = 0)
    {
        figure[Head].Ellipsoid(HeadCentre + new Vector3(0, lift, 0), HeadRadii + new Vector3(grow), paint, rings: 8, sides: 22, fromLatitude: fromLatitude);
    }

    /// <summary>Glasses or goggles over the eyes: two rims and a bridge.</summary>
    public void Spectacles(Paint frame, Color lens, float size = 1, float height = 2.27f, bool strap = false)
    {
        var head = figure[Head];
        foreach (float side in new[] { 1f, -1f })
        {
            var centre = new Vector3(0.145f * side, height, 0.46f);
            head.Torus(centre, 0.105f * size, 0.018f, frame, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2), sides: 16, around: 6);
            head.Disc(centre, Vector3.UnitZ, 0.1f * size, new Paint(lens, 0.9f), sides: 16);
            if (strap)
                head.Tube(Shapes.Curve(6, centre + new Vector3(0.1f * side, 0, 0), new Vector3(0.42f * side, height, 0.2f), new Vector3(0.46f * side, height, -0.05f)), 0.02f, frame, sides: 5);
        }
        head.Tube(Shapes.Curve(4, new Vector3(-0.045f, height + 0.01f, 0.47f), new Vector3(0, height + 0.03f, 0.49f), new Vector3(0.045f, height + 0.01f, 0.47f)), 0.014f, frame, sides: 5);
    }

    /// <summary>A band round the head at a height, as a strap or a hat's ribbon.</summary>
    public void HeadBand(float height, float width, Paint paint, float grow = 0.035f)
    {
        float y0 = (height - HeadCentre.Y) / HeadRadii.Y, y1 = (height + width - HeadCentre.Y) / HeadRadii.Y;
        figure[Head].Ellipsoid(HeadCentre, HeadRadii + new Vector3(grow), paint, rings: 2, sides: 22,
            fromLatitude: MathF.Asin(Math.Clamp(y0, -1, 1)) / Maths.DegreesToRadians, toLatitude: MathF.Asin(Math.Clamp(y1, -1, 1)) / Maths.DegreesToRadians);
    }

    /// <summary>A flat patch laid on the torso's surface: a pocket, a logo, a stripe's end.</summary>
    public void Patch(float height, float degrees, Vector2 size, Paint paint, float off = Cloth + 0.004f, float depth = 0.012f)
    {
        var at = OnTorso(height, degrees, off);
        var normal = TorsoNormal(height, degrees);
        var turn = Skeleton.Pointing(Vector3.Cross(normal, Vector3.UnitY), normal);
        figure[height < 1.0f ? Hips : Chest].Box(at, new Vector3(depth, size.Y, size.X), paint, 0.005f,
            Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateFromQuaternion(turn)) * Rotations.Euler(0, 90, 0) * Quaternion.Identity);
    }
}
