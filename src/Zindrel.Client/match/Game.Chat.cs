namespace Zindrel.Client;

/// <summary>
/// The chat box of a flight: a scrolling log of rich-text lines, the drawer of preset lines (four topics along the bottom,
/// each opening a column of lines above it while the finger slides up) and the panel for typing a line of one's own.
/// </summary>
public sealed partial class Game
{
    public const int ChatColumns = 4, ChatRows = 5;
    public const float ChatExpandedSize = 450;

    /// <summary>The grid's buttons take no presses; their disabled tint is their look, and the marked line is found by it.</summary>
    public static readonly Color ChatPlainTint = Color.White, ChatTopicTint = new(0.3f, 0.3f, 0.3f), ChatMarkedTint = new(0.34f, 1, 0.4f, 1);

    private static readonly Color FlashFrom = new(0.2f, 1, 0.2f), FlashBack = new(0.1f, 1, 0.1f);

    /// <summary>Set in the scene: the log, its scroll view (0 = the newest line at the bottom) and the log's content.</summary>
    public Text? ChatText;
    public ScrollRect? ChatScroll;
    public RectTransform? InGameChatboxText;

    /// <summary>Set in the scene: index c + 4 × r is column c, row r; row 0 holds the topics. Each has a child "Label".</summary>
    public Button?[] ChatButtons = [];

    /// <summary>Set in the scene: the drawer's art, closed or open, one shown at a time.</summary>
    public GameObject? ChatDrawerClosed, ChatDrawerOpen;

    /// <summary>The vertical scroll position of the log; 0 is the bottom.</summary>
    private float ChatPosition
    {
        get => ChatScroll?.NormalizedPosition.Y ?? 0;
        set
        {
            if (ChatScroll is { } scroll)
                scroll.NormalizedPosition = scroll.NormalizedPosition with { Y = value };
        }
    }

    /// <summary>Appends a line of rich text; text from players reaches here already made plain.</summary>
    public void AddChat(string newLine)
    {
        if (ChatText is { } log)
            log.Value = log.Value.Length == 0 ? newLine : log.Value + "\n" + newLine;
        if (traveling)
        {
            StopRoutine(nameof(ChatColor));
            StartRoutine(ChatColor(), nameof(ChatColor));
        }
        StopRoutine(nameof(ChatBump));
        StartRoutine(ChatBump(false), nameof(ChatBump));
    }

    public void ClearChat()
    {
        if (ChatText is { } log)
            log.Value = "";
    }

    /// <summary>The box's green flash, about 0.4 s.</summary>
    public IEnumerator<Wait> ChatColor()
    {
        if (InGameChatbox?.GetComponent<Image>() is not { } box)
            yield break;
        float alpha = box.Color.A;
        float f = 0;
        while (f < 1)
        {
            f += World.Time.Delta * 5;
            box.Color = Maths.Lerp(Color.White, FlashFrom, f).WithAlpha(alpha);
            yield return Wait.Frame;
        }
        f = 0;
        while (f < 1)
        {
            box.Color = Maths.Lerp(FlashBack, Color.White, f).WithAlpha(alpha);
            f += World.Time.Delta * 5;
            yield return Wait.Frame;
        }
        box.Color = Color.White.WithAlpha(alpha);
    }

    /// <summary>Glides the log to its newest line in a second (a third when fast), unless the player holds it.</summary>
    public IEnumerator<Wait> ChatBump(bool Fast)
    {
        float speed = Fast ? 3 : 1, f = 0;
        while (true)
        {
            if (f >= 1)
            {
                ChatPosition = 0;
                yield break;
            }
            if (ChatBeingScrolled)
                yield break;
            ChatPosition = Maths.Lerp(ChatPosition, 0, f);
            yield return Wait.Frame;
            f += World.Time.Delta * speed;
        }
    }

