/*
 * Calls the menus' rating, mail, sharing, promotion and score methods and compares the exact
 * addresses that reach the device's list of opened links. Which links come out depends on two
 * things the tests vary: the store ids in the settings, where Listed has them and the defaults do
 * not, and the Android storefront, which the Amazon class switches by adding a resource. The tile
 * helpers at the end of the first class build the panel that the promotion test hands to the
 * menus.
 */
namespace Zindrel.Client.Tests.Online;

/// <summary>Rating, store links, mail and messages, sharing, the cross-promotion panel and a hosting app's reports.</summary>
public sealed class LinkTests
{
    /// <summary>A deployment that the stores list.</summary>
    internal static readonly GameSettings Listed = GameSettings.Defaults with { StoreID = "com.ape.zindrel", AppleID = "1234567890" };

    [Fact]
    public void RatingOpensTheStorePageWhereAStoreListsTheGameElseTheGamesOwnPageAndSaysSo()
    {
        // The inner block disposes the first device before the second is made, as both work
        // through the same static Menus state.
        using (var device = new OnlineDevice(settings: Listed))
        {
            device.Menus.Rate();
            Assert.Equal([StoreLinks.GoogleHost + "/store/apps/details?id=com.ape.zindrel"], Opened(device));
            Assert.Equal(["Rated"], device.Heard.Heard);
        }

        using var unlisted = new OnlineDevice();
        unlisted.Menus.Rate();
        Assert.Equal([Menus.ServerBase + "/zindrel/?language=English"], Opened(unlisted));
        Assert.Equal(["Rated"], unlisted.Heard.Heard);
    }

    [Fact]
    public void MailCarriesTheDownloadLinksInsideItsEscapedBody()
    {
        using var device = new OnlineDevice(settings: Listed);
        Menus.SendEmail("Join me", "Code: AB12", IncludeDownloadLinks: true);
        Menus.SendText("Join me & fly");

        var links = Menus.GenerateAllLinks();
        // One line for each store, in the order iOS, Google Play, Amazon, with no line break after
        // the last.
        Assert.Equal(
            "iOS: " + StoreLinks.AppleHost + "/app/id1234567890\nGoogle Play: " + Menus.GenerateGoogleLink("com.ape.zindrel")
            + "\nAmazon: " + StoreLinks.AmazonHost + "/gp/mas/dl/android?p=com.ape.zindrel&tag=" + StoreLinks.AmazonTag,
            links);
        var mail = Opened(device)[0];
        // The Amazon link contains an ampersand, which would end the body early if it were not
        // escaped. Spaces must become %20, not a plus sign, in the subject too.
        Assert.Equal("mailto:?subject=Join%20me&body=" + Protocol.WireText.Escape("Code: AB12\n\n" + links), mail);
        Assert.Single(mail.Split('&'), part => part.StartsWith("body=", StringComparison.Ordinal));
        Assert.Equal("sms:?body=Join me & fly", Opened(device)[1]);
    }

    /// <summary>
    /// With no store id the line leads to the game's own page, on the server or, if one is set, on
    /// the site address, whose closing slash must not be doubled. With only an Apple id the iOS
    /// line stands alone and the own page is left out.
    /// </summary>
    [Theory]
    [InlineData("", "", "Windows, macOS and Linux: {server}/zindrel/")]
    [InlineData("", "https://ape.example.org/", "Windows, macOS and Linux: https://ape.example.org/zindrel/")]
    [InlineData("1234567890", "", "iOS: https://apps.apple.com/app/id1234567890")]
    public void WithoutTheStoresTheDownloadLinesLeadToTheGamesOwnPage(string appleId, string site, string links)
    {
        using var device = new OnlineDevice(settings: GameSettings.Defaults with { AppleID = appleId, SiteAddress = site });
        // Attribute values must be constants, so the server's address is filled in here at run
        // time.
        Assert.Equal(links.Replace("{server}", Menus.ServerBase, StringComparison.Ordinal), Menus.GenerateAllLinks());
    }

    [Fact]
    public void SharingOpensTheSharePagesAndSaysSo()
    {
        using var device = new OnlineDevice();
        device.Menus.ShareFacebook("https://example.com/a b");
        device.Menus.ShareTwitter("Fly with me!");
        // The two pages expect different escaping: a space turns into a plus sign in the Facebook
        // link and into %20 in the Twitter one.
        Assert.Equal(
            [StoreLinks.FacebookHost + "/sharer/sharer.php?u=https%3A%2F%2Fexample.com%2Fa+b", StoreLinks.TwitterHost + "/intent/tweet?text=Fly%20with%20me%21"],
            Opened(device));
        Assert.Equal(["Shared", "Shared"], device.Heard.Heard);
    }

