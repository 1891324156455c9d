namespace Vyx.Engine;

/// <summary>
/// Assets addressed by path, as a device build ships them: templates, sprites, texts. The program
/// registers what it ships at start-up; loading an unknown path answers null, never throws.
/// </summary>
public static class Resources
{
    static readonly RunStatic<Dictionary<string, Func<object>>> entries = new(() => new(StringComparer.Ordinal));
    static readonly RunStatic<Dictionary<string, object>> loaded = new(() => new(StringComparer.Ordinal));

    /// <summary>Registers an asset made on first load (once per run).</summary>
    public static void Register(string path, Func<object> make) => entries.Value[Normalise(path)] = make;

    public static void Register(string path, object asset) => entries.Value[Normalise(path)] = () => asset;

    /// <summary>The asset at <paramref name="path"/> if it is a <typeparamref name="T"/>, else null.</summary>
    public static T? Load<T>(string? path) where T : class
    {
        if (string.IsNullOrEmpty(path)) return null;
        var key = Normalise(path);
        if (!loaded.Value.TryGetValue(key, out var asset))
        {
            if (!entries.Value.TryGetValue(key, out var make)) return null;
            try
            {
                asset = make();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"loading resource '{path}'");
                return null;
            }
            loaded.Value[key] = asset;
        }
        return asset is EngineObject { IsDestroyed: true } ? null : asset as T;
    }

    public static bool Exists(string path) => entries.Value.ContainsKey(Normalise(path));

    /// <summary>Forgets every loaded asset that has been destroyed, so that its memory can go; the next load of its
    /// path makes it anew. Main thread.</summary>
    public static void UnloadUnusedAssets()
    {
        var cache = loaded.Value;
        foreach (var (key, asset) in cache.ToArray())
            if (asset is EngineObject { IsDestroyed: true }) cache.Remove(key);
    }

    static string Normalise(string path)
    {
        var p = path.Replace('\\', '/').Trim('/');
        var dot = p.LastIndexOf('.');
        return dot > p.LastIndexOf('/') ? p[..dot] : p;
    }
}
