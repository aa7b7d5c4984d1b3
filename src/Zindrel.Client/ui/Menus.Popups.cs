/*
 * Binds the panel's parts in InitializePopup and funnels the Popup overloads into two cores, one
 * taking a VoidCallback and one a ChoiceCallback. Both cores rewire the same buttons and texts in
 * place, so each call has to deal with what the one before left behind: click handlers, waiting
 * routines and the visibility of the choice buttons. The two delay routines keep buttons
 * unpressable until their wait ends. InitializePopup must run before a popup can appear, since
 * both cores return silently while the parts they need are null. When NewUI is null, the work goes
 * to the legacy counterparts instead.
 */
namespace Zindrel.Client;

/// <summary>
/// Receives true when PopupButton1 was pressed and false for PopupButton2; with the default
/// captions, true therefore means Yes.
/// </summary>
public delegate void ChoiceCallback(bool first);

/// <summary>
/// The one modal message panel: a single-button popup that is tapped away, or two choice buttons. A popup shown while
/// another is up replaces it; the panel is hidden before a callback runs, so a callback may show the next popup.
/// </summary>
public sealed partial class Menus
{
    public static GameObject? PopupMenu;
    /// <summary>
    /// Records the callback of the latest single-button popup; the click handler runs its own
    /// captured callback and does not read this field.
    /// </summary>
    public static VoidCallback? PopupSingleCallback;

    private Animation? PopupAnimation;
    private Button? PopupExitButton, PopupButton1, PopupButton2;
    private Text? PopupButton1Text, PopupButton2Text, PopupUIText, PopupUIHeadText;
    private Image? PopupButtonIcon;

    public void InitializePopup()
    {
        if (NewUI is null)
        {
            InitializeLegacyPopup();
            return;
        }
        // The panel must be a direct child of NewUI. If it is absent the fields stay unset, and
        // later Popup calls do nothing.
        if (NewUI.Transform.Children.FirstOrDefault(child => child.GameObject.Name == "Popup")?.GameObject is not { } panel)
            return;
        PopupMenu = panel;
        PopupAnimation = panel.GetComponent<Animation>();
        PopupExitButton = panel.GetComponent<Button>();
        PopupButton1 = Part<Button>("PopupButtons/PopupTwo1");
        PopupButton2 = Part<Button>("PopupButtons/PopupTwo2");
        PopupButton1Text = Part<Text>("PopupButtons/PopupTwo1/PopupButton1Text");
        PopupButton2Text = Part<Text>("PopupButtons/PopupTwo2/PopupButton2Text");
        PopupButtonIcon = Part<Image>("PopupButtons/PopupTwo1/PopupButtonIcon");
        PopupUIText = Part<Text>("PopupImage/PopupText");
        PopupUIHeadText = Part<Text>("PopupImage/PopupHeadText");

        // Gives null for a missing path or component, so a panel may lack its icon or texts; the
        // users of those parts check for null.
        T? Part<T>(string path) where T : class => panel.Transform.Find(path)?.GameObject.GetComponent<T>();
    }

    /// <summary>
    /// The cast picks the single-button core: a bare null would fit the ChoiceCallback overload
    /// with the same argument count just as well.
    /// </summary>
    public void Popup(string text) => Popup("", text, (VoidCallback?)null, 0);

    public void Popup(string text, VoidCallback callback) => Popup("", text, callback, 0);

    public void Popup(string head, string text) => Popup(head, text, (VoidCallback?)null, 0);

    public void Popup(string text, float delay) => Popup("", text, (VoidCallback?)null, delay);

    public void Popup(string text, VoidCallback callback, float delay) => Popup("", text, callback, delay);

    public void Popup(string head, string text, float delay) => Popup(head, text, (VoidCallback?)null, delay);

    /// <summary>The single-button core: the panel is tapped away after the delay, then the callback runs.</summary>
    public void Popup(string head, string text, VoidCallback? callback, float delay)
    {
        if (NewUI is null)
        {
            LegacyPopup(head, text);
            return;
        }
        if (PopupMenu is null || PopupExitButton is null)
            return;
        // Development builds skip the waiting time, though the routine below still runs and is
        // what makes the button pressable again.
        if (World.Device.IsDevelopmentBuild)
            delay = 0;
        PopupButtonIcon?.GameObject.SetActive(false);
        // Handlers add up, so without the clear one tap would also run the callbacks of earlier
        // popups.
        PopupExitButton.OnClick.Clear();
        PopupExitButton.OnClick.Add(() =>
        {
            PopupMenu.SetActive(false);
            callback?.Invoke();
        });
        PopupSingleCallback = callback;
        PopupAnimation?.Play();
        PopupMenu.SetActive(true);
        PopupButton1?.GameObject.SetActive(false);
        PopupButton2?.GameObject.SetActive(false);
        // A wait left from a replaced popup would unlock the button too early. With a 3 second
        // popup at time 0 and a 5 second one at time 1, the old wait would end at 3 instead of 6.
        StopRoutine(nameof(PopupExitDelaySingle));
        StartRoutine(PopupExitDelaySingle(delay), nameof(PopupExitDelaySingle));
        SetPopupTexts(head, text);
    }

