using System.Globalization;

namespace Zindrel.Client;

/// <summary>
/// The player's state: one table of texts kept for the whole run and written to "faults.def" in the private files folder, with a
/// backup. Typed values are stored in scrambled text forms that never depend on the device's culture. Main thread only.
/// </summary>
public static partial class Saver
{
    private const string DefaultDateText = "01/01/2011 01:01:01";

    private static Dictionary<string, string> myData = new(StringComparer.Ordinal);

    /// <summary>0 unread, 1 clean (read or saved, unchanged since), 2 changed.</summary>
    private static int saverState;

    /// <summary>Logs each step of opening and saving, never a value.</summary>
    public static int ShowDebug { get; set; }

    public static bool isOpen() => saverState > 0;

    public static bool needsSave() => saverState == 2;

    public static void VerifySaver()
    {
        if (saverState == 0)
            Open();
    }

    public static string Get(string key)
    {
        VerifySaver();
        return myData.GetValueOrDefault(key, "");
    }

    public static int GetInt(string key) => SaveFormat.UnscrambleInt(Get(key)) ?? 0;

    public static float GetFloat(string key) => SaveFormat.UnscrambleFloat(Get(key)) ?? 0;

    /// <summary>Odd and positive is true.</summary>
    public static bool GetBoolean(string key) => GetInt(key) % 2 == 1;

    public static DateTime GetDate(string key) => ParseDate(Get(key)) ?? ParseDate(DefaultDateText)!.Value;

    /// <summary>A null or empty value removes the key.</summary>
    public static void Set(string key, string? value)
    {
        VerifySaver();
        if (saverState == 0)
            GoingOnUnread();
        saverState = 2;
        if (string.IsNullOrEmpty(value))
            myData.Remove(key);
        else
            myData[key] = value;
    }

    public static void Set(string key, int value) => Set(key, SaveFormat.ScrambleInt(value));

    public static void Set(string key, float value) => Set(key, SaveFormat.ScrambleFloat(value));

    public static void SetFloat(string key, float value) => Set(key, value);

    /// <summary>Rounds to the nearest integer, halves to even.</summary>
    public static void SetInt(string key, float value)
    {
        var rounded = Math.Round((double)value, MidpointRounding.ToEven);
        Set(key, double.IsNaN(rounded) ? 0 : (int)Math.Clamp(rounded, int.MinValue, int.MaxValue));
    }

    /// <summary>A random number whose parity is the value, so that the stored text changes from one write to the next.</summary>
    public static void Set(string key, bool value)
    {
        int drawn = Random.Shared.Next(111, 887);
        Set(key, drawn % 2 == 1 == value ? drawn : drawn + 1);
    }

    public static void Set(string key, DateTime value) => Set(key, value.ToString("O", CultureInfo.InvariantCulture));

    private static DateTime? ParseDate(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date) ? date : null;

    /// <summary>A fresh process, for a test device.</summary>
    internal static void Reset()
    {
        myData = new(StringComparer.Ordinal);
        saverState = 0;
        ShowDebug = 0;
        ThePath = "";
        opened = mainWriteFailing = failureTold = progressUnread = unreadTold = false;
        unreadable.Clear();
    }
}
