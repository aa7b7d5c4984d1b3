/*
 * Tracks signed-in sessions by friend code and turns room requests into parties, which the
 * matchmaker joins into rooms. A request passes Begin, which makes the session the player's
 * current one and takes it out of any earlier room or party; Join or Quit then changes the party
 * and has the matchmaker look again. One lock guards the online list, the parties, the inboxes and
 * the matchmaker. Methods that take it call each other while holding it, which works because the
 * lock is reentrant.
 */
using Zindrel.Protocol.Hub;

namespace Zindrel.Server.Rooms;

/// <summary>Who is online, and the way from a room request to a room. Nothing under its lock waits for a connection.</summary>
internal sealed class Lobby(ServerSettings settings)
{
    private const int MaxInbox = 20;

    private readonly Lock gate = new();
    /// <summary>
    /// A friend code finds the same session in any letter case.
    /// </summary>
    private readonly Dictionary<string, Session> online = new(StringComparer.OrdinalIgnoreCase);
    private readonly Matchmaker matchmaker = new();
    private long lastInvitation;

    public void Enter(Session session)
    {
        lock (gate)
        {
            // Sign-in awaits the database, so the connection may have closed meanwhile; entering
            // then would leave a dead session online.
            if (!session.IsClosed)
                Claim(session);
        }
    }

    public void Close(Session session)
    {
        lock (gate)
        {
            session.IsClosed = true;
            // A later connection may have taken the friend code over; closing the old one must not
            // put the new one offline.
            if (online.GetValueOrDefault(session.FriendCode) == session)
                GoOffline(session);
        }
    }

    /// <summary>Those among the friend codes who are online, other than the asker.</summary>
    public List<Session> FindOthers(Session asker, IEnumerable<string?> friendCodes)
    {
        lock (gate)
        {
            return
            [
                .. friendCodes.Select(code => online.GetValueOrDefault(code ?? "")).OfType<Session>()
                    .Where(found => found.FriendCode != asker.FriendCode).Distinct(),
            ];
        }
    }

    /// <summary>Starts a party; without guests it is a quick match.</summary>
    public void Host(Session host, int request, string[] friendCodes)
    {
        lock (gate)
        {
            if (!Begin(host, request))
                return;
            var guests = FindOthers(host, friendCodes);
            // FindOthers leaves out repeats, the host and players who are offline, so a shorter
            // list means that some code was unusable. The host needs a seat too, hence the guests
            // must number fewer than RoomPlayers.
            if (guests.Count != friendCodes.Length
                || guests.Count >= Limits.RoomPlayers
                || guests.Any(guest => guest.Inbox.Count >= MaxInbox))
            {
                host.Client.Failed(request, RoomFailure.PlayerUnavailable);
                return;
            }

            var party = new Party(new Invitation(++lastInvitation, host.Name));
            foreach (var guest in guests)
            {
                party.Invited.Add(guest);
                guest.Inbox.Add(party);
                guest.ShowInbox();
            }

            // Comes after the invitations, because the matchmaker treats a party with nobody left
            // to answer as ready.
            Join(party, host);
        }
    }

    public void Accept(Session guest, int request, long invitation)
    {
        lock (gate)
        {
            if (!Begin(guest, request))
                return;
            if (TakeInvitation(guest, invitation) is { } party)
                Join(party, guest);
            else
                guest.Client.Failed(request, RoomFailure.InvitationGone);
        }
    }

    public void Decline(Session guest, long invitation)
    {
        lock (gate)
        {
            if (TakeInvitation(guest, invitation) is { } party)
                Quit(party, guest);
        }
    }

    public void Leave(Session session)
    {
        lock (gate)
        {
            session.Room?.Remove(session);
            if (session.Party is not { } party)
                return;
            session.Party = null;
            Quit(party, session);
        }
    }

    private static Party? TakeInvitation(Session guest, long invitation)
    {
        if (guest.Inbox.Find(party => party.Invitation.Id == invitation) is not { } party)
            return null;
        guest.Inbox.Remove(party);
        guest.ShowInbox();
        return party;
    }

    /// <summary>Clears the way for a room request, and tells whether it may go on.</summary>
    private bool Begin(Session session, int request)
    {
        if (session.IsClosed)
            return false;
        // Claiming and leaving come before the ban check, so even a banned player's request ends
        // what the session was in.
        Claim(session);
        Leave(session);
        session.Request = request;
        var banned = settings.IsBanned(session.FriendCode);
        if (banned)
            session.Client.Failed(request, RoomFailure.Banned);
        return !banned;
    }

    /// <summary>A player is online through one connection, the latest to act, so nobody is ever seated with their own ghost.</summary>
    private void Claim(Session session)
    {
        if (online.TryGetValue(session.FriendCode, out var earlier) && earlier != session)
        {
            earlier.Client.Failed(earlier.Request, RoomFailure.PlayingElsewhere);
            GoOffline(earlier);
        }

        online[session.FriendCode] = session;
    }

    private void GoOffline(Session session)
    {
        online.Remove(session.FriendCode);
        Leave(session);
        // Decline takes the party out of the inbox, which ends the loop, and also keeps its
        // members from waiting for this player.
        while (session.Inbox is [var party, ..])
            Decline(session, party.Invitation.Id);
    }

    private void Join(Party party, Session session)
    {
        session.Party = party;
        // A host was never invited to the party, so for a host this removes nothing.
        party.Invited.Remove(session);
        party.Members.Add(session);
        matchmaker.Update(party);
    }

    private void Quit(Party party, Session session)
    {
        party.Remove(session);
        matchmaker.Update(party);
    }
}
