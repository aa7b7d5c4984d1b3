namespace Zindrel.Client;

/// <summary>The six tunes of the showroom's prices, with their defaults.</summary>
public sealed record UnlockTunes(
    float CharacterCostBase = 0,
    float CharacterCostScalar = 3,
    float CharacterCostExponent = 2,
    float GunCostBase = -296,
    float GunCostScalar = 5,
    float GunCostExponent = 2.5f)
{
    public static UnlockTunes Default { get; } = new();
}

/// <summary>Diamonds to unlock an outfit or a gun, rounded half to even. Free items have a price too, which is never charged.</summary>
public static class UnlockCosts
{
    public static int Character(int index, UnlockTunes tunes) =>
        Maths.RoundToInt(tunes.CharacterCostBase + MathF.Pow(index * tunes.CharacterCostScalar, tunes.CharacterCostExponent));

    public static int Gun(int index, UnlockTunes tunes) =>
        Maths.RoundToInt(tunes.GunCostBase + MathF.Pow((index + 1) * tunes.GunCostScalar, tunes.GunCostExponent));

    /// <summary>What an unlock takes. Tuned prices can round to 0 or fall below it, and a price below 0 would pay the buyer.</summary>
    public static int Charged(int price) => Math.Max(price, 0);

    /// <summary>The price as the unlock button shows it, a minus before what it takes: "-81", and "0" for nothing, never "-0".</summary>
    public static string PriceText(int price) => Charged(price) is var charged and > 0 ? "-" + WireNumbers.Text(charged) : WireNumbers.Text(0);

    public static bool IsFreeCharacter(int index) => index < Outfits.Free;

    public static bool IsFreeGun(int index) => index == GunTable.None;
}
