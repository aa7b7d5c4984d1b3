/*
 * Tests the badge editor, a canvas of 12 by 12 cells with brushes, a palette, an eraser, undo and
 * redo. Opened saves a drawing and shows the editor on it; the tests then send strokes in
 * fractions of the canvas and read the cells back. A cell's index is its column plus 12 times its
 * row, and -1 marks an empty one. A drawing is saved as these numbers joined by commas, which is
 * also the form the tests compare.
 */
namespace Zindrel.Client.Tests.Progression;

public sealed class DrawTests
{
    private const int Side = 12;

    /// <summary>The middle of a cell of the canvas, as a fraction of its width and height.</summary>
    private static Vector2 Cell(int x, int y) => new((x + 0.5f) / Side, (y + 0.5f) / Side);

    /// <summary>
    /// The drawing is saved before ShowDraw, which starts from it. With an empty string the editor
    /// offers a badge of its own instead.
    /// </summary>
    private static ProfileScene Opened(string saved = "")
    {
        var scene = new ProfileScene();
        Saver.Set("flag_Draw", saved);
        scene.Game.ShowDraw();
        scene.Menu.Test.Step(2);
        return scene;
    }

    /// <summary>
    /// 144 empty cells. This is a saved drawing, unlike the empty string, which stands for none.
    /// </summary>
    private static string Blank => string.Join(',', Enumerable.Repeat("-1", Side * Side));

    /// <summary>
    /// Can be read only after ShowDraw has filled the canvas.
    /// </summary>
    private static int[] Cells(ProfileScene scene) => scene.Draw.curDraw!;

    [Fact]
    public void ATapPaintsItsCellOnceAndATapBesideTheCanvasPaintsNothing()
    {
        using var scene = Opened(Blank);
        int colour = NDraw.kColorToInt(scene.Draw.DrawColors[0].Color);
        scene.Stroke("DrawRurer", Cell(3, 2));
        // Column 3 of row 2 is cell 3 + 12 * 2 = 27.
        Assert.Equal(colour, Cells(scene)[3 + Side * 2]);
        Assert.Equal(Side * Side - 1, Cells(scene).Count(cell => cell == -1));
        Assert.Equal(1, scene.Draw.UndoSteps);

        // This point lies in the frame but left of the canvas. A stroke that paints nothing adds
        // no undo step.
        scene.Stroke("DrawFrame", new Vector2(0.01f, 0.5f));
        Assert.Equal(1, scene.Draw.UndoSteps);
    }

    [Fact]
    public void AStrokeThatBeginsBesideTheCanvasPaintsWhatItCrossesOnIt()
    {
        using var scene = Opened(Blank);
        int colour = NDraw.kColorToInt(scene.Draw.DrawColors[0].Color);
        // The stroke starts just left of the canvas at the height of row 6 and enters at column 2.
        // Cells 74 to 77 are painted, while columns 0 and 1 stay empty because the point outside
        // is not joined to the first one inside.
        scene.Stroke("DrawRurer", new Vector2(-0.03f, 6.5f / Side), Cell(2, 6), Cell(5, 6));
        Assert.Equal([2 + Side * 6, 3 + Side * 6, 4 + Side * 6, 5 + Side * 6], Enumerable.Range(0, Side * Side).Where(i => Cells(scene)[i] != -1));
        Assert.All(Enumerable.Range(2, 4), x => Assert.Equal(colour, Cells(scene)[x + Side * 6]));
        Assert.Equal(1, scene.Draw.UndoSteps);
        scene.Tap("DrawUndo");
        Assert.Equal(Blank, scene.Draw.CurDrawString());
    }

    [Fact]
    public void ALiftOnAStrokeThatPaintedNothingEndsTheFramesTouches()
    {
        using var scene = Opened(Blank);
        // Raw pointer input takes screen positions, so the canvas fractions are converted by hand
        // here.
        var canvas = scene.World.Find("DrawRurer")!.Rect!.ScreenRect;
        var beside = canvas.Min + new Vector2(-10, canvas.Size.Y / 2);
        var onCanvas = canvas.Min + Cell(4, 4) * canvas.Size;
        scene.World.Input.PointerDown(0, beside);
        scene.Menu.Test.Step();
        // The first finger lifts in the frame in which the second one comes down on the canvas.
        scene.World.Input.PointerUp(0, beside);
        scene.World.Input.PointerDown(1, onCanvas);
        scene.Menu.Test.Step();
        scene.World.Input.PointerUp(1, onCanvas);
        scene.Menu.Test.Step(2);
        // The second finger's press shared a frame with the first one's lift, so it painted
        // nothing. The stroke below shows that the editor still takes the next touch.
        Assert.Equal(Blank, scene.Draw.CurDrawString());
        Assert.Equal(0, scene.Draw.UndoSteps);

        scene.Stroke("DrawRurer", Cell(4, 4));
        Assert.Equal(1, scene.Draw.UndoSteps);
    }

