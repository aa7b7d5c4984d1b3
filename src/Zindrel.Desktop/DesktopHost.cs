using System.Diagnostics;
using System.Runtime.InteropServices;
using Zindrel.Desktop.Audio;
using Zindrel.Desktop.Device;
using Zindrel.Desktop.Platform;
using Zindrel.Desktop.Profiles;
using Zindrel.Desktop.Rendering;

namespace Zindrel.Desktop;

/// <summary>
/// Puts a world in the window: window events into the world, one step of the world a frame, then its cameras and
/// interface through the renderer, at the device's frame rate. Whoever sets up the game registers its scenes on
/// <see cref="World"/>, hands its canvas's draw list to <see cref="Interface"/> and its mixer to <see cref="Sound"/>.
/// </summary>
public sealed partial class DesktopHost : IDisposable
{
    private const int MinimizedWaitMilliseconds = 100;
    private const int WarmUpFrames = 10;
    private static readonly TimeSpan StatisticsEvery = TimeSpan.FromSeconds(10);

    private readonly SdlWindow window;
    private readonly GlRenderer renderer;
    private readonly EventPump events;
    private SoundOutput? sound;

    public DesktopHost(SdlWindow window, Profile profile, string language, bool development, TextWriter log)
    {
        this.window = window;
        Device = new DesktopDevice(profile, window, language, development);
        World = new World(Device);
        World.Log.Written += entry => log.WriteLine(entry.Level == LogLevel.Info ? entry.Text : $"{entry.Level}: {entry.Text}");
        renderer = new GlRenderer(window.Gl, World.Log);
        events = new EventPump(window, World);
        FitPicture();
    }

    public World World { get; }

    public DesktopDevice Device { get; }

    /// <summary>The UI draw list of the frame, drawn over the cameras; null for none.</summary>
    public Func<UiDrawList?> Interface { get; set; } = () => null;

    /// <summary>What the sound output pulls from once <see cref="Run"/> starts.</summary>
    public ISoundSource Sound { get; set; } = new Silence();

    /// <summary>Plays until the window closes or the game quits; returns the exit code.</summary>
    public int Run()
    {
        sound = SoundOutput.Open(Sound, World.Log);
        // A request to stop from the system closes the window as its close button does, saving first.
        bool stopRequested = false;
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        var pacer = new FramePacer(() => Device.TargetFrameRate, wait => SDL.SDL3.SDL_DelayPrecise((ulong)wait.Ticks * 100));
        var times = new FrameTimes();
        var reported = pacer.Now;
        var last = pacer.Now;
        while (true)
        {
            events.Pump(events.Minimized ? MinimizedWaitMilliseconds : 0);
            if (events.CloseRequested || Device.QuitRequested || Volatile.Read(ref stopRequested))
                break;
            if (events.Resized)
                FitPicture();
            var start = pacer.Now;
            World.Step((float)(start - last).TotalSeconds);
            last = start;
            if (events.Minimized)
                continue;
            Draw();
            if (Device.IsDevelopmentBuild)
            {
                window.Gl.Finish();
                times.Add(pacer.Now - start);
                if (pacer.Now - reported > StatisticsEvery)
                {
                    World.Log.Info($"Frame time: {times}");
                    reported = pacer.Now;
                    times.Reset();
                }
            }
            window.Swap();
            pacer.Wait();
        }
        Close();
        return 0;

        void Stop(PosixSignalContext context)
        {
            context.Cancel = true;
            Volatile.Write(ref stopRequested, true);
        }
    }

    /// <summary>
    /// Steps the world on a manual clock of 60 frames a second, renders every frame into a picture of the screen's
    /// size, and writes the last one as a PNG. Returns what the frames cost once the first ones, which compile and
    /// upload, are past.
    /// </summary>
    public FrameTimes Screenshot(string path, int frames)
    {
        var screen = Device.Screen;
        var area = new PictureArea(0, 0, screen.Width, screen.Height);
        using var target = new OffscreenTarget(window.Gl, screen.Width, screen.Height);
        var times = new FrameTimes();
        for (int i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            events.Pump();
            World.Step(1f / 60);
            target.Bind();
            renderer.Render(World, Interface(), area, screen.Width, screen.Height);
            window.Gl.Finish();
            if (i >= Math.Min(WarmUpFrames, frames - 1))
                times.Add(Stopwatch.GetElapsedTime(start));
        }
        Rendering.Screenshot.SavePng(path, target.Read(), screen.Width, screen.Height);
        window.Gl.BindFramebuffer(Silk.NET.OpenGL.FramebufferTarget.Framebuffer, 0);
        Close();
        return times;
    }

    public void Dispose()
    {
        sound?.Dispose();
        offscreen?.Dispose();
        renderer.Dispose();
    }

    /// <summary>The window is going: the game hears that it lost focus, as on a phone, and the preferences are saved.</summary>
    private void Close()
    {
        World.NotifyFocus(false);
        Device.Preferences.Save();
    }

    private void Draw()
    {
        var (width, height) = window.PixelSize;
        renderer.AnisotropicFiltering = Device.AnisotropicFiltering;
        renderer.Render(World, Interface(), events.Area, width, height);
    }

    private void FitPicture()
    {
        var (width, height) = window.PixelSize;
        var area = PictureArea.Fit(width, height);
        events.Area = area;
        events.Resized = false;
        (Device.Screen.Width, Device.Screen.Height, Device.Screen.Dpi) = (area.Width, area.Height, area.Dpi);
    }
}
