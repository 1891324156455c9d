using System.Globalization;
using GalleryApp;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Media.Library;

namespace Vyx.Benchmarks;

/// <summary>The live textures at one memory reading, by what holds them: the older gallery's two picture caches, else
/// the component nearest above each picture that shows one, and the rest, which nothing found here holds. Cached
/// thumbnails are split by whether the library still holds the medium, whether a picture shows them, and whether the
/// older gallery's list of all media or a folder's list still holds the record.</summary>
internal sealed record TextureCensus(Dictionary<string, (int Count, long Bytes)> Owners, long Total)
{
    public const string Unaccounted = "held by nothing counted";

    public static TextureCensus Take(TestApp app)
    {
        var library = app.Run.Require<MediaLibrary>().State;
        var seen = new HashSet<Texture2D>(ReferenceEqualityComparer.Instance);
        var owners = new Dictionary<string, (int Count, long Bytes)>(StringComparer.Ordinal);
        var shown = Component.FindAll<Graphic>(true).Where(g => g.SceneObject.ActiveInHierarchy && g.Enabled)
            .Select(g => g.MainTexture).OfType<Texture2D>().ToHashSet(ReferenceEqualityComparer.Instance);
        void Add(string owner, Texture? texture)
        {
            if (texture is not Texture2D t || !t || !seen.Add(t)) return;
            var now = owners.GetValueOrDefault(owner);
            owners[owner] = (now.Count + 1, now.Bytes + t.RawData.Length);
        }
        var listed = (GalleryUIManager.Existing?.totalMediaInDevice ?? []).Where(m => m is not null).Select(m => MediaIds.Text(m.uniqueId)).ToHashSet(StringComparer.Ordinal);
        if (GalleryCachedDataManager.Existing is { } cache)
        {
            var inFolders = cache.folderDataDictionary.Values.SelectMany(l => l).Where(m => m is not null).Select(m => MediaIds.Text(m.uniqueId)).ToHashSet(StringComparer.Ordinal);
            foreach (var (id, texture) in cache.thumbDataDictionary)
            {
                var kept = long.TryParse(id, CultureInfo.InvariantCulture, out var n) && library.Contains(n);
                Add($"thumbnail cache, {(kept ? "in the library" : "gone from the library")}, {(texture is not null && shown.Contains(texture) ? "shown" : "not shown")}, {(listed.Contains(id) ? "listed" : inFolders.Contains(id) ? "in a folder list" : "in no list")}", texture);
            }
            foreach (var texture in cache.originalTextureDictionary.Values) Add("full-size cache", texture);
        }
        foreach (var g in Component.FindAll<Graphic>(true)) Add($"{Owner(g)} ({g.GetType().Name})", g.MainTexture);
        var total = AssetMemory.AllocatedBytes;
        var counted = owners.Values.Sum(o => o.Bytes);
        owners[Unaccounted] = (0, total - counted);
        return new(owners, total);
    }

    /// <summary>The first component at or above <paramref name="g"/> that is not the engine's own.</summary>
    static string Owner(Graphic g)
    {
        for (var t = g.SceneObject.Transform; t is not null; t = t.Parent)
            foreach (var c in t.SceneObject.GetComponents<Component>())
                if (c.GetType().Namespace is { } ns && !ns.StartsWith("Vyx.Engine", StringComparison.Ordinal)) return c.GetType().Name;
        return "engine";
    }

    /// <summary>Each owner's count and bytes before and after, most grown first.</summary>
    public string Changes(TextureCensus before) =>
        string.Join("\n", Owners.Keys.Union(before.Owners.Keys)
            .Select(k => (k, B: before.Owners.GetValueOrDefault(k), A: Owners.GetValueOrDefault(k)))
            .OrderByDescending(c => c.A.Bytes - c.B.Bytes)
            .Select(c => $"  {c.k}: {c.B.Count} -> {c.A.Count}, {c.B.Bytes / 1e3:0} -> {c.A.Bytes / 1e3:0} kB ({(c.A.Bytes - c.B.Bytes) / 1e3:+0;-0;0} kB)"));
}
