/*
 * Runs each scenario against a server started for that test and plays it through taps, checking
 * both the texts on screen and the values in the save. Ready brings a device to the main menu with
 * its friend code in place, and Send does one round of the friend box. A restart is played by
 * disposing the device and starting another on the same Phone, so what the second one knows comes
 * from that phone's files or from the server, which keeps running in between.
 */
namespace Zindrel.Game.Tests;

/// <summary>The player's profile against the real server: friend codes, a prize, buying, the badge, and a restart.</summary>
public sealed class ProfileTests
{
    [Fact]
    public async Task TwoCoworkersSwapFriendCodesOnTheFriendPage()
    {
        await using var server = await RealServer.StartAsync();
        using var first = Ready(server, "First");
        using var second = Ready(server, "Second");
        var code = second.Saved("code");

        first.Click("MainFriends");
        Assert.False(first.Shows("MainPlay"), "the friend page replaces the main menu");
        Assert.Equal(first.Saved("code"), first.Text("FriendOwnCode"));
        // The first five characters are one short of a full code, so this gets the answer about
        // length. The lower-case send that follows must still find the friend, and the third one,
        // sent with Enter, must notice the friendship that the second one made.
        Assert.Equal("A friend code has 6 characters", Send(first, code[..5]));
        Assert.Equal("Added! You can now fly together.", Send(first, code.ToLowerInvariant()));
        Assert.Equal("You are already friends.", Send(first, code, enter: true));
        // Six characters pass the length rule, so the answer has to come from looking the code up.
        Assert.Equal("Nobody has that code.", Send(first, "100000"));

        first.Click("FriendEmailCode");
        var mail = first.Device.OpenedUrls.Last();
        Assert.StartsWith("mailto:?subject=Fly", mail);
        Assert.Contains(first.Saved("code"), mail);
        // The link carries its body percent-encoded, so it is unescaped before the line break and
        // the server's address are looked for.
        Assert.Contains("\nWindows, macOS and Linux: " + server.Address + "/zindrel/", Uri.UnescapeDataString(mail), StringComparison.Ordinal);

        first.Click("FriendBack");
        Assert.True(first.Shows("MainPlay") && !first.Shows("Friend"), "the back button leads to the main menu");
    }

    [Fact]
    public async Task APrizeBuysAnOutfitAndAGunTheBadgeIsDrawnAndAllOfItOutlastsARestart()
    {
        await using var server = await RealServer.StartAsync();
        using var phone = new Phone();
        string code;
        using (var device = Ready(server, phone: phone))
            code = device.Saved("code");
        // The prize is owed while no device is running, so the next start has to collect it. That
        // is why the code is carried out of the first using block.
        server.OwePrize(code, 500);

        string badge;
        using (var device = Ready(server, phone: phone))
        {
            device.RunUntil(d => d.SavedInt("Currency") == 500, seconds: 10);

            // Outfit 3 costs 81 and gun 1 costs 20; each first purchase completes an achievement worth 50.
            device.Click("MainCharacter");
            // Three steps on from the first outfit reach number 3, the value that CurrentCharacter
            // must still hold after the restart.
            for (int i = 0; i < 3; i++)
                device.Click("CharacterNext");
            Assert.Equal("-81", device.Text("CharacterUnlockValue"));
            device.Click("CharacterUnlock");
            Assert.True(device.Shows("CharacterChoose"), "a bought outfit can be worn");

            device.Click("CharacterBadge");
            device.TapOn("HR requires every employee");
            device.TapOn("Drag across the grid");
            device.RunUntil(d => d.Shows("DrawRurer"), seconds: 3);
            // The stroke stays at 0.3 of the height and runs from 0.05 to 0.95 of the width. On a
            // grid of 12 by 12 that is row 3 (0.3 x 12 = 3.6) from column 0 (0.6) to column 11
            // (11.4), so it crosses a whole row.
            device.Drag("DrawRurer", new Vector2(0.05f, 0.3f), new Vector2(0.95f, 0.3f));
            device.Click("DrawDone");
            badge = device.Saved("flag_Draw");
            // The badge is saved as 144 cells parted by commas, row after row. Skipping 36 of them
            // leaves cells 36 to 47, which are row 3, and none of those may still be the undrawn
            // -1.
            Assert.Equal(144, badge.Split(',').Length);
            Assert.Equal(12, badge.Split(',').Skip(12 * 3).Take(12).Count(cell => cell != "-1"));
            device.Click("CharacterBack");

            device.Click("MainGun");
            device.TapOn("Use your stun gun");
            device.Click("GunNext");
            Assert.Equal("-20", device.Text("GunUnlockValue"));
            device.Click("GunUnlock");
            device.Click("GunBack");
            // 500 - 81 + 50 for the outfit leaves 469, and 469 - 20 + 50 for the gun leaves 499.
            Assert.Equal(499, device.SavedInt("Currency"));
        }

        using (var again = Ready(server, phone: phone))
        {
            again.StepSeconds(2);
            Assert.Equal((499, 3, 1, badge), (again.SavedInt("Currency"), again.SavedInt("CurrentCharacter"), again.SavedInt("CurrentGun"), again.Saved("flag_Draw")));
            Assert.Equal("499", again.Text("MainDiamonds"));
            again.Click("MainCharacter");
            Assert.True(again.Shows("CharacterChoose") && !again.Shows("CharacterUnlock"), "the outfit is still owned");
        }
    }

