namespace Zindrel.Engine;

/// <summary>
/// A glare where a bright point shows, drawn by the cameras that carry a <see cref="FlareLayer"/>. It fades out at
/// <see cref="FadeSpeed"/> while something hides it from the first such camera that sees its layer, and back in when
/// nothing does; it starts fully shown when it is switched on in sight, so a short flash is not lost to the fade.
/// </summary>
public sealed class LensFlare : Component, IEffect
{
    private readonly List<RaycastHit> hits = [];
    private bool fresh;

    /// <summary>0 shows nothing; 1 is the flare at its authored size.</summary>
    public float Brightness { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>Of the visibility, per second.</summary>
    public float FadeSpeed { get; set; } = 3;

    /// <summary>The layers whose colliders hide it.</summary>
    public int OcclusionMask { get; set; } = Physics.DefaultRaycastLayers;

    public Material? Material { get; set; }

    /// <summary>0 hidden to 1 in full sight, eased over time.</summary>
    public float Visibility { get; private set; }

    /// <summary>What to draw: the brightness as far as the flare is seen.</summary>
    public float Strength => MathF.Max(Brightness, 0) * Visibility;

    void IAnimated.Advance(float seconds)
    {
        float target = InSight() ? 1 : 0;
        Visibility = fresh ? target : Maths.MoveTowards(Visibility, target, seconds * MathF.Max(FadeSpeed, 0));
        fresh = false;
    }

    protected internal override void OnEnable()
    {
        (fresh, Visibility) = (true, 0);
        World.AddAnimated(this);
        World.Effects.Add(this);
    }

    protected internal override void OnDisable()
    {
        World.RemoveAnimated(this);
        World.Effects.Remove(this);
    }

    private bool InSight()
    {
        Camera? camera = null;
        var layers = World.Effects.FlareLayers;
        for (int i = 0; i < layers.Count; i++)
        {
            if (layers[i].GameObject.GetComponent<Camera>() is { } candidate && candidate.IsActiveAndEnabled && candidate.Sees(GameObject.Layer))
            {
                camera = candidate;
                break;
            }
        }
        if (camera is null)
            return true;
        var eye = camera.Transform.Position;
        var offset = Transform.Position - eye;
        if (Vector3.Dot(offset, camera.Transform.Forward) <= camera.Near)
            return false;
        World.Physics.RaycastAll(new Ray(eye, offset), hits, offset.Length(), OcclusionMask);
        foreach (var hit in hits)
        {
            if (hit.GameObject != GameObject)
                return false;
        }
        return true;
    }
}

/// <summary>Marks a camera that draws the lens flares on the layers it sees.</summary>
public sealed class FlareLayer : Component
{
    protected internal override void OnEnable() => World.Effects.Add(this);

    protected internal override void OnDisable() => World.Effects.Remove(this);
}
