/*
 * Drains the SDL event queue and passes each event on as a call on the world's input or notices.
 * Pump takes the events off the queue and Handle picks a case for each. Mouse positions go through
 * ToScreen, which relies on the Area set from outside. CloseRequested, Resized and Minimized are
 * left as flags for the caller to read after a pump. The press state and the table of open
 * gamepads last from one pump to the next.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zindrel.Desktop.Platform;

/// <summary>
/// Turns the window's events into the world's input and notices. The left button is finger 0; positions are picture
/// pixels from the bottom left.
/// </summary>
public sealed unsafe class EventPump(SdlWindow window, World world)
{
    private const int Finger = 0;
    /// <summary>
    /// The open pads by the id that their removal event carries. Handles are kept as nint because a
    /// pointer type cannot be a generic type argument.
    /// </summary>
    private readonly Dictionary<SDL_JoystickID, nint> gamepads = [];
    /// <summary>
    /// True from a press inside the picture until its release or cancel. A press on the bars never
    /// sets it, so the release that follows is dropped.
    /// </summary>
    private bool fingerDown;

    public PictureArea Area { get; set; }

    public bool CloseRequested { get; private set; }

    /// <summary>Called once the world has heard that the window lost focus, to save what the device keeps.</summary>
    public Action? FocusLost { get; set; }

    public bool Minimized { get; private set; }

    /// <summary>The drawable changed size; the picture area must be fitted again.</summary>
    public bool Resized { get; set; }

    /// <summary>Handles every waiting event; with a timeout, first waits that long for one.</summary>
    public void Pump(int waitMilliseconds = 0)
    {
        SDL_Event e;
        // The wait takes its event off the queue, so it must be handled here; the loop below would
        // not see it again. On a timeout the loop still runs.
        if (waitMilliseconds > 0 && SDL_WaitEventTimeout(&e, waitMilliseconds))
            Handle(e);
        while (SDL_PollEvent(&e))
            Handle(e);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                Resized = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                world.NotifyFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // The press is cancelled before the world hears of the lost focus, and FocusLost
                // comes last so that it saves what the world did in response. A later button
                // release then finds no finger down and does nothing.
                LiftFinger(cancel: true, default);
                world.NotifyFocus(false);
                FocusLost?.Invoke();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimized(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimized(false);
                Resized = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                if (ToScreen(e.button.x, e.button.y, clamp: false) is { } down)
                {
                    fingerDown = true;
                    world.Input.PointerDown(Finger, down);
                }
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                // With clamping on, ToScreen always gives a point, so a drag that ends outside the
                // picture still lifts the finger, at the nearest edge.
                LiftFinger(cancel: false, ToScreen(e.button.x, e.button.y, clamp: true) ?? default);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // During a drag, positions outside are held to the picture's edge so that the drag
                // goes on; with no button down, such moves are dropped.
                if (ToScreen(e.motion.x, e.motion.y, clamp: fingerDown) is { } moved)
                    world.Input.PointerMove(Finger, moved);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // A flipped wheel reports its steps with the sign reversed; negating them gives
                // the same direction for both settings.
                float steps = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y;
                world.Input.Scroll(steps);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                KeyDown(e.key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                if (KeyMap.Of(e.key.key) is { } released)
                    world.Input.KeyUp(released);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                if (Marshal.PtrToStringUTF8((nint)e.text.text) is { Length: > 0 } typed)
                    world.Input.Type(TextFilter.Typed(typed));
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                OpenGamepad(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                CloseGamepad(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                if (KeyMap.Of(e.gaxis.Axis, e.gaxis.value) is { } axis)
                    world.Input.Gamepad.SetAxis(axis.Name, axis.Value);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                bool pressed = e.gbutton.down;
                // The cross has no button name, so its buttons fall through to the axis pair. A
                // button that neither map knows is ignored.
                if (KeyMap.Of(e.gbutton.Button) is { } button)
                    world.Input.Gamepad.SetButton(button, pressed);
                else if (KeyMap.CrossAxis(e.gbutton.Button, pressed) is { } cross)
                    world.Input.Gamepad.SetAxis(cross.Name, cross.Value);
                break;
        }
    }

    /// <summary>Shift+Insert arrives as Ctrl+V, the one paste that input fields read.</summary>
    private void KeyDown(in SDL_KeyboardEvent key)
    {
        if (KeyMap.IsPaste(key.key, key.mod))
            world.Input.KeyDown(Key.V, KeyModifiers.Control);
        else if (KeyMap.Of(key.key) is { } pressed)
            world.Input.KeyDown(pressed, KeyMap.Of(key.mod));
    }

    private void LiftFinger(bool cancel, Vector2 position)
    {
        if (!fingerDown)
            return;
        fingerDown = false;
        if (cancel)
            world.Input.PointerCancel(Finger);
        else
            world.Input.PointerUp(Finger, position);
    }

    private void SetMinimized(bool minimized)
    {
        // The world hears only of changes. Restoring a maximized window finds Minimized already
        // false, so it sends no pause notice, though the caller still sets Resized.
        if (minimized == Minimized)
            return;
        Minimized = minimized;
        world.NotifyPause(minimized);
    }

    private Vector2? ToScreen(float x, float y, bool clamp)
    {
        // Mouse positions come in window units, the area in pixels. At density 2, in a window 1600
        // pixels high that the picture fills, (100, 50) becomes pixel (200, 100) and then picture
        // point (200, 1500).
        float density = window.PixelDensity;
        return Area.ToScreen(new Vector2(x * density, y * density), window.PixelSize.Height, clamp);
    }

    private void OpenGamepad(SDL_JoystickID id)
    {
        var pad = SDL_OpenGamepad(id);
        if (pad is null)
            return;
        gamepads[id] = (nint)pad;
        ListGamepads();
    }

    private void CloseGamepad(SDL_JoystickID id)
    {
        if (gamepads.Remove(id, out var pad))
            SDL_CloseGamepad((SDL_Gamepad*)pad);
        // Runs after the removal, so that no name is read through a closed handle.
        ListGamepads();
    }

    private void ListGamepads() =>
        world.Input.Gamepad.Joysticks = [.. gamepads.Values.Select(pad => SDL_GetGamepadName((SDL_Gamepad*)pad) ?? "Gamepad")];
}
