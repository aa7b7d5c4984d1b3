namespace Zindrel.Client;

/// <summary>
/// The arithmetic of a flight's rewards. It is single precision in the order written, so 30 diamonds and a bonus of 1 % for
/// each of 5 members make 1.4999999, which rounds to 1.
/// </summary>
public static class GameOverRewards
{
    /// <summary>Share of the random draw below which no video is offered.</summary>
    public const float VideoOdds = 0.35f;

    /// <summary>Career light-years: whole ones flown.</summary>
    public static int CareerDistance(float progress, float lightYears) => (int)MathF.Floor(progress * lightYears);

    /// <summary>Weekly light-years of a crew member, raised by the artifact boost and rounded half to even.</summary>
    public static float WeeklyDistance(float progress, float lightYears, float artifactBoost) =>
        MathF.Round(progress * lightYears * (1 + artifactBoost), MidpointRounding.ToEven);

    /// <param name="luck">A draw from 0.7 to 1.3.</param>
    public static int Experience(float progress, float xpScalar, float luck) => Maths.RoundToInt(progress * xpScalar * luck * 100);

    public static int CrewBonus(int collected, int bonusPercentage, int members) =>
        Maths.RoundToInt(bonusPercentage * collected * 0.01f * members);

    public static int Diamonds(int collected, int bonusPercentage, int members) =>
        collected + CrewBonus(collected, bonusPercentage, members);

    /// <summary>The crew's bonus in percent with one decimal, for example "5.0".</summary>
    public static string CrewBonusPercent(int bonusPercentage, int members) => ScreenNumbers.Fixed(bonusPercentage * members, 1);

    /// <summary>The results' line of the artifact boost, "+2.8% ARTIFACTS": the percent as the gallery writes it.</summary>
    public static string ArtifactBonus(float artifactBoost, string artifactsWord) =>
        "+" + ArtifactCounts.Percent(artifactBoost) + "% " + artifactsWord.ToUpperInvariant();

    /// <param name="draw">A uniform draw from 0 to 1.</param>
    public static bool OffersVideo(bool seenGameOverBefore, bool videoReady, float draw, int diamonds) =>
        seenGameOverBefore && videoReady && draw > VideoOdds && diamonds >= 2;
}
