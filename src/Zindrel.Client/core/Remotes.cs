using System.Reflection;

namespace Zindrel.Client;

/// <summary>
/// The server-sync component, on its own object that outlives the start-up scene. It runs the unlock check, which brings the
/// friend code, the per-device secret, the server time, prize deliveries, the ban flag and the tunes, and keeps the server time.
/// </summary>
public sealed partial class Remotes : Component
{
    private const BindingFlags ReceiverFlags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>A server time has been received and no failure reported since.</summary>
    public static bool ServerTimeSynced { get; private set; }

    public static DateTime LastServerTime { get; private set; }

    /// <summary>Set by the first time sync; until then the pause bookkeeping is off.</summary>
    public static bool UsesServerTime { get; private set; }

    /// <summary>The player chose to play without the server at start-up.</summary>
    public static bool PlayOffline { get; set; }

    /// <summary>False from the start of a check until its completion is announced.</summary>
    public static bool FinishedCheckUnlocksProcess { get; private set; }

    /// <summary>Makes the persistent "Remote" object with this component, and keeps it in <see cref="Menus.Remote"/>.</summary>
    public static Remotes Create(World world)
    {
        var remote = new GameObject(world, "Remote").AddComponent<Remotes>();
        Menus.Remote = remote;
        return remote;
    }

    protected override void Awake()
    {
        GameObject.Persistent = true;
        Menus.InitializeTunes();
    }

    /// <summary>One unlock check. Run it as a routine of this component, so that it lives on through the scene change.</summary>
    public IEnumerator<Wait> CheckUnlocks()
    {
        FinishedCheckUnlocksProcess = false;
        float counter = 0;
        var id = Settings.DeviceID;
        var request = World.Http.Get(Menus.ScriptUrl($"{App.SystemName}/checkUnlocks.php?tag={id}&DeviceID={id}"));
        while (!request.IsDone && counter < Menus.ScriptTimeout)
        {
            counter += World.Time.Delta;
            yield return Wait.Frame;
        }
        if (request.IsDone && request.Error.Length == 0)
            HandleUnlocks(request.Text.Split(':'));
        else
            CheckUnlocksCompleted(false);
    }

    /// <summary>Announces the end of a check; a newer announcement replaces one still waiting for the menus.</summary>
    public void CheckUnlocksCompleted(bool Is)
    {
        StopRoutine(nameof(CheckUnlocksCompletedCoroutine));
        StartRoutine(nameof(CheckUnlocksCompletedCoroutine), Is);
    }

    public IEnumerator<Wait> CheckUnlocksCompletedCoroutine(bool Is)
    {
        FinishedCheckUnlocksProcess = true;
        while (!Menus.HasMenu)
            yield return Wait.Frame;
        var menu = Menus.Menu!.GameObject;
        if (!menu.Components.Any(c => c.GetType().GetMethod("ProcessRemotePrizes", ReceiverFlags) is not null))
            World.Log.Error("No receiver for ProcessRemotePrizes on " + menu.Name);
        menu.Notify("ProcessRemotePrizes");
        menu.Notify(nameof(CheckUnlocksCompleted), Is);
        if (!Is)
            ServerSyncFailed();
    }

    public IEnumerator<Wait> RemotePopularityRetrieved()
    {
        while (!Menus.HasMenu)
            yield return Wait.Frame;
        Menus.Menu!.GameObject.Notify("PopularityRetrieved");
    }

    public IEnumerator<Wait> RemoteAddGameData(string GameData)
    {
        while (!Menus.HasMenu)
            yield return Wait.Frame;
        Menus.Menu!.GameObject.Notify("RemoteGameData", GameData);
    }

    /// <summary>Adds to the pending delivery of a currency, which the prize screens credit.</summary>
    public static void RemoteAddPrize(int CurrencyInt, int Amount)
    {
        var key = "PDelivery" + CurrencyInt.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Saver.Set(key, (int)Math.Clamp((long)Saver.GetInt(key) + Amount, int.MinValue, int.MaxValue));
    }

    /// <summary>A fresh process, for a test device.</summary>
    internal static void Reset()
    {
        ServerTimeSynced = UsesServerTime = PlayOffline = FinishedCheckUnlocksProcess = false;
        LastServerTime = default;
        Clock = TimeProvider.System;
    }
}
