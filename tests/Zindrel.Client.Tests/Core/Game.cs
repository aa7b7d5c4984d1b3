using System.Globalization;
using Zindrel.Content;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Zindrel.Client.Tests.Core;

/// <summary>A fresh copy of the game's process-wide state on a test world, with the shipped language files.</summary>
public class Game : IDisposable
{
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public Game()
    {
        FreshProcess.Forget();
        GameSettings.Use(GameSettings.Defaults);
        Host.Attach(Test.World);
        LanguageFiles.Register(Test.World.Resources);
        Settings.Initialize();
    }

    public TestWorld Test { get; } = new();

    public World World => Test.World;

    public string SaveFolder => Path.Combine(Test.Device.PrivateFolder, GameSettings.Current.BundleID, "files");

    public string MainFile => Path.Combine(SaveFolder, Saver.fileName);

    public string BackupFile => Path.Combine(SaveFolder, "2" + Saver.fileName);

    /// <summary>As if the process ended and started again on the same device: the files stay, the statics go.</summary>
    public void Restart()
    {
        Saver.Reset();
        Menus.ResetTunes();
        Remotes.Reset();
    }

    /// <summary>Runs frames that last no time until every request has come back to the engine thread.</summary>
    public void Settle()
    {
        if (!SpinWait.SpinUntil(() => { World.Step(0); return World.Http.InFlight == 0; }, TimeSpan.FromSeconds(20)))
            throw new TimeoutException("A request did not come back.");
    }

    public static void InCulture(string name, Action action)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);
        try
        {
            action();
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    public virtual void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        Test.Dispose();
        GC.SuppressFinalize(this);
    }
}
