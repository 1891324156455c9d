namespace Vyx.Engine;

/// <summary>
/// The preferences of one data folder: the values in memory, a background writer that follows every
/// change, and the run's end, which writes what is left. Values are int, float, string or
/// <see cref="SealedText"/>.
/// </summary>
internal sealed class PreferenceStore : IDisposable
{
    public const string FileName = "preferences.json";

    readonly string path;
    readonly Dictionary<string, object> values;
    readonly SecretBox secrets;
    readonly Lock gate = new();
    readonly Lock writeGate = new();
    long version, written;
    bool writerQueued;

    PreferenceStore(string folder)
    {
        path = Path.Combine(folder, FileName);
        values = PreferenceFile.Load(path);
        secrets = new SecretBox(Path.Combine(folder, "keys", "preferences.key"));
    }

    /// <summary>The store of the run's data folder; it writes its last changes when the run shuts down.</summary>
    public static PreferenceStore ForRun(EngineRun run)
    {
        var s = new PreferenceStore(run.App.DataRoot);
        if (run.IsMainThread) run.SetService(s);
        else run.Post(() => run.SetService(s));
        return s;
    }

    public T Get<T>(string key, T defaultValue)
    {
        lock (gate) return values.TryGetValue(key, out var v) && v is T t ? t : defaultValue;
    }

    public void Set(string key, object value)
    {
        lock (gate)
        {
            if (values.TryGetValue(key, out var old) && old.Equals(value)) return;
            values[key] = value;
        }
        Changed();
    }

    public void SetSecret(string key, string text) => Set(key, secrets.Seal(key, text));

    public string GetSecret(string key, string defaultValue)
    {
        SealedText? sealedText;
        lock (gate) sealedText = values.GetValueOrDefault(key) as SealedText;
        return sealedText is null ? defaultValue : secrets.Open(key, sealedText) ?? defaultValue;
    }

    public bool Has(string key)
    {
        lock (gate) return values.ContainsKey(key);
    }

    public void Delete(string key)
    {
        bool removed;
        lock (gate) removed = values.Remove(key);
        if (removed) Changed();
    }

    public void Clear()
    {
        lock (gate)
        {
            if (values.Count == 0) return;
            values.Clear();
        }
        Changed();
    }

    void Changed()
    {
        lock (gate)
        {
            version++;
            if (writerQueued) return;
            writerQueued = true;
        }
        ThreadPool.QueueUserWorkItem(static s => ((PreferenceStore)s!).WriteBehind(), this, preferLocal: false);
    }

    void WriteBehind()
    {
        lock (gate) writerQueued = false;
        Save();
    }

    /// <summary>Writes the values when they changed since the last write; failures are logged and retried at the next change.</summary>
    public void Save()
    {
        lock (writeGate)
        {
            Dictionary<string, object> snapshot;
            long at;
            lock (gate)
            {
                if (written == version) return;
                snapshot = new(values);
                at = version;
            }
            try
            {
                AtomicFile.Write(path, PreferenceFile.Serialize(snapshot), privateToUser: true);
                lock (gate) written = at;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"preferences not saved to {path}: {e.Message}");
            }
        }
    }

    public void Dispose() => Save();
}
