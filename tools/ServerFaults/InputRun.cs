/*
 * Starts a server on a temporary folder, has Requests make a list of requests, and works through
 * the given number of inputs in parallel. Every fifth input is a session of HubInputs; for the
 * others Mutate changes one of the requests and SendAsync sends it and judges the answer. All of
 * them record into one Outcome, which RunAsync returns, so a recorded fault does not stop the run.
 * At the end the server is asked for its health, and only then is it killed and its output
 * searched by Failures, which KillRun uses as well.
 */
using System.Diagnostics;
using System.Net;
using System.Text;
using Zindrel.Protocol.Hub;
using static Zindrel.Protocol.WireText;

namespace ServerFaults;

/// <summary>
/// Sends the server mutations of every script's real requests and of the hub's frames, from a fixed seed, and checks that none is
/// answered with a server error, none takes longer than <see cref="RequestLimit"/>, and the server logs no unhandled exception.
/// </summary>
public static class InputRun
{
    /// <summary>One input in this many goes to the hub.</summary>
    private const int HubShare = 5;

    /// <summary>Inputs under way at once.</summary>
    private const int AtOnce = 16;

    private static readonly TimeSpan RequestLimit = TimeSpan.FromSeconds(10);

    /// <summary>A connection that stops halfway through a frame is closed once it has been silent for the hub's limit.</summary>
    private static readonly TimeSpan HubLimit = HubTiming.Silence + TimeSpan.FromSeconds(12);

    private static readonly string[] Methods = ["GET", "POST", "PUT", "DELETE", "PATCH", "HEAD", "OPTIONS", "TRACE", "BREW"];

    private static readonly string[] Hostile =
    [
        "", " ", "0", "-1", "2147483648", "-2147483649", "99999999999999999999", "1e3", "0x10", " 7", "+7", "\u0661\u0662", "NaN",
        "' OR '1'='1", "'); DROP TABLE Players; --", "<b>bold</b>", "<color=red>x", "~~_~~_~~", "a:b:c", ";^`~,", "%", "%zz", "%%41",
        "%u0041", "%00", "\0", "\r\n", "\u202e\u200b", "\ud800", "\udfff", "😀😀", "ﷺ", "../../etc/passwd", "${HOME}", "{0}",
        "null", "true", "[]", "{\"a\":1}",
    ];

    public static async Task<Outcome> RunAsync(int inputs, int seed, Action<string> say)
    {
        var outcome = new Outcome($"inputs ({inputs}, seed {seed})");
        var random = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("zindrel-faults-").FullName;
        try
        {
            // Declared inside the try, so the server is dead before the finally deletes its
            // folder.
            await using var server = await ServerProcess.StartAsync(folder);
            using (var http = new HttpClient(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false })
            {
                BaseAddress = new Uri(server.Address),
                Timeout = RequestLimit,
            })
            {
                var requests = await Requests.MakeAsync(http);
                var hub = new HubInputs(server.Address, HubLimit);

                // Each input has a seed of its own, drawn in order, so that the run is the same however its inputs interleave.
                var seeds = Enumerable.Range(0, inputs).Select(_ => random.Next()).ToArray();
                // Up to 16 inputs update these at once, so they are changed only through
                // Interlocked; ticks are used because it cannot work on a TimeSpan.
                var (done, slowestTicks) = (0, 0L);
                await Parallel.ForAsync(0, inputs, new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, async (input, _) =>
                {
                    // The order of the draws matters: the request is chosen first, then its
                    // changes, so an added draw alters what a given seed sends.
                    var own = new Random(seeds[input]);
                    var clock = Stopwatch.StartNew();
                    if (input % HubShare == HubShare - 1)
                        await hub.SendAsync(own, outcome);
                    else
                        await SendAsync(http, Mutate(server.Address, requests[own.Next(requests.Count)], own), outcome);
                    var ticks = clock.Elapsed.Ticks;
                    // Hub sessions are left out, as they may rightly last until HubLimit and would
                    // hide the slowest request.
                    if (input % HubShare != HubShare - 1)
                        InterlockedMax(ref slowestTicks, ticks);
                    if (Interlocked.Increment(ref done) % 1000 == 0)
                        say($"  {done} inputs, {outcome.Faults.Count} faults so far");
                });
                var slowest = TimeSpan.FromTicks(slowestTicks);

                outcome.Count("slowest HTTP request, ms", (int)slowest.TotalMilliseconds);
                if (await http.GetStringAsync(Endpoints.Health) != "ok")
                    outcome.Fault("the server is not healthy afterwards");
            }

            foreach (var line in Failures(await server.KillAsync()))
                outcome.Fault($"the server logged \"{line}\"");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        return outcome;
    }

