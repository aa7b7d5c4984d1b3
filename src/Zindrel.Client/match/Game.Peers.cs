namespace Zindrel.Client;

/// <summary>
/// The in-match messages between the three devices, and what they drive: looks, chat, the weapon drawn, shots and stuns,
/// the self-destruct of another player, and a player who left.
/// </summary>
public sealed partial class Game
{
    public const string RelayObject = "Camera", RelayMethod = "RurerGameCenter";
    public const float LookSeconds = 0.2f, LookMinimumDegrees = 5, LookLimitDegrees = 70;
    /// <summary>The colour toward which a stunned coworker's seat light blinks.</summary>
    public static readonly Color StunBlinkColour = new(0, 0.7f, 1);

    public Text? InGameStunText, InGameReloadingText;
    public AudioSource? TasedSource;
    public GameObject? OppStunHolder;

    private AudioSource? shotSource;
    private long recoveryFrame = -1;
    private float recoveryLeft;

    public void SendSMessage(string msgStr, bool reliable) => Menus.GameCenterSend(RelayObject, RelayMethod, msgStr, reliable);

    public void SendPrebuilt(int chatNum) => SendSMessage(new PresetChatMessage(Menus.MyKey, chatNum).Write(), true);

    /// <summary>The caller has added its own line; the text goes out escaped.</summary>
    public void SendCustom(string customMsg) => SendSMessage(new FreeChatMessage(Menus.MyKey, customMsg).Write(), true);

    /// <summary>
    /// The receiving end. A message is taken only from the seat whose key it bears, and, while a peer's frame is being dispatched,
    /// only when that seat is the peer who sent it; anything malformed is dropped whole.
    /// </summary>
    public void RurerGameCenter(string msg)
    {
        if (PeerMessage.Read(msg) is not { } message || SenderSeat(message.Key) is not int seat)
            return;
        switch (message)
        {
            case CountdownMessage:
                countdownTime = 0;
                break;
            case PresetChatMessage preset when preset.Option >= 0 && preset.Option < ChatButtons.Length:
                AddChat(ChatLines.Said(RurerMonkeys[seat].ChatColor, Menus.OnlinePlayers[seat].Name, ChatButtonLabel(preset.Option).ToUpperInvariant()));
                break;
            case FreeChatMessage chat:
                AddChat(ChatLines.Said(RurerMonkeys[seat].ChatColor, Menus.OnlinePlayers[seat].Name, Menus.Profanity(chat.Text)));
                break;
            case LookMessage look:
                RurerMonkeys[seat].LookDirection = look.Look;
                break;
            case DestructMessage when traveling:
                StartRoutine(Destruct(seat), nameof(Destruct));
                break;
            case WeaponMessage weapon:
                RurerMonkeys[seat].WeaponDrawn = weapon.Drawn;
                break;
            case ShotMessage shot:
                int shootee = SeatOfKey(shot.HitKey) is int hit && hit != seat ? hit : -1;
                StartRoutine(ShootGunOpponent(seat, shootee, shot.Point), nameof(ShootGunOpponent));
                break;
        }
    }

    /// <summary>The seat of a key, or null when no player of the match holds it.</summary>
    public static int? SeatOfKey(string key)
    {
        if (key.Length == 0)
            return null;
        int seat = Menus.OnlinePlayers.FindIndex(player => player.Key == key);
        return seat >= 0 && seat < 3 ? seat : null;
    }

    private static int? SenderSeat(string key)
    {
        if (SeatOfKey(key) is not int seat)
            return null;
        return Menus.RelaySender is not { } sender || Menus.OnlinePlayers[seat].GCID == sender ? seat : null;
    }

    /// <summary>The look relative to the seat's facing, sent when it turned more than 5 degrees, five times a second.</summary>
    public IEnumerator<Wait> SendLookInfo()
    {
        bool first = true;
        while (true)
        {
            float yaw = GameObject.GetComponent<Gyro>()?.DefaultYRotation ?? InGameRotation;
            var seatFacing = Rotations.About(Vector3.UnitY, yaw);
            var look = Quaternion.Inverse(seatFacing) * Rotations.Towards(seatFacing, Transform.Rotation, LookLimitDegrees);
            if (first || Rotations.Angle(LastLook, look) > LookMinimumDegrees)
            {
                LastLook = look;
                SendSMessage(new LookMessage(Menus.MyKey, Menus.PlayerName, look).Write(), false);
                if (allFake)
                {
                    RurerGameCenter(new LookMessage(FirstStandInKey, Menus.PlayerName, look).Write());
                    RurerGameCenter(new LookMessage(SecondStandInKey, Menus.PlayerName, look).Write());
                }
                first = false;
            }
            yield return Wait.Seconds(LookSeconds);
        }
    }

