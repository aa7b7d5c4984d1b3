using System.Collections;

namespace Zindrel.Game.Tests.Match;

/// <summary>
/// The view from the seat as a solo flight shows it: the big red button, the coworkers' heads and the chat box keep clear
/// of each other on the screen, and the fly-in of the intro keeps clear of every head that it shows.
/// </summary>
public sealed class FlightLayoutTests
{
    private const string HeadPath = "rig/root/ORG-hips/ORG-spine/ORG-chest/ORG-neck/ORG-head";

    /// <summary>The nearest the intro's camera may come to a head that is shown.</summary>
    private const float HeadClearance = 0.5f;

    /// <summary>At 3:4, at a small 3:4 and at 9:16, with the widest and the deepest headgear.</summary>
    [Theory]
    [InlineData(720, 960, 20, 8)]
    [InlineData(720, 960, 19, 21)]
    [InlineData(420, 560, 20, 8)]
    [InlineData(420, 560, 19, 21)]
    [InlineData(540, 960, 20, 8)]
    [InlineData(540, 960, 19, 21)]
    public void TheButtonTheCoworkersHeadsAndTheChatBoxKeepClearOfEachOtherAndTheIntroOfEveryHead(int width, int height, int first, int second)
    {
        var settings = """{ "Solo": true, "ServerAddress": "http://127.0.0.1:9" }""";
        using var device = new GameDevice(settings, firstScene: GameDevice.MainScene, width: width, height: height);
        device.RunUntil(d => d.Shows("MainPlay"), seconds: 10);
        device.StepSeconds(1);
        StunVolumeTests.Dress(device, first, second);

        var controller = device.Find("Camera")!;
        var camera = controller.GetComponent<Camera>()!;
        var game = controller.Components.First(c => c.GetType().Name == "Game");
        var monkeys = (IList)game.GetType().GetField("RurerMonkeys")!.GetValue(game)!;
        var closest = new float[3];
        Array.Fill(closest, float.PositiveInfinity);
        for (float t = 0; !device.Shows("InGame"); t += TestWorld.FrameSeconds)
        {
            Assert.True(t < 30, "the intro ends in the seat");
            device.Step();
            for (int seat = 0; seat < monkeys.Count; seat++)
            {
                if (monkeys[seat]?.GetType().GetField("Model")!.GetValue(monkeys[seat]) is GameObject { ActiveInHierarchy: true } model)
                    closest[seat] = MathF.Min(closest[seat], Head(model).Min(point => Vector3.Distance(point, camera.Transform.Position)));
            }
        }
        Assert.All(closest, distance => Assert.True(distance >= HeadClearance, $"the intro's camera comes within {distance:F2} of a shown head"));
        device.RunUntil(d => d.Text("InGameChatboxText").Contains("BLAST OFF!!!"), seconds: 10);

        var screen = new Rect(0, 0, width, height);
        var chat = device.Find("InGameChatbox")!.Rect!.ScreenRect;
        var button = device.World.AllObjects().First(o => o.Name == "ButtonItself").GetComponentsInChildren<MeshRenderer>().ToList();
        var cap = Projected(camera, button.SelectMany(DrawnParts.Corners));
        Assert.True(Inside(cap, screen), $"the button {cap} shows whole on the screen");
        Assert.False(Overlap(cap, chat), $"the chat box {chat} covers the button {cap}");
        int you = (int)controller.Components.First(c => c.GetType().Name == "Menus").GetType().GetField("YourIndex")!.GetValue(null)!;
        for (int seat = 0; seat < monkeys.Count; seat++)
        {
            if (seat == you)
                continue;
            var model = (GameObject)monkeys[seat]!.GetType().GetField("Model")!.GetValue(monkeys[seat])!;
            var parts = model.Transform.Find(HeadPath)!.GameObject.GetComponentsInChildren<MeshRenderer>().ToList();
            var head = Clip(Projected(camera, parts.SelectMany(DrawnParts.Corners)), screen);
            var shared = Shared(camera, parts, button, head, cap);
            Assert.True(shared is null, $"seat {seat}'s head and the button both draw at {shared}");
            Assert.False(Overlap(head, chat), $"the chat box {chat} covers seat {seat}'s head {head}");
        }
    }

    /// <summary>Every corner of the head and what it wears, in the world as it stands.</summary>
    private static IEnumerable<Vector3> Head(GameObject model) =>
        model.Transform.Find(HeadPath)!.GameObject.GetComponentsInChildren<MeshRenderer>().SelectMany(DrawnParts.Corners);

    /// <summary>A pixel, of every fourth in the two outlines' common corner, that both sets of parts draw; none when they keep apart.</summary>
    private static Vector2? Shared(Camera camera, List<MeshRenderer> one, List<MeshRenderer> other, Rect oneRect, Rect otherRect)
    {
        var common = Rect.Between(Vector2.Max(oneRect.Min, otherRect.Min), Vector2.Min(oneRect.Max, otherRect.Max));
        for (float x = common.Min.X; x <= common.Max.X; x += 4)
        {
            for (float y = common.Min.Y; y <= common.Max.Y; y += 4)
            {
                var ray = camera.ScreenPointToRay(new Vector2(x, y));
                if (DrawnParts.Meet(one, ray, out _) && DrawnParts.Meet(other, ray, out _))
                    return new Vector2(x, y);
            }
        }
        return null;
    }

    private static Rect Projected(Camera camera, IEnumerable<Vector3> points)
    {
        var pixels = points.Select(point => camera.WorldToScreenPoint(point)).Where(at => at.Z > 0).Select(at => new Vector2(at.X, at.Y)).ToList();
        return Rect.Between(pixels.Aggregate(Vector2.Min), pixels.Aggregate(Vector2.Max));
    }

    private static Rect Clip(Rect rect, Rect screen) => Rect.Between(Vector2.Max(rect.Min, screen.Min), Vector2.Min(rect.Max, screen.Max));

    private static bool Overlap(Rect a, Rect b) => a.Width > 0 && a.Height > 0 && a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private static bool Inside(Rect rect, Rect screen) => rect.Min.X >= screen.Min.X && rect.Min.Y >= screen.Min.Y && rect.Max.X <= screen.Max.X && rect.Max.Y <= screen.Max.Y;
}
