/*
 * Brings the VR twins up to date each frame and lets the gaze choose among them. VRPresenter calls
 * VRLateStep from LateUpdate; it copies visibility, look and place from each legacy element to its
 * twin, then Gaze casts a ray, focuses a button and moves the dot or the gun's crosshair. Elements
 * and twins are paired by index in arrays filled by VRSetupMenus, and until then the loops do
 * nothing. Copying comes before gazing because PlaceGunHints overrides positions that the copying
 * has just set.
 */
namespace Zindrel.Client;

/// <summary>The VR presentation's step after every component's own: twins follow their elements, the gaze chooses.</summary>
public sealed partial class Menus
{
    private const float StickTurn = 0.7f, MaxTurn = 31, PointsRise = 3.5f, HintScale = 1.3f;

    /// <summary>
    /// Compared with whole twin names, which are copied from the elements when the twins are made.
    /// </summary>
    private static readonly string[] ReloadHints = ["GunsReloadShoot", "GunsReloadLookDown"];
    private static readonly string[] PointFonts1 = ["GunsPointFont1", "GunsPointFontShadow1"], PointFonts2 = ["GunsPointFont2", "GunsPointFontShadow2"];

    /// <summary>
    /// Written only while the gamepad aims, so otherwise it keeps the turn of the last such frame.
    /// </summary>
    public static Vector2 CrosshairRotationLastFrame;

    /// <summary>How far the two points texts have risen since the gun last placed them.</summary>
    public static float VRPointFontPosition1, VRPointFontPosition2;

    /// <summary>Runs once per frame after every per-frame step while the VR presentation is on.</summary>
    public void VRLateStep()
    {
        if (!IsVR || GUI3D is null)
            return;
        // Units per pixel, with the scale divided out: 0.002 at scale 1 and 0.001 at scale 2, so a
        // VR area of 480 pixels times the scale is 0.96 units wide at either. The floor of 0.01
        // prevents division by zero.
        float units = PixelUnits * 2 / Math.Max(Settings.Scale, 0.01f);
        for (int i = 0; i < GUITextures.Length; i++)
            FollowTexture(GUITextures[i], GUITextures3D[i], units);
        for (int i = 0; i < GUITexts.Length; i++)
            FollowText(GUITexts[i], GUITexts3D[i], GUITextsMeshes3D[i], units);
        if (VRFade is not null && FadeTexture is not null)
            FollowTexture(FadeTexture, VRFade, units);
        Gaze();
    }

    private void FollowTexture(GuiTexture element, GameObject twin, float units)
    {
        bool shown = element.IsActiveAndEnabled && element.Texture is not null;
        twin.SetActive(shown);
        if (!shown || twin.GetComponent<MeshRenderer>()?.Material is not { } material)
            return;
        material.Texture = element.Texture;
        // Alpha is doubled, so an element at 0.5 gives a twin at 1.
        material.Color = element.Color with { A = element.Color.A * 2 };
        var r = element.ScreenInset;
        // Plain dark and light pictures are backdrops, so they get a fixed 2 by 2 units whatever
        // their rectangle.
        bool fill = element.Texture == DarkTexture || element.Texture == LightTexture;
        var size = fill ? new Vector2(2, 2) : new Vector2(r.Width, r.Height) * units;
        // The inset starts at a corner and the twin is placed by its middle, hence the added half
        // size.
        twin.Transform.LocalPosition = new Vector3((r.X + r.Width / 2) * units, (r.Y + r.Height / 2) * units, VRMenuDistance);
        twin.Transform.LocalScale = new Vector3(size.X, size.Y, 1);
    }

    private void FollowText(GuiText element, GameObject twin, WorldText mesh, float units)
    {
        bool shown = element.IsActiveAndEnabled;
        twin.SetActive(shown);
        if (!shown)
            return;
        // The constants cancel to FontSize * 2 / scale: 12 at scale 1 and 24 at scale 2 both give
        // 24.
        float size = element.FontSize * TextUnits * 2 / Math.Max(Settings.Scale, 0.01f) * 100;
        // Takes in the twin's own text and the right eye's copy beneath it, so both eyes read the
        // same.
        foreach (var eye in mesh.GameObject.GetComponentsInChildren<WorldText>())
            (eye.Value, eye.Color, eye.FontSize) = (element.Text, element.Color, size);
        var at = element.ScreenOffset * units;
        twin.Transform.LocalPosition = new Vector3(at.X, at.Y, VRMenuDistance);
    }

