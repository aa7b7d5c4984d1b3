namespace Zindrel.Client;

/// <summary>
/// The crew screens: the row tables made once from the scene's templates, the two pages' tabs, and what every crew button
/// does. Filling the pages is in the files beside this one.
/// </summary>
public sealed partial class Game
{
    public const int JoinRows = 7;
    public const int BoardRows = CrewBoard.Rows;
    private const string BoardRowPath = "Panel/CrewBoardsMask/CrewBoardsRowHolder/BoardRow";

    /// <summary>The board, join and member rows and the icon buttons, copied from the first of each where the scene has one.</summary>
    partial void AddCrewMenus()
    {
        var boards = Enumerable.Range(0, BoardRows).Select(i => CrewBoardsMenu?.Transform.Find(BoardRowPath + WireNumbers.Text(i))?.GameObject).OfType<GameObject>().ToArray();
        foreach (var row in boards)
            Settle(row, rotate: false);
        CrewBoardsRows = boards;
        CrewBoardsNumbers = Parts<Text>(boards, "Number");
        CrewBoardsNames = Parts<Text>(boards, "NameBox/CrewBoardsName");
        CrewBoardsValues = Parts<Text>(boards, "ValueBox/CrewBoardsValue");
        CrewBoardsValueBoxes = Parts<Image>(boards, "ValueBox");
        CrewBoardsIcons = Parts<Image>(boards, "CrewBoardsIcon");
        CrewBoardsTags = Parts<Text>(boards, "CrewBoardsIcon/CrewBoardsTag");

        var joins = Copies(CrewJoinRow, JoinRows, null, rotate: false);
        JoinCrewRows = joins;
        JoinCrewTops = Parts<Text>(joins, "PurchaseCenter/MessageMask/PurchaseCenterTop");
        JoinCrewTops2 = Parts<Text>(joins, "PurchaseCenter/MessageMask/PurchaseCenterTop2");
        JoinCrewNames = Parts<Text>(joins, "PurchaseCenter/PurchaseCenterValue");
        JoinCrewMembers = Parts<Text>(joins, "PurchaseCenter/Stats/MembersBox/Members");
        JoinCrewCareer = Parts<Text>(joins, "PurchaseCenter/Stats/CareerBox/Career");
        JoinCrewWeekly = Parts<Text>(joins, "PurchaseCenter/Stats/WeeklyBox/Weekly");
        JoinCrewTags = Parts<Text>(joins, "PurchaseCenter/PurchaseCenterImage/CrewTag");
        JoinCrewIcons = Parts<Image>(joins, "PurchaseCenter/PurchaseCenterImage");
        for (int i = 0; i < joins.Length; i++)
        {
            if (joins[i].Transform.Find("PurchaseButtonPositive")?.GameObject.GetComponent<Button>() is { } join)
                Menus.AddButtonListener(join, JoinCrewButton, i);
        }

        var members = Copies(CrewMineMembersRow, CrewMembersLimit, "CrewMineMembersRow", rotate: true);
        CrewMineMemberRows = [.. members.Select(row => row.GetComponent<Image>()!)];
        CrewMineMembersNames = Parts<Text>(members, "Name");
        CrewMineMembersWeekly = Parts<Text>(members, "Weekly");
        CrewMineMembersCareer = Parts<Text>(members, "Career");

        var icons = Copies(CrewChooseIconButton, CrewIcons.Count, "CrewChooseIconButton", rotate: true);
        for (int i = 0; i < icons.Length; i++)
        {
            if (icons[i].GetComponent<Image>() is { } image)
                image.Sprite = CrewIcons[i];
            if (icons[i].GetComponent<Button>() is { } button)
                Menus.AddButtonListener(button, CrewChooseIconSelect, i);
        }
    }

