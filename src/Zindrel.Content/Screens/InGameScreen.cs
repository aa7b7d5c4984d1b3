using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>
/// The interface of a flight: the distance and diamonds bar with the ship crossing it, the chat log, the preset-chat grid
/// along the bottom with its columns of lines, the weapon toggle, and the overlays of a stun, a reload and a press.
/// </summary>
public static class InGameScreen
{
    /// <summary>Topics along the bottom, each with the four lines of its column from the bottom up.</summary>
    public static readonly (string Topic, string[] Lines)[] PresetChat =
    [
        ("\"ChatGreet\"", ["\"ChatGreet1\"", "\"ChatGreet2\"", "\"ChatGreet3\"", "\"ChatGreet4\""]),
        ("\"ChatAsk\"", ["\"ChatAsk1\"", "\"ChatAsk2\"", "\"ChatAsk3\"", "\"ChatAsk4\""]),
        ("\"ChatWarn\"", ["\"ChatWarn1\"", "\"ChatWarn2\"", "\"ChatWarn3\"", "\"ChatWarn4\""]),
        ("\"ChatReply\"", ["\"ChatReply1\"", "\"ChatReply2\"", "\"ChatReply3\"", "\"ChatReply4\""]),
    ];

    public const float ChatColumnWidth = 128, ChatRowHeight = 67;

    public static GameObject Build()
    {
        var page = Node("InGame",
            TopBar(),
            Title("InGamePlus", "+1", 40, Palette.Gold).At(1, 1, -92, -160, 120, 50),
            Panel("InGameChatbox",
                Label("InGameChatText", "", 24, Palette.Text, TextAnchor.LowerLeft).Inset(18, 12, 18, 12))
            .At(0, 0, 256, 176, 496, 188),
            ToolButton().At(0, 0, 576, 168, 112, 112),
            PresetGrid(),
            Node("InGameCustomChat"),
            Icon("InGameTouchRing", InGamePictures.Ring, Palette.Red).Centre(0, 40, 220, 220),
            Wheel("InGameReloadingWheel", "InGameReloadingText", Palette.Cyan).Centre(0, -40, 150, 150),
            Stun());
        var plus = page.Transform.Find("InGamePlus")!.GameObject;
        var gradient = plus.AddComponent<GradientEffect>();
        (gradient.From, gradient.To) = (Color.White, Palette.Gold);
        plus.SetActive(false);
        var ring = page.Transform.Find("InGameTouchRing")!.GameObject.GetComponent<Image>()!;
        (ring.Type, ring.FillMethod) = (ImageType.Filled, FillMethod.Radial);
        page.Transform.Find("InGameChatbox/InGameChatText")!.GameObject.GetComponent<Text>()!.RichText = true;
        var box = page.Transform.Find("InGameChatbox")!.GameObject;
        box.GetComponent<Image>()!.Color = Color.White.WithAlpha(0.9f);
        // The self-destruct button's control: the press itself is found by a ray into the cabin.
        var control = Node("TheButton").At(0.5f, 0.5f, 0, 0, 1, 1);
        control.AddComponent<Button>().Interactable = false;
        page.With(control);
        page.SetActive(false);
        return page;
    }

    /// <summary>The dark edges of the mission screen and the destruct.</summary>
    public static GameObject Vignette()
    {
        var vignette = Icon("Vignette", InGamePictures.Vignette);
        vignette.GetComponent<Image>()!.PreserveAspect = false;
        vignette.SetActive(false);
        return vignette;
    }

    /// <summary>The red flash of the alarm, faded out on the results.</summary>
    public static GameObject AlarmFlash()
    {
        var flash = Icon("AlarmFlash", Skins.White, Palette.Red.WithAlpha(0.5f));
        flash.GetComponent<Image>()!.PreserveAspect = false;
        flash.SetActive(false);
        return flash;
    }

    /// <summary>The gun's own interface: crosshair, reload lever and ammunition, under the names the gun looks for.</summary>
    public static GameObject Guns()
    {
        var guns = Node("Guns",
            Node("GunsCrosshair",
                Icon("GunsCrosshairH1", Skins.White).Centre(-22, 0, 22, 4),
                Icon("GunsCrosshairH2", Skins.White).Centre(22, 0, 22, 4),
                Icon("GunsCrosshairV1", Skins.White).Centre(0, 22, 4, 22),
                Icon("GunsCrosshairV2", Skins.White).Centre(0, -22, 4, 22)),
            Node("GunsReload",
                Icon("GunsReloadButton", Skins.Round(Palette.Blue)).At(1, 0.5f, -60, 120, 92, 92),
                Icon("GunsReloadHelp", InGamePictures.Arrow).At(1, 0.5f, -60, 190, 40, 40),
                Label("GunsReloadTilt", "", 22, Palette.SoftText).At(1, 0.5f, -80, 60, 150, 40)),
            Node("GunsAmmo",
                Title("GunsAmmoFont", "", 44, Palette.Gold).At(1, 0, -64, 300, 110, 60)));
        guns.Transform.Find("GunsReload/GunsReloadHelp")!.GameObject.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        guns.SetActive(false);
        return guns;
    }

