using System.Collections;

namespace Zindrel.Game.Tests.Match;

/// <summary>What the shooter sees of a shot in a solo flight with a real gun: the coworker's stun, and when the gun fires again.</summary>
public sealed class StunSightTests
{
    private const int Gun = 2;
    private const string ChestPath = "rig/root/ORG-hips/ORG-spine/ORG-chest";
    private const string HeadPath = ChestPath + "/ORG-neck/ORG-head";

    /// <summary>
    /// A shot at a coworker's chest stuns them, and between the shooter and the coworker's head their seat's light blinks
    /// for as long as the stun lasts: full on, nearly off, on again, and out when the stun ends.
    /// </summary>
    [Fact]
    public void TheStunnedCoworkersSeatLightBlinksOverThemForTheWholeStun()
    {
        using var flight = Armed();
        var device = flight.Device;
        var (seat, monkey) = Coworkers(device).First();
        var model = (GameObject)Field(monkey, "Model");
        var head = model.Transform.Find(HeadPath)!;
        StunVolumeTests.Aim(device, flight.View, () => model.Transform.Find(ChestPath)!.Position);
        StunVolumeTests.Fire(device);
        Assert.True((bool)Field(monkey, "Stunned"), "the shot stuns");
        Assert.Contains(">You</color> stunned <color=#", flight.Chat);
        Assert.Contains(">" + Name(device, seat) + "</color>", flight.Chat);

        var lamp = device.World.AllObjects().Single(o => o.Name == "SeatLight" + seat);
        var blinks = new List<float>();
        while ((bool)Field(monkey, "Stunned"))
        {
            blinks.Add(LitBetween(lamp, flight.View, head.Position));
            device.Step();
        }
        device.Step(2);
        Assert.True(blinks.Count > 30, $"the stun lasts {blinks.Count} frames");
        Assert.True(blinks.Max() > 0.8f, $"the light at its brightest between the shooter and the head: {blinks.Max():F2}");
        Assert.True(blinks.Skip(1).Min() < 0.2f, $"and at its dimmest: {blinks.Skip(1).Min():F2}");
        Assert.Equal(0, LitBetween(lamp, flight.View, head.Position));
    }

    /// <summary>
    /// Each shot waits out its own recovery and the first to end refills the gun: the wheel of an empty gun counts down to
    /// that refill, not to the last shot's.
    /// </summary>
    [Fact]
    public void TheReloadingWheelCountsDownToTheMomentTheGunFiresAgain()
    {
        using var flight = Armed();
        var device = flight.Device;
        StunVolumeTests.Fire(device);
        device.StepSeconds(8);
        for (int shot = 0; shot < 5; shot++)
        {
            StunVolumeTests.Fire(device);
            device.Step(3);
        }
        Assert.True(device.Shows("InGameReloadingWheel"), "an empty gun shows its wheel");
        int shown = int.Parse(device.Text("InGameReloadingText"), System.Globalization.CultureInfo.InvariantCulture);
        float waited = 0;
        for (; device.Shows("InGameReloadingWheel") && waited < 30; waited += 1 / 60f)
            device.Step();
        Assert.True(device.Shows("GunsAmmoFont"), "the gun is refilled");
        Assert.InRange(waited, shown - 1, shown + 1);
    }

    /// <summary>A solo flight with the gun drawn, flown long enough for several recoveries.</summary>
    private static SoloFlight Armed()
    {
        var flight = new SoloFlight();
        flight.Arm(Gun);
        flight.TakeOff();
        flight.DrawGun(1);
        return flight;
    }

    /// <summary>
    /// How brightly the lamp's parts that lie on the line of sight to a point shine in the blink's blue: the alpha of each
    /// drawn part's colour times its blue, at the most.
    /// </summary>
    private static float LitBetween(GameObject lamp, Camera view, Vector3 point)
    {
        var eye = view.Transform.Position;
        var ray = new Ray(eye, (point - eye).Normalized());
        float lit = 0;
        foreach (var part in lamp.GetComponentsInChildren<MeshRenderer>().Where(r => r.Enabled && r.GameObject.ActiveInHierarchy))
        {
            var colour = part.OwnMaterial.Color;
            if (DrawnParts.Meet([part], ray, out float distance) && distance < Vector3.Distance(eye, point))
                lit = MathF.Max(lit, colour.A * colour.B * (1 - colour.R));
        }
        return lit;
    }

    private static IEnumerable<(int Seat, object Monkey)> Coworkers(GameDevice device)
    {
        var monkeys = (IList)Field(Game(device), "RurerMonkeys");
        int you = (int)Menus(device).GetField("YourIndex")!.GetValue(null)!;
        return Enumerable.Range(0, 3).Where(seat => seat != you).Select(seat => (seat, monkeys[seat]!));
    }

    private static string Name(GameDevice device, int seat)
    {
        var players = (IList)Menus(device).GetField("OnlinePlayers")!.GetValue(null)!;
        return (string)Field(players[seat]!, "Name");
    }

    private static object Game(GameDevice device) => device.Find("Camera")!.Components.First(c => c.GetType().Name == "Game");

    private static Type Menus(GameDevice device) => device.Find("Camera")!.Components.First(c => c.GetType().Name == "Menus").GetType();

    private static object Field(object item, string name) =>
        item.GetType().GetField(name)!.GetValue(item) ?? throw new InvalidOperationException($"{name} is not set.");
}
