/*
 * Checks the two halves of a mode switch: the black cover that fades off after set-up, and
 * LoadGame, which stops the game controller's routines and runs the set-up once.
 */
namespace Zindrel.Client.Tests.Interface;

public sealed class ModeSwitchTests
{
    [Fact]
    public void TheFirstSwitchUncoversTheBlackScreenOverAboutASecondAndAQuarter()
    {
        using var scene = new MenuScene();
        var fade = scene.Ui.FindDescendant("Fade")!.GetComponent<Image>()!;
        Assert.InRange(fade.Color.A, 0.95f, 1);
        Assert.True(scene.Shows("Main"), "the set-up ran within the first frame, the cover being already on");
        scene.Seconds(1.15f);
        Assert.True(fade.Enabled);
        // The cover is still on at 1.15 seconds and gone by 1.35, which brackets its length.
        scene.Seconds(0.2f);
        Assert.False(fade.Enabled);
    }

    [Fact]
    public void ASwitchStopsTheGameControllersRoutinesAndASecondRequestForTheSameModeWaitsForNothing()
    {
        using var scene = PopupTests.Uncovered(new MenuScene());
        var countdown = scene.Game.StartRoutine(Forever(), "Countdown");
        int setups = 0;
        // The counter sits on the controller's own object, where SetupGame reaches it by name as
        // it would the game controller.
        scene.Controller.AddComponent<SetupCounter>().Counted = () => setups++;
        scene.Menus.StartRoutine(scene.Menus.LoadGame(0));
        scene.Menus.StartRoutine(scene.Menus.LoadGame(0));
        scene.Seconds(1.5f);
        Assert.True(countdown.IsDone);
        Assert.Equal(1, setups);
        Assert.Equal(0, Menus.GameMode);
        Assert.True(Menus.IsSinglePlayer);
    }

    private static IEnumerator<Wait> Forever()
    {
        while (true)
            yield return Wait.Frame;
    }

    private sealed class SetupCounter : Component
    {
        public Action? Counted { get; set; }

        public void SetupGame(int mode) => Counted?.Invoke();
    }
}
