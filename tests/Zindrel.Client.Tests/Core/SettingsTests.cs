/*
 * Checks what the Settings component sets up when it starts: display scale, language, device id,
 * the open store and the timed saves. StartSettings adds the component to a new object and runs
 * one frame, so device values must be set before it is called. The component also reacts to later
 * events, here the SetLanguage notice and loss of focus.
 */
namespace Zindrel.Client.Tests.Core;

public sealed class SettingsTests : Game
{
    private void StartSettings()
    {
        new GameObject(World, "Start").AddComponent<Settings>();
        Test.Step();
    }

    /// <summary>
    /// The scale is the smaller of width/320 and height/480. For 768 by 1024 these are 2.4 and
    /// 2.13, so 2.13 wins; the factor is 4 there but 2 at exactly 2.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 3.375f, "@2x~ipad", 4)]
    [InlineData(320, 480, 1f, "", 1)]
    [InlineData(640, 960, 2f, "@2x", 2)]
    [InlineData(768, 1024, 1024 / 480f, "@2x~ipad", 4)]
    public void TheDisplayIsMeasuredAgainstThe480By320Reference(int width, int height, float scale, string suffix, int factor) =>
        Assert.Equal(new DisplayScale(scale, suffix, factor), DisplayScale.Of(width, height, portrait: true));

    [Fact]
    public void StartingFixesTheDisplayValuesAndTheLanguageAndOpensTheStore()
    {
        (Test.Device.Screen.Width, Test.Device.Screen.Height, Test.Device.Screen.Dpi) = (1080, 1920, 0);
        Test.Device.SystemLanguage = "German";
        StartSettings();
        // The screen reports a Dpi of 0, and 163 is used in its place.
        Assert.Equal((5, 163f, "German", 60), (Settings.Quality, Settings.DPI, Settings.Language, Test.Device.TargetFrameRate));
        Assert.True(Saver.isOpen());
        Assert.Equal("Zindrel", App.SystemName);
        Assert.EndsWith(Path.Combine(GameSettings.Current.BundleID, "files"), Saver.ThePath);
    }

    [Theory]
    [InlineData("Thai", "English")]
    [InlineData("Chinese", "Chinese")]
    public void AnUnsupportedLanguageReadsEnglish(string system, string language)
    {
        Test.Device.SystemLanguage = system;
        StartSettings();
        Assert.Equal(language, Settings.Language);
    }

    [Fact]
    public void TheNoticeSetLanguageAppliesTheDeviceLanguageAgain()
    {
        var start = new GameObject(World, "Start");
        start.AddComponent<Settings>();
        Assert.Equal("English", Settings.Language);
        Test.Device.SystemLanguage = "Japanese";

        // As a hosting app's hook sends it, with the language of the moment.
        start.Notify("SetLanguage", Settings.Language);

        Assert.Equal("Japanese", Settings.Language);
    }

    [Fact]
    public void TheDeviceIdLosesUnsafeCharactersAndTheStoredOneWins()
    {
        // Hyphen, colon, slash and the accented letter go; underscore and dot stay.
        Assert.Equal("abcd_e.f", Settings.CleanDeviceId("ab-c:d_e.f/é"));
        StartSettings();
        Assert.Equal(Test.Device.DeviceId, Saver.Get("StoredDeviceID"));

        // A second start must take the stored id over the device's own.
        Saver.Set("StoredDeviceID", "kept_from.before");
        StartSettings();
        Assert.Equal("kept_from.before", Settings.DeviceID);
    }

    [Fact]
    public void LosingFocusSavesAndHoldsTheMinutelyBackupFor2Seconds()
    {
        StartSettings();
        Saver.Set("Name", "Bo");
        // At 60 frames a second this is 59.5 seconds, just short of the minutely backup.
        Test.Step(59 * 60 + 30);
        World.NotifyFocus(false);
        Assert.True(File.Exists(MainFile));
        Assert.False(File.Exists(BackupFile));
        // 115 frames are 1.92 seconds: the minute has passed, but the 2 seconds from the loss of
        // focus have not. Ten more frames make 2.08.
        Test.Step(115);
        Assert.False(File.Exists(BackupFile));
        Test.Step(10);
        Assert.True(File.Exists(BackupFile));
    }
}
