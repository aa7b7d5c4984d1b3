namespace Zindrel.Content.Models;

public sealed class Scientist : Outfit
{
    public override string Name => "Scientist";

    public override void Dress(Wardrobe wardrobe)
    {
    }
}
