using Vyx.Engine;
using Vyx.Gallery;
using Vyx.Samples.Common;
using VYXSDK;

namespace Vyx.Samples.VideoWidgets;

/// <summary>
/// The native video widget over the first sample clip: the big play button opens it, the bar plays, pauses, seeks and
/// sets the volume. Below the player: the demo's buttons; beside it, what the widget is playing.
/// </summary>
public static class NativeVideoWidgetScene
{
    public const string Name = "native-video-widget";

    static float S => VYXToolkitTheme.Step;
    static float M => SamplePage.Margin;

    public static void Register(SceneCatalog catalog) =>
        catalog.Add(Name, Build, "the native video widget over a sample clip, with the demo's playlist buttons");

    public static void Build()
    {
        var page = SamplePage.Create("Native video widget", "Press play on the picture; the bar below it plays, pauses, seeks and sets the volume");
        page.SceneObject.AddComponent<MediaServices.MainThreadQueue>();
        page.SceneObject.AddComponent<SeekValues>();
        var clips = VideoWidgetSettings.ClipList();

        var frame = ThemedTemplates.Place(page, "Full-size player", M, SamplePage.Top, CarouselLook.TileWidth, CarouselLook.TileHeight);
        ThemedTemplates.Plate(frame, CarouselLook.Mat, VYXToolkitTheme.RadiusControl).RaycastTarget = false;
        var playerObject = ThemedTemplates.Fill(frame, "Native video player").SceneObject;
        var widget = NativeVideoControlsTemplate.Attach(playerObject);
        widget.isImage = false;
        widget.videoPath = clips.FirstOrDefault();
        var demo = page.SceneObject.AddComponent<NativeVideoPlayerDemo>();
        demo.videoPlayer = widget;
        demo.videoPlayer_MaxPlayer = frame.SceneObject;
        page.SceneObject.AddComponent<_Test>();

        void Close()
        {
            if (widget.IsPlaying()) widget.TogglePlayPause();
            frame.SceneObject.SetActive(false);
        }
        DemoButtons.Row(page, SamplePage.Top + CarouselLook.TileHeight + 3 * S, SamplePage.Width - 2 * M, demo.Previous, demo.Next, Close, demo.OpenMaxPlayer, demo.Exit);

        var x = M + CarouselLook.TileWidth + 3 * S;
        var about = SamplePage.Result(page, "Playing", x, SamplePage.Top, SamplePage.Width - M - x, CarouselLook.TileHeight);
        var hook = page.SceneObject.AddComponent<SampleHook>();
        // The package player is made for the widget as a carousel makes it for its centre tile.
        hook.Started = widget.CreateMediaPlayer;
        hook.EachFrame = () => about.Text = widget.videoPath is null
            ? "No clip. Set " + VideoWidgetSettings.Clips + " or put videos in the sample-video folder."
            : Path.GetFileName(widget.videoPath) + "\n" + (widget.IsPlaying() ? "Playing" : "Paused");
    }
}
