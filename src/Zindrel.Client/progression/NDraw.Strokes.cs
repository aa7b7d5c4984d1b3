namespace Zindrel.Client;

/// <summary>Strokes, undo and redo, and the colour and brush controls of the drawing panel.</summary>
public sealed partial class NDraw
{
    /// <summary>The x of <see cref="lastTouchPos"/> while no cell of the stroke was painted yet.</summary>
    public const float NoCell = -11339911.0f;

    public Vector2 lastTouchPos = new(NoCell, 0);

    private bool Eraser => DrawEraserHighlight is { ActiveSelf: true };

    /// <summary>
    /// The per-frame entry: paints what the frame's touches drew on the open canvas. Every touch feeds the one stroke, begun
    /// on the canvas or beside it, and only the points on the canvas paint; a point where something lies over the canvas,
    /// such as a popup, is not the canvas's. A lift while the stroke has painted nothing ends the frame's touches.
    /// </summary>
    public void TakeTouches(CustomTouch[] touches)
    {
        if (DrawMenu is not { ActiveInHierarchy: true } || ColorMenu is { ActiveInHierarchy: true } || DrawRurer is null)
            return;
        foreach (var touch in touches)
        {
            switch (touch.phase)
            {
                case TouchPhase.Began when !Covered(touch.position):
                    allDrawSpots.Clear();
                    allDrawColors.Clear();
                    Paint(touch.position);
                    break;
                case TouchPhase.Moved when Covered(touch.position):
                    // As off the canvas: the line breaks there.
                    lastTouchPos.X = NoCell;
                    break;
                case TouchPhase.Moved:
                    Paint(touch.position);
                    break;
                case TouchPhase.Ended or TouchPhase.Canceled:
                    if (allDrawSpots.Count == 0)
                        return;
                    undoStack.Push(new DrawAction([.. allDrawSpots], [.. allDrawColors]));
                    redoStack.Clear();
                    SetInteractable(DrawUndo, true);
                    SetInteractable(DrawRedo, false);
                    // The stroke is pushed once: a finger still down goes on with a new one.
                    EndStroke();
                    break;
            }
        }
    }

    /// <summary>
    /// Paints as far as a touch has come. The stroke takes the current colour with its first touch; one whose press the tool
    /// did not take, on a popup over the canvas or before the panel opened, takes it here.
    /// </summary>
    private void Paint(Vector2 pixel)
    {
        if (allDrawColors.Count == 0)
        {
            curActionColor = Eraser || DrawColors.Length == 0 ? BadgeString.Empty : kColorToInt(DrawColors[0].Color);
            allDrawColors.Add(curActionColor);
        }
        DrawAt(DrawRurer!.RectTransform.ScreenToLocal(pixel), curActionColor, allDrawSpots, allDrawColors);
    }

    /// <summary>Paints the line from the stroke's last cell to the cell under a point of the canvas, its centre the origin.</summary>
    public void DrawAt(Vector2 dpt, int whichCol, List<int> allSpots, List<int> allColors)
    {
        var rect = DrawRurer!.RectTransform.Rect;
        float w = rect.Width, h = rect.Height;
        if (dpt.X <= -w / 2 || dpt.X >= w / 2 || dpt.Y <= -h / 2 || dpt.Y >= h / 2)
        {
            lastTouchPos.X = NoCell;
            return;
        }

        int n = kPixelsPerSide;
        float cw = w / n, ch = h / n, fromLeft = (dpt.X - rect.X) / cw, fromBottom = (dpt.Y - rect.Y) / ch;
        var cell = new Vector2(Math.Min((int)fromLeft, n - 1), Math.Min((int)fromBottom, n - 1));
        if (cell == lastTouchPos)
            return;
        if (lastTouchPos.X == NoCell)
            lastTouchPos = cell;

        int cx = (int)cell.X, cy = (int)cell.Y, lastX = (int)lastTouchPos.X, lastY = (int)lastTouchPos.Y;
        int dx = lastX - cx, dy = lastY - cy;
        int sx = Math.Sign(dx), sy = dy < 0 ? -1 : 1;
        int px = cx, py = cy;
        float a = -1;
        if (dx == 0 || Math.Abs(dy / (float)dx) > 1)
        {
            float k = dy == 0 ? 0 : Math.Abs(dx / (float)dy);
            do
            {
                Brush(px, py);
                py += sy;
                a += k;
                if (a >= 0)
                    (px, a) = (px + sx, a - 1);
            }
            while (py != lastY + sy);
        }
        else
        {
            float k = Math.Abs(dy / (float)dx);
            do
            {
                Brush(px, py);
                px += sx;
                a += k;
                if (a >= 0)
                    (py, a) = (py + sy, a - 1);
            }
            while (px != lastX + sx);
        }

        UpdatedDrawing();
        lastTouchPos = cell;

        void Brush(int x, int y)
        {
            if (curSize == 0)
            {
                Paint(x, y);
                return;
            }

            int u = Anchor(x, fromLeft - x), v = Anchor(y, fromBottom - y);
            if (u + 1 < n)
                Paint(u + 1, v);
            if (u + 1 < n && v + 1 < n)
                Paint(u + 1, v + 1);
            if (v + 1 < n)
                Paint(u, v + 1);
            Paint(u, v);
        }

        int Anchor(int at, float within)
        {
            if (OffsetToggle is { IsOn: false })
                return at;
            return at == n - 1 ? n - 2 : at != 0 && within < 0.5f ? at - 1 : at;
        }

        void Paint(int x, int y)
        {
            if (x < 0 || y < 0 || x >= n || y >= n)
                return;
            int index = x + n * y;
            allSpots.Add(index);
            allColors.Add(curDraw![index]);
            DrawSetPixel(index, whichCol);
        }
    }

