namespace Zindrel.Desktop.Profiles;

/// <summary>
/// One player's folder under the data folder, held by this process alone through an exclusive lock on its lock file
/// until <see cref="Dispose"/> or the end of the process.
/// </summary>
public sealed class Profile : IDisposable
{
    public const int MaximumProfiles = 64;
    private const string LockName = "lock";

    private readonly FileStream lockFile;

    private Profile(string folder, int number, FileStream lockFile)
    {
        (Folder, Number, this.lockFile) = (folder, number, lockFile);
    }

    public string Folder { get; }

    /// <summary>1 for profile-1, and so on.</summary>
    public int Number { get; }

    public string PreferencesPath => Path.Combine(Folder, "preferences");

    public string DeviceIdPath => Path.Combine(Folder, "device-id");

    /// <summary>The folder of the game's private files.</summary>
    public string FilesFolder => Path.Combine(Folder, "files");

    /// <summary>Locks the first profile that no other running copy holds, making it when it is new.</summary>
    /// <exception cref="ProfileException">The data folder cannot be written, or every profile is taken.</exception>
    public static Profile Claim(string dataFolder)
    {
        try
        {
            OwnerOnly.CreateFolder(dataFolder);
            for (int number = 1; number <= MaximumProfiles; number++)
            {
                var folder = Path.Combine(dataFolder, $"profile-{number}");
                if (TryLock(folder) is { } held)
                {
                    OwnerOnly.CreateFolder(Path.Combine(folder, "files"));
                    return new Profile(folder, number, held);
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ProfileException($"The data folder {dataFolder} cannot be written: {error.Message}");
        }
        throw new ProfileException($"All {MaximumProfiles} profiles under {dataFolder} are in use by other running copies.");
    }

    public void Dispose() => lockFile.Dispose();

    private static FileStream? TryLock(string folder)
    {
        OwnerOnly.CreateFolder(folder);
        var path = Path.Combine(folder, LockName);
        try
        {
            // FileShare.None takes an exclusive advisory lock on Unix, which the system drops when the process dies.
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            OwnerOnly.Restrict(path);
            return stream;
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }
}

public sealed class ProfileException(string message) : Exception(message);
