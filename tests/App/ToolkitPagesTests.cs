using Vyx.Harness;
using VYXSDK;

namespace Vyx.App.Tests;

/// <summary>The toolkit scene's pages driven by the mouse, as a person uses them.</summary>
public sealed class ToolkitPagesTests
{
    [Fact]
    public void On_the_basic_page_the_mouse_checks_boxes_picks_a_size_switches_captions_and_sorts()
    {
        using var app = TestApp.Start(ToolkitScene.Name);
        app.Frames(60);
        app.Click("Basic");
        app.Frames(30);
        app.Click("Videos");
        app.Frames(3);
        Assert.Equal("Videos shown", app.Label("Videos shown").Text);
        app.Click("Large");
        app.Frames(3);
        Assert.NotNull(app.Label("Thumbnails: Large"));
        app.Click("Captions off");
        app.Frames(3);
        Assert.NotNull(app.Label("Captions on"));

        app.Click("Newest first");
        app.Frames(20);
        app.Click("By name");
        app.Frames(3);
        Assert.NotNull(app.Label("Sorted: By name"));

        app.Click("Ask");
        app.Frames(20);
        app.Click("No");
        app.Frames(3);
        Assert.NotNull(app.Label("Dialogue closed: Keep the original?"));
    }

    [Fact]
    public void On_the_sliders_page_a_held_drag_moves_the_volume_and_load_fills_the_bar_to_its_close()
    {
        using var app = TestApp.Start(ToolkitScene.Name);
        app.Frames(60);
        app.Click("Sliders");
        app.Frames(30);
        var volume = app.Find("Volume").GetComponent<VYXUISlider>()!;
        var start = app.ScreenPoint(volume.sliderHandleParent!);
        app.MouseMove(start);
        app.MouseDown();
        var end = app.ScreenPoint(volume) + new System.Numerics.Vector2((app.ScreenPoint(volume) - start).X * 0.5f, 0);
        for (var i = 1; i <= 10; i++) app.MouseMove(System.Numerics.Vector2.Lerp(start, end, i / 10f));
        app.MouseUp();
        Assert.InRange(volume.NormalizedSliderValue, 0.7f, 0.8f);
        Assert.NotNull(app.Label($"Volume {MathF.Round(volume.NormalizedSliderValue * 100)} %"));

        var loading = Vyx.Engine.Component.FindAll<VYXProgressIndicator>(true).Single(p => p.SceneObject.Name == "Loading");
        for (var i = 0; i < 4; i++)
        {
            app.Click("Load");
            app.Frames(40);
        }
        app.Until(() => loading.State == VYXProgressIndicatorState.Closed, 3);
        Assert.NotNull(app.Label("Loaded"));
    }
}
