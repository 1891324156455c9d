using BenchmarkDotNet.Attributes;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Benchmarks;

/// <summary>
/// A frame of a recycling list of <see cref="Rows"/> rows of 64 px being flung at 12 px a frame, back and
/// forth over the same 60 rows (deep inside the long list), so a view is recycled every few frames. The ring is
/// fixed at twelve views whatever the length: a frame must cost the same for a hundred rows as for 100,000.
/// </summary>
public class ScrollingList
{
    [Params(100, 100_000)]
    public int Rows;

    ToolkitRun run = null!;
    VYXNestedInfiniteScroll list = null!;
    float from, to;
    float speed = 720;

    [GlobalSetup]
    public void Setup()
    {
        run = new ToolkitRun(page =>
        {
            list = VYXListTemplate.Recycling(page, "List", 340, 120, 600, 480, ringSize: 12);
            list.OnHeight += _ => 64;
            list.OnFill = Fill;
        });
        for (var i = 0; i < 60; i++) run.Frame();
        list.InitData(Rows);
        for (var i = 0; i < 60; i++) run.Frame();
        var pitch = 64 + list.ItemSpacing;
        var first = Rows > 1000 ? Rows / 2 : 10;
        from = list.TopPadding + first * pitch;
        to = from + 60 * pitch;
        var content = list.Scroll!.Content!;
        content.AnchoredPosition = content.AnchoredPosition with { Y = from };
        for (var i = 0; i < 600; i++) Frame();
        if (list.GetViews()!.Length != 12) throw new InvalidOperationException("the ring grew");
    }

    static void Fill(int index, SceneObject view)
    {
        // What an owner does: put the row's text on the view; constant texts, so filling itself allocates nothing.
        if (view.Transform.Find("Label")?.GetComponent<Label>() is { } l) l.Text = (index & 1) == 0 ? "Even row" : "Odd row";
    }

    [Benchmark]
    public void Frame()
    {
        var y = list.Scroll!.Content!.AnchoredPosition.Y;
        if (y >= to) speed = -720;
        else if (y <= from) speed = 720;
        list.Scroll.Velocity = new System.Numerics.Vector2(0, speed);
        run.Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => run.Dispose();
}
