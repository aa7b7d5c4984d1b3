/*
 * Builds the mission page as a tree of named nodes, with its planet a plain white picture and its
 * brief, foreign and distance texts empty at first.
 */
using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>The mission screen of the intro: the host's planet turning slowly above the typed brief.</summary>
public static class InGameMissionScreen
{
    public static GameObject Build()
    {
        // The distance title hangs under the foreign text as its child, so it is placed from that
        // text's rectangle.
        var page = Page("Destination",
            Title("DestinationHead", "\"MissionHead\"", 44, Palette.Gold).Top(70, 120, 40),
            Icon("DestinationPlanet", Skins.White).Centre(0, 110, 380, 380),
            Panel("DestinationBrief",
                Label("DestinationPlanetMissionText", "", 30, Palette.Text, TextAnchor.UpperLeft).Inset(30, 24, 30, 24),
                Title("DestinationPlanetForeignText", "", 48, Palette.Cyan).Inset(30, 90, 30, 24)
                    .With(Title("DestinationPlanetForeignDistanceText", "", 40).At(0.5f, 0, 0, -36, 400, 50)))
            .Bottom(230, 110, 40));
        return page;
    }
}
