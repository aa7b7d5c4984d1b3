/*
 * Turns a held press into the end of the flight. PushingButton fills the ring and, once the hold
 * is complete, starts Destruct and sends a message to the other players; StopPushingButton cancels
 * a hold and is also what EndFlight calls, whether or not a press is under way. Destruct stops the
 * flight routine, plays its camera ramps one after another and finally starts GameOver with the
 * pusher's seat. IsPushingButton is shared by the press and its release, and BattleMusic by
 * Destruct and DetuneBattleMusic.
 */
namespace Zindrel.Client;

/// <summary>
/// The self-destruct: a press held for half a second ends the flight for everybody. The sequence takes the camera to the
/// button, shows it going down, turns to the pusher and shakes the ship apart before the results.
/// </summary>
public sealed partial class Game
{
    public const float HoldSeconds = 0.5f;
    public const string PressAndHoldHint = "The self destruct button must be pressed and held to engage. I assume you were just testing it.";
    private static readonly Vector3 AboveCap = new(0, 0.16f, 0), BelowCap = new(0, 0.25f, 0), AboveHead = new(0, 0.3f, 0);
    private static readonly Color Alarm = new(1, 0, 0);
    private const float CapTravel = 0.33f, EarthquakeRate = 0.3f, DetuneRate = 2;

    public GameObject? ButtonItself;
    public AudioSource? TapSource, SwitchSource, BingSource, EarthquakeSource, ExplosionSource, RecordScratchSource;
    public AudioClip? DestructSong;

    public IEnumerator<Wait> PushingButton(CustomTouch touch)
    {
        IsPushingButton = true;
        InGameTouchRing?.SetActive(true);
        var ring = InGameTouchRing?.GetComponent<Image>();
        if (TapSource is not null)
        {
            TapSource.Pitch = 1.1f;
            Menus.PlaySound(TapSource);
        }
        float held = 0;
        while (held < HoldSeconds)
        {
            if (ring is not null)
                ring.FillAmount = held / HoldSeconds;
            yield return Wait.Frame;
            held += World.Time.Delta;
        }
        // The loop ends without drawing its last step, so the ring is filled here; at 0.25 s held
        // it stood at half.
        if (ring is not null)
            ring.FillAmount = 1;
        if (TheButton is not null)
            TheButton.Interactable = false;
        YouPushedIt = true;
        StartRoutine(Destruct(Menus.YourIndex), nameof(Destruct));
        SendSMessage(new DestructMessage(Menus.MyKey, timeCount).Write(), true);
    }

    /// <summary>
    /// Ends a press, finished or not. The hint shows once, in English, after more than one press
    /// without a destruct; its flag is saved before the popup.
    /// </summary>
    public void StopPushingButton()
    {
        if (Settings.Language == "English" && PressesWithoutDestruct > 1 && !Saver.GetBoolean("SeenPressAndHoldTutorial"))
        {
            Saver.Set("SeenPressAndHoldTutorial", true);
            Saver.Save();
            Menu?.Popup(PressAndHoldHint, 1f);
        }
        if (IsPushingButton && TapSource is not null)
        {
            TapSource.Pitch = 0.9f;
            Menus.PlaySound(TapSource);
        }
        // Cleared after the sound check above, so a second call, or EndFlight's call with no press
        // under way, plays no release sound.
        IsPushingButton = false;
        StopRoutine(nameof(PushingButton));
        InGameTouchRing?.SetActive(false);
    }

