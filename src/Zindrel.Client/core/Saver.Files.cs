using System.Text;

namespace Zindrel.Client;

public static partial class Saver
{
    public const string fileName = "faults.def";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Files that were there but could not be read in this run; they are never written over.</summary>
    private static readonly HashSet<string> unreadable = [];

    private static bool opened;

    /// <summary>The last write of the main file failed; every save tries again until one goes through.</summary>
    private static bool mainWriteFailing;

    /// <summary>The player has heard of the writes failing since the last one that went through.</summary>
    private static bool failureTold;

    /// <summary>Whether the last write of the main file failed, so that what the player earned since is only in memory.</summary>
    public static bool WriteFailing => mainWriteFailing;

    /// <summary>The folder that refuses the save while the player has yet to hear of it; null otherwise.</summary>
    public static string? UntoldWriteFailure => mainWriteFailing && !failureTold ? ThePath : null;

    /// <summary>The player has heard; a later failure after a write that went through is told again.</summary>
    public static void WriteFailureTold() => failureTold = true;

    /// <summary>The folder of the save files, set at each opening.</summary>
    public static string ThePath { get; private set; } = "";

    private static World World => Host.World;

    private static string VerificationText => GameSettings.Current.VerificationText;

    public static void Open() => Open(false);

    /// <summary>Reads the main file or the backup. A main file that cannot be used gives way to the backup once.</summary>
    public static void Open(bool OpenBackup)
    {
        opened = true;
        ThePath = Folder();
        var file = Path.Combine(ThePath, FileName(OpenBackup));
        string text;
        try
        {
            text = File.ReadAllText(file, Utf8);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (error is not (FileNotFoundException or DirectoryNotFoundException))
            {
                unreadable.Add(file);
                World.Log.Warning($"Saver could not read {FileName(OpenBackup)}: {error.Message}");
            }
            if (!OpenBackup)
                Open(true);
            return;
        }
        Debug($"Saver read {FileName(OpenBackup)}");

        var reading = SaveFormat.Read(text, VerificationText, myData);
        if (reading == SaveReading.Clean)
        {
            saverState = 1;
            // The run goes on from the backup. A main file that was there but could not be read would win over everything saved
            // in this run at the next start, so from here on it is written over like any other.
            if (OpenBackup)
                unreadable.Remove(Path.Combine(ThePath, FileName(false)));
            return;
        }
        if (reading != SaveReading.Incomplete && World.Device.IsDevelopmentBuild)
        {
            var prefix = reading == SaveReading.BadHeader ? "SaverFailed000" : "SaverFailed111";
            World.Log.Error(prefix + OpenBackup + ": " + SaveDump.Masked(text, World.Device.DeviceId, Settings.DeviceID));
            World.Device.Quit();
        }
        SetAside(file);
        if (!OpenBackup)
            Open(true);
        else if (reading == SaveReading.FailedCheck)
            saverState = 1;
    }

    public static void Save() => Save(false);

    /// <summary>
    /// Writes the whole table to a temporary file and puts it in place of the old one in one step, so that a crash leaves either
    /// file whole. A failure is logged and leaves the store changed.
    /// </summary>
    public static void Save(bool IsBackup)
    {
        if (ThePath.Length == 0)
            ThePath = Folder();
        var name = FileName(IsBackup);
        var file = Path.Combine(ThePath, name);
        if (File.Exists(file) && (!opened || unreadable.Contains(file)))
        {
            World.Log.Error($"Saver kept {name}: the save there was never read, so writing over it would lose it.");
            return;
        }
        var temporary = file + ".tmp";
        try
        {
            Directory.CreateDirectory(ThePath);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, 4096))
            {
                stream.Write(Utf8.GetBytes(SaveFormat.Write(myData, VerificationText)));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, file, overwrite: true);
            saverState = 1;
            Debug($"Saver wrote {name}");
            if (!IsBackup && mainWriteFailing)
            {
                World.Log.Info($"Saver wrote {name} again.");
                mainWriteFailing = failureTold = false;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            World.Log.Error($"Saver could not write {name}: {error.Message}");
            TryDelete(temporary);
            if (!IsBackup)
                mainWriteFailing = true;
        }
    }

    private static string Folder() => Path.Combine(World.Device.PrivateFolder, App.BundleID, "files");

    private static string FileName(bool backup) => backup ? "2" + fileName : fileName;

    /// <summary>Keeps a damaged or edited file under another name, for whoever wants to look at it.</summary>
    private static void SetAside(string file)
    {
        var aside = $"{file}.{DateTime.UtcNow.ToString("yyyyMMddHHmmssfff", System.Globalization.CultureInfo.InvariantCulture)}.bad";
        try
        {
            File.Move(file, aside, overwrite: true);
            World.Log.Warning($"Saver set {Path.GetFileName(file)} aside as {Path.GetFileName(aside)}: it failed its check.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            unreadable.Add(file);
            World.Log.Warning($"Saver could not set {Path.GetFileName(file)} aside: {error.Message}");
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Debug($"Saver left {Path.GetFileName(file)}: {error.Message}");
        }
    }

    private static void Debug(string line)
    {
        if (ShowDebug != 0)
            World.Log.Info(line);
    }
}
