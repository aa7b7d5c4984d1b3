/*
 * Runs the end of a flight as a chain of steps. GameOver is a routine that shows the page, waits
 * if someone pushed the button, then records the result, pays XP and diamonds, saves, and only
 * then reveals the continue button. GameOverContinuePressed leads either to the video offer, which
 * FinishedRewardedVideo ends, or to GameOverStep2 for a gained level, GameOverStep3 for the crate
 * and GameOverStep4 for the menu. The steps share state through fields: the payout amounts and
 * offer flag set by GameOver, and ShowLevelUp, which stays set until GameOverStep2 uses it. The XP
 * bar and the turning sky run as routines of their own beside this chain.
 */
namespace Zindrel.Client;

/// <summary>
/// The results of a flight on this device: the three figures, the distance, the XP and diamonds this player earned, the
/// ban count, and the chain of pages back to the menu.
/// </summary>
public sealed partial class Game
{
    public const int ResultsLayer = 18;
    public static readonly Vector3 ResultsCameraPosition = new(-40, 0, 0);
    private static readonly Vector3 FigurePlace = new(0, -392, -143);
    /// <summary>
    /// StandFigures reads this with the same index as GameOverMonkeys, so it needs an entry for
    /// each figure slot there.
    /// </summary>
    private static readonly float[] FigureX = [-177, 0, 177];
    /// <summary>
    /// XpBarRate is a share of the bar per second, so 0.4 fills it in 1 / 0.4 = 2.5 seconds.
    /// DestructPause is in seconds.
    /// </summary>
    private const float FigureScale = 105.6f, ResultsFieldOfView = 84, DestructPause = 1.3f, XpBarRate = 0.4f, LossFadeSpeed = 0.5f;

    public GameObject? GameOverBoxBottom, GameOverContinue, GameOverVideo, GameOverVideoButtons, GainedLevelMenu, GameOverXPFill;
    public List<Text> GameOverPlayerNames = [], GameOverPlayerDiamonds = [], GameOverPlayerStuns = [];
    public Text? GameOverDistance, GameOverDiamondsCrewBonus, GameOverWeeklyArtifactBonus, GameOverWeekly, GameOverDiamonds;
    public Text? GameOverVideoDiamondsBefore, GameOverVideoDiamondsAfter, GameOverVideoWeeklyBefore, GameOverVideoWeeklyAfter;
    public Text? GameOverRankTitlePrevious, GameOverRankTitleNext, GameOverXP, GameOverXPProgress, GainedLevelEnglishTitle, GainedLevelDiamondValue;
    public Image? GameOverRankBadgePrevious, GameOverRankBadgeNext, GainedLevelBadge;
    public GameObject? GainedLevelEnglish, GainedLevelForeign;

    /// <summary>What the results' figures stand in: a part of the results page that draws meshes.</summary>
    public GameObject? GameOverFigures;
    public Material? EyeXMat;
    public AudioSource? DingSource;

    public bool GameOverOfferVideo, GameOverWatchedVideo, WonLastGame, ShowLevelUp;
    /// <summary>
    /// What a completed video pays on top of the flight's own pay. GameOver sets both when it makes
    /// the offer, and FinishedRewardedVideo pays them out.
    /// </summary>
    public int GameOverPayoutDiamonds, GameOverPayoutWeeklyValue;
    public RurerMonkey[] GameOverMonkeys = [new(), new(), new()];

