namespace Zindrel.Client;

/// <summary>
/// The game controller: scene start and tables, match set-up and loop, peer messages, game over, the tutorial and the
/// game's own buttons. One file per concern, each in the folder of its concern.
/// </summary>
public sealed partial class Game : Component
{
    public const int RewardIndicatorCount = MatchLayout.Indicators;
    public const int MaximumArtifactTemplates = 999;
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
    public List<GameObject> Monkeys = [];
    public List<GameObject> MonkeyGunObjects = [];
    public GameObject? InGamePlus, InGameRewardIndicator, Artifact3DPanel, ArtifactPanel;
    public AudioSource? MenuMusic;

    public Color MonkeyLightsDefaultColor = Color.White;
    public float InGamePlusOriginalPosition;
    public GameObject[] InGameRewardIndicators = [];
    public RurerMonkey[] RurerMonkeys = [new(), new(), new()];
    public Quaternion[] PreviousHeadRotations = new Quaternion[3], PreviousArmRotations = new Quaternion[3], PreviousForearmRotations = new Quaternion[3];
    public List<GameObject> ArtifactPrefabs = [];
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
        FindArtifactTemplates();
        FillTables();

        AddCurrency(Curr.Diamonds, 0);
        AddXP(0);
        FirstLaunch();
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

    private void FindArtifactTemplates()
    {
        ArtifactPrefabs = [];
        for (int n = 0; n < MaximumArtifactTemplates; n++)
        {
            if (World.AllObjects().FirstOrDefault(item => item.Name == "Artifact" + n.ToString(WireNumbers.Culture)) is not { } template)
                break;
            template.SetActive(false);
            template.Name = n.ToString(WireNumbers.Culture);
            ArtifactPrefabs.Add(template);
        }
        if (ArtifactPrefabs.Count == 0)
            World.Log.Warning("Empty artifact prefabs!!!");
    }

    private void FillTables()
    {
        bool english = Settings.Language == "English";
        int outfits = Math.Max(Monkeys.Count, Outfits.All.Count);
        CharacterNames = [.. Enumerable.Range(0, outfits).Select(i => i < Outfits.All.Count ? Outfits.All[i].Name : "")];
        CharacterStats = [.. Enumerable.Range(0, outfits).Select(i => i < Outfits.All.Count ? Outfits.All[i].Recovery : 0)];
        int guns = Math.Max(MonkeyGunObjects.Count, GunTable.All.Count);
        GunNames = [.. Enumerable.Range(0, guns).Select(i => i < GunTable.All.Count ? GunTable.Name(i, english) : "")];
        GunStats0 = [.. Enumerable.Range(0, guns).Select(i => i < GunTable.All.Count ? GunTable.All[i].Stun : 0)];
        GunStats1 = [.. Enumerable.Range(0, guns).Select(i => i < GunTable.All.Count ? GunTable.All[i].Cooldown : 0)];
        RankNames = [.. Ranks.Names];
    }

    /// <summary>The first launch names the player and the home planet, and draws the planet.</summary>
    private void FirstLaunch()
    {
        if (Saver.GetBoolean("LaunchedBefore"))
            return;
        Menus.SetPlayerName(Loc.L("Player") + random.Next(1, 99).ToString(WireNumbers.Culture));
        Saver.Set("YourPlanetName", Loc.L("Planet") + random.Next(1, 99).ToString(WireNumbers.Culture));
        Saver.Set("YourPlanet", HomePlanet.Draw(random, HomePlanet.Default).Write());
        Saver.Set("LaunchedBefore", true);
        Saver.Save();
    }
}
