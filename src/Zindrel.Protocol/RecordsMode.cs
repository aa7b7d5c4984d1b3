namespace Zindrel.Protocol;

/// <summary>
/// The "Mode" field of Records.php. Each table ranks players by light-years flown; an entry's start is the time of the player's latest
/// flight that counted, and its end is the start plus the light-years. Logs.php writes single flights the same way, with the flag "1"
/// for a flight that ended in a self-destruct, so its third column answers "delivered?".
/// </summary>
public enum RecordsMode
{
    Today,
    Week,
    AllTime,

    /// <summary>All time, counting only flights that delivered their cargo.</summary>
    Gold,
}
