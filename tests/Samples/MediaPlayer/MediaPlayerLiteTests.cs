using MediaServices;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Media.Player;
using Vyx.Media.Tests;
using Vyx.Samples.Media;

namespace Vyx.Samples.Tests.MediaPlayer;

/// <summary>The lite player sample with its clips pointed at a fixture through their address settings.</summary>
public sealed class MediaPlayerLiteTests : IDisposable
{
    readonly MediaFolder clips = new();

    public void Dispose() => clips.Dispose();

    [Fact]
    public void The_playlist_loads_once_however_often_a_single_clip_replaces_it_and_the_protected_item_reports_an_error()
    {
        var clip = clips.Clip("river.mp4", seconds: 6);
        using var app = TestApp.Start(() =>
        {
            foreach (var key in (string[])[MediaCatalogue.Lite[0].Key, MediaCatalogue.Lite[1].Key, MediaCatalogue.Lite[4].Key, MediaCatalogue.SingleKey])
                Preferences.SetString(key, clip);
            MediaPlayerLiteScene.Build();
        });
        app.Frames(3);
        var lite = app.Find("Lite player").GetComponent<MediaPlayerLiteUI>()!;
        Assert.Equal(0, lite.progressBar!.progressBar!.FillAmount);

        app.Click("Load the playlist");
        app.Click("Load the playlist");
        app.Frame();
        Assert.Equal(9, lite.Size());
        Assert.Equal(9, lite.currentPlayList.Count);
        Assert.True(lite.currentPlayList[4]._drmConfiguration is not null);
        Assert.Equal("2", lite.currentPlayList[7]._subTitle!._Id);

        app.Click("Play");
        var core = app.Run.Require<MediaPlayerLibrary>().Players.Single().Core;
        app.UntilDone(() => core.IsPlaying, 30, "the first item");
        app.UntilDone(() => lite.totalDurationText!.Text == "00:06", 30, "its duration");
        app.UntilDone(() => lite.progressBar.progressBar.FillAmount > 0, 30, "the bar filling");
        // A drag along the bar from its middle to three quarters seeks as it goes. Paused first, so that a slow machine
        // cannot let the 6 s clip end and the next item start while the seek lands.
        core.Pause();
        app.UntilDone(() => !core.IsPlaying, 30, "the pause");
        var centre = app.ScreenPoint(app.Find("Seek bar"));
        app.Drag(centre, centre + new System.Numerics.Vector2(150, 0));
        // Reports sent before the seek landed never pull the bar back to the old place, even for a frame.
        var lowest = 1f;
        app.UntilDone(() =>
        {
            lowest = Math.Min(lowest, lite.progressBar.progressBar.FillAmount);
            return core.PositionMs > 3500;
        }, 30, "the drag's seek");
        for (var i = 0; i < 10; i++)
        {
            app.Frame();
            lowest = Math.Min(lowest, lite.progressBar.progressBar.FillAmount);
        }
        // The lowest fill of all those frames is judged.
        Assert.InRange(lowest, 0.6f, 1f);

        // Still paused, the 6 s clip cannot end and move on by itself while a slow machine takes its time over the clicks;
        // the two unreachable streams between may still end at once and move on, so Next is pressed until the
        // protected fifth item is current.
        core.Pause();
        for (var i = 0; i < 4 && core.CurrentIndex < 4; i++)
        {
            app.Click("Next");
            app.Frames(2);
        }
        Assert.Equal(4, core.CurrentIndex);
        app.UntilDone(() => lite.LogTextfield!.Text.StartsWith("onPlayerError  ", StringComparison.Ordinal), 30, "the protected item's error");
        Assert.Contains(" 4 ", lite.LogTextfield!.Text);

        app.Click("One clip");
        app.Frame();
        Assert.Equal(1, lite.Size());
        Assert.Equal(9, lite.currentPlayList.Count);

        app.Click("Mute");
        var mute = lite.muteButton!.Transform.GetChild(0).GetComponent<Label>()!;
        app.UntilDone(() => mute.Text == "Unmute", 30, "muted");
        mute.ForceMeshUpdate();
        Assert.Equal(1, mute.TextInfo.LineCount);
    }
}
