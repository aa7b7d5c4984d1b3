using Zindrel.Content.Painting;
using static Zindrel.Content.Painting.Figure;
using static Zindrel.Content.Painting.Inks;

namespace Zindrel.Content;

/// <summary>
/// The title's backdrop: pale rays bursting from behind the monkey, drawn in greys so that the title sequence can wash
/// them in any colour it likes.
/// </summary>
public static class TitleBurst
{
    private const float Width = 480, Height = 720, Centre = -40;

    public static Sprite Picture { get; } = Brushwork.Picture("TitleBurst", Width, Height, canvas =>
    {
        canvas.DrawColor(Silver.Darker(0.25f));
        canvas.Fill(Rays(18, Height * 1.2f).Moved(0, Centre), Snow);
        for (int ring = 0; ring < 4; ring++)
            canvas.Fill(Circle(0, Centre, 250 - ring * 55), Snow.WithAlpha(0.18f));
        var random = new Random(7);
        for (int star = 0; star < 26; star++)
            canvas.Sparkle(random.Range(-Width / 2, Width / 2), random.Range(-Height / 2, Height / 2), random.Range(5, 12));
    });

    /// <summary>A soft white halo that keeps the monkey's outline clear whatever colour the light has.</summary>
    public static Sprite Halo { get; } = Brushwork.Picture("TitleHalo", 256, 256, canvas =>
    {
        const int Rings = 12;
        for (int ring = 0; ring < Rings; ring++)
            canvas.Fill(Circle(0, 0, 128 - ring * 128f / Rings), Snow.WithAlpha(0.09f));
    });
}
