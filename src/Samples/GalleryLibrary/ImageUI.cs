/*
 * Shows one media record as a tile and passes clicks on to the screen that owns it. MediaPages
 * fills a tile through SetMediaData and reuses it for other records, so the choice itself lives in
 * the screen's id list and isSelected only mirrors it. Ids go in as the text IdOf makes, the form
 * the lists compare and the library is asked to delete.
 */
using System.Globalization;
using Vyx.Engine;
using VYXSDK;

namespace GallerySampleApp;

public enum ScreenType
{
    gallery = 0,
    folder = 1,
}

/// <summary>A media tile: its details as text, and a selection that its owning screen keeps (blue when chosen, grey when not).</summary>
public sealed class ImageUI : Component
{
    public static readonly Color Unselected = new(0.5f, 0.5f, 0.5f, 1);
    public static readonly Color Selected = new(0, 0, 1, 1);

    [RunState] public MediaData? data;
    public Image? selectionButtonImage;
    public Label? details;
    [RunState] public ScreenType currentScreenType;
    [RunState] public bool isSelected;

    /// <summary>Fills the tile; it shows selected when its owner's selection holds the media, so a refilled tile never hides a choice.</summary>
    public void SetMediaData(MediaData media, string currentScreen)
    {
        data = media;
        // Set before Selection(), which picks the screen from it; any name but "gallery" counts as
        // the folder screen.
        currentScreenType = currentScreen == "gallery" ? ScreenType.gallery : ScreenType.folder;
        Paint(Selection()?.Contains(IdOf(media)) ?? false);
        // The time is read as milliseconds since 1970 and shown in UTC.
        var date = DateTime.UnixEpoch.AddMilliseconds(media.time).ToString("F", CultureInfo.CurrentCulture);
        if (details) details!.Text = media.name + "\n" + "SIZE : " + ConvertBytesToKBMB(media.size) + "\n" + "DATE : " + date + "\n" + "ID : " + media.uniqueId + "\n";
    }

    /// <summary>
    /// Whole-number division drops the remainder: 1536 bytes give 1 kB, and 1048575 still give 1023
    /// kB.
    /// </summary>
    public static string ConvertBytesToKBMB(long bytes) => bytes switch
    {
        < 1024 => bytes + " B",
        < 1048576 => bytes / 1024 + " kB",
        _ => bytes / 1048576 + " mB",
    };

    public void TaskOnSelectMedia()
    {
        if (data is null) return;
        var id = IdOf(data);
        // Paint flips isSelected first, so the branches below act on the new state.
        Paint(!isSelected);
        if (currentScreenType == ScreenType.gallery)
        {
            if (isSelected) GalleryScreen.instance?.AddMediaInSelcetedList(id);
            else GalleryScreen.instance?.RemoveMediaInSelcetedList(id);
        }
        else if (isSelected) MediaListInFolderScreen.instance?.AddMediaInSelcetedList(id);
        else MediaListInFolderScreen.instance?.RemoveMediaInSelcetedList(id);
    }

    public void TaskOnShowMediaDetailButton() { }

    List<string>? Selection() => currentScreenType == ScreenType.gallery
        ? GalleryScreen.instance?.selectedMediaListPath
        : MediaListInFolderScreen.instance?.selectedMediaListPath;

    void Paint(bool selected)
    {
        isSelected = selected;
        if (selectionButtonImage) selectionButtonImage!.Color = selected ? Selected : Unselected;
    }

    internal static string IdOf(MediaData m) => m.uniqueId.ToString(CultureInfo.InvariantCulture);
}
