/*
 * Runs the whole start-up, from the Splash scene to the main scene, against a fake server. Boot
 * registers both scenes and loads the first; RunUntil then plays frames until a condition holds
 * and returns the game seconds that took. The fake server answers two questions, whether consent
 * is needed and who the player is, and the tests vary those replies. On the way Splash may stop
 * for the consent dialog or the connection popup, which the tests answer through its Choose,
 * Accept and Decline methods.
 */
namespace Zindrel.Client.Tests.Core;

public sealed class StartUpTests : Game
{
    private const string Outside = "{\"is_request_in_eea_or_unknown\":false}";
    /// <summary>
    /// The extra field and the space after the colon check that the reply is searched for its key
    /// and not compared whole.
    /// </summary>
    private const string Inside = "{\"other\":1, \"is_request_in_eea_or_unknown\": true}";
    private const string Identity = $"70:ABC123:s:1700000000:{ServerGame.Tunes43}";

    private readonly FakeServer server = new();
    private Splash? splash;

    /// <summary>
    /// For use once the scene stands. Wait conditions use splash?. instead, since they are also
    /// tried before the scene is built, when null simply means "not yet".
    /// </summary>
    private Splash Started => splash ?? throw new InvalidOperationException("The start-up scene is not built yet.");

    public StartUpTests() => GameSettings.Use(GameSettings.Defaults with { ServerAddress = server.Address });

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    private void Boot(bool requireServer = false, bool allowOffline = true)
    {
        // Splash and its two windows are made in here, so the splash field is set only when scene
        // 0 is built.
        World.Scenes.Register(0, "Start", world =>
        {
            new GameObject("DataConsent", new GameObject(world, "DataConsentUI").Transform);
            new GameObject("Popup", new GameObject(world, "PopupUI").Transform);
            var made = splash = new GameObject(world, "Splash").AddComponent<Splash>();
            (made.RequireInternetCheckIn, made.AllowOfflinePlay) = (requireServer, allowOffline);
            return [1];
        });
        World.Scenes.Register(1, "Main", world =>
        {
            new GameObject(world, "Controller");
            return [0.5f, 1];
        });
        World.Scenes.Load(0);
    }

    /// <summary>Frames of play, each after the requests in flight have come back; the seconds it took.</summary>
    private double RunUntil(Func<bool> condition, double limit = 60)
    {
        double start = World.Time.Now;
        while (!condition())
        {
            // The limit counts game time, so a slow machine does not trip it; the log is added to
            // show where start-up stopped.
            if (World.Time.Now - start > limit)
                throw new TimeoutException($"Not reached within {limit} s. Logged:\n" + string.Join("\n", Test.Logged.Select(entry => entry.Text)));
            // Replies are let in before each frame, so real network delay does not count towards
            // the measured seconds.
            Settle();
            Test.Step();
        }
        return World.Time.Now - start;
    }

    private bool InMainScene() => World.Scenes.Current == 1;

    [Fact]
    public void AFreshProfileReachesTheMainSceneWithTheServerUpWithinItsOwnWaitsAndASecond()
    {
        server.Answer(Outside, Identity);
        Boot(requireServer: true);

        double took = RunUntil(InMainScene);

        // The lower bound matters as well: start-up has waits of its own, and reaching the main
        // scene sooner would mean that they were skipped.
        Assert.InRange(took, 2, 3);
        Assert.Equal(("ABC123", Splash.ConsentNotRequired), (Saver.Get("code"), Saver.GetInt(Splash.ConsentKey)));
        Assert.True(Remotes.ServerTimeSynced);
        Assert.NotNull(World.Find("Remote"));
        Assert.Equal("Play offline", Loc.L("PlayOffline"));
    }

    [Theory]
    [InlineData("<html>502</html>")]
    [InlineData("70:ABCDE:s")]
    public void WithoutTheServerCheckARubbishReplyStillReachesTheMainScene(string rubbish)
    {
        server.Answer(rubbish, rubbish);
        Boot();
        Assert.InRange(RunUntil(InMainScene), 3.5, 4.5);
        Assert.True(Remotes.FinishedCheckUnlocksProcess);
        // A reply that cannot be read leaves the consent question open instead of storing an
        // answer.
        Assert.Equal(Splash.ConsentUnanswered, Saver.GetInt(Splash.ConsentKey));
    }

