/*
 * Founds a crew on a real server, clicks its invite buttons and checks the addresses the device
 * was asked to open. The expected texts are built from the invite code on the crew page and the
 * server's address, and the page they lead to is fetched at the end.
 */
using System.Net;
using Zindrel.Game.Tests.Match;
using static Zindrel.Game.Tests.Crews.CrewStoryTests;

namespace Zindrel.Game.Tests.Crews;

public sealed class CrewInviteTests
{
    [Fact]
    public async Task TheInvitesByTextTweetShareAndMailLeadToTheGamesPageWithItsSlash()
    {
        await using var server = await RealServer.StartAsync();
        using var flight = new SoloFlight(server: server.Address);
        var device = flight.Device;
        FoundNightShift(device);
        string code = device.Text("CrewMineInviteCodeValue");

        // With no web site set, the game's pages are its server's own.
        string page = server.Address.TrimEnd('/') + "/zindrel/";
        string invite = "Join my team in Zindrel with invite code " + code + ". It's free! " + page;
        foreach (var button in new[] { "CrewMineInviteText", "CrewMineInviteTweet", "CrewMineInviteShare" })
            device.Click(button);
        // The three buttons opened one address each, in click order.
        var opened = device.Device.OpenedUrls.TakeLast(3).ToList();
        Assert.Equal("sms:?body=" + invite, opened[0]);
        Assert.Equal("https://twitter.com/intent/tweet?text=" + invite, WebUtility.UrlDecode(opened[1]));
        Assert.Equal("https://www.facebook.com/sharer/sharer.php?u=" + page, WebUtility.UrlDecode(opened[2]));

        // No store lists the game, so the mail's download line is that page too, and the server serves it.
        device.Click("CrewMineInviteEmail");
        var body = Uri.UnescapeDataString(device.Device.OpenedUrls.Last().Split("&body=")[1]);
        // The mail carries the same invite, with the space and address at its end replaced by a
        // download line of its own.
        Assert.Equal(invite.Replace(" " + page, "\nWindows, macOS and Linux: " + page, StringComparison.Ordinal), body);
        // Without a proxy the request goes straight to the test's own server.
        using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        Assert.Contains("<code>--server " + server.Address + "</code>", await browser.GetStringAsync(page), StringComparison.Ordinal);
    }
}
