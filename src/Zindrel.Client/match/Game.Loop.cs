/*
 * Drives a running match in two passes per frame. Update refreshes the touch list, turns the sky,
 * and, while the match interface is shown, sets the local gun and camera by the player's state,
 * routes touches and advances the flight. LateUpdate then moves the shared twitch phases on and
 * eases the other avatars towards their reported looks. The gun fields carry the lowered position
 * from one frame to the next, and the previous-rotation arrays do the same for the avatars.
 * Touches must be taken before anything reads them, and each head must be posed before its torso
 * and arms, which are derived from it.
 */
namespace Zindrel.Client;

/// <summary>
/// The match loop of every frame: the touch list first, then the sky, and while the match interface is up the local
/// player's stun and gun, the self-destruct press and the preset-chat grid. The late step poses the other players'
/// avatars from the look directions that their devices send.
/// </summary>
public sealed partial class Game
{
    /// <summary>
    /// HitsButton compares collider names with this text, so the object in the scene has to carry
    /// exactly this name for a press to register.
    /// </summary>
    public const string ButtonColliderName = "TheButtonCollider";
    /// <summary>
    /// Height of a chat row in canvas units; ChatGridCell multiplies it by the canvas scale to
    /// compare it with touch positions.
    /// </summary>
    public const float ChatRowHeight = 67;
    private const float SkyTurn = 0.5f, PlanetTurn = -0.4f, StunTwitch = 3, RaiseRate = 5, StunnedLowerRate = 7, LowerRate = 3;
    private const int ArtifactLayerMask = 0x4000;

    /// <summary>
    /// Two running phases in radians, advanced in LateUpdate and fed to sines for the stun shaking
    /// of both the camera and the avatars.
    /// </summary>
    public Vector2 Twitch;
    /// <summary>
    /// The camera angles from the last frame in which the player was not stunned.
    /// </summary>
    public Vector3 YourTrueRot;
    /// <summary>
    /// Where the gun was and when, as of the last frame that lowered it; raising it again starts
    /// from this pair.
    /// </summary>
    public float GunsLoweredPosition, GunsLoweredTime;
    public bool touchingChat;
    /// <summary>
    /// The chat column being touched, 0 to 3, or -1 before the first touch.
    /// </summary>
    public int touchedX = -1;
    public bool ChatBeingScrolled;
    public Vector2 StartingPosition;

    private bool MatchShown => IngameMenu is { ActiveSelf: true } page && page.ActiveInHierarchy;

    protected override void Update()
    {
        Menu?.CheckButtons();
        nDraw?.TakeTouches(Menus.Touches);
        float delta = World.Time.Delta;
        InGameSkybox?.Transform.RotateAround(Vector3.UnitX, delta * SkyTurn);
        WorldPlanet?.Transform.Rotate(new Vector3(0, 0, delta * PlanetTurn));
        // Stands before the check for the match interface, so artifacts can be touched while that
        // interface is hidden.
        if (RotatingArtifacts)
            TrackArtifactTouches();
        if (!MatchShown)
            return;

        Gun?.UpdateGun();
        // Without a seat of its own the player gets a blank one for this frame, which spares the
        // code below null checks.
        var own = OwnSeat() ?? new RurerMonkey();
        if (InGameToolButton?.GetComponent<Button>() is { } tool)
            tool.Interactable = !own.Stunned;
        // Must run before UpdateOwnGun. The stun shake is added to this saved rotation, and saving
        // it during a stun would let the shakes pile up and carry the view away.
        if (!own.Stunned)
            YourTrueRot = Transform.EulerAngles;
        UpdateOwnGun(own, delta);
        // The shift is relative to where the weapon stands at this point, so it has to follow both
        // UpdateGun and the new GunsLowered value.
        if (Guns.Weapon is { } weapon)
            weapon.Transform.Translate(new Vector3(0, GunsLowered, 0));
        if (World.Device.IsDevelopmentBuild)
            InjectTestMessages();
        RouteTouches(own);
        // A negative timeCount means the clock has not been started; it is left alone, though
        // UpdateDistance still receives it.
        if (timeCount >= 0)
            timeCount += delta;
        UpdateDistance(timeCount);
    }

