namespace Zindrel.Client;

/// <summary>
/// The camera intro: the mission screen with the host's planet and the typed brief, then the camera drops from above
/// the button and flies in behind the player's own avatar into the seat, where the countdown begins.
/// </summary>
public sealed partial class Game
{
    public const int PlanetPictureSize = 256;
    private const float TypingSeconds = 0.03f, TypewriterVolume = 0.6f, TypewriterFadeRate = 5, MissionScreenSeconds = 2;
    private const float CoverSpeed = 0.7f, SeatHeight = -2.65f, OverheadHeight = 1.36f, BehindSeatFactor = 7;
    private const float OverheadRate = 0.5f, OverheadFieldOfView = 105, OverheadTurn = 100;
    private const float FlyInRate = 0.2f, FlyInFadePoint = 0.4f, SeatFieldOfView = 80;

    /// <summary>
    /// How near the fly-in may bring the camera to the drawn head of the player's own avatar, which it ends inside of:
    /// closer, the avatar goes out of sight then rather than at the seat, so the inside of a head is never shown.
    /// </summary>
    public const float IntroHeadClearance = 0.5f;

    public GameObject? DestinationPlanetPicture, InGamePlanet, InGameToolButton, InGameToolGunIcon, InGameToolFingerIcon, InGameToolArrowIcon;
    public GameObject? InGameShip, InGameProgressBar;
    public Text? DestinationPlanetMissionText, DestinationPlanetForeignText, DestinationPlanetForeignDistanceText;
    public AudioSource? TypewriterSource, LostSource;

    public Vector3 YourInGamePosition;
    public Quaternion YourInGameRotation = Quaternion.Identity;

    /// <summary>The host's planet as the mission screen shows it, shared with the sky and the flight bar.</summary>
    public Sprite? DestinationPicture;

    public IEnumerator<Wait> CameraIntro()
    {
        var host = RurerMonkeys[0];
        if (DestinationPlanetPicture?.GetComponent<Image>() is { } picture)
            picture.Sprite = null;
        DestinationMenu?.SetActive(true);
        DrawDestination(host.PlanetString);
        DestinationPlanetName = host.PlanetName;
        StartRoutine(RotateDestinationPlanet(), nameof(RotateDestinationPlanet));

        LYVisibleScalar = Layout.LightYears;
        string hostName = Menus.OnlinePlayers.Count > 0 ? Menus.OnlinePlayers[0].Name : "";
        string brief = MissionBrief.Text(LYVisibleScalar, Loc.L("ly"), host.PlanetName, hostName);
        bool english = Settings.Language == "English";
        DestinationPlanetMissionText?.GameObject.SetActive(english);
        DestinationPlanetForeignText?.GameObject.SetActive(!english);
        if (DestinationPlanetForeignText is not null)
            DestinationPlanetForeignText.Value = PlainText.Of(host.PlanetName, MatchPrefix.PlanetNameLength);
        if (DestinationPlanetForeignDistanceText is not null)
            DestinationPlanetForeignDistanceText.Value = MissionBrief.Distance(LYVisibleScalar, Loc.L("ly"));

        if (TypewriterSource is not null)
        {
            TypewriterSource.Volume = TypewriterVolume;
            Menus.PlaySound(TypewriterSource);
        }
        for (int i = 0; i < brief.Length; i++)
        {
            if (DestinationPlanetMissionText is not null)
                DestinationPlanetMissionText.Value = brief[..i];
            yield return Wait.Seconds(TypingSeconds);
        }
        yield return Ramp(nameof(CameraIntro), TypewriterFadeRate, f =>
        {
            if (TypewriterSource is not null)
                TypewriterSource.Volume = Maths.Lerp(TypewriterVolume, 0, f);
        });
        TypewriterSource?.Stop();
        yield return Wait.Seconds(MissionScreenSeconds);

        SetPicture(InGamePlanet, DestinationPicture);
        SetPicture(WorldPlanet, DestinationPicture);
        if (Cover(0.5f, CoverSpeed) is { } cover)
            yield return cover;
        Cover(0, CoverSpeed);
        DestinationMenu?.SetActive(false);
        PlayIfAny(LostSource);

        var button = InGameButtonPosition;
        Transform.Position = button with { Y = SeatHeight };
        Transform.EulerAngles = new Vector3(0, InGameRotation, 0);
        Transform.Translate(new Vector3(0, 0, DistanceAwayFromButton));
        (YourInGamePosition, YourInGameRotation) = (Transform.Position, Transform.Rotation);
        Transform.Position = button with { Y = OverheadHeight };
        var avatar = OwnSeat()?.Model?.Transform.Position ?? YourInGamePosition;
        var behind = new Vector3(button.X + (avatar.X - button.X) * BehindSeatFactor, YourInGamePosition.Y, button.Z + (avatar.Z - button.Z) * BehindSeatFactor);

        yield return Ramp(nameof(CameraIntro), OverheadRate, f =>
        {
            SetFieldOfView(Maths.Lerp(OverheadFieldOfView, MatchFieldOfView, f));
            Transform.EulerAngles = new Vector3(90, 0, Maths.LerpAngle(-OverheadTurn - InGameRotation, -InGameRotation, f));
        });

        bool fading = false;
        yield return Ramp(nameof(CameraIntro), FlyInRate, f =>
        {
            var target = Maths.Lerp(behind, YourInGamePosition, 2 * f);
            Transform.Position = Maths.Lerp(Transform.Position, target, 1.5f * f);
            Transform.Rotation = Rotations.Blend(Transform.Rotation, YourInGameRotation, 1.4f * f);
            HideOwnAvatarWhenClose();
            if (!fading && f > FlyInFadePoint)
            {
                fading = true;
                StartRoutine(CameraIntroFade(), nameof(CameraIntroFade));
            }
        });
    }

