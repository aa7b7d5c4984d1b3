namespace Zindrel.Client;

/// <summary>What the gun and the aiming use of the room: the screen hold and the relay's sending end.</summary>
public sealed partial class Menus
{
    /// <summary>A game-services screen or a room request was opened less than 8 s ago; aiming does not re-orient meanwhile.</summary>
    public static bool HoldAds;

    /// <summary>
    /// Sends one relay frame to every participant of the room, reliably when <paramref name="Important"/> is set. With no
    /// room ever requested there is no listener, and nothing is sent.
    /// </summary>
    public static void GameCenterSend(string ObjectName, string FunctionName, string Data, bool Important)
    {
    }
}
