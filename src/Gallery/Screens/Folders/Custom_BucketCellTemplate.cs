using System.Numerics;
using Vyx.Engine;
using VYXSDK;
using static Vyx.Gallery.GalleryLook;

namespace Vyx.Gallery;

/// <summary>A folder tile: the first picture cropped to fill a rounded frame, then the folder's name and its count below.</summary>
public static class Custom_BucketCellTemplate
{
    public static readonly Template Template = new("Folder tile", Build);

    static SceneObject Build()
    {
        var root = new SceneObject("Folder tile") { Layer = Layers.UI };
        root.SetActive(false);
        var r = root.AddComponent<RectTransform>();
        r.SizeDelta = new Vector2(FolderWidth, FolderHeight);
        var cell = root.AddComponent<Custom_BucketCell>();
        var frame = ThemedTemplates.Place(r, "Frame", 0, 0, FolderWidth, FolderPictureHeight);
        ThemedTemplates.Plate(frame, Placeholder, 12).RaycastTarget = false;
        frame.SceneObject.AddComponent<RectMask2D>();

        var loader = ThemedTemplates.Fill(frame, "Loader");
        ThemedTemplates.Icon(Centred(loader, "Mark", Vector2.Zero, new Vector2(40)), Icons.Folder, 40, VYXToolkitTheme.SurfacePressed);
        cell.loaderCell = loader.SceneObject;

        var picture = ThemedTemplates.Fill(frame, "Picture");
        cell.thumbnail = picture.SceneObject.AddComponent<RawImage>();
        cell.thumbnail.RaycastTarget = false;
        picture.SceneObject.AddComponent<AspectRatioFitter>().Mode = AspectRatioFitter.AspectMode.EnvelopeParent;
        picture.SceneObject.SetActive(false);

        var error = ThemedTemplates.Fill(frame, "Error");
        cell.errorImage = error.SceneObject.AddComponent<RawImage>();
        cell.errorImage.Color = new Color(0, 0, 0, 0);
        cell.errorImage.RaycastTarget = false;
        ThemedTemplates.Icon(Centred(error, "Warning", Vector2.Zero, new Vector2(36)), Icons.Warning, 36, VYXToolkitTheme.Error);
        error.SceneObject.SetActive(false);

        var name = ThemedTemplates.Place(r, "Name", S, FolderPictureHeight + S, FolderWidth - 2 * S, 28);
        cell.folderName = ThemedTemplates.Text(name, "", VYXToolkitTheme.BodySize, VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary, TextAlignment.Left);
        // A folder's name is shown as it is on disk: a "<" in it is no tag.
        cell.folderName.RichText = false;
        cell.folderName.WordWrap = false;
        cell.folderName.Overflow = TextOverflow.Ellipsis;
        var count = ThemedTemplates.Place(r, "Count", S, FolderPictureHeight + S + 30, FolderWidth - 2 * S, 22);
        cell.mediaCount = ThemedTemplates.Text(count, "", VYXToolkitTheme.SmallSize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary, TextAlignment.Left);
        cell.button = Highlight(ThemedTemplates.Fill(r, "Press"), 12);
        return root;
    }
}
