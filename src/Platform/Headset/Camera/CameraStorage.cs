namespace Vyx.Headset;

/// <summary>
/// The folders the camera service owns under the run's data folder, and the files it writes there. A path
/// from a client is taken only when it lies inside these folders; the service adds the extension, never
/// overwrites a file (a name in use gets "-1", "-2" …) and moves a finished file into place atomically,
/// so a half-written one never carries the final name. Any thread.
/// </summary>
internal sealed class CameraStorage
{
    readonly Lock gate = new();
    readonly HashSet<string> reserved = new(StringComparer.Ordinal);

    public CameraStorage(string root)
    {
        Root = Path.GetFullPath(root);
        Photos = Path.Combine(Root, "Pictures") + Path.DirectorySeparatorChar;
        Videos = Path.Combine(Root, "Movies") + Path.DirectorySeparatorChar;
    }

    public string Root { get; }

    /// <summary>Ends with a separator.</summary>
    public string Photos { get; }

    /// <summary>Ends with a separator.</summary>
    public string Videos { get; }

    /// <summary>
    /// The file to write for a client's <paramref name="path"/>: absolute, inside the service's folders, with
    /// <paramref name="extension"/> added unless it has it already (in any case), and a name that no file
    /// and no pending write holds. Null for a path outside the folders or that names no file. The name stays
    /// reserved until <see cref="Commit"/> or <see cref="Abandon"/>.
    /// </summary>
    public string? Reserve(string path, string extension, params string[] alsoAccepted)
    {
        if (string.IsNullOrWhiteSpace(path) || !Path.IsPathFullyQualified(path) || path.Contains('\0')) return null;
        string full;
        try
        {
            full = Path.GetFullPath(path);
        }
        catch (ArgumentException) { return null; }
        catch (PathTooLongException) { return null; }
        if (!full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal) || full.EndsWith(Path.DirectorySeparatorChar)) return null;
        var ext = Path.GetExtension(full);
        if (!ext.Equals(extension, StringComparison.OrdinalIgnoreCase) && !alsoAccepted.Any(a => ext.Equals(a, StringComparison.OrdinalIgnoreCase)))
        {
            full += extension;
            ext = extension;
        }
        var stem = full[..^ext.Length];
        lock (gate)
        {
            var candidate = full;
            for (var n = 1; File.Exists(candidate) || Directory.Exists(candidate) || reserved.Contains(candidate); n++)
                candidate = $"{stem}-{n}{ext}";
            reserved.Add(candidate);
            return candidate;
        }
    }

    /// <summary>A file beside <paramref name="target"/> to write into first; hidden, and never a name a client could ask for.</summary>
    public static string TemporaryFor(string target) =>
        Path.Combine(Path.GetDirectoryName(target)!, "." + Guid.NewGuid().ToString("N") + ".part");

    /// <summary>Moves the finished <paramref name="temporary"/> to <paramref name="target"/>, or to the next free name should
    /// another file have taken it meanwhile; answers the name it now has.</summary>
    public string Commit(string temporary, string target)
    {
        var ext = Path.GetExtension(target);
        var stem = target[..^ext.Length];
        try
        {
            for (var n = 1; ; n++)
            {
                var candidate = n == 1 ? target : $"{stem}-{n - 1}{ext}";
                if (File.Exists(candidate)) continue;
                try
                {
                    File.Move(temporary, candidate, overwrite: false);
                    return candidate;
                }
                catch (IOException) when (File.Exists(candidate)) { }
            }
        }
        finally
        {
            Abandon(target);
        }
    }

    /// <summary>Gives a reserved name back, deleting <paramref name="temporary"/> if it is there.</summary>
    public void Abandon(string target, string? temporary = null)
    {
        lock (gate) reserved.Remove(target);
        if (temporary is null) return;
        try
        {
            File.Delete(temporary);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    /// <summary>Makes the folder a reserved file goes into.</summary>
    public static void MakeFolderFor(string target) => Directory.CreateDirectory(Path.GetDirectoryName(target)!);
}
