using System.Globalization;
using System.Runtime.CompilerServices;

namespace Vyx.Java;

/// <summary>What every Java object answers without declaring it: toString, hashCode and equals.</summary>
internal static class ObjectMethods
{
    public static bool TryAnswer(object identity, string className, string method, object?[] args, out object? answer)
    {
        answer = null;
        switch (method)
        {
            case "toString" when args.Length == 0:
                answer = TextForm(identity, className);
                return true;
            case "hashCode" when args.Length == 0:
                answer = RuntimeHelpers.GetHashCode(identity);
                return true;
            case "equals" when args.Length == 1:
                var other = args[0] is JavaObject o ? o.Target ?? o.Info : args[0];
                answer = ReferenceEquals(identity, other);
                return true;
            default:
                return false;
        }
    }

    /// <summary>A string is itself; a C# type with its own ToString uses it; anything else reads "Class@hash" in hexadecimal.</summary>
    public static string TextForm(object identity, string className)
    {
        if (identity is JavaClassInfo) return "class " + className;
        if (identity is string s) return s;
        var declared = identity.GetType().GetMethod(nameof(ToString), Type.EmptyTypes)?.DeclaringType;
        if (declared is not null && declared != typeof(object)) return identity.ToString() ?? "null";
        return className + "@" + RuntimeHelpers.GetHashCode(identity).ToString("x", CultureInfo.InvariantCulture);
    }
}
