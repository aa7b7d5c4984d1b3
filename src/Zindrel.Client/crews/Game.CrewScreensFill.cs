namespace Zindrel.Client;

/// <summary>Filling the crew pages: the join rows and My crew, and the two tickers that scroll a captain-and-motto line too long for its window.</summary>
public sealed partial class Game
{
    /// <summary>Units a ticker line moves per second, before the canvas's scale.</summary>
    public const float TickerSpeed = 50;

    private const float JoinTickerGap = 60, MineTickerGap = 70, TickerStart = 100, TickerMargin = 70, ParkedX = 9999;

    /// <summary>
    /// Shows the out-of-crew page with these crews in the join rows. An absent or empty list leaves the rows as they were, and
    /// an empty place of the list hides its row.
    /// </summary>
    partial void ListJoinableCrews(List<Crew>? Crews, bool IsSearchResult)
    {
        CrewLoadingWheel?.SetActive(false);
        CrewOutMenu?.SetActive(true);
        if (Crews is not { Count: > 0 })
            return;

        ListedCrews = Crews;
        ViewingSearchResults = IsSearchResult;
        if (IsSearchResult)
            SearchedCrews = Crews;
        else
            UnfilledCrews = Crews;

        for (int i = 0; i < JoinCrewRows.Length; i++)
        {
            var crew = i < Crews.Count ? Crews[i] : null;
            JoinCrewRows[i].SetActive(crew is { IsEmptyPlace: false });
            if (crew is not { IsEmptyPlace: false })
                continue;
            string top = "(" + crew.Tag + ") " + Loc.L("Captain") + " " + crew.AdminName + MottoPart(crew.Motto);
            (JoinCrewTops[i].Value, JoinCrewTops2[i].Value) = (top, top);
            JoinCrewNames[i].Value = crew.Name;
            JoinCrewCareer[i].Value = WireNumbers.Text(crew.Career);
            JoinCrewWeekly[i].Value = WireNumbers.Text(crew.Weekly);
            // A listed crew always counts against the full size of twenty, whatever this device's limit.
            JoinCrewMembers[i].Value = WireNumbers.Text(crew.MemberCount) + "/20";
            JoinCrewIcons[i].Sprite = CrewIcon(crew.Icon);
            JoinCrewTags[i].Value = crew.Tag;
        }

        StopRoutine(nameof(ScrollCrewJoinMottos));
        StartRoutine(ScrollCrewJoinMottos(), nameof(ScrollCrewJoinMottos));
    }

    /// <summary>Scrolls the join rows' top lines that do not fit their window; runs until stopped.</summary>
    public IEnumerator<Wait> ScrollCrewJoinMottos()
    {
        yield return Wait.Frame;
        // The row's two parts are stretched inside it, so their size deltas are what they take off its width: what is left is the window.
        float window = (CrewJoinRow?.Rect?.Size.X ?? 0) + (CrewJoinPurchaseCenter?.SizeDelta.X ?? 0) + (CrewJoinPurchaseCenterMessageMask?.SizeDelta.X ?? 0);
        var scrolling = new List<(RectTransform First, RectTransform Second)>();
        int rows = Math.Min(Math.Min(JoinRows, ListedCrews?.Count ?? 0), Math.Min(JoinCrewTops.Length, JoinCrewTops2.Length));
        for (int i = 0; i < rows; i++)
        {
            if (JoinCrewTops[i].GameObject?.Rect is not { } first || JoinCrewTops2[i].GameObject?.Rect is not { } second)
                continue;
            if (PlaceTicker(first, second, window, JoinTickerGap))
                scrolling.Add((first, second));
        }

        while (true)
        {
            foreach (var (first, second) in scrolling)
                MoveTicker(first, second, window, JoinTickerGap);
            yield return Wait.Frame;
        }
    }

    /// <summary>Shows the in-crew page on My crew, filled from the player's crew.</summary>
    partial void InCrew()
    {
        CrewLoadingWheel?.SetActive(false);
        CrewOutMenu?.SetActive(false);
        CrewInMenu?.SetActive(true);
        ChangeInCrewCategory(0);
        StopRoutine(nameof(ScrollMessage));
        StartRoutine(ScrollMessage(), nameof(ScrollMessage));

        var crew = YourCrew;
        int n = crew.Members.Count;
        CrewMineKickButton?.GameObject.SetActive(crew.IsAdmin && n >= 2);
        CrewMineMottoButton?.GameObject.SetActive(crew.IsAdmin);

        ShowText(CrewMineTag, crew.Tag);
        ShowText(CrewMineName, crew.Name);
        ShowText(CrewMineDescription, (InEnglish ? "Founded" : "") + " " + crew.FoundingDate.Replace('-', '.'));
        ShowText(CrewMineMembersValue, WireNumbers.Text(n) + "/" + WireNumbers.Text(CrewMembersLimit));
        ShowText(CrewMineInviteCodeValue, crew.InviteCode);
        if (CrewMineIcon is not null)
            CrewMineIcon.Sprite = CrewIcon(crew.Icon);
        ShowText(CrewMineCareer, WireNumbers.Text(crew.Career) + CrewSuffix);
        ShowText(CrewMineWeekly, WireNumbers.Text(crew.Weekly) + CrewSuffix);
        // The bonus reads as the results write it after a flight: in the phone's culture.
        ShowText(CrewMineProductionValue, "+" + GameOverRewards.CrewBonusPercent(CrewBonusPercentage, n) + "%");
        ShowText(CrewMineProductionFormula, WireNumbers.Text(CrewBonusPercentage) + "% x " + WireNumbers.Text(n));
        CrewMineShowMotto();

        for (int i = 0; i < CrewMineMembersNames.Length; i++)
            FillMemberRow(i, i < n ? crew.Members[i] : null);
    }

