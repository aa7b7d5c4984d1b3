/*
 * Reads a profile's device id from its file, or makes and stores a new one when the file is
 * missing or its trimmed text is not valid.
 */
using System.Security.Cryptography;

namespace Zindrel.Desktop.Profiles;

/// <summary>A profile's device id: 128 random bits as 32 lower-case hexadecimal digits, made once and kept.</summary>
public static class DeviceIdentity
{
    public static string LoadOrCreate(string path)
    {
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { } stored && IsValid(stored))
            return stored;
        var id = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        // Written and restricted beside the target, then moved over it, so the final name never
        // holds a half-written id.
        var temporary = path + ".new";
        File.WriteAllText(temporary, id + "\n");
        OwnerOnly.Restrict(temporary);
        File.Move(temporary, path, overwrite: true);
        return id;
    }

    public static bool IsValid(string id) => id.Length == 32 && id.All(char.IsAsciiHexDigitLower);
}
