using System.Collections;
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

// Opening a carousel at a media, placing it for the headset, and closing it again.
public sealed partial class GalleryCarousalViewMediator
{
    /// <summary>Where the carousel stands on the glasses and on the phone viewer, in front of the user.</summary>
    static readonly Vector3 HeadsetPlace = new(-0.03161329f, 0, 2);

    /// <summary>Opens a carousel at <paramref name="index"/> of the media the grids show, newest first.</summary>
    public void CreateCarousalView(int index)
    {
        GlobalLoadingCanvas?.SetActive(true);
        if (carousalViewInstance) DestroyNow(carousalViewInstance);
        carousalViewInstance = null;
        if (carousalViewHolder is null) return;
        popupInCoverFlow = false;
        if (shell is not null) shell.currentVisiblePopup = Constants.PopUpWindowsEnum.None;
        var instance = carousalViewHolder.Instantiate();
        carousalViewInstance = instance;
        SetupCarousalDistance(instance);
        List<MediaData> media;
        if (Application.IsEditor)
        {
            media = [];
            index = 0;
        }
        else media = ShownMedia();
        SetupCarousalView(instance, index, media);
        if (!carousalViewInstance) return;
        if (shell is { previousWindow: Constants.WindowsEnum.MediaInCollection }) shell.ShowBackButton(false);
        if (GalleryHolder is not null)
        {
            GalleryHolder.Alpha = 0;
            GalleryHolder.Transform.Position = new Vector3(0, 0, 2.4f);
        }
        if (instance.Transform.ChildCount > 0) OpenPanel(instance.Transform.GetChild(0).SceneObject, 0.5f);
    }

    /// <summary>The media of the folder shown (or of all files) in the grids' order, read by position rather than through a copy of the whole map.</summary>
    static List<MediaData> ShownMedia()
    {
        var fetch = GalleryFetchService.Instance;
        var media = new List<MediaData>(fetch.ReceivedMediaCount);
        for (var i = 0; i < fetch.ReceivedMediaCount; i++)
            if (fetch.ReceivedMediaAt(i) is { } m) media.Add(m);
        return media;
    }

    void SetupCarousalDistance(SceneObject instance)
    {
        var id = VYXRigManager.Instance?.getDeviceID() ?? int.MaxValue;
        if (id != 2 && id != 3) return;
        instance.Transform.LocalPosition = HeadsetPlace;
        instance.Transform.LocalScale = new Vector3(id == 2 ? 1.4f : 2.7f);
        if (id == 2 && instance.Transform.ChildCount > 0 && instance.Transform.GetChild(0).GetComponent<UICollectionView>() is { } view)
            view.DefaultParentPos = HeadsetPlace;
    }

    /// <summary>Fills and starts <paramref name="coverFlow"/> at <paramref name="index"/>; without media it leaves at once.</summary>
    public void SetupCarousalView(SceneObject coverFlow, int index, List<MediaData> data)
    {
        var n = data?.Count ?? 0;
        if (!Application.IsEditor)
        {
            if (data is null || n == 0 || index < 0)
            {
                shell?.OnBackButtonPressed();
                return;
            }
            if (index > n)
            {
                Log.Warning("Index is greater than Data By :" + (index - n) + "\n Setting Index to last item of list....");
                index = n - 1;
            }
        }
        if (coverFlow.Transform.ChildCount < 2) return;
        var second = coverFlow.Transform.GetChild(1).SceneObject;
        if (second.GetComponent<Gallery_CarousalViewInitializer>() is { } initializer)
        {
            initializer.SetTotalNumberOfCells(n);
            initializer.SetMediaData(data ?? []);
            layoutFlowInitiator = initializer;
        }
        second.SetActive(true);
        var first = coverFlow.Transform.GetChild(0).SceneObject;
        collectionView = first.GetComponent<UICollectionView>();
        first.SetActive(true);
        collectionView?.SnapToIndex(index);
    }

    /// <summary>The back button: tiles pause, the carousel goes 0.2 s later and the grids fade back in 0.1 s after that.</summary>
    public void OnCoverFlowExit()
    {
        onCoverFlowExit?.Invoke();
        popupInCoverFlow = false;
        if (shell is not null) shell.currentVisiblePopup = Constants.PopUpWindowsEnum.None;
        // The exit step destroys the carousel and may outlive this object, so the SDK's persistent root runs it, from the next frame.
        MainThreadDispatcher.ExecuteInPreUpdate(() => FindFirst<MainThreadDispatcher>()?.StartRoutine(DelayBeforeEnablingBackButton()));
    }

    public IEnumerator DelayBeforeEnablingBackButton()
    {
        yield return Wait.Seconds(0.2f);
        if (carousalViewInstance) DestroyNow(carousalViewInstance);
        carousalViewInstance = null;
        collectionView = null;
        CellPoolService.Existing?.DropDestroyed();
        // A destroyed carousel's initializer would keep the whole carousel and its list of every medium alive.
        layoutFlowInitiator = null;
        yield return Wait.Seconds(0.1f);
        if (shell is { currentWindow: Constants.WindowsEnum.MediaInCollection }) shell.ShowBackButton(true);
        if (GalleryHolder is null) yield break;
        GalleryHolder.Transform.Position = Vector3.Zero;
        OpenPanel(GalleryHolder.SceneObject, 0);
    }

    void OpenPanel(SceneObject panel, float delay)
    {
        if (shell is not null) shell.OnPanelOpen(panel, delay, null);
        else panel.SetActive(true);
    }
}
