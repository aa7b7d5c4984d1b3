/*
 * Tests stack layout, content fitting, scrolling and the grid by comparing positions with sums
 * worked out by hand. List builds the masked scroll view that the stack and scroll tests share;
 * the grid test sets up its own holder. A step must run after building, since layout results are
 * read from it.
 */
namespace Zindrel.Engine.Tests.Ui;

public sealed class ScrollAndLayoutTests
{
    /// <summary>
    /// Returns a list already laid out in a view 300 high. The caller must dispose the fixture.
    /// </summary>
    private static (UiFixture Ui, ScrollRect Scroll, RectTransform Content) List(int rows)
    {
        var ui = new UiFixture();
        var view = ui.Add<Image>("View", Vector2.Zero, new(400, 300));
        view.GameObject.AddComponent<Mask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var content = new GameObject("Content", view.Transform, rect: true).Rect!;
        // Anchor and pivot are both at the top centre, so the content grows downwards from the
        // view's top edge. Its zero height is replaced by the fitter.
        content.Place(new(0.5f, 1), Vector2.Zero, new(400, 0), new(0.5f, 1));
        var stack = content.GameObject.AddComponent<VerticalLayout>();
        (stack.Spacing, stack.Padding) = (10, new Padding(5));
        content.GameObject.AddComponent<ContentSizeFitter>();
        for (int i = 0; i < rows; i++)
        {
            var row = ui.Add<Image>($"Row{i}", Vector2.Zero, new(100, 90), content.GameObject);
            row.GameObject.AddComponent<LayoutElement>().PreferredHeight = 90;
        }
        scroll.Content = content;
        ui.Test.Step();
        return (ui, scroll, content);
    }

    [Fact]
    public void AStackPlacesRowsWithPaddingAndSpacingAndTheFitterSizesTheContent()
    {
        var (ui, _, content) = List(rows: 10);
        using var __ = ui;
        Assert.Equal(5 + 10 * 90 + 9 * 10 + 5, content.Size.Y, 0.01f);
        var second = content.GetChild(1) as RectTransform;
        var top = content.ScreenRect.Max.Y;
        // The second row begins below the padding, one row and one gap: 5 + 90 + 10 = 105 units
        // from the top.
        Assert.Equal(top - (5 + 90 + 10) * ui.Canvas.Scale, second!.ScreenRect.Max.Y, 0.01f);
        // The layout sets the width itself, 400 less 5 on both sides, and overrides the 100 the
        // row was created with.
        Assert.Equal(390, second.Size.X, 0.01f);
    }

    [Fact]
    public void DraggingAndTheWheelScrollButTheContentStaysClampedToTheView()
    {
        var (ui, scroll, content) = List(rows: 10);
        using var __ = ui;
        ui.Tap(ui.Pixel(Vector2.Zero), releaseAt: ui.Pixel(new(0, -200)));
        Assert.Equal(0, content.AnchoredPosition.Y, 0.01f); // cannot pull the top down
        ui.Tap(ui.Pixel(Vector2.Zero), releaseAt: ui.Pixel(new(0, 150)));
        // The content is 1000 high and the view 300, so 700 is the furthest it can scroll.
        float bottom = content.Size.Y - 300;
        Assert.InRange(content.AnchoredPosition.Y, 140, bottom); // moved with the finger, then glided a little
        // The pointer is put over the view first, so that the wheel events go to this list.
        ui.World.Input.PointerMove(0, ui.Pixel(Vector2.Zero));
        for (int i = 0; i < 40; i++)
        {
            ui.World.Input.Scroll(-1);
            ui.Test.Step();
        }
        Assert.Equal(bottom, content.AnchoredPosition.Y, 0.01f);
        Assert.Equal(0, scroll.NormalizedPosition.Y, 0.01f);
        // Normalized position runs from 0 at the bottom to 1 at the top, opposite to the anchored
        // position, which is 0 at the top.
        scroll.NormalizedPosition = new Vector2(0, 1);
        Assert.Equal(0, content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void AFlickGlidesOnAndSlowsDown()
    {
        // Thirty rows make 30 * 90 + 29 * 10 + 10 = 3000 units, so the glide has 2700 to run in
        // and is not stopped by the end.
        var (ui, scroll, content) = List(rows: 30);
        using var __ = ui;
        ui.World.Input.PointerDown(0, ui.Pixel(Vector2.Zero));
        // Spreading the move over several steps, 30 units at a time, gives the scroll view a speed
        // to carry on with after release.
        for (int i = 1; i <= 4; i++)
        {
            ui.Test.Step();
            ui.World.Input.PointerMove(0, ui.Pixel(new(0, 30 * i)));
        }
        ui.Test.Step();
        ui.World.Input.PointerUp(0, ui.Pixel(new(0, 120)));
        ui.Test.Step(2);
        float released = content.AnchoredPosition.Y;
        var speed = scroll.Velocity.Y;
        ui.Test.Step(10);
        Assert.True(content.AnchoredPosition.Y > released + 10);
        Assert.True(scroll.Velocity.Y < speed);
    }

    /// <summary>
    /// After the left padding 390 units remain. Three columns take 3 * 100 + 2 * 10 = 320 and four
    /// would take 430, so Flexible also gives 3. Centring shifts the cells by (390 - 320) / 2 = 35.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.FixedColumnCount, 3, TextAnchor.UpperLeft, 0, 0)]
    [InlineData(GridConstraint.Flexible, 0, TextAnchor.UpperLeft, 0, 0)]
    [InlineData(GridConstraint.FixedColumnCount, 3, TextAnchor.UpperCenter, 35, 0)]
    public void AGridFillsRowsFromTheTopLeft(GridConstraint constraint, int count, TextAnchor alignment, float shiftX, float shiftY)
    {
        using var ui = new UiFixture();
        var holder = ui.Add<GridLayout>("Gallery", Vector2.Zero, new(400, 400));
        (holder.CellSize, holder.Spacing, holder.Padding) = (new(100, 80), new(10, 20), new Padding(10, 0, 15, 0));
        (holder.Constraint, holder.ConstraintCount, holder.ChildAlignment) = (constraint, count, alignment);
        var cells = Enumerable.Range(0, 5).Select(i => new GameObject($"Cell{i}", holder.Transform, rect: true).Rect!).ToList();
        ui.Test.Step();
        int columns = holder.Columns(5);
        Assert.Equal(constraint == GridConstraint.Flexible ? 3 : count, columns);
        var origin = holder.RectTransform.ScreenRect;
        for (int i = 0; i < cells.Count; i++)
        {
            var cell = cells[i].ScreenRect;
            // Cells are 110 apart across and 100 down. Cell 4 is in column 1 of row 1, so
            // unshifted it starts at 10 + 110 = 120 from the left and 15 + 100 = 115 from the top.
            float left = origin.X + (10 + shiftX + i % columns * 110) * ui.Canvas.Scale;
            float top = origin.Max.Y - (15 + shiftY + i / columns * 100) * ui.Canvas.Scale;
            Assert.Equal(left, cell.X, 0.01f);
            Assert.Equal(top, cell.Max.Y, 0.01f);
            Assert.Equal(new Vector2(100, 80), cells[i].Size);
        }
    }
}
