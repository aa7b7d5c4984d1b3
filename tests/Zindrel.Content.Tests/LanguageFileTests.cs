using System.Text;
using System.Text.RegularExpressions;
using Zindrel.Client;
using Zindrel.Services.Ads;

namespace Zindrel.Content.Tests;

/// <summary>
/// A key that a language lacks shows on screen as the bare key, so every language must hold exactly the keys of English,
/// and English every key that the game asks for.
/// </summary>
public sealed partial class LanguageFileTests
{
    private static readonly string[] Placeholders = ["_XXX_", "_YYY_", "_ZZZ_"];

    private static readonly HashSet<string> EnglishKeys = [.. Parse("English").Entries.Select(entry => entry.Key.ToLowerInvariant())];

    [Fact]
    public void Every_supported_language_has_a_file_and_the_files_agree_with_English_key_for_key()
    {
        var english = Parse("English");
        var faults = new List<string>();
        Assert.Equal(App.SupportedLanguages.Order(), LanguageFiles.Names.Order());

        foreach (var language in App.SupportedLanguages)
        {
            var file = language == "English" ? english : Parse(language);
            faults.AddRange(file.BadLines.Select(line => $"{language}: line {line} breaks the format"));
            faults.AddRange(file.Entries.GroupBy(entry => entry.Key.ToLowerInvariant()).Where(group => group.Count() > 1)
                .Select(group => $"{language}: {group.Key} is given {group.Count()} times"));
            if (ReferenceEquals(file, english))
                continue;
            int before = faults.Count;

            var keys = file.Entries.Select(entry => entry.Key).ToList();
            var theirs = keys.ToHashSet();
            faults.AddRange(english.Entries.Where(entry => !theirs.Contains(entry.Key)).Select(entry => $"{language}: lacks {entry.Key}"));
            var ours = english.Entries.Select(entry => entry.Key).ToHashSet();
            faults.AddRange(keys.Where(key => !ours.Contains(key)).Select(key => $"{language}: has {key}, which English lacks"));
            if (faults.Count == before && !keys.SequenceEqual(english.Entries.Select(entry => entry.Key)))
                faults.Add($"{language}: the keys are not in the order of English");

            var texts = file.Entries.DistinctBy(entry => entry.Key).ToDictionary(entry => entry.Key, entry => entry.Text);
            foreach (var entry in english.Entries.Where(entry => texts.ContainsKey(entry.Key)))
            {
                if (PlaceholdersOf(entry.Text) != PlaceholdersOf(texts[entry.Key]))
                    faults.Add($"{language}: {entry.Key} has the placeholders '{PlaceholdersOf(texts[entry.Key])}', English '{PlaceholdersOf(entry.Text)}'");
            }
        }

        NoneOf(faults);
    }

    [Fact]
    public void English_holds_every_key_that_the_code_asks_for()
    {
        var asked = new List<(string Key, string Where)>();
        var src = Path.Combine(RepositoryRoot(), "src");
        foreach (var path in Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories))
        {
            var code = File.ReadAllText(path);
            var where = Path.GetRelativePath(src, path);
            asked.AddRange(LiteralLookup().Matches(code).Select(match => (match.Groups[1].Value, where)));
            asked.AddRange(QuotedKey().Matches(code).Select(match => (match.Groups[1].Value, where)));
        }
        // Keys that the code only holds in its tables.
        asked.AddRange(App.Leaderboards.Select(board => (board.Name, "leaderboards")));
        asked.AddRange(App.Achievements.SelectMany(row => new[] { (row.NameKey, "achievements"), (row.DescriptionKey, "achievements") }));
        asked.AddRange(AdNotices.All.Append(AdNotices.Rewarded).SelectMany(notice => new[] { (notice.Heading, "ad notices"), (notice.Body, "ad notices") }));

        var missing = asked.Where(ask => !EnglishKeys.Contains(ask.Key.ToLowerInvariant())).Select(ask => $"{ask.Key} ({ask.Where})").Distinct().ToList();

