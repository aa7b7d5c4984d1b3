using System.Net;

namespace Zindrel.Client;

/// <summary>
/// Leaderboard totals: kept in the save store, posted to the game's own score server, and reported to game services when signed in.
/// </summary>
public sealed partial class Menus
{
    public const string ScorePath = "Soards.php";

    /// <summary>Post totals to the game's own score server.</summary>
    public bool UseTorviqueLeaderboards = true;

    /// <summary>Each board's total on this device, in the order of <see cref="App.Leaderboards"/>.</summary>
    public static int[] LeaderboardScores = [];

    public void InitializeLeaderboards() => LoadLeaderboardScores();

    public static void LoadLeaderboardScores() => LeaderboardScores = [.. App.Leaderboards.Select(board => Saver.GetInt(board.ID))];

    public static void Score(string ID) => ReportScore(ID, 1, false);

    public static void Score(string ID, int Score) => ReportScore(ID, Score, false);

    public static void HighScore(string ID, int Score) => ReportScore(ID, Score, true);

    /// <summary>
    /// Adds to a board's total, or in high-score mode keeps the larger; an id that names no board does nothing. The total is kept
    /// and posted under the board's own key, and reported to the provider under the provider's id.
    /// </summary>
    public static void ReportScore(string ID, int Score, bool HighScoreMode)
    {
        var row = App.Leaderboards.ToList().FindIndex(board => board.ID == ID);
        if (row < 0)
            return;
        var serviceId = App.Leaderboards[row].GameServicesID;
        var old = Saver.GetInt(ID);
        if (HighScoreMode && old >= Score)
            return;
        var total = HighScoreMode ? Score : (int)Math.Clamp((long)old + Score, int.MinValue, int.MaxValue);
        if (LeaderboardScores.Length != App.Leaderboards.Count)
            LoadLeaderboardScores();
        LeaderboardScores[row] = total;
        Saver.Set(ID, total);
        Menu?.PostScore(WebUtility.UrlEncode(PlayerName), row + 1, total, null);
        if (AndroidStorefront() == AndroidStorefronts.Google && GameCenterAuthenticated() && serviceId != "")
            GameServices?.ReportScore(serviceId, total);
    }

    /// <summary>Sends one total and forgets it: no reply is read and nothing is retried. The callback is never called.</summary>
    public void PostScore(string name, int catNum, int score, VoidCallback? failFunction)
    {
        if (!UseTorviqueLeaderboards)
            return;
        var vcode = new Signatures(GameSettings.Current.Signing).Score(name, App.SystemName, catNum, score);
        World.Http.PostForm(ScriptUrl(ScorePath),
        [
            new("uID", Settings.DeviceID),
            new("tag", name),
            new("game", App.SystemName),
            new("cat", WireNumbers.Text(catNum)),
            new("score", WireNumbers.Text(score)),
            new("vcode", WireNumbers.Text(vcode)),
        ]);
    }

    public void ShowLeaderboards() => OpenServicesScreen("leaderboards", App.Leaderboards.Any(board => board.GameServicesID != ""), () =>
    {
        ShownBoard = NextBoard(-1, 1);
        ShowServicesPage(ServicesBoardPage, BoardLines);
    });

    public void LeaderboardsWasPressed(string name)
    {
        switch (name)
        {
            case "LeaderboardsExit":
                Hid(ServicesBoardPage);
                Hid(ServicesAchievementsPage);
                Hid("Loading");
                break;
            case "LeaderboardsArrowLeft" or "LeaderboardsArrowRight" when ServicesPageShown(ServicesBoardPage):
                ShownBoard = NextBoard(ShownBoard, name.EndsWith("Right", StringComparison.Ordinal) ? 1 : -1);
                ShowServicesPage(ServicesBoardPage, BoardLines);
                break;
        }
    }

    /// <summary>
    /// The next board in that direction that the provider knows and that is neither hidden nor for game services only, wrapping round.
    /// </summary>
    private static int NextBoard(int from, int step)
    {
        var boards = App.Leaderboards;
        for (var tried = 1; tried <= boards.Count; tried++)
        {
            var index = ((from + step * tried) % boards.Count + boards.Count) % boards.Count;
            if (!boards[index].Invisible && !boards[index].GameCenterOnly && boards[index].GameServicesID != "")
                return index;
        }
        return Math.Clamp(from, 0, boards.Count - 1);
    }
}
