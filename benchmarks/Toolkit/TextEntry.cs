using BenchmarkDotNet.Attributes;
using Vyx.Engine;
using VYXSDK.Toolkit.UI;

namespace Vyx.Benchmarks;

/// <summary>A multi-line field holding 2,000 characters, being edited: a frame with one keystroke in it (a
/// character, then a backspace, so the text stays as long), and a frame with the field at rest (caret blinking).</summary>
public class TextEntry
{
    ToolkitRun run = null!;
    VYXUIPrimaryInputField field = null!;
    bool type;

    [GlobalSetup]
    public void Setup()
    {
        run = new ToolkitRun(page => field = TextFieldTemplate.PrimaryInput(page, "Note", 40, 40, 800, 400, "Note", LineType.MultiLineNewline));
        for (var i = 0; i < 60; i++) run.Frame();
        field.Text = string.Concat(Enumerable.Repeat("the quick brown fox jumps over the lazy dog. ", 45))[..2000];
        field.core.Activate();
        for (var i = 0; i < 600; i++) run.Frame();
    }

    [Benchmark]
    public void Keystroke()
    {
        type = !type;
        var feed = InputFeed.For(run.Run);
        if (type) feed.KeyDown(Key.A, KeyModifiers.None, 'a');
        else feed.KeyDown(Key.Backspace);
        run.Frame();
    }

    [Benchmark]
    public void Resting() => run.Frame();

    [GlobalCleanup]
    public void Cleanup() => run.Dispose();
}
