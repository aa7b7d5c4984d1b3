/*
 * Checks the three web pages a player sees, in content, language, links and headers, and which
 * Host headers the server answers. Most tests start a TestServer and fetch through the Get helper,
 * which sets the Accept-Language and Host headers for one request and returns the response with
 * its text. The Host header is varied while the connection still goes to the local server, so
 * names that lead nowhere can be tested. The test for listening on every interface starts a
 * GameServer directly with its own folder and client.
 */
using System.Net;

namespace Zindrel.Server.Tests;

/// <summary>The game's web pages: getting the game, help and privacy, in the player's language, and the hosts they answer for.</summary>
public sealed class PageTests
{
    /// <summary>
    /// The query wins over the header, and it takes a name or a code. Among header entries the
    /// highest weight with a page wins: tlh weighs 1 but has no page, so es at 0.7 beats ru at 0.5.
    /// A weight of 0 rules a language out, which leaves German at 0.1. An unknown or empty choice
    /// ends in English.
    /// </summary>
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
    public async Task The_three_pages_exist_in_all_seven_languages_and_lead_to_each_other()
    {
        await using var server = await TestServer.StartAsync();
        // These names are the values that the pages put into their own links, so a language chosen
        // once stays chosen from page to page.
        string[] languages = ["English", "Spanish", "French", "Chinese", "German", "Japanese", "Russian"];
        // Each page's main link, and whether its footer leads to the privacy page.
        var pages = new[] { ("/zindrel/", "/zindrel/support/", true), ("/zindrel/support/", "/zindrel/", true), ("/zindrel/privacy/", "/zindrel/support/", false) };

        foreach (var language in languages)
        {
            foreach (var (path, next, showsPrivacy) in pages)
            {
                var (response, text) = await Get(server, path + "?language=" + language);
                Assert.Equal(HttpStatusCode.OK, response.StatusCode);
                Assert.Contains($"<p class=\"next\"><a href=\"{next}?language={language}\">", text, StringComparison.Ordinal);
                // Comparing with the flag tests both directions: the first two pages must have
                // this link, and the privacy page must not link to itself in the language it is
                // already shown in.
                Assert.Equal(showsPrivacy, text.Contains($"href=\"/zindrel/privacy/?language={language}\"", StringComparison.Ordinal));
                // Each page offers itself in the six other languages, on the same path.
                Assert.All(languages.Where(name => name != language), name => Assert.Contains($"href=\"{path}?language={name}\"", text, StringComparison.Ordinal));
            }
        }
        // The addresses without their final slash must lead to a page too.
        foreach (var path in new[] { "/zindrel", "/zindrel/support", "/zindrel/privacy" })
            Assert.Equal(HttpStatusCode.OK, (await Get(server, path)).Response.StatusCode);
    }

    [Fact]
    public async Task The_privacy_page_says_what_is_kept_in_the_players_language()
    {
        await using var server = await TestServer.StartAsync();

        var (english, text) = await Get(server, "/zindrel/privacy/", "en-GB");
        // The query asks for German while the header asks for English, so the German text below
        // also shows that the query wins.
        var (german, deutsch) = await Get(server, "/zindrel/privacy/?language=German", "en");

        Assert.Equal((HttpStatusCode.OK, HttpStatusCode.OK), (english.StatusCode, german.StatusCode));
        Assert.Equal(["de"], german.Content.Headers.ContentLanguage);
        // The apostrophe is expected as &#39; because the pages encode their text for HTML.
        Assert.All(new[] { "<h2>On your computer</h2>", "<h2>On the game&#39;s server</h2>", "latest 100 lines", "no advertising network" },
            part => Assert.Contains(part, text, StringComparison.Ordinal));
        Assert.Contains("<h2>Auf dem Server des Spiels</h2>", deutsch, StringComparison.Ordinal);
    }

    /// <summary>
    /// The last case starts with a permitted address, so it would pass if hosts were compared only
    /// by their beginning.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", HttpStatusCode.OK)]
    [InlineData("localhost", HttpStatusCode.OK)]
    [InlineData("[::1]", HttpStatusCode.OK)]
    [InlineData("evil.example", HttpStatusCode.BadRequest)]
    [InlineData("127.0.0.1.evil.example", HttpStatusCode.BadRequest)]
    public async Task Without_a_public_address_only_the_hosts_listened_on_are_answered_and_the_pages_show_the_one_asked_for(
        string host, HttpStatusCode status)
    {
        await using var server = await TestServer.StartAsync();
        var port = new Uri(server.Address).Port;

        var (page, text) = await Get(server, "/zindrel/", host: $"{host}:{port}");
        // The health check is asked as well, since the host rule holds for the whole server and
        // not just for the pages.
        var (health, _) = await Get(server, "/health", host: $"{host}:{port}");

        Assert.Equal((status, status), (page.StatusCode, health.StatusCode));
        // An answered page shows the very host that was asked for, while a refusal must not repeat
        // the unknown host in its text.
        if (status == HttpStatusCode.OK)
            Assert.Contains($"<code>--server http://{host}:{port}</code>", text, StringComparison.Ordinal);
        else
            Assert.DoesNotContain(host, text, StringComparison.Ordinal);
    }

