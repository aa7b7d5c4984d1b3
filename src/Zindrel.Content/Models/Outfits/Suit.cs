namespace Zindrel.Content.Models;

public sealed class Suit : Outfit
{
    public override string Name => "Suit";

    public override void Dress(Wardrobe wardrobe)
    {
    }
}