    /// <summary>Sets one cell and its texel; the texture goes up with the next <see cref="UpdatedDrawing"/>.</summary>
    public void DrawSetPixel(int aspot, int col)
    {
        curDraw![aspot] = col;
        PaintTexel(aspot, col);
    }

    public void UpdatedDrawing()
    {
        if (DrawRurer is not null)
            DrawRurer.Texture = curTex;
        UpdatePreview();
    }

    public void UpdatePreview()
    {
        if (DrawPreviewDraw is not null)
            DrawPreviewDraw.Texture = curTex;
    }

    public void Undo()
    {
        if (!undoStack.TryPop(out var action))
            return;
        for (var k = action.spots.Length - 1; k >= 0; k--)
            DrawSetPixel(action.spots[k], action.cols[k + 1]);
        UpdatedDrawing();
        SetInteractable(DrawUndo, undoStack.Count > 0);
        redoStack.Push(action);
        SetInteractable(DrawRedo, true);
    }

    public void Redo()
    {
        if (!redoStack.TryPop(out var action))
            return;
        foreach (var spot in action.spots)
            DrawSetPixel(spot, action.cols[0]);
        UpdatedDrawing();
        SetInteractable(DrawRedo, redoStack.Count > 0);
        undoStack.Push(action);
        SetInteractable(DrawUndo, true);
    }

    /// <summary>A quick colour tapped: it becomes the current one, or with the eraser on, colour mode comes back.</summary>
    public void HitDrawColor(int colDr)
    {
        if (Eraser)
        {
            DrawColor0Highlight?.SetActive(true);
            DrawEraserHighlight?.SetActive(false);
            return;
        }

        if (colDr > 0 && colDr < DrawColors.Length)
        {
            var picked = DrawColors[colDr].Color;
            for (var i = colDr; i > 0; i--)
                DrawColors[i].Color = DrawColors[i - 1].Color;
            DrawColors[0].Color = picked;
        }
        else if (colDr == 0)
        {
            curColorChooser = 0;
            if (DrawColorPickerButton is null)
                ColorMenu?.SetActive(true);
        }
    }

    /// <summary>A palette swatch tapped: its colour goes to the front of the quick colours, once.</summary>
    public void ColorPickerPick(int col)
    {
        if (DrawColors.Length > 0)
        {
            var color = kColors[col];
            int found = Array.FindIndex(DrawColors, slot => Same(slot.Color, color));
            for (var i = found >= 0 ? found : DrawColors.Length - 1; i > 0; i--)
                DrawColors[i].Color = DrawColors[i - 1].Color;
            DrawColors[0].Color = color;
            HitDrawColor(0);
        }
        ColorMenu?.SetActive(false);
    }

    public void ColorPickerHide()
    {
        GameObject.Notify("ColorPickerClosedNoSave");
        ColorMenu?.SetActive(false);
    }

    public void SetSize(int Size)
    {
        curSize = Size;
        if (DrawSizerSmallHighlight is null || DrawSizerLargeHighlight is null)
            return;
        DrawSizerLargeHighlight.SetActive(Size != 0);
        DrawSizerSmallHighlight.SetActive(Size == 0);
    }

    private static bool Same(Color a, Color b) => Vector4.DistanceSquared(a.Vector, b.Vector) < 1e-10f;

    /// <summary>Forgets the stroke in progress, as a finished stroke and an opening of the panel do.</summary>
    private void EndStroke()
    {
        allDrawSpots.Clear();
        allDrawColors.Clear();
        lastTouchPos.X = NoCell;
    }

    /// <summary>Whether a point of the canvas lies under something drawn over it, such as a popup.</summary>
    private bool Covered(Vector2 pixel)
    {
        if (!DrawRurer!.RectTransform.ContainsScreenPoint(pixel) || World.Ui.Events.Raycast(pixel) is not { } hit)
            return false;
        for (var item = hit.Transform; item is not null; item = item.Parent)
        {
            if (item == DrawRurer.Transform)
                return false;
        }

        return true;
    }

    private void PaintTexel(int index, int value)
    {
        if (curTex is null)
            return;
        int n = kPixelsPerSide;
        curTex.SetPixel(index % n, index / n, value < 0 || value >= kColors.Count ? Color.Clear : Clamped(kColors[value]));
    }

    private static Color Clamped(Color color) => new(Math.Clamp(color.R, 0, 1), Math.Clamp(color.G, 0, 1), Math.Clamp(color.B, 0, 1), 1);
}
