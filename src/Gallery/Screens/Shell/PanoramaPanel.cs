using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// The panel the bar's panorama button swaps in for the grids: the wide pictures (at least twice as wide as high)
/// among the media shown, one at a time, whole and at their own shape across the panel, with the previous and next
/// buttons and a count; a note when there are none. It looks again each time it opens. Main thread only.
/// </summary>
public sealed class PanoramaPanel : Component
{
    public RawImage? picture;
    public Label? title, counter;
    public SceneObject? previous, next, empty;

    [RunState] readonly List<MediaData> wide = [];
    [RunState] int shown;

    /// <summary>The wide pictures found when the panel last opened, newest first.</summary>
    public IReadOnlyList<MediaData> Wide => wide;

    public int Shown => shown;

    public static bool IsWide(MediaData media) =>
        media.height > 0 && media.width >= 2 * media.height && MediaDataHelper.CheckMediaFormat(media) == Constants.MediaType.image;

    protected override void OnEnable()
    {
        wide.Clear();
        var fetch = GalleryFetchService.Instance;
        for (var i = 0; i < fetch.ReceivedMediaCount; i++)
            if (fetch.ReceivedMediaAt(i) is { } media && IsWide(media)) wide.Add(media);
        Show(0);
    }

    /// <summary>A closed panel holds no picture: it looks again when it opens.</summary>
    protected override void OnDisable()
    {
        if (ImageLoadService.Initialised) ImageLoadService.Instance.Release(picture);
    }

    protected override void OnDestroy()
    {
        if (ImageLoadService.Initialised) ImageLoadService.Instance.Release(picture);
    }

    public void Previous() => Show(shown - 1);

    public void Next() => Show(shown + 1);

    void Show(int index)
    {
        var any = wide.Count > 0;
        empty?.SetActive(!any);
        picture?.SceneObject.SetActive(any);
        title?.SceneObject.SetActive(any);
        counter?.SceneObject.SetActive(any);
        previous?.SetActive(any && index > 0);
        next?.SetActive(any && index < wide.Count - 1);
        if (!any) return;
        shown = Math.Clamp(index, 0, wide.Count - 1);
        var media = wide[shown];
        if (title is not null) title.Text = media.name ?? "";
        if (counter is not null) counter.Text = $"{shown + 1} of {wide.Count}";
        if (picture is null) return;
        ImageLoadService.Instance.Release(picture);
        var options = new ExtraImageDataParameters { setAspectRatio = true, width = media.width, height = media.height };
        ImageLoadService.Instance.Queue_LoadImage(picture, media, options, Constants.MediaTypePreference.thumbnail, false);
    }
}
