using Zindrel.Protocol;

namespace Zindrel.Client;

/// <summary>
/// One in-match message: fields joined by ":", a code from 2 to 8, the sender's key, then the code's own fields. Numbers use "."
/// as the decimal mark. Free text travels escaped, so it never holds a separator; it arrives unescaped, as plain text and cut to
/// length. A message that is malformed in any field, or carries a number that is not finite, reads as nothing at all.
/// </summary>
public abstract record PeerMessage(string Key)
{
    /// <summary>Longest free chat kept from a peer.</summary>
    public const int ChatLength = Limits.CrewMessage;

    private const char Separator = ':';

    public abstract int Code { get; }

    public string Write() => string.Join(Separator, [WireNumbers.Text(Code), Key, .. Fields()]);

    /// <summary>The message, or null when it is not one that the game sends.</summary>
    public static PeerMessage? Read(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        var fields = text.Split(Separator);
        if (fields.Length < 2 || !WireNumbers.TryInt(fields[0], out var code))
            return null;

        var key = fields[1];
        return code switch
        {
            2 => new CountdownMessage(key),
            3 => fields.Length >= 3 && WireNumbers.TryInt(fields[2], out var option) ? new PresetChatMessage(key, option) : null,
            4 => fields.Length >= 3 ? new FreeChatMessage(key, PlainText.Of(WireText.Unescape(fields[2]), ChatLength)) : null,
            5 => fields.Length >= 4 ? LookMessage.Read(key, fields[2], fields[3]) : null,
            6 => fields.Length >= 3 && WireNumbers.TryFloat(fields[2], out var seconds) ? new DestructMessage(key, seconds) : null,
            7 => fields.Length >= 3 && bool.TryParse(fields[2], out var drawn) ? new WeaponMessage(key, drawn) : null,
            8 => fields.Length >= 4 ? ShotMessage.Read(key, fields[2], fields[3]) : null,
            _ => null,
        };
    }

    protected abstract IEnumerable<string> Fields();
}

/// <summary>"2:": the sender's countdown reached zero; everybody blasts off.</summary>
public sealed record CountdownMessage(string Key) : PeerMessage(Key)
{
    public override int Code => 2;

    protected override IEnumerable<string> Fields() => ["0"];
}

/// <summary>"3:": a preset chat option, by its index in the chat grid; the receiver shows its own wording of it.</summary>
public sealed record PresetChatMessage(string Key, int Option) : PeerMessage(Key)
{
    public override int Code => 3;

    protected override IEnumerable<string> Fields() => [WireNumbers.Text(Option)];
}

/// <summary>"4:": free chat.</summary>
public sealed record FreeChatMessage(string Key, string Text) : PeerMessage(Key)
{
    public override int Code => 4;

    protected override IEnumerable<string> Fields() => [WireText.Escape(Text)];
}

/// <summary>"5:": where the sender looks, relative to the seat's facing. The name rides along and is not read.</summary>
public sealed record LookMessage(string Key, string Name, Quaternion Look) : PeerMessage(Key)
{
    public override int Code => 5;

    protected override IEnumerable<string> Fields() =>
        [WireText.Escape(Name), string.Join(',', new[] { Look.X, Look.Y, Look.Z, Look.W }.Select(WireNumbers.Text))];

    internal static LookMessage? Read(string key, string name, string look) =>
        LookString(look) is { } rotation ? new LookMessage(key, PlainText.Of(WireText.Unescape(name), Limits.PlayerName), rotation) : null;

    /// <summary>The rotation that a look text writes, as written; null when one of its four parts is not a number.</summary>
    internal static Quaternion? LookString(string look)
    {
        var parts = look.Split(',');

        // A look too short to hold four numbers counts as looking straight ahead.
        if (look.Length < 4 || parts.Length < 4)
            return Quaternion.Identity;

        return WireNumbers.TryFloat(parts[0], out var x) && WireNumbers.TryFloat(parts[1], out var y)
            && WireNumbers.TryFloat(parts[2], out var z) && WireNumbers.TryFloat(parts[3], out var w)
                ? new Quaternion(x, y, z, w)
                : null;
    }
}

/// <summary>"6:": the sender held the self-destruct button to the end, this many seconds after blast-off.</summary>
public sealed record DestructMessage(string Key, float Seconds) : PeerMessage(Key)
{
    public override int Code => 6;

    protected override IEnumerable<string> Fields() => [WireNumbers.Text(Seconds)];
}

/// <summary>"7:": the sender drew or put away the gun.</summary>
public sealed record WeaponMessage(string Key, bool Drawn) : PeerMessage(Key)
{
    public override int Code => 7;

    protected override IEnumerable<string> Fields() => [Drawn ? bool.TrueString : bool.FalseString];
}

/// <summary>"8:": the sender fired; <paramref name="HitKey"/> names the player hit, "" when the shot hit nobody.</summary>
public sealed record ShotMessage(string Key, string HitKey, Vector3 Point) : PeerMessage(Key)
{
    public override int Code => 8;

    protected override IEnumerable<string> Fields() =>
        [HitKey, string.Join(',', WireNumbers.Fixed(Point.X, 2), WireNumbers.Fixed(Point.Y, 2), WireNumbers.Fixed(Point.Z, 2))];

    internal static ShotMessage? Read(string key, string hitKey, string point)
    {
        var parts = point.Split(',');
        return parts.Length >= 3 && WireNumbers.TryFloat(parts[0], out var x) && WireNumbers.TryFloat(parts[1], out var y)
            && WireNumbers.TryFloat(parts[2], out var z)
                ? new ShotMessage(key, hitKey, new Vector3(x, y, z))
                : null;
    }
}
