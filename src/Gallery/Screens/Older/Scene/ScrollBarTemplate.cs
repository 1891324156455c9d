using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;

namespace GalleryApp;

/// <summary>The slim track beside a window's list, with a handle that follows the list; dragging the handle jumps through it.</summary>
public static class ScrollBarTemplate
{
    /// <summary>The track at (<paramref name="x"/>, <paramref name="top"/>) on <paramref name="parent"/>, wired to
    /// <paramref name="scroll"/> and always drawn while shown; it starts hidden, for its window to show.</summary>
    public static SceneObject Vertical(RectTransform parent, float x, float top, float height, ScrollRect scroll)
    {
        var track = ThemedTemplates.Place(parent, "Scroll bar", x, top, OlderLook.ScrollBarWidth, height);
        ThemedTemplates.Plate(track, VYXToolkitTheme.Well, OlderLook.ScrollBarWidth / 2);
        var area = ThemedTemplates.Fill(track, "Sliding area");
        // A draggable in a scroll view puts its first child onto its own position when it is hidden (the window is
        // left): sharing the track's pivot, the sliding area is already there, so the handle stays on the track.
        area.Pivot = track.Pivot;
        var handle = ThemedTemplates.Fill(area, "Handle");
        ThemedTemplates.Plate(handle, VYXToolkitTheme.SurfacePressed, OlderLook.ScrollBarWidth / 2);
        track.SceneObject.SetActive(false);
        var bar = track.SceneObject.AddComponent<Scrollbar>();
        bar.HandleRect = handle;
        bar.Direction = SliderDirection.BottomToTop;
        // The pointer's held select becomes the handle's drag only on an object that asks for drags.
        track.SceneObject.AddComponent<VYXDraggable>();
        track.SceneObject.SetActive(true);
        scroll.VerticalScrollbar = bar;
        scroll.VerticalScrollbarVisibility = ScrollRect.ScrollbarVisibility.Permanent;
        track.SceneObject.SetActive(false);
        return track.SceneObject;
    }
}
