using System.Security.Cryptography;
using Zindrel.Protocol.Hub;
using Zindrel.Server.Players;

namespace Zindrel.Server.Rooms;

/// <summary>One connection to the hub. Its place among parties and rooms changes only under the <see cref="Lobby"/>'s lock.</summary>
internal sealed class Session(Outbox client, CallBudget budget)
{
    private const int IdLength = 12;

    public IServicesClient Client => client;

    public Outbox Outbox => client;

    public CallBudget Budget => budget;

    public string Id { get; } = RandomNumberGenerator.GetHexString(IdLength, lowercase: true);

    /// <summary>The player's row as it was at sign-in; null before.</summary>
    public Player? Player { get; set; }

    public string FriendCode => Player?.FriendCode ?? "";

    /// <summary>Unescaped.</summary>
    public string Name { get; set; } = "";

    public bool IsClosed { get; set; }

    /// <summary>The game's number for its latest room request.</summary>
    public int Request { get; set; }

    public Party? Party { get; set; }

    public Room? Room { get; set; }

    /// <summary>The parties that hold a seat for this player.</summary>
    public List<Party> Inbox { get; } = [];

    public Participant AsParticipant() => new(Id, Name);

    public void ShowInbox() => client.Inbox([.. Inbox.Select(party => party.Invitation)]);
}
