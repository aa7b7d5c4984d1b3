/*
 * Checks touches on legacy buttons and scroll lists, from finger down to release. A touch that
 * lands on an element is claimed, with its finger id set to -1 in Menus.Touches, and
 * TouchOnMenuButton names the owning finger until it ends. A release on the same button reports a
 * press to the probe. Each test builds its elements in a LegacyScene, where the tokens after a
 * name make it a button (B) or a scroll list (S).
 */
namespace Zindrel.Client.Tests.Legacy;

public sealed class LegacyButtonTests
{
    // Two overlapping buttons and a vertical list in one centred menu.
    private static LegacyScene Menu(float playDepth = 1, float otherDepth = 0) => new(s =>
    {
        var menu = s.Node("Menu 0,0");
        // Play and Other share one rectangle, so depth and order alone decide between them, while
        // Far lies clear of both.
        var play = s.Picture("MenuPlay B", new Rect(-100, -40, 200, 80), menu, playDepth);
        s.Label("MenuPlayLabel", "Play", Vector2.Zero, play.GameObject);
        s.Picture("MenuOther B", new Rect(-100, -40, 200, 80), menu, otherDepth);
        s.Picture("MenuFar B", new Rect(-100, 300, 200, 80), menu);
        s.Picture("MenuList S,V,2", new Rect(-300, -400, 100, 200), menu);
    });

    [Fact]
    public void ATouchedButtonDarkensAndItsReleaseOnItPressesIt()
    {
        using var scene = Menu();
        var play = scene.Find<GuiTexture>("MenuPlay");
        var before = play.Color;
        scene.World.Input.PointerDown(0, scene.CentreOf(play));
        scene.Frame();
        // Darkening changes the three colours and keeps the alpha, so the button is as transparent
        // as before.
        Assert.Equal(new Color(0.25f, 0.25f, 0.25f, before.A), play.Color);
        Assert.Equal(-1, Menus.Touches[0].fingerId);
        scene.World.Input.PointerUp(0, scene.CentreOf(play));
        scene.Frame();
        Assert.Equal(["MenuPlay"], scene.Probe.Pressed);
        Assert.Equal((before, -1), (play.Color, scene.Menus.TouchOnMenuButton));
    }

    [Fact]
    public void AReleaseElsewherePressesNothingAndRestoresTheButton()
    {
        using var scene = Menu();
        var play = scene.Find<GuiTexture>("MenuPlay");
        // A disabled button still takes touches; it is shown for as long as it is held and hidden
        // again afterwards.
        play.Enabled = false;
        scene.World.Input.PointerDown(0, scene.CentreOf(play));
        scene.Frame();
        Assert.True(play.Enabled, "a hidden button shows while it is held");
        // The finger ends on another button, and neither is pressed: not the first, which it left,
        // nor the second, where it did not start.
        scene.World.Input.PointerUp(0, scene.CentreOf(scene.Find<GuiTexture>("MenuFar")));
        scene.Frame();
        Assert.Empty(scene.Probe.Pressed);
        Assert.False(play.Enabled);
    }

    [Fact]
    public void TheFirstFingerOwnsTheMenuUntilItEnds()
    {
        using var scene = Menu();
        scene.World.Input.PointerDown(0, scene.CentreOf(scene.Find<GuiTexture>("MenuPlay")));
        scene.Frame();
        scene.World.Input.PointerDown(1, scene.CentreOf(scene.Find<GuiTexture>("MenuFar")));
        scene.Frame();
        // The second finger keeps its own id because the menu does not claim it; the first already
        // reads -1.
        Assert.Equal(1, Assert.Single(Menus.Touches, t => t.fingerId >= 0).fingerId);
        Assert.Equal("MenuPlay", scene.Menus.HighlightedButton!.Name);
    }

    [Theory]
    [InlineData(1, 0, "MenuPlay")]
    [InlineData(0, 1, "MenuOther")]
    [InlineData(0, 0, "MenuPlay")]
    public void TheDeepestButtonUnderATouchWinsAndTheEarlierSlotOnATie(float play, float other, string touched)
    {
        using var scene = Menu(play, other);
        scene.Tap(scene.CentreOf(scene.Find<GuiTexture>("MenuPlay")));
        Assert.Equal([touched], scene.Probe.Pressed);
    }

