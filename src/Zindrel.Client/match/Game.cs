namespace Zindrel.Client;

/// <summary>
/// The game controller: scene start and tables, match set-up and loop, peer messages, game over, the tutorial and the
/// game's own buttons. One file per concern, each in the folder of its concern.
/// </summary>
public sealed partial class Game : Component
{
    public const int RewardIndicatorCount = MatchLayout.Indicators;
    public static readonly Color SceneAmbient = new(0.2f, 0.2f, 0.2f);

    public static Menus? Menu;
    public static Guns? Gun;

    /// <summary>Seconds since blast-off; negative while not counting.</summary>
    public float timeCount = -1;

    /// <summary>The self-destruct button's place; the three seats stand around it.</summary>
    public Vector3 InGameButtonPosition = new(64, -5, 9);

    /// <summary>How far a seat stands from the button along its facing; negative is behind.</summary>
    public float DistanceAwayFromButton = -1.1f;

    public float PopupDelay = 0.5f;
    public float LYVisibleScalar = 20;
    public string StartingArtifact = "";
    public int CrewBonusPercentage = 1;

    /// <summary>Set with the scene: the seat lights, outfit models by number and the third-person guns by number.</summary>
    public List<Light> MonkeyLights = [];
    public GameObject? InGamePlus, InGameRewardIndicator;
    public AudioSource? MenuMusic;

    public Color MonkeyLightsDefaultColor = Color.White;
    public float InGamePlusOriginalPosition;
    public GameObject[] InGameRewardIndicators = [];
    public RurerMonkey[] RurerMonkeys = [new(), new(), new()];
    public Quaternion[] PreviousHeadRotations = new Quaternion[3], PreviousArmRotations = new Quaternion[3], PreviousForearmRotations = new Quaternion[3];
    public List<string> CharacterNames = [], GunNames = [], RankNames = [];
    public List<float> CharacterStats = [], GunStats0 = [], GunStats1 = [];

    /// <summary>A test of one device, which only the launcher turns on: the play button seats two stand-ins.</summary>
    private bool allFake;

    private readonly Random random = new();

    private Camera? camera;

    /// <summary>The controller object's own camera, the player's view.</summary>
    public Camera? MainCamera => camera ??= GameObject.GetComponent<Camera>();

    protected override void Awake() => allFake = GameSettings.Current.Solo;

    /// <summary>The scene start: tables, the flight bar's markers, the seat records, the first-launch profile, then menu mode.</summary>
    protected override void Start()
    {
        Menu = GameObject.GetComponent<Menus>() ?? Menus.Menu;
        Gun = GameObject.GetComponent<Guns>();
        World.Rendering.AmbientSky = SceneAmbient;
        if (MonkeyLights.Count > 0)
            MonkeyLightsDefaultColor = MonkeyLights[0].Color;

        Gun?.Initialize();
        if (Guns.CameraGuns is { } gunCamera && gunCamera.GameObject.GetComponent<FlareLayer>() is null)
            gunCamera.GameObject.AddComponent<FlareLayer>();

        if (InGamePlus is not null)
            InGamePlusOriginalPosition = InGamePlus.Transform.LocalPosition.Y;
        MakeRewardIndicators();
        RurerMonkeys = [new(), new(), new()];
        PreviousHeadRotations = new Quaternion[3];
        PreviousArmRotations = new Quaternion[3];
        PreviousForearmRotations = new Quaternion[3];
        FillTables();
        StartProgression();
        AddCurrency(Curr.Diamonds, 0);
        AddXP(0);
        AddWeekly(0);
        AddCareer(0);
        CrewStart();
        if (!Menus.MuteMusic)
            MenuMusic?.Play();
        if (Menu is not null)
            StartRoutine(Menu.LoadGame(0), nameof(Menus.LoadGame));
    }

    private void MakeRewardIndicators()
    {
        if (InGameRewardIndicator is not { } template)
            return;
        template.SetActive(false);
        InGameRewardIndicators = new GameObject[RewardIndicatorCount];
        for (int i = 0; i < RewardIndicatorCount; i++)
        {
            var indicator = template.Clone(template.Transform.Parent);
            indicator.Name = template.Name + i.ToString(WireNumbers.Culture);
            indicator.Transform.SetSiblingIndex(i);
            InGameRewardIndicators[i] = indicator;
        }
    }

    private void FillTables()
    {
        bool english = Settings.Language == "English";
        int outfits = Math.Max(Monkeys.Length, Outfits.All.Count);
        CharacterNames = [.. Enumerable.Range(0, outfits).Select(i => i < Outfits.All.Count ? Outfits.All[i].Name : "")];
        CharacterStats = [.. Enumerable.Range(0, outfits).Select(i => i < Outfits.All.Count ? Outfits.All[i].Recovery : 0)];
        int guns = Math.Max(MonkeyGunObjects.Length, GunTable.All.Count);
        GunNames = [.. Enumerable.Range(0, guns).Select(i => i < GunTable.All.Count ? GunTable.Name(i, english) : "")];
        GunStats0 = [.. Enumerable.Range(0, guns).Select(i => i < GunTable.All.Count ? GunTable.All[i].Stun : 0)];
        GunStats1 = [.. Enumerable.Range(0, guns).Select(i => i < GunTable.All.Count ? GunTable.All[i].Cooldown : 0)];
        RankNames = [.. Ranks.Names];
    }
}
