/*
 * Builds one tall test screen under the fixture's root, entirely from the constructor. A stretched
 * panel carries a vertical layout, and the sections are added to it as children, so the order of
 * calls in the constructor is the order of the children in the stack. The small helpers create a
 * game object, add its component and fill in the basics; the larger ones combine those into a
 * toggle, a slider, a scroll list and so on. Field and Scroll are kept for the test to drive once
 * the screen stands.
 */
namespace Zindrel.Engine.Tests.Ui;

/// <summary>A screen of every widget, built as game code builds one.</summary>
internal sealed class Gallery
{
    private readonly UiFixture ui;

    public Gallery(UiFixture ui)
    {
        this.ui = ui;
        var panel = Image("Panel", ui.Root, GallerySprites.Rounded("Panel", 0x111733, 28));
        panel.RectTransform.Stretch(16, 16, 16, 16);
        var column = panel.GameObject.AddComponent<VerticalLayout>();
        (column.Padding, column.Spacing, column.ChildAlignment) = (new Padding(24), 14, TextAnchor.UpperCenter);

        var title = Label("Title", panel.GameObject, "<b>CHOOSE YOUR <color=#FFC233>MONKEY</color></b>", 44, TextAnchor.MiddleCenter);
        Height(title.GameObject, 60);
        // Latin, Chinese and Japanese in one string make this label need glyphs of several
        // scripts, and best fit may choose a size from 12 to 30 instead of the 24 passed here.
        var blurb = Label("Blurb", panel.GameObject,
            "A.P.E. thanks you for volunteering. 請不要按紅色按鈕。赤いボタンを押さないでください。", 24, TextAnchor.UpperLeft);
        (blurb.Color, blurb.BestFit, blurb.MinSize, blurb.MaxSize) = (Color.Rgb(0x9FB0DC), true, 12, 30);
        Height(blurb.GameObject, 70);

        var row = Row(panel.GameObject, "Buttons", 96);
        Button(row, "MainPlay", "PLAY", 0xFFC233, Color.Rgb(0x3A2600));
        Button(row, "MainShop", "SHOP", 0x3452B8, Color.White);
        // Left not interactable so that the disabled look is on the screen beside two live
        // buttons.
        Button(row, "MainQuit", "QUIT", 0xFF2B39, Color.White).Interactable = false;

        var toggles = Row(panel.GameObject, "Toggles", 50);
        var group = toggles.AddComponent<ToggleGroup>();
        // Toggle assigns the group before it returns, so IsOn is set on a toggle that is already a
        // member. Only the second name gets true.
        foreach (var name in new[] { "Music", "Sounds", "Gyro" })
            Toggle(toggles, name, group).IsOn = name == "Sounds";

        var sliderHolder = Row(panel.GameObject, "Volume", 40);
        Slider(sliderHolder);

        var box = Image("NameBox", panel.GameObject, GallerySprites.Rounded("Box", 0x0B1030, 14));
        Height(box.GameObject, 64);
        Field = box.GameObject.AddComponent<InputField>();
        // The label first fills the box, then is stretched again with insets. The hint below takes
        // the same insets, so typed text and placeholder start at the same place.
        Field.TextComponent = Label("NameText", box.GameObject, "", 30, TextAnchor.MiddleLeft);
        Field.TextComponent.RectTransform.Stretch(18, 6, 18, 6);
        var hint = Label("NameHint", box.GameObject, "Type a name…", 30, TextAnchor.MiddleLeft);
        (hint.Color, Field.Placeholder) = (Color.Grey(1, 0.35f), hint);
        hint.RectTransform.Stretch(18, 6, 18, 6);

        ScrollList(panel.GameObject);
        Grid(panel.GameObject);
        Model(panel.GameObject);

        // With no sprite the helper picks the Simple type, so Filled has to be set after the call.
        // The bar is then filled to 62 percent of its width.
        var filled = Image("Progress", panel.GameObject, null);
        (filled.Type, filled.FillMethod, filled.FillAmount, filled.Color) = (ImageType.Filled, FillMethod.Horizontal, 0.62f, Color.Rgb(0x3AD6FF));
        Height(filled.GameObject, 14);
    }

