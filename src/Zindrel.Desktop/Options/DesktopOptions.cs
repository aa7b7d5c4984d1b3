namespace Zindrel.Desktop.Options;

/// <summary>What the command line asked for, checked.</summary>
public sealed record DesktopOptions
{
    /// <summary>The folder that holds the profiles; null for the user's data folder.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The game server's base address; null for the game's own default.</summary>
    public Uri? Server { get; init; }

    /// <summary>An English language name such as "Spanish"; null for the system's.</summary>
    public string? Language { get; init; }

    /// <summary>The window's size in pixels; null to fit a 3:4 window to the desktop.</summary>
    public (int Width, int Height)? Size { get; init; }

    public bool Development { get; init; }

    public bool Solo { get; init; }

    /// <summary>Shows the renderer's own test scene in place of the game.</summary>
    public bool Demo { get; init; }

    /// <summary>Renders <see cref="Frames"/> frames on a manual clock, writes this PNG and exits.</summary>
    public string? ScreenshotPath { get; init; }

    public int Frames { get; init; } = DefaultFrames;

    public const int DefaultFrames = 60;
}
