/*
 * Tests how a Text wraps, sizes, colours, caches and draws its characters. A test builds a
 * UiFixture, adds a label in canvas units, sets its properties and runs Test.Step before reading
 * anything, because the checks look at a drawn frame. Text.Layout gives the lines and glyphs,
 * while the world's draw list holds the vertices made from them. Canvas.Scale turns the label's
 * units into the pixels that layouts are measured in.
 */
namespace Zindrel.Engine.Tests.Ui;

public sealed class TextTests
{
    [Theory]
    [InlineData("PLAY", 300, 60)]
    [InlineData("The employer thanks you for your continued and unpaid enthusiasm", 300, 120)]
    [InlineData("Supercalifragilisticexpialidocious", 120, 200)]
    [InlineData("你的飞船即将自毁请保持冷静并继续工作谢谢合作", 200, 90)]
    [InlineData("ボタンを押さないでください。本当に押さないで。", 160, 120)]
    [InlineData("<color=#FF2B39>DANGER</color> <b>zone</b> ahead of everyone", 180, 50)]
    public void BestFitWrapsAndShrinksUntilEveryLineFitsInside(string value, float width, float height)
    {
        using var ui = new UiFixture(540, 960);
        var text = ui.Add<Text>("Label", Vector2.Zero, new(width, height));
        (text.Value, text.BestFit, text.MinSize, text.MaxSize) = (value, true, 14, 60);
        ui.Test.Step();
        var layout = text.Layout();
        float scale = ui.Canvas.Scale;
        Assert.True(layout.Fits(width * scale, height * scale), $"{layout.Width} × {layout.Height} px in {width * scale} × {height * scale}");
        // No character may be dropped to make the text fit. Spaces are left out on both sides, so
        // the tagged case expects 6 + 4 + 5 + 2 + 8 = 25 glyphs.
        Assert.Equal(RichText.Strip(value).Count(c => c != ' '), layout.Glyphs.Count(g => g.Rune != ' '));
        Assert.InRange(text.ShownSize, 1, 60.5f);
        var pixels = VertexBounds(ui);
        var screen = text.RectTransform.ScreenRect;
        // Fits judges only the measured layout, so the drawn vertices are checked too, with 2 px
        // of slack at each side.
        Assert.True(pixels.X >= screen.X - 2 && pixels.Max.X <= screen.Max.X + 2, $"{pixels} outside {screen}");
    }

    [Fact]
    public void ChineseAndJapaneseBreakBetweenAnyTwoCharactersButNotBeforeAFullStop()
    {
        using var ui = new UiFixture();
        var text = ui.Add<Text>("Label", Vector2.Zero, new(130, 400));
        (text.Value, text.FontSize) = ("自毁按钮很红。请不要按它", 30);
        ui.Test.Step();
        var layout = text.Layout();
        // At size 30 a full-width character takes about 30 units, so four fit in 130 and the
        // twelve characters need at least three lines, though there is no space to break at.
        Assert.True(layout.Lines.Count >= 3);
        Assert.All(layout.Lines, line => Assert.True(line.Width <= 130 + 0.5f));
        Assert.All(layout.Lines, line => Assert.NotEqual('。', (char)layout.Glyphs[line.First].Rune));
    }

    [Theory]
    // One line fits at 15 or more: it stays one line, as large as one line can be.
    [InlineData("NICE BUTTON", 15, 1)]
    // Off, the larger size on two lines wins.
    [InlineData("NICE BUTTON", 0, 2)]
    // One line would take a size below 15: the text wraps and keeps a large size.
    [InlineData("HA HA HA HA HA HA HA HA", 15, 2)]
    public void ACaptionKeepsToOneLineWhileOneLineFitsAtItsLeastOneLineSize(string value, int oneLineDownTo, int lines)
    {
        using var ui = new UiFixture();
        var text = ui.Add<Text>("Label", Vector2.Zero, new(110, 44));
        (text.Value, text.Bold, text.BestFit, text.MinSize, text.MaxSize, text.OneLineDownTo) = (value, true, true, 10, 17, oneLineDownTo);
        ui.Test.Step();

        var layout = text.Layout();
        Assert.Equal(lines, layout.Lines.Count);
        Assert.True(layout.Fits(110 * ui.Canvas.Scale, 44 * ui.Canvas.Scale));
        // MinSize is 10, so a size of 15 or more in the third case shows that the text wrapped
        // instead of shrinking to stay on one line.
        Assert.InRange(text.ShownSize, 15, 17.5f);
    }

    [Fact]
    public void ColourAndBoldTagsStyleTheirCharactersAndNeverShow()
    {
        using var ui = new UiFixture();
        var text = ui.Add<Text>("Chat", Vector2.Zero, new(600, 60));
        text.Value = "<color=#52ff66>Me:</color> <b>hi</b> <i>x</i>";
        ui.Test.Step();
        var layout = text.Layout();
        // The italic tag is not one the text understands, so it stays as plain characters. Glyph 4
        // below is the h, after M, e, the colon and a space.
        Assert.Equal("Me: hi <i>x</i>", string.Concat(layout.Glyphs.Select(g => char.ConvertFromUtf32(g.Rune))));
        Assert.Equal(Color.Rgb(0x52ff66), layout.Glyphs[0].Color);
        Assert.Null(layout.Glyphs[4].Color);
        var fonts = ui.World.Ui.Fonts;
        Assert.NotEqual(fonts.FaceOf('h', bold: false), layout.Glyphs[4].Face);
        var green = ui.World.UiDrawList.Vertices.Count(v => v.Color == Color.Rgb(0x52ff66).Premultiplied);
        // Three green characters, M, e and the colon, at four vertices each.
        Assert.Equal(3 * 4, green);
    }

