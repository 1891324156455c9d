using System.Numerics;
using Vyx.Engine;
using VYXSDK;
using static Vyx.Gallery.GalleryLook;

namespace Vyx.Gallery;

/// <summary>A folder tile: the first picture cropped to fill a rounded frame, then the folder's name and its count below;
/// a picture that can't be shown gives way to a warning mark.</summary>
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
        var face = FolderTileFace.Build(r, FolderWidth, FolderPictureHeight, 12, frame =>
        {
            var error = ThemedTemplates.Fill(frame, "Error");
            cell.errorImage = error.SceneObject.AddComponent<RawImage>();
            cell.errorImage.Color = new Color(0, 0, 0, 0);
            cell.errorImage.RaycastTarget = false;
            ThemedTemplates.Icon(Centred(error, "Warning", Vector2.Zero, new Vector2(36)), Icons.Warning, 36, VYXToolkitTheme.Error);
            error.SceneObject.SetActive(false);
        });
        cell.loaderCell = face.Loader;
        cell.thumbnail = face.Picture;
        face.Picture.SceneObject.SetActive(false);
        cell.folderName = face.Name;
        cell.mediaCount = face.Count;
        cell.button = face.Press;
        return root;
    }
}
