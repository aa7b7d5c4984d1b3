namespace Zindrel.Client;

/// <summary>The one world this copy of the game runs in. The launcher or a test device sets it before the first scene.</summary>
public static class Host
{
    private static World? world;

    public static World World => world ?? throw new InvalidOperationException("The game has no world yet.");

    public static bool HasWorld => world is not null;

    public static void Attach(World value) => world = value;
}
