using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// Hears every back key as a global listener of the input manager: with a popup over the carousel it only
/// clears the popup state and tells the popup, which closes itself; otherwise it presses the back button.
/// </summary>
public sealed class GalleryInputMediator : Singleton<GalleryInputMediator>, IBackHandler
{
    /// <summary>Raised when the back key closes a popup.</summary>
    [RunState] public Action? onControllerBackButtonPressed;

    [RunState] bool listening;

    protected override void OnStart()
    {
        if (VYXInputManager.Instance is { } input)
        {
            input.AddGlobalListener(SceneObject);
            listening = true;
        }
    }

    protected override void OnDestroy()
    {
        if (listening) VYXInputManager.Instance?.RemoveGlobalListener(SceneObject);
    }

    public void OnBackAction()
    {
        if (GalleryMediator.Existing is not { } shell) return;
        if (shell.currentVisiblePopup == Constants.PopUpWindowsEnum.None)
        {
            shell.backButtonRef?.OnBackButtonPressed();
            return;
        }
        shell.currentVisiblePopup = Constants.PopUpWindowsEnum.None;
        onControllerBackButtonPressed?.Invoke();
    }
}
