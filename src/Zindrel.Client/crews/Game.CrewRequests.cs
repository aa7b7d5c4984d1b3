using Zindrel.Protocol;

namespace Zindrel.Client;

/// <summary>
/// The crew requests of membership: the check, the open crews, the search by invite code, join, create, leave, kick and the
/// motto. Each is a routine of the game controller, so a mode switch drops one in flight before it applies its reply.
/// </summary>
public sealed partial class Game
{
    /// <summary>The crew check runs at most once in this many seconds.</summary>
    public const int CrewCheckSeconds = 60;

    /// <summary>What a join and a create name the player's home; the server keeps it for nothing.</summary>
    private const string CivName = "wqii";

    private static Signatures CrewSignatures => new(GameSettings.Current.Signing);

    /// <summary>Asks the server for the player's crew and opens the page that the answer leads to.</summary>
    public IEnumerator<Wait> CheckCrew()
    {
        CrewRow?.SetActive(false);
        if (TimeSinceLastCrewButton < CrewCheckSeconds)
            yield break;

        TimeSinceLastCrewButton = 0;
        CrewBusy();
        var request = Post("CrewCheck.php", ("DeviceID", Settings.DeviceID));
        yield return request;
        if (request.Error.Length != 0)
        {
            CrewConnectionError();
            yield break;
        }

        var reply = CrewCheckReply.Read(request.Text, CrewRules);
        KeepSecret(reply.Secret);
        if (reply.Error is { } code)
        {
            CrewFormatError(code);
        }
        else if (reply.InNoCrew)
        {
            CrewChatLastMessageID = 0;
            Saver.Set("CrewID", 0);
            Saver.Set("CrewMembers", 0);
            Saver.Save();
            StartRoutine(CrewUnfilled(), nameof(CrewUnfilled));
        }
        else if (reply.Record is { } record)
        {
            TakeYourCrew(record);
            InCrew();
        }
    }

    /// <summary>The open crews, for the join rows.</summary>
    public IEnumerator<Wait> CrewUnfilled()
    {
        var request = World.Http.Get(Menus.ScriptUrl(App.SystemName + "/CrewUnfilled.php"));
        yield return request;
        if (request.Error.Length != 0)
        {
            CrewConnectionError();
        }
        else if (request.Text.Length == 0)
        {
            Menu?.Popup("No available teams. Create your own!");
            ResetCrewSearch();
            // The rows keep the crews they show, and the open list its crews, for a search's cancel.
            ListJoinableCrews([], false);
        }
        else if (ParseUnfilled(request.Text))
        {
            ResetCrewSearch();
            ListJoinableCrews(ParsedUnfilledCrew, false);
        }
        else
        {
            CrewFormatError("0");
        }
    }

    /// <summary>Looks for the crew whose invite code is in the search box.</summary>
    public IEnumerator<Wait> SearchCrew()
    {
        CrewOutMenu?.SetActive(false);
        CrewLoadingWheel?.SetActive(true);
        SetUsable(CrewSearchButton, false);
        var request = Post("CrewSearch.php", ("InviteCode", CrewSearchInput?.Value ?? ""));
        yield return request;
        if (request.Error.Length != 0)
        {
            CrewConnectionError();
        }
        else if (request.Text == "0")
        {
            Menu?.Popup(Loc.L("NoCode"));
            SetUsable(CrewSearchButton, false);
            ListOpenCrewsAgain();
        }
        else if (ParseUnfilled(request.Text))
        {
            SetUsable(CrewSearchButton, false);
            ListJoinableCrews(ParsedUnfilledCrew, true);
        }
        else
        {
            CrewFormatError("2");
        }
    }

    /// <summary>Back from a search to the open crews.</summary>
    public void SearchCrewCancel()
    {
        // The rows go back first, so that emptying the box no longer counts a search as shown.
        ListOpenCrewsAgain();
        ResetCrewSearch();
    }

