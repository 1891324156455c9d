using System.Numerics;
using Vyx.Engine;
using VYXSDK;
using static Vyx.Gallery.GalleryLook;

namespace Vyx.Gallery;

/// <summary>What both generations of the gallery scene stand on: the dark theme, the scene services the carousel's
/// tiles and players need, the page 2.4 units ahead that fills the view, and the no-media message.</summary>
public static class GalleryPage
{
    public static void DarkToolkit() => new SceneObject("Toolkit").AddComponent<VYXToolkitManager>().themesColorData = VYXThemeColorSet.Dark();

    /// <summary>An object named <paramref name="name"/> carrying the main-thread queue, the resume positions, the cell pool and the player sizes.</summary>
    public static SceneObject CarouselServices(string name)
    {
        var o = new SceneObject(name);
        o.AddComponent<MediaServices.MainThreadQueue>();
        o.AddComponent<SeekValues>();
        o.AddComponent<CellPoolService>();
        o.AddComponent<ResizePlayer>();
        return o;
    }

    /// <summary>The page: a world-space canvas on a charcoal plate, under <paramref name="holder"/> (at the root without one).</summary>
    public static RectTransform Create(Transform? holder = null)
    {
        var root = new SceneObject("Page", holder) { Layer = Layers.UI };
        var page = root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        root.AddComponent<VYXCanvas>();
        root.AddComponent<GraphicRaycaster>();
        page.SizeDelta = new Vector2(PageWidth, PageHeight);
        page.LocalScale = new Vector3(UnitsPerPixel);
        page.Position = new Vector3(0, 0, Distance);
        ThemedTemplates.Plate(page, VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusPanel).RaycastTarget = false;
        return page;
    }

    /// <summary>The message in the middle of the grid when there is nothing to show; hidden.</summary>
    public static SceneObject NoMedia(RectTransform parent)
    {
        var r = ThemedTemplates.Place(parent, "No media", 0, GridTop + GridHeight / 2 - 80, PageWidth, 160);
        ThemedTemplates.Icon(Centred(r, "Icon", new Vector2(0, 44), new Vector2(48)), Icons.Photo, 48, VYXToolkitTheme.TextSecondary).RaycastTarget = false;
        ThemedTemplates.Text(Centred(r, "Title", new Vector2(0, -12), new Vector2(800, 40)), "No photos or videos yet", VYXToolkitTheme.TitleSize,
            VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary);
        ThemedTemplates.Text(Centred(r, "Hint", new Vector2(0, -56), new Vector2(800, 28)), "Pictures and videos in your folders appear here.",
            VYXToolkitTheme.BodySize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary);
        r.SceneObject.SetActive(false);
        return r.SceneObject;
    }
}
