/*
 * Flies one short flight under a given culture and checks that the results and the artifact
 * gallery write the same boost with that culture's decimal sign. The culture is set before the
 * game starts, so everything from the first menu on runs under it, and the finally block restores
 * it even when an assert fails.
 */
using System.Globalization;

namespace Zindrel.Game.Tests.Match;

/// <summary>The numbers of the results and of the artifact gallery, on a phone set to write numbers its own way.</summary>
public sealed class ResultsNumberTests
{
    /// <summary>Seven artifacts give a boost of 0.028, which in single precision times 100 is 2.8000002.</summary>
    [Theory]
    [InlineData("", "2.8", "1.0")]
    [InlineData("de-DE", "2,8", "1,0")]
    [InlineData("fr-FR", "2,8", "1,0")]
    public void TheResultsAndTheGalleryShowTheArtifactBoostAlikeInThePhonesCulture(string culture, string boost, string crew)
    {
        var (before, beforeUi) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            using var flight = new SoloFlight();
            var device = flight.Device;
            // Progress is stored before take-off so that this flight's results count it: the crew
            // is expected to add 1.0% and the seven artifacts 2.8%.
            device.Remember("CrewID", 5);
            device.Remember("CrewMembers", 1);
            device.Remember("SeenArtifactsTutorial", true);
            for (int i = 0; i < 7; i++)
                device.Remember("Artifact" + i, 1);

            flight.TakeOff();
            device.StepSeconds(1);
            // Holding the self-destruct button ends the flight early, which is why the results can
            // be expected within 15 seconds.
            flight.PressButton(0.6f);
            device.RunUntil(d => d.Shows("GameOver"), seconds: 15);
            device.RunUntil(d => d.Shows("GameOverContinue"), seconds: 3);
            Assert.Equal("+" + boost + "% ARTIFACTS", device.Text("GameOverWeeklyArtifactBonus"));
            Assert.Equal("+" + crew + "% CREW", device.Text("GameOverDiamondsCrewBonus"));
            flight.BackToMenu();

            device.Click("MainArtifacts");
            device.RunUntil(d => d.Shows("ArtifactsPower"), seconds: 3);
            Assert.Equal("+" + boost + "%", device.Text("ArtifactsPower"));
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (before, beforeUi);
        }
    }
}
