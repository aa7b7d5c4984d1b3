namespace Zindrel.Client;

/// <summary>One finished stroke: the cells it painted in order and, after its colour, what each held before.</summary>
/// <param name="spots">Cell indices; one may repeat.</param>
/// <param name="cols">One longer than <paramref name="spots"/>: the stroke's colour (-1 erases), then each cell's old value.</param>
public readonly record struct DrawAction(int[] spots, int[] cols);

/// <summary>
/// The badge drawing tool: a canvas of N x N cells painted by pointer, quick colours and the full palette, two brush sizes,
/// an eraser, undo and redo. It reads the frame's touches and claims none. The conversions between cells, badge texts and
/// badge meshes need no panel.
/// </summary>
public sealed partial class NDraw : Component
{
    public const int ColorGridSize = BadgePalette.Side;

    /// <summary>The grid's side; the game sets 12, the size of every badge text.</summary>
    public static int kPixelsPerSide = 16;

    /// <summary>Draws the random fields of short badge texts and the quick colours; tests replace it.</summary>
    internal static Random Chance = Random.Shared;

    // Set with the scene.
    public GameObject? DrawMenu, ColorMenu, DrawBack;
    public RawImage? DrawRurer, DrawPreviewDraw;
    public Image[] DrawColors = [];
    public Button? DrawUndo, DrawRedo;
    public GameObject? DrawSizerSmallHighlight, DrawSizerLargeHighlight, DrawEraserHighlight, DrawColor0Highlight;
    public GridLayout? ColorHolder, GridHorizontal, GridVertical;
    public GameObject? DrawColorPickerButton;
    public Toggle? OffsetToggle;

    public Menus? Menu;
    public int[]? curDraw;
    public Texture? curTex;
    public int curSize;
    public int curActionColor;
    public int curColorChooser;
    public VoidCallback? curDrawCallback;

    private readonly Stack<DrawAction> undoStack = new(), redoStack = new();
    private readonly List<int> allDrawSpots = [], allDrawColors = [];

    public static IReadOnlyList<Color> kColors => BadgePalette.Colors;

    public int UndoSteps => undoStack.Count;

    public int RedoSteps => redoStack.Count;

    public void Initialize(int PixelsPerSide)
    {
        Menu = GameObject.GetComponent<Menus>();
        kPixelsPerSide = PixelsPerSide;
        BuildPalette();
        BuildGridLines();
        ColorLoad();
    }

    public void ColorLoad() => curDraw ??= new int[kPixelsPerSide * kPixelsPerSide];

    /// <summary>Reads a badge text into the canvas and shows it.</summary>
    public void LoadDraw(string drawStr)
    {
        ColorLoad();
        ADrawLoad(curDraw!, drawStr);
        curTex ??= new Texture(kPixelsPerSide, kPixelsPerSide) { Name = "Badge", Filter = TextureFilter.Point };
        for (var i = 0; i < curDraw!.Length; i++)
            PaintTexel(i, curDraw[i]);
        UpdatedDrawing();
    }

    public void ShowDraw(VoidCallback callback) => ShowDraw(true, callback);

    /// <summary>Opens the panel on what was loaded; <paramref name="callback"/> runs when the player is done.</summary>
    public void ShowDraw(bool ShowBackButton, VoidCallback callback)
    {
        curDrawCallback = callback;
        SetSize(0);
        EndStroke();
        DrawBack?.SetActive(ShowBackButton);
        DrawEraserHighlight?.SetActive(false);
        undoStack.Clear();
        redoStack.Clear();
        SetInteractable(DrawUndo, false);
        SetInteractable(DrawRedo, false);

        var drawn = new List<int>();
        foreach (var slot in DrawColors)
        {
            int row;
            do
                row = Chance.Next(1, ColorGridSize);
            while (drawn.Contains(row) && drawn.Count < ColorGridSize - 1);
            drawn.Add(row);
            slot.Color = kColors[BadgePalette.Bright(row)];
        }

        UpdatePreview();
        ColorMenu?.SetActive(false);
        DrawMenu?.SetActive(true);
    }

