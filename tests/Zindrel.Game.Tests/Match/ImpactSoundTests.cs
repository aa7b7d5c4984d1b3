using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;
using static Zindrel.Game.Tests.Match.StunVolumeTests;

namespace Zindrel.Game.Tests.Match;

/// <summary>
/// In a real flight a shot sounds like what it lands on: a coworker, the cabin's metal, its glass and the things on its
/// consoles each with clips of their own, and every solid thing of the flight tells a shot what it is made of.
/// </summary>
public sealed partial class ImpactSoundTests
{
    /// <summary>The steadiest gun, whose shots land where the crosshair rests.</summary>
    private const int Gun = 5;

    /// <summary>The start of the game's draw that seats this player in seat 0, where every target of the table is in sight.</summary>
    private const int SeatDraw = 4;

    private const string ChestPath = "rig/root/ORG-hips/ORG-spine/ORG-chest";

    /// <summary>What a shot can meet, by what each thing is made of, and the gun's list of impact sounds for it.</summary>
    private static readonly Dictionary<string, string> Tags = new()
    {
        ["Glass"] = "GlassSounds",
        ["Wood"] = "WoodSounds",
        ["Metal"] = "MetalSounds",
        ["SmallMetal"] = "SmallMetalSounds",
        ["Body"] = "HitSounds",
        ["Splat"] = "SplatSounds",
        ["Sand"] = "SandSounds",
        ["Wall"] = "WallSounds",
    };

    /// <summary>Drawn things that nothing solid stands for: light, glows and marks on the floor, and the skies.</summary>
    private static readonly string[] NotSolid = ["FloorGlow", "Beam", "Pool", "SeatGlow", "Blob", "SeatMark0", "SeatMark1", "SeatMark2"];

    /// <summary>The button's cap and the head of its pedestal, which the ball of the button's collider stands for.</summary>
    private static readonly string[] Button = ["Cap", "PedestalHead"];

