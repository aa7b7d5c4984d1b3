namespace Zindrel.Content.Models;

/// <summary>No clothes at all: the fur, the belly and the bare feet.</summary>
public abstract class Naked : Outfit
{
    public override Look Look => new();

    public override void Dress(Wardrobe wardrobe)
    {
    }
}

public sealed class NakedLight : Naked
{
    public override string Name => "Naked Light";

    public override Coat Coat => Coat.Light;
}

public sealed class NakedMedium : Naked
{
    public override string Name => "Naked Medium";
}

public sealed class NakedDark : Naked
{
    public override string Name => "Naked Dark";

    public override Coat Coat => Coat.Dark;
}
