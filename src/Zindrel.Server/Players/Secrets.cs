using System.Security.Cryptography;
using System.Text;

namespace Zindrel.Server.Players;

/// <summary>
/// The per-device secret. Each generation is derived from the device id, so none is stored. Using the newest renews it, and the last
/// few stay good, so a request that was overtaken by another is not refused.
/// </summary>
internal static class Secrets
{
    private const int GenerationsHonoured = 8;
    private const int SecretBytes = 16;

    public static string Secret(this Player player, DeviceId device) => Derive(player, device, player.Generation);

    /// <summary>Tells whether the secret is a good one, and renews the player's secret if it is the newest.</summary>
    public static bool UseSecret(this SqliteConnection db, Player player, DeviceId device, string secret)
    {
        if (!Same(secret, player.Secret(device)))
            return Enumerable.Range(1, GenerationsHonoured - 1).Any(age => Same(secret, Derive(player, device, player.Generation - age)));

        player.Generation++;
        db.Execute("UPDATE Players SET Generation = @Generation WHERE Id = @Id", new { player.Generation, player.Id });
        return true;
    }

    /// <summary>Compares in a time that tells nothing about where the texts differ.</summary>
    public static bool Same(string given, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected));

    private static string Derive(Player player, DeviceId device, int generation)
    {
        var digest = HMACSHA256.HashData(player.Salt, Encoding.UTF8.GetBytes(Invariant($"{generation}:{device.Text}")));
        return Convert.ToHexStringLower(digest, 0, SecretBytes);
    }
}
