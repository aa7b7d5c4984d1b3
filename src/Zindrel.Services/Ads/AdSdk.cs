namespace Zindrel.Services.Ads;

/// <summary>
/// The ad layer: no network and no tracking. Ads are the house's own notices, drawn by <see cref="Stage"/>. Like any ad SDK it
/// reports its events through <paramref name="dispatch"/>, which may run them on another thread.
/// </summary>
/// <param name="dispatch">Runs an event; the game passes its own queue or the thread pool.</param>
public sealed class AdSdk(Action<Action> dispatch)
{
    /// <summary>The ids a development build loads instead of the real ones.</summary>
    public const string TestInterstitialId = "test-interstitial", TestRewardedId = "test-rewarded";

    public static readonly string[] Networks = ["AdColony", "EngineAds", "Chartboost", "Vungle"];

    private readonly List<string> consent = [];
    private int shown;

    public bool IsStarted { get; private set; }

    public IAdStage? Stage { get; set; }

    /// <summary>The consent calls made so far, one line each, in order.</summary>
    public IReadOnlyList<string> ConsentCalls => consent;

    public void Start(Action<IReadOnlyList<AdapterStatus>> done)
    {
        IsStarted = true;
        IReadOnlyList<AdapterStatus> states = [.. Networks.Select(name => new AdapterStatus(name, true))];
        dispatch(() => done(states));
    }

    public void ShowTestSuite(IReadOnlyList<string> units, Action dismissed)
    {
        if (Stage is not { } stage)
        {
            dispatch(dismissed);
            return;
        }
        stage.ShowTestSuite([.. Networks.Select(name => name + ": ready (house notices only)"), .. units], dismissed);
    }

    public void AdColonyGdpr(bool required, string consentString) => consent.Add($"AdColony GDPR {required} {consentString}");

    public void EngineAdsConsent(bool consented) => consent.Add($"EngineAds consent {consented}");

    public void ChartboostRestrictDataCollection() => consent.Add("Chartboost restrict");

    public void VungleConsent(bool accepted) => consent.Add($"Vungle consent {accepted}");

    internal void Dispatch(Action action) => dispatch(action);

    internal AdNotice NextNotice() => AdNotices.All[shown++ % AdNotices.All.Count];
}
