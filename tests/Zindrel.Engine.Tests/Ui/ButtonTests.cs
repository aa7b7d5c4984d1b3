/*
 * Checks that a click needs press and release on the same button, with points given in canvas
 * units and turned into window pixels by `ui.Pixel`.
 */
namespace Zindrel.Engine.Tests.Ui;

public sealed class ButtonTests
{
    [Theory]
    [InlineData(720, 960)]
    [InlineData(540, 960)]
    [InlineData(1440, 1920)]
    public void APressAndReleaseWithinOneFrameClicksTheButtonUnderItAtAnyWindowSize(int width, int height)
    {
        using var ui = new UiFixture(width, height);
        var clicks = new List<string>();
        ui.Button("Play", new(-150, -300), new(200, 80)).OnClick.Add(() => clicks.Add("Play"));
        ui.Button("Back", new(150, -300), new(200, 80)).OnClick.Add(() => clicks.Add("Back"));
        ui.Test.Step();
        // Play spans -250 to -50 across and Back 50 to 250. So 0 falls in the gap and clicks
        // nothing, while -249 is just inside Play's left edge.
        foreach (var at in new Vector2[] { new(-150, -300), new(150, -300), new(0, -300), new(-249, -300) })
        {
            ui.World.Input.PointerDown(0, ui.Pixel(at));
            ui.World.Input.PointerUp(0, ui.Pixel(at));
            ui.Test.Step(2);
        }
        Assert.Equal(["Play", "Back", "Play"], clicks);
    }

    [Fact]
    public void AReleaseOffTheButtonDoesNotClick()
    {
        using var ui = new UiFixture();
        int clicks = 0;
        ui.Button("Play", Vector2.Zero, new(200, 80)).OnClick.Add(() => clicks++);
        ui.Button("Other", new(0, 200), new(200, 80));
        ui.Test.Step();
        ui.World.Input.PointerDown(0, ui.Pixel(Vector2.Zero));
        ui.Test.Step();
        // The release lands on another button, so the pointer is over something clickable, but not
        // over what was pressed.
        ui.World.Input.PointerUp(0, ui.Pixel(new(0, 200)));
        ui.Test.Step(2);
        Assert.Equal(0, clicks);
    }
}
