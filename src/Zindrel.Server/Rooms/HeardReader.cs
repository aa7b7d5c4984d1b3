using System.Diagnostics;
using System.IO.Pipelines;

namespace Zindrel.Server.Rooms;

/// <summary>A connection's input that remembers when it last brought anything, a ping or the piece of a frame alike.</summary>
/// <remarks>
/// Reads pass straight through, so that a frame costs no wrapper around the wait for it: the hub framework hands back every read it
/// was given, and that hand-back is taken as the moment it was heard. A read that ends the connection counts too, which does not
/// matter, since the connection ends.
/// </remarks>
internal sealed class HeardReader(PipeReader input) : PipeReader
{
    private long heardAt = Stopwatch.GetTimestamp();

    public TimeSpan Silence => Stopwatch.GetElapsedTime(Volatile.Read(ref heardAt));

    public override ValueTask<ReadResult> ReadAsync(CancellationToken cancellationToken = default) => input.ReadAsync(cancellationToken);

    public override bool TryRead(out ReadResult result) => input.TryRead(out result);

    public override void AdvanceTo(SequencePosition consumed)
    {
        Heard();
        input.AdvanceTo(consumed);
    }

    public override void AdvanceTo(SequencePosition consumed, SequencePosition examined)
    {
        Heard();
        input.AdvanceTo(consumed, examined);
    }

    public override void CancelPendingRead() => input.CancelPendingRead();

    public override void Complete(Exception? exception = null) => input.Complete(exception);

    public override ValueTask CompleteAsync(Exception? exception = null) => input.CompleteAsync(exception);

    private void Heard() => Volatile.Write(ref heardAt, Stopwatch.GetTimestamp());
}
