namespace Zindrel.Game.Tests.Match;

/// <summary>The drawn gun in a real flight: the reload lever where the screen shows it, and the gyroscope's part in it.</summary>
public sealed class GunTests
{
    private const int Gun = 2;

    /// <summary>The attitude correction of the aiming: a half turn about z.</summary>
    private static readonly Quaternion RotFix = new(0, 0, 1, 0);

    /// <param name="pitch">How far the phone looks down, in degrees; none for a phone without a gyroscope.</param>
    [Theory]
    [InlineData(null, true)]
    [InlineData(0f, false)]
    [InlineData(40f, true)]
    public void PullingTheShownLeverDownReloadsUnlessTheGyroscopeIsHeldLevel(float? pitch, bool reloads)
    {
        using var flight = new SoloFlight(gyroscope: pitch is not null);
        var device = flight.Device;
        device.Remember("GunUnlocked" + Gun, true);
        device.Remember("CurrentGun", Gun);
        flight.TakeOff();
        device.Click("InGameTool");
        device.StepSeconds(1);
        var screen = new Vector2(device.World.Screen.Width, device.World.Screen.Height);
        // With gyroscope aiming a tap fires anywhere below the lever's band, with swipe aiming only on the right half.
        var shot = screen * new Vector2(0.75f, 0.4f);
        device.World.Input.PointerDown(0, shot);
        device.World.Input.PointerUp(0, shot);
        device.Step(2);
        Assert.Equal("5", device.Text("GunsAmmoFont"));

        if (pitch is { } down)
        {
            device.Device.GyroAttitude = AttitudeLookingDown(down);
            device.StepSeconds(1);
            var view = device.Find("Camera")!.Transform.EulerAngles.X;
            Assert.Equal(down, view > 180 ? view - 360 : view, 1);
        }

        var lever = device.Find("GunsReloadButton")!.Rect!;
        float rest = lever.AnchoredPosition.Y;
        // A finger on the lever as the screen draws it, pulled down a fifth of an inch: well past the lever's travel.
        var finger = lever.ScreenRect.Centre;
        float pull = device.World.Screen.Dpi / 5;
        float lowest = rest;
        device.World.Input.PointerDown(0, finger);
        device.Step();
        for (int i = 1; i <= 4; i++)
        {
            device.World.Input.PointerMove(0, finger - new Vector2(0, pull * i / 4));
            device.Step();
            lowest = MathF.Min(lowest, lever.AnchoredPosition.Y);
        }
        Assert.Equal(reloads, lowest < rest - 60);
        device.World.Input.PointerUp(0, finger - new Vector2(0, pull));
        device.StepSeconds(1);

        // Long before the shot's own cooldown would have refilled it.
        Assert.Equal(reloads ? "6" : "5", device.Text("GunsAmmoFont"));
        Assert.Equal(rest, lever.AnchoredPosition.Y);
        Assert.True(device.Shows("GunsCrosshair"));
    }

    /// <summary>A saved gun that names none, as a damaged save may: the flight goes on with no gun drawn, and the view still turns.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(99)]
    [InlineData(-3)]
    public void AFlightWithoutAGunInHandStillLooksAround(int saved)
    {
        using var flight = new SoloFlight();
        var device = flight.Device;
        device.Remember("CurrentGun", saved);
        flight.TakeOff();
        Assert.False(device.Shows("InGameTool"), "no gun to draw");
        var view = flight.View.Transform;
        var before = view.Rotation;

        device.Drag("InGame", new Vector2(0.2f, 0.5f), new Vector2(0.45f, 0.5f));

        Assert.True(Quaternion.Dot(before, view.Rotation) is < 0.999f and > -0.999f, "the drag turned the view");
    }

    /// <summary>
    /// An own shot at the self-destruct button turns its spark along the button's surface. The six sparks are used in turn,
    /// so the sixth of a coworker's shots after it takes that spark again: a coworker's shot carries no surface, and its
    /// spark shows unturned rather than along the surface of the spark's last use.
    /// </summary>
    [Fact]
    public void ACoworkersShotShowsItsSparkUnturnedEvenOnASparkThatAnOwnShotTurned()
    {
        using var flight = new SoloFlight();
        var device = flight.Device;
        device.Remember("GunUnlocked" + Gun, true);
        device.Remember("CurrentGun", Gun);
        flight.TakeOff();
        device.Click("InGameTool");
        var camera = device.Find("Camera")!;
        var towardButton = device.World.AllObjects().First(o => o.Name == "TheButtonCollider").Transform.Position - camera.Transform.Position;
        float pitch = -MathF.Atan2(towardButton.Y, MathF.Sqrt(towardButton.X * towardButton.X + towardButton.Z * towardButton.Z)) * 180 / MathF.PI;
        float yaw = MathF.Atan2(towardButton.X, towardButton.Z) * 180 / MathF.PI;
        // The swipe aiming's view, set as a swipe would leave it.
        camera.Components.First(c => c.GetType().Name == "Gyro").GetType().GetField("Rotation")!.SetValue(null, new Vector2(pitch, yaw));
        device.StepSeconds(1);
        var sparks = device.World.AllObjects().Where(o => o.Name == "Spark" && o.Transform.Parent?.GameObject.Name != "Templates").ToList();
        Assert.Equal(6, sparks.Count);
        var shot = new Vector2(device.World.Screen.Width * 0.75f, device.World.Screen.Height * 0.4f);
        device.World.Input.PointerDown(0, shot);
        device.World.Input.PointerUp(0, shot);
        device.StepSeconds(1);
        var turned = Assert.Single(sparks, spark => spark.Transform.Rotation != Quaternion.Identity);
        Assert.InRange(Vector3.Distance(turned.Transform.Position, camera.Transform.Position), 0.5f, 3);

        for (int i = 0; i < 6; i++)
            flight.Receive($"8:aaa::{60 + i}.00,-3.00,9.00");
        Assert.Equal(new Vector3(65, -3, 9), turned.Transform.Position);
        Assert.All(sparks, spark => Assert.Equal(Quaternion.Identity, spark.Transform.Rotation));
    }

    /// <summary>The phone's attitude that, with the view's yaw left aside, pitches the view down by that much.</summary>
    private static Quaternion AttitudeLookingDown(float degrees) =>
        Quaternion.Inverse(Rotations.Euler(90, 90, 0)) * Rotations.Euler(degrees + 24, 0, 0) * Quaternion.Conjugate(RotFix);
}
