using Vyx.Engine;
using Vyx.Harness;
using Vyx.Samples.Media;

namespace Vyx.Samples.Tests.MediaPlayer;

/// <summary>Both media samples in the profiles that have no native player: they open, say so, and their controls do nothing.</summary>
public sealed class PlayerAbsenceTests
{
    public static TheoryData<string, string, string> Cases => new()
    {
        { MediaPlayerScene.Name, "iphone", "Play" },
        { MediaPlayerScene.Name, "editor", "Add streams" },
        { MediaPlayerLiteScene.Name, "iphone", "Load the playlist" },
        { MediaPlayerLiteScene.Name, "editor", "Play" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Off_the_device_the_sample_says_there_is_no_player_and_its_controls_are_out_of_reach(string scene, string profile, string control)
    {
        using var app = TestApp.Start(scene, Profile.Parse(profile));
        app.Frames(5);

        var notice = app.Find("Player absent");
        Assert.True(notice.ActiveInHierarchy);
        Assert.Equal(PlayerAbsence.Message, app.Find("Player absent message").GetComponent<Label>()!.Text);
        Assert.Equal(0.35f, app.Find("Player controls").GetComponent<CanvasGroup>()!.Alpha);

        // The press reaches nothing: no exception (which would fail the test) and no alert.
        app.Click(control);
        app.Frames(3);
        Assert.False(SceneObject.Find("Alert") is { ActiveInHierarchy: true });
    }

    [Fact]
    public void On_the_device_the_notice_stays_hidden_and_the_controls_bright()
    {
        using var app = TestApp.Start(MediaPlayerScene.Name);
        app.Frames(5);
        Assert.False(SceneObject.Find("Player absent") is { ActiveInHierarchy: true });
        Assert.Null(app.Find("Player controls").GetComponent<CanvasGroup>());
    }
}
