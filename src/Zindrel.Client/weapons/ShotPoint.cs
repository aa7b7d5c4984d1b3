using System.Globalization;

namespace Zindrel.Client;

/// <summary>
/// A shot's end point as the other players receive it: "x,y,z", each the shortest text of at most seven significant
/// digits, with a point for the decimal mark on every device and exponent form below 1E-04 and above 9999999.
/// </summary>
public static class ShotPoint
{
    public static string Write(Vector3 point) => $"{Number(point.X)},{Number(point.Y)},{Number(point.Z)}";

    private static string Number(float value) => value.ToString("G7", CultureInfo.InvariantCulture);
}
