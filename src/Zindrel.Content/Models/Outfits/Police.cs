namespace Zindrel.Content.Models;

public sealed class Police : Outfit
{
    public override string Name => "Police";

    public override void Dress(Wardrobe wardrobe)
    {
    }
}
