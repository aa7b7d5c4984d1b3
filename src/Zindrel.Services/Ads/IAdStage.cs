namespace Zindrel.Services.Ads;

/// <summary>Where ads are drawn. Each call shows its screen over the game and calls back once, on the engine thread.</summary>
public interface IAdStage
{
    void ShowInterstitial(AdNotice notice, Action closed);

    /// <summary>A spot of <paramref name="seconds"/> that the player may close early; <paramref name="watched"/> tells which.</summary>
    void ShowRewarded(AdNotice notice, float seconds, Action<bool> watched);

    /// <summary>The mediation test screen: every unit and network with its state.</summary>
    void ShowTestSuite(IReadOnlyList<string> lines, Action dismissed);
}
