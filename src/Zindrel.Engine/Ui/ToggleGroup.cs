namespace Zindrel.Engine;

/// <summary>Toggles of which at most one is on; unless <see cref="AllowSwitchOff"/>, the one that is on stays on.</summary>
public sealed class ToggleGroup : Component
{
    internal List<Toggle> Members { get; } = [];

    public bool AllowSwitchOff { get; set; }

    public IEnumerable<Toggle> Toggles => Members;

    /// <summary>The toggle that is on, or null.</summary>
    public Toggle? Active => Members.Find(toggle => toggle.IsOn);

    internal void Join(Toggle toggle)
    {
        Members.Add(toggle);
        if (toggle.IsOn)
            TurnOffAllBut(toggle);
    }

    internal void TurnOffAllBut(Toggle keep)
    {
        foreach (var toggle in Members.ToList())
        {
            if (toggle != keep)
                toggle.IsOn = false;
        }
    }
}
