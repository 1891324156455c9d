using MediaServices;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>Lists each video of the sample-video folder as a button, once, when first enabled, and plays the chosen one
/// in the spatial widget. Sound-only files are left out (the comparison is case-sensitive, as the device's).</summary>
public sealed class VYXDemoSpatialLocalFileLoader : Component
{
    static readonly string[] SoundOnly = [".aac", ".aiff", ".flac", ".m4a", ".mmf", ".ogg", ".opus", ".wav", ".m4r"];

    public VYXSpatialVideoPlayer? mediaPlayer;
    public RawImage? minVideo, maxVideo;
    public Func<Transform, VYXDemoSpacialMediaItem>? mediaItemTemplate;
    public VYXUITertiaryButtonGroup? group;
    public Transform? container;

    [RunState] public List<MediaItem> currentPlayList = [];
    [RunState] bool built;

    /// <summary>
    /// Makes <paramref name="entries"/> a column of the folder's entries, one choice at a time (none chosen allowed),
    /// filled by a loader on <paramref name="list"/> that plays the chosen one in <paramref name="player"/>.
    /// </summary>
    public static VYXDemoSpatialLocalFileLoader Attach(RectTransform list, RectTransform entries, VYXSpatialVideoPlayer player,
        Func<Transform, VYXDemoSpacialMediaItem> entry)
    {
        var layout = entries.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = VYXToolkitTheme.Step;
        layout.ChildControlHeight = layout.ChildControlWidth = false;
        layout.ChildForceExpandHeight = layout.ChildForceExpandWidth = false;
        var loader = list.SceneObject.AddComponent<VYXDemoSpatialLocalFileLoader>();
        loader.mediaPlayer = player;
        loader.maxVideo = player.maxPlayerImage;
        loader.container = entries;
        loader.group = entries.SceneObject.AddComponent<VYXUITertiaryButtonGroup>();
        loader.group.content = entries;
        loader.group.allowSwitchOff = true;
        loader.group.Enabled = false;
        loader.mediaItemTemplate = entry;
        return loader;
    }

    protected override void OnEnable()
    {
        if (built || Application.IsEditor) return;
        built = true;
        Log.Info("===>ADDING LOCAL FILES " + Application.PersistentDataPath);
        var files = SampleVideosFolder.Files();
        foreach (var file in files)
        {
            var extension = Path.GetExtension(file);
            Log.Error("Extention = " + extension);
            if (SoundOnly.Contains(extension, StringComparer.Ordinal)) continue;
            Log.Info("===> Files  " + file);
            var item = new MediaItem(file, false, null, Path.GetFileName(file), null, null, "", 0);
            currentPlayList.Add(item);
            if (mediaItemTemplate is null || container is null) continue;
            mediaItemTemplate(container).Init(this, item);
        }
        if (files.Length > 1 && group) group!.Enabled = true;
        Log.Info("===>ADDING LOCAL FILES : DONE");
    }

    /// <summary>Stops what plays, whitening both pictures, and plays the item.</summary>
    public void OnSelect(MediaItem item)
    {
        if (mediaPlayer is null) return;
        if (mediaPlayer.IsPlaying())
        {
            mediaPlayer.Stop();
            foreach (var image in (ReadOnlySpan<RawImage?>)[minVideo, maxVideo])
                if (image) image!.Texture = Texture2D.WhiteTexture;
        }
        mediaPlayer.SetAndPlayMediaItem(item._mediaUrl);
    }

    public void OnDeSelect(MediaItem item) { }
}
