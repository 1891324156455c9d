using System.Runtime.InteropServices;

namespace Vyx.Java;

/// <summary>
/// Turns a Java answer into the C# type a caller asked for. Primitives must be of the asked kind (a long
/// is no int); any reference fits <see cref="JavaObject"/>; a proxy comes back as itself.
/// </summary>
internal static class Results
{
    public static bool TryConvert<T>(object? v, JavaRegistry registry, out T value)
    {
        value = default!;
        if (v is null) return !typeof(T).IsValueType;
        if (v is T same && typeof(T) != typeof(object))
        {
            value = same;
            return true;
        }
        if (typeof(T) == typeof(JavaObject))
        {
            if (v.GetType().IsPrimitive) return false;
            value = (T)(object)registry.Wrap(v);
            return true;
        }
        object? converted = v switch
        {
            sbyte b when typeof(T) == typeof(byte) => unchecked((byte)b),
            byte b when typeof(T) == typeof(sbyte) => unchecked((sbyte)b),
            sbyte[] b when typeof(T) == typeof(byte[]) => MemoryMarshal.AsBytes(b.AsSpan()).ToArray(),
            byte[] b when typeof(T) == typeof(sbyte[]) => MemoryMarshal.Cast<byte, sbyte>(b.AsSpan()).ToArray(),
            object?[] items when typeof(T) == typeof(JavaObject?[]) => WrapAll(items, registry),
            _ => null,
        };
        if (converted is null) return false;
        value = (T)converted;
        return true;
    }

    // Apart from TryConvert so that its hot path allocates no closure.
    static JavaObject?[] WrapAll(object?[] items, JavaRegistry registry)
    {
        var handles = new JavaObject?[items.Length];
        for (var i = 0; i < items.Length; i++) handles[i] = items[i] is { } item ? registry.Wrap(item) : null;
        return handles;
    }
}