    /// <summary>
    /// PusherIndex is the seat that pushed the self-destruct button, or -1 when nobody did and the
    /// flight was delivered.
    /// </summary>
    public IEnumerator<Wait> GameOver(int PusherIndex)
    {
        IsGameOver = true;
        GameOverMenu?.SetActive(true);
        (GameOverOfferVideo, GameOverWatchedVideo) = (false, false);
        Transform.Position = ResultsCameraPosition;
        SetFieldOfView(ResultsFieldOfView);
        foreach (var page in (ReadOnlySpan<GameObject?>)[VignetteMenu, GameOverVideo, GameOverVideoButtons])
            page?.SetActive(false);
        GameOverBoxBottom?.SetActive(true);
        // The seats' names float in the cabin, which the results' sky hides; they would show through it.
        foreach (var name in MonkeyNames)
            name.SetActive(false);
        // The way on appears once the flight is paid and counted: a press during the pause would end this routine first.
        GameOverContinue?.SetActive(false);

        // A delivered flight skips this pause. After a destruct the page is already up for 1.3
        // seconds, but its figures and numbers are filled in only after the wait.
        if (PusherIndex != -1)
        {
            yield return Wait.Seconds(DestructPause);
            if (Menu is not null)
                Menu.StartRoutine(Menu.FadeColor(0, new Color(1, 0, 0), LossFadeSpeed));
            PlayIfAny(LostSource);
        }

        bool pushedIt = PusherIndex == Menus.YourIndex;
        // The rule works from the stored counts and from whether this player pushed, so another
        // seat's push reaches it as false.
        var ban = new BanRule(Saver.GetInt("Bans"), Saver.GetInt("ConsecutiveDestructs")).AtGameOver(pushedIt);
        Saver.Set("ConsecutiveDestructs", ban.ConsecutiveDestructs);
        // Whoever pushed counts as the winner, and on a delivered flight everyone does. With
        // pusher 1, seat 1 has won and seats 0 and 2 have lost; StandFigures applies the same test
        // to each seat.
        WonLastGame = pushedIt || PusherIndex == -1;
        if (WonLastGame)
            Saver.Set("GamesSucceeded", Saver.GetInt("GamesSucceeded") + 1);

        Transform.EulerAngles = new Vector3(0, 90, 0);
        TurnKeyLight(SeatAngles[0]);
        StartRoutine(RotateGameOverSkybox(), nameof(RotateGameOverSkybox));
        StandFigures(PusherIndex);

        int career = GameOverRewards.CareerDistance(MissionProgress, LYVisibleScalar);
        string lightYears = " " + Loc.L("ly").ToUpperInvariant();
        ShowText(GameOverDistance, ScreenNumbers.Text(career) + lightYears);
        Menus.Score("totalDistance", career);
        float weekly = 0;
        // Read outside the crew check because the diamond bonus further down needs the member
        // count as well.
        int members = Saver.GetInt("CrewMembers");
        // A CrewID of 0 means no crew: weekly then stays 0, shows as a dash and goes to CrewReport
        // as 0.
        if (Saver.GetInt("CrewID") != 0)
        {
            ShowText(GameOverDiamondsCrewBonus, "+" + GameOverRewards.CrewBonusPercent(CrewBonusPercentage, members) + "% " + Loc.L("Crew").ToUpperInvariant());
            float boost = ToolArtifactPercentageBoost();
            weekly = GameOverRewards.WeeklyDistance(MissionProgress, LYVisibleScalar, boost);
            ShowText(GameOverWeeklyArtifactBonus, GameOverRewards.ArtifactBonus(boost, Loc.L("Artifacts")));
        }
        else
        {
            ShowText(GameOverDiamondsCrewBonus, "+0% " + Loc.L("Crew").ToUpperInvariant());
            ShowText(GameOverWeeklyArtifactBonus, Settings.Language == "English" ? "NO CREW" : "-");
        }
        ShowText(GameOverWeekly, weekly != 0 ? ScreenNumbers.Text(weekly) + lightYears : "-");

        // The random factor varies the XP by up to 30 percent either way, so equal flights can
        // earn different amounts.
        int earned = GameOverRewards.Experience(MissionProgress, Menus.Tune("TuneXPScalar"), random.Range(0.7f, 1.3f));
        // Progress and level have to be read before AddXP changes them; comparing the two readings
        // tells the bar whether a level was gained.
        float previousProgress = Menus.Progress();
        int previousLevel = Menus.Level();
        AddXP(earned);
        int level = Menus.Level();
        StartRoutine(GameOverXPBar(previousProgress, Menus.Progress(), level != previousLevel, earned), nameof(GameOverXPBar));
        // Despite the names of the fields, both titles and badges use the level after the XP was
        // added. A player who rises from 4 to 5 sees 5 on the left and 6 on the right.
        ShowText(GameOverRankTitlePrevious, "(" + ScreenNumbers.Text(level) + ") " + GetRankName(level));
        ShowText(GameOverRankTitleNext, GetRankName(level + 1) + " (" + ScreenNumbers.Text(level + 1) + ")");
        if (GameOverRankBadgePrevious is not null)
            GameOverRankBadgePrevious.Sprite = GetRankBadge(level);
        if (GameOverRankBadgeNext is not null)
            GameOverRankBadgeNext.Sprite = GetRankBadge(level + 1);

        int diamonds = GameOverRewards.Diamonds(MissionDiamondsCollected, CrewBonusPercentage, members);
        ShowText(GameOverDiamonds, "+" + ScreenNumbers.Text(diamonds));
        AddCurrency(Curr.Diamonds, diamonds);
        Menus.Score("diamonds", diamonds);
        CrewReport((int)weekly, career);
        // SecondGame is still unset here during a player's first flight, because it is stored only
        // after this check. Moving that store up would make the first flight look like a later
        // one.
        if (GameOverRewards.OffersVideo(Saver.GetBoolean("SecondGame"), Menus.CachedVideo(), random.NextSingle(), diamonds))
        {
            (GameOverOfferVideo, GameOverPayoutWeeklyValue, GameOverPayoutDiamonds) = (true, (int)weekly, diamonds);
            ShowText(GameOverVideoDiamondsBefore, ScreenNumbers.Text(diamonds));
            ShowText(GameOverVideoDiamondsAfter, ScreenNumbers.Text(2 * diamonds));
            ShowText(GameOverVideoWeeklyBefore, ScreenNumbers.Text(weekly));
            ShowText(GameOverVideoWeeklyAfter, ScreenNumbers.Text(2 * weekly));
        }

        if (!Saver.GetBoolean("SecondGame"))
            Saver.Set("SecondGame", true);
        // Writes out the values set during this routine before the player is given a way to leave
        // the page.
        Saver.Save();
        GameOverContinue?.SetActive(true);
    }

