namespace Zindrel.Client;

/// <summary>The tunes that shape a match's layout, with their defaults.</summary>
public sealed record LayoutTunes(
    float MinimumRewards = 4,
    float ExtraRewards = 4,
    float MaxDiamonds = 5,
    float MatchMinimumTime = 60,
    float MatchMaximumTime = 120)
{
    public static LayoutTunes Default { get; } = new();
}