    /// <summary>
    /// The join rows go back from a search to the last open list. Before any open list there is nothing to go back to, and
    /// the rows of the search result go with it rather than stay on as a search whose code the box no longer holds.
    /// </summary>
    private void ListOpenCrewsAgain()
    {
        if (UnfilledCrews is { Count: > 0 } || !ViewingSearchResults)
        {
            ListJoinableCrews(UnfilledCrews, false);
            return;
        }
        (ListedCrews, ViewingSearchResults) = (null, false);
        foreach (var row in JoinCrewRows)
            row.SetActive(false);
        StopRoutine(nameof(ScrollCrewJoinMottos));
        ListJoinableCrews(null, false);
    }

    /// <summary>The search box keeps letters and digits; a search needs a whole invite code.</summary>
    public void CrewCheckSearchCode()
    {
        if (CrewSearchInput is not { } box)
            return;
        var kept = Menus.KeyboardLetNum(box.Value);
        if (kept != box.Value)
            box.Value = kept;
        SetUsable(CrewSearchCancelButton, kept.Length > 0 || ViewingSearchResults);
        SetUsable(CrewSearchButton, kept.Length == Limits.InviteCode);
    }

    /// <summary>Joins the crew that a join row shows; the invite code in the search box opens a private one.</summary>
    public IEnumerator<Wait> JoinCrew(int Index)
    {
        if (ListedCrews is not { } listed || Index < 0 || Index >= listed.Count || listed[Index].IsEmptyPlace)
            yield break;

        CrewOutMenu?.SetActive(false);
        CrewLoadingWheel?.SetActive(true);
        var request = Post("CrewJoin.php",
            ("DeviceID", Settings.DeviceID),
            ("PlayerName", Menus.NEscapeURL(Menus.PlayerName)),
            ("CivName", CivName),
            ("CrewID", WireNumbers.Text(listed[Index].ID)),
            ("InviteCode", CrewSearchInput?.Value ?? ""));
        yield return request;
        if (request.Error.Length != 0)
            CrewConnectionError();
        else if (request.Text == "-1")
            CrewFormatError("3");
        else if (request.Text == "-2")
            CrewFull();
        else if (MembershipRecord(request.Text) is { } record && ParseYourCrew(record))
            InCrew();
        else
            CrewFormatError("4");
    }

    /// <summary>Founds a crew from the create form.</summary>
    public IEnumerator<Wait> CrewCreate()
    {
        CrewOutMenu?.SetActive(false);
        CrewLoadingWheel?.SetActive(true);
        var request = Post("CrewCreate.php",
            ("DeviceID", Settings.DeviceID),
            ("PlayerName", Menus.NEscapeURL(Menus.PlayerName)),
            ("CrewName", Menus.NEscapeURL(CrewCreateName?.Value)),
            ("CivName", CivName),
            ("CrewTag", Menus.NEscapeURL(CrewCreateTag?.Value)),
            ("CrewIcon", WireNumbers.Text(CrewCreateIconIndex)),
            ("CrewMotto", Menus.NEscapeURL(CrewCreateMotto?.Value)),
            ("CrewPrivacy", CrewCreatePrivacy?.IsOn == true ? "1" : "0"));
        yield return request;
        if (request.Error.Length != 0)
            CrewConnectionError();
        else if (MembershipRecord(request.Text) is { } record && ParseYourCrew(record))
            InCrew();
        else
            CrewFormatError("5");
    }

    /// <summary>Leaves the crew, once the player has said yes; then the check runs again at once.</summary>
    public IEnumerator<Wait> CrewLeave()
    {
        CrewLoadingWheel?.SetActive(true);
        CrewInMenu?.SetActive(false);
        var request = Post("CrewLeave.php", ("DeviceID", Settings.DeviceID), ("scra", CrewSignatures.CrewLeave(Settings.DeviceID)));
        yield return request;
        if (request.Error.Length != 0)
        {
            CrewConnectionError();
            yield break;
        }

        CrewChatPlayers.Clear();
        CrewChatMessages.Clear();
        CrewChatLastMessageID = 0;
        Saver.Set("WeeklyRewards", 0);
        Saver.Set("CrewID", 0);
        Saver.Set("CrewMembers", 0);
        AddWeekly(0);
        TimeSinceLastCrewButton = CrewCheckSeconds;
        Saver.Save();
        StartRoutine(CheckCrew(), nameof(CheckCrew));
    }

