namespace Zindrel.Game.Tests.Crews;

public sealed class CrewTickTests
{
    /// <summary>The crew throttles count the ticks from 60: the first comes with the menu's set-up, the next a second later.</summary>
    [Fact]
    public void TheCrewTickComesWithTheSetUpAndThenOnceASecond()
    {
        using var device = new GameDevice(firstScene: GameDevice.MainScene);
        device.RunUntil(d => d.Shows("MainPlay"), seconds: 5);
        Assert.Equal(61, Ticks(device));
        device.StepSeconds(0.9f);
        Assert.Equal(61, Ticks(device));
        device.StepSeconds(0.2f);
        Assert.Equal(62, Ticks(device));
    }

    private static int Ticks(GameDevice device)
    {
        var game = device.Find("Camera")!.Components.First(c => c.GetType().Name == "Game");
        return (int)game.GetType().GetField("TimeSinceLastCrewButton")!.GetValue(game)!;
    }
}
