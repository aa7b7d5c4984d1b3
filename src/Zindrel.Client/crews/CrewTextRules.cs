using Zindrel.Protocol;

namespace Zindrel.Client;

/// <summary>What the crew texts are read against.</summary>
/// <param name="IconCount">Crew icons loaded; an icon index is held within them.</param>
/// <param name="Profanity">Disguises offensive words in crew and player names.</param>
/// <param name="MemberLimit">Most members a crew can have.</param>
public sealed record CrewTextRules(int IconCount, Func<string, string> Profanity, int MemberLimit = Limits.CrewMembers)
{
    internal int ClampIcon(int icon) => Math.Clamp(icon, 0, Math.Max(IconCount - 1, 0));

    /// <summary>An escaped name from the server as plain text, filtered.</summary>
    internal string Name(string escaped, int maxLength) => PlainText.Of(Profanity(WireText.Unescape(escaped)), maxLength);

    /// <summary>An escaped text from the server as plain text.</summary>
    internal static string Text(string escaped, int maxLength) => PlainText.Of(WireText.Unescape(escaped), maxLength);
}
