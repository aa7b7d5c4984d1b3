/*
 * Dresses the monkey through the wardrobe's ready-made garments and adds one thin hem band
 * directly to the chest.
 */
namespace Zindrel.Content.Models;

/// <summary>A short-sleeved button-up shirt in sky blue with a pocket, and khaki shorts.</summary>
public sealed class CasualButtons : Outfit
{
    public override string Name => "Casual Buttons";

    public override void Dress(Wardrobe w)
    {
        // Darkens a strip 0.024 wide down the middle as the button placket; the test on Z keeps it
        // off the back, since the model faces +z.
        var shirt = new Paint(Color.Rgb(0x7FC4F0), 0.1f, Pattern: (p, c) => MathF.Abs(p.X) < 0.012f && p.Z > 0 ? c.Shade(0.85f) : c);
        w.Top(0.92f, 1.82f, shirt);
        w.Sleeves(0.32f, shirt, cuff: 0.01f);
        w.ShirtCollar(Color.Rgb(0x9ED5F7));
        w.Buttons(Color.Rgb(0xF4F4EC), 1.7f, 0.98f, 6);
        w.Patch(1.52f, 22, new Vector2(0.1f, 0.1f), Color.Rgb(0x6AB2E0));
        w.Trousers(0.38f, Color.Rgb(0xC8A66E));
        w.Shoes(Color.Rgb(0x8A5530), sole: Color.Rgb(0xEDE4D2));
        w.Figure[Bones.Chest].Lathe(Anatomy.TorsoBetween(1.18f, 1.2f, Wardrobe.Cloth + 0.003f), Color.Rgb(0x6AB2E0), sides: 24);
    }
}
