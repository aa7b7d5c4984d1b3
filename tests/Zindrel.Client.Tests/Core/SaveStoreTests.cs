/*
 * Exercises the Saver store through real files: set values, save, restart, read back. Restart
 * stands between the runs, so what is read after it comes from disk and not from memory. The first
 * tests cover the values themselves and their text form. The later ones cover writes that fail,
 * leftover temporary files and saves that another program holds open, where progress already on
 * disk must not be lost.
 */
namespace Zindrel.Client.Tests.Core;

public sealed class SaveStoreTests : Game
{
    [Fact]
    public void AFirstLaunchReadsDefaultsAndWritesTwoLinesThatReopenClean()
    {
        // With no file on disk each getter gives its own default, and reading alone does not mark
        // the store as open.
        Assert.Equal(("", 0, 0f, false), (Saver.Get("Name"), Saver.GetInt("Currency"), Saver.GetFloat("Tune"), Saver.GetBoolean("Banned")));
        Assert.Equal(new DateTime(2011, 1, 1, 1, 1, 1), Saver.GetDate("LastPrize"));
        Assert.False(Saver.isOpen());

        Saver.Set("Name", "Bo");
        Saver.Save();

        // Both lines end in a line feed, so splitting gives a third, empty part.
        var lines = File.ReadAllText(MainFile).Split('\n');
        Assert.Equal(3, lines.Length);
        Assert.Equal("", lines[2]);
        Restart();
        Saver.Open();
        Assert.False(Saver.needsSave());
        Assert.True(Saver.isOpen());
        Assert.Equal("Bo", Saver.Get("Name"));
    }

    [Fact]
    public void EveryKindOfValueReadsBackWholeWhateverTheCultureOfEitherRun()
    {
        var when = new DateTime(2026, 12, 29, 13, 45, 7, DateTimeKind.Utc);
        // Written under German and read under Turkish settings: both use a decimal comma, and
        // Turkish also has its own casing of i, so culture-bound formatting or parsing would show
        // up here.
        InCulture("de-DE", () =>
        {
            Saver.Set("Separator", "a`b``c");
            Saver.Set("Token", "x-_-_X_-_-y");
            Saver.Set("Return", "one\rtwo\r");
            // A line feed would break the two-line layout. The value reads back as "0" and the
            // other entries stay whole.
            Saver.Set("Feed", "one\ntwo");
            Saver.Set("Max", int.MaxValue);
            Saver.Set("Min", int.MinValue);
            Saver.Set("Xp", 2_000_000_000);
            Saver.Set("Tune", 0.8f);
            Saver.Set("Tiny", 0.0025f);
            // SetInt rounds halves to the even neighbour: 2.5 gives 2, 3.5 gives 4 and -2.5 gives
            // -2.
            Saver.SetInt("Half", 2.5f);
            Saver.SetInt("OddHalf", 3.5f);
            Saver.SetInt("NegativeHalf", -2.5f);
            Saver.Set("Yes", true);
            Saver.Set("No", false);
            Saver.Set("When", when);
            Saver.Save();
        });
        Restart();
        InCulture("tr-TR", () =>
        {
            Assert.Equal("a`b``c", Saver.Get("Separator"));
            Assert.Equal("x`y", Saver.Get("Token"));
            Assert.Equal("one\rtwo\r", Saver.Get("Return"));
            Assert.Equal("0", Saver.Get("Feed"));
            Assert.Equal((int.MaxValue, int.MinValue, 2_000_000_000), (Saver.GetInt("Max"), Saver.GetInt("Min"), Saver.GetInt("Xp")));
            Assert.Equal((0.8f, 0.0025f), (Saver.GetFloat("Tune"), Saver.GetFloat("Tiny")));
            Assert.Equal((2, 4, -2), (Saver.GetInt("Half"), Saver.GetInt("OddHalf"), Saver.GetInt("NegativeHalf")));
            Assert.Equal((true, false), (Saver.GetBoolean("Yes"), Saver.GetBoolean("No")));
            // DateTime equality compares the ticks and not the Kind, so this proves the moment but
            // not that it is still marked as UTC.
            Assert.Equal(when, Saver.GetDate("When"));
        });
    }

    [Fact]
    public void AnEntryThatCannotBeReadBackCostsOnlyItselfNotTheWholeSave()
    {
        Saver.Set("Currency", 250);
        // Half a surrogate pair cannot be written as UTF-8 and becomes U+FFFD. The check covers a
        // value's first character, so a check taken before that replacement would fail on reading
        // and cost the whole save.
        Saver.Set("Name", "\uD83DBo\uD83D");
        Saver.Set("\uDE80Key", "x");
        // An entry under the empty key is dropped; the entries around it must not shift.
        Saver.Set("", "lost");
        Saver.Save();
        Restart();
        Saver.Open();
        Assert.Equal((250, "\uFFFDBo\uFFFD", "x", ""), (Saver.GetInt("Currency"), Saver.Get("Name"), Saver.Get("\uFFFDKey"), Saver.Get("")));
    }

    [Fact]
    public void BooleansAreStoredAsChangingNumbersOfTheRightParity()
    {
        var stored = new HashSet<string>();
        for (int i = 0; i < 20; i++)
        {
            Saver.Set("Flag", true);
            Assert.True(Saver.GetBoolean("Flag"));
            Assert.InRange(Saver.GetInt("Flag"), 111, 887);
            // Get gives the raw stored number as text; 20 equal ones would mean that true is
            // written as a constant.
            stored.Add(Saver.Get("Flag"));
        }
        Assert.True(stored.Count > 1);
        // Any integer can be read as a boolean; a negative odd one counts as false.
        Saver.Set("Flag", -3);
        Assert.False(Saver.GetBoolean("Flag"));
    }

