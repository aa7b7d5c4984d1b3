/*
 * Builds the page where a badge is drawn and connects it to the drawing tool. Build lays out the
 * whole tree with the palette menu inside it, and Bind then looks the parts up by name and stores
 * them in the NDraw it is given. The names are the only link between the two, so a part renamed in
 * one must be renamed in the other. Build has to come first, as Bind searches a tree that already
 * holds the page.
 */
using Zindrel.Client;
using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>
/// The badge drawing page: the 12 x 12 canvas with its grid, a preview at true size, the quick colours, the tools, and
/// DONE. The full palette opens over it.
/// </summary>
public static class DrawScreen
{
    public const int QuickColours = 8;
    /// <summary>
    /// 456 gives each of the 12 cells a side of 38. DrawFrame is 36 larger and the checker is inset
    /// by 18 on each side, so checker and canvas cover the same square.
    /// </summary>
    private const float CanvasSide = 456, SlotSide = 62, ToolSide = 76;

    public static GameObject Build()
    {
        var page = Page("Draw",
            IconButton("DrawBack", Icons.Back).At(0, 1, 58, -58, 84, 84),
            Title("DrawTitle", "\"BADGE\"", 48).Top(80, 18, 120),
            Note("DrawHint", "\"DrawHint\"", 22).Top(34, 92, 120),
            Panel("DrawPreviewFrame", Raw("DrawPreviewDraw").Inset(14, 14, 14, 14)).At(1, 1, -66, -66, 100, 100),
            Panel("DrawFrame",
                Icon("DrawChecker", DrawIcons.Checker).Inset(18, 18, 18, 18),
                Board()).Centre(0, 100, CanvasSide + 36, CanvasSide + 36),
            Node("DrawSwatches", [.. Enumerable.Range(0, QuickColours).Select(Slot)]).Centre(0, -188, QuickColours * (SlotSide + 8), SlotSide),
            Node("DrawTools",
                Tool("DrawColorPicker", DrawIcons.Palette, -2.75f),
                Tool("DrawEraser", DrawIcons.Eraser, -1.75f, "DrawEraserHighlight"),
                Tool("DrawSizerSmall", DrawIcons.Small, -0.75f, "DrawSizerSmallHighlight"),
                Tool("DrawSizerLarge", DrawIcons.Large, 0.25f, "DrawSizerLargeHighlight"),
                Tool("DrawUndo", DrawIcons.Undo, 1.75f),
                Tool("DrawRedo", DrawIcons.Redo, 2.75f)).Centre(0, -280, 640, ToolSide),
            MainButton("DrawDone", "\"DONE\"", Icons.Check).Bottom(ButtonHeight + 8, 48, 150));
        // Only the first quick colour gets a ring, so it is added here and not in Slot. Unlike the
        // tools' rings, it is left on.
        page.FindDescendant("DrawSwatches")!.FindDescendant("DrawColor0")!
            .With(Icon("DrawColor0Highlight", DrawIcons.Mark).Centre(0, 0, SlotSide + 16, SlotSide + 16));
        // Added last so that it lies above the page's other parts. As a child of the page, it is
        // hidden along with it.
        page.With(PaletteMenu());
        return page;
    }

    /// <summary>Hands the page's parts to the drawing tool; call before the tool's start.</summary>
    public static void Bind(NDraw draw, GameObject ui)
    {
        // A missing node gives null here and no exception, so a misspelt name shows up only when
        // the tool uses the part.
        T? Part<T>(string name) where T : class => ui.FindDescendant(name)?.GetComponent<T>();
        draw.DrawMenu = ui.FindDescendant("Draw");
        draw.ColorMenu = ui.FindDescendant("ColorMenu");
        draw.DrawBack = ui.FindDescendant("DrawBack");
        draw.DrawRurer = Part<RawImage>("DrawRurer");
        draw.DrawPreviewDraw = Part<RawImage>("DrawPreviewDraw");
        // Index k holds the swatch inside button k, not the button itself; Slot gives the swatch
        // this name.
        draw.DrawColors = [.. Enumerable.Range(0, QuickColours).Select(k => Part<Image>("DrawColor" + k + "Swatch")!)];
        (draw.DrawUndo, draw.DrawRedo) = (Part<Button>("DrawUndo"), Part<Button>("DrawRedo"));
        draw.DrawSizerSmallHighlight = ui.FindDescendant("DrawSizerSmallHighlight");
        draw.DrawSizerLargeHighlight = ui.FindDescendant("DrawSizerLargeHighlight");
        draw.DrawEraserHighlight = ui.FindDescendant("DrawEraserHighlight");
        draw.DrawColor0Highlight = ui.FindDescendant("DrawColor0Highlight");
        draw.ColorHolder = Part<GridLayout>("ColorHolder");
        draw.GridHorizontal = Part<GridLayout>("GridHorizontal");
        draw.GridVertical = Part<GridLayout>("GridVertical");
        draw.DrawColorPickerButton = ui.FindDescendant("DrawColorPicker");
    }

