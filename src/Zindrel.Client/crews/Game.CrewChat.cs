namespace Zindrel.Client;

/// <summary>
/// The crew chat: the history of this run, fetched when the chat tab opens and every 20 seconds while it stays open, and the
/// player's own messages.
/// </summary>
public sealed partial class Game
{
    /// <summary>Opening the chat within this many seconds of a fetch shows what is held.</summary>
    public const int CrewChatFreshSeconds = 30;

    /// <summary>The open chat is fetched again after this long.</summary>
    public const float CrewChatRefreshSeconds = 20;

    /// <summary>Puts the chat counter past any throttle.</summary>
    private const int CrewChatDue = 9999;

    public IEnumerator<Wait> CheckChat()
    {
        CrewBoardsMenu?.SetActive(false);
        CrewChatMenu?.SetActive(true);
        StopRoutine(nameof(ChatRefresh));
        if (LastCrewChatUpdate <= CrewChatFreshSeconds)
        {
            StartRoutine(ChatRefresh(), nameof(ChatRefresh));
            CrewInMenu?.SetActive(true);
            CrewLoadingWheel?.SetActive(false);
            yield break;
        }

        LastCrewChatUpdate = 0;
        CrewLoadingWheel?.SetActive(true);
        int crewId = Saver.GetInt("CrewID");
        var request = Post("GetMessages.php",
            ("DeviceID", Settings.DeviceID),
            ("CrewID", WireNumbers.Text(crewId)),
            ("LastMID", WireNumbers.Text(CrewChatLastMessageID)),
            ("scra", CrewSignatures.GetMessages(Settings.DeviceID, crewId)));
        yield return request;
        if (request.Error.Length != 0)
        {
            Menu?.Popup(Loc.L("Error") + " 487");
        }
        else if (request.Text == CrewChatReply.Overloaded)
        {
            Menu?.Popup("Chat is currently overloaded. Please try again in an hour. Thank you!");
        }
        else if (CrewChatReply.Read(request.Text) is { } reply)
        {
            KeepSecret(reply.Secret);
            if (reply.Delivered)
                TakeMessages(reply);
            else
                Menu?.Popup(Loc.L("Error") + " 485");
        }
        else
        {
            Menu?.Popup(Loc.L("Error") + " 486");
        }
        CrewInMenu?.SetActive(true);
        CrewLoadingWheel?.SetActive(false);
    }

    /// <summary>
    /// While the chat page is open, fetches it again after a while. It looks at the page before the wait and again after it:
    /// a fetch for a page left meanwhile would bring its refusals up over the menu, such as a kicked player's "Error 485".
    /// </summary>
    public IEnumerator<Wait> ChatRefresh()
    {
        yield return Wait.Frame;
        if (CrewChatMenu is not { ActiveInHierarchy: true })
            yield break;
        yield return Wait.Seconds(CrewChatRefreshSeconds);
        if (CrewChatMenu is not { ActiveInHierarchy: true })
            yield break;
        LastCrewChatUpdate = CrewChatDue;
        StartRoutine(CheckChat(), nameof(CheckChat));
    }

    /// <summary>Sends what the chat box holds; the box keeps its text unless the message went through.</summary>
    public IEnumerator<Wait> CrewSendMessage()
    {
        CrewLoadingWheel?.SetActive(true);
        CrewChatMenu?.SetActive(false);
        CrewInMenu?.SetActive(false);
        StopRoutine(nameof(ChatRefresh));
        int crewId = Saver.GetInt("CrewID");
        string name = Menus.NEscapeURL(Menus.PlayerName), message = Menus.NEscapeURL(CrewChatInput?.Value), secret = Saver.Get("Secret");
        var request = Post("SendMessage.php",
            ("DeviceID", Settings.DeviceID),
            ("CrewID", WireNumbers.Text(crewId)),
            ("PlayerName", name),
            ("Message", message),
            ("Secret", secret),
            ("LastMID", WireNumbers.Text(CrewChatLastMessageID)),
            ("scra", CrewSignatures.SendMessage(Settings.DeviceID, crewId, name, message, secret)));
        yield return request;
        if (request.Error.Length != 0)
        {
            Menu?.Popup(Loc.L("Error") + " 483");
        }
        else if (CrewChatReply.Read(request.Text) is { } reply)
        {
            KeepSecret(reply.Secret);
            if (reply.Delivered)
            {
                TakeMessages(reply);
                if (CrewChatInput is not null)
                    CrewChatInput.Value = "";
            }
            else
            {
                Menu?.Popup(Loc.L("Error") + " 481");
            }
        }
        else
        {
            Menu?.Popup(Loc.L("Error") + " 482");
        }
        CrewChatMenu?.SetActive(true);
        CrewInMenu?.SetActive(true);
        CrewLoadingWheel?.SetActive(false);
    }

    /// <summary>Adds the messages of a list to the history and shows it all, one row a message; then waits to fetch again.</summary>
    public void CrewShowMessages(string Mess) => ShowMessages(CrewChatReply.ReadMessages(Mess));

    private void TakeMessages(CrewChatReply reply)
    {
        CrewChatLastMessageID = reply.LastMessageID;
        ShowMessages(reply.Messages);
    }

    private void ShowMessages(IReadOnlyList<CrewChatMessage> messages)
    {
        foreach (var message in messages)
        {
            CrewChatPlayers.Add(message.Sender);
            CrewChatMessages.Add(message.Text);
        }

        int count = CrewChatMessages.Count;
        while (CrewChatMessageObjects.Count < count && CrewChatMessageObject is { } template && template.GetComponent<Text>() is not null)
        {
            var copy = template.Clone(template.Transform.Parent);
            copy.Transform.LocalScale = Vector3.One;
            copy.Transform.LocalRotation = Quaternion.Identity;
            copy.Transform.LocalPosition = copy.Transform.LocalPosition with { Z = 0 };
            CrewChatMessageObjects.Add(copy.GetComponent<Text>()!);
        }

        for (int i = 0; i < CrewChatMessageObjects.Count; i++)
        {
            var row = CrewChatMessageObjects[i];
            row.GameObject.SetActive(i < count);
            if (i < count)
                row.Value = new CrewChatMessage(CrewChatPlayers[i], CrewChatMessages[i]).Row;
        }
        StopRoutine(nameof(ChatRefresh));
        StartRoutine(ChatRefresh(), nameof(ChatRefresh));
    }
}
