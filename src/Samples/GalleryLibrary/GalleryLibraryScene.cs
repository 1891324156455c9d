/*
 * Builds the gallery sample's whole screen tree in code: sibling rectangles on one page for the
 * menu, the media pages, the folder list, one folder's media and the package tools, with a popup
 * and overlays above them. Build makes each piece and hands it to the components that use it, so
 * pieces are made before whatever refers to them. After that, control passes through button
 * handlers, which show and hide the screens. Tiles and folder rows are made once as hidden
 * templates for the screens to copy.
 */
using System.Numerics;
using AppServiceExample;
using Vyx.Engine;
using Vyx.Samples.Common;
using VYXSDK;
using VYXSDK.AppService;

namespace GallerySampleApp;

/// <summary>
/// The gallery library sample: a menu of the media screen (all, images or videos by date or size, page by
/// page, tiles to select and delete), the folder list (a row opens the folder's media) and the package screen;
/// a tile's details button opens its details, with a delete. Without folders on the command line it works on
/// a scratch copy of the demo library.
/// </summary>
public static class GalleryLibraryScene
{
    /// <summary>
    /// ScratchLibrary lists this name too, which is how the scene is picked for the scratch copy of
    /// the demo library.
    /// </summary>
    public const string Name = "gallery-library";
    public const float TileWidth = 230, TileHeight = 96;

    const float FieldWidth = 136;

    static float S => VYXToolkitTheme.Step;
    static float M => SamplePage.Margin;
    static float Inner => SamplePage.Width - 2 * SamplePage.Margin;

    public static void Register(SceneCatalog catalog) =>
        catalog.Add(Name, Build, "the gallery library's pages of media and folders, with selection, deletion and details");

    public static void Build()
    {
        var page = SamplePage.Create("Gallery library", "Page through the library's media and folders; select tiles to delete them");
        AppServiceRoot.AddToScene();
        page.SceneObject.AddComponent<MediaServices.MainThreadQueue>();
        var menu = ThemedTemplates.Fill(page, "Menu");
        var media = ThemedTemplates.Fill(page, "Media");
        var folders = ThemedTemplates.Fill(page, "Folders");
        var folderMedia = ThemedTemplates.Fill(page, "Folder media");
        var package = ThemedTemplates.Fill(page, "Package");
        // Made after the five screens so that it draws over them, and before MediaScreen, whose
        // tile template needs the popup to open. The loading and error overlays come later still
        // and cover the popup as well.
        var popup = Popup(page);
        var (loading, loadText) = AppServiceOverlays.Loading(page);
        var (error, errorText, close) = AppServiceOverlays.Error(page);

        var manager = page.SceneObject.AddComponent<UIAPPScreenManager>();
        (manager.OptionScreenRef, manager.PackageAPIScreen) = (menu.SceneObject, package.SceneObject);
        (manager.loadingScreen, manager.loadText, manager.errorScreen, manager.errorText) = (loading, loadText, error, errorText);
        close.onClick.Bind(manager.HideErrorScreen);

        var gallery = MediaScreen<GalleryScreen>(media, popup, "gallery");
        Tabs(media, gallery);
        // The folder's Back only hides its screen; the button also brings the folder list back, as a person expects.
        var inFolder = MediaScreen<MediaListInFolderScreen>(folderMedia, popup, "folder", () => folders.SceneObject.SetActive(true));
        inFolder.folderName = SamplePage.Text(folderMedia, "Folder name", M, SamplePage.Top, 600, 32, "", bold: true);
        inFolder.bucketId = SamplePage.Text(folderMedia, "Bucket id", M + 600, SamplePage.Top + 4, 300, 28, "", secondary: true);
        // The row template keeps a reference to inFolder, so the folder's media screen has to
        // exist by now.
        FolderList(folders, inFolder);
        Menu(menu, media.SceneObject, folders.SceneObject, manager);
        PackageScreen(package);
        // These start hidden; the menu's first two buttons show media and folders, and a press on
        // a folder row shows folderMedia.
        foreach (var s in new[] { media, folders, folderMedia }) s.SceneObject.SetActive(false);
    }

