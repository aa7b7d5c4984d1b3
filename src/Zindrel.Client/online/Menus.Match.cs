namespace Zindrel.Client;

/// <summary>What the match reads of the room once the handshake has seated the players.</summary>
public sealed partial class Menus
{
    /// <summary>This device's seat in <see cref="OnlinePlayers"/>.</summary>
    public static int YourIndex;

    /// <summary>The shared seed of the match; the layout uses its absolute value.</summary>
    public static int RandomSeed;

    /// <summary>This device's three-character key, which every in-match message carries.</summary>
    public static string MyKey = "";

    /// <summary>Signed in to game services.</summary>
    public static bool GameServicesAuthenticated;

    /// <summary>
    /// The participant id of the peer whose relay frame is being dispatched, or null while nothing from a peer is: a message is
    /// only taken from the seat whose key it bears.
    /// </summary>
    public static string? RelaySender;
}
