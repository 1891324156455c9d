namespace Vyx.Engine;

/// <summary>
/// File reads for engine code. The awaited reads run on a worker and complete on the main thread of the
/// run that started them, so code after the await may touch the scene; a failure (a missing file, no
/// permission) is thrown there too.
/// </summary>
public static class Files
{
    public static Task<byte[]> ReadAllBytesAsync(string path, CancellationToken cancel = default) =>
        OnWorker(EngineRun.Current, () => File.ReadAllBytesAsync(path, cancel), cancel);

    public static Task<string> ReadAllTextAsync(string path, CancellationToken cancel = default) =>
        OnWorker(EngineRun.Current, () => File.ReadAllTextAsync(path, cancel), cancel);

    public static bool Exists(string path) => File.Exists(path);

    public static bool FolderExists(string path) => Directory.Exists(path);

    /// <summary>Blocks on the disk: for small files, or on a worker.</summary>
    public static byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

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
