/*
 * Runs the flight as one routine. StartCountdown counts countdownTime down, unlocks the button and
 * sets traveling, then adds to MissionProgress every frame and redraws the ship, bar, distance and
 * planet from it. Each pickup passed starts AddRewards, which counts beside the flight and sets
 * the shared label falling through MovePlus. At full progress TimeEnded takes over and starts
 * GameOver; a self-destruct instead stops StartCountdown. Both ways pass through EndFlight.
 */
namespace Zindrel.Client;

/// <summary>
/// The countdown to blast-off and the flight: the progress grows over the seeded flight time, the ship crosses the
/// bar, the planet grows in the window and the diamond pickups count up as the ship passes them.
/// </summary>
public sealed partial class Game
{
    private const float DiamondSeconds = 0.2f, PlusFallRate = 0.75f, PlusFall = 60, PlusShrink = 0.6f;

    public AudioSource? BeepLowSource, BeepHighSource, CashRegisterSource, WonSource;

    private bool[] pickupSeen = [];

    /// <summary>Seconds of the whole flight, from the seed; never below one.</summary>
    public float FlightTime => Layout.FlightSeconds;

    public IEnumerator<Wait> StartCountdown()
    {
        ShowText(InGameDistance, "0.00");
        ShowText(InGameDiamonds, "0");
        bool english = Settings.Language == "English";
        while (countdownTime > 0)
        {
            float before = countdownTime;
            countdownTime -= World.Time.Delta;
            // Leaves before the beat and the yield, so blast-off comes in the same frame that
            // reaches zero.
            if (countdownTime <= 0)
                break;
            // A frame from 3.02 to 2.98 gives the beat 3; within one whole second there is none.
            if (FlightMeter.CountdownBeat(before, countdownTime) is { } beat)
            {
                PlayIfAny(BeepLowSource);
                AddChat(ChatLines.Countdown(beat, english));
            }
            yield return Wait.Frame;
        }

        countdownTime = 0;
        PlayIfAny(BeepHighSource);
        if (english)
            AddChat(ChatLines.BlastOff);
        SendSMessage(new CountdownMessage(Menus.MyKey).Write(), true);
        // Set after the blast-off line, which therefore does not flash the chat box as AddChat
        // does while traveling.
        traveling = true;
        if (TheButton is not null)
            TheButton.Interactable = true;
        timeCount = 0;
        pickupSeen = new bool[RewardPositions.Length];

        float width = TrackWidth();
        while (true)
        {
            // Progress is a fraction of the flight: with 60 s to fly, a 0.03 s frame adds 0.0005.
            // It is not reset here, so it must hold its starting value before this routine begins.
            MissionProgress += World.Time.Delta / FlightTime;
            // Progress 0 puts the ship at -width / 2, 0.5 at the middle and 1 at +width / 2.
            if (InGameShip is not null)
                InGameShip.Transform.LocalPosition = InGameShip.Transform.LocalPosition with { X = MissionProgress * width - 0.5f * width };
            if (InGameProgressBar is not null)
                InGameProgressBar.Transform.LocalScale = InGameProgressBar.Transform.LocalScale with { X = FlightMeter.BarRemaining(MissionProgress) };
            ShowText(InGameDistance, FlightMeter.Distance(MissionProgress, LYVisibleScalar));
            if (WorldPlanet is not null)
                WorldPlanet.Transform.LocalScale = new Vector3(FlightMeter.PlanetScale(MissionProgress));
            for (int i = 0; i < RewardPositions.Length; i++)
            {
                if (pickupSeen[i] || RewardPositions[i] > MissionProgress)
                    continue;
                pickupSeen[i] = true;
                StartRoutine(AddRewards(i), nameof(AddRewards));
                if (i < InGameRewardIndicators.Length)
                    InGameRewardIndicators[i].SetActive(false);
            }
            // Tested after the pickups, so one placed at the very end is still collected.
            if (MissionProgress >= 1)
                break;
            yield return Wait.Frame;
        }
        // Cuts off the last frame's overshoot, so what reads the progress later finds exactly 1.
        MissionProgress = 1;
        StartRoutine(TimeEnded(), nameof(TimeEnded));
    }

    /// <summary>Collects a pickup: the "+N" label falls and the counter counts its diamonds one by one.</summary>
    public IEnumerator<Wait> AddRewards(int Index)
    {
        if (InGamePlus is not null)
        {
            InGamePlus.Transform.LocalPosition = InGamePlus.Transform.LocalPosition with { Y = InGamePlusOriginalPosition };
            ShowText(InGamePlus.GetComponent<Text>(), "+" + WireNumbers.Text(RewardValues[Index]));
            // The pickups share one label, so a fall still under way is stopped before the next
            // begins.
            StopRoutine(nameof(MovePlus));
            StartRoutine(MovePlus(), nameof(MovePlus));
        }
        // A pickup of 5 adds its last diamond 0.8 s after its first; a value of 0 adds none.
        for (int k = 0; k < RewardValues[Index]; k++)
        {
            MissionDiamondsCollected++;
            if (CashRegisterSource is not null)
            {
                CashRegisterSource.Stop();
                Menus.PlaySound(CashRegisterSource);
            }
            ShowText(InGameDiamonds, WireNumbers.Text(MissionDiamondsCollected));
            yield return Wait.Seconds(DiamondSeconds);
        }
    }

    public IEnumerator<Wait> MovePlus()
    {
        if (InGamePlus is not { } plus)
            yield break;
        plus.SetActive(true);
        var text = plus.GetComponent<Text>();
        var gradient = plus.GetComponent<Gradienta>();
        yield return Ramp(nameof(MovePlus), PlusFallRate, f =>
        {
            plus.Transform.LocalPosition = plus.Transform.LocalPosition with { Y = Maths.Lerp(InGamePlusOriginalPosition, InGamePlusOriginalPosition - PlusFall, f) };
            if (text is not null)
                text.Color = text.Color.WithAlpha(1 - f);
            if (gradient is not null)
                (gradient.vertex1, gradient.vertex2) = (gradient.vertex1.WithAlpha(1 - f), gradient.vertex2.WithAlpha(1 - f));
            plus.Transform.LocalScale = new Vector3(1 - PlusShrink * f);
        });
        plus.SetActive(false);
    }

    /// <summary>The flight is over: the ship arrived.</summary>
    public IEnumerator<Wait> TimeEnded()
    {
        EndFlight();
        Menus.Achievement("finish", 100);
        if (Cover(0.5f, 1) is { } cover)
            yield return cover;
        Cover(0, 1);
        OwnSeat()?.Model?.SetActive(true);
        GunsMenu?.SetActive(false);
        IngameMenu?.SetActive(false);
        Guns.Unequip();
        PlayIfAny(WonSource);
        PlayIfAny(LostSource);
        // -1 is no seat's index: nobody pushed the button.
        StartRoutine(GameOver(-1), nameof(GameOver));
    }

    /// <summary>What both ends of a flight share: no press, no fire, no travel, no chat selection.</summary>
    private void EndFlight()
    {
        // Cancels a press still held as the ship arrives, which could otherwise complete and start
        // Destruct.
        StopPushingButton();
        Guns.AllowFireReload = false;
        traveling = false;
        Menus.GameEnded = true;
        touchingChat = false;
        ResetChatButtons();
    }

    /// <summary>
    /// A label that is not set is skipped; the crew totals write through this too.
    /// </summary>
    private static void ShowText(Text? text, string value)
    {
        if (text is not null)
            text.Value = value;
    }
}