    [Fact]
    public async Task On_every_interface_the_machines_own_names_and_addresses_are_answered_and_others_refused()
    {
        var folder = Directory.CreateTempSubdirectory("zindrel-hosts-");
        try
        {
            await using var server = await GameServer.StartAsync(new GameServerOptions(folder.FullName) { Urls = "http://0.0.0.0:0" });
            var port = new Uri(server.Address).Port;
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri($"http://127.0.0.1:{port}") };
            // Takes the first IPv4 address that is not loopback. On a machine without one the
            // result is null, and the loop below leaves that case out.
            var lan = System.Net.NetworkInformation.NetworkInterface.GetAllNetworkInterfaces()
                .SelectMany(face => face.GetIPProperties().UnicastAddresses).Select(unicast => unicast.Address)
                .FirstOrDefault(address => address.AddressFamily == System.Net.Sockets.AddressFamily.InterNetwork && !IPAddress.IsLoopback(address));
            (string Host, HttpStatusCode Status)[] cases =
                [(Dns.GetHostName(), HttpStatusCode.OK), ("localhost", HttpStatusCode.OK), ("evil.example", HttpStatusCode.BadRequest)];

            foreach (var (host, status) in lan is null ? cases : [.. cases, (lan.ToString(), HttpStatusCode.OK)])
            {
                using var request = new HttpRequestMessage(HttpMethod.Get, "/zindrel/") { Headers = { Host = $"{host}:{port}" } };
                using var response = await http.SendAsync(request);
                // The message names the host, which a plain comparison inside the loop would not
                // show on failure.
                Assert.True(status == response.StatusCode, $"{host}: {response.StatusCode}");
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task A_public_address_is_what_the_pages_show_whatever_host_was_asked_for()
    {
        // The address contains characters that HTML must escape and ends in a slash. The page is
        // expected to drop the slash and to write & as &amp; and ' as &#39;.
        await using var server = await TestServer.StartAsync(new ServerSettings { PublicAddress = "https://ape.example.org/a&b'c/" });

        // No allowed hosts are configured, so with a public address even a foreign host gets the
        // page, but its name must not appear there.
        var (response, text) = await Get(server, "/zindrel/", host: "evil.example");

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Contains("<code>--server https://ape.example.org/a&amp;b&#39;c</code>", text, StringComparison.Ordinal);
        Assert.DoesNotContain("evil", text, StringComparison.Ordinal);
    }

    [Fact]
    public async Task Configured_hosts_replace_the_names_listened_on_and_a_public_address_that_is_no_address_stops_the_start()
    {
        await using (var server = await TestServer.StartAsync(new ServerSettings { AllowedHosts = "play.example.org; *.ape.example" }))
        {
            List<HttpStatusCode> answered = [];
            foreach (var host in new[] { "play.example.org", "deck.ape.example", "127.0.0.1", "evil.example" })
                answered.Add((await Get(server, "/health", host: host)).Response.StatusCode);
            Assert.Equal([HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.BadRequest, HttpStatusCode.BadRequest], answered);
        }

        // One address has no scheme, one has a scheme other than http or https, and one carries a
        // query.
        foreach (var address in new[] { "ape.example.org", "ftp://ape.example.org", "https://ape.example.org/?to=evil" })
            await Assert.ThrowsAsync<ArgumentException>(() => TestServer.StartAsync(new ServerSettings { PublicAddress = address }));
    }

    [Fact]
    public async Task HEAD_answers_as_GET_without_a_body_and_no_page_sends_a_referrer()
    {
        await using var server = await TestServer.StartAsync();

        foreach (var path in new[] { "/zindrel/", "/zindrel/support/?language=Japanese", "/zindrel/privacy/" })
        {
            using var get = await server.Http.GetAsync(path);
            using var head = await server.Http.SendAsync(new HttpRequestMessage(HttpMethod.Head, path));
            var body = await get.Content.ReadAsByteArrayAsync();

            Assert.Equal((HttpStatusCode.OK, HttpStatusCode.OK), (get.StatusCode, head.StatusCode));
            // A HEAD reply must announce the length that the GET body has, although its own body
            // is empty.
            Assert.Equal(body.Length, head.Content.Headers.ContentLength);
            Assert.Equal(get.Content.Headers.ContentType, head.Content.Headers.ContentType);
            Assert.Empty(await head.Content.ReadAsByteArrayAsync());
            Assert.All(new[] { get, head }, reply => Assert.Equal(["no-referrer"], reply.Headers.GetValues("Referrer-Policy")));
        }
    }

    private static async Task<(HttpResponseMessage Response, string Text)> Get(TestServer server, string path, string acceptLanguage = "", string? host = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, path);
        if (acceptLanguage.Length > 0)
            request.Headers.AcceptLanguage.ParseAdd(acceptLanguage);
        // A null host leaves the header unset, and the client then fills it in from the server's
        // address.
        request.Headers.Host = host;
        // SendAsync does not throw on an error status, so tests can examine refusals.
        var response = await server.Http.SendAsync(request);
        return (response, await response.Content.ReadAsStringAsync());
    }
}
