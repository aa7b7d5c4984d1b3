using System.Globalization;

namespace Zindrel.Client;

/// <summary>
/// Rating, store links, the cross-promotion panel, sharing and mail, and the hooks of a hosting app. Every one hands a link to the
/// device and returns at once.
/// </summary>
public sealed partial class Menus
{
    /// <summary>The panel's tiles, in order.</summary>
    public List<Button> MoreButtons = [];

    /// <summary>Where the game's own page on getting it says it runs.</summary>
    private const string DesktopLine = "Windows, macOS and Linux: ";

    private static bool OnAmazon => AndroidStorefront() == AndroidStorefronts.Amazon;

    /// <summary>The store page of the game; where no store lists it, the game's own page on getting it.</summary>
    public void Rate()
    {
        GameObject.Notify("RatedApp");
        if (App.StoreID == "")
            Open(Game.PageInGamesLanguage(Endpoints.WebPages + "/"));
        else
            Open(OnAmazon ? GenerateAmazonLink(App.StoreID) : GenerateGoogleLink(App.StoreID));
    }

    public static string GenerateGoogleLink(string ID) => StoreLinks.Google(ID);

    public static string GenerateAmazonLink(string ID) => StoreLinks.Amazon(ID);

    /// <summary>
    /// The download lines for mails, one for each store that lists the game; on Amazon only the Amazon line, which starts with its line
    /// break. Where no store lists it, one line leads to the game's own page, in the reader's language.
    /// </summary>
    public static string GenerateAllLinks()
    {
        var links = "";
        if (!OnAmazon)
        {
            if (App.AppleID != "")
                links = "iOS: " + StoreLinks.Apple(App.AppleID);
            if (App.StoreID != "")
                links += "\nGoogle Play: " + GenerateGoogleLink(App.StoreID);
            if (App.WindowsStoreBundleID != "")
                links += "\nWindows Store: " + StoreLinks.Windows(App.WindowsStoreBundleID);
        }
        if (App.StoreID != "")
            links += "\nAmazon: " + StoreLinks.AmazonWeb(App.StoreID);
        return links != "" ? links : DesktopLine + Game.WebAddress + "/";
    }

    /// <summary>Binds the tiles under the panel: picture, availability on this storefront, and link.</summary>
    public void ProcessMoreImages(GameObject TheParent)
    {
        MoreButtons = [.. TheParent.Transform.Children.Select(child => child.GameObject)
            .Where(child => child.Name == "MoreButton").Select(child => child.GetComponent<Button>()).OfType<Button>()];
        var apps = App.MoreApps;
        for (var i = 0; i < MoreButtons.Count; i++)
        {
            if (i >= apps.Count)
            {
                World.Log.Error("Expecting " + MoreButtons.Count + " App.MoreApps entries. Only " + apps.Count + " present");
                return;
            }
            var (tile, entry) = (MoreButtons[i], apps[i]);
            if (tile.GameObject.GetComponent<Image>() is { } picture && World.Resources.Load<Sprite>("More" + entry.Image) is { } sprite)
                picture.Sprite = sprite;
            var comingSoon = tile.Transform.Children.Select(child => child.GameObject)
                .FirstOrDefault(child => child.Name == "MoreComingSoon" && child.GetComponent<Text>() is not null);
            if (comingSoon is null)
            {
                World.Log.Error("Missing MoreComingSoon text on " + entry.Image);
                return;
            }
            var available = StoreIdOf(entry) != "";
            comingSoon.SetActive(!available);
            tile.Interactable = available;
            AddButtonListener(tile, MoreLinkOpen, i);
        }
    }

    public void MoreLinkOpen(int MoreNumber)
    {
        if (App.MoreApps.ElementAtOrDefault(MoreNumber) is not { } entry || StoreIdOf(entry) is not { Length: > 0 } id)
            return;
        Open(OnAmazon ? GenerateAmazonLink(id) : GenerateGoogleLink(id));
    }

    /// <summary>The entry named by the last character of the name, "More0" to "More7".</summary>
    public void MoreLink(string ImageName)
    {
        if (ImageName.Length > 0 && char.IsAsciiDigit(ImageName[^1]))
            MoreLinkOpen(ImageName[^1] - '0');
    }

    public void MoreWasPressed(string Name)
    {
        if (Name.Length >= 4 && Name[..4] == "MORE")
            MoreLink(Name);
    }

    public static void SendText(string Message) => Open(StoreLinks.Text(Message));

    public static void SendEmail(string Subject, string Body) => SendEmail(Subject, Body, false);

    public static void SendEmail(string Subject, string Body, bool IncludeDownloadLinks) =>
        Open(StoreLinks.Mail(Subject, IncludeDownloadLinks ? Body + "\n\n" + GenerateAllLinks() : Body));

    public void ShareFacebook(string Link)
    {
        Open(StoreLinks.Facebook(Link));
        GameObject.Notify("ShareCompleted");
    }

    public void ShareTwitter(string Link)
    {
        Open(StoreLinks.Twitter(Link));
        GameObject.Notify("ShareCompleted");
    }

    public void InitializePublishing()
    {
        if (!IsPublishingProject)
            return;
        GameObject.Persistent = true;
        if (GUI is not null)
            GUI.Persistent = true;
        GameObject.Notify("SetLanguage", Settings.Language);
        StartRoutine(Fade(0));
    }

    /// <summary>A hosting app's report, "board+score".</summary>
    public void PublishingHighScore(string BoardAndScore)
    {
        var parts = BoardAndScore.Split('+');
        if (parts.Length > 1 && int.TryParse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var score))
            HighScore(parts[0], score);
        else
            World.Log.Error("Couldn't report " + parts[0] + " high score because supplied value is not a float");
    }

    /// <summary>A hosting app's report, "achievement+progress", in the device's number format.</summary>
    public void PublishingAchievement(string AchievementAndScore)
    {
        var parts = AchievementAndScore.Split('+');
        if (parts.Length > 1 && float.TryParse(parts[1], NumberStyles.Float, CultureInfo.CurrentCulture, out var progress) && float.IsFinite(progress))
            Achievement(parts[0], progress);
        else
            World.Log.Error("Couldn't report " + parts[0] + " achievement because supplied value is not a float");
    }

    private static string StoreIdOf(MoreApp entry) => OnAmazon ? entry.AmazonId : entry.GoogleId;

    private static void Open(string url) => Host.World.Device.OpenUrl(url);
}
