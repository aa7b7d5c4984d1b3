using System.Globalization;

namespace Zindrel.Client;

/// <summary>
/// A number far beyond a float's range: a mantissa times ten to a power. Normal form keeps the mantissa from 1 up to 10 for
/// powers of 0 or more; a value below 1 stops at the power -1.
/// </summary>
public readonly record struct Super
{
    /// <summary>The value that stands for positive infinity.</summary>
    public static readonly Super Infinity = new(1f, int.MaxValue);

    /// <summary>Powers more than this far apart do not add: the smaller value is lost in the larger one's mantissa.</summary>
    private const int AddRange = 8;

    /// <summary>Suffixes by power of a thousand; past the last they start again, doubled.</summary>
    private const string Suffixes = "EKMBTqQsSoNdUDxyz*&^#@!weripafghcvWERPAFGHCV~`;kmbtnuXYZ";

    /// <summary>Longest run of one suffix in a text; far larger values show as infinite.</summary>
    private const int MaxSuffixDoublings = 4;

    public Super(float mantissa, int tens)
    {
        // An infinite mantissa would never leave the loops below.
        if (float.IsInfinity(mantissa))
        {
            (Base, Tens) = (mantissa > 0 ? 1 : -1, int.MaxValue);
            return;
        }

        while (MathF.Abs(mantissa) >= 10 && tens < int.MaxValue)
        {
            tens++;
            mantissa *= 0.1f;
        }

        while (MathF.Abs(mantissa) < 1 && tens >= 0 && mantissa != 0)
        {
            tens--;
            mantissa *= 10;
        }

        (Base, Tens) = (mantissa, tens);
    }

    public Super(float value) : this(value, 0)
    {
    }

    private Super((float Mantissa, int Tens) raw) => (Base, Tens) = raw;

    public float Base { get; }

    public int Tens { get; }

    public static implicit operator Super(float value) => new(value);

    public static Super operator -(Super a) => new(-a.Base, a.Tens);

    public static Super operator +(Super a, Super b) => Sum(a, b, 1);

    public static Super operator -(Super a, Super b) => Sum(a, b, -1);

    public static Super operator *(Super a, Super b) => new(a.Base * b.Base, Power(a.Tens + (long)b.Tens));

    public static Super operator /(Super a, Super b) => new(a.Base / b.Base, Power(a.Tens - (long)b.Tens));

    public static bool operator <(Super a, Super b)
    {
        if (a == b)
            return false;
        if ((b.Base >= 0 && a.Base < 0) || (a.Base <= 0 && b.Base > 0))
            return true;
        if ((a.Base > 0 && b.Base <= 0) || (a.Base >= 0 && b.Base < 0))
            return false;
        if (a.Tens == b.Tens)
            return a.Base < b.Base;
        return a.Base < 0 && b.Base < 0 ? a.Tens > b.Tens : a.Tens < b.Tens;
    }

    public static bool operator >(Super a, Super b) => a != b && !(a < b);

    public static bool operator <=(Super a, Super b) => a < b || a == b;

    public static bool operator >=(Super a, Super b) => !(a < b);

    /// <summary>Mantissa times itself <paramref name="power"/> times, to two decimals of the mantissa; 1 for powers of 0 or less.</summary>
    public static Super Pow(float mantissa, int power)
    {
        float m = 1;
        long tens = 0;
        for (var i = 0; i < power && float.IsFinite(m); i++)
        {
            m *= mantissa;
            while (m > 1000 && float.IsFinite(m))
            {
                tens += 3;
                m *= 0.001f;
            }
        }

        return new Super(Maths.RoundToInt(m * 100) * 0.01f, Power(tens));
    }

    public static Super Abs(Super a) => new(MathF.Abs(a.Base), a.Tens);

    public static Super Clamp(Super a, Super low, Super high) => a < low ? low : a == high ? a : a < high ? a : high;

    public static Super Lerp(Super a, Super b, float factor) => a + (b - a) * factor;

    /// <summary>The value as a float, at most 10^9.</summary>
    public static float ToFloat(Super a) => a < 1e9f ? a.Base * Ten(a.Tens) : 1e9f;

    /// <summary>To the nearest whole number, halves to even, while the value has fewer than four digits.</summary>
    public static Super Round(Super a) =>
        a.Tens >= 3 ? a : Unnormalised(MathF.Round(a.Base * Ten(a.Tens), MidpointRounding.ToEven) / Ten(a.Tens), a.Tens);

    public static Super Floor(Super a) => a.Tens >= 3 ? a : Unnormalised(MathF.Floor(a.Base * Ten(a.Tens)) / Ten(a.Tens), a.Tens);

    /// <summary>The mantissa cut to the digits that the text form shows without decimals.</summary>
    public static Super Even(Super a)
    {
        int p = a.Tens % 3;
        return Unnormalised(MathF.Round(a.Base * Ten(p), MidpointRounding.ToEven) / Ten(p), a.Tens);
    }

    /// <summary>The short form without decimals: "1M" for 1.23 million.</summary>
    public static string SuperString(Super a) => Text(a, "F0");

    /// <summary>Mantissa and power in the device's culture, for example "1.5,3".</summary>
    public static string Raw(Super a) => a.Base.ToString(CultureInfo.CurrentCulture) + "," + a.Tens.ToString(CultureInfo.CurrentCulture);

    /// <summary>The short form with two decimals in the device's culture: 1.23 followed by M for 1.23 million.</summary>
    public override string ToString() => Text(this, "F2");

    private static string Text(Super a, string decimals)
    {
        if (a.Tens < 3)
        {
            // Adding zero turns the -0 that a small negative value rounds to into 0, which is written without a sign.
            float whole = MathF.Round(a.Base * Ten(a.Tens), MidpointRounding.ToEven) + 0f;
            return decimals == "F0" ? whole.ToString("F0", CultureInfo.CurrentCulture) : whole.ToString(CultureInfo.CurrentCulture);
        }

        int group = a.Tens / 3;
        int doublings = group / Suffixes.Length;
        if (doublings > MaxSuffixDoublings)
            return (a.Base < 0 ? "-" : "") + "∞";

        var suffix = Suffixes[group - Suffixes.Length * doublings].ToString();
        for (var i = 0; i < doublings; i++)
            suffix += suffix;

        float mantissa = MathF.Round(a.Base * Ten(a.Tens % 3) * 100, MidpointRounding.ToEven) / 100 + 0f;
        return mantissa.ToString(decimals, CultureInfo.CurrentCulture) + suffix;
    }

    private static Super Sum(Super a, Super b, int sign)
    {
        int tens = Math.Max(a.Tens, b.Tens);
        if (Math.Abs((long)a.Tens - b.Tens) > AddRange)
            return new Super(a.Tens > b.Tens ? a.Base : sign * b.Base, tens);
        return new Super(a.Base / Ten(tens - a.Tens) + sign * b.Base / Ten(tens - b.Tens), tens);
    }

    private static float Ten(int power) => MathF.Pow(10, power);

    private static int Power(long tens) => (int)Math.Clamp(tens, int.MinValue, int.MaxValue);

    /// <summary>Without normalising.</summary>
    private static Super Unnormalised(float mantissa, int tens) => new((mantissa, tens));
}
