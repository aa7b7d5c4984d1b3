/*
 * Measures how many flight reports the server handles per second from many devices at once.
 * RunAsync first fetches a secret for each device, untimed, then starts the clock and lets all
 * devices report concurrently. Each reply carries the secret for that device's next report, so
 * flights of one device run strictly in turn while devices overlap.
 */
using System.Diagnostics;
using static Zindrel.Protocol.WireText;

namespace ServerBench;

/// <summary>Devices that each report one flight after another, as fast as the server answers.</summary>
internal static class FlightLoad
{
    private const string Folder = $"/System/{Endpoints.SystemName}/";

    public static async Task<string> RunAsync(ServerProcess server, int devices, int flightsEach)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = 64 })
        {
            BaseAddress = new Uri(server.Address),
        };
        // Each task touches only the slot of its own index, so the array needs no lock.
        var secrets = new string[devices];
        // Lets at most 64 sign-ins run at once, matching the connection limit.
        using var gate = new SemaphoreSlim(64);
        await Task.WhenAll(Enumerable.Range(0, devices).Select(async index =>
        {
            await gate.WaitAsync();
            try
            {
                var id = Id(index);
                secrets[index] = (await http.GetStringAsync($"{Folder}checkUnlocks.php?tag={id}&DeviceID={id}")).Split(':')[2];
            }
            finally
            {
                gate.Release();
            }
        }));

        var refused = 0;
        var clock = Stopwatch.StartNew();
        await Task.WhenAll(Enumerable.Range(0, devices).Select(index => Task.Run(async () =>
        {
            for (var flight = 0; flight < flightsEach; flight++)
            {
                var reply = (await Report(http, index, flight, secrets[index])).Split(':');
                // The next report must be signed with this secret, so it is stored even when the
                // report was refused.
                secrets[index] = reply[1];
                if (reply[0] != "1")
                    Interlocked.Increment(ref refused);
            }
        })));
        var elapsed = clock.Elapsed;
        var total = devices * flightsEach;
        return $"flight reports: {total} from {devices} devices in {elapsed.TotalSeconds:F2} s, {total / elapsed.TotalSeconds:F0} a second, "
            + $"{refused} refused; server peak memory {server.PeakMemoryMiB:F0} MiB";
    }

    private static async Task<string> Report(HttpClient http, int index, int flight, string secret)
    {
        // The keys differ for each flight and device: flight 0 of device 3 sends "f0x,d3y,zz". The
        // signature covers the same values as the form, so a change to one must be made in both.
        var (id, name, keys) = (Id(index), Escape($"Pilot {index}"), $"f{flight}x,d{index}y,zz");
        var scra = Signatures.Default.CrewAdvance(id, name, 20, 20, secret, 100, keys);
        using var form = new FormUrlEncodedContent(new Dictionary<string, string>
        {
            ["DeviceID"] = id,
            ["PlayerName"] = name,
            ["Progress"] = "20",
            ["Progress2"] = "20",
            ["Secret"] = secret,
            ["MissionProgress"] = "100",
            ["KeyList"] = keys,
            ["scra"] = scra,
        });
        using var response = await http.PostAsync($"{Folder}CrewAdvance.php", form);
        return await response.Content.ReadAsStringAsync();
    }

    private static string Id(int index) => $"flight_{index}";
}
