/*
 * Replaces the serializer's property-based view of a type with one built from its instance fields.
 * Shape installs that view when the serializer first needs a type, for whole-object reads and
 * writes; Overwrite walks the same field list by hand to patch an object that already exists. Both
 * take the list from FieldsOf, which caches it per type, and both finish a read with FillEmpty.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Vyx.Engine;

/// <summary>The JSON shape of a class: its data fields by name instead of its properties.</summary>
internal static class FieldContract
{
    static readonly ConcurrentDictionary<Type, DataField[]> fieldsOf = new();

    public static readonly IJsonTypeInfoResolver Resolver = new DefaultJsonTypeInfoResolver { Modifiers = { Shape } };

    sealed record DataField(FieldInfo Field, string Name);

    static void Shape(JsonTypeInfo info)
    {
        // Lists, dictionaries and types with their own converter have another kind and keep their
        // usual JSON form.
        if (info.Kind != JsonTypeInfoKind.Object) return;
        var type = info.Type;
        var fields = FieldsOf(type);
        info.Properties.Clear();
        foreach (var f in fields)
        {
            var field = f.Field;
            var p = info.CreateJsonPropertyInfo(field.FieldType, f.Name);
            p.Get = o => Written(field.GetValue(o), field.FieldType);
            p.Set = field.SetValue;
            info.Properties.Add(p);
        }
        // Replaces the serializer's own way of creating the object, so a type without a public
        // parameterless constructor can be read too.
        info.CreateObject = () => New(type);
        info.OnDeserialized = o => FillEmpty(o, fields);
    }

    /// <summary>Sets the fields whose keys <paramref name="root"/> holds; the others are left as they are.</summary>
    public static void Overwrite(JsonElement root, object target, JsonSerializerOptions options)
    {
        var fields = FieldsOf(target.GetType());
        // A nested record is built anew from its JSON and replaces the one in the field; the two
        // are not merged.
        foreach (var f in fields)
            if (root.TryGetProperty(f.Name, out var value))
                f.Field.SetValue(target, value.Deserialize(f.Field.FieldType, options));
        FillEmpty(target, fields);
    }

    static DataField[] FieldsOf(Type type) => fieldsOf.GetOrAdd(type, static t =>
    {
        var chain = new List<Type>();
        // Inserting at the front puts the base class first. Each level is then asked for its
        // declared fields only, because reflection on the derived type leaves out a base class's
        // private fields.
        for (var b = t; b is not null && b != typeof(object) && b != typeof(ValueType); b = b.BaseType) chain.Insert(0, b);
        var list = new List<DataField>();
        foreach (var b in chain)
            foreach (var f in b.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (IsData(f)) list.Add(new DataField(f, NameOf(f)));
        return [.. list];
    });

    /// <summary>
    /// A readonly field is never data, even a public one; a private field counts only with
    /// [Configured].
    /// </summary>
    static bool IsData(FieldInfo f)
    {
        if (f.IsInitOnly || f.IsDefined(typeof(NonSerializedAttribute))) return false;
        var t = f.FieldType;
        if (typeof(Delegate).IsAssignableFrom(t) || typeof(EngineObject).IsAssignableFrom(t) || t.IsPointer) return false;
        return f.IsPublic || f.IsDefined(typeof(ConfiguredAttribute));
    }

    // [field: Configured] on an auto-property marks its hidden field; the data is named after the property.
    static string NameOf(FieldInfo f) =>
        f.Name.StartsWith('<') && f.Name.IndexOf(">k__BackingField", StringComparison.Ordinal) is var end and > 0 ? f.Name[1..end] : f.Name;

    /// <summary>
    /// A null record stays null here: filling it would nest down to the depth limit for a type that
    /// has a field of its own type.
    /// </summary>
    static object? Written(object? value, Type type)
    {
        if (value is not null) return value;
        if (type == typeof(string)) return "";
        return IsList(type) ? Empty(type) : null;
    }

    /// <summary>
    /// Works one level deep: a record made here keeps whatever nulls its constructor left. A null
    /// string also stays null.
    /// </summary>
    static void FillEmpty(object o, DataField[] fields)
    {
        foreach (var f in fields)
        {
            var t = f.Field.FieldType;
            if (t.IsValueType || t == typeof(string) || f.Field.GetValue(o) is not null) continue;
            if (IsList(t) || IsRecord(t)) f.Field.SetValue(o, Empty(t));
        }
    }

    /// <summary>
    /// A field typed as an interface, such as IEnumerable&lt;int&gt;, does not count, since there
    /// is nothing to construct; List&lt;int&gt; and int[] do.
    /// </summary>
    static bool IsList(Type t) => t.IsArray || (t != typeof(string) && typeof(IEnumerable).IsAssignableFrom(t) && !t.IsAbstract && !t.IsInterface);

    static bool IsRecord(Type t) => t.IsClass && !t.IsAbstract && t != typeof(string) && !typeof(IEnumerable).IsAssignableFrom(t) && t.GetConstructor(Type.EmptyTypes) is not null;

    static object? Empty(Type t) => t.IsArray ? Array.CreateInstance(t.GetElementType()!, 0) : New(t);

    /// <summary>
    /// Without a parameterless constructor no constructor or field initializer runs, so the fields
    /// start as zero or null.
    /// </summary>
    static object New(Type t) =>
        t.IsValueType || t.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is not null
            ? Activator.CreateInstance(t, nonPublic: true)!
            : RuntimeHelpers.GetUninitializedObject(t);
}
