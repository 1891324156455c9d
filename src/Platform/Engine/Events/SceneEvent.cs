using System.Reflection;

namespace Vyx.Engine;

/// <summary>
/// A listener configured in a scene or template: a target object and a method name. Cloning redirects
/// targets inside the copied tree; <see cref="SceneEventBase.RemoveAllListeners"/> leaves these alone.
/// </summary>
public sealed class BoundListener
{
    internal BoundListener(EngineObject target, MethodInfo method, object? argument)
    {
        Target = target;
        Method = method;
        Argument = argument;
    }

    public EngineObject Target { get; }

    public MethodInfo Method { get; }

    public string MethodName => Method.Name;

    /// <summary>A constant passed instead of the event's own argument, if set.</summary>
    public object? Argument { get; }

    internal BoundListener Retarget(EngineObject target) => new(target, Method, Argument);

    internal void Invoke(object?[] args)
    {
        if (!EngineObject.Alive(Target)) return;
        var n = Method.GetParameters().Length;
        object?[]? callArgs = n == 0 ? null : Argument is not null ? [Argument] : args.Length >= n ? args[..n] : null;
        if (n > 0 && callArgs is null) return;
        try
        {
            Method.Invoke(Target, callArgs);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            Log.Exception(e.InnerException, $"{Target.GetType().Name}.{MethodName}");
        }
    }
}

/// <summary>The shared core of scene events: bound listeners, code listeners, and their inspection.</summary>
public abstract class SceneEventBase
{
    internal readonly List<BoundListener> bound = [];

    /// <summary>Configured listeners (target, method name), in order.</summary>
    public IReadOnlyList<BoundListener> Bound => bound;

    public int BoundCount => bound.Count;

    public EngineObject GetBoundTarget(int index) => bound[index].Target;

    public string GetBoundMethodName(int index) => bound[index].MethodName;

    /// <summary>Adds a configured listener from a method group on an engine object: <c>evt.Bind(button.OnPress)</c>.</summary>
    protected void BindDelegate(Delegate d, object? argument)
    {
        if (d.Target is not EngineObject target)
            throw new ArgumentException("a bound listener's target must be a component or scene object", nameof(d));
        if (d.GetInvocationList().Length != 1) throw new ArgumentException("bind one method at a time", nameof(d));
        bound.Add(new BoundListener(target, d.Method, argument));
    }

    /// <summary>Adds a configured listener by target and method name (private methods included).</summary>
    public void Bind(EngineObject target, string methodName, object? argument = null)
    {
        var m = FindMethod(target.GetType(), methodName)
            ?? throw new ArgumentException($"{target.GetType().Name} has no method {methodName}", nameof(methodName));
        bound.Add(new BoundListener(target, m, argument));
    }

    /// <summary>Removes the code listeners; configured ones stay.</summary>
    public abstract void RemoveAllListeners();

    /// <summary>Code listeners currently added.</summary>
    public abstract int ListenerCount { get; }

    internal abstract SceneEventBase CloneFor(Func<EngineObject, EngineObject> map);

    static MethodInfo? FindMethod(Type type, string name)
    {
        for (var t = type; t is not null; t = t.BaseType)
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (m.Name == name && m.GetParameters().Length <= 1) return m;
        return null;
    }

    protected static void Safely(Delegate d, Action call)
    {
        try { call(); }
        catch (Exception e) { Log.Exception(e, $"listener {d.Method.DeclaringType?.Name}.{d.Method.Name}"); }
    }

    protected void CopyBound(SceneEventBase to, Func<EngineObject, EngineObject> map)
    {
        foreach (var b in bound) to.bound.Add(b.Retarget(map(b.Target)));
    }
}

/// <summary>An event with no argument; configured listeners run first, then code listeners, each guarded.</summary>
public sealed class SceneEvent : SceneEventBase
{
    Action? listeners;
    static readonly object?[] none = [];

    public void Bind(Action method) => BindDelegate(method, null);

    public void AddListener(Action a) => listeners += a;

    public void RemoveListener(Action a) => listeners -= a;

    public override void RemoveAllListeners() => listeners = null;

    public override int ListenerCount => listeners?.GetInvocationList().Length ?? 0;

    public void Invoke()
    {
        foreach (var b in bound.ToArray()) b.Invoke(none);
        if (listeners is null) return;
        foreach (var d in listeners.GetInvocationList())
        {
            var a = (Action)d;
            Safely(d, a);
        }
    }

    internal override SceneEventBase CloneFor(Func<EngineObject, EngineObject> map)
    {
        var e = new SceneEvent();
        CopyBound(e, map);
        return e;
    }
}

/// <summary>An event with one argument. A subclass that only names the argument's kind (a widget's value event)
/// adds nothing and keeps its own type when cloned; it needs a constructor without parameters.</summary>
public class SceneEvent<T> : SceneEventBase
{
    Action<T>? listeners;

    public void Bind(Action<T> method) => BindDelegate(method, null);

    /// <summary>A configured listener that ignores the event's argument.</summary>
    public void Bind(Action method) => BindDelegate(method, null);

    public void AddListener(Action<T> a) => listeners += a;

    public void RemoveListener(Action<T> a) => listeners -= a;

    public override void RemoveAllListeners() => listeners = null;

    public override int ListenerCount => listeners?.GetInvocationList().Length ?? 0;

    public void Invoke(T value)
    {
        if (bound.Count > 0)
        {
            var args = new object?[] { value };
            foreach (var b in bound.ToArray()) b.Invoke(args);
        }
        if (listeners is null) return;
        foreach (var d in listeners.GetInvocationList())
        {
            var a = (Action<T>)d;
            Safely(d, () => a(value));
        }
    }

    internal override SceneEventBase CloneFor(Func<EngineObject, EngineObject> map)
    {
        var e = GetType() == typeof(SceneEvent<T>) ? new SceneEvent<T>() : (SceneEvent<T>)Activator.CreateInstance(GetType())!;
        CopyBound(e, map);
        return e;
    }
}

/// <summary>An event with two arguments.</summary>
public sealed class SceneEvent<T1, T2> : SceneEventBase
{
    Action<T1, T2>? listeners;

    public void Bind(Action<T1, T2> method) => BindDelegate(method, null);

    public void AddListener(Action<T1, T2> a) => listeners += a;

    public void RemoveListener(Action<T1, T2> a) => listeners -= a;

    public override void RemoveAllListeners() => listeners = null;

    public override int ListenerCount => listeners?.GetInvocationList().Length ?? 0;

    public void Invoke(T1 a1, T2 a2)
    {
        if (bound.Count > 0)
        {
            var args = new object?[] { a1, a2 };
            foreach (var b in bound.ToArray()) b.Invoke(args);
        }
        if (listeners is null) return;
        foreach (var d in listeners.GetInvocationList())
        {
            var a = (Action<T1, T2>)d;
            Safely(d, () => a(a1, a2));
        }
    }

    internal override SceneEventBase CloneFor(Func<EngineObject, EngineObject> map)
    {
        var e = new SceneEvent<T1, T2>();
        CopyBound(e, map);
        return e;
    }
}
