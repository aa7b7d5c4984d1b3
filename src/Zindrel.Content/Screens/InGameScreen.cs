using Zindrel.Client;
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

    /// <summary>How near a preset's caption comes to the edges of its button, and the least size it keeps to one line at.</summary>
    private const float ChatCaptionInset = 6;

    private const int ChatLineLeast = 15;

    /// <summary>The narrow box: the log above the topics' row. It grows upward to make room for a column of lines.</summary>
    private const float ChatboxHeight = 188, LogHeight = ChatboxHeight - ChatRowHeight - 4;

    /// <summary>The least lightness of a name in the chat log: the deepest blue of the seats comes out a periwinkle.</summary>
    private const float ChatNameLightness = 0.55f;

    /// <summary>The crosshair's bars with their rims, and the gap they leave in the middle at the narrowest aim.</summary>
    private const float CrosshairLength = 30, CrosshairThickness = 10, CrosshairGap = 6;

    /// <summary>How much of what lies behind the dark faces of the wheels and the ammunition hide.</summary>
    private const float FaceAlpha = 0.85f;

    public static GameObject Build()
    {
        var page = Node("InGame", [
            TopBar(),
            Title("InGamePlus", "+1", 40, Palette.Gold).At(1, 1, -92, -160, 120, 50),
            Chatbox(),
            ToolButton().At(0, 0, 576, 168, 112, 112),
            PresetGrid(),
            CustomChat(),
            Icon("InGameTouchRing", InGamePictures.Ring, Palette.Red).Centre(0, 40, 220, 220),
            .. Wheel("InGameReloadingWheel", "InGameReloadingText", Palette.Cyan, 0, -40, 150),
            Stun(),
            Button("OppButton1", "SEAT 1 DESTRUCT", Skins.Red, size: 18).At(0, 1, 80, -170, 140, 56),
            Button("OppButton2", "SEAT 2 DESTRUCT", Skins.Red, size: 18).At(0, 1, 80, -232, 140, 56)]);
        var plus = page.Transform.Find("InGamePlus")!.GameObject;
        var gradient = plus.AddComponent<Gradienta>();
        (gradient.vertex1, gradient.vertex2) = (Palette.Gold, Color.White);
        plus.SetActive(false);
        var ring = page.Transform.Find("InGameTouchRing")!.GameObject.GetComponent<Image>()!;
        (ring.Type, ring.FillMethod) = (ImageType.Filled, FillMethod.Radial);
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
                CrosshairBar("GunsCrosshairH1", new Vector2(-1, 0)),
                CrosshairBar("GunsCrosshairH2", new Vector2(1, 0)),
                CrosshairBar("GunsCrosshairV1", new Vector2(0, 1)),
                CrosshairBar("GunsCrosshairV2", new Vector2(0, -1))),
            // The lever hangs under the bar in the top right corner, inside the box where a finger takes it: the top
            // 120 and the right 100 of the 480 × 320 reference points, a quarter of the height here.
            Node("GunsReload",
                Icon("GunsReloadButton", Skins.Round(Palette.Blue)).At(1, 1, -60, -180, 92, 92),
                Icon("GunsReloadHelp", InGamePictures.Arrow).At(1, 1, -60, -150, 40, 40),
                Label("GunsReloadTilt", "", 22, Palette.SoftText).At(1, 1, -80, -262, 150, 40)),
            // The figure stands over the held gun, some of which are as gold as it is: a dark plate keeps it apart.
            Node("GunsAmmo",
                Icon("GunsAmmoPlate", InGamePictures.Disc, Palette.Night.WithAlpha(FaceAlpha)).At(1, 0, -64, 300, 76, 76),
                Title("GunsAmmoFont", "", 44, Palette.Gold).At(1, 0, -64, 300, 110, 60)));
        guns.Transform.Find("GunsReload/GunsReloadHelp")!.GameObject.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        guns.SetActive(false);
        return guns;
    }

    /// <summary>
    /// One bar of the crosshair, pointing away from the middle. It is placed by its inner end, which the gun moves out
    /// as the aim spreads, and keeps a gap in the middle for what it aims at. A rim of the night colour around it keeps
    /// it apart from light fur and white rails.
    /// </summary>
    private static GameObject CrosshairBar(string name, Vector2 outward)
    {
        var bar = Icon(name, InGamePictures.CrosshairBar);
        var size = outward.X != 0 ? new Vector2(CrosshairLength, CrosshairThickness) : new Vector2(CrosshairThickness, CrosshairLength);
        // The pivot lies the gap beyond the inner end, toward the middle.
        var pivot = new Vector2(0.5f) - outward * (0.5f + CrosshairGap / CrosshairLength);
        bar.Rect!.Place(new Vector2(0.5f), Vector2.Zero, size, pivot);
        return bar;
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

    /// <summary>The log scrolls inside the box's top; below it the drawer, closed behind the topics or open behind a column.</summary>
    private static GameObject Chatbox()
    {
        var log = Label("InGameChatboxText", "", 22, Palette.Text, TextAnchor.LowerLeft).Top(0);
        var text = log.GetComponent<Text>()!;
        (text.RichText, text.Wrap, text.Bold) = (true, true, true);
        // The seats' colours are drawn at random, some from deep blues that would sink into the dark box.
        text.TagLightness = ChatNameLightness;
        log.AddComponent<ContentSizeFitter>();
        var view = Node("ChatScroll", log).Top(LogHeight - 14, 8, 16);
        // The viewport's picture is never drawn; it only catches the finger that drags the log.
        Picture(view, Skins.White);
        view.AddComponent<Mask>().ShowGraphic = false;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = log.Rect;
        var box = Panel("InGameChatbox",
            Well("ChatDrawerClosed").Inset(4, 4, 4, LogHeight),
            Well("ChatDrawerOpen").Inset(4, 4, 4, LogHeight),
            view);
        box.GetComponent<Image>()!.Color = Color.White.WithAlpha(0.9f);
        box.Transform.Find("ChatDrawerOpen")!.GameObject.GetComponent<Image>()!.Color = Palette.Cyan.WithAlpha(0.35f);
        box.Transform.Find("ChatDrawerOpen")!.GameObject.SetActive(false);
        var rect = box.Rect!;
        rect.Place(Vector2.Zero, new Vector2(ChatColumnWidth * 2, 0), new Vector2(ChatColumnWidth * 4, ChatboxHeight), new Vector2(0.5f, 0));
        return box;
    }

    /// <summary>Typing a line of one's own takes the place of the grid.</summary>
    private static GameObject CustomChat()
    {
        var field = Input("InGameCustomChatBox", "InGameCustomChatBoxText", "\"ChatSay\"", 24).At(0, 0, 200, ChatRowHeight / 2, 388, ChatRowHeight - 6);
        field.GetComponent<InputField>()!.CharacterLimit = Client.Game.FreeChatLength;
        var panel = Node("InGameCustomChat",
            field,
            Button("InGameCustomChatSend", "\"ChatSend\"", Skins.Gold, size: 24).At(0, 0, 453, ChatRowHeight / 2, 122, ChatRowHeight - 6),
            Button("InGameCustomChatCancel", "\"ChatCancel\"", Skins.Blue, size: 24).At(0, 0, 576, ChatRowHeight / 2, 116, ChatRowHeight - 6));
        panel.SetActive(false);
        return panel;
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
                // The caption may come nearer the edges than on a page's buttons, for the face is small. A line is a short
                // sentence: it stays on one line while that is readable, and takes two rather than shrink out of sight.
                var label = button.Transform.Find("Label")!.GameObject.Inset(ChatCaptionInset, 12, ChatCaptionInset, 6).GetComponent<Text>()!;
                (label.Wrap, label.OneLineDownTo) = (row > 0, ChatLineLeast);
                // The grid is worked by the finger sliding over it, not by presses; the disabled tint of the face is its
                // look, changed while the state stays the same, so the caption keeps its own colour.
                var control = button.GetComponent<Button>()!;
                (control.Interactable, control.DisabledColor) = (false, Color.White);
                button.GetComponent<Client.MultiChildButton>()!.Transition = Client.ColorTransition.None;
                grid.With(button);
            }
        }
        grid.With(Button("InGameCustomChatButton", "\"Aa\"", Skins.Gold, size: 26).At(0, 0, ChatColumnWidth * 4 + ChatColumnWidth / 2, ChatRowHeight / 2, ChatColumnWidth - 6, ChatRowHeight - 6));
        return grid;
    }

    /// <summary>
    /// A ring that fills as the wait runs out, with its seconds in the middle, on a dark face that shows the whole ring's
    /// size from the start and keeps the ring and its figure apart from whatever lies behind. The face comes and goes
    /// with the wheel; it goes before the wheel, which draws over it.
    /// </summary>
    private static GameObject[] Wheel(string name, string textName, Color colour, float x, float y, float size)
    {
        var face = Icon(name + "Face", InGamePictures.WheelFace, Color.White.WithAlpha(FaceAlpha)).Centre(x, y, size, size);
        var wheel = Icon(name, InGamePictures.Ring, colour).With(Title(textName, "", 48).Inset(20, 20, 20, 20)).Centre(x, y, size, size);
        var image = wheel.GetComponent<Image>()!;
        (image.Type, image.FillMethod, image.PreserveAspect) = (ImageType.Filled, FillMethod.Radial, true);
        wheel.AddComponent<ShownWith>().Other = face;
        face.SetActive(false);
        wheel.SetActive(false);
        return [face, wheel];
    }

    private static GameObject Stun()
    {
        var stun = Icon("InGameStun", Skins.White, Palette.Cyan.WithAlpha(0));
        stun.GetComponent<Image>()!.PreserveAspect = false;
        stun.With(Title("InGameStunHead", "\"Stunned\"", 56, Palette.Cyan).Centre(0, 150, 520, 80));
        stun.With(Wheel("InGameStunWheel", "InGameStunText", Palette.Cyan, 0, 0, 180));
        stun.SetActive(false);
        return stun;
    }
}
