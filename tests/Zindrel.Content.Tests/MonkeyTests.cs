/*
 * Checks the monkey at two levels: as MonkeyKit builds it in a scene, with bones, renderers,
 * colliders and animator, and as the bare figure from MonkeyKit.Tailor, whose meshes are measured
 * bone by bone. Tailored vertices are in the space of their bone, so the tests either carry them
 * through Skeleton.Rest or compare them with something under the same bone. Tests of motion step
 * the scene before they read a result.
 */
using Zindrel.Content.Models;

namespace Zindrel.Content.Tests;

public sealed class MonkeyTests : IDisposable
{
    private readonly SceneFixture scene = new();
    private readonly MonkeyKit kit = new(new Surfaces(ShaderSet.Standard));

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Outfits are numbered from 0, as indices into Outfits.All.
    /// </summary>
    public static TheoryData<int> EveryOutfit() => [.. Enumerable.Range(0, Outfits.All.Count)];

    [Fact]
    public void The_outfits_are_the_twenty_two_of_the_showroom_in_order()
    {
        // The position in this list is the number passed to Build, so 7 is Office Worker; moving a
        // name would dress the monkeys of the other tests differently.
        string[] names =
        [
            "Naked Light", "Naked Medium", "Naked Dark", "Casual Buttons", "Casual Tee", "Casual Plaid", "Construction", "Office Worker", "Office Boss",
            "Police", "Scientist", "Suit", "Doctor", "Navy", "Surgeon", "Hazmat", "Pilot", "Secret Agent", "Thief", "Astronaut", "Clown", "Diver",
        ];
        Assert.Equal(names, Outfits.All.Select(outfit => outfit.Name));
    }

    [Theory]
    [MemberData(nameof(EveryOutfit))]
    public void Every_outfit_has_the_bones_the_match_poses_the_badge_mount_and_the_face(int outfit)
    {
        var monkey = kit.Build(scene.World, outfit);
        // The paths are spelled out rather than taken from Bones, so that renaming or re-parenting
        // a bone fails here even when the constants change with it.
        string[] paths =
        [
            "rig/root/ORG-hips/ORG-spine/ORG-chest/ORG-neck/ORG-head",
            "rig/root/ORG-hips/ORG-spine/ORG-chest/ORG-shoulder_R/ORG-upper_arm_R/ORG-forearm_R/ORG-hand_R",
            "rig/root/ORG-hips/ORG-spine/ORG-chest/ORG-shoulder_L/ORG-upper_arm_L/ORG-forearm_L",
            "rig/root/ORG-hips/ORG-spine/ORG-chest/Badge",
        ];
        Assert.All(paths, path => Assert.NotNull(monkey.Transform.Find(path)));
        Assert.NotNull(monkey.Transform.Find(Bones.Badge)!.GameObject.GetComponent<MeshRenderer>());
        var face = monkey.Transform.Find("MrMo_A")?.GameObject.GetComponent<MeshRenderer>();
        // A missing face gives null, which differs from 2 and fails here too. The second material
        // is the one that CrossEyes swaps.
        Assert.Equal(2, face?.Materials.Length);
        // A part without a collider gives null, which Assert.True also rejects; inactive parts are
        // held to the same rule.
        Assert.All(monkey.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Where(part => part.GameObject.Name != "MrMo_A"),
            part => Assert.True(part.GameObject.GetComponent<MeshCollider>()?.TwoSided, part.GameObject.Name));
        Assert.InRange(MonkeyKit.Tailor(Outfits.All[outfit]).TriangleCount, 5000, 14500);
    }

    [Fact]
    public void Bones_rest_as_the_poses_expect()
    {
        var monkey = kit.Build(scene.World, 0);
        // A turn of −90 degrees about Z takes a bone's −X to +Y, so the spine runs straight up at
        // rest.
        foreach (var spine in new[] { Bones.Hips, Bones.Spine, Bones.Chest, Bones.Neck, Bones.Head })
            Assert.True(Rotations.Angle(monkey.Transform.Find(spine)!.Rotation, Rotations.Euler(0, 0, -90)) < 0.1f, spine);
        Assert.True(Rotations.Angle(monkey.Transform.Find(Bones.ShoulderR)!.LocalRotation, Rotations.Euler(0, -90, -90)) < 0.1f);
        Assert.True(Rotations.Angle(monkey.Transform.Find(Bones.ShoulderL)!.LocalRotation, Rotations.Euler(0, -90, 90)) < 0.1f);
        Assert.True(Rotations.Angle(monkey.Transform.Find(Bones.HandR)!.LocalRotation, Rotations.Euler(-90, 0, 0)) < 0.1f);
        // The ORG- prefix keeps attachments such as the badge and the eyes out of the check, since
        // they hang from bones without continuing them.
        foreach (var bone in Bones.All.Where(b => b != Bones.HandR && b != Bones.HandL && !b.EndsWith("foot_R") && !b.EndsWith("foot_L")))
        {
            // Each bone points along its own −X: its children lie that way.
            foreach (var child in monkey.Transform.Find(bone)!.Children.Where(c => c.GameObject.Name.StartsWith("ORG-") && !c.GameObject.Name.StartsWith("ORG-thigh")))
                Assert.True(child.LocalPosition.X < 0, $"{bone} → {child.GameObject.Name}");
        }
    }

