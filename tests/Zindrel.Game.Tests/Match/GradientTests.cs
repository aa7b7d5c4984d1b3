namespace Zindrel.Game.Tests.Match;

/// <summary>The two texts of a flight that blend two colours: the seats' names and the sign of a diamond pickup.</summary>
public sealed class GradientTests
{
    [Fact]
    public void EachSeatsNameBlendsFromItsChatColourAtTheFootToHalfwayToWhiteAtTheTop()
    {
        using var flight = new SoloFlight();
        var device = flight.Device;
        flight.TakeOff();
        var menus = device.Find("Camera")!.Components.First(c => c.GetType().Name == "Menus").GetType();
        int you = (int)menus.GetField("YourIndex")!.GetValue(null)!;

        for (int seat = 0; seat < 3; seat++)
        {
            var label = device.World.AllObjects().First(o => o.Name == "SeatName" + seat);
            Assert.Equal(Color.White, label.GetComponent<WorldText>()!.Color with { A = 1 });
            var (top, foot) = Colours(Assert.Single(label.Components.OfType<IMeshEffect>()));
            // The foot's colour is the seat's chat colour as its six hexadecimal digits give it back.
            Assert.True(Vector4.Distance(Maths.Lerp(foot, Color.White, 0.5f).Vector, top.Vector) < 2 / 255f, $"{top} against {foot}");
            if (seat == you)
                Assert.Equal(Color.Rgb(0x52FF66), foot);
            else
                Assert.NotEqual(Color.Rgb(0x52FF66), foot);
        }
    }

    [Fact]
    public void TheSignOfAPickupFadesItsGradientWithItsText()
    {
        using var flight = new SoloFlight();
        var device = flight.Device;
        flight.TakeOff();
        device.RunUntil(d => d.Shows("InGamePlus"), seconds: 120);
        device.StepSeconds(0.2f);

        var plus = device.Find("InGamePlus")!;
        var text = plus.GetComponent<Text>()!;
        var (top, foot) = Colours(Assert.Single(plus.Components.OfType<IMeshEffect>()));
        Assert.InRange(text.Color.A, 0.05f, 0.95f);
        Assert.Equal((text.Color.A, text.Color.A), (top.A, foot.A));
        Assert.NotEqual(top with { A = 1 }, foot with { A = 1 });
    }

    /// <summary>The colours of the game's gradient: at the top (or right) and at the foot (or left).</summary>
    private static (Color Top, Color Foot) Colours(IMeshEffect effect)
    {
        Assert.Equal("Gradienta", effect.GetType().Name);
        var type = effect.GetType();
        return ((Color)type.GetField("vertex1")!.GetValue(effect)!, (Color)type.GetField("vertex2")!.GetValue(effect)!);
    }
}
