using System.Globalization;
using Zindrel.Client;

namespace Zindrel.Faults;

/// <summary>The values of one save, all drawn from its number, so that a read-back shows which save it came from and whether whole.</summary>
internal static class Generation
{
    public const string Counter = "Currency";

    private static readonly string Filler = new('x', 20_000);

    public static void Store(int n)
    {
        Saver.Set(Counter, n);
        Saver.Set("Stars", n * 0.25f);
        Saver.Set("Motto", Motto(n));
        Saver.Set("Filler", Filler + n);
        Saver.Set("LastFlight", Date(n));
        Saver.Set("Odd", n % 2 == 1);
        Saver.Set("Gone", n % 3 == 0 ? "here" : "");
    }

    /// <summary>What differs from save <paramref name="n"/>, given the stored texts; save 0 is the empty store.</summary>
    public static IEnumerable<string> Mismatches(int n, Func<string, string> stored, string file)
    {
        var expected = new Dictionary<string, string>
        {
            [Counter] = n == 0 ? "" : SaveFormat.ScrambleInt(n),
            ["Stars"] = n == 0 ? "" : SaveFormat.ScrambleFloat(n * 0.25f),
            ["Motto"] = n == 0 ? "" : Motto(n),
            ["Filler"] = n == 0 ? "" : Filler + n,
            ["LastFlight"] = n == 0 ? "" : Date(n).ToString("O", CultureInfo.InvariantCulture),
            ["Gone"] = n % 3 == 0 && n > 0 ? "here" : "",
        };
        foreach (var (key, value) in expected)
        {
            if (stored(key) != value)
                yield return $"{file} file, save {n}: {key} holds \"{Shorten(stored(key))}\"";
        }
        var odd = SaveFormat.UnscrambleInt(stored("Odd"));
        if (n > 0 && (odd is not { } parity || (parity % 2 == 1) != (n % 2 == 1)))
            yield return $"{file} file, save {n}: Odd holds \"{stored("Odd")}\"";
    }

    /// <summary>Free text with the separator, a carriage return and letters from beyond Latin-1.</summary>
    private static string Motto(int n) => $"motto {n} ` \r ünï 火 🚀";

    private static DateTime Date(int n) => new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddSeconds(n);

    private static string Shorten(string text) => text.Length > 40 ? text[..40] + "…" : text;
}
