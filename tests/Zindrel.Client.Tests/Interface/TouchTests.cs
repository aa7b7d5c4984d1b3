/*
 * Checks who gets a touch when several readers ask for it. CheckButtons fills Menus.Touches for
 * the frame, and a reader such as Began claims its touch by setting the finger id to -1 in place.
 */
namespace Zindrel.Client.Tests.Interface;

public sealed class TouchTests
{
    [Fact]
    public void TheFirstReaderOfATouchGetsItAndAClaimedTouchStaysInTheList()
    {
        using var scene = PopupTests.Uncovered(new MenuScene());
        scene.World.Input.PointerDown(3, new Vector2(20, 20));
        scene.Test.Step();
        scene.Menus.CheckButtons();
        var touch = Assert.Single(Menus.Touches);
        // A question that does not match the touch's phase claims nothing, so Began can still have
        // it.
        Assert.False(Menus.Moved(touch));
        Assert.True(Menus.Began(touch));
        Assert.False(Menus.Began(touch));
        Assert.Equal((-1, new Vector2(20, 20)), (Menus.Touches[0].fingerId, Menus.Touches[0].position));
        Assert.True(Menus.RemoveTouch(Menus.TouchesAll![0]));
    }

    [Fact]
    public void TouchesOnTheInterfaceAreClaimedAndAnEndIsJudgedByTheFrameBefore()
    {
        using var scene = PopupTests.Uncovered(new MenuScene());
        var button = scene.World.Find("MainPlay")!.Rect!.ScreenRect.Centre;
        scene.World.Input.PointerDown(0, button);
        scene.Test.Step();
        scene.Menus.CheckButtons();
        Assert.False(Menus.Began(Menus.Touches[0]), "a touch on a button belongs to the interface");
        // The release lands off the button, yet the end still belongs to the interface, since the
        // previous frame's position decides.
        scene.World.Input.PointerUp(0, new Vector2(2, 2));
        scene.Test.Step();
        scene.Menus.CheckButtons();
        Assert.False(Menus.Ended(Menus.Touches[0]), "the finger was over the interface in the frame before");
    }
}
