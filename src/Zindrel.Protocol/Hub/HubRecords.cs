namespace Zindrel.Protocol.Hub;

/// <summary>A player in a room. The id is letters and digits, and means nothing once that player's connection ends.</summary>
public sealed record Participant(string Id, string Name);

/// <summary>A taken seat of the waiting room; seats not listed are empty.</summary>
/// <param name="IsInvited">The seat is held for a player who has not answered the invitation yet.</param>
public sealed record WaitingSeat(string Name, bool IsYou, bool IsInvited);

public sealed record Invitation(long Id, string From);

/// <summary>An online player who can be invited.</summary>
/// <param name="IsFlying">The player is in a room now and will find the invitation afterwards.</param>
public sealed record Contact(string FriendCode, string Name, bool IsFriend, bool IsCrewmate, bool IsFlying);

public sealed record UnlockedAchievement(string Id, long UnixSeconds);

public sealed record LeaderboardRow(int Rank, string Name, long Score, bool IsYou);

/// <summary>The best ten, and the caller's own row (null without a score), whether or not it is among them.</summary>
public sealed record LeaderboardPage(LeaderboardRow[] Top, LeaderboardRow? You);

/// <summary>Why a room's set-up failed.</summary>
public enum RoomFailure
{
    /// <summary>The player cancelled.</summary>
    Cancelled,

    /// <summary>The server cannot be reached.</summary>
    Offline,

    /// <summary>An invited friend code belongs to nobody else who is online.</summary>
    PlayerUnavailable,

    /// <summary>The invitation was withdrawn.</summary>
    InvitationGone,

    Banned,

    /// <summary>The same device signed in or asked for a room on another connection.</summary>
    PlayingElsewhere,
}
