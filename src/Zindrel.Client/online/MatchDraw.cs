namespace Zindrel.Client;

/// <summary>The per-match seed and key that each device draws before the welcome handshake.</summary>
public static class MatchDraw
{
    /// <summary>Letters and the digits 2 to 9: no 0 or 1 to mistake for O or l.</summary>
    public const string KeyAlphabet = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ23456789";

    public const int KeyLength = 3;

    /// <summary>Seeds lie from -<see cref="SeedLimit"/> to <see cref="SeedLimit"/> - 1 and are never 0.</summary>
    public const int SeedLimit = 1000;

    public static string Key(Random random) =>
        string.Create(KeyLength, random, static (span, draw) =>
        {
            for (var i = 0; i < span.Length; i++)
                span[i] = KeyAlphabet[draw.Next(KeyAlphabet.Length)];
        });

    public static int Seed(Random random)
    {
        int seed;
        do
            seed = random.Next(-SeedLimit, SeedLimit);
        while (seed == 0);
        return seed;
    }

    public static bool IsKey(string? key) => key is { Length: KeyLength } && key.All(KeyAlphabet.Contains);

    public static bool IsSeed(int seed) => seed is >= -SeedLimit and < SeedLimit and not 0;
}
