namespace Zindrel.Server.Scripts;

/// <summary>First fields that the scripts share.</summary>
internal static class Status
{
    public const string Done = "1";
    public const string Refused = "-1";

    /// <summary>Nothing is known by that name; also an empty place in a crew list.</summary>
    public const string Nothing = "0";
}