    static void Menu(RectTransform menu, SceneObject media, SceneObject folders, UIAPPScreenManager manager)
    {
        var option = menu.SceneObject.AddComponent<OptionScreen>();
        var buttons = SamplePage.MenuCards(menu,
            ("Media", "Every photo and video in pages: sort, filter, select, delete", option.TaskOnGalleryButton),
            ("Folders", "The folders and their counts; open one to page through it", option.TaskOnFolderButton),
            ("Package APIs", "Install, remove, check and start apps", manager.TaskOnPackageAPIButton));
        // Buttons come back in entry order, so 0 is Media and 1 is Folders; reordering the entries
        // above means changing these indexes. The listeners show the screens, which the option
        // screen is not given here.
        buttons[0].onClick.AddListener(() => media.SetActive(true));
        buttons[1].onClick.AddListener(() => folders.SetActive(true));
    }

    static void Tabs(RectTransform screen, GalleryScreen gallery)
    {
        // This row uses the 72 px that MediaScreen leaves between Top and its grid. Its last label
        // ends at M + 1040 + 144 = 1232, which is the page's right margin.
        var y = SamplePage.Top;
        gallery.allButton = SamplePage.Button(screen, "All", M, y, 120, gallery.TaskOnAllButtonClick, quiet: true);
        gallery.imageButton = SamplePage.Button(screen, "Images", M + 128, y, 120, gallery.TaskOnImageButtonClick, quiet: true);
        gallery.videoButton = SamplePage.Button(screen, "Videos", M + 256, y, 120, gallery.TaskOnVideoButtonClick, quiet: true);
        var sort = VYXDropDownTemplate.Create(screen, M + 400, y, 200, "By date", "By size");
        gallery.sortByDropDown = sort.dropdown;
        sort.dropdown?.OnValueChanged.AddListener(_ => gallery.TaskOnShortByValueChanged());
        var order = VYXDropDownTemplate.Create(screen, M + 608, y, 200, "Oldest first", "Newest first");
        gallery.sortOrderDropDown = order.dropdown;
        order.dropdown?.OnValueChanged.AddListener(_ => gallery.TaskOnShortOrderValueChanged());
        SamplePage.Button(screen, "Count", M + 824, y, 120, gallery.GetMediaCount, quiet: true);
        gallery.totalMediaCount = SamplePage.Text(screen, "Media count", M + 952, y + 14, 100, 28, "", alignment: TextAlignment.Left);
        gallery.loadTimeAndroid = SamplePage.Text(screen, "Load time", M + 1040, y + 14, 144, 28, "", VYXToolkitTheme.SmallSize, secondary: true);
    }

    /// <summary>The grid of tiles and the paging bar at the foot of a media screen.</summary>
    static T MediaScreen<T>(RectTransform screen, MediaDetailPopup popup, string owner, Action? afterBack = null) where T : MediaPages, new()
    {
        var pages = screen.SceneObject.AddComponent<T>();
        // Inner is 1184, so five 230 px tiles leave 34 px for their four gaps; the height holds
        // four rows.
        var grid = ThemedTemplates.Place(screen, "Tiles", M, SamplePage.Top + 72, Inner, 4 * (TileHeight + S));
        var layout = grid.SceneObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(TileWidth, TileHeight);
        layout.CellSpacing = new Vector2(S, S);
        pages.mediaListHolder = grid;
        pages.imageHolder = Tile(screen, popup);
        var y = SamplePage.Height - M - VYXToolkitTheme.ControlHeight;
        float x = M;
        // Places a button at x and moves x past it, so the order of calls is the order on the bar.
        // Fields and labels between the buttons have to advance x themselves.
        void Add(string text, float w, Action press, bool quiet = true)
        {
            SamplePage.Button(screen, text, x, y, w, press, quiet);
            x += w + S;
        }
        Add("Previous", 120, pages.TaskOnPreviousButton);
        // Wide enough for a few digits beside the field's clear button.
        pages.pageIdInput = SamplePage.Field(screen, "Page field", x, y, FieldWidth, "Page");
        x += FieldWidth + S;
        Add("Go", 72, pages.TaskOnGoButton);
        pages.totalPagesText = SamplePage.Text(screen, "Last page", x, y + 16, 64, 28, "", secondary: true);
        x += 64 + S;
        // These handlers are reached through the concrete screen class. A further subclass of
        // MediaPages compiles without an arm of its own, but its Next, Delete all and Back would
        // only refresh the current page.
        Add("Next", 120, pages switch { GalleryScreen g => g.TaskOnNextButton, MediaListInFolderScreen f => f.TaskOnNextButton, _ => pages.RefreshCurrentPage }, quiet: false);
        pages.loadLimitInput = SamplePage.Field(screen, "Limit field", x, y, FieldWidth, "Size");
        x += FieldWidth + S;
        Add("Set size", 112, pages.TaskOnSetLimit);
        Add("Delete", 112, pages.TaskOnDeleteButton);
        Add("Delete all", 128, pages switch { GalleryScreen g => g.TaskOnDeleteAllbutton, MediaListInFolderScreen f => f.TaskOnDeleteAllbutton, _ => pages.RefreshCurrentPage });
        Action back = pages switch { GalleryScreen g => g.TaskOnBackButton, MediaListInFolderScreen f => f.TaskOnBackButton, _ => pages.RefreshCurrentPage };
        // Back takes what is left up to the right margin: the nine pieces before it use 1000 px
        // and nine gaps, so it gets 184 - 9 × S, and any widening above narrows it. With afterBack
        // the press is a lambda, whose target is no engine object, so SamplePage.Button adds it as
        // a plain listener instead of binding it.
        Add("Back", SamplePage.Width - M - x, afterBack is null ? back : () =>
        {
            back();
            afterBack();
        });
        return pages;
    }

