/*
 * Measures list scrolling, widgets at rest and typing, one benchmark class each, after a frame
 * count for a single keystroke. Allocations at rest are taken beyond the empty page of
 * RestingWidgets, so that run also serves the text field's figure.
 */
namespace Vyx.Benchmarks;

public static class Program
{
    public static void Main()
    {
        var keystroke = KeystrokeLatency.Census();
        var lists = Measure.Run<ScrollingList>();
        // Rows is the benchmark's parameter, so each length gives one key. A missing mean becomes
        // NaN, which fails both comparisons in Target.Met and reads as MISSED.
        var rows = lists.Reports.ToDictionary(r => (int)r.BenchmarkCase.Parameters["Rows"], r => r.ResultStatistics?.Mean ?? double.NaN);
        var resting = Measure.Run<RestingWidgets>();
        var (ns, bytes) = Measure.Of(resting, nameof(RestingWidgets.Frame));
        var (emptyNs, emptyBytes) = Measure.Of(resting, nameof(RestingWidgets.EmptyFrame));
        var text = Measure.Run<TextEntry>();
        var (keyNs, _) = Measure.Of(text, nameof(TextEntry.Keystroke));
        var (restNs, restBytes) = Measure.Of(text, nameof(TextEntry.Resting));
        // The ratio limit lets 200 µs at 100 rows become 240 µs at 100,000.
        Target.Report(
        [
            new("recycled list frame, 100 rows", rows[100] / 1000, 1000, "µs"),
            new("recycled list frame, 100,000 rows", rows[100_000] / 1000, 1000, "µs"),
            new("recycled list, 100,000 rows / 100 rows", rows[100_000] / rows[100], 1.2, "ratio"),
            new("widgets at rest, frame beyond an empty page", (ns - emptyNs) / 1000, 100, "µs"),
            new("widgets at rest, allocated beyond an empty page", bytes - emptyBytes, 0, "bytes"),
            new("keystroke in a 2,000-character field, beyond its resting frame", (keyNs - restNs) / 1e6, 2, "ms"),
            new("text field being edited at rest, allocated beyond an empty page", restBytes - emptyBytes, 0, "bytes"),
            // 1 is the frame after the key.
            new("keystroke: frames until the field shows it", keystroke, 1, "frames") { Floor = 1 },
        ]);
    }
}
