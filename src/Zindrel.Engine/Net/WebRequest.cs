namespace Zindrel.Engine;

/// <summary>One HTTP exchange, polled once a frame: yield it, or read <see cref="IsDone"/>.</summary>
public sealed class WebRequest : Wait
{
    internal WebRequest(string url) => Url = url;

    public string Url { get; }

    public bool IsDone { get; private set; }

    /// <summary>The reply's text; empty on failure.</summary>
    public string Text { get; private set; } = "";

    /// <summary>Why the exchange failed, or empty when a reply came. A reply with an error status is a failure.</summary>
    public string Error { get; private set; } = "";

    public int StatusCode { get; private set; }

    /// <summary>Gives up on the answer; the request completes at once with an error.</summary>
    public void Abort() => Complete(0, "", "Aborted");

    internal override bool IsOver(FrameTime time, double deadline) => IsDone;

    internal void Complete(int status, string text, string error)
    {
        if (IsDone)
            return;
        (StatusCode, Text, Error, IsDone) = (status, text, error, true);
    }
}
