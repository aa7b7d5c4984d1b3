/*
 * Builds the popup as a hidden page holding a message sheet and a separate node with two choice
 * buttons. The page itself is also a button, which is what lets a tap outside the sheet count.
 */
using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>
/// The one message panel. A tap anywhere on it dismisses a single-button popup; a two-button popup shows its choices.
/// </summary>
public static class PopupScreen
{
    public static GameObject Build()
    {
        var popup = Page("Popup",
            Sheet("PopupImage",
                Title("PopupHeadText", "", 40, Palette.Gold).Top(70, 26, 30),
                Label("PopupText", "", 30).Inset(36, 150, 36, 100)),
            Node("PopupButtons",
                Button("PopupTwo1", "", Skins.Gold, captionName: "PopupButton1Text").At(0.5f, 0.5f, -128, -118, 232, ButtonHeight),
                Button("PopupTwo2", "", Skins.Blue, captionName: "PopupButton2Text").At(0.5f, 0.5f, 128, -118, 232, ButtonHeight)));
        popup.Transform.Find("PopupImage")!.GameObject.Centre(0, 0, 560, 440);
        // The white square only fills the icon's slot on the first choice, and the icon stays
        // inactive until something turns it on.
        var icon = Icon("PopupButtonIcon", Skins.White);
        popup.Transform.Find("PopupButtons/PopupTwo1")!.GameObject.With(icon.At(0, 0.5f, 36, 2, 48, 48));
        icon.SetActive(false);
        var tap = popup.AddComponent<Button>();
        var hint = Note("PopupTapHint", "\"TapToContinue\"", 22).Bottom(40, 24, 30);
        var says = hint.AddComponent<PopupHint>();
        (says.Choice, says.Tap) = (popup.Transform.Find("PopupButtons/PopupTwo1")!.GameObject, tap);
        // Parented to the sheet, so the hint's 24 units are measured from the sheet's foot, not
        // the page's.
        popup.Transform.Find("PopupImage")!.GameObject.With(hint);
        return popup;
    }
}