    /// <summary>An own shot landed: stun whoever it hit, tell the others, and wait out the gun's recovery.</summary>
    public IEnumerator<Wait> GunsFiredRayHit(RaycastHit hit)
    {
        string hitKey = "";
        if (hit.Collider?.GameObject.Layer is int layer && layer >= FirstSeatLayer && layer < FirstSeatLayer + 3 && layer - FirstSeatLayer < Menus.OnlinePlayers.Count)
        {
            int shootee = layer - FirstSeatLayer;
            StartRoutine(StunPlayer(shootee, Menus.YourIndex), nameof(StunPlayer));
            hitKey = Menus.OnlinePlayers[shootee].Key;
        }
        SendSMessage(new ShotMessage(Menus.MyKey, hitKey, hit.Point).Write(), true);

        int gun = Saver.GetInt(Guns.CurrentGunKey);
        float recovery = gun >= 0 && gun < GunTable.All.Count ? GunReloadTime(gun) : 0;
        var wheel = InGameReloadingWheel?.GetComponent<Image>();
        for (float t = 0; t < recovery; t += World.Time.Delta)
        {
            if (SoonestRecovery(recovery - t))
            {
                ShowText(InGameReloadingText, WireNumbers.Text((int)MathF.Ceiling(recovery - t)));
                if (wheel is not null)
                    wheel.FillAmount = t / recovery;
            }
            yield return Wait.Frame;
        }
        if (wheel is not null)
            wheel.FillAmount = 1;
        if (traveling && Gun is not null)
            Gun.StartRoutine(Gun.Reload(), nameof(Guns.Reload));
    }

    /// <summary>
    /// Whether a recovery with this long left is the one the wheel shows: each shot waits out its own, and the first to end
    /// refills the gun, so the wheel counts down the one that ends soonest in each frame.
    /// </summary>
    private bool SoonestRecovery(float left)
    {
        long frame = World.Time.FrameCount;
        if (frame == recoveryFrame && left >= recoveryLeft)
            return false;
        (recoveryFrame, recoveryLeft) = (frame, left);
        return true;
    }

    /// <summary>Another player's shot: the muzzle, the spark, the sound, the stun of whoever it hit, the flare.</summary>
    public IEnumerator<Wait> ShootGunOpponent(int ShooterIndex, int ShooteeIndex, Vector3 HitPoint)
    {
        var shooter = RurerMonkeys[ShooterIndex];
        if (shooter.GunParticle is not { } particle)
            yield break;
        particle.Stop(clear: true);
        particle.Play();
        Gun?.ExecuteSpark(HitPoint, Vector3.Zero);
        int gun = SeatLoadouts[ShooterIndex].Gun;
        if (!Menus.MuteSounds && gun >= 1 && gun - 1 < Guns.AllGuns.Count && Guns.AllGuns[gun - 1].Fire is { } fire && shooter.Model is not null)
        {
            shotSource ??= new GameObject(World, "OpponentShot").AddComponent<AudioSource>();
            shotSource.SpatialBlend = 1;
            shotSource.Transform.Position = (shooter.Model.Transform.Position + Transform.Position) / 2;
            shotSource.PlayOneShot(fire);
        }
        if (ShooteeIndex >= 0)
            StartRoutine(StunPlayer(ShooteeIndex, ShooterIndex), nameof(StunPlayer));
        if (shooter.GunFlare is { } flare)
        {
            flare.GameObject.SetActive(true);
            yield return Ramp(nameof(ShootGunOpponent), 3, f => flare.Brightness = Maths.Lerp(1, 0, f));
            flare.GameObject.SetActive(false);
        }
    }

