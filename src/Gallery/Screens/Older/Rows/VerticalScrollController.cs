using System.Numerics;
using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;

namespace GalleryApp;

/// <summary>
/// The vertical list of a window's rows: cuts the window's media into rows of six and fills the row views the
/// toolkit's recycling list asks for. A cut keeps the rows that did not change, so a page costs the rows it adds.
/// </summary>
public sealed class VerticalScrollController : Component
{
    public VYXNestedInfiniteScroll? scrollView;
    public SceneObject? parent;
    [RunState] public int currentIndex = -1;
    [RunState] public int previousIndex = -1;

    /// <summary>Pixels, every row.</summary>
    public int _height = 180;

    [RunState] public int rowCount;
    [RunState] public ListOfAllMediaData ListOfAllMedia = new();
    [RunState] public MediaInCollectionsWindow? mediaInCollections;
    [RunState] public MediaDataHolder? dataHolder;

    /// <summary>Rows cut from the source; the list may hold more, kept for reuse.</summary>
    [RunState] int cutRows;

    protected override void OnStart()
    {
        if (scrollView is null) return;
        scrollView.OnFill = OnFillItem;
        scrollView.OnHeight += GetItemHeight;
        scrollView.OnPull = OnPullDown;
    }

    protected override void OnEnable() => mediaInCollections = GalleryUIManager.Instance?.GetMediaInCollectionsWindowRef();

    protected override void OnDestroy()
    {
        if (scrollView is null) return;
        scrollView.OnFill = static (_, _) => { };
        scrollView.OnHeight -= GetItemHeight;
    }

    public void setItemCount(int count) => rowCount = count;

    bool InFolderWindow => GalleryUIManager.Instance?.currentWindow == GalleryUIManager.WindowsEnum.MediaInCollection
        || (mediaInCollections is not null && mediaInCollections.mediaInCollectionNestedScroll == SceneObject);

    /// <summary>The media of the window these rows belong to.</summary>
    List<MediaData> Source()
    {
        var shell = GalleryUIManager.Instance;
        if (shell?.GetMediaInCollectionsWindowRef() is { } folder && folder.mediaInCollectionNestedScroll == SceneObject)
            return folder.selectedFolderData is { } f ? GalleryCachedDataManager.Instance?.Folder_GetCachedData(MediaIds.Text(f.bucketId)) ?? [] : [];
        if (shell?.GetAllFileWindowRef() is { } all && all.allFilesNestedScroll == SceneObject) return all.ShownMedia();
        return [];
    }

    /// <summary>Cuts the source into <paramref name="rowsCount"/> rows of at most <paramref name="columnCount"/>; rows whose records are unchanged are kept as they are.</summary>
    public void CacheLoadedDataForScroll(int rowsCount, int columnCount)
    {
        dataHolder = GalleryFlowManager.Instance?.mediaDataRef;
        var source = Source();
        var rows = ListOfAllMedia.MediaList;
        cutRows = Math.Max(rowsCount, 0);
        for (var r = 0; r < cutRows; r++)
        {
            if (r == rows.Count) rows.Add(new ListOfMedia { listofmedia = new List<MediaData>(columnCount) });
            var row = rows[r].listofmedia;
            var start = r * columnCount;
            var n = Math.Clamp(source.Count - start, 0, columnCount);
            if (row.Count == n && Same(row, source, start)) continue;
            row.Clear();
            for (var k = 0; k < n; k++) row.Add(source[start + k]);
        }
        if (rows.Count > cutRows) rows.RemoveRange(cutRows, rows.Count - cutRows);
    }

    static bool Same(List<MediaData> row, List<MediaData> source, int start)
    {
        for (var k = 0; k < row.Count; k++)
            if (!ReferenceEquals(row[k], source[start + k])) return false;
        return true;
    }

    /// <summary>Fills row view <paramref name="item"/> with row <paramref name="index"/>; a row past the cut rows is hidden.</summary>
    public void OnFillItem(int index, SceneObject item)
    {
        if (item.GetComponent<RectTransform>() is { } r)
        {
            // The list made the view as wide as its content; anchored to a corner its width is its size alone, so it
            // keeps the content's. A row left narrower than its tiles lets a sideways swipe carry them off the window.
            var width = r.Parent is RectTransform content ? content.Rect.Width : r.Rect.Width;
            r.AnchorMin = r.AnchorMax = r.Pivot = new Vector2(0, 1);
            r.SizeDelta = r.SizeDelta with { X = width };
            r.AnchoredPosition = r.AnchoredPosition with { X = 0 };
        }
        if (currentIndex == -1) Log.Error("Current Index Is -1");
        else previousIndex = currentIndex;
        currentIndex = index;
        if (item.GetComponent<HorizontalScrollController>() is not { } row) return;
        if (cutRows == 0)
        {
            Log.Warning("The data is still not fetched");
            item.SetActive(false);
            return;
        }
        Log.Error("The index is: " + index + "The cached data count is: " + cutRows);
        if (index >= 0 && index < cutRows)
        {
            var records = ListOfAllMedia.MediaList[index].listofmedia;
            var n = records.Count;
            if (InFolderWindow) row.SetScrollCheck(n % 6 != 0 ? 6 : n);
            else row.SetScrollCheck(n);
            row.rowMediaData = records;
            row.currentMediaDataIndex = index * 6;
            row.RefillTileData();
            if (n == 0) row.Clear();
            item.SetActive(n > 0);
        }
        else
        {
            row.Clear();
            item.SetActive(false);
        }
        if ((cutRows - 1 > 9 && index == 9) || index + 1 == cutRows) GalleryUIManager.Instance?.OnFirstPageLoaded?.Invoke();
    }

    public void SetScrollViewData()
    {
        Log.Error("Init Data called");
        scrollView?.InitData(rowCount);
    }

    /// <summary>The row count may have changed: the list takes it and refills every view in sight.</summary>
    public void ReSetupDataAfterDelete()
    {
        if (scrollView is null) return;
        if (scrollView.GetTotalItemCOunt() != rowCount) scrollView.ApplyDataTo(scrollView.GetTotalItemCOunt(), rowCount, VYXNestedInfiniteScroll.Direction.Bottom);
        scrollView.UpdateVisible();
        // Row views the shorter list put aside keep nothing of the media they showed, deleted ones above all.
        foreach (var view in scrollView.GetViews() ?? [])
            if (!view.ActiveSelf) view.GetComponent<HorizontalScrollController>()?.Clear();
    }

    public void RecycleData() => scrollView?.RecycleAll();

    public void ApplyDataToScrollView() => scrollView?.ApplyDataTo(rowCount, rowCount + 10, VYXNestedInfiniteScroll.Direction.Bottom);

    /// <summary>A pull at the bottom adds ten rows.</summary>
    public void OnPullDown(VYXNestedInfiniteScroll.Direction direction)
    {
        scrollView?.ApplyDataTo(rowCount, rowCount + 10, VYXNestedInfiniteScroll.Direction.Bottom);
        rowCount += 10;
    }

    public int GetItemHeight(int index) => _height;

    public void RemainingDataCheck(int index, List<MediaData> data)
    {
        if (data.Count >= index * 6 + 6) return;
        Log.Info("################# New Data Needed for Filling Tiles");
        if (InFolderWindow) mediaInCollections?.UpdatePerPageLoadLimit();
    }

    protected override void OnUpdate()
    {
        if (Input.GetKeyDown(Key.N)) OnPullDown(VYXNestedInfiniteScroll.Direction.Bottom);
        if (Input.GetKeyDown(Key.O)) scrollView?.InitData(rowCount);
    }
}
