using System.Reflection;

namespace Zindrel.Content;

/// <summary>The language files that ship with the game, as the text resources "Localization/Name/Name".</summary>
public static class LanguageFiles
{
    private const string Prefix = "Languages.";

    /// <summary>The names of the languages that have a file, such as "English".</summary>
    public static IEnumerable<string> Names => Assembly.GetExecutingAssembly().GetManifestResourceNames()
        .Where(name => name.StartsWith(Prefix, StringComparison.Ordinal) && name.EndsWith(".txt", StringComparison.Ordinal))
        .Select(name => name[Prefix.Length..^".txt".Length]);

    public static void Register(Resources resources)
    {
        foreach (var language in Names)
            resources.Add($"Localization/{language}/{language}", () => Read(language));
    }

    public static string Read(string language)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream($"{Prefix}{language}.txt")
            ?? throw new FileNotFoundException($"No language file for {language}.");
        return new StreamReader(stream).ReadToEnd();
    }
}
