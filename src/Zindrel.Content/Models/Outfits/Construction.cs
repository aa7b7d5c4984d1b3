namespace Zindrel.Content.Models;

public sealed class Construction : Outfit
{
    public override string Name => "Construction";

    public override void Dress(Wardrobe wardrobe)
    {
    }
}
