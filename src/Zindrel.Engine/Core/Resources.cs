namespace Zindrel.Engine;

/// <summary>What ships with the game, by path: pictures, texts, sounds and object templates.</summary>
public sealed class Resources
{
    private readonly Dictionary<string, Func<object>> makers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> made = new(StringComparer.Ordinal);

    /// <summary>Registers a resource that is made when it is first loaded.</summary>
    public void Add(string path, Func<object> make) => makers[path] = make;

    public bool Exists(string path) => makers.ContainsKey(path);

    /// <summary>The resource at that path when it is of that type, else null.</summary>
    public T? Load<T>(string path) where T : class
    {
        if (made.TryGetValue(path, out var item))
            return item as T;
        if (!makers.TryGetValue(path, out var make))
            return null;
        return (made[path] = make()) as T;
    }
}
