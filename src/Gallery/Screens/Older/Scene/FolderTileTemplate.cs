using System.Numerics;
using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;
using static GalleryApp.OlderLook;

namespace GalleryApp;

/// <summary>A folder tile: its first picture cropped into a rounded frame, then the folder's name and count below; hover lightens it.</summary>
public static class FolderTileTemplate
{
    public static readonly Template Template = new("Folder tile", Build);

    static SceneObject Build()
    {
        var root = new SceneObject("Folder tile") { Layer = Layers.UI };
        root.SetActive(false);
        var r = root.AddComponent<RectTransform>();
        r.SizeDelta = new Vector2(FolderWidth, FolderHeight);
        var tile = root.AddComponent<GalleryFolderUI>();
        var frame = ThemedTemplates.Place(r, "Frame", 0, 0, FolderWidth, FolderPictureHeight);
        ThemedTemplates.Plate(frame, GalleryLook.Placeholder, FolderRadius).RaycastTarget = false;
        frame.SceneObject.AddComponent<RectMask2D>();
        ThemedTemplates.Icon(GalleryLook.Centred(frame, "Mark", Vector2.Zero, new Vector2(40)), Icons.Folder, 40, VYXToolkitTheme.SurfacePressed).RaycastTarget = false;
        var picture = ThemedTemplates.Fill(frame, "Picture");
        tile.thumbnail = picture.SceneObject.AddComponent<RawImage>();
        tile.thumbnail.RaycastTarget = false;
        picture.SceneObject.AddComponent<AspectRatioFitter>().Mode = AspectRatioFitter.AspectMode.EnvelopeParent;
        Corners(frame, FolderRadius);

        var name = ThemedTemplates.Place(r, "Name", S, FolderPictureHeight + S, FolderWidth - 2 * S, 28);
        tile.folderName = ThemedTemplates.Text(name, "", VYXToolkitTheme.BodySize, VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary, TextAlignment.Left);
        tile.folderName.WordWrap = false;
        tile.folderName.Overflow = TextOverflow.Ellipsis;
        tile.folderName.RichText = false;
        var count = ThemedTemplates.Place(r, "Count", S, FolderPictureHeight + S + 30, FolderWidth - 2 * S, 22);
        tile.mediaCount = ThemedTemplates.Text(count, "", VYXToolkitTheme.SmallSize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary, TextAlignment.Left);
        GalleryLook.Highlight(ThemedTemplates.Fill(r, "Press"), FolderRadius);
        return root;
    }
}
