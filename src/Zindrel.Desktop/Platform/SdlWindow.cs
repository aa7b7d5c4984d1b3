using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using Zindrel.Desktop.Device;
using static SDL.SDL3;

namespace Zindrel.Desktop.Platform;

/// <summary>The game's window with its OpenGL 3.3 core context, and the system services that come with it.</summary>
public sealed unsafe class SdlWindow : IDisposable, ISystemServices
{
    private SDL_Window* window;
    private SDL_GLContextState* context;

    private SdlWindow(SDL_Window* window, SDL_GLContextState* context, GL gl)
    {
        this.window = window;
        this.context = context;
        Gl = gl;
    }

    public GL Gl { get; }

    public bool VSync { get; private set; }

    /// <summary>What draws: the graphics card's or the software renderer's name.</summary>
    public string Renderer => Gl.GetStringS(StringName.Renderer) ?? "";

    /// <summary>The drawable size in pixels, which differs from the window's size on high-density screens.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels per window unit, to turn mouse positions into pixels.</summary>
    public float PixelDensity
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return width > 0 ? (float)PixelSize.Width / width : 1;
        }
    }

    /// <summary>Frames a second of the display the window is on; 0 when the system does not say.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    /// <summary>
    /// Opens the window. A visible one on a graphics card smooths its edges with 4× multisampling; software renderers
    /// go without, as it would cost them half again per frame.
    /// </summary>
    /// <exception cref="WindowException">No display, or no OpenGL 3.3 core context.</exception>
    public static SdlWindow Open(string title, (int Width, int Height)? size, bool hidden)
    {
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        SDL_SetHint("SDL_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR", "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_GAMEPAD))
            throw new WindowException($"No display to open a window on: {SDL_GetError()}", ExitCodes.NoDisplay);
        var (width, height) = size ?? FitToDesktop();
        if (!hidden && TryOpen(title, width, height, samples: 4) is { } smooth)
        {
            if (!IsSoftware(smooth.Renderer))
                return Show(smooth);
            smooth.Close();
        }
        var plain = TryOpen(title, width, height, samples: 0);
        if (plain is null)
        {
            var reason = SDL_GetError();
            SDL_Quit();
            throw new WindowException($"OpenGL 3.3 is not available: {reason}", ExitCodes.NoOpenGl);
        }
        return hidden ? plain : Show(plain);
    }

    public static bool IsSoftware(string renderer) =>
        renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("swrast", StringComparison.OrdinalIgnoreCase) || renderer.Contains("SwiftShader", StringComparison.OrdinalIgnoreCase);

    /// <summary>A hidden window with a current context, or null; the caller shows it once it is the one kept.</summary>
    private static SdlWindow? TryOpen(string title, int width, int height, int samples)
    {
        SDL_GL_ResetAttributes();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, samples > 0 ? 1 : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(title, width, height, flags);
        if (window is null)
            return null;
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            SDL_DestroyWindow(window);
            return null;
        }
        SDL_GL_MakeCurrent(window, context);
        var opened = new SdlWindow(window, context, GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        opened.VSync = SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(window, 240, 320);
        return opened;
    }

    private static SdlWindow Show(SdlWindow opened)
    {
        SDL_ShowWindow(opened.window);
        SDL_StartTextInput(opened.window);
        return opened;
    }

    public void Swap() => SDL_GL_SwapWindow(window);

    /// <summary>Makes the context current on the calling thread, for code that may run on another thread than it was made on.</summary>
    public void MakeCurrent() => SDL_GL_MakeCurrent(window, context);

    /// <summary>Shows a picture of RGBA bytes with straight alpha, rows from the top, as the window's icon.</summary>
    public void SetIcon(int width, int height, byte[] rgba)
    {
        fixed (byte* pixels = rgba)
        {
            var surface = SDL_CreateSurfaceFrom(width, height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, width * 4);
            if (surface is null)
                return;
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public string GetClipboard() => SDL_GetClipboardText() ?? "";

    public void SetClipboard(string text) => SDL_SetClipboardText(text);

    public bool OpenUrl(string url) => SDL_OpenURL(url);

    public void Dispose()
    {
        if (window is null)
            return;
        Close();
        SDL_Quit();
    }

    /// <summary>Destroys the window and its context, leaving the system's video running.</summary>
    private void Close()
    {
        SDL_StopTextInput(window);
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        window = null;
        context = null;
    }

    private static (int, int) FitToDesktop()
    {
        SDL_Rect usable;
        var display = SDL_GetPrimaryDisplay();
        if (display == 0 || !SDL_GetDisplayUsableBounds(display, &usable))
            usable = new SDL_Rect { w = 1280, h = 1024 };
        return PictureArea.FirstWindow(usable.w, usable.h);
    }
}
