namespace Zindrel.Content.Models;

public sealed class CasualButtons : Outfit
{
    public override string Name => "CasualButtons";

    public override void Dress(Wardrobe wardrobe)
    {
    }
}
