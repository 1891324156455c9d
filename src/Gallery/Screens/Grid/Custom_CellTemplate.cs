/*
 * Builds the object tree of one media tile and wires its parts into the Custom_Cell on the root,
 * which later switches them on and off. Loader, thumbnail and error fill the same frame, and the
 * cell shows one of them at a time. Sibling order decides what covers what, so the badge comes
 * after the picture and the press overlay last.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;
using static Vyx.Gallery.GalleryLook;

namespace Vyx.Gallery;

/// <summary>
/// A media tile: a square that crops its thumbnail to fill it (never stretched), a charcoal loader, a
/// warning for a file that cannot be shown, and for a video a dark badge with a play mark and the length in
/// the lower right. It starts with the loader shown; hover lightens it.
/// </summary>
public static class Custom_CellTemplate
{
    public static readonly Template Template = new("Media tile", Build);

    static SceneObject Build()
    {
        var size = MediaCell;
        var root = new SceneObject("Media tile") { Layer = Layers.UI };
        root.SetActive(false);
        var r = root.AddComponent<RectTransform>();
        r.SizeDelta = new Vector2(size);
        var frame = ThemedTemplates.Fill(r, "Frame");
        ThemedTemplates.Plate(frame, Placeholder, 8).RaycastTarget = false;
        // EnvelopeParent below lets the picture overhang the frame on one axis; this mask cuts off
        // the excess.
        frame.SceneObject.AddComponent<RectMask2D>();
        var cell = root.AddComponent<Custom_Cell>();

        var loader = ThemedTemplates.Fill(frame, "Loader");
        ThemedTemplates.Icon(Centred(loader, "Mark", Vector2.Zero, new Vector2(32)), Icons.Photo, 32, VYXToolkitTheme.SurfacePressed);
        // The loader stays active because Custom_Cell reads that as still waiting: until it is
        // hidden, the tile ignores selection.
        cell.loaderObject = loader.SceneObject;

        var picture = ThemedTemplates.Fill(frame, "Thumbnail");
        var raw = picture.SceneObject.AddComponent<RawImage>();
        raw.RaycastTarget = false;
        var fit = picture.SceneObject.AddComponent<AspectRatioFitter>();
        fit.Mode = AspectRatioFitter.AspectMode.EnvelopeParent;
        picture.SceneObject.SetActive(false);
        cell.thumbnailIcon = raw;

        var error = ThemedTemplates.Fill(frame, "Error");
        ThemedTemplates.Icon(Centred(error, "Warning", new Vector2(0, 12), new Vector2(32)), Icons.Warning, 32, VYXToolkitTheme.Error);
        // Around the centre the icon spans -4 to 28 and the text -36 to -12, which leaves 8 px
        // between them.
        ThemedTemplates.Text(Centred(error, "Text", new Vector2(0, -24), new Vector2(size - 16, 24)), "Can't show this file",
            VYXToolkitTheme.SmallSize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary);
        error.SceneObject.SetActive(false);
        cell.errorThumbnail = error.SceneObject;

        var badge = new SceneObject("Video badge", frame).AddComponent<RectTransform>();
        // Anchors and pivot share the lower right corner, so the offset (-S, S) moves the badge
        // inward from both edges.
        badge.AnchorMin = badge.AnchorMax = badge.Pivot = new Vector2(1, 0);
        badge.SizeDelta = new Vector2(92, 28);
        badge.AnchoredPosition = new Vector2(-S, S);
        ThemedTemplates.Plate(badge, BadgeShade, 14).RaycastTarget = false;
        ThemedTemplates.Icon(ThemedTemplates.Place(badge, "Play", 8, 6, 16, 16), Icons.Play, 16, VYXToolkitTheme.TextPrimary);
        // The play mark ends at 8 + 16 = 24, so the text starts 4 px after it and ends at 86 of
        // the badge's 92.
        var length = ThemedTemplates.Place(badge, "Length", 28, 0, 58, 28);
        cell.timeDuration = ThemedTemplates.Text(length, "", VYXToolkitTheme.SmallSize, VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary, TextAlignment.Left);
        badge.SceneObject.SetActive(false);
        cell.VideoIconHolder = badge.SceneObject;

        cell.button = Highlight(ThemedTemplates.Fill(r, "Press"), 8);
        return root;
    }
}
