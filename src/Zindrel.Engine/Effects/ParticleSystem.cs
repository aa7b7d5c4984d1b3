namespace Zindrel.Engine;

/// <summary>
/// Emits particles at a rate and in bursts over cycles of <see cref="Duration"/>, and moves them under gravity until
/// their lifetime ends. It plays when it is switched on unless <see cref="PlayOnAwake"/> is off.
/// </summary>
public sealed class ParticleSystem : Component, IEffect
{
    /// <summary>The pull of a gravity modifier of 1, in world units per second squared.</summary>
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private Particle[] particles = new Particle[16];
    private Random random = new();
    private float emitCredit;
    private float cycleTime;

    public float Duration { get; set; } = 5;

    /// <summary>Starts a new cycle at the end of each; otherwise emission stops after one.</summary>
    public bool Looping { get; set; } = true;

    public bool PlayOnAwake { get; set; } = true;

    public FloatRange StartLifetime { get; set; } = 5;

    public FloatRange StartSpeed { get; set; } = 5;

    public FloatRange StartSize { get; set; } = 1;

    public FloatRange StartRotation { get; set; } = 0;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>A factor on the start size over a particle's life, 0..1; none keeps it.</summary>
    public AnimationCurve? SizeOverLifetime { get; set; }

    /// <summary>A factor on the start colour over a particle's life, 0..1; none keeps it.</summary>
    public Gradient? ColorOverLifetime { get; set; }

    /// <summary>How much of <see cref="Gravity"/> pulls the particles.</summary>
    public float GravityModifier { get; set; }

    public SimulationSpace SimulationSpace { get; set; } = SimulationSpace.Local;

    /// <summary>Particles a second while emitting.</summary>
    public float RateOverTime { get; set; } = 10;

    public List<Burst> Bursts { get; set; } = [];

    public EmitterShape Shape { get; set; } = EmitterShape.Cone;

    /// <summary>Degrees from +Z at the rim of the cone.</summary>
    public float ShapeAngle { get; set; } = 25;

    public float ShapeRadius { get; set; } = 1;

    /// <summary>No more alive at once; emission beyond it is dropped.</summary>
    public int MaxParticles { get; set; } = 1000;

    public Material? Material { get; set; }

    public bool IsPlaying { get; private set; }

    public bool IsEmitting { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the current cycle.</summary>
    public float Time => cycleTime;

    public int ParticleCount { get; private set; }

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, ParticleCount);

    /// <summary>From the simulation space to the world: the object's placement for local particles, none for world ones.</summary>
    public Matrix4x4 SimulationToWorld => SimulationSpace == SimulationSpace.Local ? Transform.LocalToWorld : Matrix4x4.Identity;

    public Vector3 WorldPosition(in Particle particle) =>
        SimulationSpace == SimulationSpace.Local ? Transform.TransformPoint(particle.Position) : particle.Position;

    /// <summary>Starts emitting from the start of a cycle, with its bursts at time 0; goes on after a pause; leaves a system that emits alone.</summary>
    public void Play()
    {
        bool resuming = IsPaused;
        if (IsEmitting && !resuming)
            return;
        (IsPlaying, IsEmitting, IsPaused) = (true, true, false);
        if (resuming)
            return;
        (cycleTime, emitCredit) = (0, 0);
        EmitBursts(-1, 0);
    }

    /// <summary>Stops emitting; the particles alive live out their lives unless cleared too.</summary>
    public void Stop(bool clear = false)
    {
        (IsEmitting, IsPaused) = (false, false);
        if (clear)
            Clear();
        IsPlaying = ParticleCount > 0;
    }

    /// <summary>Freezes the particles where they are until the next <see cref="Play"/>.</summary>
    public void Pause() => IsPaused = IsPlaying;

    public void Clear() => ParticleCount = 0;

    /// <summary>Emits particles at once, whether or not the system is playing.</summary>
    public void Emit(int count)
    {
        var toWorld = Transform.LocalToWorld;
        var rotation = Transform.Rotation;
        for (int i = 0; i < count && ParticleCount < MaxParticles; i++)
            Spawn(toWorld, rotation);
        if (ParticleCount > 0)
            IsPlaying = true;
    }

    void IAnimated.Advance(float seconds)
    {
        if (IsPaused || seconds <= 0)
            return;
        Simulate(seconds);
        if (IsEmitting)
            Emission(seconds);
        if (!IsEmitting && ParticleCount == 0)
            IsPlaying = false;
    }

