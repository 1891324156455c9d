using MediaServices;
using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>Lists every file of the sample-video folder as a button, once, when first enabled, for the native media
/// player to play: an entry turned on plays its file, turned off takes it out of the player's list.</summary>
public sealed class VYXDemoNativeLocalFileLoader : Component
{
    public MediaPlayer? mediaPlayer;
    public RawImage? minVideo, maxVideo;
    public Func<Transform, VYXDemoNativeMediaItem>? mediaItemTemplate;
    public Transform? container;

    [RunState] public List<MediaItem> currentPlayList = [];
    [RunState] bool built;

    protected override void OnEnable()
    {
        if (built || Application.IsEditor) return;
        built = true;
        Log.Info("===>ADDING LOCAL FILES " + Application.PersistentDataPath);
        foreach (var file in SampleVideosFolder.Files())
        {
            Log.Info("===> Files  " + file);
            var item = new MediaItem(file, false, null, Path.GetFileName(file), null, null, "", 0);
            currentPlayList.Add(item);
            if (mediaItemTemplate is null || container is null) continue;
            mediaItemTemplate(container).Init(this, item);
        }
        Log.Info("===>ADDING LOCAL FILES : DONE");
    }

    /// <summary>Stops what plays and plays the item (added to the player's list first when it is not there). Without a
    /// native player (an iPhone build) there is nothing to play it.</summary>
    public void OnSelect(MediaItem item)
    {
        if (mediaPlayer is null || mediaPlayer.nativePlayerManager is null) return;
        if (mediaPlayer.isPlaying) mediaPlayer.Stop();
        mediaPlayer.AddAndPlay(item);
    }

    public void OnDeSelect(MediaItem item)
    {
        if (mediaPlayer?.nativePlayerManager is not null) mediaPlayer.RemoveItem(item);
    }
}
