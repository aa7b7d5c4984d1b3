namespace Zindrel.Content.Models;

public sealed class Hazmat : Outfit
{
    public override string Name => "Hazmat";

    public override void Dress(Wardrobe wardrobe)
    {
    }
}
