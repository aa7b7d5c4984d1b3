/*
 * Turns a focused field's key presses into edits and draws its caret and selection over the text.
 * Update calls ReadKeys first and ShowCaret after it, so the overlays show the same frame's edits.
 * The selection lies between caret and anchor, in either order, and the two are equal when nothing
 * is selected. Edits go through Insert or Replace and end in SetValue, which applies the limit,
 * refreshes the text and notifies listeners.
 */
namespace Zindrel.Engine;

public sealed partial class InputField
{
    /// <summary>
    /// Null until ShowCaret first needs them, then reused.
    /// </summary>
    private Image? caretImage, selectionImage;

    private void ReadKeys(Input input)
    {
        bool control = input.Modifiers.HasFlag(KeyModifiers.Control), shift = input.Modifiers.HasFlag(KeyModifiers.Shift);
        if (input.GetKeyDown(Key.Enter))
        {
            // Submitting comes before the focus is given up, and the return keeps this frame's
            // other keys from editing the value.
            OnSubmit.Invoke(value);
            World.Ui.Events.Select(null);
            return;
        }
        if (control && input.GetKeyDown(Key.A))
            (anchor, caret) = (0, value.Length);
        // Copying must come before the cut below removes the text. An empty selection leaves the
        // clipboard as it was, and a password is not put there.
        if (control && (input.GetKeyDown(Key.C) || input.GetKeyDown(Key.X)) && Selection.Length > 0 && ContentType != ContentType.Password)
            World.Device.Clipboard = value.Substring(Selection.Start, Selection.Length);
        if (control && input.GetKeyDown(Key.X))
            Replace("");
        if (control && input.GetKeyDown(Key.V))
            Insert(World.Device.Clipboard ?? "");
        for (int i = input.KeyPresses(Key.Backspace); i > 0; i--)
            Erase(-1);
        for (int i = input.KeyPresses(Key.Delete); i > 0; i--)
            Erase(1);
        // Without Shift, an arrow collapses a selection to its near end: with 2 to 5 selected,
        // Left goes to 2 and Right to 5.
        for (int i = input.KeyPresses(Key.Left); i > 0; i--)
            MoveCaret(Selection.Length > 0 && !shift ? Selection.Start : caret - 1, shift);
        for (int i = input.KeyPresses(Key.Right); i > 0; i--)
            MoveCaret(Selection.Length > 0 && !shift ? Selection.Start + Selection.Length : caret + 1, shift);
        if (input.GetKeyDown(Key.Home) || input.GetKeyDown(Key.Up))
            MoveCaret(0, shift);
        if (input.GetKeyDown(Key.End) || input.GetKeyDown(Key.Down))
            MoveCaret(value.Length, shift);
        // The system sends no text for a shortcut, so typed text counts whatever modifier was last seen.
        if (input.TypedText.Length > 0)
            Insert(input.TypedText);
    }

    /// <summary>
    /// Callers may pass a position one past either end, as it is clamped here. Extending leaves the
    /// anchor in place, which is what grows or shrinks the selection.
    /// </summary>
    private void MoveCaret(int to, bool extend)
    {
        caret = Math.Clamp(to, 0, value.Length);
        if (!extend)
            anchor = caret;
        // Restarts the blink, so the caret is visible right after it moves.
        focusedAt = World.Time.RealNow;
    }

    /// <summary>
    /// With nothing selected, it selects the neighbouring character by moving the anchor and then
    /// removes that like any selection. An existing selection goes whole, whatever the direction.
    /// </summary>
    private void Erase(int direction)
    {
        if (Selection.Length == 0)
        {
            if (direction < 0 ? caret == 0 : caret >= value.Length)
                return;
            anchor = caret + direction;
            // A character outside the first plane is two chars; erase both.
            if (direction < 0 && anchor > 0 && char.IsSurrogatePair(value, anchor - 1))
                anchor--;
            else if (direction > 0 && anchor < value.Length && char.IsSurrogatePair(value, anchor - 1))
                anchor++;
        }
        Replace("");
    }

    /// <summary>Types text over the selection, each character through the filters, up to the limit.</summary>
    private void Insert(string typed)
    {
        var (start, length) = Selection;
        // The selection is taken out first, so its room counts towards the limit: with a limit of
        // 5 and two of five characters selected, two new ones fit.
        var text = value.Remove(start, length);
        int at = start;
        foreach (char raw in typed)
        {
            if (char.IsControl(raw) || CharacterLimit > 0 && text.Length >= CharacterLimit)
                continue;
            // Each character is tested against the text built so far, so pasting 1.2.3 into an
            // empty decimal field gives 1.23.
            char accepted = Accept(text, at, raw);
            if (accepted == '\0')
                continue;
            text = text.Insert(at++, accepted.ToString());
        }
        (caret, anchor) = (at, at);
        // The caret is already set, so listeners see it after the new text, and they are called at
        // most once for the whole insertion.
        SetValue(text, notify: true);
        focusedAt = World.Time.RealNow;
    }

