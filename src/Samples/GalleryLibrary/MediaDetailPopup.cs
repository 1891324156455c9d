/*
 * Shows one media record's fields in a popup and can ask the library to delete it. ShowDetails
 * keeps the record, which TaskOnDeleteButton needs later for its id.
 */
using Vyx.Engine;
using VYXSDK;

namespace GallerySampleApp;

/// <summary>A media's details, with a button that deletes it.</summary>
public sealed class MediaDetailPopup : Component
{
    public Label? details;
    [RunState] public MediaData? mediaDataRef;

    public void ShowDetails(MediaData media)
    {
        mediaDataRef = media;
        SceneObject.SetActive(true);
        var place = media.loacationModel;
        // A media without a place shows the three place lines empty.
        var text = "uniqueId : " + media.uniqueId + "\n" + "path : " + media.path + "\n" + "name : " + media.name + "\n"
            + "size : " + media.width + "X" + media.height + "\n" + "time : " + media.time + "\n" + "extention : " + media.extention + "\n"
            + "size : " + media.size + "\n" + "duration : " + media.duration + "\n" + "thumbnail path : " + media.thumbnailPath + "\n"
            + "latitude : " + (place is null ? "" : place.latitude) + "\n" + "longitude : " + (place is null ? "" : place.longitude) + "\n"
            + "addressText : " + (place?.addressText ?? "") + "\n";
        if (details) details!.Text = text;
    }

    public void TaskOnDeleteButton()
    {
        // With no record kept, the button only closes the popup. The request takes the id as IdOf
        // writes it, and the popup closes without waiting for the answer; a listening screen drops
        // the record in its Deleted handler.
        if (mediaDataRef is not null) VYXGalleryManager.Instance.deleteMedia(ImageUI.IdOf(mediaDataRef));
        SceneObject.SetActive(false);
    }

    public void TaskOnCloseButton() => SceneObject.SetActive(false);
}
