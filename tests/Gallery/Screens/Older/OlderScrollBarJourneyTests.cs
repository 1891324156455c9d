using System.Numerics;
using Vyx.Engine;
using Vyx.Harness;

namespace Vyx.Gallery.Tests;

/// <summary>The all-files window's scroll bar: dragging its handle moves through the rows, as far as the bar is dragged.</summary>
public sealed class OlderScrollBarJourneyTests : IDisposable
{
    readonly OlderJourney gallery = new();

    public void Dispose() => gallery.Dispose();

    /// <summary>The window over 90 pictures, settled at the top: its scroll bar and the rows it moves.</summary>
    (TestApp App, Scrollbar Bar, ScrollRect Rows) Ninety()
    {
        gallery.Pictures(90, size: 16);
        var app = gallery.Start();
        gallery.UntilShown(OlderJourney.AllFiles, 12);
        app.Step(1);
        var bar = OlderJourney.AllFiles.ScrollBar!.GetComponent<Scrollbar>()!;
        return (app, bar, OlderJourney.AllFiles.SceneObject.GetComponentsInChildren<ScrollRect>().Single(s => s.VerticalScrollbar == bar));
    }

    [Fact]
    public void Dragging_the_handle_down_and_back_up_scrolls_the_rows()
    {
        var (app, bar, rows) = Ninety();
        var top = rows.Content!.AnchoredPosition.Y;
        Assert.True(bar.Value > 0.99f, $"the bar starts at the top: {bar.Value}");

        // From the handle at the top to as far below the track's middle: the bottom of the track.
        var track = app.ScreenPoint(bar.SceneObject);
        var handle = app.ScreenPoint(bar.HandleRect!.SceneObject);
        app.Drag(handle, new Vector2(handle.X, 2 * track.Y - handle.Y), steps: 16);
        app.Step(0.5);
        Assert.True(bar.Value < 0.1f, $"the handle did not reach the bottom: {bar.Value}");
        Assert.True(rows.Content.AnchoredPosition.Y > top + 200, $"the rows did not move: {top} -> {rows.Content.AnchoredPosition.Y}");
        Assert.Contains(OlderJourney.Tiles(OlderJourney.AllFiles), t => t.indexInList >= 84);

        var back = app.ScreenPoint(bar.HandleRect.SceneObject);
        app.Drag(back, handle, steps: 16);
        app.Step(0.5);
        Assert.True(bar.Value > 0.9f, $"the handle did not come back up: {bar.Value}");
        Assert.Contains(OlderJourney.Tiles(OlderJourney.AllFiles), t => t.indexInList == 0);
    }

    [Fact]
    public void The_wheel_over_the_rows_moves_them_as_a_desktop_list_does_down_then_back_up()
    {
        var (app, bar, rows) = Ninety();
        var top = rows.Content!.AnchoredPosition.Y;
        app.MouseMove(app.ScreenPoint(OlderJourney.Tile(OlderJourney.AllFiles, 7)));
        // Toward the user: the content moves up, the later rows come into view.
        for (var i = 0; i < 3; i++) app.Wheel(new Vector2(0, -1));
        app.Step(1);
        var down = rows.Content.AnchoredPosition.Y;
        Assert.True(down > top + 100, $"wheel down moved the rows from {top} to {down}");
        Assert.Contains(OlderJourney.Tiles(OlderJourney.AllFiles), t => t.indexInList >= 30);
        // Away from the user: back toward the top.
        app.Wheel(new Vector2(0, 1));
        app.Step(1);
        Assert.True(rows.Content.AnchoredPosition.Y < down - 50, $"wheel up moved the rows from {down} to {rows.Content.AnchoredPosition.Y}");
    }
}
