namespace Zindrel.Content.Models;

public sealed class Surgeon : Outfit
{
    public override string Name => "Surgeon";

    public override void Dress(Wardrobe wardrobe)
    {
    }
}
