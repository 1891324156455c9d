using VYXSDK;

namespace Vyx.Gallery;

// Deleting the medium of a tile: asked once, and the lists change only when the library confirms that id.
public sealed partial class GalleryCarousalViewMediator
{
    readonly CarouselDelete deletes = new();

    public void Delete(MediaData media, int index, Action<bool> answered)
    {
        var asked = carousalViewInstance;
        deletes.Ask(media, () =>
        {
            GalleryFetchService.Instance.RemoveMedia([media.uniqueId.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
            answered(true);
            // A busy library may answer after Back has left the carousel, or once another has opened: the grid shown
            // then drops the medium itself, and no carousel is made again over it.
            if (!asked || asked != carousalViewInstance || shell is not { currentWindow: Constants.WindowsEnum.CarousalView }) return;
            var left = GalleryFetchService.Instance.ReceivedMediaCount;
            if (left == 0) shell.OnBackButtonPressed();
            else CreateCarousalView(Math.Min(index, left - 1));
        }, () =>
        {
            PopupClosed();
            answered(false);
        });
    }
}
