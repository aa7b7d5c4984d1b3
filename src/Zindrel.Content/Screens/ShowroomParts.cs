using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>What both showroom pages are made of, each part named after the item on show ("Gun" gives "GunMenu", "GunCard").</summary>
public static class ShowroomParts
{
    private const float TrackWidth = 270;
    private const float StatPitch = 50;

    /// <summary>
    /// The page: the header, the page's own parts, then the choose and the buy buttons in one place, as only one shows.
    /// The choose button shows chosen while the item on show is the one worn or armed.
    /// </summary>
    public static GameObject Showroom(string item, string title, string choose, Func<GameObject, GameObject> place,
        params GameObject[] own) => Page(item + "Menu", [
            Header(title, item + "Back"),
            .. own,
            place(MainButton(item + "Choose", choose, Icons.Check).Choice()),
            place(Unlock(item + "Unlock", item + "UnlockValue"))]);

    /// <summary>The item on show: the stage with the holder that the game puts the model under, the page's own parts, the arrows.</summary>
    public static GameObject Show(string item, Vector3 offset, params GameObject[] own) =>
        Node(item + "Show", [Turntable(item + "ModelHolder", offset), .. own, Arrows(item + "Previous", item + "Next")]);

    /// <summary>The card under the model: the item's name, then its stat rows one under the other.</summary>
    public static GameObject Card(string item, params GameObject[] stats) => Card(item, StatPitch, stats);

    /// <summary>The card under the model, its stat rows the given pitch apart: more than the usual for rows with a scale under them.</summary>
    public static GameObject Card(string item, float pitch, params GameObject[] stats) =>
        Panel(item + "Card",
            [Title(item + "Name", "", 38).Top(56, 14, 24), .. stats.Select((stat, row) => stat.Top(44, 76 + row * pitch, 28))]);

    /// <summary>A stat: its name, a bar whose fill the game scales from the left, and its value.</summary>
    public static GameObject Stat(string name, string caption, string bar, string value)
    {
        var fill = Node(bar);
        Picture(fill, Skins.Fill).RaycastTarget = false;
        fill.Rect!.Place(new Vector2(0, 0.5f), Vector2.Zero, new Vector2(TrackWidth, 20), new Vector2(0, 0.5f));
        fill.Transform.LocalScale = new Vector3(0, 1, 1);
        var track = Node(name + "Track");
        Picture(track, Skins.Track).RaycastTarget = false;
        // One line that shrinks: a long word in another language must not break in two. It ends a little before the
        // track, which starts 140 units in, on the showroom cards' rows of 524.
        var label = Note(name + "Caption", caption, 24, TextAnchor.MiddleLeft).Inset(0, 0, 396, 0);
        label.GetComponent<Text>()!.Wrap = false;
        return Node(name,
            label,
            track.With(fill).At(0, 0.5f, 140 + TrackWidth / 2, 0, TrackWidth, 20),
            Title(value, "", 28, Palette.Cyan).Inset(420, 0, 0, 0).Aligned(TextAnchor.MiddleRight));
    }

    /// <summary>
    /// Writes under a stat's track what its two ends stand for: the value that the shortest fill shows, centred under
    /// that fill's end, and the value of a full bar, ending where the track ends, so that the bar reads as a scale.
    /// </summary>
    public static GameObject Scale(this GameObject stat, string low, float lowFill, string high) => stat.With(
        Note(stat.Name + "ScaleLow", low, 16).At(0, 0.5f, 140 + TrackWidth * lowFill, -21, 44, 18),
        Note(stat.Name + "ScaleHigh", high, 16, TextAnchor.MiddleRight).At(0, 0.5f, 140 + TrackWidth - 22, -21, 44, 18));

    /// <summary>The back button, the page's name and the balance.</summary>
    private static GameObject Header(string title, string back) => Node(title + "Header",
        IconButton(back, Icons.Back).At(0, 1, 58, -58, 84, 84),
        Title(title + "Title", "\"" + title.ToUpperInvariant() + "\"", 48).Top(80, 18, 120),
        Panel(title + "Balance",
            Icon(title + "DiamondIcon", Icons.Diamond).At(0, 0.5f, 34, 0, 40, 40),
            Title(title + "Diamonds", "0", 30, Palette.Gold).Inset(58, 6, 14, 6)).At(1, 1, -92, -58, 150, 64));

    /// <summary>A stage in the canvas where the model turns, with the holder the game puts it under.</summary>
    private static GameObject Turntable(string holder, Vector3 offset)
    {
        var stage = Node(holder + "Stage");
        var view = stage.AddComponent<CanvasModel>();
        (view.UnitsPerMeter, view.Depth) = (1, 3000);
        var item = new GameObject(holder, stage.Transform);
        item.Transform.LocalPosition = offset;
        return stage;
    }

    private static GameObject Arrows(string previous, string next) => Node(previous + "Arrows",
        IconButton(previous, Icons.Back).At(0, 0.5f, 56, 0, 84, 84),
        IconButton(next, Icons.Next).At(1, 0.5f, -56, 0, 84, 84));

    /// <summary>The buy button: a diamond and the price, which the game writes as "-81".</summary>
    private static GameObject Unlock(string name, string value) =>
        Button(name, "", Skins.Gold, Icons.Diamond, 44, captionName: value);
}
