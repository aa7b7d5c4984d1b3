namespace Zindrel.Client;

/// <summary>
/// The outside services that the start-up routine starts and waits for: the ad SDK, the achievements table and game-services
/// sign-in. The online layer supplies them through <see cref="Splash.Services"/>; without any, start-up goes on at once.
/// </summary>
public interface IStartupServices
{
    /// <summary>Starts the ad SDK without waiting for it.</summary>
    void StartAds(bool showTestSuite);

    /// <summary>The ad SDK has reported that it is ready.</summary>
    bool AdsReady { get; }

    /// <summary>The ad SDK's mediation test screen is open.</summary>
    bool TestSuiteVisible { get; }

    void InitializeAchievements();

    /// <summary>Starts signing in to game services; the result is not waited for.</summary>
    void StartSignIn(int waitTime);
}
