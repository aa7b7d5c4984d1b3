namespace Zindrel.Engine;

/// <summary>
/// Joysticks as the window reports them, read by axis and button names: "X Axis", "Y Axis", "4th Axis", "5th Axis",
/// "9th Axis", "10th Axis", "Button 0", "Button 1" and so on.
/// </summary>
public sealed class Gamepad
{
    private readonly Dictionary<string, float> axes = [];
    private readonly HashSet<string> held = [], pressedQueued = [], pressedNow = [];

    /// <summary>Names of the connected joysticks; empty without one.</summary>
    public IReadOnlyList<string> Joysticks { get; set; } = [];

    public float GetAxis(string name) => axes.GetValueOrDefault(name);

    public bool GetButton(string name) => held.Contains(name);

    public bool GetButtonDown(string name) => pressedNow.Contains(name);

    public void SetAxis(string name, float value) => axes[name] = Math.Clamp(float.IsFinite(value) ? value : 0, -1, 1);

    public void SetButton(string name, bool down)
    {
        if (down && held.Add(name))
            pressedQueued.Add(name);
        else if (!down)
            held.Remove(name);
    }

    internal void BeginFrame()
    {
        pressedNow.Clear();
        pressedNow.UnionWith(pressedQueued);
        pressedQueued.Clear();
    }
}
