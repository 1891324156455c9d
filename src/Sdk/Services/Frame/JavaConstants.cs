using System.Reflection;
using Vyx.Java;

namespace VYXSDK.ServiceClients;

/// <summary>
/// A client's constants as plain public fields, ints and texts, filled by name from Java static fields in
/// declaration order, and copied by name from a bridge to its facade. Reflection over one small type, once
/// per bridge.
/// </summary>
public static class JavaConstants
{
    /// <summary>Fills each public int or text field of <paramref name="target"/> from the static field that
    /// <paramref name="source"/> gives for its name (the field's own name unless <paramref name="javaName"/> renames it).</summary>
    public static void Read(object target, Func<string, JavaObject> source, Func<string, string>? javaName = null)
    {
        foreach (var f in Fields(target.GetType()))
        {
            var name = javaName?.Invoke(f.Name) ?? f.Name;
            var java = source(f.Name);
            if (f.FieldType == typeof(int)) f.SetValue(target, java.GetStatic<int>(name));
            else if (f.FieldType == typeof(string)) f.SetValue(target, java.GetStatic<string>(name));
        }
    }

    /// <summary>Copies every public field of <paramref name="from"/> into the public field of the same name and kind on <paramref name="to"/>.</summary>
    public static void Copy(object from, object to)
    {
        var into = to.GetType();
        foreach (var f in Fields(from.GetType()))
            if (into.GetField(f.Name, BindingFlags.Public | BindingFlags.Instance) is { } g && g.FieldType == f.FieldType)
                g.SetValue(to, f.GetValue(from));
    }

    static IEnumerable<FieldInfo> Fields(Type t) =>
        t.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType == typeof(int) || f.FieldType == typeof(string)).OrderBy(f => f.MetadataToken);
}
