/*
 * Turns the frame's touches into presses, list drags and highlights for the legacy menus.
 * CheckLegacyButtons walks Touches: TouchDown picks the element under a new finger and either
 * starts a list drag or calls Highlight, Release starts ButtonPress or ScrollInertia, and
 * ReleaseButton restores the saved looks. TouchOnMenuButton holds the owning finger's id, or -1
 * while the menu is free. ButtonPress also serves the gamepad, whose buttons are checked after the
 * touches.
 */
namespace Zindrel.Client;

/// <summary>
/// The legacy menus' own hit testing: one finger at a time owns the menu, a touched button darkens until its release,
/// and a release on that same button presses it. A touch that lands on a list hands it to the list's dragging.
/// </summary>
public sealed partial class Menus
{
    public int TouchOnMenuButton = -1;
    public GuiTexture? HighlightedButton;
    public Color HighlightedButtonOriginalColor;
    public bool HighlightedButtonOriginalEnabled;
    public GuiText? HighlightedText;
    public Color HighlightedTextOriginalColor;
    public bool ReleasedTheButton;
    public int KeyboardDirtyTouch = -1;

    /// <summary>The legacy branch of the frame's touch handling; it runs after the touch list is built.</summary>
    public void CheckLegacyButtons()
    {
        if (GUI is null)
            return;
        foreach (var touch in Touches)
        {
            if (touch.phase == TouchPhase.Began && Keyboard is { Active: true })
            {
                // The finger that closes the keyboard is remembered, so that its touch is
                // swallowed below until it ends and can't also press the button underneath.
                KeyboardDirtyTouch = touch.fingerId;
                Keyboard.Close();
            }
        }
        if (IsFadingOut)
            Touches = [];
        // Emptied on each pass, so a name set by ButtonPress lasts no longer than until the next
        // one.
        SelectedButton = "";
        foreach (var touch in Touches)
        {
            int finger = touch.fingerId;
            if (finger == KeyboardDirtyTouch)
            {
                RemoveTouch(touch);
                if (touch.phase == TouchPhase.Ended)
                    KeyboardDirtyTouch = -1;
                continue;
            }
            // ButtonPress sets this once it has let the button go itself; Release then skips its
            // own ReleaseButton.
            ReleasedTheButton = false;
            if (TouchOnMenuButton >= 0 && TouchOnMenuButton != finger)
                continue;
            if (TouchOnMenuButton == finger)
                RemoveTouch(touch);
            if (touch.phase == TouchPhase.Began)
                TouchDown(touch, finger);
            else if (touch.phase == TouchPhase.Moved && ActiveScroll is not null)
                Drag(touch);
            else if (touch.phase == TouchPhase.Stationary && ActiveScroll is not null)
                Inertia += Inertia * World.Time.Delta * RestingBrake;
            if (touch.phase == TouchPhase.Ended)
                Release(touch);
        }
        CheckGamepadButtons();
    }

    private void TouchDown(CustomTouch touch, int finger)
    {
        // Every element under the finger is a candidate, however many overlap.
        var candidates = new List<GuiTexture>();
        // At most one list becomes a candidate, the first one hit, and it takes index 0 ahead of
        // the buttons.
        for (int i = 0; i < Scrolls.Length; i++)
        {
            if (Scrolls[i].GameObject.ActiveInHierarchy && Hits(Scrolls[i], Vector2.One, touch))
            {
                candidates.Add(Scrolls[i]);
                break;
            }
        }
        bool listFirst = candidates.Count == 1;
        for (int i = 0; i < Buttons.Length; i++)
        {
            // Enabled is not asked here: a disabled button, which GuiLayer doesn't draw, can still
            // be touched and shows only while it is held.
            if (Buttons[i].GameObject.ActiveInHierarchy && CheckButtonTouch(Buttons[i], i, touch))
                candidates.Add(Buttons[i]);
        }
        if (candidates.Count == 0)
            return;
        // The greatest depth wins, as it is drawn on top. An equal depth keeps the earlier
        // candidate: a list at 5 beats a button at 5 but loses to one at 6.
        int chosen = 0;
        for (int i = 1; i < candidates.Count; i++)
        {
            if (candidates[i].Depth > candidates[chosen].Depth)
                chosen = i;
        }
        // Ownership is taken only after a hit; a touch on empty space stays in Touches.
        TouchOnMenuButton = finger;
        RemoveTouch(touch);
        if (listFirst && chosen == 0)
        {
            // The limits and directions are parallel to Scrolls, so the list's slot there finds
            // both.
            int slot = Array.IndexOf(Scrolls, candidates[0]);
            ActiveScroll = candidates[0];
            (ActiveScrollLimit, CurrentScrollHorizontal) = (ScrollsLimitArray[slot], ScrollsDirection[slot]);
            // Catching a list ends the coasting that an earlier release started.
            Inertia = 0;
            StopRoutine(nameof(ScrollInertia));
            return;
        }
        Highlight(candidates[chosen]);
    }

