/*
 * Builds the folder window under a page by putting the grid's controller and a Collections
 * component on the window object, and returns it inactive, so nothing shows until it is activated.
 */
using System.Numerics;
using Vyx.Engine;
using static Vyx.Gallery.GalleryLook;

namespace Vyx.Gallery;

/// <summary>The folder grid window: four folder tiles a row, 16 px apart.</summary>
public static class FolderWindowTemplate
{
    public static Collections Create(Transform page)
    {
        var (window, view, up, down) = GridWindowTemplate.Build<Custom_BucketGridView>(page, "Folders", Custom_BucketCellTemplate.Template,
            FolderColumns, new Vector2(FolderWidth, FolderHeight), 2 * S);
        var controller = window.SceneObject.AddComponent<Custom_BucketGridViewData>();
        GridWindowTemplate.Configure(controller, view, up, down, 2 * S);
        var collections = window.SceneObject.AddComponent<Collections>();
        // Collections gets the controller rather than the view, so a fill made through it also
        // scrolls to the selected folder.
        collections.gridView = controller;
        window.SceneObject.SetActive(false);
        return collections;
    }
}
