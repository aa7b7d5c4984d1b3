using System.Text;
using Zindrel.Protocol;

namespace Zindrel.Client;

/// <summary>One room message: object name, function name and data joined by "~~_~~_~~", as UTF-8.</summary>
/// <param name="Data">Free text inside it travels escaped, which removes every "~".</param>
public sealed record RelayFrame(string ObjectName, string Function, string Data)
{
    public const string Separator = "~~_~~_~~";

    /// <summary>The object that every frame addresses.</summary>
    public const string Camera = "Camera";

    public const string InMatch = "RurerGameCenter";
    public const string OpponentFire = "OpponentFire";
    public const string Welcome = "GameCenterPlayerConnected";

    /// <summary>The only functions a received frame may reach.</summary>
    public bool IsDelivered => Function is InMatch or OpponentFire or Welcome;

    public string Write() => string.Join(Separator, ObjectName, Function, Data);

    public byte[] ToBytes() => Encoding.UTF8.GetBytes(Write());

    /// <summary>The frame, or null for fewer than three parts. Parts after the third are dropped.</summary>
    public static RelayFrame? Read(string? text)
    {
        var parts = (text ?? "").Split(Separator);
        return parts.Length < 3 ? null : new RelayFrame(parts[0], parts[1], parts[2]);
    }

    /// <summary>As <see cref="Read(string)"/>; a message longer than a room carries is dropped unread.</summary>
    public static RelayFrame? Read(ReadOnlySpan<byte> bytes) =>
        bytes.Length > Limits.RoomMessageBytes ? null : Read(Encoding.UTF8.GetString(bytes));
}
