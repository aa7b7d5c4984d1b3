namespace Zindrel.Client;

/// <summary>Bends a text along a curve of its width, with a slow wiggle of the bend's strength.</summary>
public sealed class CurvedTextWiggle : Component, IMeshEffect
{
    public AnimationCurve? curveForText = AnimationCurve.Linear(0, 0, 1, 10);
    public float curveMultiplier = 1;
    public float wiggleSpeed = 1;
    public RectTransform? rectTrans;

    private float shownWidth = float.NaN;

    protected override void Awake() => DimensionsChanged();

    protected override void OnEnable() => DimensionsChanged();

    protected override void Update()
    {
        if (rectTrans is not null && rectTrans.Size.X != shownWidth)
            DimensionsChanged();
        if (GameObject.ActiveSelf)
            curveMultiplier = MathF.Sin((float)World.Time.RealNow * 0.8f * wiggleSpeed) * 0.04f;
    }

    /// <summary>The curve's last key moves to the rectangle's width, so that the whole curve spans the text.</summary>
    public void DimensionsChanged()
    {
        rectTrans ??= GameObject.Rect;
        if (curveForText is not { Keys.Count: > 0 } curve || rectTrans is null)
            return;
        shownWidth = rectTrans.Size.X;
        var keys = curve.Keys.ToArray();
        keys[^1] = keys[^1] with { Time = shownWidth };
        curveForText = new AnimationCurve(keys);
    }

    public void ModifyMesh(UiMesh mesh, RectTransform rect)
    {
        if (!IsActiveAndEnabled)
            return;
        var vertices = mesh.Vertices;
        for (int i = 0; i < vertices.Count; i++)
            vertices[i] = ModifyVertex(vertices[i], rect);
    }

    /// <summary>Raises each vertex by the curve at its distance from the rectangle's left edge.</summary>
    public void ModifyVertices(List<UiMeshVertex> vertices)
    {
        if (!IsActiveAndEnabled || rectTrans is null)
            return;
        for (int i = 0; i < vertices.Count; i++)
            vertices[i] = ModifyVertex(vertices[i], rectTrans);
    }

    private UiMeshVertex ModifyVertex(UiMeshVertex vertex, RectTransform rect)
    {
        float fromLeft = vertex.Position.X + rect.Size.X * rect.Pivot.X;
        float lift = (curveForText?.Evaluate(fromLeft) ?? 0) * curveMultiplier;
        return vertex with { Position = vertex.Position + new Vector2(0, lift) };
    }
}
