/*
 * Runs the program's entry point in-process with captured output and a list in place of the
 * message box, to check how a start that cannot succeed is reported: by exit status, one error
 * line and, for a bad data folder, a box.
 */
namespace Zindrel.Desktop.Tests;

public sealed class DesktopAppTests
{
    [Fact]
    public void AnUnwritableDataFolderStopsWithOneLineAlsoShownInTheBox()
    {
        var folder = Directory.CreateTempSubdirectory("zindrel-app-").FullName;
        // No folder can be created beneath a plain file, so this path is unusable whatever the
        // user's rights.
        var blocker = Path.Combine(folder, "file");
        File.WriteAllText(blocker, "");
        var (output, errors, boxes) = (new StringWriter(), new StringWriter(), new List<string>());

        int status = DesktopApp.Run(["--data-dir", Path.Combine(blocker, "data")], output, errors, boxes.Add);

        Assert.Equal(ExitCodes.BadDataFolder, status);
        Assert.Single(errors.ToString().TrimEnd().Split('\n'));
        Assert.StartsWith("zindrel: The data folder", errors.ToString());
        // The box shows the error line without its "zindrel: " prefix.
        Assert.Equal(["zindrel: " + Assert.Single(boxes)], errors.ToString().TrimEnd().Split('\n'));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void AnUnknownOptionStopsWithOneLineBeforeTouchingAnythingAndNoBox()
    {
        var (errors, boxes) = (new StringWriter(), new List<string>());

        Assert.Equal(ExitCodes.BadOptions, DesktopApp.Run(["--size", "720x960", "--colour", "red"], TextWriter.Null, errors, boxes.Add));
        Assert.Equal("zindrel: Unrecognized command or argument '--colour'. See --help.", errors.ToString().Trim());
        Assert.Empty(boxes);
    }
}
