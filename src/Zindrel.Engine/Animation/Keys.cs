namespace Zindrel.Engine;

/// <summary>The keys of a track or gradient in time order, as parallel times and values.</summary>
internal static class Keys
{
    /// <exception cref="ArgumentException">There is no key.</exception>
    public static (float[] Times, T[] Values) Sorted<T>((float Time, T Value)[] keys, string owner)
    {
        if (keys.Length == 0)
            throw new ArgumentException($"A {owner} needs a key.", nameof(keys));
        var sorted = keys.OrderBy(k => k.Time).ToArray();
        return ([.. sorted.Select(k => k.Time)], [.. sorted.Select(k => k.Value)]);
    }
}