    /// <summary>Covers the screen, seats the camera, shows the interface, hands the player the gun and starts the countdown.</summary>
    public IEnumerator<Wait> CameraIntroFade()
    {
        if (Cover(0.5f, CoverSpeed) is { } cover)
            yield return cover;
        StopRoutine(nameof(CameraIntro));
        yield return Wait.Seconds(0.2f);

        PlayIfAny(GongSource);
        VignetteMenu?.SetActive(false);
        OwnSeat()?.Model?.SetActive(false);
        if (Menus.YourIndex < MonkeyShadows.Count)
            MonkeyShadows[Menus.YourIndex].SetActive(false);
        Cover(0, 1);
        for (int i = 0; i < MonkeyNames.Count; i++)
        {
            if (i != Menus.YourIndex)
                MonkeyNames[i].SetActive(true);
        }
        Transform.Position = YourInGamePosition;
        Transform.Rotation = YourInGameRotation;
        if (GameObject.GetComponent<Gyro>() is { } gyro)
        {
            gyro.DefaultYRotation = InGameRotation;
            gyro.StartRoutine(gyro.Reorient(), nameof(Gyro.Reorient));
        }
        SetFieldOfView(SeatFieldOfView);

        InGameToolButton?.SetActive(false);
        SetAlpha(InGameToolGunIcon, 0.5f);
        SetAlpha(InGameToolFingerIcon, 1);
        if (InGameToolArrowIcon is not null)
            InGameToolArrowIcon.Transform.LocalScale = InGameToolArrowIcon.Transform.LocalScale with { X = 1 };
        IngameMenu?.SetActive(true);
        if (InGameShip is not null)
            InGameShip.Transform.LocalPosition = InGameShip.Transform.LocalPosition with { X = -0.5f * TrackWidth() };
        if (InGameProgressBar is not null)
            InGameProgressBar.Transform.LocalScale = InGameProgressBar.Transform.LocalScale with { X = 1 };
        foreach (var page in (ReadOnlySpan<GameObject?>)[GunsMenu, InGameReloadingWheel, InGameStunWheel, InGameTouchRing])
            page?.SetActive(false);

        Guns.Unequip();
        int gun = Saver.GetInt(Guns.CurrentGunKey);
        // A damaged save may name a gun that does not exist: the flight goes on as with none chosen, the first gun held out of
        // sight, since aiming needs a gun in hand.
        if (gun < 0 || gun > Guns.AllGuns.Count)
            gun = 0;
        Guns.Equip(gun != 0 ? gun - 1 : 0);
        Guns.Weapon?.SetActive(gun != 0);
        if (Gun is not null)
            Gun.StartRoutine(Gun.Reload(), nameof(Guns.Reload));
        InGameToolButton?.SetActive(gun != 0);

        StartRoutine(StartCountdown(), nameof(StartCountdown));
        StopRoutine(nameof(SendLookInfo));
        StartRoutine(SendLookInfo(), nameof(SendLookInfo));
    }

