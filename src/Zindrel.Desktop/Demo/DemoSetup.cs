namespace Zindrel.Desktop.Demo;

/// <summary>Runs the demo scene in a host: its one scene, loaded at once, and its interface.</summary>
public static class DemoSetup
{
    public static void Install(DesktopHost host)
    {
        var world = host.World;
        world.Scenes.Register(0, DemoScene.Name, DemoScene.Build);
        world.Scenes.Load(0);
        host.Interface = () => world.UiDrawList;
    }
}
