using System.Text.Json.Nodes;
using Zindrel.Content;
using Zindrel.Desktop.Audio;
using Zindrel.Desktop.Options;

namespace Zindrel.Desktop;

/// <summary>Runs the game in a host: the launcher's scenes, the interface over the cameras, and the mixer's sound.</summary>
public static class GameSetup
{
    /// <param name="options">What changes the game's settings; the host's own options when null.</param>
    /// <param name="settings">JSON laid over the game's settings instead of what the options say, for tools.</param>
    public static void Install(DesktopHost host, DesktopOptions? options = null, string? settings = null)
    {
        var world = host.World;
        host.Interface = () => world.UiDrawList;
        host.Sound = new MixerSound(world.Audio.Mixer);
        Launcher.Start(world, settings ?? Settings((options ?? host.Options).Server));
    }

    /// <summary>The JSON laid over the game's settings: the server's address when one was given.</summary>
    public static string? Settings(Uri? server) =>
        server is null ? null : new JsonObject { ["ServerAddress"] = server.GetLeftPart(UriPartial.Path).TrimEnd('/') }.ToJsonString();
}
