/*
 * Copies an object tree in two passes that share one map from each original to its copy. CopyTree
 * builds the new objects and attaches shallow component twins; Remap then sends the reference
 * fields of each twin through Translate. The second pass needs the finished map, because a
 * component may refer to something copied after it. The new root stays inactive until both passes
 * are over, so no twin wakes while its fields still point into the original tree.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Zindrel.Engine;

/// <summary>Something that a clone must not share, such as the listeners added at run time.</summary>
public interface IFreshOnClone
{
    /// <summary>
    /// The result replaces the original value in a field, array or list, so its type must fit
    /// there.
    /// </summary>
    object Fresh();
}

/// <summary>
/// Deep copies of object trees. A copied component points at the copies of whatever it referred to inside the tree,
/// owns its own arrays and lists, and carries no listener added at run time.
/// </summary>
internal static class Cloning
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    public static GameObject Clone(GameObject original, Transform? parent)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var world = original.World;
        var root = parent is null
            ? new GameObject(world, original.Name, original.Rect is not null)
            : new GameObject(original.Name, parent, original.Rect is not null);
        root.SetActive(false);
        CopyTree(original, root, map);
        var copies = map.Values.OfType<Component>().ToList();
        foreach (var copy in copies)
            Remap(copy, map);
        // A loop of its own, so that Cloned finds the references of all the other copies already
        // remapped.
        foreach (var copy in copies)
            world.Guard(copy, copy.Cloned);
        // Wakes the copies if the original is active by itself and the new parent, if any, is
        // active in the hierarchy.
        root.SetActive(original.ActiveSelf);
        return root;
    }

    private static void CopyTree(GameObject original, GameObject copy, Dictionary<object, object> map)
    {
        map[original] = copy;
        map[original.Transform] = copy.Transform;
        (copy.Tag, copy.Layer, copy.Persistent) = (original.Tag, original.Layer, false);
        copy.Transform.CopyFrom(original.Transform);
        foreach (var component in original.Components)
        {
            // Leaves no map entry, so a reference to a destroyed component is not redirected.
            if (component.IsDestroyed)
                continue;
            var twin = component.CloneShallow();
            map[component] = twin;
            copy.Attach(twin);
        }
        foreach (var child in original.Transform.Children)
        {
            var childCopy = new GameObject(child.GameObject.Name, copy.Transform, child.GameObject.Rect is not null);
            childCopy.SetActive(child.GameObject.ActiveSelf);
            CopyTree(child.GameObject, childCopy, map);
        }
    }

    private static void Remap(Component copy, Dictionary<object, object> map)
    {
        foreach (var field in Fields.GetOrAdd(copy.GetType(), ReferenceFields))
        {
            var value = field.GetValue(copy);
            if (value is not null)
                field.SetValue(copy, Translate(value, map));
        }
    }

    private static object Translate(object value, Dictionary<object, object> map)
    {
        if (map.TryGetValue(value, out var copy))
            return copy;
        switch (value)
        {
            case IFreshOnClone fresh:
                return fresh.Fresh();
            // With A inside the tree and B a component outside it, [A, B, null] becomes [copy of
            // A, B, null].
            case Array array:
                var arrayCopy = (Array)array.Clone();
                if (!array.GetType().GetElementType()!.IsValueType)
                {
                    for (int i = 0; i < arrayCopy.Length; i++)
                        arrayCopy.SetValue(arrayCopy.GetValue(i) is { } item ? Translate(item, map) : null, i);
                }
                return arrayCopy;
            // Exactly List<>; a subclass or another collection falls through and stays shared.
            case IList list when value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>):
                var listCopy = (IList)Activator.CreateInstance(type)!;
                foreach (var item in list)
                    listCopy.Add(item is null ? null : Translate(item, map));
                return listCopy;
            default:
                return value;
        }
    }

    private static FieldInfo[] ReferenceFields(Type type)
    {
        var fields = new List<FieldInfo>();
        // Reflection omits the private fields of base classes, hence the walk up level by level.
        // Stopping at Component keeps the GameObject that Attach has bound.
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
        {
            fields.AddRange(level.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(f => !f.FieldType.IsValueType && f.FieldType != typeof(string) && !typeof(Delegate).IsAssignableFrom(f.FieldType)));
        }
        return [.. fields];
    }
}
