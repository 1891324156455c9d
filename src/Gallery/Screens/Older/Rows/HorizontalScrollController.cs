using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;

namespace GalleryApp;

/// <summary>One row view's horizontal list of up to six tiles; a tile's overall index is row × 6 + column.</summary>
public sealed class HorizontalScrollController : Component
{
    public VYXNestedInfiniteScroll? scrollView;

    /// <summary>Pixels, every tile.</summary>
    public int _width = 180;

    [RunState] public int itemCount;

    /// <summary>The parent of the row's tile views.</summary>
    public Transform? parent;

    [RunState] public List<MediaData> rowMediaData = [];
    [RunState] public List<SceneObject> tilesInstanceList = [];

    /// <summary>The overall media index of the row's first tile.</summary>
    [RunState] public int currentMediaDataIndex;

    public int sapwnLimit = 6;

    protected override void OnStart()
    {
        if (scrollView is null) return;
        scrollView.OnFill = OnFillItem;
        scrollView.OnWidth += GetItemWidth;
    }

    protected override void OnDestroy()
    {
        if (scrollView is null) return;
        scrollView.OnFill = static (_, _) => { };
        scrollView.OnWidth -= GetItemWidth;
    }

    int ViewCount => parent?.ChildCount ?? 0;

    public void SetScrollCheck(int childCount)
    {
        Log.Error("Parent CHild COunt is: " + ViewCount + " Child Count for this row is: " + childCount);
        if (ViewCount == 0 || ViewCount < childCount || itemCount != childCount)
        {
            itemCount = childCount;
            scrollView?.InitData(childCount);
        }
        else Log.Error("-------------------------------------------- CHILD COUNT IS: " + ViewCount);
        if (ViewCount == childCount && ViewCount == 6 && parent is not null)
            for (var i = 0; i < parent.ChildCount; i++) parent.GetChild(i).SceneObject.SetActive(true);
    }

    /// <summary>Tile view <paramref name="item"/> shows the row's record <paramref name="index"/>; past the row's records it hides.</summary>
    public void OnFillItem(int index, SceneObject item)
    {
        if (tilesInstanceList.Count < 6 && !tilesInstanceList.Contains(item))
        {
            tilesInstanceList.Add(item);
            item.SetActive(true);
        }
        if (index >= rowMediaData.Count)
        {
            Log.Error("No More data available for tiles");
            item.GetComponent<MediaUI>()?.Clear();
            item.SetActive(false);
            return;
        }
        item.SetActive(true);
        Log.Error("Current Tile Index " + (currentMediaDataIndex + index));
        SetTilesDataAsPerWindow(item, currentMediaDataIndex + index, rowMediaData[index]);
    }

    /// <summary>Shows the row's records on its existing views, by position, and hides the views past them.</summary>
    public void RefillTileData()
    {
        if (parent is null || ViewCount < 6)
        {
            Log.Warning("The child count is less than 6. Maybe First Time INit. Child Count is: " + ViewCount);
            return;
        }
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var view = parent.GetChild(i).SceneObject;
            if (!int.TryParse(view.Name, out var slot)) slot = i;
            if (slot < rowMediaData.Count && slot < itemCount)
            {
                view.SetActive(true);
                SetTilesDataAsPerWindow(view, currentMediaDataIndex + slot, rowMediaData[slot]);
            }
            else
            {
                view.GetComponent<MediaUI>()?.Clear();
                view.SetActive(false);
                if (slot < 6) Log.Error("No More data available for tiles. Index is :" + (slot + currentMediaDataIndex));
            }
        }
    }

    /// <summary>The row is hidden: its views let go of their media and pictures.</summary>
    public void Clear()
    {
        if (parent is null) return;
        for (var i = 0; i < parent.ChildCount; i++) parent.GetChild(i).SceneObject.GetComponent<MediaUI>()?.Clear();
    }

    public void SetTilesDataAsPerWindow(SceneObject currentTile, int UpdatedIndex, MediaData currentData)
    {
        if (currentTile.GetComponent<MediaUI>() is not { } tile) return;
        switch (GalleryUIManager.Instance?.currentWindow)
        {
            case GalleryUIManager.WindowsEnum.MediaInCollection:
                Log.Error("INDEX OF TILE: " + UpdatedIndex);
                tile.SetMediaData(currentData, UpdatedIndex, "folder");
                break;
            case GalleryUIManager.WindowsEnum.AllFiles:
                tile.SetMediaData(currentData, UpdatedIndex, "gallery");
                break;
        }
    }

    public void SetupForAllFilesSection(List<MediaData> currentRowData, int currentIndex)
    {
        rowMediaData = currentRowData;
        currentMediaDataIndex = currentIndex * sapwnLimit;
        RefillTileData();
    }

    public void SetScrollViewData() => scrollView?.InitData(itemCount);

    public int GetItemWidth(int index) => _width;

    /// <summary>The space key swaps in a random pool template and rebuilds the row; nothing when the pool has none there.</summary>
    protected override void OnUpdate()
    {
        if (!Input.GetKeyDown(Key.Space) || scrollView is null) return;
        if (scrollView.GetTemplateFromPool(SharedRandom.Range(0, 3)) is not { } template) return;
        scrollView.RecycleAll();
        scrollView.Template = template;
        scrollView.InitData(itemCount);
    }
}
