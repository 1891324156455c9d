using System.Numerics;
using Vyx.Engine;
using VYXSDK;
using static Vyx.Gallery.CarouselLook;

namespace Vyx.Gallery;

/// <summary>
/// The spatial video widget and its demo loader, which no gallery screen reaches: on the left the player with
/// its bar, on the right a button for each video of the sample-video folder; choosing one plays it.
/// </summary>
public static class VideoPlayersScene
{
    public const string Name = "video-players";

    const float Width = 1200, Height = 560, UnitsPerPixel = 1.5f / 1280, PlayerWidth = 800;

    public static void Build()
    {
        SdkRoot.AddToScene();
        new SceneObject("Toolkit").AddComponent<VYXToolkitManager>().themesColorData = VYXThemeColorSet.Dark();
        var root = new SceneObject("Page") { Layer = Layers.UI };
        var page = root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        root.AddComponent<VYXCanvas>();
        root.AddComponent<GraphicRaycaster>();
        page.SizeDelta = new Vector2(Width, Height);
        page.LocalScale = new Vector3(UnitsPerPixel);
        page.Position = new Vector3(0, 0, 2.4f);
        ThemedTemplates.Plate(page, VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusPanel).RaycastTarget = false;

        var player = SpatialVideoPlayerTemplate.Create(ThemedTemplates.Place(page, "Spatial video player", 3 * S, 3 * S, PlayerWidth, Height - 6 * S));
        var list = ThemedTemplates.Place(page, "Sample videos", PlayerWidth + 6 * S, 3 * S, Width - PlayerWidth - 9 * S, Height - 6 * S);
        Text(ThemedTemplates.Place(list, "Title", 0, 0, list.SizeDelta.X, 40), "Sample videos", VYXToolkitTheme.TitleSize, VYXToolkitTheme.TextPrimary, semiBold: true);
        var entries = ThemedTemplates.Place(list, "Entries", 0, 56 + S, list.SizeDelta.X, list.SizeDelta.Y - 56 - S);
        VYXDemoSpatialLocalFileLoader.Attach(list, entries, player, Entry);
        var empty = Text(ThemedTemplates.Place(list, "Empty", 0, 56, list.SizeDelta.X, 120),
            "No videos yet. Put some in " + SampleVideosFolder.Of(Application.PersistentDataPath), VYXToolkitTheme.BodySize, VYXToolkitTheme.TextSecondary);
        empty.WordWrap = true;
        list.SceneObject.AddComponent<ShownWhenEmpty>().entries = entries;
        empty.SceneObject.SetActive(false);
        list.SceneObject.GetComponent<ShownWhenEmpty>()!.notice = empty.SceneObject;
        Native(page, list, player.SceneObject, entries.SceneObject);
    }

    /// <summary>The native media player where the spatial widget stands, with a list of its own; the two buttons
    /// over the lists switch between them, and the one left stops.</summary>
    static void Native(RectTransform page, RectTransform list, SceneObject spatial, SceneObject spatialEntries)
    {
        new SceneObject("Player reports").AddComponent<MediaServices.MainThreadQueue>();
        var area = ThemedTemplates.Place(page, "Native video player", 3 * S, 3 * S, PlayerWidth, Height - 6 * S);
        ThemedTemplates.Plate(area, Color.Black, VYXToolkitTheme.RadiusControl).RaycastTarget = false;
        var picture = ThemedTemplates.Fill(area, "Picture").SceneObject.AddComponent<RawImage>();
        picture.RaycastTarget = false;
        picture.SceneObject.AddComponent<AspectRatioFitter>().Mode = AspectRatioFitter.AspectMode.FitInParent;
        var facade = area.SceneObject.AddComponent<MediaServices.MediaPlayer>();
        var show = area.SceneObject.AddComponent<NativeDemoPicture>();
        (show.player, show.picture) = (facade, picture);
        var entries = ThemedTemplates.Place(list, "Native entries", 0, 56 + S, list.SizeDelta.X, list.SizeDelta.Y - 56 - S);
        var layout = entries.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = S;
        layout.ChildControlHeight = layout.ChildControlWidth = false;
        layout.ChildForceExpandHeight = layout.ChildForceExpandWidth = false;
        var loader = list.SceneObject.AddComponent<VYXDemoNativeLocalFileLoader>();
        (loader.mediaPlayer, loader.maxVideo, loader.container, loader.mediaItemTemplate) = (facade, picture, entries, NativeEntry);
        area.SceneObject.SetActive(false);
        entries.SceneObject.SetActive(false);

        // Two tabs, one always on, so the player in use reads at a glance.
        var tabs = BarButtons.Tabs(list, "Players", 0, (list.SizeDelta.X - S) / 2, "Spatial", "Native");
        var (toSpatial, toNative) = (tabs[0], tabs[1]);
        list.Find("Title")?.SceneObject.SetActive(false);
        void Switch(bool native)
        {
            if (native && spatial.GetComponent<VYXSpatialVideoPlayer>() is { } s && s.IsPlaying()) s.Pause();
            if (!native && MediaServices.MediaPlayerConstants.OnDevice && facade.nativePlayerManager is not null && facade.isPlaying) facade.Stop();
            spatial.SetActive(!native);
            spatialEntries.SetActive(!native);
            area.SceneObject.SetActive(native);
            entries.SceneObject.SetActive(native);
        }
        toSpatial.OnSelect.AddListener(() => Switch(false));
        toNative.OnSelect.AddListener(() => Switch(true));
    }

    /// <summary>One entry of the native list: a secondary button with the file name.</summary>
    public static VYXDemoNativeMediaItem NativeEntry(Transform container) =>
        Entry<VYXDemoNativeMediaItem, VYXDemoNativeLocalFileLoader, VYXUISecondaryButton>(container, "Native entry");

    /// <summary>One entry of the list: a tertiary button with the file name.</summary>
    public static VYXDemoSpacialMediaItem Entry(Transform container) =>
        Entry<VYXDemoSpacialMediaItem, VYXDemoSpatialLocalFileLoader, VYXUITertiaryButton>(container, "Entry");

    /// <summary>A row as wide as the list: an icon button whose label shows the title as it is (no markup).</summary>
    static TItem Entry<TItem, TLoader, TButton>(Transform container, string name)
        where TItem : VYXDemoMediaItem<TLoader, TButton>, new() where TLoader : Component where TButton : VYXBaseThemeAnimator, new()
    {
        var r = ThemedTemplates.Place(container, name, 0, 0, ((RectTransform)container).SizeDelta.X, VYXToolkitTheme.ControlHeight);
        var button = IconButton<TButton>(r, Icons.Video, "");
        var entry = r.SceneObject.AddComponent<TItem>();
        entry.button = button;
        entry.title = r.SceneObject.GetComponentInChildren<Label>(true);
        if (entry.title is not null) entry.title.RichText = false;
        return entry;
    }
}
