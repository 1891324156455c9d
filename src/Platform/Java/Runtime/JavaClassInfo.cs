using System.Collections.Concurrent;

namespace Vyx.Java;

/// <summary>
/// A Java class as the bridge knows it: its name, the C# type of its instances, the holder of its static
/// state and an optional factory. Its member tables are built on first use and kept.
/// </summary>
internal sealed class JavaClassInfo(string name, Type? type, object? statics = null, Func<object?[], object>? factory = null)
{
    readonly ConcurrentDictionary<Type, MemberTable> instanceTables = new();
    readonly ConcurrentDictionary<string, bool> missingTextFields = new(StringComparer.Ordinal);
    MemberTable? staticTable;

    public string Name { get; } = name;

    public Type? Type { get; } = type;

    public object? Statics { get; } = statics;

    /// <summary>Static methods and fields: the C# type's statics, then the holder's instance members.</summary>
    public MemberTable StaticTable => staticTable ??= Build();

    MemberTable Build()
    {
        var own = Type is null ? MemberTable.Empty : MemberTable.StaticOf(Type);
        return Statics is null ? own : MemberTable.Combine(own, MemberTable.HolderOf(Statics));
    }

    /// <summary>What an instance of <paramref name="runtimeType"/> answers to: its own members, then the class's statics.</summary>
    public MemberTable TableFor(Type runtimeType) =>
        instanceTables.GetOrAdd(runtimeType, static (t, self) => MemberTable.Combine(MemberTable.InstanceOf(t), self.StaticTable), this);

    public object Construct(object?[] args, JavaRegistry registry)
    {
        if (factory is not null)
        {
            var values = new object?[args.Length];
            for (var i = 0; i < args.Length; i++) values[i] = Arguments.Convert(args[i], typeof(object), registry);
            return factory(values) ?? throw new JavaException($"the factory of {Name} made nothing");
        }
        if (Type is null) throw new JavaException($"{Name} has no constructor");
        var ctors = MemberTable.InstanceOf(Type).Constructors;
        var expanded = false;
        var chosen = ctors.Length == 0 ? null : Overloads.Pick(ctors, args, Name, Name, out expanded);
        if (chosen is null) throw new JavaException($"no constructor {JavaKinds.Signature(Name, args)}");
        return chosen.Invoke(null, args, expanded, registry)!;
    }

    /// <summary>True the first time a missing text field of this name is read, so that it is logged once.</summary>
    public bool FirstMissingText(string field) => missingTextFields.TryAdd(field, true);
}