    /// <summary>A tile: a plate that selects it, its details in small text, the selection mark and a details button.</summary>
    static SceneObject Tile(Transform parent, MediaDetailPopup popup)
    {
        var r = ThemedTemplates.Place(parent, "Tile", 0, 0, TileWidth, TileHeight);
        ThemedTemplates.Plate(r, VYXToolkitTheme.Surface, VYXToolkitTheme.RadiusControl);
        var tile = r.SceneObject.AddComponent<ImageUI>();
        var select = r.SceneObject.AddComponent<Button>();
        select.OnClick.Bind(tile.TaskOnSelectMedia);
        // The mark sits in the top right corner, and the details text below is narrowed to end S +
        // 4 px short of it.
        var mark = ThemedTemplates.Place(r, "Selection", TileWidth - S - 16, S, 16, 16);
        tile.selectionButtonImage = ThemedTemplates.Plate(mark, ImageUI.Unselected, 8);
        tile.selectionButtonImage.RaycastTarget = false;
        tile.details = SamplePage.Text(r, "Details", S + 4, S, TileWidth - 3 * S - 24, TileHeight - 2 * S, "", 12, secondary: false);
        var info = ThemedTemplates.Place(r, "Details button", TileWidth - S - 32, TileHeight - S - 32, 32, 32);
        // This plate is not switched off for rays, so a press here goes to the info button and not
        // to the tile's selection. The icon's 20 px is 32 less an inset of 6 on both sides.
        ThemedTemplates.Plate(info, VYXToolkitTheme.SurfaceHover, 16);
        ThemedTemplates.Icon(ThemedTemplates.Fill(info, "Icon", 6), Icons.Info, 20, VYXToolkitTheme.TextPrimary);
        var details = info.SceneObject.AddComponent<DetailsOpener>();
        (details.tile, details.popup) = (tile, popup);
        info.SceneObject.AddComponent<Button>().OnClick.Bind(details.Open);
        r.SceneObject.SetActive(false);
        return r.SceneObject;
    }