    private void Highlight(GuiTexture button)
    {
        // The colour and enabled state must be saved before they are overwritten below, as
        // ReleaseButton puts them back.
        HighlightedButton = button;
        (HighlightedButtonOriginalColor, HighlightedButtonOriginalEnabled) = (button.Color, button.Enabled);
        float alpha = button.Color.A + (button.Name == "EXIT" ? 0.15f : 0);
        // GuiLayer doubles a picture's colour, so 0.25 shows it at half brightness.
        button.Color = new Color(0.25f, 0.25f, 0.25f, alpha);
        button.Enabled = true;
        GameObject.Notify("ButtonWasTouched", button.Name);
        if (button.Transform.ChildCount > 0)
        {
            HighlightedText = button.Transform.GetChild(0).GameObject.GetComponent<GuiText>();
            if (HighlightedText is not null)
            {
                HighlightedTextOriginalColor = HighlightedText.Color;
                HighlightedText.Color = new Color(0.25f, 0.25f, 0.25f, 0.5f);
            }
        }
        if (!MuteSounds && TapSound is not null && EffectsSource is not null)
        {
            EffectsSource.Clip = TapSound;
            EffectsSource.Volume = TapVolume;
            EffectsSource.Play();
        }
    }

    private void Release(CustomTouch touch)
    {
        if (HighlightedButton is not null)
        {
            // A finger that has left the highlighted button presses nothing. Array order matters:
            // the scan stops at the highlighted button, so other buttons under the finger are
            // notified only if they come before it.
            foreach (var button in Buttons)
            {
                if (!button.GameObject.ActiveInHierarchy || !CheckButtonTouch(button, Array.IndexOf(Buttons, button), touch))
                    continue;
                if (button == HighlightedButton)
                {
                    StartRoutine(ButtonPress(button), nameof(ButtonPress));
                    break;
                }
                GameObject.Notify("ButtonWasUntouched", button.Name);
            }
        }
        // Must come before ReleaseButton, which clears ActiveScroll.
        if (ActiveScroll is not null)
            StartRoutine(ScrollInertia(ActiveScroll), nameof(ScrollInertia));
        if (!ReleasedTheButton)
            ReleaseButton();
    }

    /// <summary>
    /// Frees the menu for the next finger. Each saved element is set to null once restored, so a
    /// second call changes no colours.
    /// </summary>
    public void ReleaseButton()
    {
        TouchOnMenuButton = -1;
        if (HighlightedButton is not null)
        {
            HighlightedButton.Color = HighlightedButtonOriginalColor;
            HighlightedButton.Enabled = HighlightedButtonOriginalEnabled;
            HighlightedButton = null;
        }
        if (HighlightedText is not null)
        {
            HighlightedText.Color = HighlightedTextOriginalColor;
            HighlightedText = null;
        }
        ActiveScroll = null;
    }

    /// <summary>Whether the touch lies strictly inside the button's touch zone; an edge misses.</summary>
    public bool CheckButtonTouch(GuiTexture TargetButton, int ButtonArraySlot, CustomTouch Touch)
    {
        // A button without an entry of its own is touchable over its full rectangle.
        var zone = ButtonArraySlot >= 0 && ButtonArraySlot < ButtonsTouchZones.Length ? ButtonsTouchZones[ButtonArraySlot] : Vector2.One;
        return Hits(TargetButton, zone, Touch);
    }

    private bool Hits(GuiTexture target, Vector2 zone, CustomTouch touch)
    {
        // In VR a target with a twin is hit by being the lit one; the touch position plays no
        // part.
        if (IsVR && VRTwinOf(target) is { } twin)
            return twin == LitButton;
        var r = target.ScreenInset;
        var screen = World.Screen;
        // The zone is a share of the size, kept centred. On a screen 1000 wide, a rectangle at X
        // -100 with width 200 and zone 0.5 gets a margin of 50 and reaches from 450 to 550. A
        // share above 1 widens it.
        float mx = (1 - zone.X) * MathF.Abs(r.Width) / 2, my = (1 - zone.Y) * MathF.Abs(r.Height) / 2;
        float left = screen.Width / 2f + MathF.Min(r.X, r.X + r.Width) + mx, right = screen.Width / 2f + MathF.Max(r.X, r.X + r.Width) - mx;
        float bottom = screen.Height / 2f + MathF.Min(r.Y, r.Y + r.Height) + my, top = screen.Height / 2f + MathF.Max(r.Y, r.Y + r.Height) - my;
        var p = touch.position;
        return p.X > left && p.X < right && p.Y > bottom && p.Y < top;
    }

    /// <summary>The press of a legacy button; "EXIT" closes the menu that holds it instead of reporting a press.</summary>
    public IEnumerator<Wait> ButtonPress(GuiTexture TheButt)
    {
        if (!TheButt.GameObject.ActiveInHierarchy)
            yield break;
        string name = TheButt.Name;
        SelectedButton = name;
        // During a tutorial a non-empty TutorialAllow blocks every other name; an empty one lets
        // all through. SelectedButton is already set by then, even for a blocked button.
        if (IsTutorial && name != TutorialAllow && TutorialAllow != "")
            yield break;
        if (name == "EXIT")
        {
            var menu = TheButt.Transform.Parent?.GameObject;
            menu?.SetActive(false);
            Refocus();
            if (IsTutorial && name == TutorialAllow)
                TutorialState++;
            yield return Wait.Frame;
            // Closes the menu again in case something reopened it during the frame just waited.
            menu?.SetActive(false);
            yield break;
        }
        if (IsTutorial && name == TutorialAllow)
            TutorialState++;
        ReleasedTheButton = true;
        // The button gets its own look back and the menu is free before the press is reported.
        ReleaseButton();
        GameObject.Notify(nameof(ButtonWasPressed), name);
    }
}
