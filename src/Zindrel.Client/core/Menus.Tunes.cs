using System.Globalization;
using static System.FormattableString;

namespace Zindrel.Client;

public sealed partial class Menus
{
    /// <summary>Stands in <see cref="TunesList"/> for a reserved position, whose server value is skipped.</summary>
    public const string ReservedTune = "";

    public static Dictionary<string, float> Tunes { get; private set; } = [];

    public static Dictionary<string, string> TunesStrings { get; private set; } = [];

    /// <summary>Tune names in registration order: the index is the position in the server's reply.</summary>
    public static List<string> TunesList { get; private set; } = [];

    public static List<bool> TuningVariableIsString { get; private set; } = [];

    public static bool RefreshedTunes { get; private set; }

    public static bool ReceivedTuneVariable { get; private set; }

    /// <summary>Registers every position of <see cref="TuneTable"/>; a tune kept from an earlier run starts at that value.</summary>
    public static void InitializeTunes()
    {
        (Tunes, TunesStrings, TunesList, TuningVariableIsString) = ([], [], [], []);
        RefreshedTunes = Saver.GetBoolean("RefreshedTunes");
        foreach (var slot in TuneTable.Slots)
        {
            if (slot.Name is null)
                AddReserved();
            else if (slot.Text is not null)
                TuneAdd(slot.Name, slot.Text);
            else
                TuneAdd(slot.Name, slot.Number);
        }
        Saver.Set("RefreshedTunes", true);
    }

    /// <summary>
    /// A stored value that is not finite gives way to the default, as one from the server does: only a damaged save holds one, and
    /// an endless start countdown kept every flight from leaving.
    /// </summary>
    public static void TuneAdd(string SaverVar, float Var)
    {
        TuningVariableIsString.Add(false);
        ReceivedTuneVariable = true;
        if (RefreshedTunes && Saver.Get(SaverVar).Length > 0 && float.IsFinite(Saver.GetFloat(SaverVar)))
            Var = Saver.GetFloat(SaverVar);
        else
            Saver.SetFloat(SaverVar, Var);
        Tunes[SaverVar] = Var;
        TunesList.Add(SaverVar);
    }

    public static void TuneAdd(string SaverVar, string Var)
    {
        TuningVariableIsString.Add(true);
        ReceivedTuneVariable = true;
        if (RefreshedTunes && Saver.Get(SaverVar) is { Length: > 0 } stored)
            Var = stored;
        else
            Saver.Set(SaverVar, Var);
        TunesStrings[SaverVar] = Var;
        TunesList.Add(SaverVar);
    }

    public static float Tune(string Name)
    {
        if (Tunes.TryGetValue(Name, out var value))
            return value;
        Host.World.Log.Error("Tune key " + Name + " not present in Tunes dictionary");
        return 0;
    }

    public static string TuneString(string Name)
    {
        if (TunesStrings.TryGetValue(Name, out var value))
            return value;
        Host.World.Log.Error("Tune key " + Name + " not present in TunesStrings dictionary");
        return "";
    }

    /// <summary>
    /// Applies the server's values by position, all of them or none: a reply with fewer values than positions changes nothing.
    /// Numbers are read in the invariant culture, as the server writes them; one that is not finite does not parse.
    /// </summary>
    public static void ParseServerTunes(string[] fields, int first)
    {
        var log = Host.World.Log;
        var values = fields.Skip(first).ToArray();
        int positions = TunesList.Count;
        if (values.Length == 0)
        {
            log.Error("Game.InitializeTune() defined tune variables, but we didn't receive any back from server");
            return;
        }
        if (values.Length >= positions)
        {
            int p = 0;
            foreach (var value in values)
            {
                if (p >= positions)
                {
                    log.Info("More server tunes than expected. Value: " + value);
                    continue;
                }
                ApplyTune(TunesList[p], TuningVariableIsString[p], value, log);
                p++;
            }
        }
        if (values.Length != positions)
            log.Error(Invariant($"Game.InitializeTune() defined {positions} tunes, but we received {values.Length} from server"));
    }

    private static void ApplyTune(string name, bool isText, string value, Log log)
    {
        if (name == ReservedTune)
            return;
        if (isText)
        {
            TunesStrings[name] = value;
            Saver.Set(name, value);
        }
        else if (float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number))
        {
            Tunes[name] = number;
            Saver.SetFloat(name, number);
        }
        else
        {
            log.Error("Tuning variable named " + name + " is a number according to Game.InitializeTune(), but the server variable couldn't be parsed");
        }
    }

    private static void AddReserved()
    {
        TuningVariableIsString.Add(false);
        TunesList.Add(ReservedTune);
    }

    /// <summary>A fresh process, for a test device.</summary>
    internal static void ResetTunes()
    {
        (Tunes, TunesStrings, TunesList, TuningVariableIsString) = ([], [], [], []);
        RefreshedTunes = ReceivedTuneVariable = false;
        serverBase = null;
    }
}