    static void FolderList(RectTransform screen, MediaListInFolderScreen inFolder)
    {
        var list = screen.SceneObject.AddComponent<FoldersScreen>();
        var grid = ThemedTemplates.Place(screen, "Rows", M, SamplePage.Top, Inner, 400);
        var layout = grid.SceneObject.AddComponent<GridLayoutGroup>();
        // Three columns across Inner with two gaps. The layout sizes the copies to the cell, so
        // the template's 380 px is only a starting width.
        layout.CellSize = new Vector2((Inner - 2 * S) / 3, 96);
        layout.CellSpacing = new Vector2(S, S);
        list.folderListHolder = grid;
        // Kept out of the grid because FoldersScreen.Fill counts the grid's children as rows it
        // may reuse and would take the template for one.
        var r = ThemedTemplates.Place(screen, "Folder row", 0, 0, 380, 96);
        ThemedTemplates.Plate(r, VYXToolkitTheme.Surface, VYXToolkitTheme.RadiusControl);
        var row = r.SceneObject.AddComponent<FolderUI>();
        row.folderData = SamplePage.Text(r, "Folder", 2 * S, S, 340, 80, "", VYXToolkitTheme.SmallSize);
        var open = r.SceneObject.AddComponent<Button>();
        open.OnClick.Bind(row.TaskOnSelectFolder);
        var opener = r.SceneObject.AddComponent<FolderOpener>();
        (opener.row, opener.folderScreen) = (row, inFolder);
        // The second handler on the same press: the first hides the folder list, this one shows
        // the folder's media. Back in that screen returns here through afterBack.
        open.OnClick.Bind(opener.Open);
        r.SceneObject.SetActive(false);
        list.folderHolder = r.SceneObject;
        list.loadTimeAndroid = SamplePage.Text(screen, "Load time", M, SamplePage.Height - M - 40, 400, 28, "", secondary: true);
        SamplePage.Button(screen, "Refresh", SamplePage.Width - M - 2 * 160 - S, SamplePage.Height - M - VYXToolkitTheme.ControlHeight, 160, list.GetFolderList, quiet: true);
        SamplePage.Button(screen, "Back", SamplePage.Width - M - 160, SamplePage.Height - M - VYXToolkitTheme.ControlHeight, 160, list.TaskOnBackButton, quiet: true);
    }

    static MediaDetailPopup Popup(RectTransform page)
    {
        // Fills the page so that the screen underneath is dimmed and covered; the card is centred
        // on it at (260, 100).
        var cover = ThemedTemplates.Fill(page, "Details popup");
        ThemedTemplates.Plate(cover, VYXToolkitTheme.Panel with { A = 0.85f }, VYXToolkitTheme.RadiusPanel);
        const float w = 760, h = 520;
        var card = ThemedTemplates.Place(cover, "Card", (SamplePage.Width - w) / 2, (SamplePage.Height - h) / 2, w, h);
        ThemedTemplates.Plate(card, VYXToolkitTheme.Surface, VYXToolkitTheme.RadiusPanel).RaycastTarget = false;
        var popup = cover.SceneObject.AddComponent<MediaDetailPopup>();
        // The height ends the text exactly where the button row starts: 3 × S + (h - 6 × S -
        // ControlHeight) is h - 3 × S - ControlHeight.
        popup.details = SamplePage.Text(card, "Details text", 4 * S, 3 * S, w - 8 * S, h - 6 * S - VYXToolkitTheme.ControlHeight, "", VYXToolkitTheme.SmallSize);
        SamplePage.Button(card, "Delete this", w - 4 * S - 2 * 180 - S, h - 3 * S - VYXToolkitTheme.ControlHeight, 180, popup.TaskOnDeleteButton, quiet: true);
        SamplePage.Button(card, "Close", w - 4 * S - 180, h - 3 * S - VYXToolkitTheme.ControlHeight, 180, popup.TaskOnCloseButton);
        cover.SceneObject.SetActive(false);
        return popup;
    }

    static void PackageScreen(RectTransform screen)
    {
        var example = screen.SceneObject.AddComponent<PackageAPIExample>();
        var half = (Inner - 3 * S) / 2;
        SamplePage.Caption(screen, "Package name", M, SamplePage.Top, half);
        example.packageName = SamplePage.Field(screen, "Package field", M, SamplePage.Top + 24, half, "Package name").SceneObject;
        SamplePage.Caption(screen, "App file", M + half + 3 * S, SamplePage.Top, half);
        example.appName = SamplePage.Field(screen, "App field", M + half + 3 * S, SamplePage.Top + 24, half, "App file name").SceneObject;
        // Starts the buttons 4 × S below the fields. Rows are 72 px apart, and each answer label
        // sits 14 px lower than its button, hence 14 and 86.
        var y = SamplePage.Top + 24 + VYXToolkitTheme.ControlHeight + 4 * S;
        SamplePage.Button(screen, "Install app file", M, y, 280, example.RequestInstall);
        example.RequestInstalled = SamplePage.Text(screen, "Install accepted", M + 296, y + 14, 200, 28, "");
        SamplePage.Button(screen, "Is installed?", M, y + 72, 280, example.IsAPPInstalled, quiet: true);
        example.checkifInstalled = SamplePage.Text(screen, "Installed", M + 296, y + 86, 200, 28, "");
        SamplePage.Button(screen, "Back", M, y + 144, 280, example.TaskOnBackButton, quiet: true);
    }
}