    /// <summary>
    /// The caret moves to the start before SetValue so that it is valid in the shortened text, then
    /// past the new text. No character filter runs here.
    /// </summary>
    private void Replace(string text)
    {
        var (start, length) = Selection;
        (caret, anchor) = (start, start);
        SetValue(value.Remove(start, length).Insert(start, text), notify: true);
        (caret, anchor) = (start + text.Length, start + text.Length);
    }

    /// <summary>
    /// Returns the character to add, or '\0' to refuse it. ValidateInput sees only what the content
    /// type let through, and the character it returns is not checked again.
    /// </summary>
    private char Accept(string text, int at, char typed)
    {
        bool fits = ContentType switch
        {
            ContentType.Alphanumeric => char.IsLetterOrDigit(typed),
            ContentType.IntegerNumber => char.IsAsciiDigit(typed) || typed == '-' && at == 0 && !text.Contains('-'),
            ContentType.DecimalNumber => char.IsAsciiDigit(typed) || typed == '-' && at == 0 && !text.Contains('-')
                || typed == '.' && !text.Contains('.'),
            _ => true,
        };
        if (!fits)
            return '\0';
        return ValidateInput is null ? typed : ValidateInput(text, at, typed);
    }

    private void ShowCaret()
    {
        if (TextComponent is null)
            return;
        KeepCaretInView();
        caretImage ??= Overlay("Caret");
        selectionImage ??= Overlay("Selection");
        // On for the first half of each cycle: at 0.3 s the product is 0.64, so on; at 0.6 s it is
        // 1.27, so off.
        bool blinkOn = (World.Time.RealNow - focusedAt) * BlinkRate * 2 % 2 < 1;
        var (start, length) = Selection;
        caretImage.Enabled = IsFocused && length == 0 && blinkOn && IsActiveAndEnabled;
        selectionImage.Enabled = IsFocused && length > 0 && IsActiveAndEnabled;
        if (caretImage.Enabled)
        {
            var at = TextComponent.CaretRect(caret);
            Put(caretImage, new Rect(at.X - 1, at.Y, 2.5f, at.Height), CaretColor);
        }
        if (selectionImage.Enabled)
        {
            var (from, to) = (TextComponent.CaretRect(start), TextComponent.CaretRect(start + length));
            // When the range ends on another line, the highlight runs to the text's right edge.
            var right = to.Y == from.Y ? to.X : TextComponent.RectTransform.Rect.Max.X;
            Put(selectionImage, new Rect(from.X, from.Y, right - from.X, from.Height), SelectionColor);
        }
    }

    // A line longer than the box scrolls sideways so that the caret stays inside it.
    private void KeepCaretInView()
    {
        var text = TextComponent!;
        text.ClipToRect = true;
        var bounds = text.RectTransform.Rect;
        // The layout is measured in pixels, the rectangle in units.
        float width = text.Layout().Width / text.PixelsPerUnit;
        float scroll = IsFocused ? text.HorizontalScroll : 0;
        // CaretRect already includes the current scroll, so that is added back before the new one
        // is taken off. With a box from 0 to 100 and an unscrolled caret at 130, the scroll
        // becomes 30.
        float at = text.CaretRect(caret).X + text.HorizontalScroll - scroll;
        if (at - bounds.Max.X > 0)
            scroll += at - bounds.Max.X;
        else if (bounds.X - at > 0)
            scroll -= bounds.X - at;
        // Stops the scroll at the line's end, with 2 units to spare; a line that fits with that
        // room does not scroll.
        text.HorizontalScroll = Math.Clamp(scroll, 0, MathF.Max(0, width - bounds.Width + 2));
    }

    private Image Overlay(string name)
    {
        var item = new GameObject(name, TextComponent!.Transform, rect: true);
        var image = item.AddComponent<Image>();
        // Presses must reach the field, not the overlay on top of it.
        image.RaycastTarget = false;
        image.Enabled = false;
        return image;
    }

    // Places an overlay in the text's own frame, which has its origin at the text's pivot.
    private static void Put(Image image, Rect local, Color colour)
    {
        var rect = image.RectTransform;
        var parent = (RectTransform)rect.Parent!;
        // The pivot as a fraction of the parent: a width of 200 starting at -100 gives 0.5. The
        // lower bound on the size avoids dividing by zero.
        var anchor = (-parent.Rect.Min) / Vector2.Max(parent.Size, new Vector2(1e-3f));
        rect.Place(anchor, local.Min, local.Size, Vector2.Zero);
        image.Color = colour;
    }
}
