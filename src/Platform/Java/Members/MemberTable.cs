using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Reflection;

namespace Vyx.Java;

/// <summary>
/// The Java-visible members of a C# type, by exact name: public methods, fields, constants and properties.
/// Built once per type and never changed afterwards, so look-ups need no lock.
/// </summary>
internal sealed class MemberTable
{
    static readonly ConcurrentDictionary<Type, MemberTable> instanceTables = new();
    static readonly ConcurrentDictionary<Type, MemberTable> staticTables = new();

    public static readonly MemberTable Empty = new(new Dictionary<string, JavaMethod[]>(), new Dictionary<string, JavaField>(), []);

    readonly FrozenDictionary<string, JavaMethod[]> methods;
    readonly FrozenDictionary<string, JavaField> fields;

    MemberTable(Dictionary<string, JavaMethod[]> methods, Dictionary<string, JavaField> fields, JavaMethod[] constructors)
    {
        this.methods = methods.ToFrozenDictionary(StringComparer.Ordinal);
        this.fields = fields.ToFrozenDictionary(StringComparer.Ordinal);
        Constructors = constructors;
    }

    public JavaMethod[] Constructors { get; }

    public JavaMethod[]? Methods(string name) => methods.GetValueOrDefault(name);

    public JavaField? Field(string name) => fields.GetValueOrDefault(name);

    /// <summary>Instance members and public constructors; what C#'s object and the proxy base declare is left out.</summary>
    public static MemberTable InstanceOf(Type type) => instanceTables.GetOrAdd(type, static t => Build(t, BindingFlags.Instance));

    public static MemberTable StaticOf(Type type) => staticTables.GetOrAdd(type, static t => Build(t, BindingFlags.Static | BindingFlags.FlattenHierarchy));

    /// <summary>A statics holder's instance members, serving as a class's statics.</summary>
    public static MemberTable HolderOf(object holder)
    {
        var t = InstanceOf(holder.GetType());
        return new(
            t.methods.ToDictionary(static p => p.Key, p => p.Value.Select(m => m.BindTo(holder)).ToArray()),
            t.fields.ToDictionary(static p => p.Key, p => p.Value.BindTo(holder)),
            []);
    }

    /// <summary>The union of several tables; overloads of one name merge, and an earlier table's field wins.</summary>
    public static MemberTable Combine(params MemberTable[] tables)
    {
        var ms = new Dictionary<string, List<JavaMethod>>(StringComparer.Ordinal);
        var fs = new Dictionary<string, JavaField>(StringComparer.Ordinal);
        foreach (var t in tables)
        {
            foreach (var (name, group) in t.methods)
            {
                if (!ms.TryGetValue(name, out var list)) ms[name] = list = [];
                list.AddRange(group);
            }
            foreach (var (name, f) in t.fields) fs.TryAdd(name, f);
        }
        return new(ms.ToDictionary(static p => p.Key, static p => p.Value.ToArray()), fs, tables.Length > 0 ? tables[0].Constructors : []);
    }

    static MemberTable Build(Type type, BindingFlags scope)
    {
        var flags = BindingFlags.Public | scope;
        var methods = new Dictionary<string, List<MethodInfo>>(StringComparer.Ordinal);
        foreach (var m in type.GetMethods(flags))
        {
            if (!Visible(m) || m.IsSpecialName || m.ContainsGenericParameters || m.GetParameters().Any(static p => p.ParameterType.IsByRef)) continue;
            if (!methods.TryGetValue(m.Name, out var list)) methods[m.Name] = list = [];
            // A method hidden with "new" in a subclass is listed twice; the most derived one answers.
            var same = list.FindIndex(o => o.GetParameters().Select(static p => p.ParameterType).SequenceEqual(m.GetParameters().Select(static p => p.ParameterType)));
            if (same < 0) list.Add(m);
            else if (m.DeclaringType!.IsSubclassOf(list[same].DeclaringType!)) list[same] = m;
        }
        var fields = new Dictionary<string, JavaField>(StringComparer.Ordinal);
        foreach (var f in type.GetFields(flags))
            if (Visible(f) && !f.IsSpecialName) fields.TryAdd(f.Name, new JavaField(f));
        foreach (var p in type.GetProperties(flags))
            if (Visible(p) && p.GetIndexParameters().Length == 0) fields.TryAdd(p.Name, new JavaField(p));
        JavaMethod[] ctors = scope.HasFlag(BindingFlags.Instance) && !type.IsAbstract
            ? [.. type.GetConstructors().Where(static c => !c.GetParameters().Any(static p => p.ParameterType.IsByRef)).Select(static c => new JavaMethod(c))]
            : [];
        return new(methods.ToDictionary(static p => p.Key, static p => p.Value.Select(static m => new JavaMethod(m)).ToArray()), fields, ctors);
    }

    static bool Visible(MemberInfo m) => m.DeclaringType != typeof(object) && m.DeclaringType != typeof(JavaProxy);
}
