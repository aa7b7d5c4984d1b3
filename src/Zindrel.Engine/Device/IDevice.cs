namespace Zindrel.Engine;

/// <summary>What the game asks of the machine it runs on. The desktop and the test harness each supply one.</summary>
public interface IDevice
{
    /// <summary>128 random bits as 32 hexadecimal digits, the same for the life of the profile.</summary>
    string DeviceId { get; }

    /// <summary>The system's language as an English name: "English", "Spanish", "French", "Chinese" and so on.</summary>
    string SystemLanguage { get; }

    /// <summary>Chosen at launch, never by the build configuration.</summary>
    bool IsDevelopmentBuild { get; }

    /// <summary>The profile's own folder for private files, readable by its owner only.</summary>
    string PrivateFolder { get; }

    IPreferences Preferences { get; }

    Screen Screen { get; }

    bool CanVibrate { get; }

    bool HasGyroscope { get; }

    /// <summary>The gyroscope's attitude, as the device turns; identity without one.</summary>
    Quaternion GyroAttitude { get; }

    bool GyroEnabled { get; set; }

    int TargetFrameRate { get; set; }

    int QualityLevel { get; set; }

    IReadOnlyList<string> QualityNames { get; }

    bool AnisotropicFiltering { get; set; }

    string Clipboard { get; set; }

    /// <summary>The keyboard for text entry is up; on a desktop it is always at hand.</summary>
    bool KeyboardVisible { get; }

    void Vibrate();

    /// <summary>Opens a link with the system. Only http, https, mailto, sms and amzn links are accepted.</summary>
    bool OpenUrl(string url);

    void ShowKeyboard(string text);

    void HideKeyboard();

    void Quit();
}

/// <summary>The size of the picture in pixels and its density, and the part that is safe from notches.</summary>
public sealed class Screen
{
    public int Width { get; set; } = 720;

    public int Height { get; set; } = 960;

    /// <summary>Pixels per inch, as a phone of the same picture would have.</summary>
    public float Dpi { get; set; } = 326;

    public Rect SafeArea => new(0, 0, Width, Height);
}
