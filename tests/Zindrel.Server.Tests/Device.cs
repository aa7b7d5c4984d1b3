/*
 * Stands in for the game in the tests: its methods turn arguments into a script's form fields,
 * sign them where the script wants it, and hand back the raw reply for the test to judge.
 * FriendCode, Secret and CrewId are the state between calls, taken from replies and sent with
 * later requests. So CheckUnlocksAsync comes first, and a create, join or crew check must precede
 * calls that send CrewId.
 */
using static Zindrel.Protocol.WireText;

namespace Zindrel.Server.Tests;

/// <summary>One game, sending each script's fields as the game does and keeping the secret that the replies renew.</summary>
internal sealed class Device(TestServer server, string id, string name)
{
    private const string Folder = $"/System/{Endpoints.SystemName}/";

    public string Id => id;

    public string Name => name;

    public string FriendCode { get; private set; } = "";

    /// <summary>
    /// The setter is open so that a test can put back an earlier secret and repeat a report
    /// exactly.
    /// </summary>
    public string Secret { get; set; } = "";

    /// <summary>
    /// Zero means no crew. LeaveAsync does not reset it; the next CrewCheckAsync does.
    /// </summary>
    public int CrewId { get; set; }

    private Signatures Sign => server.Signatures;

    /// <summary>Registers the device on its first call. Returns the reply's fields.</summary>
    public async Task<string[]> CheckUnlocksAsync()
    {
        var fields = (await server.GetAsync($"{Folder}checkUnlocks.php?tag={id}&DeviceID={id}")).Split(':');
        // A reply of another shape, such as a refusal, leaves the code and secret as they were.
        if (fields.Length >= 3 && fields[1].Length == Limits.FriendCode)
            (FriendCode, Secret) = (fields[1], fields[2]);
        return fields;
    }

    public Task<string> PostAsync(string script, params (string, string)[] fields) => server.PostAsync(Folder + script, fields);

    public async Task<string[]> CrewCheckAsync()
    {
        var fields = (await PostAsync("CrewCheck.php", ("DeviceID", id))).Split(':');
        // "1:record:secret" gives the crew id from the record's first field, and "-1:secret" means
        // no crew. Both renew the secret; other shapes change nothing.
        if (fields is ["1", var record, var secret])
            (CrewId, Secret) = (int.Parse(record.Split(';')[0]), secret);
        else if (fields is ["-1", var newSecret])
            (CrewId, Secret) = (0, newSecret);
        return fields;
    }

    public async Task<string> CreateCrewAsync(string crewName = "Banana Fleet", string tag = "BNF", bool isPrivate = false, string motto = "Onward")
    {
        var reply = await PostAsync(
            "CrewCreate.php", ("DeviceID", id), ("PlayerName", Escape(name)), ("CrewName", Escape(crewName)), ("CivName", "wqii"),
            ("CrewTag", Escape(tag)), ("CrewIcon", "7"), ("CrewMotto", Escape(motto)), ("CrewPrivacy", isPrivate ? "1" : "0"));
        TakeRecord(reply);
        return reply;
    }

    public async Task<string> JoinAsync(int crewId, string inviteCode = "")
    {
        var reply = await PostAsync(
            "CrewJoin.php", ("DeviceID", id), ("PlayerName", Escape(name)), ("CivName", "wqii"), ("CrewID", $"{crewId}"),
            ("InviteCode", inviteCode));
        TakeRecord(reply);
        return reply;
    }

    public Task<string> LeaveAsync() => PostAsync("CrewLeave.php", ("DeviceID", id), ("scra", Sign.CrewLeave(id)));

    /// <summary>
    /// The signature covers the same CrewId and member id as the fields, so a stale CrewId is sent
    /// and signed alike.
    /// </summary>
    public Task<string> KickAsync(int memberId) => PostAsync(
        "CrewKick.php", ("DeviceID", id), ("CrewID", $"{CrewId}"), ("KickNum", $"{memberId}"),
        ("scra", Sign.CrewKick(id, CrewId, memberId)));

    /// <summary>
    /// The motto is signed in its escaped form, exactly as sent; signing the raw text would give a
    /// mismatch whenever escaping changes it.
    /// </summary>
    public Task<string> MottoAsync(string motto, bool isPrivate) => PostAsync(
        "CrewMottoP.php", ("DeviceID", id), ("CrewID", $"{CrewId}"), ("CrewPrivacy", isPrivate ? "1" : "0"), ("CrewMotto", Escape(motto)),
        ("scra", Sign.CrewMotto(id, Escape(motto), isPrivate)));

    public Task<string> GetMessagesAsync(int lastSeen = 0) => PostAsync(
        "GetMessages.php", ("DeviceID", id), ("CrewID", $"{CrewId}"), ("LastMID", $"{lastSeen}"), ("scra", Sign.GetMessages(id, CrewId)));

    /// <summary>
    /// Sends and signs the current Secret but does not take a new one from the reply.
    /// </summary>
    public Task<string> SendMessageAsync(string message, int lastSeen = 0) => PostAsync(
        "SendMessage.php", ("DeviceID", id), ("CrewID", $"{CrewId}"), ("PlayerName", Escape(name)), ("Message", Escape(message)),
        ("Secret", Secret), ("LastMID", $"{lastSeen}"), ("scra", Sign.SendMessage(id, CrewId, Escape(name), Escape(message), Secret)));

    /// <summary>The crew report of one flight; the secret of an accepted or refused reply is kept.</summary>
    public async Task<string> AdvanceAsync(int weekly, int career, int missionProgress, string keyList)
    {
        var reply = await PostAsync(
            "CrewAdvance.php", ("DeviceID", id), ("PlayerName", Escape(name)), ("Progress", $"{weekly}"), ("Progress2", $"{career}"),
            ("Secret", Secret), ("MissionProgress", $"{missionProgress}"), ("KeyList", keyList),
            ("scra", Sign.CrewAdvance(id, Escape(name), weekly, career, Secret, missionProgress, keyList)));
        // Any two-part reply renews the secret, whatever its code, so a "-1:secret" refusal does
        // not break the next report.
        if (reply.Split(':') is [_, var secret])
            Secret = secret;
        return reply;
    }

    public Task<string> BoardsAsync(bool career) => PostAsync("CrewBoards.php", ("DeviceID", id), ("IsCareer", career ? "1" : "0"));

    public Task<string> RecordsAsync(RecordsMode mode) => PostAsync("Records.php", ("DeviceID", id), ("Mode", $"{(int)mode}"));

    public Task<string> LogsAsync() => PostAsync("Logs.php", ("DeviceID", id));

    /// <summary>
    /// Takes the crew id from "1:record", with or without further parts. Bare codes such as "-1" or
    /// "-2" do not match and keep the old id.
    /// </summary>
    private void TakeRecord(string reply)
    {
        if (reply.Split(':') is ["1", var record, ..])
            CrewId = int.Parse(record.Split(';')[0]);
    }
}
