namespace Zindrel.Content.Models;

public sealed class SecretAgent : Outfit
{
    public override string Name => "SecretAgent";

    public override void Dress(Wardrobe wardrobe)
    {
    }
}
