using Vyx.Engine;

namespace Vyx.Media.Demo;

/// <summary>
/// A copy of the demo library that samples may delete from: made beside the demo library in the cache, and
/// brought back to the demo library's files at every start, so that what was deleted reappears.
/// </summary>
public static class DemoScratchCopy
{
    public const string FolderName = "demo-scratch";

    /// <summary>Makes the demo library in <paramref name="cache"/> if need be and copies what the scratch copy lacks; answers the copy's folder.
    /// Blocks: call on a worker.</summary>
    public static string Ensure(string cache, CancellationToken cancel = default) =>
        Restore(DemoLibrary.Ensure(Path.Combine(cache, DemoLibrary.FolderName), cancel), Path.Combine(cache, FolderName), cancel);

    /// <summary>Copies every visible file of <paramref name="source"/> missing from <paramref name="copy"/>, keeping the folders and the
    /// files' times; files the copy already has are left alone. Answers <paramref name="copy"/>.</summary>
    public static string Restore(string source, string copy, CancellationToken cancel = default)
    {
        Directory.CreateDirectory(copy);
        using var turn = Turn(Path.Combine(copy, ".restoring"), cancel);
        var restored = 0;
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            cancel.ThrowIfCancellationRequested();
            var relative = Path.GetRelativePath(source, file);
            if (relative.Split(Path.DirectorySeparatorChar).Any(p => p.StartsWith('.'))) continue;
            var target = Path.Combine(copy, relative);
            if (File.Exists(target)) continue;
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // Written under a hidden name and moved into place, so a copy cut short is never taken for a whole file.
            var part = Path.Combine(Path.GetDirectoryName(target)!, "." + Path.GetFileName(target) + ".part");
            File.Copy(file, part, overwrite: true);
            File.SetLastWriteTimeUtc(part, File.GetLastWriteTimeUtc(file));
            File.Move(part, target, overwrite: true);
            restored++;
        }
        if (restored > 0) Log.Info($"demo scratch copy: restored {restored} files");
        return copy;
    }

    /// <summary>The copy's restorers take turns: two programs started together would write the same files. The turn is
    /// an open file that only one may hold, and it ends when that one closes it or exits.</summary>
    static FileStream Turn(string path, CancellationToken cancel)
    {
        var until = DateTime.UtcNow.AddMinutes(1);
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < until)
            {
                if (cancel.WaitHandle.WaitOne(20)) cancel.ThrowIfCancellationRequested();
            }
        }
    }
}
