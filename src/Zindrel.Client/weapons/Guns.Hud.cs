/*
 * Looks up the gun HUD's elements under the menu's UI root by path and keeps them in fields for
 * the firing and reload code. FindHud fills those fields and makes the graphics ignore the
 * pointer. The static helpers then read or change position, alpha and visibility, and accept a
 * missing graphic, so the reload routines can run without null checks of their own.
 */
namespace Zindrel.Client;

/// <summary>The gun HUD under the UI root: lever, help, tilt hint, ammunition and the four crosshair bars.</summary>
public sealed partial class Guns
{
    public static GameObject? GunsCrosshairMenu;

    public Image? ReloadButton, ReloadHelp;
    public RectTransform? ReloadButtonRect, ReloadHelpRect;
    public Text? AmmoFont, ReloadTilt;
    public Image? CrosshairH1, CrosshairH2, CrosshairV1, CrosshairV2;
    public RectTransform? CrosshairH1Rect, CrosshairH2Rect, CrosshairV1Rect, CrosshairV2Rect;

    private void FindHud()
    {
        GunsCrosshairMenu = Hud("Guns/GunsCrosshair");
        (ReloadButton, ReloadButtonRect) = HudImage("Guns/GunsReload/GunsReloadButton");
        AmmoFont = Hud("Guns/GunsAmmo/GunsAmmoFont")?.GetComponent<Text>();
        (ReloadHelp, ReloadHelpRect) = HudImage("Guns/GunsReload/GunsReloadHelp");
        // Without the tilt requirement ReloadTilt is left unassigned here; ShowReloadHelp still
        // passes it to Show, which ignores null.
        if (RequireTiltToReload)
            ReloadTilt = Hud("Guns/GunsReload/GunsReloadTilt")?.GetComponent<Text>();
        (CrosshairH1, CrosshairH1Rect) = HudImage("Guns/GunsCrosshair/GunsCrosshairH1");
        (CrosshairH2, CrosshairH2Rect) = HudImage("Guns/GunsCrosshair/GunsCrosshairH2");
        (CrosshairV1, CrosshairV1Rect) = HudImage("Guns/GunsCrosshair/GunsCrosshairV1");
        (CrosshairV2, CrosshairV2Rect) = HudImage("Guns/GunsCrosshair/GunsCrosshairV2");
        // The HUD only shows: the lever and the firing area take their touches from the touch list, which a touch
        // over a graphic that takes the pointer would never reach.
        foreach (var graphic in (ReadOnlySpan<Graphic?>)[ReloadButton, ReloadHelp, AmmoFont, ReloadTilt, CrosshairH1, CrosshairH2, CrosshairV1, CrosshairV2])
        {
            if (graphic is not null)
                graphic.RaycastTarget = false;
        }
    }

    private static GameObject? Hud(string path) => Menus.NewUI?.Transform.Find(path)?.GameObject;

    /// <summary>
    /// The two results can differ: an object without an Image still yields its rectangle.
    /// </summary>
    private static (Image?, RectTransform?) HudImage(string path) => Hud(path) is { } item ? (item.GetComponent<Image>(), item.Rect) : (null, null);

    /// <summary>
    /// A missing graphic reads as 0, which ReturnReloadButton then takes as the lever's starting
    /// height.
    /// </summary>
    private static float AnchoredY(Graphic? graphic) => graphic?.GameObject.Rect?.AnchoredPosition.Y ?? 0;

    private static void SetAnchoredY(Graphic? graphic, float y)
    {
        if (graphic?.GameObject.Rect is { } rect)
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
    }

    /// <summary>
    /// Zero for a missing graphic also ends ShowReloadHelp's slide loop at once, since it runs only
    /// while alpha is above 0.
    /// </summary>
    private static float AlphaOf(Graphic? graphic) => graphic?.Color.A ?? 0;

    private static void SetAlpha(Graphic? graphic, float alpha)
    {
        if (graphic is not null)
            graphic.Color = graphic.Color.WithAlpha(alpha);
    }

    /// <summary>
    /// Switches only the graphic, not its GameObject, so position and alpha can be set while it is
    /// hidden.
    /// </summary>
    private static void Show(Graphic? graphic, bool shown)
    {
        if (graphic is not null)
            graphic.Enabled = shown;
    }
}
