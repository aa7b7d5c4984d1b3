using System.Collections.Concurrent;

namespace Zindrel.Engine;

/// <summary>
/// Owns time, input, the scene and the device. One frame: queued callbacks and window events → start steps of new
/// components → UI pointer events → per-frame steps → routines → animators → late steps → removals → layout.
/// </summary>
public sealed partial class World
{
    private readonly List<Component> live = [];
    private readonly List<Component> starting = [];
    private readonly List<object> removals = [];
    private readonly ConcurrentQueue<Action> posted = new();
    private long serial;

    public World(IDevice device)
    {
        Device = device;
        Notices = new Notices(this);
        Routines = new Routines(this);
        Input = new Input(this);
        Scenes = new Scenes(this);
        Http = new Http(this);
    }

    public IDevice Device { get; }

    public Log Log { get; } = new();

    public FrameTime Time { get; } = new();

    public Input Input { get; }

    public Scenes Scenes { get; }

    public Resources Resources { get; } = new();

    public RenderSettings Rendering { get; } = new();

    public Http Http { get; private set; }

    public Screen Screen => Device.Screen;

    /// <summary>The objects at the top of the scene, in scene order.</summary>
    public List<GameObject> Roots { get; } = [];

    internal Notices Notices { get; }

    internal Routines Routines { get; }

    /// <summary>How many routines are running, for a check that nothing is left behind.</summary>
    public int RunningRoutines => Routines.Count;

    /// <summary>Sends HTTP through another handler, as a test does to reach its own server.</summary>
    public void UseHttp(HttpMessageHandler handler)
    {
        Http.Dispose();
        Http = new Http(this, handler);
    }

    /// <summary>Runs an action on the engine thread at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs one frame that lasted that many seconds.</summary>
    public void Step(float seconds)
    {
        Time.Advance(seconds);
        while (posted.TryDequeue(out var action))
            Guard(null, action);
        Input.BeginFrame();
        Scenes.ActivatePending();
        RunStarts();
        ProcessPointerEvents();
        ForEachLive(static c => c.Update());
        Routines.StepAll();
        AdvanceAnimators();
        ForEachLive(static c => c.LateUpdate());
        RunRemovals();
        Layout();
        MemoryTidy.Shared.TidyIfDue();
    }

    /// <summary>The first active object of that name at any depth, or a path from a root ("Root/Child"), or null.</summary>
    public GameObject? Find(string nameOrPath)
    {
        int slash = nameOrPath.IndexOf('/');
        if (slash >= 0)
        {
            var root = Roots.Find(r => r.Name == nameOrPath[..slash] && r.ActiveInHierarchy);
            var found = root?.Transform.Find(nameOrPath[(slash + 1)..])?.GameObject;
            return found is { ActiveInHierarchy: true } ? found : null;
        }
        return AllObjects().FirstOrDefault(item => item.Name == nameOrPath && item.ActiveInHierarchy);
    }

    /// <summary>Every object of the scene, active or not, depth first in scene order.</summary>
    public IEnumerable<GameObject> AllObjects() => Roots.ToList().Where(r => !r.IsDestroyed).SelectMany(r => r.SelfAndDescendants());

    /// <summary>Components of a type on active objects, in creation order.</summary>
    public IEnumerable<T> FindComponents<T>() where T : class => live.Where(c => c.IsRunning).OfType<T>();

    /// <summary>The running components in the order they woke, for a search made every frame without an iterator.</summary>
    internal List<Component> Live => live;

    /// <summary>The window gained or lost focus; every running component hears it.</summary>
    public void NotifyFocus(bool focused) => ForEachLive(c => c.OnFocus(focused));

    public void NotifyPause(bool paused) => ForEachLive(c => c.OnPause(paused));

    /// <summary>Runs a step of a component, logging what it throws so that the frame goes on.</summary>
    internal void Guard(Component? component, Action step) => Guard(component, step, static step => step());

    /// <summary>A component on an active object: awakes once, enables, and starts before its next frame.</summary>
    internal void Wake(Component component)
    {
        if (component.IsRunning || component.IsDestroyed)
            return;
        if (Scenes.IsBuilding)
        {
            Scenes.HoldWake(component);
            return;
        }
        if (!component.IsAwake)
        {
            component.IsAwake = true;
            component.Serial = ++serial;
            live.Add(component);
            Guard(component, component.Awake);
            if (!component.GameObject.ActiveInHierarchy || component.IsDestroyed)
                return;
        }
        if (!component.Enabled)
            return;
        component.IsRunning = true;
        Guard(component, component.OnEnable);
        if (!component.IsStarted)
            starting.Add(component);
    }

    internal void ScheduleRemoval(object item) => removals.Add(item);

    partial void ProcessPointerEvents();

    partial void AdvanceAnimators();

    partial void Layout();

    private void RunStarts()
    {
        while (starting.Count > 0)
        {
            var batch = starting.ToList();
            starting.Clear();
            foreach (var component in batch)
            {
                if (component.IsStarted || !component.IsRunning)
                    continue;
                component.IsStarted = true;
                Guard(component, component.Start);
            }
        }
    }

    private void ForEachLive(Action<Component> step)
    {
        int count = live.Count;
        for (int i = 0; i < count; i++)
        {
            var component = live[i];
            if (component.IsRunning && component.IsStarted)
                Guard(component, component, step);
        }
    }

    /// <summary>
    /// The guard for a step that takes what it works on, so that a static one makes no closure: the steps of every
    /// component and of the toolkit run each frame.
    /// </summary>
    private void Guard<T>(Component? component, T target, Action<T> step)
    {
        try
        {
            step(target);
        }
        catch (Exception error)
        {
            Log.Exception(error, component is null ? "Callback" : $"{component.GetType().Name} on {component.Name}");
        }
    }

    private void RunRemovals()
    {
        while (removals.Count > 0)
        {
            var batch = removals.ToList();
            removals.Clear();
            foreach (var item in batch)
            {
                if (item is GameObject gameObject)
                    RemoveObject(gameObject);
                else if (item is Component component)
                    RemoveComponent(component);
            }
        }
        live.RemoveAll(c => c.IsDestroyed);
    }

    private void RemoveObject(GameObject gameObject)
    {
        foreach (var item in gameObject.SelfAndDescendants().ToList())
        {
            foreach (var component in item.Components.ToList())
                RemoveComponent(component);
        }
        gameObject.Transform.Detach();
    }

    private void RemoveComponent(Component component)
    {
        component.MarkDestroyedWithObject();
        if (component.IsAwake)
            Guard(component, component.OnDestroy);
        component.GameObject.RemoveComponent(component);
    }
}
