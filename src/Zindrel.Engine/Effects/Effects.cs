namespace Zindrel.Engine;

/// <summary>The effects that are on now, for the renderer: each list holds the enabled ones on active objects.</summary>
public sealed class Effects
{
    private readonly List<TrailRenderer> trails = [];
    private readonly List<ParticleSystem> particleSystems = [];
    private readonly List<LensFlare> lensFlares = [];
    private readonly List<FlareLayer> flareLayers = [];

    public IReadOnlyList<TrailRenderer> Trails => trails;

    public IReadOnlyList<ParticleSystem> ParticleSystems => particleSystems;

    public IReadOnlyList<LensFlare> LensFlares => lensFlares;

    /// <summary>The cameras that draw lens flares.</summary>
    public IReadOnlyList<FlareLayer> FlareLayers => flareLayers;

    internal void Add(Component effect)
    {
        switch (effect)
        {
            case TrailRenderer trail:
                trails.Add(trail);
                break;
            case ParticleSystem system:
                particleSystems.Add(system);
                break;
            case LensFlare flare:
                lensFlares.Add(flare);
                break;
            case FlareLayer layer:
                flareLayers.Add(layer);
                break;
        }
    }

    internal void Remove(Component effect)
    {
        switch (effect)
        {
            case TrailRenderer trail:
                trails.Remove(trail);
                break;
            case ParticleSystem system:
                particleSystems.Remove(system);
                break;
            case LensFlare flare:
                lensFlares.Remove(flare);
                break;
            case FlareLayer layer:
                flareLayers.Remove(layer);
                break;
        }
    }
}
