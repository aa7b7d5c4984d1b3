using Zindrel.Desktop.Platform;
using Zindrel.Desktop.Profiles;

namespace Zindrel.Desktop.Device;

/// <summary>The desktop as a phone: one profile's files and preferences, the window's screen, and no gyroscope or motor.</summary>
public sealed class DesktopDevice(Profile profile, ISystemServices system, string language, bool development) : IDevice
{
    private int targetFrameRate = 60;

    public string DeviceId { get; } = DeviceIdentity.LoadOrCreate(profile.DeviceIdPath);

    public string SystemLanguage => language;

    public bool IsDevelopmentBuild => development;

    public string PrivateFolder => profile.FilesFolder;

    public DesktopPreferences Preferences { get; } = new(profile.PreferencesPath);

    IPreferences IDevice.Preferences => Preferences;

    public Screen Screen { get; } = new();

    public bool CanVibrate => false;

    public bool HasGyroscope => false;

    public Quaternion GyroAttitude => Quaternion.Identity;

    public bool GyroEnabled { get; set; }

    /// <summary>Frames a second the window holds; 0 or less means the default of 60.</summary>
    public int TargetFrameRate
    {
        get => targetFrameRate;
        set => targetFrameRate = value is > 0 and <= 1000 ? value : 60;
    }

    public int QualityLevel { get; set; } = 2;

    public IReadOnlyList<string> QualityNames { get; } = ["Low", "Medium", "High"];

    public bool AnisotropicFiltering { get; set; } = true;

    /// <summary>The system's clipboard; what is read from it comes on one line without control characters, as a paste.</summary>
    public string Clipboard
    {
        get => TextFilter.Pasted(system.GetClipboard());
        set => system.SetClipboard(value);
    }

    public bool KeyboardVisible => true;

    /// <summary>Set once the game has asked to close; the window closes at the end of the frame.</summary>
    public bool QuitRequested { get; private set; }

    public void Vibrate()
    {
    }

    public bool OpenUrl(string url) => Links.IsAllowed(url) && system.OpenUrl(url);

    public void ShowKeyboard(string text)
    {
    }

    public void HideKeyboard()
    {
    }

    public void Quit() => QuitRequested = true;
}
