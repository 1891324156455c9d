using System.Collections;
using Vyx.Engine;
using VYXSDK;

namespace GalleryApp;

/// <summary>
/// The older gallery's start gate: the gallery opens only when both storage permissions are granted; otherwise
/// a popup says so, and its OK button checks again 0.3 s later. It never asks for the permissions itself.
/// While enabled it keeps the gallery library's callback registered and logs the library's errors.
/// </summary>
public sealed class ErrorStateHandler : Component
{
    public const string ReadStorage = "android.permission.READ_EXTERNAL_STORAGE";
    public const string WriteStorage = "android.permission.WRITE_EXTERNAL_STORAGE";

    public SceneObject? NoPermissionPopUp;
    public VYXUISecondaryButton? okButton;
    public SceneObject? inputBlocker;

    [RunState] public bool isStoragePermissionGiven;

    /// <summary>Never set.</summary>
    [RunState] public Routine? permissionStep;

    protected override void OnEnable()
    {
        VYXGalleryManager.Callbacks.onError.Add(OnErrorReceived);
        VYXGalleryManager.Instance.registerCallback();
    }

    protected override void OnDisable()
    {
        VYXGalleryManager.Instance.unregisterCallback();
        VYXGalleryManager.Callbacks.onError.Remove(OnErrorReceived);
    }

    protected override void OnStart()
    {
        if (BothGranted())
        {
            isStoragePermissionGiven = true;
            inputBlocker?.SetActive(false);
            NoPermissionPopUp?.SetActive(false);
            GalleryUIManager.Instance?.InitGallery();
            return;
        }
        isStoragePermissionGiven = false;
        NoPermissionPopUp?.SetActive(true);
        inputBlocker?.SetActive(true);
    }

    static bool BothGranted() => Application.HasUserAuthorizedPermission(ReadStorage) && Application.HasUserAuthorizedPermission(WriteStorage);

    public void OnRetryClick()
    {
        if (okButton is not null) okButton.isOn = false;
        CancelInvoke(nameof(CheckForPermission));
        Invoke(nameof(CheckForPermission), 0.3f);
    }

    public void CheckForPermission()
    {
        Log.Error("OkButton");
        if (okButton is not null) okButton.isOn = false;
        if (BothGranted())
        {
            isStoragePermissionGiven = true;
            Log.Error("PERMISSIONS GRANTED");
            if (NoPermissionPopUp is { ActiveSelf: true })
            {
                NoPermissionPopUp.SetActive(false);
                inputBlocker?.SetActive(false);
            }
            GalleryUIManager.Instance?.InitGallery();
            return;
        }
        Log.Error("User Have Denied the storage permission");
        isStoragePermissionGiven = false;
        if (NoPermissionPopUp is null || NoPermissionPopUp.ActiveSelf) return;
        Log.Info("Show POP UP HERE!!!!!!");
        NoPermissionPopUp.SetActive(true);
    }

    public bool AllPermissionGranted() => Application.HasUserAuthorizedPermission(ReadStorage);

    public void OnErrorReceived(int index, string errorMessage)
    {
        if (index < 0) Log.Error("index is less than 0. INDEX: " + index);
        else if (string.IsNullOrEmpty(errorMessage)) Log.Error("The error message is empty or NIULL");
        else Log.Error("THE ERROR INDEX IS: " + index + "\nTHE ERROR IS: " + errorMessage);
    }

    /// <summary>A step that waits 1 s; the permission is not used.</summary>
    public IEnumerator AskPermissionWithDelay(string permission)
    {
        yield return Wait.Seconds(1);
    }
}
