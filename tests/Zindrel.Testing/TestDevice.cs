namespace Zindrel.Engine.Testing;

/// <summary>A device for tests: a private folder of its own, preferences in memory, and a record of what was asked of it.</summary>
public sealed class TestDevice : IDevice, IDisposable
{
    private readonly string folder;
    private readonly bool ownsFolder;

    /// <param name="folder">A private folder to use and keep; by default a new temporary one, deleted at the end.</param>
    public TestDevice(string? folder = null)
    {
        ownsFolder = folder is null;
        this.folder = folder ?? Directory.CreateTempSubdirectory("zindrel-test-").FullName;
    }

    public string DeviceId { get; init; } = Guid.NewGuid().ToString("N");

    public string SystemLanguage { get; set; } = "English";

    public bool IsDevelopmentBuild { get; set; }

    public string PrivateFolder => folder;

    public IPreferences Preferences { get; } = new MemoryPreferences();

    public Screen Screen { get; } = new();

    public bool CanVibrate { get; set; }

    public int Vibrations { get; private set; }

    public bool HasGyroscope { get; set; }

    public Quaternion GyroAttitude { get; set; } = Quaternion.Identity;

    public bool GyroEnabled { get; set; }

    public int TargetFrameRate { get; set; } = 60;

    public int QualityLevel { get; set; } = 2;

    public IReadOnlyList<string> QualityNames { get; } = ["Low", "Medium", "High"];

    public bool AnisotropicFiltering { get; set; }

    public string Clipboard { get; set; } = "";

    public bool KeyboardVisible { get; private set; }

    public List<string> OpenedUrls { get; } = [];

    public bool QuitRequested { get; private set; }

    public void Vibrate() => Vibrations++;

    public bool OpenUrl(string url)
    {
        if (!Links.IsAllowed(url))
            return false;
        OpenedUrls.Add(url);
        return true;
    }

    public void ShowKeyboard(string text) => KeyboardVisible = true;

    public void HideKeyboard() => KeyboardVisible = false;

    public void Quit() => QuitRequested = true;

    public void Dispose()
    {
        if (ownsFolder)
            Directory.Delete(folder, recursive: true);
    }
}