    private void UpdateOwnGun(RurerMonkey own, float delta)
    {
        // The stun is tested first, so it overrides a drawn weapon: the gun sinks, a press on the
        // button is broken off and the gyro is frozen to keep it from turning the shaking view.
        if (own.Stunned)
        {
            Guns.AllowFireReload = false;
            LowerGun(StunnedLowerRate, delta);
            InGameStunWheel?.SetActive(true);
            GunsMenu?.SetActive(false);
            StopPushingButton();
            Gyro.FreezeGyro = true;
            // Sways by up to 3 degrees about the saved rotation. X and Y run at different speeds,
            // so the shake does not follow a straight line.
            Transform.EulerAngles = YourTrueRot + new Vector3(StunTwitch * MathF.Sin(Twitch.X + 11), StunTwitch * MathF.Sin(Twitch.Y + 17), 0);
        }
        else if (own.WeaponDrawn)
        {
            InGameStunWheel?.SetActive(false);
            // Raises by elapsed time rather than by frame steps, taking 1 / 5 = 0.2 seconds. From
            // -0.2 the gun is at -0.1 after 0.1 seconds and at 0 after 0.2.
            GunsLowered = Maths.Lerp(GunsLoweredPosition, 0, ((float)World.Time.Now - GunsLoweredTime) * RaiseRate);
            // Firing and reloading wait until the gun is fully up, and need the flight to be under
            // way.
            Guns.AllowFireReload = GunsLowered >= 0 && traveling;
            bool empty = Guns.AmmoRemaining < 1;
            InGameReloadingWheel?.SetActive(empty);
            GunsMenu?.SetActive(!empty);
            Gyro.FreezeGyro = false;
        }
        else
        {
            InGameStunWheel?.SetActive(false);
            LowerGun(LowerRate, delta);
            GunsMenu?.SetActive(false);
            Gyro.FreezeGyro = false;
        }
    }

    private void LowerGun(float rate, float delta)
    {
        // Covers a share of the remaining gap each frame. At 60 frames a second and rate 3 that
        // share is 0.05, so a gun at 0 moves to -0.01 first and then slows as it nears -0.2.
        GunsLowered = Maths.Lerp(GunsLowered, -0.2f, delta * rate);
        Guns.AllowFireReload = false;
        // Renewed in every lowering frame, so a gun drawn again halfway down rises from where it
        // is and not from the bottom.
        GunsLoweredTime = (float)World.Time.Now;
        GunsLoweredPosition = GunsLowered;
        GunsMenu?.SetActive(false);
        InGameReloadingWheel?.SetActive(false);
    }

    /// <summary>The touches of the frame, for the self-destruct button and the preset-chat grid.</summary>
    private void RouteTouches(RurerMonkey own)
    {
        var (columnWidth, rowHeight) = ChatGridCell();
        if (ChatBeingScrolled)
            StopPushingButton();
        foreach (var touch in Menus.Touches)
        {
            var at = touch.position;
            switch (touch.phase)
            {
                // Y grows upwards from the bottom of the screen. A touch that begins above the
                // lowest chat row can only be meant for the button, and one within that row only
                // for the chat.
                case TouchPhase.Began when at.Y >= rowHeight:
                    // The button can be pushed only with the weapon put away and during the
                    // flight. The ray is tested last, when the cheaper conditions hold.
                    if (!own.WeaponDrawn && traveling && HitsButton(at))
                    {
                        int bans = Saver.GetInt("Bans");
                        if (bans < 1)
                        {
                            // Ends a press still running under this name, so that two of them do
                            // not count side by side.
                            StopRoutine(nameof(PushingButton));
                            StartRoutine(PushingButton(touch), nameof(PushingButton));
                        }
                        else
                        {
                            Menu?.Popup(BanRefusal(bans));
                        }
                    }
                    break;
                case TouchPhase.Began:
                    // The width is 0 when there are no chat buttons, and checking it first keeps
                    // the division below from running. With columns 80 pixels wide, a touch at X
                    // 250 gives column 3.
                    if (InGamePresetChat is { ActiveSelf: true } && columnWidth > 0 && at.X < 4 * columnWidth)
                    {
                        touchedX = (int)(at.X / columnWidth);
                        touchingChat = true;
                        StopRoutine(nameof(ChatExpandExecute));
                        StartRoutine(ChatExpandExecute(true), nameof(ChatExpandExecute));
                        TouchingButton(touchedX, 0);
                    }
                    break;
                case TouchPhase.Moved or TouchPhase.Stationary:
                    // Sliding off the button breaks the press off and counts it as one without a
                    // destruct, just as letting go does.
                    if (IsPushingButton && !HitsButton(at))
                    {
                        PressesWithoutDestruct++;
                        StopPushingButton();
                    }
                    if (touchingChat)
                        DragOverChat(at, columnWidth, rowHeight);
                    break;
                case TouchPhase.Ended or TouchPhase.Canceled:
                    if (IsPushingButton)
                        PressesWithoutDestruct++;
                    StopPushingButton();
                    if (touchingChat)
                        ReleaseChat();
                    break;
            }
        }
    }

