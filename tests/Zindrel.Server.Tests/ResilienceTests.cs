/*
 * Checks two things that must hold when matters go wrong: a link recovers by itself after its
 * server restarts, and device ids stay out of the server's log. The first test follows the link's
 * sign-in changes and room reports, which arrive in separate queues. The second provokes ordinary
 * and failing requests and then searches the collected log lines.
 */
using Microsoft.AspNetCore.SignalR.Client;
using Zindrel.Protocol.Hub;
using static Zindrel.Server.Tests.Link;

namespace Zindrel.Server.Tests;

public sealed class ResilienceTests
{
    [Fact]
    public async Task A_link_signs_in_again_by_itself_when_its_server_comes_back_and_its_room_ends_as_a_failure()
    {
        await using var server = await TestServer.StartAsync();
        await using var link = await Link.SignInAsync(server, "dev_patient", "Patient");
        var code = link.Services.FriendCode;
        await link.QuickMatch();
        // Reports are taken in order, so the waiting report must be removed before the failure can
        // be the next one.
        await link.NextAsync<Report.Waiting>();

        await server.RestartAsync();

        Assert.False(await link.NextSignInChangeAsync());
        Assert.Equal(RoomFailure.Offline, (await link.NextAsync<Report.Failed>()).Reason);
        Assert.True(await link.NextSignInChangeAsync());
        Assert.Equal(code, link.Services.FriendCode);
    }

    [Fact]
    public async Task A_device_id_never_reaches_the_log_while_what_went_wrong_does()
    {
        await using var server = await TestServer.StartAsync(new ServerSettings { HubCallsPerSecond = 1 });
        var device = await CrewTests.Registered(server, "Secretive");
        await device.CrewCheckAsync();
        await server.GetAsync($"/System/Zindrel/firstScript.php?{device.Id}");
        await server.GetAsync($"/System/Zindrel/friends.php?tag={device.Id}&code=AAAAAA&vcode=1");
        // The added semicolon makes the id malformed, but the value still contains the id, so
        // logging it would fail the last assertion.
        await server.PostRawAsync("/System/Zindrel/CrewCheck.php", ("DeviceID", device.Id + ";"));
        await using (var greedy = await RawHub.ConnectAsync(server))
        {
            var closed = greedy.WhenClosed();
            await greedy.InvokeAsync<string>(nameof(IServicesHub.SignIn), device.Id, "Secretive");
            for (var call = 0; call < 11; call++)
                _ = greedy.SendAsync(nameof(IServicesHub.Rename), "Again");
            await closed.WaitAsync(TimeSpan.FromSeconds(20));
        }

        // Finding the friend code shows that the log was really collected; otherwise an empty log
        // would satisfy the check below.
        Assert.Contains(server.Log.Lines, line => line.Contains(device.FriendCode, StringComparison.Ordinal));
        Assert.DoesNotContain(server.Log.Lines, line => line.Contains(device.Id, StringComparison.Ordinal));
    }
}
