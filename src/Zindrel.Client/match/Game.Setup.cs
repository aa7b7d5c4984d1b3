namespace Zindrel.Client;

/// <summary>
/// Launching a match and setting the scene up at every mode switch: the menu scene with its swaying camera, or the match
/// built from the shared seed and the players' loadouts. Every seeded choice comes from <see cref="TriangleWave"/>, so the
/// three devices build the same match; what is drawn at random here only changes the local view.
/// </summary>
public sealed partial class Game
{
    public const float MenuFieldOfView = 76, MatchFieldOfView = 55;
    public const string OwnChatColor = ChatLines.OwnColor;
    /// <summary>
    /// The seats use layers 20, 21 and 22, so the layer of a ray's hit minus 20 is the seat that
    /// was hit.
    /// </summary>
    public const int FirstSeatLayer = 20;
    /// <summary>
    /// Facing of each seat in degrees, 120 apart: a step up in seat number is a turn of +120, as
    /// 330 + 120 = 450, which is 90.
    /// </summary>
    public static readonly float[] SeatAngles = [330, 90, 210];
    public static readonly Vector3 MenuCameraPosition = new(65.4f, -3.3f, 2.72f);
    private static readonly Vector3 GunInHand = new(0.741f, -0.529f, 0.404f), GunInHandAngles = new(4.303f, -75.46f, -178.15f);
    private const float ShadowHeight = -4.983f, GunInHandScale = 0.7f, NameLabelAhead = -0.2f;
    private const float NameLabelSeconds = 0.25f, NameLabelEasing = 3, NameShadowAlpha = 0.6f;
    private const int RateAfterGames = 3;

    /// <summary>Pages and widgets that the set-up shows and hides, set with the scene.</summary>
    public GameObject? MainMenu, BackgroundDetailsMenu, GameOverMenu, DestinationMenu, IngameMenu, GunsMenu, VignetteMenu;
    public GameObject? AlarmFlash, InGameReloadingWheel, InGameStunWheel, InGameTouchRing, InGameStun;
    public GameObject? InGamePresetChat, InGameCustomChat, InGameChatbox;
    public Text? InGameDiamonds, InGameDistance;
    public Button? TheButton, LaunchButton;
    public GameObject? WorldPlanet, InGameSkybox, GameOverSkybox, GunLight, ButtonObject;
    public List<GameObject> MonkeyShadows = [], MonkeyNames = [];
    public AudioSource? BattleMusic, IncrementerSource;
    public List<AudioClip> BattleSongs = [];
    public string InGameAnimator = "MonkeyInGame";
    public float ChatNarrowSize = 188;

    public int PressesWithoutDestruct;
    public bool IsGameOver, YouPushedIt, IsPushingButton;
    /// <summary>
    /// The first seat this player stunned in the match, or -1 before that. StunPlayer compares
    /// later victims with it and grants the achievement when a different one is hit.
    /// </summary>
    public int TasedPlayer = -1;
    /// <summary>
    /// SetUpMatch fills this from a tune, and a CountdownMessage from a peer cuts it to 0.
    /// </summary>
    public float countdownTime;
    /// <summary>
    /// Gates what belongs to the flight: a peer's DestructMessage is dropped, and a gun is not
    /// reloaded after its recovery, while this is false.
    /// </summary>
    public bool traveling;
    public bool UsingGun;
    public float GunsLowered;
    public Quaternion LastLook = Quaternion.Identity;
    public int MissionDiamondsCollected;
    public float MissionProgress;
    /// <summary>
    /// Runs parallel to RewardValues: the same index in both is one pickup, in the order of the
    /// layout.
    /// </summary>
    public float[] RewardPositions = [];
    public int[] RewardValues = [];
    /// <summary>
    /// The neighbours as this player sees them, worked out when SeatPlayer reaches the own seat;
    /// until then they hold values from before.
    /// </summary>
    public int PlayerLeftIndex, PlayerRightIndex;
    /// <summary>
    /// The own seat's facing in degrees, which SendLookInfo falls back on when there is no Gyro
    /// component.
    /// </summary>
    public float InGameRotation;

