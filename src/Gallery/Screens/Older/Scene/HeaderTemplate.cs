/*
 * Builds the bar and wires it to the objects that drive it later. Build lays two sets of parts
 * over the same left end, the back button with the title and the gallery name with the tabs, and
 * hides the first set to begin with. The shell, the header component and SelectionButtonLook keep
 * references to the parts, so a part replaced here must be handed to them too.
 */
using System.Numerics;
using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;
using static GalleryApp.OlderLook;

namespace GalleryApp;

/// <summary>
/// The bar along the page's top: the gallery's name and the all-files and folder tabs (hidden inside a folder,
/// where the back button and the folder's title take their place), and on the right the details and delete
/// buttons, which work in selection mode.
/// </summary>
public static class HeaderTemplate
{
    const float TabWidth = 168;

    public static UIHeader_Tabs Build(RectTransform page, GalleryUIManager shell, MediaDetailsWindow details)
    {
        var width = AreaWidth;
        var h = GalleryLook.BarHeight;
        var bar = ThemedTemplates.Place(page, "Bar", GalleryLook.Margin, GalleryLook.BarTop, width, h);
        var header = bar.SceneObject.AddComponent<UIHeader_Tabs>();
        bar.SceneObject.AddComponent<SelectionStateForHeader>();

        var back = BarButtons.IconButton<VYXUISecondaryButton>(bar, "Back button", 0, Icons.Back);
        back.OnSelect.AddListener(shell.OnBackButtonPressed);
        back.SceneObject.SetActive(false);
        shell.backButtonRef = back;
        var title = ThemedTemplates.Place(bar, "Folder title", h + 2 * S, 0, width / 2, h);
        header.titleText = ThemedTemplates.Text(title, "", VYXToolkitTheme.TitleSize, VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary, TextAlignment.Left);
        header.titleText.WordWrap = false;
        header.titleText.Overflow = TextOverflow.Ellipsis;
        // A folder name is plain text, so one that holds markup-like characters shows them as they
        // are.
        header.titleText.RichText = false;
        title.SceneObject.SetActive(false);

        var name = ThemedTemplates.Place(bar, "Name", 0, 0, 260, h);
        ThemedTemplates.Text(name, "Gallery", VYXToolkitTheme.TitleSize, VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary, TextAlignment.Left);
        var tabs = BarButtons.Tabs(bar, "Tabs", 184, TabWidth, "All files", "Folders");
        tabs[0].OnSelect.AddListener(shell.ShowAllFilesTab);
        tabs[1].OnSelect.AddListener(shell.ShowCollectionsTab);
        // The holder is the tabs' common parent, so hiding this one object takes both tabs away.
        header.buttonHolder = tabs[0].Transform.Parent!.SceneObject;
        header.hudButtons = [name.SceneObject, header.buttonHolder];

        var delete = BarButtons.IconButton<VYXUITertiaryButton>(bar, "Delete button", width - h, Icons.Delete);
        delete.OnSelect.AddListener(() => header.OnDeleteButton(true));
        header.deleteButton = delete;
        shell.deleteButtonRef = delete.SceneObject;
        // Counted from the right edge: h for the delete button, a gap of S, then h for this one.
        // With width 1000, h 60 and S 8 they would start at 940 and 872.
        var info = BarButtons.IconButton<VYXUITertiaryButton>(bar, "Details button", width - 2 * h - S, Icons.Info);
        info.OnSelect.AddListener(() =>
        {
            // Turned off before the selection is looked up, so the button does not stay on when
            // nothing is selected and ShowDetails is skipped.
            info.isOn = false;
            if (FirstSelected() is { } media) details.ShowDetails(media);
        });
        var look = bar.SceneObject.AddComponent<SelectionButtonLook>();
        (look.delete, look.details) = (delete, info);
        // Found by the child name "Icon"; without such a child the reference stays null.
        look.deleteIcon = delete.Transform.Find("Icon")?.GetComponent<Image>();
        look.detailsIcon = info.Transform.Find("Icon")?.GetComponent<Image>();
        header.deleteButtonIconRef = look.deleteIcon;
        return header;
    }

    /// <summary>The medium of the first tile selected in the window shown.</summary>
    static MediaData? FirstSelected()
    {
        var shell = GalleryUIManager.Instance;
        var tiles = shell?.currentWindow == GalleryUIManager.WindowsEnum.MediaInCollection ? shell.GetMediaInCollectionsWindowRef()?.GetSelectedMediaRef()
            : shell?.GetAllFileWindowRef()?.GetSelectedMediaRef();
        // Takes the first match in the list's order; a tile its row has cleared has null data and
        // is passed over. No shell, window or match gives null.
        return tiles?.FirstOrDefault(t => t && t.data is not null)?.data;
    }
}
