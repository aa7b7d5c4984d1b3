using System.Globalization;
using Zindrel.Protocol;

namespace Zindrel.Tour;

/// <summary>
/// Answers the crew scripts with crews made to fill every crew screen to its edges: the longest names, tags and mottos, a full
/// crew of twenty, a board around rank 57 and a chat. The first crew check finds the player in no crew, later ones in the full
/// crew; a created crew has its captain alone.
/// </summary>
internal sealed class CrewOffice : IDisposable
{
    private const string Wide = "WWWWWWWWWWWW";
    private const string LongMotto = "We fly the long way round, we never touch the button, and we always bring the bananas home before the break is over";

    private readonly LoopbackEndpoint endpoint;
    private int checks;

    public CrewOffice() => endpoint = LoopbackEndpoint.Start(address => Reply(address.Segments[^1]));

    public string Address => endpoint.Address;

    public void Dispose() => endpoint.Dispose();

    private string Reply(string script) => script switch
    {
        "CrewCheck.php" => checks++ == 0 ? "-1:tour" : "1:" + FullCrew() + ":tour",
        "CrewUnfilled.php" => string.Join('~', Enumerable.Range(0, 7).Select(i => Listed(i, i == 1 ? 1 : 20 - i, i % 2 == 0 ? LongMotto : "Banana first"))),
        "CrewSearch.php" => Listed(3, 4, ""),
        "CrewCreate.php" => "1:" + Record("Night Shift", "NGT", "", 3, [(1, "Jo", 0, 0)], 0, 0),
        "CrewBoards.php" => Board(),
        "GetMessages.php" => "1:12:" + Chat() + ":tour",
        _ => "1",
    };

    /// <summary>Twenty members with the widest names the name box lets a player type, led by the player as captain.</summary>
    private static string FullCrew()
    {
        var members = Enumerable.Range(0, 20).Select(i => (i + 1, i == 0 ? "Jo" : Wide[..(12 - i % 3)], 900 - 37 * i, 98765 - 4321 * i)).ToArray();
        return Record("MMMMMMMMMMMMMMMMMMMMMMMM", "WWW", LongMotto, 7, members, 0, 0);
    }

    private static string Record(string name, string tag, string motto, int icon, (int ID, string Name, int Weekly, int Career)[] members, int you, int captain) =>
        string.Join(';',
            "41", WireText.Escape(name), Number(you), Number(captain),
            string.Join('^', members.Select(m => string.Join(',', Number(m.ID), WireText.Escape(m.Name), Number(m.Weekly), Number(m.Career)))),
            "K7Q2M9XA", "0", Number(icon), WireText.Escape(tag), WireText.Escape(motto), "0", "2026-12-29", Number(3 * 86400 + 4 * 3600 + 5 * 60 + 6));

    private static string Listed(int i, int members, string motto) =>
        string.Join(';',
            WireText.Escape(Wide), WireText.Escape(i == 0 ? "MMMMMMMMMMMMMMMMMMMMMMMM" : "Crew Number " + Number(i + 1)), Number(members), Number(i * 3),
            WireText.Escape(i == 0 ? "WWW" : "C" + Number(i) + "X"), WireText.Escape(motto), Number(100 + i), "0",
            Number(5000 - 300 * i) + "," + Number(987654 - 54321 * i));

    private static string Board()
    {
        var top = Enumerable.Range(0, 10).Select(i => Listed(i, 20 - i, "")).ToArray();
        top[9] = "0";
        string neighbours = string.Join('~', Listed(2, 20, ""), Listed(5, 12, ""), "0");
        return string.Join('`', string.Join('~', top), neighbours, "57", "", "");
    }

    private static string Chat()
    {
        (string Name, string Text)[] lines =
        [
            ("Jo", "Morning crew. Who took my banana?"),
            (Wide, "Not me. I was busy not pressing the button."),
            ("Kiki", "<b>bold</b> claims need <color=red>bold</color> proof"),
            ("Mango", "Flying a double shift tonight: anyone in? " + LongMotto),
        ];
        return string.Join(';', lines.Select(line => WireText.Escape(line.Name) + "," + WireText.Escape(line.Text)));
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
