using Vyx.Engine;
using Vyx.Harness;
using Vyx.Media.Library;

namespace Vyx.Benchmarks;

/// <summary>What is alive at one memory reading: components by type (active or not), scene objects, the media the
/// library and the gallery hold, the log lines kept, the glyph atlas, and the collector's own view of the heap.</summary>
internal sealed record Census(Dictionary<string, int> Components, int SceneObjects, int Media, int Received, int LogLines, long HeapSize, long Fragmented, string Atlases)
{
    public static Census Take(TestApp app)
    {
        var components = Component.FindAll<Component>(true);
        var gc = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        return new(
            components.GroupBy(c => c.GetType().Name).ToDictionary(g => g.Key, g => g.Count()),
            components.Select(c => c.SceneObject).Distinct().Count(),
            app.Run.Require<MediaLibrary>().State.Count,
            Vyx.Gallery.GalleryFetchService.Initialised ? Vyx.Gallery.GalleryFetchService.Instance.ReceivedMediaCount : 0,
            app.LogEntries.Count,
            gc.HeapSizeBytes,
            gc.FragmentedBytes,
            string.Join(", ", components.OfType<Label>().Select(l => l.Atlas).OfType<GlyphAtlas>().Distinct().Select(a => $"{a.Width}x{a.Height} with {a.GlyphCount} glyphs")));
    }

    public static readonly Census None = new([], 0, 0, 0, 0, 0, 0, "");

    public override string ToString() =>
        $"{Components.Values.Sum()} components, {SceneObjects} scene objects, {Media} media in the library ({Received} in the gallery), {LogLines} log lines kept, glyph atlas {(Atlases.Length > 0 ? Atlases : "none")}, "
        + $"collector's heap {HeapSize / 1e6:0.0} MB ({Fragmented / 1e6:0.0} MB of it free between objects)";

    /// <summary>The component types whose count differs from <paramref name="before"/>'s, most changed first.</summary>
    public string Changes(Census before)
    {
        var changed = Components.Keys.Union(before.Components.Keys)
            .Select(k => (k, Before: before.Components.GetValueOrDefault(k), After: Components.GetValueOrDefault(k)))
            .Where(c => c.After != c.Before).OrderByDescending(c => Math.Abs(c.After - c.Before)).ThenBy(c => c.k, StringComparer.Ordinal).Take(12).ToList();
        return changed.Count > 0 ? string.Join(", ", changed.Select(c => $"{c.k} {c.Before}->{c.After}")) : "none";
    }
}
