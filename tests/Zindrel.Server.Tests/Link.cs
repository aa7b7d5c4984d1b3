using System.Threading.Channels;
using Zindrel.Protocol.Hub;
using Zindrel.Services.Link;

namespace Zindrel.Server.Tests;

/// <summary>One game's link to the hub, with a thread of its own standing in for the game's, and every room report it heard.</summary>
internal sealed class Link : IRoomReports, IAsyncDisposable
{
    /// <summary>Only a fault waits this long; a report that is due comes within milliseconds.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Channel<Action> actions = Channel.CreateUnbounded<Action>(new() { SingleReader = true });
    private readonly Channel<Report> reports = Channel.CreateUnbounded<Report>();
    private readonly TaskCompletionSource signedIn = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Channel<bool> signIns = Channel.CreateUnbounded<bool>();
    private readonly Task pump;

    private Link(TestServer server)
    {
        Services = new ServicesLink(new Uri(server.Address), action => actions.Writer.TryWrite(action));
        Services.SignInChanged += isIn =>
        {
            signIns.Writer.TryWrite(isIn);
            if (isIn)
                signedIn.TrySetResult();
        };
        pump = Task.Run(async () =>
        {
            await foreach (var action in actions.Reader.ReadAllAsync())
                action();
        });
    }

    public ServicesLink Services { get; }

    public string? Me { get; private set; }

    /// <summary>The ids of every peers-connected report, kept apart from the other reports.</summary>
    public List<string> PeersConnected { get; } = [];

    public static async Task<Link> SignInAsync(TestServer server, string deviceId, string name)
    {
        var link = new Link(server);
        await link.OnGameThread(services =>
        {
            services.DisplayName = name;
            services.SignIn(deviceId);
        });
        await link.signedIn.Task.WaitAsync(Patience);
        await link.signIns.Reader.ReadAsync();
        return link;
    }

    public Task OnGameThread(Action<ServicesLink> action) => AskAsync<object>((services, done) =>
    {
        action(services);
        done(this);
    });

    public Task QuickMatch() => OnGameThread(services => services.QuickMatch(this));

    public Task Invite(params string[] friendCodes) => OnGameThread(services => services.Invite(friendCodes, this));

    public Task Accept(Invitation invitation) => OnGameThread(services => services.Accept(invitation, this));

    /// <summary>Sends on the game's thread and fails the test if the link refused to.</summary>
    public Task Send(byte[] data) => OnGameThread(services => Assert.True(services.SendToAll(reliable: true, data)));

    /// <summary>Runs a call that answers through a callback, on the game's thread.</summary>
    public Task<T> AskAsync<T>(Action<ServicesLink, Action<T?>> ask)
    {
        var answer = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        actions.Writer.TryWrite(() => ask(Services, value => answer.TrySetResult(value!)));
        return answer.Task.WaitAsync(Patience);
    }

    /// <summary>The next change of the signed-in state after the first sign-in.</summary>
    public Task<bool> NextSignInChangeAsync() => signIns.Reader.ReadAsync().AsTask().WaitAsync(Patience);

    /// <summary>The next room report, which must be of the kind asked for.</summary>
    public async Task<T> NextAsync<T>()
        where T : Report
    {
        var report = await reports.Reader.ReadAsync().AsTask().WaitAsync(Patience);
        return Assert.IsAssignableFrom<T>(report);
    }

    /// <summary>Skips the waiting-room reports and takes the one after them.</summary>
    public async Task<T> AfterWaitingAsync<T>()
        where T : Report
    {
        while (true)
        {
            var report = await reports.Reader.ReadAsync().AsTask().WaitAsync(Patience);
            if (report is not Report.Waiting)
                return Assert.IsAssignableFrom<T>(report);
        }
    }

    /// <summary>Every report heard so far and not yet taken.</summary>
    public List<Report> Drain()
    {
        List<Report> heard = [];
        while (reports.Reader.TryRead(out var report))
            heard.Add(report);
        return heard;
    }

    public async ValueTask DisposeAsync()
    {
        await Services.DisposeAsync();
        actions.Writer.TryComplete();
        await pump;
    }

    void IRoomReports.Waiting(IReadOnlyList<WaitingSeat> seats) => Add(new Report.Waiting([.. seats]));

    void IRoomReports.ParticipantLeft(Participant participant) => Add(new Report.ParticipantLeft(participant));

    void IRoomReports.Connected(IReadOnlyList<Participant> peers)
    {
        Me = Services.ParticipantId;
        Add(new Report.Connected([.. peers]));
    }

    void IRoomReports.PeersConnected(IReadOnlyList<string> participantIds) => PeersConnected.AddRange(participantIds);

    void IRoomReports.Failed(RoomFailure reason) => Add(new Report.Failed(reason));

    void IRoomReports.Message(bool reliable, string senderId, byte[] data) => Add(new Report.Message(senderId, data));

    void IRoomReports.PeersDisconnected(IReadOnlyList<string> participantIds) => Add(new Report.PeersGone([.. participantIds]));

    void IRoomReports.Left() => Add(new Report.Left());

    private void Add(Report report) => reports.Writer.TryWrite(report);

    internal abstract record Report
    {
        public sealed record Waiting(WaitingSeat[] Seats) : Report;

        public sealed record ParticipantLeft(Participant Participant) : Report;

        public sealed record Connected(Participant[] Peers) : Report;

        public sealed record Failed(RoomFailure Reason) : Report;

        public sealed record Message(string Sender, byte[] Data) : Report;

        public sealed record PeersGone(string[] Ids) : Report;

        public sealed record Left : Report;
    }
}
