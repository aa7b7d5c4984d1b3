namespace Zindrel.Client;

/// <summary>
/// The self-destruct ban: a player who pushes the button in too many flights in a row finds it refusing for a few flights.
/// </summary>
/// <param name="Bans">Flights left in which the button refuses; it keeps falling below 0 between bans.</param>
/// <param name="ConsecutiveDestructs">This player's self-destructs in a row.</param>
public readonly record struct BanRule(int Bans, int ConsecutiveDestructs)
{
    public bool Refuses => Bans >= 1;

    /// <summary>
    /// At every match set-up. The tune is both the threshold and the number of banned flights; because the count falls first, a
    /// ban of t refuses in this flight and the t - 1 after it.
    /// </summary>
    public BanRule AtMatchSetup(float consecutivesForBan)
    {
        int threshold = Maths.RoundToInt(consecutivesForBan);
        return ConsecutiveDestructs >= threshold
            ? new BanRule(threshold, 0)
            : this with { Bans = Bans > int.MinValue ? Bans - 1 : Bans };
    }

    /// <summary>At game over: a flight this player blew up counts, any other ends the run.</summary>
    public BanRule AtGameOver(bool youPushedIt) =>
        this with { ConsecutiveDestructs = youPushedIt ? Math.Min(ConsecutiveDestructs, int.MaxValue - 1) + 1 : 0 };
}
