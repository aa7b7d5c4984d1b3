/*
 * Checks the texts and bar lengths of the showroom and the wording of the mission brief.
 */
namespace Zindrel.Client.Tests.Formats;

public class ShowroomTests
{
    [Fact]
    public void StatsShowAsWholePercentagesAndSeconds()
    {
        // Higher is better on display: an outfit of 0.5 shows 125%, and the first outfit is the
        // 100% mark.
        Assert.Equal("125%", Showroom.Recovery(new Outfit("Half", 0.5f), CombatTunes.Default));
        Assert.Equal("100%", Showroom.Recovery(Outfits.All[0], CombatTunes.Default));
        Assert.Equal("175%", Showroom.Power(GunTable.All[4]));
        Assert.Equal("18s", Showroom.Reload(GunTable.All[2], CombatTunes.Default));
        Assert.Equal(0.05f, Showroom.Bar(0));
        Assert.Equal(20, Showroom.LevelReward(20.5f));
    }

    [Fact]
    public void TheMissionBriefShowsTheHostsPlanetAsPlainText()
    {
        // Turkish capitalises i with a dot and writes decimal commas, so it would expose
        // culture-dependent formatting in the brief.
        var turkish = System.Globalization.CultureInfo.GetCultureInfo("tr-TR");
        var brief = Cultures.Under(turkish, () => MissionBrief.Text(14.35f, "ly", "<i>Zog", "Kiki"));
        Assert.Equal("MISSION - 14.4LY - Retrieve and deliver artifact from ‹i>Zog, the homeworld of Kiki....", brief);
        Assert.Equal("You delivered an artifact from Zog", MissionBrief.Crate("Zog"));
    }
}