    /// <summary>Grows the box to make room for a column of lines, or narrows it again, in a second.</summary>
    public IEnumerator<Wait> ChatExpandExecute(bool ChatExpanded)
    {
        float target = ChatExpanded ? ChatExpandedSize : ChatNarrowSize;
        StopRoutine(nameof(ChatBump));
        var box = InGameChatbox?.Rect;
        float f = 0;
        while (f < 1)
        {
            ChatPosition = Maths.Lerp(ChatPosition, 0, World.Time.Delta * 50);
            if (box is not null)
                box.SizeDelta = box.SizeDelta with { Y = Maths.Lerp(box.SizeDelta.Y, target, f * 1.5f) };
            f += World.Time.Delta;
            yield return Wait.Frame;
        }
        ChatPosition = 0;
        if (box is not null)
            box.SizeDelta = box.SizeDelta with { Y = target };
    }

    /// <summary>Bound in the scene to the log's drag: while the player holds the log, new lines leave it where it is.</summary>
    public void ChatScrollBeginDrag() => ChatBeingScrolled = true;

    public void ChatScrollEndDrag() => ChatBeingScrolled = false;

    /// <summary>Whether the log is held away from its newest lines.</summary>
    public bool ChatScrolledUp() => InGameChatboxText is { } content && content.Size.Y - content.AnchoredPosition.Y > 100;

    /// <summary>Opens the drawer on column <paramref name="bX"/> and marks its line in row <paramref name="bY"/>; row 0 marks none.</summary>
    public void TouchingButton(int bX, int bY)
    {
        ShowDrawer(open: true);
        for (int i = 0; i < ChatButtons.Length; i++)
        {
            if (ChatButtons[i] is not { } button)
                continue;
            button.DisabledColor = ChatPlainTint;
            button.GameObject.SetActive(i < ChatColumns);
            if (i == touchedX)
                button.DisabledColor = ChatTopicTint;
            if (i > ChatColumns - 1 && i % ChatColumns == bX)
            {
                button.GameObject.SetActive(true);
                if (i == bX + ChatColumns * bY)
                    button.DisabledColor = ChatMarkedTint;
            }
        }
    }

    /// <summary>The marked button of the grid, or -1.</summary>
    public int CurChatButton()
    {
        for (int i = 0; i < ChatButtons.Length; i++)
        {
            if (ChatButtons[i] is { } button && button.DisabledColor == ChatMarkedTint)
                return i;
        }
        return -1;
    }

    /// <summary>Closes the drawer to its topics and marks nothing.</summary>
    public void ResetChatButtons()
    {
        ShowDrawer(open: false);
        touchedX = -1;
        for (int i = 0; i < ChatButtons.Length; i++)
        {
            if (ChatButtons[i] is not { } button)
                continue;
            button.GameObject.SetActive(i < ChatColumns);
            button.DisabledColor = ChatPlainTint;
        }
    }

    public string ChatButtonLabel(int index) =>
        index >= 0 && index < ChatButtons.Length && ChatButtons[index]?.Transform.Find("Label")?.GameObject.GetComponent<Text>() is { } label ? label.Value : "";

    /// <summary>The free-text panel's buttons.</summary>
    private void CustomChatWasPressed(string name)
    {
        switch (name)
        {
            case "InGameCustomChatButton":
                ShowCustomChat(true);
                if (InGameCustomChatBox is { } box)
                {
                    box.Value = "";
                    box.Focus();
                }
                break;
            case "InGameCustomChatSend":
                ShowCustomChat(false);
                var text = InGameCustomChatBox?.Value ?? "";
                AddChat(ChatLines.Said(OwnSeat()?.ChatColor ?? OwnChatColor, Loc.L("Me"), text));
                SendCustom(text);
                break;
            case "InGameCustomChatCancel":
                ShowCustomChat(false);
                break;
        }
    }

    private void ShowCustomChat(bool custom)
    {
        InGamePresetChat?.SetActive(!custom);
        InGameCustomChat?.SetActive(custom);
    }

    private void ShowDrawer(bool open)
    {
        ChatDrawerClosed?.SetActive(!open);
        ChatDrawerOpen?.SetActive(open);
    }
}
