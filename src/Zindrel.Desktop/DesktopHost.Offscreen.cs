using Zindrel.Desktop.Platform;
using Zindrel.Desktop.Rendering;

namespace Zindrel.Desktop;

/// <summary>Frames on a manual clock into a picture of the screen's size, for tools that look at the game as it plays.</summary>
public sealed partial class DesktopHost
{
    private OffscreenTarget? offscreen;

    /// <summary>Runs one frame of 1/60 s and renders it into the offscreen picture.</summary>
    public void StepOffscreen()
    {
        var screen = Device.Screen;
        if (offscreen is null || offscreen.Width != screen.Width || offscreen.Height != screen.Height)
        {
            offscreen?.Dispose();
            offscreen = new OffscreenTarget(window.Gl, screen.Width, screen.Height);
        }
        events.Pump();
        World.Step(1f / 60);
        offscreen.Bind();
        renderer.Render(World, Interface(), new PictureArea(0, 0, screen.Width, screen.Height), screen.Width, screen.Height);
        window.Gl.Finish();
    }

    /// <summary>Writes the last offscreen frame as a PNG.</summary>
    public void SaveOffscreen(string path)
    {
        if (offscreen is null)
            StepOffscreen();
        Rendering.Screenshot.SavePng(path, offscreen!.Read(), offscreen.Width, offscreen.Height);
    }
}
