namespace Zindrel.Desktop.Tests;

public sealed class DesktopAppTests
{
    [Fact]
    public void AnUnwritableDataFolderStopsWithOneLine()
    {
        var folder = Directory.CreateTempSubdirectory("zindrel-app-").FullName;
        var blocker = Path.Combine(folder, "file");
        File.WriteAllText(blocker, "");
        var (output, errors) = (new StringWriter(), new StringWriter());

        int status = DesktopApp.Run(["--data-dir", Path.Combine(blocker, "data")], output, errors);

        Assert.Equal(ExitCodes.BadDataFolder, status);
        Assert.Single(errors.ToString().TrimEnd().Split('\n'));
        Assert.StartsWith("zindrel: The data folder", errors.ToString());
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void AnUnknownOptionStopsWithOneLineBeforeTouchingAnything()
    {
        var errors = new StringWriter();

        Assert.Equal(ExitCodes.BadOptions, DesktopApp.Run(["--size", "720x960", "--colour", "red"], TextWriter.Null, errors));
        Assert.Equal("zindrel: Unrecognized command or argument '--colour'. See --help.", errors.ToString().Trim());
    }
}
