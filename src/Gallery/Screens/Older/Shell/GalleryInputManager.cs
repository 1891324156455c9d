using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;

namespace GalleryApp;

/// <summary>
/// A global input listener of the older gallery: the back action goes to the open popup or to the shell's back
/// navigation, select clicks open media and folders, and a long press on a tile starts selection mode. Events
/// are not marked used: the input module goes on routing them. Main thread.
/// </summary>
public sealed partial class GalleryInputManager : Singleton<GalleryInputManager>, IBackHandler, IManipulationHandler, ISelectClickHandler
{
    /// <summary>Seconds the trackpad stays held on a tile before selection mode starts.</summary>
    public float selectionHoldSeconds = 0.5f;

    [RunState] public bool isSelectionModeEnabled;

    /// <summary>Raised by a window when its last selected tile is deselected.</summary>
    [RunState] public Action? OnLastItemDeselected;

    /// <summary>Raised by the back action while a popup is open; the popup closes itself.</summary>
    [RunState] public Action? onControllerBackButtonPressed;

    [RunState] public bool isPointerHeldDown;

    [RunState] bool listening;

    protected override void OnStart()
    {
        if (VYXInputManager.Instance is not { } input) return;
        input.AddGlobalListener(SceneObject);
        listening = true;
    }

    protected override void OnEnable() => OnLastItemDeselected += DisableSelectionMode;

    protected override void OnDisable() => OnLastItemDeselected -= DisableSelectionMode;

    protected override void OnDestroy()
    {
        if (listening) VYXInputManager.Instance?.RemoveGlobalListener(SceneObject);
    }

    public void OnBackAction()
    {
        var shell = GalleryUIManager.Instance;
        if (shell is null) return;
        Log.Error("POP UP TYPE IS: " + shell.currentPopUpType);
        if (shell.currentPopUpType != GalleryUIManager.PopUpWindowsEnum.None)
        {
            shell.currentPopUpType = GalleryUIManager.PopUpWindowsEnum.None;
            onControllerBackButtonPressed?.Invoke();
            return;
        }
        shell.OnBackButtonPressed();
    }

    public void OnSelectClicked(SelectClickEventData eventData)
    {
        if (eventData.SelectedObject is not { } selected || GalleryUIManager.Instance is not { } shell) return;
        Log.Info("Clicked on Item :" + selected.Name + "Current Window is: " + shell.currentWindow);
        switch (shell.currentWindow)
        {
            case GalleryUIManager.WindowsEnum.AllFiles:
            case GalleryUIManager.WindowsEnum.MediaInCollection:
                selected.GetComponent<MediaUI>()?.TaskOnSelectMedia();
                break;
            case GalleryUIManager.WindowsEnum.Collection:
                Log.Error("Searching Parent");
                FolderAbove(selected)?.TaskOnSelectFolder();
                break;
        }
    }

    /// <summary>The folder tile on <paramref name="selected"/> or up to four levels above it.</summary>
    static GalleryFolderUI? FolderAbove(SceneObject selected)
    {
        var at = selected;
        for (var level = 0; ; level++)
        {
            if (at.GetComponent<GalleryFolderUI>() is { } folder) return folder;
            if (level == 4 || at.Transform.Parent is not { } up) return null;
            at = up.SceneObject;
            Log.Info("Selected Object is : " + at.Name);
            if (level == 3) Log.Error("Couldnt Find Parent");
        }
    }

    public void DisableSelectionMode()
    {
        isSelectionModeEnabled = false;
        GalleryUIManager.Instance?.EnableDeleteButton(false);
    }

    /// <summary>Enters selection mode on the held tile, which the mode then selects.</summary>
    public void SelectionModeDelay(ManipulationEventData eventData) => SelectionModeDelay(eventData.SelectedObject);

    void SelectionModeDelay(SceneObject? held)
    {
        if (!isPointerHeldDown || isSelectionModeEnabled || held?.GetComponent<MediaUI>() is not { } tile) return;
        isSelectionModeEnabled = true;
        GalleryUIManager.Instance?.EnableDeleteButton(true);
        Log.Info("Selection mode on " + held.Name);
        tile.TaskOnSelectMedia();
    }

    public void SelectionModeSetup(GalleryCachedDataManager.SelectionModeStates state, MediaUI.objectType objectType, string uniqueID, MediaUI mediaUI)
    {
        var cache = GalleryCachedDataManager.Instance;
        var shell = GalleryUIManager.Instance;
        cache?.AllMedia_ManageSelectionModeTilesList(uniqueID, state);
        var selected = state == GalleryCachedDataManager.SelectionModeStates.Selected;
        if (objectType == MediaUI.objectType.folder)
        {
            cache?.Folder_OnMediaSelectionToggle(uniqueID, state);
            if (shell?.GetMediaInCollectionsWindowRef() is { } folder)
            {
                if (selected) folder.AddMediaInSelectedList(uniqueID, mediaUI);
                else folder.RemoveMediaInSelectedList(uniqueID, mediaUI);
            }
        }
        else if (shell?.GetAllFileWindowRef() is { } all)
        {
            if (selected) all.AddMediaInSelectedList(uniqueID, mediaUI);
            else all.RemoveMediaInSelectedList(uniqueID, mediaUI);
        }
    }

    public void ResetSelectionState()
    {
        if (!isSelectionModeEnabled) return;
        isSelectionModeEnabled = false;
        var shell = GalleryUIManager.Instance;
        shell?.EnableDeleteButton(false);
        if (shell?.currentWindow == GalleryUIManager.WindowsEnum.MediaInCollection && shell.GetMediaInCollectionsWindowRef() is { } folder)
        {
            foreach (var tile in folder.GetSelectedMediaRef()) tile.OnResetSelectionMode();
            folder.ResetSelectedPathAndMediaList();
        }
        else if (shell?.currentWindow == GalleryUIManager.WindowsEnum.AllFiles && shell.GetAllFileWindowRef() is { } all)
        {
            foreach (var tile in all.GetSelectedMediaRef()) tile.OnResetSelectionMode();
            all.ResetSelectedPathAndMediaList();
        }
        Log.Warning("AllMedia_ResetSelectionModeTileList");
        GalleryCachedDataManager.Instance?.AllMedia_ResetSelectionModeTileList();
    }
}
