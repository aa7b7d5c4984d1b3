namespace Zindrel.Client;

/// <summary>The tunes of stuns and gun recovery, with their defaults.</summary>
public sealed record CombatTunes(
    float GunStunBase = 2,
    float GunStunScalar = 2,
    float GunCooldownBase = 15,
    float GunCooldownScalar = 5,
    float RecoveryMax = 0.5f)
{
    public static CombatTunes Default { get; } = new();
}