    /// <summary>The three coworkers on the results page: winners smile, losers stand with crossed-out eyes and nothing.</summary>
    private void StandFigures(int pusher)
    {
        // HideFigures only deactivates the models, so those of the last flight still exist here
        // and must be destroyed before their references are dropped.
        foreach (var figure in GameOverMonkeys)
            figure.Model?.Destroy();
        GameOverMonkeys = [new(), new(), new()];
        // Stops at the shorter of the player list and the figure slots, so a smaller party leaves
        // the remaining slots without a model.
        for (int i = 0; i < Menus.OnlinePlayers.Count && i < GameOverMonkeys.Length; i++)
        {
            var player = Menus.OnlinePlayers[i];
            bool winner = pusher == -1 || pusher == i;
            int outfit = SeatLoadouts[i].Outfit;
            // An outfit number past the end of Monkeys gives no figure, but the seat's name,
            // diamonds and stuns below are still filled in.
            if (outfit < Monkeys.Length && (GameOverFigures ?? GameOverMenu) is { } stand)
            {
                var model = GameOverMonkeys[i].Model = Monkeys[outfit].Clone(stand.Transform);
                model.Name = "GameOverFigure" + WireNumbers.Text(i);
                model.SetActive(true);
                SetLayerRecursively(model, ResultsLayer);
                // Place and scale are relative to the stand, while the half turn about Y is set in
                // world angles and so does not depend on how the stand is turned.
                model.Transform.LocalPosition = FigurePlace with { X = FigureX[i] };
                model.Transform.EulerAngles = new Vector3(0, 180, 0);
                model.Transform.LocalScale = new Vector3(FigureScale);
                AssignBadge(model, i, true);
                // Removing the animator leaves a loser in the model's unanimated pose. Winners
                // start the idle at a random point, so that they do not move in step.
                if (model.GetComponent<Animator>() is { } animator)
                {
                    if (!winner)
                        animator.Destroy();
                    else if (animator.HasState("Idle_Ready"))
                        animator.Play("Idle_Ready", random.NextSingle());
                }
                // Keeps the face's first material and puts the crossed eyes on as a second one.
                // The array is assigned whole, which drops any further materials.
                if (!winner && EyeXMat is not null && model.FindDescendant("MrMo_A")?.GetComponent<MeshRenderer>() is { } face && face.Materials.Length > 0)
                    face.Materials = [face.Materials[0], EyeXMat];
            }
            if (i < GameOverPlayerNames.Count)
                GameOverPlayerNames[i].Value = PlainText.Of(player.Name, Zindrel.Protocol.Limits.PlayerName);
            // A winner who disconnected also shows 0. The figure is what the mission collected,
            // without the crew bonus that GameOver adds for this player.
            if (i < GameOverPlayerDiamonds.Count)
                GameOverPlayerDiamonds[i].Value = winner && !player.Disconnected ? ScreenNumbers.Text(MissionDiamondsCollected) : "0";
            if (i < GameOverPlayerStuns.Count)
                GameOverPlayerStuns[i].Value = ScreenNumbers.Text(RurerMonkeys[i].StunCounter);
        }
    }

