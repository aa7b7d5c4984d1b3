using System.Globalization;

namespace Zindrel.Client;

/// <summary>
/// A shot's end point as the other players receive it: "x,y,z", each the shortest text of at most seven significant
/// digits, with a point for the decimal mark on every device and exponent form below 1E-04 and above 9999999.
/// </summary>
public static class ShotPoint
{
    public static string Write(Vector3 point) => $"{Number(point.X)},{Number(point.Y)},{Number(point.Z)}";

    /// <summary>The first three fields as numbers, or null when there are fewer or one is not a finite number.</summary>
    public static Vector3? Read(string text)
    {
        var parts = text.Split(',');
        if (parts.Length < 3)
            return null;
        var values = new float[3];
        for (int i = 0; i < 3; i++)
        {
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]) || !float.IsFinite(values[i]))
                return null;
        }
        return new Vector3(values[0], values[1], values[2]);
    }

    private static string Number(float value) => value.ToString("G7", CultureInfo.InvariantCulture);
}
