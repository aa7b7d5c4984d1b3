/*
 * Checks the points a trail leaves behind a moved object, listed from oldest to newest. A point
 * lives for Time, here 0.5 s or 30 steps, and its width and alpha fall evenly with its age. The
 * last point is the head and sits at the object itself.
 */
namespace Zindrel.Engine.Tests.Effects;

public sealed class TrailTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly TrailRenderer trail;

    public TrailTests()
    {
        trail = new GameObject(test.World, "Tracer").AddComponent<TrailRenderer>();
        (trail.Time, trail.StartWidth, trail.EndWidth, trail.MinVertexDistance) = (0.5f, 0.2f, 0, 0.5f);
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void AMovingObjectLeavesPointsThatNarrowAndFadeAsTheyAge()
    {
        for (int i = 0; i < 10; i++)
        {
            trail.Transform.Position = new Vector3(i, 0, 0);
            test.Step();
        }
        var points = trail.Points;
        Assert.Equal(10, points.Count);
        Assert.Equal(new Vector3(9, 0, 0), points[^1].Position);
        Assert.Equal(0.2f, points[^1].Width, 4);
        Assert.Equal(1, points[^1].Color.A, 4);
        // The oldest is nine frames old out of thirty.
        Assert.Equal(0.2f * (1 - 9 / 30f), points[0].Width, 3);
        Assert.Equal(1 - 9 / 30f, points[0].Color.A, 3);
        for (int i = 1; i < points.Count; i++)
            Assert.True(points[i].Width > points[i - 1].Width);
    }

    [Fact]
    public void SmallMovesFollowTheHeadWithoutDroppingPointsAndOldPointsGo()
    {
        test.Step();
        // A move of 0.2 is under MinVertexDistance, so the head follows while the first point
        // stays.
        trail.Transform.Position = new Vector3(0.2f, 0, 0);
        test.Step();
        Assert.Equal([Vector3.Zero, new Vector3(0.2f, 0, 0)], trail.Points.Select(p => p.Position));

        // Forty steps outlast the 30 of a point's life, and the head alone remains.
        test.Step(40);
        Assert.Single(trail.Points);
    }

    [Fact]
    public void ATimeOfZeroEmptiesTheTrailAndSwitchingOnStartsAfresh()
    {
        trail.Transform.Position = new Vector3(5, 0, 0);
        test.Step();
        trail.Transform.Position = new Vector3(6, 0, 0);
        test.Step();
        trail.Time = 0;
        test.Step();
        Assert.Empty(trail.Points);

        trail.Time = 0.5f;
        trail.GameObject.SetActive(false);
        trail.GameObject.SetActive(true);
        // Had the old points survived the switch, the trail would stretch from the former place to
        // this one.
        trail.Transform.Position = new Vector3(-3, 0, 0);
        test.Step();
        Assert.Equal([new Vector3(-3, 0, 0)], trail.Points.Select(p => p.Position));
        Assert.Contains(trail, test.World.Effects.Trails);
    }
}
