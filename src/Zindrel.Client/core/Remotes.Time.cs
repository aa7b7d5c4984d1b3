using System.Globalization;

namespace Zindrel.Client;

public sealed partial class Remotes
{
    private const int ResyncAfterSeconds = 60, ResyncAfterSecondsInDevelopment = 10;

    private static readonly long EarliestUnixSeconds = (long)(DateTime.MinValue - DateTime.UnixEpoch).TotalSeconds + 1;
    private static readonly long LatestUnixSeconds = (long)(DateTime.MaxValue - DateTime.UnixEpoch).TotalSeconds - 1;

    /// <summary>Whole seconds spent in the background since the last time sync.</summary>
    private int SupplementalServerSeconds;

    /// <summary>The engine's time, in whole seconds, at the last time sync.</summary>
    private int ServerTimeReverifySubtraction;

    private DateTimeOffset LastPauseTime = DateTimeOffset.MinValue;

    /// <summary>The local clock; a test sets its own.</summary>
    internal static TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>Takes a server time in Unix seconds; a text that is not one changes nothing and is no failure.</summary>
    public void StoreServerTime(string TheString)
    {
        UsesServerTime = true;
        // A time beyond the calendar's range would throw; it counts as no time at all.
        if (!long.TryParse(TheString, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seconds)
            || seconds < EarliestUnixSeconds || seconds > LatestUnixSeconds)
            return;
        SupplementalServerSeconds = 0;
        ServerTimeReverifySubtraction = (int)World.Time.Now;
        LastServerTime = DateTime.UnixEpoch.AddSeconds(seconds);
        ServerSyncSucceeded();
    }

    public static void ServerSyncSucceeded()
    {
        if (Menus.HasMenu)
            Menus.Menu!.GameObject.Notify("RemoteServerSyncSucceeded");
        ServerTimeSynced = true;
    }

    public static void ServerSyncFailed()
    {
        if (Menus.HasMenu)
            Menus.Menu!.GameObject.Notify("RemoteServerSyncFailed");
        ServerTimeSynced = false;
    }

    /// <summary>Asks the server for its time alone; the exchange's own time-out bounds the wait.</summary>
    public IEnumerator<Wait> ResyncServerTime()
    {
        UsesServerTime = true;
        var request = World.Http.Get(Menus.ScriptUrl($"{App.SystemName}/firstScript.php?{Settings.DeviceID}"));
        yield return request;
        var fields = request.Text.Split(':');
        if (request.Error.Length == 0 && fields is ["1", _])
            StoreServerTime(fields[1]);
        else
            ServerSyncFailed();
    }

    public DateTime ServerTime()
    {
        UsesServerTime = true;
        if (!ServerTimeSynced)
            return Clock.GetLocalNow().DateTime;
        return LastServerTime.AddSeconds((int)World.Time.Now - ServerTimeReverifySubtraction + SupplementalServerSeconds);
    }

    /// <summary>Counts the time in the background, and checks again after a long enough absence.</summary>
    protected override void OnPause(bool paused)
    {
        if (!UsesServerTime)
            return;
        var now = Clock.GetUtcNow();
        if (paused)
        {
            LastPauseTime = now;
            return;
        }
        if (LastPauseTime != DateTimeOffset.MinValue)
            SupplementalServerSeconds = (int)Math.Clamp(SupplementalServerSeconds + Math.Max(0, (now - LastPauseTime).TotalSeconds), int.MinValue, int.MaxValue);
        int threshold = World.Device.IsDevelopmentBuild ? ResyncAfterSecondsInDevelopment : ResyncAfterSeconds;
        if (ServerTimeSynced && (SupplementalServerSeconds >= threshold || SupplementalServerSeconds < 0))
        {
            StartRoutine(nameof(ResyncServerTime));
            StartRoutine(nameof(CheckUnlocks));
        }
    }
}
