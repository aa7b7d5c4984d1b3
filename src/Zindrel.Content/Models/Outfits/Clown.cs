namespace Zindrel.Content.Models;

public sealed class Clown : Outfit
{
    public override string Name => "Clown";

    public override void Dress(Wardrobe wardrobe)
    {
    }
}
