using Zindrel.Client;

namespace Zindrel.Content;

/// <summary>Starts the game in a world: its settings, what ships with it, its two scenes, and the first of them.</summary>
public static class Launcher
{
    public const int StartScene = 0, MainScene = 1;

    /// <summary>The storefront this build is for, as the menus read it.</summary>
    public const string Storefront = "Google";

    /// <param name="settings">JSON laid over the game's default settings, or null for the defaults.</param>
    /// <param name="firstScene">The main scene may start without the start-up scene; it then makes what it needs.</param>
    public static void Start(World world, string? settings, int firstScene = StartScene)
    {
        Host.Attach(world);
        Splash.Services = new OnlineStartup();
        GameSettings.Use(settings is null ? GameSettings.Defaults : GameSettings.Overlay(settings));
        LanguageFiles.Register(world.Resources);
        CrewIcons.Register(world.Resources);
        world.Resources.Add(Menus.AndroidStorefrontPath, () => Storefront);
        world.Scenes.Register(StartScene, "Start", Scenes.StartUp.Build);
        world.Scenes.Register(MainScene, "Main", Scenes.Main.Build);
        world.Scenes.Load(firstScene);
    }

    /// <summary>Lets go of the game services as the window closes, so that coworkers hear of it at once.</summary>
    public static void Stop()
    {
        if (Menus.GameServices is LinkServices services)
            services.Link.DisposeAsync().AsTask().Wait(TimeSpan.FromSeconds(2));
    }
}
