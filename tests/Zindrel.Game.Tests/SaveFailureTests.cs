/*
 * Checks what the player is told, and what survives, when the save files cannot be written or
 * read. Each test makes the files fail under a running game, with a read-only folder or with
 * exclusive file handles, then lets go and starts another device on the same Phone to see what
 * reached the disk. Simulated time matters throughout: the game's backup timer runs once a minute,
 * so stepping 61 seconds makes it fire.
 */
namespace Zindrel.Game.Tests;

public sealed class SaveFailureTests
{
    [Fact]
    public void ASaveTheFolderRefusesIsToldOnceWithItsPathAsTypedAndLandsOnceTheFolderTakesIt()
    {
        // The tags become part of the folder's path, which the popup has to show as plain
        // characters and not obey as colour, size or bold.
        using var phone = new Phone("zindrel-<color=#ff0000>RED<size=60>BIG<b>-");
        using (var device = new GameDevice(firstScene: GameDevice.MainScene, phone: phone))
        {
            device.RunUntil(d => d.Shows("MainSettings"), seconds: 5);
            device.StepSeconds(1.5f);
            device.Click("MainSettings");
            // The menus have saved once on the way in.
            var folder = Path.GetDirectoryName(Directory.GetFiles(phone.Folder.FullName, "faults.def", SearchOption.AllDirectories).Single())!;
            // Announced before the folder is closed, because the very first tap on the sounds
            // already logs this error.
            device.ExpectError("Saver could not write faults.def");
            using (new ReadOnlyFolder(folder))
            {
                device.Click("SettingsSounds");
                device.RunUntil(d => d.Shows("PopupText"), seconds: 2);
                Assert.Equal("Progress not saved", device.Text("PopupHeadText"));
                var body = device.Text("PopupText");
                // The popup shows each opening bracket of the path as the similar character
                // U+2039, so no tag can begin. Strip then finds nothing to remove and returns the
                // same text.
                Assert.Contains($"the folder {folder.Replace('<', '\u2039')} refuses it", body, StringComparison.Ordinal);
                Assert.Equal(body, RichText.Strip(body));
                device.TapOn("refuses it");
                Assert.False(device.Shows("PopupText"));

                // With the tap that raised the popup these make three changes, each with a failed
                // write of its own, hence three log lines but one popup. An odd number of taps
                // also leaves the sounds switched over, which the restart checks through
                // SettingsSoundsCancel.
                device.Click("SettingsSounds");
                device.Click("SettingsSounds");
                device.StepSeconds(2);
                Assert.False(device.Shows("PopupText"), "the player is told once");
                Assert.Equal(3, device.Logged.Count(line => line.Text.StartsWith("Saver could not write faults.def", StringComparison.Ordinal)));
            }

            // Nothing else saves: the backup timer tries the main file again.
            device.StepSeconds(61);
            // The folder takes writes again from the end of the using block, so the timer's next
            // try succeeds and logs it.
            Assert.Contains(device.Logged, line => line.Text == "Saver wrote faults.def again.");
            Assert.False(device.Shows("PopupText"));
        }
        using var again = new GameDevice(firstScene: GameDevice.MainScene, phone: phone);
        again.RunUntil(d => d.Shows("MainSettings"), seconds: 5);
        again.StepSeconds(1.5f);
        again.Click("MainSettings");
        Assert.True(again.Shows("SettingsSoundsCancel"), "the last setting was saved");
    }

