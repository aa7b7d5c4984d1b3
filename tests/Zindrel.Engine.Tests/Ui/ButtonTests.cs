namespace Zindrel.Engine.Tests.Ui;

public sealed class ButtonTests
{
    [Fact]
    public void APressAndReleaseWithinOneFrameClicks()
    {
        using var ui = new UiFixture();
        int clicks = 0;
        ui.Button("Play", Vector2.Zero, new(200, 80)).OnClick.Add(() => clicks++);
        ui.Test.Step();
        ui.World.Input.PointerDown(0, ui.Pixel(Vector2.Zero));
        ui.World.Input.PointerUp(0, ui.Pixel(Vector2.Zero));
        ui.Test.Step(2);
        Assert.Equal(1, clicks);
    }
}
