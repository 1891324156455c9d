using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Vyx.Engine;

namespace Vyx.Media.Library;

/// <summary>
/// The thumbnails: one upright sRGB JPEG of about <see cref="LibraryOptions.ThumbnailSize"/> pixels per
/// medium, named by the medium's path, length and time, so a changed file gets a new one, and by the revision of
/// the decoding that makes it (<see cref="DecodeRoutes.Revision"/>), so a mended decoding replaces what it made
/// before. A thumbnail is made when it is first read through the engine's file layer (<see cref="IFileMaker"/>);
/// each read also starts the next ones in the order they were handed out, on every core. A file that cannot be made is
/// remembered by a marker of the same name until the file changes. Safe on any thread.
/// </summary>
public sealed class ThumbnailStore : IFileMaker, IDisposable
{
    const int Ahead = 24;
    readonly MediaLibrary library;
    readonly LibraryOptions options;
    readonly ConcurrentDictionary<string, MediaItem> byThumbnail = new(StringComparer.Ordinal);
    readonly ConcurrentDictionary<string, Task<bool>> making = new(StringComparer.Ordinal);
    readonly List<string> handedOut = [];
    readonly Dictionary<string, int> position = new(StringComparer.Ordinal);
    readonly Lock orderGate = new();
    readonly SemaphoreSlim workers = new(Math.Max(1, Environment.ProcessorCount));
    readonly CancellationTokenSource closing = new();
    readonly ThumbnailBudget budget;

    internal ThumbnailStore(MediaLibrary library, LibraryOptions options)
    {
        this.library = library;
        this.options = options;
        Folder = options.ThumbnailFolder;
        Maker = new DecoderClient(options);
        budget = new ThumbnailBudget(Folder, options.ThumbnailBudget);
    }

    public string Folder { get; }

    internal DecoderClient Maker { get; }

    /// <summary>Thumbnails made so far by this store (not those found made).</summary>
    public int Made => Volatile.Read(ref made);

    int made;

    /// <summary>Where <paramref name="m"/>'s thumbnail is, made or not; remembers the order of asking, for making ahead.</summary>
    public string PathFor(MediaItem m)
    {
        var path = Path.Combine(Folder, KeyOf(m) + ".jpg");
        byThumbnail[path] = m;
        lock (orderGate)
        {
            if (position.TryAdd(path, handedOut.Count)) handedOut.Add(path);
        }
        return path;
    }

    public bool Owns(string path) => byThumbnail.ContainsKey(path);

    /// <summary>
    /// Lets go of the thumbnails handed out for media that the library no longer holds as they were (gone, or changed
    /// and so named anew), which would otherwise pile up over a long session of files coming and going. Their
    /// files stay for the budget to clear. Any thread; costs a pass over what was handed out.
    /// </summary>
    internal void ForgetGone()
    {
        var state = library.State;
        var removed = false;
        foreach (var entry in byThumbnail)
            if (state.Find(entry.Value.Id) != entry.Value) removed |= byThumbnail.TryRemove(entry);
        if (!removed) return;
        lock (orderGate)
        {
            handedOut.RemoveAll(p => !byThumbnail.ContainsKey(p));
            position.Clear();
            for (var i = 0; i < handedOut.Count; i++) position[handedOut[i]] = i;
        }
    }

    /// <summary>Makes the thumbnail if missing and starts the next ones; completes once this one is made or failed.</summary>
    public async Task<bool> PrepareAsync(string path, CancellationToken cancel)
    {
        if (!byThumbnail.TryGetValue(path, out var m)) return false;
        MakeAhead(path);
        if (File.Exists(path))
        {
            budget.Touch(path);
            return true;
        }
        var task = Start(path, m);
        // The read that asked waits for its own thumbnail, at most as long as a decoder may take to start and decode;
        // a thumbnail that can't be made is left missing, for the read to find.
        try { await task.WaitAsync(DecoderClient.StartTimeout + options.DecodeTimeout, cancel).ConfigureAwait(false); }
        catch (TimeoutException) { }
        catch (OperationCanceledException) { }
        catch (Exception) when (task.IsFaulted) { }
        return true;
    }

    /// <summary>Makes <paramref name="m"/>'s thumbnail now unless made or known to fail; true when it exists afterwards.</summary>
    public Task<bool> MakeAsync(MediaItem m) => Start(PathFor(m), m);

    /// <summary>Whether making <paramref name="m"/>'s thumbnail failed before (and the file has not changed since).</summary>
    public bool Failed(MediaItem m) => File.Exists(PathFor(m) + ".failed");

    /// <summary>Why the thumbnail at <paramref name="path"/> could not be made, from its marker: the medium's path and
    /// the decoder's own words. Null unless a marker says so.</summary>
    public string? FailureOf(string path)
    {
        if (!byThumbnail.TryGetValue(path, out var m)) return null;
        string reason;
        try
        {
            reason = File.ReadAllText(path + ".failed").Trim();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        return $"no thumbnail for {m.Path}: {(reason.Length > 0 ? reason : "it could not be decoded")}";
    }

    Task<bool> Start(string path, MediaItem m) => making.GetOrAdd(path, p => Task.Run(async () =>
    {
        await workers.WaitAsync(closing.Token).ConfigureAwait(false);
        try
        {
            return await MakeNowAsync(p, m).ConfigureAwait(false);
        }
        finally
        {
            workers.Release();
            making.TryRemove(p, out _);
        }
    }));

    async Task<bool> MakeNowAsync(string path, MediaItem m)
    {
        if (File.Exists(path)) return true;
        var failed = path + ".failed";
        if (File.Exists(failed)) return false;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"media library: the thumbnail cache {Folder} cannot be written: {e.Message}");
            return false;
        }
        var outcome = await Maker.ThumbnailAsync(m.Path, m.Kind, path, options.ThumbnailSize, closing.Token).ConfigureAwait(false);
        if (outcome.Ok)
        {
            Interlocked.Increment(ref made);
            budget.Added(path);
            return true;
        }
        // A lasting failure is told once, with its reason, by whoever reads the thumbnail (FailureOf); a passing one
        // (no decoder, closing, a cache that can't be written) only here, since nothing else knows why.
        if (outcome.Remember)
        {
            try
            {
                File.WriteAllText(failed, outcome.Reason);
                return false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { /* a full or read-only cache: tried again next time */ }
        }
        Log.Warning($"media library: no thumbnail for {m.Path}: {outcome.Reason}");
        return false;
    }

    void MakeAhead(string path)
    {
        var next = new List<string>(Ahead);
        lock (orderGate)
        {
            if (!position.TryGetValue(path, out var at)) return;
            for (var i = at + 1; i < handedOut.Count && next.Count < Ahead; i++) next.Add(handedOut[i]);
        }
        foreach (var p in next)
            if (!File.Exists(p) && byThumbnail.TryGetValue(p, out var m) && library.State.Contains(m.Id)) _ = Start(p, m);
    }

    static string KeyOf(MediaItem m)
    {
        Span<byte> hash = stackalloc byte[32];
        var revision = DecodeRoutes.Revision(m.Kind, m.Extension);
        var identity = $"{m.Path}\n{m.Size}\n{m.ModifiedMs}" + (revision.Length > 0 ? "\n" + revision : "");
        SHA256.HashData(Encoding.UTF8.GetBytes(identity), hash);
        var hex = Convert.ToHexStringLower(hash[..12]);
        return Path.Combine(hex[..2], hex);
    }

    public void Dispose()
    {
        closing.Cancel();
        Maker.Dispose();
    }
}