    /// <summary>A seat is stunned for its shooter's gun strength, shortened by its outfit.</summary>
    public IEnumerator<Wait> StunPlayer(int ShooteeIndex, int ShooterIndex)
    {
        var shootee = RurerMonkeys[ShooteeIndex];
        var shooter = RurerMonkeys[ShooterIndex];
        shootee.Stunned = true;
        int gun = SeatLoadouts[ShooterIndex].Gun;
        float stunTime = GunStunTime(gun) * CharacterRecoveryFactor(SeatLoadouts[ShooteeIndex].Outfit);
        bool english = Settings.Language == "English";
        bool local = ShooteeIndex == Menus.YourIndex;
        if (ShooterIndex == Menus.YourIndex)
        {
            Menus.Score("tases");
            if (TasedPlayer == -1)
                TasedPlayer = ShooteeIndex;
            else if (ShooteeIndex != TasedPlayer)
                Menus.Achievement("taseAll", 100);
        }
        GameObject? holder = null;
        if (local)
        {
            Menus.Score("tased");
            InGameStun?.SetActive(true);
            if (Guns.UseVibration)
                World.Device.Vibrate();
            PlayIfAny(TasedSource);
        }
        else
        {
            if (shootee.Model is not null)
                AssignBadge(shootee.Model, ShooteeIndex, true);
        }
        if (!local && !Menus.MuteSounds && OppStunHolder is not null && shootee.Model is not null)
        {
            holder = OppStunHolder.Clone();
            holder.Transform.Position = (shootee.Model.Transform.Position + Transform.Position) / 2;
            holder.SetActive(true);
        }
        string shooteeName = local && english ? "you" : Menus.OnlinePlayers[ShooteeIndex].Name;
        string shooterName = ShooterIndex == Menus.YourIndex && english ? "You" : Menus.OnlinePlayers[ShooterIndex].Name;
        AddChat(ChatLines.Stunned(shooter.ChatColor, shooterName, shootee.ChatColor, shooteeName, english));
        shootee.StunCounter++;

        var wheel = InGameStunWheel?.GetComponent<Image>();
        var overlay = InGameStun?.GetComponent<Graphic>();
        float blink = 0;
        for (float t = 0; t < stunTime; t += World.Time.Delta)
        {
            if (local)
            {
                ShowText(InGameStunText, WireNumbers.Text((int)MathF.Ceiling(stunTime - t)));
                if (wheel is not null)
                    wheel.FillAmount = t / stunTime;
            }
            blink += World.Time.Delta;
            if (!Menus.GameEnded)
            {
                if (local && overlay is not null)
                    overlay.Color = overlay.Color.WithAlpha(Maths.Lerp(0, 0.3f, MathF.Abs(MathF.Sin(10 * blink))));
                else if (!local && ShooteeIndex < MonkeyLights.Count)
                    MonkeyLights[ShooteeIndex].Color = Maths.Lerp(MonkeyLightsDefaultColor, StunBlinkColour, MathF.Abs(MathF.Sin(10 * blink)));
            }
            yield return Wait.Frame;
        }
        if (!Menus.GameEnded && ShooteeIndex < MonkeyLights.Count)
            MonkeyLights[ShooteeIndex].Color = MonkeyLightsDefaultColor;
        if (wheel is not null)
            wheel.FillAmount = 1;
        shootee.Stunned = false;
        if (local)
        {
            TasedSource?.Stop();
            InGameStun?.SetActive(false);
        }
        else if (!IsGameOver && shootee.Model is not null)
        {
            AssignBadge(shootee.Model, ShooteeIndex, false);
        }
        holder?.Destroy();
    }

    /// <summary>A player left the room: the avatar and its shadow go, and the chat says so.</summary>
    public void MultiplayerPlayerDisconnected(string GCID)
    {
        bool english = Settings.Language == "English";
        for (int i = 0; i < Menus.OnlinePlayers.Count && i < RurerMonkeys.Length; i++)
        {
            var seat = RurerMonkeys[i];
            if (Menus.OnlinePlayers[i].GCID != GCID || seat.Model is null)
                continue;
            seat.Model.SetActive(false);
            if (i < MonkeyShadows.Count)
                MonkeyShadows[i].SetActive(false);
            AddChat(ChatLines.Disconnected(seat.ChatColor, Menus.OnlinePlayers[i].Name, english, Loc.L("OpponentDisconnected")));
        }
    }
}
