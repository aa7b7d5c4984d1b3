namespace Zindrel.Client;

/// <summary>
/// The lines of the in-match chat log: rich text whose colour tags are ours alone. Names and messages are always passed through
/// <see cref="PlainText"/>, so what a player typed can never become a tag.
/// </summary>
public static class ChatLines
{
    /// <summary>This player's own colour on every device.</summary>
    public const string OwnColor = "52ff66";

    /// <summary>A line of chat: "speaker: message".</summary>
    public static string Said(string color, string speaker, string message) =>
        $"{Open(color)}{Plain(speaker)}:</color> {Plain(message)}";

    /// <summary>A stun. In English this player is "You" as the shooter and "you" as the one hit; the caller passes those names.</summary>
    public static string Stunned(string shooterColor, string shooter, string shooteeColor, string shootee, bool english) =>
        Open(shooterColor) + Plain(shooter) + (english ? "</color> stunned " : "</color> -> ") + Open(shooteeColor) + Plain(shootee) + "</color>";

    /// <param name="localized">Used outside English: the localized text for a player who left.</param>
    public static string Disconnected(string color, string name, bool english, string localized) => english
        ? $"{Open(color)}{Plain(name)}</color> disconnected"
        : Said(color, name, localized);

    public static string Countdown(int seconds, bool english) =>
        english ? "COUNTDOWN: " + WireNumbers.Text(seconds) : WireNumbers.Text(seconds);

    /// <summary>Shown in English only.</summary>
    public const string BlastOff = "BLAST OFF!!!";

    private static string Open(string color) => $"<color=#{color}>";

    private static string Plain(string text) => PlainText.Of(text, int.MaxValue);
}