    /// <summary>
    /// Raises target to value unless it is already as high. If target is 5 and two inputs bring 7
    /// and 9, the loser of the exchange reads again: 9 still replaces 7, while 7 gives up on seeing
    /// 9.
    /// </summary>
    private static void InterlockedMax(ref long target, long value)
    {
        for (var seen = Volatile.Read(ref target); value > seen; seen = Volatile.Read(ref target))
        {
            if (Interlocked.CompareExchange(ref target, value, seen) == seen)
                return;
        }
    }

    /// <summary>Lines of a server's log that tell of an error rather than of a refusal.</summary>
    public static IEnumerable<string> Failures(string log) => log.Split('\n').Where(line =>
        line.StartsWith("fail:", StringComparison.Ordinal) || line.StartsWith("crit:", StringComparison.Ordinal)
        || line.Contains("Unhandled exception", StringComparison.OrdinalIgnoreCase));

    private static async Task SendAsync(HttpClient http, HttpRequestMessage request, Outcome outcome)
    {
        var what = $"{request.Method} {request.RequestUri}";
        try
        {
            using var response = await http.SendAsync(request);
            await response.Content.ReadAsByteArrayAsync();
            outcome.Count($"HTTP {(int)response.StatusCode}");
            // A status below 500 is no fault, since turning a mutated request down is a proper
            // answer.
            if ((int)response.StatusCode >= 500)
                outcome.Fault($"{what}: {(int)response.StatusCode}");
        }
        catch (TaskCanceledException)
        {
            // No token is passed to SendAsync, so a cancellation here comes from the client's
            // Timeout.
            outcome.Fault($"{what}: no answer within {RequestLimit.TotalSeconds} s");
        }
        catch (HttpRequestException error)
        {
            // Closing the connection on a broken request is a refusal too.
            outcome.Count($"HTTP connection closed ({error.HttpRequestError})");
        }
        finally
        {
            request.Dispose();
        }
    }

