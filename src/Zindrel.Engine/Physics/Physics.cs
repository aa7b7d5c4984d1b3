namespace Zindrel.Engine;

/// <summary>Ray casts against the enabled colliders of the world's active objects.</summary>
public sealed class Physics
{
    /// <summary>Ray casts with the default mask pass through this layer.</summary>
    public const int IgnoreRaycastLayer = 2;

    /// <summary>Every layer but <see cref="IgnoreRaycastLayer"/>.</summary>
    public const int DefaultRaycastLayers = ~(1 << IgnoreRaycastLayer);

    public const int AllLayers = ~0;

    private readonly List<Collider> colliders = [];
    private readonly List<RaycastHit> scratch = [];

    /// <summary>The nearest hit along the ray within the distance, on a layer of the mask.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        hit = default;
        if (!Usable(ref ray, maxDistance))
            return false;
        float best = maxDistance;
        bool found = false;
        foreach (var collider in colliders)
        {
            if (Hits(collider, layerMask) && collider.Raycast(ray, best, out var candidate) && (!found || candidate.Distance < best))
                (hit, best, found) = (candidate, candidate.Distance, true);
        }
        return found;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers) => Raycast(new Ray(origin, direction), out hit, maxDistance, layerMask);

    /// <summary>Every collider the ray meets within the distance, nearest first; each collider once, where the ray enters it.</summary>
    public RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        scratch.Clear();
        RaycastAll(ray, scratch, maxDistance, layerMask);
        return [.. scratch];
    }

    /// <summary>As <see cref="RaycastAll(Ray, float, int)"/>, into a list the caller keeps, which is cleared first.</summary>
    public int RaycastAll(Ray ray, List<RaycastHit> results, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        results.Clear();
        if (!Usable(ref ray, maxDistance))
            return 0;
        foreach (var collider in colliders)
        {
            if (Hits(collider, layerMask) && collider.Raycast(ray, maxDistance, out var hit))
                results.Add(hit);
        }
        results.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return results.Count;
    }

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Remove(Collider collider) => colliders.Remove(collider);

    private static bool Hits(Collider collider, int layerMask) => (layerMask & 1 << collider.GameObject.Layer) != 0;

    private static bool Usable(ref Ray ray, float maxDistance)
    {
        var direction = ray.Direction.Normalized();
        if (direction == Vector3.Zero || !(maxDistance >= 0) || !float.IsFinite(ray.Origin.X + ray.Origin.Y + ray.Origin.Z))
            return false;
        ray = ray with { Direction = direction };
        return true;
    }
}
