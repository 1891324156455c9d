/*
 * Shows the library's folders as rows under one holder. Enabling the screen subscribes to the
 * gallery's callbacks and asks for the folders; the reply arrives in TaskOnFolderRecived, which
 * starts Fill as a routine. The first screen to wake is the one that instance answers.
 */
using System.Collections;
using Vyx.Engine;
using VYXSDK;
using static VYXSDK.VYXGalleryManager;

namespace GallerySampleApp;

/// <summary>The library's folders, one row each, filled a row a frame; a new list stops the fill still running.</summary>
public sealed class FoldersScreen : Component
{
    static readonly RunStatic<FoldersScreen?> current = new();

    public static FoldersScreen? instance => current.Value;

    public static readonly RunEvent<Action> OnRefreshList = new();

    public SceneObject? folderHolder;
    public Transform? folderListHolder;
    public Label? loadTimeAndroid;
    [RunState] Routine? fill;

    protected override void OnWake() => current.Value ??= this;

    protected override void OnDestroy()
    {
        // Only the registered screen clears the slot, so destroying a second one leaves the first
        // reachable.
        if (current.Value == this) current.Value = null;
    }

    protected override void OnEnable()
    {
        // The handler is added before the request, so a quick reply still finds it.
        Callbacks.onFolderReceived.Add(TaskOnFolderRecived);
        VYXGalleryManager.Instance.registerCallback();
        VYXGalleryManager.Instance.getAllFolders();
        OnRefreshList.Handlers?.Invoke();
    }

    protected override void OnDisable()
    {
        VYXGalleryManager.Instance.unregisterCallback();
        Callbacks.onFolderReceived.Remove(TaskOnFolderRecived);
    }

    public void GetFolderList()
    {
        VYXGalleryManager.Instance.getAllFolders();
        OnRefreshList.Handlers?.Invoke();
    }

    public void TaskOnFolderRecived(List<FolderModel> folderList, long time)
    {
        if (loadTimeAndroid) loadTimeAndroid!.Text = "get = " + time + "ms";
        AppServiceExample.UIAPPScreenManager.instance?.HideLoadingScreen();
        // Two fills at once would hide and fill the same rows in turn, so the old one ends first.
        if (fill is not null) StopRoutine(fill);
        fill = StartRoutine(Fill(folderList));
    }

    IEnumerator Fill(List<FolderModel> folders)
    {
        if (folderListHolder is null || folderHolder is null) yield break;
        // Old rows are hidden and kept for reuse: with 5 rows and 3 new folders, five frames hide
        // them, three more fill rows 0 to 2, and rows 3 and 4 stay hidden.
        for (var i = 0; i < folderListHolder.ChildCount; i++)
        {
            folderListHolder.GetChild(i).SceneObject.SetActive(false);
            yield return null;
        }
        for (var i = 0; i < folders.Count; i++)
        {
            var row = i < folderListHolder.ChildCount ? folderListHolder.GetChild(i).SceneObject : SceneObject.Instantiate(folderHolder, folderListHolder);
            row.SetActive(true);
            row.GetComponent<FolderUI>()?.SetFolderData(folders[i]);
            yield return null;
        }
    }

    public void TaskOnFolderSelect(FolderModel folder) => SceneObject.SetActive(false);

    public void TaskOnBackButton()
    {
        SceneObject.SetActive(false);
        AppServiceExample.UIAPPScreenManager.instance?.OptionScreenRef?.SetActive(true);
    }
}
