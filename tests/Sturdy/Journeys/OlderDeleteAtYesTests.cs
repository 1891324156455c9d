namespace Vyx.Sturdy.Tests;

/// <summary>The older all-files delete takes the tiles chosen when Yes was pressed, whatever is chosen in the 0.2 s
/// before its request leaves.</summary>
public sealed class OlderDeleteAtYesTests
{
    [Fact]
    public void A_tile_chosen_after_Yes_is_not_deleted_with_the_chosen_one()
    {
        using var start = new OlderGridStart(3);
        var (app, folder, shell) = (start.App, start.Folder, start.Shell);
        start.Hold(0);

        // Yes, then Back, which lifts the loading screen, and a tap that checks the next tile, all within 0.2 s.
        start.DeleteChosen();
        app.Back();
        app.Click(app.ScreenPoint(start.Tile(1).SceneObject));
        app.UntilDone(() => !File.Exists(folder["photo-002.jpg"]), 30, "the chosen file to go");
        app.UntilDone(() => !shell.loadingScreen!.ActiveSelf, 30, "the delete to end");
        app.Step(1);

        Assert.True(File.Exists(folder["photo-001.jpg"]), "photo-001.jpg, chosen after Yes, went too");
        Assert.True(File.Exists(folder["photo-000.jpg"]));
    }
}