    [Fact]
    public void AnUnreachableServerOffersTryAgainUntilACheckBringsTheTime()
    {
        // The consent reply is good, so only the server check can hold the start-up.
        server.Answer(Outside, "rubbish");
        Boot(requireServer: true);
        RunUntil(() => splash?.PopupMenu is { ActiveSelf: true });
        Assert.Equal(("PLAY OFFLINE", "TRY AGAIN"), (Started.PopupTexts.PlayOffline, Started.PopupTexts.TryAgain));

        // The first retry meets the same rubbish and must end at the popup again; the second gets
        // the identity and goes on.
        Started.ChooseReCheckConnection();
        RunUntil(() => splash?.PopupMenu is { ActiveSelf: true });
        server.Answer(Outside, Identity);
        Started.ChooseReCheckConnection();

        RunUntil(InMainScene);
        Assert.Equal("ABC123", Saver.Get("code"));
    }

    [Fact]
    public void PlayingOfflineEndsTheServerCheck()
    {
        // With the server gone both requests fail, and the popup is the way forward.
        server.Dispose();
        Boot(requireServer: true);
        RunUntil(() => splash?.PopupMenu is { ActiveSelf: true });
        Started.ChoosePlayOffline();
        RunUntil(InMainScene);
        Assert.True(Remotes.PlayOffline);
    }

    [Theory]
    [InlineData(Splash.ConsentDeclined)]
    [InlineData(Splash.ConsentAccepted)]
    [InlineData(Splash.ConsentNotRequired)]
    public void AnAnswerGivenBeforeSendsNoConsentRequest(int stored)
    {
        Saver.Set(Splash.ConsentKey, stored);
        // This reply would open the consent dialog if it were asked for, so reaching the main
        // scene also shows that the stored answer was used.
        server.Answer(Inside, Identity);
        Boot();
        RunUntil(InMainScene);
        Assert.DoesNotContain(server.Requests, asked => asked.StartsWith("/consent", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, Splash.ConsentAccepted)]
    [InlineData(false, Splash.ConsentDeclined)]
    public void WhereConsentIsRequiredTheDialogHoldsTheStartUpUntilAnswered(bool accept, int answer)
    {
        server.Answer(Inside, Identity);
        Boot();
        RunUntil(() => splash?.DataConsentMenu is { ActiveSelf: true });
        double grownBefore = Started.LoadingBarWidth;
        // 600 frames are 10 seconds, well beyond the other waits, and neither the scene nor the
        // loading bar may move.
        Test.Step(600);
        Assert.False(InMainScene());
        Assert.Equal(grownBefore, Started.LoadingBarWidth);

        if (accept)
            Started.AcceptConsent();
        else
            Started.DeclineConsent();
        RunUntil(InMainScene);
        // The test does not save by itself, so reading the answer after Restart proves that
        // start-up wrote it to disk.
        Restart();
        Assert.Equal(answer, Saver.GetInt(Splash.ConsentKey));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 8)]
    public void TheAdSdkIsWaitedForAtMost6Seconds(bool ready, double seconds)
    {
        var services = new Services { AdsReady = ready };
        Splash.Services = services;
        World.Resources.Add(Menus.AndroidStorefrontPath, () => "Google");
        server.Answer(Outside, Identity);
        Boot(requireServer: true);
        // Ready ads give the usual 2 to 3 seconds; ads that stay unready add the full 6, which
        // gives 8 to 9.
        Assert.InRange(RunUntil(InMainScene), seconds, seconds + 1);
        // The list also fixes the order: ads, achievements, then sign-in.
        Assert.Equal(["ads", "achievements", "sign-in 30"], services.Calls);
    }

    /// <summary>
    /// Spaces after the colon are accepted, but one before it gives Unknown, as do null and an
    /// empty reply.
    /// </summary>
    [Theory]
    [InlineData("{\"is_request_in_eea_or_unknown\":false}", ConsentRegion.Outside)]
    [InlineData("{\"is_request_in_eea_or_unknown\":  true}", ConsentRegion.Inside)]
    [InlineData("{\"is_request_in_eea_or_unknown\" : true}", ConsentRegion.Unknown)]
    [InlineData("{\"is_request_in_eea_or_unknown\":null}", ConsentRegion.Unknown)]
    [InlineData("", ConsentRegion.Unknown)]
    public void TheConsentReplyIsReadByItsKey(string reply, ConsentRegion region) => Assert.Equal(region, ConsentReply.Read(reply));

    /// <summary>
    /// Records the calls in order and reports a fixed AdsReady, so a test decides whether the wait
    /// for ads ends early or runs out.
    /// </summary>
    private sealed class Services : IStartupServices
    {
        public List<string> Calls { get; } = [];

        public bool AdsReady { get; init; }

        public bool TestSuiteVisible => false;

        public void StartAds(bool showTestSuite) => Calls.Add("ads");

        public void InitializeAchievements() => Calls.Add("achievements");

        public void StartSignIn(int waitTime) => Calls.Add($"sign-in {waitTime}");
    }
}
