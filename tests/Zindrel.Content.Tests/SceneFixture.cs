/*
 * Builds a world on a stub device whose answers are fixed or held in memory, apart from the
 * preferences, which live under a temporary folder. A test creates a fixture, adds objects to its
 * world, calls Step to move time on and disposes the fixture to delete the folder.
 */
namespace Zindrel.Content.Tests;

/// <summary>A world with a do-nothing device, enough to build object trees and step frames.</summary>
public sealed class SceneFixture : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zindrel-models-").FullName;

    public SceneFixture() => World = new World(new QuietDevice(folder));

    public World World { get; }

    /// <summary>
    /// Each frame is a fixed sixtieth of a second, whatever time has really passed: Step(30) moves
    /// the world on by half a second. Zero or a negative count does nothing.
    /// </summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            World.Step(1f / 60);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private sealed class QuietDevice(string folder) : IDevice
    {
        public string DeviceId => "test";

        public string SystemLanguage => "English";

        public bool IsDevelopmentBuild => false;

        public string PrivateFolder => folder;

        /// <summary>
        /// Kept inside the fixture's own folder, so Dispose removes saved preferences too.
        /// </summary>
        public IPreferences Preferences { get; } = new FilePreferences(Path.Combine(folder, "prefs"));

        public Screen Screen { get; } = new();

        public bool CanVibrate => false;

        public bool HasGyroscope => false;

        public Quaternion GyroAttitude => Quaternion.Identity;

        public bool GyroEnabled { get; set; }

        public int TargetFrameRate { get; set; } = 60;

        public int QualityLevel { get; set; }

        public IReadOnlyList<string> QualityNames => ["Fast"];

        public bool AnisotropicFiltering { get; set; }

        public string Clipboard { get; set; } = "";

        public bool KeyboardVisible => false;

        public void Vibrate()
        {
        }

        public bool OpenUrl(string url) => false;

        public void ShowKeyboard(string text)
        {
        }

        public void HideKeyboard()
        {
        }

        public void Quit()
        {
        }
    }
}
