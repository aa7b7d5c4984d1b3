using System.Diagnostics;
using System.Runtime.InteropServices;
using Zindrel.Desktop.Audio;
using Zindrel.Desktop.Device;
using Zindrel.Desktop.Options;
using Zindrel.Desktop.Platform;
using Zindrel.Desktop.Profiles;
using Zindrel.Desktop.Rendering;

namespace Zindrel.Desktop;

/// <summary>
/// Puts a world in the window: window events into the world, one step of the world a frame, then its cameras and
/// interface through the renderer. Whoever sets up the game registers its scenes on <see cref="World"/>, hands its
/// canvas's draw list to <see cref="Interface"/> and its mixer to <see cref="Sound"/>, then calls <see cref="Run"/>
/// to play on the real clock, or <see cref="StepOffscreen"/> and <see cref="SaveOffscreen"/> to take pictures on a manual
/// one.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    public const float ManualFrameSeconds = 1f / 60;

    private const int MinimizedWaitMilliseconds = 100;
    private static readonly TimeSpan StatisticsEvery = TimeSpan.FromSeconds(10);

    private readonly SdlWindow window;
    private readonly GlRenderer renderer;
    private readonly EventPump events;
    private OffscreenTarget? offscreen;
    private SoundOutput? sound;
    private bool closed;

    public DesktopHost(SdlWindow window, Profile profile, string language, bool development, TextWriter log)
        : this(window, profile, new DesktopOptions { Development = development }, language, log)
    {
    }

    public DesktopHost(SdlWindow window, Profile profile, DesktopOptions options, string language, TextWriter log)
    {
        this.window = window;
        Options = options;
        Device = new DesktopDevice(profile, window, language, options.Development);
        World = new World(Device);
        Device.Preferences.Log = World.Log;
        World.Log.Written += entry => log.WriteLine(entry.Level == LogLevel.Info ? entry.Text : $"{entry.Level}: {entry.Text}");
        renderer = new GlRenderer(window.Gl, World.Log);
        MemoryTidy.Shared.AfterCollection = NativeHeap.Trim;
        events = new EventPump(window, World) { FocusLost = Device.Preferences.Save };
        FitPicture();
    }

    public World World { get; }

    public DesktopDevice Device { get; }

    /// <summary>What the command line asked for: the server, solo play and so on, for the game's set-up to read.</summary>
    public DesktopOptions Options { get; }

    /// <summary>The UI draw list of the frame, drawn over the cameras; null for none.</summary>
    public Func<UiDrawList?> Interface { get; set; } = () => null;

    /// <summary>What the sound output pulls from once <see cref="Run"/> starts.</summary>
    public ISoundSource Sound { get; set; } = new Silence();

    /// <summary>What the frames on the manual clock cost, waiting for the drawing to finish.</summary>
    public FrameTimes ManualTimes { get; } = new();

    /// <summary>Paints a vector picture as the window's icon.</summary>
    public void UseIcon(Sprite picture, int pixels = 128)
    {
        if (picture.Paint is null)
            return;
        using var bitmap = new SkiaSharp.SKBitmap(new SkiaSharp.SKImageInfo(pixels, pixels, SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Unpremul));
        using (var canvas = new SkiaSharp.SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(pixels / picture.Size.X, pixels / picture.Size.Y);
            picture.Paint(canvas);
        }
        window.SetIcon(pixels, pixels, bitmap.Bytes);
    }

    /// <summary>Plays until the window closes, the game quits or the system asks it to stop; returns the exit code.</summary>
    public int Run()
    {
        sound = SoundOutput.Open(Sound, World.Log);
        bool stopRequested = false;
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        var pacer = Pacer();
        var times = new FrameTimes();
        var (reported, last) = (pacer.Now, pacer.Now);
        try
        {
            while (!events.CloseRequested && !Device.QuitRequested && !Volatile.Read(ref stopRequested))
            {
                events.Pump(events.Minimized ? MinimizedWaitMilliseconds : 0);
                if (events.Resized)
                    FitPicture();
                var start = pacer.Now;
                World.Step((float)(start - last).TotalSeconds);
                last = start;
                if (events.Minimized)
                    continue;
                var (width, height) = window.PixelSize;
                Draw(events.Area, width, height);
                if (Device.IsDevelopmentBuild)
                {
                    window.Gl.Finish();
                    times.Add(pacer.Now - start);
                    if (pacer.Now - reported > StatisticsEvery)
                    {
                        double rate = times.Count / (pacer.Now - reported).TotalSeconds;
                        World.Log.Info($"Frame time: {times}; {rate:0.0} frames a second");
                        reported = pacer.Now;
                        times.Reset();
                    }
                }
                window.Swap();
                pacer.Wait();
            }
        }
        finally
        {
            Close();
        }
        return 0;

        // A request to stop from the system closes the window as its close button does, saving first.
        void Stop(PosixSignalContext context)
        {
            context.Cancel = true;
            Volatile.Write(ref stopRequested, true);
        }
    }

    /// <summary>
    /// Paces to the device's frame rate; when the swap waits for a display of about that rate, to the display's own,
    /// so that the two clocks never drift apart.
    /// </summary>
    private FramePacer Pacer()
    {
        float refresh = window.RefreshRate;
        bool synced = window.VSync && refresh > 0;
        double Rate() => synced && Math.Abs(refresh - Device.TargetFrameRate) < 1 ? refresh : Device.TargetFrameRate;
        var slack = synced ? TimeSpan.FromMilliseconds(1.5) : TimeSpan.Zero;
        return new FramePacer(Rate, slack, wait => SDL.SDL3.SDL_DelayNS((ulong)wait.Ticks * 100));
    }

    /// <summary>Steps the world on a manual clock of 60 frames a second and draws each frame out of sight.</summary>
    public void Advance(int frames)
    {
        for (int i = 0; i < frames; i++)
            StepOffscreen();
    }

    /// <summary>Runs one frame of <see cref="ManualFrameSeconds"/> and draws it into a picture of the screen's size.</summary>
    public void StepOffscreen()
    {
        var start = Stopwatch.GetTimestamp();
        events.Pump();
        World.Step(ManualFrameSeconds);
        DrawOffscreen();
        window.Gl.Finish();
        ManualTimes.Add(Stopwatch.GetElapsedTime(start));
    }

    /// <summary>Writes what the last frame on the manual clock drew as a PNG.</summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    public void SaveOffscreen(string path)
    {
        if (offscreen is null)
            DrawOffscreen();
        Screenshot.SavePng(path, offscreen!.Read(), offscreen.Width, offscreen.Height);
        window.Gl.BindFramebuffer(Silk.NET.OpenGL.FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>The game hears that it lost focus, as it would on a phone, and the preferences are saved.</summary>
    public void Close()
    {
        if (closed)
            return;
        closed = true;
        World.NotifyFocus(false);
        Device.Preferences.Save();
    }

    public void Dispose()
    {
        Close();
        sound?.Dispose();
        offscreen?.Dispose();
        renderer.Dispose();
    }

    private void DrawOffscreen()
    {
        var screen = Device.Screen;
        if (offscreen is null || offscreen.Width != screen.Width || offscreen.Height != screen.Height)
        {
            offscreen?.Dispose();
            offscreen = new OffscreenTarget(window.Gl, screen.Width, screen.Height);
        }
        offscreen.Bind();
        Draw(new PictureArea(0, 0, screen.Width, screen.Height), screen.Width, screen.Height);
    }

    private void Draw(PictureArea area, int width, int height)
    {
        renderer.AnisotropicFiltering = Device.AnisotropicFiltering;
        renderer.Render(World, Interface(), area, width, height);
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
