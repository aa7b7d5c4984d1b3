/*
 * Builds guns and shot effects in a scene and checks what a match relies on: child names,
 * components, transforms and mesh normals. xUnit makes a new instance of the class for each case,
 * so each gun number gets its own scene, disposed afterwards. The held and third-person models are
 * checked apart, the latter on a posed monkey's hand.
 */
using Zindrel.Content.Models;

namespace Zindrel.Content.Tests;

public sealed class GunModelTests : IDisposable
{
    private readonly SceneFixture scene = new();
    private readonly Surfaces surfaces = new(ShaderSet.Standard);

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Guns are numbered from 1, and the second argument of Range is a count, so a Count of 5 gives
    /// 1 to 5.
    /// </summary>
    public static TheoryData<int> EveryGun() => [.. Enumerable.Range(1, GunKit.Count)];

    [Theory]
    [MemberData(nameof(EveryGun))]
    public void A_held_gun_has_one_body_and_muzzle_points_a_flash_and_a_flare(int gun)
    {
        var held = new GunKit(surfaces).Held(scene.World, gun);
        var children = held.Transform.Children.Select(c => c.GameObject).ToList();
        // Two children share this name, so only their components tell the flare from the flash.
        var muzzles = children.Where(c => c.Name == "MuzzleFlash").ToList();
        Assert.Equal(2, muzzles.Count);
        Assert.Single(muzzles, m => m.GetComponent<LensFlare>() is not null && !m.ActiveSelf);
        Assert.Single(muzzles, m => m.GetComponent<MeshRenderer>() is { Enabled: false });
        var body = Assert.Single(children, c => c.Name != "MuzzleFlash");
        Assert.NotSame(surfaces.Solid, body.GetComponent<MeshRenderer>()!.Material);
    }

    [Theory]
    [MemberData(nameof(EveryGun))]
    public void In_the_hand_the_grip_lands_in_the_palm_and_the_drawn_gun_stands_upright_muzzle_forward(int gun)
    {
        var monkey = new MonkeyKit(surfaces).Build(scene.World, 0);
        monkey.GetComponent<Animator>()!.Enabled = false;
        var head = monkey.Transform.Find(Bones.Head)!.Rotation;
        // These are world rotations, so the upper arm goes first: turning it later would carry the
        // forearm along.
        monkey.Transform.Find(Bones.UpperArmR)!.Rotation = head * Rotations.Euler(0, 165, 0) * Rotations.Euler(180, 0, 0);
        monkey.Transform.Find(Bones.ForearmR)!.Rotation = head * Rotations.Euler(0, 80, 0) * Rotations.Euler(180, 0, 0);
        var hand = monkey.Transform.Find(Bones.HandR)!;
        var model = new GunKit(surfaces).ThirdPerson(scene.World, gun, hand);
        (model.Transform.LocalPosition, model.Transform.LocalEulerAngles, model.Transform.LocalScale) = (GunKit.InHand.Position, GunKit.InHand.Euler, new Vector3(GunKit.InHand.Scale));

        // Both points are taken to world space; the palm lies along the hand's −X, the way the
        // bones point.
        var grip = model.Transform.Find("Body")!.TransformPoint(GunShapes.Grip);
        var palm = hand.TransformPoint(new Vector3(-Body.PalmReach, 0, 0));
        Assert.True(Vector3.Distance(grip, palm) < 0.005f, $"{grip} against {palm}");
        // For unit vectors a dot product above 0.9 allows a tilt of about 25 degrees.
        Assert.True(Vector3.Dot(model.Transform.Up, Vector3.UnitY) > 0.9f);
        Assert.True(Vector3.Dot(model.Transform.Forward, Vector3.UnitZ) > 0.9f);
        Assert.NotNull(model.Transform.Find("Particles")!.GameObject.GetComponent<ParticleSystem>());
        Assert.False(model.Transform.Find("Flare")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_shot_templates_carry_their_effects()
    {
        Assert.NotNull(ShotEffects.Tracer(scene.World, surfaces).GetComponent<TrailRenderer>());
        Assert.NotNull(ShotEffects.Spark(scene.World, surfaces).GetComponent<ParticleSystem>());
        var decal = ShotEffects.Decal(scene.World, surfaces).GetComponent<MeshRenderer>()!;
        Assert.True(decal.Material!.Shader.Transparent);
        Assert.All(decal.Mesh!.Data.Vertices, v => Assert.Equal(Vector3.UnitY, v.Normal));
    }
}
