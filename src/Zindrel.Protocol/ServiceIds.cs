namespace Zindrel.Protocol;

/// <summary>
/// The game-services identifiers that the server knows; a report under any other is ignored. The game's default settings give each
/// board and achievement its own key as its provider id, so each is the same text as that key.
/// </summary>
public static class ServiceIds
{
    /// <summary>In category order: a score post's "cat" is the position here plus 1.</summary>
    public static IReadOnlyList<string> Leaderboards { get; } = ["totalDistance", "level", "diamonds", "tases", "tased", "shinies"];

    public static IReadOnlyList<string> Achievements { get; } = ["converse", "finish", "monkey", "taser", "taseAll", "shiny", "fullClan"];
}