    /// <summary>The canvas: its picture takes the presses, and the grid lines lie over it.</summary>
    private static GameObject Board()
    {
        var board = Raw("DrawRurer").Centre(0, 0, CanvasSide, CanvasSide);
        board.GetComponent<RawImage>()!.RaycastTarget = true;
        return board.With(Lines("GridHorizontal", horizontal: true), Lines("GridVertical", horizontal: false));
    }

    /// <summary>
    /// A grid with one line in it: a single column of 456 x 2 cells for horizontal lines, or a
    /// single row of 2 x 456 cells for vertical ones. The layout sets the line's size, so further
    /// children would take the same shape.
    /// </summary>
    private static GameObject Lines(string name, bool horizontal)
    {
        var grid = Node(name);
        var layout = grid.AddComponent<GridLayout>();
        (layout.CellSize, layout.Constraint, layout.ConstraintCount) = (horizontal ? new Vector2(CanvasSide, 2) : new Vector2(2, CanvasSide), horizontal ? GridConstraint.FixedColumnCount : GridConstraint.FixedRowCount, 1);
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        var line = Icon(name + "Line", Skins.White, Color.White.WithAlpha(0.14f));
        // With its proportions kept, the picture could not stretch into a long, thin line.
        line.GetComponent<Image>()!.PreserveAspect = false;
        return grid.With(line);
    }

    /// <summary>Quick colour k: a round button around the swatch that shows its colour.</summary>
    private static GameObject Slot(int k)
    {
        // Slots are 70 apart, counted from the row's left edge: slot 0 is at 31 and slot 7 at 521.
        var slot = IconButton("DrawColor" + k, Skins.White, Palette.Night).At(0, 0.5f, SlotSide / 2 + k * (SlotSide + 8), 0, SlotSide, SlotSide);
        // Relies on the button's icon being its first child. The icon is turned into the swatch,
        // and white lets a tint show as the colour itself.
        var swatch = slot.Transform.GetChild(0).GameObject;
        swatch.Name = "DrawColor" + k + "Swatch";
        var image = swatch.GetComponent<Image>()!;
        (image.Sprite, image.PreserveAspect) = (Skins.Round(Color.White), false);
        swatch.Inset(8, 8, 8, 8);
        return slot;
    }

    /// <summary>
    /// Columns are 90 apart and may be fractions: 0.25 stands at 22.5 and 1.75 at 157.5, which
    /// leaves a wider gap before undo. A tool given no mark gets no ring.
    /// </summary>
    private static GameObject Tool(string name, Sprite icon, float column, string? mark = null)
    {
        var tool = IconButton(name, icon).Centre(column * (ToolSide + 14), 0, ToolSide, ToolSide);
        if (mark is not null)
        {
            var ring = Icon(mark, DrawIcons.Mark).Centre(0, 0, ToolSide + 14, ToolSide + 14);
            tool.With(ring);
            // Off at the start; Bind hands the rings to the drawing tool as objects of their own.
            ring.SetActive(false);
        }

        return tool;
    }

    /// <summary>The full palette over the page: twelve rows of twelve; a tap outside it closes it.</summary>
    private static GameObject PaletteMenu()
    {
        var swatch = Node("ColorPickerTemplate");
        Picture(swatch, Skins.Round(Color.White));
        swatch.AddComponent<Button>();
        var holder = Node("ColorHolder", swatch).Inset(24, 24, 24, 84);
        // No column count is set, so the width decides it. The panel's 560 less two margins of 24
        // leaves 512: twelve cells take 12 * 40 + 11 * 2 = 502, and a thirteenth would need 544.
        // The height left, 620 - 24 - 84, is 512 too.
        var grid = holder.AddComponent<GridLayout>();
        (grid.CellSize, grid.Spacing, grid.ChildAlignment) = (new Vector2(40), new Vector2(2), TextAnchor.MiddleCenter);
        // ColorMenu is the whole overlay, while ColorPickerMenu is the close button in its corner.
        return Page("ColorMenu",
            Panel("ColorPanel",
                Title("ColorTitle", "\"COLOURS\"", 36).Top(56, 18, 24),
                IconButton("ColorPickerMenu", Icons.Close).At(1, 1, -44, -44, 64, 64),
                holder).Centre(0, 40, 560, 620));
    }

    /// <summary>
    /// Takes no presses unless the caller turns them on, as Board does; the preview stays without.
    /// </summary>
    private static GameObject Raw(string name)
    {
        var item = Node(name);
        item.AddComponent<RawImage>().RaycastTarget = false;
        return item;
    }
}
