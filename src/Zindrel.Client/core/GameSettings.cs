using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zindrel.Client;

/// <summary>The ad SDK's application and ad-unit ids, per storefront.</summary>
public sealed record AdIds
{
    public string IosApp { get; init; } = "";
    public string IosInterstitial { get; init; } = "";
    public string IosRewarded { get; init; } = "";
    public string IosHouse { get; init; } = "";
    public string GoogleApp { get; init; } = "";
    public string GoogleInterstitial { get; init; } = "";
    public string GoogleRewarded { get; init; } = "";
    public string GoogleHouse { get; init; } = "";
}

/// <summary>
/// What a build or an operator may change without touching code: addresses, store and service ids, signing texts. The defaults
/// are the file settings.json beside this type; <see cref="Use"/> lays a launcher's own values over them.
/// </summary>
public sealed record GameSettings
{
    private static readonly JsonSerializerOptions Options = new() { ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public static GameSettings Defaults { get; } = FromJson(DefaultsText());

    public static GameSettings Current { get; private set; } = Defaults;

    /// <summary>Names the save folder.</summary>
    public string BundleID { get; init; } = "";

    /// <summary>
    /// The package id under which Google Play and the Amazon Appstore list the game. Empty: no store lists it, and rating the game
    /// and the mails' download lines lead to the game's own page.
    /// </summary>
    public string StoreID { get; init; } = "";

    /// <summary>The game's id on the App Store; empty: the App Store does not list it.</summary>
    public string AppleID { get; init; } = "";

    /// <summary>The game server: "host[:port]" means HTTPS; plain HTTP must be written out. Empty: the loopback server.</summary>
    public string ServerAddress { get; init; } = "";

    /// <summary>The consent-configuration endpoint; empty: the game server's.</summary>
    public string ConsentAddress { get; init; } = "";

    /// <summary>The privacy policy that the data-consent dialog opens; empty: the game's own privacy page.</summary>
    public string PrivacyPolicyAddress { get; init; } = "";

    /// <summary>The maker's web site, under which the game's own pages lie. Empty: the game server, which serves those pages itself.</summary>
    public string SiteAddress { get; init; } = "";

    /// <summary>Mixed into the save file's check number; changing it makes every existing save fail its check.</summary>
    public string VerificationText { get; init; } = "";

    public AdIds Ads { get; init; } = new();

    /// <summary>The provider's ids of the leaderboards, in category order; an empty one is a board the provider does not know.</summary>
    public IReadOnlyList<string> Leaderboards { get; init; } = [];

    /// <summary>The provider's ids of the achievements, in trophy order; an empty one is an achievement the provider does not know.</summary>
    public IReadOnlyList<string> Achievements { get; init; } = [];

    public IReadOnlyList<MoreApp> MoreApps { get; init; } = [];

    /// <summary>What <see cref="Menus.Profanity"/> disguises, in the order of its random draws; lower case.</summary>
    public IReadOnlyList<string> ProfaneWords { get; init; } = [];

    public SigningTexts Signing { get; init; } = new();

    /// <summary>A test of one device: the play button seats two stand-in coworkers beside the player instead of asking for a room.</summary>
    public bool Solo { get; init; }

    /// <summary>The defaults with the values of a JSON object laid over them, section by section.</summary>
    public static GameSettings Overlay(string json) => FromJson(Merge(JsonNode.Parse(DefaultsText())!.AsObject(), JsonNode.Parse(json)!.AsObject()).ToJsonString());

    /// <summary>Chosen by the launcher or a test before the first scene starts.</summary>
    public static void Use(GameSettings settings) => Current = settings;

    private static GameSettings FromJson(string json) =>
        JsonSerializer.Deserialize<GameSettings>(json, Options) ?? throw new JsonException("The settings are empty.");

    private static JsonObject Merge(JsonObject under, JsonObject over)
    {
        foreach (var (name, value) in over.ToList())
        {
            if (value is JsonObject section && under[name] is JsonObject existing)
                Merge(existing, section);
            else
                under[name] = value?.DeepClone();
        }
        return under;
    }

    private static string DefaultsText()
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("settings.json")
            ?? throw new InvalidOperationException("The build lacks its settings.json.");
        return new StreamReader(stream).ReadToEnd();
    }
}
