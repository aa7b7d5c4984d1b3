using System.Buffers;

namespace Zindrel.Engine;

/// <summary>A character placed on its line: the pen on the baseline, in pixels from the block's top left with y down.</summary>
public readonly record struct PlacedGlyph(int Rune, int Face, Vector2 Pen, float Advance, Color? Color, int Source);

/// <summary>A line: a run of <see cref="TextLayout.Glyphs"/>, its width without trailing blanks, and its baseline.</summary>
public readonly record struct TextLine(int First, int Count, float Width, float Baseline);

/// <summary>
/// Text broken into lines at one size in pixels. Lines break after blanks, between two Chinese or Japanese characters,
/// at new lines, and inside a word only when the word alone is too wide. A run of katakana is one word, and the marks
/// that may not begin a line (stops, commas, closing brackets, the prolonged sound mark, the small kana) or end one
/// (opening brackets) stay with their neighbour.
/// </summary>
public sealed class TextLayout
{
    private const string NoBreakBefore = "、。，．・：；？！）」』】〕〉》…‥ー々ゝゞヽヾぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ,.!?)]}%";
    private const string NoBreakAfter = "（「『【〔〈《([{";

    public List<PlacedGlyph> Glyphs { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public int Pixels { get; private set; }

    /// <summary>The widest line, in pixels.</summary>
    public float Width { get; private set; }

    /// <summary>From the top of the first line to the bottom of the last, in pixels.</summary>
    public float Height { get; private set; }

    public float Ascent { get; private set; }

    public float LineHeight { get; private set; }

    public static TextLayout Build(IReadOnlyList<StyledRune> runes, FontLibrary fonts, int pixels, float maxWidth, float lineSpacing = 1) =>
        Build(runes, fonts, pixels, maxWidth, lineSpacing, into: null);

    /// <summary>
    /// Lays the text out again into a layout that is no longer shown, keeping its lists, so that a text that changes every
    /// frame does not make new ones each time.
    /// </summary>
    internal static TextLayout Build(IReadOnlyList<StyledRune> runes, FontLibrary fonts, int pixels, float maxWidth, float lineSpacing, TextLayout? into)
    {
        pixels = Math.Clamp(pixels, 1, FontLibrary.MaxPixels);
        var (ascent, descent, leading) = fonts.LineMetrics(pixels);
        var layout = into ?? new TextLayout();
        layout.Glyphs.Clear();
        layout.Lines.Clear();
        layout.Glyphs.EnsureCapacity(runes.Count);
        (layout.Pixels, layout.Ascent, layout.LineHeight, layout.Width) = (pixels, ascent, (ascent + descent + leading) * lineSpacing, 0);
        var advances = ArrayPool<float>.Shared.Rent(runes.Count);
        var faces = ArrayPool<int>.Shared.Rent(runes.Count);
        try
        {
            layout.Place(runes, fonts, pixels, maxWidth, advances, faces);
        }
        finally
        {
            ArrayPool<float>.Shared.Return(advances);
            ArrayPool<int>.Shared.Return(faces);
        }
        layout.Height = (layout.Lines.Count - 1) * layout.LineHeight + ascent + descent;
        return layout;
    }

    private void Place(IReadOnlyList<StyledRune> runes, FontLibrary fonts, int pixels, float maxWidth, float[] advances, int[] faces)
    {
        for (int i = 0; i < runes.Count; i++)
        {
            faces[i] = fonts.FaceOf(runes[i].Rune, runes[i].Bold);
            advances[i] = fonts.Advance(faces[i], runes[i].Rune, pixels);
        }
        int lineStart = 0, lastBreak = -1;
        float x = 0;
        for (int i = 0; i < runes.Count; i++)
        {
            int rune = runes[i].Rune;
            if (rune == '\n')
            {
                AddLine(runes, advances, faces, lineStart, i);
                (lineStart, lastBreak, x) = (i + 1, -1, 0);
                continue;
            }
            if (i > lineStart && CanBreakBefore(runes[i - 1].Rune, rune))
                lastBreak = i;
            if (x + advances[i] > maxWidth + 0.01f && i > lineStart && !IsBlank(rune))
            {
                int breakAt = lastBreak > lineStart ? lastBreak : i;
                AddLine(runes, advances, faces, lineStart, breakAt);
                (lineStart, lastBreak, x) = (breakAt, -1, 0);
                for (int j = breakAt; j < i; j++)
                    x += advances[j];
            }
            x += advances[i];
        }
        AddLine(runes, advances, faces, lineStart, runes.Count);
    }

    /// <summary>Whether every line fits within a width and all of them within a height, in pixels.</summary>
    public bool Fits(float width, float height) => Width <= width + 0.5f && Height <= height + 0.5f;

    public static bool IsCjk(int rune) => rune is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF
        or >= 0x20000 and <= 0x2FA1F;

    private static bool IsBlank(int rune) => rune is ' ' or '\t' or 0x3000;

    /// <summary>Katakana, the prolonged sound mark and the iteration marks among them, full and half width; not the middle dot.</summary>
    public static bool IsKatakana(int rune) => rune is >= 0x30A1 and <= 0x30FA or >= 0x30FC and <= 0x30FF or >= 0x31F0 and <= 0x31FF
        or >= 0xFF66 and <= 0xFF9F;

    private static bool CanBreakBefore(int previous, int rune)
    {
        if (In(NoBreakBefore, rune) || In(NoBreakAfter, previous) || IsKatakana(previous) && IsKatakana(rune))
            return false;
        return IsBlank(previous) && !IsBlank(rune) || IsCjk(rune) || IsCjk(previous) && !IsBlank(rune);
    }

    private static bool In(string marks, int rune) => rune <= char.MaxValue && marks.Contains((char)rune, StringComparison.Ordinal);

    private void AddLine(IReadOnlyList<StyledRune> runes, float[] advances, int[] faces, int start, int end)
    {
        float baseline = Ascent + Lines.Count * LineHeight, x = 0, width = 0;
        int first = Glyphs.Count;
        for (int i = start; i < end; i++)
        {
            Glyphs.Add(new PlacedGlyph(runes[i].Rune, faces[i], new Vector2(x, baseline), advances[i], runes[i].Color, runes[i].Source));
            x += advances[i];
            if (!IsBlank(runes[i].Rune))
                width = x;
        }
        Lines.Add(new TextLine(first, end - start, width, baseline));
        Width = MathF.Max(Width, width);
    }
}
