namespace Zindrel.Client;

public sealed partial class Menus
{
    private const string ProfanityLetters = "fandrult";

    /// <summary>
    /// Disguises every listed word in a text another player wrote, even inside a longer word: all of its occurrences get one
    /// random string of as many letters. A text with a listed word comes back in lower case; any other comes back as it was.
    /// </summary>
    public static string Profanity(string text)
    {
        foreach (var word in GameSettings.Current.ProfaneWords)
        {
            var lower = text.ToLowerInvariant();
            if (!lower.Contains(word, StringComparison.Ordinal))
                continue;
            var disguise = new string([.. Enumerable.Range(0, word.Length).Select(_ => ProfanityLetters[Random.Shared.Next(ProfanityLetters.Length)])]);
            text = lower.Replace(word, disguise, StringComparison.Ordinal);
        }
        return text;
    }
}
