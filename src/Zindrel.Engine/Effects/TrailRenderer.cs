namespace Zindrel.Engine;

/// <summary>One point of a trail as it is drawn now: where, how wide and what colour.</summary>
public readonly record struct TrailPoint(Vector3 Position, float Width, Color Color);

/// <summary>
/// A ribbon behind a moving object. While emitting it drops a point whenever the object has moved
/// <see cref="MinVertexDistance"/> from the last one; each point lives <see cref="Time"/> seconds, narrowing from
/// <see cref="StartWidth"/> to <see cref="EndWidth"/> and shading along <see cref="ColorOverLifetime"/> as it ages. Switching the
/// object on starts an empty trail, so a pooled trail never streaks from where it was.
/// </summary>
public sealed class TrailRenderer : Component, IEffect
{
    private List<(Vector3 Position, double Born)> dropped = [];
    private List<TrailPoint> points = [];
    private double clock;

    /// <summary>Seconds a point lives; 0 empties the trail at the next frame.</summary>
    public float Time { get; set; } = 1;

    public float StartWidth { get; set; } = 1;

    public float EndWidth { get; set; }

    /// <summary>Colour from a new point (0) to one about to go (1).</summary>
    public Gradient ColorOverLifetime { get; set; } = Gradient.Between(Color.White, Color.White.WithAlpha(0));

    public float MinVertexDistance { get; set; } = 0.1f;

    public bool Emitting { get; set; } = true;

    public Material? Material { get; set; }

    /// <summary>Oldest first, ending at the object while it emits. Fewer than two points draw nothing.</summary>
    public IReadOnlyList<TrailPoint> Points => points;

    public void Clear()
    {
        dropped.Clear();
        points.Clear();
    }

    void IAnimated.Advance(float seconds)
    {
        clock += seconds;
        float life = MathF.Max(Time, 0);
        int expired = 0;
        while (expired < dropped.Count && (life <= 0 || clock - dropped[expired].Born > life))
            expired++;
        dropped.RemoveRange(0, expired);
        var head = Transform.Position;
        if (Emitting && life > 0 && (dropped.Count == 0 || Vector3.Distance(dropped[^1].Position, head) >= MinVertexDistance))
            dropped.Add((head, clock));
        points.Clear();
        foreach (var (position, born) in dropped)
            points.Add(Point(position, (float)(clock - born) / life));
        if (Emitting && life > 0 && dropped.Count > 0 && dropped[^1].Position != head)
            points.Add(Point(head, 0));
    }

    protected internal override void OnEnable()
    {
        Clear();
        World.AddAnimated(this);
        World.Effects.Add(this);
    }

    protected internal override void OnDisable()
    {
        World.RemoveAnimated(this);
        World.Effects.Remove(this);
    }

    protected internal override void Cloned() => (dropped, points) = ([], []);

    private TrailPoint Point(Vector3 position, float age)
    {
        float fraction = Maths.Clamp01(age);
        return new TrailPoint(position, Maths.Lerp(StartWidth, EndWidth, fraction), ColorOverLifetime.Evaluate(fraction));
    }
}
