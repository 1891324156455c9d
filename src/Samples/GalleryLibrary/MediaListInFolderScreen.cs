/*
 * Lists the media of one chosen folder, with paging, selection and deletion taken from MediaPages.
 * SetMediaFolderData is the way in: it empties the held records, subscribes, stores the folder and
 * sends the first request; replies then pass through Received to the tiles. The count handler is
 * tied to enabling, while the media and delete handlers wait for a folder, and OnDisable removes
 * all three. Tiles find the screen through the static instance.
 */
using Vyx.Engine;
using VYXSDK;
using static VYXSDK.VYXGalleryManager;

namespace GallerySampleApp;

/// <summary>One folder's media, a page at a time; Next asks the library for the folder's next page.</summary>
public sealed class MediaListInFolderScreen : MediaPages
{
    static readonly RunStatic<MediaListInFolderScreen?> current = new();

    public static MediaListInFolderScreen? instance => current.Value;

    public static readonly RunEvent<Action> OnRefreshList = new();

    public Label? folderName, bucketId;
    [RunState] public FolderModel? selectedFolderData;
    /// <summary>
    /// True while the media and delete handlers are added; it lets another folder be set without
    /// adding them twice, and has to change together with them.
    /// </summary>
    [RunState] bool listening;

    protected override string ScreenName => "folder";

    protected override void OnWake() => current.Value ??= this;

    protected override void OnDestroy()
    {
        if (current.Value == this) current.Value = null;
    }

    protected override void OnEnable() => Callbacks.onMediaCountReceived.Add(TaskOnMediaCountRecived);

    protected override void OnDisable()
    {
        Callbacks.onMediaCountReceived.Remove(TaskOnMediaCountRecived);
        VYXGalleryManager.Instance.unregisterCallback();
        Callbacks.onMediaReceived.Remove(TaskOnMediaRecived);
        Callbacks.onMediaDelete.Remove(TaskOnMediaDelete);
        listening = false;
    }

    /// <summary>Shows <paramref name="folder"/>: subscribes to its pages (once while shown) and asks for the first.</summary>
    public void SetMediaFolderData(FolderModel folder)
    {
        ResetPageData();
        if (!listening)
        {
            Callbacks.onMediaReceived.Add(TaskOnMediaRecived);
            Callbacks.onMediaDelete.Add(TaskOnMediaDelete);
            listening = true;
        }
        VYXGalleryManager.Instance.registerCallback();
        if (loadLimitInput is not null) loadLimitInput.Text = loadLimit.ToString(C);
        // Stored before GetMediaOfThisFolder, which returns without asking when no folder is set
        // and otherwise requests this bucketId.
        selectedFolderData = folder;
        if (folderName) folderName!.Text = folder.bucketName;
        if (bucketId) bucketId!.Text = folder.bucketId.ToString(C);
        GetMediaOfThisFolder();
    }

    public void GetMediaOfThisFolder()
    {
        if (selectedFolderData is null) return;
        OnRefreshList.Handlers?.Invoke();
        timeStart = Clock.UnscaledTime;
        VYXGalleryManager.Instance.getMediaListFolderWise(selectedFolderData.bucketId);
    }

    public void TaskOnNextButton()
    {
        // ShowPage is not called here: Received calls it when the reply comes, and it then uses
        // the new index.
        pageId++;
        WritePage();
        GetMediaOfThisFolder();
    }

    public void GetMediaCount() => VYXGalleryManager.Instance.getMediaCount(ConstantsData.MEDIA_TYPE_ALL, selectedFolderData?.bucketId ?? 0);

    public void TaskOnDeleteAllbutton()
    {
        DeleteAll();
        SceneObject.SetActive(false);
    }

    public void TaskOnBackButton() => SceneObject.SetActive(false);

    protected override void BeforeShow(int offset) => Log.Info("offSetCount === " + offset + " limit === " + loadLimit);

    public void TaskOnMediaRecived(List<MediaData> mediaList, long time) => Received(mediaList, time);

    public void TaskOnMediaCountRecived(int mediaType, int mediaCount)
    {
        // The mediaType is not compared, as GetMediaCount here asks for one type only.
        if (totalMediaCount) totalMediaCount!.Text = mediaCount.ToString(C);
    }

    public void TaskOnMediaDelete(List<string> deletedMediaList, long time) => Deleted(deletedMediaList, time);
}
