namespace Zindrel.Content.Models;

public sealed class Diver : Outfit
{
    public override string Name => "Diver";

    public override void Dress(Wardrobe wardrobe)
    {
    }
}
