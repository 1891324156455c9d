using Vyx.Engine;
using Vyx.Gallery;
using Vyx.Harness;
using Vyx.Media.Tests;
using Vyx.Media.Tests.Player;
using Vyx.Samples.VideoWidgets;
using Xunit;

namespace Vyx.Samples.Tests.VideoWidgets;

/// <summary>The native widget's panels, minimised player and native path in its sample, over a clip of its own and,
/// in the sample-video folder, a file with two audio tracks and two subtitles.</summary>
public sealed class NativeWidgetPanelsTests : IDisposable
{
    readonly MediaFolder clips = new();

    public void Dispose() => clips.Dispose();

    TestApp Start(int copies = 0)
    {
        var own = clips.Clip(VideoWidgetSettings.DefaultClipNames[0], seconds: 10);
        var tracks = TestMedia.LongTracksAndSubtitles;
        return TestApp.Start(() =>
        {
            var folder = SampleVideosFolder.Of(Application.PersistentDataPath);
            Directory.CreateDirectory(folder);
            File.Copy(own, Path.Combine(folder, Path.GetFileName(own)));
            File.Copy(tracks, Path.Combine(folder, "tracks.mkv"));
            for (var i = 0; i < copies; i++) File.Copy(own, Path.Combine(folder, $"copy {i}.mp4"));
            NativeVideoWidgetScene.Build();
        });
    }

    /// <summary>Clicks a control of the widget, first bringing hidden controls back with a click on the picture: the bar
    /// hides 3 s of engine time after the last press while the clip plays in real time.</summary>
    static void ClickIn(TestApp app, VYXNativeVideoPlayer widget, string path)
    {
        var target = widget.Transform.Find(path)!.SceneObject;
        if (!target.ActiveInHierarchy)
        {
            var picture = path.StartsWith("Min player", StringComparison.Ordinal)
                ? app.ScreenPoint(widget.MinPlayer!.Transform.Find("Picture")!.SceneObject)
                : app.ScreenPoint(widget.MaxPlayer!) + new System.Numerics.Vector2(0, 60);
            app.Click(picture);
            app.Frames(2);
        }
        Assert.True(target.ActiveInHierarchy, path + " shown");
        app.Click(app.ScreenPoint(widget.Transform.Find(path)!.SceneObject));
        app.Frames(2);
    }

    static bool Shown(SceneObject? o) => o is { } x && x.ActiveInHierarchy;

    [Fact]
    public void Each_panel_opens_alone_from_its_button_and_the_player_minimises_and_comes_back()
    {
        using var app = Start();
        app.Run.MakeCurrent();
        var widget = Component.FindAll<PackageVideoPlayer>().Single();
        app.Click(app.ScreenPoint(widget.FirstTime_MaxPlayerControls!));
        app.UntilDone(() => widget.IsPlaying(), 30, "the clip playing");
        app.Frames(2);
        // The length of the widget's own clip, which no media record gives, shows once the player knows it.
        Assert.Equal("00:10", widget.TotalDurationText!.Text);
        // Paused, the clip cannot run out while the steps below take their frames, however slow they are: its end
        // would put the big play icon back in place of the bar.
        ClickIn(app, widget, "Max player/Video controls/Play");
        app.UntilDone(() => !widget.packagePlayer!.IsPlaying, 30, "the pause");

        ClickIn(app, widget, "Max player/Video controls/Volume button");
        app.Step(0.5);
        Assert.True(Shown(widget.VolumeBarPanel));
        ClickIn(app, widget, "Max player/Video controls/Quality");
        Assert.True(Shown(widget.VideoQualitySettingPanel));
        Assert.False(Shown(widget.VolumeBarPanel));
        // The package player's own clip has one picture, which the panel lists by its size.
        app.Step(0.2);
        Assert.Equal(["320X240"], Labels(widget.QualityOptionParent!));
        Assert.False(Shown(widget.VideoQualitySettingPanel!.Transform.Find("Quality empty")!.SceneObject));
        ClickIn(app, widget, "Max player/Video controls/Audio and subtitles");
        Assert.True(Shown(widget.AudioSubtitlePanel));
        Assert.False(Shown(widget.VideoQualitySettingPanel));
        ClickIn(app, widget, "Max player/Video controls/Audio and subtitles");
        Assert.False(Shown(widget.AudioSubtitlePanel));

        ClickIn(app, widget, "Max player/Video controls/Minimise");
        Assert.False(Shown(widget.MaxPlayer));
        Assert.True(Shown(widget.MinPlayer));
        app.Frames(2);
        var picture = widget.MinPlayer!.GetComponentInChildren<MinPlayerPicture>()!.GetComponent<RawImage>()!;
        Assert.Same(widget.packagePlayer!.Texture, picture.Texture);
        ClickIn(app, widget, "Min player/Min player controls/Maximise");
        Assert.True(Shown(widget.MaxPlayer));
        Assert.False(Shown(widget.MinPlayer));
        ClickIn(app, widget, "Max player/Video controls/Minimise");
        ClickIn(app, widget, "Min player/Min player controls/Close");
        Assert.False(Shown(widget.MaxPlayer) || Shown(widget.MinPlayer));
        app.Click("Open player");
        app.Frames(2);
        Assert.True(Shown(widget.MaxPlayer));
    }

