namespace Zindrel.Engine;

/// <summary>
/// A running sequence of steps that resumes once a frame. Yield it from another routine to wait until it ends, by
/// finishing or by being stopped.
/// </summary>
public sealed class Routine : Wait
{
    private readonly IEnumerator<Wait> steps;
    private Wait? waiting;
    private double deadline;
    private long yieldedInFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps, string name)
    {
        (Owner, this.steps, Name) = (owner, steps, name);
    }

    public string Name { get; }

    public Component Owner { get; }

    /// <summary>Finished or stopped.</summary>
    public bool IsDone { get; private set; }

    internal bool IsStepping { get; private set; }

    internal override bool IsOver(FrameTime time, double deadline) => IsDone;

    /// <summary>Ends the routine. One that stops itself finishes its current step first.</summary>
    public void Stop()
    {
        if (IsDone)
            return;
        IsDone = true;
        if (!IsStepping)
            steps.Dispose();
    }

    /// <summary>Runs one step when its wait is over; false once the routine has ended.</summary>
    internal bool TryStep(World world)
    {
        if (IsDone)
            return false;
        var time = world.Time;
        if (waiting is not null && (time.FrameCount <= yieldedInFrame || !waiting.IsOver(time, deadline)))
            return true;
        IsStepping = true;
        bool more;
        try
        {
            more = steps.MoveNext();
        }
        catch (Exception error)
        {
            world.Log.Exception(error, $"{Owner.GetType().Name}.{Name} on {Owner.Name}");
            more = false;
        }
        finally
        {
            IsStepping = false;
        }
        if (!more || IsDone)
        {
            IsDone = true;
            steps.Dispose();
            return false;
        }
        waiting = steps.Current ?? Frame;
        deadline = waiting.Deadline(time);
        yieldedInFrame = time.FrameCount;
        return true;
    }
}
