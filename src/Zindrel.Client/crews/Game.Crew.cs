namespace Zindrel.Client;

/// <summary>
/// Crews: the set-up of the crew pages, the two text forms in which the server describes crews, and the two popups that every
/// crew request shows when it goes wrong.
/// </summary>
public sealed partial class Game
{
    /// <summary>Crew icon pictures are looked for under this name followed by 0 to 98.</summary>
    public const string CrewIconName = "CrewIcon";

    private const int CrewIconNames = 99;

    /// <summary>A crew request may run again this many seconds after an error popup, against the one-minute throttle.</summary>
    private const int CrewRetryAge = 55;

    /// <summary>What the crew texts are read against: the icons loaded, the profanity filter and the member limit.</summary>
    public CrewTextRules CrewRules => new(CrewIcons.Count, Menus.Profanity, CrewMembersLimit);

    /// <summary>Gets the crew pages ready, without asking the server anything.</summary>
    public void CrewStart()
    {
        CrewIcons = [];
        for (int n = 0; n < CrewIconNames; n++)
        {
            if (World.Resources.Load<Sprite>(CrewIconName + WireNumbers.Text(n)) is { } icon)
                CrewIcons.Add(icon);
        }
        CrewSuffix = " " + Loc.L("ly").ToUpperInvariant();
        YourCrew = new Crew();
        AddCrewMenus();
        AddCrewKickButtons();
        ChangeNotInCrewCategory(0);
        ChangeInCrewCategory(0);
    }

    /// <summary>Whether the player may found a crew; anyone may.</summary>
    public bool CrewCreateEligible() => true;

    /// <summary>
    /// Takes in the player's crew: the crew record as a whole, then the saved crew keys and the player's own distances. A record
    /// with a field missing or a number that is none changes nothing.
    /// </summary>
    public bool ParseYourCrew(string Data)
    {
        if (CrewRecord.Read(Data, CrewRules) is not { } record)
            return false;
        TakeYourCrew(record);
        return true;
    }

    private void TakeYourCrew(CrewRecord record)
    {
        var crew = record.Crew;
        YourCrew = crew;
        ConquestSecondsRemaining = record.ConquestSecondsRemaining;
        Saver.Set("CrewID", crew.ID);
        if (crew.You is { } you)
        {
            Saver.Set("CareerRewards", you.Career);
            Saver.Set("WeeklyRewards", you.Weekly);
            // Shown as every other change of them shows them, with their unit.
            AddWeekly(0);
            AddCareer(0);
        }
        Saver.Set("CrewMembers", crew.Members.Count);
        if (crew.Members.Count == CrewMembersLimit)
            Menus.Achievement("fullClan", 100);
        Saver.Set("CrewInviteCode", crew.InviteCode);
        Saver.Set("CrewTag", crew.Tag);
        Saver.Set("CrewIcon", crew.Icon);
        Saver.Set("CrewName", crew.Name);
        Saver.Save();
    }

    /// <summary>Members by career distance, furthest first, then by weekly distance.</summary>
    public int CrewSortMembers(CrewMember a, CrewMember b)
    {
        int byCareer = b.Career.CompareTo(a.Career);
        return byCareer != 0 ? byCareer : b.Weekly.CompareTo(a.Weekly);
    }

    /// <summary>
    /// Reads a crew list into <see cref="ParsedUnfilledCrew"/>; true when it holds a crew or an empty place. A list with any entry
    /// that is short or holds a number that is none leaves the last list as it was.
    /// </summary>
    public bool ParseUnfilled(string Data)
    {
        if (CrewList.Read(Data, CrewRules) is not { Count: > 0 } crews)
            return false;
        ParsedUnfilledCrew = [.. crews];
        return true;
    }

    /// <summary>A crew request did not reach the server or its answer did not come back.</summary>
    public void CrewConnectionError()
    {
        World.Log.Info("CrewConnectionError()");
        CrewErrorPopup(CrewTryLater());
    }

    /// <summary>A crew request's answer could not be used; the code tells which request and which answer.</summary>
    public void CrewFormatError(string ErrorCode) =>
        CrewErrorPopup(CrewTryLater() + " (" + ErrorCode + ")");

    /// <summary>"Error. " and the request to try later, as one sentence whether or not the language's text ends in a point.</summary>
    private static string CrewTryLater() => Loc.L("Error") + ". " + Loc.L("TryLater").TrimEnd('.') + ".";

    private void CrewErrorPopup(string text)
    {
        CrewLoadingWheel?.SetActive(false);
        CrewOutMenu?.SetActive(false);
        CrewInMenu?.SetActive(false);
        Menu?.Popup(text);
        TimeSinceLastCrewButton = LastConquestBoardUpdate = LastCareerBoardUpdate = CrewRetryAge;
    }

    /// <summary>A secret that the server renewed; a reply that carries none keeps the one there is.</summary>
    private static void KeepSecret(string? secret)
    {
        if (string.IsNullOrEmpty(secret) || secret == Saver.Get("Secret"))
            return;
        Saver.Set("Secret", secret);
        Saver.Save();
    }
}
