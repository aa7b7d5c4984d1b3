/*
 * Tests which element receives a press and whether the press becomes a click. Each test lays out
 * overlapping or nested elements, steps once so their rectangles are known, then taps at canvas
 * positions turned into pixels by the fixture. Click counters or a list of names show who was hit.
 */
namespace Zindrel.Engine.Tests.Ui;

public sealed class PointerTests
{
    [Fact]
    public void ADragDoesNotClickButAReleaseAfterAShortWobbleDoes()
    {
        using var ui = new UiFixture();
        int clicks = 0;
        var button = ui.Button("Play", Vector2.Zero, new(300, 120));
        button.OnClick.Add(() => clicks++);
        // The scroll view on the root gives the drag something to scroll. A move of 40 units
        // becomes a drag and cancels the click, while (3, 3), about 4.2 units, still counts as a
        // click.
        var scroll = ui.Root.AddComponent<ScrollRect>();
        ui.Test.Step();
        ui.Tap(ui.Pixel(Vector2.Zero), releaseAt: ui.Pixel(new(0, 40)));
        Assert.Equal(0, clicks);
        ui.Tap(ui.Pixel(Vector2.Zero), releaseAt: ui.Pixel(new(3, 3)));
        Assert.Equal(1, clicks);
        _ = scroll;
    }

    [Fact]
    public void ADisabledButtonOrAGroupThatIsNotInteractableDoesNotClick()
    {
        using var ui = new UiFixture();
        int clicks = 0;
        var disabled = ui.Button("Off", new(0, 200), new(200, 80));
        disabled.Interactable = false;
        disabled.OnClick.Add(() => clicks++);
        var group = ui.Add<CanvasGroup>("Group", Vector2.Zero, new(400, 300));
        group.Interactable = false;
        // The button's own Interactable is left alone; its Disabled state comes from the group
        // above it.
        var inside = ui.Button("Inside", Vector2.Zero, new(200, 80), group.GameObject);
        inside.OnClick.Add(() => clicks++);
        ui.Test.Step();
        ui.Tap(ui.Pixel(new(0, 200)));
        ui.Tap(ui.Pixel(Vector2.Zero));
        Assert.Equal(0, clicks);
        Assert.Equal(SelectionState.Disabled, inside.State);
        Assert.Equal(disabled.DisabledColor, ((Graphic)disabled.TargetGraphic!).Tint);
        // Turning the group back on is enough for the same button to click again.
        group.Interactable = true;
        ui.Tap(ui.Pixel(Vector2.Zero));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AMaskStopsPressesOutsideItAndNestedMasksIntersect()
    {
        using var ui = new UiFixture();
        var outer = ui.Add<Image>("Outer", Vector2.Zero, new(200, 200));
        outer.GameObject.AddComponent<Mask>();
        var inner = ui.Add<Image>("Inner", new(100, 0), new(200, 200), outer.GameObject);
        inner.GameObject.AddComponent<Mask>();
        int clicks = 0;
        // Positions add up from the parents' centres. The outer mask spans -100 to 100 and the
        // inner one 0 to 200, so both allow only 0 to 100. The button spans -300 to 300 and would
        // take all three taps without the masks.
        var button = ui.Button("Wide", new(-100, 0), new(600, 100), inner.GameObject);
        button.OnClick.Add(() => clicks++);
        ui.Test.Step();
        ui.Tap(ui.Pixel(new(-50, 0))); // inside the outer mask, left of the inner one
        ui.Tap(ui.Pixel(new(150, 0))); // inside the inner mask, right of the outer one
        Assert.Equal(0, clicks);
        ui.Tap(ui.Pixel(new(50, 0)));
        Assert.Equal(1, clicks);
        // The last command belongs to the innermost content, so its clip should be the overlap of
        // both masks, from 0 to 100 across.
        var clip = ui.World.UiDrawList.Commands[^1].Clip;
        Assert.Equal(ui.Pixel(new(0, -100)).X, clip.X, 0.01f);
        Assert.Equal(ui.Pixel(new(100, 100)).X, clip.Max.X, 0.01f);
    }

    [Fact]
    public void TheTopMostElementTakesThePressAndCountsAsUnderThePointer()
    {
        using var ui = new UiFixture();
        var pressed = new List<string>();
        ui.Button("Below", Vector2.Zero, new(300, 300)).OnClick.Add(() => pressed.Add("Below"));
        ui.Button("Above", Vector2.Zero, new(100, 100)).OnClick.Add(() => pressed.Add("Above"));
        // A second root with its own canvas and a higher sort order, to show that presses reach
        // canvases other than the fixture's.
        var topRoot = new GameObject(ui.World, "Popup", rect: true);
        topRoot.AddComponent<Canvas>().SortOrder = 1;
        var cover = new GameObject("Cover", topRoot.Transform, rect: true);
        cover.Rect!.Place(new(0.5f), new(0, 300), new(100, 100));
        cover.AddComponent<Image>();
        cover.AddComponent<Button>().OnClick.Add(() => pressed.Add("Cover"));
        ui.Test.Step();
        ui.Tap(ui.Pixel(Vector2.Zero));
        // At 120 this is outside Above, which ends at 50, but inside Below, which ends at 150.
        ui.Tap(ui.Pixel(new(120, 0)));
        ui.Tap(ui.Pixel(new(0, 300)));
        Assert.Equal(["Above", "Below", "Cover"], pressed);

        // Pointer 3 rests on Cover and pointer 4 on empty screen. Pointer 9 was never pressed, and
        // the query answers false for it.
        ui.World.Input.PointerDown(3, ui.Pixel(new(0, 300)));
        ui.World.Input.PointerDown(4, ui.Pixel(new(0, -400)));
        ui.Test.Step();
        Assert.True(ui.World.IsPointerOverUi(3));
        Assert.False(ui.World.IsPointerOverUi(4));
        Assert.False(ui.World.IsPointerOverUi(9));
    }

    [Fact]
    public void AGroupThatDoesNotBlockRaycastsLetsPressesThrough()
    {
        using var ui = new UiFixture();
        int clicks = 0;
        ui.Button("Below", Vector2.Zero, new(300, 300)).OnClick.Add(() => clicks++);
        // The veil is added later and covers the button completely, so it would take the press if
        // its group blocked raycasts.
        var veil = ui.Add<Image>("Veil", Vector2.Zero, new(600, 600));
        veil.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        ui.Test.Step();
        ui.Tap(ui.Pixel(Vector2.Zero));
        Assert.Equal(1, clicks);
    }
}
