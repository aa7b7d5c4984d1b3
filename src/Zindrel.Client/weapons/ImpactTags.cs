namespace Zindrel.Client;

/// <summary>
/// What a scene object is made of, as its tag tells a shot that lands on it; each has its own impact sounds. Any other
/// tag, or none, sounds like <see cref="Wall"/>.
/// </summary>
public static class ImpactTags
{
    public const string Glass = "Glass", Wood = "Wood", Metal = "Metal", SmallMetal = "SmallMetal", Body = "Body", Splat = "Splat", Sand = "Sand";

    /// <summary>A hard, dull surface such as a padded panel or plastic; the tag says so on purpose.</summary>
    public const string Wall = "Wall";

    /// <summary>Every tag that a shot tells apart, <see cref="Wall"/> last.</summary>
    public static IReadOnlyList<string> All { get; } = [Glass, Wood, Metal, SmallMetal, Body, Splat, Sand, Wall];
}
