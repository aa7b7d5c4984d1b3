/*
 * Makes one row of four pictures for each gun: on show, in first-person view, and in a monkey's
 * hand drawn and then lowered. Each gun gets a world of its own, and within it each subject is
 * switched off after its picture because they all stand near the origin. No step is ever run here,
 * so the pictures show exactly the transforms set by hand.
 */
using Zindrel.Content.Models;
using Zindrel.Engine.Testing;

namespace Zindrel.Tools.ModelPreview;

/// <summary>Each gun on its own, held in the first-person view, and in a monkey's hand drawn and lowered.</summary>
internal static class GunPictures
{
    public static void Render(Surfaces surfaces, string path)
    {
        var sheet = new Sheet(4, 360, 480);
        // Gun numbers start at 1.
        for (int gun = 1; gun <= GunKit.Count; gun++)
        {
            using var test = new TestWorld();
            var world = test.World;
            world.Rendering.AmbientSky = Color.Rgb(0x5A6288);
            world.Rendering.AmbientGround = Color.Rgb(0x2E2838);
            var guns = new GunKit(surfaces);
            var renderer = new SoftRenderer(world);

            var show = guns.ThirdPerson(world, gun);
            // Clearing the children's offsets brings the model to the origin, where the view is
            // aimed and about which it is turned.
            foreach (var child in show.Transform.Children)
                child.LocalPosition = Vector3.Zero;
            show.Transform.LocalScale = new Vector3(2.2f);
            show.Transform.EulerAngles = new Vector3(0, 180 + 60, 0);
            sheet.Add(renderer.Render(View.Looking("show", new Vector3(0, 0.5f, 4.2f), new Vector3(0, 0.1f, 0), 30), 360, 480), $"gun {gun} showroom");
            show.SetActive(false);

            // Left at the origin without a turn, which matches the view used for the held picture.
            var camera = new GameObject(world, "Camera");
            var held = guns.Held(world, gun, camera.Transform);
            held.Transform.LocalScale = new Vector3(0.35f);
            // The same scale and shift as in GlPictures, so both show the gun at the same place in
            // front of the camera.
            foreach (var child in held.Transform.Children)
                child.LocalPosition += new Vector3(-0.15f, 0.02f, 1);
            sheet.Add(renderer.Render(new View("held", Vector3.Zero, Quaternion.Identity, 45), 360, 480), "held");
            // The gun is a child of the camera object and disappears with it.
            camera.SetActive(false);

            var kit = new MonkeyKit(surfaces);
            foreach (bool drawn in new[] { true, false })
            {
                // Both poses get a fresh monkey, so the lowered arm does not start from the drawn
                // one.
                var monkey = kit.Build(world, 7);
                monkey.GetComponent<Animator>()!.Enabled = false;
                var hand = monkey.Transform.Find(Bones.HandR)!;
                var model = guns.ThirdPerson(world, gun, hand);
                model.Transform.LocalPosition = GunKit.InHand.Position;
                model.Transform.LocalEulerAngles = GunKit.InHand.Euler;
                model.Transform.LocalScale = new Vector3(GunKit.InHand.Scale);
                // The reference for the drawn pose: upper arm and forearm are turned relative to
                // the head, in world space.
                var head = monkey.Transform.Find(Bones.Head)!.Rotation;
                if (drawn)
                {
                    monkey.Transform.Find(Bones.UpperArmR)!.Rotation = head * Rotations.Euler(0, 165, 0) * Rotations.Euler(180, 0, 0);
                    monkey.Transform.Find(Bones.ForearmR)!.Rotation = head * Rotations.Euler(0, 80, 0) * Rotations.Euler(180, 0, 0);
                }
                else
                {
                    var arm = monkey.Transform.Find(Bones.UpperArmR)!;
                    // A local rotation, relative to the arm's parent. The forearm then copies the
                    // arm's world rotation, so the order of these two lines matters.
                    arm.LocalRotation = Rotations.Euler(-100, -90, 16);
                    monkey.Transform.Find(Bones.ForearmR)!.Rotation = arm.Rotation;
                }
                sheet.Add(renderer.Render(View.Looking("hand", new Vector3(3.2f, 2.0f, 3.0f), new Vector3(0.2f, 1.4f, 0.3f), 34), 360, 480), drawn ? "drawn" : "lowered");
                monkey.SetActive(false);
            }
        }
        sheet.Save(path);
    }
}
