/*
 * Sets up one lit cabin with three monkeys in a TestWorld, lets it run for a moment, then
 * photographs it from a list of fixed views onto one Sheet. The scene is shared by all the views,
 * so whatever is hidden for one picture has to be shown again before the next. Seat places a
 * monkey and is also used by GlPictures, which keeps both sets of pictures comparable.
 */
using Zindrel.Content.Models;
using Zindrel.Content.Scenery;
using Zindrel.Engine.Testing;

namespace Zindrel.Tools.ModelPreview;

/// <summary>The cabin from every camera the game uses, with three seated monkeys.</summary>
internal static class CabinPictures
{
    public static void Render(Surfaces surfaces, string path, int[] outfits)
    {
        using var test = new TestWorld();
        var world = test.World;
        world.Rendering.AmbientSky = Color.Rgb(0x4A5490);
        world.Rendering.AmbientGround = Color.Rgb(0x2A2440);
        var cabin = new CabinKit(surfaces).Build(world);
        // Works out to 9 on each axis, the scale GlPictures writes directly.
        cabin.WorldPlanet.Transform.LocalScale = new Vector3(25 * 0.6f * 0.6f);
        var kit = new MonkeyKit(surfaces);
        var monkeys = new GameObject[3];
        for (int seat = 0; seat < 3; seat++)
        {
            var monkey = monkeys[seat] = kit.Build(world, outfits[seat]);
            Seat(monkey.Transform, seat);
        }
        // The scene runs before the first picture; nothing steps it between the views.
        test.Step(20);
        var renderer = new SoftRenderer(world);
        var sheet = new Sheet(3, 540, 720);
        for (int seat = 0; seat < 3; seat++)
        {
            var eye = Cabin.Seat(seat) + new Vector3(0, Cabin.EyeHeight, 0);
            // The camera stands at this monkey's eye height on its own seat, so its head would
            // fill the view. It returns afterwards because the other seats look at it.
            monkeys[seat].SetActive(false);
            sheet.Add(renderer.Render(new View("seat", eye, Rotations.Euler(12, Cabin.SeatYaws[seat], 0), 80), 540, 720), $"seat {seat} ({renderer.Triangles} tris)");
            monkeys[seat].SetActive(true);
        }
        sheet.Add(renderer.Render(new View("menu", new Vector3(65.4f, -3.3f, 2.72f), Rotations.Euler(-2.8f, 74.5f, 0), 76), 540, 720), "menu");
        sheet.Add(renderer.Render(new View("overhead", Cabin.Button with { Y = 1.36f }, Rotations.Euler(90, 0, -100 - 330), 105), 540, 720), "intro, overhead");
        // Starts at the button and goes seven times the way to seat 0, so the camera lands behind
        // that seat on the same line. The height from this sum is then replaced.
        var behind = Cabin.Button + (Cabin.Seat(0) - Cabin.Button) * 7;
        behind.Y = -2.65f;
        sheet.Add(renderer.Render(View.Looking("behind", behind, Cabin.Button + new Vector3(0, 2.1f, 0), 55), 540, 720), "intro, behind seat 0");
        var cap = cabin.ButtonItself.Transform.Position;
        // The camera hangs 0.16 above the cap and one unit back on the side away from seat 1,
        // looking at a point 0.25 below the cap.
        var destruct = View.Looking("destruct", cap + new Vector3(0, 0.16f, 0) - (Cabin.Seat(1) - Cabin.Button).Normalized() * 1, cap - new Vector3(0, 0.25f, 0), 60);
        sheet.Add(renderer.Render(destruct, 540, 720), "destruct, button");
        // Same camera position as the picture before; it only looks up towards seat 1.
        sheet.Add(renderer.Render(View.Looking("pusher", destruct.Position, Cabin.Seat(1) + new Vector3(0, 2.5f, 0), 60), 540, 720), "destruct, pusher");
        sheet.Add(renderer.Render(new View("results", Cabin.ResultsCamera, Rotations.Euler(0, 90, 0), 84), 540, 720), "results");
        sheet.Save(path);
    }

    /// <summary>Puts a monkey on its seat, facing the button, as a flight does.</summary>
    public static void Seat(Transform monkey, int seat)
    {
        // Position and turn come before the step back. The step is the same vector for each seat,
        // so it is the turn that sends the monkeys to different places round the button.
        monkey.Position = Cabin.Button;
        monkey.EulerAngles = new Vector3(0, Cabin.SeatYaws[seat], 0);
        monkey.Translate(new Vector3(0, 0, -Cabin.SeatDistance));
    }
}
