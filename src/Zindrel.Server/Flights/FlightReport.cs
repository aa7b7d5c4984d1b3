using System.Text;
using Zindrel.Server.Scripts;

namespace Zindrel.Server.Flights;

/// <summary>What a game claims to have earned in one flight, or again by watching the video after it.</summary>
/// <param name="MissionProgress">Rounded percent, negative for the player who pushed the button.</param>
/// <param name="KeyList">The players' keys as the game listed and signed them.</param>
internal sealed record FlightReport(int Weekly, int Career, int MissionProgress, string KeyList)
{
    public const int LightYearsPerFlight = 20;

    /// <summary>The shortest flight the game's match layout makes, in light-years.</summary>
    public const int ShortestFlightLightYears = 9;

    private const int Percent = 100;
    private const int MaxArtifacts = 99;
    private const int MaxKeyListLength = 64;

    /// <summary>Sorts as the database does: by the bytes of the UTF-8 text.</summary>
    private static readonly Comparer<string> KeyOrder =
        Comparer<string>.Create((one, other) => Encoding.UTF8.GetBytes(one).AsSpan().SequenceCompareTo(Encoding.UTF8.GetBytes(other)));

    /// <summary>The flight: its keys sorted, each once, so that another order of the same keys names the same flight.</summary>
    public string Flight { get; } = string.Join(',', KeyList.Split(',').Distinct().Order(KeyOrder));

    /// <summary>Nothing was left to fly, and this player did not push the button.</summary>
    public bool Delivered => MissionProgress == Percent;

    /// <summary>
    /// Whether this can be a flight's own report. One with career distance can; one without can only if its flight was too short to
    /// earn a whole career light-year even at the shortest length, for otherwise it is the video's repeat of an earlier report.
    /// </summary>
    public bool MayBeFirst => Career > 0 || (Math.Abs((double)MissionProgress) - 0.5) * ShortestFlightLightYears / Percent < 1;

    public static FlightReport Read(Fields fields) =>
        new(fields.Integer("Progress"), fields.Integer("Progress2"), fields.Integer("MissionProgress"), fields.Text("KeyList"));

    /// <summary>The most weekly distance a whole flight can earn, its video aside.</summary>
    public static double MostWeeklyOfAFlight(Tunes tunes) => MostWeekly(LightYearsPerFlight, tunes);

    /// <summary>Whether a flight that got this far can earn this much.</summary>
    public bool IsPossible(Tunes tunes)
    {
        var most = Math.Min(LightYearsAt(+0.5), LightYearsPerFlight);
        return MissionProgress is >= -Percent and <= Percent
            && KeyList.Length is > 0 and <= MaxKeyListLength
            && Career >= 0 && Career <= most
            && Weekly >= 0 && Weekly <= MostWeekly(most, tunes);
    }

    /// <summary>The weekly distance of so many light-years, with every artifact shiny.</summary>
    private static double MostWeekly(double lightYears, Tunes tunes)
    {
        var boost = MaxArtifacts * tunes["TuneArtifactBoost"] * Math.Max(1, MathF.Round(tunes["TuneArtifactShinyMultiplier"]));
        return Math.Ceiling(lightYears * (1 + Math.Max(0, boost)));
    }

    private double LightYearsAt(double roundingError) =>
        (Math.Abs((double)MissionProgress) + roundingError) * LightYearsPerFlight / Percent;
}
