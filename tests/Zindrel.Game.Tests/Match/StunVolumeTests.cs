using System.Collections;

namespace Zindrel.Game.Tests.Match;

/// <summary>
/// Shots from the seat with the real gun, aimed by swiping until the crosshair rests on a spot of a coworker: every spot
/// that the avatar draws stuns, head and headgear included, and the air just beside the head does not. What the avatar
/// draws is found from the triangles of its meshes as they stand, apart from the game's own ray casts.
/// </summary>
public sealed class StunVolumeTests
{
    private const int Gun = 2;
    private const string HeadPath = "rig/root/ORG-hips/ORG-spine/ORG-chest/ORG-neck/ORG-head";
    private const string ChestPath = "rig/root/ORG-hips/ORG-spine/ORG-chest";

    /// <summary>How far inside the drawn outline a spot on its edge is taken, and how far outside the air beside it, in pixels.</summary>
    private const float Inside = 14, Air = 30;

    /// <summary>In the head bone's frame, whose −X points up and +Z forward: the middle of the head, and between the eyes just inside the face.</summary>
    private static readonly Vector3 HeadMiddle = new(-0.27f, 0, -0.01f), Face = new(-0.38f, 0, 0.31f);

    /// <summary>Two coworkers a flight, eleven flights: every outfit once.</summary>
    [Theory]
    [InlineData(0, 11)]
    [InlineData(1, 12)]
    [InlineData(2, 13)]
    [InlineData(3, 14)]
    [InlineData(4, 15)]
    [InlineData(5, 16)]
    [InlineData(6, 17)]
    [InlineData(7, 18)]
    [InlineData(8, 19)]
    [InlineData(9, 20)]
    [InlineData(10, 21)]
    public void EveryDrawnSpotOfTheHeadAndTheChestStunsAndTheAirBesideTheHeadDoesNot(int first, int second)
    {
        using var flight = new SoloFlight();
        var device = flight.Device;
        flight.Arm(Gun);
        var seats = Dress(device, first, second);
        device.RunUntil(d => d.Shows("InGame"), seconds: 30);
        device.RunUntil(d => d.Text("InGameChatboxText").Contains("BLAST OFF!!!"), seconds: 10);
        flight.DrawGun(0.5f);

        var camera = flight.View;
        var monkeys = (IList)Field(Game(device), "RurerMonkeys");
        var witness = device.Find("Camera")!.AddComponent<ShotWitness>();
        witness.Ray = () => (Ray)Field(Guns(device), "ShootRay");
        var wrong = new List<string>();
        int onAvatar = 0;
        foreach (var (seat, outfit) in seats)
        {
            var monkey = monkeys[seat]!;
            var model = (GameObject)Field(monkey, "Model");
            var head = model.Transform.Find(HeadPath)!;
            var chest = model.Transform.Find(ChestPath)!;
            // The screen's middle lies on the inner side of each coworker, where the air beside the head is open cabin.
            Vector2 Inward() => new(camera.WorldToScreenPoint(head.Position).X < device.World.Screen.Width / 2f ? 1 : -1, 0);
            var spots = new (string Name, Func<Func<Vector3>> Find, bool Stuns)[]
            {
                ("beside the head", () => Beside(camera, head, Extent(camera, model, head, Inward()) + Inward() * Air), false),
                ("face", () => OnHead(camera, model, head, Pixel(camera, head.TransformPoint(Face))), true),
                ("top of the head or headgear", () => OnHead(camera, model, head, Outline(camera, model, head, Vector2.UnitY) - Vector2.UnitY * Inside), true),
                ("side of the head", () => OnHead(camera, model, head, Outline(camera, model, head, Inward()) - Inward() * Inside), true),
                ("chest", () => () => chest.Position, true),
            };
            foreach (var (name, find, stuns) in spots)
            {
                // The stand-ins turn their heads as this player turns: take the spot again once the head has followed.
                Aim(device, camera, () => head.Position);
                // A spot on a thin tuft or brim may slip off it while the head sways: aim again, a few times at the most.
                bool drawn = false;
                for (int pass = 0; pass < 8 && (pass < 3 || drawn != stuns); pass++)
                {
                    Aim(device, camera, find());
                    drawn = Drawn(model, camera.ScreenPointToRay(Size(device) / 2), out _);
                }
                Assert.True(drawn == stuns, $"outfit {outfit}, {name}: the spot is {(drawn ? "" : "not ")}on the drawn avatar");
                int before = (int)Field(monkey, "StunCounter");
                string ammo = device.Text("GunsAmmoFont");
                witness.Meets = ray => Drawn(model, ray, out _);
                witness.Met.Clear();
                Fire(device);
                Assert.NotEqual(ammo, device.Text("GunsAmmoFont"));
                // The gun spreads its shots a little: what counts is whether the ray it cast met the avatar as it stood.
                bool met = Assert.Single(witness.Met);
                if (((int)Field(monkey, "StunCounter") > before) != met)
                    wrong.Add($"outfit {outfit}, {name}: {(met ? "no stun" : "stunned")}");
                onAvatar += met && stuns ? 1 : 0;
                // The gun's own reload after a shot, then a gun that can fire again.
                device.StepSeconds(4);
                device.RunUntil(_ => !(bool)Field(Guns(device), "IsReloading"), seconds: 10);
            }
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        // Most of the shots at the avatar landed on it: the spread moved few of them off.
        Assert.InRange(onAvatar, 6, 8);
    }

    /// <summary>Hears of every shot as the game does and judges its ray against the avatar as it stands at that moment.</summary>
    private sealed class ShotWitness : Component
    {
        public Func<Ray> Ray = () => default;
        public Func<Ray, bool> Meets = _ => false;
        public List<bool> Met = [];

        public void GunsFiredRayHit(RaycastHit hit) => Met.Add(Meets(Ray()));
    }

    /// <summary>Presses PLAY and dresses the two stand-ins before the match is set up; gives their seats and outfits.</summary>
    internal static List<(int Seat, int Outfit)> Dress(GameDevice device, params int[] outfits)
    {
        device.Click("MainPlay");
        var players = (IList)Menus(device).GetField("OnlinePlayers")!.GetValue(null)!;
        device.RunUntil(_ => players.Count == 3, seconds: 5);
        Assert.False(device.Shows("InGame"));
        int you = (int)Menus(device).GetField("YourIndex")!.GetValue(null)!;
        var seats = new List<(int, int)>();
        foreach (int seat in Enumerable.Range(0, 3).Where(seat => seat != you))
        {
            int outfit = outfits[seats.Count];
            ((List<string>)Field(players[seat]!, "Prefix"))[0] = outfit.ToString(System.Globalization.CultureInfo.InvariantCulture);
            seats.Add((seat, outfit));
        }
        return seats;
    }

    /// <summary>
    /// The last pixel that the avatar draws going out from the head's centre on the screen in a direction: the top of a
    /// hat, the far side of an ear or a brim.
    /// </summary>
    private static Vector2 Outline(Camera camera, GameObject model, Transform head, Vector2 direction, float across = 0)
    {
        var centre = Pixel(camera, head.TransformPoint(HeadMiddle)) + new Vector2(-direction.Y, direction.X) * across;
        var last = centre;
        for (float step = 0; step < 600; step += 2)
        {
            var pixel = centre + direction * step;
            if (Drawn(model, camera.ScreenPointToRay(pixel), out _))
                last = pixel;
            else if (step > 40 && (pixel - last).Length() > 40)
                break;
        }
        return last;
    }

    /// <summary>How far the avatar reaches in a direction within a band as high as the air left beside it, given on the head's centre line.</summary>
    private static Vector2 Extent(Camera camera, GameObject model, Transform head, Vector2 direction)
    {
        var centre = Pixel(camera, head.TransformPoint(HeadMiddle));
        float reach = 0;
        for (float across = -Air; across <= Air; across += Air / 4)
            reach = MathF.Max(reach, Vector2.Dot(Outline(camera, model, head, direction, across) - centre, direction));
        return centre + direction * reach;
    }

    /// <summary>
    /// A spot of the head under an offset from the head's centre on the screen, just under the drawn surface, carried with the
    /// head as it moves. A pixel at the rim of a brim or a tuft can fall between two of its triangles once the head has moved
    /// on: the spot is then taken a few pixels further in, towards the head's centre.
    /// </summary>
    private static Func<Vector3> OnHead(Camera camera, GameObject model, Transform head, Vector2 pixel)
    {
        var centre = Pixel(camera, head.TransformPoint(HeadMiddle));
        var ray = camera.ScreenPointToRay(pixel);
        float distance;
        for (int step = 0; !Drawn(model, ray, out distance); step++)
        {
            Assert.True(step < 8 && Vector2.Distance(pixel, centre) > 2, "the spot lies on the drawn head");
            pixel += Vector2.Normalize(centre - pixel) * 2;
            ray = camera.ScreenPointToRay(pixel);
        }
        var local = head.InverseTransformPoint(ray.At(distance + 0.02f));
        return () => head.TransformPoint(local);
    }

    /// <summary>The spot in the cabin where the pixel's ray passes the head, held still.</summary>
    private static Func<Vector3> Beside(Camera camera, Transform head, Vector2 pixel)
    {
        var spot = camera.ScreenPointToRay(pixel).At(Vector3.Distance(camera.Transform.Position, head.TransformPoint(HeadMiddle)));
        return () => spot;
    }

    private static Vector2 Size(GameDevice device) => new(device.World.Screen.Width, device.World.Screen.Height);

    private static Vector2 Pixel(Camera camera, Vector3 point)
    {
        var at = camera.WorldToScreenPoint(point);
        return new Vector2(at.X, at.Y);
    }

    /// <summary>Whether the ray meets a triangle that the avatar draws, and how far away.</summary>
    private static bool Drawn(GameObject model, Ray ray, out float nearest) => DrawnParts.Meet(model.GetComponentsInChildren<MeshRenderer>(), ray, out nearest);

    /// <summary>Slides a finger on the left half, which turns the view, until the spot stays under the crosshair, within some pixels.</summary>
    internal static void Aim(GameDevice device, Camera camera, Func<Vector3> target, float within = 3)
    {
        var screen = Size(device);
        var start = screen * new Vector2(0.25f, 0.5f);
        var finger = start;
        device.World.Input.PointerDown(0, finger);
        device.Step();
        int settled = 0;
        var last = Vector3.Zero;
        for (int i = 0; i < 600 && settled < 5; i++)
        {
            var at = last = camera.WorldToScreenPoint(target());
            var off = new Vector2(at.X, at.Y) - screen / 2;
            settled = at.Z > 0 && off.Length() < within ? settled + 1 : 0;
            var move = at.Z > 0 ? off * 0.3f : new Vector2(40, 0);
            var next = finger + (move.Length() > 60 ? move * (60 / move.Length()) : move);
            if (next.X < 10 || next.X > screen.X / 2 - 10 || next.Y < 10 || next.Y > screen.Y - 10)
            {
                // Out of the half that swipes: lift the finger and start again from the middle of it.
                device.World.Input.PointerUp(0, finger);
                device.Step();
                finger = start;
                device.World.Input.PointerDown(0, finger);
            }
            else
            {
                finger = next;
                device.World.Input.PointerMove(0, finger);
            }
            device.Step();
        }
        device.World.Input.PointerUp(0, finger);
        device.Step();
        Assert.True(settled >= 5, $"the crosshair settles on the spot, not at {last}");
    }

    /// <summary>A tap on the right half, which fires a drawn gun.</summary>
    internal static void Fire(GameDevice device)
    {
        var pixel = Size(device) * new Vector2(0.75f, 0.5f);
        device.World.Input.PointerDown(0, pixel);
        device.World.Input.PointerUp(0, pixel);
        device.Step(2);
    }

    internal static object Game(GameDevice device) => device.Find("Camera")!.Components.First(c => c.GetType().Name == "Game");

    internal static object Guns(GameDevice device) => device.Find("Camera")!.Components.First(c => c.GetType().Name == "Guns");

    internal static Type Menus(GameDevice device) => device.Find("Camera")!.Components.First(c => c.GetType().Name == "Menus").GetType();

    internal static object Field(object item, string name) =>
        item.GetType().GetField(name)!.GetValue(item) ?? throw new InvalidOperationException($"{name} is not set.");
}
