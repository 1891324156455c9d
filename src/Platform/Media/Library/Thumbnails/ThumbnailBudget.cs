using Vyx.Engine;

namespace Vyx.Media.Library;

/// <summary>
/// Keeps the thumbnail folder below its budget: it learns the folder's size once, on a worker, adds each
/// new thumbnail, and when the sum passes the budget deletes the least recently used ones (a read marks a
/// thumbnail used by its time) until a tenth of the budget is free. Only the library's own files are touched;
/// the first look also deletes what killed decoders left half written.
/// </summary>
internal sealed class ThumbnailBudget
{
    readonly string folder;
    readonly long limit;
    long total = -1;
    int trimming;

    public ThumbnailBudget(string folder, long limit)
    {
        this.folder = folder;
        this.limit = limit;
        Task.Run(() => Interlocked.Exchange(ref total, Measure()));
    }

    public long Total => Interlocked.Read(ref total);

    long Measure()
    {
        try
        {
            long sum = 0;
            foreach (var f in new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories))
                if (!DropLeftover(f)) sum += f.Length;
            return sum;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    /// <summary>Deletes a thumbnail half written by a decoder that was killed or died ("NAME.PID.part", its process
    /// gone); one whose decoder still runs, perhaps another gallery's, is left to it.</summary>
    static bool DropLeftover(FileInfo f)
    {
        var name = f.Name;
        if (!name.EndsWith(".part", StringComparison.Ordinal)) return false;
        var stem = name[..^".part".Length];
        if (!int.TryParse(Path.GetExtension(stem).TrimStart('.'), out var pid) || Alive(pid)) return false;
        try { f.Delete(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
        return true;
    }

    static bool Alive(int pid)
    {
        try
        {
            using var p = System.Diagnostics.Process.GetProcessById(pid);
            return !p.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>Marks a thumbnail as just used; a failure to (a read-only cache) changes nothing else.</summary>
    public void Touch(string path)
    {
        try { File.SetLastWriteTimeUtc(path, DateTime.UtcNow); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    public void Added(string path)
    {
        long size;
        try { size = new FileInfo(path).Length; }
        catch (IOException) { return; }
        if (Interlocked.Read(ref total) < 0) return;
        if (Interlocked.Add(ref total, size) > limit && Interlocked.Exchange(ref trimming, 1) == 0)
            Task.Run(Trim);
    }

    /// <summary>Deletes the least recently used thumbnails until a tenth of the budget is free, again while
    /// thumbnails added meanwhile keep the folder over it.</summary>
    void Trim()
    {
        try
        {
            while (Interlocked.Read(ref total) > limit)
            {
                var files = new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).OrderBy(f => f.LastWriteTimeUtc).ToList();
                var sum = files.Sum(f => f.Length);
                var goal = limit - limit / 10;
                long freed = 0;
                var removed = 0;
                foreach (var f in files)
                {
                    if (sum - freed <= goal) break;
                    try
                    {
                        f.Delete();
                        freed += f.Length;
                        removed++;
                    }
                    catch (IOException) { }
                }
                // What the listing found is the truth; thumbnails added after it count from here on.
                Interlocked.Exchange(ref total, sum - freed);
                Log.Info($"media library: trimmed {removed} thumbnails to {(sum - freed) >> 20} MB");
                if (removed == 0) break;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"media library: could not trim the thumbnails: {e.Message}");
        }
        finally
        {
            Interlocked.Exchange(ref trimming, 0);
        }
    }
}
