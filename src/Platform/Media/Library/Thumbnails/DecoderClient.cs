using System.Collections.Concurrent;
using System.Diagnostics;
using Vyx.Engine;

namespace Vyx.Media.Library;

/// <summary>
/// Decodes originals in child processes ("vyx-media-decoder", built beside this assembly), one job at a time
/// each, as many children as cores. A child that takes longer than <see cref="LibraryOptions.DecodeTimeout"/>, dies or answers
/// nonsense is killed and replaced; the job fails and only that file is affected. A child idle for
/// <see cref="IdleLife"/> ends, so a gallery at rest keeps no decoders. Safe on any thread.
/// </summary>
public sealed class DecoderClient : IDisposable
{
    public const string ProgramName = "vyx-media-decoder";

    readonly ConcurrentBag<Child> idle = [];
    readonly ConcurrentDictionary<Child, byte> all = new();
    volatile bool closed;
    int missingLogged;

    public static readonly TimeSpan IdleLife = TimeSpan.FromSeconds(20);

    readonly TimeSpan timeout;
    readonly Timer reaper;

    internal DecoderClient(LibraryOptions options)
    {
        timeout = options.DecodeTimeout;
        reaper = new Timer(_ => Reap(), null, IdleLife, IdleLife);
    }

    /// <summary>Children alive now.</summary>
    public int Alive => all.Count;

    /// <summary>Ends the children that have had nothing to do for <see cref="IdleLife"/>.</summary>
    void Reap()
    {
        var keep = new List<Child>();
        while (idle.TryTake(out var c))
        {
            if (c.IdleSince.Elapsed >= IdleLife) Kill(c);
            else keep.Add(c);
        }
        foreach (var c in keep) idle.Add(c);
    }

    /// <summary>The child program; null when it was not built beside this assembly.</summary>
    public static string? ProgramPath()
    {
        var path = Path.Combine(AppContext.BaseDirectory, ProgramName);
        return File.Exists(path) ? path : null;
    }

    /// <summary>Children started so far, replacements included.</summary>
    public int Started => Volatile.Read(ref started);

    int started;

    /// <summary>Makes <paramref name="target"/> from <paramref name="source"/>; null when done, else why not.
    /// <see cref="Unavailable"/> is set when the failure says nothing about the file.</summary>
    public async Task<DecodeOutcome> ThumbnailAsync(string source, MediaKind kind, string target, int size, CancellationToken cancel)
    {
        if (closed) return DecodeOutcome.Unavailable("closing");
        var child = await TakeAsync(cancel).ConfigureAwait(false);
        if (child is null) return DecodeOutcome.Unavailable($"the decoder {ProgramName} is missing or did not start");
        var line = new DecodeRequest(source, kind == MediaKind.Video, target, size).ToLine();
        string? answer;
        try
        {
            await child.Input.WriteLineAsync(line.AsMemory(), cancel).ConfigureAwait(false);
            await child.Input.FlushAsync(cancel).ConfigureAwait(false);
            answer = await ReadLineAsync(child, timeout, cancel).ConfigureAwait(false);
        }
        catch (ObjectDisposedException) when (closed)
        {
            // Closing killed the child under this job.
            return DecodeOutcome.Unavailable("closing");
        }
        catch (TimeoutException)
        {
            Kill(child);
            return DecodeOutcome.Failed($"the decode took longer than {timeout.TotalSeconds:0} s");
        }
        catch (OperationCanceledException)
        {
            Kill(child);
            return DecodeOutcome.Unavailable("cancelled");
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            answer = null;
        }
        if (answer is null)
        {
            Kill(child);
            return DecodeOutcome.Failed("the decoder died on this file");
        }
        child.IdleSince.Restart();
        idle.Add(child);
        if (answer == "ok") return DecodeOutcome.Done;
        return DecodeOutcome.Failed(answer.StartsWith("error: ", StringComparison.Ordinal) ? answer[7..] : answer);
    }

