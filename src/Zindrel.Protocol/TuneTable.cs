namespace Zindrel.Protocol;

/// <summary>One position of the tune list: a number tune, a text tune, or a reserved position.</summary>
/// <param name="Name">Null at a reserved position, whose value is sent and skipped.</param>
/// <param name="Number">The default of a number tune.</param>
/// <param name="Text">The default of a text tune; null for every other position.</param>
public sealed record TuneSlot(string? Name, float Number = 0, string? Text = null);

/// <summary>
/// The server-tunable parameters in the order in which the unlock check's reply carries them, with their defaults. The server writes
/// numbers in the invariant culture.
/// </summary>
public static class TuneTable
{
    private static readonly TuneSlot Reserved = new(Name: null);

    public static IReadOnlyList<TuneSlot> Slots { get; } =
    [
        new("TuneConquestWeek", 0),
        new("TuneIPAddr", Text: "127.0.0.1"),
        new("TuneStartCountdown", 5),
        new("TuneMaxPlayers", 3),
        new("TuneStartLimit", 2),
        new("TuneLookFreqMin", 0.8f),
        new("TuneLookFreqMax", 1.5f),
        new("TuneGoldPerDist", 0.23f),
        new("TuneFredTimer", 1.4f),
        new("CharacterCostBase", 0),
        new("CharacterCostScalar", 3),
        new("CharacterCostExponent", 2),
        new("GunCostBase", -296),
        new("GunCostScalar", 5),
        new("GunCostExponent", 2.5f),
        new("TuneWeeklyPrize1", 500),
        new("TuneWeeklyPrize2", 100),
        new("TuneWeeklyPrize3", 50),
        new("TuneWeeklyPrize4", 10),
        new("TuneArtifactBoost", 0.004f),
        new("TuneArtifactShinyMultiplier", 2),
        new("TuneGunCooldownBase", 15),
        new("TuneGunCooldownScalar", 5),
        new("TuneGunStunBase", 2),
        new("TuneGunStunScalar", 2),
        new("TuneRecoveryMax", 0.5f),
        new("TuneMaxDiamonds", 5),
        Reserved, Reserved, Reserved, Reserved, Reserved, Reserved,
        new("TuneXPScalar", 1),
        new("TuneArtifactShinyChance", 0.0025f),
        new("TuneLevelReward", 20),
        new("TuneMinimumRewards", 4),
        new("TuneExtraRewards", 4),
        new("TuneConsecutivesForBan", 2),
        new("TuneBanPunishment", 2),
        new("TuneSecondsForGameCenterTimeout", 999),
        new("MatchMinimumTime", 60),
        new("MatchMaximumTime", 120),
    ];
}
