using System.Runtime.InteropServices;

namespace Vyx.Java;

/// <summary>
/// How a value passes to a parameter of a C# member behind a Java name. Primitives match only their own
/// kind (an int never widens to long, a primitive never boxes to Object), null matches any reference,
/// a reference matches its class, its supertypes and Object. Lower costs are more specific.
/// </summary>
internal static class Arguments
{
    public const int NoMatch = -1;

    /// <summary>The one argument of <c>Call("m", null)</c>, where C# hands over no array at all.</summary>
    public static readonly object?[] OneNull = [null];

    public static int Cost(object? v, Type p)
    {
        if (v is null) return p.IsValueType && Nullable.GetUnderlyingType(p) is null ? NoMatch : p == typeof(object) ? 3 : p == typeof(JavaObject) ? 2 : 1;
        if (v is JavaObject jo)
        {
            if (p == typeof(JavaObject)) return 0;
            v = jo.Target ?? jo;
        }
        var a = v.GetType();
        if (a == p) return 0;
        if (a.IsPrimitive)
        {
            if (JavaKinds.IsByte(a) && JavaKinds.IsByte(p)) return 0;
            var boxed = Nullable.GetUnderlyingType(p);
            return boxed == a || (boxed is not null && JavaKinds.IsByte(a) && JavaKinds.IsByte(boxed)) ? 1 : NoMatch;
        }
        if (p == typeof(JavaObject)) return 2;
        if (p == typeof(object)) return 3;
        if (p.IsAssignableFrom(a)) return 1;
        if (a.IsArray && p.IsArray && JavaKinds.IsByte(a.GetElementType()!) && JavaKinds.IsByte(p.GetElementType()!)) return 0;
        return NoMatch;
    }

    /// <summary>The value as the parameter receives it; only for a value whose <see cref="Cost"/> matched.</summary>
    public static object? Convert(object? v, Type p, JavaRegistry registry)
    {
        if (v is null) return null;
        if (p == typeof(JavaObject)) return v as JavaObject ?? registry.Wrap(v);
        if (v is JavaObject jo) v = jo.Target ?? jo;
        var target = Nullable.GetUnderlyingType(p) ?? p;
        return v switch
        {
            sbyte b when target == typeof(byte) => unchecked((byte)b),
            byte b when target == typeof(sbyte) => unchecked((sbyte)b),
            sbyte[] b when target == typeof(byte[]) => MemoryMarshal.AsBytes(b.AsSpan()).ToArray(),
            byte[] b when target == typeof(sbyte[]) => MemoryMarshal.Cast<byte, sbyte>(b.AsSpan()).ToArray(),
            _ => v,
        };
    }
}
