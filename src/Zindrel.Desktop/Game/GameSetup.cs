using System.Text.Json.Nodes;
using Zindrel.Content;
using Zindrel.Desktop.Audio;

namespace Zindrel.Desktop.Game;

/// <summary>Starts the game in a host: its settings from the command line, its scenes, interface and sound.</summary>
public static class GameSetup
{
    public static void Install(DesktopHost host)
    {
        var world = host.World;
        Launcher.Start(world, Settings(host.Options.Server));
        host.Interface = () => world.UiDrawList;
        host.Sound = new MixerSound(world.Audio.Mixer);
    }

    /// <summary>The JSON laid over the game's settings: the server's address when one was given.</summary>
    public static string? Settings(Uri? server) =>
        server is null ? null : new JsonObject { ["ServerAddress"] = server.GetLeftPart(UriPartial.Path).TrimEnd('/') }.ToJsonString();
}
