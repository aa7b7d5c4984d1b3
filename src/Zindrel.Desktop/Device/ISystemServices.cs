namespace Zindrel.Desktop.Device;

/// <summary>What the device hands to the windowing system; the window supplies it, tests a fake.</summary>
public interface ISystemServices
{
    string GetClipboard();

    void SetClipboard(string text);

    /// <summary>Opens a link that has been checked already; false when the system could not.</summary>
    bool OpenUrl(string url);
}