    /// <summary>The captain's kick buttons, one per member place, copied from the kick list's first child.</summary>
    partial void AddCrewKickButtons()
    {
        if (CrewKickMenu is not { Transform.ChildCount: > 0 } menu)
            return;
        var first = menu.Transform.GetChild(0).GameObject;
        float scale = first.Transform.LocalScale.X;
        var buttons = new List<Button>();
        var texts = new List<Text>();
        for (int i = 0; i < CrewMembersLimit; i++)
        {
            var kick = i == 0 ? first : first.Clone(first.Transform.Parent);
            kick.Name = "KickButton" + WireNumbers.Text(i);
            kick.Transform.LocalScale = new Vector3(scale);
            kick.Transform.LocalPosition = kick.Transform.LocalPosition with { Z = 0 };
            if (kick.GetComponent<Button>() is not { } button)
                continue;
            Menus.AddButtonListener(button, CrewKickButtonEvent, i);
            buttons.Add(button);
            texts.Add(kick.Transform.Children.Select(child => child.GameObject.GetComponent<Text>()).OfType<Text>().FirstOrDefault() ?? new Text());
        }
        (CrewKickButtons, CrewKickButtonTexts) = ([.. buttons], [.. texts]);
    }

    /// <summary>Selects Join (0) or Create (1) on the out-of-crew page.</summary>
    partial void ChangeNotInCrewCategory(int Cat)
    {
        CrewCategory = Cat;
        SelectTab(CrewOutTabs, Cat);
        if (Cat == 1)
        {
            CrewCreateReset();
            CrewCreateMenu?.SetActive(true);
            CrewJoinMenu?.SetActive(false);
        }
        else if (Cat == 0)
        {
            CrewCreateMenu?.SetActive(false);
            CrewJoinMenu?.SetActive(true);
        }
    }

    /// <summary>Selects My crew (0), Chat (1), the weekly (2) or the career board (3) on the in-crew page.</summary>
    partial void ChangeInCrewCategory(int Cat)
    {
        InCrewCategory = Cat;
        SelectTab(CrewInTabs, Cat);
        CrewMineMenu?.SetActive(false);
        CrewChatMenu?.SetActive(false);
        CrewBoardsMenu?.SetActive(false);
        StopRoutine(nameof(ChatRefresh));
        switch (Cat)
        {
            case 0:
                CrewMineMenu?.SetActive(true);
                break;
            case 1:
                StartRoutine(CheckChat(), nameof(CheckChat));
                break;
            case 2 or 3:
                StartRoutine(CrewBoards(Cat - 2), nameof(CrewBoards));
                break;
        }
    }

    /// <summary>The crew menu's presses; true when the name was one of them.</summary>
    public bool CrewWasPressed(string name)
    {
        switch (name)
        {
            case "MainCrew" when InEnglish && !Saver.GetBoolean("SeenCrewTutorial"):
                Saver.Set("SeenCrewTutorial", true);
                Saver.Save();
                Tutorial25();
                return true;
            case "MainCrew":
                OpenCrewMenu();
                return true;
            case "CrewBack":
                CrewMenu?.SetActive(false);
                MainMenu?.SetActive(true);
                return true;
            case "CrewJoinSearchButton":
                StartRoutine(SearchCrew(), nameof(SearchCrew));
                return true;
            case "CrewJoinSearchCancel":
                SearchCrewCancel();
                return true;
            case "CrewCreateIcon":
                CrewChooseIconMenu?.SetActive(true);
                return true;
            case "CrewCreateButton":
                StartRoutine(CrewCreate(), nameof(CrewCreate));
                return true;
            case "CrewMineLeave":
                CrewLeaveButtonEvent();
                return true;
            case "CrewMineKick":
                CrewKickMenu?.SetActive(true);
                return true;
            case "CrewMineMotto":
                OpenMottoEditor();
                return true;
            case "CrewMineInviteEmail" or "CrewMineInviteText" or "CrewMineInviteTweet" or "CrewMineInviteShare":
                SendCrewInvite(name);
                return true;
            case "CrewChatSend":
                if (CrewChatInput?.Value is { } said && said != "" && said != " ")
                    StartRoutine(CrewSendMessage(), nameof(CrewSendMessage));
                return true;
            case "CrewMottoSubmit":
                StartRoutine(CrewMottoSubmitExecute(), nameof(CrewMottoSubmitExecute));
                return true;
        }

        if (Menus.Begins("CrewOutTab", name))
            ChangeNotInCrewCategory(Menus.Trim());
        else if (Menus.Begins("CrewInTab", name))
            ChangeInCrewCategory(Menus.Trim());
        else
            return false;
        return true;
    }

