namespace Zindrel.Services.Ads;

/// <summary>
/// One ad unit. Loading succeeds for a unit with an id once the SDK has started and a stage is there to draw it; every event
/// goes through the SDK's dispatch.
/// </summary>
public abstract class AdUnit(AdSdk sdk, string unitId)
{
    private bool loaded, destroyed;

    public event Action? Loaded, FailedToLoad, Opening, Closed;

    public string UnitId { get; } = unitId;

    public AdRequest? LastRequest { get; private set; }

    protected AdSdk Sdk { get; } = sdk;

    public bool IsLoaded() => loaded && !destroyed;

    public void Load(AdRequest request)
    {
        LastRequest = request;
        if (destroyed)
            return;
        loaded = UnitId != "" && Sdk.IsStarted && Sdk.Stage is not null;
        Sdk.Dispatch(loaded ? () => Loaded?.Invoke() : () => FailedToLoad?.Invoke());
    }

    public void Show()
    {
        if (!IsLoaded() || Sdk.Stage is not { } stage)
            return;
        loaded = false;
        Sdk.Dispatch(() => Opening?.Invoke());
        Present(stage);
    }

    public void Destroy() => (destroyed, loaded) = (true, false);

    protected abstract void Present(IAdStage stage);

    protected void Close() => Sdk.Dispatch(() => Closed?.Invoke());
}

public sealed class InterstitialAd(AdSdk sdk, string unitId) : AdUnit(sdk, unitId)
{
    protected override void Present(IAdStage stage) => stage.ShowInterstitial(Sdk.NextNotice(), Close);
}

public sealed class RewardedAd(AdSdk sdk, string unitId) : AdUnit(sdk, unitId)
{
    /// <summary>How long the spot runs before it has earned its reward.</summary>
    public const float SpotSeconds = 5;

    public event Action? EarnedReward;

    protected override void Present(IAdStage stage) => stage.ShowRewarded(AdNotices.Rewarded, SpotSeconds, watched =>
    {
        if (watched)
            Sdk.Dispatch(() => EarnedReward?.Invoke());
        Close();
    });
}
