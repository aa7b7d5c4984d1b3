namespace Zindrel.Client;

/// <summary>How long a hit stuns and how long a gun takes to recover. Whole seconds round half to even: 3.5 gives 4, 2.5 gives 2.</summary>
public static class Combat
{
    public static int StunSeconds(GunStats gun, CombatTunes tunes) =>
        Maths.RoundToInt(tunes.GunStunBase + gun.Stun * tunes.GunStunScalar);

    public static int ReloadSeconds(GunStats gun, CombatTunes tunes) =>
        Maths.RoundToInt(tunes.GunCooldownBase + (1 - gun.Cooldown) * tunes.GunCooldownScalar);

    /// <summary>The factor on a stun's length for a player wearing the outfit: 1 for the plainest, the tune for the best.</summary>
    public static float RecoveryFactor(Outfit outfit, CombatTunes tunes) =>
        1 + (tunes.RecoveryMax - 1) * Maths.Clamp01(outfit.Recovery);

    /// <summary>Seconds that a hit by <paramref name="gun"/> stuns a player wearing <paramref name="outfit"/>.</summary>
    public static float StunTime(GunStats gun, Outfit outfit, CombatTunes tunes) => StunSeconds(gun, tunes) * RecoveryFactor(outfit, tunes);
}
