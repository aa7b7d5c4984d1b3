using System.Globalization;

namespace Zindrel.Client;

public sealed partial class Remotes
{
    private static readonly int[] IdentityCodes = [1, 2, 3, 10, 69, 70];

    private const int PopularityFull = 13;

    /// <summary>Applies an unlock-check reply. Every reply ends the check, one that matches no known form with failure.</summary>
    public void HandleUnlocks(string[] fields)
    {
        if (fields.Length < 2 || Integer(fields[0]) is not { } code)
        {
            CheckUnlocksCompleted(false);
            return;
        }
        int magnitude = code == int.MinValue ? int.MaxValue : Math.Abs(code);
        if (IdentityCodes.Contains(magnitude) && fields.Length >= 3 && fields[1].Length == 6)
            CheckUnlocksCompleted(ApplyIdentity(code, magnitude, fields));
        else if (code is 6 or 7 or 9)
            ApplyPrize(code, fields[1]);
        else
        {
            World.Log.Warning($"The unlock check got a reply of an unknown form (code {fields[0]}).");
            CheckUnlocksCompleted(false);
        }
    }

    /// <returns>Whether all of the reply could be applied.</returns>
    private bool ApplyIdentity(int code, int magnitude, string[] fields)
    {
        Saver.Set("code", fields[1]);
        Saver.Set("Secret", fields[2]);
        bool whole = true;
        int tunesFrom = 3;
        if (fields.Length >= 4 && magnitude != 1)
        {
            tunesFrom = 4;
            if (magnitude == 2)
            {
                // A count that is no number leaves the rest of the reply in doubt: the tunes after it are not taken either.
                if (!ApplyPopularity(fields[3]))
                    return false;
            }
            else
            {
                StoreServerTime(fields[3]);
                if (magnitude == 10)
                {
                    tunesFrom = 6;
                    whole = ApplyDeliveries(fields);
                }
                if (code == 70)
                    Saver.Set("Banned", false);
                else if (code == 69)
                    Saver.Set("Banned", true);
            }
        }
        if (Menus.ReceivedTuneVariable)
            Menus.ParseServerTunes(fields, Math.Min(tunesFrom, fields.Length));
        return whole;
    }

    private bool ApplyPopularity(string count)
    {
        if (Integer(count) is not { } n)
            return false;
        var score = (int)Math.Clamp(Math.Round(n / (float)PopularityFull * 100, MidpointRounding.ToEven), 0, 100);
        Saver.Set("Popularity", score);
        Saver.Set("NumberOfFriendsWhoEnteredYourCode", n);
        StartRoutine(nameof(RemotePopularityRetrieved));
        return true;
    }

    /// <summary>
    /// Field 4 lists deliveries by currency after a reserved first element; field 5 is game data. The store is saved once for the
    /// whole list: a save per element rewrites the file as many times as the reply has commas, and a long list froze the game.
    /// </summary>
    private bool ApplyDeliveries(string[] fields)
    {
        if (fields.Length < 5)
            return false;
        var list = fields[4].Split(',');
        for (int k = 1; k < list.Length; k++)
        {
            if (Integer(list[k]) is int amount && amount > 0)
                RemoteAddPrize(k - 1, amount);
        }
        Saver.Save();
        if (fields.Length < 6)
            return false;
        StartRoutine(nameof(RemoteAddGameData), fields[5]);
        return true;
    }

    /// <summary>A prize reply is followed by a new check, which announces the end.</summary>
    private void ApplyPrize(int code, string amounts)
    {
        var parts = code == 9 ? amounts.Split(',') : [amounts];
        int currency0 = code == 7 ? 1 : 0;
        if (Integer(parts[0]) is int first && first > 0)
            RemoteAddPrize(currency0, first);
        if (code == 9 && parts.Length > 1 && Integer(parts[1]) is int second && second > 0)
            RemoteAddPrize(1, second);
        Saver.Save();
        StartRoutine(nameof(CheckUnlocks));
    }

    private static int? Integer(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;
}