    /// <summary>
    /// Expects the XP to have been added already, since it reads level and experience as they are
    /// now and uses the arguments only for the bar's ends and the earned amount.
    /// </summary>
    public IEnumerator<Wait> GameOverXPBar(float PreviousProgress, float NewProgress, bool GainedLevel, int XPEarned)
    {
        int level = Menus.Level();
        // XP gained within the current level: with 620 XP in total and a level that begins at 500,
        // this is 120.
        int into = Menus.Experience() - Menus.TotalExperienceAtLevel(level);
        string needed = " / " + ScreenNumbers.Text(Menus.ExperienceForCompletingLevel(level)) + " XP";
        ShowText(GameOverXPProgress, ScreenNumbers.Text(into) + needed);
        ShowText(GameOverXP, "+ 0 XP");
        // After a level gain the old progress belongs to the previous level's bar, so the fill
        // starts from empty instead.
        float start = GainedLevel ? 0 : PreviousProgress;
        SetFill(start);
        yield return Wait.Seconds(0.5f);
        PlayIfAny(IncrementerSource);
        for (float f = 0; f < 1; f += World.Time.Delta * XpBarRate)
        {
            SetFill(Maths.Lerp(start, NewProgress, f));
            ShowText(GameOverXP, "+" + ScreenNumbers.Text(Maths.RoundToInt(Maths.Lerp(0, XPEarned, f))) + " XP");
            ShowText(GameOverXPProgress, ScreenNumbers.Text(Maths.RoundToInt(Maths.Lerp(0, into, f))) + needed);
            yield return Wait.Frame;
        }
        IncrementerSource?.Stop();
        PlayIfAny(DingSource);
        // The loop ends once f reaches 1 without drawing that step, so the exact end numbers are
        // written here.
        ShowText(GameOverXP, "+" + ScreenNumbers.Text(XPEarned) + " XP");
        ShowText(GameOverXPProgress, ScreenNumbers.Text(into) + needed);
    }

    /// <summary>
    /// Only sets a mark. The page and the reward wait for GameOverStep2, and several gains in one
    /// flight collapse into the same mark.
    /// </summary>
    public void GainedLevel(int Level) => ShowLevelUp = true;

