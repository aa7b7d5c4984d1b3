/*
 * Masks in two passes, by key on the entry line and then by searching the whole text for the given
 * ids, before Saver.Open logs a save that failed to read.
 */
namespace Zindrel.Client;

/// <summary>A save file's text for the log, with the per-device secret and the device id blotted out.</summary>
public static class SaveDump
{
    private const string Hidden = "(hidden)";

    private static readonly string[] HiddenKeys = ["Secret", "StoredDeviceID"];

    public static string Masked(string text, params string[] deviceIds)
    {
        var lines = text.Split('\n');
        if (lines.Length > 1)
        {
            var fields = lines[1].Split(SaveFormat.Separator);
            // Keys and values alternate; a last key without a value is left alone.
            for (int i = 0; i + 1 < fields.Length; i += 2)
            {
                if (HiddenKeys.Contains(SaveFormat.DecodeKey(fields[i])))
                    fields[i + 1] = Hidden;
            }
            lines[1] = string.Join(SaveFormat.Separator, fields);
        }
        var masked = string.Join('\n', lines);
        // Replace throws on an empty search text, so empty ids are dropped.
        foreach (var id in deviceIds.Where(id => id.Length > 0))
            masked = masked.Replace(id, Hidden, StringComparison.Ordinal);
        return masked;
    }
}
