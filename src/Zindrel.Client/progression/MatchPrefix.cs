namespace Zindrel.Client;

/// <summary>
/// A player's loadout as the other players see it: outfit, gun, badge (or "x"), a reserved field that is always "False",
/// planet name and planet text, joined by ",,,". No field holds three commas in a row.
/// </summary>
/// <param name="Badge">A badge text, or "x" for none.</param>
/// <param name="PlanetName">Plain text.</param>
/// <param name="Planet">A planet text; read it with <see cref="HomePlanet.Read"/>.</param>
public sealed record MatchPrefix(int Outfit, int Gun, string Badge, string PlanetName, string Planet)
{
    public const string Separator = ",,,";

    /// <summary>Longest planet name kept from a peer; the name box stops at 12.</summary>
    public const int PlanetNameLength = 16;

    private const int Fields = 6;

    /// <summary>What a seat wears when its prefix cannot be read: the first outfit, no gun, no badge, the default planet.</summary>
    public static MatchPrefix Plain { get; } = new(0, GunTable.None, BadgeString.None, "", HomePlanet.Default.Write());

    public IReadOnlyList<string> Items =>
    [
        WireNumbers.Text(Outfit), WireNumbers.Text(Gun), BadgeString.IsNone(Badge) ? BadgeString.None : Badge, "False", PlanetName, Planet,
    ];

    public string Write() => string.Join(Separator, Items);

    public static MatchPrefix Read(string? text, int outfits, int guns) => Read((text ?? "").Split(Separator), outfits, guns);

    /// <summary>
    /// The prefix of a seat, or <see cref="Plain"/> with the planet name kept when it is short or its outfit or gun is not a
    /// number of the tables, so that the match goes on.
    /// </summary>
    /// <param name="outfits">How many outfits there are.</param>
    /// <param name="guns">How many guns there are, "no gun" included.</param>
    public static MatchPrefix Read(IReadOnlyList<string> items, int outfits, int guns)
    {
        var planetName = items.Count > 4 ? PlainText.Of(items[4], PlanetNameLength) : "";
        if (items.Count < Fields
            || !WireNumbers.TryInt(items[0], out var outfit) || outfit < 0 || outfit >= outfits
            || !WireNumbers.TryInt(items[1], out var gun) || gun < 0 || gun >= guns)
            return Plain with { PlanetName = planetName };

        return new MatchPrefix(outfit, gun, BadgeString.IsNone(items[2]) ? BadgeString.None : items[2], planetName, items[5]);
    }
}
