namespace Zindrel.Client;

/// <summary>
/// A home planet as it is saved and sent to the other players. Its text is seed, three colours, type, oceans, clouds and city
/// joined by ",,", with "." as the decimal mark on every device; it never holds three commas in a row.
/// </summary>
/// <param name="Colors">Exactly three, each component 0 to 1; written to the nearest tenth.</param>
/// <param name="CloudDensity">0 to 1; with <paramref name="CloudTransparency"/>, kept only while <paramref name="Clouds"/> is on.</param>
/// <param name="CityDensity">0 to 1, written with two decimals; kept only while <paramref name="City"/> is on.</param>
public sealed record HomePlanet(
    int Seed,
    IReadOnlyList<Color> Colors,
    bool Terrestrial,
    bool Oceans,
    bool Clouds,
    float CloudDensity,
    float CloudTransparency,
    bool City,
    float CityDensity)
{
    /// <summary>The first colour of every planet with oceans.</summary>
    public static readonly Color OceanColor = new(0.11f, 0.42f, 0.63f);

    private const string Separator = ",,";

    /// <summary>Shown for a planet whose text cannot be read: a blue and green world under light cloud.</summary>
    public static HomePlanet Default { get; } = new(
        Seed: 42,
        [new Color(0.1f, 0.4f, 0.6f), new Color(0.3f, 0.7f, 0.3f), new Color(0.9f, 0.9f, 0.8f)],
        Terrestrial: true,
        Oceans: true,
        Clouds: true,
        CloudDensity: 0.5f,
        CloudTransparency: 0.4f,
        City: false,
        CityDensity: 0);

    public string Write() => string.Join(
        Separator,
        WireNumbers.Text(Seed),
        string.Join(',', Colors.Select(color => string.Join('x', Tenth(color.R), Tenth(color.G), Tenth(color.B)))),
        Terrestrial ? "1" : "0",
        Oceans ? "1" : "0",
        Clouds ? General(CloudDensity) + "," + General(CloudTransparency) : "0",
        City ? WireNumbers.Fixed(Math.Clamp(CityDensity, 0, 1), 2) : "0");

    /// <summary>The planet of a text, or <see cref="Default"/> when the text is malformed or a number is out of range.</summary>
    public static HomePlanet Read(string? text) => TryRead(text) ?? Default;

    public static HomePlanet? TryRead(string? text)
    {
        var parts = (text ?? "").Split(Separator);
        if (parts.Length != 6 || !WireNumbers.TryInt(parts[0], out var seed))
            return null;

        var colorTexts = parts[1].Split(',');
        if (colorTexts.Length != 3)
            return null;

        var colors = new Color[3];
        for (var i = 0; i < colors.Length; i++)
        {
            var rgb = colorTexts[i].Split('x');
            if (rgb.Length != 3 || !TryUnit(rgb[0], out var r) || !TryUnit(rgb[1], out var g) || !TryUnit(rgb[2], out var b))
                return null;
            colors[i] = new Color(r, g, b);
        }

        bool clouds = parts[4] != "0";
        float density = 0, transparency = 0;
        if (clouds)
        {
            var look = parts[4].Split(',');
            if (look.Length != 2 || !TryUnit(look[0], out density) || !TryUnit(look[1], out transparency))
                return null;
        }

        bool city = parts[5] != "0";
        float cityDensity = 0;
        if (city && !TryUnit(parts[5], out cityDensity))
            return null;

        // Any text but "0" switches type and oceans on, as older planets were written.
        return new HomePlanet(seed, colors, parts[2] != "0", parts[3] != "0", clouds, density, transparency, city, cityDensity);
    }

    /// <summary>
    /// What the picture generator needs; oceans replace the first colour. Size, atmosphere and light belong to the picture, not
    /// to the planet.
    /// </summary>
    public PlanetLook ToLook(int size, bool atmosphere, float lightAngle) => new(
        Seed,
        size,
        Oceans ? [OceanColor, Colors[1], Colors[2]] : Colors,
        Terrestrial ? PlanetLook.Terrestrial : PlanetLook.GasGiant,
        Oceans,
        Clouds,
        CloudDensity,
        CloudTransparency,
        atmosphere,
        City,
        CityDensity,
        lightAngle);

    /// <summary>
    /// A fresh planet for the chooser, the draws in a fixed order. A gas giant keeps the cloud look of <paramref name="previous"/>,
    /// which its picture ignores.
    /// </summary>
    public static HomePlanet Draw(Random random, HomePlanet previous)
    {
        int seed = random.Next(1000);
        var colors = new Color[3];
        for (var i = 0; i < colors.Length; i++)
            colors[i] = Color.Hsv(random.NextSingle(), random.Range(0.5f, 1), 1);

        bool terrestrial = random.NextSingle() >= 0.5f;
        bool oceans = random.NextSingle() < 0.5f;
        if (oceans)
            colors[0] = OceanColor;

        float density = previous.CloudDensity, transparency = previous.CloudTransparency;
        if (terrestrial)
        {
            density = random.Range(0.25f, 0.75f);
            transparency = random.Range(0.25f, 0.75f);
        }

        bool city = random.NextSingle() < 0.8f;
        float cityDensity = city ? random.Range(0.9f, 1) : previous.CityDensity;
        return new HomePlanet(seed, colors, terrestrial, oceans, terrestrial, density, transparency, city, cityDensity);
    }

    public bool Equals(HomePlanet? other) =>
        other is not null && Seed == other.Seed && Colors.SequenceEqual(other.Colors) && Terrestrial == other.Terrestrial
        && Oceans == other.Oceans && Clouds == other.Clouds && CloudDensity.Equals(other.CloudDensity)
        && CloudTransparency.Equals(other.CloudTransparency) && City == other.City && CityDensity.Equals(other.CityDensity);

    public override int GetHashCode() => HashCode.Combine(Seed, Terrestrial, Oceans, Clouds, City);

    private static string Tenth(float component) => WireNumbers.Fixed(Math.Clamp(component, 0, 1), 1);

    private static string General(float value) => Math.Clamp(value, 0, 1).ToString("0.#######", WireNumbers.Culture);

    private static bool TryUnit(string text, out float value) => WireNumbers.TryFloat(text, out value) && value is >= 0 and <= 1;
}
