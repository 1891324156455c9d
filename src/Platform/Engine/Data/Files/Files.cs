namespace Vyx.Engine;

/// <summary>
/// File reads for engine code. The awaited reads run on a worker and complete on the main thread of the
/// run that started them, so code after the await may touch the scene; a failure (a missing file, no
/// permission) is thrown there too. Files that the run's <see cref="IFileMaker"/> makes on first read are
/// made before any read here (one it could not make throws <see cref="FileNotMadeException"/>); code that opens such a file itself calls <see cref="PrepareAsync"/> first.
/// </summary>
public static class Files
{
    public static Task<byte[]> ReadAllBytesAsync(string path, CancellationToken cancel = default)
    {
        var maker = EngineRun.Current.GetService<IFileMaker>();
        return OnWorker(EngineRun.Current, () => ReadMade(maker, path, cancel), cancel);
    }

    public static Task<string> ReadAllTextAsync(string path, CancellationToken cancel = default) =>
        OnWorker(EngineRun.Current, () => File.ReadAllTextAsync(path, cancel), cancel);

    /// <summary>Makes a file that is made on first read, on a worker; completes on the main thread either way
    /// (whether the file then exists is for the open that follows to find out).</summary>
    public static Task<bool> PrepareAsync(string path, CancellationToken cancel = default)
    {
        var maker = EngineRun.Current.GetService<IFileMaker>();
        if (maker is null) return Task.FromResult(false);
        return OnWorker(EngineRun.Current, () => maker.PrepareAsync(path, cancel), cancel);
    }

    /// <summary>True also for a file not made yet that the run's <see cref="IFileMaker"/> would make on first read.</summary>
    public static bool Exists(string path) => File.Exists(path) || EngineRun.TryCurrent?.GetService<IFileMaker>()?.Owns(path) == true;

    /// <summary>For code already on a worker: completes there, not on the main thread. The file is made first
    /// when it is one the run's <see cref="IFileMaker"/> makes.</summary>
    public static Task<byte[]> ReadAllBytesOnWorkerAsync(string path, CancellationToken cancel = default) =>
        ReadMade(EngineRun.TryCurrent?.GetService<IFileMaker>(), path, cancel);

    static async Task<byte[]> ReadMade(IFileMaker? maker, string path, CancellationToken cancel)
    {
        if (maker is not null && await maker.PrepareAsync(path, cancel).ConfigureAwait(false) && !File.Exists(path)
            && maker.FailureOf(path) is { } reason)
            throw new FileNotMadeException(path, reason);
        return await File.ReadAllBytesAsync(path, cancel).ConfigureAwait(false);
    }

    public static string ReadAllText(string path) => File.ReadAllText(path);

    /// <summary>Runs <paramref name="work"/> on the thread pool and completes the answer on <paramref name="run"/>'s main thread.</summary>
    internal static Task<T> OnWorker<T>(EngineRun run, Func<Task<T>> work, CancellationToken cancel = default)
    {
        var done = new TaskCompletionSource<T>();
        Task.Run(async () =>
        {
            try
            {
                var result = await work().ConfigureAwait(false);
                run.Post(() => done.TrySetResult(result));
            }
            catch (OperationCanceledException) when (cancel.IsCancellationRequested)
            {
                run.Post(() => done.TrySetCanceled(cancel));
            }
            catch (Exception e)
            {
                run.Post(() => done.TrySetException(e));
            }
        }, CancellationToken.None);
        return done.Task;
    }
}
