using System.Globalization;

namespace Zindrel.Server;

/// <summary>The tune table with the operator's values in place.</summary>
internal sealed class Tunes
{
    private const string WeekTune = "TuneConquestWeek";

    private readonly TuneSlot[] slots = [.. TuneTable.Slots];

    /// <exception cref="FormatException">A setting names no tune, or holds a value that a game could not read.</exception>
    public Tunes(ServerSettings settings)
    {
        foreach (var (name, value) in settings.Tunes)
        {
            var position = Array.FindIndex(slots, slot => name.Equals(slot.Name, StringComparison.OrdinalIgnoreCase));
            if (position < 0)
                throw new FormatException($"There is no tune named {name}.");
            slots[position] = Set(slots[position], value) ?? throw new FormatException($"The tune {name} cannot be \"{value}\".");
        }
    }

    public float this[string name] => slots.First(slot => slot.Name == name).Number;

    /// <summary>Every position's value, joined for the unlock check. A configured week is an offset to the clock's.</summary>
    public string Format(int week) => string.Join(':', slots.Select(slot =>
        slot.Text ?? (slot.Name == WeekTune ? slot.Number + week : slot.Number).ToString(CultureInfo.InvariantCulture)));

    private static TuneSlot? Set(TuneSlot slot, string value)
    {
        if (slot.Text is not null)
            return value.Contains(':') ? null : slot with { Text = value };
        return float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? slot with { Number = number }
            : null;
    }
}
