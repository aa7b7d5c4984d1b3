namespace Zindrel.Engine;

/// <summary>
/// Where a ray met a collider. An empty hit (no collider) is what a miss leaves; a caller may still give it a point of
/// its own, as a shot that flies into the void does.
/// </summary>
/// <param name="Normal">The surface's unit normal at the point, facing the ray's origin.</param>
/// <param name="Distance">From the ray's origin to the point, in world units.</param>
public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, Collider? Collider)
{
    public Transform? Transform => Collider?.Transform;

    public GameObject? GameObject => Collider?.GameObject;
}
