/*
 * Plays one device against the server's scripts over an HttpClient that the caller passes in and
 * whose BaseAddress must be set, since the paths start at the root. CheckUnlocksAsync comes first,
 * as it brings the friend code and the first secret. Signed calls that send the secret take the
 * current one and store its successor from the reply, so calls on one pilot have to be awaited one
 * after another.
 */
using static Zindrel.Protocol.WireText;

namespace ServerFaults;

/// <summary>One game that talks to the scripts as the real one does, and keeps the secret that the replies renew.</summary>
internal sealed class Pilot(int number)
{
    public const string Folder = $"/System/{Endpoints.SystemName}/";

    private static readonly Signatures Sign = Signatures.Default;

    public string Id { get; } = $"faults_{number}";

    /// <summary>
    /// Escaped once here; the form fields and the signatures both use this escaped text, so they
    /// agree.
    /// </summary>
    public string Name { get; } = Escape($"Pilot {number}");

    public string FriendCode { get; private set; } = "";

    public string Secret { get; private set; } = "";

    public static FormUrlEncodedContent Form(params (string Name, string Value)[] fields) =>
        new(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));

    /// <summary>Registers the device on its first call; the reply's fields.</summary>
    public async Task<string[]> CheckUnlocksAsync(HttpClient http, CancellationToken stop)
    {
        var fields = (await http.GetStringAsync($"{Folder}checkUnlocks.php?tag={Id}&DeviceID={Id}", stop)).Split(':');
        // Only a reply that starts with 70 or 69 and has at least three fields updates the pair;
        // after another reply the old values stay, and the caller can tell from the returned
        // fields.
        if (fields is ["70" or "69", var code, var secret, ..])
            (FriendCode, Secret) = (code, secret);
        return fields;
    }

    /// <summary>The crew's id, 0 without one.</summary>
    public async Task<int> CrewCheckAsync(HttpClient http, CancellationToken stop)
    {
        var fields = (await PostAsync(http, "CrewCheck.php", stop, ("DeviceID", Id))).Split(':');
        // The last field becomes the secret whatever the first one says. The reply "1:12;x:abc"
        // stores abc and returns crew 12.
        Secret = fields[^1];
        return fields[0] == "1" ? int.Parse(fields[1].Split(';')[0]) : 0;
    }

    /// <summary>The gold record, the career distance and the weekly distance.</summary>
    public async Task<long> CareerAsync(HttpClient http, CancellationToken stop) =>
        long.Parse((await PostAsync(http, "checkStats.php", stop, ("DeviceID", Id))).Split(':')[2]);

    /// <summary>
    /// The form and the signature are built from the same values, so a changed field must change in
    /// both. The secret is read when the call starts, not when the reply arrives.
    /// </summary>
    public Task<string> AdvanceAsync(HttpClient http, int career, string keyList, CancellationToken stop) => Renewing(PostAsync(
        http, "CrewAdvance.php", stop, ("DeviceID", Id), ("PlayerName", Name), ("Progress", $"{career}"), ("Progress2", $"{career}"),
        ("Secret", Secret), ("MissionProgress", "100"), ("KeyList", keyList),
        ("scra", Sign.CrewAdvance(Id, Name, career, career, Secret, 100, keyList))));

    public Task<string> CreateCrewAsync(HttpClient http, string crewName, CancellationToken stop) => PostAsync(
        http, "CrewCreate.php", stop, ("DeviceID", Id), ("PlayerName", Name), ("CrewName", Escape(crewName)), ("CivName", "wqii"),
        ("CrewTag", "FLT"), ("CrewIcon", "3"), ("CrewMotto", Escape("Hold fast")), ("CrewPrivacy", "0"));

    public Task<string> JoinAsync(HttpClient http, int crewId, CancellationToken stop) => PostAsync(
        http, "CrewJoin.php", stop, ("DeviceID", Id), ("PlayerName", Name), ("CivName", "wqii"), ("CrewID", $"{crewId}"), ("InviteCode", ""));

    public Task<string> LeaveAsync(HttpClient http, CancellationToken stop) =>
        PostAsync(http, "CrewLeave.php", stop, ("DeviceID", Id), ("scra", Sign.CrewLeave(Id)));

    /// <summary>
    /// The signature covers the escaped message, exactly as the form field carries it.
    /// </summary>
    public Task<string> SendMessageAsync(HttpClient http, int crewId, string message, CancellationToken stop) => Renewing(PostAsync(
        http, "SendMessage.php", stop, ("DeviceID", Id), ("CrewID", $"{crewId}"), ("PlayerName", Name), ("Message", Escape(message)),
        ("Secret", Secret), ("LastMID", "0"), ("scra", Sign.SendMessage(Id, crewId, Name, Escape(message), Secret))));

    public Task<string> GetMessagesAsync(HttpClient http, int crewId, CancellationToken stop) => PostAsync(
        http, "GetMessages.php", stop, ("DeviceID", Id), ("CrewID", $"{crewId}"), ("LastMID", "0"), ("scra", Sign.GetMessages(Id, crewId)));

    private static async Task<string> PostAsync(HttpClient http, string script, CancellationToken stop, params (string, string)[] fields)
    {
        using var form = Form(fields);
        using var response = await http.PostAsync(Folder + script, form, stop);
        // A status outside 2xx throws HttpRequestException here, so the callers only ever split
        // the body of a successful reply.
        response.EnsureSuccessStatusCode();
        return await response.Content.ReadAsStringAsync(stop);
    }

    /// <summary>Keeps the secret that an accepted or a refused reply carries.</summary>
    private async Task<string> Renewing(Task<string> request)
    {
        var reply = await request;
        // Needs at least two fields: "1:ok:abc" keeps abc, while a reply without a colon, or one
        // that ends in a colon, leaves the old secret in place.
        if (reply.Split(':') is [_, .., var secret] && secret.Length > 0)
            Secret = secret;
        return reply;
    }
}
