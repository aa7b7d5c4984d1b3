/*
 * Keeps the register of enabled effect components, one list per kind. Components pass themselves
 * to Add in OnEnable and to Remove in OnDisable; both lead to Change, which picks the list by the
 * component's runtime type. The public properties expose the same lists as live views, so their
 * contents shift as effects switch on and off.
 */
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

    internal void Add(Component effect) => Change(effect, on: true);

    internal void Remove(Component effect) => Change(effect, on: false);

    private void Change(Component effect, bool on)
    {
        switch (effect)
        {
            case TrailRenderer trail:
                Change(trails, trail, on);
                break;
            case ParticleSystem system:
                Change(particleSystems, system, on);
                break;
            case LensFlare flare:
                Change(lensFlares, flare, on);
                break;
            case FlareLayer layer:
                Change(flareLayers, layer, on);
                break;
        }
    }

    /// <summary>
    /// Adding does not check for duplicates and removing takes out one entry, so calls must pair
    /// up. Order is that of switching on, which decides the camera LensFlare tries first.
    /// </summary>
    private static void Change<T>(List<T> list, T item, bool on)
    {
        if (on)
            list.Add(item);
        else
            list.Remove(item);
    }
}
