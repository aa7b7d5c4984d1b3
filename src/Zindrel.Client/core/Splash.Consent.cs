namespace Zindrel.Client;

public sealed partial class Splash
{
    /// <summary>The saved answer: 0 none yet, 1 declined, 2 accepted, 4 not required where the player is.</summary>
    public const string ConsentKey = "DataConsent";

    public const int ConsentUnanswered = 0, ConsentDeclined = 1, ConsentAccepted = 2, ConsentNotRequired = 4;

    private const float ConsentTimeout = 10, DebugConsentDelay = 2;

    private const string DebugConsentReply = "{\"" + Endpoints.ConsentKey + "\":true}";

    /// <summary>The consent dialog, "DataConsentUI/DataConsent"; shown while it is active.</summary>
    public GameObject? DataConsentMenu { get; private set; }

    private bool ForceConsent => Development && DebugDataConsent;

    /// <summary>Asks the ad provider whether consent is needed here, and if so shows the dialog and waits for the answer.</summary>
    public IEnumerator<Wait> InitializeDataConsent()
    {
        DataConsentMenu = World.Find("DataConsentUI")?.FindDescendant("DataConsent");
        DataConsentMenu?.SetActive(false);
        int stored = Saver.GetInt(ConsentKey);
        if (stored != ConsentUnanswered && !ForceConsent)
            yield break;

        var request = World.Http.Get(ConsentAddress());
        float counter = 0;
        while (!request.IsDone && counter < ConsentTimeout)
        {
            counter += World.Time.Delta;
            yield return Wait.Frame;
        }
        if (!request.IsDone || request.Error.Length > 0)
        {
            World.Log.Warning(request.IsDone ? "Data consent error - Web request error" : "Data consent error - Server didn't respond in time");
            yield break;
        }
        var reply = request.Text;
        if (ForceConsent)
        {
            yield return Wait.Seconds(DebugConsentDelay);
            reply = DebugConsentReply;
        }

        var region = ConsentReply.Read(reply);
        if (region == ConsentRegion.Outside)
            Saver.SetInt(ConsentKey, ConsentNotRequired);
        else if (region == ConsentRegion.Inside && (stored is not (ConsentDeclined or ConsentAccepted) || ForceConsent))
        {
            if (DataConsentMenu is null)
            {
                World.Log.Error("Missing data consent dialog");
                yield break;
            }
            DataConsentMenu.SetActive(true);
            while (DataConsentMenu.ActiveSelf)
                yield return Wait.Frame;
        }
    }

    /// <summary>The dialog's "AcceptButton".</summary>
    public void AcceptConsent() => AnswerConsent(ConsentAccepted);

    /// <summary>The dialog's "DeclineButton".</summary>
    public void DeclineConsent() => AnswerConsent(ConsentDeclined);

    /// <summary>The dialog's "PrivacyPolicyButton": the policy set for the build, else the privacy page beside the game's help page.</summary>
    public void OpenPrivacyPolicy() => World.Device.OpenUrl(
        GameSettings.Current.PrivacyPolicyAddress.Trim() is { Length: > 0 } policy ? policy : Game.PageInGamesLanguage(Endpoints.PrivacyPage));

    private void AnswerConsent(int answer)
    {
        Saver.SetInt(ConsentKey, answer);
        Saver.Save();
        DataConsentMenu?.SetActive(false);
    }

    private static string ConsentAddress() =>
        GameSettings.Current.ConsentAddress is { Length: > 0 } address ? ServerAddress.Base(address, Host.World.Log) : Menus.ServerBase + Endpoints.Consent;
}
