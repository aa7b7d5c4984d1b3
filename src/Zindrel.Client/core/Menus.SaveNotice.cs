namespace Zindrel.Client;

/// <summary>
/// Tells the player, on the menus and when no other popup is up, when the saved progress could not be read at start-up (once a
/// run) and when the save store cannot write the save (once for each spell of failed writes). The store keeps trying at every
/// save meanwhile.
/// </summary>
public sealed partial class Menus
{
    private const float SaveNoticeDelay = 1;

    /// <summary>Each frame: a refused save that the player has not heard of is told as soon as the menus are free.</summary>
    public IEnumerator<Wait> WatchSaves()
    {
        while (true)
        {
            if (GameMode == 0 && PopupMenu is { ActiveSelf: false })
            {
                if (Saver.UntoldUnreadProgress is { } unread)
                    SaveUnreadPopup(unread);
                else if (Saver.UntoldWriteFailure is { } refused)
                    SaveFailedPopup(refused);
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The popup that says the progress cannot be saved and which folder refuses it, shown as typed: a folder's name may hold
    /// anything, tags included. Only tapping it away counts as told: one that another popup replaces comes back once the panel
    /// is free again.
    /// </summary>
    public void SaveFailedPopup(string folder) =>
        Popup(Loc.L("SaveFailedHead"), Loc.L("SaveFailedBody", PlainText.Of(folder, int.MaxValue)), Saver.WriteFailureTold, SaveNoticeDelay);

    /// <summary>The popup that says the saved progress in that folder could not be read, that it is kept and that the run's is saved.</summary>
    public void SaveUnreadPopup(string folder) =>
        Popup(Loc.L("SaveUnreadHead"), Loc.L("SaveUnreadBody", PlainText.Of(folder, int.MaxValue)), Saver.UnreadProgressTold, SaveNoticeDelay);
}
