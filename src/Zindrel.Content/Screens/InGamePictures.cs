using SkiaSharp;
using Zindrel.Content.Painting;

namespace Zindrel.Content.Screens;

/// <summary>The drawn pictures of the in-match interface.</summary>
public static class InGamePictures
{
    public static Sprite Ship { get; } = Brushwork.Picture("InGameShip", 72, 48, canvas =>
    {
        canvas.Fill((Figure)"M -30 -10 L -18 -12 L -22 -20 L -8 -12 L 14 -12 C 26 -12 34 -4 34 0 C 34 4 26 12 14 12 L -8 12 L -22 20 L -18 12 L -30 10 Z", Color.White);
        canvas.Fill(Figure.Circle(12, 0, 5), Inks.Aqua);
        canvas.Fill((Figure)"M -30 -6 L -38 0 L -30 6 Z", Inks.Tangerine);
    });

    public static Sprite Bolt { get; } = Brushwork.Picture("InGameBolt", 64, 64, canvas =>
        canvas.Fill((Figure)"M 6 -26 L -14 4 L -2 4 L -8 26 L 14 -6 L 2 -6 Z", Inks.Gold));

    public static Sprite Finger { get; } = Brushwork.Picture("InGameFinger", 64, 64, canvas =>
    {
        canvas.Fill(Figure.Slab(-2, -8, 10, 30, 5), Color.White);
        canvas.Fill(Figure.Slab(4, 12, 26, 22, 8), Color.White);
    });

    public static Sprite Arrow { get; } = Brushwork.Picture("InGameArrow", 32, 32, canvas =>
        canvas.Fill((Figure)"M -10 -12 L 10 0 L -10 12 Z", Color.White));

    /// <summary>A thick ring that a radial fill sweeps around.</summary>
    public static Sprite Ring { get; } = Brushwork.Picture("InGameRing", 128, 128, canvas =>
        canvas.Fill(Figure.Circle(0, 0, 60) - Figure.Circle(0, 0, 44), Color.White));

    /// <summary>
    /// A crosshair bar: a white core in a rim of the night colour, which keeps its width however long the bar is drawn.
    /// A tint of the bar darkens the rim with it, so the rim stays dark.
    /// </summary>
    public static Sprite CrosshairBar { get; } = new("InGameCrosshairBar", 12, 12, canvas =>
    {
        canvas.Fill(Figure.Slab(6, 6, 12, 12, 2.5f), Palette.Night);
        canvas.Fill(Figure.Slab(6, 6, 6, 6, 1), Color.White);
    })
    { Border = 5 };

    /// <summary>The face of a wheel: a dark disc with the dim track of the ring that fills over it.</summary>
    public static Sprite WheelFace { get; } = Brushwork.Picture("InGameWheelFace", 128, 128, canvas =>
    {
        canvas.Fill(Figure.Circle(0, 0, 63), Palette.Night);
        canvas.Fill(Figure.Circle(0, 0, 60) - Figure.Circle(0, 0, 44), Palette.Blue.WithAlpha(0.45f));
    });

    public static Sprite Disc { get; } = Brushwork.Picture("InGameDisc", 128, 128, canvas =>
        canvas.Fill(Figure.Circle(0, 0, 60), Color.White));

    /// <summary>Dark corners around a clear middle.</summary>
    public static Sprite Vignette { get; } = new("InGameVignette", 160, 240, canvas =>
    {
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(80, 120), 150, [SKColors.Transparent, SKColors.Transparent, new SKColor(5, 8, 24, 210)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, 160, 240, paint);
    });
}
