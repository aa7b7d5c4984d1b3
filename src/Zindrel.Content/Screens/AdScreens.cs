/*
 * Builds the pages for a notice, a timed rewarded spot and a test list, and runs them for the ad
 * SDK. AdScreens.Build lays the pages out and puts an AdStage on their common root, which
 * registers itself in Menus.AdStage when it wakes. Each Show method fills in the texts and opens a
 * page, and closing hides that page before it calls back. Only the node names tie the two classes
 * together, so a name changed in Build must change in AdStage too.
 */
using Zindrel.Client;
using Zindrel.Services.Ads;
using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>The ad layer's screens, drawn over everything: the employer's notice, the rewarded training spot, and the test screen.</summary>
public static class AdScreens
{
    public static GameObject Build()
    {
        var ads = Node("Ads",
            Page("AdInterstitial",
                Card("AdInterstitial", "", 40, Button("AdInterstitialClose", "\"CLOSE\"", icon: Icons.Close),
                    Label("AdInterstitialBody", "", 34).Inset(40, 150, 40, 130),
                    Note("AdInterstitialSmallPrint", "\"AdSmallPrint\"", 20).Bottom(40, 112, 30)).Centre(0, 0, 580, 640)),
            Page("AdRewarded",
                Card("AdRewarded", "", 40, Button("AdRewardedClose", "\"SKIP\"", Skins.Grey),
                    Label("AdRewardedBody", "", 32).Inset(40, 220, 40, 130),
                    Title("AdRewardedTimer", "", 60, Palette.Cyan).Bottom(80, 120, 40)).Centre(0, 0, 580, 660)),
            Page("AdTestSuite",
                Card("AdTestSuite", "AD TEST SCREEN", 30, Button("AdTestSuiteClose", "\"DONE\""),
                    Label("AdTestSuiteLines", "", 26, align: TextAnchor.UpperLeft).Inset(36, 130, 36, 110)).Centre(0, 0, 600, 760)));
        ads.AddComponent<AdStage>();
        return ads;
    }

    /// <summary>An ad's card: the heading in gold across its top, what the ad shows, and the close button at its foot.</summary>
    private static GameObject Card(string page, string heading, float headingTop, GameObject close, params GameObject[] shown) =>
        Sheet(page + "Card",
            [Title(page + "Head", heading, 44, Palette.Gold).Top(70, headingTop, 30), .. shown, close.Bottom(ButtonHeight, 20, 150)]);
}

/// <summary>Draws the ad SDK's ads on the screens above; made the SDK's stage when it wakes.</summary>
public sealed class AdStage : Component, IAdStage
{
    private Action? closing;
    /// <summary>
    /// Set only while a rewarded spot runs; Update and EndSpot both take null to mean there is
    /// nothing to time or report.
    /// </summary>
    private Action<bool>? watching;
    private float spotLeft;

    protected override void Awake() => Menus.AdStage = this;

    protected override void OnDestroy()
    {
        // Another stage may have registered since, and it must stay registered when this one goes.
        if (Menus.AdStage == this)
            Menus.AdStage = null;
    }

    /// <summary>A notice's English heading and body are also its keys in the language files.</summary>
    public void ShowInterstitial(AdNotice notice, Action closed)
    {
        SetText("AdInterstitialHead", Loc.L(notice.Heading));
        SetText("AdInterstitialBody", Loc.L(notice.Body));
        closing = closed;
        Open("AdInterstitial", "AdInterstitialClose", () => Finish("AdInterstitial", ref closing));
    }

    public void ShowRewarded(AdNotice notice, float seconds, Action<bool> watched)
    {
        SetText("AdRewardedHead", Loc.L(notice.Heading));
        SetText("AdRewardedBody", Loc.L(notice.Body));
        (watching, spotLeft) = (watched, seconds);
        ShowTimer();
        // Closing early reports false; only Update reports true, once the time is up.
        Open("AdRewarded", "AdRewardedClose", () => EndSpot(false));
    }

    public void ShowTestSuite(IReadOnlyList<string> lines, Action dismissed)
    {
        SetText("AdTestSuiteLines", string.Join("\n", lines));
        // The callback goes in a local that Finish can empty by reference, so a second press
        // reports nothing.
        var done = dismissed;
        Open("AdTestSuite", "AdTestSuiteClose", () => Finish("AdTestSuite", ref done));
    }

    protected override void Update()
    {
        if (watching is null)
            return;
        spotLeft -= World.Time.UnscaledDelta;
        ShowTimer();
        if (spotLeft <= 0)
            EndSpot(true);
    }

    private void EndSpot(bool watched)
    {
        if (watching is not { } report)
            return;
        // Cleared before the report, so that a callback which starts another spot does not have
        // its state wiped here.
        watching = null;
        Part("AdRewarded")?.SetActive(false);
        report(watched);
    }

    /// <summary>
    /// Rounds up, so 4.2 seconds left reads 5, and 0 appears only when the time is up; a negative
    /// rest also shows as 0.
    /// </summary>
    private void ShowTimer() => SetText("AdRewardedTimer", ((int)MathF.Ceiling(MathF.Max(0, spotLeft))).ToString(System.Globalization.CultureInfo.InvariantCulture));

    private void Open(string page, string button, Action pressed)
    {
        if (Part(button)?.GetComponent<Button>() is { } close)
        {
            // Each showing adds its own action; without the clearing, a press would also run those
            // of earlier showings.
            close.OnClick.Clear();
            close.OnClick.Add(pressed);
        }
        Part(page)?.SetActive(true);
    }

    /// <summary>
    /// Empties the caller's variable through the reference before invoking the callback, so it runs
    /// once and may itself open the next notice.
    /// </summary>
    private void Finish(string page, ref Action? callback)
    {
        Part(page)?.SetActive(false);
        var report = callback;
        callback = null;
        report?.Invoke();
    }

    private void SetText(string name, string text)
    {
        if (Part(name)?.GetComponent<Text>() is { } label)
            label.Value = text;
    }

    private GameObject? Part(string name) => GameObject.FindDescendant(name);
}
