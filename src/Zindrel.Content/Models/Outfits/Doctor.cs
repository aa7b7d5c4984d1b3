namespace Zindrel.Content.Models;

public sealed class Doctor : Outfit
{
    public override string Name => "Doctor";

    public override void Dress(Wardrobe wardrobe)
    {
    }
}
