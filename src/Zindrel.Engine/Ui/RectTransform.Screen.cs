namespace Zindrel.Engine;

public sealed partial class RectTransform
{
    /// <summary>The corners in world space: lower left, upper left, upper right, lower right. Under a canvas, screen pixels.</summary>
    public Vector3[] WorldCorners
    {
        get
        {
            SyncChain();
            var (rect, toWorld) = (Rect, LocalToWorld);
            return [.. new[] { rect.Min, new(rect.X, rect.Max.Y), rect.Max, new(rect.Max.X, rect.Y) }
                .Select(corner => Vector3.Transform(new Vector3(corner, 0), toWorld))];
        }
    }

    /// <summary>The box around this rectangle on the screen, in pixels with the origin at the bottom left.</summary>
    public Rect ScreenRect
    {
        get
        {
            var corners = WorldCorners;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in corners)
                (min, max) = (Vector2.Min(min, new(corner.X, corner.Y)), Vector2.Max(max, new(corner.X, corner.Y)));
            return Rect.Between(min, max);
        }
    }

    /// <summary>Whether a point of the screen, in pixels, falls inside this rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 pixel)
    {
        SyncChain();
        if (!Matrix4x4.Invert(LocalToWorld, out var toLocal))
            return false;
        var local = Vector3.Transform(new Vector3(pixel, 0), toLocal);
        return Rect.Contains(new Vector2(local.X, local.Y));
    }

    /// <summary>A point of the screen, in pixels, in this rectangle's own frame.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel)
    {
        SyncChain();
        if (!Matrix4x4.Invert(LocalToWorld, out var toLocal))
            return default;
        var local = Vector3.Transform(new Vector3(pixel, 0), toLocal);
        return new Vector2(local.X, local.Y);
    }

    private void SyncChain()
    {
        if (Parent is RectTransform parent)
            parent.SyncChain();
        Sync();
    }
}
