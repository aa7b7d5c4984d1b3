using System.Text.Json.Nodes;
using Zindrel.Content;
using Zindrel.Desktop.Audio;
using Zindrel.Desktop.Options;

namespace Zindrel.Desktop;

/// <summary>Runs the game in a host: the launcher's scenes, the interface over the cameras, and the mixer's sound.</summary>
public static class GameSetup
{
    /// <param name="settings">JSON laid over the game's settings instead of what the options say, for tools.</param>
    public static void Install(DesktopHost host, DesktopOptions options, string? settings = null)
    {
        var world = host.World;
        host.Interface = () => world.UiDrawList;
        host.Sound = new MixerSound(world.Audio.Mixer);
        Launcher.Start(world, settings ?? Settings(options));
    }

    /// <summary>The options that change the game's settings, as JSON over its defaults.</summary>
    private static string? Settings(DesktopOptions options)
    {
        var settings = new JsonObject();
        if (options.Server is { } server)
            settings["ServerAddress"] = server.ToString().TrimEnd('/');
        return settings.Count == 0 ? null : settings.ToJsonString();
    }

    private sealed class MixerSound(AudioMixer mixer) : ISoundSource
    {
        public void Mix(Span<float> stereo) => mixer.Mix(stereo);
    }
}
