using System.Numerics;
using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;
using static GalleryApp.OlderLook;

namespace GalleryApp;

/// <summary>
/// The older gallery: the SDK's rig, the four managers, the cache and the picture loader, and one page 2.4 units
/// ahead holding the bar, the three windows (all files, folders, one folder's media), the placeholder grid, the
/// no-media message, the details panel and the delete and permission cards, under the loading screen. The start
/// gate opens the gallery when storage access is granted; the carousel opens in front of the page from a tile.
/// </summary>
public static class OlderGalleryScene
{
    public const string Name = "gallery-older";

    public static void Build()
    {
        SdkRoot.AddToScene();
        GalleryPage.DarkToolkit();

        var managers = GalleryPage.CarouselServices("Older gallery");
        managers.AddComponent<GalleryCachedDataManager>();
        var shell = managers.AddComponent<GalleryUIManager>();
        var flow = managers.AddComponent<GalleryFlowManager>();
        managers.AddComponent<GalleryInputManager>();
        var loader = managers.AddComponent<ImageDownloader>();
        loader.defaultImage = Clear();
        shell.ImageDownloaderRef = loader;
        var folderHolder = new MediaDataHolder();
        flow.mediaDataRef = folderHolder;
        flow.coverFlowHolder = CarouselTemplate.Template;

        var holder = new SceneObject("Gallery holder") { Layer = Layers.UI };
        holder.AddComponent<RectTransform>();
        flow.GalleryHolder = holder;
        var page = GalleryPage.Create(holder.Transform);

        var all = WindowsTemplate.AllFiles(page, new MediaDataHolder());
        var (folders, scroller, folderBar) = WindowsTemplate.Collections(page);
        var folderMedia = WindowsTemplate.FolderMedia(page, folderHolder);
        shell.allFilesTabRef = all.SceneObject;
        shell.collectionTabRef = folders.SceneObject;
        shell.MediaFromCollectionTabRef = folderMedia.SceneObject;
        shell.collectionScrollView = scroller.SceneObject;
        shell.mediaScroller = scroller;
        shell.collectionScrollBar = folderBar;
        shell.dummyLoaderPanel = PlaceholderGrid(page);
        shell.noMediaFoundText = GalleryPage.NoMedia(page);
        var details = PopupsTemplate.Details(page);
        var header = HeaderTemplate.Build(page, shell, details);
        shell.topHUDRef = header.SceneObject;
        folderMedia.folderName = header.titleText;

        // Behind the cards and the loading message the page dims, and it takes no pointing.
        var blocker = ThemedTemplates.Fill(page, "Input blocker");
        ThemedTemplates.Plate(blocker, new Color(0, 0, 0, 0.45f), VYXToolkitTheme.RadiusPanel);
        blocker.SceneObject.SetActive(false);
        shell.inputBlocker = blocker.SceneObject;
        (shell.loadingScreen, shell.loadingText) = Loading(page);
        shell.deletePopUpRef = PopupsTemplate.Delete(page, blocker.SceneObject).SceneObject;

        var gate = managers.AddComponent<ErrorStateHandler>();
        gate.inputBlocker = blocker.SceneObject;
        gate.NoPermissionPopUp = PopupsTemplate.Permission(page, gate);

        flow.GlobalLoadingCanvas = CarouselLoader();
    }

    /// <summary>Shown while a tile's picture loads: nothing, so the tile's own mark shows through.</summary>
    static Texture2D Clear()
    {
        var t = new Texture2D(2, 2) { Name = "Loading picture" };
        t.Fill(new Color32(0, 0, 0, 0));
        t.Apply();
        return t;
    }

    /// <summary>Rows of quiet squares where the tiles will be, while a large list loads.</summary>
    static SceneObject PlaceholderGrid(RectTransform page)
    {
        var r = ThemedTemplates.Place(page, "Placeholder grid", GalleryLook.Margin, GalleryLook.GridTop, ListWidth, GalleryLook.PageHeight - GalleryLook.GridTop - 2 * S);
        r.SceneObject.AddComponent<RectMask2D>();
        var rows = (int)MathF.Ceiling(r.SizeDelta.Y / (RowHeight + Gap));
        for (var row = 0; row < rows; row++)
            for (var c = 0; c < Columns; c++)
                ThemedTemplates.Plate(ThemedTemplates.Place(r, "Cell", c * (Tile + Gap), row * (RowHeight + Gap), Tile, Tile), GalleryLook.Placeholder, TileRadius).RaycastTarget = false;
        r.SceneObject.SetActive(false);
        return r.SceneObject;
    }

    /// <summary>The loading message in a pill in the middle of the page; the input blocker comes with it.</summary>
    static (SceneObject, Label) Loading(RectTransform page)
    {
        var pill = GalleryLook.Centred(page, "Loading screen", Vector2.Zero, new Vector2(720, 104));
        ThemedTemplates.Plate(pill, GalleryLook.CoverShade, 24);
        var label = ThemedTemplates.Text(ThemedTemplates.Fill(pill, "Text", 3 * S), "Loading media please wait..", VYXToolkitTheme.BodySize,
            VYXToolkitTheme.Regular, VYXToolkitTheme.TextPrimary);
        label.RichText = false;
        pill.SceneObject.SetActive(false);
        return (pill.SceneObject, label);
    }

    /// <summary>A small pill ahead of where the carousel opens, shown while it builds.</summary>
    static SceneObject CarouselLoader()
    {
        var root = new SceneObject("Carousel loading") { Layer = Layers.UI };
        var rect = root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        rect.SizeDelta = new Vector2(240, 56);
        rect.LocalScale = new Vector3(GalleryLook.UnitsPerPixel);
        rect.Position = new Vector3(0, 0, 1.9f);
        ThemedTemplates.Plate(rect, GalleryLook.CoverShade, 28).RaycastTarget = false;
        ThemedTemplates.Text(ThemedTemplates.Fill(rect, "Text"), "Opening…", VYXToolkitTheme.BodySize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextPrimary);
        root.AddComponent<SelfHidingLoader>();
        root.SetActive(false);
        return root;
    }
}
