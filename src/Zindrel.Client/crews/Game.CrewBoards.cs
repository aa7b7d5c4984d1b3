namespace Zindrel.Client;

/// <summary>
/// The weekly and career boards, each fetched at most once a minute and shown from its cache in between, and the countdown to
/// the end of the weekly crew war.
/// </summary>
public sealed partial class Game
{
    public const int WeeklyBoard = 0, CareerBoard = 1;

    /// <summary>A board is fetched again once its cache is this many seconds old.</summary>
    public const int CrewBoardSeconds = 60;

    public IEnumerator<Wait> CrewBoards(int List)
    {
        CrewLoadingWheel?.SetActive(true);
        CrewInMenu?.SetActive(false);
        CrewBoardsMenu?.SetActive(false);
        CrewChatMenu?.SetActive(false);
        BoardToShow = List;
        bool career = List == CareerBoard;
        var (cache, rank, age) = career
            ? (LastCareerMessage, LastCareerRank, LastCareerBoardUpdate)
            : (LastConquestMessage, LastConquestRank, LastConquestBoardUpdate);
        if (cache is not null && age < CrewBoardSeconds)
        {
            ShowBoards(cache, rank);
            yield break;
        }
        if (career)
            LastCareerBoardUpdate = 0;
        else
            LastConquestBoardUpdate = 0;

        var request = Post("CrewBoards.php", ("DeviceID", Settings.DeviceID), ("IsCareer", career ? "1" : "0"));
        yield return request;
        if (request.Error.Length != 0)
            CrewConnectionError();
        else if (CrewBoard.Read(request.Text, CrewRules) is { } board)
            ShowBoards([.. board.Crews], board.Rank);
        else
            CrewFormatError("7");
    }

    /// <summary>
    /// Fills the board rows: the leaders, then the player's crew between its neighbours, numbered around its rank. Empty places
    /// and rows that the board does not reach are hidden.
    /// </summary>
    public void ShowBoards(List<Crew> Crews, int? YourCrewRank)
    {
        CrewLoadingWheel?.SetActive(false);
        CrewInMenu?.SetActive(true);
        CrewBoardsMenu?.SetActive(true);
        CrewBoardsWeeklyBanner?.SetActive(false);
        CrewBoardsCareerBanner?.SetActive(false);
        CrewChatMenu?.SetActive(false);

        bool career = BoardToShow == CareerBoard;
        if (career)
        {
            (LastCareerMessage, LastCareerRank) = (Crews, YourCrewRank);
            CrewBoardsCareerBanner?.SetActive(true);
        }
        else
        {
            (LastConquestMessage, LastConquestRank) = (Crews, YourCrewRank);
            CrewBoardsWeeklyBanner?.SetActive(true);
            CrewUpdateConquestSecondsRemaining();
            string[] places = ["1: +", "2: +", "3: +", "4-10: +"];
            for (int i = 0; i < places.Length && i < CrewBoardsWeeklyPrizeAmounts.Length; i++)
                CrewBoardsWeeklyPrizeAmounts[i].Value = places[i] + WireNumbers.Text(Maths.RoundToInt(Menus.Tune("TuneWeeklyPrize" + WireNumbers.Text(i + 1))));
        }

        var board = new CrewBoard(Crews, YourCrewRank);
        var valueBox = career ? CrewBoardsCareerBox : CrewBoardsWeeklyBox;
        for (int i = 0; i < CrewBoardsRows.Length && i < CrewBoard.Rows; i++)
        {
            var crew = i < Crews.Count ? Crews[i] : null;
            CrewBoardsRows[i].SetActive(crew is { IsEmptyPlace: false });
            if (crew is null || crew.IsEmptyPlace)
                continue;
            SetRowText(CrewBoardsNumbers, i, board.Number(i));
            SetRowText(CrewBoardsNames, i, crew.Name);
            SetRowText(CrewBoardsValues, i, WireNumbers.Text(career ? crew.Career : crew.Weekly) + CrewSuffix);
            SetRowText(CrewBoardsTags, i, crew.Tag);
            if (valueBox is not null && i < CrewBoardsValueBoxes.Length)
                CrewBoardsValueBoxes[i].Sprite = valueBox;
            if (i < CrewBoardsIcons.Length)
                CrewBoardsIcons[i].Sprite = CrewIcon(crew.Icon);
        }
    }

    /// <summary>The time left in the weekly crew war, as days, hours, minutes and seconds.</summary>
    public void CrewUpdateConquestSecondsRemaining() => ShowText(CrewBoardsConquestEnds, Conquest.Countdown(ConquestSecondsRemaining));

    /// <summary>The crew icon of that number, or none when no icons are loaded.</summary>
    public Sprite? CrewIcon(int icon) => CrewIcons.Count == 0 ? null : CrewIcons[Math.Clamp(icon, 0, CrewIcons.Count - 1)];

    private static void SetRowText(Text[] texts, int row, string value)
    {
        if (row < texts.Length)
            texts[row].Value = value;
    }
}
