/*
 * Runs the legacy menus in VR mode, where each flat element has a twin in space and the direction
 * of the head picks the button. Headset builds the rig and a small menu, and a frame must run
 * before the gaze result can be read. The tests look at the centre, look away, and switch the dot
 * off so that the gun's crosshair takes its place.
 */
namespace Zindrel.Client.Tests.Legacy;

public sealed class VRTests
{
    // Two eyes a little apart at the origin, looking along +z at the menus.
    private static LegacyScene Headset(bool gun = false) => new(s =>
    {
        var rig = new GameObject(s.World, "Rig");
        foreach (var (name, x) in new[] { ("CameraLeft", -0.03f), ("CameraRight", 0.03f) })
            new GameObject(name, rig.Transform) { Transform = { LocalPosition = new Vector3(x, 0, 0) } }.AddComponent<Camera>();
        // The rig is static state that must be set during the build, since the scene creates its
        // Menus component only afterwards.
        Menus.OVRCameraController = rig;
        var menu = s.Node("Menu 0,0");
        s.Picture("MenuPlay B", new Rect(-100, -40, 200, 80), menu);
        s.Picture("MenuFar B", new Rect(-100, 300, 200, 80), menu);
        s.Label("MenuTitle", "Zindrel", new Vector2(0, 200), menu);
        s.Picture("GunsReloadShoot", new Rect(-10, -10, 20, 20), menu);
    }, vr: true, configure: menus =>
    {
        // This runs while the controller is still inactive, so Guns is already there when the
        // menus wake.
        if (gun)
            menus.GameObject.AddComponent<Guns>();
    });

    [Fact]
    public void EveryElementHasATwinAndTheGazeChoosesWhatATouchConfirms()
    {
        using var scene = Headset();
        var menus = scene.Menus;
        var play = scene.Find<GuiTexture>("MenuPlay");
        var twin = menus.VRTwinOf(play)!;
        Assert.Equal((Menus.VRLayer, "MenuPlay"), (twin.Layer, twin.Name));
        Assert.NotNull(twin.GetComponent<BoxCollider>());
        Assert.NotNull(menus.GUI3D!.FindDescendant("MenuTitle")!.GetComponent<WorldText>());
        Assert.Equal(("Mobile/Transparent/Vertex Color Simple", "GUI/3D Text Shader"), (menus.VRTextureShader!.Name, menus.VRTextShader!.Name));
        scene.Frame();
        Assert.Same(twin, menus.LitButton);
        Assert.Same(play, menus.ChosenButton);
        // The tap lands in a corner, far from the button, so only the gaze can have chosen what is
        // pressed.
        scene.Tap(new Vector2(5, 5));
        Assert.Equal(["MenuPlay"], scene.Probe.Pressed);
    }

    [Fact]
    public void LookingAwayLeavesTheDotInFrontAndChoosesNothing()
    {
        using var scene = Headset();
        Menus.OVRCameraController!.Transform.Rotation = Rotations.Euler(0, 180, 0);
        scene.Frame();
        Assert.Null(scene.Menus.LitButton);
        Assert.True(scene.Menus.VRDot!.ActiveSelf);
        // The screen centre is where MenuPlay lies in the flat layout, yet a touch there presses
        // nothing while the gaze is elsewhere.
        scene.Tap(new Vector2(320, 480));
        Assert.Empty(scene.Probe.Pressed);
    }

    [Fact]
    public void WithTheDotOffTheGunsCrosshairAndHintStandWhereTheGazeLands()
    {
        using var scene = Headset(gun: true);
        scene.Menus.VRToggleDot(false);
        scene.Frame();
        Assert.False(scene.Menus.VRDot!.ActiveSelf);
        var crosshair = Menus.VRCrosshairParent!;
        Assert.Equal(0.9f, crosshair.Transform.Position.Z, 2);
        var hint = scene.Menus.GUI3D!.FindDescendant("GunsReloadShoot")!;
        Assert.Equal(crosshair.Transform.Position, hint.Transform.Position);
        // The hint's size grows with its distance: 1.3 × 0.9 = 1.17 at the 0.9 where the crosshair
        // stands.
        Assert.Equal(1.3f * 0.9f, hint.Transform.LocalScale.X, 2);
    }

    /// <summary>Stands in for the gun component, which the VR presentation knows by name.</summary>
    private sealed class Guns : Component;
}
