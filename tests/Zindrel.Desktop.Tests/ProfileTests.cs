using Zindrel.Desktop.Device;
using Zindrel.Desktop.Profiles;

namespace Zindrel.Desktop.Tests;

public sealed class ProfileTests : IDisposable
{
    private readonly string data = Path.Combine(Directory.CreateTempSubdirectory("zindrel-profiles-").FullName, "Zindrel");

    [Fact]
    public void EachCopyTakesTheFirstFreeProfile()
    {
        using var first = Profile.Claim(data);
        var second = Profile.Claim(data);
        using var third = Profile.Claim(data);
        Assert.Equal([1, 2, 3], new[] { first.Number, second.Number, third.Number });

        second.Dispose();
        using var again = Profile.Claim(data);

        Assert.Equal(2, again.Number);
        Assert.Equal(Path.Combine(data, "profile-2"), again.Folder);
    }

    [Fact]
    public void TheDeviceIdIsMadeOnceAndKept()
    {
        string id;
        using (var profile = Profile.Claim(data))
            id = DeviceIdentity.LoadOrCreate(profile.DeviceIdPath);
        using var reopened = Profile.Claim(data);

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, DeviceIdentity.LoadOrCreate(reopened.DeviceIdPath));
    }

    [Fact]
    public void ADamagedDeviceIdIsReplaced()
    {
        using var profile = Profile.Claim(data);
        File.WriteAllText(profile.DeviceIdPath, "not-an-id");

        Assert.True(DeviceIdentity.IsValid(DeviceIdentity.LoadOrCreate(profile.DeviceIdPath)));
    }

    [Fact]
    public void FoldersAndFilesAreTheOwnersAlone()
    {
        if (OperatingSystem.IsWindows())
            return;
        OwnerOnly.RestrictNewFiles();
        using var profile = Profile.Claim(data);
        var device = new DesktopDevice(profile, new FakeSystem(), "English", development: false);
        device.Preferences.SetString("Name", "Kiki");
        device.Preferences.Save();

        foreach (var folder in new[] { data, profile.Folder, profile.FilesFolder })
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
        foreach (var file in new[] { profile.DeviceIdPath, profile.PreferencesPath, Path.Combine(profile.Folder, "lock") })
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    [Fact]
    public void AnUnwritableDataFolderIsAPlainError()
    {
        var blocker = Path.Combine(Path.GetDirectoryName(data)!, "file");
        File.WriteAllText(blocker, "");

        var error = Assert.Throws<ProfileException>(() => Profile.Claim(Path.Combine(blocker, "Zindrel")));

        Assert.Contains(blocker, error.Message);
    }

    [Theory]
    [InlineData("/xdg", "/home/kiki", "/xdg/Zindrel")]
    [InlineData("", "/home/kiki", "/home/kiki/.local/share/Zindrel")]
    [InlineData("relative/path", "/home/kiki", "/home/kiki/.local/share/Zindrel")]
    public void TheDefaultDataFolderFollowsTheUsersDataFolder(string xdg, string home, string expected)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var environment = new Dictionary<string, string> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };

        Assert.Equal(expected, DataFolder.Default(environment.GetValueOrDefault));
    }

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(data)!, recursive: true);
}
