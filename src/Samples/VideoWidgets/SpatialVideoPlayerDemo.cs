using Vyx.Engine;
using Vyx.Gallery;

namespace Vyx.Samples.VideoWidgets;

/// <summary>
/// The spatial video widget's sample: plays its clips in turn, the first after the last, without end; its buttons reset
/// the widget's selections, show the full-size player and quit.
/// </summary>
public sealed class SpatialVideoPlayerDemo : Component
{
    public VYXSpatialVideoPlayer? videoPlayer;
    public SceneObject? videoPlayer_MaxPlayer;
    public List<string> clips = [];
    [RunState] public int currentVideoIndex = -1;

    readonly Action<VideoPlayer> ended;

    public SpatialVideoPlayerDemo() => ended = _ => LoadNextVideoAndPlay();

    protected override void OnStart()
    {
        if (videoPlayer) videoPlayer!.OnVideoEnded += ended;
        LoadNextVideoAndPlay();
    }

    protected override void OnDestroy()
    {
        if (videoPlayer is not null) videoPlayer.OnVideoEnded -= ended;
    }

    public void Next() => videoPlayer?.Next();

    public void Previous() => videoPlayer?.Previous();

    public void OpenMaxPlayer() => videoPlayer_MaxPlayer?.SetActive(true);

    public void Exit() => Application.Quit();

    internal void LoadNextVideoAndPlay()
    {
        if (!videoPlayer) return;
        var next = currentVideoIndex + 1;
        if (next >= clips.Count) next = 0;
        currentVideoIndex = next;
        // With no clips there is nothing at index 0: the widget is left as it is.
        if (next < clips.Count) videoPlayer!.SetAndPlayMediaItem(clips[next]);
    }
}
