/*
 * Turns presses on the gallery's top bar into calls on the shell, and shows or hides the bar's
 * parts to match the shell's window. ToggleHUDState reads that window from GalleryMediator, so
 * currentWindow must be set before the call; the argument carries only the title. A tab press
 * locks the tabs first and then asks the mediator to load. The unlock and the camera start run
 * later through Invoke, and a repeated press replaces the pending call.
 */
using Vyx.Engine;
using VYXSDK;
using VYXSDK.AppService;

namespace Vyx.Gallery;

/// <summary>
/// The bar along the top: two tabs (all media, folders) that lock for a second after a press, the title of
/// an open folder, the camera button that starts the camera app, the about group, and the panorama swap.
/// </summary>
public sealed class MainWindowHUD : Component
{
    public const string CameraPackage = "com.corvane.camera";

    public VYXUITertiaryButton? allFileButton;
    public CanvasGroup? buttonHolder;
    public VYXUITertiaryButton? collectionButton, deleteButton, cameraButton;
    public CanvasGroup? group;
    public SceneObject? aboutGroup;
    [RunState] public List<SceneObject> hudButtons = [];
    [RunState] public List<Image> buttonBgList = [];
    [RunState] public List<Label> buttonTextList = [];
    public Label? titleText;
    public VYXUITertiaryButton? mAllFiles, mCollections;
    public SceneObject? new_AllfilesButton, new_CollectionsButton;
    public SceneObject? FilesPanel, PanoromicObj;

    protected override void OnStart()
    {
        if (deleteButton) deleteButton!.interactable = false;
    }

    /// <summary>Shows the bar for the shell's window: tabs at the top level, the folder's <paramref name="title"/> inside one.</summary>
    public void ToggleHUDState(string? title)
    {
        // With no mediator the value is null, no case matches and the bar stays as it was.
        switch (GalleryMediator.Existing?.currentWindow)
        {
            case Constants.WindowsEnum.AllFiles:
                aboutGroup?.SetActive(true);
                break;
            case Constants.WindowsEnum.Collection:
                titleText?.SceneObject.SetActive(false);
                if (group) group!.Alpha = 1;
                aboutGroup?.SetActive(true);
                new_AllfilesButton?.SetActive(true);
                new_CollectionsButton?.SetActive(true);
                Tabs(true);
                break;
            case Constants.WindowsEnum.MediaInCollection:
                if (group) group!.Alpha = 0;
                aboutGroup?.SetActive(false);
                new_AllfilesButton?.SetActive(false);
                new_CollectionsButton?.SetActive(false);
                Tabs(false);
                if (titleText)
                {
                    titleText!.SceneObject.SetActive(true);
                    // A null title is written as empty text, so the name of the folder opened
                    // before does not stay on the bar.
                    titleText.Text = title ?? "";
                }
                break;
        }
    }

    /// <summary>
    /// Switches both tabs together, skipping one that is not set, so a layout with a single tab
    /// still works.
    /// </summary>
    void Tabs(bool on)
    {
        foreach (var tab in new[] { mAllFiles, mCollections })
        {
            if (!tab) continue;
            tab!.interactable = on;
            tab.Enabled = on;
        }
    }

    public void OnAllFileButton(bool on)
    {
        // A call with false ends here, before the lock and the load. PermissionMediator also calls
        // this method with true once access is granted, so it runs without a press too.
        if (!on) return;
        DisableToggleTabForFewSeconds();
        GalleryMediator.Existing?.OnAllFilesClicked();
    }

    public void OnCollectionButton(bool on)
    {
        if (!on) return;
        DisableToggleTabForFewSeconds();
        GalleryMediator.Existing?.OnCollectionsClicked();
    }

    public void OnCameraButton(bool on)
    {
        if (!on) return;
        // Clears the toggle at once so that the camera button does not stay selected.
        if (cameraButton) cameraButton!.isOn = false;
        // Dropping the pending start makes quick presses open the camera once: presses at 0 and
        // 0.1 s give one start at 0.3 s.
        CancelInvoke(nameof(StartCamera));
        Invoke(nameof(StartCamera), 0.2f);
    }

    public void StartCamera()
    {
        if (VYXPackageManager.Instance is not { } packages)
        {
            Log.Error("Package manager null");
            return;
        }
        if (packages.IsAppInstalled(CameraPackage)) packages.StartApplication(CameraPackage);
        else Log.Error("App Not installed");
    }

    public void OnDeleteButton(bool on)
    {
        if (on && deleteButton) deleteButton!.isOn = false;
    }

    /// <summary>The tabs take no pointer hits for 1 s.</summary>
    public void DisableToggleTabForFewSeconds()
    {
        if (buttonHolder) buttonHolder!.BlocksRaycasts = false;
        // Restarts the wait, so the latest call decides the unlock: calls at 0 and 0.6 s free the
        // tabs at 1.6 s, not at 1 s.
        CancelInvoke(nameof(EnableTabButtonInteraction));
        Invoke(nameof(EnableTabButtonInteraction), 1f);
    }

    public void EnableTabButtonInteraction()
    {
        if (buttonHolder) buttonHolder!.BlocksRaycasts = true;
    }

    public void OnPanoramicClicked()
    {
        FilesPanel?.SetActive(false);
        PanoromicObj?.SetActive(true);
    }

    public void OnClosePanoramicClicked()
    {
        FilesPanel?.SetActive(true);
        PanoromicObj?.SetActive(false);
    }
}
