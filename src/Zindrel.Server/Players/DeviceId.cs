using System.Security.Cryptography;
using System.Text;

namespace Zindrel.Server.Players;

/// <summary>A player's credential. It has no text form of its own, so it cannot slip into a log or a reply.</summary>
internal sealed class DeviceId
{
    private const int MaxLength = 128;

    private DeviceId(string text) => Text = text;

    /// <summary>For checking signatures only.</summary>
    public string Text { get; }

    public byte[] Hash => SHA256.HashData(Encoding.UTF8.GetBytes(Text));

    /// <summary>Null unless the text is letters, digits, "_" and ".".</summary>
    public static DeviceId? Parse(string? text) =>
        text is { Length: > 0 and <= MaxLength } && text.All(character => char.IsLetterOrDigit(character) || character is '_' or '.')
            ? new DeviceId(text)
            : null;
}
