/*
 * Builds the geometry for sliced and filled images; Populate picks one of these methods after it
 * has ruled out an empty rectangle. Each works in fractions of the picture and applies the same
 * fractions to the rectangle or the atlas region, so the two stay aligned.
 */
namespace Zindrel.Engine;

public sealed partial class Image
{
    /// <summary>
    /// Steps in a full turn. As a multiple of 8 it puts a point exactly on each corner of a full
    /// sweep: step 6 of 48 is an eighth of a turn.
    /// </summary>
    private const int SweepSteps = 48;

    private void AddSliced(UiMesh mesh, Rect rect, float pixelsPerUnit)
    {
        var sprite = Sprite!;
        // The picture is painted at its own size, so that its corners come out at the pixels they cover.
        var region = World.Ui.SpriteRegion(sprite, sprite.Size * pixelsPerUnit);
        // Capped at half the sprite's shorter side, so that opposite borders never overlap in the
        // picture.
        float border = MathF.Min(sprite.Border, MathF.Min(sprite.Size.X, sprite.Size.Y) / 2);
        // A rectangle too small for both borders squeezes them evenly: a border of 10 in a height
        // of 12 gives 12 / 20 = 0.6, so edges of 6. The texture coordinates keep the full border.
        float shrink = MathF.Min(1, MathF.Min(rect.Width, rect.Height) / (2 * border));
        float edge = border * shrink;
        float[] xs = [rect.X, rect.X + edge, rect.Max.X - edge, rect.Max.X];
        float[] ys = [rect.Y, rect.Y + edge, rect.Max.Y - edge, rect.Max.Y];
        var uvBorder = new Vector2(border) / sprite.Size;
        float[] us = [0, uvBorder.X, 1 - uvBorder.X, 1];
        float[] vs = [0, uvBorder.Y, 1 - uvBorder.Y, 1];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                // Squeezed borders leave no room for a middle part, which is skipped.
                if (xs[column + 1] - xs[column] <= 0 || ys[row + 1] - ys[row] <= 0)
                    continue;
                mesh.Quad(region.Texture, new(xs[column], ys[row]), new(xs[column + 1], ys[row + 1]),
                    region.Uv(new(us[column], vs[row])), region.Uv(new(us[column + 1], vs[row + 1])), Color);
            }
        }
    }

    private void AddBar(UiMesh mesh, Rect rect, AtlasRegion region)
    {
        if (FillAmount <= 0)
            return;
        // The range cuts rectangle and picture alike, so the bar uncovers the picture instead of
        // squashing it: 0.25 from the end shows 0.75 to 1.
        var (from, to) = FillFromEnd ? (1 - FillAmount, 1f) : (0f, FillAmount);
        var (min, max) = FillMethod == FillMethod.Horizontal
            ? (new Vector2(from, 0), new Vector2(to, 1))
            : (new Vector2(0, from), new Vector2(1, to));
        mesh.Quad(region.Texture, rect.At(min), rect.At(max), region.Uv(min), region.Uv(max), Color);
    }

    // A fan from the centre to points on the edge, so that the sweep keeps the rectangle's shape.
    private void AddRadial(UiMesh mesh, Rect rect, AtlasRegion region)
    {
        if (FillAmount <= 0)
            return;
        int steps = Math.Max(1, (int)MathF.Ceiling(SweepSteps * FillAmount));
        // Triangles refer to vertices by index, so the fan counts from wherever the mesh already
        // ends.
        int centre = mesh.Vertices.Count;
        mesh.Vertices.Add(new UiMeshVertex(rect.Centre, region.Uv(new(0.5f)), Color));
        for (int i = 0; i <= steps; i++)
        {
            float turn = FillAmount * i / steps * (CounterClockwise ? -1 : 1);
            var direction = new Vector2(MathF.Sin(turn * MathF.Tau), MathF.Cos(turn * MathF.Tau));
            // Stretches the direction until its longer part is 0.5, which puts the point on the
            // unit square's edge: (0.71, 0.71) reaches the corner (1, 1).
            float reach = 0.5f / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
            var fraction = new Vector2(0.5f) + direction * reach;
            mesh.Vertices.Add(new UiMeshVertex(rect.At(fraction), region.Uv(fraction), Color));
            if (i > 0)
                mesh.Triangle(region.Texture, centre, centre + i, centre + i + 1);
        }
    }
}
