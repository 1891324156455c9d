using System.Text;

namespace Vyx.Java;

/// <summary>The Java names of C# value kinds, for signatures in error messages and text forms.</summary>
internal static class JavaKinds
{
    public static string NameOf(Type t)
    {
        if (Nullable.GetUnderlyingType(t) is { } u) return BoxName(u);
        if (t.IsArray) return NameOf(t.GetElementType()!) + "[]";
        if (t == typeof(bool)) return "boolean";
        if (t == typeof(sbyte) || t == typeof(byte)) return "byte";
        if (t == typeof(char)) return "char";
        if (t == typeof(short)) return "short";
        if (t == typeof(int)) return "int";
        if (t == typeof(long)) return "long";
        if (t == typeof(float)) return "float";
        if (t == typeof(double)) return "double";
        if (t == typeof(void)) return "void";
        if (t == typeof(string)) return "String";
        if (t == typeof(object) || t == typeof(JavaObject)) return "Object";
        return t.Name;
    }

    static string BoxName(Type t) => t == typeof(int) ? "Integer" : t == typeof(char) ? "Character" : char.ToUpperInvariant(NameOf(t)[0]) + NameOf(t)[1..];

    /// <summary>The kind of an argument value: its Java primitive, String, an array, or the class of an object.</summary>
    public static string NameOfValue(object? v) => v switch
    {
        null => "null",
        JavaObject o => o.ClassName,
        JavaProxy p => p.InterfaceName,
        _ => NameOf(v.GetType()),
    };

    public static string Signature(string name, ReadOnlySpan<object?> args)
    {
        var sb = new StringBuilder(name).Append('(');
        for (var i = 0; i < args.Length; i++)
        {
            if (i > 0) sb.Append(", ");
            sb.Append(NameOfValue(args[i]));
        }
        return sb.Append(')').ToString();
    }

    public static bool IsPrimitive(Type t) => t.IsPrimitive;

    /// <summary>Java has one byte kind; C# callers may use either byte type for it.</summary>
    public static bool IsByte(Type t) => t == typeof(sbyte) || t == typeof(byte);
}
