using Zindrel.Desktop.Platform;

namespace Zindrel.Desktop.Tests;

public sealed class PictureAreaTests
{
    [Theory]
    [InlineData(720, 960, 0, 0, 720, 960)]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1280, 960, 280, 0, 720, 960)]
    [InlineData(400, 960, 0, 124, 400, 711)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void KeepsTheAspectBetweenThreeByFourAndNineBySixteen(int width, int height, int x, int y, int areaWidth, int areaHeight) =>
        Assert.Equal(new PictureArea(x, y, areaWidth, areaHeight), PictureArea.Fit(width, height));

    [Fact]
    public void WindowPointsBecomePicturePointsFromTheBottomLeft()
    {
        var area = PictureArea.Fit(1280, 960);

        Assert.Equal(new Vector2(0, 959), area.ToScreen(new Vector2(280, 1), 960, clamp: false));
        Assert.Equal(new Vector2(360, 480), area.ToScreen(new Vector2(640, 480), 960, clamp: false));
        Assert.Null(area.ToScreen(new Vector2(100, 480), 960, clamp: false));
        Assert.Equal(new Vector2(0, 480), area.ToScreen(new Vector2(100, 480), 960, clamp: true));
    }

    [Fact]
    public void DensityIsThatOfATwoInchWideScreen() => Assert.Equal(360, PictureArea.Fit(720, 960).Dpi);

    [Theory]
    [InlineData(1920, 1050)]
    [InlineData(1280, 1024)]
    [InlineData(800, 600)]
    [InlineData(500, 2000)]
    public void TheFirstWindowIsThreeByFourAndFits(int usableWidth, int usableHeight)
    {
        var (width, height) = PictureArea.FirstWindow(usableWidth, usableHeight);

        Assert.InRange((float)width / height, 0.74f, 0.76f);
        Assert.True(width <= usableWidth && height <= Math.Max(usableHeight, 320));
    }
}
