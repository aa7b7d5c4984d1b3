/*
 * Checks how a particle system emits, ages, moves and clears its particles, counted in steps of a
 * sixtieth of a second. The constructor starts one with a rate, and tests that need exact counts
 * set the rate to 0 and use bursts or Emit. Since no step has run by then, no particle of the
 * constructor's rate gets into those counts.
 */
namespace Zindrel.Engine.Tests.Effects;

public sealed class ParticleTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly ParticleSystem system;

    public ParticleTests()
    {
        var emitter = new GameObject(test.World, "Emitter");
        // Kept inactive while it is set up, so the system starts playing with these values and not
        // with its defaults.
        emitter.SetActive(false);
        system = emitter.AddComponent<ParticleSystem>();
        (system.RateOverTime, system.StartLifetime, system.StartSpeed) = (30, new FloatRange(0.5f, 1), 2);
        emitter.SetActive(true);
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void TheRateAndTheLifetimeBoundHowManyLive()
    {
        Assert.True(system.IsPlaying);
        for (int frame = 0; frame < 180; frame++)
        {
            test.Step();
            // At 30 a second, no more than a second's worth lives, and nothing outlives its lifetime.
            Assert.InRange(system.ParticleCount, 0, 31);
            foreach (var particle in system.Particles)
                Assert.InRange(particle.Age, 0, particle.Lifetime);
        }
        // Three seconds in, the count is steady: 30 a second times a lifetime of 0.5 to 1 s gives
        // 15 to 30, with one to spare for the step's edge.
        Assert.InRange(system.ParticleCount, 15, 31);
        foreach (var particle in system.Particles)
            Assert.InRange(particle.Lifetime, 0.5f, 1);
    }

    [Fact]
    public void BurstsComeOncePerCycleAndASystemThatDoesNotLoopStops()
    {
        (system.RateOverTime, system.Duration, system.Looping) = (0, 0.5f, false);
        system.Bursts = [new Burst(0, 5), new Burst(0.25f, 3)];
        // Play has to begin from time zero for the new bursts to count from their start.
        system.Stop(clear: true);
        system.Play();
        // The burst at time 0 comes out within Play itself, before any step.
        Assert.Equal(5, system.ParticleCount);
        // 20 steps are 0.33 s: past the burst at 0.25 s, yet too early for a particle of the first
        // to die, as they live at least 0.5 s.
        test.Step(20);
        Assert.Equal(8, system.ParticleCount);
        Assert.True(system.IsEmitting);
        // 31 steps pass the duration of 0.5 s. Emission ends there, but the system counts as
        // playing until its last particle is gone.
        test.Step(11);
        Assert.False(system.IsEmitting);
        test.Step(60);
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void ALoopingSystemRepeatsItsBursts()
    {
        (system.RateOverTime, system.Duration, system.StartLifetime) = (0, 0.5f, 10);
        system.Bursts = [new Burst(0, 2), new Burst(0.25f, 1)];
        system.Stop(clear: true);
        system.Play();
        test.Step(60);
        // In one second the burst at 0 comes at 0, 0.5 and 1 s, and the other at 0.25 and 0.75 s.
        // A lifetime of 10 s keeps all eight alive.
        Assert.Equal(2 * 3 + 2, system.ParticleCount);
    }

    [Fact]
    public void StopLetsParticlesLiveOutAndEmitAndClearWorkWhenStopped()
    {
        test.Step(30);
        system.Stop();
        int left = system.ParticleCount;
        Assert.True(left > 0);
        test.Step();
        Assert.InRange(system.ParticleCount, 0, left);
        // With the step before, this is longer than the longest lifetime of 1 s.
        test.Step(60);
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsPlaying);

        system.MaxParticles = 40;
        // Emit works on a stopped system but still keeps to MaxParticles, dropping the ten above
        // it.
        system.Emit(50);
        Assert.Equal(40, system.ParticleCount);
        system.Clear();
        Assert.Equal(0, system.ParticleCount);
    }

    [Fact]
    public void SizeAndColourFollowTheLifetimeAndGravityPulls()
    {
        (system.RateOverTime, system.StartLifetime, system.StartSpeed, system.GravityModifier) = (0, 1, 0, 1);
        system.SizeOverLifetime = AnimationCurve.Linear(0, 1, 1, 0);
        system.ColorOverLifetime = Gradient.Between(Color.White, Color.White.WithAlpha(0));
        system.ShapeRadius = 0;
        system.Emit(1);
        test.Step(30);
        var particle = system.Particles[0];
        Assert.Equal(0.5f, particle.Size, 2);
        Assert.Equal(0.5f, particle.Color.A, 2);
        // A pull of about 9.8 over half a second gives a speed of −4.9 and a fall of 1.23, just
        // past both limits.
        Assert.True(particle.Velocity.Y < -4.8f && particle.Position.Y < -1.2f);
    }

    [Theory]
    [InlineData(SimulationSpace.Local, 10f)]
    [InlineData(SimulationSpace.World, 0f)]
    public void LocalParticlesMoveWithTheObjectAndWorldOnesStay(SimulationSpace space, float expectedX)
    {
        (system.RateOverTime, system.StartSpeed, system.SimulationSpace, system.ShapeRadius) = (0, 0, space, 0);
        system.Emit(1);
        system.Transform.Position = new Vector3(10, 0, 0);
        test.Step();
        Assert.Equal(expectedX, system.WorldPosition(system.Particles[0]).X, 3);
    }

    [Fact]
    public void AConeSendsParticlesForwardWithinItsAngle()
    {
        (system.RateOverTime, system.ShapeAngle, system.ShapeRadius) = (0, 30, 0);
        // The turn points the cone along +x. World space lets the velocities be compared with that
        // axis directly.
        system.Transform.Rotation = Rotations.Euler(0, 90, 0);
        system.SimulationSpace = SimulationSpace.World;
        system.Emit(200);
        foreach (var particle in system.Particles)
        {
            float degrees = MathF.Acos(Vector3.Dot(particle.Velocity.Normalized(), Vector3.UnitX)) / Maths.DegreesToRadians;
            Assert.InRange(degrees, 0, 30.01f);
        }
    }
}