    [Fact]
    public void ThePanelShowsWhatThisStoreHasAndOpensIt()
    {
        using var device = new OnlineDevice();
        // The first app has only a Google id and the second only an Amazon one. On this Google
        // Play device the first tile can therefore be pressed, and the second shows its
        // coming-soon label.
        GameSettings.Use(GameSettings.Current with
        {
            MoreApps = [new MoreApp { Image = "Apes", GoogleId = "com.example.apes" }, new MoreApp { Image = "Moons", AmazonId = "com.example.moons" }],
        });
        var more = Kit(device, "More", Tile(), Tile());
        device.Menus.ProcessMoreImages(more);

        Assert.Equal([true, false], device.Menus.MoreButtons.Select(button => button.Interactable));
        Assert.Equal([false, true], device.Menus.MoreButtons.Select(button => button.GameObject.FindDescendant("MoreComingSoon")!.ActiveSelf));
        // Of these three calls only More0 may open a link. The tile at 1 has no id for this store,
        // and 9 lies beyond the two entries.
        device.Menus.MoreWasPressed("MORE1");
        device.Menus.MoreLink("More0");
        device.Menus.MoreLink("More9");
        Assert.Equal([Menus.GenerateGoogleLink("com.example.apes")], Opened(device));

        // A third tile has no entry: the error names the counts, and the tiles before it still work.
        device.Scene.Test.ExpectError("Expecting 3 App.MoreApps entries. Only 2 present");
        device.Menus.ProcessMoreImages(Kit(device, "More", Tile(), Tile(), Tile()));
        Assert.True(device.Menus.MoreButtons[0].Interactable);
    }

    /// <summary>
    /// The part before the plus sign names the saved value and the part after it is the score, so
    /// level+12 saves 12 under level. A fraction or a missing number is refused with the logged
    /// error, and the value stays at 0.
    /// </summary>
    [Theory]
    [InlineData("level+12", 12, null)]
    [InlineData("level+1.5", 0, "Couldn't report level high score because supplied value is not a float")]
    [InlineData("level", 0, "Couldn't report level high score because supplied value is not a float")]
    public void AHostingAppReportsAHighScore(string report, int stored, string? error)
    {
        using var device = new OnlineDevice();
        if (error is not null)
            device.Scene.Test.ExpectError(error);
        device.Menus.PublishingHighScore(report);
        Assert.Equal(stored, Saver.GetInt("level"));
        Assert.Equal(error is null ? 0 : 1, device.Scene.Test.Logged.Count(entry => entry.Text == error));
    }

    private static List<string> Opened(OnlineDevice device) => device.Scene.Test.Device.OpenedUrls;

    /// <summary>
    /// A tile needs its Button and a child named MoreComingSoon, as the panel test reads both from
    /// the finished panel. It is created in Host.World, so a device must exist before this is
    /// called.
    /// </summary>
    private static GameObject Tile()
    {
        var tile = new GameObject(Host.World, "MoreButton", rect: true);
        tile.AddComponent<Image>();
        tile.AddComponent<Button>();
        new GameObject("MoreComingSoon", tile.Transform, rect: true).AddComponent<Text>();
        return tile;
    }

    /// <summary>
    /// The order of the tiles sets their index in MoreButtons and so the MoreApps entry each one
    /// gets.
    /// </summary>
    private static GameObject Kit(OnlineDevice device, string name, params GameObject[] tiles)
    {
        var parent = new GameObject(name, device.Scene.Ui.Transform, rect: true);
        foreach (var tile in tiles)
            tile.Transform.SetParent(parent.Transform);
        return parent;
    }
}

/// <summary>The same services on the Amazon storefront, which has no game services.</summary>
public sealed class AmazonTests
{
    [Fact]
    public void OnAmazonTheLinksAreAmazonsAndNothingGoesToGameServices()
    {
        using var device = new OnlineDevice(settings: LinkTests.Listed);
        // The storefront is read from this resource, so it has to be added before the first call
        // that asks for it.
        device.Scene.World.Resources.Add(Menus.AndroidStorefrontPath, () => "Amazon");
        Assert.Equal(AndroidStorefronts.Amazon, Menus.AndroidStorefront());

        device.Menus.Rate();
        Assert.Equal([StoreLinks.AmazonDeepLink + "?p=com.ape.zindrel&tag=" + StoreLinks.AmazonTag], device.Scene.Test.Device.OpenedUrls);
        // Only the Amazon line is left, although the settings also list the Apple and Google ids.
        // It keeps the line break that parts it from the other lines elsewhere.
        Assert.Equal("\nAmazon: " + StoreLinks.AmazonWeb("com.ape.zindrel"), Menus.GenerateAllLinks());

        // Neither call may fail or log an error here; they end quietly without reaching the game
        // services.
        Menus.Achievement("finish", 100);
        Menus.GameCenterSend("Camera", RelayFrame.InMatch, "2:abc:0", true);
        Assert.Empty(device.Services.Achievements);
        Assert.False(Menus.GameCenterAuthenticated());

        // Announced before the call, since this error is part of what the test expects.
        device.Scene.Test.ExpectError("No leaderboards supported on Amazon");
        device.Menus.ShowLeaderboards();
        device.Menus.NotLoggedInToSocialPopup();
        // Amazon has no game service to name, so the sentence ends after its last space.
        Assert.Equal("Please log in to ", device.Scene.World.Find("PopupText")!.GetComponent<Text>()!.Value);
    }
}
