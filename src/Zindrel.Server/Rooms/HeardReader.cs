using System.Diagnostics;
using System.IO.Pipelines;

namespace Zindrel.Server.Rooms;

/// <summary>A connection's input that remembers when it last brought anything, a ping or the piece of a frame alike.</summary>
internal sealed class HeardReader(PipeReader input) : PipeReader
{
    private long heardAt = Stopwatch.GetTimestamp();

    public TimeSpan Silence => Stopwatch.GetElapsedTime(Volatile.Read(ref heardAt));

    public override ValueTask<ReadResult> ReadAsync(CancellationToken cancellationToken = default)
    {
        var read = input.ReadAsync(cancellationToken);
        return read.IsCompletedSuccessfully ? new(Heard(read.Result)) : Waited(read);
    }

    public override bool TryRead(out ReadResult result)
    {
        if (!input.TryRead(out result))
            return false;
        Heard(result);
        return true;
    }

    public override void AdvanceTo(SequencePosition consumed) => input.AdvanceTo(consumed);

    public override void AdvanceTo(SequencePosition consumed, SequencePosition examined) => input.AdvanceTo(consumed, examined);

    public override void CancelPendingRead() => input.CancelPendingRead();

    public override void Complete(Exception? exception = null) => input.Complete(exception);

    public override ValueTask CompleteAsync(Exception? exception = null) => input.CompleteAsync(exception);

    private async ValueTask<ReadResult> Waited(ValueTask<ReadResult> read) => Heard(await read);

    /// <remarks>A read completes when new bytes have come: what was only examined before is not given again.</remarks>
    private ReadResult Heard(ReadResult result)
    {
        if (!result.IsCanceled && !result.Buffer.IsEmpty)
            Volatile.Write(ref heardAt, Stopwatch.GetTimestamp());
        return result;
    }
}
