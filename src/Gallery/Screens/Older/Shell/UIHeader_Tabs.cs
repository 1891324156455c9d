using Vyx.Engine;
using VYXSDK;

namespace GalleryApp;

/// <summary>
/// The older gallery's header: the all-files and folder tabs (whose own handlers do nothing; the scene binds the
/// tabs to the shell), the delete button that opens the delete popup, the camera button and, inside a folder, the
/// folder's title in place of the buttons.
/// </summary>
public sealed class UIHeader_Tabs : Component
{
    public VYXUIButton? allFileButton;
    public SceneObject? buttonHolder;
    public VYXUIButton? collectionButton;
    public VYXUITertiaryButton? deleteButton, cameraButton;
    public Image? deleteButtonIconRef;
    public List<SceneObject> hudButtons = [];
    public List<Image> buttonBgList = [];
    public List<Label> buttonTextList = [];
    public Label? titleText;

    protected override void OnStart()
    {
        if (deleteButton is not null) deleteButton.interactable = false;
    }

    public void OnDeleteButton(bool isTrue)
    {
        if (!isTrue) return;
        if (deleteButton is not null) deleteButton.isOn = false;
        if (GalleryUIManager.Instance is not { } shell) return;
        shell.currentPopUpType = GalleryUIManager.PopUpWindowsEnum.Delete;
        shell.ShowDeletePopUp();
    }

    public void OnCameraButton(bool isTrue)
    {
        if (isTrue && cameraButton is not null) cameraButton.isOn = false;
    }

    public void OnAllFileButton(bool isTrue) { }

    public void OnCollectionButton(bool isTrue) { }

    /// <summary>Inside a folder the buttons give way to <paramref name="hudTitle"/>; in the folder list they come back.</summary>
    public void ToggleHUDState(string? hudTitle)
    {
        switch (GalleryUIManager.Instance?.currentWindow)
        {
            case GalleryUIManager.WindowsEnum.MediaInCollection:
                foreach (var b in hudButtons) b.SetActive(false);
                if (titleText is not null)
                {
                    titleText.SceneObject.SetActive(true);
                    titleText.Text = hudTitle ?? "";
                }
                break;
            case GalleryUIManager.WindowsEnum.Collection:
                foreach (var b in hudButtons) b.SetActive(true);
                titleText?.SceneObject.SetActive(false);
                break;
        }
    }
}

/// <summary>Small look handlers the header's buttons are bound to.</summary>
public sealed class SelectionStateForHeader : Component
{
    public void SetButtonEnabledStateTrue(SceneObject button)
    {
        if (button.GetComponent<Image>() is { } image) image.Enabled = true;
    }

    public void SetButtonTextColorToWhite(Label text) => text.Color = new Color(1, 1, 1, 1);
}
