using Vyx.Engine;

namespace Vyx.Samples.Common;

/// <summary>
/// Keeps a growing log's newest lines in sight: while its text is taller than its box it sits on the box's bottom
/// edge, so the oldest lines are the ones the mask hides. Main thread, once a frame.
/// </summary>
public sealed class LogTail : Component
{
    Label? label;
    RectTransform? box;

    protected override void OnWake()
    {
        label = GetComponent<Label>();
        box = GetComponent<RectTransform>();
    }

    protected override void OnLateUpdate()
    {
        if (!label || !box) return;
        var wanted = label!.PreferredHeight > box!.Rect.Height ? TextAlignment.BottomLeft : TextAlignment.TopLeft;
        if (label.Alignment != wanted) label.Alignment = wanted;
    }
}