    public string CurDrawString() => DrawToStr(curDraw ?? []);

    public void ButtonWasPressed(string name)
    {
        switch (name)
        {
            case "DrawBack":
                while (undoStack.Count > 0)
                    Undo();
                GameObject.Notify("DrawClosedNoSave");
                DrawMenu?.SetActive(false);
                break;
            case "DrawDone":
                curDrawCallback?.Invoke();
                DrawMenu?.SetActive(false);
                break;
            case "DrawColorPicker":
                ColorMenu?.SetActive(true);
                break;
            case "DrawSizerSmall":
                SetSize(0);
                break;
            case "DrawSizerLarge":
                SetSize(1);
                break;
            case "DrawUndo":
                Undo();
                break;
            case "DrawRedo":
                Redo();
                break;
            case "ColorPickerMenu":
                ColorPickerHide();
                break;
            case "DrawEraser":
                DrawEraserHighlight?.SetActive(true);
                DrawColor0Highlight?.SetActive(false);
                break;
            default:
                if (Menus.Begins("DrawColor", name))
                    HitDrawColor(SlotOf(name));
                break;
        }
    }

    public static string DrawToStr(int[] pixels) => BadgeString.Write(pixels);

    /// <summary>Fills the array from a badge text; a field that is missing or cannot be a cell gets a random colour.</summary>
    public static int[] ADrawLoad(int[] pixels, string str)
    {
        var cells = BadgeString.Read(str, Chance);
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = i < cells.Length ? cells[i] : Chance.Next(BadgePalette.Count);
        return pixels;
    }

    public static Mesh DrawStrToMesh(string drawStr) => BadgeMesh.Of(BadgeString.Read(drawStr, Chance));

    public static int kColorToInt(Color compCol) => BadgePalette.IndexOf(compCol);

    /// <summary>The slot number at the end of a quick-colour button's name: its last two characters, else its last one.</summary>
    private static int SlotOf(string name) =>
        name.Length >= 2 && WireNumbers.TryInt(name[^2..], out var two) ? two : WireNumbers.TryInt(name[^1..], out var one) ? one : 0;

    private static void SetInteractable(Button? button, bool interactable)
    {
        if (button is not null)
            button.Interactable = interactable;
    }

    private void BuildPalette()
    {
        if (ColorHolder is null || ColorHolder.Transform.ChildCount == 0)
            return;
        ColorHolder.Constraint = GridConstraint.FixedColumnCount;
        ColorHolder.ConstraintCount = ColorGridSize;
        var template = ColorHolder.Transform.GetChild(0).GameObject;
        for (var i = 0; i < BadgePalette.Count; i++)
        {
            var swatch = i == 0 ? template : template.Clone(ColorHolder.Transform);
            swatch.Name = "ColorPicker" + WireNumbers.Text(i);
            if (swatch.GetComponent<Button>() is { } button)
                Menus.AddButtonListener(button, ColorPickerPick, i);
            if (swatch.GetComponent<Image>() is { } image)
                image.Color = kColors[i];
        }
    }

    /// <summary>N - 1 lines each way, one cell apart.</summary>
    private void BuildGridLines()
    {
        foreach (var (grid, horizontal) in new[] { (GridHorizontal, true), (GridVertical, false) })
        {
            if (grid is null || grid.Transform.ChildCount == 0)
                continue;
            var line = grid.Transform.GetChild(0).GameObject;
            for (var i = 0; i < kPixelsPerSide - 2; i++)
                line.Clone(grid.Transform);
            var size = grid.RectTransform.Size;
            if (horizontal)
                (grid.CellSize, grid.Spacing) = (new Vector2(size.X, grid.CellSize.Y), new Vector2(grid.Spacing.X, size.X / kPixelsPerSide - grid.CellSize.Y));
            else
                (grid.CellSize, grid.Spacing) = (new Vector2(grid.CellSize.X, size.Y), new Vector2(size.X / kPixelsPerSide - grid.CellSize.X, grid.Spacing.Y));
        }
    }
}