    [Fact]
    public void A_folder_of_more_files_than_the_list_holds_leaves_the_buttons_below_it_within_reach()
    {
        using var app = Start(copies: 8);
        app.Run.MakeCurrent();
        var widget = Component.FindAll<PackageVideoPlayer>().Single();
        app.Until(() => SceneObject.Find("Entries")!.Transform.ChildCount == 10, 10, "the ten entries");
        app.Frames(2);
        app.Click("Close player");
        app.Frames(2);
        Assert.False(widget.MaxPlayer!.ActiveSelf);
        app.Click("Open player");
        app.Frames(2);
        Assert.True(widget.MaxPlayer!.ActiveSelf, "the press reached the button, not an entry over it");
    }

    [Fact]
    public void On_the_native_path_the_panels_list_the_native_players_tracks_and_a_choice_switches_them()
    {
        using var app = Start();
        app.Run.MakeCurrent();
        var widget = Component.FindAll<PackageVideoPlayer>().Single();
        var native = widget.mediaPlayer!;
        app.Until(() => Component.FindAll<VYXDemoNativeMediaItem>().Length == 2, 5, "the native list");
        app.Click(app.ScreenPoint(Component.FindAll<VYXDemoNativeMediaItem>().Single(e => e.title!.Text == "tracks.mkv")));
        app.UntilDone(() => native.IsPlaying(), 30, "the native player playing the file");
        app.Frames(2);
        // The widget left the package path: its bar drives the native player, and its panels hold that file's tracks.
        Assert.False(widget.packagePlayerEnabled);
        Assert.True(widget.IsPlaying());
        // The file already plays: no big play icon of a video not yet started lies over it, to open it again from the start.
        Assert.False(Shown(widget.FirstTime_MaxPlayerControls));
        app.UntilDone(() => widget.AudioOptionParent!.ChildCount == 2 && widget.SubtitleOptionParent!.ChildCount == 2, 30, "the track lists");
        var french = widget.AudioOptionParent!.GetChild(1).SceneObject;
        var core = app.Run.Require<Vyx.Media.Player.MediaPlayerLibrary>().Players.Single(p => p.Core.IsPlaying).Core;

        // Hidden controls come back with a click on the picture, on this path too.
        if (!Shown(widget.MaxPlayerControls)) app.Click(app.ScreenPoint(widget.MaxPlayer!));
        app.Frames(2);
        Assert.True(Shown(widget.MaxPlayerControls));
        ClickIn(app, widget, "Max player/Video controls/Audio and subtitles");
        Assert.True(Shown(widget.AudioSubtitlePanel));
        Assert.Equal(["eng", "fra"], Labels(widget.AudioOptionParent!));
        Assert.Equal(["eng", "deu"], Labels(widget.SubtitleOptionParent!));
        // A new list is laid out while its column is shown again, 0.1 s after it came.
        app.Step(0.2);
        app.Click(app.ScreenPoint(widget.AudioOptionParent!.GetChild(1).SceneObject));
        app.UntilDone(() => core.Tracks.FirstOrDefault(t => t.Kind == Vyx.Media.Player.TrackKind.Audio && t.Selected)?.Language == "fra", 30, "the French track");
        Assert.Equal(1, widget.j_CurrentAudioIndex);
        app.Step(0.2);
        app.Click(app.ScreenPoint(widget.SubtitleOptionParent!.GetChild(1).SceneObject));
        app.UntilDone(() => widget.SubtitleText!.Text == "Hallo", 30, "the German line");

        // The bar's pause reaches the native player.
        app.Click(app.ScreenPoint(widget.PlayPauseButton!));
        app.UntilDone(() => !native.IsPlaying(), 30, "the native pause");
        // Nothing opened the file again: the lists are the ones it first gave, not rebuilt under the presses.
        Assert.Same(french, widget.AudioOptionParent!.GetChild(1).SceneObject);
    }

    static string[] Labels(Transform list) =>
        [.. Enumerable.Range(0, list.ChildCount).Select(i => list.GetChild(i).GetComponentInChildren<Label>(true)!.Text)];
}
