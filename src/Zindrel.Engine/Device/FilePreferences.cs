/*
 * Keeps settings in memory as strings and carries them across runs in a text file. The constructor
 * loads the file once; after that, reads touch only the dictionary. The typed setters format their
 * value as culture-invariant text and pass it to Set, which raises the changed flag when the text
 * differs, as DeleteKey does when the key existed. Save writes only while that flag is up.
 */
using System.Globalization;
using System.Text;

namespace Zindrel.Engine;

/// <summary>
/// Preferences in one file of "key=value" lines, with keys and values escaped, replaced whole on every save so that a
/// crash leaves the old file or the new one.
/// </summary>
public sealed class FilePreferences : IPreferences
{
    private readonly string path;
    private readonly Dictionary<string, string> values = [];
    private bool changed;

    public FilePreferences(string path)
    {
        this.path = path;
        if (!File.Exists(path))
            return;
        foreach (var line in File.ReadAllLines(path, Encoding.UTF8))
        {
            // The first '=' is the separator, since escaping turns one inside a key into %3D: key
            // "a=b" with value "1" is stored as a%3Db=1. Lines without '=' or starting with it are
            // skipped.
            int split = line.IndexOf('=');
            if (split > 0)
                values[Uri.UnescapeDataString(line[..split])] = Uri.UnescapeDataString(line[(split + 1)..]);
        }
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// Text that is not a whole number in range, such as "1.5", gives the fallback just as a
    /// missing key does.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        values.TryGetValue(key, out var text) && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        values.TryGetValue(key, out var text) && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => Set(key, value.ToString("R", CultureInfo.InvariantCulture));

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => changed |= values.Remove(key);

    public void Save()
    {
        if (!changed)
            return;
        var text = new StringBuilder();
        foreach (var (key, value) in values)
            text.Append(Uri.EscapeDataString(key)).Append('=').Append(Uri.EscapeDataString(value)).Append('\n');
        var temporary = path + ".new";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(Encoding.UTF8.GetBytes(text.ToString()));
            // The bytes must reach the disk before the move, or a crash could leave the new name
            // on incomplete content.
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
        // Lowered only after the move, so a save that throws is tried again by the next call.
        changed = false;
    }

    private void Set(string key, string value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        changed = true;
    }
}
