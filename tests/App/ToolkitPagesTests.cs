/*
 * Drives the toolkit scene's pages with simulated mouse input and checks the outcome through label
 * texts and the widgets' own state. Each test starts its own app, runs 60 frames, opens one page
 * by clicking its caption, and runs more frames before using that page. Clicks find their target
 * by visible text, so a changed caption in the scene breaks the step that names it. The frame
 * counts between steps give the scene time to react and belong to the test as much as the clicks
 * do.
 */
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
        // The button is found by the caption it shows now; the click flips that caption, so the
        // next lookup uses the new text.
        app.Click("Captions off");
        app.Frames(3);
        Assert.NotNull(app.Label("Captions on"));

        app.Click("Newest first");
        app.Frames(20);
        app.Click("By name");
        app.Frames(3);
        Assert.NotNull(app.Label("Sorted: By name"));

        app.Click("Ask");
        // "No" belongs to the dialogue that "Ask" opens, so these frames must run before it can be
        // clicked.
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
        // Aims past the slider's centre by half the distance from handle to centre. With the
        // handle at x = 100 and the centre at 300, the drag ends at 400, three quarters along a
        // track that begins at 100, hence the 0.7 to 0.8 range below.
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
        // Polls for the closed state rather than counting frames, because the bar still has to
        // finish and close after the fourth click.
        app.Until(() => loading.State == VYXProgressIndicatorState.Closed, 3);
        Assert.NotNull(app.Label("Loaded"));
    }

    [Fact]
    public void On_the_lists_page_the_wheel_scrolls_the_photos_and_a_pull_past_their_end_loads_ten_more()
    {
        using var app = TestApp.Start(ToolkitScene.Name);
        app.Frames(60);
        app.Click("Lists");
        app.Frames(40);
        var list = Vyx.Engine.Component.FindFirst<VYXNestedInfiniteScroll>()!;
        app.MouseMove(app.ScreenPoint(list));
        for (var i = 0; i < 6; i++)
        {
            app.Wheel(new System.Numerics.Vector2(0, -1));
            app.Frames(10);
        }
        Assert.True(list.Scroll!.Content!.AnchoredPosition.Y > 150);
        Assert.Equal(10, list.GetViews()!.Length);

        // Sent to the end, then pulled on past it by more notches: "Release to load", and the lift loads more.
        list.MoveToSide(VYXNestedInfiniteScroll.Direction.Bottom);
        app.Frames(60);
        var released = false;
        // The content's Y at which its bottom edge meets the viewport's: content 5000 high in a
        // viewport of 400 gives 4600, and any Y above that is overpull.
        var end = list.Scroll.Content.SizeDelta.Y - list.Scroll.Viewport!.Rect.Height;
        var most = 0f;
        var seen = "";
        for (var i = 0; i < 20 && !released; i++)
        {
            app.Wheel(new System.Numerics.Vector2(0, -1));
            // Looks after each single frame, since the overpull and its label may last only
            // briefly. Both values serve the failure message alone.
            for (var f = 0; f < 4; f++)
            {
                app.Frame();
                most = MathF.Max(most, list.Scroll.Content.AnchoredPosition.Y - end);
                if (list.BottomLabel!.SceneObject.ActiveSelf) seen = list.BottomLabel.Text;
            }
            released = Vyx.Engine.Component.FindAll<Vyx.Engine.Label>().Any(l => l.Text.StartsWith("1,010 photos", StringComparison.Ordinal));
        }
        Assert.True(released, $"no pull loaded more rows: pulled {most} past {end}, label '{seen}'");
        Assert.Equal(1010, list.GetTotalItemCOunt());
    }

    [Fact]
    public void On_the_carousel_page_each_wheel_notch_turns_one_album_and_wraps_round()
    {
        using var app = TestApp.Start(ToolkitScene.Name);
        app.Frames(60);
        app.Click("Carousel");
        app.Frames(40);
        var carousel = Vyx.Engine.Component.FindFirst<VYXCircularScroll>()!;
        app.MouseMove(app.ScreenPoint(carousel));
        // One notch up steps back from the first album to the twelfth; the two notches down then
        // go 12, 1, 2, crossing the wrap in both directions.
        app.Wheel(new System.Numerics.Vector2(0, 1));
        app.Frames(45);
        Assert.NotNull(app.Label("Album 12 of 12 · Favourites"));
        app.Wheel(new System.Numerics.Vector2(0, -1));
        app.Frames(45);
        app.Wheel(new System.Numerics.Vector2(0, -1));
        app.Frames(45);
        Assert.NotNull(app.Label("Album 2 of 12 · Screenshots"));
    }
}
