using Zindrel.Client;
using static Zindrel.Content.Screens.Kit;
using static Zindrel.Content.Screens.ShowroomParts;

namespace Zindrel.Content.Screens;

/// <summary>The gun showroom: the gun on show turning, its stun and reload, and arm or buy.</summary>
public static class ShowroomGunsScreen
{
    public static GameObject Build() => Showroom("Gun", "Guns", "\"ARM\"", button => button.Bottom(ButtonHeight + 8, 52, 150),
        Show("Gun", Vector3.Zero,
            Node("GunNone",
                Icon("GunNoneIcon", Icons.Gun, Palette.SoftText.WithAlpha(0.5f)).Centre(0, 20, 220, 220),
                Icon("GunNoneCross", Icons.Close, Palette.Red).Centre(0, 20, 150, 150),
                Note("GunNoneText", "\"UNARMED\"", 28).Centre(0, -130, 400, 50))).Centre(0, 150, 640, 500),
        // The stun bar runs from the weakest gun's 100% (its shortest fill, a twentieth of the track) to 200% at its end.
        Card("Gun", 58,
            Stat("GunStun", "\"STUN\"", "GunStatBar0", "GunStatValue0").Scale("100%", 0.05f, "200%"),
            Stat("GunReload", "\"RELOAD\"", "GunStatBar1", "GunStatValue1")).Centre(0, -200, 580, 196));

    /// <summary>Hands the page and the gun models (entry 0 for no gun) to the game controller.</summary>
    public static void Bind(Game game, GameObject ui, GameObject[] guns)
    {
        T? Part<T>(string name) where T : class => ui.FindDescendant(name)?.GetComponent<T>();
        game.MonkeyGunObjects = guns;
        game.GunMenu = ui.FindDescendant("GunMenu");
        game.GunNone = ui.FindDescendant("GunNone");
        (game.GunChooseButton, game.GunUnlockButton) = (Part<Button>("GunChoose"), Part<Button>("GunUnlock"));
        (game.GunUnlockButtonValue, game.GunName) = (Part<Text>("GunUnlockValue"), Part<Text>("GunName"));
        (game.GunStatValue0, game.GunStatValue1) = (Part<Text>("GunStatValue0"), Part<Text>("GunStatValue1"));
        game.GunStatBar0 = ui.FindDescendant("GunStatBar0")?.Transform;
        game.GunStatBar1 = ui.FindDescendant("GunStatBar1")?.Transform;
        game.GunModelHolder = ui.FindDescendant("GunModelHolder")?.Transform;
        game.ShowroomDiamonds.Add(Part<Text>("GunsDiamonds"));
    }
}
