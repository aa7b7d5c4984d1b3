using Zindrel.Client;
using Zindrel.Protocol;
using static Zindrel.Content.Screens.CrewParts;
using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>
/// My crew: the crest, name, founding date and a scrolling line of the captain and motto; members, distances and the
/// diamond bonus; the invite code with four ways to send it; leave, and the captain's kick and motto; then all twenty places
/// of the crew, best first. Beside it the captain's kick list and motto editor.
/// </summary>
public static class CrewMineScreen
{
    public const float MemberRowHeight = 44;
    private const float HeaderHeight = 222, CrestSide = 128, Info = 168;

    public static GameObject Build() => Node("CrewMineMenu",
        Panel("CrewMineHeader",
            Crest("CrewMineIcon", "CrewMineTag", CrestSide, 28).At(0, 1, 18 + CrestSide / 2, -14 - CrestSide / 2, CrestSide, CrestSide),
            PlainTitle("CrewMineName", "", 38).Aligned(TextAnchor.MiddleLeft).Top(48, 14, 0).Indent(Info, 20),
            Note("CrewMineDescription", "", 20, TextAnchor.MiddleLeft).Top(26, 62, 0).Indent(Info, 20),
            Window("CrewMineMessageParent",
                TickerLine("CrewMineMessage", 21, Palette.Text),
                TickerLine("CrewMineMessage2", 21, Palette.Text)).Top(30, 96, 0).Indent(Info, 20),
            Figure("CrewMineMembers", "\"CrewMembersHead\"", "CrewMineMembersValue", 0, Palette.Text),
            Figure("CrewMineWeeklyBox", "\"THIS WEEK\"", "CrewMineWeekly", 1, Palette.Cyan),
            Figure("CrewMineCareerBox", "\"CAREER\"", "CrewMineCareer", 2, Palette.Cyan),
            Figure("CrewMineProduction", "\"CrewBonusHead\"", "CrewMineProductionValue", 3, Palette.Gold)
                .With(Note("CrewMineProductionFormula", "", 17).Bottom(20, 2, 4)))
        .Top(HeaderHeight),
        Panel("CrewMineInvite",
            Note("CrewMineInviteHead", "\"InviteCodeHead\"", 20, TextAnchor.MiddleLeft).Inset(24, 44, 300, 8),
            PlainTitle("CrewMineInviteCodeValue", "", 34, Palette.Gold).Aligned(TextAnchor.MiddleLeft).Inset(24, 8, 300, 30),
            IconButton("CrewMineInviteEmail", CrewParts.Mail).At(1, 0.5f, -250, 0, 64, 64),
            IconButton("CrewMineInviteText", Icons.Chat).At(1, 0.5f, -178, 0, 64, 64),
            IconButton("CrewMineInviteTweet", CrewParts.Post).At(1, 0.5f, -106, 0, 64, 64),
            IconButton("CrewMineInviteShare", CrewParts.Share).At(1, 0.5f, -34, 0, 64, 64))
        .Top(80, HeaderHeight + 10),
        Node("CrewMineControls",
            Share(Button("CrewMineLeave", "\"LEAVE\"", Skins.Red, size: 26), 0, LeaveShare),
            Share(Button("CrewMineKick", "\"KICK\"", Skins.Blue, Icons.Close, 26), LeaveShare, 1 - MottoShare),
            Share(Button("CrewMineMotto", "\"MOTTO\"", Skins.Blue, Icons.Pencil, 26), 1 - MottoShare, 1))
        .Top(76, HeaderHeight + 100, -ControlGap),
        Node("CrewMineMembersHeads",
            Note("CrewMineMembersHeadName", "\"CrewMemberHead\"", 18, TextAnchor.MiddleLeft).Inset(24, 0, 300, 0),
            Note("CrewMineMembersHeadWeekly", "\"THIS WEEK\"", 18, TextAnchor.MiddleRight).Inset(300, 0, 160, 0),
            Note("CrewMineMembersHeadCareer", "\"CAREER\"", 18, TextAnchor.MiddleRight).Inset(460, 0, 24, 0))
        .Top(28, HeaderHeight + 184),
        Scroller("CrewMineMembersList", "CrewMineMembersHolder", 4, MemberRow()).Inset(0, 0, 0, HeaderHeight + 214));

    /// <summary>
    /// The controls share the row by what their captions need: leave and motto are short words in every language, kick
    /// is not ("Rauswerfen", "Renvoyer") and carries an icon besides.
    /// </summary>
    private const float LeaveShare = 0.3f, MottoShare = 0.3f, ControlGap = 6;