    public InputField Field { get; private set; }

    /// <summary>
    /// Null until ScrollList has run. The constructor calls it without condition, so a finished
    /// Gallery has a value here.
    /// </summary>
    public ScrollRect Scroll { get; private set; } = null!;

    /// <summary>
    /// Slices only when the sprite has a border above zero. A null sprite fails the pattern and is
    /// drawn as Simple, while Rounded with radius 28 has a border of 32 and is sliced.
    /// </summary>
    private Image Image(string name, GameObject parent, Sprite? sprite)
    {
        var image = new GameObject(name, parent.Transform, rect: true).AddComponent<Image>();
        (image.Sprite, image.Type) = (sprite, sprite is { Border: > 0 } ? ImageType.Sliced : ImageType.Simple);
        return image;
    }

    /// <summary>
    /// The label covers its whole parent by default. A caller that wants margins calls Stretch
    /// again on the result, as the name box, buttons and toggles do.
    /// </summary>
    private static Text Label(string name, GameObject parent, string value, float size, TextAnchor alignment)
    {
        var text = new GameObject(name, parent.Transform, rect: true).AddComponent<Text>();
        (text.Value, text.FontSize, text.Alignment) = (value, size, alignment);
        text.RectTransform.Stretch();
        return text;
    }

    /// <summary>
    /// Adds a new LayoutElement on every call, so call it once per object. The parent's vertical
    /// layout takes the height from it.
    /// </summary>
    private static void Height(GameObject item, float height) => item.AddComponent<LayoutElement>().PreferredHeight = height;

    private static GameObject Row(GameObject parent, string name, float height)
    {
        var row = new GameObject(name, parent.Transform, rect: true);
        Height(row, height);
        var stack = row.AddComponent<HorizontalLayout>();
        (stack.Spacing, stack.ForceExpand) = (14, true);
        return row;
    }

    private Button Button(GameObject parent, string name, string caption, int colour, Color ink)
    {
        var face = Image(name, parent, GallerySprites.Chunky(name, colour));
        var button = face.GameObject.AddComponent<Button>();
        var text = Label(name + "Text", face.GameObject, $"<b>{caption}</b>", 34, TextAnchor.MiddleCenter);
        text.Color = ink;
        // The sprite's darker lip shows along its bottom edge; lifting the caption's lower side by
        // 10 centres it on the face and not on face and lip together.
        text.RectTransform.Stretch(bottom: 10);
        return button;
    }

    /// <summary>
    /// The holder carries the Toggle, with the box at its left edge and the tick inside the box.
    /// The box is 44 wide and the label starts at 56, which leaves a gap of 12.
    /// </summary>
    private Toggle Toggle(GameObject parent, string name, ToggleGroup group)
    {
        var holder = new GameObject(name, parent.Transform, rect: true);
        var toggle = holder.AddComponent<Toggle>();
        var box = Image(name + "Box", holder, GallerySprites.Rounded("Tick", 0x3452B8, 10, 32));
        box.RectTransform.Place(new(0, 0.5f), new(0, 0), new(44, 44), new(0, 0.5f));
        var tick = Image(name + "Tick", box.GameObject, GallerySprites.Check("Check"));
        tick.RectTransform.Stretch(4, 4, 4, 4);
        (toggle.TargetGraphic, toggle.Checkmark, toggle.Group) = (box, tick, group);
        var label = Label(name + "Label", holder, name, 26, TextAnchor.MiddleLeft);
        label.RectTransform.Stretch(left: 56);
        return toggle;
    }

