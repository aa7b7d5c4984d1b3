namespace Zindrel.Engine;

/// <summary>
/// A scene is a builder that makes its objects a slice at a time and yields its progress in 0..1 after each slice.
/// </summary>
public delegate IEnumerable<float> SceneBuilder(World world);

/// <summary>Loading a scene by index. A load builds over several frames and then replaces the old scene at once.</summary>
public sealed class Scenes(World world)
{
    private readonly Dictionary<int, (string Name, SceneBuilder Build)> registered = [];
    private readonly List<Component> heldWakes = [];
    private SceneLoad? loading;

    public int Current { get; private set; } = -1;

    /// <summary>A slice of a load is running: objects it makes wait to wake until the new scene takes over.</summary>
    internal bool IsBuilding { get; private set; }

    public void Register(int index, string name, SceneBuilder build) => registered[index] = (name, build);

    /// <summary>Starts a load that builds a slice each frame, beginning with the next one.</summary>
    public SceneLoad LoadAsync(int index) => Begin(index, allAtOnce: false);

    /// <summary>Builds the whole scene at the start of the next frame.</summary>
    public SceneLoad Load(int index) => Begin(index, allAtOnce: true);

    internal void HoldWake(Component component)
    {
        if (!heldWakes.Contains(component))
            heldWakes.Add(component);
    }

    /// <summary>Runs the next slice of a load in progress, and swaps the scenes when the last slice is done.</summary>
    internal void ActivatePending()
    {
        if (loading is not { } load)
            return;
        var old = load.OldRoots ??= [.. world.Roots.Where(root => !root.Persistent)];
        load.Slices ??= registered[load.Index].Build(world).GetEnumerator();
        do
        {
            bool more;
            try
            {
                IsBuilding = true;
                more = load.Slices.MoveNext();
            }
            catch (Exception error)
            {
                world.Log.Exception(error, $"Building scene {load.Index}");
                more = false;
            }
            finally
            {
                IsBuilding = false;
            }
            if (!more)
            {
                Finish(load, old);
                return;
            }
            load.Progress = Math.Clamp(load.Slices.Current, 0, 0.9f);
        }
        while (load.AllAtOnce);
    }

    private SceneLoad Begin(int index, bool allAtOnce)
    {
        if (!registered.ContainsKey(index))
            throw new ArgumentOutOfRangeException(nameof(index), $"No scene {index}.");
        if (loading is not null)
            throw new InvalidOperationException("A scene is loading already.");
        return loading = new SceneLoad(index, allAtOnce);
    }

    private void Finish(SceneLoad load, List<GameObject> old)
    {
        loading = null;
        load.Slices?.Dispose();
        foreach (var root in old)
        {
            if (!root.Persistent)
                root.Destroy();
        }
        Current = load.Index;
        var held = heldWakes.ToList();
        heldWakes.Clear();
        foreach (var component in held)
        {
            if (component.GameObject.ActiveInHierarchy)
                world.Wake(component);
        }
        load.Progress = 1;
        load.IsDone = true;
    }
}

/// <summary>A scene on its way in; yield it to wait for the swap.</summary>
public sealed class SceneLoad : Wait
{
    internal SceneLoad(int index, bool allAtOnce) => (Index, AllAtOnce) = (index, allAtOnce);

    public int Index { get; }

    /// <summary>0 to 0.9 while building, 1 once the new scene has taken over.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    internal bool AllAtOnce { get; }

    internal List<GameObject>? OldRoots { get; set; }

    internal IEnumerator<float>? Slices { get; set; }

    internal override bool IsOver(FrameTime time, double deadline) => IsDone;
}
