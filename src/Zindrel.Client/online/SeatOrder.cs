namespace Zindrel.Client;

/// <summary>What the three devices agree on once each knows all three welcome records.</summary>
/// <param name="Seats">The players in seat order.</param>
/// <param name="YourIndex">The seat of the record whose key is this device's own; -1 when none is.</param>
/// <param name="SharedSeed">The largest absolute seed, 1 to 1000.</param>
/// <param name="Mode">The mode of the player with that seed, held within the lowest mode allowed and 999.</param>
public sealed record MatchAgreement(IReadOnlyList<WelcomeRecord> Seats, int YourIndex, int SharedSeed, int Mode);

/// <summary>
/// The seat order: ascending by absolute seed; equal ones by key, digits before letters, letters alphabetical whatever their case,
/// and keys that differ only in case with lower case first at the first place they differ. The order is fixed here rather than
/// taken from the device's culture, so that every device reaches the same seats.
/// </summary>
public static class SeatOrder
{
    public static IComparer<string> Keys { get; } = Comparer<string>.Create(CompareKeys);

    public static int Compare(int seedA, string keyA, int seedB, string keyB)
    {
        var bySeed = Math.Abs((long)seedA).CompareTo(Math.Abs((long)seedB));
        return bySeed != 0 ? bySeed : CompareKeys(keyA, keyB);
    }

    /// <summary>Seats the players. This device is found by its key: two players may well draw the same seed.</summary>
    public static MatchAgreement Agree(IReadOnlyList<WelcomeRecord> players, string ownKey, int minimumMode)
    {
        if (players.Count == 0)
            throw new ArgumentException("A match needs players.", nameof(players));

        var seats = players.Order(Comparer<WelcomeRecord>.Create((a, b) => Compare(a.Seed, a.Key, b.Seed, b.Key))).ToArray();
        var last = seats[^1];
        return new MatchAgreement(
            seats,
            Array.FindLastIndex(seats, seat => seat.Key == ownKey),
            (int)Math.Min(Math.Abs((long)last.Seed), int.MaxValue),
            Math.Clamp(last.Mode, Math.Min(minimumMode, 999), 999));
    }

    private static int CompareKeys(string? a, string? b)
    {
        a ??= "";
        b ??= "";
        for (var i = 0; i < Math.Min(a.Length, b.Length); i++)
        {
            var byLetter = Rank(a[i]).CompareTo(Rank(b[i]));
            if (byLetter != 0)
                return byLetter;
        }

        if (a.Length != b.Length)
            return a.Length.CompareTo(b.Length);

        for (var i = 0; i < a.Length; i++)
        {
            if (a[i] != b[i])
                return char.IsAsciiLetterLower(a[i]) ? -1 : 1;
        }

        return 0;
    }

    /// <summary>Digits, then letters without their case, then anything else by its code.</summary>
    private static int Rank(char character) =>
        char.IsAsciiDigit(character) ? character - '0'
        : char.IsAsciiLetter(character) ? 10 + (char.ToLowerInvariant(character) - 'a')
        : 36 + character;
}
