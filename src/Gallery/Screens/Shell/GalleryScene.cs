/*
 * Assembles the whole gallery scene in code: objects are created, wired to each other through
 * public fields, and left for their own start handlers to run. Build goes from the SDK roots to
 * the services and mediators, then the page, and last the start screen. Fill puts the page's
 * layers on in drawing order, since a later sibling is drawn over an earlier one and takes the
 * pointer first. The remaining methods each make one panel and return it, with the component that
 * will show or hide it holding the reference. Reordering calls therefore changes both what is on
 * top and what is already there to be wired.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;
using VYXSDK.AppService;
using static Vyx.Gallery.GalleryLook;

namespace Vyx.Gallery;

/// <summary>
/// The gallery: the SDK's rig and app services, the gallery's services and mediators, and one page 2.4
/// units ahead that fills the view. The page holds the bar, the three grid windows (all media, folders, one
/// folder's media), the no-media message, the about pages and the panorama panel, under the cover that
/// blocks input while a window loads. The carousel opens in front of it from a tile. Behind the page, VR shows
/// the background.
/// </summary>
public static class GalleryScene
{
    public const string Name = "gallery";

    public static void Build()
    {
        // The SDK root comes first because GalleryBackground.Build finds the rig by name to hang
        // its two cameras under the eyes. Where the eyes are not found it gets no cameras.
        SdkRoot.AddToScene();
        AppServiceRoot.AddToScene();
        GalleryPage.DarkToolkit();
        var background = GalleryBackground.Build();

        var gallery = GalleryPage.CarouselServices("Gallery");
        gallery.AddComponent<VYXSorviBackButtonHandler>();
        var services = gallery.AddComponent<ServicesInitializer>();
        var shell = gallery.AddComponent<GalleryMediator>();
        gallery.AddComponent<GalleryInputMediator>();
        var carousel = gallery.AddComponent<GalleryCarousalViewMediator>();
        carousel.shell = shell;
        carousel.carousalViewHolder = CarouselTemplate.Template;
        carousel.Fader = CarouselVeilTemplate.Veil();
        carousel.GlobalLoadingCanvas = CarouselVeilTemplate.Loader();

        // The whole page hangs under one CanvasGroup handed to the carousel, so a single opacity
        // covers the grids, bar, panels and covers together.
        var holder = new SceneObject("Gallery holder") { Layer = Layers.UI };
        holder.AddComponent<RectTransform>();
        carousel.GalleryHolder = holder.AddComponent<CanvasGroup>();
        var page = GalleryPage.Create(holder.Transform);
        background.homeCanvas = page;
        Fill(page, shell);

        // Made after Fill, so the start cover and popup lie above everything else on the page. The
        // cover is made before the popup, otherwise it would be drawn over the Retry button and
        // take its rays.
        var start = new SceneObject("Start screen").AddComponent<PermissionMediator>();
        start.services = services;
        start.inputBlocker = StartCover(page);
        start.NoPermissionPopUp = PermissionPopup(page, start);
    }

    /// <summary>
    /// Grids, no-media message and bar share the "Files" parent, which the HUD gets as FilesPanel.
    /// The panorama is its sibling, so hiding one does not hide the other. The bar is built before
    /// the panorama because the panorama's close button needs the HUD. The loading cover comes last
    /// so that it also lies over the about pages and the panorama.
    /// </summary>
    static void Fill(RectTransform page, GalleryMediator shell)
    {
        var files = ThemedTemplates.Fill(page, "Files");
        shell.allFiles = MediaWindowTemplate.Create(files, "All files");
        shell.collection = FolderWindowTemplate.Create(files);
        shell.mediaInCollection = MediaWindowTemplate.Create(files, "Folder media");
        shell.noMediaFoundText = GalleryPage.NoMedia(files);
        shell.HUD = GalleryBarTemplate.Build(files, shell);
        shell.HUD.FilesPanel = files.SceneObject;
        shell.HUD.PanoromicObj = Panorama(page, shell.HUD);
        shell.aboutPage = AboutTemplate.Build(page, shell);
        (shell.inputBlocker, shell.loadingText) = Cover(page);
        // Both fields hold the same object, so switching either one off removes the cover and its
        // message together.
        shell.loadingScreen = shell.inputBlocker;
    }

    /// <summary>The cover takes every ray while a window loads and says so in a small pill in the middle.</summary>
    static (SceneObject, Label) Cover(RectTransform page)
    {
        // Unlike the other panels built here, the cover is left active, so input is blocked from
        // the first frame until something calls HideLoadingScreen. The transparent Catcher takes
        // the rays over the full page, while the pill is only drawn.
        var cover = ThemedTemplates.Fill(page, "Cover");
        Catcher(cover);
        var pill = Centred(cover, "Loading", Vector2.Zero, new Vector2(360, 56));
        ThemedTemplates.Plate(pill, CoverShade, 28).RaycastTarget = false;
        var label = ThemedTemplates.Text(ThemedTemplates.Fill(pill, "Text"), "Loading media please wait..", VYXToolkitTheme.BodySize,
            VYXToolkitTheme.Regular, VYXToolkitTheme.TextPrimary);
        return (cover.SceneObject, label);
    }

    /// <summary>The panorama panel the bar swaps in for the grids: a wide picture across the page on a dark mat, its name
    /// and count below, previous and next at the sides; its close button swaps back.</summary>
    static SceneObject Panorama(RectTransform page, MainWindowHUD hud)
    {
        var r = ThemedTemplates.Fill(page, "Panorama");
        ThemedTemplates.Plate(r, VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusPanel);
        var panel = r.SceneObject.AddComponent<PanoramaPanel>();
        var h = BarHeight;
        var close = ThemedTemplates.Place(r, "Close", Margin, BarTop, h, h);
        // Place positions by the top-left corner. Moving the pivot to the middle alone would shift
        // the square up and left by half its size, so the next line moves it back by h / 2 each
        // way; a press then scales it about its centre.
        close.Pivot = new Vector2(0.5f);
        close.AnchoredPosition += new Vector2(h / 2, -h / 2);
        var button = CarouselLook.IconButton<VYXUISecondaryButton>(close, Icons.Close);
        button.OnSelect.AddListener(() =>
        {
            button.isOn = false;
            hud.OnClosePanoramicClicked();
        });
        ThemedTemplates.Text(ThemedTemplates.Place(r, "Title", Margin + h + 2 * S, BarTop, 800, h), "Panoramas", VYXToolkitTheme.TitleSize,
            VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary, TextAlignment.Left);

        // Takes off both page margins and, on each side, one button of width h with a gap of 2 *
        // S, so the picture never runs under the previous and next buttons.
        var stripWidth = PageWidth - 2 * Margin - 2 * (h + 2 * S);
        // The height leaves room for two 40-pixel lines of text and 2 * S of spacing under the
        // picture.
        var strip = ThemedTemplates.Place(r, "Picture area", Margin + h + 2 * S, GridTop, stripWidth, GridHeight - 2 * 40 - 2 * S);
        ThemedTemplates.Plate(strip, CarouselLook.Mat, VYXToolkitTheme.RadiusControl).RaycastTarget = false;
        var picture = ThemedTemplates.Fill(strip, "Picture");
        panel.picture = picture.SceneObject.AddComponent<RawImage>();
        panel.picture.RaycastTarget = false;
        picture.SceneObject.AddComponent<DrawnWhenLoaded>();
        // FitInParent shows the picture whole, without cropping; the mat stays visible where its
        // proportions differ from the strip's.
        picture.SceneObject.AddComponent<AspectRatioFitter>().Mode = AspectRatioFitter.AspectMode.FitInParent;
        // The picture ends at GridTop + GridHeight - 80 - 2 * S, so the name starts S below it,
        // and the count 40 pixels below the name. Change the 40 here and in the strip's height
        // together.
        var below = GridTop + GridHeight - 2 * 40 - S;
        var name = ThemedTemplates.Place(r, "Name", Margin + h + 2 * S, below, stripWidth, 40);
        panel.title = ThemedTemplates.Text(name, "", VYXToolkitTheme.BodySize, VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary);
        // Names are shown literally, so markup characters in one do not restyle the label.
        panel.title.RichText = false;
        panel.counter = ThemedTemplates.Text(ThemedTemplates.Place(r, "Count", Margin + h + 2 * S, below + 40, stripWidth, 32), "",
            VYXToolkitTheme.SmallSize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary);
        // The vertical centre of the picture area, being GridTop plus half the strip's height, so
        // the side buttons line up with the picture and not with the text below.
        var middle = GridTop + (GridHeight - 2 * 40 - 2 * S) / 2;
        panel.previous = Side(r, "Previous panorama", Margin, middle, Icons.ChevronLeft, panel.Previous);
        panel.next = Side(r, "Next panorama", PageWidth - Margin - h, middle, Icons.ChevronRight, panel.Next);

        // A 160-pixel block centred on the grid area, hence the 80 taken off. It is active within
        // the hidden panel; PanoramaPanel holds it as empty.
        var empty = ThemedTemplates.Place(r, "No panoramas", 0, GridTop + GridHeight / 2 - 80, PageWidth, 160);
        ThemedTemplates.Icon(Centred(empty, "Icon", new Vector2(0, 44), new Vector2(48)), Icons.Photo, 48, VYXToolkitTheme.TextSecondary);
        ThemedTemplates.Text(Centred(empty, "Title", new Vector2(0, -12), new Vector2(800, 40)), "No panoramas yet", VYXToolkitTheme.TitleSize,
            VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary);
        ThemedTemplates.Text(Centred(empty, "Hint", new Vector2(0, -56), new Vector2(900, 28)), "Pictures at least twice as wide as they are high show here.",
            VYXToolkitTheme.BodySize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary);
        panel.empty = empty.SceneObject;
        r.SceneObject.SetActive(false);
        return r.SceneObject;
    }

    /// <summary>
    /// Takes the button's vertical centre and turns it into the top edge that Place expects. The
    /// step runs from onClick, so there is no isOn to clear as with the OnSelect buttons.
    /// </summary>
    static SceneObject Side(RectTransform parent, string name, float x, float centreY, Icon icon, Action step)
    {
        var h = BarHeight;
        var r = ThemedTemplates.Place(parent, name, x, centreY - h / 2, h, h);
        r.Pivot = new Vector2(0.5f);
        r.AnchoredPosition += new Vector2(h / 2, -h / 2);
        CarouselLook.IconButton<VYXUIPrimaryButton>(r, icon).onClick.Bind(step);
        return r.SceneObject;
    }

    /// <summary>The start screen's own cover, under its popup: the page's panel over everything, taking every ray.</summary>
    static SceneObject StartCover(RectTransform page)
    {
        var cover = ThemedTemplates.Fill(page, "Start cover");
        ThemedTemplates.Plate(cover, VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusPanel);
        // Hidden until switched on through PermissionMediator's inputBlocker, a separate object
        // from the shell's loading cover.
        cover.SceneObject.SetActive(false);
        return cover.SceneObject;
    }

    /// <summary>The start screen's popup for storage access, shown while it is refused; its Retry button checks again.</summary>
    static SceneObject PermissionPopup(RectTransform page, PermissionMediator start)
    {
        // The 560 by 240 size is repeated as plain numbers in the offsets below and must be
        // changed there too. Text and button keep 4 * S from the edges, so the text width is 560 -
        // 8 * S.
        var r = Centred(page, "Permission popup", Vector2.Zero, new Vector2(560, 240));
        ThemedTemplates.Plate(r, VYXToolkitTheme.Surface, VYXToolkitTheme.RadiusPanel);
        ThemedTemplates.Text(ThemedTemplates.Place(r, "Title", 4 * S, 4 * S, 560 - 8 * S, 40), "Allow access to your media", VYXToolkitTheme.TitleSize,
            VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary, TextAlignment.Left);
        ThemedTemplates.Text(ThemedTemplates.Place(r, "Body", 4 * S, 4 * S + 48, 560 - 8 * S, 56),
            "The gallery needs to read your pictures and videos to show them. Allow storage access, then try again.",
            VYXToolkitTheme.BodySize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary, TextAlignment.TopLeft);
        // Right and bottom aligned: the 160-wide button ends 4 * S short of both edges. Its pivot
        // is then centred, and the shift of 80 is half that width.
        var ok = ThemedTemplates.Place(r, "Retry", 560 - 4 * S - 160, 240 - 4 * S - VYXToolkitTheme.ControlHeight, 160, VYXToolkitTheme.ControlHeight);
        ok.Pivot = new Vector2(0.5f);
        ok.AnchoredPosition += new Vector2(80, -VYXToolkitTheme.ControlHeight / 2);
        start.okButton = CarouselLook.IconButton<VYXUISecondaryButton>(ok, Icons.Refresh, "Retry", ThemedLook.Primary);
        // Retry goes to the PermissionMediator, not to the shell, so reopening the gallery after a
        // grant starts there.
        start.okButton.OnSelect.AddListener(start.OnRetryClick);
        r.SceneObject.SetActive(false);
        return r.SceneObject;
    }
}
