/*
 * Browses gallery media by type, sort field and order, with paging, selection and deletion taken
 * from MediaPages. While enabled it listens for received media, counts and deletions; the handlers
 * go in before the first request, because replies reach the screen through them. A tab or sort
 * change empties the held records and requests anew, whereas Next keeps them and asks for more. A
 * reply goes through Received, which appends the records and refills the tiles. Tiles find this
 * screen through the static instance to record their selection.
 */
using Vyx.Engine;
using VYXSDK;
using static VYXSDK.VYXGalleryManager;

namespace GallerySampleApp;

/// <summary>
/// All media, images or videos, sorted by date or size either way, shown a page at a time from the records
/// received; Next asks the library for one more page. Tiles select for deletion.
/// </summary>
public sealed class GalleryScreen : MediaPages
{
    public enum tabType
    {
        all = 0,
        image = 1,
        video = 2,
    }

    static readonly RunStatic<GalleryScreen?> current = new();

    public static GalleryScreen? instance => current.Value;

    public static readonly RunEvent<Action> OnRefreshList = new();

    [RunState] public tabType currentTab;
    public Dropdown? sortByDropDown, sortOrderDropDown;
    public VYXUIPrimaryButton? allButton, imageButton, videoButton;

    protected override string ScreenName => "gallery";

    /// <summary>
    /// The first instance to wake stays the current one; OnDestroy clears the slot only for that
    /// instance, so destroying a second screen leaves it alone.
    /// </summary>
    protected override void OnWake() => current.Value ??= this;

    protected override void OnDestroy()
    {
        if (current.Value == this) current.Value = null;
    }

    protected override void OnEnable()
    {
        ResetPageData();
        Callbacks.onMediaReceived.Add(TaskOnMediaRecived);
        Callbacks.onMediaCountReceived.Add(TaskOnMediaCountRecived);
        Callbacks.onMediaDelete.Add(TaskOnMediaDelete);
        VYXGalleryManager.Instance.registerCallback();
        if (loadLimitInput is not null) loadLimitInput.Text = loadLimit.ToString(C);
        // The screen opens on images; this call resets and sends the first request, so it comes
        // after the callbacks are registered.
        CallingOnTabChange(tabType.image);
    }

    protected override void OnDisable()
    {
        VYXGalleryManager.Instance.unregisterCallback();
        Callbacks.onMediaReceived.Remove(TaskOnMediaRecived);
        Callbacks.onMediaCountReceived.Remove(TaskOnMediaCountRecived);
        Callbacks.onMediaDelete.Remove(TaskOnMediaDelete);
    }

    public void TaskOnAllButtonClick() => CallingOnTabChange(tabType.all);

    public void TaskOnImageButtonClick() => CallingOnTabChange(tabType.image);

    public void TaskOnVideoButtonClick() => CallingOnTabChange(tabType.video);

    public void CallingOnTabChange(tabType tab)
    {
        // Set before GetMedia, which takes the requested media type from it.
        currentTab = tab;
        ResetPageData();
        GetMedia();
        foreach (var b in new[] { allButton, imageButton, videoButton }) if (b) b!.interactable = true;
        var chosen = tab switch { tabType.all => allButton, tabType.image => imageButton, _ => videoButton };
        // The chosen tab's button is disabled, so pressing it again cannot repeat the same
        // request.
        if (chosen) chosen!.interactable = false;
    }

    public void TaskOnShortByValueChanged() => ResetAndGetMedia();

    public void TaskOnShortOrderValueChanged() => ResetAndGetMedia();

    public void ResetAndGetMedia()
    {
        ResetPageData();
        GetMedia();
    }

    public static int GetMediaType(tabType tab) => tab switch
    {
        tabType.all => ConstantsData.MEDIA_TYPE_ALL,
        tabType.image => ConstantsData.MEDIA_TYPE_IMAGE,
        _ => ConstantsData.MEDIA_TYPE_VIDEO,
    };

    /// <summary>
    /// Option 1 sorts by size and any other by date; GetMedia passes 0 when a dropdown is missing,
    /// which gives date, ascending.
    /// </summary>
    public static int GetShortByValue(int option) => option == 1 ? ConstantsData.SORT_BASED_ON_SIZE : ConstantsData.SORT_BASED_ON_DATE;

    public static int GetShortOrderValue(int option) => option == 1 ? ConstantsData.SORT_ORDER_DESC : ConstantsData.SORT_ORDER_ASC;

    public void GetMedia()
    {
        OnRefreshList.Handlers?.Invoke();
        timeStart = Clock.UnscaledTime;
        VYXGalleryManager.Instance.getMediaList(GetShortByValue(sortByDropDown?.Value ?? 0), GetShortOrderValue(sortOrderDropDown?.Value ?? 0), GetMediaType(currentTab));
    }

    public void TaskOnNextButton()
    {
        // Moved on before the reply: with a limit of 20, page 0 becomes 1, and Received then shows
        // records from offset 20.
        pageId++;
        WritePage();
        GetMedia();
    }

    public void TaskOnDeleteAllbutton()
    {
        DeleteAll();
        AppServiceExample.UIAPPScreenManager.instance?.ShowLoadingScreen("deleting medias");
    }

    public void GetMediaCount() => VYXGalleryManager.Instance.getMediaCount(GetMediaType(currentTab), 0);

    public void TaskOnBackButton()
    {
        SceneObject.SetActive(false);
        AppServiceExample.UIAPPScreenManager.instance?.OptionScreenRef?.SetActive(true);
    }

    public void TaskOnMediaRecived(List<MediaData> mediaList, long time) => Received(mediaList, time);

    /// <summary>
    /// Runs before RecomputePages, so the totalPages logged is the count without the records just
    /// added.
    /// </summary>
    protected override void AfterAppend() => Log.Info("#################### LoadNewPage " + pageId + " totalPages= " + totalPages);

    public void TaskOnMediaCountRecived(int mediaType, int mediaCount)
    {
        Log.Info("Update Media Count == " + mediaCount);
        // A count for a type other than the current tab's is dropped, since it may answer a
        // request made before a tab change.
        if (mediaType == GetMediaType(currentTab) && totalMediaCount) totalMediaCount!.Text = mediaCount.ToString(C);
    }

    public void TaskOnMediaDelete(List<string> deletedMediaList, long time) => Deleted(deletedMediaList, time);
}
