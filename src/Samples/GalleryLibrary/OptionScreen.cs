/*
 * Turns the library's logging on when the menu starts, hides the menu on either button, and quits
 * the app when Escape goes down.
 */
using Vyx.Engine;
using VYXSDK;

namespace GallerySampleApp;

/// <summary>The gallery library sample's menu.</summary>
public sealed class OptionScreen : Component
{
    protected override void OnStart() => VYXGalleryManager.Instance.setLogEnable(true);

    public void TaskOnGalleryButton() => SceneObject.SetActive(false);

    public void TaskOnFolderButton() => SceneObject.SetActive(false);

    protected override void OnUpdate()
    {
        if (Input.GetKeyDown(Key.Escape)) Application.Quit();
    }
}
