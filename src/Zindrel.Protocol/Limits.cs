namespace Zindrel.Protocol;

/// <summary>
/// Sizes that both ends rely on. Text limits count characters before escaping; the server cuts longer texts, so an input box should
/// stop there too.
/// </summary>
public static class Limits
{
    public const int PlayerName = 32;
    public const int CrewName = 24;
    public const int CrewTag = 3;
    public const int CrewMotto = 120;
    public const int CrewMessage = 200;

    public const int CrewMembers = 20;

    /// <summary>Crew icons are numbered from 0 to one below this.</summary>
    public const int CrewIcons = 99;

    /// <summary>Friend codes and invite codes hold upper-case letters and digits; the server accepts them in either case.</summary>
    public const int FriendCode = 6;

    /// <inheritdoc cref="FriendCode"/>
    public const int InviteCode = 8;

    /// <summary>Every room holds exactly this many players.</summary>
    public const int RoomPlayers = 3;

    public const int RoomMessageBytes = 4096;
}