    /// <summary>The match as the seed and the tunes lay it out.</summary>
    public MatchLayout Layout = MatchLayout.FromSeed(1, LayoutTunes.Default);

    /// <summary>Each seat's loadout as read from its prefix; a prefix that cannot be read gives the plain loadout.</summary>
    public MatchPrefix[] SeatLoadouts = [MatchPrefix.Plain, MatchPrefix.Plain, MatchPrefix.Plain];

    /// <summary>From the play button: the sign-in and ban checks, the usage report, then a room of three.</summary>
    public void Launch()
    {
        // Emptied before the checks, so even a refused launch leaves no players of the last match
        // behind.
        Menus.OnlinePlayers.Clear();
        if (!allFake && !Menus.GameCenterAuthenticated())
        {
            Menu?.NotLoggedInToSocialPopup();
            return;
        }
        if (Saver.GetBoolean("Banned"))
        {
            Menu?.Popup("Error 12A");
            return;
        }
        // An empty value sends report 1 and "0" sends report 2; any other value sends nothing. The
        // new value is stored before the post, so a post that fails is not repeated at the next
        // launch.
        if (Saver.Get("GameCenterReport") == "")
        {
            Saver.Set("GameCenterReport", "1");
            SendGCReport(1);
        }
        else if (Saver.Get("GameCenterReport") == "0")
        {
            Saver.Set("GameCenterReport", "2");
            SendGCReport(2);
        }
        if (allFake)
            SeatStandIns();
        else
            Menu?.GameCenterInviteFriend(1, 3, 3);
    }

    public void TutorialLaunch() => Launch();

    /// <summary>Tells the server once that this installation reached a room; the reply does not matter.</summary>
    public void SendGCReport(int TheNum)
    {
        // The sign carries the ExperiencedZindrel flag and the size carries the report: report 1
        // goes out as 101, or as -101 when the flag is set.
        int report = (TheNum + 100) * (Saver.GetBoolean("ExperiencedZindrel") ? -1 : 1);
        var form = new Dictionary<string, string>
        {
            ["DeviceID"] = Settings.DeviceID,
            ["GCStat"] = WireNumbers.Text(report),
        };
        World.Http.PostForm(Menus.ScriptUrl(App.SystemName + "/GCStat.php"), form);
    }

    /// <summary>
    /// Locks the launch button for four seconds after a match is found, so that a second press
    /// cannot start another launch meanwhile. SetupGame also unlocks it, whichever comes first.
    /// </summary>
    public IEnumerator<Wait> GameCenterMatchmakerFoundMatch(string Message)
    {
        if (LaunchButton is not null)
            LaunchButton.Interactable = false;
        yield return Wait.Seconds(4);
        if (LaunchButton is not null)
            LaunchButton.Interactable = true;
    }

    /// <summary>
    /// Goes back to the menu by a full mode switch, whoever cancelled; a matchmaker error takes the
    /// same way.
    /// </summary>
    public void CancelledMatchmaking(bool byUser)
    {
        if (Menu is not null)
            StartRoutine(Menu.LoadGame(0), nameof(Menus.LoadGame));
    }

    public void GameCenterAutoMatchmakerError() => CancelledMatchmaking(false);

    /// <summary>
    /// The mode loaded is 1, the match, whatever Mode holds.
    /// </summary>
    public void BeginGame(int Mode)
    {
        if (Menu is not null)
            StartRoutine(Menu.LoadGame(1), nameof(Menus.LoadGame));
    }

