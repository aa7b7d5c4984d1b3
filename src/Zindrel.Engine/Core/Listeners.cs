namespace Zindrel.Engine;

/// <summary>Callbacks added at run time, called in the order they were added. A clone starts with none.</summary>
public sealed class Listeners : IFreshOnClone
{
    private readonly List<Action> actions = [];

    public int Count => actions.Count;

    public void Add(Action action) => actions.Add(action);

    public void Remove(Action action) => actions.Remove(action);

    public void Clear() => actions.Clear();

    /// <summary>Calls every listener; one that adds or removes listeners changes the next call, not this one.</summary>
    public void Invoke()
    {
        foreach (var action in actions.ToArray())
            action();
    }

    object IFreshOnClone.Fresh() => new Listeners();
}

/// <summary>Callbacks with one argument.</summary>
public sealed class Listeners<T> : IFreshOnClone
{
    private readonly List<Action<T>> actions = [];

    public int Count => actions.Count;

    public void Add(Action<T> action) => actions.Add(action);

    public void Remove(Action<T> action) => actions.Remove(action);

    public void Clear() => actions.Clear();

    public void Invoke(T value)
    {
        foreach (var action in actions.ToArray())
            action(value);
    }

    object IFreshOnClone.Fresh() => new Listeners<T>();
}
