/*
 * Checks the two limits on traffic: HTTP requests per minute for each client address, and hub
 * calls per second for each connection. The HTTP test uses From, which can claim another client
 * address in a header, and the hub test uses a raw connection so that nothing stands between it
 * and the limit.
 */
using System.Net;
using Microsoft.AspNetCore.SignalR.Client;
using Zindrel.Protocol.Hub;

namespace Zindrel.Server.Tests;

public sealed class RateLimitTests
{
    [Fact]
    public async Task Each_address_but_loopback_has_its_own_budget_and_an_overloaded_chat_says_so()
    {
        await using var server = await TestServer.StartAsync(new ServerSettings { RequestsPerMinute = 3 });

        // Ten requests without a claimed address exceed the budget of 3, yet all must succeed
        // because loopback is exempt.
        var local = await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => From(server, null, Endpoints.Health)));
        var far = new List<HttpStatusCode>();
        for (var n = 0; n < 4; n++)
            far.Add((await From(server, "203.0.113.7", Endpoints.Health)).Status);
        // This address has used up its budget, but chat is answered with status 200 and the text
        // XXX instead of status 429.
        var chat = await From(server, "203.0.113.7", "/System/Zindrel/GetMessages.php");
        var other = await From(server, "198.51.100.2", Endpoints.Health);

        Assert.All(local, reply => Assert.Equal(HttpStatusCode.OK, reply.Status));
        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.TooManyRequests], far);
        Assert.Equal((HttpStatusCode.OK, "XXX"), chat);
        Assert.Equal(HttpStatusCode.OK, other.Status);
    }

    [Fact]
    public async Task A_connection_that_calls_the_hub_beyond_its_budget_is_closed()
    {
        await using var server = await TestServer.StartAsync(new ServerSettings { HubCallsPerSecond = 2 });
        await using var greedy = await RawHub.ConnectAsync(server);
        // The wait is set up before the first call, so the close cannot be missed.
        var closed = greedy.WhenClosed();
        await greedy.InvokeAsync<string>(nameof(IServicesHub.SignIn), "dev_greedy", "Greedy");

        // The sign-in and these 20 renames are awaited one by one and must leave the connection
        // open.
        for (var call = 0; call < 20; call++)
            await greedy.InvokeAsync(nameof(IServicesHub.Rename), $"Greedy {call}");
        Assert.Equal(HubConnectionState.Connected, greedy.State);
        // This call is not awaited, because the connection is expected to close under it.
        _ = greedy.SendAsync(nameof(IServicesHub.Rename), "One too many");

        await closed.WaitAsync(TimeSpan.FromSeconds(20));
    }

    /// <param name="client">Stands for a player behind a proxy on the server's machine; null for a game on it.</param>
    private static Task<(HttpStatusCode Status, string Text)> From(TestServer server, string? client, string path)
    {
        var request = path.EndsWith(".php", StringComparison.Ordinal)
            ? new HttpRequestMessage(HttpMethod.Post, path) { Content = new FormUrlEncodedContent([]) }
            : new HttpRequestMessage(HttpMethod.Get, path);
        if (client is not null)
            request.Headers.Add("X-Forwarded-For", client);
        return server.SendAsync(request);
    }
}
