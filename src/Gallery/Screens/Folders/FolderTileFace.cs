using System.Numerics;
using Vyx.Engine;
using VYXSDK;
using static Vyx.Gallery.GalleryLook;

namespace Vyx.Gallery;

/// <summary>
/// The face every folder tile shows, in both generations of the gallery: the first picture cropped into a rounded
/// frame over a folder mark, the folder's name and its count below, and an overlay on top that lightens on hover
/// and press. The tile's own marks go into <see cref="Parts.Frame"/> after the picture.
/// </summary>
public static class FolderTileFace
{
    public sealed record Parts(RectTransform Frame, SceneObject Loader, RawImage Picture, Label Name, Label Count, Button Press);

    /// <summary>Builds the face on <paramref name="tile"/>, <paramref name="width"/> pixels wide with a picture
    /// <paramref name="pictureHeight"/> high; the press overlay is added last, so it lies over everything.</summary>
    public static Parts Build(RectTransform tile, float width, float pictureHeight, float radius, Action<RectTransform>? inFrame = null)
    {
        var frame = ThemedTemplates.Place(tile, "Frame", 0, 0, width, pictureHeight);
        ThemedTemplates.Plate(frame, Placeholder, radius).RaycastTarget = false;
        frame.SceneObject.AddComponent<RectMask2D>();
        var loader = ThemedTemplates.Fill(frame, "Loader");
        ThemedTemplates.Icon(Centred(loader, "Mark", Vector2.Zero, new Vector2(40)), Icons.Folder, 40, VYXToolkitTheme.SurfacePressed).RaycastTarget = false;
        var area = ThemedTemplates.Fill(frame, "Picture");
        var picture = area.SceneObject.AddComponent<RawImage>();
        picture.RaycastTarget = false;
        area.SceneObject.AddComponent<AspectRatioFitter>().Mode = AspectRatioFitter.AspectMode.EnvelopeParent;
        inFrame?.Invoke(frame);

        var name = ThemedTemplates.Text(ThemedTemplates.Place(tile, "Name", S, pictureHeight + S, width - 2 * S, 28), "", VYXToolkitTheme.BodySize,
            VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary, TextAlignment.Left);
        name.WordWrap = false;
        name.Overflow = TextOverflow.Ellipsis;
        name.RichText = false;
        var count = ThemedTemplates.Text(ThemedTemplates.Place(tile, "Count", S, pictureHeight + S + 30, width - 2 * S, 22), "", VYXToolkitTheme.SmallSize,
            VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary, TextAlignment.Left);
        var press = Highlight(ThemedTemplates.Fill(tile, "Press"), radius);
        return new Parts(frame, loader.SceneObject, picture, name, count, press);
    }
}
