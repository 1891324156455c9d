/*
 * Builds a media grid window on GridWindowTemplate's layout, puts the scroll controller and the
 * MediaManager on the window's own object, and hands back the manager while the window is still
 * hidden; its Init then schedules the first fetch.
 */
using System.Numerics;
using Vyx.Engine;
using static Vyx.Gallery.GalleryLook;

namespace Vyx.Gallery;

/// <summary>A media grid window: seven square tiles a row.</summary>
public static class MediaWindowTemplate
{
    public static MediaManager Create(Transform page, string name)
    {
        var (window, view, up, down) = GridWindowTemplate.Build<Custom_GridView>(page, name, Custom_CellTemplate.Template, MediaColumns, new Vector2(MediaCell), S);
        var controller = window.SceneObject.AddComponent<Custom_GridViewData>();
        GridWindowTemplate.Configure(controller, view, up, down, S);
        var manager = window.SceneObject.AddComponent<MediaManager>();
        manager.gridView = controller;
        window.SceneObject.SetActive(false);
        return manager;
    }
}
