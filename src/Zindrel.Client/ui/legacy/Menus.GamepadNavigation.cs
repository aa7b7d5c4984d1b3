namespace Zindrel.Client;

/// <summary>
/// Moving a focus over the legacy buttons with the left stick, and pressing with A (the focused button) or B (the
/// menu's exit or back button). A held stick moves once; it must come back near the centre before the next move.
/// </summary>
public sealed partial class Menus
{
    private const float StickPush = 0.5f, StickRest = 0.4f, FarEdge = 999999, Unbounded = 99999, ColumnSlack = 5;

    public bool ShiftedY, ShiftedX;
    public GuiTexture? ChosenButton;
    public float CurrentY, CurrentX;
    public GuiTexture? ControllerHighlightedButton;
    public Color ControllerHighlightedButtonOriginalColor;
    public List<GuiTexture> RecentlyHighlighted = [];

    /// <summary>Detects a joystick and navigates while one is connected; nothing in the game starts it.</summary>
    public IEnumerator<Wait> CheckController()
    {
        while (true)
        {
            if (World.Input.Gamepad.Joysticks.Count == 0)
            {
                IsController = false;
                yield break;
            }
            IsController = true;
            if (ControllerAxis(5) < TriggerLetGo)
                TriggerLeftReleased = true;
            if (ControllerAxis(4) < TriggerLetGo)
                TriggerRightReleased = true;
            float x = ControllerAxis(0), y = ControllerAxis(1);
            if (!IsVR && ((MathF.Abs(y) > StickPush && !ShiftedY) || (MathF.Abs(x) > StickPush && !ShiftedX)))
                Navigate(x, y);
            if (ShiftedY && MathF.Abs(y) < StickRest)
                ShiftedY = false;
            if (ShiftedX && MathF.Abs(x) < StickRest)
                ShiftedX = false;
            yield return Wait.Frame;
        }
    }

    // Both directions come from where the stick is now, so a held axis repeats when the other makes a new push.
    private void Navigate(float x, float y)
    {
        int vertical = y > StickPush ? -1 : y < -StickPush ? 1 : 0;
        int horizontal = x > StickPush ? 1 : x < -StickPush ? -1 : 0;
        ShiftedY |= vertical != 0;
        ShiftedX |= horizontal != 0;
        if (ChosenButton is null)
        {
            CurrentY = vertical > 0 ? -FarEdge : FarEdge;
            CurrentX = horizontal > 0 ? -FarEdge : FarEdge;
        }
        if (vertical != 0 && Nearest(vertical > 0, r => r.Y, r => r.X, CurrentY) is { } above)
            HighlightButton(above);
        // A move that finds nothing leaves the focus where it is.
        if (horizontal != 0 && Nearest(horizontal > 0, r => r.X, r => r.Y, CurrentX) is { } beside)
        {
            HighlightButton(beside);
            if (ControllerHighestButton() is { } highest)
                HighlightButton(highest);
        }
    }

    // The nearest shown button along one axis, within the focused button's row or column when there is one.
    private GuiTexture? Nearest(bool increasing, Func<Rect, float> along, Func<Rect, float> across, float from)
    {
        var candidates = Buttons.Where(b => b.GameObject.ActiveInHierarchy && b.Enabled && b != ChosenButton)
            .Where(b => increasing ? along(b.PixelInset) > from : along(b.PixelInset) < from).ToList();
        if (ChosenButton is { } focused && candidates.Count > 0)
        {
            float at = across(focused.PixelInset);
            float d = candidates.Min(b => MathF.Abs(across(b.PixelInset) - at));
            candidates.RemoveAll(b => MathF.Abs(across(b.PixelInset) - at) >= d + ColumnSlack * Settings.Scale);
        }
        GuiTexture? best = null;
        float bound = increasing ? Unbounded : -Unbounded;
        foreach (var b in candidates)
        {
            float value = along(b.PixelInset);
            if (increasing ? value < bound : value > bound)
                (best, bound) = (b, value);
        }
        return best;
    }

    public void HighlightButton(GuiTexture TheButton)
    {
        ChosenButton = TheButton;
        (CurrentY, CurrentX) = (TheButton.PixelInset.Y, TheButton.PixelInset.X);
        if (ControllerHighlightedButton is not null)
            ControllerHighlightedButton.Color = ControllerHighlightedButtonOriginalColor;
        RecentlyHighlighted.Remove(TheButton);
        RecentlyHighlighted.Add(TheButton);
        ControllerHighlightedButtonOriginalColor = TheButton.Color;
        TheButton.Color = new Color(1, 1, 1, TheButton.Color.A);
        ControllerHighlightedButton = TheButton;
    }

    /// <summary>The frontmost shown button under the focused button's centre; the focused one when none is in front.</summary>
    public GuiTexture? ControllerHighestButton()
    {
        if (ChosenButton is not { } focused)
            return null;
        var r = focused.PixelInset;
        var screen = World.Screen;
        var centre = new Vector2(r.X + r.Width / 2 + screen.Width / 2, r.Y + r.Height / 2 + screen.Height / 2);
        var best = focused;
        foreach (var b in Buttons)
        {
            if (b.GameObject.ActiveInHierarchy && b.Enabled && b.Depth > best.Depth && b.HitTest(centre))
                best = b;
        }
        return best;
    }

    public void Highlight(string Name)
    {
        if (!IsController || Array.Find(Buttons, b => b.GameObject.ActiveInHierarchy && b.Enabled && b.Name == Name) is not { } button)
            return;
        HighlightButton(button);
        if (ControllerHighestButton() is { } highest)
            HighlightButton(highest);
    }

    /// <summary>Gives the focus back to the newest recently focused button that is still shown.</summary>
    private void Refocus()
    {
        for (int i = RecentlyHighlighted.Count - 1; i >= 0; i--)
        {
            var b = RecentlyHighlighted[i];
            if (!b.IsDestroyed && b.GameObject.ActiveInHierarchy && b.Enabled)
            {
                HighlightButton(b);
                return;
            }
        }
    }

    // A presses the focused button; B presses the menu's exit, or a back button that nothing covers.
    private void CheckGamepadButtons()
    {
        if (ControllerButton((int)Xbox.A) == (int)Controller.Began && ChosenButton is not null)
        {
            if (!IsVR && ControllerHighestButton() is { } highest)
                HighlightButton(highest);
            var pressed = ChosenButton;
            StartRoutine(ButtonPress(pressed), nameof(ButtonPress));
            if (pressed.Name == "EXIT" || IsBack(pressed))
                Refocus();
        }
        if (ControllerButton((int)Xbox.B) != (int)Controller.Began)
            return;
        bool found = false;
        foreach (var b in Buttons)
        {
            if (!b.GameObject.ActiveInHierarchy || !b.Enabled)
                continue;
            if (b.Name == "EXIT")
            {
                HighlightButton(b);
                found = true;
            }
            else if (IsBack(b))
            {
                var before = ChosenButton;
                HighlightButton(b);
                if (ControllerHighestButton() == b)
                {
                    found = true;
                    break;
                }
                if (before is not null)
                    HighlightButton(before);
            }
        }
        if (found && ChosenButton is { } chosen)
        {
            StartRoutine(ButtonPress(chosen), nameof(ButtonPress));
            Refocus();
        }
    }

    private static bool IsBack(GuiTexture button) => button.Texture?.Name == "Back" + LegacySuffix;
}
