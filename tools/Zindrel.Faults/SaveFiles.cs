using System.Text;
using Zindrel.Client;

namespace Zindrel.Faults;

/// <summary>
/// Damaged save files and backups, opened by the store as a new start opens them. Half are damaged on disk and must fail their
/// check; half are well-formed files whose values are damaged, which the store must take, read with every typed reader, and
/// write back unchanged. Now and then the whole game starts on such a file and flies once.
/// </summary>
public sealed class SaveFiles : FuzzTarget
{
    private const int BootEvery = 100;

    /// <summary>The flags that keep the first-day tutorial out of the way of a start; damaging them only brings it back.</summary>
    private static readonly string[] Harness = ["SeenTutorial", "MissionedBefore"];

    private readonly TestDevice device = new();
    private readonly List<string> errors = [];
    private readonly string good;
    private readonly Dictionary<string, string> table = new(StringComparer.Ordinal);
    private int fed;

    public SaveFiles()
    {
        // A profile as the game writes it, from a run to the main menu.
        using (var played = Played.AtMainMenu())
        {
            played.World.NotifyFocus(false);
            played.Device.Step();
            good = File.ReadAllText(Directory.EnumerateFiles(played.Device.Device.PrivateFolder, Saver.fileName, SearchOption.AllDirectories).Single());
        }
        var world = new World(device);
        world.Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                errors.Add(entry.Text);
        };
        Host.Attach(world);
        GameSettings.Use(GameSettings.Defaults);
        Settings.Initialize();
        SaveFormat.Read(good, GameSettings.Current.VerificationText, table);
    }

    public override string Name => "save files";

    /// <summary>Starts of the whole game on a damaged save.</summary>
    public int Boots { get; private set; }

    public override string Feed(Mutator mutator, List<string> problems)
    {
        var random = mutator.Random;
        bool wellFormed = random.Next(2) == 0;
        var keys = table.Keys.ToHashSet();
        byte[] main;
        string changes = "";
        if (wellFormed)
        {
            var damaged = new Dictionary<string, string>(table, StringComparer.Ordinal);
            for (int n = 1 + random.Next(3); n > 0; n--)
            {
                var key = mutator.Pick(damaged.Keys.Where(key => !Harness.Contains(key)).ToArray());
                if (random.Next(8) == 0)
                {
                    damaged.Remove(key);
                    key = mutator.Mutate(key, [.. table.Keys]);
                    keys.Add(key);
                }
                damaged[key] = mutator.Mutate(table.GetValueOrDefault(key, "1"), [.. table.Values]);
            }
            main = Encoding.UTF8.GetBytes(SaveFormat.Write(damaged, GameSettings.Current.VerificationText));
            changes = string.Join(", ", damaged.Where(entry => table.GetValueOrDefault(entry.Key) != entry.Value).Select(entry => $"{Show(entry.Key)} = {Show(entry.Value)}")
                .Concat(table.Keys.Where(key => !damaged.ContainsKey(key)).Select(key => $"{Show(key)} gone")));
        }
        else
        {
            main = mutator.MutateBytes(good, [good]);
        }
        byte[]? backup = random.Next(5) switch
        {
            0 => null,
            1 => mutator.MutateBytes(good, [good]),
            _ => Encoding.UTF8.GetBytes(good),
        };
        var input = $"{(wellFormed ? "well-formed with " + changes : "damaged " + Show(Encoding.UTF8.GetString(main)))}, backup {(backup is null ? "none" : Show(Encoding.UTF8.GetString(backup)))}";
        Current = input;

        Lay(Path.Combine(device.PrivateFolder, GameSettings.Current.BundleID, "files"), main, backup);
        Guard(problems, () => OpenReadAndWriteBack(keys, problems));
        if (wellFormed && ++fed % BootEvery == 0)
            Guard(problems, () => Boot(main, backup, problems));
        problems.AddRange(errors);
        errors.Clear();
        return input;
    }

    public override void Dispose() => device.Dispose();

    /// <summary>Opens as a new start does, reads every key every way, saves, and opens again: what was read must come back.</summary>
    private static void OpenReadAndWriteBack(HashSet<string> keys, List<string> problems)
    {
        Saver.Reset();
        Saver.Open();
        foreach (var key in keys)
        {
            Saver.GetInt(key);
            Saver.GetFloat(key);
            Saver.GetBoolean(key);
            Saver.GetDate(key);
            Saver.GetSuper(key);
        }
        var read = keys.ToDictionary(key => key, Saver.Get);
        Saver.Set("Fuzzed", 1);
        Saver.Save();
        Saver.Reset();
        Saver.Open();
        foreach (var (key, value) in read)
        {
            var expected = value.Contains('\n') ? "0" : value;
            if (Saver.Get(key) != expected)
                problems.Add($"{key} read {Show(value)} but came back {Show(Saver.Get(key))} after a save");
        }
    }

    /// <summary>The whole game on the damaged save: to the main menu and into a flight.</summary>
    private void Boot(byte[] main, byte[]? backup, List<string> problems)
    {
        Boots++;
        Played? shown = null;
        try
        {
            using var played = Played.AtMainMenu(newHire: true, beforeFirstFrame: device =>
            {
                shown = new Played(device);
                Lay(Played.SaveFolder(device), main, backup);
            });
            shown = played;
            played.TakeOff();
            played.Device.StepSeconds(2);
            problems.AddRange(played.NewErrors());
        }
        catch (TimeoutException stuck)
        {
            problems.Add($"a start on this save got stuck: {stuck.Message} Showing: {shown?.Describe()}");
        }
    }

    private static void Lay(string folder, byte[] main, byte[]? backup)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, Saver.fileName), main);
        if (backup is not null)
            File.WriteAllBytes(Path.Combine(folder, "2" + Saver.fileName), backup);
    }
}