    private static GameObject Share(GameObject button, float from, float to)
    {
        var rect = button.Rect!;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(from, 0.5f), new Vector2(to, 0.5f), new Vector2(0.5f));
        (rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(-2 * ControlGap, 72), Vector2.Zero);
        return button;
    }

    /// <summary>The captain's list of members to remove, a button each; the game copies the first for the others.</summary>
    public static GameObject KickList()
    {
        var first = Button("KickButton", "", Skins.Red, size: 24);
        var page = Page("CrewKickMenu",
            first,
            Apart(Title("CrewKickTitle", "\"CrewKickTitle\"", 40).Top(70, 40, 100)),
            Apart(Note("CrewKickNote", "\"CrewKickNote\"", 22).Top(40, 104, 60)),
            Apart(IconButton("CrewKickClose", Icons.Close, Palette.Blue).At(1, 1, -58, -58, 84, 84)));
        // Opaque, so that the names in the list behind do not show through the buttons.
        page.GetComponent<Image>()!.Color = Palette.Night.WithAlpha(0.97f);
        var grid = page.AddComponent<GridLayout>();
        (grid.CellSize, grid.Spacing, grid.Constraint, grid.ConstraintCount, grid.ChildAlignment, grid.Padding) =
            (new Vector2(284, 62), new Vector2(14, 10), GridConstraint.FixedColumnCount, 2, TextAnchor.UpperCenter, new Padding(20, 20, 160, 20));
        CrewCreateScreen.Closes(page, "CrewKickClose");
        return page;
    }

    /// <summary>The captain's editor of the motto and privacy; closing it leaves both as they were.</summary>
    public static GameObject MottoEditor()
    {
        var box = Input("CrewMottoSubmitBox", "CrewMottoSubmitBoxText", "\"CrewMottoHint\"", 26);
        var field = box.GetComponent<InputField>()!;
        (field.CharacterLimit, field.TextComponent!.RichText, field.TextComponent.Wrap) = (Limits.CrewMotto, false, true);
        field.TextComponent.Alignment = TextAnchor.UpperLeft;
        var page = Page("CrewMottoMenu",
            Panel("CrewMottoPanel",
                Title("CrewMottoTitle", "\"CrewMottoTitle\"", 40).Top(70, 24, 100),
                IconButton("CrewMottoClose", Icons.Close, Palette.Blue).At(1, 1, -52, -52, 76, 76),
                box.Top(150, 110, 28),
                Switch("CrewMottoPrivacy", "\"CrewPrivate\"").Top(60, 276, 28),
                MainButton("CrewMottoSubmit", "\"SAVE\"", Icons.Check).Bottom(ButtonHeight + 6, 28, 120))
            .Centre(0, 40, 580, 470));
        CrewCreateScreen.Closes(page, "CrewMottoClose");
        return page;
    }

    public static void Bind(Game game, GameObject ui)
    {
        GameObject? Find(string name) => ui.FindDescendant(name);
        Text? Words(string name) => Find(name)?.GetComponent<Text>();
        (game.CrewMineMenu, game.CrewMineMembersRow) = (Find("CrewMineMenu"), Find("CrewMineMembersRow"));
        (game.CrewKickMenu, game.CrewMottoMenu) = (Find("CrewKickMenu"), Find("CrewMottoMenu"));
        (game.CrewMottoPrivacy, game.CrewMottoSubmitBox) = (Find("CrewMottoPrivacy")?.GetComponent<Toggle>(), Find("CrewMottoSubmitBox")?.GetComponent<InputField>());
        (game.CrewMineKickButton, game.CrewMineMottoButton) = (Find("CrewMineKick")?.GetComponent<Button>(), Find("CrewMineMotto")?.GetComponent<Button>());
        (game.CrewMineTag, game.CrewMineName, game.CrewMineDescription) = (Words("CrewMineTag"), Words("CrewMineName"), Words("CrewMineDescription"));
        (game.CrewMineMembersValue, game.CrewMineInviteCodeValue) = (Words("CrewMineMembersValue"), Words("CrewMineInviteCodeValue"));
        (game.CrewMineCareer, game.CrewMineWeekly) = (Words("CrewMineCareer"), Words("CrewMineWeekly"));
        (game.CrewMineProductionFormula, game.CrewMineProductionValue) = (Words("CrewMineProductionFormula"), Words("CrewMineProductionValue"));
        game.CrewMineIcon = Find("CrewMineIcon")?.GetComponent<Image>();
        game.CrewMineMessageParent = Find("CrewMineMessageParent")?.Rect;
        (game.CrewMineMessage, game.CrewMineMessage2) = (Words("CrewMineMessage"), Words("CrewMineMessage2"));
    }

    /// <summary>The first place of the crew: number and name, then the week's and the career's distance.</summary>
    private static GameObject MemberRow()
    {
        var row = Node("CrewMineMembersRow",
            PlainLabel("Name", "", 22).Inset(16, 0, 300, 0),
            // A gap before the career column, so that two long distances never read as one.
            Title("Weekly", "", 22, Palette.Cyan).Aligned(TextAnchor.MiddleRight).Inset(300, 0, 168, 0),
            Title("Career", "", 22, Palette.Cyan).Aligned(TextAnchor.MiddleRight).Inset(448, 0, 16, 0));
        Picture(row, Skins.Panel);
        return row.ListRow(MemberRowHeight);
    }

    /// <summary>One of four figures across the header's foot: what it is, and its value below.</summary>
    /// <summary>
    /// A quarter of the row of figures, which keeps <see cref="FigureMargin"/> from the panel's edges: the longest heads
    /// ("DIAMANTENBONUS", "BONO DE DIAMANTES") shrink a little rather than run into the panel's frame.
    /// </summary>
    private static GameObject Figure(string name, string head, string value, int quarter, Color colour)
    {
        var figure = Node(name,
            Note(name + "Head", head, 18).Top(22, 0, 4),
            Title(value, "", 28, colour).Top(34, 22, 4));
        (figure.Rect!.AnchorMin, figure.Rect.AnchorMax) = (new Vector2(quarter / 4f, 0), new Vector2((quarter + 1) / 4f, 0));
        (figure.Rect.OffsetMin, figure.Rect.OffsetMax) =
            (new Vector2(FigureMargin * (1 - quarter / 2f), 8), new Vector2(FigureMargin * (1 - (quarter + 1) / 2f), 84));
        return figure;
    }

    private const float FigureMargin = 12;

    /// <summary>A part of a list page that the list's layout leaves where it is.</summary>
    private static GameObject Apart(GameObject item)
    {
        item.AddComponent<LayoutElement>().IgnoreLayout = true;
        return item;
    }
}
