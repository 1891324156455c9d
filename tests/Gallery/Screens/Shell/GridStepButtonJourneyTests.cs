using Vyx.Engine;

namespace Vyx.Gallery.Tests;

/// <summary>The grids' up and down buttons: each steps the view a row and is dimmed and off at its end.</summary>
public sealed class GridStepButtonJourneyTests : GalleryJourneyTests
{
    static (bool on, float alpha) State<TView>(GridController<TView> grid, bool up) where TView : GalleryGridView =>
        up ? (grid.up!.interactable, grid.upImage!.Color.A) : (grid.bottom!.interactable, grid.downImage!.Color.A);

    [Fact]
    public void The_step_buttons_move_a_row_and_dim_at_the_ends_in_both_grids()
    {
        gallery.Pictures(40, "trips");
        gallery.Pictures(2, "home", firstDay: 50);
        var app = gallery.Start();
        var all = GalleryJourney.Shell.allFiles!.gridView!;
        gallery.UntilShown(GalleryJourney.Shell.allFiles!, 14);
        app.Frames(2);
        Assert.Equal((false, 0.5f), State(all, up: true));
        Assert.Equal((true, 1f), State(all, up: false));

        gallery.Press(all.bottom!.SceneObject);
        app.Step(0.5);
        Assert.Equal(1, all.gridView!.Position, 3);
        Assert.Equal((true, 1f), State(all, up: true));
        for (var i = 0; i < 8 && all.gridView.Position < all.gridView.MaxPosition; i++)
        {
            gallery.Press(all.bottom.SceneObject);
            app.Step(0.5);
        }
        Assert.Equal(all.gridView.MaxPosition, all.gridView.Position, 3);
        Assert.Equal((false, 0.5f), State(all, up: false));
        gallery.Press(all.up!.SceneObject);
        app.Step(0.5);
        Assert.Equal(all.gridView.MaxPosition - 1, all.gridView.Position, 3);

        // Two folders fit the view: neither button has anywhere to go, and both look it.
        app.Click("Folders");
        app.Step(2);
        var folders = GalleryJourney.Shell.collection!.gridView!;
        Assert.Equal((false, 0.5f), State(folders, up: true));
        Assert.Equal((false, 0.5f), State(folders, up: false));
    }
}
