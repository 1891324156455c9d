/*
 * Checks the toolkit scene's starting state, then presses the same widgets in two ways: by mouse
 * click and, after F4, by dwelling on them. Every test starts a fresh app, so the "Saved" count
 * begins anew and the label text tells exactly how many presses arrived.
 */
using Vyx.Engine;
using Vyx.Harness;
using VYXSDK;

namespace Vyx.App.Tests;

/// <summary>The toolkit scene as the program starts it: its widgets wake themed and the mouse, as the controller, presses them.</summary>
public sealed class ToolkitSceneTests
{
    [Fact]
    public void The_widgets_wake_themed_and_each_group_shows_its_first_member_on()
    {
        using var app = TestApp.Start(ToolkitScene.Name);
        app.Frames(70);
        var widgets = Component.FindAll<VYXBaseThemeAnimator>();
        Assert.True(widgets.Length >= 10);
        // Only widgets whose animator has a controller are held to this; the others are filtered
        // out.
        Assert.All(widgets.Where(w => w.vyxThemeAnimator?.Controller is not null), w => Assert.True(w.isInitialized, w.Name));

        // Each group starts with its first member on, and shows it.
        foreach (var first in new[] { "Low", "Grid" })
            Assert.True(widgets.Single(w => w.Name == first).isSelected, first);
        Assert.Equal("Quality: Low", app.Label("Quality: Low").Text);
    }

    [Fact]
    public void Real_clicks_through_the_scene_input_root_press_buttons_and_pick_choices()
    {
        using var app = TestApp.Start(ToolkitScene.Name);
        app.Step(1);
        var audio = (ClockedAudioBackend)app.Run.GetService<IAudioBackend>()!;
        var loudest = 0f;
        // Keeps the highest absolute sample over all rendered blocks. It is subscribed before the
        // click so that the exact zero below shows silence first, and the later peak can be put
        // down to the click.
        app.Run.Render += () => loudest = MathF.Max(loudest, audio.LastBlock.ToArray().Max(MathF.Abs));
        app.Frames(2);
        Assert.Equal(0, loudest);
        app.Click("Save");
        app.Frames(2);
        Assert.Equal("Saved once", app.Label("Saved once").Text);
        // The click is heard.
        Assert.True(loudest > 0.05f, $"loudest {loudest}");
        app.Click("Save");
        app.Frames(2);
        Assert.Equal("Saved 2 times", app.Label("Saved 2 times").Text);
        app.Click("High");
        app.Frames(2);
        Assert.Equal("Quality: High", app.Label("Quality: High").Text);
    }

    [Fact]
    public void With_the_controller_off_a_dwell_presses_a_themed_button_and_picks_a_choice()
    {
        using var app = TestApp.Start(ToolkitScene.Name);
        app.Press(Key.F4);
        app.Step(1.5);
        // The text also proves that one dwell presses once: a second press within it would read
        // "Saved 2 times".
        app.Dwell(app.Label("Save").SceneObject, 1.6);
        Assert.Equal("Saved once", app.Label("Saved once").Text);
        app.Dwell(app.Label("High").SceneObject, 1.6);
        Assert.Equal("Quality: High", app.Label("Quality: High").Text);
    }
}
