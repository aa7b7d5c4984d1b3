using Zindrel.Client;
using static Zindrel.Content.Screens.Kit;
using static Zindrel.Content.Screens.ShowroomParts;

namespace Zindrel.Content.Screens;

/// <summary>The outfit showroom: the monkey turning in the outfit on show, its recovery, and wear, buy or draw a badge.</summary>
public static class ShowroomOutfitsScreen
{
    public static GameObject Build() => Page("CharacterMenu",
        Header("Outfits", "CharacterBack"),
        Node("CharacterShow",
            Turntable("CharacterModelHolder", new Vector3(0, -250, 0)),
            Arrows("CharacterPrevious", "CharacterNext")).Centre(0, 130, 640, 540),
        Panel("CharacterCard",
            Title("CharacterName", "", 38).Top(56, 14, 24),
            Stat("CharacterStat", "\"RECOVERY\"", "CharacterStatBar", "CharacterStatValue").Top(44, 76, 28)).Centre(0, -228, 580, 136),
        Button("CharacterBadge", "\"BADGE\"", icon: Icons.Pencil, size: 30).At(0, 0, 132, 92, 212, ButtonHeight),
        MainButton("CharacterChoose", "\"WEAR\"", Icons.Check).At(1, 0, -188, 92, 316, ButtonHeight + 8),
        Unlock("CharacterUnlock", "CharacterUnlockValue").At(1, 0, -188, 92, 316, ButtonHeight + 8));

    /// <summary>Hands the page and the outfit models to the game controller; call before the controller's start.</summary>
    public static void Bind(Game game, GameObject ui, GameObject[] monkeys)
    {
        T? Part<T>(string name) where T : class => ui.FindDescendant(name)?.GetComponent<T>();
        game.Monkeys = monkeys;
        game.CharacterMenu = ui.FindDescendant("CharacterMenu");
        (game.CharacterChooseButton, game.CharacterUnlockButton) = (Part<Button>("CharacterChoose"), Part<Button>("CharacterUnlock"));
        (game.CharacterUnlockButtonValue, game.CharacterName) = (Part<Text>("CharacterUnlockValue"), Part<Text>("CharacterName"));
        game.CharacterStatValue = Part<Text>("CharacterStatValue");
        game.CharacterStatBar = ui.FindDescendant("CharacterStatBar")?.Transform;
        game.CharacterModelHolder = ui.FindDescendant("CharacterModelHolder")?.Transform;
        game.ShowroomDiamonds.Add(Part<Text>("OutfitsDiamonds"));
    }
}
