using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// The carousel on its own: a page 2.4 units ahead whose buttons open the full-screen carousel at the first,
/// fifth, fortieth or last media of the library, in the layout its tabs choose, with back returning to the page. Outside the editor the
/// gallery's services fetch the library's media, newest first; in the editor the carousel shows 50 numbered tiles.
/// </summary>
public static class CarouselDemo
{
    public const string Name = "carousel";

    const float Width = 720, Height = 432, UnitsPerPixel = 1.5f / 1280;

    public static void Build()
    {
        SdkRoot.AddToScene();
        new SceneObject("Toolkit").AddComponent<VYXToolkitManager>().themesColorData = VYXThemeColorSet.Dark();
        var gallery = new SceneObject("Gallery");
        gallery.AddComponent<MediaServices.MainThreadQueue>();
        gallery.AddComponent<SeekValues>();
        gallery.AddComponent<CellPoolService>();
        gallery.AddComponent<ResizePlayer>();
        var mediator = gallery.AddComponent<GalleryCarousalViewMediator>();
        var shell = gallery.AddComponent<CarouselDemoShell>();
        shell.carousel = mediator;
        mediator.shell = shell;
        mediator.carousalViewHolder = CarouselTemplate.Template;
        mediator.GalleryHolder = Page(shell);
        mediator.Fader = CarouselVeilTemplate.Veil();
        CarouselMedia.Start(gallery);
    }

    /// <summary>The page lies 2.4 units ahead inside a holder at the origin, which the carousel moves 2.4 units
    /// back while it is open, behind its own backdrop, so the hidden page takes no hits.</summary>
    static CanvasGroup Page(CarouselDemoShell shell)
    {
        var holder = new SceneObject("Gallery holder") { Layer = Layers.UI };
        holder.AddComponent<RectTransform>();
        var root = new SceneObject("Page", holder.Transform) { Layer = Layers.UI };
        var page = root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        root.AddComponent<VYXCanvas>();
        root.AddComponent<GraphicRaycaster>();
        page.SizeDelta = new Vector2(Width, Height);
        page.LocalScale = new Vector3(UnitsPerPixel);
        var s = VYXToolkitTheme.Step;
        ThemedTemplates.Plate(page, VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusPanel).RaycastTarget = false;
        ThemedTemplates.Text(ThemedTemplates.Place(page, "Title", 6 * s, 6 * s, Width - 12 * s, 44), "Carousel", VYXToolkitTheme.TitleSize,
            VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary, TextAlignment.Left);
        ThemedTemplates.Text(ThemedTemplates.Place(page, "Hint", 6 * s, 6 * s + 52, Width - 12 * s, 28), "Open the carousel at a picture; Back returns here",
            VYXToolkitTheme.SmallSize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary, TextAlignment.Left);
        var player = VYXUIPrimaryButtonTemplate.Create(page, "Videos: package player", 6 * s, 6 * s + 96, 320, Icons.Play, ThemedLook.Surface);
        player.onClick.Bind(shell.TogglePlayer);
        shell.playerLabel = player.GetComponentInChildren<Label>();
        // The layout the next carousel takes: one tab always on.
        var row = ThemedTemplates.Place(page, "Layout choice", 6 * s, 6 * s + 96 + VYXToolkitTheme.ControlHeight + 2 * s, Width - 12 * s, VYXToolkitTheme.ControlHeight);
        var layouts = BarButtons.Tabs(row, "Layouts", 0, (Width - 12 * s - 3 * s) / 4, "Cover flow", "Ring", "Depth", "Scattered");
        for (var i = 0; i < layouts.Length; i++)
        {
            var choice = i;
            layouts[i].OnSelect.AddListener(() => shell.ChooseLayout(choice));
        }
        var w = (Width - 12 * s - 3 * 2 * s) / 4;
        (string, Action)[] buttons = [("First", shell.OpenFirst), ("Fifth", shell.OpenFifth), ("Fortieth", shell.OpenFortieth), ("Last", shell.OpenLast)];
        for (var i = 0; i < buttons.Length; i++)
            VYXUIPrimaryButtonTemplate.Create(page, buttons[i].Item1, 6 * s + i * (w + 2 * s), Height - 6 * s - VYXToolkitTheme.ControlHeight, w).onClick.Bind(buttons[i].Item2);
        page.Position = new Vector3(0, 0, 2.4f);
        return holder.AddComponent<CanvasGroup>();
    }
}
