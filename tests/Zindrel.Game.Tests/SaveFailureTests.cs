namespace Zindrel.Game.Tests;

public sealed class SaveFailureTests
{
    [Fact]
    public void ASaveTheFolderRefusesIsToldOnceAndLandsOnceTheFolderTakesIt()
    {
        using var phone = new Phone();
        using (var device = new GameDevice(firstScene: GameDevice.MainScene, phone: phone))
        {
            device.RunUntil(d => d.Shows("MainSettings"), seconds: 5);
            device.StepSeconds(1.5f);
            device.Click("MainSettings");
            // The menus have saved once on the way in.
            var folder = Path.GetDirectoryName(Directory.GetFiles(phone.Folder.FullName, "faults.def", SearchOption.AllDirectories).Single())!;
            device.ExpectError("Saver could not write faults.def");
            using (new ReadOnlyFolder(folder))
            {
                device.Click("SettingsSounds");
                device.RunUntil(d => d.Shows("PopupText"), seconds: 2);
                Assert.Equal("Progress not saved", device.Text("PopupHeadText"));
                Assert.Contains($"the folder {folder} refuses it", device.Text("PopupText"), StringComparison.Ordinal);
                device.TapOn("refuses it");
                Assert.False(device.Shows("PopupText"));

                device.Click("SettingsSounds");
                device.Click("SettingsSounds");
                device.StepSeconds(2);
                Assert.False(device.Shows("PopupText"), "the player is told once");
                Assert.Equal(3, device.Logged.Count(line => line.Text.StartsWith("Saver could not write faults.def", StringComparison.Ordinal)));
            }

            // Nothing else saves: the backup timer tries the main file again.
            device.StepSeconds(61);
            Assert.Contains(device.Logged, line => line.Text == "Saver wrote faults.def again.");
            Assert.False(device.Shows("PopupText"));
        }
        using var again = new GameDevice(firstScene: GameDevice.MainScene, phone: phone);
        again.RunUntil(d => d.Shows("MainSettings"), seconds: 5);
        again.StepSeconds(1.5f);
        again.Click("MainSettings");
        Assert.True(again.Shows("SettingsSoundsCancel"), "the last setting was saved");
    }
}
