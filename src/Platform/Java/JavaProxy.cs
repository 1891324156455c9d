namespace Vyx.Java;

/// <summary>
/// A C# object that implements a Java interface: derive from it, pass the interface name, and declare
/// public methods named as the interface's. The Java side calls them through <see cref="Invoke"/>, by
/// name and with Java-kinded arguments, on its own threads. A proxy handed to Java and handed back
/// is the same object.
/// </summary>
public abstract class JavaProxy
{
    readonly JavaRegistry? registry;

    protected JavaProxy(string javaInterface)
    {
        ArgumentException.ThrowIfNullOrEmpty(javaInterface);
        InterfaceName = javaInterface;
        registry = JavaRegistry.TryCurrent;
    }

    /// <summary>The full name of the Java interface this proxy implements.</summary>
    public string InterfaceName { get; }

    /// <summary>
    /// The Java side's call of <paramref name="method"/>: the overload is chosen by argument kinds, Java
    /// objects arrive as <see cref="JavaObject"/> parameters, and the proxy's answer returns as a Java
    /// value (a <see cref="JavaObject"/> as the object behind it). Runs on the calling thread; what the
    /// method throws reaches the caller. toString, hashCode and equals answer by default.
    /// </summary>
    public object? Invoke(string method, params object?[]? args)
    {
        args ??= Arguments.OneNull;
        var r = registry ?? JavaRegistry.Current;
        var group = MemberTable.InstanceOf(GetType()).Methods(method);
        if (group is not null && Overloads.Pick(group, args, method, InterfaceName, out var expanded) is { } m)
        {
            var answer = m.Invoke(this, args, expanded, r);
            return answer is JavaObject o ? o.Target ?? o : answer;
        }
        if (ObjectMethods.TryAnswer(this, InterfaceName, method, args, out var builtIn)) return builtIn;
        throw new JavaException($"no method {JavaKinds.Signature(method, args)} on the proxy of {InterfaceName}");
    }
}