    protected internal override void OnEnable()
    {
        World.AddAnimated(this);
        World.Effects.Add(this);
        if (PlayOnAwake && !IsPlaying)
            Play();
    }

    protected internal override void OnDisable()
    {
        World.RemoveAnimated(this);
        World.Effects.Remove(this);
    }

    protected internal override void Cloned() => (random, Bursts) = (new Random(), [.. Bursts]);

    private void Simulate(float seconds)
    {
        var pull = Gravity * GravityModifier;
        if (SimulationSpace == SimulationSpace.Local)
            pull = Transform.InverseTransformDirection(pull);
        for (int i = ParticleCount - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
            {
                particles[i] = particles[--ParticleCount];
                continue;
            }
            particle.Velocity += pull * seconds;
            particle.Position += particle.Velocity * seconds;
            Shade(ref particle);
        }
    }

    private void Emission(float seconds)
    {
        float duration = MathF.Max(Duration, 1e-3f);
        float before = cycleTime;
        cycleTime += seconds;
        emitCredit += seconds * MathF.Max(RateOverTime, 0);
        int due = (int)emitCredit;
        emitCredit -= due;
        Emit(due);
        if (cycleTime < duration)
        {
            EmitBursts(before, cycleTime);
            return;
        }
        EmitBursts(before, duration);
        if (!Looping)
        {
            (IsEmitting, cycleTime) = (false, duration);
            return;
        }
        cycleTime -= duration * MathF.Floor(cycleTime / duration);
        EmitBursts(-1, cycleTime);
    }

    // Bursts whose time lies in (after, upTo].
    private void EmitBursts(float after, float upTo)
    {
        foreach (var burst in Bursts)
        {
            if (burst.Time > after && burst.Time <= upTo)
                Emit(burst.Count);
        }
    }

    private void Spawn(in Matrix4x4 toWorld, Quaternion rotation)
    {
        if (ParticleCount == particles.Length)
            Array.Resize(ref particles, Math.Min(particles.Length * 2, Math.Max(MaxParticles, 16)));
        var (position, direction) = ShapePoint();
        var velocity = direction * StartSpeed.Pick(random);
        if (SimulationSpace == SimulationSpace.World)
            (position, velocity) = (Vector3.Transform(position, toWorld), rotation.Turn(velocity));
        float size = StartSize.Pick(random);
        ref var particle = ref particles[ParticleCount++];
        particle = new Particle
        {
            Position = position,
            Velocity = velocity,
            Lifetime = MathF.Max(StartLifetime.Pick(random), 1e-3f),
            StartSize = size,
            StartColor = StartColor,
            Rotation = StartRotation.Pick(random),
            Size = size,
            Color = StartColor,
        };
        Shade(ref particle);
    }

    private void Shade(ref Particle particle)
    {
        float fraction = particle.Fraction;
        particle.Size = particle.StartSize * (SizeOverLifetime?.Evaluate(fraction) ?? 1);
        particle.Color = ColorOverLifetime is { } gradient ? particle.StartColor * gradient.Evaluate(fraction) : particle.StartColor;
    }

    // A point of the emitter and the direction a particle leaves it, in the object's own frame.
    private (Vector3 Position, Vector3 Direction) ShapePoint()
    {
        switch (Shape)
        {
            case EmitterShape.Sphere or EmitterShape.Hemisphere:
                var direction = RandomDirection();
                if (Shape == EmitterShape.Hemisphere)
                    direction.Z = MathF.Abs(direction.Z);
                return (direction * ShapeRadius * MathF.Cbrt(random.NextSingle()), direction);
            default:
                float angle = random.NextSingle() * 2 * MathF.PI, reach = MathF.Sqrt(random.NextSingle());
                var rim = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * reach;
                float spread = Math.Clamp(ShapeAngle, 0, 90) * Maths.DegreesToRadians;
                var heading = new Vector3(rim.X * MathF.Sin(spread), rim.Y * MathF.Sin(spread), 1 + reach * (MathF.Cos(spread) - 1)).Normalized();
                return (rim * ShapeRadius, heading);
        }
    }

    private Vector3 RandomDirection()
    {
        float z = random.NextSingle() * 2 - 1, angle = random.NextSingle() * 2 * MathF.PI, across = MathF.Sqrt(1 - z * z);
        return new Vector3(across * MathF.Cos(angle), across * MathF.Sin(angle), z);
    }
}
