using SDL;
using static SDL.SDL3;

namespace Zindrel.Desktop.Platform;

/// <summary>
/// Shows why the game cannot start in a message box of the system's, for a player who started it from an icon and sees no
/// error stream. A terminal already shows the line, and an unattended run says so, so neither gets a box that would wait.
/// </summary>
public static class FailureBox
{
    /// <summary>Set to anything but "" or "0", the program never shows a box: tests, scripts and builds set it.</summary>
    public const string Unattended = "ZINDREL_UNATTENDED";

    /// <summary>What shows the box in this process, or null when it shows none.</summary>
    public static Action<string>? ForThisProcess(Func<string, string?> environment, bool errorsOnTerminal) =>
        errorsOnTerminal || environment(Unattended) is { Length: > 0 } and not "0" ? null : Show;

    /// <summary>Shows the line and waits until the player closes the box. It needs no window and no start of the video.</summary>
    public static unsafe void Show(string line) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Zindrel", line, null);
}
