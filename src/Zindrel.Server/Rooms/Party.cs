using Zindrel.Protocol.Hub;

namespace Zindrel.Server.Rooms;

/// <summary>Players who wait for a room together. A quick match is a party of one.</summary>
internal sealed class Party(Invitation invitation)
{
    public Invitation Invitation => invitation;

    public List<Session> Members { get; } = [];

    /// <summary>Those who have not answered yet.</summary>
    public List<Session> Invited { get; } = [];

    /// <param name="present">The members, and any strangers who would fly with them.</param>
    public void ShowWaiting(IEnumerable<Session> present)
    {
        foreach (var member in Members)
        {
            member.Client.Waiting(member.Request,
            [
                .. present.Select(player => new WaitingSeat(player.Name, IsYou: player == member, IsInvited: false)),
                .. Invited.Select(player => new WaitingSeat(player.Name, IsYou: false, IsInvited: true)),
            ]);
        }
    }

    public void Remove(Session player)
    {
        Members.Remove(player);
        Invited.Remove(player);
        foreach (var member in Members)
            member.Client.ParticipantLeft(member.Request, player.AsParticipant());
    }

    public void WithdrawInvitations()
    {
        foreach (var guest in Invited)
        {
            guest.Inbox.Remove(this);
            guest.ShowInbox();
        }

        Invited.Clear();
    }
}
