namespace Zindrel.Client;

/// <summary>Medal grades 0 to 5 by score: each grade takes ten times the score of the one below.</summary>
public static class Medals
{
    public static int For(float score) => score > 100000 ? 5 : score > 10000 ? 4 : score > 1000 ? 3 : score > 100 ? 2 : score > 10 ? 1 : 0;

    public static string Numeral(int grade) => grade switch
    {
        1 => "I",
        2 => "II",
        3 => "III",
        4 => "IV",
        5 => "V",
        _ => "",
    };
}
