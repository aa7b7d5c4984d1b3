/*
 * Checks the tables and filters that turn SDL keys, modifiers, gamepad controls and pasted text
 * into the engine's own terms. They are pure functions, so no window or device is needed.
 */
using SDL;
using Zindrel.Desktop.Platform;

namespace Zindrel.Desktop.Tests;

public sealed class InputTranslationTests
{
    /// <summary>
    /// Several system keys may share one engine key, as both Enter keys do.
    /// </summary>
    [Theory]
    [InlineData(SDL3.SDLK_ESCAPE, Key.Escape)]
    [InlineData(SDL3.SDLK_AC_BACK, Key.Escape)]
    [InlineData(SDL3.SDLK_RETURN, Key.Enter)]
    [InlineData(SDL3.SDLK_KP_ENTER, Key.Enter)]
    [InlineData(SDL3.SDLK_BACKSPACE, Key.Backspace)]
    [InlineData(SDL3.SDLK_V, Key.V)]
    [InlineData(SDL3.SDLK_F12, Key.F12)]
    [InlineData(SDL3.SDLK_L, Key.L)]
    public void KeysTakeTheEnginesNames(uint key, Key expected) => Assert.Equal(expected, KeyMap.Of((SDL_Keycode)key));

    /// <summary>
    /// Null marks a key that the engine has no use for.
    /// </summary>
    [Fact]
    public void OtherKeysAreLeftOut() => Assert.Null(KeyMap.Of((SDL_Keycode)SDL3.SDLK_Q));

    /// <summary>
    /// Either side's modifier counts, and Ctrl or the GUI key serves for V; the key alone does not
    /// paste.
    /// </summary>
    [Theory]
    [InlineData(SDL3.SDLK_V, SDL_Keymod.SDL_KMOD_LCTRL, true)]
    [InlineData(SDL3.SDLK_V, SDL_Keymod.SDL_KMOD_RGUI, true)]
    [InlineData(SDL3.SDLK_INSERT, SDL_Keymod.SDL_KMOD_LSHIFT, true)]
    [InlineData(SDL3.SDLK_V, SDL_Keymod.SDL_KMOD_NONE, false)]
    [InlineData(SDL3.SDLK_C, SDL_Keymod.SDL_KMOD_LCTRL, false)]
    public void PasteIsCtrlVOrShiftInsert(uint key, SDL_Keymod mod, bool paste) => Assert.Equal(paste, KeyMap.IsPaste((SDL_Keycode)key, mod));

    [Fact]
    public void ModifiersCombine() => Assert.Equal(KeyModifiers.Shift | KeyModifiers.Control | KeyModifiers.Alt,
        KeyMap.Of(SDL_Keymod.SDL_KMOD_RSHIFT | SDL_Keymod.SDL_KMOD_LCTRL | SDL_Keymod.SDL_KMOD_LALT));

    [Fact]
    public void GamepadControlsTakeTheEnginesNames()
    {
        // A short reaches 32767 upwards but -32768 downwards, and both ends must come out as
        // exactly 1 and -1.
        Assert.Equal(("X Axis", 1f), KeyMap.Of(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, short.MaxValue));
        Assert.Equal(("5th Axis", -1f), KeyMap.Of(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY, short.MinValue));
        // A trigger has no negative side, so a reading below rest becomes 0.
        Assert.Equal(("10th Axis", 0f), KeyMap.Of(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, -200));
        Assert.Equal("Button 0", KeyMap.Of(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH));
        Assert.Equal("Button 7", KeyMap.Of(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START));
        // The directional pad arrives as buttons but is reported as an axis.
        Assert.Equal(("7th Axis", 1f), KeyMap.CrossAxis(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP, down: true));
    }

    [Theory]
    [InlineData("one\r\ntwo\tthree", "one two three")]
    [InlineData("bell\u0007 ring\n", "bell ring")]
    [InlineData("押さないで", "押さないで")]
    public void PastesArriveOnOneCleanLine(string clipboard, string typed) => Assert.Equal(typed, TextFilter.Pasted(clipboard));

    [Fact]
    public void ALongPasteIsCutWithoutSplittingACharacter()
    {
        // Each emoji takes two chars. Only one place is left under the limit, so a plain cut would
        // keep half of the first; the result stops one char short instead.
        var pasted = TextFilter.Pasted(new string('a', TextFilter.MaximumPaste - 1) + "😀😀");

        Assert.Equal(TextFilter.MaximumPaste - 1, pasted.Length);
        Assert.False(char.IsHighSurrogate(pasted[^1]));
    }
}