    [Fact]
    public void ALeastLightnessLiftsOnlyTheDarkTagColoursAndKeepsTheirHue()
    {
        using var ui = new UiFixture();
        var text = ui.Add<Text>("Chat", Vector2.Zero, new(600, 60));
        text.Value = "<color=#4d4dff>K</color><color=#52ff66>M</color>x";
        text.TagLightness = 0.55f;
        ui.Test.Step();
        var glyphs = text.Layout().Glyphs;
        var blue = glyphs[0].Color!.Value;
        Assert.Equal(0.55f, blue.Lightness, 3);
        Assert.True(blue.B > blue.R && blue.R == blue.G, "still a blue");
        Assert.Equal(Color.Rgb(0x52ff66), glyphs[1].Color);
        Assert.Null(glyphs[2].Color);

        // Zero turns the lifting off. The value is unchanged, so this also shows that a new
        // TagLightness alone makes the layout be built again.
        text.TagLightness = 0;
        ui.Test.Step();
        Assert.Equal(Color.Rgb(0x4d4dff), text.Layout().Glyphs[0].Color);
    }

    [Fact]
    public void ATextThatChangesEveryFrameIsLaidOutAfreshAndLeavesItsCopyAlone()
    {
        using var ui = new UiFixture();
        var text = ui.Add<Text>("Distance", Vector2.Zero, new(400, 100));
        text.Value = "1,250 m to the destination";
        ui.Test.Step();
        var copy = text.GameObject.Clone(ui.Root.Transform).GetComponent<Text>()!;
        ui.Test.Step();
        var copied = copy.Layout();
        // The length goes from 26 characters to 7, 13 and 1, so glyphs left over from a longer
        // value would show in the joined string.
        foreach (var value in new[] { "1,249 m", "1,248 m to go", "7" })
        {
            text.Value = value;
            ui.Test.Step();
            Assert.Equal(value, string.Concat(text.Layout().Glyphs.Select(g => char.ConvertFromUtf32(g.Rune))));
            Assert.Single(text.Layout().Lines);
        }
        // Identity alone is not enough: a layout rewritten in place would still be the same
        // object, so its characters are read as well.
        Assert.Same(copied, copy.Layout());
        Assert.Equal("1,250 m to the destination", string.Concat(copied.Glyphs.Select(g => char.ConvertFromUtf32(g.Rune))));
    }

    [Fact]
    public void AStaticTextIsLaidOutOnceAndItsGlyphsAreCached()
    {
        using var ui = new UiFixture();
        var text = ui.Add<Text>("Label", Vector2.Zero, new(400, 100));
        text.Value = "Diamonds: 1,250";
        ui.Test.Step();
        var layout = text.Layout();
        var mesh = text.Mesh(ui.Canvas.Scale);
        var page = ui.World.Ui.Atlas.Pages[0];
        // Empties the record of rows written when the glyphs first went into the page, so the last
        // assertion sees only what the three later steps write.
        page.TakeChangedRows();
        ui.Test.Step(3);
        Assert.Same(layout, text.Layout());
        Assert.Same(mesh, text.Mesh(ui.Canvas.Scale));
        Assert.Equal(default, page.TakeChangedRows());
    }

    [Fact]
    public void AnAtlasThatOverflowsStartsOverAndEveryGraphicPaintsAgain()
    {
        using var ui = new UiFixture();
        var text = ui.Add<Text>("Label", Vector2.Zero, new(400, 100));
        text.Value = "Rank 7";
        ui.Test.Step();
        var atlas = ui.World.Ui.Atlas;
        // The keys differ by i, so each filler needs room of its own, and the loop runs until the
        // page count is past MaxPages. The next step then has to start the atlas over.
        for (int i = 0; atlas.Pages.Count <= UiAtlas.MaxPages; i++)
            atlas.GetOrAdd(("filler", i), 1000, 1000, () => new byte[1000 * 1000 * 4]);
        ui.Test.Step();
        Assert.Equal(1, atlas.Generation);
        var page = Assert.Single(atlas.Pages);
        Assert.All(ui.World.UiDrawList.Commands, c => Assert.Same(page, c.Texture));
        Assert.Equal(text.Layout().Glyphs.Count(g => g.Rune != ' '), ui.World.UiDrawList.Vertices.Count / 4);
    }

    [Fact]
    public void GlyphsLandOnWholePixelsAtAnyScale()
    {
        using var ui = new UiFixture(540, 960);
        // The fractional offset and odd size would tend to put glyph edges between pixels if
        // nothing rounded them.
        var text = ui.Add<Text>("Label", new(0.3f, 0.7f), new(301, 61));
        text.Value = "Light years: 4,096";
        ui.Test.Step();
        Assert.All(ui.World.UiDrawList.Vertices, v => Assert.Equal(new Vector2(MathF.Round(v.Position.X), MathF.Round(v.Position.Y)), v.Position));
    }

    /// <summary>
    /// Takes in every vertex on the draw list, so it measures one label only while that label is
    /// the sole graphic.
    /// </summary>
    private static Rect VertexBounds(UiFixture ui)
    {
        var vertices = ui.World.UiDrawList.Vertices;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var v in vertices)
            (min, max) = (Vector2.Min(min, v.Position), Vector2.Max(max, v.Position));
        return Rect.Between(min, max);
    }
}
