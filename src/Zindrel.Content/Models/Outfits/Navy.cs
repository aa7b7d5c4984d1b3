namespace Zindrel.Content.Models;

public sealed class Navy : Outfit
{
    public override string Name => "Navy";

    public override void Dress(Wardrobe wardrobe)
    {
    }
}