    /// <summary>Writes the captain-and-motto line of My crew, in both of its copies.</summary>
    partial void CrewMineShowMotto()
    {
        string line = "[" + Loc.L("Cpt") + "] " + YourCrew.AdminName + MottoPart(YourCrew.Motto);
        ShowText(CrewMineMessage, line);
        ShowText(CrewMineMessage2, line);
    }

    /// <summary>Scrolls My crew's captain-and-motto line when it does not fit its window; ends at once when it does.</summary>
    public IEnumerator<Wait> ScrollMessage()
    {
        yield return Wait.Frame;
        if (CrewMineMessage?.GameObject?.Rect is not { } first || CrewMineMessage2?.GameObject?.Rect is not { } second)
            yield break;
        float window = CrewMineMessageParent?.Size.X ?? 0;
        if (!PlaceTicker(first, second, window, MineTickerGap))
            yield break;
        while (true)
        {
            MoveTicker(first, second, window, MineTickerGap);
            yield return Wait.Frame;
        }
    }

    private void FillMemberRow(int i, CrewMember? member)
    {
        var crew = YourCrew;
        var name = CrewMineMembersNames[i];
        name.Color = Color.White.WithAlpha(0.95f);
        var row = i < CrewMineMemberRows.Length ? CrewMineMemberRows[i] : null;
        var kick = crew.IsAdmin && i < CrewKickButtons.Length ? CrewKickButtons[i] : null;
        string place = WireNumbers.Text(i + 1) + ".";
        if (member is not null)
        {
            if (i == crew.IndexYou)
                name.Color = Color.Rgb(0xF4EC68);
            name.Value = i == crew.IndexAdmin ? place + " [" + Loc.L("Cpt") + "] " + member.Name : place + " " + member.Name;
            name.Color = name.Color.WithAlpha(1);
            kick?.GameObject.SetActive(i != crew.IndexAdmin);
            if (kick is not null && i < CrewKickButtonTexts.Length)
                CrewKickButtonTexts[i].Value = member.Name;
            if (row is not null)
                row.Color = row.Color.WithAlpha(1);
            CrewMineMembersWeekly[i].Value = WireNumbers.Text(member.Weekly) + CrewSuffix;
            CrewMineMembersCareer[i].Value = WireNumbers.Text(member.Career) + CrewSuffix;
        }
        else
        {
            kick?.GameObject.SetActive(false);
            if (row is not null)
                row.Color = row.Color.WithAlpha(0.5f);
            name.Color = name.Color.WithAlpha(0.5f);
            name.Value = place;
            (CrewMineMembersWeekly[i].Value, CrewMineMembersCareer[i].Value) = ("-", "-");
        }
    }

    /// <summary>Sets a ticker's two copies where they start; true when the line is too long for its window and must scroll.</summary>
    private static bool PlaceTicker(RectTransform first, RectTransform second, float window, float gap)
    {
        float width = first.Size.X;
        if (width >= window - TickerMargin)
        {
            SetX(first, TickerStart);
            SetX(second, TickerStart + width + gap);
            return true;
        }
        SetX(first, window / 2 - width / 2);
        SetX(second, ParkedX);
        return false;
    }

    /// <summary>One frame of a scrolling ticker: both copies move left, and one that has left the window joins the back of the other.</summary>
    private void MoveTicker(RectTransform first, RectTransform second, float window, float gap)
    {
        float step = World.Time.Delta * TickerSpeed * (Menus.MainCanvas?.Scale ?? 1);
        SetX(first, first.AnchoredPosition.X - step);
        SetX(second, second.AnchoredPosition.X - step);
        foreach (var (copy, other) in new[] { (first, second), (second, first) })
        {
            if (copy.AnchoredPosition.X < -copy.Size.X)
                SetX(copy, MathF.Max(window, other.AnchoredPosition.X + other.Size.X + gap));
        }
    }

    private static void SetX(RectTransform rect, float x) => rect.AnchoredPosition = rect.AnchoredPosition with { X = x };

    private static string MottoPart(string motto) => motto.Length == 0 ? "" : " - \"" + motto + "\"";
}
