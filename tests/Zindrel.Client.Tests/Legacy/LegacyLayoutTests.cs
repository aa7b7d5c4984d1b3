/*
 * Checks how the legacy layout turns authored names and places into pixels. A LegacyScene builds
 * elements whose names carry tokens for anchors, colour, button, scroll list or picture; the menus
 * read the tokens, place the element, and cut the name down to its first word, by which the tests
 * then find it. Sizes follow the screen's scale, which is 2 at 640 × 960 and 1 at 320 × 480. The
 * last tests cover the plain text helpers.
 */
namespace Zindrel.Client.Tests.Legacy;

public sealed class LegacyLayoutTests
{
    // On 640 × 960 at scale 2 the portrait reference reaches ±320 by ±480 units, one unit a pixel.
    [Theory]
    [InlineData("1,1", 300f, 460f, 300f, 460f)]
    [InlineData("0,0", 100f, -50f, 100f, -50f)]
    [InlineData("-1,-1", -300f, -460f, -300f, -460f)]
    public void TextsArePinnedToTheirAnchoredEdges(string anchors, float x0, float y0, float x, float y)
    {
        using var scene = new LegacyScene(s => s.Label("Caption " + anchors, "\"Play\"", new Vector2(x0, y0), s.Node("Main")));
        var text = scene.Find<GuiText>("Caption");
        Assert.Equal(new Vector2(x, y), text.PixelOffset);
        Assert.Equal(20, text.FontSize);
        Assert.Equal(Loc.L("Play"), text.Text);
    }

    [Fact]
    public void AnElementWithoutAnchorsTakesItsAncestorsOrIsCentred()
    {
        using var scene = new LegacyScene(s =>
        {
            // Tinted and Badge have no anchors of their own and take 1,1 from Corner. Loose finds
            // none on Plain either and is centred. The word Gold is looked up in the configured
            // colours.
            var corner = s.Node("Corner 1,1");
            s.Label("Tinted Gold", "x", new Vector2(300, 460), corner);
            s.Picture("Badge", new Rect(200, 400, 40, 40), corner);
            s.Picture("Loose", new Rect(100, 50, 40, 20), s.Node("Plain"));
        }, configure: menus => menus.Colors = [new FontColors("Gold", Color.Rgb(0xFFCC00))]);
        var tinted = scene.Find<GuiText>("Tinted");
        Assert.Equal((new Vector2(300, 460), Color.Rgb(0xFFCC00)), (tinted.PixelOffset, tinted.Color));
        // Right and top: 320 − 2 × (320 − 200 − 20) × 0.5 − 40 × 0.5.
        Assert.Equal(new Rect(200, 400, 40, 40), scene.Find<GuiTexture>("Badge").PixelInset);
        Assert.Equal(new Rect(100, 50, 40, 20), scene.Find<GuiTexture>("Loose").PixelInset);
    }

    [Fact]
    public void DarkCoversTheWholeScreenWithAMargin()
    {
        using var scene = new LegacyScene(s => s.Picture("DARK", new Rect(0, 0, 10, 10), s.Node("Menu")), 1080, 1920);
        var dark = scene.Find<GuiTexture>("DARK");
        // Half of 1080 × 1920 is 540 × 960; with 20 pixels more on each side the corner lies at
        // -560, -980 and the size is 1120 × 1960.
        Assert.Equal(new Rect(-560, -980, 1120, 1960), dark.PixelInset);
        Assert.Same(scene.Menus.DarkTexture, dark.Texture);
    }

    [Fact]
    public void ButtonsAndScrollListsAreRegisteredFromTheirTokensAndNamesAreCut()
    {
        using var scene = new LegacyScene(s =>
        {
            var menu = s.Node("Menu 0,0");
            // The numbers after B are the touch zone's width and height factors; a bare B, as on
            // MenuOther, gives 1 and 1.
            var play = s.Picture("MenuPlay B,0.5,2", new Rect(-50, -20, 100, 40), menu);
            s.Label("MenuPlayLabel", "Play", Vector2.Zero, play.GameObject);
            // H makes the list horizontal, stored as true, and the last number is its limit, sign
            // included.
            s.Picture("MenuList S,H,-2.5", new Rect(-100, -100, 200, 200), menu);
            s.Picture("MenuOther 'Shared' B", new Rect(0, 0, 10, 10), menu);
            s.AddPicture("Shared");
        });
        Assert.Equal(["MenuPlay", "MenuOther"], Menus.Buttons.Select(b => b.Name));
        Assert.Equal([new Vector2(0.5f, 2), Vector2.One], Menus.ButtonsTouchZones);
        Assert.Equal(("MenuList", true, -2.5f), (Menus.Scrolls[0].Name, Menus.ScrollsDirection[0], Menus.ScrollsLimitArray[0]));
        Assert.Contains(Menus.Children, e => e.Name == "MenuPlayLabel");
        Assert.True(Menus.MenuParentExists("Menu"));
        Assert.Equal("Shared@2x", Menus.Buttons[1].Texture!.Name);
    }

