using Vyx.Engine;

namespace Vyx.Headset;

/// <summary>The JSON file a stand-in keeps its state in across runs, read whole when the stand-in is made. One that
/// cannot be read is logged and set aside under a ".damaged" name, where it can be looked at.</summary>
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
}
