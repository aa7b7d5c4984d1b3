/*
 * Damages saved files on disk and checks what the next run makes of them. The constructor leaves a
 * main file and an older backup with different names in them, so the name that is read shows which
 * file was used. Each test then edits the files, calls Restart and lets the store load again. A
 * file that fails its check is kept under a ".bad" name and the backup is tried next.
 */
namespace Zindrel.Client.Tests.Core;

public sealed class SaveCheckTests : Game
{
    private const string Secret = "s3cr3t-value";

    public SaveCheckTests()
    {
        // Save(true) puts "Old" in the backup; the plain Save afterwards changes just the main
        // file, to "Newer" and 42.
        Saver.Set("Name", "Old");
        Saver.Save(true);
        Saver.Set("Name", "Newer");
        Saver.Set("Currency", 42);
        Saver.Save();
    }

    /// <summary>
    /// The check covers its own number, the field count, and each value's length and first
    /// character. "Nxwer" keeps length and first letter, so it is the one edit that passes.
    /// </summary>
    public static TheoryData<string, Func<string, string>, bool> Edits => new()
    {
        { "check number", text => "1" + text, false },
        { "length", text => text.Replace("Newer", "Newest"), false },
        { "first character of a value", text => text.Replace("Newer", "Xewer"), false },
        { "number of fields", text => text.TrimEnd('\n') + "`\n", false },
        { "later character of a value", text => text.Replace("Newer", "Nxwer"), true },
        { "only line 1", text => text[..(text.IndexOf('\n') + 1)], false },
        { "non-numeric line 1", text => "x" + text[text.IndexOf('\n')..], false },
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void AnEditedMainFileGivesWayToTheBackupAndIsSetAsideNotOverwritten(string edit, Func<string, string> change, bool passes)
    {
        var edited = change(File.ReadAllText(MainFile));
        File.WriteAllText(MainFile, edited);
        Restart();

        // This first read after Restart loads the save, so the aside file can exist only from here
        // on.
        Assert.True(Saver.Get("Name") == (passes ? "Nxwer" : "Old"), $"After an edit of the {edit}: {Saver.Get("Name")}");
        var asideFiles = Directory.GetFiles(SaveFolder, Saver.fileName + ".*.bad");
        if (passes)
            Assert.Empty(asideFiles);
        else
            Assert.Equal(edited, File.ReadAllText(Assert.Single(asideFiles)));

        // Saving writes a new main file; the damaged text must survive that in its aside copy.
        Saver.Save();
        if (!passes)
            Assert.Equal(edited, File.ReadAllText(Assert.Single(Directory.GetFiles(SaveFolder, "*.bad"))));
    }

    [Fact]
    public void WithTheBackupFailingToo_TheStoreIsEmptyAndClean()
    {
        File.WriteAllText(MainFile, "1" + File.ReadAllText(MainFile));
        File.WriteAllText(BackupFile, "1" + File.ReadAllText(BackupFile));
        Restart();
        Saver.Open();
        Assert.True(Saver.isOpen());
        Assert.False(Saver.needsSave());
        Assert.Equal("", Saver.Get("Name"));
        Assert.Equal(2, Directory.GetFiles(SaveFolder, "*.bad").Length);
    }

    [Fact]
    public void ADevelopmentBuildLogsTheBadFileWithoutTheSecretOrTheDeviceIdAndQuits()
    {
        Test.Device.IsDevelopmentBuild = true;
        Saver.Set("Secret", Secret);
        Saver.Set("StoredDeviceID", "Stored" + Test.Device.DeviceId);
        // The device id is also hidden inside a longer value under an unrelated key, so leaving
        // out known keys is not enough.
        Saver.Set("Other", "mine:" + Test.Device.DeviceId);
        Saver.Save();
        File.WriteAllText(MainFile, "1" + File.ReadAllText(MainFile));
        Test.ExpectError("SaverFailed111False: ");
        Restart();

        Saver.Open();

        var dump = Assert.Single(Test.Logged, entry => entry.Text.StartsWith("SaverFailed", StringComparison.Ordinal)).Text;
        // The last 1 is the digit put before the file's text, which shows that the dump carries
        // the file itself.
        Assert.StartsWith("SaverFailed111False: 1", dump);
        Assert.DoesNotContain(Secret, dump);
        Assert.DoesNotContain(Test.Device.DeviceId, dump);
        Assert.True(Test.Device.QuitRequested);
        Assert.Equal("Old", Saver.Get("Name"));
        Assert.All(Test.Logged, entry => Assert.DoesNotContain(Secret, entry.Text));
    }
}
