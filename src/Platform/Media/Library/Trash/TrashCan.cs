using System.Globalization;
using System.Text;
using Vyx.Engine;

namespace Vyx.Media.Library;

/// <summary>
/// The freedesktop.org trash: a deleted file moves to Trash/files under a free name, beside an info file
/// in Trash/info that records where it was and when, so a file manager can restore it. The info file is
/// claimed first (created exclusively), so two programs never pick one name. Nothing is ever unlinked.
/// </summary>
public sealed class TrashCan
{
    public TrashCan(string? folder) => Folder = folder ?? DefaultFolder();

    public string Folder { get; }

    public string FilesFolder => Path.Combine(Folder, "files");

    public string InfoFolder => Path.Combine(Folder, "info");

    /// <summary>Moves <paramref name="path"/> into the trash; answers the name it has there, or throws with the reason it stays.</summary>
    public string Move(string path)
    {
        if (!File.Exists(path)) throw new FileNotFoundException("no such file", path);
        Directory.CreateDirectory(FilesFolder);
        Directory.CreateDirectory(InfoFolder);
        var name = Path.GetFileName(path);
        for (var n = 1; n < 10000; n++)
        {
            var candidate = n == 1 ? name : $"{Path.GetFileNameWithoutExtension(name)}.{n}{Path.GetExtension(name)}";
            var info = Path.Combine(InfoFolder, candidate + ".trashinfo");
            var target = Path.Combine(FilesFolder, candidate);
            if (File.Exists(target) || Directory.Exists(target)) continue;
            FileStream claim;
            try
            {
                claim = new FileStream(info, FileMode.CreateNew, FileAccess.Write);
            }
            catch (IOException) when (File.Exists(info))
            {
                continue;
            }
            using (claim)
            {
                var text = $"[Trash Info]\nPath={Encode(Path.GetFullPath(path))}\nDeletionDate={DateTime.Now.ToString("yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture)}\n";
                claim.Write(Encoding.UTF8.GetBytes(text));
            }
            try
            {
                File.Move(path, target);
                return candidate;
            }
            catch
            {
                File.Delete(info);
                throw;
            }
        }
        throw new IOException($"no free name in the trash for {name}");
    }

    /// <summary>The path as a URI path: every byte outside the unreserved set and "/" as %XX.</summary>
    public static string Encode(string path)
    {
        var sb = new StringBuilder();
        foreach (var b in Encoding.UTF8.GetBytes(path))
        {
            var c = (char)b;
            if (char.IsAsciiLetterOrDigit(c) || c is '/' or '-' or '_' or '.' or '~') sb.Append(c);
            else sb.Append('%').Append(b.ToString("X2", CultureInfo.InvariantCulture));
        }
        return sb.ToString();
    }

    static string DefaultFolder()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(string.IsNullOrEmpty(xdg) ? Path.Combine(home, ".local", "share") : xdg, "Trash");
    }

    internal static void Warn(string path, Exception e) => Log.Warning($"media library: {path} stays where it is: {e.Message}");
}
