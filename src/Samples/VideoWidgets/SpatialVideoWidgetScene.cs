using Vyx.Engine;
using Vyx.Gallery;
using Vyx.Samples.Common;
using VYXSDK;

namespace Vyx.Samples.VideoWidgets;

/// <summary>
/// The spatial video widget: the player on the left plays the sample clips in turn, without end, and the list on the
/// right plays any video of the sample-video folder instead. Below the player: the demo's buttons.
/// </summary>
public static class SpatialVideoWidgetScene
{
    public const string Name = "spatial-video-widget";
    public const float PlayerWidth = 800, PlayerHeight = 450;

    static float S => VYXToolkitTheme.Step;
    static float M => SamplePage.Margin;

    public static void Register(SceneCatalog catalog) =>
        catalog.Add(Name, Build, "the spatial video widget playing the sample clips in turn, with the sample-video folder's list");

    public static void Build()
    {
        var page = SamplePage.Create("Spatial video widget", "The clips play in turn; choose a sample video on the right to play it instead");
        var player = SpatialVideoPlayerTemplate.Create(ThemedTemplates.Place(page, "Spatial video player", M, SamplePage.Top, PlayerWidth, PlayerHeight));
        var demo = page.SceneObject.AddComponent<SpatialVideoPlayerDemo>();
        demo.videoPlayer = player;
        demo.videoPlayer_MaxPlayer = player.MaxPlayer;
        demo.clips = VideoWidgetSettings.ClipList();
        DemoButtons.Row(page, SamplePage.Top + PlayerHeight + 2 * S, SamplePage.Width - 2 * M, demo.Previous, demo.Next, player.OnCloseClick, demo.OpenMaxPlayer, demo.Exit);
        Loader(page, player);
    }

    /// <summary>One entry of the list: a tertiary button with a video icon and the file's name.</summary>
    static VYXDemoSpacialMediaItem Entry(Transform container, float width)
    {
        var r = ThemedTemplates.Place(container, "Entry", 0, 0, width, VYXToolkitTheme.ControlHeight);
        var entry = r.SceneObject.AddComponent<VYXDemoSpacialMediaItem>();
        entry.button = CarouselLook.IconButton<VYXUITertiaryButton>(r, Icons.Video, "");
        entry.title = r.SceneObject.GetComponentInChildren<Label>();
        if (entry.title is not null) entry.title.RichText = false;
        return entry;
    }

    /// <summary>The sample-video folder's list, one entry a video, beside the player.</summary>
    static void Loader(RectTransform page, VYXSpatialVideoPlayer player)
    {
        var x = M + PlayerWidth + 3 * S;
        var width = SamplePage.Width - M - x;
        SamplePage.Caption(page, "Sample videos", x, SamplePage.Top, width);
        var list = SamplePage.Card(page, "Sample videos", x, SamplePage.Top + 28, width, PlayerHeight - 28);
        // More files than the card holds scroll inside it rather than run over the buttons below.
        var entries = SamplePage.ScrollingList(list, "Sample list", S, S, width - 2 * S, PlayerHeight - 28 - 2 * S);
        var entryWidth = width - 2 * S;
        VYXDemoSpatialLocalFileLoader.Attach(list, entries, player, container => Entry(container, entryWidth));
        var empty = SamplePage.Text(list, "Empty", 2 * S, 2 * S, width - 4 * S, 120,
            "No videos yet. Put some in " + SampleVideosFolder.Of(Application.PersistentDataPath), secondary: true);
        empty.SceneObject.SetActive(false);
        var shown = list.SceneObject.AddComponent<ShownWhenEmpty>();
        (shown.entries, shown.notice) = (entries, empty.SceneObject);
    }
}