    /// <summary>The end of every mode switch: builds the menu scene (0) or the match (1).</summary>
    public void SetupGame(int Mode)
    {
        // Everything is hidden first, and SetUpMatch or SetUpMenu then shows its own pages, so a
        // page left open in the old mode cannot stay over the new one.
        foreach (var page in (ReadOnlySpan<GameObject?>)[MainMenu, BackgroundDetailsMenu, GameOverMenu, AlarmFlash, DestinationMenu, IngameMenu, GunsMenu, InGameReloadingWheel, InGameStunWheel, InGameTouchRing])
            page?.SetActive(false);
        PressesWithoutDestruct = 0;
        (IsGameOver, YouPushedIt, IsPushingButton) = (false, false, false);
        // Scaled to nothing rather than switched off, so the planet object stays active but cannot
        // be seen.
        if (WorldPlanet is not null)
            WorldPlanet.Transform.LocalScale = Vector3.Zero;
        InGameStun?.SetActive(false);
        InGamePlus?.SetActive(false);
        InGamePresetChat?.SetActive(true);
        InGameCustomChat?.SetActive(false);
        IncrementerSource?.Stop();
        if (LaunchButton is not null)
            LaunchButton.Interactable = true;
        if (BattleMusic is not null)
            BattleMusic.Pitch = 1;
        StartRoutine(Tick(), nameof(Tick));
        if (InGameChatbox?.Rect is { } chatbox)
            chatbox.SizeDelta = chatbox.SizeDelta with { Y = ChatNarrowSize };
        // The match's angle is set for both modes; SetUpMenu widens it to 76 afterwards, so the
        // order matters.
        if (MainCamera is { } view)
            view.FieldOfView = MatchFieldOfView;
        VignetteMenu?.SetActive(false);
        TasedPlayer = -1;

        // Drawn for the menu too, since the sky's angles come from it. It has to come before
        // SetUpMatch, where LayPickups reads the pickups from it.
        Layout = MatchLayout.FromSeed(Menus.RandomSeed, CurrentLayoutTunes());
        if (InGameSkybox is not null)
        {
            // Each step sets one axis and reads the other two back from the transform. The
            // game-over sky then copies the finished angles, so both skies match.
            InGameSkybox.Transform.EulerAngles = InGameSkybox.Transform.EulerAngles with { X = Layout.SkyAngles.X };
            InGameSkybox.Transform.EulerAngles = InGameSkybox.Transform.EulerAngles with { Y = Layout.SkyAngles.Y };
            InGameSkybox.Transform.EulerAngles = InGameSkybox.Transform.EulerAngles with { Z = Layout.SkyAngles.Z };
            if (GameOverSkybox is not null)
                GameOverSkybox.Transform.EulerAngles = InGameSkybox.Transform.EulerAngles;
        }
        if (WorldPlanet is not null)
            WorldPlanet.Transform.EulerAngles = new Vector3(0, 90, 0);
        ChangeMusic(Mode);

        if (Mode == 1)
            SetUpMatch();
        else if (Mode == 0)
            SetUpMenu();
    }

    /// <summary>Where a seat's avatar stands: behind the button along the seat's facing.</summary>
    public static Vector3 SeatPlace(Vector3 button, int seat, float distance = -1.1f) =>
        button + Rotations.Euler(0, SeatAngles[seat], 0).Turn(Vector3.UnitZ) * distance;

    /// <summary>The seeded wave: 0 at whole multiples of pi, 1 half-way between.</summary>
    public static float TriangleWave(float x) => MatchWave.At(x);

    /// <summary>
    /// The whole tree is marked because a ray reports the layer of the very object it hits: a limb
    /// left on another layer would not count as its seat for shots or name labels.
    /// </summary>
    public static void SetLayerRecursively(GameObject obj, int newLayer)
    {
        foreach (var item in obj.SelfAndDescendants())
            item.Layer = newLayer;
    }

    /// <summary>
    /// The answer to the rating question; a refusal does nothing here, as SetUpMenu has already
    /// noted that the question was shown.
    /// </summary>
    public void RatePopup(bool Choice)
    {
        if (Choice)
            Menu?.Rate();
    }

    public void RatedApp()
    {
    }

    public void UpdateDistance(float dist)
    {
    }

    public void PlayerLook(int pIndex, Quaternion lookRot)
    {
    }

    public void PlaySong()
    {
    }

    public void F2R0D()
    {
    }

