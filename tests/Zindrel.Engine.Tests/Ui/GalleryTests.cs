/*
 * Builds the gallery, types into its field, scrolls its list and adds an immediate label, then
 * paints the draw list to a PNG and checks the list's structure. The picture itself is not
 * compared with anything.
 */
namespace Zindrel.Engine.Tests.Ui;

/// <summary>Draws a screen of every widget to PNGs beside the tests, at 3:4 and at 9:16, to look at.</summary>
public sealed class GalleryTests
{
    [Theory]
    [InlineData(720, 960)]
    [InlineData(540, 960)]
    public void EveryWidgetDrawsOnOneScreen(int width, int height)
    {
        using var ui = new UiFixture(width, height);
        var gallery = new Gallery(ui);
        ui.Test.Step(2);
        // Focus has to come before typing, because an unfocused field ignores text.
        gallery.Field.Focus();
        gallery.Scroll.NormalizedPosition = new Vector2(0, 0.93f);
        ui.World.Input.Type("Bananas");
        ui.Test.Step();
        ui.World.Ui.Gui.Label(new Rect(-300, -470, 600, 30), "<b>Immediate</b> overlay label", 20, Color.Rgb(0x9FB0DC), TextAnchor.MiddleCenter);
        ui.Test.Step();
        using var bitmap = DrawListPainter.Paint(ui.World.UiDrawList, width, height, Color.Rgb(0x0B1030));
        DrawListPainter.Save(bitmap, Path.Combine(AppContext.BaseDirectory, $"ui-gallery-{width}x{height}.png"));

        var list = ui.World.UiDrawList;
        Assert.Contains(list.Commands, c => c.Kind == UiDrawKind.Mesh);
        // Guards batching: the whole screen may take at most 12 triangle draws.
        Assert.True(list.Commands.Count(c => c.Kind == UiDrawKind.Triangles) <= 12, $"{list.Commands.Count} draws");
        // A command's index range must end within the shared index list.
        Assert.All(list.Commands, c => Assert.True(c.FirstIndex + c.IndexCount <= list.Indices.Count));
    }
}
