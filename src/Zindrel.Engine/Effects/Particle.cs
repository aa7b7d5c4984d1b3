namespace Zindrel.Engine;

public enum SimulationSpace
{
    /// <summary>Particles move with the system's object.</summary>
    Local,

    /// <summary>Particles stay where they were born, whatever the object does after.</summary>
    World,
}

public enum EmitterShape
{
    /// <summary>Out of a disc of <see cref="ParticleSystem.ShapeRadius"/> along +Z, spread by <see cref="ParticleSystem.ShapeAngle"/>.</summary>
    Cone,

    /// <summary>Outwards from inside a ball of <see cref="ParticleSystem.ShapeRadius"/>.</summary>
    Sphere,

    /// <summary>As the sphere, the +Z half only.</summary>
    Hemisphere,
}

/// <summary>A number chosen at random between two bounds each time it is used; one value is a constant.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Pick(Random random) => Min == Max ? Min : random.Range(Min, Max);
}

/// <summary>A burst of particles at a time of each cycle.</summary>
public readonly record struct Burst(float Time, int Count);

/// <summary>One particle. Its position and velocity are in the system's <see cref="ParticleSystem.SimulationSpace"/>.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float StartSize;
    public Color StartColor;

    /// <summary>Degrees about the line of sight, for a billboard.</summary>
    public float Rotation;

    /// <summary>Its size and colour now, after the curves over its lifetime.</summary>
    public float Size;
    public Color Color;

    public readonly float Fraction => Lifetime > 0 ? Age / Lifetime : 1;
}