    private static GameObject TopBar()
    {
        var track = Node("InGameTrack",
            Icon("InGameTrackFlown", Skins.Fill).Inset(0, 0, 0, 0),
            Icon("InGameProgressBar", Skins.Track).Inset(0, 0, 0, 0),
            Node("InGameRewardTrack", Icon("InGameRewardIndicator", Icons.Diamond).Centre(0, 0, 28, 28)),
            Icon("InGameShip", InGamePictures.Ship).Centre(0, 0, 58, 38))
        .Inset(24, 22, 64, 72);
        var remaining = track.Transform.Find("InGameProgressBar")!.GameObject.Rect!;
        remaining.Pivot = new Vector2(1, 0.5f);
        return Panel("InGameBar",
            Title("InGameDistance", "0.00", 40).Inset(24, 52, 380, 12).Aligned(TextAnchor.MiddleLeft),
            Note("InGameDistanceUnit", "\"LightYears\"", 20, TextAnchor.MiddleLeft).Inset(140, 54, 300, 14),
            Icon("InGameDiamondIcon", Icons.Diamond).At(1, 1, -100, -40, 40, 40),
            Title("InGameDiamonds", "0", 36).At(1, 1, -44, -40, 64, 48).Aligned(TextAnchor.MiddleLeft),
            track,
            Icon("InGamePlanet", Icons.Planet).At(1, 0, -36, 36, 48, 48))
        .Top(112, 16, 28);
    }

    private static GameObject ToolButton()
    {
        var tool = IconButton("InGameTool", InGamePictures.Bolt, Palette.Night);
        var icons = tool.Transform.Find("InGameToolIcon")!.GameObject;
        icons.Name = "InGameToolGunIcon";
        tool.With(
            Icon("InGameToolFingerIcon", InGamePictures.Finger).At(0, 0, 30, 30, 34, 34),
            Icon("InGameToolArrowIcon", InGamePictures.Arrow).At(1, 0, -26, 30, 20, 20));
        return tool;
    }

    /// <summary>Twenty buttons, row by row from the bottom; the rows above the topics open one column at a time.</summary>
    private static GameObject PresetGrid()
    {
        var grid = Node("InGamePresetChat");
        for (int row = 0; row < 5; row++)
        {
            for (int column = 0; column < PresetChat.Length; column++)
            {
                var (topic, lines) = PresetChat[column];
                string caption = row == 0 ? topic : lines[row - 1];
                int index = row * PresetChat.Length + column;
                var button = Button("InGameChatButton" + index, caption, row == 0 ? Skins.Blue : Skins.Cyan, size: row == 0 ? 24 : 17, captionName: "Label")
                    .At(0, 0, ChatColumnWidth * column + ChatColumnWidth / 2, ChatRowHeight * row + ChatRowHeight / 2, ChatColumnWidth - 6, ChatRowHeight - 6);
                // A line is a short sentence: it may take two lines of the button rather than shrink out of sight.
                button.Transform.Find("Label")!.GameObject.GetComponent<Text>()!.Wrap = row > 0;
                grid.With(button);
            }
        }
        grid.With(Button("InGameCustomOpen", "\"Aa\"", Skins.Gold, size: 26).At(0, 0, ChatColumnWidth * 4 + ChatColumnWidth / 2, ChatRowHeight / 2, ChatColumnWidth - 6, ChatRowHeight - 6));
        return grid;
    }

    private static GameObject Wheel(string name, string textName, Color colour)
    {
        var wheel = Icon(name, InGamePictures.Ring, colour).With(Title(textName, "", 48).Inset(20, 20, 20, 20));
        var image = wheel.GetComponent<Image>()!;
        (image.Type, image.FillMethod, image.PreserveAspect) = (ImageType.Filled, FillMethod.Radial, true);
        wheel.SetActive(false);
        return wheel;
    }

    private static GameObject Stun()
    {
        var stun = Icon("InGameStun", Skins.White, Palette.Cyan.WithAlpha(0));
        stun.GetComponent<Image>()!.PreserveAspect = false;
        stun.With(
            Title("InGameStunHead", "\"Stunned\"", 56, Palette.Cyan).Centre(0, 150, 520, 80),
            Wheel("InGameStunWheel", "InGameStunText", Palette.Cyan).Centre(0, 0, 180, 180));
        stun.SetActive(false);
        return stun;
    }
}
