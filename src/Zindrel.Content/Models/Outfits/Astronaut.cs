namespace Zindrel.Content.Models;

public sealed class Astronaut : Outfit
{
    public override string Name => "Astronaut";

    public override void Dress(Wardrobe wardrobe)
    {
    }
}
