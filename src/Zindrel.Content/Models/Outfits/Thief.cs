namespace Zindrel.Content.Models;

public sealed class Thief : Outfit
{
    public override string Name => "Thief";

    public override void Dress(Wardrobe wardrobe)
    {
    }
}
