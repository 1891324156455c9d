using System.Collections;
using MediaServices;
using Vyx.Engine;

namespace Vyx.Gallery;

// The native path: the native player's reports, and the operations that go to it (its playlist, seeking, modes).
public partial class VYXNativeVideoPlayer : IMediaEventListner
{
    public void onPlayerError(string errorMessage, int errorType, int httpErrorCode, string extraInfo) { }

    public void onPositionDiscontinuity(int reason) { }

    public void onIsPlayingChanged(bool isPlaying) { }

    public void onQueuePositionChanged(int previousIndex, int newIndex) { }

    public void onRepeatModeChanged(int repeatMode) { }

    public void onShuffleModeChanged(bool isShuffleEnable) { }

    public void onCurrentSelectedMediaItem(MediaItem mediaItem) { }

    public void onMediaItemQualityChange(MediaItemQuality mediaItemQuality) { }

    public void onPlayerStateChanged(bool playWhenReady, int playbackState)
    {
        videoState = playbackState;
        canPlayVideo = playWhenReady;
        if (playbackState == 4) ResetVideoView();
    }

    // The position reports describe the native player's media: on the package path the bar shows the package player's.
    public void onStartContent(long ContentDuration, string formattedContentDuration)
    {
        if (packagePlayerEnabled) return;
        j_TotalDuration = ContentDuration;
        if (CurrentProgressText) CurrentProgressText!.Text = formattedContentDuration;
        if (TotalDurationText && !durationFromRecord) TotalDurationText!.Text = formattedContentDuration;
        if (SubtitleText) SubtitleText!.Text = "";
    }

    public void onUpdateContent(string formattedCurrentPosition, long currentPosition, string formattedBufferedPosition, long bufferedPosition)
    {
        if (packagePlayerEnabled) return;
        if (CurrentProgressText) CurrentProgressText!.Text = formattedCurrentPosition;
        // A length not yet known gives no fraction, rather than an infinite one.
        if (j_TotalDuration <= 0) return;
        ProgressSlider?.SetValueWithoutNotify(currentPosition / (float)j_TotalDuration);
        if (BufferSlider) BufferSlider!.FillAmount = bufferedPosition / (float)j_TotalDuration;
    }

    public void onUpdateSubtitle(string subtitleText)
    {
        if (SubtitleText) SubtitleText!.Text = subtitleText ?? "";
    }

    /// <summary>Package path: the address to open; native path: appended to the native playlist. Answers the item.</summary>
    public MediaItem LoadSingleVideoFromPath(string Path)
    {
        var item = new MediaItem(Path, false, null, "Example ", null, null, "", 0);
        if (packagePlayerEnabled)
        {
            Log.Error("VideoUrl " + Path);
            videoPath = Path;
        }
        else if (NativeReady) mediaPlayer!.AddItem(item);
        return item;
    }

    public bool AddItem(MediaItem item)
    {
        if (packagePlayerEnabled)
        {
            Log.Error("VideoUrl media Item" + item._mediaUrl);
            videoPath = item._mediaUrl;
            return true;
        }
        return NativeReady && mediaPlayer!.AddItem(item);
    }

    public bool RemoveItem(MediaItem item)
    {
        if (packagePlayerEnabled && HasPlayer)
        {
            packagePlayer!.Close();
            return true;
        }
        return NativeReady && mediaPlayer!.RemoveItem(item);
    }

    public bool AddItems(IList list)
    {
        if (packagePlayerEnabled) return false;
        mediaPlayer ??= GetComponent<MediaPlayer>();
        return NativeReady && mediaPlayer!.AddItems(list);
    }

    public bool RemoveAllItems()
    {
        mediaPlayer ??= GetComponent<MediaPlayer>();
        return NativeReady && mediaPlayer!.RemoveAllItems();
    }

    public void MoveItem(int newIndex, int oldIndex)
    {
        if (NativeReady) mediaPlayer!.MoveItem(newIndex, oldIndex);
    }

    public List<MediaItem> GetAllItems() => NativeReady ? mediaPlayer!.GetAllItems() : [];

    public int GetCurrentIndex() => NativeReady ? mediaPlayer!.GetCurrentIndex() : -1;

    public int GetPlaylistSize() => NativeReady ? mediaPlayer!.Size() : 0;

    public bool IsExistInCurrentList(MediaItem item) => NativeReady && mediaPlayer!.IsExistInCurrentList(item);

    public bool HasNext() => NativeReady && mediaPlayer!.HasNext();

    public bool HasPrevious() => NativeReady && mediaPlayer!.HasPrevious();

    public bool Stop()
    {
        if (!NativeReady) return false;
        mediaPlayer!.Stop();
        return mediaPlayer.isPlaying;
    }

    public void Retry()
    {
        if (NativeReady) mediaPlayer!.Retry();
    }

    public void SetRepeatMode(int mode)
    {
        if (NativeReady) mediaPlayer!.SetRepeatMode(mode);
    }

    public int GetRepeatMode() => NativeReady ? mediaPlayer!.GetRepeatMode() : 0;

    public bool GetShuffleModeEnabled() => NativeReady && mediaPlayer!.ShuffleModeEnabled();

    public void SetShuffleModeEnabled(bool enabled)
    {
        if (NativeReady) mediaPlayer!.SetShuffleModeEnabled(enabled);
    }

    public void SetLogEnabled(bool enabled)
    {
        if (NativeReady) mediaPlayer!.setLogEnabled(enabled);
    }

    public void SetBackgroundPlay(bool background)
    {
        if (mediaPlayer) mediaPlayer!.isBackgroundPlay = background;
    }

    /// <summary>The native player's next entry; the package player's video stays.</summary>
    public void Next()
    {
        ResetSelections();
        if (NativeReady) mediaPlayer!.Next();
    }

    public void Previous()
    {
        ResetSelections();
        if (NativeReady) mediaPlayer!.Previous();
    }

    void ResetSelections()
    {
        j_CurrentQualityIndex = j_CurrentAudioIndex = j_CurrentSubtitleIndex = 0;
        if (SubtitleText) SubtitleText!.Text = "";
    }

    /// <summary>On the native path, <see cref="seekValue"/> milliseconds on; the package player has no step.</summary>
    public void Forward()
    {
        if (!packagePlayerEnabled && NativeReady) mediaPlayer!.Forward(seekValue);
    }

    /// <summary><see cref="seekValue"/> milliseconds back in the native player (on the package path it holds nothing to move).</summary>
    public void Rewind()
    {
        if (NativeReady) mediaPlayer!.Rewind(seekValue);
    }

    /// <summary>A fraction 0..1 of the video: seeks there, in seconds on the package path, in milliseconds on the native one.</summary>
    public void OnProgressSliderValueChange(float value)
    {
        if (packagePlayerEnabled)
        {
            if (!HasPlayer) return;
            var pos = (long)(j_TotalDuration * value);
            // Before the first playing frame the total is not taken yet: the player's own length stands in.
            if (j_TotalDuration <= 0 && packagePlayer!.Duration > 0) pos = (long)(packagePlayer.Duration * value);
            packagePlayer!.Seek(pos);
            if (CurrentProgressText) CurrentProgressText!.Text = VideoTimeText.OfPosition(pos - timelineRange.start);
        }
        else
        {
            if (!NativeReady) return;
            mediaPlayer!.SeekBarPosition((long)(j_TotalDuration * value));
        }
        StopAutoHide();
    }

    public void OnProgressSliderValueChangeDone() { }

    public void OnDragEnter() => Dragged = true;

    public void OnDragExit()
    {
        Dragged = false;
        RestartAutoHide();
    }
}