    [Fact]
    public void SavedProgressThatCannotBeReadIsToldOnceKeptAsideAndTheRunsProgressOutlastsIt()
    {
        using var phone = new Phone();
        using (var first = new GameDevice(firstScene: GameDevice.MainScene, phone: phone))
        {
            first.RunUntil(d => d.Shows("MainSettings"), seconds: 5);
            first.Remember("Currency", 500);
            // The backup's minute.
            first.StepSeconds(61);
        }
        var folder = Path.GetDirectoryName(Directory.GetFiles(phone.Folder.FullName, "faults.def", SearchOption.AllDirectories).Single())!;
        var (main, backup) = (Path.Combine(folder, "faults.def"), Path.Combine(folder, "2faults.def"));
        // The bytes are read before the files are locked, to be compared later with the copies set
        // aside.
        var (mainBefore, backupBefore) = (File.ReadAllBytes(main), File.ReadAllBytes(backup));

        // Another program holds both files while the game starts.
        using (new FileStream(main, FileMode.Open, FileAccess.Read, FileShare.None))
        using (new FileStream(backup, FileMode.Open, FileAccess.Read, FileShare.None))
        using (var device = new GameDevice(firstScene: GameDevice.MainScene, phone: phone))
        {
            // Nested using statements end in reverse order, so the device is disposed before the
            // two handles and finds both files locked for its whole run.
            device.RunUntil(d => d.Shows("PopupText"), seconds: 5);
            Assert.Equal("Saved progress not read", device.Text("PopupHeadText"));
            Assert.Contains($"in the folder {folder}:", device.Text("PopupText"), StringComparison.Ordinal);
            device.TapOn("None of it is deleted");
            device.RunUntil(d => d.Shows("MainSettings"), seconds: 5);
            device.Click("MainSettings");
            device.Click("SettingsSounds");
            device.StepSeconds(61);
            Assert.False(device.Shows("PopupText"), "the player is told once");
            // The 500 from the first run could not be read, so this run counts from zero.
            Assert.Equal(0, device.SavedInt("Currency"));
        }

        // Single also demands that each file was set aside exactly once. The two patterns do not
        // overlap, since a name starting with 2 does not match the first.
        Assert.Equal(mainBefore, File.ReadAllBytes(Directory.GetFiles(folder, "faults.def.*.unread").Single()));
        Assert.Equal(backupBefore, File.ReadAllBytes(Directory.GetFiles(folder, "2faults.def.*.unread").Single()));
        using var again = new GameDevice(firstScene: GameDevice.MainScene, phone: phone);
        again.RunUntil(d => d.Shows("MainSettings"), seconds: 5);
        again.StepSeconds(1.5f);
        Assert.False(again.Shows("PopupText"));
        again.Click("MainSettings");
        // One tap in the run that could not read its save switched the sounds over, so seeing this
        // button means the new files were written and read back.
        Assert.True(again.Shows("SettingsSoundsCancel"), "the run's setting was saved");
    }

    [Fact]
    public async Task APrizeHandedOverWhileTheFolderRefusesTheSaveOutlastsTheRunOnceTheFolderTakesIt()
    {
        await using var server = await RealServer.StartAsync();
        using var phone = new Phone();
        string code, folder;
        using (var first = Ready(server, phone))
        {
            code = first.Saved("code");
            // The first start has already saved, so the file exists and its folder can be found
            // before anything is refused.
            folder = Path.GetDirectoryName(Directory.GetFiles(phone.Folder.FullName, "faults.def", SearchOption.AllDirectories).Single())!;
        }
        server.OwePrize(code, 500);

        using (var device = new GameDevice(server.GameSettings, phone: phone))
        {
            // The text names no file, so it covers a refused write of the main file as well as of
            // the backup.
            device.ExpectError("Saver could not write");
            using (new ReadOnlyFolder(folder))
            {
                // The prize has to arrive inside this block, while the folder still refuses
                // writes.
                device.RunUntil(d => d.Shows("MainPlay") && d.SavedInt("Currency") == 500, seconds: 30);
                // The prize may have its own word first; the refused save is told once the panel is free.
                for (int popups = 0; !(device.Shows("PopupText") && device.Text("PopupText").Contains("refuses it", StringComparison.Ordinal)); popups++)
                {
                    // Up to five other popups are tapped away, numbers 0 to 4. If the expected one
                    // is still missing after that, the test fails here instead of looping on.
                    Assert.True(popups < 5, "the refused save was never told");
                    device.RunUntil(d => d.Shows("PopupText"), seconds: 10);
                    // A popup with other words is dismissed by matching its own full text. The
                    // expected one is left standing, so that the TapOn after the loop can find it.
                    if (!device.Text("PopupText").Contains("refuses it", StringComparison.Ordinal))
                        device.TapOn(device.Text("PopupText"));
                }
                device.TapOn("refuses it");
            }
            device.StepSeconds(61);
            Assert.Contains(device.Logged, line => line.Text == "Saver wrote faults.def again.");
        }

        // A fresh device on the same phone shows that the prize outlasted the run whose first
        // saves were refused.
        using var again = Ready(server, phone);
        Assert.Equal(500, again.SavedInt("Currency"));
    }

    /// <summary>A device past its start-up, with the friend code the server gave it.</summary>
    private static GameDevice Ready(RealServer server, Phone phone)
    {
        var device = new GameDevice(server.GameSettings, phone: phone);
        device.RunUntil(d => d.Shows("MainPlay") && d.Saved("code") != "", seconds: 30);
        device.StepSeconds(1);
        return device;
    }
}
