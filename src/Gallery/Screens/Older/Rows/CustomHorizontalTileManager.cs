/*
 * Fills one row of up to spawnLimit tiles with media of the window on screen. SetupTileData picks
 * that window's list and total, and SetupDataOfSections either fills the row at once or starts
 * WaitForDataFetching, which requests media and fills it about a second later. Fill makes the
 * tiles the first time and reuses them afterwards. spawnedTiles is the shared state: while it is
 * empty, the next fill with data creates the row.
 */
using System.Collections;
using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;

namespace GalleryApp;

/// <summary>A row that makes its own tiles from a template instead of the recycling list. Nothing in the gallery drives it.</summary>
public sealed class CustomHorizontalTileManager : Component
{
    public Template? mediaUITileTemplate;
    public Transform? parent;
    /// <summary>
    /// Sets the number of tiles and the overall index; the test for missing data uses its own fixed
    /// 6, so a change here does not reach it.
    /// </summary>
    public int spawnLimit = 6;
    [RunState] public List<SceneObject> spawnedTiles = [];

    /// <summary>
    /// Replaces any parent set beforehand, each time the row is enabled.
    /// </summary>
    protected override void OnEnable() => parent = Transform;

    public void SetupTileData(int currentIndex)
    {
        var shell = GalleryUIManager.Instance;
        switch (shell?.currentWindow)
        {
            case GalleryUIManager.WindowsEnum.AllFiles:
                SetupDataOfSections(shell.totalMediaInDevice, currentIndex, shell.GetAllFileWindowRef()?.totalCountOfMediaOnDevice ?? 0);
                break;
            // If the folder window is missing, this case is passed over and the default applies:
            // no list and a total of 0, which never waits.
            case GalleryUIManager.WindowsEnum.MediaInCollection when shell.GetMediaInCollectionsWindowRef() is { } folder:
                var list = folder.selectedFolderData is { } f ? GalleryCachedDataManager.Instance?.Folder_GetCachedData(MediaIds.Text(f.bucketId)) : null;
                SetupDataOfSections(list, currentIndex, folder.originalLoadLimit);
                break;
            default:
                SetupDataOfSections(null, currentIndex, 0);
                break;
        }
    }

    public void SetupDataOfSections(List<MediaData>? mediaData, int currentIndex, int totalMediaCount)
    {
        // The number of records needed to complete this row. Row 2 needs 18: with 40 in total and
        // 12 loaded it waits for more, while with 15 in total it fills at once from what is there.
        var wanted = currentIndex * 6 + 6;
        if (wanted < totalMediaCount && (mediaData?.Count ?? 0) < wanted)
        {
            StartRoutine(WaitForDataFetching(currentIndex, mediaData));
            return;
        }
        Fill(currentIndex, mediaData);
    }

    void Fill(int currentIndex, List<MediaData>? data)
    {
        if (spawnedTiles.Count > 0) SetSpawnedTilesData(currentIndex, data);
        else GenerateHorizontalMediaTiles(currentIndex, data);
    }

    /// <summary>
    /// Holds on to the list it was given, so records added to that same list during the wait are
    /// seen afterwards. The row is filled even if too few arrived; a null list stays null and fills
    /// nothing.
    /// </summary>
    public IEnumerator WaitForDataFetching(int currentIndex, List<MediaData>? list)
    {
        Log.Info("################# New Data Needed for Filling Tiles");
        GetMediaAsPerSections(currentIndex);
        yield return Wait.Seconds(1);
        if ((list?.Count ?? 0) < currentIndex * 6 + 6)
        {
            Log.Warning("------------------ After re-checking no data found. Cahced Data Count: " + (list?.Count ?? 0));
            yield return null;
        }
        Fill(currentIndex, list);
    }

    /// <summary>
    /// Rows count from 0 and pages from 1, so row 0 sets page 1. The page is set before the
    /// request; with any other window on screen nothing is requested.
    /// </summary>
    public static void GetMediaAsPerSections(int currentIndex)
    {
        var shell = GalleryUIManager.Instance;
        if (shell?.currentWindow == GalleryUIManager.WindowsEnum.MediaInCollection && shell.GetMediaInCollectionsWindowRef() is { } folder)
        {
            folder.pageId = currentIndex + 1;
            folder.GetMediaOfThisFolder();
        }
        else if (shell?.currentWindow == GalleryUIManager.WindowsEnum.AllFiles && shell.GetAllFileWindowRef() is { } all)
        {
            all.pageId = currentIndex + 1;
            all.GetMedia();
        }
    }

    /// <summary>Makes the row's tiles; tile i shows record i of <paramref name="data"/> under the overall index row × limit + i.</summary>
    public void GenerateHorizontalMediaTiles(int index, List<MediaData>? data)
    {
        spawnedTiles.Clear();
        if (data is null)
        {
            Log.Info("############################# No data available to create Tiles");
            return;
        }
        if (mediaUITileTemplate is null) return;
        for (var i = 0; i < spawnLimit; i++)
        {
            var tile = mediaUITileTemplate.Instantiate(parent);
            // Tiles without a record are still made, but hidden, so a later refill can use them: 4
            // records with a limit of 6 leave tiles 4 and 5 hidden.
            tile.SetActive(i < data.Count);
            if (i < data.Count) SetTilesDataAsPerWindow(tile, index * spawnLimit + i, data[i]);
            spawnedTiles.Add(tile);
        }
    }

    /// <summary>
    /// Reuses the existing tiles and makes none, so records beyond their number are not shown. Null
    /// data leaves the row as it was.
    /// </summary>
    public void SetSpawnedTilesData(int index, List<MediaData>? data)
    {
        if (data is null)
        {
            Log.Info("############################# No data available to fill Tiles fields");
            return;
        }
        // Hiding all tiles first keeps a shorter list from leaving old records on screen.
        foreach (var t in spawnedTiles) t.SetActive(false);
        for (var i = 0; i < data.Count && i < spawnedTiles.Count; i++)
        {
            // A null record ends the fill: with a gap at index 1, tile 0 shows and the rest stay
            // hidden.
            if (data[i] is null)
            {
                Log.Warning("Null Data. Lets Return");
                spawnedTiles[i].SetActive(false);
                return;
            }
            spawnedTiles[i].SetActive(true);
            SetTilesDataAsPerWindow(spawnedTiles[i], index * spawnLimit + i, data[i]);
        }
    }

    /// <summary>
    /// Refills a row that already has tiles; before the first generation it does nothing.
    /// </summary>
    public void SetupForAllFilesSection(List<MediaData> currentRowData, int currentIndex)
    {
        if (spawnedTiles.Count > 0) SetSpawnedTilesData(currentIndex, currentRowData);
    }

    /// <summary>
    /// The window on screen decides whether the tile is tagged "folder" or "gallery". In any other
    /// window, the tile keeps the data it had.
    /// </summary>
    public static void SetTilesDataAsPerWindow(SceneObject tile, int UpdatedIndex, MediaData data)
    {
        if (tile.GetComponent<MediaUI>() is not { } ui) return;
        switch (GalleryUIManager.Instance?.currentWindow)
        {
            case GalleryUIManager.WindowsEnum.MediaInCollection:
                ui.SetMediaData(data, UpdatedIndex, "folder");
                break;
            case GalleryUIManager.WindowsEnum.AllFiles:
                ui.SetMediaData(data, UpdatedIndex, "gallery");
                break;
        }
    }
}
