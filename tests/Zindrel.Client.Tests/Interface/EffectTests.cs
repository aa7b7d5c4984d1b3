namespace Zindrel.Client.Tests.Interface;

public sealed class EffectTests
{
    [Fact]
    public void ACurvedTextSpansItsWidthAndLiftsOnlyWhereTheCurveRises()
    {
        using var test = new TestWorld();
        var label = new GameObject(test.World, "Label", rect: true);
        label.Rect!.Place(new Vector2(0.5f), Vector2.Zero, new Vector2(300, 60), new Vector2(0.5f));
        var curve = label.AddComponent<CurvedTextWiggle>();
        Assert.Equal((300f, 10f), (curve.curveForText!.Keys[^1].Time, curve.curveForText.Keys[^1].Value));

        curve.curveMultiplier = 0.5f;
        var vertices = new List<UiMeshVertex> { new(new Vector2(-150, 0), default, Color.White), new(new Vector2(150, 0), default, Color.White) };
        curve.ModifyVertices(vertices);
        Assert.Equal(0, vertices[0].Position.Y, 3);
        Assert.Equal(5, vertices[1].Position.Y, 3);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(0.05f)]
    [InlineData(10f)]
    public void TheDebugPanelKeepsTheTimeScaleWithinItsRangeOnceDrawn(float moveSpeed)
    {
        using var test = new TestWorld();
        var camera = new GameObject(test.World, "Camera");
        var panel = new GameObject(test.World, "Debug").AddComponent<GUIControls>();
        (panel.camera, panel.moveSpeed) = (camera.Transform, moveSpeed);
        test.Step(2);
        Assert.InRange(test.World.Time.Scale, 1, 1.5f);
    }

    [Fact]
    public void TheLegacyTextColoursAreTheTenNamedOnes()
    {
        var names = new Menus().Colors.Select(colour => colour.Name);
        Assert.Equal(["Main", "MainDarkish", "MainDark", "MainDarker", "MainDarkest", "Currency", "Level", "Timer", "Friend", "Upgrade"], names);
    }
}
