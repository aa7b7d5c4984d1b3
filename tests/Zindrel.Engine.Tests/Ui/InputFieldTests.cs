/*
 * Tests the text field through simulated taps, keys and typed text. Field builds a focused field
 * on a new fixture, and Key sends one full key press; the tests then read the value, the events
 * and the drawn text. Input is queued on the world and takes effect in a step, so a step follows
 * it before the result is checked.
 */
namespace Zindrel.Engine.Tests.Ui;

public sealed class InputFieldTests
{
    /// <summary>
    /// Steps once so the box is laid out, then taps its centre to focus it. The caller owns the
    /// returned fixture and must dispose it.
    /// </summary>
    private static (UiFixture Ui, InputField Field) Field(int limit = 0, ContentType type = ContentType.Standard)
    {
        var ui = new UiFixture();
        var box = ui.Add<Image>("LoginBox", Vector2.Zero, new(400, 70));
        var field = box.GameObject.AddComponent<InputField>();
        var text = ui.Add<Text>("LoginText", Vector2.Zero, new(380, 60), box.GameObject);
        (field.TextComponent, field.CharacterLimit, field.ContentType) = (text, limit, type);
        ui.Test.Step();
        ui.Tap(ui.Pixel(Vector2.Zero));
        return (ui, field);
    }

    /// <summary>
    /// Steps after the press and again after the release, so that two calls in a row are seen as
    /// two separate presses.
    /// </summary>
    private static void Key(UiFixture ui, Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        ui.World.Input.KeyDown(key, modifiers);
        ui.Test.Step();
        ui.World.Input.KeyUp(key);
        ui.Test.Step();
    }

    [Fact]
    public void TypingEditsAtTheCaretWithTheArrowsHomeEndBackspaceAndDelete()
    {
        var (ui, field) = Field();
        using var _ = ui;
        var changes = new List<string>();
        field.OnValueChanged.Add(changes.Add);
        Assert.True(field.IsFocused);
        Assert.True(ui.Device.KeyboardVisible);
        ui.World.Input.Type("monky");
        ui.Test.Step();
        Key(ui, Engine.Key.Left);
        ui.World.Input.Type("e");
        ui.Test.Step();
        Key(ui, Engine.Key.Home);
        Key(ui, Engine.Key.Delete);
        ui.World.Input.Type("M");
        ui.Test.Step();
        Key(ui, Engine.Key.End);
        Key(ui, Engine.Key.Backspace);
        Assert.Equal("Monke", field.Value);
        // Text typed within one step reports one change. Left puts the caret before the y for the
        // e, Home and Delete drop the m, M goes in at the front, and End with Backspace drops the
        // y. Moving the caret reports nothing.
        Assert.Equal(["monky", "monkey", "onkey", "Monkey", "Monke"], changes);
        Assert.Equal("Monke", field.TextComponent!.Value);
    }

    [Fact]
    public void PasteReplacesTheSelectionAndStopsAtTheLimitAndTheFilters()
    {
        var (ui, field) = Field(limit: 6, type: ContentType.Alphanumeric);
        using var _ = ui;
        field.ValidateInput = (text, index, c) => char.ToUpperInvariant(c);
        ui.World.Input.Type("ab");
        ui.Test.Step();
        Key(ui, Engine.Key.A, KeyModifiers.Control);
        // The dash and the space are filtered out, leaving xyz12345. The selected "ab" is
        // replaced, so all 6 places are free, and the validator upper-cases what fits: XYZ123.
        ui.Device.Clipboard = "x-y z12345";
        Key(ui, Engine.Key.V, KeyModifiers.Control);
        Assert.Equal("XYZ123", field.Value);
        Assert.Equal(6, field.CaretPosition);
        // The field is full, so another permitted character changes nothing.
        ui.World.Input.Type("9");
        ui.Test.Step();
        Assert.Equal("XYZ123", field.Value);
    }

    [Fact]
    public void EnterConfirmsAndAPressElsewhereEndsTheEditToo()
    {
        var (ui, field) = Field();
        using var _ = ui;
        var ended = new List<string>();
        var submitted = new List<string>();
        field.OnEndEdit.Add(ended.Add);
        field.OnSubmit.Add(submitted.Add);
        ui.World.Input.Type("Bo");
        ui.Test.Step();
        Key(ui, Engine.Key.Enter);
        Assert.False(field.IsFocused);
        Assert.False(ui.Device.KeyboardVisible);
        // Typed after Enter took the focus away, so it must not reach the value.
        ui.World.Input.Type("b");
        ui.Test.Step();
        Assert.Equal("Bo", field.Value);
        ui.Tap(ui.Pixel(Vector2.Zero));
        // This point is well outside the 70 high box. Losing focus ends the edit a second time,
        // even with the text unchanged, but does not submit it.
        ui.Tap(ui.Pixel(new(0, 400)));
        Assert.Equal(["Bo", "Bo"], ended);
        Assert.Equal(["Bo"], submitted);
    }

    [Fact]
    public void APlaceholderShowsOnlyWhileEmptyAndAPasswordShowsDots()
    {
        var (ui, field) = Field(type: ContentType.Password);
        using var _ = ui;
        var hint = ui.Add<Text>("Hint", Vector2.Zero, new(380, 60), field.GameObject);
        field.Placeholder = hint;
        // The placeholder is attached after the first step, so the empty value and another step
        // come before the typing.
        field.Value = "";
        ui.Test.Step();
        ui.World.Input.Type("pw");
        ui.Test.Step();
        Assert.False(hint.Enabled);
        Assert.Equal("••", field.TextComponent!.Value);
        Key(ui, Engine.Key.Backspace);
        Key(ui, Engine.Key.Backspace);
        Assert.True(hint.Enabled);
    }

    [Fact]
    public void TypingAfterAShortcutStillTypes()
    {
        var (ui, field) = Field();
        using var _ = ui;
        ui.World.Input.Type("ab");
        ui.Test.Step();
        // Selects everything, so the c that follows replaces "ab". It also shows that the Control
        // press does not linger and swallow later text.
        Key(ui, Engine.Key.A, KeyModifiers.Control);
        ui.World.Input.Type("c");
        ui.Test.Step();
        Assert.Equal("c", field.Value);
    }

    [Fact]
    public void ALongLineScrollsToKeepTheCaretInsideTheBoxAndIsClippedToIt()
    {
        var (ui, field) = Field();
        using var _ = ui;
        var text = field.TextComponent!;
        // Without wrapping the sentence stays on one line wider than the 380 unit box, which
        // forces the text to scroll sideways.
        text.Wrap = false;
        ui.World.Input.Type("The quick brown monkey presses the big red button");
        ui.Test.Step();
        var box = text.RectTransform.Rect;
        var caret = text.CaretRect(field.CaretPosition);
        Assert.InRange(caret.X, box.X, box.Max.X + 0.01f);
        Assert.True(text.HorizontalScroll > 0);
        var screen = text.RectTransform.ScreenRect;
        // At least one draw command must be clipped to exactly the text's own rectangle, or the
        // scrolled line would spill over.
        Assert.Contains(ui.World.UiDrawList.Commands, c => c.Clip == screen);
        Key(ui, Engine.Key.Home);
        Assert.Equal(0, text.HorizontalScroll);
    }
}
