using Vyx.Engine;
using VYXSDK.Toolkit.UI;

namespace Vyx.Benchmarks;

/// <summary>How many frames a keystroke takes to show: a key is fed to a field being edited between frames, and
/// the frames are counted until the field's label holds the character and has been laid out anew, so the frame
/// draws it. 1 is the next frame.</summary>
internal static class KeystrokeLatency
{
    public static int Census()
    {
        VYXUIPrimaryInputField field = null!;
        using var run = new ToolkitRun(page => field = TextFieldTemplate.PrimaryInput(page, "Note", 40, 40, 800, 400, "Note", LineType.MultiLineNewline));
        for (var i = 0; i < 60; i++) run.Frame();
        field.Text = string.Concat(Enumerable.Repeat("the quick brown fox jumps over the lazy dog. ", 45))[..2000];
        field.core.Activate();
        for (var i = 0; i < 120; i++) run.Frame();
        var label = field.TextComponent ?? throw new InvalidOperationException("the field has no label");
        var layouts = label.Layouts;
        InputFeed.For(run.Run).KeyDown(Key.Z, KeyModifiers.None, 'Z');
        var frames = 1;
        for (; frames < 30; frames++)
        {
            run.Frame();
            if (label.Text.Contains('Z', StringComparison.Ordinal) && label.Layouts > layouts) break;
        }
        return frames;
    }
}
