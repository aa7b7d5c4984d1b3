/*
 * Checks the legacy panels: popup, loading overlay, screen fade and device keyboard. Panels builds
 * them by the object names the menus look up, with the popup and the loading overlay hidden until
 * a call shows them. The menus then fill in upper-cased texts, switch the matching layout on, and
 * animate or take input as frames pass. Keyboard and popup both take touches before other readers,
 * so a touch they use is marked with finger id -1.
 */
namespace Zindrel.Client.Tests.Legacy;

public sealed class LegacyPanelTests
{
    // The legacy popup with its layouts, the loading overlay, and a login box.
    private static LegacyScene Panels() => new(s =>
    {
        var popup = s.Node("Popup 0,0");
        var zero = s.Node("PopupZero", popup);
        // Frame stands inside the layout without buttons, so its being active shows that this
        // layout was switched on.
        s.Node("Frame", zero);
        s.Label("PopupHeadText", "", new Vector2(0, 100), popup);
        s.Label("PopupText", "", Vector2.Zero, popup);
        var two = s.Node("PopupTwo", popup);
        s.Label("PopupTwo1Text", "", new Vector2(-100, -100), two);
        s.Label("PopupTwo2Text", "", new Vector2(100, -100), two);
        s.Picture("PopupTwo1 B", new Rect(-150, -130, 100, 60), two);
        s.Picture("PopupTwo2 B", new Rect(50, -130, 100, 60), two);
        popup.SetActive(false);
        var loading = s.Node("Loading 0,0");
        s.Picture("LoadingWheel", new Rect(-20, -20, 40, 40), loading);
        s.Label("LoadingText", "", new Vector2(0, -60), loading);
        s.Label("LoadingMatchText", "", new Vector2(0, -90), loading);
        s.Picture("EXIT B", new Rect(0, 0, 1, 1), loading);
        s.Picture("DARK", new Rect(0, 0, 1, 1), loading);
        loading.SetActive(false);
        var login = s.Node("Login 0,0");
        s.Label("LoginText", "", Vector2.Zero, login);
    });

    [Fact]
    public void ALegacyPopupShowsItsLayoutWithTheTextBrokenAndUpperCased()
    {
        using var scene = Panels();
        scene.Menus.Popup("Notice", "one two three four five six seven eight");
        var popup = scene.Gui!.FindDescendant("Popup")!;
        Assert.True(popup.ActiveSelf && scene.Gui.FindDescendant("Frame")!.ActiveSelf);
        Assert.Equal("NOTICE", scene.Find<GuiText>("PopupHeadText").Text);
        // The break replaces no character: the space before SIX stays and opens the second line.
        Assert.Equal("ONE TWO THREE FOUR FIVE\n SIX SEVEN EIGHT", scene.Find<GuiText>("PopupText").Text);
    }

    [Fact]
    public void ATwoButtonPopupIsAnsweredByItsButtonsAndHidesItsLayout()
    {
        using var scene = Panels();
        // The third argument is kept in Menus.PopupInstance, which tells whoever hears the
        // button's name which popup was answered.
        scene.Menus.Popup2("Rate", "Do you like it?", "Rate", "sure", "later");
        Assert.Equal(("SURE", "LATER", "Rate"), (scene.Find<GuiText>("PopupTwo1Text").Text, scene.Find<GuiText>("PopupTwo2Text").Text, Menus.PopupInstance));
        scene.Tap(scene.CentreOf(scene.Find<GuiTexture>("PopupTwo1")));
        Assert.Equal(["PopupTwo1"], scene.Probe.Pressed);
        Assert.False(scene.Gui!.FindDescendant("Popup")!.ActiveSelf);
    }

