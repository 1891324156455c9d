using Vyx.Java;
using Vyx.Engine;

namespace Vyx.Headset;

/// <summary>
/// The pictures of posted notifications, one file each under the service's folder, named by a number of the
/// service's own. Files are written atomically on the service thread.
/// </summary>
public sealed class NotificationIcons(string folder, ServiceThread thread)
{
    public string Folder { get; } = folder;

    /// <summary>The icon's id and the absolute path its bytes will be at once the service thread has written them.</summary>
    public (string id, string path) Keep(byte[] bytes)
    {
        var copy = bytes.ToArray();
        var id = "icon-" + Guid.NewGuid().ToString("N");
        var path = Path.GetFullPath(Path.Combine(Folder, id + ".png"));
        thread.Post(() =>
        {
            try { AtomicFile.Write(path, copy); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Warning($"notifications: an icon could not be kept ({e.Message})"); }
        });
        return (id, path);
    }
}
