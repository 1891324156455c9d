using Vyx.Engine;
using Vyx.Samples.Common;

namespace Vyx.Samples.VideoWidgets;

/// <summary>The video widget demos' row of buttons under the player.</summary>
internal static class DemoButtons
{
    public static void Row(RectTransform page, float y, float width, Action previous, Action next, Action close, Action open, Action exit)
    {
        var s = VYXSDK.VYXToolkitTheme.Step;
        var w = (width - 4 * s) / 5;
        var x = SamplePage.Margin;
        foreach (var (text, press, quiet) in new (string, Action, bool)[]
        {
            ("Previous", previous, true), ("Next", next, true), ("Close player", close, true), ("Open player", open, false), ("Exit", exit, true),
        })
        {
            SamplePage.Button(page, text, x, y, w, press, quiet);
            x += w + s;
        }
    }
}