    /// <summary>
    /// Development builds: keys that play the coworkers' part on this device alone. Nothing reaches the peers, and typing in a
    /// text box leaves them alone.
    /// </summary>
    private void InjectTestMessages()
    {
        // Otherwise typing one of these letters into a focused text box would also trigger its
        // test message.
        if (World.Ui.Events.Selected?.GetComponent<InputField>() is { IsFocused: true })
            return;
        var input = World.Input;
        if (input.GetKeyDown(Key.A))
            RurerGameCenter("7:" + SecondStandInKey + ":true");
        if (input.GetKeyDown(Key.S))
            RurerGameCenter("7:" + SecondStandInKey + ":false");
        if (input.GetKeyDown(Key.D))
            RurerGameCenter("8:" + SecondStandInKey + ":" + FirstStandInKey + ":64,0,9");
        if (input.GetKeyDown(Key.F))
            RurerGameCenter("8:" + FirstStandInKey + ":" + Menus.MyKey + ":64,0,9");
        if (input.GetKeyDown(Key.H))
            RurerGameCenter("2:" + Menus.MyKey + ":0");
        if (input.GetKeyDown(Key.J))
            Menu?.GameCenterPlayerDisconnected(FirstStandInKey + "1");
        if (input.GetKeyDown(Key.K))
            AddChat(TestChatLine);
        if (input.GetKeyDown(Key.L))
            RurerGameCenter("8:" + FirstStandInKey + "::64,0,9");
    }

    public const string TestChatLine = "dfasfdas dasjlk ladsfk dfsalk dfsa";

    /// <summary>The refusal while a ban lasts.</summary>
    public static string BanRefusal(int bans) =>
        "You maniac! You self destructed too many times! A.P.E. is revoking your destruction priviledge for " + WireNumbers.Text(bans) + " "
        + (bans == 1 ? "mission" : "missions") + ".";

    private void DragOverChat(Vector2 at, float columnWidth, float rowHeight)
    {
        // The lowest row picks the column, and the four rows above it keep that column and pick
        // the line. With rows of 67 pixels, Y 150 is row 2, and from Y 335 upwards the choice is
        // dropped.
        if (at.Y < rowHeight)
        {
            touchedX = Math.Clamp((int)(at.X / columnWidth), 0, 3);
            TouchingButton(touchedX, 0);
        }
        else if (at.Y < 5 * rowHeight)
        {
            TouchingButton(touchedX, (int)(at.Y / rowHeight));
        }
        else
        {
            touchingChat = false;
            ResetChatButtons();
        }
    }

    private void ReleaseChat()
    {
        // Read before ResetChatButtons clears the choice. An index of 3 or less closes the grid
        // without sending anything.
        int chosen = CurChatButton();
        if (chosen > 3)
        {
            var own = OwnSeat();
            Menus.Achievement("converse", 100);
            // Adds the line to this device's own chat, while SendPrebuilt passes on only the index
            // of the button.
            AddChat(ChatLines.Said(own?.ChatColor ?? OwnChatColor, Loc.L("Me"), ChatButtonLabel(chosen)));
            SendPrebuilt(chosen);
        }
        touchingChat = false;
        StopRoutine(nameof(ChatExpandExecute));
        StartRoutine(ChatExpandExecute(false), nameof(ChatExpandExecute));
        ResetChatButtons();
    }

    private (float Width, float Height) ChatGridCell()
    {
        // The zero size tells RouteTouches that there is no grid: with a row height of 0, touches
        // on the screen count as above the chat.
        if (ChatButtons.Length == 0 || ChatButtons[0]?.GameObject.Rect is not { } cell)
            return (0, 0);
        // Turns canvas units into pixels. A button 80 wide at scale 2 gives cells of 160 by 134.
        float scale = Menus.MainCanvas?.Scale ?? 1;
        return (cell.Size.X * scale, ChatRowHeight * scale);
    }

    private bool HitsButton(Vector2 pixel) =>
        MainCamera is { } view && World.Physics.Raycast(view.ScreenPointToRay(pixel), out var hit) && hit.Collider?.GameObject.Name == ButtonColliderName;

    private void TrackArtifactTouches()
    {
        foreach (var touch in Menus.Touches)
        {
            switch (touch.phase)
            {
                case TouchPhase.Began when MainCamera is { } view:
                    if (World.Physics.Raycast(view.ScreenPointToRay(World.Input.PointerPosition), out var hit, 300, ArtifactLayerMask))
                        (StartingPosition, StartingArtifact) = (touch.position, hit.Collider?.GameObject.Name ?? "");
                    break;
                // A drag of more than a tenth of an inch, 32 pixels at 320 DPI, no longer counts
                // as a tap on the artifact. The condition belongs to Moved alone; Ended clears the
                // name in any case.
                case TouchPhase.Moved when Vector2.Distance(touch.position, StartingPosition) > Settings.DPI * 0.1f:
                case TouchPhase.Ended:
                    StartingArtifact = "";
                    break;
            }
        }
    }

