using System.Net.Http.Headers;
using System.Text;

namespace Zindrel.Engine;

/// <summary>
/// HTTP GET and form POST for the game. Every exchange has a time-out and a cap on the reply's size, and completes on
/// the engine thread at the start of a frame.
/// </summary>
public sealed class Http : IDisposable
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);
    public const int MaximumReplyBytes = 1 << 20;

    private readonly World world;
    private readonly HttpClient client;
    private readonly ManualResetEventSlim settled = new(true);
    private int inFlight;

    public Http(World world, HttpMessageHandler? handler = null)
    {
        this.world = world;
        client = new HttpClient(handler ?? new SocketsHttpHandler { ConnectTimeout = TimeSpan.FromSeconds(10) }) { Timeout = Timeout };
        client.DefaultRequestHeaders.UserAgent.Add(new ProductInfoHeaderValue("Zindrel", "1.0"));
    }

    /// <summary>Requests sent whose answers are not yet queued for the engine thread.</summary>
    public int InFlight => Volatile.Read(ref inFlight);

    /// <summary>
    /// Blocks until every request sent so far has its answer queued for the engine thread, or the time is up. A test
    /// calls it before it moves its clock, so that a slow reply cannot pass for a time-out.
    /// </summary>
    public bool Settle(TimeSpan patience) => settled.Wait(patience);

    public WebRequest Get(string url) => Send(url, () => new HttpRequestMessage(HttpMethod.Get, url));

    public WebRequest PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields)
    {
        var body = new FormUrlEncodedContent(fields);
        return Send(url, () => new HttpRequestMessage(HttpMethod.Post, url) { Content = body });
    }

    public void Dispose()
    {
        client.Dispose();
        settled.Dispose();
    }

    private WebRequest Send(string url, Func<HttpRequestMessage> make)
    {
        var request = new WebRequest(url);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            request.Complete(0, "", "Bad address");
            return request;
        }
        if (Interlocked.Increment(ref inFlight) == 1)
            settled.Reset();
        _ = Exchange(request, make());
        return request;
    }

    private async Task Exchange(WebRequest request, HttpRequestMessage message)
    {
        (int status, string text, string error) result;
        try
        {
            using var reply = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            var body = await ReadCapped(reply).ConfigureAwait(false);
            int status = (int)reply.StatusCode;
            result = reply.IsSuccessStatusCode ? (status, body, "") : (status, "", $"HTTP/1.1 {status} {reply.ReasonPhrase}");
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or IOException or InvalidDataException)
        {
            result = (0, "", error is TaskCanceledException ? "Request timeout" : error.Message);
        }
        world.Post(() => request.Complete(result.status, result.text, result.error));
        if (Interlocked.Decrement(ref inFlight) == 0)
            settled.Set();
    }

    private static async Task<string> ReadCapped(HttpResponseMessage reply)
    {
        if (reply.Content.Headers.ContentLength > MaximumReplyBytes)
            throw new InvalidDataException("Reply too large");
        await using var stream = await reply.Content.ReadAsStreamAsync().ConfigureAwait(false);
        var buffer = new MemoryStream();
        var chunk = new byte[16384];
        int read;
        while ((read = await stream.ReadAsync(chunk).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + read > MaximumReplyBytes)
                throw new InvalidDataException("Reply too large");
            buffer.Write(chunk, 0, read);
        }
        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }
}
