/*
 * Checks toggles, sliders, button states and canvas groups through simulated pointer input and the
 * resulting draw list. Each test opens its own `UiFixture`, adds controls by centre and size in
 * canvas units, and steps a frame before the first input or reading. Listeners collect what the
 * controls report, so the order of notifications is tested along with the final state.
 */
namespace Zindrel.Engine.Tests.Ui;

public sealed class ControlTests
{
    [Fact]
    public void TogglesOfAGroupTakeTurnsAndTheOneThatIsOnStaysOn()
    {
        using var ui = new UiFixture();
        var group = ui.Root.AddComponent<ToggleGroup>();
        var toggles = new[] { -150f, 0, 150 }.Select((x, i) =>
        {
            var toggle = ui.Add<Image>($"Tab{i}", new(x, 0), new(100, 60)).GameObject.AddComponent<Toggle>();
            toggle.Checkmark = ui.Add<Image>($"Tick{i}", Vector2.Zero, new(40, 40), toggle.GameObject);
            toggle.Group = group;
            return toggle;
        }).ToArray();
        var heard = new List<(int, bool)>();
        for (int i = 0; i < toggles.Length; i++)
        {
            // The listener needs its own copy, since a `for` loop shares one variable among its
            // closures and all of them would report 3 after the loop.
            int index = i;
            toggles[i].OnValueChanged.Add(on => heard.Add((index, on)));
        }
        ui.Test.Step();
        ui.Tap(ui.Pixel(new(-150, 0)));
        ui.Tap(ui.Pixel(new(150, 0)));
        ui.Tap(ui.Pixel(new(150, 0)));
        // The old toggle reports off before the new one reports on. The third tap hits the toggle
        // that is already on, which changes nothing and so is not heard.
        Assert.Equal([(0, true), (0, false), (2, true)], heard);
        Assert.Equal(toggles[2], group.Active);
        Assert.Equal([false, false, true], toggles.Select(t => t.Checkmark!.Enabled));

        // The group lies outside the cloned object, so the copy still refers to the same group,
        // and switching it on turns off the third toggle.
        var copy = toggles[0].GameObject.Clone(ui.Root.Transform).GetComponent<Toggle>()!;
        copy.IsOn = true;
        Assert.Equal(copy, group.Active);
        Assert.False(toggles[2].IsOn);
    }

    [Fact]
    public void ASliderFollowsThePressAndTheDragWithinItsBounds()
    {
        using var ui = new UiFixture();
        var slider = ui.Add<Image>("Volume", Vector2.Zero, new(400, 40)).GameObject.AddComponent<Slider>();
        var fill = new GameObject("Fill", slider.Transform, rect: true).Rect!.Stretch();
        (slider.MinValue, slider.MaxValue, slider.WholeNumbers, slider.FillRect) = (0, 10, true, fill);
        var values = new List<float>();
        slider.OnValueChanged.Add(values.Add);
        ui.Test.Step();
        ui.Tap(ui.Pixel(new(100, 0)), releaseAt: ui.Pixel(new(900, 0)));
        // The slider spans -200 to 200, so a press at 100 is 300 / 400 of the way, 7.5 of 10, and
        // whole numbers make it 8. The release at 900 is far outside and is held at 10.
        Assert.Equal([8, 10], values);
        Assert.Equal(1, fill.AnchorMax.X);
        slider.Value = -3;
        Assert.Equal(0, slider.Value);
        Assert.Equal(0, fill.AnchorMax.X);
    }

    [Fact]
    public void AButtonShowsHoverAndPressAndItsListenersHearTheState()
    {
        using var ui = new UiFixture();
        var button = ui.Button("Shop", Vector2.Zero, new(200, 80));
        var states = new List<SelectionState>();
        button.StateChanged.Add(states.Add);
        ui.Test.Step();
        ui.World.Input.PointerMove(0, ui.Pixel(Vector2.Zero));
        ui.Test.Step();
        ui.World.Input.PointerDown(0, ui.Pixel(Vector2.Zero));
        ui.Test.Step();
        Assert.Equal(button.PressedColor, ((Graphic)button.TargetGraphic!).Tint);
        ui.World.Input.PointerUp(0, ui.Pixel(Vector2.Zero));
        ui.Test.Step(2);
        ui.World.Input.PointerMove(0, ui.Pixel(new(0, 400)));
        ui.Test.Step();
        // Releasing over the button returns it to highlighted, not normal; only moving the pointer
        // away ends the hover.
        Assert.Equal([SelectionState.Highlighted, SelectionState.Pressed, SelectionState.Highlighted, SelectionState.Normal], states);
    }

    [Fact]
    public void ACanvasGroupFadesWhatIsBelowIt()
    {
        using var ui = new UiFixture();
        var group = ui.Add<CanvasGroup>("Popup", Vector2.Zero, new(300, 300));
        group.Alpha = 0.5f;
        var image = ui.Add<Image>("Back", Vector2.Zero, new(100, 100), group.GameObject);
        image.Color = Color.Rgb(0xFF2B39, 0.8f);
        ui.Test.Step();
        var vertex = ui.World.UiDrawList.Vertices[0];
        // The group's 0.5 times the image's own 0.8 gives an alpha of 0.4.
        Assert.Equal(0.4f, vertex.Color.W, 1e-4f);
        Assert.Equal(0.4f, vertex.Color.X, 1e-4f); // premultiplied red
        group.Alpha = 0;
        ui.Test.Step();
        Assert.Empty(ui.World.UiDrawList.Commands);
    }
}