    [Fact]
    public void The_monkey_is_about_two_point_six_tall_and_faces_forward()
    {
        var figure = MonkeyKit.Tailor(Outfits.All[1]);
        // Head vertices are relative to the head bone; its rest matrix brings them into the
        // monkey's space, where the height counts from y = 0.
        var head = figure[Bones.Head].Build().Vertices.Select(v => Vector3.Transform(v.Position, Skeleton.Rest[Bones.Head])).ToList();
        Assert.InRange(head.Max(p => p.Y), 2.5f, 2.8f);
        var eyes = figure.Eyes.Build().Vertices.Select(v => Vector3.Transform(v.Position, Skeleton.Rest[Bones.Head])).ToList();
        Assert.True(eyes.Average(p => p.Z) > 0.3f, "the eyes look along +z");
    }

    [Theory]
    [MemberData(nameof(EveryOutfit))]
    public void The_badge_stands_on_the_left_breast_and_no_outfit_buries_it(int outfit)
    {
        var monkey = kit.Build(scene.World, outfit);
        var badge = monkey.Transform.Find(Bones.Badge)!;
        // The last argument is a number of decimal places, not a tolerance.
        Assert.Equal(0.181f, badge.LocalPosition.Z, 3);
        Assert.True(badge.Position.X < 0, "the monkey's left is −x");
        // The badge is a slab 0.064 thick about its middle: its front must stand proud of everything on the chest within
        // its face, and its middle must not sink into the cloth.
        var figure = MonkeyKit.Tailor(Outfits.All[outfit]);
        // The badge is a child of the chest bone, so these vertices and its local position share
        // one space and need no transform.
        var chest = figure[Bones.Chest].Build().Vertices.Select(v => v.Position).ToList();
        // Distance across the face of the badge only; depth is left out because the assertions
        // below compare Z themselves.
        float Near(Vector3 p) => new Vector2(p.X - badge.LocalPosition.X, p.Y - badge.LocalPosition.Y).Length();
        // Half the slab is 0.032, so with the middle at 0.181 the front is at 0.213, and cloth
        // must stay below 0.201, a clearance of 0.012.
        Assert.All(chest.Where(p => Near(p) < 0.07f), p => Assert.True(p.Z < badge.LocalPosition.Z + 0.02f, $"{Outfits.All[outfit].Name} hides the badge at {p}"));
        Assert.All(chest.Where(p => Near(p) < 0.035f), p => Assert.True(p.Z < badge.LocalPosition.Z - 0.004f, $"{Outfits.All[outfit].Name} buries the badge at {p}"));
    }

    [Fact]
    public void The_idle_writes_the_posed_bones_every_frame_so_that_turns_do_not_add_up()
    {
        var monkey = kit.Build(scene.World, 7);
        scene.Step();
        var head = monkey.Transform.Find(Bones.Head)!;
        var arm = monkey.Transform.Find(Bones.UpperArmR)!;
        // Turns that added up would bring the head to 600 degrees, which is 120 from rest, and the
        // arm to 450, which is 90 from rest; both are far outside the 15 allowed below.
        for (int frame = 0; frame < 30; frame++)
        {
            head.Rotate(new Vector3(0, 20, 0));
            arm.Rotate(new Vector3(15, 0, 0));
            scene.Step();
        }
        var (_, headRest) = Skeleton.Local(Bones.Head);
        var (_, armRest) = Skeleton.Local(Bones.UpperArmR);
        Assert.True(Rotations.Angle(head.LocalRotation, headRest) < 15);
        Assert.True(Rotations.Angle(arm.LocalRotation, armRest) < 15);
        Assert.Equal(MonkeyMotion.IdleState, monkey.GetComponent<Animator>()!.CurrentStateName);
    }

    [Fact]
    public void Crossing_the_eyes_swaps_the_second_face_material_and_the_eyes_follow()
    {
        // Assert.Same compares references, so the expected materials must come from the surfaces
        // that this kit builds with.
        var surfaces = kit.Surfaces;
        var monkey = kit.Build(scene.World, 3);
        var eyes = monkey.Transform.Find(Bones.Head + "/Eyes")!.GameObject.GetComponent<MeshRenderer>()!;
        kit.CrossEyes(monkey, true);
        // The eyes have a renderer of their own, read only after a step so that they have had a
        // frame to follow the face.
        scene.Step();
        Assert.Same(surfaces.EyesCrossed, eyes.Material);
        Assert.Same(surfaces.EyesCrossed, monkey.Transform.Find(Bones.Face)!.GameObject.GetComponent<MeshRenderer>()!.Materials[1]);
        kit.CrossEyes(monkey, false);
        scene.Step();
        Assert.Same(surfaces.Eyes, eyes.Material);
    }
}
