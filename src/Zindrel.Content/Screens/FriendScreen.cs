using Zindrel.Client;
using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>
/// The friend page: the player's own code to read out or mail, and a box for a coworker's code with its add button
/// and the server's answer below it.
/// </summary>
public static class FriendScreen
{
    /// <summary>Room for a mistyped code, so that a wrong length gets its warning instead of being cut.</summary>
    private const int TypedLimit = 10;

    public static GameObject Build() => Page("Friend",
        IconButton("FriendBack", Icons.Back).At(0, 1, 58, -58, 84, 84),
        Title("FriendTitle", "\"FRIENDS\"", 48).Top(80, 18, 120),
        Note("FriendNote", "\"FriendNote\"", 22).Top(60, 100, 50),
        Panel("FriendOwn",
            Note("FriendOwnHead", "\"MY FRIEND CODE\"", 24).Top(40, 24, 24),
            Icon("FriendOwnIcon", Icons.Friends, Palette.Cyan).At(0, 1, 86, -112, 76, 76),
            Title("FriendOwnCode", "", 64, Palette.Gold).Top(90, 68, 140),
            Button("FriendEmailCode", "\"MAIL MY CODE\"", icon: Icons.Chat, size: 26).Bottom(84, 26, 90))
        .Top(300, 180, 24),
        Panel("FriendEnter",
            Note("FriendEnterHead", "\"FriendEnterHead\"", 24).Top(40, 24, 24),
            Input("FriendCodeBox", "FriendCodeText", "ABC123", 40).Top(86, 76, 40),
            MainButton("FriendAdd", "\"ADD\"", Icons.Check).Top(90, 184, 140),
            Label("FriendEnterBoxBody", "", 26, Palette.SoftText).Bottom(64, 20, 30))
        .Top(380, 500, 24));

    /// <summary>Hands the page to the game controller; the add button and Enter in the box both send the code.</summary>
    public static void Bind(Game game, GameObject ui)
    {
        game.FriendMenu = ui.FindDescendant("Friend");
        game.FriendOwnCode = ui.FindDescendant("FriendOwnCode")?.GetComponent<Text>();
        var add = ui.FindDescendant("FriendAdd")?.GetComponent<Button>();
        if (ui.FindDescendant("FriendCodeBox")?.GetComponent<InputField>() is { } box)
        {
            (box.CharacterLimit, box.ContentType) = (TypedLimit, ContentType.Alphanumeric);
            box.OnSubmit.Add(_ =>
            {
                if (add is { Interactable: true })
                    Menus.Menu?.AddFriend();
            });
        }
    }
}
