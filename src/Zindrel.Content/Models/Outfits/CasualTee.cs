namespace Zindrel.Content.Models;

/// <summary>A red tee with a big banana on the front and a number on the back, blue jeans and sneakers.</summary>
public sealed class CasualTee : Outfit
{
    public override string Name => "Casual Tee";

    public override void Dress(Wardrobe w)
    {
        var red = Color.Rgb(0xE8413C);
        var tee = new Paint(red, 0.08f);
        w.Top(0.92f, 1.8f, tee);
        w.Sleeves(0.3f, tee);
        w.Collar(red.Shade(0.8f), 0.03f, 0);
        // A big number 1 on the back.
        w.Patch(1.42f, 180, new Vector2(0.07f, 0.34f), Color.White);
        w.Patch(1.55f, 172, new Vector2(0.1f, 0.05f), Color.White);
        var chest = w[Bones.Chest];
        var banana = Shapes.Curve(10, Anatomy.OnTorso(1.33f, -30, 0.05f), Anatomy.OnTorso(1.06f, -6, 0.06f), Anatomy.OnTorso(1.14f, 30, 0.06f));
        chest.Tube(banana, t => 0.045f * MathF.Sin(MathF.PI * (0.08f + 0.84f * t)), new Paint(Color.Rgb(0xFFD93B), 0.3f), sides: 8);
        chest.Ball(banana[0], 0.018f, Color.Rgb(0x6B4A1E), rings: 4, sides: 6);
        w.Trousers(1, new Paint(Color.Rgb(0x3A5FA8), 0.05f));
        w.Shoes(Color.White, sole: Color.Rgb(0xE8413C));
    }
}
