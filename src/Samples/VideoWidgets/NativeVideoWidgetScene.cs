using Vyx.Engine;
using Vyx.Gallery;
using Vyx.Samples.Common;
using VYXSDK;

namespace Vyx.Samples.VideoWidgets;

/// <summary>
/// The native video widget over the first sample clip: the big play button opens it, the bar plays, pauses, seeks and
/// sets the volume. Beside it the native player's picture and the sample-video folder's list, an entry turned on playing
/// its file there; the demo's buttons below step through that list, close and open the widget's player, and quit.
/// </summary>
public static class NativeVideoWidgetScene
{
    public const string Name = "native-video-widget";

    static float S => VYXToolkitTheme.Step;
    static float M => SamplePage.Margin;

    public static void Register(SceneCatalog catalog) =>
        catalog.Add(Name, Build, "the native video widget over a sample clip, with the demo's playlist buttons");

    /// <summary>Beside the widget: the native player's own picture and the sample-video folder's list, whose entries it plays;
    /// the demo's Next and Previous step through what the list added. Answers the picture.</summary>
    static RawImage NativeList(RectTransform page, VYXNativeVideoPlayer widget, float x, float width)
    {
        const float pictureHeight = 200;
        SamplePage.Caption(page, "Native player", x, SamplePage.Top, width);
        var area = SamplePage.Card(page, "Native picture", x, SamplePage.Top + 28, width, pictureHeight);
        var picture = ThemedTemplates.Fill(area, "Picture").SceneObject.AddComponent<RawImage>();
        picture.RaycastTarget = false;
        picture.Color = new Color(0, 0, 0, 0);
        picture.SceneObject.AddComponent<AspectRatioFitter>().Mode = AspectRatioFitter.AspectMode.FitInParent;
        var top = SamplePage.Top + 28 + pictureHeight + 2 * S;
        // More files than the space holds scroll inside it rather than run over the buttons below.
        var entries = SamplePage.ScrollingList(page, "Sample videos", x, top, width, CarouselLook.TileHeight + SamplePage.Top - top);
        var layout = entries.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = S;
        layout.ChildControlHeight = layout.ChildControlWidth = false;
        layout.ChildForceExpandHeight = layout.ChildForceExpandWidth = false;
        var loader = entries.SceneObject.AddComponent<VYXDemoNativeLocalFileLoader>();
        (loader.mediaPlayer, loader.maxVideo, loader.container) = (widget.GetComponent<MediaServices.MediaPlayer>(), picture, entries);
        loader.mediaItemTemplate = container => Entry(container, width);
        return picture;
    }

    /// <summary>One entry of the native list: a secondary button with a video icon and the file's name.</summary>
    static VYXDemoNativeMediaItem Entry(Transform container, float width)
    {
        var r = ThemedTemplates.Place(container, "Native entry", 0, 0, width, VYXToolkitTheme.ControlHeight);
        var entry = r.SceneObject.AddComponent<VYXDemoNativeMediaItem>();
        entry.button = CarouselLook.IconButton<VYXUISecondaryButton>(r, Icons.Video, "");
        entry.title = r.SceneObject.GetComponentInChildren<Label>();
        if (entry.title is not null) entry.title.RichText = false;
        return entry;
    }

    public static void Build()
    {
        var page = SamplePage.Create("Native video widget", "Press play on the picture; the bar below it plays, pauses, seeks and sets the volume");
        page.SceneObject.AddComponent<MediaServices.MainThreadQueue>();
        page.SceneObject.AddComponent<SeekValues>();
        var clips = VideoWidgetSettings.ClipList();

        var frame = ThemedTemplates.Place(page, "Full-size player", M, SamplePage.Top, CarouselLook.TileWidth, CarouselLook.TileHeight);
        ThemedTemplates.Plate(frame, CarouselLook.Mat, VYXToolkitTheme.RadiusControl).RaycastTarget = false;
        var playerObject = ThemedTemplates.Fill(frame, "Native video player").SceneObject;
        var widget = NativeVideoControlsTemplate.Attach<PackageVideoPlayer>(playerObject, closable: true);
        widget.isImage = false;
        // The widget's own list: on the package path the last address is the one it plays.
        widget.videoURL = clips.Take(1).ToList();
        var demo = page.SceneObject.AddComponent<NativeVideoPlayerDemo>();
        demo.videoPlayer = widget;
        demo.videoPlayer_MaxPlayer = widget.MaxPlayer;
        page.SceneObject.AddComponent<_Test>();

        DemoButtons.Row(page, SamplePage.Top + CarouselLook.TileHeight + 3 * S, SamplePage.Width - 2 * M, demo.Previous, demo.Next, widget.OnCloseClick, demo.OpenMaxPlayer, demo.Exit);

        var x = M + CarouselLook.TileWidth + 3 * S;
        var width = SamplePage.Width - M - x;
        var picture = NativeList(page, widget, x, width);
        var playing = SamplePage.Text(page, "Playing", M, SamplePage.Top + CarouselLook.TileHeight + 4 * S + VYXToolkitTheme.ControlHeight, SamplePage.Width - 2 * M, 28, "",
            secondary: true);
        var hook = page.SceneObject.AddComponent<SampleHook>();
        hook.Started = () =>
        {
            // The package player is made for the widget as a carousel makes it for its centre tile; that also sets up the native player,
            // whose own picture goes beside it.
            widget.CreateMediaPlayer();
            if (MediaServices.MediaPlayerConstants.OnDevice && widget.mediaPlayer is { } native) native.PrepareVideoPlayerSurfaceOnRawImage(picture.SceneObject);
        };
        hook.EachFrame = () =>
        {
            // The native picture shows once the list gave the native player something to play.
            var native = widget.mediaPlayer;
            picture.Enabled = native?.nativePlayerManager is not null && native.Size() > 0;
            NativeDemoPicture.Show(picture, picture.Enabled ? native!.videoTexture?.Frames : null);
            // Once the list plays a file in the native player the widget's bar drives that player: its play, seek,
            // tracks and subtitles.
            if (widget.packagePlayerEnabled && native?.nativePlayerManager is not null && native.IsPlaying()) TakeOver(widget);
            playing.Text = Status(widget);
        };
    }

    /// <summary>
    /// The widget leaves the package path for the file the list already plays: its bar shows, not the big play icon of a
    /// video not yet started, and its play press pauses that file rather than opening it again from the start.
    /// </summary>
    static void TakeOver(VYXNativeVideoPlayer widget)
    {
        widget.DestoryMediaPlayer();
        widget.j_IsFirstTimePlay = true;
        widget.ShowPlayIconOnly(false);
        widget.ToggleControlButtons(false);
        widget.ShowHiddenControls();
    }

    static string Status(VYXNativeVideoPlayer widget)
    {
        if (!widget.packagePlayerEnabled)
            return "The bar drives the native player" + (widget.IsPlaying() ? " · playing" : " · paused");
        return widget.videoPath is null
            ? "No clip: set " + VideoWidgetSettings.Clips + " or put videos in the sample-video folder"
            : Path.GetFileName(widget.videoPath) + (widget.IsPlaying() ? " · playing" : " · paused");
    }
}
