using Zindrel.Client;
using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>
/// The main menu over the swaying cabin: the title, the player's rank and progress, diamonds, distances and artifacts,
/// a large PLAY, and a way to every other page.
/// </summary>
public static class MainMenuScreen
{
    public static GameObject Build()
    {
        var menu = Node("Main",
            Icon("MainLogo", Branding.Logo).Top(170, 24, 70),
            Panel("MainProfile",
                Icon("MainRankBadge", RankBadges.All[0]).At(0, 0.5f, 62, 0, 92, 92),
                Title("MainRank", "", 30).Inset(120, 60, 150, 14).Aligned(TextAnchor.MiddleLeft),
                Label("MainLevel", "", 22, Palette.SoftText, TextAnchor.MiddleLeft).Inset(120, 34, 214, 62),
                Bar("MainProgress").Inset(150, 38, 214, 70),
                Icon("MainDiamondIcon", Icons.Diamond).At(1, 0.5f, -118, 14, 44, 44),
                Title("MainDiamonds", "0", 34, Palette.Gold).At(1, 0.5f, -52, 14, 84, 44),
                // The artifacts found of all there are, under the diamonds: the gallery's star, its name, then the count.
                Icon("MainArtifactsIcon", Icons.Star, Palette.SoftText).At(1, 0.5f, -188, -30, 26, 26),
                Note("MainArtifactsCaption", "\"ARTIFACTS\"", 18, TextAnchor.MiddleLeft).At(1, 0.5f, -119, -30, 104, 30),
                Label("MainArtifactsText", "", 22, Palette.SoftText, TextAnchor.MiddleRight).At(1, 0.5f, -38, -30, 56, 32))
            .Top(130, 200, 24),
            Panel("MainDistances",
                Note("MainWeeklyHead", "\"ThisWeek\"", 20).Inset(20, 52, 0, 8).Aligned(TextAnchor.MiddleLeft),
                Title("MainWeekly", "", 30, Palette.Cyan).Inset(20, 10, 0, 36).Aligned(TextAnchor.MiddleLeft),
                Note("MainCareerHead", "\"Career\"", 20).Inset(300, 52, 20, 8).Aligned(TextAnchor.MiddleRight),
                Title("MainCareer", "", 30, Palette.Cyan).Inset(300, 10, 20, 36).Aligned(TextAnchor.MiddleRight))
            .Top(94, 344, 24),
            MainButton("MainPlay", "\"PLAY\"", Icons.Play).Bottom(120, 300, 90),
            Node("MainPages",
                Button("MainCharacter", "\"OUTFITS\"", icon: Icons.Shirt, size: 26).At(0, 1, 112, -44, 196, 84),
                Button("MainGun", "\"GUNS\"", icon: Icons.Gun, size: 26).At(0.5f, 1, 0, -44, 196, 84),
                Button("MainCrew", "\"CREW\"", icon: Icons.Crew, size: 26).At(1, 1, -112, -44, 196, 84),
                Button("MainArtifacts", "\"ARTIFACTS\"", icon: Icons.Star, size: 24).At(0, 1, 112, -140, 196, 84),
                Button("MainRecords", "\"RECORDS\"", icon: Icons.Trophy, size: 24).At(0.5f, 1, 0, -140, 196, 84),
                Button("MainLogs", "\"LOGS\"", icon: Icons.Scroll, size: 24).At(1, 1, -112, -140, 196, 84))
            .Bottom(200, 84, 14),
            IconButton("MainFriends", Icons.Friends).At(0, 1, 58, -58, 84, 84),
            IconButton("MainSettings", Icons.Gear).At(1, 1, -58, -58, 84, 84));
        menu.FindDescendant("MainRank")!.AddComponent<RankCaption>();
        menu.SetActive(false);
        return menu;
    }

    /// <summary>The bar's fill as the game controller shows progress: a full picture scaled from the left edge.</summary>
    public static RectTransform? ProgressFill(GameObject? bar)
    {
        if (bar?.FindDescendant("MainProgressFill") is not { } fill)
            return null;
        var image = fill.GetComponent<Image>()!;
        (image.Type, image.FillAmount) = (ImageType.Sliced, 1);
        var rect = fill.Rect!;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.SizeDelta, rect.AnchoredPosition) = (Vector2.Zero, Vector2.One, new Vector2(0, 0.5f), Vector2.Zero, Vector2.Zero);
        rect.LocalScale = rect.LocalScale with { X = 0 };
        return rect;
    }
}

/// <summary>The main menu's rank: the name of the player's level, in capitals.</summary>
internal sealed class RankCaption : Component
{
    protected override void LateUpdate()
    {
        var text = GameObject.GetComponent<Text>()!;
        var rank = Ranks.Title(Menus.Level());
        if (text.Value != rank)
            text.Value = rank;
    }
}
