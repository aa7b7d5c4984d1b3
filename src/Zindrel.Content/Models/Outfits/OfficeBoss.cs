namespace Zindrel.Content.Models;

public sealed class OfficeBoss : Outfit
{
    public override string Name => "OfficeBoss";

    public override void Dress(Wardrobe wardrobe)
    {
    }
}
