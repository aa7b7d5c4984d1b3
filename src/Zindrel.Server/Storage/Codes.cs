using System.Security.Cryptography;

namespace Zindrel.Server.Storage;

/// <summary>Friend codes and invite codes, which players read out and type.</summary>
internal static class Codes
{
    /// <summary>Without 0, O, 1 and I, which are mistaken for each other.</summary>
    private const string Alphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    public static string Draw(int length, Func<string, bool> isTaken)
    {
        string code;
        do
            code = RandomNumberGenerator.GetString(Alphabet, length);
        while (isTaken(code));
        return code;
    }
}
