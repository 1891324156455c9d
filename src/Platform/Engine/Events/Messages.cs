/*
 * Delivers a named call to the components of a scene object by reflection. Send goes through the
 * components, Call picks an overload by argument count and logs what the method throws, and Find
 * remembers each lookup. One failing receiver therefore does not keep the others from being
 * called.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vyx.Engine;

/// <summary>Calls methods by name on the components of an object; private methods included.</summary>
internal static class Messages
{
    /// <summary>
    /// Failed lookups are stored as null too, so a missing method is searched for once per type,
    /// name and parameter count.
    /// </summary>
    static readonly ConcurrentDictionary<(Type, string), MethodInfo?> cache = new();

    /// <summary>True when some component had the method.</summary>
    public static bool Send(SceneObject o, string method, object? argument, bool requireReceiver)
    {
        var received = false;
        // Iterates over a copy, because a called method may change the component list.
        foreach (var c in o.components.ToArray())
            received |= Call(c, method, argument);
        if (!received && requireReceiver) Log.Error($"SendMessage {method} has no receiver!");
        return received;
    }

    static bool Call(Component c, string method, object? argument)
    {
        if (c.IsDestroyed) return false;
        // With an argument, a one-parameter method wins over a parameterless one.
        var m = Find(c.GetType(), method, argument is null ? 0 : 1) ?? (argument is null ? null : Find(c.GetType(), method, 0));
        if (m is null) return false;
        try
        {
            m.Invoke(c, m.GetParameters().Length == 0 ? null : [argument]);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            Log.Exception(e.InnerException, $"{c.GetType().Name}.{method}");
        }
        catch (ArgumentException e)
        {
            Log.Exception(e, $"{c.GetType().Name}.{method}");
        }
        // A method that threw still counts as a receiver.
        return true;
    }

    static MethodInfo? Find(Type type, string name, int parameters) => cache.GetOrAdd((type, name + "/" + parameters), key =>
    {
        // Walks up the base types because reflection does not return a base class's private
        // methods for a derived type.
        for (var t = type; t is not null; t = t.BaseType)
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (m.Name == name && m.GetParameters().Length == parameters) return m;
        return null;
    });
}
