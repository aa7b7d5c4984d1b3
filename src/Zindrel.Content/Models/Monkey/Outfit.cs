namespace Zindrel.Content.Models;

/// <summary>One of the monkey's outfits: the body it dresses and the clothes it puts on.</summary>
public abstract class Outfit
{
    public abstract string Name { get; }

    public virtual Coat Coat => Coat.Medium;

    public virtual Look Look => new() { BellyPatch = false, BareFeet = false };

    public abstract void Dress(Wardrobe wardrobe);
}
