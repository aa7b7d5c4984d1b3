namespace Zindrel.Client;

/// <summary>One crew-mate's artifacts: code i for artifact i regular, i + 100 for artifact i shiny.</summary>
public sealed record ClanArtifact(string Name, IReadOnlyList<int> Artifacts);

/// <summary>What the save store holds for each artifact.</summary>
public static class Ownership
{
    public const int None = 0;
    public const int Regular = 1;

    /// <summary>A shiny artifact never becomes regular again.</summary>
    public const int Shiny = 2;
}

/// <summary>How many artifacts count toward the boost and the counts: each at the best of own and crew ownership.</summary>
public readonly record struct ArtifactCounts(int Regular, int Shiny)
{
    private const int ShinyCode = 100;

    /// <summary>Crew-mates separated by "~", each a name and codes separated by ","; an empty first piece is an empty list.</summary>
    public static IReadOnlyList<ClanArtifact> ParseCrew(string? text)
    {
        var pieces = (text ?? "").Split('~');
        if (pieces[0].Length == 0)
            return [];

        return pieces.Select(piece =>
        {
            var fields = piece.Split(',');
            var codes = new List<int>(fields.Length - 1);
            foreach (var field in fields.Skip(1))
            {
                // A code that is not a number is skipped; the rest of the list still counts.
                if (WireNumbers.TryInt(field, out var code))
                    codes.Add(code);
            }

            return new ClanArtifact(fields[0], codes);
        }).ToArray();
    }

    /// <summary>The crew's ownership of an artifact: shiny if any crew-mate has it shiny, else regular if any has it.</summary>
    public static int CrewOwnership(IReadOnlyList<ClanArtifact> crew, int artifact)
    {
        var regular = false;
        foreach (var mate in crew)
        {
            foreach (var code in mate.Artifacts)
            {
                if (code == artifact + ShinyCode)
                    return Ownership.Shiny;
                regular |= code == artifact;
            }
        }

        return regular ? Ownership.Regular : Ownership.None;
    }

    /// <param name="own">The player's own ownership of each artifact: 0, 1 or 2.</param>
    public static ArtifactCounts Count(IReadOnlyList<int> own, IReadOnlyList<ClanArtifact> crew)
    {
        int regular = 0, shiny = 0;
        for (var i = 0; i < own.Count; i++)
        {
            var best = Math.Max(own[i], CrewOwnership(crew, i));
            if (best >= Ownership.Shiny)
                shiny++;
            else if (best == Ownership.Regular)
                regular++;
        }

        return new ArtifactCounts(regular, shiny);
    }

    /// <summary>
    /// The fraction by which the artifacts raise a flight's crew distance, to three decimals: with the defaults 0.004 a regular
    /// and 0.008 a shiny one. The multiplier is rounded half to even first.
    /// </summary>
    public float Boost(float artifactBoost, float shinyMultiplier)
    {
        int multiplier = Maths.RoundToInt(shinyMultiplier);
        float thousandths = (Regular * artifactBoost + (Shiny * artifactBoost) * multiplier) * 1000;
        return Maths.RoundToInt(thousandths) / 1000f;
    }

    /// <summary>
    /// The gallery's two lines, percent per artifact times how many: "0.4% x 3 regular" and "0.8% x 1 shiny". The words come
    /// localized and are shown in lower case; numbers are written as the screens write them (<see cref="ScreenNumbers"/>).
    /// </summary>
    public string Formula(float artifactBoost, float shinyMultiplier, string regularWord, string shinyWord)
    {
        float regular = Maths.RoundToInt(artifactBoost * 1000) / 10f;
        float shiny = Maths.RoundToInt(artifactBoost * Maths.RoundToInt(shinyMultiplier) * 1000) / 10f;
        return $"{Shown(regular)}% x {Regular} {regularWord.ToLowerInvariant()}\n"
            + $"{Shown(shiny)}% x {Shiny} {shinyWord.ToLowerInvariant()}";
    }

    /// <summary>The boost in percent: "+2%".</summary>
    public string Power(float artifactBoost, float shinyMultiplier) => "+" + Percent(Boost(artifactBoost, shinyMultiplier)) + "%";

    /// <summary>A boost as the gallery and the results write it in percent: 0.028 as 2.8.</summary>
    public static string Percent(float boost) => Shown(boost * 100);

    /// <summary>Whether a crate's draw from 0 to 1 gives a shiny artifact.</summary>
    public static bool IsShinyDraw(float draw, float shinyChance) => draw < shinyChance * 1.2f;

    private static string Shown(float value) => ScreenNumbers.Text(value);
}
