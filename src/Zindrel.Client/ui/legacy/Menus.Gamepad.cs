namespace Zindrel.Client;

/// <summary>The gamepad's inputs by number: sticks, triggers, and the A and B buttons.</summary>
public enum Xbox
{
    StickLeftX = 0,
    StickLeftY = 1,
    StickRightX = 2,
    StickRightY = 3,
    TriggerRight = 4,
    TriggerLeft = 5,
    A = 6,
    B = 7,
}

/// <summary>The state of a gamepad button in this frame.</summary>
public enum Controller
{
    Down = 0,
    Began = 1,
    Ended = 2,
    Up = 3,
}

/// <summary>
/// Reading the gamepad. Only the detection routine sets <see cref="IsController"/>; until it runs every axis reads 0
/// and every button <see cref="Controller.Up"/>.
/// </summary>
public sealed partial class Menus
{
    private const float TriggerPressed = 0.4f, TriggerLetGo = 0.1f;

    private static readonly string[] InputNames = ["X Axis", "Y Axis", "4th Axis", "5th Axis", "10th Axis", "9th Axis", "Button 0", "Button 1"];

    public static bool IsController;
    public static bool VRGamepadAiming;

    public bool TriggerRightReleased = true, TriggerLeftReleased = true;

    // A and B as held in the frame last sampled and the one before it, for telling a release.
    private readonly bool[] heldNow = new bool[2], heldBefore = new bool[2];
    private long sampledFrame = -1;

    public static float ControllerAxis(int Choice) =>
        IsController && Choice is >= 0 and <= 5 ? Host.World.Input.Gamepad.GetAxis(InputNames[Choice]) : 0;

    public static int ControllerButton(int Choice) => Menu is { } menu ? (int)menu.ButtonState(Choice) : (int)Controller.Up;

    public static void ToggleGamepadAiming(bool Set)
    {
        VRGamepadAiming = Set;
        Saver.Set("GamepadAiming", Set);
    }

    private Controller ButtonState(int choice)
    {
        if (!IsController)
            return Controller.Up;
        switch (choice)
        {
            case 6 or 7:
                var pad = World.Input.Gamepad;
                SampleButtons();
                if (!heldNow[choice - 6])
                    return heldBefore[choice - 6] ? Controller.Ended : Controller.Up;
                return pad.GetButtonDown(InputNames[choice]) ? Controller.Began : Controller.Down;
            case 4:
                return Trigger(ControllerAxis(4), ref TriggerRightReleased);
            case 5:
                return Trigger(ControllerAxis(5), ref TriggerLeftReleased);
            default:
                return Controller.Up;
        }
    }

    private static Controller Trigger(float value, ref bool released)
    {
        if (value <= TriggerPressed)
            return Controller.Up;
        if (!released)
            return Controller.Down;
        released = false;
        return Controller.Began;
    }

    private void SampleButtons()
    {
        if (World.Time.FrameCount == sampledFrame)
            return;
        sampledFrame = World.Time.FrameCount;
        var pad = World.Input.Gamepad;
        for (int i = 0; i < heldNow.Length; i++)
            (heldBefore[i], heldNow[i]) = (heldNow[i], pad.GetButton(InputNames[6 + i]));
    }
}
