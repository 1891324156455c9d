/*
 * Records by reflection which lifecycle hooks a component class implements, so the lifecycle code
 * can skip calls and per-frame lists for the rest. Callers go through Of, which builds the record
 * on a type's first request and then answers from the cache.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vyx.Engine;

/// <summary>What a component type overrides, looked up once per type.</summary>
internal sealed class ComponentType
{
    static readonly ConcurrentDictionary<Type, ComponentType> cache = new();

    public readonly int Order;
    public readonly bool Wake, Enable, Start, FixedUpdate, Update, LateUpdate, Disable, Destroy, Pause, Focus, Quit, RenderImage;

    ComponentType(Type t)
    {
        // A subclass without its own attribute takes the order of its nearest attributed base
        // class.
        Order = t.GetCustomAttribute<ExecutionOrderAttribute>(true)?.Order ?? 0;
        Wake = Overrides(t, nameof(Component.OnWake));
        Enable = Overrides(t, nameof(Component.OnEnable));
        Start = Overrides(t, nameof(Component.OnStart));
        FixedUpdate = Overrides(t, nameof(Component.OnFixedUpdate));
        Update = Overrides(t, nameof(Component.OnUpdate));
        LateUpdate = Overrides(t, nameof(Component.OnLateUpdate));
        Disable = Overrides(t, nameof(Component.OnDisable));
        Destroy = Overrides(t, nameof(Component.OnDestroy));
        Pause = Overrides(t, nameof(Component.OnPause));
        Focus = Overrides(t, nameof(Component.OnFocus));
        Quit = Overrides(t, nameof(Component.OnQuit));
        RenderImage = Overrides(t, nameof(Component.OnRenderImage));
    }

    public static ComponentType Of(Type t) => cache.GetOrAdd(t, static t => new ComponentType(t));

    /// <summary>
    /// The declaring type is the most derived class that defines the hook, so an override inherited
    /// from an intermediate base counts too: if A overrides OnUpdate and B extends A, B yields
    /// true.
    /// </summary>
    static bool Overrides(Type t, string name)
    {
        var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        return m is not null && m.DeclaringType != typeof(Component);
    }
}
