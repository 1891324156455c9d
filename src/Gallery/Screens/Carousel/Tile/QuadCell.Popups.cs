namespace Vyx.Gallery;

// The details and delete popups on the tile: opening tells the gallery, blocks the tile and pauses its video.
public sealed partial class QuadCell
{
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
        OnUpdate();
    }

    public void OnDeleteButton(bool isTrue)
    {
        if (!isTrue || cellData?.mediaData is not { } media) return;
        if (deleteButton is not null) deleteButton.isOn = false;
        CarouselGallery.Running?.PopupOpened(Constants.PopUpWindowsEnum.Delete);
        inputBlocker?.SetActive(true);
        deletePopUp?.SetActive(true);
        deletePopUp?.GetComponent<DeletePopUp>()?.GetSelectedFileData(media, index);
        OnUpdate();
    }
}
