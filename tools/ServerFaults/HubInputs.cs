/*
 * Runs one hub session per call of SendAsync: it connects a WebSocket, writes a handshake, often a
 * sign-in, one to six calls from Mutant and a closing flush, while ReceiveAsync reads the replies
 * on the side. The receive loop decides the result: true when the flush is answered, false when
 * the server closes, and SendAsync records a fault if the one deadline for the whole session
 * passes first. The class is also the binder that the MessagePack protocol asks for types when the
 * loop parses a reply. Sessions may run at once; the fields they share are the protocol object,
 * fixed tables and the session counter.
 */
using System.Buffers;
using System.Net.WebSockets;
using System.Reflection;
using System.Text;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;
using Zindrel.Protocol.Hub;

namespace ServerFaults;

/// <summary>
/// Connections to the hub that speak its wire format badly: broken handshakes, calls of every method with arguments of wrong types,
/// counts and sizes, unknown methods, frames that are cut short or are no frames. Each ends with a flush that must be answered, or
/// with the server closing the connection, in bounded time; no call may fail with an unhandled error.
/// </summary>
internal sealed class HubInputs(string address, TimeSpan limit) : IInvocationBinder
{
    private const string FlushId = "flush";
    /// <summary>
    /// Part of the text SignalR puts in a completion when a hub method throws anything but a
    /// HubException.
    /// </summary>
    private const string UnhandledError = "unexpected error occurred";

    private static readonly MessagePackHubProtocol Protocol = new();

    private static readonly MethodInfo[] Methods = typeof(IServicesHub).GetMethods();

    /// <summary>
    /// SignalR ends a handshake with the byte 0x1e, which ReceiveAsync also looks for at the end of
    /// the server's reply.
    /// </summary>
    private static readonly byte[] Handshake = "{\"protocol\":\"messagepack\",\"version\":1}\u001e"u8.ToArray();

    private int sessions;

    public async Task SendAsync(Random random, Outcome outcome)
    {
        using var socket = new ClientWebSocket();
        socket.Options.Proxy = null;
        using var deadline = new CancellationTokenSource(limit);
        var number = Interlocked.Increment(ref sessions);
        List<string> kinds = [];
        try
        {
            await socket.ConnectAsync(new Uri(address.Replace("http", "ws", StringComparison.Ordinal) + Endpoints.Hub), deadline.Token);
            // Reading starts before the first write, so replies are drained while calls are still
            // going out.
            var receiving = ReceiveAsync(socket, outcome, deadline.Token);
            await Write(socket, random.Next(10) == 0 ? BadHandshake(random, kinds) : Handshake, deadline.Token);
            // Seven in ten sessions sign in, so the calls meet the hub both with and without a
            // player. Names repeat after 50 sessions: 3 and 53 share one.
            if (random.Next(10) < 7)
                await Write(socket, Frame(new InvocationMessage("in", nameof(IServicesHub.SignIn), [$"hubfaults_{number % 50}", Value(typeof(string), random)])), deadline.Token);
            for (var call = random.Next(1, 7); call > 0; call--)
                await Write(socket, Mutant(random, kinds), deadline.Token);
            // After a frame that was cut short, these bytes may be taken as the rest of it, and
            // then the session may have to end by the server's close.
            await Write(socket, Frame(new InvocationMessage(FlushId, nameof(IServicesHub.Flush), [number])), deadline.Token);
            outcome.Count(await receiving ? "hub sessions answered" : "hub sessions closed by the server");
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            outcome.Fault($"hub session {number} ({string.Join(", ", kinds)}): neither answered nor closed within {limit.TotalSeconds} s");
        }
        catch (WebSocketException)
        {
            outcome.Count("hub sessions closed by the server");
        }
    }

    public Type GetReturnType(string invocationId) => typeof(object);

    /// <summary>
    /// One open type per parameter, because the protocol binds a report's arguments by their count;
    /// a name the client interface lacks gets none.
    /// </summary>
    public IReadOnlyList<Type> GetParameterTypes(string methodName) =>
        typeof(IServicesClient).GetMethod(methodName) is { } report ? [.. report.GetParameters().Select(_ => typeof(object))] : [];

    public Type GetStreamItemType(string streamId) => typeof(object);

    private static Task Write(ClientWebSocket socket, byte[] frame, CancellationToken stop) =>
        socket.SendAsync(frame, WebSocketMessageType.Binary, endOfMessage: true, stop);

