/*
 * Covers the lookup table behind Loc: how a language text is parsed, how keys are matched, how
 * placeholders are filled, and what happens when a key or a file is missing. Some tests load the
 * small sample below through LoadLanguage; the last goes through the shipped files, where
 * SetLanguage picks the language from the device and LoadResource then loads it.
 */
namespace Zindrel.Client.Tests.Core;

public sealed class LocalizationTests : Game
{
    /// <summary>
    /// The comment and the line without an equals sign add no entry, text after the first value is
    /// ignored, and an empty key is valid. TITLE collides with Title, because case does not count.
    /// </summary>
    private const string French = """
        // a comment
        "Play" = "Jouer";
        "Two" quotes only
        "Many" = "Beaucoup" ; "ignored" "too"
        "" = "Empty key";
        "Title" = "Titre";
        "TITLE" = "Second title";
        "Score" = "_XXX_ a _YYY_ points, _XXX_ !";
        """;

    [Fact]
    public void KeysMatchWithoutCaseAndTheLineFormatIsReadPieceByPiece()
    {
        Loc.LoadLanguage(French);
        Assert.Equal(["Jouer", "Jouer", "Jouer"], new[] { Loc.L("Play"), Loc.L("PLAY"), Loc.L("play") });
        Assert.Equal("Beaucoup", Loc.L("Many"));
        Assert.Equal("Empty key", Loc.L(""));
        Assert.False(Loc.ContainsL("Two"));
        // The first entry wins; the later TITLE is only logged as a duplicate.
        Assert.Equal("Titre", Loc.L("Title"));
        Assert.Contains(Test.Logged, entry => entry.Level == LogLevel.Warning && entry.Text.StartsWith("Duplicate key 'TITLE'", StringComparison.Ordinal));
    }

    [Fact]
    public void KeysMatchTheSameWayOnATurkishDevice() => InCulture("tr-TR", () =>
    {
        Loc.LoadLanguage(French);
        Assert.Equal("Titre", Loc.L("TITLE"));
        Assert.Equal("Titre", Loc.L("title"));
    });

    [Fact]
    public void AMissingKeyIsShownAsItselfQuietly()
    {
        Loc.LoadLanguage(French);
        Assert.Equal("Not There", Loc.L("Not There"));
        Assert.DoesNotContain(Test.Logged, entry => entry.Text.Contains("Not There"));
    }

    [Fact]
    public void PlaceholdersAreFilledInOrderAndAMissingOneIsAnError()
    {
        Loc.LoadLanguage(French);
        Assert.Equal("Bo a 7 points, Bo !", Loc.L("Score", "Bo", "7"));
        // The value lands on _XXX_ even though _YYY_ is the placeholder passed in.
        Assert.Equal("z!", Loc.ReplaceValue("_XXX_!", "_YYY_", "z"));
        Test.ExpectError("Couldn't find _XXX_ in: Jouer");
        // "Jouer" has no placeholder for the extra value, so the text comes back unchanged and an
        // error is logged.
        Assert.Equal("Jouer", Loc.L("Play", "x"));
        Assert.Contains(Test.Logged, entry => entry.Level == LogLevel.Error && entry.Text == "Couldn't find _XXX_ in: Jouer");
    }

    [Fact]
    public void TheShippedLanguagesLoadAndAMissingFileKeepsTheTable()
    {
        Settings.SetLanguage();
        Loc.LoadResource();
        Assert.Equal("Play offline", Loc.L("PlayOffline"));
        Assert.All(App.Achievements, achievement => Assert.True(Loc.ContainsL(achievement.NameKey) && Loc.ContainsL(achievement.DescriptionKey)));

        Test.Device.SystemLanguage = "Japanese";
        Settings.SetLanguage();
        Loc.LoadResource();
        Assert.Equal("オフラインで遊ぶ", Loc.L("PlayOffline"));

        // A build that lacks the Russian file.
        Test.World.Resources.Add("Localization/Russian/Russian", () => new object());
        Test.Device.SystemLanguage = "Russian";
        Settings.SetLanguage();
        Test.ExpectError("Missing localization file!");
        Loc.LoadResource();
        // The Japanese table from the load before is still in use, so this check depends on that
        // order.
        Assert.Equal("オフラインで遊ぶ", Loc.L("PlayOffline"));
    }
}
