namespace Zindrel.Client;

public sealed partial class Menus
{
    /// <summary>The controller object that carries the menu controller; null until the main scene's controller starts.</summary>
    public static GameObject? Menu { get; set; }

    /// <summary>The server-sync component on its persistent object.</summary>
    public static Remotes? Remote { get; set; }

    /// <summary>Whether the menu controller exists, and notices can reach it.</summary>
    public static bool HasMenu => Menu is { IsDestroyed: false };
}
