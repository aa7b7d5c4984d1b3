namespace Zindrel.Client;

/// <summary>
/// The one-device test: the play button seats the player with two stand-in coworkers, ordered as the handshake orders
/// three real players, and starts the match at once.
/// </summary>
public sealed partial class Game
{
    /// <summary>The stand-ins' keys; the look sender echoes the player's own looks under them.</summary>
    public const string FirstStandInKey = "aaa", SecondStandInKey = "bbb";

    private static readonly string[] StandInNames = ["Mango", "Kiki"];

    /// <summary>This player's loadout as the others would see it.</summary>
    public static MatchPrefix OwnLoadout() => new(
        Saver.GetInt("CurrentCharacter"),
        Saver.GetInt(Guns.CurrentGunKey),
        Saver.Get("flag_Draw"),
        Saver.Get("YourPlanetName"),
        Saver.Get("YourPlanet") is { Length: > 0 } planet ? planet : HomePlanet.Default.Write());

    private void SeatStandIns()
    {
        string ownKey;
        do
            ownKey = MatchDraw.Key(random);
        while (ownKey is FirstStandInKey or SecondStandInKey);

        WelcomeRecord[] records =
        [
            new(1, Menus.PlayerName, MatchDraw.Seed(random), ownKey, "", OwnLoadout().Items),
            StandIn(StandInNames[0], FirstStandInKey),
            StandIn(StandInNames[1], SecondStandInKey),
        ];
        var agreement = SeatOrder.Agree(records, ownKey, 1);
        Menus.OnlinePlayers = [.. agreement.Seats.Select(seat => new OnlinePlayer
        {
            Name = seat.Name,
            Mode = seat.Mode,
            Seed = seat.Seed,
            Key = seat.Key,
            Prefix = [.. seat.Prefix],
            IsYou = seat.Key == ownKey,
            GCID = seat.Key,
        })];
        (Menus.YourIndex, Menus.RandomSeed, Menus.MyKey) = (agreement.YourIndex, agreement.SharedSeed, ownKey);
        BeginGame(agreement.Mode);
    }

    private WelcomeRecord StandIn(string name, string key)
    {
        var planet = HomePlanet.Draw(random, HomePlanet.Default).Write();
        var loadout = new MatchPrefix(random.Next(Outfits.Free, Outfits.All.Count), random.Next(1, GunTable.All.Count), BadgeString.None, name + " Prime", planet);
        return new WelcomeRecord(1, name, MatchDraw.Seed(random), key, key, loadout.Items);
    }
}
