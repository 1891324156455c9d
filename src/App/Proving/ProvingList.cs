/*
 * Builds a scrolling album list from a fixed table. Build makes a frame holding two siblings, a
 * masked window and a scrollbar; the rows sit on a tall content strip inside the window, and the
 * ScrollRect on the frame ties the three together. Row and Bar only create and place their pieces,
 * so the geometry they share, RowHeight, BarWidth and the theme's step, has to agree with the sums
 * in Build.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>A list of albums taller than its window: it scrolls with the wheel or a drag, the mask cuts rows at the window's edges, and a thin bar shows where it is.</summary>
internal static class ProvingList
{
    public const float RowHeight = 48;
    public const float BarWidth = 6;

    /// <summary>
    /// The table's length drives both the number of rows and the content height, so an album can be
    /// added or removed here alone.
    /// </summary>
    static readonly (string Name, int Count)[] Albums =
    [
        ("Morning light", 42), ("Harbour at dusk", 18), ("Grandmother's garden", 67), ("First snow", 12),
        ("Market day", 35), ("The long walk", 88), ("Lanterns", 23), ("Rooftops", 9), ("Tide pools", 51),
        ("Winter kitchen", 16), ("Night train", 27), ("Orchard", 44), ("Old town", 73), ("Fog", 6),
        ("Summer rain", 31), ("Birthday", 58), ("Studio", 20), ("Coastline", 64),
    ];

    public static ScrollRect Build(Transform parent, float x, float y, float width, float height)
    {
        var frame = ThemedTemplates.Place(parent, "Albums", x, y, width, height);
        // Leaves room at the right for the bar and a gap of two steps before it.
        var rowWidth = width - BarWidth - 2 * ProvingLook.Step;
        var window = ThemedTemplates.Place(frame.Transform, "List", 0, 0, rowWidth, height);
        window.SceneObject.AddComponent<RectMask2D>();
        // An invisible surface under the rows, so a drag between them still scrolls.
        ThemedTemplates.Plate(window, Color.Clear, 1);
        // Each row takes its height plus a step, less the step after the last: 18 albums give 18
        // heights and 17 gaps. Row places its rows by the same pitch, so a change to one must
        // reach the other, or the end of the list is cut off or trails empty space.
        var content = ThemedTemplates.Place(window.Transform, "Rows", 0, 0, rowWidth, Albums.Length * (RowHeight + ProvingLook.Step) - ProvingLook.Step);
        for (var i = 0; i < Albums.Length; i++) Row(content.Transform, i, rowWidth);

        var scroll = frame.SceneObject.AddComponent<ScrollRect>();
        // The viewport is the masked window rather than the frame, which keeps the scrollbar
        // outside the clipping.
        scroll.Viewport = window;
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.Movement = ScrollRect.MovementType.Elastic;
        // Tied to the row height, so wheel steps grow with the rows.
        scroll.ScrollSensitivity = RowHeight;
        scroll.VerticalScrollbar = Bar(frame.Transform, width, height);
        return scroll;
    }

    static Scrollbar Bar(Transform frame, float width, float height)
    {
        // Flush with the frame's right edge, in the strip that Build keeps free of rows.
        var track = ThemedTemplates.Place(frame, "Scrollbar", width - BarWidth, 0, BarWidth, height);
        ThemedTemplates.Plate(track, ProvingLook.Surface, 3);
        var handle = ThemedTemplates.Fill(track.Transform, "Handle");
        var look = ThemedTemplates.Plate(handle, ProvingLook.TextSecondary, 3);
        var bar = track.SceneObject.AddComponent<Scrollbar>();
        bar.TargetGraphic = look;
        bar.HandleRect = handle;
        // Puts the low end of the bar's value at the bottom, so the top of the list matches the
        // high end.
        bar.Direction = SliderDirection.BottomToTop;
        bar.Colors = ProvingLook.Tints(ProvingLook.TextSecondary);
        return bar;
    }

    static void Row(Transform content, int index, float width)
    {
        var (name, count) = Albums[index];
        // The index counts from 0 for the position and from 1 in the object's name: index 2 is
        // "Row 3", two pitches down.
        var row = ThemedTemplates.Place(content, $"Row {index + 1}", 0, index * (RowHeight + ProvingLook.Step), width, RowHeight);
        ThemedTemplates.Plate(row, ProvingLook.Surface, 12).RaycastTarget = true;
        ThemedTemplates.Icon(ThemedTemplates.Place(row.Transform, "Icon", 16, 14, 20, 20), Icons.Photo, 20, ProvingLook.TextSecondary);
        // Spans 48 to width - 120, exactly where the count begins, so the two texts' boxes never
        // overlap. The count's 104 then ends 16 short of the right edge, matching the icon's inset
        // at the left.
        var title = ThemedTemplates.Place(row.Transform, "Name", 48, 0, width - 168, RowHeight);
        ThemedTemplates.Text(title, name, ProvingLook.BodySize, ProvingLook.Regular, ProvingLook.TextPrimary, TextAlignment.Left);
        var number = ThemedTemplates.Place(row.Transform, "Count", width - 120, 0, 104, RowHeight);
        ThemedTemplates.Text(number, $"{count} photos", ProvingLook.SmallSize, ProvingLook.Regular, ProvingLook.TextSecondary, TextAlignment.Right);
    }
}
