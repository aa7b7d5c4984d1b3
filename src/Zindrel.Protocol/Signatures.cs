using static System.FormattableString;
using static Zindrel.Protocol.WireText;

namespace Zindrel.Protocol;

/// <summary>
/// The "scra" and "vcode" fields of the scripts' requests. Every text argument is the very value that goes into the form: names,
/// mottos and messages are passed already escaped.
/// </summary>
public sealed class Signatures(SigningTexts texts)
{
    /// <summary>Signs with the default texts, as a server without a "Signing" section expects.</summary>
    public static Signatures Default { get; } = new(new SigningTexts());

    /// <summary>"scra" of CrewLeave.php.</summary>
    public string CrewLeave(string deviceId) => Hash(deviceId + texts.Leave);

    /// <summary>"scra" of CrewKick.php.</summary>
    public string CrewKick(string deviceId, int crewId, int memberId) => Hash(
        Hash(Invariant($"{deviceId}{texts.KickCrew}{crewId}"))
        + texts.KickJoin
        + Hash(Invariant($"{texts.KickMember}{(long)memberId + texts.KickOffset}")));

    /// <summary>"scra" of CrewMottoP.php.</summary>
    public string CrewMotto(string deviceId, string escapedMotto, bool isPrivate) => Hash(
        Hash(texts.MottoBeforeDevice + deviceId + texts.MottoAfterDevice)
        + texts.MottoJoin
        + Hash(escapedMotto + texts.MottoPrivacy + (isPrivate ? "1" : "0")));

    /// <summary>"scra" of GetMessages.php.</summary>
    public string GetMessages(string deviceId, int crewId) =>
        Hash(Invariant($"{Hash(deviceId + texts.FetchDevice)}{texts.FetchCrew}{crewId}"));

    /// <summary>"scra" of SendMessage.php.</summary>
    public string SendMessage(string deviceId, int crewId, string escapedName, string escapedMessage, string secret) => Hash(
        Hash(deviceId + texts.SendDevice + escapedName)
        + texts.SendJoin
        + Hash(Invariant($"{secret}{texts.SendSecret}{escapedMessage}{texts.SendCrew}{crewId}")));

    /// <summary>"scra" of CrewAdvance.php.</summary>
    /// <param name="weekly">The "Progress" field.</param>
    /// <param name="career">The "Progress2" field.</param>
    /// <param name="missionProgress">The "MissionProgress" field: percent, negated when this player pushed the button.</param>
    public string CrewAdvance(
        string deviceId, string escapedName, int weekly, int career, string secret, int missionProgress, string keyList)
    {
        var check = ((long)weekly + career) * texts.AdvanceMultiplier + texts.AdvanceAddend;
        var flight = Invariant($"{deviceId}{texts.AdvanceAfterDevice}{missionProgress}{texts.AdvanceKeys}{keyList}");
        return Hash(
            Hash(texts.AdvanceBeforeDevice + flight)
            + texts.AdvanceJoin
            + Hash(Invariant($"{escapedName}{texts.AdvanceName}{check}{secret}")));
    }

    /// <summary>"vcode" of Soards.php; <paramref name="escapedName"/> and <paramref name="game"/> are its "tag" and "game".</summary>
    public int Score(string escapedName, string game, int category, int score) =>
        Fold([escapedName.Length, game.Length, category, score], texts.ScoreMultiplier, texts.ScoreAddend);

    /// <summary>"vcode" of friends.php; <paramref name="code"/> is the upper-cased friend code before any URL escaping.</summary>
    public int Friend(string deviceId, string code) =>
        Fold([deviceId.Length, .. code.Select(character => (int)character)], texts.FriendMultiplier, texts.FriendAddend);

    private static int Fold(ReadOnlySpan<int> values, int multiplier, int addend)
    {
        var check = addend;
        foreach (var value in values)
            check = unchecked((check + value) * multiplier + addend);
        return check & int.MaxValue;
    }
}
