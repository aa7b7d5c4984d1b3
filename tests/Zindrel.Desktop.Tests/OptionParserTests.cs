using Zindrel.Desktop.Options;

namespace Zindrel.Desktop.Tests;

public sealed class OptionParserTests
{
    [Fact]
    public void ReadsEveryOption()
    {
        var parsed = OptionParser.Parse([
            "--data-dir", "/tmp/z", "--server", "http://127.0.0.1:5000/", "--language", "Spanish", "--size", "540x720",
            "--development", "--solo", "--demo", "--screenshot", "out.png", "--frames", "5",
        ]);

        Assert.Null(parsed.Error);
        var options = parsed.Options!;
        Assert.Equal("/tmp/z", options.DataDirectory);
        Assert.Equal(new Uri("http://127.0.0.1:5000/"), options.Server);
        Assert.Equal("Spanish", options.Language);
        Assert.Equal((540, 720), options.Size);
        Assert.True(options.Development && options.Solo && options.Demo);
        Assert.Equal(("out.png", 5), (options.ScreenshotPath, options.Frames));
    }

    [Fact]
    public void NothingGivenLeavesTheDefaults()
    {
        var options = OptionParser.Parse([]).Options!;

        Assert.Equal(new DesktopOptions(), options);
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("--size", "720")]
    [InlineData("--size", "720x")]
    [InlineData("--size", "-720x960")]
    [InlineData("--size", "100x960")]
    [InlineData("--size", "720x99999")]
    [InlineData("--server", "ftp://127.0.0.1")]
    [InlineData("--server", "127.0.0.1:5000")]
    [InlineData("--server", "http://user:secret@127.0.0.1")]
    [InlineData("--server", "http://127.0.0.1/?a=1")]
    [InlineData("--language", "../etc")]
    [InlineData("--language", "")]
    [InlineData("--data-dir", " ")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "many")]
    [InlineData("--data-dir")]
    public void BadInputIsOneLineAndAFailingCode(params string[] args)
    {
        var parsed = OptionParser.Parse(args);

        Assert.Null(parsed.Options);
        Assert.NotEqual(0, parsed.ExitCode);
        Assert.False(string.IsNullOrWhiteSpace(parsed.Error));
        Assert.DoesNotContain('\n', parsed.Error);
    }

    [Theory]
    [InlineData("http://127.0.0.1:5000/", "http://127.0.0.1:5000")]
    [InlineData("https://games.example.com/zindrel/", "https://games.example.com/zindrel")]
    [InlineData("http://127.0.0.1/a\"b", "http://127.0.0.1/a%22b")]
    public void TheServerReachesTheGameAsItsSetting(string given, string address)
    {
        var settings = GameSetup.Settings(OptionParser.Parse(["--server", given]).Options!.Server);

        Assert.Equal(address, System.Text.Json.JsonDocument.Parse(settings!).RootElement.GetProperty("ServerAddress").GetString());
        Assert.Null(GameSetup.Settings(null));
    }

    [Fact]
    public void HelpListsTheOptionsAndSucceeds()
    {
        var output = new StringWriter();

        var parsed = OptionParser.Parse(["--help"], output);

        Assert.Equal((null, 0, null), (parsed.Options, parsed.ExitCode, parsed.Error));
        foreach (var option in new[] { "--data-dir", "--server", "--language", "--size", "--development", "--solo", "--screenshot" })
            Assert.Contains(option, output.ToString());
    }
}
