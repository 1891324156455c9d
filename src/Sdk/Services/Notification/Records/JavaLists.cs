using Vyx.Java;

namespace VYXSDK.Notification;

/// <summary>Reads a Java list: <c>size</c> once, then <c>get</c> of each index in order.</summary>
internal static class JavaLists
{
    /// <summary>Each element through <paramref name="read"/>; a missing list gives an empty one, and a missing element
    /// is skipped unless <paramref name="keepMissing"/>.</summary>
    public static List<T> Read<T>(JavaObject? list, Func<JavaObject?, T> read, bool keepMissing = false)
    {
        var result = new List<T>();
        if (list is null) return result;
        var size = list.Call<int>("size");
        for (var i = 0; i < size; i++)
        {
            var e = list.Call<JavaObject?>("get", (object)i);
            if (e is null && !keepMissing) continue;
            result.Add(read(e));
        }
        return result;
    }

    public static List<string?> Texts(JavaObject? list)
    {
        var result = new List<string?>();
        if (list is null) return result;
        var size = list.Call<int>("size");
        for (var i = 0; i < size; i++) result.Add(list.Call<string?>("get", (object)i));
        return result;
    }
}
