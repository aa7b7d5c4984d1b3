namespace Zindrel.Engine.Tests.Animation;

public sealed class CurveTests
{
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.25f, 2.5f)]
    [InlineData(1f, 10f)]
    [InlineData(1.5f, 7.5f)]
    [InlineData(3f, 5f)]
    public void StraightCurvesRunStraightBetweenKeysAndHoldBeyondThem(float time, float expected)
    {
        var curve = AnimationCurve.Straight((0, 0), (1, 10), (2, 5));
        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    [Fact]
    public void HermiteSegmentsFollowTheirTangentsAndAnInfiniteTangentSteps()
    {
        // Flat at both ends: the smooth step, 3s² − 2s³.
        var eased = AnimationCurve.EaseInOut(0, 0, 2, 1);
        Assert.Equal(0.15625f, eased.Evaluate(0.5f), 5);
        Assert.Equal(0.5f, eased.Evaluate(1), 5);

        // A slope of 1 out of (0, 0) and into (1, 1) is the straight line.
        var sloped = new AnimationCurve(new Keyframe(0, 0, 1, 1), new Keyframe(1, 1, 1, 1));
        Assert.Equal(0.3f, sloped.Evaluate(0.3f), 5);

        var step = new AnimationCurve(new Keyframe(0, 2, 0, float.PositiveInfinity), new Keyframe(1, 7));
        Assert.Equal(2, step.Evaluate(0.99f));
        Assert.Equal(7, step.Evaluate(1));
    }

    [Fact]
    public void SmoothTracksPassThroughTheirKeysWithoutOvershootOnAMonotoneRun()
    {
        var track = new VectorTrack(Interpolation.Smooth, (0, Vector3.Zero), (1, Vector3.One), (2, new Vector3(2)), (4, new Vector3(3)));
        Assert.Equal(Vector3.One, track.Evaluate(1));
        float previous = 0;
        for (float t = 0; t <= 4; t += 0.05f)
        {
            float x = track.Evaluate(t).X;
            Assert.InRange(x, previous - 1e-5f, 3);
            previous = x;
        }
        // Between keys it is not the straight line: the end is flat, so the first half of the first segment lags it.
        Assert.True(track.Evaluate(0.25f).X < 0.25f);
    }

    [Fact]
    public void RotationKeysTurnAtAnEvenRateAlongTheShorterArc()
    {
        var track = new RotationTrack((0, Rotations.Euler(0, 350, 0)), (1, Rotations.Euler(0, 30, 0)));
        Assert.Equal(0, Rotations.Angle(Rotations.Euler(0, 0, 0), track.Evaluate(0.25f)), 2);
        Assert.Equal(10, Rotations.Angle(Rotations.Euler(0, 0, 0), track.Evaluate(0.5f)), 2);
    }
}
