namespace Zindrel.Content.Models;

public sealed class CasualTee : Outfit
{
    public override string Name => "CasualTee";

    public override void Dress(Wardrobe wardrobe)
    {
    }
}
