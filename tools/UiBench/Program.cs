using System.Diagnostics;
using Zindrel.Engine.Testing;

// Lays out and batches a screen of about 300 widgets and reports the cost of a frame: static, with one text
// changing every frame, and with the window resized every frame (which rebuilds every graphic).
//   dotnet run --project tools/UiBench -c Release [frames]
int frames = args.Length > 0 && int.TryParse(args[0], out int n) ? n : 2000;
using var test = new TestWorld();
var world = test.World;
var root = new GameObject(world, "UI", rect: true);
root.AddComponent<Canvas>();
var column = root.AddComponent<VerticalLayout>();
(column.Padding, column.Spacing) = (new Padding(10), 4);
var panel = new Sprite("Panel", 64, 64, c => c.Clear(Color.Rgb(0x3452B8))) { Border = 16 };
Text? counter = null;
int widgets = 1;
for (int row = 0; row < 25; row++)
{
    var line = new GameObject($"Row{row}", root.Transform, rect: true);
    var stack = line.AddComponent<HorizontalLayout>();
    (stack.Spacing, stack.ForceExpand) = (4, true);
    widgets += 2;
    for (int i = 0; i < 4; i++)
    {
        var cell = new GameObject($"Cell{row}.{i}", line.Transform, rect: true);
        var image = cell.AddComponent<Image>();
        (image.Sprite, image.Type) = (panel, ImageType.Sliced);
        cell.AddComponent<Button>();
        var label = new GameObject($"Label{row}.{i}", cell.Transform, rect: true).AddComponent<Text>();
        label.RectTransform.Stretch();
        (label.Value, label.FontSize, label.Alignment) = ($"Item {row * 4 + i} <b>x{i}</b>", 18, TextAnchor.MiddleCenter);
        counter ??= label;
        widgets += 3;
    }
}
Console.WriteLine($"{widgets} widgets");
test.Step(10);
// The first run warms the compiler up; the second is the figure.
Measure("static (warm-up)", () => { });
Measure("static screen", () => { });
int tick = 0;
Measure("one text changes", () => counter!.Value = $"Score {tick++}");
bool wide = false;
Measure("window resizes", () => world.Device.Screen.Width = (wide = !wide) ? 760 : 720);

void Measure(string what, Action change)
{
    for (int i = 0; i < 50; i++)
    {
        change();
        test.Step();
    }
    var clock = Stopwatch.StartNew();
    for (int i = 0; i < frames; i++)
    {
        change();
        test.Step();
    }
    double micro = clock.Elapsed.TotalMicroseconds / frames;
    var list = world.UiDrawList;
    Console.WriteLine($"{what,-18} {micro,8:F1} µs per frame   {list.Commands.Count} draws, {list.Vertices.Count} vertices");
}
