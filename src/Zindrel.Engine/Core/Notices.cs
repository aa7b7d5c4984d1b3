/*
 * Turns a method name into a reflected call on a component. Send offers the call to the components
 * of an object and passes over those without such a method, while MakeRoutine needs a routine from
 * one component and throws when there is none. Both resolve the name through Find and shape the
 * parameters through Arguments.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zindrel.Engine;

/// <summary>
/// Calls by method name. The look-up of a name on a type is made once and kept; callers write nameof(...) so that a
/// rename cannot leave a name behind.
/// </summary>
internal sealed class Notices(World world)
{
    private const BindingFlags Methods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// A null value records that the type has no such method, so a miss is not searched again.
    /// </summary>
    private readonly ConcurrentDictionary<(Type, string), MethodInfo?> found = new();

    public void Send(GameObject target, string method, object? argument, bool hasArgument)
    {
        if (target.IsDestroyed)
            return;
        // Iterates a copy, since a receiver may add or remove components.
        foreach (var component in target.Components.ToList())
        {
            if (component.IsDestroyed || Find(component.GetType(), method) is not { } receiver)
                continue;
            var arguments = Arguments(receiver, argument, hasArgument);
            try
            {
                // A receiver that is a routine runs as one, under its own name.
                if (receiver.Invoke(component, arguments) is IEnumerator<Wait> steps)
                    component.StartRoutine(steps, method);
            }
            catch (TargetInvocationException error)
            {
                world.Log.Exception(error.InnerException ?? error, $"{component.GetType().Name}.{method} on {target.Name}");
            }
        }
    }

    public IEnumerator<Wait> MakeRoutine(Component owner, string method, object? argument)
    {
        // Checks the declared return type before the call, so a method that is no routine is not
        // run.
        if (Find(owner.GetType(), method) is not { } maker || !typeof(IEnumerator<Wait>).IsAssignableFrom(maker.ReturnType))
            throw new MissingMethodException(owner.GetType().Name, method);
        return (IEnumerator<Wait>)maker.Invoke(owner, Arguments(maker, argument, argument is not null))!;
    }

    private MethodInfo? Find(Type type, string method) => found.GetOrAdd((type, method), key =>
    {
        for (var level = key.Item1; level is not null; level = level.BaseType)
        {
            // Reflection leaves out a base type's private methods, so each level is asked for its
            // own, most derived first.
            var match = level.GetMethods(Methods | BindingFlags.DeclaredOnly)
                .FirstOrDefault(m => m.Name == key.Item2 && m.GetParameters().Length <= 1 && !m.IsGenericMethodDefinition);
            if (match is not null)
                return match;
        }
        return null;
    });

    private static object?[] Arguments(MethodInfo method, object? argument, bool hasArgument)
    {
        var parameters = method.GetParameters();
        if (parameters.Length == 0)
            return [];
        var type = parameters[0].ParameterType;
        // A value type cannot be null, so an int parameter without an argument gets 0.
        if (!hasArgument || argument is null)
            return [type.IsValueType ? Activator.CreateInstance(type) : null];
        return [argument];
    }
}
