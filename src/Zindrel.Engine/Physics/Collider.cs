namespace Zindrel.Engine;

/// <summary>
/// A shape that ray casts can hit, on its object's layer and in its object's world placement. Only an enabled collider
/// on an active object takes part; a ray that starts inside a solid shape does not hit that shape.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>The world-space intersection for a ray of unit direction, nearer than <paramref name="maxDistance"/>.</summary>
    internal bool Raycast(in Ray ray, float maxDistance, out RaycastHit hit)
    {
        var toWorld = Transform.LocalToWorld;
        var (centre, radius) = WorldBounds(toWorld);
        if (radius < 0 || !Shapes.RayMeetsSphere(ray, centre, radius, maxDistance))
        {
            hit = default;
            return false;
        }
        return Intersect(ray, toWorld, maxDistance, out hit);
    }

    /// <summary>A ball that holds the whole shape in the world, for the quick test that comes first; a negative radius when there is no shape.</summary>
    private protected abstract (Vector3 Centre, float Radius) WorldBounds(in Matrix4x4 toWorld);

    private protected abstract bool Intersect(in Ray ray, in Matrix4x4 toWorld, float maxDistance, out RaycastHit hit);

    protected internal override void OnEnable() => World.Physics.Add(this);

    protected internal override void OnDisable() => World.Physics.Remove(this);
}
