/*
 * Passes what the tiles ask on to the shell, the collection view and the mediator's own state.
 * Opening and closing a popup changes the mediator's flag and the shell's visible popup together,
 * so both sides agree.
 */
using Vyx.Engine;

namespace Vyx.Gallery;

// What the tiles of the open carousel ask of the current gallery.
public sealed partial class GalleryCarousalViewMediator
{
    public bool PopupInCoverFlow => popupInCoverFlow;

    public void PopupOpened(Constants.PopUpWindowsEnum popup)
    {
        popupInCoverFlow = true;
        if (shell is not null) shell.currentVisiblePopup = popup;
    }

    public void PopupClosed()
    {
        popupInCoverFlow = false;
        if (shell is not null) shell.currentVisiblePopup = Constants.PopUpWindowsEnum.None;
    }

    /// <summary>
    /// With no shell set, adding does nothing, and the handler is not attached later.
    /// </summary>
    event Action ICarouselGallery.BackPressed
    {
        add { if (shell is not null) shell.onControllerBackButtonPressed += value; }
        remove { if (shell is not null) shell.onControllerBackButtonPressed -= value; }
    }

    public void Back() => shell?.OnBackButtonPressed();

    public void Step(bool isLeftSwipe) => LeftSwipeForPreview(isLeftSwipe);

    event Action ICarouselGallery.Exiting
    {
        add => onCoverFlowExit += value;
        remove => onCoverFlowExit -= value;
    }

    public void AddPlayer(SceneObject player)
    {
        // One entry per player, so a single RemovePlayer takes it out of the volume and pause
        // loops.
        if (!mediaplayers.Contains(player)) mediaplayers.Add(player);
    }

    public void RemovePlayer(SceneObject player) => mediaplayers.Remove(player);
}
