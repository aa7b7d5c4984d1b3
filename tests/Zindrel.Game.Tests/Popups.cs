namespace Zindrel.Game.Tests;

/// <summary>What a player does with the popups that the game puts in the way.</summary>
internal static class Popups
{
    /// <summary>Waits for the popup that says this, then presses its button once the button wakes; with no button, only waits.</summary>
    public static void TapOn(this GameDevice device, string words, string? button = "Popup", float seconds = 15)
    {
        device.RunUntil(d => d.Shows("PopupText") && d.Text("PopupText").Contains(words, StringComparison.Ordinal), seconds);
        device.StepSeconds(1.1f);
        if (button is not null)
            device.Click(button);
    }
}
