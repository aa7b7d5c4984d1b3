using System.Buffers;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;
using Zindrel.Protocol.Hub;

namespace ServerBench;

/// <summary>
/// The hub's wire format, written and read without a hub client around it: a load generator that pays for a full client per
/// player measures the client more than the server.
/// </summary>
internal sealed class HubFrames : IInvocationBinder
{
    public static readonly byte[] Handshake = "{\"protocol\":\"messagepack\",\"version\":1}\u001e"u8.ToArray();

    public static readonly HubFrames Binder = new();

    private static readonly MessagePackHubProtocol Protocol = new();

    private static readonly Dictionary<string, Type[]> Reports = new()
    {
        [nameof(IServicesClient.Waiting)] = [typeof(int), typeof(WaitingSeat[])],
        [nameof(IServicesClient.ParticipantLeft)] = [typeof(int), typeof(Participant)],
        [nameof(IServicesClient.Connected)] = [typeof(int), typeof(string), typeof(Participant[])],
        [nameof(IServicesClient.Failed)] = [typeof(int), typeof(RoomFailure)],
        [nameof(IServicesClient.Message)] = [typeof(bool), typeof(string), typeof(byte[])],
        [nameof(IServicesClient.PeerLeft)] = [typeof(string)],
        [nameof(IServicesClient.Inbox)] = [typeof(Invitation[])],
        [nameof(IServicesClient.Flushed)] = [typeof(int)],
    };

    public static byte[] Write(HubMessage message)
    {
        var buffer = new ArrayBufferWriter<byte>();
        Protocol.WriteMessage(message, buffer);
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Takes every whole message off the front of <paramref name="data"/>.</summary>
    public static IEnumerable<HubMessage> Read(ReadOnlySequence<byte> data, out long used)
    {
        List<HubMessage> messages = [];
        var rest = data;
        while (Protocol.TryParseMessage(ref rest, Binder, out var message))
            messages.Add(message);
        used = data.Length - rest.Length;
        return messages;
    }

    public Type GetReturnType(string invocationId) => typeof(string);

    public IReadOnlyList<Type> GetParameterTypes(string methodName) => Reports[methodName];

    public Type GetStreamItemType(string streamId) => throw new NotSupportedException();
}
