namespace Zindrel.Client;

/// <summary>The mission screen's texts. The host's planet and name come from another device and are shown as plain text.</summary>
public static class MissionBrief
{
    /// <param name="lightYearsWord">The localized word for light-years; it is shown in capitals.</param>
    public static string Distance(float lightYears, string lightYearsWord) =>
        WireNumbers.Fixed(lightYears, 1) + lightYearsWord.ToUpperInvariant();

    /// <summary>The English brief; typed out, it stops one character short, on "...".</summary>
    public static string Text(float lightYears, string lightYearsWord, string planetName, string hostName) =>
        "MISSION - " + Distance(lightYears, lightYearsWord) + " - Retrieve and deliver artifact from "
        + PlainText.Of(planetName, MatchPrefix.PlanetNameLength) + ", the homeworld of "
        + PlainText.Of(hostName, Zindrel.Protocol.Limits.PlayerName) + "....";

    /// <summary>What the crate says after a delivered flight.</summary>
    public static string Crate(string planetName) =>
        "You delivered an artifact from " + PlainText.Of(planetName, MatchPrefix.PlanetNameLength);
}
