using System.Globalization;
using Zindrel.Protocol.Hub;

namespace Zindrel.Client;

/// <summary>Game services' own two pages: the achievements and the leaderboards, filled from the server when they open.</summary>
public sealed partial class Menus
{
    public const string ServicesBoardPage = "Leaderboards", ServicesAchievementsPage = "GameServicesAchievements";

    private int ShownBoard;

    /// <summary>The texts of a services page: "Title" and "Text" after the page's name.</summary>
    private void ShowServicesPage(string page, Action<Action<string, string>> fill)
    {
        Sho(page);
        SetTexts("", Loc.L("Loading"));
        fill(SetTexts);

        void SetTexts(string title, string body)
        {
            if (NewUI is null || !ServicesPageShown(page))
                return;
            if (title != "" && FindActiveOrInactive(NewUI, page + "Title")?.GetComponent<Text>() is { } titleText)
                titleText.Value = title;
            if (FindActiveOrInactive(NewUI, page + "Text")?.GetComponent<Text>() is { } bodyText)
                bodyText.Value = body;
        }
    }

    private static bool ServicesPageShown(string page) => NewUI is not null && FindActiveOrInactive(NewUI, page) is { ActiveSelf: true };

    /// <summary>Every achievement, unlocked ones first marked; what the server knows counts as well as what this device does.</summary>
    private void AchievementLines(Action<string, string> show) => GameServices?.LoadAchievements(unlocked =>
    {
        var known = (unlocked ?? []).Select(row => row.Id).ToHashSet();
        show(Loc.L("Achievements"), AchievementText(App.Achievements.Select(row => (row.Reported || (row.GameServicesID != "" && known.Contains(row.GameServicesID)), row.Name, row.Description))));
    });

    /// <summary>
    /// One line an achievement: an unlocked one with a gold star and its name in white, a locked one with a hollow star
    /// and all of it in the page's soft blue, so that what is won stands out at a glance.
    /// </summary>
    public static string AchievementText(IEnumerable<(bool Unlocked, string Name, string Description)> rows) =>
        string.Join("\n", rows.Select(row => row.Unlocked
            ? $"<color=#{Gold}>\u2605</color> <b>{Plain(row.Name)}</b><color=#{SoftText}>: {Plain(row.Description)}</color>"
            : $"<color=#{SoftText}>\u2606 {Plain(row.Name)}: {Plain(row.Description)}</color>"));

    private const string Gold = "FFC233", SoftText = "9FB0DC";

    private static string Plain(string text) => PlainText.Of(text, text.Length);

    private void BoardLines(Action<string, string> show)
    {
        var board = App.Leaderboards[ShownBoard];
        var title = Loc.L(board.Name);
        show(title, Loc.L("Loading"));
        GameServices?.LoadLeaderboard(board.GameServicesID, page =>
        {
            if (App.Leaderboards[ShownBoard] != board)
                return;
            show(title, page is null ? Loc.L("TryLater") : BoardText(page));
        });
    }

    public static string BoardText(LeaderboardPage page)
    {
        var lines = page.Top.Select(Row).ToList();
        if (page.You is { } you && !page.Top.Any(row => row.IsYou))
            lines.Add("...\n" + Row(you));
        return lines.Count == 0 ? "-" : string.Join("\n", lines);

        // The player's own row in gold; the others' scores in soft blue after the white names.
        static string Row(LeaderboardRow row)
        {
            var line = row.Rank.ToString(CultureInfo.InvariantCulture) + ". " + PlainText.Of(row.Name, Limits.PlayerName) + "  ";
            var score = row.Score.ToString("N0", CultureInfo.CurrentCulture);
            return row.IsYou
                ? $"<color=#{Gold}><b>{line}{score}  \u2190</b></color>"
                : $"{line}<color=#{SoftText}>{score}</color>";
        }
    }
}
