/*
 * Loads the saved player name into the static PlayerName and finds the friend panel's controls,
 * which AddFriend and its callbacks then read and write.
 */
namespace Zindrel.Client;

/// <summary>The profile's name and the panels bound when the controller starts.</summary>
public sealed partial class Menus
{
    public static string PlayerName = "";

    private Text? FriendEnterBoxBodyUI, FriendCodeTextUI;
    private Button? FriendAddUI;

    /// <summary>Prizes arrive only as server deliveries; there is no countdown to start.</summary>
    public void InitializePrizes()
    {
    }

    public void InitializeUser()
    {
        if (NewUI is not null && MenuParentExists("Login"))
            BindLoginPanel();
        OnlinePlayers = [];
        PlayerName = Saver.Get("PlayerName");
    }

    public void InitializeFriends()
    {
        // Friend is preferred when both menu parents exist. With neither, or without NewUI, the
        // method returns early and the control fields keep their values.
        var name = MenuParentExists("Friend") ? "Friend" : MenuParentExists("Profile") ? "Profile" : null;
        if (name is null || NewUI is null || FindActiveOrInactive(NewUI, name) is not { } panel)
            return;
        FriendEnterBoxBodyUI = panel.FindDescendant("FriendEnterBoxBody")?.GetComponent<Text>();
        FriendAddUI = panel.FindDescendant("FriendAdd")?.GetComponent<Button>();
        FriendCodeTextUI = panel.FindDescendant("FriendCodeText")?.GetComponent<Text>();
    }

    public static void SetPlayerName(string Name)
    {
        // The stored value and the static copy change together, so PlayerName equals what
        // InitializeUser would read back.
        Saver.Set("PlayerName", Name);
        PlayerName = Name;
        Saver.Save();
    }

    partial void LoginWasPressed(string name);

    partial void FriendsWasPressed(string name);
}
