namespace Zindrel.Client;

/// <summary>
/// The chat log of a flight and the preset-chat grid: four topics along the bottom, each opening a column of four lines
/// above it while the finger slides up.
/// </summary>
public sealed partial class Game
{
    public const int ChatColumns = 4, ChatRows = 5;
    public int kNumLines = 4;

    /// <summary>The grid's buttons, row by row from the bottom: 0 to 3 are the topics, 4 on the lines to send.</summary>
    public List<GameObject> ChatButtons = [];
    public Text? InGameChatText;
    public Color ChatIdleColor = Color.White, ChatLitColor = new(1, 0.76f, 0.2f);

    /// <summary>The highlighted button of the grid, or -1.</summary>
    public int CurChatButton = -1;

    private readonly List<string> chatLines = [];

    /// <summary>Adds a line of rich text to the log; text from players reaches here already made plain.</summary>
    public void AddChat(string line)
    {
        chatLines.Add(line);
        if (chatLines.Count > kNumLines)
            chatLines.RemoveRange(0, chatLines.Count - kNumLines);
        ShowText(InGameChatText, string.Join('\n', chatLines));
    }

    public void ClearChat()
    {
        chatLines.Clear();
        ShowText(InGameChatText, "");
    }

    /// <summary>Closes the grid to its bottom row and lights nothing.</summary>
    public void ResetChatButtons()
    {
        CurChatButton = -1;
        for (int i = 0; i < ChatButtons.Count; i++)
        {
            ChatButtons[i].SetActive(i < ChatColumns);
            Light(i, false);
        }
    }

    /// <summary>Lights the button at a column and a row of the grid.</summary>
    public void TouchingButton(int x, int y)
    {
        int index = y * ChatColumns + x;
        if (CurChatButton >= 0)
            Light(CurChatButton, false);
        CurChatButton = x is >= 0 and < ChatColumns && index >= 0 && index < ChatButtons.Count ? index : -1;
        if (CurChatButton >= 0)
            Light(CurChatButton, true);
    }

    /// <summary>Opens the column of the chosen topic, or closes the grid.</summary>
    public IEnumerator<Wait> ChatExpandExecute(bool expand)
    {
        for (int i = ChatColumns; i < ChatButtons.Count; i++)
            ChatButtons[i].SetActive(expand && i % ChatColumns == touchedX);
        yield break;
    }

    public string ChatButtonLabel(int index) =>
        index >= 0 && index < ChatButtons.Count && ChatButtons[index].Transform.Find("Label")?.GameObject.GetComponent<Text>() is { } label ? label.Value : "";

    private void Light(int index, bool lit)
    {
        if (ChatButtons[index].GetComponent<Image>() is { } face)
            face.Color = lit ? ChatLitColor : ChatIdleColor;
    }
}
