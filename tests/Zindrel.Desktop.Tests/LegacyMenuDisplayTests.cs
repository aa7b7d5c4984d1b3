/*
 * Builds one small menu from painted pictures and named objects, then drives it through the real
 * renderer as a player would: by gamepad and finger on a flat screen, or by gaze through two eye
 * cameras. Build sets up the world, lays out the tree under "GUI", starts the Menus component and
 * hooks its button check to each step. The tests feed input, advance frames, and check both the
 * menu's state and the pixels. Menus keeps static state, so each test calls Statics.Reset before
 * anything else touches it.
 */
using SkiaSharp;
using Zindrel.Client;
using Zindrel.Content;

namespace Zindrel.Desktop.Tests;

/// <summary>
/// Menus laid out under the legacy root "GUI", drawn by the real renderer: a column of buttons that a gamepad walks, a
/// list dragged by a finger, and the same menus as twins before a stereo rig. Each test leaves its picture beside the
/// test assembly.
/// </summary>
[Collection(nameof(RendererTests))]
[Trait(DisplayFactAttribute.Category, DisplayFactAttribute.Display)]
public sealed class LegacyMenuDisplayTests
{
    private const int ScreenWidth = 640, ScreenHeight = 960;
    private static readonly Color Night = Color.Rgb(0x0B1030), Panel = Color.Rgb(0x111733), Blue = Color.Rgb(0x3452B8),
        Gold = Color.Rgb(0xFFC233), Cyan = Color.Rgb(0x3AD6FF);

    [DisplayFact]
    public void AGamepadWalksTheButtonsAndAFingerDragsTheList()
    {
        using var scene = new RenderHarness(ScreenWidth, ScreenHeight);
        Statics.Reset();
        var menus = Build(scene, vr: false);
        var pad = scene.World.Input.Gamepad;
        pad.Joysticks = ["Pad"];
        menus.StartRoutine(menus.CheckController(), nameof(Menus.CheckController));

        var walked = new List<string>();
        // The stick returns to the middle after each push, so that every push counts as a new one
        // and moves the choice by one button.
        for (int push = 0; push < 7; push++)
        {
            pad.SetAxis("Y Axis", -0.9f);
            scene.Frames();
            walked.Add(menus.ChosenButton?.Name ?? "");
            pad.SetAxis("Y Axis", 0);
            scene.Frames();
        }
        // The walk starts at the lowest row and climbs through the list to the large buttons.
        Assert.Equal(["MainRow4", "MainRow3", "MainRow2", "MainRow1", "MainRow0", "MainCrew", "MainShop"], walked);
        Assert.Equal("MainShop", menus.ChosenButton!.Name);

        var list = Menus.Scrolls[0];
        // Below the last row, on the list itself: a row, being deeper, would take the touch.
        var grip = new Vector2(ScreenWidth / 2f, ScreenHeight / 2f - 397);
        scene.World.Input.PointerDown(0, grip);
        scene.Frames();
        // The finger moves 40 pixels up in four steps with a frame after each, so the menu sees a
        // drag and not one jump.
        for (int step = 1; step <= 4; step++)
        {
            scene.World.Input.PointerMove(0, grip + new Vector2(0, 10 * step));
            scene.Frames();
        }
        scene.World.Input.PointerUp(0, grip + new Vector2(0, 40));
        scene.Frames(2);
        scene.Save(Path.Combine(AppContext.BaseDirectory, "legacy-menu-gl.png"));

        Assert.True(list.Transform.LocalPosition.Y > 0, "the list follows the finger up");
        // The focused button shows its picture twice as bright as the others.
        var focused = Brightness(scene.At(ScreenWidth / 2 - 100, ScreenHeight / 2 + 145));
        // The shop button, now focused, spans 100 to 180 above the middle and the crew button -20
        // to 60. Both samples fall at the same height within their button and use the same
        // picture, so only the focus should set them apart.
        var plain = Brightness(scene.At(ScreenWidth / 2 - 100, ScreenHeight / 2 + 25));
        Assert.True(focused > plain * 1.5f, $"focused {focused}, plain {plain}");
        // The backdrop is painted with square corners and covers the whole screen, so its colour
        // must reach the edge.
        Assert.Equal(Bytes(Night), scene.At(4, 4));
        Assert.True(HasInk(scene, new Rect(ScreenWidth / 2 - 150, ScreenHeight - 90, 300, 80), Bytes(Night)), "the title is drawn");
    }

