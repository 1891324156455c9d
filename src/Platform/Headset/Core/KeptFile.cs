using Vyx.Engine;

namespace Vyx.Headset;

/// <summary>The JSON file a stand-in keeps its state in across runs, read whole when the stand-in is made. One that
/// cannot be read is logged and set aside under a ".damaged" name, where it can be looked at; one that cannot be
/// written is logged, and the state lives on in memory.</summary>
internal static class KeptFile
{
    /// <summary>The file's state; null when there is none (no path, no file) or it was damaged, and the caller starts
    /// as new. <paramref name="what"/> names the state in the warning ("update service: the module versions").</summary>
    public static T? Read<T>(string? path, string what) where T : class
    {
        if (path is null || !File.Exists(path)) return null;
        try
        {
            return Json.FromJson<T>(File.ReadAllText(path)) ?? throw new FormatException("the file is empty");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or ArgumentException)
        {
            Log.Warning($"{what} could not be read ({e.Message}); the file is set aside");
            try { File.Move(path, path + ".damaged", overwrite: true); }
            catch (Exception m) when (m is IOException or UnauthorizedAccessException) { }
            return null;
        }
    }

    /// <summary>The state as the file's bytes; take them under the stand-in's lock, write them after it.</summary>
    public static byte[] Bytes(object state) => System.Text.Encoding.UTF8.GetBytes(Json.ToJson(state));

    /// <summary>Replaces the file with <paramref name="bytes"/> in one step; blocks on the disk. <paramref name="what"/>
    /// names the state in the warning.</summary>
    public static void Write(string path, byte[] bytes, string what, bool privateToUser = false)
    {
        try { AtomicFile.Write(path, bytes, privateToUser); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Warning($"{what} could not be kept ({e.Message})"); }
    }
}
