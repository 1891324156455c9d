using Vyx.Engine;
using Vyx.Harness;

namespace Vyx.App.Tests;

/// <summary>
/// Scenes that once died of their profile: each opens there, runs a second of frames and answers a click on its
/// first control without an exception (any one fails the test), and keeps its controls.
/// </summary>
public sealed class ProfileScenesTests
{
    public static TheoryData<string, string, string> Cases => new()
    {
        // The gallery library is a device service: the editor has none, so the sample's menu and the older gallery show no media.
        { "gallery-library", "editor", "Open Media" },
        { "gallery-older", "editor", "All files" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_scene_opens_in_its_profile_and_its_first_control_answers(string scene, string profile, string shown)
    {
        using var app = TestApp.Start(scene, Profile.Parse(profile));
        app.Frames(60);
        var label = app.Label(shown);
        Assert.True(label.SceneObject.ActiveInHierarchy);
        app.Click(app.ScreenPoint(label.SceneObject));
        app.Frames(30);
    }
}