    [DisplayFact]
    public void InAHeadsetEachEyeSeesTheTwinsAndTheGazeLightsAButton()
    {
        using var scene = new RenderHarness(ScreenWidth, ScreenHeight / 2);
        Statics.Reset();
        var rig = new GameObject(scene.World, "Rig");
        // Two eyes 0.06 apart, each drawing to its own half of the window.
        foreach (var (name, x, left) in new[] { ("CameraLeft", -0.03f, 0f), ("CameraRight", 0.03f, 0.5f) })
        {
            var eye = new GameObject(name, rig.Transform) { Transform = { LocalPosition = new Vector3(x, 0, 0) } }.AddComponent<Camera>();
            (eye.Viewport, eye.Clear, eye.Background, eye.Near, eye.FieldOfView) = (new Rect(left, 0, 0.5f, 1), CameraClear.Colour, Night, 0.05f, 70);
        }
        // Set after the reset and before Build, which starts the Menus component.
        Menus.OVRCameraController = rig;
        var menus = Build(scene, vr: true);
        // Turns the rig to the play button's twin, which exists only once Build has run, so that
        // the gaze lands on that button.
        rig.Transform.LookAt(menus.VRTwinOf(scene.World.Find("GUI")!.FindDescendant("MainPlay")!.GetComponent<GuiTexture>()!)!.Transform.Position);
        scene.Frames(2);
        scene.Save(Path.Combine(AppContext.BaseDirectory, "legacy-menu-vr.png"));

        Assert.Equal("MainPlay", menus.LitButton?.Name);
        Assert.Equal("MainPlay", menus.ChosenButton?.Name);
        // Each eye sees the lit play button brightened in its middle, the list rows below it and the labels.
        foreach (int middle in new[] { ScreenWidth / 4, ScreenWidth * 3 / 4 })
        {
            var lit = scene.At(middle - 30, ScreenHeight / 4);
            // The plain gold has a green of 0xC2, or 194, so only a brightened button gets past
            // 240.
            Assert.True(lit.R > 240 && lit.G > 240, $"lit play button at x {middle}: {lit}");
            Assert.True(HasColour(scene, new Rect(middle - 40, 0, 80, 80), Bytes(Cyan)), $"rows near x {middle}");
            Assert.True(HasColour(scene, new Rect(middle - 40, ScreenHeight / 4 - 70, 80, 30), (255, 255, 255)), $"labels near x {middle}");
        }
    }