    /// <summary>
    /// Has no end of its own: it yields once a frame until the routine is stopped from outside.
    /// </summary>
    public IEnumerator<Wait> RotateGameOverSkybox()
    {
        var flash = AlarmFlash?.GetComponent<Graphic>();
        for (float counter = 0; ; counter += World.Time.Delta * 0.5f)
        {
            if (flash is not null)
            {
                flash.Color = flash.Color.WithAlpha(flash.Color.A - 0.3f * counter);
                if (flash.Color.A != 0 && flash.GameObject.ActiveSelf)
                    flash.GameObject.SetActive(false);
            }
            GameOverSkybox?.Transform.RotateAround(Vector3.UnitX, 0.5f * World.Time.Delta);
            yield return Wait.Frame;
        }
    }

    /// <summary>The results' continue: the video offer when one is due, else the next page.</summary>
    public void GameOverContinuePressed()
    {
        // Needed before either branch, as the figures may stand under GameOverFigures rather than
        // directly under the menu that the next step hides.
        HideFigures();
        if (GameOverOfferVideo)
        {
            GameOverBoxBottom?.SetActive(false);
            GameOverContinue?.SetActive(false);
            GameOverVideo?.SetActive(true);
            GameOverVideoButtons?.SetActive(true);
        }
        else
        {
            GameOverStep2();
        }
    }

    /// <summary>The end of the results' video; a video watched anywhere else is not this page's to pay or to move on from.</summary>
    public void FinishedRewardedVideo(bool DidComplete)
    {
        if (!IsGameOver || !GameOverWatchedVideo)
            return;
        // A video broken off early pays nothing but still moves on, so the player is not left on
        // the offer. The crew gets the weekly distance again, while career distance is passed as 0
        // and is not counted twice.
        if (DidComplete)
        {
            AddCurrency(Curr.Diamonds, GameOverPayoutDiamonds);
            CrewReport(GameOverPayoutWeeklyValue, 0);
        }
        GameOverStep2();
    }

    /// <summary>The level-up page when a level was gained, with one reward however many levels it was.</summary>
    public void GameOverStep2()
    {
        GameOverMenu?.SetActive(false);
        // Both paths clear the mark, so a later flight without a level gain does not show the page
        // again. When the page is shown, this method ends without going on to GameOverStep3.
        if (!ShowLevelUp || GainedLevelMenu is null)
        {
            ShowLevelUp = false;
            GameOverStep3();
            return;
        }
        ShowLevelUp = false;
        GainedLevelMenu.SetActive(true);
        int level = Menus.Level();
        if (GainedLevelBadge is not null)
            GainedLevelBadge.Sprite = GetRankBadge(level);
        bool english = Settings.Language == "English";
        GainedLevelEnglish?.SetActive(english);
        GainedLevelForeign?.SetActive(!english);
        ShowText(GainedLevelEnglishTitle, GetRankName(level));
        int reward = Maths.RoundToInt(Menus.Tune("TuneLevelReward"));
        ShowText(GainedLevelDiamondValue, "+" + ScreenNumbers.Text(reward));
        AddCurrency(Curr.Diamonds, reward);
        Menus.HighScore("level", level);
        Menus.Score("diamonds", reward);
    }

    /// <summary>A delivered flight goes on to its crate, whose artifact page leads back to the menu; a destroyed one goes back at once.</summary>
    public void GameOverStep3()
    {
        // Progress of 1 is the full distance. Without a crate page even a delivered flight goes
        // straight to the menu.
        if (MissionProgress >= 1 && CrateMenu is not null)
            ShowCrate();
        else
            GameOverStep4();
    }

    public void GameOverStep4()
    {
        if (Menu is not null)
            StartRoutine(Menu.LoadGame(0), nameof(Menus.LoadGame));
    }

    private void HideFigures()
    {
        foreach (var figure in GameOverMonkeys)
            figure.Model?.SetActive(false);
    }

    private void SetFill(float amount)
    {
        if (GameOverXPFill?.GetComponent<Image>() is { } fill)
            fill.FillAmount = amount;
    }
}