    [Fact]
    public void ManyOverlappingButtonsAreAllCandidates()
    {
        using var scene = new LegacyScene(s =>
        {
            var menu = s.Node("Stack 0,0");
            // The index doubles as the depth, so the last of the fourteen must win. A search that
            // stopped at a fixed smaller number of candidates would miss it.
            for (int i = 0; i < 14; i++)
                s.Picture($"Stack{i} B", new Rect(-50, -50, 100, 100), menu, i);
        });
        scene.Tap(new Vector2(320, 480));
        Assert.Equal(["Stack13"], scene.Probe.Pressed);
    }

    [Fact]
    public void AnEdgeMissesAndATouchZoneShrinksTheHitArea()
    {
        using var scene = new LegacyScene(s => s.Picture("Small B,0.5,0.5", new Rect(-100, -100, 200, 200), s.Node("M 0,0")));
        var small = Menus.Buttons[0];
        Assert.Equal(new Rect(-100, -100, 200, 200), small.PixelInset);
        // The zone of 0.5 shrinks the 200-pixel square to 100, which reaches 50 pixels either side
        // of the centre at 320, 480. A touch at exactly 50 misses and one at 49 hits.
        Assert.False(scene.Menus.CheckButtonTouch(small, 0, new CustomTouch { position = new Vector2(320 + 50, 480) }));
        Assert.True(scene.Menus.CheckButtonTouch(small, 0, new CustomTouch { position = new Vector2(320 + 49, 480) }));
    }

    [Fact]
    public void AListTakesTouchesOnItsWholeRectangleAndCoastsAfterAFlick()
    {
        // The button in slot 0 has a tiny zone; the list ignores it.
        using var scene = new LegacyScene(s =>
        {
            var menu = s.Node("M 0,0");
            s.Picture("Tiny B,0.01,0.01", new Rect(200, 200, 10, 10), menu);
            s.Picture("List S,V,2", new Rect(-100, -200, 200, 400), menu);
        });
        var list = Menus.Scrolls[0];
        // This point lies 10 pixels inside the list's lower left corner, so the touch counts just
        // if the whole rectangle does.
        var start = new Vector2(320 - 90, 480 - 190);
        scene.World.Input.PointerDown(0, start);
        scene.Frame();
        Assert.Same(list, scene.Menus.ActiveScroll);
        // Dragging down from the resting place moves nothing, as the list is already at its 0 end.
        scene.World.Input.PointerMove(0, start - new Vector2(0, 60));
        scene.Frame();
        Assert.Equal(0, list.Transform.LocalPosition.Y);
        scene.World.Input.PointerMove(0, start + new Vector2(0, 40));
        scene.Frame();
        float dragged = list.Transform.LocalPosition.Y;
        // The upper bound works out at about 1.33.
        Assert.InRange(dragged, 0.01f, 2 * 640f / 960 * 2 * 0.5f);
        scene.World.Input.PointerUp(0, start + new Vector2(0, 40));
        scene.Frame(3);
        Assert.True(list.Transform.LocalPosition.Y > dragged, "the list coasts on after the release");
        Assert.True(MathF.Abs(Menus.Inertia) > 0);
    }

    [Fact]
    public void ExitHidesItsMenuNowAndAFrameLaterWithoutAPress()
    {
        using var scene = new LegacyScene(s => s.Picture("EXIT B", new Rect(0, 0, 10, 10), s.Node("Shop")));
        var shop = scene.World.Find("Shop") ?? scene.Gui!.FindDescendant("Shop")!;
        scene.Tap(new Vector2(320, 480));
        Assert.False(shop.ActiveSelf);
        // The menu is shown again by hand to prove that the exit hides it a second time in the
        // next frame.
        shop.SetActive(true);
        scene.Frame();
        Assert.False(shop.ActiveSelf);
        Assert.Empty(scene.Probe.Pressed);
    }

    [Fact]
    public void WhileAFadeCoversNoComponentSeesATouch()
    {
        using var scene = Menu();
        // During a fade the list of touches is emptied, not merely claimed, so no reader finds
        // even a -1 entry.
        scene.Menus.IsFadingOut = true;
        scene.World.Input.PointerDown(0, new Vector2(5, 5));
        scene.Frame();
        Assert.Empty(Menus.Touches);
    }

    [Fact]
    public void WithNoRootATouchDoesNothing()
    {
        using var scene = new LegacyScene(_ => { }, root: false);
        scene.World.Input.PointerDown(0, new Vector2(320, 480));
        scene.Frame();
        // Without a root nothing can claim the touch, so it keeps its finger id and stays free for
        // other readers.
        Assert.Equal(0, Assert.Single(Menus.Touches).fingerId);
        Assert.Equal(-1, scene.Menus.TouchOnMenuButton);
    }
}
