/*
 * Runs the desktop host in a hidden window and saves each view as its own PNG in the given folder.
 * Render builds the cabin, the seated monkeys and a camera with a gun attached; the local function
 * Shot then moves that camera, steps the host and saves. After the cabin views come a row of posed
 * monkeys far below it and a line-up of the outfits further off. All of this lives in one world,
 * so the order matters: things changed for one shot are restored or hidden before they could spoil
 * a later one.
 */
using Zindrel.Content.Models;
using Zindrel.Content.Scenery;
using Zindrel.Desktop;
using Zindrel.Desktop.Platform;
using Zindrel.Desktop.Profiles;

namespace Zindrel.Tools.ModelPreview;

/// <summary>The cabin and its monkeys through the game's own renderer, in a hidden window, from the game's cameras.</summary>
internal static class GlPictures
{
    /// <summary>A badge as the game makes one: a 12 × 12 slab of coloured cubes, here a red ring round a white middle.</summary>
    private static readonly Mesh BadgeMesh = new(() =>
    {
        var mesh = new MeshBuilder();
        const int N = 12;
        const float S = 1f / N;
        for (int y = 0; y < N; y++)
        {
            for (int x = 0; x < N; x++)
            {
                // Cells run from 0 to 11, so the centre lies at 5.5. The corner cell (0, 0) is 7.8
                // away and is left out, while the edge cell (0, 5) is 5.5 away and stays, which
                // rounds the slab.
                float r = new Vector2(x - 5.5f, y - 5.5f).Length();
                if (r > 6)
                    continue;
                // Going out from the centre: cell (5, 5) at 0.7 is white, (2, 5) at 3.5 is red and
                // (0, 5) at 5.5 takes the yellow rim.
                var color = r < 2.2f ? Color.White : r < 4.5f ? Color.Rgb(0xFF2B39) : Color.Rgb(0xFFC233);
                // N / 2 is a whole 6, so the positions run from -5.5/12 to 5.5/12, evenly round
                // the origin. The slab lies flat in the XZ plane.
                mesh.Box(new Vector3((x - N / 2 + 0.5f) * S, 0, (y - N / 2 + 0.5f) * S), new Vector3(S, S, S), color, 0.001f);
            }
        }
        return mesh.Build();
    });

