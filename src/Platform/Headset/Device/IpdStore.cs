using Vyx.Engine;

namespace Vyx.Headset;

/// <summary>
/// The wearer's IPD per user key, as the device keeps it across pauses and runs: one small JSON file,
/// replaced atomically at every change. A damaged file reads as nothing kept. Any thread; the writes are a
/// few dozen bytes.
/// </summary>
internal sealed class IpdStore(string? path)
{
    readonly Lock gate = new();
    Dictionary<string, float>? ipds;

    /// <summary>The IPD last set for the key, or null.</summary>
    public float? Of(string userKey)
    {
        lock (gate) return Ipds.TryGetValue(userKey, out var v) ? v : null;
    }

    public void Set(string userKey, float ipd)
    {
        lock (gate)
        {
            Ipds[userKey] = ipd;
            if (path is null) return;
            // A temporary name of its own: another instance of the program may be saving the same file.
            AtomicFile.Write(path, System.Text.Encoding.UTF8.GetBytes(Json.ToJson(ipds)));
        }
    }

    Dictionary<string, float> Ipds => ipds ??= Load();

    Dictionary<string, float> Load()
    {
        var loaded = new Dictionary<string, float>(StringComparer.Ordinal);
        try
        {
            if (path is null || !File.Exists(path)) return loaded;
            foreach (var (k, v) in Json.FromJson<Dictionary<string, float>>(File.ReadAllText(path)) ?? [])
                if (float.IsFinite(v)) loaded[k] = v;
        }
        catch (Exception e) when (e is ArgumentException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"device service: kept IPD unreadable ({e.Message}); starting with none");
        }
        return loaded;
    }
}
