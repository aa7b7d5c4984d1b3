/*
 * Routes presses on the friend panel to a server request or an email when NewUI is set, and to the
 * legacy handlers otherwise. AddFriend checks the typed code, locks the add button and starts
 * CallScript, which answers through FriendCompleted or FriendError; both unlock the button. The
 * panel's controls can be null, so their uses are guarded.
 */
namespace Zindrel.Client;

/// <summary>The friend panel: sending another player's code to the server, and mailing the player's own.</summary>
public sealed partial class Menus
{
    partial void LoginWasPressed(string name)
    {
        // With the UI root the text-entry panel is driven by TextInput alone.
        if (NewUI is null)
            LegacyLoginWasPressed(name);
    }

    partial void FriendsWasPressed(string name)
    {
        if (NewUI is null)
        {
            LegacyFriendsWasPressed(name);
            return;
        }

        if (name == "FriendAdd")
            AddFriend();
        else if (name == "FriendEmailCode")
            MailFriendCode();
    }

    /// <summary>Sends the typed code, upper-cased, when it has the length of a code; the panel waits for the answer.</summary>
    public void AddFriend()
    {
        // Trimming and upper-casing come before the length check, so " ab12 " counts as four
        // characters, and the same cleaned text is then signed and sent.
        var code = (FriendCodeTextUI?.Value ?? "").Trim().ToUpperInvariant();
        if (code.Length != Limits.FriendCode)
        {
            FriendMessage(Loc.L("LengthWarning_1") + " " + WireNumbers.Text(Limits.FriendCode) + " " + Loc.L("LengthWarning_2"));
            return;
        }

        FriendMessage(Loc.L("Adding") + "...");
        if (FriendAddUI is not null)
            FriendAddUI.Interactable = false;
        // The signature covers the raw device ID and code; escaping is applied only to the copies
        // placed in the query.
        var check = new Signatures(GameSettings.Current.Signing).Friend(Settings.DeviceID, code);
        var script = App.SystemName + "/friends.php?tag=" + Uri.EscapeDataString(Settings.DeviceID) + "&code=" + Uri.EscapeDataString(code)
            + "&vcode=" + WireNumbers.Text(check);
        // Stopping the routine of this name first lets a new request replace one still running.
        StopRoutine(nameof(CallScript));
        StartRoutine(CallScript(script, fields => FriendCompleted([.. fields]), FriendError), nameof(CallScript));
    }

    public void FriendCompleted(List<string> Message)
    {
        // An empty list reads as "" rather than failing on Message[0], and the button is unlocked
        // below whatever the answer.
        switch (Message.Count > 0 ? Message[0] : "")
        {
            case "1":
                FriendMessage(Loc.L("Added"));
                Saver.Save();
                break;
            case "2" or "4":
                FriendMessage(Loc.L("NoCode"));
                break;
            case "3":
                FriendMessage(Loc.L("AlreadyFriends"));
                break;
        }

        if (FriendAddUI is not null)
            FriendAddUI.Interactable = true;
    }

    public void FriendError()
    {
        FriendMessage(Loc.L("TryLater"));
        if (FriendAddUI is not null)
            FriendAddUI.Interactable = true;
    }

    private void FriendMessage(string text)
    {
        if (FriendEnterBoxBodyUI is not null)
            FriendEnterBoxBodyUI.Value = text;
    }

    private void MailFriendCode()
    {
        var body = Loc.L("FriendBody_1") + " " + App.Name + ": " + Saver.Get("code") + "\n\n" + Loc.L("FriendLast");
        SendEmail(Loc.L("FriendSubject"), body, IncludeDownloadLinks: true);
    }
}
