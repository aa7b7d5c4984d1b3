namespace Zindrel.Client;

/// <summary>
/// The once-a-second crew tick, the player's weekly and career light-years, and the report that every finished match sends to
/// the crew.
/// </summary>
public sealed partial class Game
{
    /// <summary>Drives the crew counters, the weekly reset and the crew war's countdown.</summary>
    public void CrewTick()
    {
        float week = Menus.Tune("TuneConquestWeek");
        if (week != 0 && week != Saver.GetInt("ConquestWeek"))
        {
            Saver.Set("WeeklyRewards", 0);
            Saver.SetInt("ConquestWeek", week);
            AddWeekly(0);
        }
        CrewCheckCreate();
        TimeSinceLastCrewButton++;
        LastCareerBoardUpdate++;
        LastConquestBoardUpdate++;
        ConquestSecondsRemaining = Math.Max(0, ConquestSecondsRemaining - 1);
        CrewUpdateConquestSecondsRemaining();
    }

    /// <summary>Adds to the player's weekly light-years, never below 0, and shows them on the main menu.</summary>
    public void AddWeekly(int Amount)
    {
        int total = AddToTotal("WeeklyRewards", Amount);
        if (Saver.GetInt("CrewID") == 0)
            ShowText(ScoreWeekly, Settings.Language == "English" ? "NO CREW" : "-");
        else
            ShowText(ScoreWeekly, WireNumbers.Text(total) + " " + Loc.L("ly").ToUpperInvariant());
    }

    /// <summary>Adds to the player's career light-years, never below 0, and shows them on the main menu.</summary>
    public void AddCareer(int Amount) =>
        ShowText(ScoreCareer, WireNumbers.Text(AddToTotal("CareerRewards", Amount)) + " " + Loc.L("ly").ToUpperInvariant());

    private static int AddToTotal(string key, int amount)
    {
        int total = (int)Math.Clamp((long)Saver.GetInt(key) + amount, 0, int.MaxValue);
        Saver.Set(key, total);
        return total;
    }

    /// <summary>
    /// Counts a finished match's light-years at once and sends them, with the flight's progress and the players' keys, to the
    /// crew. The menu controller sends it, so that the switch back to the menu does not drop it.
    /// </summary>
    public void CrewReport(int WeeklyEarned, int CareerEarned)
    {
        string keys = Conquest.KeyList(Menus.OnlinePlayers.Select(player => player.Key));
        int progress = Conquest.MissionPercent(MissionProgress, YouPushedIt);
        string name = Menus.NEscapeURL(Menus.PlayerName), secret = Saver.Get("Secret");
        string scra = CrewSignatures.CrewAdvance(Settings.DeviceID, name, WeeklyEarned, CareerEarned, secret, progress, keys);
        KeyValuePair<string, string>[] form =
        [
            new("DeviceID", Settings.DeviceID),
            new("PlayerName", name),
            new("Progress", WireNumbers.Text(WeeklyEarned)),
            new("Progress2", WireNumbers.Text(CareerEarned)),
            new("Secret", secret),
            new("MissionProgress", WireNumbers.Text(progress)),
            new("KeyList", keys),
            new("scra", scra),
        ];
        AddWeekly(WeeklyEarned);
        AddCareer(CareerEarned);
        GameObject.Notify(nameof(Menus.CrewAdvance), form);
    }

    /// <summary>The crew report was refused or did not get through; the light-years stay counted.</summary>
    public void CrewAdvanceFailed(string Temp)
    {
    }
}