    [Fact]
    public void ATapOnAPopupOverTheCanvasPaintsNothing()
    {
        using var scene = Opened(Blank);
        Menus.Menu!.Popup("Your badge is being reviewed.");
        scene.Menu.Seconds(1);
        var canvas = scene.World.Find("DrawRurer")!.Rect!.ScreenRect;
        var text = scene.World.Find("PopupText")!.Rect!.ScreenRect.Centre;
        // Checks that the popup's text really lies over the canvas; otherwise the tap would prove
        // nothing.
        Assert.True(canvas.Contains(text));
        scene.World.Input.PointerDown(0, text);
        scene.Menu.Test.Step();
        scene.World.Input.PointerUp(0, text);
        scene.Menu.Test.Step(2);
        Assert.Equal(Blank, scene.Draw.CurDrawString());
        Assert.Equal(0, scene.Draw.UndoSteps);
    }

    [Fact]
    public void AFastStrokeLeavesNoGapsButOneThatLeavesTheCanvasIsNotJoined()
    {
        using var scene = Opened(Blank);
        // The two points are 11 columns and 5 rows apart. The gap is filled with one cell per
        // column, so 12 cells are painted and every column has one.
        scene.Stroke("DrawRurer", Cell(0, 0), Cell(11, 5));
        var painted = Enumerable.Range(0, Side * Side).Where(i => Cells(scene)[i] != -1).Select(i => (i % Side, i / Side)).ToHashSet();
        Assert.Contains((0, 0), painted);
        Assert.Contains((11, 5), painted);
        Assert.All(Enumerable.Range(0, Side), x => Assert.Contains(painted, cell => cell.Item1 == x));
        Assert.Equal(Side, painted.Count);

        scene.Draw.Undo();
        // The middle point is left of the canvas, so the stroke breaks there. Only cells 72 and 0
        // are painted, and rows 1 to 5 between them stay empty.
        scene.Stroke("DrawRurer", Cell(0, 6), new Vector2(-0.2f, 0.5f), Cell(0, 0));
        Assert.Equal([0, Side * 6], Enumerable.Range(0, Side * Side).Where(i => Cells(scene)[i] != -1));
    }

    [Fact]
    public void UndoGivesBackWhatACellHeldBeforeAStrokeThatCrossedItTwiceAndRedoRepaintsIt()
    {
        // Cell 4 holds 30, and the stroke passes it on the way out and again on the way back. Undo
        // must restore 30, not the colour the first pass left there.
        var before = string.Join(',', Enumerable.Range(0, Side * Side).Select(i => i == 4 ? "30" : "-1"));
        using var scene = Opened(before);
        int colour = NDraw.kColorToInt(scene.Draw.DrawColors[0].Color);
        scene.Stroke("DrawRurer", Cell(2, 0), Cell(6, 0), Cell(2, 0));
        Assert.Equal(colour, Cells(scene)[4]);

        scene.Tap("DrawUndo");
        Assert.Equal(before, scene.Draw.CurDrawString());
        Assert.True(scene.Draw.DrawRedo!.Interactable);
        scene.Tap("DrawRedo");
        Assert.All(Enumerable.Range(2, 5), x => Assert.Equal(colour, Cells(scene)[x]));

        scene.Tap("DrawUndo");
        // A new stroke after an undo discards what could be redone. Redo is then called directly
        // as well, past the disabled button, and must leave cell 2 empty.
        scene.Stroke("DrawRurer", Cell(8, 8));
        Assert.False(scene.Draw.DrawRedo.Interactable);
        scene.Draw.Redo();
        Assert.Equal(-1, Cells(scene)[2]);
    }

    [Fact]
    public void AStrokeIsPushedOnceEvenWhenAPressOnAButtonIsReleasedAfterIt()
    {
        using var scene = Opened(Blank);
        scene.Stroke("DrawRurer", Cell(1, 1), Cell(4, 1));
        scene.Tap("DrawSizerLarge");
        // This drag begins and ends on a button. Its release must not push the earlier canvas
        // stroke a second time.
        scene.Stroke("DrawSizerSmall", new Vector2(0.5f), new Vector2(0.6f));
        Assert.Equal(1, scene.Draw.UndoSteps);
        scene.Tap("DrawUndo");
        Assert.Equal(0, scene.Draw.UndoSteps);
        Assert.DoesNotContain(Cells(scene), cell => cell != -1);
    }

    /// <summary>
    /// The large brush covers two cells each way, and the half of the cell touched picks the
    /// neighbour: 5.2 gives 4 and 5, 5.8 gives 5 and 6. At a border the pair is shifted inward, so
    /// 0.2 gives 0 and 1 instead of -1 and 0, and 11.8 gives 10 and 11.
    /// </summary>
    [Theory]
    [InlineData(5.2f, 5.2f, new[] { 4, 5 }, new[] { 4, 5 })]
    [InlineData(5.8f, 5.8f, new[] { 5, 6 }, new[] { 5, 6 })]
    [InlineData(11.2f, 0.2f, new[] { 10, 11 }, new[] { 0, 1 })]
    [InlineData(0.8f, 11.8f, new[] { 0, 1 }, new[] { 10, 11 })]
    public void TheLargeBrushLeansTowardTheTouchAndStaysInsideTheBorders(float x, float y, int[] columns, int[] rows)
    {
        using var scene = Opened(Blank);
        scene.Tap("DrawSizerLarge");
        scene.Stroke("DrawRurer", new Vector2(x / Side, y / Side));
        var painted = Enumerable.Range(0, Side * Side).Where(i => Cells(scene)[i] != -1).Order();
        Assert.Equal(rows.SelectMany(row => columns.Select(column => column + Side * row)).Order(), painted);
    }

