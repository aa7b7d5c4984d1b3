/*
 * Checks the arithmetic of canvas scaling, anchors, offsets and pivots. Expected rectangles are
 * worked out by hand in canvas units and, where screen rectangles are compared, multiplied by the
 * canvas scale.
 */
namespace Zindrel.Engine.Tests.Ui;

public sealed class RectTransformTests
{
    /// <summary>
    /// Units are pixels divided by the scale. At 540 by 960 the scale is 540 / 640 = 0.84375, and
    /// 960 / 0.84375 gives 1137.78; at 1440 by 1920 it is 2.
    /// </summary>
    [Theory]
    [InlineData(720, 960, 720, 960)] // 3:4 widens the canvas
    [InlineData(540, 960, 640, 1137.78f)] // 9:16 heightens it
    [InlineData(1440, 1920, 720, 960)] // twice the pixels, the same units
    public void TheCanvasKeepsItsReferenceUnitsAndGrowsWithTheWindow(int width, int height, float unitsWide, float unitsHigh)
    {
        using var ui = new UiFixture(width, height);
        ui.Test.Step();
        Assert.Equal(unitsWide, ui.Canvas.Size.X, 0.1f);
        Assert.Equal(unitsHigh, ui.Canvas.Size.Y, 0.1f);
        AssertNear(new Rect(0, 0, width, height), ui.Canvas.RectTransform.ScreenRect);
    }

    [Theory]
    [InlineData(720, 960)]
    [InlineData(540, 960)]
    public void StretchedAndCornerAnchoredRectanglesFollowTheScreen(int width, int height)
    {
        using var ui = new UiFixture(width, height);
        var panel = new GameObject("Panel", ui.Root.Transform, rect: true).Rect!.Stretch(left: 20, bottom: 30, right: 40, top: 50);
        var badge = new GameObject("Badge", panel, rect: true).Rect!.Place(Vector2.One, new(-10, -10), new(100, 60));
        ui.Test.Step();
        float scale = ui.Canvas.Scale;
        // Left and right insets take 20 + 40 units off the width, bottom and top 30 + 50 off the
        // height.
        var expected = new Rect(20 * scale, 30 * scale, width - 60 * scale, height - 80 * scale);
        AssertNear(expected, panel.ScreenRect);
        // Place without a pivot uses the anchor as pivot, so the badge's top right corner lies 10
        // units in from the panel's.
        var corner = new Vector2(width - 40 * scale - 10 * scale, height - 50 * scale - 10 * scale);
        AssertNear(new Rect(corner.X - 100 * scale, corner.Y - 60 * scale, 100 * scale, 60 * scale), badge.ScreenRect);
    }

    [Fact]
    public void LocalPositionIsThePivotInTheParentsFrameAndWritingItMovesTheAnchoredPosition()
    {
        using var ui = new UiFixture();
        var parent = new GameObject("Parent", ui.Root.Transform, rect: true).Rect!.Place(new(0.5f), Vector2.Zero, new(400, 200));
        var child = new GameObject("Child", parent, rect: true).Rect!.Place(new(1, 0), new(-20, 10), new(40, 40));
        // The parent's lower right corner is (200, -100) from its centre; adding (-20, 10) gives
        // (180, -90).
        Assert.Equal(new Vector3(180, -90, 0), child.LocalPosition);
        child.LocalPosition = new Vector3(0, 0, 0);
        // Solved backwards for the parent's centre: (0, 0) - (200, -100) = (-200, 100).
        Assert.Equal(new Vector2(-200, 100), child.AnchoredPosition);
        parent.SizeDelta = new Vector2(600, 200);
        ui.Test.Step();
        // Widening the parent moves the anchor to (300, -100). The anchored position is kept, so
        // the child moves to (100, 0).
        Assert.Equal(new Vector3(100, 0, 0), child.LocalPosition);
        // The pivot is the child's right edge, so its left edge is 40 further left: -200 - 40 =
        // -240.
        Assert.Equal(new Vector2(-240, 100), child.OffsetMin);
    }

    private static void AssertNear(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 0.05f);
        Assert.Equal(expected.Y, actual.Y, 0.05f);
        Assert.Equal(expected.Width, actual.Width, 0.05f);
        Assert.Equal(expected.Height, actual.Height, 0.05f);
    }
}
