namespace Zindrel.Content.Models;

public sealed class Pilot : Outfit
{
    public override string Name => "Pilot";

    public override void Dress(Wardrobe wardrobe)
    {
    }
}
