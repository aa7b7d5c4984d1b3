using Microsoft.AspNetCore.SignalR.Client;
using Zindrel.Protocol.Hub;

namespace Zindrel.Services.Link;

/// <summary>
/// The game's end of the game-services hub. After <see cref="SignIn"/> it keeps trying until it is signed in, and signs in again by
/// itself whenever the connection is lost.
/// </summary>
/// <remarks>
/// No member blocks. All but <see cref="Flush"/> and <see cref="DisposeAsync"/> belong to the game's thread: every callback and event,
/// and every change of a property, happens there, in an action handed to <paramref name="post"/> or in the game's own call.
/// </remarks>
/// <param name="server">The game server's base address.</param>
/// <param name="post">Queues an action for the game's thread, keeping the order. It is called from any thread.</param>
public sealed partial class ServicesLink(Uri server, Action<Action> post) : IAsyncDisposable, HubLine.IOwner
{
    private HubLine? line;
    private string deviceId = "";
    private volatile string name = "";
    private volatile Flushing? flushing;
    private int lastTicket;

    /// <summary>Raised when <see cref="IsSignedIn"/> changes.</summary>
    public event Action<bool>? SignInChanged;

    /// <summary>Raised with the cause whenever a try to connect fails or a connection breaks: a line for a debug log.</summary>
    public event Action<string>? Trouble;

    public bool IsSignedIn { get; private set; }

    /// <summary>The player's own friend code; empty until the first sign-in.</summary>
    public string FriendCode { get; private set; } = "";

    /// <summary>The name that other players see, unescaped. Setting it to what it already is costs nothing.</summary>
    public string DisplayName
    {
        get => name;
        set
        {
            if (value == name)
                return;
            name = value;
            Tell(nameof(IServicesHub.Rename), value);
        }
    }

    /// <summary>Starts signing in. Further calls do nothing.</summary>
    public void SignIn(string deviceId)
    {
        if (line is not null)
            return;
        this.deviceId = deviceId;
        line = new HubLine(server, this);
    }

    /// <summary>
    /// Completes once the server has handled everything this link sent before, and everything the server had queued for this link by
    /// then has been posted. It waits for a sign-in that is under way, and completes at once between tries. To settle several links,
    /// flush them all twice: the first round gets the messages to the server, the second gets them to their readers.
    /// </summary>
    public Task Flush()
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Queue(
            async (connection, cancel) =>
            {
                flushing = new Flushing(++lastTicket, done);
                await connection.SendAsync(nameof(IServicesHub.Flush), lastTicket, cancel);
                await done.Task.WaitAsync(cancel);
            },
            dropped: () => done.TrySetResult());
        return done.Task;
    }

    /// <summary>Closes the connection, which the peers hear of at once. It never waits for the game's thread.</summary>
    public ValueTask DisposeAsync() => line?.DisposeAsync() ?? ValueTask.CompletedTask;

    void HubLine.IOwner.Listen(HubConnection connection)
    {
        ListenToRooms(connection);

        // A plain reply would not do: replies overtake the reports that still wait for their handlers.
        connection.On<int>(nameof(IServicesClient.Flushed), ticket =>
        {
            if (flushing is { } waiting && waiting.Ticket == ticket)
                waiting.Done.TrySetResult();
        });
    }

    async Task HubLine.IOwner.Greet(HubConnection connection, CancellationToken cancel)
    {
        var friendCode = await connection.InvokeAsync<string>(nameof(IServicesHub.SignIn), deviceId, name, cancel);
        Post(() =>
        {
            FriendCode = friendCode;
            SetSignedIn(true);
        });
    }

    void HubLine.IOwner.Lost(Exception? error) => Post(() =>
    {
        if (error is not null)
            Trouble?.Invoke(error.Message);
        if (!IsSignedIn)
            return;
        SetSignedIn(false);
        SetInbox([]);

        // A request made before this news reached the game's thread may have gone out on the next connection.
        if (room is not null)
            Tell(nameof(IServicesHub.Leave));
        EndRoom(RoomFailure.Offline);
    });

    private void SetSignedIn(bool signedIn)
    {
        IsSignedIn = signedIn;
        SignInChanged?.Invoke(signedIn);
    }

    private void Post(Action action) => post(action);

    private void Queue(Func<HubConnection, CancellationToken, Task> run, Action? dropped = null)
    {
        if (line is null)
            dropped?.Invoke();
        else
            line.Queue(run, dropped);
    }

    private void Tell(string method, params object[] arguments) =>
        Queue((connection, cancel) => connection.SendCoreAsync(method, arguments, cancel));

    private void Ask<T>(Action<T?> done, string method, params object[] arguments)
        where T : class => Queue(
        async (connection, cancel) =>
        {
            var answer = await connection.InvokeCoreAsync<T?>(method, arguments, cancel);
            Post(() => done(answer));
        },
        dropped: () => Post(() => done(null)));

    private sealed record Flushing(int Ticket, TaskCompletionSource Done);
}
