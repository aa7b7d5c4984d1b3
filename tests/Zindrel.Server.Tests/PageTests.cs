using System.Net;

namespace Zindrel.Server.Tests;

/// <summary>The game's web pages: the help page and the page on getting the game, in the player's language.</summary>
public sealed class PageTests
{
    [Theory]
    [InlineData("?language=German", "fr-FR,fr;q=0.9", "de", "Der Knopf")]
    [InlineData("?language=zh", "", "zh", "按钮")]
    [InlineData("", "ja-JP,ja;q=0.9,en;q=0.8", "ja", "ボタン")]
    [InlineData("", "tlh, ru;q=0.5, es;q=0.7", "es", "El botón")]
    [InlineData("", "fr;q=0, de;q=0.1", "de", "Der Knopf")]
    [InlineData("?language=Klingon", "", "en", "The button")]
    [InlineData("?language=", "*", "en", "The button")]
    public async Task The_help_page_speaks_the_games_language_else_the_browsers_else_English(
        string query, string acceptLanguage, string code, string heading)
    {
        await using var server = await TestServer.StartAsync();

        var (response, text) = await Get(server, "/zindrel/support/" + query, acceptLanguage);

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Equal("text/html", response.Content.Headers.ContentType?.MediaType);
        Assert.Equal([code], response.Content.Headers.ContentLanguage);
        Assert.Contains($"<html lang=\"{code}\">", text, StringComparison.Ordinal);
        Assert.Contains($"<h2>{heading}</h2>", text, StringComparison.Ordinal);
    }

    [Fact]
    public async Task Both_pages_exist_in_all_seven_languages_and_lead_to_each_other()
    {
        await using var server = await TestServer.StartAsync();
        string[] languages = ["English", "Spanish", "French", "Chinese", "German", "Japanese", "Russian"];

        foreach (var language in languages)
        {
            foreach (var (path, other) in new[] { ("/zindrel/", "/zindrel/support/"), ("/zindrel/support/", "/zindrel/") })
            {
                var (response, text) = await Get(server, path + "?language=" + language);
                Assert.Equal(HttpStatusCode.OK, response.StatusCode);
                Assert.Contains($"href=\"{other}?language={language}\"", text, StringComparison.Ordinal);
                Assert.All(languages.Where(name => name != language), name => Assert.Contains($"href=\"{path}?language={name}\"", text, StringComparison.Ordinal));
            }
        }
        Assert.Equal(HttpStatusCode.OK, (await Get(server, "/zindrel")).Response.StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await Get(server, "/zindrel/support")).Response.StatusCode);
    }

    [Fact]
    public async Task The_server_address_that_the_browser_sent_is_shown_escaped_and_nothing_else_is_echoed()
    {
        await using var server = await TestServer.StartAsync();
        // Written by hand: a client library would not send this host as it stands.
        var address = new Uri(server.Address);
        using var tcp = new System.Net.Sockets.TcpClient();
        await tcp.ConnectAsync(address.Host, address.Port);
        var stream = tcp.GetStream();
        await stream.WriteAsync("GET /zindrel/?language=%3Cscript%3Ealert(1)%3C/script%3E HTTP/1.1\r\nHost: a&b'c\r\nConnection: close\r\n\r\n"u8.ToArray());
        var reply = await new StreamReader(stream).ReadToEndAsync();
        var (status, text) = (reply[..reply.IndexOf("\r\n", StringComparison.Ordinal)], reply[reply.IndexOf("\r\n\r\n", StringComparison.Ordinal)..]);

        Assert.Equal("HTTP/1.1 200 OK", status);
        Assert.Contains("<code>--server http://a&amp;b&#39;c</code>", text, StringComparison.Ordinal);
        Assert.DoesNotContain("a&b'c", text, StringComparison.Ordinal);
        Assert.DoesNotContain("script", text, StringComparison.OrdinalIgnoreCase);
    }

    private static async Task<(HttpResponseMessage Response, string Text)> Get(TestServer server, string path, string acceptLanguage = "")
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, path);
        if (acceptLanguage.Length > 0)
            request.Headers.AcceptLanguage.ParseAdd(acceptLanguage);
        var response = await server.Http.SendAsync(request);
        return (response, await response.Content.ReadAsStringAsync());
    }
}
