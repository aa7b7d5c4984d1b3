/*
 * Handles looking up, joining, founding, leaving and running a crew. Each script tests the form
 * and the player first and returns a status code before anything is written; then it changes the
 * tables through CrewStore and, where the game needs the crew, reads it afresh for the reply.
 * Leave, Kick and ChangeMotto must be signed, and the last two also need the sender to be the
 * captain of the crew named in the form.
 */
using Zindrel.Server.Players;
using Zindrel.Server.Scripts;
using Zindrel.Server.Storage;

namespace Zindrel.Server.Crews;

/// <summary>The scripts of crew membership.</summary>
internal sealed class CrewScripts(Signatures signatures, Calendar calendar)
{
    private const string NoCrew = "-1";
    /// <summary>
    /// The same text as NoSuchMember: the game can tell them apart only by the script it called,
    /// Join or Kick.
    /// </summary>
    private const string Full = "-2";
    private const string NoSuchMember = "-2";
    private const int ShortestName = 4;

    public string Check(SqliteConnection db, Fields fields)
    {
        var device = fields.Device();
        // An unknown device gets no secret, while a known player without a crew gets "-1" and the
        // secret.
        if (db.FindPlayer(device) is not { } player)
            return Status.Nothing;
        return $"{(player.CrewId is { } crewId ? Membership(db, crewId, player) : NoCrew)}:{player.Secret(device)}";
    }

    /// <summary>Joining one's own crew again succeeds, so that a lost reply does no harm.</summary>
    public string Join(SqliteConnection db, Fields fields)
    {
        // Upper case, as FindCrew also makes a code before comparing, so the case in which a
        // player types it does not matter.
        var (name, inviteCode) = (fields.PlayerName(), fields.Text("InviteCode").ToUpperInvariant());
        if (db.FindPlayer(fields.Device()) is not { } player || db.FindCrew(fields.Integer("CrewID")) is not { } crew)
            return Status.Refused;

        if (player.CrewId != crew.Id)
        {
            // A member of another crew must leave it first. This test precedes the one for a full
            // crew, so a wrong code for a private crew is refused whether or not there is room.
            if (player.CrewId is not null || (crew.IsPrivate && !Secrets.Same(inviteCode, crew.InviteCode)))
                return Status.Refused;
            if (crew.Members >= Limits.CrewMembers)
                return Full;
            db.AddMember(crew.Id, player);
        }

        // Renaming comes before Membership, which reads the members' names back from the database.
        // It also runs when the player was already in the crew.
        db.Rename(player, name);
        return Membership(db, crew.Id, player);
    }

    public string Create(SqliteConnection db, Fields fields)
    {
        var (name, tag) = (fields.Free("CrewName", Limits.CrewName), fields.Free("CrewTag", Limits.CrewTag));
        var icon = fields.Integer("CrewIcon");
        // The tag has to reach its full length, while the name only needs four. The last pattern
        // refuses both an unknown device and a player who already has a crew.
        if (name.FormLength < ShortestName
            || tag.FormLength < Limits.CrewTag
            || icon is < 0 or >= Limits.CrewIcons
            || db.FindPlayer(fields.Device()) is not { CrewId: null } player)
            return Status.Refused;

        // The crew is inserted first because AddMember needs the Id it returns. The founder is
        // named captain here but becomes a member only through that call.
        var crewId = db.ExecuteScalar<int>(
            """
            INSERT INTO Crews (Name, Tag, Motto, Icon, IsPrivate, InviteCode, CaptainId, FoundedAt)
            VALUES (@name, @tag, @motto, @icon, @isPrivate, @inviteCode, @Id, @Now) RETURNING Id
            """,
            new
            {
                name = name.Escaped,
                tag = tag.Escaped,
                motto = fields.Free("CrewMotto", Limits.CrewMotto).Escaped,
                icon,
                isPrivate = fields.Flag("CrewPrivacy"),
                inviteCode = Codes.Draw(Limits.InviteCode, code => db.FindCrew(code) is not null),
                player.Id,
                calendar.Now,
            });
        db.AddMember(crewId, player);
        db.Rename(player, fields.PlayerName());
        return Membership(db, crewId, player);
    }

    public string Leave(SqliteConnection db, Fields fields)
    {
        var device = fields.Device();
        // The crew comes from the player's row, not from the form, so a player can leave only the
        // crew they are in.
        if (!fields.IsSigned(signatures.CrewLeave(device.Text)) || db.FindPlayer(device) is not { CrewId: { } crewId } player)
            return Status.Refused;
        db.RemoveMember(crewId, player);
        return Status.Done;
    }

    public string Kick(SqliteConnection db, Fields fields)
    {
        var (device, crewId, memberId) = (fields.Device(), fields.Integer("CrewID"), fields.Integer("KickNum"));
        if (!fields.IsSigned(signatures.CrewKick(device.Text, crewId, memberId)) || FindCaptain(db, device, crewId) is not { } captain)
            return Status.Refused;
        // Captains cannot kick themselves, so the crew keeps its captain and at least one member,
        // and the record below can be read. The search covers this crew's members only.
        if (memberId == captain.Id || db.MembersOf(crewId).Find(member => member.Id == memberId) is not { } kicked)
            return NoSuchMember;
        db.RemoveMember(crewId, kicked);
        // Unlike Join and Create, this sends the record without a status in front.
        return Record(db, crewId, captain);
    }

    public string ChangeMotto(SqliteConnection db, Fields fields)
    {
        var (device, crewId, isPrivate) = (fields.Device(), fields.Integer("CrewID"), fields.Flag("CrewPrivacy"));
        // Signed over the motto as the form's text, whereas the value stored below is the one that
        // Free returns.
        var signature = signatures.CrewMotto(device.Text, fields.Text("CrewMotto"), isPrivate);
        if (!fields.IsSigned(signature) || FindCaptain(db, device, crewId) is null)
            return Status.Refused;
        db.Execute(
            "UPDATE Crews SET Motto = @Escaped, IsPrivate = @isPrivate WHERE Id = @crewId",
            new { fields.Free("CrewMotto", Limits.CrewMotto).Escaped, isPrivate, crewId });
        return Status.Done;
    }

    /// <summary>
    /// Null for an unknown device, an unknown crew or a player who is not its captain.
    /// </summary>
    private static Player? FindCaptain(SqliteConnection db, DeviceId device, int crewId) =>
        db.FindPlayer(device) is { } player && db.FindCrew(crewId)?.CaptainId == player.Id ? player : null;

    private string Membership(SqliteConnection db, int crewId, Player player) => $"{Status.Done}:{Record(db, crewId, player)}";

    /// <summary>
    /// The crew must exist and the reader should be a member, so call this only after membership is
    /// settled and any change is written.
    /// </summary>
    private string Record(SqliteConnection db, int crewId, Player reader) =>
        db.FindCrew(crewId)!.Record(db.MembersOf(crewId), reader, calendar.SecondsLeftInWeek);
}
