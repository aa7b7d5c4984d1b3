using System.Text.Json.Nodes;
using Zindrel.Content;
using Zindrel.Desktop.Audio;
using Zindrel.Desktop.Options;
using Zindrel.Server;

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
        host.UseIcon(Branding.WindowIcon);
        var chosen = options ?? host.Options;
        Launcher.Start(world, settings ?? Settings(chosen.Server, chosen.Solo));
    }

    /// <summary>
    /// Without a server of its own choosing, the game looks on the machine's loopback port and hosts the server there
    /// whenever nobody does, so that the windows of one desktop play together and survive the host window closing.
    /// </summary>
    /// <returns>The host to dispose when the window closes, or null when a server was given.</returns>
    public static LoopbackHost? HostServer(DesktopOptions options, string dataFolder, Log log)
    {
        if (options.Server is not null)
            return null;
        var host = new LoopbackHost(new GameServerOptions(Path.Combine(dataFolder, "server")));
        if (!host.Ready.Wait(TimeSpan.FromSeconds(2)))
            log.Warning("The loopback server is slow to start; the game goes on and retries.");
        host.Hosting.ContinueWith(
            hosting => log.Error($"This window cannot host the server: {hosting.Exception?.InnerException?.Message}"),
            CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
        return host;
    }

    /// <summary>The JSON laid over the game's settings: the server's address when one was given, and the solo test.</summary>
    public static string? Settings(Uri? server, bool solo = false)
    {
        var settings = new JsonObject();
        if (server is not null)
            settings["ServerAddress"] = server.GetLeftPart(UriPartial.Path).TrimEnd('/');
        if (solo)
            settings["Solo"] = true;
        return settings.Count == 0 ? null : settings.ToJsonString();
    }
}