    // The gaze runs from between the eyes along the view; a twin under it is chosen and focused.
    private void Gaze()
    {
        if (OVRCameraLeft is not { } left || VRDot is null)
            return;
        var right = OVRCameraRight ?? left;
        var eyes = (left.Transform.Position + right.Transform.Position) / 2;
        var forward = left.Transform.Forward;
        float reach = UseVRDot ? GazeReach : float.PositiveInfinity;
        // The mask admits just VRLayer, so the game's other layers cannot block the gaze.
        bool hit = World.Physics.Raycast(eyes, forward, out var gaze, reach, 1 << VRLayer);
        if (hit && gaze.GameObject is { } lit)
        {
            LitButton = lit;
            // A collider that belongs to no twin yields an empty pair with a null key, which fails
            // the type test; a twin outside Buttons is lit but not focused.
            if (twins.FirstOrDefault(pair => pair.Value == lit).Key is GuiTexture button && Array.IndexOf(Buttons, button) >= 0)
                HighlightButton(button);
            VRDot.Transform.Position = gaze.Point;
        }
        else
        {
            LitButton = null;
            var dot = eyes + forward * VRMenuDistance;
            float depth = Transform.Position.Z + VRMenuDistance;
            // Looking aside, a point 0.9 along the view falls short of the menus' plane, so the
            // dot moves on in steps of 0.01. With eyes level with the controller and a view 30
            // degrees aside, depth starts at 0.78 and reaches 0.9 after 14 steps; 30 steps are the
            // most.
            for (int step = 0; step < DotSteps && dot.Z < depth; step++)
                dot += forward * DotStep;
            VRDot.Transform.Position = dot;
        }
        VRDot.SetActive(UseVRDot);
        if (GunsModulePresent && !UseVRDot && VRCrosshairParent is not null)
        {
            // With nothing hit, the crosshair stands 12 units ahead.
            var point = hit ? gaze.Point : eyes + forward * GazeReach;
            AimCrosshair(point);
            PlaceGunHints(point, Vector3.Distance(eyes, point));
        }
    }

    // The reload hints stand at the aimed point at a size that reads the same at any distance; the points texts rise.
    private void PlaceGunHints(Vector3 point, float distance)
    {
        // The rise adds up over frames and is scaled by PixelUnits below: one second lifts a text
        // by 0.0035 units.
        float rise = PointsRise * World.Time.Delta;
        (VRPointFontPosition1, VRPointFontPosition2) = (VRPointFontPosition1 + rise, VRPointFontPosition2 + rise);
        foreach (var twin in GUITextures3D.Concat(GUITexts3D))
        {
            if (ReloadHints.Contains(twin.Name))
            {
                twin.Transform.Position = point;
                // Scale grows with distance, 2.6 at 2 units and 5.2 at 4, so the hint fills the
                // same angle of view.
                twin.Transform.LocalScale = new Vector3(HintScale * distance);
            }
            else if (PointFonts1.Contains(twin.Name) || PointFonts2.Contains(twin.Name))
            {
                float risen = PointFonts1.Contains(twin.Name) ? VRPointFontPosition1 : VRPointFontPosition2;
                twin.Transform.Position = point + Vector3.UnitY * risen * PixelUnits;
            }
        }
    }

    private void AimCrosshair(Vector3 point)
    {
        VRCrosshairParent!.Transform.Position = point;
        if (!VRGamepadAiming)
            return;
        var stick = new Vector2(ControllerAxis((int)Xbox.StickRightX), ControllerAxis((int)Xbox.StickRightY));
        // Squaring with the sign kept softens small movements: 0.5 becomes 0.25 and -0.5 becomes
        // -0.25, while a full push stays 1.
        var turn = new Vector2(MathF.CopySign(stick.X * stick.X, stick.X), MathF.CopySign(stick.Y * stick.Y, stick.Y)) * StickTurn;
        // A full push turns 0.7 a frame at 60 frames a second, and 42 a second at any rate; the
        // clamp bounds the jump after a long frame.
        turn = Vector2.Clamp(turn * 60 * World.Time.Delta, new Vector2(-MaxTurn), new Vector2(MaxTurn));
        CrosshairRotationLastFrame = turn;
        VRCrosshairParent.Transform.Rotate(new Vector3(turn.Y, turn.X, 0));
    }
}

/// <summary>Gives the menu controller its VR step after every component's own per-frame step.</summary>
public sealed class VRPresenter : Component
{
    /// <summary>
    /// LateUpdate runs after the components' Update, so twins copy this frame's values; without a
    /// Menus on the object nothing happens.
    /// </summary>
    protected override void LateUpdate() => GameObject.GetComponent<Menus>()?.VRLateStep();
}
