using Zindrel.Client;
using static Zindrel.Content.Screens.Kit;
using static Zindrel.Content.Screens.ShowroomParts;

namespace Zindrel.Content.Screens;

/// <summary>The outfit showroom: the monkey turning in the outfit on show, its recovery, and wear, buy or draw a badge.</summary>
public static class ShowroomOutfitsScreen
{
    public static GameObject Build() => Showroom("Character", "Outfits", "\"WEAR\"",
        button => button.At(1, 0, -188, 92, 316, ButtonHeight + 8),
        Show("Character", new Vector3(0, -250, 0)).Centre(0, 130, 640, 540),
        Card("Character",
            Stat("CharacterStat", "\"RECOVERY\"", "CharacterStatBar", "CharacterStatValue")).Centre(0, -228, 580, 136),
        Button("CharacterBadge", "\"BADGE\"", icon: Icons.Pencil, size: 30).At(0, 0, 132, 92, 212, ButtonHeight));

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
