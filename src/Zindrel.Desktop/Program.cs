using System.Globalization;
using Zindrel.Desktop;
using Zindrel.Desktop.Demo;
using Zindrel.Desktop.Device;
using Zindrel.Desktop.Game;
using Zindrel.Desktop.Options;
using Zindrel.Desktop.Platform;
using Zindrel.Desktop.Profiles;

// The first frames compile shaders and upload meshes; the frame times leave them out.
const int WarmUpFrames = 10;
const int BadDataFolder = 5, CannotWrite = 6, ErrorsLogged = 7, Failed = 1;

var parsed = OptionParser.Parse(args);
if (parsed.Options is not { } options)
{
    if (parsed.Error is not null)
        Console.Error.WriteLine($"zindrel: {parsed.Error}");
    return parsed.ExitCode;
}

OwnerOnly.RestrictNewFiles();
Profile profile;
try
{
    profile = Profile.Claim(options.DataDirectory ?? DataFolder.Default(Environment.GetEnvironmentVariable));
}
catch (ProfileException error)
{
    Console.Error.WriteLine($"zindrel: {error.Message}");
    return BadDataFolder;
}

using (profile)
{
    SdlWindow window;
    try
    {
        window = SdlWindow.Open("Zindrel", options.Size, hidden: options.ScreenshotPath is not null);
    }
    catch (WindowException error)
    {
        Console.Error.WriteLine($"zindrel: {error.Message}");
        return error.ExitCode;
    }
    using (window)
    {
        try
        {
            var language = options.Language ?? SystemLanguage.Of(CultureInfo.CurrentUICulture);
            using var host = new DesktopHost(window, profile, options, language, Console.Out);
            host.World.Log.Info($"Profile {profile.Number} at {profile.Folder}; {window.Gl.GetStringS(Silk.NET.OpenGL.StringName.Renderer)}");
            int errors = 0;
            host.World.Log.Written += entry => errors += entry.Level == LogLevel.Error ? 1 : 0;
            if (options.Demo)
                DemoSetup.Install(host);
            else
                GameSetup.Install(host);
            if (options.ScreenshotPath is not { } path)
                return host.Run();
            int warmUp = Math.Min(WarmUpFrames, options.Frames - 1);
            host.Advance(warmUp);
            host.ManualTimes.Reset();
            host.Advance(options.Frames - warmUp);
            host.Capture(path);
            Console.WriteLine($"Wrote {path} ({host.Device.Screen.Width}x{host.Device.Screen.Height}): {host.ManualTimes}");
            if (errors == 0)
                return 0;
            // A picture made while something failed is not to be trusted.
            Console.Error.WriteLine($"zindrel: {errors} errors were logged while rendering the picture.");
            return ErrorsLogged;
        }
        catch (IOException error) when (options.ScreenshotPath is not null)
        {
            Console.Error.WriteLine($"zindrel: the picture cannot be written: {error.Message}");
            return CannotWrite;
        }
        catch (Exception error) when (!options.Development)
        {
            Console.Error.WriteLine($"zindrel: stopped by an error: {error.Message}");
            return Failed;
        }
    }
}