    /// <summary>The captain puts a member out of the crew; the kick list closes when the answer comes.</summary>
    public IEnumerator<Wait> CrewKick(int Index)
    {
        if (Index < 0 || Index >= YourCrew.Members.Count)
        {
            CrewKickMenu?.SetActive(false);
            yield break;
        }

        int crewId = Saver.GetInt("CrewID"), memberId = YourCrew.Members[Index].ID;
        var request = Post("CrewKick.php",
            ("DeviceID", Settings.DeviceID),
            ("CrewID", WireNumbers.Text(crewId)),
            ("KickNum", WireNumbers.Text(memberId)),
            ("scra", CrewSignatures.CrewKick(Settings.DeviceID, crewId, memberId)));
        yield return request;
        if (request.Error.Length != 0)
            CrewConnectionError();
        else if (request.Text == "-1")
            Menu?.Popup(NotTheCaptain);
        else if (request.Text == "-2")
            Menu?.Popup("Could not find player with that name in your team.");
        else if (ParseYourCrew(request.Text))
            InCrew();
        else
            CrewFormatError("6");
        CrewKickMenu?.SetActive(false);
    }

    /// <summary>
    /// The captain's new motto and privacy. The editor closes whatever the answer, and My crew stays up. Both change on this
    /// device only once the server has them: a request that does not get through, or that the server refuses, leaves them as
    /// they were and says so, rather than show the crew a motto it does not have.
    /// </summary>
    public IEnumerator<Wait> CrewMottoSubmitExecute()
    {
        bool isPrivate = CrewMottoPrivacy?.IsOn == true;
        string motto = CrewMottoSubmitBox?.Value ?? "", escaped = Menus.NEscapeURL(motto);
        int crewId = Saver.GetInt("CrewID");
        var request = Post("CrewMottoP.php",
            ("DeviceID", Settings.DeviceID),
            ("CrewID", WireNumbers.Text(crewId)),
            ("CrewPrivacy", isPrivate ? "1" : "0"),
            ("CrewMotto", escaped),
            ("scra", CrewSignatures.CrewMotto(Settings.DeviceID, escaped, isPrivate)));
        yield return request;
        CrewMottoMenu?.SetActive(false);
        if (request.Error.Length != 0)
        {
            Menu?.Popup(CrewTryLater());
        }
        else if (request.Text == "-1")
        {
            Menu?.Popup(NotTheCaptain);
        }
        else
        {
            YourCrew = YourCrew with { IsPrivate = isPrivate, Motto = PlainText.Of(motto, Limits.CrewMotto) };
            CrewMineShowMotto();
        }
    }

    private const string NotTheCaptain = "You are not the coach of this team.";

    /// <summary>The crew record of a join or create answer: status "1", then the record.</summary>
    private static string? MembershipRecord(string reply) => reply.Split(':') is ["1", var record, ..] ? record : null;

    private void CrewFull()
    {
        Menu?.Popup("This team is full");
        CrewLoadingWheel?.SetActive(false);
    }

    /// <summary>Both crew pages give way to the loading wheel while a request runs.</summary>
    private void CrewBusy()
    {
        CrewLoadingWheel?.SetActive(true);
        CrewOutMenu?.SetActive(false);
        CrewInMenu?.SetActive(false);
    }

    private void ResetCrewSearch()
    {
        SetUsable(CrewSearchButton, false);
        SetUsable(CrewSearchCancelButton, false);
        if (CrewSearchInput is not null)
            CrewSearchInput.Value = "";
    }

    private static void SetUsable(Button? button, bool usable)
    {
        if (button is not null)
            button.Interactable = usable;
    }
}
