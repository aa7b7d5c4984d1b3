namespace Zindrel.Engine;

/// <summary>
/// A piece of behaviour on an object. The world calls its steps: <see cref="Awake"/> when it is first active,
/// <see cref="OnEnable"/> and <see cref="OnDisable"/> as it comes and goes, <see cref="Start"/> before its first frame,
/// then <see cref="Update"/> and <see cref="LateUpdate"/> every frame while it is enabled and its object active.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

    public GameObject GameObject { get; private set; } = null!;

    public Transform Transform => GameObject.Transform;

    public World World => GameObject.World;

    public string Name => GameObject.Name;

    public bool IsDestroyed { get; private set; }

    internal bool IsAwake { get; set; }

    internal bool IsStarted { get; set; }

    /// <summary>Enabled and waking: it takes its steps this frame.</summary>
    internal bool IsRunning { get; set; }

    /// <summary>An order of creation among all components of the world, which every step follows.</summary>
    internal long Serial { get; set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (value == enabled)
                return;
            enabled = value;
            if (!GameObject.ActiveInHierarchy || IsDestroyed)
                return;
            if (value)
                World.Wake(this);
            else
                HierarchyDisabled();
        }
    }

    /// <summary>Enabled, on an active object, and not destroyed.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>The window gained (true) or lost (false) the keyboard focus.</summary>
    protected internal virtual void OnFocus(bool focused)
    {
    }

    /// <summary>The game was minimised (true) or brought back (false).</summary>
    protected internal virtual void OnPause(bool paused)
    {
    }

    /// <summary>Starts a routine. Its first step runs before this returns; a running copy is left alone.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string name = "") => World.Routines.Start(this, steps, name);

    /// <summary>Starts the routine that the method of that name returns, with up to one argument.</summary>
    public Routine StartRoutine(string method, object? argument = null) =>
        World.Routines.Start(this, World.Notices.MakeRoutine(this, method, argument), method);

    /// <summary>Stops every routine of this component that was started under that name.</summary>
    public void StopRoutine(string name) => World.Routines.Stop(this, name);

    public void StopAllRoutines() => World.Routines.StopAll(this);

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        if (IsRunning)
            HierarchyDisabled();
        IsDestroyed = true;
        World.ScheduleRemoval(this);
    }

    /// <summary>
    /// A copy for a cloned object. The copy shares what it referred to, but <see cref="Cloning"/> points the references
    /// that lie inside the cloned tree at their copies; <see cref="Cloned"/> then fixes up what a plain copy gets wrong.
    /// </summary>
    internal Component CloneShallow()
    {
        var copy = (Component)MemberwiseClone();
        (copy.GameObject, copy.IsAwake, copy.IsStarted, copy.IsRunning, copy.IsDestroyed) = (null!, false, false, false, false);
        return copy;
    }

    /// <summary>Called on the copy once the whole tree is cloned and its references point at the copies.</summary>
    protected internal virtual void Cloned()
    {
    }

    internal void Bind(GameObject owner) => GameObject = owner;

    internal void HierarchyDisabled()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        World.Routines.StopAll(this);
        World.Guard(this, OnDisable);
    }

    internal void MarkDestroyedWithObject() => IsDestroyed = true;
}
