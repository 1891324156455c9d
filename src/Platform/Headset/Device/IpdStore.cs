using Vyx.Engine;

namespace Vyx.Headset;

/// <summary>
/// The wearer's IPD per headset and user key, as the device keeps it across pauses and runs: one small JSON
/// file, replaced atomically at every change. Each headset keeps its own, because the units differ (the viewer's
/// is millimetres, the glasses' a lens offset). A damaged file reads as nothing kept. Any thread; the writes are
/// a few dozen bytes.
/// </summary>
internal sealed class IpdStore(string? path)
{
    readonly Lock gate = new();
    Dictionary<string, Dictionary<string, float>>? ipds;

    /// <summary>The IPD last set on the headset for the key, or null.</summary>
    public float? Of(int deviceId, string userKey)
    {
        lock (gate) return Ipds.TryGetValue(Device(deviceId), out var keys) && keys.TryGetValue(userKey, out var v) ? v : null;
    }

    public void Set(int deviceId, string userKey, float ipd)
    {
        lock (gate)
        {
            var device = Device(deviceId);
            if (!Ipds.TryGetValue(device, out var keys)) Ipds[device] = keys = new(StringComparer.Ordinal);
            keys[userKey] = ipd;
            if (path is null) return;
            // A temporary name of its own: another instance of the program may be saving the same file.
            AtomicFile.Write(path, System.Text.Encoding.UTF8.GetBytes(Json.ToJson(ipds)));
        }
    }

    static string Device(int deviceId) => deviceId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    Dictionary<string, Dictionary<string, float>> Ipds => ipds ??= Load();

    Dictionary<string, Dictionary<string, float>> Load()
    {
        var loaded = new Dictionary<string, Dictionary<string, float>>(StringComparer.Ordinal);
        try
        {
            if (path is null || !File.Exists(path)) return loaded;
            foreach (var (device, keys) in Json.FromJson<Dictionary<string, Dictionary<string, float>>>(File.ReadAllText(path)) ?? [])
            {
                var kept = new Dictionary<string, float>(StringComparer.Ordinal);
                foreach (var (k, v) in keys ?? [])
                    if (float.IsFinite(v)) kept[k] = v;
                loaded[device] = kept;
            }
        }
        catch (Exception e) when (e is ArgumentException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"device service: kept IPD unreadable ({e.Message}); starting with none");
        }
        return loaded;
    }
}
