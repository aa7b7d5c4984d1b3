namespace Zindrel.Engine;

/// <summary>A named object of the scene: a transform, its components and its children.</summary>
public sealed class GameObject
{
    private readonly List<Component> components = [];
    private bool activeSelf = true;
    private int layer;

    /// <summary>A new object at the top of the scene.</summary>
    public GameObject(World world, string name, bool rect = false)
    {
        (World, Name) = (world, name);
        Transform = rect ? new RectTransform(this) : new Transform(this);
        world.Roots.Add(this);
    }

    /// <summary>A new object under a parent, in the parent's world and on the parent's layer.</summary>
    public GameObject(string name, Transform parent, bool rect = false)
    {
        (World, Name) = (parent.GameObject.World, name);
        Transform = rect ? new RectTransform(this) : new Transform(this);
        layer = parent.GameObject.layer;
        Transform.SetParent(parent);
    }

    public World World { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>0 to 31; cameras and ray casts choose objects by a mask of layers.</summary>
    public int Layer
    {
        get => layer;
        set => layer = value is >= 0 and < 32 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    public Transform Transform { get; }

    public RectTransform? Rect => Transform as RectTransform;

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeSelf && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true) && !IsDestroyed;

    /// <summary>Marked for removal at the end of the frame; it no longer takes part.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Stays when another scene loads.</summary>
    public bool Persistent { get; set; }

    public IReadOnlyList<Component> Components => components;

    public void SetActive(bool active)
    {
        if (active == activeSelf)
            return;
        bool was = ActiveInHierarchy;
        activeSelf = active;
        HierarchyActivationChanged(was);
    }

    public T AddComponent<T>() where T : Component, new() => Attach(new T());

    /// <summary>Attaches a component made elsewhere; it wakes at once when the object is active.</summary>
    public T Attach<T>(T component) where T : Component
    {
        if (component.GameObject is not null)
            throw new InvalidOperationException($"{component.GetType().Name} is attached already.");
        component.Bind(this);
        components.Add(component);
        if (ActiveInHierarchy)
            World.Wake(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class => (component = GetComponent<T>()!) is not null;

    public IEnumerable<T> GetComponents<T>() where T : class => components.Where(c => !c.IsDestroyed).OfType<T>();

    /// <summary>The first match on this object or below it, depth first in scene order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (var item in SelfAndDescendants())
        {
            if (!includeInactive && !item.ActiveInHierarchy)
                continue;
            foreach (var match in item.GetComponents<T>())
                yield return match;
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var item = this; item is not null; item = item.Transform.Parent?.GameObject)
        {
            if (item.GetComponent<T>() is { } match)
                return match;
        }
        return null;
    }

    /// <summary>This object, then each descendant before its own descendants, children in scene order.</summary>
    public IEnumerable<GameObject> SelfAndDescendants()
    {
        var stack = new Stack<Transform>();
        stack.Push(Transform);
        while (stack.Count > 0)
        {
            var item = stack.Pop();
            yield return item.GameObject;
            for (int i = item.ChildCount - 1; i >= 0; i--)
                stack.Push(item.GetChild(i));
        }
    }

    /// <summary>The first descendant of that name, active or not, or null.</summary>
    public GameObject? FindDescendant(string name) => SelfAndDescendants().Skip(1).FirstOrDefault(item => item.Name == name);

    /// <summary>Sends a notice by method name to every component of this object; no receiver is fine.</summary>
    public void Notify(string method, object? argument = null) => World.Notices.Send(this, method, argument, hasArgument: true);

    public void Notify(string method) => World.Notices.Send(this, method, null, hasArgument: false);

    /// <summary>Removes the object and its descendants at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        bool was = ActiveInHierarchy;
        foreach (var item in SelfAndDescendants().ToList())
            item.IsDestroyed = true;
        if (was)
            HierarchyActivationChanged(true);
        World.ScheduleRemoval(this);
    }

    /// <summary>A deep copy of this object and its descendants, under a parent or at the top of the scene.</summary>
    public GameObject Clone(Transform? parent = null) => Cloning.Clone(this, parent);

    public override string ToString() => Name;

    internal void RemoveComponent(Component component) => components.Remove(component);

    /// <summary>Wakes, enables or disables the components below, after a change that may have switched the hierarchy.</summary>
    internal void HierarchyActivationChanged(bool wasActive)
    {
        bool isActive = ActiveInHierarchy;
        if (isActive != wasActive)
            Propagate(this, isActive, isRoot: true);
    }

    // A child that is inactive by itself hides its subtree, which the change leaves as it was.
    private static void Propagate(GameObject item, bool active, bool isRoot)
    {
        if (!isRoot && !item.activeSelf)
            return;
        foreach (var component in item.components.ToList())
        {
            if (active)
                item.World.Wake(component);
            else
                component.HierarchyDisabled();
        }
        foreach (var child in item.Transform.Children.ToList())
            Propagate(child.GameObject, active, isRoot: false);
    }
}