    public void Popup(string text, ChoiceCallback callback) => Popup("", text, Yes, No, null, callback, 0);

    public void Popup(string text, ChoiceCallback callback, float delay) => Popup("", text, Yes, No, null, callback, delay);

    public void Popup(string head, string text, ChoiceCallback callback) => Popup(head, text, Yes, No, null, callback, 0);

    public void Popup(string head, string text, ChoiceCallback callback, float delay) => Popup(head, text, Yes, No, null, callback, delay);

    public void Popup(string text, string caption1, string caption2, ChoiceCallback callback) =>
        Popup("", text, caption1, caption2, null, callback, 0);

    public void Popup(string text, string caption1, string caption2, ChoiceCallback callback, float delay) =>
        Popup("", text, caption1, caption2, null, callback, delay);

    public void Popup(string head, string text, string caption1, string caption2, ChoiceCallback callback) =>
        Popup(head, text, caption1, caption2, null, callback, 0);

    public void Popup(string head, string text, string caption1, string caption2, ChoiceCallback callback, float delay) =>
        Popup(head, text, caption1, caption2, null, callback, delay);

    public void Popup(string head, string text, string caption1, string caption2, Sprite? picture, ChoiceCallback? callback) =>
        Popup(head, text, caption1, caption2, picture, callback, 0);

    /// <summary>The two-button core: each choice hides the panel, reports its name, then answers the callback.</summary>
    public void Popup(string head, string text, string caption1, string caption2, Sprite? picture, ChoiceCallback? callback, float delay)
    {
        if (NewUI is null)
        {
            LegacyPopupTwo(head, text, caption1, caption2);
            return;
        }
        // With a required part missing, nothing is shown and the callback never runs, so a caller
        // cannot count on getting an answer.
        if (PopupMenu is null || PopupButton1 is null || PopupButton2 is null || PopupExitButton is null)
            return;
        // The icon is shared by all popups, so it is switched on or off each time; otherwise a
        // picture from an earlier choice would stay visible.
        if (PopupButtonIcon is not null)
        {
            PopupButtonIcon.GameObject.SetActive(picture is not null);
            if (picture is not null)
                PopupButtonIcon.Sprite = picture;
        }
        Bind(PopupButton1, true);
        Bind(PopupButton2, false);
        PopupAnimation?.Play();
        PopupMenu.SetActive(true);
        // The exit button may still carry the handler of an earlier single-button popup. Locking
        // it, and stopping the wait that would unlock it, keeps a tap on the panel from closing
        // the choice unanswered.
        PopupExitButton.Interactable = false;
        StopRoutine(nameof(PopupExitDelaySingle));
        PopupButton1.GameObject.SetActive(true);
        PopupButton2.GameObject.SetActive(true);
        if (PopupButton1Text is not null)
            PopupButton1Text.Value = caption1.ToUpperInvariant();
        if (PopupButton2Text is not null)
            PopupButton2Text.Value = caption2.ToUpperInvariant();
        // Only a positive delay locks the two choices. The previous wait is stopped first, as it
        // would otherwise unlock them before the new delay is over.
        if (delay > 0)
        {
            StopRoutine(nameof(PopupExitDelayMulti));
            StartRoutine(PopupExitDelayMulti(delay), nameof(PopupExitDelayMulti));
        }
        SetPopupTexts(head, text);

        void Bind(Button button, bool first)
        {
            button.OnClick.Clear();
            button.OnClick.Add(() =>
            {
                PopupMenu?.SetActive(false);
                ButtonWasPressedBroadcast(button.Name);
                callback?.Invoke(first);
            });
        }
    }

    /// <summary>
    /// Locks the button, waits, then unlocks it. Stopping the routine during the wait leaves the
    /// button locked, so whoever stops it must settle that state. PopupExitButton must not be null
    /// here, which the calling core has checked.
    /// </summary>
    public IEnumerator<Wait> PopupExitDelaySingle(float delay)
    {
        PopupExitButton!.Interactable = false;
        yield return Wait.Seconds(delay);
        PopupExitButton.Interactable = true;
    }

    public IEnumerator<Wait> PopupExitDelayMulti(float delay)
    {
        PopupButton1!.Interactable = PopupButton2!.Interactable = false;
        yield return Wait.Seconds(delay);
        PopupButton1.Interactable = PopupButton2.Interactable = true;
    }

    /// <summary>
    /// Looked up on each access, so a popup gets the wording that Loc.L returns at the moment it is
    /// shown.
    /// </summary>
    private static string Yes => Loc.L("Yes").ToUpperInvariant();

    private static string No => Loc.L("No").ToUpperInvariant();

    private void SetPopupTexts(string head, string text)
    {
        // Without a head element the head is joined to the text: "Error" and "Try again" become
        // "Error. Try again", while an empty head leaves just "Try again".
        if (PopupUIHeadText is not null)
        {
            PopupUIHeadText.Value = head;
            if (PopupUIText is not null)
                PopupUIText.Value = text;
        }
        else if (PopupUIText is not null)
        {
            PopupUIText.Value = head != "" ? head + ". " + text : text;
        }
    }
}
