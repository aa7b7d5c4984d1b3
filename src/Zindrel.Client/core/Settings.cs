using System.Text.RegularExpressions;

namespace Zindrel.Client;

/// <summary>
/// Device and display values for every part, refreshed each time one of these starts. While it lives it writes the backup
/// save every minute and saves when the window loses focus.
/// </summary>
public sealed partial class Settings : Component
{
    private const float BackupInterval = 60, FocusBackupHold = 2;

    private static bool initialized;

    private float BackupTime;
    private float BackupDelay;

    public static float DPI { get; private set; }
    public static float Scale { get; private set; }
    public static string Suffix { get; private set; } = "";
    public static int SuffixInteger { get; private set; } = 1;
    public static int Quality { get; private set; }

    /// <summary>The language of the texts and the name of its localization folder; "" until chosen.</summary>
    public static string Language { get; private set; } = "";

    /// <summary>Letters, digits, "_" and "." only, so it goes into a query unescaped.</summary>
    public static string DeviceID { get; private set; } = "";

    public static bool ChineseTraditional { get; private set; }

    /// <summary>Runs as soon as the component is added, so that whoever adds it can read the values at once.</summary>
    protected override void Awake()
    {
        World.Device.TargetFrameRate = 60;
        Initialize();
        if (!Saver.isOpen())
            Saver.Open();
        DeviceID = CleanDeviceId(World.Device.DeviceId);
        if (Saver.Get("StoredDeviceID") is { Length: > 0 } stored)
            DeviceID = stored;
        else
            Saver.Set("StoredDeviceID", DeviceID);
        DPI = World.Screen.Dpi;
        GetScale();
        Quality = Scale > 1 ? 5 : 1;
        if (DPI == 0)
            DPI = 163;
        SetLanguage();
    }

    public static void Initialize()
    {
        if (initialized)
            return;
        initialized = true;
        App.InitializeMetadata();
        App.Initialize();
    }

    public static void GetScale()
    {
        var screen = Host.World.Screen;
        (Scale, Suffix, SuffixInteger) = DisplayScale.Of(screen.Width, screen.Height, App.IsPortrait);
    }

    /// <summary>An unsupported system language leaves the language as it was, English at first.</summary>
    public static void SetLanguage()
    {
        var system = Host.World.Device.SystemLanguage;
        if (App.SupportedLanguages.Contains(system, StringComparer.Ordinal))
        {
            Language = system == "Chinese" && ChineseTraditional
                ? (SupportsTraditionalChinese() ? "ChineseTraditional" : "English")
                : system;
        }
        if (Language.Length == 0)
            Language = "English";
    }

    /// <summary>The notice "SetLanguage", which a hosting app's hook sends with the current language: the device's language is applied again.</summary>
    public void SetLanguage(string Current) => SetLanguage();

    public static bool SupportsTraditionalChinese() => App.SupportedLanguages.Contains("ChineseTraditional");

    /// <summary>A platform plug-in may send this by name; the argument is not read.</summary>
    public void ReceiveLanguage(string Message) => ChineseTraditional = true;

    protected override void Update()
    {
        if (World.Time.Now - BackupTime > BackupInterval && BackupDelay <= 0)
        {
            BackupTime = (float)World.Time.Now;
            // A main save that the disk refused is tried again here too, so that it lands once the disk takes it even
            // when nothing else saves.
            if (Saver.WriteFailing)
                Saver.Save();
            Saver.Save(true);
        }
        BackupDelay -= World.Time.Delta;
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
            return;
        BackupDelay = FocusBackupHold;
        Saver.Save();
    }

    /// <summary>Keeps ASCII letters, digits, "_" and "."; a letter of another script would need escaping in a query.</summary>
    public static string CleanDeviceId(string id) => Unwanted().Replace(id, "");

    /// <summary>A fresh process, for a test device.</summary>
    internal static void Reset()
    {
        initialized = ChineseTraditional = false;
        (DPI, Scale, Suffix, SuffixInteger, Quality, Language, DeviceID) = (0, 0, "", 1, 0, "", "");
    }

    [GeneratedRegex("[^A-Za-z0-9_.]")]
    private static partial Regex Unwanted();
}