    /// <summary>Turns the mission screen's planet by a degree a second while the screen is up.</summary>
    public IEnumerator<Wait> RotateDestinationPlanet()
    {
        if (DestinationPlanetPicture is not { } planet)
            yield break;
        planet.Transform.LocalRotation = Quaternion.Identity;
        while (DestinationMenu is { ActiveSelf: true })
        {
            planet.Transform.Rotate(new Vector3(0, 0, World.Time.Delta));
            yield return Wait.Frame;
        }
    }

    /// <summary>Makes the picture of a planet text and puts it on the mission screen; an unreadable text gives the default planet.</summary>
    private void DrawDestination(string PlanetString)
    {
        var look = HomePlanet.Read(PlanetString).ToLook(PlanetPictureSize, atmosphere: true, lightAngle: 0);
        DestinationPicture = new Sprite(PlanetGenerator.Generate(look));
        SetPicture(DestinationPlanetPicture, DestinationPicture);
    }

    /// <summary>
    /// The shared ramp of every timed move: the step sees 0 in the first frame and then the factor grown by the rate times the frame
    /// time, up to a last step at 1.
    /// </summary>
    /// <param name="owner">The name of the routine that runs the ramp, so that stopping it by name stops the ramp too.</param>
    private Routine Ramp(string owner, float rate, Action<float> step) => StartRoutine(RampSteps(rate, step), owner);

    private IEnumerator<Wait> RampSteps(float rate, Action<float> step)
    {
        for (float f = 0; ; f += World.Time.Delta * rate)
        {
            step(MathF.Min(f, 1));
            if (f >= 1)
                yield break;
            yield return Wait.Frame;
        }
    }

    /// <summary>Starts a full-screen fade; the routine to wait for, or null without a menu controller.</summary>
    private Routine? Cover(float alpha, float speed) => Menu?.StartRoutine(Menu.Fade(alpha, speed));

    private void HideOwnAvatarWhenClose()
    {
        if (OwnSeat() is not { Model.ActiveSelf: true, Head: { } head } seat)
            return;
        foreach (var part in head.GameObject.GetComponentsInChildren<MeshRenderer>())
        {
            if (part.Mesh is not { } mesh)
                continue;
            var (centre, radius) = mesh.Data.Bounds;
            if (Vector3.Distance(Transform.Position, part.Transform.TransformPoint(centre)) - radius < IntroHeadClearance)
            {
                seat.Model!.SetActive(false);
                if (Menus.YourIndex < MonkeyShadows.Count)
                    MonkeyShadows[Menus.YourIndex].SetActive(false);
                return;
            }
        }
    }

    private RurerMonkey? OwnSeat() => Menus.YourIndex >= 0 && Menus.YourIndex < RurerMonkeys.Length ? RurerMonkeys[Menus.YourIndex] : null;

    private float TrackWidth() => InGameRewardIndicators.FirstOrDefault()?.Transform.Parent is RectTransform track ? track.Size.X : 0;

    private void SetFieldOfView(float degrees)
    {
        if (MainCamera is { } view)
            view.FieldOfView = degrees;
    }

    private static void PlayIfAny(AudioSource? source)
    {
        if (source is not null)
            Menus.PlaySound(source);
    }

    private static void SetAlpha(GameObject? item, float alpha)
    {
        if (item?.GetComponent<Graphic>() is { } graphic)
            graphic.Color = graphic.Color.WithAlpha(alpha);
    }

    private static void SetPicture(GameObject? item, Sprite? picture)
    {
        if (item?.GetComponent<Image>() is { } image)
            image.Sprite = picture;
        else if (item?.GetComponent<MeshRenderer>() is { } renderer && picture is not null)
            renderer.OwnMaterial.Texture = picture.Texture;
    }
}
