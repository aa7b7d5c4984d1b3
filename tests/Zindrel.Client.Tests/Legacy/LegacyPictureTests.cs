/*
 * Builds a legacy main menu with a hidden popup, paints the draw list to a bitmap and compares
 * single pixels with the solid colours the textures were given. The order matters: textures are
 * registered while the scene is built, frames are run, and only then is the draw list painted.
 * Showing the popup needs another frame and a second painting, because the first bitmap doesn't
 * change with the scene. Both pictures are saved beside the test binaries.
 */
using Zindrel.Engine.Tests.Ui;

namespace Zindrel.Client.Tests.Legacy;

public sealed class LegacyPictureTests
{
    private static readonly Color Backdrop = Color.Rgb(0x14204A), Play = Color.Rgb(0xF28C28), Shop = Color.Rgb(0x2CB5A0);

    /// <summary>Draws a legacy main menu through the overlay and keeps the picture beside the tests.</summary>
    [Fact]
    public void TheLegacyMenuIsDrawnWhereItIsLaidOut()
    {
        using var scene = new LegacyScene(s =>
        {
            // Register solid textures before the elements that name them: LegacyScene.AddPicture
            // fills in a 4 × 4 texture only where the path does not exist yet.
            s.World.Resources.Add("Backdrop@2x", () => Texture.Solid(Backdrop));
            s.World.Resources.Add("MainPlay@2x", () => Texture.Solid(Play));
            s.World.Resources.Add("MainShop@2x", () => Texture.Solid(Shop));
            var main = s.Node("Main 0,0");
            s.Picture("Backdrop", new Rect(-320, -480, 640, 960), main);
            s.Label("MainTitle", "ZINDREL", new Vector2(0, 300), main, size: 64).Anchor = TextAnchor.MiddleCenter;
            var play = s.Picture("MainPlay B", new Rect(-120, -40, 240, 80), main, 1);
            s.Label("MainPlayText", "PLAY", new Vector2(0, 0), play.GameObject, size: 36).Anchor = TextAnchor.MiddleCenter;
            var shop = s.Picture("MainShop 1,-1 B", new Rect(160, -460, 140, 60), main, 1);
            s.Label("MainShopText 1,-1", "SHOP", new Vector2(230, -430), shop.GameObject, size: 28).Anchor = TextAnchor.MiddleCenter;
            s.World.Resources.Add("PopupFrame@2x", () => Texture.Solid(Color.Rgb(0xEDE6D6)));
            var popup = s.Node("Popup 0,0");
            s.Picture("DARK", new Rect(0, 0, 1, 1), popup, 5).Color = Color.Grey(0.5f, 0.3f);
            var zero = s.Node("PopupZero", popup);
            s.Picture("PopupFrame", new Rect(-260, -160, 520, 320), zero, 6);
            var head = s.Label("PopupHeadText", "", new Vector2(0, 120), popup, size: 40);
            var body = s.Label("PopupText", "", new Vector2(0, 40), popup, size: 28);
            // Depth 7 puts both texts past the frame at 6 and the dark sheet at 5.
            foreach (var text in new[] { head, body })
                (text.Anchor, text.Color, text.Transform.LocalPosition) = (TextAnchor.UpperCenter, Color.Rgb(0x14204A), new Vector3(0, 0, 7));
            popup.SetActive(false);
        });
        scene.Menus.StartRoutine(scene.Menus.Fade(0, 100));
        scene.Frame(3);
        var screen = scene.World.Screen;
        using var bitmap = DrawListPainter.Paint(scene.World.UiDrawList, screen.Width, screen.Height, Color.Black);
        DrawListPainter.Save(bitmap, Path.Combine(AppContext.BaseDirectory, "legacy-menu.png"));

        // Each sample lies inside its button but away from the centred label, whose glyphs would
        // change the colour: 100 of 120 pixels to the left here, 60 of 70 for the shop.
        Assert.Equal(Play, Pixel(scene.CentreOf(scene.Find<GuiTexture>("MainPlay")) + new Vector2(-100, 30)));
        Assert.Equal(Shop, Pixel(scene.CentreOf(scene.Find<GuiTexture>("MainShop")) + new Vector2(-60, 20)));
        Assert.Equal(Backdrop, Pixel(new Vector2(20, 20)));

        scene.Menus.Popup("Out of fuel", "The monkeys need three more diamonds to fly home");
        scene.Frame();
        using var popup = DrawListPainter.Paint(scene.World.UiDrawList, screen.Width, screen.Height, Color.Black);
        DrawListPainter.Save(popup, Path.Combine(AppContext.BaseDirectory, "legacy-popup.png"));
        // The frame covers x 60 to 580 and y 320 to 640, so (80, 410) is inside its lower left
        // part, below both texts.
        Assert.Equal(Color.Rgb(0xEDE6D6), Pixel(new Vector2(320 - 240, 480 - 70), popup));

        // Screen positions count up from the bottom and bitmap rows down from the top, so y 20 on
        // the 960 high screen reads row 939.
        Color Pixel(Vector2 at, SkiaSharp.SKBitmap? picture = null)
        {
            var c = (picture ?? bitmap).GetPixel((int)at.X, screen.Height - 1 - (int)at.Y);
            return Color.Rgb(c.Red << 16 | c.Green << 8 | c.Blue);
        }
    }
}
