/*
 * Plays whole solo flights on a simulated device and checks what its screens show, from the click
 * on MainPlay to the return to the menu. SoloFlight owns the device and bundles the steps that
 * flights share, such as taking off, pressing the button and going back to the menu. RunUntil
 * advances the game until a screen or text appears, within a limit in seconds, and the assertions
 * then read the texts by widget name. Progress carries over between flights of one test, so the
 * order of the flights matters there.
 */
namespace Zindrel.Game.Tests.Match;

public sealed class FlightTests
{
    [Fact]
    public void ASoloFlightBriefsCountsDownFliesToTheEndPaysAndReturnsToTheMenu()
    {
        using var flight = new SoloFlight();
        var device = flight.Device;
        device.Click("MainPlay");
        device.RunUntil(d => d.Shows("Destination"), seconds: 5);
        device.RunUntil(d => d.Text("DestinationPlanetMissionText").EndsWith("...", StringComparison.Ordinal), seconds: 20);
        Assert.StartsWith("MISSION - ", device.Text("DestinationPlanetMissionText"));

        device.RunUntil(d => d.Shows("InGame"), seconds: 20);
        Assert.False(device.Shows("Destination"));
        Assert.Equal("0.00", device.Text("InGameDistance"));
        device.RunUntil(d => d.Text("InGameChatboxText").Contains("BLAST OFF!!!"), seconds: 10);
        Assert.Contains("COUNTDOWN: 1", device.Text("InGameChatboxText"));

        device.RunUntil(d => d.Shows("GameOver"), seconds: 130);
        // Accepts a whole number from 9 to 19, so a flight cut short at 8 LY would fail.
        Assert.Matches(@"^(9|1\d) LY$", device.Text("GameOverDistance"));
        int collected = int.Parse(device.Text("GameOverPlayerDiamonds0"));
        Assert.InRange(collected, 4, 80);
        // Seat 0 supplied the number; the other two seats must show the same one, since a
        // completed flight pays the whole crew alike.
        Assert.All(new[] { 1, 2 }, seat => Assert.Equal(collected.ToString(), device.Text("GameOverPlayerDiamonds" + seat)));
        Assert.Equal("+" + collected, device.Text("GameOverDiamonds"));
        Assert.Equal("NO CREW", device.Text("GameOverWeeklyArtifactBonus"));

        device.StepSeconds(1);
        device.Click("GameOverContinue");
        device.RunUntil(d => d.Shows("GainedLevel") || d.Shows("CrateMenu"), seconds: 10);
        // Stays 0 when no promotion comes, so the final balance holds either way: 30 collected
        // diamonds give 130 without a promotion and 150 with one.
        int promotion = 0;
        if (device.Shows("GainedLevel"))
        {
            // The flight's XP is drawn at random, enough for a promotion only sometimes.
            Assert.Equal("+20", device.Text("GainedLevelDiamondValue"));
            device.Click("GainedLevelContinue");
            promotion = 20;
        }
        device.RunUntil(d => d.Shows("CrateMenu"), seconds: 5);
        flight.OpenTheCrate();
        device.RunUntil(d => d.Shows("MainPlay"), seconds: 10);
        // The first finished job also completes its achievement, which pays 100.
        Assert.Equal((collected + promotion + 100).ToString(), device.Text("MainDiamonds"));
    }
}

public sealed class SelfDestructTests
{
    [Fact]
    public void HoldingTheButtonBlowsTheShipUpAndTwoInARowBanItForTheNextTwoFlights()
    {
        using var flight = new SoloFlight();
        var device = flight.Device;
        flight.TakeOff();
        device.StepSeconds(2);

        // Two presses of 0.3 seconds leave the ship whole and bring up the hint, while the 0.6
        // seconds used below are long enough to count as a hold.
        flight.PressButton(0.3f);
        flight.PressButton(0.3f);
        Assert.True(device.Shows("InGame"), "a short press ends nothing");
        device.RunUntil(d => d.Shows("Popup"), seconds: 1);
        Assert.Contains("pressed and held", device.Text("PopupText"));
        device.StepSeconds(1.2f);
        device.Click("Popup");

        flight.PressButton(0.6f);
        device.RunUntil(d => !d.Shows("InGame"), seconds: 2);
        device.RunUntil(d => d.Shows("GameOver"), seconds: 15);
        int own = flight.OwnResultsSeat();
        // The player's own seat is left out because its amount is not fixed here; only the two
        // coworkers must end with nothing.
        Assert.All(Enumerable.Range(0, 3).Where(seat => seat != own), seat => Assert.Equal("0", device.Text("GameOverPlayerDiamonds" + seat)));
        flight.BackToMenu();

        flight.TakeOff();
        device.StepSeconds(1);
        flight.PressButton(0.6f);
        device.RunUntil(d => d.Shows("GameOver"), seconds: 15);
        flight.BackToMenu();

        // The ban counts down by one per flight, so the refusal names two missions first and one
        // next. Each of these flights has to run its full length, hence the 130 seconds, because
        // the button cannot end it.
        foreach (var missions in new[] { "2 missions.", "1 mission." })
        {
            flight.TakeOff();
            device.StepSeconds(1);
            flight.PressButton(0.6f);
            device.StepSeconds(2);
            Assert.True(device.Shows("InGame"), "a banned player's button refuses");
            Assert.EndsWith(missions, device.Text("PopupText"));
            Assert.StartsWith("You maniac!", device.Text("PopupText"));
            device.StepSeconds(1);
            device.Click("Popup");
            device.RunUntil(d => d.Shows("GameOver"), seconds: 130);
            flight.BackToMenu();
        }

        // Both banned flights are over, so the same hold must end this flight within two seconds
        // again.
        flight.TakeOff();
        device.StepSeconds(1);
        flight.PressButton(0.6f);
        device.RunUntil(d => !d.Shows("InGame"), seconds: 2);
    }

    [Fact]
    public async Task AfterTheThirdWonFlightYesToTheRatingOfferOpensTheGamesOwnPageOnItsServer()
    {
        await using var server = await RealServer.StartAsync();
        using var flight = new SoloFlight(server: server.Address);
        var device = flight.Device;
        // With two successes already stored, the flight below becomes the third, the one that
        // brings the rating offer.
        device.Remember("GamesSucceeded", 2);
        flight.TakeOff();
        device.StepSeconds(1);
        flight.PressButton(0.6f);
        device.RunUntil(d => d.Shows("GameOver"), seconds: 15);

        flight.BackToMenu(rate: true);
        var page = device.Device.OpenedUrls.Last();
        Assert.Equal(server.Address + "/zindrel/?language=English", page);
        // Bypasses any system proxy, so the request goes straight to the test's own server.
        using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        Assert.Contains("<h2>Get the game</h2>", await browser.GetStringAsync(page), StringComparison.Ordinal);
    }

    [Fact]
    public void TheDebugDestructButtonStaysHiddenOutsideDevelopmentAndBlowsTheShipUpAsTheCoworkerInThatSeat()
    {
        using var flight = new SoloFlight();
        var device = flight.Device;
        flight.TakeOff();
        Assert.False(device.Shows("OppButton1"));

        device.StepSeconds(1);
        // A hidden button cannot be clicked, so its message goes directly to the camera's
        // components.
        device.Find("Camera")!.Notify("ButtonHit", "OppButton1");
        // The flight itself lasts two minutes; the destruct ends it at once.
        device.RunUntil(d => !d.Shows("InGame"), seconds: 3);
        device.RunUntil(d => d.Shows("GameOver"), seconds: 15);
    }
}