    [Fact]
    public void AnEmptyTextRemovesTheKeyAndAnEmptyStoreReadsBackCleanAndEmpty()
    {
        Saver.Set("Name", "Bo");
        Saver.Set("Name", "");
        Saver.Save();
        // The second line is still written when there are no entries, so the file ends in two line
        // feeds and passes its check on reopening.
        Assert.EndsWith("\n\n", File.ReadAllText(MainFile));
        Restart();
        Saver.Open();
        Assert.True(Saver.isOpen());
        Assert.Equal("", Saver.Get("Name"));
    }

    [Fact]
    public void AWriteThatFailsLeavesTheOldFileWholeAndTheStoreChanged()
    {
        Saver.Set("Currency", 10);
        Saver.Save();
        var before = File.ReadAllText(MainFile);
        // The temporary file cannot be made: as when the process dies before the new file is complete.
        Directory.CreateDirectory(MainFile + ".tmp");
        Test.ExpectError("Saver could not write faults.def");

        // The new text goes to the temporary file first, so a failure there cannot touch the main
        // file.
        Saver.Set("Currency", 20);
        Saver.Save();

        Assert.Equal(before, File.ReadAllText(MainFile));
        // Staying marked as changed is what lets the later Save try again with 20.
        Assert.True(Saver.needsSave());
        Assert.Contains(Test.Logged, entry => entry.Level == LogLevel.Error && entry.Text.StartsWith("Saver could not write", StringComparison.Ordinal));
        Directory.Delete(MainFile + ".tmp");
        Saver.Save();
        Restart();
        Assert.Equal(20, Saver.GetInt("Currency"));
    }

    [Fact]
    public void ALeftoverTemporaryFileFromAKilledWriteDoesNotMatter()
    {
        Saver.Set("Currency", 10);
        Saver.Save();
        // Loading must ignore this fragment, and the next save must be able to write over it.
        File.WriteAllText(MainFile + ".tmp", "12");
        Restart();
        Assert.Equal(10, Saver.GetInt("Currency"));
        Saver.Set("Currency", 11);
        Saver.Save();
        Restart();
        Assert.Equal(11, Saver.GetInt("Currency"));
    }

    [Fact]
    public void AStoreThatNeverReadTheSaveDoesNotWriteOverIt()
    {
        Saver.Set("Currency", 500);
        Saver.Save();
        var before = File.ReadAllText(MainFile);
        Test.ExpectError("Saver kept faults.def");

        // After Restart nothing has been read or set, so a save would replace 500 with an empty
        // store; it is refused with an error instead.
        Restart();
        Saver.Save();
        Assert.Equal(before, File.ReadAllText(MainFile));

        // Held by another program, it is not read; saving what was never given anything leaves it too.
        using (new FileStream(MainFile, FileMode.Open, FileAccess.Read, FileShare.None))
            Saver.Open();
        Saver.Save();
        Assert.Equal(before, File.ReadAllText(MainFile));
        // Nothing was set aside, so there is nothing to tell the player.
        Assert.Null(Saver.UntoldUnreadProgress);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SavesThatCannotBeReadAtStartUpAreSetAsideWholeAndTheRunsSavesLand(bool backupReadable)
    {
        // The backup holds 100 and the main file 200, so the amount read later shows which one was
        // reached.
        Saver.Set("Currency", 100);
        Saver.Save(true);
        Saver.Set("Currency", 200);
        Saver.Save();
        var (main, backup) = (File.ReadAllBytes(MainFile), File.ReadAllBytes(BackupFile));
        Restart();

        // FileShare.None makes reading fail while the stream is open. With backupReadable the
        // second using holds null, which C# allows, and the backup stays free.
        using (new FileStream(MainFile, FileMode.Open, FileAccess.Read, FileShare.None))
        using (backupReadable ? null : new FileStream(BackupFile, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            // 100 comes from the backup; 0 is the default when neither file can be read.
            Assert.Equal(backupReadable ? 100 : 0, Saver.GetInt("Currency"));
            Saver.Set("Currency", 300);
            Saver.Save();
            Saver.Save(true);
        }
        // The folder is reported only when both files were unreadable; with the backup loaded
        // there is no message. UnreadProgressTold then clears it so that it is told once.
        Assert.Equal(backupReadable ? null : SaveFolder, Saver.UntoldUnreadProgress);
        Saver.UnreadProgressTold();
        Assert.Null(Saver.UntoldUnreadProgress);

        // Bytes are compared, so the unread save must be kept exactly as it was, with its 200.
        Assert.Equal(main, File.ReadAllBytes(Directory.GetFiles(SaveFolder, "faults.def.*.unread").Single()));
        // The backup is set aside only if it could not be read.
        Assert.Equal(backupReadable ? [] : [backup], Directory.GetFiles(SaveFolder, "2faults.def.*.unread").Select(File.ReadAllBytes));
        // One log line, although the store was read and saved several times during the run.
        Assert.Single(Test.Logged, entry => entry.Text.StartsWith("Saver could not read faults.def", StringComparison.Ordinal));
        Restart();
        Assert.Equal(300, Saver.GetInt("Currency"));
        // Without the main file the next run has to use the backup, which proves that Save(true)
        // landed too.
        File.Delete(MainFile);
        Restart();
        Assert.Equal(300, Saver.GetInt("Currency"));
    }
}
