using System.Security.Cryptography;

namespace Vyx.Sturdy;

/// <summary>
/// Every original file of a library by its hash, taken before the program touches it. Later each original must
/// be where it was, byte for byte, or in the trash, byte for byte, after a delete that was confirmed for it.
/// </summary>
public sealed class Ledger
{
    readonly Dictionary<string, string> hashes = new(StringComparer.Ordinal);
    readonly HashSet<string> confirmed = new(StringComparer.Ordinal);

    public Ledger(string root)
    {
        foreach (var path in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)) hashes[path] = Hash(path);
    }

    public int Count => hashes.Count;

    /// <summary>The originals asked to be deleted with a Yes so far.</summary>
    public IReadOnlyCollection<string> Confirmed => confirmed;

    public bool IsOriginal(string path) => hashes.ContainsKey(path);

    /// <summary>The user said Yes to deleting <paramref name="path"/>.</summary>
    public void Confirm(string path) => confirmed.Add(path);

    /// <summary>Originals gone from their place (in the trash, as they must be).</summary>
    public int Trashed { get; private set; }

    /// <summary>Each broken promise, one line each: empty when every original is untouched or rightly in the trash.</summary>
    public List<string> Check(string trashFolder)
    {
        var faults = new List<string>();
        Dictionary<string, string>? trashed = null;
        Trashed = 0;
        foreach (var (path, hash) in hashes)
        {
            if (File.Exists(path))
            {
                if (Hash(path) != hash) faults.Add($"{path} changed");
                continue;
            }
            trashed ??= TrashContents(trashFolder);
            if (!confirmed.Contains(path)) faults.Add($"{path} went without a confirmed delete" + (trashed.ContainsKey(path) ? " (it is in the trash)" : ""));
            else if (!trashed.TryGetValue(path, out var there)) faults.Add($"{path} is gone and not in the trash");
            else if (Hash(there) != hash) faults.Add($"{path} is in the trash changed");
            else Trashed++;
        }
        return faults;
    }

    /// <summary>Where each trashed file came from (its info file's Path) and where it lies now.</summary>
    public static Dictionary<string, string> TrashContents(string trashFolder)
    {
        var found = new Dictionary<string, string>(StringComparer.Ordinal);
        var info = Path.Combine(trashFolder, "info");
        if (!Directory.Exists(info)) return found;
        foreach (var file in Directory.EnumerateFiles(info, "*.trashinfo"))
        {
            var line = File.ReadLines(file).FirstOrDefault(l => l.StartsWith("Path=", StringComparison.Ordinal));
            if (line is null) continue;
            var original = Uri.UnescapeDataString(line["Path=".Length..]);
            var lying = Path.Combine(trashFolder, "files", Path.GetFileNameWithoutExtension(file));
            if (File.Exists(lying)) found[original] = lying;
        }
        return found;
    }

    public static string Hash(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return Convert.ToHexString(SHA256.HashData(stream));
    }
}
