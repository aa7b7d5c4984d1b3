namespace Zindrel.Client;

/// <summary>One gun of the showroom and the seats.</summary>
/// <param name="Stun">0 to 1: how long its hits stun.</param>
/// <param name="Cooldown">0 to 1: how quickly it can fire again.</param>
public sealed record GunStats(string Name, float Stun, float Cooldown);

/// <summary>The gun table, by gun number. Number 0 is no gun at all, and free.</summary>
public static class GunTable
{
    private static readonly GunStats Blank = new("", 0, 0);

    public const int None = 0;

    public static IReadOnlyList<GunStats> All { get; } =
    [
        new("Unequipped", 0, 0),
        new("PP8", 0, 0),
        new("DD33", 0.37f, 0.35f),
        new("KF8", 0.59f, 0.62f),
        new("ZGM", 0.75f, 0.71f),
        new("RKP80", 1, 0.97f),
    ];

    /// <summary>A gun by number; a number past the table, for a model added without a row, has no name and no stats.</summary>
    public static GunStats Of(int gun) => gun >= 0 && gun < All.Count ? All[gun] : Blank;

    /// <summary>The shown name; "no gun" has a name in English only.</summary>
    public static string Name(int gun, bool english) => gun == None && !english ? "" : Of(gun).Name;
}
