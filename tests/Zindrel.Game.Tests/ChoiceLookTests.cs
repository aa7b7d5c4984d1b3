using Zindrel.Game.Tests.Crews;
using Zindrel.Game.Tests.Match;

namespace Zindrel.Game.Tests;

/// <summary>What the real pages' buttons look like once the player has chosen: the current choice chosen, not switched off.</summary>
public sealed class ChoiceLookTests
{
    /// <summary>How a button shows: its face, the tint on the face, and its caption's colour as drawn.</summary>
    private readonly record struct Look(string Face, Color Tint, Color Caption);

    /// <summary>
    /// The chosen crew tab, records tab, worn outfit's WEAR and armed gun's ARM all look chosen alike, in full colour
    /// and unlike the same button when it can be pressed; a button that cannot be used, as CREATE on an empty form, still
    /// looks switched off.
    /// </summary>
    [Fact]
    public async Task TheCurrentChoiceLooksChosenAndAButtonThatCannotBeUsedLooksOff()
    {
        await using var server = await RealServer.StartAsync();
        using var flight = new SoloFlight(server: server.Address);
        var device = flight.Device;
        device.Remember("SeenGunTutorial", true);
        device.Remember("GunUnlocked1", true);
        var chosen = new List<(string Button, Look Look)>();
        var pressable = new Dictionary<string, Look>();
        void See(string button, bool isChosen)
        {
            device.StepSeconds(0.3f);
            Assert.Equal(!isChosen, device.Find(button)!.GetComponent<Button>()!.Interactable);
            if (isChosen)
                chosen.Add((button, LookOf(device, button)));
            else
                pressable[button] = LookOf(device, button);
        }

        CrewStoryTests.OpenCrews(device);
        device.RunUntil(d => d.Shows("Popup"), seconds: 5);
        device.Click("Popup");
        See("CrewOutTab0", true);
        device.Click("CrewOutTab1");
        See("CrewOutTab1", true);
        See("CrewOutTab0", false);
        var off = LookOf(device, "CrewCreateButton");
        device.Click("CrewBack");

        device.Click("MainRecords");
        device.RunUntil(d => !d.Shows("Loading"), seconds: 5);
        See("RecordsToday", true);
        device.Click("RecordsWeek");
        device.RunUntil(d => !d.Shows("Loading"), seconds: 5);
        See("RecordsWeek", true);
        See("RecordsToday", false);
        device.Click("RecordsBack");

        foreach (var page in new[] { "Character", "Gun" })
        {
            device.Click("Main" + page);
            See(page + "Choose", true);
            device.Click(page + "Next");
            See(page + "Choose", false);
            device.Click(page + "Choose");
            device.Click("Main" + page);
            Assert.Equal(1, device.SavedInt("Current" + page));
            See(page + "Choose", true);
            device.Click(page + "Back");
        }

        var (_, look) = chosen[0];
        foreach (var (button, seen) in chosen)
        {
            Assert.True(seen == look, $"{button} looks {seen} when chosen, {chosen[0].Button} {look}");
            Assert.True(seen.Tint == Color.White, $"{button} is dimmed when chosen: {seen.Tint}");
        }
        foreach (var (button, seen) in pressable)
            Assert.True(seen.Face != look.Face, $"{button} looks the same chosen and to be pressed: {seen.Face}");
        Assert.True(off.Tint.R < 0.7f && off.Face != look.Face, $"CREATE on an empty form looks usable: {off}");
    }

    private static Look LookOf(GameDevice device, string name)
    {
        var button = device.Find(name)!;
        var face = button.GetComponent<Image>()!;
        var caption = button.GetComponentInChildren<Text>()!;
        return new Look(face.Sprite!.Name, face.Tint, caption.Color * caption.Tint);
    }
}
