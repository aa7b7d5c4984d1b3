/*
 * Turns a caret index into a rectangle and a point back into an index, both by walking the lines
 * and glyphs of Layout(). Pens are in layout pixels and results in local units, so each crossing
 * divides by PixelsPerUnit, while LineOrigin brings in alignment and scroll. Each glyph's Source
 * ties it to its character in the value.
 */
namespace Zindrel.Engine;

public sealed partial class Text
{
    /// <summary>Where the caret stands before the character at an index of <see cref="Value"/>, in local units.</summary>
    public Rect CaretRect(int index)
    {
        var layout = Layout();
        float height = layout.LineHeight / lineSpacing / PixelsPerUnit;
        var (lineIndex, x) = (0, 0f);
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            for (int g = line.First; g < line.First + line.Count; g++)
            {
                var glyph = layout.Glyphs[g];
                if (glyph.Source >= index)
                    return At(i, glyph.Pen.X);
                (lineIndex, x) = (i, glyph.Pen.X + glyph.Advance);
            }
        }
        return At(lineIndex, x);

        Rect At(int line, float pen)
        {
            var origin = LineOrigin(layout, line);
            float top = origin.Y + layout.Ascent / PixelsPerUnit;
            return new Rect(origin.X + pen / PixelsPerUnit, top - height, 0, height);
        }
    }

    /// <summary>The index of <see cref="Value"/> nearest to a point in local units, for placing a caret.</summary>
    public int IndexAt(Vector2 local)
    {
        var layout = Layout();
        int best = value.Length;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            var origin = LineOrigin(layout, i);
            float dy = MathF.Abs(origin.Y + layout.Ascent / PixelsPerUnit / 2 - local.Y);
            // One step past the last glyph tries the line's end as well.
            for (int g = line.First; g <= line.First + line.Count; g++)
            {
                bool end = g == line.First + line.Count;
                float pen = end ? line.Width : layout.Glyphs[g].Pen.X;
                // The factor makes the line count first: 1 unit of height outweighs 999 units
                // across.
                float distance = dy * 1000 + MathF.Abs(origin.X + pen / PixelsPerUnit - local.X);
                if (distance < bestDistance)
                    (bestDistance, best) = (distance, end ? (g < layout.Glyphs.Count ? layout.Glyphs[g].Source : value.Length) : layout.Glyphs[g].Source);
            }
        }
        return best;
    }
}