    /// <summary>The destruct sequence, focused on the seat that held the button.</summary>
    public IEnumerator<Wait> Destruct(int PlayerIndex)
    {
        // StartCountdown also runs the flight itself; left running, it would carry MissionProgress
        // on to 1 and start TimeEnded, and so a second GameOver.
        StopRoutine(nameof(StartCountdown));
        EndFlight();
        StartRoutine(DetuneBattleMusic(), nameof(DetuneBattleMusic));
        if (Cover(0.5f, 1) is { } cover)
            yield return cover;

        foreach (var name in MonkeyNames)
        {
            if (name.GetComponent<WorldText>() is { } label)
                (label.Color, label.Shadow) = (label.Color.WithAlpha(1), label.Shadow.WithAlpha(NameShadowAlpha));
            name.SetActive(true);
        }
        VignetteMenu?.SetActive(true);
        Cover(0, 2);
        OwnSeat()?.Model?.SetActive(true);
        GunsMenu?.SetActive(false);
        IngameMenu?.SetActive(false);
        Guns.Unequip();

        // An index outside the seats gives an empty seat, and a pusher without a model is taken to
        // stand at InGameButtonPosition.
        var pusher = PlayerIndex >= 0 && PlayerIndex < RurerMonkeys.Length ? RurerMonkeys[PlayerIndex] : new RurerMonkey();
        var cap = ButtonItself?.Transform;
        var capPosition = cap?.Position ?? InGameButtonPosition;
        var pusherPosition = pusher.Model?.Transform.Position ?? InGameButtonPosition;
        Transform.Position = capPosition + AboveCap;
        // The target is put at the camera's own height, so this look is level and gives a pure
        // heading, which the button object then copies.
        Transform.LookAt(pusherPosition with { Y = Transform.Position.Y });
        if (ButtonObject is not null)
            ButtonObject.Transform.EulerAngles = ButtonObject.Transform.EulerAngles with { Y = Transform.EulerAngles.Y };
        Transform.Translate(new Vector3(0, 0, -1));
        Transform.LocalPosition = Transform.LocalPosition with { Y = capPosition.Y + AboveCap.Y };
        Transform.LookAt(capPosition - BelowCap);
        SetFieldOfView(65);
        yield return Wait.Frame;

        // Each ramp starts its field of view where the one before ended (65, 60, 58, 56, 54, 60,
        // 90), so changing one end value means changing its neighbour.
        yield return Ramp(nameof(Destruct), 1.5f, f => SetFieldOfView(Maths.Lerp(65, 60, f)));
        // Read before the cap moves: the press goes from this height to 0.33 below it, and the
        // next ramp brings it back here.
        float rest = cap?.LocalPosition.Y ?? 0;
        bool clicked = false;
        yield return Ramp(nameof(Destruct), 4, f =>
        {
            SetFieldOfView(Maths.Lerp(60, 58, f));
            MoveCap(cap, Maths.Lerp(rest, rest - CapTravel, f));
            // The latch plays the switch once, on the first step at or past 0.3, when the cap is
            // about 0.1 down.
            if (!clicked && f >= 0.3f)
            {
                clicked = true;
                PlayIfAny(SwitchSource);
            }
        });
        yield return Ramp(nameof(Destruct), 3, f =>
        {
            SetFieldOfView(Maths.Lerp(58, 56, f));
            MoveCap(cap, Maths.Lerp(rest - CapTravel, rest, f));
        });
        yield return Ramp(nameof(Destruct), 3, f => SetFieldOfView(Maths.Lerp(56, 54, f)));

        var head = (pusher.Head?.Position ?? pusherPosition) + AboveHead;
        var facing = Rotations.Look(head - Transform.Position);
        yield return Ramp(nameof(Destruct), 5, f =>
        {
            SetFieldOfView(Maths.Lerp(54, 60, f));
            Transform.Rotation = Rotations.Blend(Transform.Rotation, facing, 1.3f * f);
        });
        PlayIfAny(BingSource);
        yield return Wait.Seconds(0.6f);

        if (Menu is not null)
            Menu.StartRoutine(Menu.FadeColor(0.5f, Alarm, 0.15f));
        PlayIfAny(EarthquakeSource);
        // The shake is added to this stored pose, so its swings do not pile up.
        var (startPosition, startAngles) = (Transform.Position, Transform.EulerAngles);
        float swayX = 0, swayY = 0;
        bool exploded = false;
        yield return Ramp(nameof(Destruct), EarthquakeRate, f =>
        {
            if (!exploded && f >= 0.5f)
            {
                exploded = true;
                PlayIfAny(ExplosionSource);
            }
            foreach (var light in MonkeyLights)
                light.Color = Maths.Lerp(MonkeyLightsDefaultColor, Alarm, MathF.Abs(MathF.Sin(20 * f)));
            Transform.Position = Maths.Lerp(startPosition, head, 0.6f * f);
            // The sway phases grow with f, so the shaking quickens as well as widens: at f = 1 the
            // swing reaches 2.5 on X and 5 on Y.
            swayX += f * World.Time.Delta * 1.2f * 50;
            swayY += f * World.Time.Delta * 0.8f * 50;
            Transform.EulerAngles = startAngles + new Vector3(2.5f * f * f * MathF.Sin(swayX), 5 * f * MathF.Sin(swayY), 0);
            SetFieldOfView(Maths.Lerp(60, 90, f));
        });

        EarthquakeSource?.Stop();
        if (!Menus.MuteMusic && BattleMusic is not null && DestructSong is not null)
        {
            BattleMusic.Clip = DestructSong;
            // DetuneBattleMusic left the pitch near 0, so the new song needs it back at 1.
            BattleMusic.Pitch = 1;
            BattleMusic.Play();
        }
        StartRoutine(GameOver(PlayerIndex), nameof(GameOver));
    }

    /// <summary>
    /// Slides the pitch down for about half a second (0.95 / 2) and stops the music before the
    /// scratch.
    /// </summary>
    public IEnumerator<Wait> DetuneBattleMusic()
    {
        for (float t = 0; t < 0.95f; t += DetuneRate * World.Time.Delta)
        {
            if (BattleMusic is not null)
                BattleMusic.Pitch = Maths.Lerp(1, 0, t);
            yield return Wait.Frame;
        }
        BattleMusic?.Stop();
        PlayIfAny(RecordScratchSource);
    }

    private static void MoveCap(Transform? cap, float height)
    {
        if (cap is not null)
            cap.LocalPosition = cap.LocalPosition with { Y = height };
    }
}
