/*
 * Prepares real server state and then describes requests that refer to it. Two pilots register,
 * the first creates a crew and the second joins it, so the ids, the friend code, the secret and
 * the signatures in the list come from live replies. The listed requests are only returned as
 * data, not sent here. The set-up calls must stay in order, because later values depend on earlier
 * replies.
 */
using static Zindrel.Protocol.WireText;

namespace ServerFaults;

/// <summary>One valid request of every script, as the game sends it, to be mutated.</summary>
internal static class Requests
{
    /// <summary>
    /// Fields stay apart from Path even for GET, so whoever sends a request has to place them in
    /// the query or the body. Values are not yet URL-encoded.
    /// </summary>
    public sealed record Request(string Method, string Path, IReadOnlyList<(string Name, string Value)> Fields);

    public static async Task<List<Request>> MakeAsync(HttpClient http)
    {
        var (captain, member) = (new Pilot(1), new Pilot(2));
        // Awaited in turn, not in parallel: the captain has to register first, or the member would
        // not be player 2, the number that the CrewKick request names and signs.
        await captain.CheckUnlocksAsync(http, CancellationToken.None);
        await member.CheckUnlocksAsync(http, CancellationToken.None);
        // Takes the id from the second field, up to its semicolon: "1:7;x" gives 7. A reply
        // without that field, or without a number in it, throws, so no list is built on a failed
        // creation.
        var crewId = int.Parse((await captain.CreateCrewAsync(http, "Input Wing", CancellationToken.None)).Split(':')[1].Split(';')[0]);
        await member.JoinAsync(http, crewId, CancellationToken.None);
        // Called for its side effect: it replaces the captain's secret with the one in the reply,
        // so it must run before the secret is copied below.
        await captain.CrewCheckAsync(http, CancellationToken.None);

        // Players are numbered as they register, and this folder is new.
        const int memberNumber = 2;
        await member.CrewCheckAsync(http, CancellationToken.None);

        var sign = Signatures.Default;
        // The secret is a snapshot: CrewAdvance and SendMessage both carry this one value and sign
        // over it.
        var (id, name, secret, crew) = (captain.Id, captain.Name, captain.Secret, $"{crewId}");
        // Escaped once and used for field and signature alike; escaping in only one of the two
        // places would make them differ.
        var (message, motto, keys) = (Escape("Hello crew"), Escape("Hold fast"), "k1,k2,k3");
        const string Folder = Pilot.Folder;
        // Signatures take typed values where the fields hold text, so the two must be changed
        // together: score "42" is signed as 42, and CrewPrivacy "0" as false. CrewJoin, CrewCreate
        // and CrewLeave carry the member's id.
        return
        [
            new("GET", Endpoints.Health, []),
            new("GET", Endpoints.Consent, []),
            new("GET", $"{Folder}checkUnlocks.php", [("tag", id), ("DeviceID", id)]),
            new("GET", $"{Folder}firstScript.php", []),
            new("GET", $"{Folder}friends.php", [("tag", id), ("code", member.FriendCode), ("vcode", $"{sign.Friend(id, member.FriendCode)}")]),
            new("POST", $"{Folder}GCStat.php", [("DeviceID", id), ("GCStat", "101")]),
            new("POST", "/System/Soards.php",
                [("game", Endpoints.SystemName), ("cat", "1"), ("score", "42"), ("tag", name), ("uID", id),
                 ("vcode", $"{sign.Score(name, Endpoints.SystemName, 1, 42)}")]),
            new("POST", $"{Folder}CrewAdvance.php",
                [("DeviceID", id), ("PlayerName", name), ("Progress", "5"), ("Progress2", "5"), ("Secret", secret), ("MissionProgress", "100"),
                 ("KeyList", keys), ("scra", sign.CrewAdvance(id, name, 5, 5, secret, 100, keys))]),
            new("POST", $"{Folder}Records.php", [("DeviceID", id), ("Mode", "1")]),
            new("POST", $"{Folder}Logs.php", [("DeviceID", id)]),
            new("POST", $"{Folder}checkStats.php", [("DeviceID", id)]),
            new("POST", $"{Folder}grg.php", [("DeviceID", id)]),
            new("POST", $"{Folder}CrewCheck.php", [("DeviceID", id)]),
            new("GET", $"{Folder}CrewUnfilled.php", [("DeviceID", id)]),
            new("POST", $"{Folder}CrewSearch.php", [("DeviceID", id), ("InviteCode", "ABCDEFGH")]),
            new("POST", $"{Folder}CrewBoards.php", [("DeviceID", id), ("IsCareer", "1")]),
            new("POST", $"{Folder}CrewJoin.php", [("DeviceID", member.Id), ("PlayerName", member.Name), ("CivName", "wqii"), ("CrewID", crew), ("InviteCode", "")]),
            new("POST", $"{Folder}CrewCreate.php",
                [("DeviceID", member.Id), ("PlayerName", member.Name), ("CrewName", Escape("Second Wing")), ("CivName", "wqii"), ("CrewTag", "SEC"),
                 ("CrewIcon", "4"), ("CrewMotto", motto), ("CrewPrivacy", "1")]),
            new("POST", $"{Folder}CrewLeave.php", [("DeviceID", member.Id), ("scra", sign.CrewLeave(member.Id))]),
            new("POST", $"{Folder}CrewKick.php",
                [("DeviceID", id), ("CrewID", crew), ("KickNum", $"{memberNumber}"), ("scra", sign.CrewKick(id, crewId, memberNumber))]),
            new("POST", $"{Folder}CrewMottoP.php",
                [("DeviceID", id), ("CrewID", crew), ("CrewPrivacy", "0"), ("CrewMotto", motto), ("scra", sign.CrewMotto(id, motto, false))]),
            new("POST", $"{Folder}GetMessages.php", [("DeviceID", id), ("CrewID", crew), ("LastMID", "0"), ("scra", sign.GetMessages(id, crewId))]),
            new("POST", $"{Folder}SendMessage.php",
                [("DeviceID", id), ("CrewID", crew), ("PlayerName", name), ("Message", message), ("Secret", secret), ("LastMID", "0"),
                 ("scra", sign.SendMessage(id, crewId, name, message, secret))]),
        ];
    }
}