    private static byte[] Frame(HubMessage message)
    {
        var buffer = new ArrayBufferWriter<byte>();
        Protocol.WriteMessage(message, buffer);
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Each variant ends with 0x1e, so the server gets a complete handshake to judge rather than
    /// one to wait for.
    /// </summary>
    private static byte[] BadHandshake(Random random, List<string> kinds)
    {
        kinds.Add("bad handshake");
        return random.Next(4) switch
        {
            0 => "{\"protocol\":\"json\",\"version\":1}\u001e"u8.ToArray(),
            1 => "{\"protocol\":\"messagepack\",\"version\":99}\u001e"u8.ToArray(),
            2 => Encoding.UTF8.GetBytes("{\"protocol\":\"" + new string('m', 40_000) + "\"}\u001e"),
            _ => "not json at all\u001e"u8.ToArray(),
        };
    }

    /// <summary>A call of a hub method, mostly with the right name and something wrong about its arguments, or no frame at all.</summary>
    private static byte[] Mutant(Random random, List<string> kinds)
    {
        var method = Methods[random.Next(Methods.Length)];
        var types = method.GetParameters().Select(parameter => parameter.ParameterType).ToList();
        var arguments = types.Select(type => random.Next(4) == 0 ? Value(RandomType(random), random) : Value(type, random)).ToList();
        // Both this step and the next may hit one call: (a, b) can lose a and gain x, which leaves
        // the right count with values in the wrong places.
        if (random.Next(6) == 0 && arguments.Count > 0)
            arguments.RemoveAt(random.Next(arguments.Count));
        if (random.Next(6) == 0)
            arguments.Add(Value(RandomType(random), random));
        var target = random.Next(10) == 0 ? random.Next(3) switch { 0 => "OnConnectedAsync", 1 => "Dispose", _ => "NoSuchMethod" } : method.Name;
        // A call without an id gets no completion, so only calls with one can show ReceiveAsync
        // their error.
        var id = random.Next(2) == 0 ? $"{random.Next()}" : null;
        var frame = Frame(new InvocationMessage(id, target, [.. arguments]));
        var how = random.Next(12);
        kinds.Add($"{target}/{how}");
        // Cases 7 to 11 send the frame whole, so in five of twelve only the arguments or the name
        // can be wrong.
        return how switch
        {
            0 => frame[..random.Next(frame.Length)],
            1 => [.. frame, .. frame[..random.Next(frame.Length)]],
            2 => [0xff, 0xff, 0xff, 0xff, 0x0f, .. frame],
            3 => [.. Enumerable.Range(0, random.Next(1, 300)).Select(_ => (byte)random.Next(256))],
            4 => Frame(new StreamInvocationMessage($"{random.Next()}", method.Name, [.. arguments])),
            5 => Frame(new CancelInvocationMessage($"{random.Next()}")),
            6 => Frame(CompletionMessage.WithResult($"{random.Next()}", "surprise")),
            _ => frame,
        };
    }

    private static Type RandomType(Random random) =>
        new[] { typeof(string), typeof(int), typeof(long), typeof(bool), typeof(byte[]), typeof(string[]), typeof(double) }[random.Next(7)];

    private static object? Value(Type type, Random random)
    {
        if (random.Next(8) == 0)
            return null;
        var text = random.Next(5) switch
        {
            0 => new string('x', random.Next(1, 6000)),
            1 => "\u202e<b>~~_~~_~~</b>😀",
            2 => "ach_first_flight",
            3 => "",
            _ => $"faults_{random.Next(100)}",
        };
        // Numbers and sizes lean towards the edges: a third of the byte arrays are within two
        // bytes of Limits.RoomMessageBytes. A type not listed gets a double.
        return type switch
        {
            _ when type == typeof(string) => text,
            _ when type == typeof(int) => random.Next(3) == 0 ? int.MinValue : random.Next(-5, 5),
            _ when type == typeof(long) => random.Next(3) == 0 ? long.MaxValue : random.Next(-5, 5),
            _ when type == typeof(bool) => random.Next(2) == 0,
            _ when type == typeof(byte[]) => new byte[random.Next(3) == 0 ? Limits.RoomMessageBytes + random.Next(-2, 3) : random.Next(0, 100)],
            _ when type == typeof(string[]) => Enumerable.Range(0, random.Next(3) == 0 ? random.Next(100, 2000) : random.Next(0, 4)).Select(_ => text).ToArray(),
            _ => random.NextDouble() * double.MaxValue,
        };
    }

    /// <summary>True once the flush is answered; false when the server closes the connection first.</summary>
    private async Task<bool> ReceiveAsync(ClientWebSocket socket, Outcome outcome, CancellationToken stop)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var handshaken = false;
        while (true)
        {
            var memory = buffer.GetMemory(16 * 1024);
            ValueWebSocketReceiveResult result;
            try
            {
                result = await socket.ReceiveAsync(memory, stop);
            }
            catch (WebSocketException)
            {
                return false;
            }

            if (result.MessageType == WebSocketMessageType.Close)
                return false;
            buffer.Advance(result.Count);
            var data = new ReadOnlySequence<byte>(buffer.WrittenMemory);
            if (!handshaken)
            {
                // The reply may arrive in pieces, so the buffer is kept until 0x1e is in it. Its
                // content is not read: after a refusal the loop waits for the server's close.
                if (data.PositionOf((byte)0x1e) is not { } end)
                    continue;
                handshaken = true;
                data = data.Slice(data.GetPosition(1, end));
            }

            while (Protocol.TryParseMessage(ref data, this, out var message))
            {
                switch (message)
                {
                    // Stands before the flush case, so a flush that fails this way is a fault and
                    // not an answer.
                    case CompletionMessage { Error: { } error } when error.Contains(UnhandledError, StringComparison.Ordinal):
                        outcome.Fault($"a hub call failed with an unhandled error: {error}");
                        break;
                    case CompletionMessage { InvocationId: FlushId }:
                    case InvocationMessage { Target: nameof(IServicesClient.Flushed) }:
                        return true;
                    case CloseMessage:
                        return false;
                }
            }

            // The rest is copied out first because data is a view of the buffer and Clear wipes
            // it. Of 100 bytes with 80 in whole frames, the last 20 move to the start for the next
            // read.
            var rest = data.ToArray();
            buffer.Clear();
            buffer.Write(rest);
        }
    }
}
