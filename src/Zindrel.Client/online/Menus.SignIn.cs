using Zindrel.Services.Link;

namespace Zindrel.Client;

/// <summary>Sign-in to game services at start-up, and the sign-in test that every online operation makes first.</summary>
public sealed partial class Menus
{
    /// <summary>Game services for this run; made on the first sign-in unless a launcher or test supplied its own.</summary>
    public static IGameServices? GameServices;

    public static bool GameCenterAuthenticated() => AndroidStorefront() == AndroidStorefronts.Google && GameServicesAuthenticated;

    /// <summary>Starts the sign-in and ends a frame later without waiting for it; the wait time is not used.</summary>
    public static IEnumerator<Wait> InitializeGameCenter(int WaitTime)
    {
        yield return Wait.Frame;
        if (AndroidStorefront() != AndroidStorefronts.Google)
            yield break;
        var world = Host.World;
        GameServices ??= new LinkServices(new ServicesLink(new Uri(ServerBase), world.Post));
        var services = GameServices;
        services.SignInChanged += signedIn =>
        {
            // The services keep trying and sign in again after a loss; the flag follows them.
            GameServicesAuthenticated = signedIn;
        };
        services.SignIn(Settings.DeviceID, PlayerName);
        GameServicesAuthenticated = services.IsSignedIn;
    }
}
