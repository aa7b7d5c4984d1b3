/*
 * Serves made-up text over HTTP from within the tour's own process: Start finds a port, the
 * constructor listens on it and sets the Serve loop going, and Dispose ends that loop by closing
 * the listener.
 */
using System.Net;
using System.Text;

namespace Zindrel.Tour;

/// <summary>Answers every request on a free loopback port with the text that its reply makes of the request's address.</summary>
internal sealed class LoopbackEndpoint : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly Func<Uri, string> reply;
    private readonly string contentType;

    private LoopbackEndpoint(int port, Func<Uri, string> reply, string contentType)
    {
        (this.reply, this.contentType) = (reply, contentType);
        Address = $"http://127.0.0.1:{port}";
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        // Runs on unawaited; the listener must have started by now, or the loop would end at its
        // first check.
        _ = Serve();
    }

    /// <summary>Scheme, host and port, without a trailing slash.</summary>
    public string Address { get; }

    public static LoopbackEndpoint Start(Func<Uri, string> reply, string contentType = "text/plain")
    {
        // Binding to port 0 makes the system choose a free port; the probe must stop before the
        // listener can take it.
        var probe = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return new LoopbackEndpoint(port, reply, contentType);
    }

    public void Dispose() => listener.Close();

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException)
            {
                // Closing the listener breaks off the pending wait with one of these exceptions,
                // the normal end of the loop.
                return;
            }
            context.Response.ContentType = contentType;
            await context.Response.OutputStream.WriteAsync(Encoding.UTF8.GetBytes(reply(context.Request.Url!)));
            context.Response.Close();
        }
    }
}
