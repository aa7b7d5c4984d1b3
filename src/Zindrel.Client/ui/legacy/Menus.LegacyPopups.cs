/*
 * Shows a legacy popup and answers its buttons. Each opener sets PopupType, shows its own layout
 * through ShoRec, fills any captions and ends in ShowPopup, which stores the instance, fills in
 * the head and the broken text and plays the sound. Popup2 instead stores the instance and goes
 * through the general Popup call. PopupWasPressed later reads the static PopupInstance to learn
 * which question was answered, so it must hold the instance of the popup on screen.
 */
namespace Zindrel.Client;

/// <summary>The legacy popups: four layouts under the legacy "Popup" menu, texts broken into lines and upper-cased.</summary>
public sealed partial class Menus
{
    public static string PopupInstance = "";

    /// <summary>
    /// The openers write 0 for no caption, 1 for one, 2 for two and 3 for sharing, before they call
    /// ShowPopup, which reads it to decide whether the share buttons stay.
    /// </summary>
    public int PopupType;
    public int PopupBreakLength = 25;
    public AudioClip? BackSound;
    public float BackVolume = 0.3f;

    private GuiText? PopupHeadText, PopupText, Popup1Text, PopupTwo1Text, PopupTwo2Text;
    private GuiTexture? PopupImage;
    private GameObject? PopupShareHolder;

    partial void InitializeLegacyPopup()
    {
        PopupHeadText = Get("PopupHeadText") as GuiText;
        PopupText = Get("PopupText") as GuiText;
        Popup1Text = Get("Popup1Text") as GuiText;
        PopupTwo1Text = Get("PopupTwo1Text") as GuiText;
        PopupTwo2Text = Get("PopupTwo2Text") as GuiText;
        PopupImage = Get("PopupImage") as GuiTexture;
        PopupShareHolder = GUI?.Transform.Find("Popup")?.Find("PopupShare")?.GameObject;
    }

    partial void LegacyPopup(string head, string text)
    {
        PopupType = 0;
        ShoRec("PopupZero");
        ShowPopup(head, text, "", false);
    }

    partial void LegacyPopupTwo(string head, string text, string caption1, string caption2)
    {
        PopupType = 2;
        ShoRec("PopupTwo");
        SetLegacyText(PopupTwo1Text, caption1.ToUpperInvariant());
        SetLegacyText(PopupTwo2Text, caption2.ToUpperInvariant());
        // No instance comes in as an argument, so the current one is handed back to ShowPopup;
        // passing "" would wipe what Popup2 stored and the press could no longer be told apart.
        ShowPopup(head, text, PopupInstance, false);
    }

    public void Popup1(string head, string text, string instance, string caption)
    {
        if (NewUI is not null)
        {
            World.Log.Error("Popup1() not supported in new UI system");
            return;
        }
        PopupType = 1;
        ShoRec("PopupOne");
        SetLegacyText(Popup1Text, caption.ToUpperInvariant());
        ShowPopup(head, text, instance, false);
    }

    public void Popup2(string head, string text, string instance) => Popup2(head, text, instance, Yes, No);

    public void Popup2(string head, string text, string instance, string caption1, string caption2)
    {
        if (NewUI is not null)
        {
            World.Log.Error("Popup2() not supported in new UI system");
            return;
        }
        PopupInstance = instance;
        Popup(head, text, caption1, caption2, null, Popup2BlankReturn, 0);
    }

    public void PopupShare(string head, string text, string instance)
    {
        if (NewUI is not null)
        {
            World.Log.Error("PopupShare() not supported in new UI system");
            return;
        }
        PopupType = 3;
        ShoRec("PopupShare");
        ShowPopup(head, text, instance, false);
    }

    public void ShowPopup(string head, string text, string instance, bool dontBreakText)
    {
        if (NewUI is not null)
            return;
        // The share buttons sit inside the common "Popup" menu, so the other layouts have to
        // switch them off themselves.
        if (PopupType != 3)
            PopupShareHolder?.SetActive(false);
        PopupInstance = instance;
        if (!dontBreakText)
            text = BreakText(text, PopupBreakLength);
        Sho("Popup");
        SetLegacyText(PopupHeadText, head.ToUpperInvariant());
        SetLegacyText(PopupText, text.ToUpperInvariant());
        // The effects source is shared, so clip and volume are set again on each showing.
        if (!MuteSounds && BackSound is not null && EffectsSource is not null)
        {
            EffectsSource.Clip = BackSound;
            EffectsSource.Volume = BackVolume;
            EffectsSource.Play();
        }
    }

    public void Popup2BlankReturn(bool first)
    {
    }

    partial void PopupWasPressed(string name)
    {
        if (NewUI is not null)
            return;
        // The notification goes out before the popup is hidden, and just for the first of two
        // buttons; a name outside the list below leaves the popup open.
        if (name == "PopupTwo1" && PopupInstance == "Rate")
            GameObject.Notify("Rate");
        if (name is "PopupTwo1" or "PopupTwo2" or "Popup1" or "PopupShareFacebook" or "PopupShareTwitter")
            HidRec("Popup");
    }

    private static void SetLegacyText(GuiText? text, string value)
    {
        if (text is not null)
            text.Text = value;
    }
}
