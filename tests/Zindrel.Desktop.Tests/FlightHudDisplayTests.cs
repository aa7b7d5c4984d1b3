using Zindrel.Client;
using Zindrel.Content.Screens;

namespace Zindrel.Desktop.Tests;

/// <summary>
/// The flight's gun interface as the real renderer draws it over the brightest thing the cabin shows, plain white, at the
/// window's usual size and at the small one: the crosshair, the ammunition and the reloading wheel each stand on a dark
/// edge or face of their own, and the crosshair's bars are bars.
/// </summary>
[Collection(nameof(RendererTests))]
[Trait(DisplayFactAttribute.Category, DisplayFactAttribute.Display)]
public sealed class FlightHudDisplayTests
{
    [DisplayFact]
    public void TheCrosshairTheAmmunitionAndTheWheelReadOverWhite()
    {
        foreach (var (width, height) in new[] { (720, 960), (420, 560) })
        {
            using var scene = new RenderHarness(width, height);
            var world = scene.World;
            Host.Attach(world);
            scene.Camera(background: Color.White);
            scene.Ui = world.UiDrawList;
            var ui = new GameObject(world, "UI", rect: true);
            ui.AddComponent<Canvas>();
            var guns = InGameScreen.Guns();
            var page = InGameScreen.Build();
            guns.Transform.SetParent(ui.Transform);
            page.Transform.SetParent(ui.Transform);
            guns.SetActive(true);
            guns.FindDescendant("GunsAmmoFont")!.GetComponent<Text>()!.Value = "";
            scene.Frames(2);
            scene.Save(Path.Combine(AppContext.BaseDirectory, $"flight-hud-{width}x{height}.png"));

            // Canvas units from the middle of the screen to pixels.
            float unit = height / 960f;
            (byte R, byte G, byte B) At(float x, float y) => scene.At((int)MathF.Round(width / 2f + x * unit), (int)MathF.Round(height / 2f + y * unit));
            string where = $"at {width}x{height}";

            // Each bar: a light core along its length, a dark rim on both of its sides.
            foreach (var (along, across) in new[] { (new Vector2(-1, 0), new Vector2(0, 1)), (new Vector2(1, 0), new Vector2(0, 1)), (new Vector2(0, 1), new Vector2(1, 0)), (new Vector2(0, -1), new Vector2(1, 0)) })
            {
                foreach (float distance in new[] { 12f, 21, 30 })
                {
                    var middle = along * distance;
                    Assert.True(Light(At(middle.X, middle.Y)), $"the bar toward {along} is light {distance} units out {where}: {At(middle.X, middle.Y)}");
                    foreach (float side in new[] { -4f, 4 })
                    {
                        var rim = middle + across * side;
                        Assert.True(Dark(At(rim.X, rim.Y)), $"the bar toward {along} has a dark rim {distance} units out {where}: {At(rim.X, rim.Y)}");
                    }
                }
            }

            // The ammunition's plate, bottom right.
            var plate = new Vector2(360 - 64 + 26, -480 + 300);
            Assert.True(Dark(At(plate.X, plate.Y)), $"the ammunition stands on a dark plate {where}: {At(plate.X, plate.Y)}");

            // With the magazine empty the gun's interface gives way to the reloading wheel, whose unfilled track is dark too.
            guns.SetActive(false);
            page.SetActive(true);
            var wheel = page.FindDescendant("InGameReloadingWheel")!;
            wheel.SetActive(true);
            wheel.GetComponent<Image>()!.FillAmount = 0.25f;
            scene.Frames(2);
            scene.Save(Path.Combine(AppContext.BaseDirectory, $"flight-wheel-{width}x{height}.png"));
            foreach (var spot in new[] { new Vector2(0, -40), new Vector2(-62, -40), new Vector2(0, -102), new Vector2(44, -84) })
                Assert.True(Dark(At(spot.X, spot.Y)), $"the wheel has a dark face at {spot} {where}: {At(spot.X, spot.Y)}");
        }
    }

    private static bool Light((byte R, byte G, byte B) pixel) => pixel.R + pixel.G + pixel.B > 3 * 170;

    private static bool Dark((byte R, byte G, byte B) pixel) => pixel.R + pixel.G + pixel.B < 3 * 110;
}
