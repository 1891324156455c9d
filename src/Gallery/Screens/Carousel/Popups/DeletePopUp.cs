using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// Asks before deleting the tile's media. Yes asks the running gallery to delete exactly that medium, once,
/// and waits for the library's answer; the gallery changes its lists only on the confirmation. No, and the
/// gallery's back event, close the popup and clear the gallery's popup state.
/// </summary>
public sealed class DeletePopUp : Component
{
    public VYXUISecondaryButton? yesButton, noButton;
    public SceneObject? inputBlocker;

    [RunState] public MediaData? mediaData;

    /// <summary>Its position in the carousel.</summary>
    [RunState] public int currentIndexOfMedia;

    /// <summary>A delete was asked for and its answer has not come.</summary>
    [RunState] public bool waiting;

    ICarouselGallery? listening;

    protected override void OnEnable()
    {
        listening = CarouselGallery.Running;
        if (listening is not null) listening.BackPressed += OnNoButton;
    }

    protected override void OnDisable()
    {
        if (listening is not null) listening.BackPressed -= OnNoButton;
        listening = null;
    }

    public void GetSelectedFileData(MediaData data, int index)
    {
        mediaData = data;
        currentIndexOfMedia = index;
        waiting = false;
    }

    public void OnDeleteConfirmation()
    {
        if (yesButton is not null) yesButton.isOn = false;
        if (waiting || mediaData is null || CarouselGallery.Running is not { } gallery) return;
        waiting = true;
        gallery.Delete(mediaData, currentIndexOfMedia, Answered);
    }

    void Answered(bool deleted)
    {
        waiting = false;
        Close();
    }

    /// <summary>Nothing while a delete waits for its answer: the answer closes the popup.</summary>
    public void OnNoButton()
    {
        if (noButton is not null) noButton.isOn = false;
        if (!waiting) Close();
    }

    void Close()
    {
        inputBlocker?.SetActive(false);
        if (!this) return;
        SceneObject.SetActive(false);
        CarouselGallery.Running?.PopupClosed();
        GetComponentInParent<QuadCell>(true)?.OnUpdate();
    }
}
