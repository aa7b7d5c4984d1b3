namespace Zindrel.Client;

/// <summary>Everything that decides a planet's picture.</summary>
/// <param name="Size">Width and height in pixels.</param>
/// <param name="Colors">Three colours: seas or basins, lowlands and highlands; on a gas giant, its bands.</param>
/// <param name="PlanetType"><see cref="GasGiant"/> or <see cref="Terrestrial"/>.</param>
/// <param name="CloudDensity">From 0 (a few wisps) to 1 (overcast).</param>
/// <param name="CloudTransparency">From 0 (solid) to 1 (a faint veil).</param>
/// <param name="CityDensity">From 0 to 1; most of the growth comes in the last tenth.</param>
/// <param name="LightAngle">In degrees, clockwise; at 180 the sun stands to the left and a little above.</param>
public sealed record PlanetLook(
    int Seed,
    int Size,
    IReadOnlyList<Color> Colors,
    int PlanetType,
    bool Oceans,
    bool Clouds,
    float CloudDensity,
    float CloudTransparency,
    bool Atmosphere,
    bool City,
    float CityDensity,
    float LightAngle)
{
    public const int GasGiant = 0;
    public const int Terrestrial = 1;
}
