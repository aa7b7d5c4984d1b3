namespace Zindrel.Client;

/// <summary>The friend page's way in and out; the menu controller sends the codes.</summary>
public sealed partial class Game
{
    // Set with the scene.
    public GameObject? FriendMenu;
    public Text? FriendOwnCode;

    /// <summary>Shown until the server has handed this device its code.</summary>
    public const string NoFriendCode = "------";

    public void ShowFriends()
    {
        MainMenu?.SetActive(false);
        FriendMenu?.SetActive(true);
        if (FriendOwnCode is not null)
            FriendOwnCode.Value = Saver.Get("code") is { Length: > 0 } code ? code : NoFriendCode;
    }

    public void HideFriends()
    {
        FriendMenu?.SetActive(false);
        MainMenu?.SetActive(true);
    }
}
