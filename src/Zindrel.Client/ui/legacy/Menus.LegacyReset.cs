namespace Zindrel.Client;

public sealed partial class Menus
{
    /// <summary>Forgets the process-wide state of the legacy, gamepad and VR paths, for tests in one process.</summary>
    internal static void ResetLegacy()
    {
        (Buttons, ButtonsTouchZones, Scrolls, ScrollsDirection, ScrollsLimitArray) = ([], [], [], [], []);
        (Inertia, IsController, VRGamepadAiming, CrosshairRotationLastFrame) = (0, false, false, default);
        (VRPointFontPosition1, VRPointFontPosition2) = (0, 0);
        (Keyboard, TargetText, CheckFunction, MaxLength, KeyboardRestrictTouch, PopupInstance) = (null, null, null, 0, false, "");
        (OVRCameraController, OVRCameraLeft, OVRCameraRight, VRCrosshairParent) = (null, null, null, null);
    }
}
