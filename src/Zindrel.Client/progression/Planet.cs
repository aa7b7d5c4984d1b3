namespace Zindrel.Client;

/// <summary>
/// A planet picture in a UI image: completes whatever parameters were not given, draws the picture (on a worker thread when
/// <see cref="Threaded"/>) and shows it at the next frame. When requests overlap, only the latest one's picture is shown.
/// </summary>
public sealed class Planet : Component
{
    public int[] AvailableSizes = [256, 512];
    public bool Threaded;
    public bool CustomSeed, CustomSize, CustomColors, CustomPlanetType, CustomOceans, CustomClouds, CustomAtmosphere, CustomCity;
    public int Seed, Size = 256, PlanetType;
    public Color[] Colors = [Color.Blue, Color.Green, Color.Red];
    public bool Oceans, Clouds, Atmosphere, City;
    public Color OceanColor = HomePlanet.OceanColor;
    public float CloudTransparency = 0.25f, CloudDensity = 0.55f, CityDensity = 0.95f, LightAngle = 180;

    /// <summary>Runs a picture's work; tests replace it to order the workers themselves.</summary>
    internal static Action<Action> RunWorker = work => new Thread(() => work()) { IsBackground = true, Name = "Planet" }.Start();

    private readonly object gate = new();

    /// <summary>The newest picture computed and not yet shown, with the number of the request it answers.</summary>
    private (int Request, Texture Picture)? spriteObject;

    private volatile bool threadCompleted;
    private int requests;
    private Random random = new();

    /// <summary>The number of the latest request; its picture, and no older one, is shown.</summary>
    public int LatestRequest => requests;

    public RawImage? Picture { get; private set; }

    /// <summary>The planet as its text would give it.</summary>
    public HomePlanet Home => new(
        Seed, Colors, PlanetType == PlanetLook.Terrestrial, Oceans, Clouds, CloudDensity, CloudTransparency, City, CityDensity);

    /// <summary>Takes a planet's seed, colours, type, oceans, clouds and city as given.</summary>
    public void Set(HomePlanet planet)
    {
        (Seed, Colors, PlanetType, Oceans, Clouds) = (planet.Seed, [.. planet.Colors], planet.Terrestrial ? PlanetLook.Terrestrial : PlanetLook.GasGiant, planet.Oceans, planet.Clouds);
        if (planet.Clouds)
            (CloudDensity, CloudTransparency) = (planet.CloudDensity, planet.CloudTransparency);
        City = planet.City;
        if (planet.City)
            CityDensity = planet.CityDensity;
    }

    protected override void Start() => Generate();

    protected override void Update()
    {
        if (!threadCompleted)
            return;
        threadCompleted = false;
        Texture? picture = null;
        lock (gate)
        {
            if (spriteObject is { } done && done.Request == requests)
                picture = done.Picture;
            spriteObject = null;
        }

        if (picture is null)
            return;
        Picture ??= GameObject.GetComponent<RawImage>() ?? GameObject.AddComponent<RawImage>();
        Picture.Texture = picture;
    }

    /// <summary>Draws what was not given, then computes the picture.</summary>
    public void Generate()
    {
        if (!CustomSeed)
            Seed = random.Next(100_000_001);
        if (!CustomSize && AvailableSizes.Length > 0)
            Size = AvailableSizes[random.Next(AvailableSizes.Length)];
        if (!CustomColors)
            Colors = PlanetGenerator.ColorsFromSeed(Seed);
        if (!CustomPlanetType)
        {
            PlanetType = random.NextSingle() < 0.5f ? PlanetLook.GasGiant : PlanetLook.Terrestrial;
            if (PlanetType == PlanetLook.GasGiant)
                Atmosphere = false;
        }

        if (!CustomOceans)
            Oceans = random.NextSingle() < 0.5f;
        if (Oceans && Colors.Length > 0)
            Colors[0] = OceanColor;
        if (!CustomClouds)
        {
            Clouds = PlanetType == PlanetLook.Terrestrial && random.NextSingle() < 0.5f;
            if (Clouds)
                (CloudDensity, CloudTransparency) = (random.Range(0.25f, 0.75f), random.Range(0.25f, 0.75f));
        }

        if (!CustomAtmosphere)
            Atmosphere = random.NextSingle() < 0.5f || (PlanetType == PlanetLook.Terrestrial && Oceans);
        if (!CustomCity)
        {
            City = random.NextSingle() < 0.5f;
            if (City)
                CityDensity = random.Range(0.9f, 1);
        }

        int request = ++requests;
        var look = new PlanetLook(
            Seed, Size, [.. Colors], PlanetType, Oceans, Clouds, CloudDensity, CloudTransparency, Atmosphere, City, CityDensity, LightAngle);
        if (Threaded)
            RunWorker(() => GenerateSprite(look, request));
        else
            GenerateSprite(look, request);
    }

    /// <summary>Computes a picture and hands it over; it may run on any thread.</summary>
    private void GenerateSprite(PlanetLook look, int request)
    {
        var picture = PlanetGenerator.Generate(look);
        _ = picture.Pixels;
        lock (gate)
        {
            if (spriteObject is { } waiting && waiting.Request > request)
                return;
            spriteObject = (request, picture);
        }

        threadCompleted = true;
    }
}
