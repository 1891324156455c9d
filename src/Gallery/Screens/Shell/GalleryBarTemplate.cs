/*
 * Lays out the top bar once and returns the MainWindowHUD that then drives it, with the shell
 * holding the back button. Each button is built first and its listener attached after, so presses
 * go to the HUD, the BackButton state machine or the shell's about page. The back button and
 * folder title sit on the bar itself, outside the HUD's CanvasGroup, so that group's opacity does
 * not touch them. Positions are counted from the bar's left edge over a width of 1280 - 2 * 24 =
 * 1232 pixels.
 */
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

        var backRect = BarButtons.Square(bar, "Back button", 0);
        var back = CarouselLook.IconButton<VYXUISecondaryButton>(backRect, Icons.Back);
        // BackButton looks up its VYXUISecondaryButton on its own object when it starts, so both
        // must stay on this square.
        var backState = backRect.SceneObject.AddComponent<BackButton>();
        back.OnSelect.AddListener(backState.OnBackButtonPressed);
        backRect.SceneObject.SetActive(false);
        shell.backButtonRef = backState;
        var title = ThemedTemplates.Place(bar, "Folder title", h + 2 * S, 0, width / 2 - h, h);
        hud.titleText = ThemedTemplates.Text(title, "", VYXToolkitTheme.TitleSize, VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary, TextAlignment.Left);
        // A folder name containing markup shows as plain characters, on one line cut with an
        // ellipsis.
        hud.titleText.RichText = false;
        hud.titleText.WordWrap = false;
        hud.titleText.Overflow = TextOverflow.Ellipsis;
        title.SceneObject.SetActive(false);

        var group = ThemedTemplates.Fill(bar, "Group");
        hud.group = group.SceneObject.AddComponent<CanvasGroup>();
        ThemedTemplates.Text(ThemedTemplates.Place(group, "Name", 0, 0, 260, h), "Gallery", VYXToolkitTheme.TitleSize, VYXToolkitTheme.SemiBold,
            VYXToolkitTheme.TextPrimary, TextAlignment.Left);

        // The row is 2 * 168 + S wide, so half of what is left of 1232 centres it. Tabs switches
        // the first tab on before the listeners below exist, so that switch does not reach the
        // HUD.
        var tabs = BarButtons.Tabs(group, "Tabs", (width - 2 * TabWidth - S) / 2, TabWidth, "All files", "Folders");
        var (all, folders) = (tabs[0], tabs[1]);
        hud.buttonHolder = all.Transform.Parent!.SceneObject.AddComponent<CanvasGroup>();
        all.OnSelect.AddListener(() => hud.OnAllFileButton(true));
        folders.OnSelect.AddListener(() => hud.OnCollectionButton(true));
        hud.mAllFiles = hud.allFileButton = all;
        hud.mCollections = hud.collectionButton = folders;
        hud.new_AllfilesButton = all.SceneObject;
        hud.new_CollectionsButton = folders.SceneObject;

        // Three squares and two gaps of S end exactly at the bar's right edge.
        var about = ThemedTemplates.Place(group, "About group", width - 3 * h - 2 * S, 0, 3 * h + 2 * S, h);
        hud.aboutGroup = about.SceneObject;
        hud.cameraButton = BarButtons.IconButton<VYXUITertiaryButton>(about, "Camera button", 0, Icons.Camera);
        hud.cameraButton.OnSelect.AddListener(() => hud.OnCameraButton(true));
        var panorama = BarButtons.IconButton<VYXUITertiaryButton>(about, "Panorama button", h + S, Icons.Panorama);
        panorama.OnSelect.AddListener(() =>
        {
            // Clearing isOn first keeps the button from staying lit like a tab.
            panorama.isOn = false;
            hud.OnPanoramicClicked();
        });
        var info = BarButtons.IconButton<VYXUITertiaryButton>(about, "About button", 2 * (h + S), Icons.Info);
        info.OnSelect.AddListener(() =>
        {
            info.isOn = false;
            shell.aboutPage?.AboutButton();
        });
        return hud;
    }
}
