/*
 * Exercises the desktop device on a real profile in a temporary folder, with a fake system
 * recording what would reach the clipboard and the browser. The tests cover link filtering, the
 * values a desktop reports, preferences that survive a restart or a failing disk, and the naming
 * of the system's language. Each test gets its own folder, profile and device from the
 * constructor.
 */
using System.Globalization;
using Zindrel.Desktop.Device;
using Zindrel.Desktop.Profiles;
using Zindrel.Engine.Testing;

namespace Zindrel.Desktop.Tests;

public sealed class DesktopDeviceTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("zindrel-device-").FullName;
    private readonly FakeSystem system = new();
    private readonly Profile profile;
    private readonly DesktopDevice device;

    /// <summary>
    /// The folder exists by now, as field initialisers run first. The profile must be claimed
    /// before the device, which is built on it.
    /// </summary>
    public DesktopDeviceTests()
    {
        profile = Profile.Claim(data);
        device = new DesktopDevice(profile, system, "Spanish", development: true);
    }

    [Theory]
    [InlineData("https://example.com/crew?id=1", true)]
    [InlineData("mailto:crew@example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://example.com/\nrm -rf", false)]
    [InlineData("not a link", false)]
    public void OnlyAllowedLinksReachTheSystem(string url, bool opened)
    {
        Assert.Equal(opened, device.OpenUrl(url));
        // A refused link must leave the list empty, so returning false after opening it would
        // still fail.
        Assert.Equal(opened ? new[] { url } : [], system.Opened);
    }

    [Fact]
    public void ReportsADesktop()
    {
        Assert.False(device.HasGyroscope || device.CanVibrate);
        Assert.Equal(Quaternion.Identity, device.GyroAttitude);
        Assert.True(device.IsDevelopmentBuild);
        Assert.Equal(("Spanish", profile.FilesFolder), (device.SystemLanguage, device.PrivateFolder));
        Assert.True(Directory.Exists(device.PrivateFolder));

        device.Clipboard = "banana";
        Assert.Equal("banana", system.Clipboard);
        // Text read from the system is cleaned: the line break becomes a space and the bell
        // character is dropped.
        system.Clipboard = "two\nlines\u0007";
        Assert.Equal("two lines", device.Clipboard);

        // A negative rate is not kept; it reads back as 60.
        device.TargetFrameRate = -1;
        Assert.Equal(60, device.TargetFrameRate);
    }

    [Fact]
    public void PreferencesLastAcrossRuns()
    {
        device.Preferences.SetInt("Lives", 3);
        device.Preferences.Save();

        // A second device on the same profile plays the next run, so it sees only what reached the
        // disk.
        var next = new DesktopDevice(profile, system, "English", development: false);

        Assert.Equal(3, next.Preferences.GetInt("Lives"));
        Assert.Equal(device.DeviceId, next.DeviceId);
    }

    [Theory]
    [InlineData("a folder in its place")]
    [InlineData("a read-only profile folder")]
    public void PreferencesTheDiskRefusesCostOneLogLineAndAreWrittenOnceItTakesThem(string refusal)
    {
        var log = new Log();
        var lines = new List<LogEntry>();
        log.Written += lines.Add;
        device.Preferences.Log = log;
        // The first save succeeds and leaves "true" on disk. The value then changes in memory
        // only, so the last check can tell the retried write from the old file.
        device.Preferences.SetString("UseGyro", "true");
        device.Preferences.Save();
        device.Preferences.SetString("UseGyro", "false");
        bool folder = refusal == "a folder in its place";
        if (folder)
        {
            File.Delete(profile.PreferencesPath);
            Directory.CreateDirectory(profile.PreferencesPath);
        }
        // Null in the folder case, which using accepts.
        using var readOnly = folder ? null : new ReadOnlyFolder(profile.Folder);

        device.Preferences.Save();

        var line = Assert.Single(lines);
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.StartsWith("The preferences could not be written: ", line.Text, StringComparison.Ordinal);
        // The failed save must not lose the new value or fall back to the one on disk.
        Assert.Equal("false", device.Preferences.GetString("UseGyro"));
        // The obstacle has to go before the next save, so this does not wait for the end of the
        // method.
        readOnly?.Dispose();
        if (folder)
            Directory.Delete(profile.PreferencesPath);
        // Nothing has changed since the failed save, so that failure must have left the value
        // still waiting to be written.
        device.Preferences.Save();
        Assert.Equal("false", new DesktopDevice(profile, system, "English", development: false).Preferences.GetString("UseGyro"));
    }

    // Each of the game's languages from a regional culture, one that the game lacks (it reads English), and none at all.
    [Theory]
    [InlineData("en-GB", "English")]
    [InlineData("es-MX", "Spanish")]
    [InlineData("fr-CA", "French")]
    [InlineData("zh-CN", "Chinese")]
    [InlineData("zh-TW", "Chinese")]
    [InlineData("de-AT", "German")]
    [InlineData("ja", "Japanese")]
    [InlineData("ru-RU", "Russian")]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("", "English")]
    public void NamesTheSystemLanguageInEnglish(string culture, string name) =>
        Assert.Equal(name, SystemLanguage.Of(CultureInfo.GetCultureInfo(culture)));

    /// <summary>
    /// The profile is released before the folder it lives in is deleted.
    /// </summary>
    public void Dispose()
    {
        profile.Dispose();
        Directory.Delete(data, recursive: true);
    }
}
