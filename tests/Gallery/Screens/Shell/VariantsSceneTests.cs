/*
 * Fills a folder with six pictures, starts the variants scene on it and waits for the library to
 * go idle before reading any grid. Each id-filled grid is checked against the shared fetch
 * service, whose last request changes when the folder button is clicked, so the all-files checks
 * come first.
 */
using Vyx.App;
using Vyx.Harness;
using Vyx.Media.Library;
using Vyx.Media.Tests;

namespace Vyx.Gallery.Tests;

/// <summary>The variants scene: media filled by id as pages arrive, a folder's after its button, and the stock grid centred on 50.</summary>
public sealed class VariantsSceneTests : IDisposable
{
    readonly MediaFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_id_filled_grid_follows_the_pages_and_the_stock_grid_starts_on_item_50()
    {
        // Unequal folders, 4 and 2 pictures, keep either folder's count distinct from the total of
        // 6.
        for (var i = 0; i < 4; i++) folder.Picture($"a/p{i}.jpg");
        for (var i = 0; i < 2; i++) folder.Picture($"b/q{i}.jpg");
        using var app = TestApp.Start(GalleryVariantsScene.Name, new AppSettings { Folders = [folder.Root] });
        Assert.True(app.Run.Require<MediaLibrary>().WaitIdle(TimeSpan.FromSeconds(30)));
        var all = EngineObjectOf<AllFiles>();
        app.UntilDone(() => all.lastReceivedMediaids.Count == 6, 30, "all six ids");
        Assert.Equal(6, all.gridView!.gridView!.ItemCount);
        Assert.Equal(GalleryFetchService.Instance.ReceivedMedia.Keys, all.lastReceivedMediaids);

        var stock = EngineObjectOf<Custom_GridViewData_TA>().gridView!;
        Assert.Equal(100, stock.ItemCount);
        Assert.Equal(50, stock.Context.SelectedIndex);
        // The selected index alone would not prove the grid scrolled there, so a live cell must
        // carry item 50.
        Assert.Contains(stock.Cells, c => c.Index == 50 && c.SceneObject.ActiveSelf);

        app.Click("First folder");
        var inFolder = EngineObjectOf<MediasInCollection>();
        // Either folder may come first, hence 2 or 4; the grid must also have caught up with the
        // ids.
        app.UntilDone(() => inFolder.lastReceivedMediaids.Count is 2 or 4 && inFolder.gridView!.gridView!.ItemCount == inFolder.lastReceivedMediaids.Count, 30, "a folder's ids");
        Assert.Equal(Constants.LoadRequestType.mediaInFolder, GalleryFetchService.Instance.LastLoadRequestType);
        Assert.Equal(inFolder.currentBucketID, GalleryFetchService.Instance.LastFetchedBucketId);
    }

    static T EngineObjectOf<T>() where T : Vyx.Engine.Component => Vyx.Engine.Component.FindFirst<T>(true)!;
}