    /// <summary>Poses the other players' avatars: head to the reported look, torso half-way, the arm by the gun's state.</summary>
    protected override void LateUpdate()
    {
        float delta = World.Time.Delta;
        // Runs even while the match is hidden, and Update uses the result in the next frame.
        Twitch += new Vector2(delta * 67, delta * 89);
        if (!MatchShown)
            return;
        float ease = delta * 5;
        for (int i = 0; i < Menus.OnlinePlayers.Count && i < RurerMonkeys.Length; i++)
        {
            var seat = RurerMonkeys[i];
            // The player's own avatar is left out, as are seats whose model or head is missing.
            if (i == Menus.YourIndex || seat.Head is not { } head || seat.Model is not { } model)
                continue;
            if (seat.Stunned)
            {
                // The shake is laid over the stored rotation but not stored itself, so the head
                // returns smoothly to its look once the stun ends.
                head.Rotation = PreviousHeadRotations[i] * Rotations.Euler(5 * MathF.Sin(Twitch.X + 11), MathF.Sin(Twitch.Y + 6), 0);
            }
            else
            {
                // Turns the reported look by the way the model faces in the cabin, then rolls it
                // by -90 degrees to suit the head bone's axes.
                var look = Rotations.About(Vector3.UnitY, model.Transform.EulerAngles.Y) * seat.LookDirection * Rotations.Euler(0, 0, -90);
                head.Rotation = PreviousHeadRotations[i] = Rotations.Blend(PreviousHeadRotations[i], look, ease);
            }
            if (seat.Torso is { } torso)
            {
                // Takes the mean of head and torso, then clears Y and Z so that the torso only
                // leans about its local X. The angles are read afresh for the second step, since
                // the first has changed the rotation.
                torso.Rotation = Rotations.Blend(head.Rotation, torso.Rotation, 0.5f);
                torso.LocalEulerAngles = torso.LocalEulerAngles with { Y = 0 };
                torso.LocalEulerAngles = torso.LocalEulerAngles with { Z = 0 };
                if (seat.Spine is { } spine)
                    spine.Rotation = torso.Rotation;
            }
            PoseArms(i, seat, head, ease);
        }
    }

    private void PoseArms(int i, RurerMonkey seat, Transform head, float ease)
    {
        if (seat.RightArm is not { } arm || seat.RightForearm is not { } forearm)
            return;
        if (seat.Stunned)
        {
            // Up to 5 degrees of sway; the differing offsets keep the bones from swinging in step.
            float S(float k) => 5 * MathF.Sin(Twitch.X + k);
            SetLocal(seat.RightShoulder, new Vector3(S(11), -90, -60));
            SetLocal(arm, new Vector3(S(17) - 60, 90, -90));
            SetLocal(forearm, new Vector3(S(6), 0, 0));
            SetLocal(seat.LeftShoulder, new Vector3(S(14), -90, 60));
            SetLocal(seat.LeftArm, new Vector3(S(21) + 60, 90, 90));
            SetLocal(seat.LeftForearm, new Vector3(S(8), 0, 0));
            // Returns before the rotations are stored, so after the stun the arms blend on from
            // their last pose before it.
            return;
        }
        if (seat.WeaponDrawn)
        {
            arm.Rotation = Rotations.Blend(PreviousArmRotations[i], head.Rotation * Rotations.Euler(0, 165, 0) * Rotations.Euler(180, 0, 0), ease);
            forearm.Rotation = Rotations.Blend(PreviousForearmRotations[i], head.Rotation * Rotations.Euler(0, 80, 0) * Rotations.Euler(180, 0, 0), ease);
        }
        else if (seat.Gun is not null)
        {
            // The resting pose is given in local angles but the blend works in world rotations, so
            // the pose is set first, read back as the target and then replaced by the blended
            // step.
            arm.LocalRotation = Rotations.Euler(-100, -90, 16);
            arm.Rotation = Rotations.Blend(PreviousArmRotations[i], arm.Rotation, ease);
            forearm.Rotation = Rotations.Blend(PreviousForearmRotations[i], arm.Rotation, ease);
        }
        // Also reached by a seat without a gun, whose arms are not moved here; storing them lets a
        // later blend begin from where they are.
        PreviousArmRotations[i] = arm.Rotation;
        PreviousForearmRotations[i] = forearm.Rotation;
    }

    private static void SetLocal(Transform? bone, Vector3 angles)
    {
        if (bone is not null)
            bone.LocalEulerAngles = angles;
    }
}
