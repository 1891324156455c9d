using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Vyx.Engine;

namespace Vyx.Java;

/// <summary>
/// The Java classes of one engine run: each a Java name bound to a plain C# type (its instances and
/// constructors), an optional holder of the class's static state (its public instance members serve as
/// the class's statics, beside the type's own static members) and an optional factory. Nested classes
/// ("Outer$Inner") are registered by their full name or found as C# nested types of the outer class.
/// A fresh registry comes with every run; all of it is safe on any thread.
/// </summary>
public sealed class JavaRegistry
{
    /// <summary>The engine's player class; its static <see cref="CurrentActivityField"/> holds <see cref="CurrentActivity"/>.</summary>
    public const string EnginePlayerClass = "vyx.engine.EnginePlayer";

    public const string CurrentActivityField = "currentActivity";

    static readonly RunStatic<JavaRegistry> current = new(static () => new JavaRegistry());

    readonly ConcurrentDictionary<string, JavaClassInfo> byName = new(StringComparer.Ordinal);
    readonly ConcurrentDictionary<Type, JavaClassInfo> byType = new();
    readonly ConditionalWeakTable<object, JavaObject> wrappers = new();
    object? currentActivity;

    public JavaRegistry()
    {
        Register("java.util.ArrayList", typeof(JavaArrayList));
        Register(EnginePlayerClass, statics: new EnginePlayerStatics(this));
    }

    /// <summary>The registry of the current engine run; throws when no run is current.</summary>
    public static JavaRegistry Current => current.Value;

    internal static JavaRegistry? TryCurrent => EngineRun.TryCurrent is null ? null : current.Value;

    /// <summary>The object the engine player class reports as its current activity; null until a platform sets one.</summary>
    public object? CurrentActivity
    {
        get => Volatile.Read(ref currentActivity);
        set => Volatile.Write(ref currentActivity, value);
    }

    /// <summary>
    /// Binds <paramref name="javaName"/>, replacing an earlier binding. <paramref name="type"/> gives the
    /// instances and their constructors; <paramref name="factory"/>, when given, makes the instances
    /// instead, receiving the arguments with Java objects unwrapped.
    /// </summary>
    public void Register(string javaName, Type? type = null, object? statics = null, Func<object?[], object>? factory = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(javaName);
        if (type is null && statics is null && factory is null) throw new ArgumentException($"{javaName}: a type, statics or a factory is needed");
        var info = new JavaClassInfo(javaName, type, statics, factory);
        byName[javaName] = info;
        if (type is not null) byType[type] = info;
    }

    public void Register<T>(string javaName, object? statics = null, Func<object?[], object>? factory = null) => Register(javaName, typeof(T), statics, factory);

    public bool Has(string javaName) => TryFind(javaName) is not null;

    internal JavaClassInfo Find(string javaName) => TryFind(javaName) ?? throw new JavaException($"no Java class '{javaName}'");

    JavaClassInfo? TryFind(string javaName)
    {
        if (byName.TryGetValue(javaName, out var info)) return info;
        var cut = javaName.LastIndexOf('$');
        if (cut <= 0 || TryFind(javaName[..cut]) is not { } outer) return null;
        var inner = javaName[(cut + 1)..];
        var nested = outer.Type?.GetNestedType(inner, BindingFlags.Public) ?? outer.Statics?.GetType().GetNestedType(inner, BindingFlags.Public);
        if (nested is null) return null;
        info = byName.GetOrAdd(javaName, new JavaClassInfo(javaName, nested));
        byType.TryAdd(nested, info);
        return info;
    }

    /// <summary>The class of an object: the one its type is registered under, else one named after the type.</summary>
    internal JavaClassInfo ClassOf(object target)
    {
        var t = target.GetType();
        if (byType.TryGetValue(t, out var info)) return info;
        var name = target switch
        {
            JavaProxy p => p.InterfaceName,
            string => "java.lang.String",
            _ when t.IsArray => JavaKinds.NameOf(t),
            _ => t.FullName?.Replace('+', '$') ?? t.Name,
        };
        return byType.GetOrAdd(t, new JavaClassInfo(name, t));
    }

    /// <summary>The one <see cref="JavaObject"/> of <paramref name="target"/>: handing an object out twice gives equal handles.</summary>
    internal JavaObject Wrap(object target)
    {
        if (target is JavaObject handle) return handle;
        // Looked up first: the factory closes over this registry, so passing it allocates on every call.
        return wrappers.TryGetValue(target, out var known) ? known : wrappers.GetValue(target, t => new JavaObject(this, t, ClassOf(t)));
    }

    /// <summary>Records a handle made by a Java constructor call as the object's handle.</summary>
    internal void Adopt(object target, JavaObject handle, JavaClassInfo info)
    {
        wrappers.TryAdd(target, handle);
        byType.TryAdd(target.GetType(), info);
    }
}