    /// <summary>How long a new child may take to load its libraries; a busy machine is slow, and this is not the file's fault.</summary>
    public static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(60);

    async Task<Child?> TakeAsync(CancellationToken cancel)
    {
        while (idle.TryTake(out var c))
            if (!c.Process.HasExited) return c;
            else Kill(c);
        if (ProgramPath() is not { } program)
        {
            if (Interlocked.Exchange(ref missingLogged, 1) == 0) Log.Error($"media library: the decoder {ProgramName} is not beside {AppContext.BaseDirectory}; no thumbnails");
            return null;
        }
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DOTNET_GCHeapHardLimit"] = DecodeLimits.MaxManagedBytes.ToString("X", System.Globalization.CultureInfo.InvariantCulture);
        start.Environment["DOTNET_gcServer"] = "0";
        start.Environment["DOTNET_TieredCompilation"] = "1";
        // Set at all, it keeps libvips's warnings ("error in tile 0 x 176", no file named) off the error stream: a
        // decode that fails answers with its reason, which the file's one line in the log gives.
        start.Environment["VIPS_WARNING"] = "0";
        start.Environment[DecoderProcessGroup.ParentVariable] = Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var p = Process.Start(start) ?? throw new InvalidOperationException("the decoder did not start");
        _ = LogErrorsAsync(p.StandardError);
        Interlocked.Increment(ref started);
        var child = new Child(p);
        all[child] = 0;
        try
        {
            if (await ReadLineAsync(child, StartTimeout, cancel).ConfigureAwait(false) == "ready") return child;
        }
        catch (Exception e) when (e is TimeoutException or IOException or OperationCanceledException or ObjectDisposedException) { }
        Kill(child);
        return null;
    }

    /// <summary>The child's next line, waited for at most <paramref name="limit"/>. A read given up on (timed out or
    /// cancelled) ends only when the child is killed, faulting on its disposed pipe; that fault is expected and observed here.</summary>
    static Task<string?> ReadLineAsync(Child child, TimeSpan limit, CancellationToken cancel)
    {
        var read = child.Output.ReadLineAsync(cancel).AsTask();
        _ = read.ContinueWith(static t => _ = t.Exception, CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return read.WaitAsync(limit, cancel);
    }

    /// <summary>Logs what a child says on its error stream until the stream ends, or the child is killed and its pipe closed.</summary>
    static async Task LogErrorsAsync(StreamReader errors)
    {
        try
        {
            while (await errors.ReadLineAsync().ConfigureAwait(false) is { } line)
                if (line.Length > 0) Log.Warning($"decoder: {line}");
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException) { }
    }

    /// <summary>Ends a child once, whoever asks first: a job given up on and closing may both ask at the same time.</summary>
    void Kill(Child c)
    {
        if (Interlocked.Exchange(ref c.Ended, 1) != 0) return;
        all.TryRemove(c, out _);
        // Also when the decoder has died already: an ffmpeg of its may still run in its group.
        try { DecoderProcessGroup.Kill(c.Process); }
        catch (InvalidOperationException) { }
        c.Process.Dispose();
    }

    public void Dispose()
    {
        closed = true;
        reaper.Dispose();
        foreach (var c in all.Keys) Kill(c);
    }

    sealed class Child(Process process)
    {
        public Process Process { get; } = process;
        public StreamWriter Input { get; } = process.StandardInput;
        public StreamReader Output { get; } = process.StandardOutput;

        public System.Diagnostics.Stopwatch IdleSince { get; } = System.Diagnostics.Stopwatch.StartNew();

        public int Ended;
    }
}

/// <summary>How a decode ended: done, failed because of the file (remembered), or not tried (not remembered).</summary>
public readonly record struct DecodeOutcome(bool Ok, bool Remember, string? Reason)
{
    public static readonly DecodeOutcome Done = new(true, false, null);

    public static DecodeOutcome Failed(string reason) => new(false, true, reason);

    public static DecodeOutcome Unavailable(string reason) => new(false, false, reason);
}