    [Theory]
    [InlineData(0, true, false, false)]
    [InlineData(1, true, false, true)]
    [InlineData(2, true, true, false)]
    public void TheLoadingFormsShowTheirExitOrDarkBackground(int form, bool shown, bool exit, bool dark)
    {
        using var scene = Panels();
        var menus = scene.Menus;
        (form switch { 0 => (Action<string>)menus.Loading, 1 => menus.LoadingDark, _ => menus.LoadingExit })("Getting scores");
        var loading = scene.Gui!.FindDescendant("Loading")!;
        // Transform.Find reaches hidden children too, so EXIT and DARK can be checked in the forms
        // that switch them off.
        Assert.Equal((shown, exit, dark), (loading.ActiveSelf, loading.Transform.Find("EXIT")!.GameObject.ActiveSelf,
            loading.Transform.Find("DARK")!.GameObject.ActiveSelf));
        Assert.Equal("GETTING SCORES", scene.Find<GuiText>("LoadingText").Text);
        scene.Frame(10);
        float grey = scene.Find<GuiTexture>("LoadingWheel").Color.R;
        // The wheel's grey moves between 0.25 and 0.75, and the text follows it 0.3 brighter.
        Assert.InRange(grey, 0.25f, 0.75f);
        Assert.Equal(grey + 0.3f, scene.Find<GuiText>("LoadingText").Color.R, 4);
    }

    [Fact]
    public void TheLegacyFadeCoversFromTheStartAndClearsToHidden()
    {
        using var scene = Panels();
        var fade = scene.Menus.FadeTexture!;
        // The legacy cover starts at an alpha of 0.5, not 1, so the range checked after 40 frames
        // is a fade part of the way down.
        Assert.Equal((true, 0.5f), (fade.Enabled, fade.Color.A));
        scene.Menus.StartRoutine(scene.Menus.Fade(0));
        scene.Test.Step(40);
        Assert.InRange(fade.Color.A, 0.2f, 0.35f);
        scene.Test.Step(60);
        Assert.False(fade.Enabled);
        // FadeLight uses the same texture object but swaps its picture for the light one, and
        // after 20 frames it still holds the alpha of 0.5 it was given.
        scene.Menus.StartRoutine(scene.Menus.FadeLight(0.5f, 2));
        scene.Test.Step(20);
        Assert.Equal((true, 0.5f), (fade.Enabled, fade.Color.A));
        Assert.Same(scene.Menus.LightTexture, fade.Texture);
    }

    [Fact]
    public void TheDevicesKeyboardTypesThroughTheFilterUpToTheLimit()
    {
        using var scene = Panels();
        var target = scene.Find<GuiText>("LoginText");
        scene.Menus.KeyboardEntry(target, 6, Menus.KeyboardLetNum);
        Assert.True(scene.Menus.KeyboardIsOpen());
        // The filter drops the hyphen and the space, leaving ab12cdef, and the limit of 6 cuts
        // that to ab12cd.
        scene.World.Input.Type("ab-12 cdef");
        scene.Test.Step(2);
        Assert.Equal("ab12cd", target.Text);
        scene.World.Input.KeyDown(Key.Enter);
        scene.Test.Step(2);
        Assert.False(scene.Menus.KeyboardIsOpen());
    }

    [Fact]
    public void ATouchWhileTheKeyboardIsOpenClosesItAndIsSwallowedUntilItEnds()
    {
        using var scene = Panels();
        scene.Menus.KeyboardEntry(scene.Find<GuiText>("LoginText"), 6, Menus.KeyboardAnything);
        // This touch only closes the keyboard. Its finger is remembered in KeyboardDirtyTouch, so
        // that the same touch does not also press something beneath, and the field returns to -1
        // when the finger lifts.
        scene.World.Input.PointerDown(2, new Vector2(10, 10));
        scene.Frame();
        Assert.False(scene.Menus.KeyboardIsOpen());
        Assert.Equal(-1, Menus.Touches[0].fingerId);
        scene.World.Input.PointerUp(2, new Vector2(10, 10));
        scene.Frame();
        Assert.Equal(-1, scene.Menus.KeyboardDirtyTouch);
    }
}
