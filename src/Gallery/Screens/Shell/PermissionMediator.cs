using System.Collections;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// The start screen: puts the cover up and, when both storage permissions are granted, starts the gallery's
/// services; the first grid follows from the shell. When storage access is refused it shows its popup over its
/// own cover instead, and the popup's button checks again 0.3 s later, starting the services once access is
/// granted. It never asks for a permission itself. Library errors are logged and lift the cover, so a failed
/// request never leaves it up.
/// </summary>
public sealed class PermissionMediator : Component
{
    public ServicesInitializer? services;
    public SceneObject? NoPermissionPopUp;
    public VYXUISecondaryButton? okButton;
    public SceneObject? inputBlocker;
    [RunState] public bool isStoragePermissionGiven;

    protected override void OnEnable() => VYXGalleryManager.Callbacks.onError.Add(OnErrorReceived);

    protected override void OnDisable() => VYXGalleryManager.Callbacks.onError.Remove(OnErrorReceived);

    protected override void OnStart()
    {
        GalleryMediator.Instance?.ShowLoadingScreen();
        if (!StoragePermission.BothGranted())
        {
            isStoragePermissionGiven = false;
            ShowPopup();
            return;
        }
        isStoragePermissionGiven = true;
        inputBlocker?.SetActive(false);
        NoPermissionPopUp?.SetActive(false);
        services?.StartInitilizer();
    }

    public void OnRetryClick()
    {
        if (okButton) okButton!.isOn = false;
        NoPermissionPopUp?.SetActive(false);
        inputBlocker?.SetActive(false);
        CancelInvoke(nameof(CheckForPermission));
        Invoke(nameof(CheckForPermission), 0.3f);
    }

    public void CheckForPermission()
    {
        Log.Error("OkButton");
        if (okButton) okButton!.isOn = false;
        if (StoragePermission.BothGranted())
        {
            isStoragePermissionGiven = true;
            Log.Error("PERMISSIONS GRANTED");
            if (NoPermissionPopUp && NoPermissionPopUp!.ActiveSelf)
            {
                NoPermissionPopUp.SetActive(false);
                inputBlocker?.SetActive(false);
            }
            services?.StartInitilizer();
            GalleryMediator.Existing?.HUD?.OnAllFileButton(true);
            return;
        }
        Log.Error("User Have Denied the storage permission");
        isStoragePermissionGiven = false;
        if (NoPermissionPopUp && NoPermissionPopUp!.ActiveSelf) return;
        ShowPopup();
    }

    void ShowPopup()
    {
        Log.Info("Show POP UP HERE!!!!!!");
        NoPermissionPopUp?.SetActive(true);
        inputBlocker?.SetActive(true);
    }

    public bool AllPermissionGranted() => StoragePermission.IsGranted(StoragePermission.Read);

    public IEnumerator AskPermissionWithDelay(string permission)
    {
        yield return Wait.Seconds(1);
    }

    public void OnErrorReceived(int index, string message)
    {
        if (index < 0) Log.Error("index is less than 0. INDEX: " + index);
        else if (string.IsNullOrEmpty(message)) Log.Error("The error message is empty or NIULL");
        else Log.Error("THE ERROR INDEX IS: " + index + "\nTHE ERROR IS: " + message);
        GalleryMediator.Existing?.HideLoadingScreen();
    }
}
