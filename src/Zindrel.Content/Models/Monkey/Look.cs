namespace Zindrel.Content.Models;

/// <summary>Which parts of the bare body an outfit leaves to show.</summary>
public sealed record Look
{
    public bool Tuft { get; init; } = true;

    public bool Brows { get; init; } = true;

    public bool BellyPatch { get; init; } = true;

    public bool BareFeet { get; init; } = true;

    public bool Tail { get; init; } = true;
}
