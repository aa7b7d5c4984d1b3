/*
 * Paints a monkey's head, shirt and paws from fixed path data, with the temper choosing lids,
 * brows and mouth. The head is built from back to front: ears, skull, face, eyes, muzzle,
 * nostrils, mouth. Gaze acts twice, sliding the whole face a little and the pupils further within
 * it. Shirt and paws are static, so they know nothing of a given monkey's fur or skin.
 */
using SkiaSharp;
using static Zindrel.Content.Painting.Figure;
using static Zindrel.Content.Painting.Inks;

namespace Zindrel.Content.Painting;

internal enum Temper
{
    Suspicious,
    Scheming,
    Alarmed,
    Cheerful,
    Deadpan,
    Stunned,
}

/// <summary>A monkey seen from the front. The head is about 100 tall, about the origin.</summary>
/// <param name="Gaze">From -1 (looking left) to 1 (looking right).</param>
internal sealed record CartoonMonkey(Color Fur, Temper Temper, float Gaze = 0)
{
    /// <summary>
    /// Measured from the middle of the face, so the eyes are 34 apart.
    /// </summary>
    private const float EyeSpacing = 17, EyeLevel = -8;

    public Color Skin { get; init; } = Peach;

    public void Head(SKCanvas canvas)
    {
        canvas.BothSides(() =>
        {
            canvas.Solid(Circle(50, -2, 17), Fur);
            canvas.Fill(Oval(52, -2, 9.5f, 10.5f), Maths.Lerp(Skin, Blush, 0.7f).Darker(0.25f), Maths.Lerp(Skin, Blush, 0.5f));
        });
        canvas.Solid("M-12-46Q-19-53-17-60Q-8-58-4-52Q-4-62 4-66Q8-59 7-52Q12-57 19-56Q18-50 14-46C36-41 47-24 47-2C47 26 28 42 0 42" +
            "S-47 26-47-2C-47-24-35-42-12-46Z", Fur);
        // Moves the features but not the skull or ears, so the head seems to turn by up to 3 units
        // at full gaze.
        using (canvas.At(Gaze * 3, 0))
        {
            canvas.Fill("M0-23C8-38 37-36 37-9C37 2 33 8 28 14H-28C-33 8-37 2-37-9C-37-36-8-38 0-23Z", Skin, Skin.Darker(0.2f));
            Eye(canvas, -1);
            Eye(canvas, 1);
            canvas.Solid("M0 4C14 4 36 10 36 27C36 42 18 49 0 49S-36 42-36 27C-36 10-14 4 0 4Z", Skin, 2.2f);
            canvas.BothSides(() => canvas.Fill(Oval(0, 0, 2.4f, 3.4f).Turned(25).Moved(5.5f, 14), Cocoa.Darker(0.5f)));
            Mouth(canvas);
        }
    }

    /// <summary>Shoulders and a collar, to paint before the head.</summary>
    public static void Shirt(SKCanvas canvas, Color cloth, Color? tie = null)
    {
        canvas.Solid("M-18 36C-46 42-58 62-60 150H60C58 62 46 42 18 36Z", cloth);
        canvas.BothSides(() => canvas.Line("M39 84Q37 104 39 148", cloth.Darker(0.55f), 2.5f));
        if (tie is { } silk)
        {
            canvas.Solid("M-4 62H4L10 98L0 110L-10 98Z", silk, 2);
            canvas.Solid("M-7 52H7L4 65H-4Z", silk, 2);
        }

        // The collar comes last so that it overlaps the sides of the tie's knot.
        canvas.BothSides(() => canvas.Solid("M0 52L22 38L29 46L15 66Z", Snow, 2));
    }

    /// <summary>Fingers curled over an edge, about the origin.</summary>
    public static void Paw(SKCanvas canvas)
    {
        canvas.Solid("M-18 6C-20-18 20-18 18 6C18 14 7 14 6 8C5 15-5 15-6 8C-7 14-18 14-18 6Z", Peach, 2.6f);
        canvas.Line("M-6 0V8M6 0V8", Cocoa, 2.2f);
    }

    private void Eye(SKCanvas canvas, int side)
    {
        // The lid value sets how far down the lid hangs, a positive slant lowers the end nearer
        // the nose, and lift raises the brow. Suspicious narrows the eye on the side of the gaze
        // and raises the other brow; with a gaze of 0 both eyes get the raised form.
        var (lid, slant, lift) = Temper switch
        {
            Temper.Suspicious => side * Gaze > 0 ? (-2, 12, 0) : (-5, -4, 7),
            Temper.Scheming => (-4, 20, 0),
            Temper.Deadpan => (-1, 0, 2),
            Temper.Cheerful => (-16, -8, 3),
            _ => (-16, -18, 5),
        };
        using var place = canvas.At(side * EyeSpacing, EyeLevel);
        if (Temper == Temper.Stunned)
        {
            // Crosses replace the whole eye, so a stunned monkey has no lids or brows either.
            canvas.Line("M-7-9L7 5M7-9L-7 5", Ink, 5);
            return;
        }

        var white = Oval(0, 0, 12, 13.5f);
        canvas.Inked(white, Snow, 1.8f);
        using (canvas.Inside(white))
        {
            float pupil = Temper == Temper.Alarmed ? 4 : 6.2f;
            canvas.Fill(Circle(Gaze * 5.5f, 2.5f, pupil), Ink);
            canvas.Fill(Circle(Gaze * 5.5f - pupil * 0.35f, 1, pupil * 0.3f), Snow);
            // The lid's edge ends up at lid - 1 before turning. For -16 that is 17 from the eye's
            // centre, beyond the white's 13.5, so the clip hides it and the eye is wide open.
            canvas.Inked(Slab(0, lid - 15, 50, 28).Turned(-side * slant), Skin.Darker(0.3f), 2.2f);
        }

        // The limit of -16 keeps the brow near an open eye: a lid of -16 would ask for -27, but
        // gives -16, and a lift of 5 makes it -21.
        canvas.Line(((Figure)"M-11 0Q0-4 11 0").Turned(-side * slant).Moved(0, MathF.Max(lid - 11, -16) - lift), Fur.Darker(0.85f), 6);
    }

    private void Mouth(SKCanvas canvas)
    {
        switch (Temper)
        {
            case Temper.Scheming:
                canvas.Inked("M-24 25Q0 32 25 21Q20 41 0 41Q-18 41-24 25Z", Snow, 2);
                canvas.Line("M-12 28V38M0 28V41M12 26V38", Ink, 1.5f);
                break;
            case Temper.Alarmed:
                canvas.Inked(Slab(0, 32, 40, 13, 6.5f), Snow, 2);
                canvas.Line("M-10 26V38M0 26V38M10 26V38M-19 32H19", Ink, 1.3f);
                break;
            case Temper.Cheerful:
                canvas.Inked("M-20 24Q0 29 20 24Q16 42 0 42T-20 24Z", Wine.Darker(0.5f), 2);
                canvas.Fill(Oval(0, 38, 9, 4), Candy);
                break;
            case Temper.Stunned:
                canvas.Inked("M2 30V40C2 50 17 50 17 40V29Z", Candy, 2);
                canvas.Line("M-20 32Q-12 25-4 30T21 28", Ink);
                break;
            default:
                // Suspicious has no case of its own and takes the second, crooked line here.
                canvas.Line(Temper == Temper.Deadpan ? "M-19 32Q0 29 19 32" : "M-16 34Q0 27 18 31M17 27Q21 30 20 34", Ink);
                break;
        }
    }
}
