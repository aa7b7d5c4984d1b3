using SkiaSharp;

namespace Zindrel.Engine.Tests.Ui;

/// <summary>Draws a screen of every widget to a PNG under the test output, to look at.</summary>
public sealed class GalleryTests
{
    [Fact]
    public void EveryWidgetDrawsOnOneScreen()
    {
        using var ui = new UiFixture();
        var panelSprite = new Sprite("Panel", 64, 64, c =>
        {
            using var paint = new SKPaint { Color = Color.Rgb(0x111733), IsAntialias = true };
            c.DrawRoundRect(0, 0, 64, 64, 18, 18, paint);
        })
        { Border = 22 };
        var panel = ui.Add<Image>("Panel", Vector2.Zero, new(600, 860));
        panel.Sprite = panelSprite;
        panel.Type = ImageType.Sliced;
        var title = ui.Add<Text>("Title", new(0, 360), new(520, 90), panel.GameObject);
        title.Value = "<b>HELLO</b> <color=#FFC233>Zindrel</color> 你好世界";
        title.FontSize = 48;
        ui.Test.Step(2);
        using var bitmap = DrawListPainter.Paint(ui.World.UiDrawList, 720, 960, Color.Rgb(0x0B1030));
        DrawListPainter.Save(bitmap, Path.Combine(AppContext.BaseDirectory, "ui-gallery.png"));
        Assert.NotEmpty(ui.World.UiDrawList.Commands);
    }
}
