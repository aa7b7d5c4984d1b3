namespace Zindrel.Client;

/// <summary>The start-up scene's view of the online services: the ad SDK, the achievements and sign-in.</summary>
public sealed class OnlineStartup : IStartupServices
{
    public bool AdsReady => Volatile.Read(ref Menus.AdSDKInitialized);

    public bool TestSuiteVisible => Volatile.Read(ref Menus.TestSuiteVisible);

    public void StartAds(bool showTestSuite)
    {
        Menus.ShowTestSuite = showTestSuite;
        Run(Menus.InitializeAds());
    }

    public void InitializeAchievements() => Menus.InitializeAchievements();

    public void StartSignIn(int waitTime) => Run(Menus.InitializeGameCenter(waitTime));

    /// <summary>Runs a routine on the persistent server-sync object, which outlives the start-up scene.</summary>
    private static void Run(IEnumerator<Wait> routine)
    {
        if (Menus.Remote is { IsDestroyed: false } remote)
            remote.StartRoutine(routine);
        else
            Remotes.Create(Host.World).StartRoutine(routine);
    }
}
