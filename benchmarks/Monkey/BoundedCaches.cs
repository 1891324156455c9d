using GalleryApp;
using Vyx.Engine;

namespace Vyx.Benchmarks;

/// <summary>
/// The texture bytes that the older gallery's two picture caches may hold by design: up to their bounds (500
/// thumbnails, 10 full-size pictures) each keeps what it decoded, also for media gone since, so over a long run it
/// fills towards them. Entries beyond a bound are not counted here, so a cache that fails to evict still shows as growth.
/// </summary>
internal static class BoundedCaches
{
    /// <summary>Bytes of the newest entries of each cache up to its bound; 0 where no older gallery ran. Main thread.</summary>
    public static long Bytes()
    {
        if (GalleryCachedDataManager.Existing is not { } cache) return 0;
        var seen = new HashSet<Texture2D>(ReferenceEqualityComparer.Instance);
        return Newest(cache.thumbDataDictionary, cache.uniqueIDListForThumbTextures, GalleryCachedDataManager.ThumbBound, seen)
            + Newest(cache.originalTextureDictionary, cache.uniqueIDListForOriginalTextures, GalleryCachedDataManager.TextureBound, seen);
    }

    static long Newest(Dictionary<string, Texture?> map, List<string> order, int bound, HashSet<Texture2D> seen)
    {
        long bytes = 0;
        var ids = new HashSet<string>(StringComparer.Ordinal);
        // The order list runs oldest first and may name an id twice or one no longer filed; entries it lacks come last.
        foreach (var id in Enumerable.Reverse(order).Concat(map.Keys))
        {
            if (ids.Count == bound) break;
            if (!map.TryGetValue(id, out var texture) || !ids.Add(id)) continue;
            if (texture is Texture2D t && t && seen.Add(t)) bytes += t.RawData.Length;
        }
        return bytes;
    }
}
