namespace Zindrel.Content.Models;

/// <summary>A yellow hard hat, a hi-vis orange vest with silver bands front and back, jeans and work boots.</summary>
public sealed class Construction : Outfit
{
    public override string Name => "Construction";

    public override Look Look => base.Look with { Tuft = false };

    public override void Dress(Wardrobe w)
    {
        w.Top(0.92f, 1.8f, Color.Rgb(0xF2F2EE));
        w.Sleeves(0.3f, Color.Rgb(0xF2F2EE));
        var vest = new Paint(Color.Rgb(0xFF7A1A), 0.1f);
        // Thick enough that the belt finds room under it, between it and the shirt.
        const float VestGrow = Wardrobe.Cloth * 2.2f;
        w.Top(0.95f, 1.78f, vest, VestGrow, open: 28);
        // Reflective bands round the vest, below the badge.
        foreach (float height in new[] { 1.08f, 1.26f })
            w.Top(height, height + 0.06f, new Paint(Color.Rgb(0xE8EEF2), 0.8f, 0.15f), VestGrow, open: 28);
        w.Trousers(1, new Paint(Color.Rgb(0x3A5FA8), 0.05f));
        w.Boots(Color.Rgb(0x8A5A2A), 0.18f);
        w.Belt(Color.Rgb(0x4A3020), Color.Rgb(0xC0C4C8));
        var hat = new Paint(Color.Rgb(0xFFCC1A), 0.6f);
        w.Dome(hat, 18, 0.05f, 0.03f);
        w.Brim(2.3f, 0.3f, 0.53f, hat, tilt: -6, forward: 0.05f);
        w[Bones.Head].Tube(Shapes.Curve(6, new Vector3(0, 2.42f, 0.44f), new Vector3(0, 2.72f, 0.1f), new Vector3(0, 2.64f, -0.36f)), 0.04f, hat, sides: 8);
    }
}
