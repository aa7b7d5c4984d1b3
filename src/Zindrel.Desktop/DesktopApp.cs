using System.Globalization;
using Zindrel.Content;
using Zindrel.Desktop.Demo;
using Zindrel.Desktop.Device;
using Zindrel.Desktop.Options;
using Zindrel.Desktop.Platform;
using Zindrel.Desktop.Profiles;

namespace Zindrel.Desktop;

/// <summary>
/// The program: options, then this copy's profile, then the window, then the game or the test scene in it. Every
/// failure the player can cause or meet is one line on the error stream and an exit status of <see cref="ExitCodes"/>; one
/// that stops the start after the options are read is also shown in the failure box, where there is one.
/// </summary>
public static class DesktopApp
{
    /// <summary>The first frames compile shaders and upload meshes; a picture's frame times leave them out.</summary>
    private const int WarmUpFrames = 10;

    public static int Run(string[] args, TextWriter output, TextWriter errors) => Run(args, output, errors, failureBox: null);

    /// <param name="failureBox">Shows the line of a start that cannot go on to a player who sees no error stream; null for none.</param>
    public static int Run(string[] args, TextWriter output, TextWriter errors, Action<string>? failureBox)
    {
        var parsed = OptionParser.Parse(args, output);
        if (parsed.Options is not { } options)
        {
            if (parsed.Error is not null)
                errors.WriteLine($"zindrel: {parsed.Error}");
            return parsed.ExitCode;
        }
        OwnerOnly.RestrictNewFiles();
        Profile profile;
        var dataFolder = options.DataDirectory ?? DataFolder.Default(Environment.GetEnvironmentVariable);
        try
        {
            profile = Profile.Claim(dataFolder);
        }
        catch (ProfileException error)
        {
            return CannotStart(error.Message, ExitCodes.BadDataFolder, errors, failureBox);
        }
        using (profile)
            return RunInWindow(options, profile, dataFolder, output, errors, failureBox);
    }

    /// <summary>A start that cannot go on: its line on the error stream and, where there is a display, in the box.</summary>
    private static int CannotStart(string line, int exitCode, TextWriter errors, Action<string>? failureBox)
    {
        errors.WriteLine($"zindrel: {line}");
        errors.Flush();
        if (exitCode != ExitCodes.NoDisplay)
            failureBox?.Invoke(line);
        return exitCode;
    }

    private static int RunInWindow(DesktopOptions options, Profile profile, string dataFolder, TextWriter output, TextWriter errors,
        Action<string>? failureBox)
    {
        SdlWindow window;
        try
        {
            window = SdlWindow.Open("Zindrel", options.Size, hidden: options.ScreenshotPath is not null);
        }
        catch (WindowException error)
        {
            return CannotStart(error.Message, error.ExitCode, errors, failureBox);
        }
        using (window)
        {
            try
            {
                var language = options.Language ?? SystemLanguage.Of(CultureInfo.CurrentUICulture);
                using var host = new DesktopHost(window, profile, options, language, output);
                host.World.Log.Info($"Profile {profile.Number} at {profile.Folder}; {window.Renderer}");
                if (options.Demo)
                    DemoSetup.Install(host);
                else
                    GameSetup.Install(host);
                var server = options.Demo ? null : GameSetup.HostServer(options, dataFolder, host.World.Log);
                try
                {
                    return options.ScreenshotPath is { } path ? Picture(host, path, output, errors) : host.Run();
                }
                finally
                {
                    if (!options.Demo)
                        Launcher.Stop();
                    server?.DisposeAsync().AsTask().Wait();
                }
            }
            catch (IOException error) when (options.ScreenshotPath is not null)
            {
                errors.WriteLine($"zindrel: the picture cannot be written: {error.Message}");
                return ExitCodes.PictureNotWritten;
            }
            catch (Exception error) when (!options.Development)
            {
                // A fault of the game's, not of the player's input: the details are for whoever reads the report.
                errors.WriteLine($"zindrel: stopped by an error: {error.Message}");
                errors.WriteLine(error);
                return ExitCodes.Failed;
            }
        }
    }

    private static int Picture(DesktopHost host, string path, TextWriter output, TextWriter errors)
    {
        int logged = 0;
        host.World.Log.Written += entry => logged += entry.Level == LogLevel.Error ? 1 : 0;
        int frames = host.Options.Frames, warmUp = Math.Min(WarmUpFrames, frames - 1);
        host.Advance(warmUp);
        host.ManualTimes.Reset();
        host.Advance(frames - warmUp);
        host.SaveOffscreen(path);
        output.WriteLine($"Wrote {path} ({host.Device.Screen.Width}x{host.Device.Screen.Height}): {host.ManualTimes}");
        if (logged == 0)
            return ExitCodes.Success;
        // A picture made while something failed is not to be trusted.
        errors.WriteLine($"zindrel: {logged} errors were logged while the picture was made.");
        return ExitCodes.ErrorsLogged;
    }
}
