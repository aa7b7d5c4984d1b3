using System.Text;

namespace Zindrel.Client;

public static partial class Saver
{
    public const string fileName = "faults.def";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>
    /// Files that were there but could not be read in this run. None is ever written over: before a save takes its place it is
    /// set aside under a name of its own.
    /// </summary>
    private static readonly HashSet<string> unreadable = [];

    private static bool opened;

    /// <summary>The last write of the main file failed; every save tries again until one goes through.</summary>
    private static bool mainWriteFailing;

    /// <summary>The player has heard of the writes failing since the last one that went through.</summary>
    private static bool failureTold;

    /// <summary>The run went on without the saved progress, which was there but could not be read.</summary>
    private static bool progressUnread;

    /// <summary>The player has heard that the saved progress could not be read.</summary>
    private static bool unreadTold;

    /// <summary>Whether the last write of the main file failed, so that what the player earned since is only in memory.</summary>
    public static bool WriteFailing => mainWriteFailing;

    /// <summary>The folder that refuses the save while the player has yet to hear of it; null otherwise.</summary>
    public static string? UntoldWriteFailure => mainWriteFailing && !failureTold ? ThePath : null;

    /// <summary>The player has heard; a later failure after a write that went through is told again.</summary>
    public static void WriteFailureTold() => failureTold = true;

    /// <summary>The folder whose saved progress could not be read while the player has yet to hear of it; null otherwise.</summary>
    public static string? UntoldUnreadProgress => progressUnread && !unreadTold ? ThePath : null;

    /// <summary>The player has heard that the saved progress could not be read; it is told once a run.</summary>
    public static void UnreadProgressTold() => unreadTold = true;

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
            // Each accessor tries again while nothing could be read; the first failure is the one worth a line.
            if (error is not (FileNotFoundException or DirectoryNotFoundException) && unreadable.Add(file))
                World.Log.Warning($"Saver could not read {FileName(OpenBackup)}: {error.Message}");
            if (!OpenBackup)
                Open(true);
            return;
        }
        Debug($"Saver read {FileName(OpenBackup)}");

        var reading = SaveFormat.Read(text, VerificationText, myData);
        if (reading == SaveReading.Clean)
        {
            saverState = 1;
            unreadable.Remove(file);
            return;
        }
        if (reading != SaveReading.Incomplete && World.Device.IsDevelopmentBuild)
        {
            var prefix = reading == SaveReading.BadHeader ? "SaverFailed000" : "SaverFailed111";
            World.Log.Error(prefix + OpenBackup + ": " + SaveDump.Masked(text, World.Device.DeviceId, Settings.DeviceID));
            World.Device.Quit();
        }
        if (!SetAside(file, "bad", "it failed its check"))
            unreadable.Add(file);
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
        // A store that has read nothing and been given nothing has nothing to put in the place of a save it has not seen.
        if (File.Exists(file) && (!opened || saverState == 0 && unreadable.Contains(file)))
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
            if (!MakeRoom(file))
            {
                TryDelete(temporary);
                if (!IsBackup)
                    mainWriteFailing = true;
                return;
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

    /// <summary>
    /// A file that could not be read may hold a good save, newer than what the run went on from: before the new save takes its
    /// place it is set aside, never lost. While it cannot be moved it stays, and the save does not land.
    /// </summary>
    private static bool MakeRoom(string file)
    {
        if (!unreadable.Contains(file))
            return true;
        if (File.Exists(file) && !SetAside(file, "unread", "it could not be read"))
        {
            World.Log.Error($"Saver kept {Path.GetFileName(file)}: it could not be read or moved aside, so writing over it would lose it.");
            return false;
        }
        unreadable.Remove(file);
        return true;
    }

    private static string Folder() => Path.Combine(World.Device.PrivateFolder, App.BundleID, "files");

    private static string FileName(bool backup) => backup ? "2" + fileName : fileName;

    /// <summary>
    /// Keeps a file that the store cannot use under a name of its own, for whoever wants to look at it or take it back. Nothing
    /// is overwritten: the name is new. False when the file stays where it is.
    /// </summary>
    private static bool SetAside(string file, string kind, string reason)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMddHHmmssfff", System.Globalization.CultureInfo.InvariantCulture);
        var aside = $"{file}.{stamp}.{kind}";
        for (int copy = 2; File.Exists(aside); copy++)
            aside = $"{file}.{stamp}-{copy}.{kind}";
        try
        {
            File.Move(file, aside, overwrite: false);
            World.Log.Warning($"Saver set {Path.GetFileName(file)} aside as {Path.GetFileName(aside)}: {reason}.");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            World.Log.Warning($"Saver could not set {Path.GetFileName(file)} aside: {error.Message}");
            return false;
        }
    }

    /// <summary>A setter found nothing read: what was there but could not be read is what the player is told of.</summary>
    private static void GoingOnUnread()
    {
        if (unreadable.Count > 0)
            progressUnread = true;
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
