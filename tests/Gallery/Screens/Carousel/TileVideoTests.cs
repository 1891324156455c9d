/*
 * Checks what a carousel tile asks of its native video player by putting a recorder in the
 * player's place. WithRecordingPlayers builds the normal carousel and swaps the component on the
 * cell template, so the tiles made from it carry a RecordingPlayer. The test hands that template
 * to the mediator before opening the carousel, then plays, pauses and swipes, and compares the
 * recorder's counters with what the tile shows.
 */
using Vyx.App;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Media.Tests;

namespace Vyx.Gallery.Tests;

/// <summary>The tile's side of the native video widget, over a widget that records what the tile asks of it.</summary>
public sealed class TileVideoTests : IDisposable
{
    readonly MediaFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>Plays when told, and says so, as the widget does.</summary>
    sealed class RecordingPlayer : Component, INativeTilePlayer
    {
        [RunState] public bool playing;
        /// <summary>
        /// Running totals of calls that are not reset, so a test reads them as "so far".
        /// </summary>
        [RunState] public int made, removed, loadedVideos;
        [RunState] public Action? played;

        public event Action OnVideoPlayPause { add => played += value; remove => played -= value; }

        public void SetVideoData(QuadCell.QuadCellData data) => loadedVideos++;
        public bool IsPlaying() => playing;
        public void PlayPause()
        {
            playing = !playing;
            // Raised after the state has flipped, so a listener that asks IsPlaying gets the new
            // answer.
            played?.Invoke();
        }
        public void ResetSeekBar() { }
        public void ToggleUnfocusedControlButton(bool show) { }
        public void UnloadPackageMedia() { }
        public void EnablePackagePlayer(bool enable) { }
        public bool showPlayIconOnly { set { } }
        public bool isImage { set { } }
        public bool packagePlayerEnabled => false;
        public void CreateMediaPlayer() => made++;
        public void DestoryMediaPlayer() => removed++;
        public void setAudioVolume(float volume) { }
    }

    static readonly Template WithRecordingPlayers = new("Carousel", () =>
    {
        var carousel = CarouselTemplate.Template.Instantiate();
        var view = carousel.Transform.GetChild(0).GetComponent<UICollectionView>()!;
        var player = ((QuadCell)view.m_cell!).nativeVideoPlayer!;
        // Removed at once and before the recorder is added, so that the tile does not find two
        // players on the same object.
        EngineObject.DestroyNow(player.GetComponent<VYXNativeVideoPlayer>());
        player.AddComponent<RecordingPlayer>();
        return carousel;
    });

    static UICollectionView View => GalleryCarousalViewMediator.Existing!.collectionView!;

    static QuadCell Tile(int index) => View.m_cells.OfType<QuadCell>().Single(t => t.Index == index);

    /// <summary>
    /// Returns null for a tile whose player was not swapped, so it works only with a carousel built
    /// from WithRecordingPlayers.
    /// </summary>
    static RecordingPlayer Player(int index) => Tile(index).nativeVideoPlayer!.GetComponent<RecordingPlayer>()!;

    [Fact]
    public void Only_a_video_in_the_centre_gets_a_player_and_playing_hides_what_lies_over_it()
    {
        // The clip is the newer of the two, which puts it at index 0 and the photo at index 1.
        folder.Touch(folder.Clip("clip.mp4"), new DateTime(2026, 3, 1));
        folder.Touch(folder.Picture("photo.jpg", 160, 90), new DateTime(2026, 2, 1));
        using var app = TestApp.Start(CarouselDemo.Name, new AppSettings { Folders = [folder.Root] });
        app.UntilDone(() => GalleryFetchService.Instance.ReceivedMediaCount == 2, 30, "the library\'s media");
        // Has to be set before the click on "First", which is when the carousel is built from this
        // template.
        GalleryCarousalViewMediator.Existing!.carousalViewHolder = WithRecordingPlayers;
        app.Click("First");
        app.Step(1.6);
        var clip = Tile(0);
        Assert.False(clip.isImage);
        // The data is loaded exactly once, while players may be made more than once, hence the
        // looser check on the next line.
        Assert.Equal(1, Player(0).loadedVideos);
        Assert.True(Player(0).made > 0);
        Assert.True(clip.nativeVideoPlayer!.ActiveSelf);
        Assert.True(clip.nativePlayerSwipeDetector!.ActiveSelf);

        // Playing hides the swipe catcher and the still; pausing brings the catcher back.
        Player(0).PlayPause();
        Assert.False(clip.nativePlayerSwipeDetector!.ActiveSelf);
        Assert.False(clip.native_ImagePreviewForVideoMedia!.SceneObject.ActiveSelf);
        Player(0).PlayPause();
        Assert.True(clip.nativePlayerSwipeDetector!.ActiveSelf);

        // A video leaving the centre pauses; the photo now in the centre gets no player of its own.
        Player(0).PlayPause();
        app.Swipe(SwipeDirection.Left);
        app.Step(1.5);
        // The recorder changes its state only through PlayPause, so the tile itself must have
        // paused it on leaving the centre.
        Assert.False(Player(0).playing);
        Assert.True(Player(0).removed > 0);
        Assert.True(Tile(1).isImage);
        Assert.Equal(0, Player(1).made);
    }
}
