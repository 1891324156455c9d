/*
 * Writes one media record as plain text on a label and offers to close the panel or delete the
 * record. ShowDetails has to run first, because the delete button acts on the record it last kept
 * in mediaDataRef.
 */
using System.Globalization;
using System.Text;
using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;

namespace GalleryApp;

/// <summary>A text panel with every field of one media record, shown literally; a place's coordinates only when it has one.</summary>
public sealed class MediaDetailsWindow : Component
{
    public Label? details;
    [RunState] public MediaData? mediaDataRef;

    public void ShowDetails(MediaData mediaData)
    {
        mediaDataRef = mediaData;
        SceneObject.SetActive(true);
        // Without a label the panel is still open and the record kept, so the delete button works.
        if (details is null) return;
        // The invariant culture keeps numbers alike on every device: a latitude of 48.5 is not
        // written 48,5.
        var c = CultureInfo.InvariantCulture;
        var text = new StringBuilder()
            .Append("uniqueId : ").Append(mediaData.uniqueId.ToString(c)).Append('\n')
            .Append("path : ").Append(mediaData.path).Append('\n')
            .Append("name : ").Append(mediaData.name).Append('\n')
            .Append("size : ").Append(mediaData.width.ToString(c)).Append('X').Append(mediaData.height.ToString(c)).Append('\n')
            .Append("time : ").Append(mediaData.time.ToString(c)).Append('\n')
            .Append("extention : ").Append(mediaData.extention).Append('\n')
            .Append("size : ").Append(mediaData.size.ToString(c)).Append('\n')
            .Append("duration : ").Append(mediaData.duration.ToString(c)).Append('\n')
            .Append("thumbnail path : ").Append(mediaData.thumbnailPath).Append('\n');
        if (mediaData.loacationModel is { } place)
            text.Append("latitude : ").Append(place.latitude.ToString(c)).Append('\n').Append("longitude : ").Append(place.longitude.ToString(c)).Append('\n');
        // Rich text is off before the text is set, so tags inside a file name or path show as
        // typed.
        details.RichText = false;
        details.Text = text.ToString();
    }

    public void OnCloseButton() => SceneObject.SetActive(false);

    public void TaskOnDeleteButton()
    {
        // This only sends the request; the panel closes without waiting for the answer.
        if (mediaDataRef is not null) VYXGalleryManager.Instance.deleteMedia(MediaIds.Text(mediaDataRef.uniqueId));
        SceneObject.SetActive(false);
    }
}
