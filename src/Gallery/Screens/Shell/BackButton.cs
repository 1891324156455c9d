using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// The back button's state machine, shared by the on-screen back buttons and the controller's back key:
/// a folder returns to the folder list, the carousel to the window it was opened from, an about page to
/// the page below it. Elsewhere back does nothing. Main thread.
/// </summary>
public sealed class BackButton : Component
{
    [RunState] public VYXUISecondaryButton? backButton;

    protected override void OnStart() => backButton = GetComponent<VYXUISecondaryButton>();

    public void OnBackButtonPressed()
    {
        if (backButton) backButton!.isOn = false;
        if (GalleryMediator.Existing is not { } shell) return;
        switch (shell.currentWindow)
        {
            case Constants.WindowsEnum.MediaInCollection:
                shell.OnCollectionsClicked();
                shell.HUD?.ToggleHUDState(null);
                break;
            case Constants.WindowsEnum.CarousalView:
                LeaveCarousel(shell);
                break;
            case Constants.WindowsEnum.AboutPage: shell.aboutPage?.CloseAboutPage(); break;
            case Constants.WindowsEnum.TnCPage: shell.aboutPage?.CloseTnCPage(); break;
            case Constants.WindowsEnum.PrivacyPolicyPage: shell.aboutPage?.ClosePrivacyPolicyPage(); break;
            case Constants.WindowsEnum.LicensePage: shell.aboutPage?.CloseLicensePage(); break;
        }
    }

    static void LeaveCarousel(GalleryMediator shell)
    {
        GalleryCarousalViewMediator.EnableCursor();
        var carousel = GalleryCarousalViewMediator.Instance;
        if (GalleryCarousalViewMediator.isNativeMediaPlayerPlaying) carousel?.PauseEveryNativeVideoPlayerIfPlaying();
        carousel?.OnCoverFlowExit();
        switch (shell.previousWindow)
        {
            case Constants.WindowsEnum.MediaInCollection: shell.OnCollection_ItemClicked(null); break;
            case Constants.WindowsEnum.AllFiles: shell.OnAllFilesClicked(); break;
        }
    }

    /// <summary>Runs the state machine once, 0.1 s from now.</summary>
    public void DelayedBackButtonPress()
    {
        CancelInvoke(nameof(OnBackButtonPressed));
        Invoke(nameof(OnBackButtonPressed), 0.1f);
    }

    /// <summary>The carousel's own back button: a popup closes first.</summary>
    public void CarousalView_OnBackButtonPressed()
    {
        if (backButton) backButton!.isOn = false;
        GalleryInputMediator.Instance?.OnBackAction();
    }
}
