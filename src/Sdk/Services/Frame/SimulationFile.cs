using System.Text;
using Vyx.Engine;

namespace VYXSDK.ServiceClients;

/// <summary>
/// One JSON file of an editor simulation: read once on a worker (written from <c>seed</c> first when it is
/// missing) and written whole, compact and atomically on a worker, in the order asked. Both report back on the
/// main thread with the failure's message, or null. A file that does not parse is left as it is.
/// </summary>
public sealed class SimulationFile<T>(string path, Func<T> seed) where T : class
{
    readonly Lock gate = new();
    Task<(T?, string?)>? loading;
    Task writing = Task.CompletedTask;

    public string Path { get; } = path;

    /// <summary>The file's record, or null with the reason; later calls share the first read.</summary>
    public Task<(T? value, string? failure)> Load()
    {
        lock (gate) return loading ??= Read();
    }

    async Task<(T?, string?)> Read()
    {
        try
        {
            var text = await Task.Run(() =>
            {
                if (!File.Exists(Path)) AtomicFile.Write(Path, Encoding.UTF8.GetBytes(Json.ToJson(seed())));
                return File.ReadAllText(Path);
            });
            return (Json.FromJson<T>(text) ?? throw new ArgumentException("the file is empty"), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return (null, e.Message);
        }
    }

    /// <summary>Writes <paramref name="value"/> as it is now (serialised at once, on the caller's thread).</summary>
    public Task<string?> Save(T value)
    {
        var bytes = Encoding.UTF8.GetBytes(Json.ToJson(value));
        var run = EngineRun.Current;
        var done = new TaskCompletionSource<string?>();
        lock (gate)
            writing = writing.ContinueWith(_ =>
            {
                string? failure = null;
                try { AtomicFile.Write(Path, bytes); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException) { failure = e.Message; }
                run.Post(() => done.SetResult(failure));
            }, TaskScheduler.Default);
        return done.Task;
    }

    /// <summary>Completes once every write asked for so far is on the disk (tests).</summary>
    public Task Written
    {
        get
        {
            lock (gate) return writing;
        }
    }
}
