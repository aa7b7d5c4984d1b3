namespace Zindrel.Desktop;

/// <summary>What the program's exit status means.</summary>
public static class ExitCodes
{
    public const int Success = 0;
    public const int Failed = 1;
    public const int BadOptions = 2;
    public const int NoDisplay = 3;
    public const int NoOpenGl = 4;
    public const int BadDataFolder = 5;
    public const int PictureNotWritten = 6;

    /// <summary>A picture was written, but errors were logged while it was made.</summary>
    public const int ErrorsLogged = 7;
}