    [Fact]
    public void BackUndoesEverythingAndSavesNothingWhileDoneSavesWhatIsShown()
    {
        using var scene = Opened(Blank);
        scene.Stroke("DrawRurer", Cell(1, 1));
        scene.Stroke("DrawRurer", Cell(9, 9));
        // One press takes back both strokes, and the saved drawing stays as it was.
        scene.Tap("DrawBack");
        Assert.Equal(Blank, scene.Draw.CurDrawString());
        Assert.Equal(Blank, Saver.Get("flag_Draw"));
        Assert.False(scene.Menu.Shows("Draw"));

        scene.Game.ShowDraw();
        scene.Menu.Test.Step(2);
        scene.Stroke("DrawRurer", Cell(6, 3));
        scene.Tap("DrawDone");
        Assert.Equal(scene.Draw.CurDrawString(), Saver.Get("flag_Draw"));
        // One of the 144 cells was painted, which leaves 143 empty.
        Assert.Equal(143, Saver.Get("flag_Draw").Split(',').Count(field => field == "-1"));
        Assert.NotNull(Client.Game.BadgeMeshes[0]);
        scene.Game.MatchPrefixGenerate();
        // The drawing is the third field of the prefix, whose fields are separated by three
        // commas.
        Assert.Equal(Saver.Get("flag_Draw"), Menus.MatchPrefix.Split(",,,")[2]);
    }

    [Fact]
    public void WithNothingSavedTheToolOffersAWhiteCentreInARingOfOneBrightHue()
    {
        using var scene = Opened();
        var cells = Cells(scene);
        // Cells 65, 66, 77 and 78 are columns 5 and 6 of rows 5 and 6, the middle of the canvas.
        Assert.All(new[] { 65, 66, 77, 78 }, cell => Assert.Equal(0, cells[cell]));
        // These eight cells touch the sides of the centre square. Single throws unless they share
        // one colour.
        var ring = new[] { 53, 54, 64, 67, 76, 79, 89, 90 }.Select(cell => cells[cell]).Distinct().Single();
        // Here ring is a colour number, not a cell. Its remainder by 12 must be 6 and its quotient
        // 1 to 11: 30, for example, gives 6 and 2.
        Assert.Equal(6, ring % Side);
        Assert.InRange(ring / Side, 1, 11);
        Assert.Equal(Side * Side - 12, cells.Count(cell => cell == -1));
        // Offering the default badge does not save it.
        Assert.Equal("", Saver.Get("flag_Draw"));
    }

    [Fact]
    public void ThePaletteMovesAColourToTheFrontOnceAndTheEraserGivesWayToAQuickColour()
    {
        using var scene = Opened(Blank);
        var slots = scene.Draw.DrawColors;
        var third = slots[2].Color;
        var last = slots[^1].Color;
        // A colour already in the palette only moves to the front, so none drops out.
        scene.Draw.ColorPickerPick(NDraw.kColorToInt(third));
        Assert.Equal(third, slots[0].Color);
        Assert.Single(slots, slot => slot.Color == third);
        Assert.Contains(slots, slot => slot.Color == last);

        scene.Tap("DrawColorPicker");
        // A colour from the full picker enters at the front and pushes the last one out.
        scene.Tap("ColorPicker1");
        Assert.Equal(NDraw.kColors[1], slots[0].Color);
        Assert.DoesNotContain(slots, slot => slot.Color == last);
        Assert.False(scene.Menu.Shows("ColorMenu"));

        scene.Tap("DrawEraser");
        var second = slots[1].Color;
        // Choosing a quick colour ends erasing without reordering the palette. The stroke then
        // writes 1, the number of the colour picked above, not -1.
        scene.Tap("DrawColor1");
        Assert.Equal(second, slots[1].Color);
        scene.Stroke("DrawRurer", Cell(0, 0));
        Assert.Equal(1, Cells(scene)[0]);
    }

    [Fact]
    public void TheEraserEmptiesCells()
    {
        // Every cell starts at 7, so the single erased cell, 5 + 12 * 5 = 65, stands out.
        using var scene = Opened(string.Join(',', Enumerable.Repeat("7", Side * Side)));
        scene.Tap("DrawEraser");
        scene.Stroke("DrawRurer", Cell(5, 5));
        Assert.Equal(-1, Cells(scene)[5 + Side * 5]);
        Assert.Equal(Side * Side - 1, Cells(scene).Count(cell => cell == 7));
    }
}
