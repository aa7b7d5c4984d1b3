namespace Zindrel.Content.Models;

public sealed class OfficeWorker : Outfit
{
    public override string Name => "OfficeWorker";

    public override void Dress(Wardrobe wardrobe)
    {
    }
}
