namespace Zindrel.Client;

/// <summary>
/// Text written by other players, made safe to show inside rich text: nothing in it can open a tag or start a new line, and it
/// is cut to a length that the screens were laid out for.
/// </summary>
public static class PlainText
{
    /// <summary>Stands in for "&lt;", which would otherwise open a tag.</summary>
    public const char OpenAngle = '\u2039';

    public static string Of(string? text, int maxLength)
    {
        if (string.IsNullOrEmpty(text))
            return "";

        var length = Math.Clamp(maxLength, 0, text.Length);
        if (length < text.Length && length > 0 && char.IsHighSurrogate(text[length - 1]))
            length--;

        return string.Create(length, text, static (span, source) =>
        {
            for (var i = 0; i < span.Length; i++)
            {
                var character = source[i];
                span[i] = character == '<' ? OpenAngle : char.IsControl(character) ? ' ' : character;
            }
        });
    }
}
