/*
 * Turns the command line into checked options in two passes: the library first reads the syntax,
 * then the helpers here check the values it read. The helpers share one error variable and set it
 * only while it is null, so the first mistake found is the one reported. A result carries either
 * options or an exit code. When help or the version was printed, both options and error are null,
 * and the caller leaves with the code without writing an error line.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.Globalization;

namespace Zindrel.Desktop.Options;

/// <summary>The outcome of reading the command line: options to run with, or an exit code with what was printed.</summary>
public readonly record struct ParsedOptions(DesktopOptions? Options, int ExitCode, string? Error);

/// <summary>Reads the command line. Every mistake becomes one line of text, never an exception.</summary>
public static class OptionParser
{
    public const int MinimumSide = 120;
    public const int MaximumSide = 16384;

    public static ParsedOptions Parse(string[] args, TextWriter? helpOutput = null)
    {
        var dataDir = new Option<string>("--data-dir") { Description = "Folder for the profiles (default: the user's data folder)", HelpName = "DIR" };
        var server = new Option<string>("--server") { Description = "Base address of the game server", HelpName = "URL" };
        var language = new Option<string>("--language") { Description = "Language by English name, such as Spanish", HelpName = "NAME" };
        var size = new Option<string>("--size") { Description = "Window size in pixels, such as 720x960", HelpName = "WxH" };
        var development = new Option<bool>("--development") { Description = "Development build: debug tools and logs" };
        var solo = new Option<bool>("--solo") { Description = "Play without other players" };
        var demo = new Option<bool>("--demo") { Description = "Show the renderer's test scene instead of the game" };
        var screenshot = new Option<string>("--screenshot") { Description = "Render on a manual clock, save the picture as PNG and exit", HelpName = "PATH" };
        // Without the factory an omitted option would read as 0, which the range check below
        // refuses.
        var frames = new Option<int>("--frames")
        {
            Description = "Frames to render before --screenshot is taken",
            HelpName = "N",
            DefaultValueFactory = _ => DesktopOptions.DefaultFrames,
        };
        var root = new RootCommand("Zindrel: three monkeys, one button.") { dataDir, server, language, size, development, solo, demo, screenshot, frames };

        var result = root.Parse(args);
        if (result.Errors.Count > 0)
            return Fail(result.Errors[0].Message);
        // The library prints help or the version itself when invoked, here into the caller's
        // writer. The values are not checked on this path.
        if (result.Action is HelpAction || result.GetResult(root.Options.OfType<VersionOption>().First()) is not null)
        {
            var output = helpOutput ?? Console.Out;
            return new ParsedOptions(null, result.Invoke(new InvocationConfiguration { Output = output }), null);
        }

        // The initialisers run from top to bottom, so with both --data-dir and --size wrong, only
        // the --data-dir message survives.
        string? error = null;
        var options = new DesktopOptions
        {
            DataDirectory = NonEmpty(result.GetValue(dataDir), "--data-dir", ref error),
            Server = ParseServer(result.GetValue(server), ref error),
            Language = ParseLanguage(result.GetValue(language), ref error),
            Size = ParseSize(result.GetValue(size), ref error),
            Development = result.GetValue(development),
            Solo = result.GetValue(solo),
            Demo = result.GetValue(demo),
            ScreenshotPath = NonEmpty(result.GetValue(screenshot), "--screenshot", ref error),
            Frames = result.GetValue(frames),
        };
        // At least one frame is needed because the picture run warms up for at most frames - 1:
        // with 1 it warms up for 0 and measures 1.
        if (options.Frames is < 1 or > 100_000)
            error ??= $"--frames must be between 1 and 100000, not {options.Frames}.";
        return error is null ? new ParsedOptions(options, 0, null) : Fail(error);
    }

    /// <summary>"720x960" with both sides in range, or null with an error.</summary>
    public static (int, int)? ParseSize(string? text, ref string? error)
    {
        if (text is null)
            return null;
        // NumberStyles.None takes digits only, so "720X960" gives (720, 960), while "+720x960",
        // "720 x 960" and "720x960x1" fail. A number too large for an int fails the parse as well.
        var parts = text.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int height)
            && width is >= MinimumSide and <= MaximumSide && height is >= MinimumSide and <= MaximumSide)
            return (width, height);
        error ??= $"--size must be WIDTHxHEIGHT with each side from {MinimumSide} to {MaximumSide} pixels, such as 720x960; not '{text}'.";
        return null;
    }

    private static Uri? ParseServer(string? text, ref string? error)
    {
        if (text is null)
            return null;
        if (Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" && uri.Host.Length > 0
            && string.IsNullOrEmpty(uri.Query) && string.IsNullOrEmpty(uri.Fragment) && string.IsNullOrEmpty(uri.UserInfo))
            return uri;
        error ??= $"--server must be an http or https address without a query, such as http://127.0.0.1:5000; not '{text}'.";
        return null;
    }

    private static string? ParseLanguage(string? text, ref string? error)
    {
        if (text is null)
            return null;
        // Only the form is checked: 1 to 40 letters of any script, spaces or hyphens. Whether such
        // a language exists is not tested.
        if (text.Length is > 0 and <= 40 && text.All(c => char.IsLetter(c) || c is ' ' or '-'))
            return text;
        error ??= $"--language must be a language's English name, such as Spanish; not '{text}'.";
        return null;
    }

    private static string? NonEmpty(string? text, string option, ref string? error)
    {
        // Null means the option was not given and is no error; blank text is one. Other text is
        // returned untrimmed.
        if (text is null || text.Trim().Length > 0)
            return text;
        error ??= $"{option} needs a path.";
        return null;
    }

    private static ParsedOptions Fail(string message) => new(null, ExitCodes.BadOptions, message + " See --help.");
}