    /// <summary>
    /// Applies one to three changes in turn to a copy of the request, so they add up and a later
    /// one may undo or replace an earlier one. Method, path, body and content type are put together
    /// only at the end.
    /// </summary>
    private static HttpRequestMessage Mutate(string address, Requests.Request original, Random random)
    {
        var fields = original.Fields.ToList();
        var (method, path) = (original.Method, original.Path);
        byte[]? body = null;
        string? contentType = null;
        var changes = 1 + random.Next(3);
        for (var change = 0; change < changes; change++)
        {
            // With no fields the index is 0 but not used: the guards send draws 0 to 5 to the
            // default case, which then changes nothing.
            var at = fields.Count == 0 ? 0 : random.Next(fields.Count);
            switch (random.Next(12))
            {
                case 0 when fields.Count > 0:
                    fields.RemoveAt(at);
                    break;
                case 1 when fields.Count > 0:
                    fields.Insert(at, (fields[at].Name, Pick(random)));
                    break;
                case 2 when fields.Count > 0:
                    fields[at] = (fields[at].Name, Pick(random));
                    break;
                case 3 when fields.Count > 0:
                    fields[at] = (fields[at].Name, Huge(random));
                    break;
                case 4 when fields.Count > 0:
                    fields[at] = (fields[at].Name, Flip(fields[at].Value, random));
                    break;
                case 5 when fields.Count > 0:
                    fields[at] = (fields[at].Name, fields[at].Value + Pick(random));
                    break;
                case 6:
                    method = Methods[random.Next(Methods.Length)];
                    break;
                case 7:
                    path = random.Next(4) switch
                    {
                        0 => path.ToUpperInvariant(),
                        1 => path.Replace("/", "//", StringComparison.Ordinal),
                        2 => path + Uri.EscapeDataString(Pick(random)),
                        _ => path.Replace(".php", "%2ephp", StringComparison.Ordinal),
                    };
                    break;
                case 8:
                    fields.AddRange(Enumerable.Range(0, random.Next(1, 400)).Select(n => ($"x{n}", Pick(random))));
                    break;
                case 9:
                    // Built from the fields as they are now; later changes to them do not reach
                    // it, and a method that sends a query drops it.
                    body = Broken(fields, random);
                    break;
                case 10:
                    contentType = random.Next(4) switch
                    {
                        0 => "application/json",
                        1 => "application/x-www-form-urlencoded; charset=bogus",
                        2 => "multipart/form-data; boundary=",
                        _ => "text/plain",
                    };
                    break;
                default:
                    if (fields.Count > 0)
                        fields[at] = (Pick(random), fields[at].Value);
                    break;
            }
        }

        // Escaping keeps a hostile value inside its field: a:b:c travels as a%3Ab%3Ac, and an
        // ampersand in it could not start another field.
        var encoded = string.Join('&', fields.Select(field => $"{Uri.EscapeDataString(field.Name)}={Uri.EscapeDataString(field.Value)}"));
        // A POST turned into a GET moves its fields from the body to the query. BREW, like POST,
        // PUT and PATCH, sends a body.
        var isGet = method is "GET" or "HEAD" or "DELETE" or "OPTIONS" or "TRACE";
        var request = new HttpRequestMessage(new HttpMethod(method), new Uri(address + (isGet ? $"{path}?{encoded}" : path)));
        if (!isGet)
        {
            request.Content = new ByteArrayContent(body ?? Encoding.UTF8.GetBytes(encoded));
            // Added without validation, because the header parser could reject the broken content
            // types above.
            request.Content.Headers.TryAddWithoutValidation("Content-Type", contentType ?? "application/x-www-form-urlencoded");
        }

        return request;
    }

    private static string Pick(Random random) => Hostile[random.Next(Hostile.Length)];

    private static string Huge(Random random) => random.Next(3) switch
    {
        0 => new string('9', random.Next(4000, 5000)),
        1 => string.Concat(Enumerable.Repeat(Escape("~é😀 "), random.Next(100, 2000))),
        _ => new string('a', random.Next(16_000, 40_000)),
    };

    /// <summary>
    /// Changes one character and keeps the length, and the result always differs: a1 becomes b1 or
    /// aa. An empty value becomes x.
    /// </summary>
    private static string Flip(string value, Random random)
    {
        if (value.Length == 0)
            return "x";
        var characters = value.ToCharArray();
        var at = random.Next(characters.Length);
        characters[at] = characters[at] == 'a' ? 'b' : 'a';
        return new string(characters);
    }

    /// <summary>A form body with bytes that are not UTF-8, or escapes that are not escapes.</summary>
    private static byte[] Broken(List<(string Name, string Value)> fields, Random random)
    {
        // Names and values are not escaped here, unlike in Mutate, and the junk may land at any
        // byte position, before the first and after the last included. With no fields the body is
        // the junk alone.
        var text = Encoding.UTF8.GetBytes(string.Join('&', fields.Select(field => $"{field.Name}={field.Value}")));
        byte[][] junk = [[0xff, 0xfe], [0xc3], [0xed, 0xa0, 0x80], [0xf4, 0x90, 0x80, 0x80], "%e2%82"u8.ToArray(), "%"u8.ToArray(), [0]];
        var at = random.Next(text.Length + 1);
        return [.. text[..at], .. junk[random.Next(junk.Length)], .. text[at..]];
    }
}
