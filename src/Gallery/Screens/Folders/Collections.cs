using System.Collections;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// The folder grid window: asks the library for all folders in one request, fills its grid at the end of
/// the frame the answer comes in, and lifts the shell's cover 0.2 s later. Main thread.
/// </summary>
public sealed class Collections : Component
{
    public Custom_BucketGridViewData? gridView;
    [RunState] public bool processing;
    [RunState] public List<FolderModel> cachedFolderDataList = [];
    [RunState] bool listening;

    public void Init()
    {
        if (Application.IsEditor)
        {
            GalleryMediator.Existing?.HideLoadingScreen();
            gridView?.GenerateCells(500);
            return;
        }
        if (!listening)
        {
            VYXGalleryManager.Callbacks.onFolderReceived.Add(OnFolderDataRecieved);
            listening = true;
        }
        VYXGalleryManager.Instance.getAllFolders();
    }

    public void OnFolderDataRecieved(List<FolderModel> folders, long time)
    {
        LoggingService.LogError("Loaded Folder Data: " + folders.Count);
        cachedFolderDataList = [.. folders];
        StartRoutine(FillAtEndOfFrame());
    }

    IEnumerator FillAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        gridView?.GenerateCells(cachedFolderDataList);
        StartRoutine(HideCoverLater());
    }

    static IEnumerator HideCoverLater()
    {
        yield return Wait.Seconds(0.2f);
        GalleryMediator.Existing?.HideLoadingScreen();
    }

    protected override void OnDisable()
    {
        if (!listening) return;
        VYXGalleryManager.Callbacks.onFolderReceived.Remove(OnFolderDataRecieved);
        listening = false;
    }
}
