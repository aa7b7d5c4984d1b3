namespace Zindrel.Client;

public sealed partial class Splash
{
    private const float UncheckedDelay = 1.5f, RecheckDelay = 0.5f;

    /// <summary>The server-error popup, "PopupUI/Popup"; shown while it is active.</summary>
    public GameObject? PopupMenu { get; private set; }

    /// <summary>The texts that the popup shows: its message and its two buttons, in upper case. The play-offline button shows
    /// only with <see cref="AllowOfflinePlay"/>.</summary>
    public (string Message, string PlayOffline, string TryAgain) PopupTexts { get; private set; }

    /// <summary>Holds the start-up until a check brings the server time, or the player chooses to play offline.</summary>
    public IEnumerator<Wait> InitializeServerCheck()
    {
        if (!RequireInternetCheckIn)
        {
            yield return Wait.Seconds(UncheckedDelay);
            yield break;
        }
        PopupMenu = World.Find("PopupUI")?.FindDescendant("Popup");
        if (PopupMenu is null)
        {
            World.Log.Error("Missing Splash Server UI");
            yield break;
        }
        PopupMenu.SetActive(false);
        PopupTexts = (Loc.L("Server Error"), Loc.L("PlayOffline").ToUpperInvariant(), Loc.L("TRY AGAIN").ToUpperInvariant());
        while (!Remotes.PlayOffline && !Remotes.ServerTimeSynced)
        {
            yield return Wait.Seconds(RecheckDelay);
            while (!Remotes.FinishedCheckUnlocksProcess)
                yield return Wait.Frame;
            if (Remotes.ServerTimeSynced)
                yield break;
            PopupMenu.SetActive(true);
            while (PopupMenu.ActiveSelf)
                yield return Wait.Frame;
        }
    }

    /// <summary>The popup's "PopupTwo1" button.</summary>
    public void ChoosePlayOffline()
    {
        PopupMenu?.SetActive(false);
        Remotes.PlayOffline = true;
    }

    /// <summary>The popup's "PopupTwo2" button: another unlock check, on the persistent object.</summary>
    public void ChooseReCheckConnection()
    {
        PopupMenu?.SetActive(false);
        Menus.Remote?.StartRoutine(nameof(Remotes.CheckUnlocks));
    }
}
