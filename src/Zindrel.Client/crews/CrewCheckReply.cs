namespace Zindrel.Client;

/// <summary>
/// The reply of the crew check, fields separated by ":": "1", the crew record and the secret; or "-1" and the secret for a
/// player in no crew; or "0" or "00", each perhaps with a secret.
/// </summary>
/// <param name="Record">The player's crew; null when the player is in none or the reply is unusable.</param>
/// <param name="InNoCrew">The server knows the player and finds them in no crew.</param>
/// <param name="Secret">The new secret; null when the reply carries none or its crew record is unusable, and the old one stays.</param>
/// <param name="Error">The code of the format error to show, or null.</param>
public sealed record CrewCheckReply(CrewRecord? Record, bool InNoCrew, string? Secret, string? Error)
{
    public static CrewCheckReply Read(string? reply, CrewTextRules rules)
    {
        var fields = (reply ?? "").Split(':');
        if (fields.Length < 2)
            return new CrewCheckReply(null, false, null, "01");

        if (fields[0] != "1")
        {
            var error = fields[0] switch
            {
                "-1" => null,
                "0" => "A1",
                "00" => "A2",
                _ => "1",
            };
            return new CrewCheckReply(null, error is null, fields[1], error);
        }

        var record = CrewRecord.Read(fields[1], rules);
        return record is null
            ? new CrewCheckReply(null, false, null, "1")
            : new CrewCheckReply(record, false, fields.Length > 2 ? fields[2] : null, null);
    }
}
