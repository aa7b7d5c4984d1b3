namespace Zindrel.Engine;

/// <summary>A half-line from a point along a direction; ray casts normalise the direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}