    /// <summary>A join row's button: joins the crew that row shows.</summary>
    public void JoinCrewButton(int Index) => StartRoutine(JoinCrew(Index), nameof(JoinCrew));

    /// <summary>A kick button: puts that member out at once, without asking again.</summary>
    public void CrewKickButtonEvent(int Index) => StartRoutine(CrewKick(Index), nameof(CrewKick));

    /// <summary>
    /// Asks the player whether they mean to leave the crew. The question is a text of its own in every language: one put
    /// together from "Leave" and a question mark lacks the opening mark of Spanish and the spacing of French.
    /// </summary>
    public void CrewLeaveButtonEvent() => Menu?.Popup(Loc.L("LeaveQuestion"), CrewLeaveConfirm);

    public void CrewLeaveConfirm(bool Which)
    {
        if (Which)
            StartRoutine(CrewLeave(), nameof(CrewLeave));
    }

    private void OpenCrewMenu()
    {
        CrewMenu?.SetActive(true);
        MainMenu?.SetActive(false);
        StartRoutine(CheckCrew(), nameof(CheckCrew));
    }

    private void OpenMottoEditor()
    {
        CrewMottoMenu?.SetActive(true);
        CrewMottoPrivacy?.SetIsOnWithoutNotify(YourCrew.IsPrivate);
        CrewMottoSubmitBox?.SetTextWithoutNotify(YourCrew.Motto);
    }

    private void SendCrewInvite(string name)
    {
        string code = Saver.Get("CrewInviteCode"), invite = "Join my team in " + App.Name + " with invite code " + code + ".";
        switch (name)
        {
            case "CrewMineInviteEmail":
                Menus.SendEmail("Join my team in " + App.Name, invite + " It's free!\n" + Menus.GenerateAllLinks());
                break;
            case "CrewMineInviteText":
                Menus.SendText(invite + " It's free! " + WebAddress + "/");
                break;
            case "CrewMineInviteTweet":
                Menu?.ShareTwitter(invite + " It's free! " + WebAddress + "/");
                break;
            default:
                Menu?.ShareFacebook(WebAddress + "/");
                break;
        }
    }

    private static void SelectTab(Button[] tabs, int selected)
    {
        for (int i = 0; i < tabs.Length; i++)
            tabs[i].Interactable = i != selected;
    }

    /// <summary>The template and copies of it under the same parent, each settled at scale 1 and depth 0; named with its index when a name is given.</summary>
    private static GameObject[] Copies(GameObject? template, int count, string? name, bool rotate)
    {
        if (template is null)
            return [];
        var copies = new GameObject[count];
        for (int i = 0; i < count; i++)
        {
            var copy = i == 0 ? template : template.Clone(template.Transform.Parent);
            if (name is not null)
                copy.Name = name + WireNumbers.Text(i);
            Settle(copy, rotate);
            copies[i] = copy;
        }
        return copies;
    }

    private static void Settle(GameObject row, bool rotate)
    {
        row.Transform.LocalScale = Vector3.One;
        row.Transform.LocalPosition = row.Transform.LocalPosition with { Z = 0 };
        if (rotate)
            row.Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>The part at a path below each row; a row without it gets a loose stand-in, so that the tables stay one per row.</summary>
    private static T[] Parts<T>(GameObject[] rows, string path) where T : Component, new() =>
        [.. rows.Select(row => row.Transform.Find(path)?.GameObject.GetComponent<T>() ?? new T())];
}
