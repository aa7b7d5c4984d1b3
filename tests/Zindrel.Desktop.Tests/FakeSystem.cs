/*
 * Keeps the clipboard in memory and lists each link it is asked to open, reporting success without
 * opening anything.
 */
using Zindrel.Desktop.Device;

namespace Zindrel.Desktop.Tests;

internal sealed class FakeSystem : ISystemServices
{
    public string Clipboard { get; set; } = "";

    public List<string> Opened { get; } = [];

    public string GetClipboard() => Clipboard;

    public void SetClipboard(string text) => Clipboard = text;

    public bool OpenUrl(string url)
    {
        Opened.Add(url);
        return true;
    }
}
