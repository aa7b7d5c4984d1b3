/*
 * Walks one device from the main menu into the waiting room and back by taps alone, with RunUntil
 * giving each answer of the game up to five seconds to appear.
 */
namespace Zindrel.Game.Tests.Match;

/// <summary>A player alone in the waiting room of the real main scene, on the real server.</summary>
public sealed class WaitingRoomTests
{
    [Fact]
    public void AlonePlayerCancelsTheWaitAndGoesBackToTheMenuWithTheirOwnTaps()
    {
        using var crew = new Crew(players: 1);
        var device = crew[0];
        device.Click("MainPlay");
        crew.RunUntil(() => device.Shows("GoogleGameServicesFindMatch"), seconds: 5);
        device.Click("GoogleGameServicesFindMatch");
        crew.RunUntil(() => device.Shows("GoogleGameServicesWaiting"), seconds: 5);
        Assert.True(device.Shows("Loading"), "the set-up is still covered while nobody else is online");

        device.Click("GoogleGameServicesWaitingCancel");
        crew.RunUntil(() => !device.Shows("Loading"), seconds: 5);
        Assert.False(device.Shows("GoogleGameServicesWaiting"));

        device.Click("GoogleGameServicesArrow");
        Assert.False(device.Shows("GoogleGameServices"));
        // Opening the same page a second time needs working taps, so an overlay left behind by the
        // cancelled wait would make this last check fail.
        device.Click("MainPlay");
        Assert.True(device.Shows("GoogleGameServicesFindMatch"), "the menu takes taps again");
    }
}
