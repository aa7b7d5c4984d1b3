/*
 * Checks how MultiChildButton spreads a button's state colour over the button's own image and the
 * graphics below it. Build makes the same small button for each test and steps the world once
 * before handing it over. The tests then drive the transition directly, or through the button's
 * own state, and read the tint of each part. A tint is the state colour times the multiplier, and
 * white means that nothing was applied.
 */
namespace Zindrel.Client.Tests.Legacy;

public sealed class MultiChildTintTests : IDisposable
{
    private static readonly Color Pressed = Color.Rgb(0x808080);

    private readonly TestWorld test = new();

    // A button of a frame with an icon and a label, in a canvas.
    private (Button Button, MultiChildButton Tint, Graphic[] Parts) Build(ColorTransition transition = ColorTransition.ColorTint)
    {
        var canvas = new GameObject(test.World, "UI", rect: true);
        canvas.AddComponent<Canvas>();
        var item = new GameObject("Buy", canvas.Transform, rect: true);
        var frame = item.AddComponent<Image>();
        var button = item.AddComponent<Button>();
        button.PressedColor = Pressed;
        var icon = new GameObject("Icon", item.Transform, rect: true).AddComponent<Image>();
        var label = new GameObject("Label", item.Transform, rect: true).AddComponent<Text>();
        var tint = item.AddComponent<MultiChildButton>();
        (tint.ColorMultiplier, tint.FadeDuration, tint.Transition) = (new Color(1, 0.5f, 1, 1), 0.5f, transition);
        // The step lets the new components start before a test changes their state.
        test.Step();
        return (button, tint, [frame, icon, label]);
    }

    [Fact]
    public void PressingTintsTheButtonAndEveryChildOverTheFade()
    {
        var (_, tint, parts) = Build();
        // Green is about 0.5 × 0.5 = 0.25, while red and blue stay near 0.5, so green shows the
        // multiplier at work.
        var target = Pressed * tint.ColorMultiplier;
        tint.DoStateTransition(SelectionState.Pressed, instant: false);
        // Sixty steps make a second, so 15 steps are half of the 0.5 s fade and green must be
        // between white and the target. Twenty more go past its end.
        test.Step(15);
        Assert.All(parts, part => Assert.InRange(part.Tint.G, target.G + 0.01f, 0.99f));
        test.Step(20);
        Assert.All(parts, part => Assert.Equal(target, part.Tint));
        Assert.Equal(3, tint.Graphics.Count);
        Assert.Single(tint.Texts);
    }

    [Fact]
    public void AnInstantTransitionSetsTheColourAtOnceAndLaterChildrenAreNotTinted()
    {
        var (button, tint, parts) = Build();
        tint.DoStateTransition(SelectionState.Highlighted, instant: true);
        // This child joins after a transition has already run, so the set of tinted graphics no
        // longer takes it in.
        var late = new GameObject("Late", button.Transform, rect: true).AddComponent<Image>();
        tint.DoStateTransition(SelectionState.Pressed, instant: true);
        test.Step();
        Assert.Equal(Pressed * tint.ColorMultiplier, parts[1].Tint);
        Assert.Equal(Color.White, late.Tint);
    }

    [Fact]
    public void OtherTransitionsAndHiddenControlsChangeNoColour()
    {
        var (button, tint, parts) = Build(ColorTransition.SpriteSwap);
        tint.DoStateTransition(SelectionState.Pressed, instant: true);
        // The kind of transition now allows a tint, which leaves the inactive object as the only
        // reason for the label to stay white.
        tint.Transition = ColorTransition.ColorTint;
        button.GameObject.SetActive(false);
        tint.DoStateTransition(SelectionState.Pressed, instant: true);
        Assert.Equal(Color.White, parts[2].Tint);
    }

    [Fact]
    public void AControlDisabledWhileHiddenShowsItsStateOnEveryChildWhenShown()
    {
        var (button, tint, parts) = Build();
        button.GameObject.SetActive(false);
        button.Interactable = false;
        button.GameObject.SetActive(true);
        // One step is far shorter than the fade, so the exact colour shows that a control coming
        // into view takes its state without fading.
        test.Step();
        Assert.All(parts, part => Assert.Equal(button.DisabledColor * tint.ColorMultiplier, part.Tint));
    }

    public void Dispose() => test.Dispose();
}
