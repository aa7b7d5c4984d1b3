using System.Text.RegularExpressions;

namespace Zindrel.Content.Composing;

/// <summary>One sounding symbol of a pattern, with its times in bars.</summary>
internal readonly record struct Step(string Symbol, float Start, float End);

/// <summary>
/// The notation for tunes and rhythms. Bars are parted by <c>|</c>, and the symbols of a bar share it evenly; spaces are optional.
/// <c>.</c> rests and <c>-</c> holds the symbol before it. <c>F#4</c> is that note. <c>X x o</c> strike the drum or the whole chord,
/// from hard to soft. <c>1 3 5 7 8</c> are degrees of the chord in the bass, and <c>&gt;</c> leads up into the next chord.
/// </summary>
internal static partial class Pattern
{
    private const int Triplets = 3;

    /// <summary>The steps of a pattern, repeated to fill the bars from <paramref name="first"/> up to <paramref name="end"/>.</summary>
    public static List<Step> Parse(string pattern, int first, int end)
    {
        string[] bars = pattern.Split('|');
        List<Step> steps = [];
        for (int bar = first; bar < end; bar++)
        {
            string text = bars[(bar - first) % bars.Length];
            var symbols = Symbol().Matches(text);
            if (!int.IsPow2(symbols.Count % Triplets == 0 ? symbols.Count / Triplets : symbols.Count))
            {
                throw new FormatException($"The bar \"{text}\" has {symbols.Count} steps.");
            }

            for (int i = 0; i < symbols.Count; i++)
            {
                var step = new Step(symbols[i].Value, bar + (float)i / symbols.Count, bar + (i + 1f) / symbols.Count);
                if (step.Symbol == "-")
                {
                    steps[^1] = steps[^1] with { End = step.End };
                }
                else if (step.Symbol != ".")
                {
                    steps.Add(step);
                }
            }
        }

        return steps;
    }

    [GeneratedRegex(@"[A-G][#b]?\d|\S")]
    private static partial Regex Symbol();
}