    [Fact]
    public void AMissingPictureIsReported()
    {
        using var scene = new LegacyScene(s =>
        {
            s.Test.ExpectError("Couldn't find texture with name: Nowhere");
            // The quoted name is given after the picture is built, so the layout meets a name with
            // no picture behind it and logs the expected error.
            s.Picture("Shown", new Rect(0, 0, 10, 10), s.Node("Menu")).GameObject.Name = "Shown 'Nowhere'";
        });
        Assert.Contains(scene.Test.Logged, entry => entry.Text == "Couldn't find texture with name: Nowhere");
    }

    [Fact]
    public void ANewScreenSizeLaysOutFromTheAuthoredPlacesAgain()
    {
        using var scene = new LegacyScene(s => s.Picture("Corner 1,1", new Rect(200, 400, 40, 40), s.Node("Menu")));
        // The routine has to be running before the size changes, since it is what notices the
        // change and lays out again.
        scene.Menus.StartRoutine(scene.Menus.DetectResolutionChanges());
        (scene.World.Screen.Width, scene.World.Screen.Height) = (320, 480);
        scene.Frame(2);
        var corner = scene.Find<GuiTexture>("Corner");
        // Scale 1: 160 − (320 − 200 − 20) × 0.5 − 20 × 0.5.
        Assert.Equal(new Rect(100, 200, 20, 20), corner.PixelInset);
        Assert.Equal("Corner", corner.Name);
    }

    [Fact]
    public void ACrossPromotionPictureIsTheNumberedEntrysAndDimmedWithoutAPackage()
    {
        using var scene = new LegacyScene(s =>
        {
            // The entries must be in the settings before the layout reads them. The number after B
            // picks the entry, and the second has no package id, so its button is dimmed.
            GameSettings.Use(GameSettings.Current with
            {
                MoreApps = [new MoreApp { Image = "More0", GoogleId = "com.example.zero" }, new MoreApp { Image = "More1" }],
            });
            s.AddPicture("More0");
            s.AddPicture("More1");
            var more = s.Node("More 0,0");
            s.Picture("MORE B 0", new Rect(0, 0, 10, 10), more);
            s.Picture("MORE B 1", new Rect(20, 0, 10, 10), more);
        });
        Assert.Equal(["More0@2x", "More1@2x"], Menus.Buttons.Select(b => b.Texture!.Name));
        Assert.Equal(GuiTexture.Neutral, Menus.Buttons[0].Color);
        Assert.True(Menus.Buttons[1].Color.R < GuiTexture.Neutral.R);
    }

    /// <summary>
    /// With a limit of 8, the last space in "one two " is at index 7, so the line ends there and
    /// the space opens the next one. A word longer than the limit stays whole and the break waits
    /// for the next space; with no space there is no break.
    /// </summary>
    [Theory]
    [InlineData("one two three four", 8, "one two\n three\n four")]
    [InlineData("short", 8, "short")]
    [InlineData("ab cdefghijklmnopqrstuvwxyz end", 4, "ab\n cdefghijklmnopqrstuvwxyz\n end")]
    [InlineData("nospacesatallinthislongword", 5, "nospacesatallinthislongword")]
    public void BreakTextEndsAndBreaksBeforeTheLastSpaceOfEachLine(string text, int length, string broken) =>
        Assert.Equal(broken, Menus.BreakText(text, length));

    [Fact]
    public void VerticalTextPutsEachCharacterOnItsOwnLine()
    {
        // The line break goes between characters only, so there is none after the last and none
        // for empty text.
        Assert.Equal("a\nb", Menus.VerticalText("ab"));
        Assert.Equal("", Menus.VerticalText(""));
    }
}
