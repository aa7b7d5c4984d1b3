using Zindrel.Client;
using Zindrel.Protocol;
using static Zindrel.Content.Screens.CrewParts;
using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>The crew's chat: the messages, oldest first, in a list that scrolls, and a box to write in with SEND.</summary>
public static class CrewChatScreen
{
    private const float Foot = 84;

    public static GameObject Build()
    {
        // The game copies this line for each message; its colours and bold come from the tags it writes around the texts.
        var line = Label("CrewChatMessageObject", "", 24, Palette.Text, TextAnchor.UpperLeft);
        line.GetComponent<Text>()!.BestFit = false;
        line.Top(32).SetActive(false);

        var box = Input("CrewChatInput", "CrewChatInputText", "\"CrewChatHint\"", 26);
        var field = box.GetComponent<InputField>()!;
        (field.CharacterLimit, field.TextComponent!.RichText) = (Limits.CrewMessage, false);
        return Node("CrewChatMenu",
            Scroller("CrewChatList", "CrewChatHolder", 8, line).Inset(0, Foot + 10, 0, 0),
            box.Bottom(Foot - 8, 4, 0).Indent(0, 170),
            MainButton("CrewChatSend", "\"SEND\"", Icons.Chat).At(1, 0, -80, Foot / 2, 160, Foot));
    }

    public static void Bind(Game game, GameObject ui)
    {
        game.CrewChatMenu = ui.FindDescendant("CrewChatMenu");
        game.CrewChatInput = ui.FindDescendant("CrewChatInput")?.GetComponent<InputField>();
        game.CrewChatMessageObject = ui.FindDescendant("CrewChatMessageObject");
    }
}
