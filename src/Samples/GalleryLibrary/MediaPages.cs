/*
 * Holds the paging that both media screens build on. A screen requests media and hands the reply
 * to Received, which appends it, shows the current page and recounts the pages; Deleted does the
 * same after a removal. ShowPage runs Fill as a routine that cuts one page from the held records
 * and spreads it over reused tiles. Page indexes start at 0, and the page count depends on both
 * the records and loadLimit, so a change to either has to be followed by RecomputePages.
 */
using System.Collections;
using System.Globalization;
using Vyx.Engine;
using VYXSDK;
using VYXSDK.Toolkit.UI;

namespace GallerySampleApp;

/// <summary>
/// What the media screen and the folder's screen share: the held records, the selection, the page index and
/// size, and the page fill, which shows one tile a frame (a new fill stops the one still running).
/// </summary>
public abstract class MediaPages : Component
{
    public SceneObject? imageHolder;
    public Transform? mediaListHolder;
    [RunState] public List<string> selectedMediaListPath = [];
    public VYXUIPrimaryInputField? pageIdInput, loadLimitInput;
    public Label? totalPagesText, totalMediaCount, loadTimeAndroid;
    [RunState] public int pageId, totalPages;
    /// <summary>
    /// RecomputePages divides by it, so it has to stay at least 1; TaskOnSetLimit refuses less.
    /// </summary>
    public int loadLimit = 20;
    public MediaDataHolder mediaDataHolderRef = new();
    /// <summary>
    /// When the last request was sent; the screens set it and Received logs the seconds since.
    /// </summary>
    [RunState] public float timeStart;
    [RunState] Routine? fill;

    /// <summary>"gallery" or "folder": whose selection the tiles keep.</summary>
    protected abstract string ScreenName { get; }

    protected static CultureInfo C => CultureInfo.InvariantCulture;

    public void ResetPageData()
    {
        selectedMediaListPath.Clear();
        mediaDataHolderRef.ClearList();
        pageId = 0;
        WritePage();
        RecomputePages();
    }

    public void TaskOnSetLimit()
    {
        if (!int.TryParse(loadLimitInput?.Text, NumberStyles.Integer, C, out var limit)) return;
        if (limit < 1)
        {
            // A page of nothing would divide by zero; the size stays as it was.
            if (loadLimitInput is not null) loadLimitInput.Text = loadLimit.ToString(C);
            return;
        }
        loadLimit = limit;
        // The held records stay and are only divided anew: 45 records make 3 pages of 20 or 5 of
        // 10.
        selectedMediaListPath.Clear();
        pageId = 0;
        WritePage();
        RecomputePages();
    }

    public void TaskOnPreviousButton()
    {
        if (pageId <= 0) return;
        // Earlier pages come from the held records, so nothing is requested.
        pageId--;
        WritePage();
        ShowPage();
    }

    public void TaskOnGoButton()
    {
        if (!int.TryParse(pageIdInput?.Text, NumberStyles.Integer, C, out var page)) return;
        pageId = page;
        WritePage();
        ShowPage();
    }

    public void RefreshCurrentPage() => ShowPage();

    public void AddMediaInSelcetedList(string id)
    {
        if (!selectedMediaListPath.Contains(id)) selectedMediaListPath.Add(id);
    }

    public void RemoveMediaInSelcetedList(string id) => selectedMediaListPath.Remove(id);

    /// <summary>
    /// Only asks; the held records and the selection are updated when the answer reaches Deleted.
    /// </summary>
    public void TaskOnDeleteButton() => VYXGalleryManager.Instance.deleteMediaList(selectedMediaListPath);

    /// <summary>Selects every held record and deletes them all.</summary>
    protected void DeleteAll()
    {
        foreach (var m in mediaDataHolderRef.mediaDataList) AddMediaInSelcetedList(ImageUI.IdOf(m));
        VYXGalleryManager.Instance.deleteMediaList(selectedMediaListPath);
        ResetPageData();
    }

    protected void Received(List<MediaData> mediaList, long time)
    {
        Log.Info("page after " + (Clock.UnscaledTime - timeStart).ToString("0.000", C) + " s");
        if (loadTimeAndroid) loadTimeAndroid!.Text = "get = " + time + "ms";
        AppServiceExample.UIAPPScreenManager.instance?.HideLoadingScreen();
        mediaDataHolderRef.AddMediaDataInList(mediaList);
        AfterAppend();
        ShowPage();
        RecomputePages();
    }

    /// <summary>
    /// Called with the new records held but totalPages not yet recounted.
    /// </summary>
    protected virtual void AfterAppend() { }

    /// <summary>The library deleted these ids: they leave the held records and the selection, and the page is shown again.</summary>
    protected void Deleted(List<string> deletedMediaList, long time)
    {
        if (loadTimeAndroid) loadTimeAndroid!.Text = "delete = " + time + "ms";
        mediaDataHolderRef.DeleteMediaList(deletedMediaList);
        foreach (var id in deletedMediaList) selectedMediaListPath.Remove(id);
        AppServiceExample.UIAPPScreenManager.instance?.HideLoadingScreen();
        // The pageId stays, so later records move up: on page 1 of 20, deleting three of records
        // 20 to 39 brings in the former 40 to 42.
        ShowPage();
        RecomputePages();
    }

    protected void RecomputePages()
    {
        var count = mediaDataHolderRef.GetMediaListCount();
        // A part page counts as one: 45 records by 20 give 2 + 1 = 3, and the label shows 2, the
        // last index.
        totalPages = count / loadLimit + (count % loadLimit > 0 ? 1 : 0);
        if (totalPagesText) totalPagesText!.Text = (totalPages - 1).ToString(C);
    }

    protected void WritePage()
    {
        if (pageIdInput is not null) pageIdInput.Text = pageId.ToString(C);
    }

    protected virtual void BeforeShow(int offset) { }

    protected void ShowPage()
    {
        // A fill left running would go on writing its own slice into the same tiles.
        if (fill is not null) StopRoutine(fill);
        fill = ActiveInHierarchy() ? StartRoutine(Fill()) : null;
    }

    bool ActiveInHierarchy() => SceneObject.ActiveInHierarchy && Enabled;

    IEnumerator Fill()
    {
        var offset = pageId * loadLimit;
        mediaDataHolderRef.IsNextMediaDataAvailable(pageId, loadLimit);
        BeforeShow(offset);
        if (mediaListHolder is null || imageHolder is null) yield break;
        // Hidden first, so a short page leaves no old tiles: 5 records on 20 tiles keep 15 hidden.
        for (var i = 0; i < mediaListHolder.ChildCount; i++) mediaListHolder.GetChild(i).SceneObject.SetActive(false);
        var slice = mediaDataHolderRef.GetMediaDataList(offset, loadLimit);
        for (var i = 0; i < slice.Count; i++)
        {
            // Tiles are made only when the holder has too few; later pages reuse them.
            var tile = i < mediaListHolder.ChildCount ? mediaListHolder.GetChild(i).SceneObject : SceneObject.Instantiate(imageHolder, mediaListHolder);
            tile.SetActive(true);
            tile.GetComponent<ImageUI>()?.SetMediaData(slice[i], ScreenName);
            yield return null;
        }
    }
}
