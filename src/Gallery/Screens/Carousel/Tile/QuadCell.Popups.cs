namespace Vyx.Gallery;

// The details and delete popups on the tile: opening tells the gallery, blocks the tile and pauses its video, and the
// photo's controls stay as they are until it closes.
public sealed partial class QuadCell
{
    bool PopupShown => detailsPopUp is { ActiveSelf: true } || deletePopUp is { ActiveSelf: true };

    /// <summary>A popup opened on this tile and its closing has not been seen by <see cref="OnUpdate"/> yet.</summary>
    bool heldByPopup;

    public void OnShowDetailButton(bool isTrue)
    {
        if (!isTrue || cellData?.mediaData is not { } media) return;
        if (showDetailsButton is not null) showDetailsButton.isOn = false;
        CarouselGallery.Running?.PopupOpened(Constants.PopUpWindowsEnum.Details);
        infoTooltip?.SetActive(false);
        inputBlocker?.SetActive(true);
        detailsPopUp?.SetActive(true);
        detailsPopUp?.GetComponent<DetailsPopUpManager>()?.SetDetails(media);
        detailsButtonAnimator?.SetTrigger("Appear");
        HoldForPopup();
    }

    public void OnDeleteButton(bool isTrue)
    {
        if (!isTrue || cellData?.mediaData is not { } media) return;
        if (deleteButton is not null) deleteButton.isOn = false;
        CarouselGallery.Running?.PopupOpened(Constants.PopUpWindowsEnum.Delete);
        inputBlocker?.SetActive(true);
        deletePopUp?.SetActive(true);
        deletePopUp?.GetComponent<DeletePopUp>()?.GetSelectedFileData(media, index);
        HoldForPopup();
    }

    void HoldForPopup()
    {
        StopHideSteps();
        heldByPopup = true;
        OnUpdate();
    }

    /// <summary>The popup closed: a photo's shown controls hide 3 s from now, unless the pointer comes to rest on one.</summary>
    void ReleasedByPopup()
    {
        if (!heldByPopup) return;
        heldByPopup = false;
        if (isImage && new_BackButton is { ActiveSelf: true }) RestartAutoHide();
    }
}
