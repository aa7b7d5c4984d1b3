namespace Zindrel.Content.Models;

public sealed class CasualPlaid : Outfit
{
    public override string Name => "CasualPlaid";

    public override void Dress(Wardrobe wardrobe)
    {
    }
}
