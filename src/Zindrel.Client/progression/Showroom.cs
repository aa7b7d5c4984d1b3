namespace Zindrel.Client;

/// <summary>The stat bars and values of the outfit and gun pages.</summary>
public static class Showroom
{
    /// <summary>Length of a stat bar, which never quite vanishes.</summary>
    public static float Bar(float stat) => stat * 0.95f + 0.05f;

    /// <summary>How fast an outfit recovers, as a percentage of the plainest: 125% for a stat of 0.5 with the default tunes.</summary>
    public static string Recovery(Outfit outfit, CombatTunes tunes) =>
        WireNumbers.Text(Maths.RoundToInt((1 - Combat.RecoveryFactor(outfit, tunes) + 1) * 100)) + "%";

    public static string Power(GunStats gun) => WireNumbers.Text(Maths.RoundToInt((gun.Stun + 1) * 100)) + "%";

    public static string Reload(GunStats gun, CombatTunes tunes) => WireNumbers.Text(Combat.ReloadSeconds(gun, tunes)) + "s";

    /// <summary>Diamonds for a level reached: the tune, rounded half to even.</summary>
    public static int LevelReward(float tune) => Maths.RoundToInt(tune);
}