    [Fact]
    public void EveryShotSoundsLikeWhatItLandsOn()
    {
        using var flight = Armed();
        var device = flight.Device;
        var camera = flight.View;
        var coworker = Coworkers(device).First();
        // A spot of each on the screen, and the impact sound it must make: clips are named after their lists.
        var targets = new (string Name, string Sound, Func<Func<Vector3>?> Spot)[]
        {
            ("a coworker's chest", "Hit", () => () => coworker.Transform.Find(ChestPath)!.Position),
            ("a console", "Metal", () => Spot(device, camera, "Consoles")),
            ("a console's lamp or lever", "SmallMetal", () => Spot(device, camera, "ConsoleFittings")),
            ("a console's screen", "Glass", () => Spot(device, camera, "Screens")),
            ("the window", "Glass", () => Spot(device, camera, "WindowGlass")),
            ("a window pillar or rail", "Metal", () => Spot(device, camera, "Rails")),
            ("the button's pedestal", "Metal", () => Spot(device, camera, "Pedestal")),
            ("a snack on a console", "Splat", () => Spot(device, camera, "Snacks")),
            ("a potted plant", "Sand", () => Spot(device, camera, "Plants")),
            ("a mug", "Glass", () => Spot(device, camera, "Mugs")),
            ("a stapler", "SmallMetal", () => Spot(device, camera, "Staplers")),
            ("the wall", "Wall", () => Spot(device, camera, "Walls")),
            ("the floor", "Wall", () => Spot(device, camera, "Floor")),
        };
        var wrong = new List<string>();
        foreach (var (name, sound, spot) in targets)
        {
            if (spot() is not { } target)
            {
                wrong.Add($"{name}: nothing of it in sight");
                continue;
            }
            // Turn there, let the view settle and the crosshair's drift from the turn die down, then aim closely: a shot
            // spreads with that drift, and a snack on a console is a few pixels high.
            Aim(device, camera, target);
            device.StepSeconds(3);
            Aim(device, camera, target, within: 0.5f);
            var heard = Shoot(device);
            if (heard.Count == 0 || heard.Any(clip => Kind(clip) != sound))
                wrong.Add($"{name}: heard [{string.Join(", ", heard)}], not {sound}");
            device.StepSeconds(4);
            device.RunUntil(_ => !(bool)Field(Guns(device), "IsReloading"), seconds: 10);
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void EveryColliderOfTheFlightSaysWhatItIsMadeOfAndEverySolidThingHasOne()
    {
        using var flight = Armed();
        var device = flight.Device;
        var colliders = device.World.AllObjects().SelectMany(item => item.GetComponents<Collider>()).Where(collider => collider.IsActiveAndEnabled).ToList();
        Assert.All(colliders, collider => Assert.True(Tags.ContainsKey(collider.GameObject.Tag), $"{collider.GameObject.Name} is tagged {collider.GameObject.Tag}"));
        // Each stuff that something is made of sounds like itself: clips of its own, shared with no other stuff.
        var lists = colliders.Select(collider => collider.GameObject.Tag).Distinct().ToDictionary(tag => tag, tag => (IList<AudioClip>)Field(Guns(device), Tags[tag]));
        Assert.All(lists, list => Assert.True(list.Value.Count > 0, $"no clips for {list.Key}"));
        Assert.Equal(lists.Values.Sum(list => list.Count), lists.Values.SelectMany(list => list).Distinct().Count());
        foreach (var coworker in Coworkers(device))
        {
            // The gun in a coworker's hand is no part of the monkey: a shot passes it by, as it always has.
            var gun = coworker.GetComponentsInChildren<MeshRenderer>().Where(part => part.Transform.Parent?.GameObject.Name.StartsWith("GunModel", StringComparison.Ordinal) == true);
            foreach (var part in coworker.GetComponentsInChildren<MeshRenderer>().Where(part => part.Mesh is not null).Except(gun))
            {
                Assert.True(part.GameObject.GetComponent<Collider>() is not null, $"{part.GameObject.Name} of {part.Transform.Parent?.GameObject.Name} meets no shot");
                Assert.Equal("Body", part.GameObject.Tag);
            }
        }
        var ship = device.Find("Ship")!;
        var bare = ship.GetComponentsInChildren<MeshRenderer>().Where(part => part.GameObject.GetComponent<Collider>() is null && !NotSolid.Contains(part.GameObject.Name) && !Button.Contains(part.GameObject.Name));
        Assert.Empty(bare.Select(part => part.GameObject.Name));
    }

    /// <summary>A solo flight in the seat with the steadiest gun drawn.</summary>
    private static SoloFlight Armed()
    {
        var flight = new SoloFlight();
        // What is in sight depends on the seat, and from one of the three the coworkers hide both snacks. The seats come
        // from the game's own draw, so a draw of a fixed start takes the same seat every time.
        var game = StunVolumeTests.Game(flight.Device);
        game.GetType().GetField("random", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(game, new Random(SeatDraw));
        flight.Arm(Gun);
        flight.TakeOff();
        Assert.Equal(0, (int)Menus(flight.Device).GetField("YourIndex")!.GetValue(null)!);
        flight.DrawGun(0.5f);
        return flight;
    }

    private static IEnumerable<GameObject> Coworkers(GameDevice device)
    {
        int you = (int)Menus(device).GetField("YourIndex")!.GetValue(null)!;
        var monkeys = (IList)Field(StunVolumeTests.Game(device), "RurerMonkeys");
        return Enumerable.Range(0, 3).Where(seat => seat != you).Select(seat => (GameObject)Field(monkeys[seat]!, "Model"));
    }

    /// <summary>
    /// A point of a drawn piece that the view sees clear of everything else, with room round it: the middle of one of
    /// its triangles that look biggest from the seat. None when no such point is in sight.
    /// </summary>
    private static Func<Vector3>? Spot(GameDevice device, Camera camera, string piece)
    {
        if (device.World.AllObjects().FirstOrDefault(item => item.Name == piece)?.GetComponent<MeshRenderer>() is not { Mesh: { } mesh } target)
            return null;
        var first = DrawnParts.Frozen(device.World.AllObjects().Where(item => item.ActiveInHierarchy && !NotSolid.Contains(item.Name))
            .Select(item => item.GetComponent<MeshRenderer>()).OfType<MeshRenderer>().Where(part => part.Enabled && part.Transform.Position.Y > -100));
        var eye = camera.Transform.Position;
        var corners = DrawnParts.Corners(target).ToArray();
        var candidates = mesh.Data.Parts.SelectMany(part => Enumerable.Range(0, part.Length / 3).Select(t => (A: corners[part[3 * t]], B: corners[part[3 * t + 1]], C: corners[part[3 * t + 2]])))
            .Select(t => (Middle: (t.A + t.B + t.C) / 3, Size: MathF.Abs(Vector3.Dot(Vector3.Cross(t.B - t.A, t.C - t.A), (t.A - eye).Normalized())) / (t.A - eye).LengthSquared()))
            .OrderByDescending(t => t.Size).Take(1000);
        foreach (var (middle, _) in candidates)
        {
            var ahead = (middle - eye).Normalized();
            var side = Vector3.Cross(ahead, Vector3.UnitY).Normalized();
            var up = Vector3.Cross(side, ahead);
            // The middle and four rays a little off it, as far as the crosshair may rest from it, all meet this piece first.
            Vector3[] rays = [ahead, .. new[] { side, -side, up, -up }.Select(off => (ahead + off * 0.0015f).Normalized())];
            if (rays.All(ray => first(new Ray(eye, ray)) == target))
                return () => middle;
        }
        return null;
    }

    /// <summary>Fires once and gives the clips of the impact sounds heard until the shots have landed.</summary>
    private static List<string> Shoot(GameDevice device)
    {
        var before = PointSounds(device.World).ToList();
        string ammo = device.Text("GunsAmmoFont");
        Fire(device);
        Assert.NotEqual(ammo, device.Text("GunsAmmoFont"));
        var heard = new List<string>();
        // Long enough for a shot into nothing, which lands about three seconds away.
        for (int frame = 0; frame < 210; frame++)
        {
            heard.AddRange(PointSounds(device.World).Where(playback => !before.Contains(playback) && !heard.Contains(Name(playback))).Select(Name));
            device.Step();
        }
        return heard;
    }

    /// <summary>The sounds playing at points of the world rather than from a source: a shot's impacts.</summary>
    private static IEnumerable<object> PointSounds(World world)
    {
        var playing = (IEnumerable)typeof(Audio).GetField("playing", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(world.Audio)!;
        return playing.Cast<object>().Where(playback => playback.GetType().GetProperty("Source")!.GetValue(playback) is null);
    }

    private static string Name(object playback) => ((AudioClip)playback.GetType().GetProperty("Clip")!.GetValue(playback)!).Name;

    /// <summary>The list a clip comes from: its name without the take's number.</summary>
    private static string Kind(string clip) => Take().Replace(clip, "");

    [GeneratedRegex("[0-9]+$")]
    private static partial Regex Take();
}