    /// <summary>
    /// Both rectangles are handed to the slider before Value is set, so the value is applied to a
    /// slider that already has its fill and handle.
    /// </summary>
    private void Slider(GameObject parent)
    {
        var track = Image("VolumeSlider", parent, GallerySprites.Rounded("Track", 0x0B1030, 10, 32));
        var slider = track.GameObject.AddComponent<Slider>();
        var fill = Image("VolumeFill", track.GameObject, GallerySprites.Rounded("Fill", 0x3AD6FF, 10, 32));
        fill.RectTransform.Stretch();
        var handle = Image("VolumeHandle", track.GameObject, GallerySprites.Circle("Knob", 0xFFFFFF));
        handle.RectTransform.Place(new(0, 0.5f), Vector2.Zero, new(44, 44));
        (slider.FillRect, slider.HandleRect) = (fill.RectTransform, handle.RectTransform);
        slider.Value = 0.7f;
    }

    /// <summary>
    /// Builds a masked view 150 high over a taller list. The content's height comes from its own
    /// layout and fitter: 12 rows of 40, 11 gaps of 8 and padding of 10 at both ends make 588, so
    /// there is plenty to scroll.
    /// </summary>
    private void ScrollList(GameObject parent)
    {
        var view = Image("Crews", parent, GallerySprites.Rounded("View", 0x0B1030, 14));
        Height(view.GameObject, 150);
        view.GameObject.AddComponent<Mask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var content = new GameObject("CrewList", view.Transform, rect: true).Rect!;
        // Place pins the content to the top centre with no size. The anchors are widened
        // afterwards to span the view's top edge, so a width delta of zero means as wide as the
        // view; calling Place last would undo that.
        content.Place(new(0.5f, 1), Vector2.Zero, new(0, 0), new(0.5f, 1));
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        var stack = content.GameObject.AddComponent<VerticalLayout>();
        (stack.Padding, stack.Spacing) = (new Padding(10), 8);
        content.GameObject.AddComponent<ContentSizeFitter>();
        for (int i = 0; i < 12; i++)
        {
            var line = Image($"CrewRow{i}", content.GameObject, GallerySprites.Rounded("Line", 0x3452B8, 10, 32));
            line.Color = Color.White.WithAlpha(i % 2 == 0 ? 0.5f : 0.3f);
            Height(line.GameObject, 40);
            Label($"CrewName{i}", line.GameObject, $"  Crew {i + 1}  <color=#FFC233>{1200 - i * 37} ly</color>", 22, TextAnchor.MiddleLeft);
        }
        scroll.Content = content;
        Scroll = scroll;
    }

    /// <summary>
    /// Eight cells of 56 with seven gaps of 10 need 518 units. On a canvas 640 wide, 560 remain
    /// after the panel's insets and padding, so the flexible grid still fits them in one row.
    /// </summary>
    private void Grid(GameObject parent)
    {
        var holder = new GameObject("Gallery", parent.Transform, rect: true);
        Height(holder, 100);
        var grid = holder.AddComponent<GridLayout>();
        (grid.CellSize, grid.Spacing, grid.Constraint, grid.ChildAlignment) = (new(56, 56), new(10, 10), GridConstraint.Flexible, TextAnchor.MiddleCenter);
        for (int i = 0; i < 8; i++)
        {
            var cell = Image($"Artifact{i}", holder, GallerySprites.Rounded("Cell", 0x3452B8, 12, 32));
            var gem = Image($"Gem{i}", cell.GameObject, GallerySprites.Diamond("Gem"));
            gem.RectTransform.Stretch(8, 8, 8, 8);
            // The first five gems keep their full colour and the last three are faded to 30
            // percent.
            gem.Color = i < 5 ? Color.White : Color.Grey(1, 0.3f);
        }
    }

    /// <summary>
    /// A mesh inside the canvas gives the draw list its Mesh command, which the gallery test looks
    /// for.
    /// </summary>
    private void Model(GameObject parent)
    {
        var holder = new GameObject("Showroom", parent.Transform, rect: true);
        Height(holder, 60);
        holder.AddComponent<CanvasModel>().Mesh = Mesh.Quad;
        _ = ui;
    }
}
