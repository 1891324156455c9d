using Vyx.Engine;

namespace VYXSDK.AppService;

/// <summary>
/// The apps file of the editor simulations, one list shared by the package and permission simulations so
/// that neither overwrites the other's changes. Read once on a worker (seeded on first use); each change is
/// written whole, compact, atomically and in order on a worker, and the outcome is posted to the main
/// thread. A file that does not parse is left as it is and the list stays unloaded.
/// </summary>
internal sealed class AppsFile
{
    static readonly RunStatic<AppsFile?> shared = new();

    readonly Lock gate = new();
    Task<string?>? loading;
    Task writing = Task.CompletedTask;

    AppsFile(string path) => Path = path;

    /// <summary>The run's file under the engine's data path.</summary>
    public static AppsFile Shared => shared.Value ??= new AppsFile(DefaultPath());

    public static string DefaultPath() =>
        System.IO.Path.Combine(Application.PersistentDataPath, "VYXSDK", "App", "Assets", "apps.txt");

    public string Path { get; }

    /// <summary>The list; null until loaded, and for good after a failed load. Main thread.</summary>
    public AppList? List { get; private set; }

    /// <summary>Loads once; later calls share the first load. Completes on the main thread with the failure's message, or null.</summary>
    public async Task<string?> Load()
    {
        Task<string?> task;
        lock (gate) task = loading ??= Read();
        return await task;
    }

    async Task<string?> Read()
    {
        try
        {
            var text = await Task.Run(() =>
            {
                if (!File.Exists(Path)) AtomicFile.Write(Path, System.Text.Encoding.UTF8.GetBytes(Json.ToJson(AppListSeed.Make())));
                return File.ReadAllText(Path);
            });
            List = Json.FromJson<AppList>(text) ?? throw new ArgumentException("the file is empty");
            List.data ??= [];
            List.data.RemoveAll(a => a is null);
            foreach (var a in List.data)
            {
                a.appName ??= "";
                a.packageName ??= "";
                a.permissions ??= [];
            }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return e.Message;
        }
    }

    /// <summary>Writes the list as it is now; <paramref name="done"/> runs on the main thread with the failure's message, or null.</summary>
    public void Save(Action<string?> done)
    {
        if (List is null) return;
        var bytes = System.Text.Encoding.UTF8.GetBytes(Json.ToJson(List));
        var run = EngineRun.Current;
        lock (gate)
            writing = writing.ContinueWith(_ =>
            {
                string? failure = null;
                try { AtomicFile.Write(Path, bytes); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException) { failure = e.Message; }
                run.Post(() => done(failure));
            }, TaskScheduler.Default);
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
