/*
 * Checks how routines, enumerators of waits that a component runs, start, advance with the frames,
 * stop and fail. xUnit builds a new instance for each test, so the world and its single `Probe`
 * are not shared between tests, and `Dispose` closes the world afterwards. The tests drive frames
 * by hand through `test.Step` and read what the probe's routines left in `Steps` and `Trail`.
 */
namespace Zindrel.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly Probe probe;

    public RoutineTests() => probe = new GameObject(test.World, "Probe").AddComponent<Probe>();

    public void Dispose() => test.Dispose();

    [Fact]
    public void FirstStepRunsInsideTheStartAndAZeroWaitLastsOneFrame()
    {
        probe.StartRoutine(probe.Count(Wait.Seconds(0)));
        Assert.Equal(1, probe.Steps);
        test.Step();
        Assert.Equal(2, probe.Steps);
        test.Step();
        Assert.Equal(3, probe.Steps);
    }

    [Fact]
    public void StartingByNameLeavesARunningCopyAlone()
    {
        probe.StartRoutine(nameof(Probe.Forever));
        probe.StartRoutine(nameof(Probe.Forever));
        test.Step();
        // Each copy counts once inside its own start and once in the frame, 2 + 2 = 4. The count
        // staying at 4 after the stop shows that stopping by name ends both copies.
        Assert.Equal(4, probe.Steps);
        probe.StopRoutine(nameof(Probe.Forever));
        test.Step();
        Assert.Equal(4, probe.Steps);
    }

    [Fact]
    public void ARoutineStoppedDuringItsOwnStepFinishesThatStep()
    {
        // The name given here has to match the literal that `StopsItself` passes to `StopRoutine`,
        // or the routine would run on and add "never".
        probe.StartRoutine(probe.StopsItself(), "Self");
        Assert.Equal(["before", "after"], probe.Trail);
        test.Step(3);
        Assert.Equal(["before", "after"], probe.Trail);
    }

    [Fact]
    public void WhoeverWaitsOnAStoppedRoutineResumes()
    {
        var inner = probe.StartRoutine(probe.Forever(), "Inner");
        probe.StartRoutine(probe.WaitsFor(inner));
        test.Step(5);
        Assert.DoesNotContain("resumed", probe.Trail);
        inner.Stop();
        test.Step();
        Assert.Contains("resumed", probe.Trail);
    }

    [Fact]
    public void SecondsFollowScaledTimeAndRealSecondsIgnoreIt()
    {
        test.World.Time.Scale = 0;
        var scaled = probe.StartRoutine(probe.Count(Wait.Seconds(0.5f)));
        var real = probe.StartRoutine(probe.Count(Wait.RealSeconds(0.5f)));
        // `Count` waits twice, so the 80 frames must cover a full second of real time. At scale 0
        // the other routine never gets past its first half second.
        test.Step(80);
        Assert.False(scaled.IsDone);
        Assert.True(real.IsDone);
    }

    [Fact]
    public void DeactivatingTheObjectStopsItsRoutinesAndAThrowingStepIsLogged()
    {
        test.ExpectError("boom");
        var running = probe.StartRoutine(probe.Forever());
        // `Throws` yields once before it throws, so the exception comes up in the next step and
        // not inside this call.
        probe.StartRoutine(probe.Throws());
        test.Step();
        Assert.Contains(test.Logged, entry => entry.Text.Contains("boom"));
        probe.GameObject.SetActive(false);
        Assert.True(running.IsDone);
    }

    private sealed class Probe : Component
    {
        public int Steps { get; set; }

        public List<string> Trail { get; } = [];

        public IEnumerator<Wait> Count(Wait wait)
        {
            Steps++;
            yield return wait;
            Steps++;
            yield return wait;
            Steps++;
        }

        public IEnumerator<Wait> Forever()
        {
            while (true)
            {
                Steps++;
                yield return Wait.Frame;
            }
        }

        public IEnumerator<Wait> StopsItself()
        {
            Trail.Add("before");
            StopRoutine("Self");
            Trail.Add("after");
            yield return Wait.Frame;
            Trail.Add("never");
        }

        public IEnumerator<Wait> WaitsFor(Routine other)
        {
            yield return other;
            Trail.Add("resumed");
        }

        public IEnumerator<Wait> Throws()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("boom");
        }
    }
}
