/*
 * Checks that a save acknowledged by a separate process is still readable after that process is
 * killed. Each round starts the saving program on the same folder, kills it after a random number
 * of output lines, then opens the save in this process and compares its counter with the last
 * number printed. The folder carries over between rounds, so each start also has to load what the
 * last kill left.
 */
using System.Diagnostics;

namespace Zindrel.Client.Tests.Core;

public sealed class KilledSaveTests
{
    /// <summary>Kills a process that saves without pause, at moments chosen by a fixed seed, and reads what is left.</summary>
    [Fact]
    public void ASaveSurvivesTheProcessBeingKilledInMidWrite()
    {
        var folder = Directory.CreateTempSubdirectory("zindrel-killed-").FullName;
        var random = new Random(7);
        try
        {
            for (int round = 0; round < 5; round++)
            {
                int acknowledged = RunAndKill(folder, savesBeforeKill: 20 + random.Next(60));
                // At least 20 lines are read each round, so the bound only holds if the counter
                // resumes from the earlier save: round 2 needs 60.
                Assert.True(acknowledged >= 20 * (round + 1), $"round {round}: the saving process acknowledged only {acknowledged}");
                // Saver and Settings are static, so without these resets a round could read the
                // previous round's values instead of the disk.
                Saver.Reset();
                Settings.Reset();
                using var device = new TestDevice(folder);
                var world = new World(device);
                Host.Attach(world);
                GameSettings.Use(GameSettings.Defaults);
                Settings.Initialize();
                Saver.Open();
                Assert.True(File.Exists(Path.Combine(Saver.ThePath, Saver.fileName)), "the save is where the saving process put it");
                int read = Saver.GetInt("Currency");
                // The count read may be higher, since the process can save again between the last
                // line read here and the kill. A lower one means an acknowledged save was lost.
                Assert.True(read >= acknowledged, $"round {round}: {read} read back after {acknowledged} was acknowledged");
                Assert.Equal("x", Saver.Get("Filler")[..1]);
            }
            var setAside = Directory.EnumerateFiles(folder, "*.bad", SearchOption.AllDirectories);
            Assert.Empty(setAside);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static int RunAndKill(string folder, int savesBeforeKill)
    {
        // Built beside this project's output, in the same configuration.
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Name;
        var program = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Zindrel.SaveStress", configuration, "Zindrel.SaveStress.dll"));
        var start = new ProcessStartInfo("dotnet", [program, folder]) { RedirectStandardOutput = true, UseShellExecute = false };
        using var process = Process.Start(start)!;
        int last = 0;
        try
        {
            // ReadLine gives null if the process ends early; last then keeps the latest number, or
            // 0 if none came.
            for (int seen = 0; seen < savesBeforeKill && process.StandardOutput.ReadLine() is { } line; seen++)
                last = int.Parse(line, System.Globalization.CultureInfo.InvariantCulture);
        }
        finally
        {
            process.Kill();
            // Waiting for the exit keeps the dying process from still holding the files when the
            // caller opens them.
            process.WaitForExit();
        }
        return last;
    }
}
