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
        var face = FolderTileFace.Build(r, FolderWidth, FolderPictureHeight, FolderRadius, frame => Corners(frame, FolderRadius));
        tile.thumbnail = face.Picture;
        tile.folderName = face.Name;
        tile.mediaCount = face.Count;
        return root;
    }
}
