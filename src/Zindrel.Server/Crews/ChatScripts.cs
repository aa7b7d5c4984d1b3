/*
 * Serves the crew chat. Get returns the messages newer than the last one the game has seen; Send
 * stores a message, trims the crew's history and then answers in the same form. Both demand a
 * valid signature and membership of the crew named in the form, and both end the reply with the
 * player's secret, which Send expects back in its "Secret" field.
 */
using Zindrel.Server.Players;
using Zindrel.Server.Scripts;

namespace Zindrel.Server.Crews;

/// <summary>The scripts of the crew chat.</summary>
internal sealed class ChatScripts(ServerSettings settings, Signatures signatures)
{
    public const string Overloaded = "XXX";

    private const int MessagesKept = 100;

    public string Get(SqliteConnection db, Fields fields)
    {
        var (device, crewId, lastSeen) = (fields.Device(), fields.Integer("CrewID"), fields.Integer("LastMID"));
        var player = db.FindPlayer(device);
        // An unknown device has a null CrewId, which equals no crew id, so it is refused here too.
        var allowed = fields.IsSigned(signatures.GetMessages(device.Text, crewId)) && player?.CrewId == crewId;
        return $"{(allowed ? MessagesAfter(db, crewId, lastSeen) : Status.Refused)}:{player?.Secret(device)}";
    }

    public string Send(SqliteConnection db, Fields fields)
    {
        var (device, crewId, lastSeen) = (fields.Device(), fields.Integer("CrewID"), fields.Integer("LastMID"));
        var (secret, text) = (fields.Text("Secret"), fields.Free("Message", Limits.CrewMessage));
        var player = db.FindPlayer(device);
        // UseSecret stands last, so it is called only once every other test has passed.
        if (!fields.IsSigned(signatures.SendMessage(device.Text, crewId, fields.Text("PlayerName"), fields.Text("Message"), secret))
            || text.Length == 0
            || player?.CrewId != crewId
            || settings.IsBanned(player.FriendCode)
            || !db.UseSecret(player, device, secret))
            return $"{Status.Refused}:{player?.Secret(device)}";

        // OFFSET 100 finds the 101st newest message, and it and all older ones go: with ids 1 to
        // 101, only 1 is deleted. With 100 or fewer the subquery is NULL and nothing is deleted.
        db.Execute(
            """
            INSERT INTO Messages (CrewId, Sender, Text) VALUES (@crewId, @sender, @Escaped);
            DELETE FROM Messages WHERE CrewId = @crewId
                AND Id <= (SELECT Id FROM Messages WHERE CrewId = @crewId ORDER BY Id DESC LIMIT 1 OFFSET @MessagesKept)
            """,
            new { crewId, sender = db.Rename(player, fields.PlayerName()), text.Escaped, MessagesKept });
        return $"{MessagesAfter(db, crewId, lastSeen)}:{player.Secret(device)}";
    }

    private static string MessagesAfter(SqliteConnection db, int crewId, int lastSeen)
    {
        // The newest id is sent even when no message is new; an empty chat gives 0.
        var last = db.ExecuteScalar<long>("SELECT coalesce(max(Id), 0) FROM Messages WHERE CrewId = @crewId", new { crewId });
        var messages = db.Query<string>(
            "SELECT Sender || ',' || Text FROM Messages WHERE CrewId = @crewId AND Id > @lastSeen ORDER BY Id", new { crewId, lastSeen });
        return Invariant($"{Status.Done}:{last}:{string.Join(';', messages)}");
    }
}