    /// <summary>
    /// Needs at least three outfits, one for each seat; the first is also used for the posed row.
    /// </summary>
    public static void Render(string folder, int[] outfits, int gun)
    {
        // A throwaway folder holds the profile. The using declarations sit inside the try block,
        // so host, window and profile are disposed before the finally block deletes the folder.
        var data = Directory.CreateTempSubdirectory("zindrel-preview-");
        try
        {
            using var profile = Profile.Claim(data.FullName);
            using var window = SdlWindow.Open("Preview", (720, 960), hidden: true);
            using var host = new DesktopHost(window, profile, "English", development: false, TextWriter.Null);
            var world = host.World;
            world.Rendering.AmbientSky = Color.Rgb(0x8FA6FF) * 0.55f;
            world.Rendering.AmbientGround = Color.Rgb(0x2A2350);
            var surfaces = new Surfaces(ShaderSet.Standard);
            var cabin = new CabinKit(surfaces).Build(world);
            cabin.WorldPlanet.Transform.LocalScale = new Vector3(9);
            var kit = new MonkeyKit(surfaces);
            var guns = new GunKit(surfaces);
            var monkeys = new GameObject[3];
            for (int seat = 0; seat < 3; seat++)
            {
                var monkey = monkeys[seat] = kit.Build(world, outfits[seat]);
                CabinPictures.Seat(monkey.Transform, seat);
                // The gun is attached to the right hand, so the position, angles and scale set
                // next are relative to that hand.
                var model = guns.ThirdPerson(world, gun, monkey.Transform.Find(Bones.HandR));
                (model.Transform.LocalPosition, model.Transform.LocalEulerAngles, model.Transform.LocalScale) = (GunKit.InHand.Position, GunKit.InHand.Euler, new Vector3(GunKit.InHand.Scale));
            }
            var eye = new GameObject(world, "Camera");
            var camera = eye.AddComponent<Camera>();
            camera.Far = 1000;
            // Attached to the camera object, the gun follows each move that Shot makes.
            var held = guns.Held(world, gun, eye.Transform);
            held.Transform.LocalScale = new Vector3(0.35f);
            // The shift is in the gun's own scaled space: 1 forward at scale 0.35 is 0.35 units in
            // front of the camera.
            foreach (var child in held.Transform.Children)
                child.LocalPosition += new Vector3(-0.15f, 0.02f, 1);
            held.SetActive(false);

            // Takes one picture: camera and gun visibility are set first, then three steps let the
            // scene take in the changes made since the last shot, and then the image is saved.
            // Time therefore moves on between pictures, unlike in the software views.
            void Shot(string name, Vector3 at, Quaternion turn, float fov, bool withGun = false)
            {
                (eye.Transform.Position, eye.Transform.Rotation, camera.FieldOfView) = (at, turn, fov);
                held.SetActive(withGun);
                for (int i = 0; i < 3; i++)
                    host.StepOffscreen();
                host.SaveOffscreen(Path.Combine(folder, name + ".png"));
            }

            for (int seat = 0; seat < 3; seat++)
            {
                monkeys[seat].SetActive(false);
                // Seat 0 alone is shown with the gun in view.
                Shot($"gl-seat{seat}", Cabin.Seat(seat) + new Vector3(0, Cabin.EyeHeight, 0), Rotations.Euler(14, Cabin.SeatYaws[seat], 0), 80, withGun: seat == 0);
                monkeys[seat].SetActive(true);
            }
            Shot("gl-menu", new Vector3(65.4f, -3.3f, 2.72f), Rotations.Euler(-2.8f, 74.5f, 0), 76);
            Shot("gl-overhead", Cabin.Button with { Y = 1.36f }, Rotations.Euler(90, 0, -430), 105);
            var behind = Cabin.Button + (Cabin.Seat(0) - Cabin.Button) * 7;
            behind.Y = -2.65f;
            Shot("gl-behind", behind, Rotations.Look(Cabin.Button + new Vector3(0, 2.1f, 0) - behind), 55);
            // Despite its name this is the camera position, 0.16 above the button's cap and one
            // unit back from it, away from seat 1.
            var cap = cabin.ButtonItself.Transform.Position + new Vector3(0, 0.16f, 0) - (Cabin.Seat(1) - Cabin.Button).Normalized();
            Shot("gl-destruct", cap, Rotations.Look(cabin.ButtonItself.Transform.Position - new Vector3(0, 0.25f, 0) - cap), 60);
            // Lowers the button for one picture. The camera position was worked out before, so it
            // stays put. The aim is 0.08 above the lowered cap, and 0.33 down with 0.08 up makes
            // 0.25 below the raised cap, the same aim as before provided the button's parent is
            // neither scaled nor tilted.
            cabin.ButtonItself.Transform.LocalPosition -= new Vector3(0, 0.33f, 0);
            Shot("gl-destruct-down", cap, Rotations.Look(cabin.ButtonItself.Transform.Position + new Vector3(0, 0.08f, 0) - cap), 58);
            // Undoes the move exactly, so that later views show the button raised.
            cabin.ButtonItself.Transform.LocalPosition += new Vector3(0, 0.33f, 0);
            Shot("gl-results", Cabin.ResultsCamera, Rotations.Euler(0, 90, 0), 84);
            Shot("gl-giant", Cabin.Seat(1) + new Vector3(0, Cabin.EyeHeight, 0), Rotations.Euler(-4, 262, 0), 80);
            Shot("gl-outfits", new Vector3(57, -1.2f, 9), Rotations.Euler(12, 90, 0), 50);

            // One monkey in the poses the match gives it: idle, looking aside, gun drawn, gun lowered, stunned.
            var posed = new GameObject[5];
            for (int i = 0; i < 5; i++)
            {
                var monkey = posed[i] = kit.Build(world, outfits[0]);
                // Spaces the five from -3.2 to 3.2 along X, far below the cabin so that it stays
                // out of the picture.
                monkey.Transform.Position = new Vector3((i - 2) * 1.6f, -100, -100);
                var model = guns.ThirdPerson(world, gun, monkey.Transform.Find(Bones.HandR));
                (model.Transform.LocalPosition, model.Transform.LocalEulerAngles, model.Transform.LocalScale) = (GunKit.InHand.Position, GunKit.InHand.Euler, new Vector3(GunKit.InHand.Scale));
            }
            foreach (var monkey in posed)
            {
                var badge = monkey.Transform.Find(Bones.Badge)!.GameObject.GetComponent<MeshRenderer>()!;
                badge.Mesh = BadgeMesh;
            }
            // The stunned monkey, the last of the row, gets its badge moved and turned by hand.
            var lying = posed[4].Transform.Find(Bones.Badge)!;
            (lying.LocalPosition, lying.LocalEulerAngles) = (new Vector3(-0.035f, -0.091f, 0.201f), new Vector3(180.96f, 87.65f, 80.74f));
            // One step with the animators still on gives the bones their idle pose, which the
            // hand-made poses below start from.
            host.StepOffscreen();
            // Starts at 1 because monkey 0 stays idle with its animator running.
            for (int i = 1; i < 5; i++)
            {
                var monkey = posed[i];
                // Shot steps the host, and a running animator would pose the bones again over the
                // angles set here.
                monkey.GetComponent<Animator>()!.Enabled = false;
                var head = monkey.Transform.Find(Bones.Head)!;
                // Read before any bone is turned, so the drawn arm is aimed relative to the idle
                // head.
                var rest = head.Rotation;
                if (i == 1)
                {
                    head.Rotation = Rotations.Euler(8, 40, 0) * Rotations.Euler(0, 0, -90);
                    var torso = monkey.Transform.Find(Bones.Chest)!;
                    // The chest takes half of the head's new turn, so the head must be turned
                    // first. Of the result only the local X angle is kept, and the spine then
                    // copies the chest's rotation.
                    torso.Rotation = Rotations.Blend(head.Rotation, torso.Rotation, 0.5f);
                    var e = torso.LocalEulerAngles;
                    torso.LocalEulerAngles = new Vector3(e.X, 0, 0);
                    monkey.Transform.Find(Bones.Spine)!.Rotation = torso.Rotation;
                }
                else if (i == 2)
                {
                    monkey.Transform.Find(Bones.UpperArmR)!.Rotation = rest * Rotations.Euler(0, 165, 0) * Rotations.Euler(180, 0, 0);
                    monkey.Transform.Find(Bones.ForearmR)!.Rotation = rest * Rotations.Euler(0, 80, 0) * Rotations.Euler(180, 0, 0);
                }
                else if (i == 3)
                {
                    // The arm must be set first, because the forearm copies its finished world
                    // rotation, which leaves the elbow straight.
                    var arm = monkey.Transform.Find(Bones.UpperArmR)!;
                    arm.LocalRotation = Rotations.Euler(-100, -90, 16);
                    monkey.Transform.Find(Bones.ForearmR)!.Rotation = arm.Rotation;
                }
                else
                {
                    (string Bone, Vector3 Euler)[] stunned = [(Bones.ShoulderR, new(0, -90, -60)), (Bones.UpperArmR, new(-60, 90, -90)), (Bones.ForearmR, new(0, 0, 0)),
                        (Bones.ShoulderL, new(0, -90, 60)), (Bones.UpperArmL, new(60, 90, 90)), (Bones.ForearmL, new(0, 0, 0))];
                    // These are local angles, each relative to the bone's own parent, so the order
                    // of the list makes no difference.
                    foreach (var (bone, euler) in stunned)
                        monkey.Transform.Find(bone)!.LocalEulerAngles = euler;
                    head.Rotate(new Vector3(5, 1, 0));
                    kit.CrossEyes(monkey, true);
                }
            }
            // A point 1.4 above the position of the middle monkey of the row.
            var group = new Vector3(0, -100 + 1.4f, -100);
            // The look direction is the camera's offset negated, which points it straight back at
            // the group.
            Shot("gl-poses", group + new Vector3(0, 1.0f, 16), Rotations.Look(-new Vector3(0, 1.0f, 16)), 34);
            // Offset and direction add up to (0, 1.45, 0), so the camera aims 1.45 above the first
            // monkey's position.
            Shot("gl-badge", posed[0].Transform.Position + new Vector3(-0.6f, 1.75f, 2.2f), Rotations.Look(new Vector3(0.6f, -0.3f, -2.2f)), 30);
            foreach (var monkey in posed)
                monkey.SetActive(false);

            // Every outfit in rows of four, well away from the ship, front and back.
            foreach (var monkey in monkeys)
                monkey.SetActive(false);
            var lineup = new GameObject(world, "Lineup");
            lineup.Transform.Position = new Vector3(0, 0, -200);
            for (int i = 0; i < Outfits.All.Count; i++)
            {
                var monkey = kit.Build(world, i, lineup.Transform);
                // Column is i % 4 and row is i / 4: outfit 5 lands at X -0.725 and Y -40. Rows are
                // 40 apart so that each can be photographed alone.
                monkey.Transform.LocalPosition = new Vector3((i % 4 - 1.5f) * 1.45f, -(i / 4) * 40, 0);
            }
            // Goes on while a row has at least one outfit, so a last row that is only partly
            // filled is included.
            for (int row = 0; row * 4 < Outfits.All.Count; row++)
            {
                var middle = lineup.Transform.Position + new Vector3(0, -row * 40 + 1.35f, 0);
                var front = new Vector3(1.5f, 1.4f, 11.5f);
                // The light is turned half round between the two pictures, from 160 to -20
                // degrees, so that it falls on the side the camera sees.
                cabin.GunLight.Transform.EulerAngles = new Vector3(40, 160, 0);
                Shot($"gl-outfits-{row}-front", middle + front, Rotations.Look(-front), 40);
                var back = new Vector3(-1.5f, 1.2f, -11.5f);
                cabin.GunLight.Transform.EulerAngles = new Vector3(40, -20, 0);
                Shot($"gl-outfits-{row}-back", middle + back, Rotations.Look(-back), 40);
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
