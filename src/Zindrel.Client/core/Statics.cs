namespace Zindrel.Client;

/// <summary>
/// The game keeps its state in statics. Tests that run one game after another in a process put them back, all
/// together, to what a new process has.
/// </summary>
internal static class Statics
{
    internal static void Reset()
    {
        Saver.Reset();
        Settings.Reset();
        Loc.Reset();
        Menus.ResetTunes();
        Remotes.Reset();
        Menus.Reset();
        Splash.Services = null;
    }
}
