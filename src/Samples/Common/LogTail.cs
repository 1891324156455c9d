using Vyx.Engine;

namespace Vyx.Samples.Common;

/// <summary>
/// Keeps a growing log's newest lines in sight: while its text is taller than the masked box it sits in, the text is
/// lifted by whole lines, so the oldest lines are the ones the mask hides and no line shows cut in half. Main thread,
/// once a frame.
/// </summary>
public sealed class LogTail : Component
{
    Label? label;
    RectTransform? text;
    RectTransform? frame;

    protected override void OnWake()
    {
        label = GetComponent<Label>();
        text = GetComponent<RectTransform>();
        frame = Transform.Parent as RectTransform;
    }

    protected override void OnLateUpdate()
    {
        if (!label || !text || !frame) return;
        var lift = Lift(label!.PreferredHeight, label.TextInfo.LineCount, frame!.Rect.Height);
        if (label.Alignment != TextAlignment.TopLeft) label.Alignment = TextAlignment.TopLeft;
        if (text!.OffsetMax.Y != lift) text.OffsetMax = text.OffsetMax with { Y = lift };
    }

    /// <summary>How far to lift a text of <paramref name="lines"/> lines, <paramref name="height"/> tall, so that only
    /// whole lines, the last ones, show in a box <paramref name="box"/> tall: 0 while it fits.</summary>
    public static float Lift(float height, int lines, float box)
    {
        if (lines < 1 || height <= box) return 0;
        var line = height / lines;
        // A hair of slack, so a box that holds exactly n lines is not taken for n - 1.
        var shown = Math.Max(1, (int)MathF.Floor((box + 0.5f) / line));
        return (lines - shown) * line;
    }
}
