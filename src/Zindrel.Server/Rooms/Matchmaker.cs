namespace Zindrel.Server.Rooms;

/// <summary>Puts parties together into rooms, longest-waiting first. Used only under the <see cref="Lobby"/>'s lock.</summary>
internal sealed class Matchmaker
{
    /// <summary>Parties whose invitations have all been answered. No combination of them fills a room.</summary>
    private readonly List<Party> ready = [];

    /// <summary>Acts on any change of a party, and tells everybody whose waiting room looks different for it.</summary>
    public void Update(Party party)
    {
        if (party.Members.Count == 0)
            party.WithdrawInvitations();
        if (party.Invited.Count > 0)
        {
            party.ShowWaiting(party.Members);
            return;
        }

        ready.Remove(party);
        if (party.Members.Count > 0)
        {
            ready.Add(party);
            var company = CompanyFor(party);
            var players = PlayersOf(company);
            if (players.Count == Limits.RoomPlayers)
            {
                ready.RemoveAll(company.Contains);
                Room.Open(players);
            }
            else if (!IsLone(party))
            {
                party.ShowWaiting(players);
            }
        }

        var loners = ready.FindAll(IsLone);
        foreach (var loner in loners)
            loner.ShowWaiting(PlayersOf(loners));
    }

    private static bool IsLone(Party party) => party.Members.Count == 1;

    private static List<Session> PlayersOf(List<Party> parties) => [.. parties.SelectMany(party => party.Members)];

    private List<Party> CompanyFor(Party party)
    {
        List<Party> company = [party];
        var freeSeats = Limits.RoomPlayers - party.Members.Count;
        foreach (var other in ready)
        {
            if (other == party || other.Members.Count > freeSeats)
                continue;
            company.Add(other);
            freeSeats -= other.Members.Count;
        }

        return company;
    }
}