    /// <summary>Once a second while a scene is set up: the crew throttles and the conquest countdown.</summary>
    public IEnumerator<Wait> Tick()
    {
        // The loop has no end of its own and runs until its routine is stopped from outside.
        while (true)
        {
            CrewTick();
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>The menu camera's slow sway over the cabin.</summary>
    public IEnumerator<Wait> Walk()
    {
        Transform.Position = MenuCameraPosition;
        // A random turn on top of the seeded angles, so the menu's sky differs from visit to
        // visit; the game-over sky is not turned with it.
        InGameSkybox?.Transform.RotateAround(Vector3.UnitX, random.Range(0, 360));
        float a = 0, b = 0;
        while (true)
        {
            // The two angles run at different speeds, about 5.2 and 7.9 seconds a round, so the
            // sway repeats after some 15.7 seconds. X stays within 0.25 degrees of -2.8 and Y
            // within 0.5 of 74.5.
            a += World.Time.Delta * 1.2f;
            b += World.Time.Delta * 0.8f;
            Transform.EulerAngles = new Vector3(0.25f * MathF.Sin(a) - 2.8f, 0.5f * MathF.Sin(b) + 74.5f, 0);
            yield return Wait.Frame;
        }
    }

    /// <summary>Fades in the name of the seat under the crosshair, checked four times a second.</summary>
    public IEnumerator<Wait> BlastNameCheck()
    {
        // Starts far above the interval, so the first frame already casts a ray instead of waiting
        // a quarter of a second.
        float timer = 999;
        int looked = 0;
        while (!IsGameOver)
        {
            if (timer >= NameLabelSeconds)
            {
                // With -1 no label matches, so they all fade out when the ray meets nothing or
                // something that is not a seat.
                looked = -1;
                if (MainCamera is { } view)
                {
                    var centre = new Vector2(World.Screen.Width / 2, World.Screen.Height / 2);
                    if (World.Physics.Raycast(view.ScreenPointToRay(centre), out var hit) && hit.Collider?.GameObject.Layer is int layer and >= FirstSeatLayer and < FirstSeatLayer + 3)
                        looked = layer - FirstSeatLayer;
                }
                timer = 0;
            }
            timer += World.Time.Delta;
            for (int i = 0; i < MonkeyNames.Count; i++)
            {
                if (MonkeyNames[i].GetComponent<WorldText>() is { } label)
                {
                    // Each frame covers a share of what is left to the target: at 60 frames a
                    // second, 3/60 or 5 percent. The fade therefore starts fast and slows down,
                    // and it runs every frame although the ray is cast less often.
                    float alpha = Maths.Lerp(label.Color.A, i == looked ? 1 : 0, World.Time.Delta * NameLabelEasing);
                    label.Color = label.Color.WithAlpha(alpha);
                    label.Shadow = label.Shadow.WithAlpha(NameShadowAlpha * alpha);
                }
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// These values shape the layout along with the seed, so devices get the same match only when
    /// their tunes agree as well. The order is that of the LayoutTunes constructor.
    /// </summary>
    private static LayoutTunes CurrentLayoutTunes() => new(
        Menus.Tune("TuneMinimumRewards"),
        Menus.Tune("TuneExtraRewards"),
        Menus.Tune("TuneMaxDiamonds"),
        Menus.Tune("MatchMinimumTime"),
        Menus.Tune("MatchMaximumTime"));

    /// <summary>
    /// Changes tracks only when crossing between menu and match; a switch from menu to menu lets
    /// the music play on.
    /// </summary>
    private void ChangeMusic(int mode)
    {
        if (Menus.MuteMusic || Menu is null)
            return;
        if (mode == 1 && Menus.LastMode == 0 && BattleMusic is not null)
        {
            // Picked on this device alone, so the three players may hear different songs.
            if (BattleSongs.Count > 0)
                BattleMusic.Clip = random.Pick(BattleSongs);
            BattleMusic.Stop();
            BattleMusic.Play();
            if (MenuMusic is not null)
                Menu.FadeAudio(MenuMusic, 0, 0.1f);
            Menu.FadeAudio(BattleMusic, 0.9f, 1);
        }
        else if (mode == 0 && Menus.LastMode != 0 && MenuMusic is not null)
        {
            MenuMusic.Stop();
            MenuMusic.Play();
            Menu.FadeAudio(MenuMusic, 0.7f, 1);
            if (BattleMusic is not null)
                Menu.FadeAudio(BattleMusic, 0, 1);
        }
    }

    private void SetUpMatch()
    {
        countdownTime = Menus.Tune("TuneStartCountdown");
        StartRoutine(BlastNameCheck(), nameof(BlastNameCheck));
        // The ban counts are brought up to date and saved before the flight begins, so leaving the
        // match midway does not undo them.
        var ban = new BanRule(Saver.GetInt("Bans"), Saver.GetInt("ConsecutiveDestructs")).AtMatchSetup(Menus.Tune("TuneConsecutivesForBan"));
        Saver.Set("Bans", ban.Bans);
        Saver.Set("ConsecutiveDestructs", ban.ConsecutiveDestructs);
        Saver.Save();
        UpdateUnlockCosts();

        VignetteMenu?.SetActive(true);
        if (InGameDiamonds is not null)
            InGameDiamonds.Value = "";
        if (InGameDistance is not null)
            InGameDistance.Value = "";
        BackgroundDetailsMenu?.SetActive(false);
        ResetChatButtons();
        (UsingGun, GunsLowered, LastLook, MissionDiamondsCollected, MissionProgress) = (false, -0.2f, Quaternion.Identity, 0, 0);
        LayPickups();

        // The hue ranges lie at least 0.2 apart, so the left and right neighbours cannot get
        // similar colours. They are drawn locally, so one player may have different colours on the
        // other two devices.
        var left = Color.Hsv(random.Range(0.1f, 0.4f), 0.7f, 1);
        var right = Color.Hsv(random.Range(0.6f, 0.9f), 0.7f, 1);
        var players = Menus.OnlinePlayers;
        // Back to plain first, so that a seat nobody fills does not keep the gun and outfit of the
        // last match.
        SeatLoadouts = [MatchPrefix.Plain, MatchPrefix.Plain, MatchPrefix.Plain];
        for (int i = 0; i < players.Count && i < RurerMonkeys.Length; i++)
            SeatPlayer(i, players[i]);

        // Colours must follow the seating: SeatPlayer puts a new object in each seat, which would
        // lose them, and it also works out the left and right indexes used here.
        SetChatColor(Menus.YourIndex, Hex.HexToRGB(OwnChatColor), OwnChatColor);
        SetChatColor(PlayerLeftIndex, left, Hex.RGBToHex(left));
        SetChatColor(PlayerRightIndex, right, Hex.RGBToHex(right));
        for (int j = 0; j < RurerMonkeys.Length; j++)
        {
            var seat = RurerMonkeys[j];
            if (j < MonkeyNames.Count && MonkeyNames[j].GetComponent<Gradienta>() is { } gradient)
                (gradient.vertex1, gradient.vertex2) = (Maths.Lerp(seat.ChatColorColor, Color.White, 0.5f), Hex.HexToRGB(seat.ChatColor));
            // Done after the gun has been hung on the hand, so the gun takes the seat's layer
            // along with the body.
            if (seat.Model is not null)
                SetLayerRecursively(seat.Model, FirstSeatLayer + j);
        }
        StartRoutine(CameraIntro(), nameof(CameraIntro));
    }

    private void LayPickups()
    {
        var pickups = Layout.Pickups;
        RewardPositions = [.. pickups.Select(pickup => pickup.Position)];
        RewardValues = [.. pickups.Select(pickup => pickup.Value)];
        float width = TrackWidth();
        // Markers beyond the number of pickups are hidden; pickups beyond the number of markers
        // stay in the arrays without one.
        for (int j = 0; j < InGameRewardIndicators.Length; j++)
        {
            var indicator = InGameRewardIndicators[j];
            indicator.SetActive(j < pickups.Count);
            // Turns a fraction of the track into an offset from its middle: on a track 400 wide,
            // position 0.25 lies at 100 - 200 = -100, and 0.5 at 0.
            if (j < pickups.Count)
                indicator.Transform.LocalPosition = indicator.Transform.LocalPosition with { X = RewardPositions[j] * width - 0.5f * width };
        }
    }

    /// <summary>The text goes into chat lines as it is: this player's own is the lower-case "52ff66" on every device.</summary>
    private void SetChatColor(int seat, Color colour, string text)
    {
        if (seat < 0 || seat >= RurerMonkeys.Length)
            return;
        RurerMonkeys[seat].ChatColor = text;
        RurerMonkeys[seat].ChatColorColor = colour.WithAlpha(1);
    }

    /// <summary>Seats one player: the avatar in its outfit around the button, its shadow, name, light, gun and badge.</summary>
    private void SeatPlayer(int i, OnlinePlayer player)
    {
        float angle = i < SeatAngles.Length ? SeatAngles[i] : 0;
        // The next seat number is the right neighbour and the one before it the left, counted
        // round three: from seat 0 the right is 1 and the left is 2; from seat 1 they are 2 and 0.
        if (i == Menus.YourIndex)
        {
            (PlayerLeftIndex, PlayerRightIndex, InGameRotation) = ((i + 2) % 3, (i + 1) % 3, angle);
            TurnKeyLight(angle);
            if (ButtonObject is not null)
                ButtonObject.Transform.EulerAngles = ButtonObject.Transform.EulerAngles with { Y = angle };
        }
        // The outfit and gun are numbers from another device that later index both the scene's
        // objects and the tables, so the shorter of each pair sets the limit. The gun limit stays
        // at 1 or more even when the scene has no gun objects.
        var loadout = MatchPrefix.Read(player.Prefix, Math.Min(Monkeys.Length, Outfits.All.Count), Math.Min(Math.Max(MonkeyGunObjects.Length, 1), GunTable.All.Count));
        SeatLoadouts[i] = loadout;
        var shadow = i < MonkeyShadows.Count ? MonkeyShadows[i] : null;
        // MultiplayerPlayerDisconnected switches the shadow off when a player leaves, so it is
        // switched on again for the new match.
        shadow?.SetActive(true);

        // A new object also clears the stun, drawn weapon and look of whoever sat here before.
        var seat = RurerMonkeys[i] = new RurerMonkey { PlanetName = loadout.PlanetName, PlanetString = loadout.Planet };
        if (loadout.Outfit < Monkeys.Length)
        {
            var model = seat.Model = Monkeys[loadout.Outfit].Clone();
            model.Name = "Seat" + i.ToString(WireNumbers.Culture);
            model.SetActive(true);
            // Placed on the button, turned, then moved along its own facing. Moving before turning
            // would send each avatar in the same direction instead of round the button.
            model.Transform.Position = InGameButtonPosition;
            model.Transform.EulerAngles = new Vector3(0, angle, 0);
            model.Transform.Translate(new Vector3(0, 0, DistanceAwayFromButton));
            if (model.GetComponent<Animator>() is { } animator)
            {
                animator.Controller = World.Resources.Load<AnimatorController>(InGameAnimator) ?? animator.Controller;
                // A random starting point in the idle animation keeps the avatars from moving in
                // step; it differs between devices without harm to the match.
                if (animator.HasState("Idle_Ready"))
                    animator.Play("Idle_Ready", random.NextSingle());
            }
            if (shadow is not null)
            {
                shadow.Transform.Position = model.Transform.Position with { Y = ShadowHeight };
                // The quarter turn about X lays the shadow flat, and the seat's angle then goes
                // into Z with its sign reversed to follow the avatar.
                shadow.Transform.EulerAngles = new Vector3(90, 0, -angle);
            }
            seat.FindBones();
            // The head starts level and facing as the body does; FindBones has to run first, or
            // there is no head to turn.
            if (seat.Head is { } head)
                head.Rotation = Rotations.About(Vector3.UnitY, model.Transform.EulerAngles.Y);
            ArmSeat(seat, loadout.Gun);
            SetBadgeMesh(i, loadout.Badge);
            // False is the ordinary badge, the one StunPlayer restores when a stun ends.
            AssignBadge(model, i, false);
        }
        if (i < MonkeyNames.Count)
            PlaceName(MonkeyNames[i], seat, loadout.Outfit, angle, player.Name);
        if (i < MonkeyLights.Count)
            MonkeyLights[i].Color = MonkeyLightsDefaultColor;
    }

    /// <summary>
    /// Turns the cabin's key light, the light of the held gun, to stand 45 degrees off a seat's facing. Out of a flight it
    /// stands as for the first seat: the menu's view, the showroom and the results' figures take their light from it, and
    /// turned for the seat just flown they would look different on each player's screen.
    /// </summary>
    private void TurnKeyLight(float seatAngle)
    {
        if (GunLight is not null)
            GunLight.Transform.EulerAngles = GunLight.Transform.EulerAngles with { Y = seatAngle + 45 };
    }

    /// <summary>
    /// Hangs the gun on the right hand and keeps its muzzle effects for ShootGunOpponent. Gun 0
    /// means none. A seat left without a GunParticle shows no shots, and ShootGunOpponent stops
    /// before stunning anyone for it.
    /// </summary>
    private void ArmSeat(RurerMonkey seat, int gun)
    {
        if (gun < 1 || gun >= MonkeyGunObjects.Length || seat.Model?.Transform.Find(RurerMonkey.RightHandPath) is not { } hand)
            return;
        var model = seat.Gun = MonkeyGunObjects[gun].Clone(hand);
        model.Transform.LocalScale = new Vector3(GunInHandScale);
        model.Transform.LocalPosition = GunInHand;
        model.Transform.LocalEulerAngles = GunInHandAngles;
        model.SetActive(true);
        // Only direct children are searched, and the last match wins. The particle object is made
        // active so that a shot can play it, while the flare stays off until a shot lights it.
        foreach (var child in model.Transform.Children)
        {
            if (child.GameObject.GetComponent<ParticleSystem>() is { } particle)
            {
                seat.GunParticle = particle;
                child.GameObject.SetActive(true);
            }
            if (child.GameObject.GetComponent<LensFlare>() is { } flare)
            {
                seat.GunFlare = flare;
                child.GameObject.SetActive(false);
            }
        }
    }

    private void PlaceName(GameObject label, RurerMonkey seat, int outfit, float angle, string name)
    {
        label.SetActive(false);
        label.Transform.EulerAngles = new Vector3(0, angle + 180, 0);
        label.Transform.Position = InGameButtonPosition;
        // The label faces the opposite way to the seat, so the distance is negated. With a
        // distance of -1.1 it moves 0.9 along its own axis and ends 0.2 nearer the button than the
        // avatar.
        label.Transform.Translate(new Vector3(0, 0, NameLabelAhead - DistanceAwayFromButton));
        // A seat without a model takes the button's height as its base.
        float height = (seat.Model?.Transform.Position.Y ?? InGameButtonPosition.Y) + Outfits.NameLabelHeight(outfit);
        label.Transform.Position = label.Transform.Position with { Y = height };
        if (label.GetComponent<WorldText>() is { } text)
            text.Value = PlainText.Of(name, Zindrel.Protocol.Limits.PlayerName);
    }

    private void SetUpMenu()
    {
        TurnKeyLight(SeatAngles[0]);
        if (MainCamera is { } view)
            view.FieldOfView = MenuFieldOfView;
        UpdateArtifacts();
        StartRoutine(Walk(), nameof(Walk));
        countdownTime = 0;
        if (TheButton is not null)
            TheButton.Interactable = false;
        ClearChat();
        (timeCount, traveling) = (-1, false);
        foreach (var seat in RurerMonkeys)
        {
            seat.Model?.Destroy();
            seat.Gun?.Destroy();
        }
        // Fresh seats replace the old ones, so that nothing goes on using the avatars and guns
        // just destroyed.
        RurerMonkeys = [new(), new(), new()];

        if (Saver.GetBoolean("SeenTutorial"))
        {
            MainMenu?.SetActive(true);
            BackgroundDetailsMenu?.SetActive(true);
        }
        else
        {
            StartTutorial();
        }

        // Coming from the menu itself ends here; the rating question and the advertisement follow
        // a match.
        if (Menus.LastMode == 0)
            return;
        // Asked once, after a won match and with at least 3 successes. When it is shown, the
        // advertisement is skipped; otherwise that runs unless a video was watched at the game's
        // end.
        if (!Saver.GetBoolean("HasRated") && !Saver.GetBoolean("HasSeenRatePopup") && WonLastGame && Saver.GetInt("GamesSucceeded") >= RateAfterGames)
        {
            Saver.Set("HasSeenRatePopup", true);
            Menu?.Popup(Loc.L("RateHead") + " " + Loc.L("RateBody"), RatePopup);
        }
        else if (!GameOverWatchedVideo)
        {
            Menu?.RunInterstitial();
        }
    }
}
