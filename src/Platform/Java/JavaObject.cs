using System.Runtime.CompilerServices;
using Vyx.Engine;

namespace Vyx.Java;

/// <summary>
/// A handle on a Java object: calls its methods and reads its fields by name, choosing overloads by the
/// kinds of the arguments (int is not long; null fits any reference; trailing arguments fill a varargs
/// parameter). Statics of the object's class are reachable through it as well. The same object always
/// comes back as an equal handle. Unknown names, and results or fields of another kind than asked,
/// throw <see cref="JavaException"/>; a missing text field reads as empty. Safe on any thread.
/// </summary>
public class JavaObject : IEquatable<JavaObject>
{
    readonly MemberTable table;

    /// <summary>Constructs a new object of a registered class, choosing the constructor by argument kinds.</summary>
    public JavaObject(string className, params object?[]? args)
    {
        Registry = JavaRegistry.Current;
        Info = Registry.Find(className);
        Target = Info.Construct(args ?? Arguments.OneNull, Registry);
        Registry.Adopt(Target, this, Info);
        table = Info.TableFor(Target.GetType());
    }

    internal JavaObject(JavaRegistry registry, object target, JavaClassInfo info)
    {
        Registry = registry;
        Target = target;
        Info = info;
        table = info.TableFor(target.GetType());
    }

    /// <summary>A class handle: no instance, every member is a static.</summary>
    private protected JavaObject(JavaRegistry registry, JavaClassInfo info)
    {
        Registry = registry;
        Info = info;
        table = info.StaticTable;
    }

    internal JavaRegistry Registry { get; }

    internal JavaClassInfo Info { get; }

    /// <summary>The C# object behind the handle; null for a class handle.</summary>
    internal object? Target { get; }

    /// <summary>The Java class name.</summary>
    public string ClassName => Info.Name;

    public void Call(string method, params object?[]? args) => Invoke(table, method, args ?? Arguments.OneNull);

    public T Call<T>(string method, params object?[]? args) => Result<T>(table, method, args ?? Arguments.OneNull);

    public void CallStatic(string method, params object?[]? args) => Invoke(Info.StaticTable, method, args ?? Arguments.OneNull);

    public T CallStatic<T>(string method, params object?[]? args) => Result<T>(Info.StaticTable, method, args ?? Arguments.OneNull);

    public T Get<T>(string field) => Read<T>(table, field);

    public void Set<T>(string field, T value) => Write(table, field, value);

    public T GetStatic<T>(string field) => Read<T>(Info.StaticTable, field);

    public void SetStatic<T>(string field, T value) => Write(Info.StaticTable, field, value);

    T Result<T>(MemberTable members, string method, object?[] args)
    {
        object? value;
        if (Resolve(members, method, args, out var expanded) is { } m)
        {
            if (m.ReturnsVoid) throw new JavaException($"{m.Describe(method)} of {ClassName} returns void, not {JavaKinds.NameOf(typeof(T))}");
            if (m.TryInvoke<T>(Target, args, expanded, Registry, out var direct)) return direct;
            value = m.Invoke(Target, args, expanded, Registry);
        }
        else value = ObjectMethod(members, method, args);
        if (Results.TryConvert<T>(value, Registry, out var result)) return result;
        throw new JavaException($"{JavaKinds.Signature(method, args)} of {ClassName} answered {JavaKinds.NameOfValue(value)}, not {JavaKinds.NameOf(typeof(T))}");
    }

    void Invoke(MemberTable members, string method, object?[] args)
    {
        if (Resolve(members, method, args, out var expanded) is { } m) m.Invoke(Target, args, expanded, Registry);
        else ObjectMethod(members, method, args);
    }

    JavaMethod? Resolve(MemberTable members, string method, object?[] args, out bool expanded)
    {
        expanded = false;
        return members.Methods(method) is { } group ? Overloads.Pick(group, args, method, ClassName, out expanded) : null;
    }

    /// <summary>toString, hashCode and equals, which every object has; anything else is unknown.</summary>
    object? ObjectMethod(MemberTable members, string method, object?[] args)
    {
        if (ObjectMethods.TryAnswer(Identity, ClassName, method, args, out var answer)) return answer;
        var group = members.Methods(method);
        throw new JavaException($"no method {JavaKinds.Signature(method, args)} on {ClassName}" +
            (group is null ? "" : "; there is " + string.Join(", ", group.Select(g => g.Describe(method)))));
    }

    T Read<T>(MemberTable members, string name)
    {
        var f = members.Field(name);
        if (f is null || !f.CanRead)
        {
            // A class of another version may lack a name; its text reads as empty, as callers expect.
            if (typeof(T) == typeof(string))
            {
                if (Info.FirstMissingText(name)) Log.Warning($"no field '{name}' on {ClassName}; it reads as empty text");
                return (T)(object)"";
            }
            throw new JavaException($"no field '{name}' on {ClassName}");
        }
        if (f.TryGet<T>(Target, out var direct)) return direct;
        var value = f.Get(Target);
        if (Results.TryConvert<T>(value, Registry, out var result)) return result;
        throw new JavaException($"field '{name}' of {ClassName} holds {JavaKinds.NameOfValue(value)} ({JavaKinds.NameOf(f.Type)}), not {JavaKinds.NameOf(typeof(T))}");
    }

    void Write<T>(MemberTable members, string name, T value)
    {
        var f = members.Field(name) ?? throw new JavaException($"no field '{name}' on {ClassName}");
        if (!f.CanWrite) throw new JavaException($"field '{name}' of {ClassName} is final");
        if (Arguments.Cost(value, f.Type) == Arguments.NoMatch)
            throw new JavaException($"field '{name}' of {ClassName} is {JavaKinds.NameOf(f.Type)}, not {JavaKinds.NameOfValue(value)}");
        f.Set(Target, Arguments.Convert(value, f.Type, Registry));
    }

    /// <summary>The Java text form: the object's toString.</summary>
    public override string ToString() => Call<string>("toString");

    internal object Identity => Target ?? Info;

    public bool Equals(JavaObject? other) => other is not null && ReferenceEquals(Identity, other.Identity);

    public override bool Equals(object? obj) => obj is JavaObject o && Equals(o);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(Identity);

    public static bool operator ==(JavaObject? a, JavaObject? b) => a is null ? b is null : a.Equals(b);

    public static bool operator !=(JavaObject? a, JavaObject? b) => !(a == b);
}
