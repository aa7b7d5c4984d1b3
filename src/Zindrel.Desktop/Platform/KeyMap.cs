/*
 * Translates SDL's key codes, modifier masks, gamepad axes and buttons into the names that the
 * engine's input takes. Everything here is a pure lookup without state that changes. Null means
 * that the engine has no use for the control, and callers skip it. A gamepad button is looked up
 * in Of first and then in CrossAxis, as the two cover different buttons.
 */
using SDL;

namespace Zindrel.Desktop.Platform;

/// <summary>The window's keys and gamepad controls under the engine's names.</summary>
public static class KeyMap
{
    /// <summary>
    /// Several codes may share one key: Escape and the back key, or both Enter keys. The two are
    /// then indistinguishable to the game, and releasing either one reports the shared key as up. A
    /// key that is missing here sends neither a press nor a release; its text still arrives through
    /// text input.
    /// </summary>
    private static readonly Dictionary<uint, Key> Keys = new()
    {
        [SDL3.SDLK_ESCAPE] = Key.Escape,
        [SDL3.SDLK_AC_BACK] = Key.Escape,
        [SDL3.SDLK_RETURN] = Key.Enter,
        [SDL3.SDLK_KP_ENTER] = Key.Enter,
        [SDL3.SDLK_BACKSPACE] = Key.Backspace,
        [SDL3.SDLK_DELETE] = Key.Delete,
        [SDL3.SDLK_TAB] = Key.Tab,
        [SDL3.SDLK_LEFT] = Key.Left,
        [SDL3.SDLK_RIGHT] = Key.Right,
        [SDL3.SDLK_UP] = Key.Up,
        [SDL3.SDLK_DOWN] = Key.Down,
        [SDL3.SDLK_HOME] = Key.Home,
        [SDL3.SDLK_END] = Key.End,
        [SDL3.SDLK_SPACE] = Key.Space,
        [SDL3.SDLK_A] = Key.A,
        [SDL3.SDLK_C] = Key.C,
        [SDL3.SDLK_V] = Key.V,
        [SDL3.SDLK_X] = Key.X,
        [SDL3.SDLK_Z] = Key.Z,
        [SDL3.SDLK_F12] = Key.F12,
        [SDL3.SDLK_S] = Key.S,
        [SDL3.SDLK_D] = Key.D,
        [SDL3.SDLK_F] = Key.F,
        [SDL3.SDLK_H] = Key.H,
        [SDL3.SDLK_J] = Key.J,
        [SDL3.SDLK_K] = Key.K,
        [SDL3.SDLK_L] = Key.L,
    };

    /// <summary>
    /// The explicit null matters for the caller: TryGetValue would otherwise leave the enum's
    /// default value in its place, and an unmapped key would pass for a real one.
    /// </summary>
    public static Key? Of(SDL_Keycode key) => Keys.TryGetValue((uint)key, out var mapped) ? mapped : null;

    /// <summary>Shift, Control and Alt; the command key counts as Control, so that paste is the same everywhere.</summary>
    public static KeyModifiers Of(SDL_Keymod mod)
    {
        // Each SDL mask used below covers the left and the right key, so a test against zero
        // accepts either. Lock keys are not tested and leave no trace: Left Shift with Caps Lock
        // on gives Shift alone.
        var result = KeyModifiers.None;
        if ((mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0)
            result |= KeyModifiers.Shift;
        // Ctrl and the command key held together still give one Control flag.
        if ((mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
            result |= KeyModifiers.Control;
        if ((mod & SDL_Keymod.SDL_KMOD_ALT) != 0)
            result |= KeyModifiers.Alt;
        return result;
    }

    /// <summary>Ctrl+V, Cmd+V or Shift+Insert.</summary>
    public static bool IsPaste(SDL_Keycode key, SDL_Keymod mod) =>
        ((uint)key == SDL3.SDLK_V && (mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
        || ((uint)key == SDL3.SDLK_INSERT && (mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);

    /// <summary>The axis name and the value in −1..1; triggers read 0..1.</summary>
    public static (string Name, float Value)? Of(SDL_GamepadAxis axis, short raw)
    {
        // A short reaches one step further down than up: -32768 / 32767 is just below -1, and the
        // clamp brings it back to -1. Half way, 16384 gives about 0.5.
        float value = Math.Clamp(raw / 32767f, -1, 1);
        // Sticks keep the sign that SDL reports. Triggers are cut at 0, so a negative reading
        // counts as released. Axes not listed give null.
        return axis switch
        {
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX => ("X Axis", value),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY => ("Y Axis", value),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX => ("4th Axis", value),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY => ("5th Axis", value),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER => ("9th Axis", Math.Max(0, value)),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => ("10th Axis", Math.Max(0, value)),
            _ => null,
        };
    }

    /// <summary>Face buttons, shoulders, back, start and sticks in the usual order; the pad's cross is an axis pair.</summary>
    public static string? Of(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => "Button 0",
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => "Button 1",
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => "Button 2",
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH => "Button 3",
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => "Button 4",
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => "Button 5",
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK => "Button 6",
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START => "Button 7",
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_STICK => "Button 8",
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_STICK => "Button 9",
        _ => null,
    };

    /// <summary>The pad's cross as the axes "6th Axis" (right positive) and "7th Axis" (up positive).</summary>
    public static (string Name, float Value)? CrossAxis(SDL_GamepadButton button, bool down) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => ("6th Axis", down ? -1 : 0),
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => ("6th Axis", down ? 1 : 0),
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => ("7th Axis", down ? 1 : 0),
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => ("7th Axis", down ? -1 : 0),
        _ => null,
    };
}