    /// <summary>A main menu with a title, three buttons with labels and a list of five entries, the screen uncovered.</summary>
    private static Menus Build(RenderHarness scene, bool vr)
    {
        var world = scene.World;
        GameSettings.Use(GameSettings.Defaults with { ServerAddress = "http://127.0.0.1:9" });
        scene.Test.ExpectError("Data consent");
        Host.Attach(world);
        LanguageFiles.Register(world.Resources);
        world.Resources.Add(Menus.AndroidStorefrontPath, () => "Google");
        Menus.IsVR = vr;
        // With a headset the caller has already made the two eye cameras.
        if (!vr)
            scene.Camera(background: Night);
        scene.Ui = world.UiDrawList;
        Picture("Backdrop", Night, 64, 64, radius: 0);
        Picture("Button", Blue, 240, 80);
        Picture("PlayButton", Gold, 240, 80);
        Picture("ListPanel", Panel, 200, 200);
        Picture("Row", Cyan, 200, 44);
        Picture("VR/VRDot", Color.White, 16, 16, radius: 8);

        // The menu's root; the tests look its buttons up beneath it.
        var gui = new GameObject(world, "GUI");
        var main = new GameObject("Main 0,0", gui.Transform);
        Element("Backdrop", new Rect(-320, -480, 640, 960), main, 0, "'Backdrop'");
        Label("MainTitle", "ZINDREL", new Vector2(0, 400), main, 72);
        string[] captions = ["PLAY", "SHOP", "CREW"];
        for (int i = 0; i < captions.Length; i++)
        {
            // "PLAY" becomes "MainPlay". The " B" and the quoted picture that follow in the
            // object's name are no longer part of it when the tests read names back.
            var name = "Main" + captions[i][0] + captions[i][1..].ToLowerInvariant();
            // Buttons are 80 high and 120 apart, with their lower edges at 220, 100 and -20. Each
            // label's offset is 40 higher, at the button's middle.
            var button = Element(name + " B", new Rect(-120, 220 - 120 * i, 240, 80), main, 1, i == 0 ? "'PlayButton'" : "'Button'");
            Label(name + "Text", captions[i], new Vector2(0, 260 - 120 * i), button.GameObject, 36);
        }
        Element("ListFrame", new Rect(-110, -420, 220, 320), main, 1, "'ListPanel'");
        var list = Element("MainList S,V,0.08", new Rect(-100, -410, 200, 300), main, 2, "'ListPanel'");
        for (int row = 0; row < 5; row++)
        {
            // Rows start at -160 and go down by 56, so the last one ends at -384. The list reaches
            // down to -410, which leaves the bare strip that the drag test takes hold of.
            var entry = Element($"MainRow{row} B", new Rect(-90, -160 - 56 * row, 180, 44), list.GameObject, 3, "'Row'");
            Label($"MainRow{row}Text", $"FLIGHT {row + 1}", new Vector2(0, -138 - 56 * row), entry.GameObject, 24).Color = Night;
        }

        var controller = new GameObject(world, "Camera");
        // The object is inactive while Menus is added and is switched on afterwards, with the
        // whole tree and its pictures in place.
        controller.SetActive(false);
        var menus = controller.AddComponent<Menus>();
        controller.SetActive(true);
        // Runs the button check after every step, so the tests need only advance frames.
        scene.AfterStep = menus.CheckButtons;
        menus.StartRoutine(menus.Fade(0, 100));
        scene.Frames(2);
        return menus;

        void Picture(string name, Color colour, int width, int height, float radius = 18)
        {
            foreach (var path in new[] { name, name + "@2x" })
            {
                world.Resources.Add(path, () => Texture.Paint(path, width, height, canvas =>
                {
                    using var paint = new SKPaint { Color = colour, IsAntialias = true };
                    canvas.DrawRoundRect(0, 0, width, height, radius, radius, paint);
                }));
            }
        }

        // Rectangles are measured from the middle of the screen with y upwards: the backdrop's
        // -320, -480, 640, 960 fills it. No texture is set here, only named in quotes in the
        // object's name. The depth is local and adds to the parent's, so a row at 3 in the list at
        // 2 lies at 5.
        GuiTexture Element(string name, Rect authored, GameObject parent, float depth, string picture)
        {
            var item = new GameObject($"{name} {picture}", parent.Transform) { Transform = { LocalPosition = new Vector3(0, 0, depth) } };
            var element = item.AddComponent<GuiTexture>();
            element.PixelInset = authored;
            return element;
        }

        // The local depth of 4 puts a label beyond the element it belongs to.
        GuiText Label(string name, string text, Vector2 offset, GameObject parent, int size)
        {
            var label = new GameObject(name, parent.Transform) { Transform = { LocalPosition = new Vector3(0, 0, 4) } }.AddComponent<GuiText>();
            (label.Text, label.PixelOffset, label.FontSize, label.Anchor) = (text, offset, size, TextAnchor.MiddleCenter);
            return label;
        }
    }

    private static (byte, byte, byte) Bytes(Color c) => (Byte(c.R), Byte(c.G), Byte(c.B));

    /// <summary>
    /// Rounds instead of cutting off, so a channel made from a byte gives that byte back and can be
    /// compared exactly.
    /// </summary>
    private static byte Byte(float channel) => (byte)MathF.Round(channel * 255);

    private static float Brightness((byte R, byte G, byte B) pixel) => pixel.R + pixel.G + pixel.B;

    /// <summary>
    /// One pixel that differs at all is enough, so the area must otherwise be plain background.
    /// </summary>
    private static bool HasInk(RenderHarness scene, Rect area, (byte, byte, byte) background) =>
        Pixels(scene, area).Any(pixel => pixel != background);

    /// <summary>
    /// Each channel may be off by up to 23, which allows for blending and filtering.
    /// </summary>
    private static bool HasColour(RenderHarness scene, Rect area, (byte R, byte G, byte B) wanted) =>
        Pixels(scene, area).Any(p => Math.Abs(p.R - wanted.R) < 24 && Math.Abs(p.G - wanted.G) < 24 && Math.Abs(p.B - wanted.B) < 24);

    /// <summary>
    /// Visits every second pixel in both directions to limit the reads, so a mark one pixel wide
    /// can fall between samples. The far edges are left out.
    /// </summary>
    private static IEnumerable<(byte R, byte G, byte B)> Pixels(RenderHarness scene, Rect area)
    {
        for (int y = (int)area.Y; y < (int)(area.Y + area.Height); y += 2)
        {
            for (int x = (int)area.X; x < (int)(area.X + area.Width); x += 2)
                yield return scene.At(x, y);
        }
    }
}
