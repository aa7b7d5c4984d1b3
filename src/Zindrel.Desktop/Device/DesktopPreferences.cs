namespace Zindrel.Desktop.Device;

/// <summary>
/// The profile's preferences file. A disk that refuses a write (full, read-only, the path taken by a folder) costs one
/// line of the log and leaves the values changed, to be written by the next save; it never stops the game, as a failed
/// write of the save store does not.
/// </summary>
public sealed class DesktopPreferences(string path) : IPreferences
{
    private readonly FilePreferences file = new(path);

    /// <summary>Where a failed write is reported; the world's log once there is one.</summary>
    public Log? Log { get; set; }

    public bool HasKey(string key) => file.HasKey(key);

    public int GetInt(string key, int fallback = 0) => file.GetInt(key, fallback);

    public float GetFloat(string key, float fallback = 0) => file.GetFloat(key, fallback);

    public string GetString(string key, string fallback = "") => file.GetString(key, fallback);

    public void SetInt(string key, int value) => file.SetInt(key, value);

    public void SetFloat(string key, float value) => file.SetFloat(key, value);

    public void SetString(string key, string value) => file.SetString(key, value);

    public void DeleteKey(string key) => file.DeleteKey(key);

    public void Save()
    {
        try
        {
            file.Save();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log?.Error($"The preferences could not be written: {error.Message}");
        }
    }
}