        Assert.Contains(("PlayOffline", Path.Combine("Zindrel.Client", "core", "Splash.ServerCheck.cs")), asked);
        NoneOf(missing);
    }

    /// <summary>Some captions are put together while the screens are built, such as a page's title from its name.</summary>
    [Fact]
    public void Every_quoted_key_on_the_main_scene_s_pages_is_in_English()
    {
        using var scene = new SceneFixture();

        var keys = Pages(scene).GetComponentsInChildren<Text>(includeInactive: true)
            .SelectMany(text => text.Value.Split('"').Where((_, piece) => piece % 2 == 1))
            .Distinct().ToList();

        var missing = keys.Where(key => !EnglishKeys.Contains(key.ToLowerInvariant())).ToList();

        Assert.Contains("OUTFITS", keys);
        NoneOf(missing);
    }

    /// <summary>
    /// The engine shrinks a text below its least size, or breaks a word, rather than cut it; either way the caption has
    /// outgrown its widget. The pages are measured at 3:4 with every caption they are built with, in every language.
    /// </summary>
    [Fact]
    public void Every_caption_on_the_main_scene_s_pages_fits_in_whole_words_at_its_least_size_in_every_language()
    {
        using var scene = new SceneFixture();
        var pages = Pages(scene);
        scene.Step();
        var texts = pages.GetComponentsInChildren<Text>(includeInactive: true)
            .Where(text => text.BestFit && text.Value.Contains('"', StringComparison.Ordinal))
            .Select(text => (Text: text, Keyed: text.Value)).ToList();
        var faults = new List<string>();

        foreach (var language in App.SupportedLanguages)
        {
            Loc.LoadLanguage(LanguageFiles.Read(language));
            foreach (var (text, keyed) in texts)
            {
                text.Value = Menus.LocalizeQuotedKeys(keyed);
                if (text.ShownSize < text.MinSize - 0.5f)
                    faults.Add($"{language}: {text.GameObject.Name} shows '{text.Value}' at {text.ShownSize:0.#}, below {text.MinSize}");
                if (BrokenWord(text.Layout()))
                    faults.Add($"{language}: {text.GameObject.Name} breaks a word of '{text.Value}' across two lines");
            }
        }

        NoneOf(faults);
    }

    /// <summary>
    /// The preset chat is read at a glance in the middle of a flight, and the crew's four figures stand side by side on one
    /// panel: German captions, the longest, keep to one line of readable type clear of the edges of their button, and
    /// the figure heads in every language clear of each other and of the panel's edge. Measured at 3:4, one pixel a unit.
    /// </summary>
    [Fact]
    public void German_chat_buttons_and_every_crew_figure_head_show_one_line_of_readable_type_with_a_margin()
    {
        using var scene = new SceneFixture();
        var pages = Pages(scene);
        scene.Step();
        var texts = pages.GetComponentsInChildren<Text>(includeInactive: true).ToDictionary(text => text, text => text.Value);
        var chat = texts.Keys.Where(text => text.GameObject.Transform.Parent?.GameObject.Name.StartsWith("InGameChatButton", StringComparison.Ordinal) == true).ToList();
        var figures = texts.Keys.Where(text => text.GameObject.Name is "CrewMineMembersHead" or "CrewMineWeeklyBoxHead" or "CrewMineCareerBoxHead" or "CrewMineProductionHead").ToList();
        var header = pages.FindDescendant("CrewMineHeader")!.Rect!.ScreenRect;
        Assert.Equal(20, chat.Count);
        Assert.Equal(4, figures.Count);
        var faults = new List<string>();

        foreach (var language in App.SupportedLanguages)
        {
            Loc.LoadLanguage(LanguageFiles.Read(language));
            foreach (var text in chat.Where(_ => language == "German"))
                Check(language, text, text.GameObject.Transform.Parent!.GameObject.Rect!.ScreenRect, ChatMargin, ChatLeast);
            foreach (var text in figures)
            {
                Check(language, text, text.GameObject.Transform.Parent!.GameObject.Rect!.ScreenRect, FigureMargin, HeadLeast);
                Check(language, text, header, PanelMargin, HeadLeast);
            }
        }
        NoneOf(faults);

        void Check(string language, Text text, Rect within, float margin, float least)
        {
            text.Value = Menus.LocalizeQuotedKeys(texts[text]);
            var layout = text.Layout();
            var line = text.RectTransform.ScreenRect;
            float half = layout.Width / 2, gap = margin * text.PixelsPerUnit;
            if (layout.Lines.Count != 1 || text.ShownSize < least - 0.5f)
                faults.Add($"{language}: '{text.Value}' takes {layout.Lines.Count} lines at {text.ShownSize:0.#}");
            else if (line.Centre.X - half < within.X + gap - 0.5f || line.Centre.X + half > within.Max.X - gap + 0.5f)
                faults.Add($"{language}: '{text.Value}' comes within {margin} of the edge of {text.GameObject.Transform.Parent!.GameObject.Name}'s box");
        }
    }

    /// <summary>The least sizes, in units, at which the preset chat (17 at most) and the figure heads (18) are read easily.</summary>
    private const float ChatLeast = 15, HeadLeast = 14;

    /// <summary>Clearance of a caption from the edge of its button, of a head from its neighbour's, and of a head from the panel's edge.</summary>
    private const float ChatMargin = 6, FigureMargin = 4, PanelMargin = 12;

    /// <summary>Whether a line ends inside a word, as happens when one word alone is wider than its widget.</summary>
    private static bool BrokenWord(TextLayout layout)
    {
        for (int line = 1; line < layout.Lines.Count; line++)
        {
            int first = layout.Lines[line].First;
            if (first == 0 || first >= layout.Glyphs.Count)
                continue;
            var (before, after) = (layout.Glyphs[first - 1], layout.Glyphs[first]);
            if (after.Source == before.Source + 1 && Letter(before.Rune) && Letter(after.Rune))
                return true;
        }
        return false;

        // Chinese and Japanese may break between any two characters.
        static bool Letter(int rune) => !TextLayout.IsCjk(rune) && Rune.IsLetterOrDigit(new Rune(rune));
    }

    /// <summary>The main scene's interface root with every page, built without the controller that would start the game.</summary>
    private static GameObject Pages(SceneFixture scene)
    {
        Host.Attach(scene.World);
        using (var build = Scenes.Main.Build(scene.World).GetEnumerator())
        {
            // The interface is complete once the build has passed 0.8.
            while (build.MoveNext() && build.Current < 0.8f)
            {
            }
        }
        return scene.World.Find("UI")!;
    }

    /// <summary>Fails naming every item, where an assertion on the list would show only the first few.</summary>
    private static void NoneOf(List<string> faults)
    {
        if (faults.Count > 0)
            Assert.Fail(string.Join("\n", faults));
    }

    private static string PlaceholdersOf(string text) =>
        string.Join(" ", Placeholders.Select(token => $"{token}x{Regex.Count(text, Regex.Escape(token))}").Where(count => !count.EndsWith("x0", StringComparison.Ordinal)));

    private sealed record LanguageText(List<LanguageFile.Entry> Entries, List<int> BadLines);

    /// <summary>
    /// A line is blank, a comment, or exactly one entry; anything else would be half read by the game, which also reads a
    /// comment with three double quotes or more as an entry.
    /// </summary>
    private static LanguageText Parse(string language)
    {
        var text = LanguageFiles.Read(language);
        var bad = new List<int>();
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            bool comment = line.StartsWith("//", StringComparison.Ordinal) && line.Count(c => c == '"') < 3;
            if (line.Length > 0 && !comment && !EntryLine().IsMatch(line))
                bad.Add(i + 1);
        }
        return new LanguageText([.. LanguageFile.Entries(text)], bad);
    }

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Zindrel.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("The tests run outside the repository.");
    }

    [GeneratedRegex("""^"[^"]*" = "[^"]*";$""")]
    private static partial Regex EntryLine();

    [GeneratedRegex("""Loc\.L\("([^"]*)"[,)]""")]
    private static partial Regex LiteralLookup();

    /// <summary>A key between double quotes inside a string literal, as the screens write captions: "\"PLAY\"".</summary>
    [GeneratedRegex("\"\\\\\"([^\"\\\\]+)\\\\\"\"")]
    private static partial Regex QuotedKey();
}
