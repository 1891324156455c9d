using Vyx.Engine;
using Vyx.Gallery;

namespace Vyx.Samples.VideoWidgets;

/// <summary>The native video widget's sample: its buttons step the widget's playlist, show the full-size player and quit.</summary>
public sealed class NativeVideoPlayerDemo : Component
{
    public VYXNativeVideoPlayer? videoPlayer;
    public SceneObject? videoPlayer_MaxPlayer;

    public void Next() => videoPlayer?.Next();

    public void Previous() => videoPlayer?.Previous();

    public void OpenMaxPlayer() => videoPlayer_MaxPlayer?.SetActive(true);

    public void Exit() => Application.Quit();
}
