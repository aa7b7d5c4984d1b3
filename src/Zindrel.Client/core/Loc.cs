namespace Zindrel.Client;

/// <summary>
/// The texts of the current language by key. Keys match without regard to case; a missing key is shown as itself. Texts may hold
/// "_XXX_", "_YYY_" and "_ZZZ_", which the callers fill in that order.
/// </summary>
public static class Loc
{
    public static Dictionary<string, string> LocalizationDictionary { get; } = new(StringComparer.Ordinal);

    public static bool ShowWarnings { get; set; }

    private static Log Log => Host.World.Log;

    /// <summary>Loads the language that <see cref="Settings.Language"/> names; a language without a file keeps the table.</summary>
    public static void LoadResource()
    {
        var language = Settings.Language;
        var resources = Host.World.Resources;
        var found = resources.Load<string>($"Localization/{language}/{language}") ?? resources.Load<string>($"Localization/{language}/Localizable");
        if (found is null)
            Log.Error("Missing localization file!");
        else
            LoadLanguage(found);
    }

    public static void LoadResource(string path)
    {
        if (Host.World.Resources.Load<string>(path) is { } found)
            LoadLanguage(found);
        else
            Log.Error("Missing localization file at " + path + ". Did you mean to use the no-argument version of LoadResource()?");
    }

    /// <summary>Replaces the table. Of a key given twice the first text stays.</summary>
    public static void LoadLanguage(string text)
    {
        LocalizationDictionary.Clear();
        foreach (var (key, value) in LanguageFile.Entries(text))
        {
            var lower = Lower(key);
            if (!LocalizationDictionary.TryAdd(lower, value))
            {
                Log.Warning($"Duplicate key '{key}' in language file '{text}' detected.");
                Log.Info($"Error: An item with the same key has already been added. - Key is: {lower}");
            }
        }
    }

    public static string L(string key) =>
        LocalizationDictionary.TryGetValue(Lower(key), out var text) ? text : Missing(key);

    public static string L(string key, string Rep0) => ReplaceValue(L(key), Rep0);

    public static string L(string key, string Rep0, string Rep1) => ReplaceValue(L(key), Rep0, Rep1);

    public static string L(string key, string Rep0, string Rep1, string Rep2) => ReplaceValue(L(key), Rep0, Rep1, Rep2);

    public static bool ContainsL(string key) => LocalizationDictionary.ContainsKey(Lower(key));

    public static string ReplaceValue(string text, string Rep0) => ReplaceValueExecute(text, "_XXX_", Rep0);

    public static string ReplaceValue(string text, string Rep0, string Rep1) => ReplaceValueExecute(ReplaceValue(text, Rep0), "_YYY_", Rep1);

    public static string ReplaceValue(string text, string Rep0, string Rep1, string Rep2) =>
        ReplaceValueExecute(ReplaceValue(text, Rep0, Rep1), "_ZZZ_", Rep2);

    public static string ReplaceValueExecute(string text, string placeholder, string replacement)
    {
        if (text.Contains(placeholder, StringComparison.Ordinal))
            return text.Replace(placeholder, replacement, StringComparison.Ordinal);
        Log.Error("Couldn't find " + placeholder + " in: " + text);
        return text;
    }

    /// <summary>Lower-cased the same way on every device: a Turkish one must not turn "I" into a dotless "ı".</summary>
    private static string Lower(string key) => key.ToLowerInvariant();

    private static string Missing(string key)
    {
        if (ShowWarnings)
            Log.Warning("Couldn't find key " + key + " in language dictionary");
        return key;
    }

    /// <summary>A fresh process, for a test device.</summary>
    internal static void Reset()
    {
        LocalizationDictionary.Clear();
        ShowWarnings = false;
    }
}
