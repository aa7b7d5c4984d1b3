namespace Zindrel.Content.Models;

/// <summary>A white shirt with a red tie and a name badge clip, grey trousers with a belt, black shoes.</summary>
public sealed class OfficeWorker : Outfit
{
    public override string Name => "Office Worker";

    public override void Dress(Wardrobe w)
    {
        var shirt = new Paint(Color.Rgb(0xF6F7FB), 0.1f);
        w.Top(0.92f, 1.82f, shirt);
        w.Sleeves(1, shirt, cuff: 0.008f);
        w.ShirtCollar(Color.White);
        w.Tie(new Paint(Color.Rgb(0xD72631), 0.3f));
        w.Trousers(1, Color.Rgb(0x4A4E5C));
        w.Belt(Color.Rgb(0x2A2224), Color.Rgb(0xD8B84A));
        w.Shoes(new Paint(Color.Rgb(0x2A2020), 0.6f));
        w.Patch(1.42f, 30, new Vector2(0.08f, 0.1f), Color.Rgb(0x3AD6FF));
    }
}
