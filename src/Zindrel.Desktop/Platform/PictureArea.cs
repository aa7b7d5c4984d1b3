namespace Zindrel.Desktop.Platform;

/// <summary>
/// Where the game's picture sits in the window. The canvas widens from 3:4 to 9:16 (width over height); a window
/// outside that range gets bars, so the aspect stays true. All in pixels; Y of the result counts from the bottom.
/// </summary>
public readonly record struct PictureArea(int X, int Y, int Width, int Height)
{
    public const float WidestAspect = 3f / 4;
    public const float NarrowestAspect = 9f / 16;

    /// <summary>A phone two inches wide: what a drag of a thumb across the screen means in pixels.</summary>
    public const float ScreenInches = 2;

    public float Dpi => Width / ScreenInches;

    public static PictureArea Fit(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
            return new PictureArea(0, 0, Math.Max(windowWidth, 1), Math.Max(windowHeight, 1));
        float aspect = (float)windowWidth / windowHeight;
        if (aspect > WidestAspect)
        {
            int width = Math.Max(1, (int)MathF.Round(windowHeight * WidestAspect));
            return new PictureArea((windowWidth - width) / 2, 0, width, windowHeight);
        }
        if (aspect < NarrowestAspect)
        {
            int height = Math.Max(1, (int)MathF.Round(windowWidth / NarrowestAspect));
            return new PictureArea(0, (windowHeight - height) / 2, windowWidth, height);
        }
        return new PictureArea(0, 0, windowWidth, windowHeight);
    }

    /// <summary>
    /// A point of the window, in pixels from its top left, as a point of the picture from its bottom left. Null
    /// outside the picture when <paramref name="clamp"/> is off.
    /// </summary>
    public Vector2? ToScreen(Vector2 windowPixel, int windowHeight, bool clamp)
    {
        var point = new Vector2(windowPixel.X - X, windowHeight - windowPixel.Y - Y);
        bool inside = point.X >= 0 && point.X < Width && point.Y >= 0 && point.Y < Height;
        if (inside)
            return point;
        return clamp ? Vector2.Clamp(point, Vector2.Zero, new Vector2(Width - 1, Height - 1)) : null;
    }

    /// <summary>The largest 3:4 window of whole pixels that fits in a usable desktop area, leaving room for its frame.</summary>
    public static (int Width, int Height) FirstWindow(int usableWidth, int usableHeight)
    {
        int height = Math.Clamp((int)(usableHeight * 0.92f), 320, 1280);
        int width = (int)(height * WidestAspect);
        if (width > usableWidth * 0.95f)
            (width, height) = ((int)(usableWidth * 0.95f), (int)(usableWidth * 0.95f / WidestAspect));
        return (Math.Max(width & ~1, 240), Math.Max(height & ~1, 320));
    }
}
