using System.Globalization;

namespace Zindrel.Client;

public delegate void IndexCallback(int index);

/// <summary>The press protocol: a control reports its short name, and every component of the controller hears it.</summary>
public sealed partial class Menus
{
    public static bool IsTutorial;
    public static string TutorialAllow = "";
    public static int TutorialState;

    /// <summary>An on-screen key panel of the legacy layout; nothing in the shipped scenes makes one.</summary>
    public GameObject? CustomKeyboard;

    public AudioClip? TapSound;
    public float TapVolume = 0.8f;

    public void ButtonWasPressedBroadcast(string name)
    {
        SelectedButton = name;
        if (TapSound is not null && !MuteSounds && EffectsSource is not null)
        {
            EffectsSource.Clip = TapSound;
            EffectsSource.Volume = TapVolume;
            EffectsSource.Play();
        }
        if (IsTutorial && TutorialAllow != "" && name != TutorialAllow)
            return;
        if (IsTutorial && name == TutorialAllow)
            TutorialState++;
        GameObject.Notify(nameof(ButtonWasPressed), name);
    }

    public void InputFieldChangedBroadcast(string name) => GameObject.Notify("InputFieldChanged", name);

    public void SliderChangedBroadcast(string name, float value)
    {
        SliderChangedValue = value;
        GameObject.Notify("SliderChanged", name);
    }

    /// <summary>The controller's own router; the other receivers see every press too.</summary>
    public void ButtonWasPressed(string N)
    {
        if (Begins("Popup") || N == "Popup")
            PopupWasPressed(N);
        else if (CustomKeyboard is not null && Begins("Keyboard"))
            KeyboardWasPressed(N);
        else if (Begins("MORE"))
            MoreWasPressed(N);
        else if (Begins("Leaderboards"))
            LeaderboardsWasPressed(N);
        else if (Begins("Login"))
            LoginWasPressed(N);
        else if (Begins("Friend"))
            FriendsWasPressed(N);
        else if (Begins("GameOver"))
            RematchWasPressed(N);
        else if (AndroidStorefront() == AndroidStorefronts.Google && Begins("GoogleGameServices"))
            GoogleGameServicesWasPressed(N);
    }

    /// <summary>The last pressed name is strictly longer than the prefix and starts with it.</summary>
    public static bool Begins(string prefix) => Begins(prefix, SelectedButton);

    public static bool Begins(string prefix, string text) => text.Length > prefix.Length && text.StartsWith(prefix, StringComparison.Ordinal);

    /// <summary>The one- or two-digit index at the end of the last pressed name.</summary>
    public static int Trim()
    {
        var name = SelectedButton;
        if (name.Length >= 2 && int.TryParse(name[^2..], NumberStyles.Integer, CultureInfo.InvariantCulture, out int two))
            return two;
        return name.Length >= 1 && int.TryParse(name[^1..], NumberStyles.Integer, CultureInfo.InvariantCulture, out int one) ? one : 0;
    }

    public static void AddButtonListener(Button button, IndexCallback callback, int index) => button.OnClick.Add(() => callback(index));

    public static void AddOnPointerDownListener(GameObject item, IndexCallback callback, int index) =>
        item.AddComponent<PointerListener>().OnDown.Add(_ => callback(index));

    public static void AddOnPointerEnterListener(GameObject item, IndexCallback callback, int index) =>
        item.AddComponent<PointerListener>().OnEnter.Add(_ => callback(index));
}
