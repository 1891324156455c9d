using System.Numerics;
using Vyx.Engine;
using VYXSDK;
using static Vyx.Gallery.GalleryLook;

namespace Vyx.Gallery;

/// <summary>
/// The bar along the page's top. Outside its fading group: the back button and a folder's title, shown
/// inside a folder. Inside it: the gallery's name, the two tabs in the middle (one always on), and on the
/// right the about group with the camera, panorama and about buttons.
/// </summary>
public static class GalleryBarTemplate
{
    const float TabWidth = 168;

    public static MainWindowHUD Build(RectTransform page, GalleryMediator shell)
    {
        var bar = ThemedTemplates.Place(page, "Bar", Margin, BarTop, PageWidth - 2 * Margin, BarHeight);
        var hud = bar.SceneObject.AddComponent<MainWindowHUD>();
        var width = PageWidth - 2 * Margin;
        var h = BarHeight;

        var backRect = Square(bar, "Back button", 0);
        var back = CarouselLook.IconButton<VYXUISecondaryButton>(backRect, Icons.Back);
        var backState = backRect.SceneObject.AddComponent<BackButton>();
        back.OnSelect.AddListener(backState.OnBackButtonPressed);
        backRect.SceneObject.SetActive(false);
        shell.backButtonRef = backState;
        var title = ThemedTemplates.Place(bar, "Folder title", h + 2 * S, 0, width / 2 - h, h);
        hud.titleText = ThemedTemplates.Text(title, "", VYXToolkitTheme.TitleSize, VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary, TextAlignment.Left);
        hud.titleText.WordWrap = false;
        hud.titleText.Overflow = TextOverflow.Ellipsis;
        title.SceneObject.SetActive(false);

        var group = ThemedTemplates.Fill(bar, "Group");
        hud.group = group.SceneObject.AddComponent<CanvasGroup>();
        ThemedTemplates.Text(ThemedTemplates.Place(group, "Name", 0, 0, 260, h), "Gallery", VYXToolkitTheme.TitleSize, VYXToolkitTheme.SemiBold,
            VYXToolkitTheme.TextPrimary, TextAlignment.Left);

        var tabs = ThemedTemplates.Place(group, "Tabs", (width - 2 * TabWidth - S) / 2, 0, 2 * TabWidth + S, h);
        hud.buttonHolder = tabs.SceneObject.AddComponent<CanvasGroup>();
        var all = Tab(tabs, "All files", 0, on: true);
        var folders = Tab(tabs, "Folders", TabWidth + S, on: false);
        tabs.SceneObject.SetActive(false);
        var exclusive = tabs.SceneObject.AddComponent<VYXUITertiaryButtonGroup>();
        exclusive.content = tabs;
        tabs.SceneObject.SetActive(true);
        all.OnSelect.AddListener(() => hud.OnAllFileButton(true));
        folders.OnSelect.AddListener(() => hud.OnCollectionButton(true));
        hud.mAllFiles = hud.allFileButton = all;
        hud.mCollections = hud.collectionButton = folders;
        hud.new_AllfilesButton = all.SceneObject;
        hud.new_CollectionsButton = folders.SceneObject;

        var about = ThemedTemplates.Place(group, "About group", width - 3 * h - 2 * S, 0, 3 * h + 2 * S, h);
        hud.aboutGroup = about.SceneObject;
        hud.cameraButton = CarouselLook.IconButton<VYXUITertiaryButton>(Square(about, "Camera button", 0), Icons.Camera);
        hud.cameraButton.OnSelect.AddListener(() => hud.OnCameraButton(true));
        var panorama = CarouselLook.IconButton<VYXUITertiaryButton>(Square(about, "Panorama button", h + S), Icons.Panorama);
        panorama.OnSelect.AddListener(() =>
        {
            panorama.isOn = false;
            hud.OnPanoramicClicked();
        });
        var info = CarouselLook.IconButton<VYXUITertiaryButton>(Square(about, "About button", 2 * (h + S)), Icons.Info);
        info.OnSelect.AddListener(() =>
        {
            info.isOn = false;
            shell.aboutPage?.AboutButton();
        });
        return hud;
    }

    static RectTransform Square(RectTransform parent, string name, float x)
    {
        var h = BarHeight;
        var r = ThemedTemplates.Place(parent, name, x, 0, h, h);
        r.Pivot = new Vector2(0.5f);
        r.AnchoredPosition += new Vector2(h / 2, -h / 2);
        return r;
    }

    static VYXUITertiaryButton Tab(RectTransform tabs, string text, float x, bool on)
    {
        var r = ThemedTemplates.Place(tabs, text + " tab", x, 0, TabWidth, BarHeight);
        r.Pivot = new Vector2(0.5f);
        r.AnchoredPosition += new Vector2(TabWidth / 2, -BarHeight / 2);
        ThemedTemplates.Plate(r, ThemedLook.Surface.Rest, VYXToolkitTheme.RadiusControl);
        ThemedTemplates.Text(ThemedTemplates.Fill(r, "Label", 2 * S), text, VYXToolkitTheme.BodySize, VYXToolkitTheme.SemiBold, ThemedLook.Surface.Text);
        ThemedTemplates.Animate(r.SceneObject, "Tab", ThemedLook.Surface);
        ThemedTemplates.Gazeable(r.SceneObject);
        r.SceneObject.SetActive(false);
        var tab = r.SceneObject.AddComponent<VYXUITertiaryButton>();
        tab.isOn = on;
        r.SceneObject.SetActive(true);
        return tab;
    }
}