    [Fact]
    public async Task ADeliveredFlightsCrateHoldsOneArtifactThatTheGalleryShowsAfterARestart()
    {
        await using var server = await RealServer.StartAsync();
        using var phone = new Phone();
        string found;
        using (var flight = new Match.SoloFlight(server: server.Address, phone: phone))
        {
            var device = flight.Device;
            Assert.Equal("0/26", device.Text("MainArtifactsText"));
            flight.TakeOff();
            device.RunUntil(d => d.Shows("GameOver"), seconds: 130);
            device.StepSeconds(1);
            device.Click("GameOverContinue");
            // The level page comes up only on some flights, so the wait ends on whichever page is
            // first, and the level page is tapped away before the crate is expected.
            device.RunUntil(d => d.Shows("GainedLevel") || d.Shows("CrateMenu"), seconds: 10);
            if (device.Shows("GainedLevel"))
                device.Click("GainedLevelContinue");
            device.RunUntil(d => d.Shows("CrateMenu"), seconds: 5);
            Assert.StartsWith("You delivered an artifact from ", device.Text("CrateDescription"));
            device.StepSeconds(0.5f);
            device.Click("CrateOpen");
            device.RunUntil(d => d.Shows("ArtifactsSoloContinue"), seconds: 10);
            found = device.Text("ArtifactSoloBackdropName");
            Assert.False(device.Shows("ArtifactsSoloBack"), "after a flight the view only goes on");
            device.StepSeconds(0.5f);
            device.Click("ArtifactsSoloContinue");
            device.RunUntil(d => d.Shows("MainPlay"), seconds: 10);
            Assert.Equal("1/26", device.Text("MainArtifactsText"));
        }

        using var again = new Match.SoloFlight(server: server.Address, phone: phone);
        Assert.Equal("1/26", again.Device.Text("MainArtifactsText"));
        again.Device.Click("MainArtifacts");
        again.Device.TapOn("read the brochure", "PopupTwo1");
        // Either one regular and no shiny, or none regular and one shiny: both forms add up to
        // exactly one artifact. The dot does not match a line break, so the shiny count must stand
        // on the line right after the regular one.
        Assert.Matches(@"x (1 regular\n.*x 0 shiny|0 regular\n.*x 1 shiny)", again.Device.Text("ArtifactsFormula"));
        Assert.NotEqual("", found);
    }

    /// <summary>A device past its start-up, with the friend code the server gave it.</summary>
    private static GameDevice Ready(RealServer server, string name = "Device", Phone? phone = null)
    {
        // The menu alone is not enough to wait for: tests read the code straight away, so the save
        // must hold one too.
        var device = new GameDevice(server.GameSettings, name: name, phone: phone);
        device.RunUntil(d => d.Shows("MainPlay") && d.Saved("code") != "", seconds: 30);
        device.StepSeconds(1);
        return device;
    }

    /// <summary>Types a code into the friend box, sends it with the button or Enter, and reads the answer.</summary>
    private static string Send(GameDevice device, string code, bool enter = false)
    {
        // Twelve backspaces outnumber the six characters of a code, so nothing typed by an earlier
        // call is left in front of the new one.
        device.Click("FriendCodeBox");
        for (int i = 0; i < 12; i++)
            device.Press(Key.Backspace);
        device.Type(code);
        if (enter)
            device.Press(Key.Enter);
        else
            device.Click("FriendAdd");
        // The box shows "Adding..." while the request is under way, and the first other text is
        // taken as the answer. A code of the wrong length gets its answer the same way.
        device.RunUntil(d => d.Text("FriendEnterBoxBody") != "Adding...", seconds: 20);
        return device.Text("FriendEnterBoxBody");
    }
}
