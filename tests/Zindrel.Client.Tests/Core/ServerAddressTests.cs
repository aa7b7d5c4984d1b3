/*
 * Checks how ServerAddress.Base turns the configured address into a base URL without a trailing
 * slash, and which settings it logs about; an empty setting means the local server.
 */
namespace Zindrel.Client.Tests.Core;

public sealed class ServerAddressTests
{
    [Theory]
    [InlineData("", "http://127.0.0.1:47613", null)]
    [InlineData("game.example.com", "https://game.example.com", null)]
    [InlineData("game.example.com:8443/", "https://game.example.com:8443", null)]
    [InlineData("https://game.example.com", "https://game.example.com", null)]
    [InlineData("http://127.0.0.1:5000", "http://127.0.0.1:5000", null)]
    [InlineData("http://localhost:5000", "http://localhost:5000", null)]
    [InlineData("http://game.example.com", "http://game.example.com", LogLevel.Warning)]
    [InlineData("ftp://game.example.com", "ftp://game.example.com", LogLevel.Error)]
    public void AnAddressWithoutASchemeIsHttpsAndPlainHttpAwayFromThisMachineIsWarnedOf(string setting, string expected, LogLevel? logged)
    {
        var log = new Log();
        var lines = new List<LogEntry>();
        log.Written += lines.Add;
        Assert.Equal(expected, ServerAddress.Base(setting, log));
        // The cast to a nullable level makes "no line" read as null, not as the enum's zero value.
        // SingleOrDefault throws if more than one line was logged.
        Assert.Equal(logged, lines.Select(line => (LogLevel?)line.Level).SingleOrDefault());
    }
}
