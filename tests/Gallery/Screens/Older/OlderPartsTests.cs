/*
 * Checks the data rules behind the older gallery directly, without pressing through its screens.
 * Most tests open a Run, which builds the cache and the shell in one scene and fetches real
 * records through the gallery manager's callback. They then call the cache, the paging holder, the
 * shell or the details window with those records and compare the resulting lists. Records are
 * matched by the text of their unique id, and several checks depend on whether a list is shared or
 * copied.
 */
using GalleryApp;
using Vyx.Engine;
using Vyx.Harness;
using VYXSDK;

namespace Vyx.Gallery.Tests;

/// <summary>The older gallery's rules that a journey shows only slowly: sizes as text, the cache's bounds and folder lists,
/// the holder's paging and deletes, the rows cut and the first-page signal, and the details text.</summary>
public sealed class OlderPartsTests
{
    /// <summary>
    /// Units are cut, not rounded: 1536 bytes is one and a half units and reads 1, and 1048575, one
    /// byte short of a megabyte, stays at 1023. A negative count stays in bytes. The shell and the
    /// tile differ in the case of the unit's first letter.
    /// </summary>
    [Theory]
    [InlineData(1023, "1023 B", "1023 B")]
    [InlineData(1024, "1 KB", "1 kB")]
    [InlineData(1536, "1 KB", "1 kB")]
    [InlineData(1048575, "1023 KB", "1023 kB")]
    [InlineData(5 * 1048576, "5 MB", "5 mB")]
    [InlineData(-3, "-3 B", "-3 B")]
    public void Byte_counts_read_as_whole_units(long bytes, string shell, string tile)
    {
        Assert.Equal(shell, GalleryUIManager.ConvertBytesToKBMB(bytes));
        Assert.Equal(tile, MediaUI.ConvertBytesToKBMB(bytes));
    }

    /// <summary>A run with the older gallery's cache and shell, and records made by the library's Java side.</summary>
    sealed class Run : IDisposable
    {
        readonly GalleryRun gallery;

        /// <summary>
        /// Returns once the first records have arrived, so tests can index Media at once; they
        /// reach as far as m[4] and need at least five records.
        /// </summary>
        public Run(Action<Vyx.Media.Tests.MediaFolder>? fill = null)
        {
            gallery = new GalleryRun(fill, () =>
            {
                var o = new SceneObject("Older gallery");
                o.AddComponent<GalleryCachedDataManager>();
                o.AddComponent<GalleryUIManager>();
            });
            var got = new List<MediaData>();
            // The handler is added before the list is requested, because the page comes back
            // through it and not as a return value.
            VYXGalleryManager.Callbacks.onMediaReceived.Add((page, _) => got.AddRange(page));
            VYXGalleryManager.Instance.registerCallback();
            VYXGalleryManager.Instance.getMediaList(VYXGalleryManager.ConstantsData.SORT_BASED_ON_DATE, VYXGalleryManager.ConstantsData.SORT_ORDER_DESC,
                VYXGalleryManager.ConstantsData.MEDIA_TYPE_ALL);
            gallery.Until(() => got.Count > 0, "a page");
            Media = got;
        }

        public List<MediaData> Media { get; }

        public TestApp App => gallery.App;

        public void Dispose() => gallery.Dispose();
    }

    /// <summary>
    /// Makes a new object at each call, so reference checks can tell which texture an entry holds.
    /// </summary>
    static Texture2D Texture() => new(2, 2);

    [Fact]
    public void The_thumbnail_map_drops_its_120_oldest_past_500_and_the_picture_map_its_5_oldest_past_10()
    {
        using var run = new Run();
        var cache = GalleryCachedDataManager.Instance!;
        var first = Texture();
        cache.Thumb_AddInDictionary("0", first);
        // With "0" already in, key "500" is the 501st entry and sets off the trim: "0" to "119"
        // go, and 501 - 120 leaves 381.
        for (var i = 1; i <= 500; i++) cache.Thumb_AddInDictionary(i.ToString(System.Globalization.CultureInfo.InvariantCulture), Texture());
        Assert.Equal(381, cache.thumbDataDictionary.Count);
        Assert.False(cache.Thumb_CheckForEntry("119"));
        Assert.True(cache.Thumb_CheckForEntry("120"));
        Assert.True(cache.Thumb_CheckForEntry("500"));
        // One frame runs first, so the eviction need not destroy the texture on the spot.
        run.App.Frame();
        Assert.False(first, "an evicted texture no tile shows is destroyed");

        var kept = Texture();
        // Adding under a key already present keeps the first texture.
        cache.Thumb_AddInDictionary("500", kept);
        Assert.NotSame(kept, cache.Thumb_GetFromDictionary("500"));
        cache.Thumb_AddInDictionary("", Texture());
        Assert.Equal(381, cache.thumbDataDictionary.Count);

        // The eleventh entry passes the bound of 10, and 11 - 5 leaves 6, the newest among them.
        for (var i = 0; i < 11; i++) cache.Texture_AddInDictionary("p" + i, Texture());
        Assert.Equal(6, cache.originalTextureDictionary.Count);
        Assert.True(cache.Texture_CheckForEntry("p10"));
    }

    [Fact]
    public void Folder_lists_take_each_id_once_however_fresh_the_records_and_deletes_take_one_each()
    {
        using var run = new Run();
        var cache = GalleryCachedDataManager.Instance!;
        var m = run.Media;
        // Updating a folder id that has not been added creates no entry.
        cache.Folder_UpdateDataOfDictionary("7", m);
        Assert.Null(cache.Folder_GetCachedData("7"));
        var list = new List<MediaData>();
        // The cache stores this very list, so later updates can be read from it directly.
        cache.Folder_AddDataInDictionary("7", list);
        cache.Folder_UpdateDataOfDictionary("7", [m[0], m[1]]);
        cache.Folder_UpdateDataOfDictionary("7", [m[1], m[2]]);
        Assert.Equal([m[0], m[1], m[2]], list);
        // The window empties the stored list in place; the same records come again.
        list.Clear();
        // Duplicates must be judged by what the list holds now. Ids remembered from before the
        // clear would wrongly keep these two out.
        cache.Folder_UpdateDataOfDictionary("7", [m[2], m[0]]);
        Assert.Equal([m[2], m[0]], list);

        // With nothing selected, the removal leaves both records in place.
        cache.Folder_RemoveMediasFromData("7");
        Assert.Equal(2, list.Count);
        cache.Folder_OnMediaSelectionToggle(MediaIds.Text(m[0].uniqueId), GalleryCachedDataManager.SelectionModeStates.Selected);
        // This id matches no record: it removes nothing, yet it must leave the selection along
        // with the other.
        cache.Folder_OnMediaSelectionToggle("123456789", GalleryCachedDataManager.SelectionModeStates.Selected);
        cache.Folder_RemoveMediasFromData("7");
        Assert.Equal([m[2]], list);
        Assert.Empty(cache.Folder_selectedMediaData);

        Assert.Null(cache.GetVideoData("42"));
        cache.AllMedia_ManageSelectionModeTilesList("5", GalleryCachedDataManager.SelectionModeStates.Selected);
        // Selecting the same id twice leaves it selected once; the second call does not switch it
        // off.
        cache.AllMedia_ManageSelectionModeTilesList("5", GalleryCachedDataManager.SelectionModeStates.Selected);
        Assert.Equal(["5"], cache.AllMedia_GetSelectionModeTilesIndex());
    }

    [Fact]
    public void The_holder_pages_and_deletes_by_id_text()
    {
        using var run = new Run();
        var m = run.Media;
        var holder = new MediaDataHolder();
        // The holder keeps duplicates: five rounds of five records make 25.
        for (var i = 0; i < 5; i++) holder.AddMediaDataInList([m[0], m[1], m[2], m[3], m[4]]);
        // Pages count from zero here: after page 1 the next starts at 20, below 25, while after
        // page 2 it would start at 30.
        Assert.True(holder.IsNextMediaDataAvailable(1, 10));
        Assert.False(holder.IsNextMediaDataAvailable(2, 10));
        // The first argument is a start offset, not a page: from 20, five of the ten asked for
        // remain.
        Assert.Equal(5, holder.GetMediaDataList(20, 10).Count);
        Assert.Empty(holder.GetMediaDataList(30, 10));
        string id0 = MediaIds.Text(m[0].uniqueId), id1 = MediaIds.Text(m[1].uniqueId);
        // Each id given removes one record, so id0 twice removes two and id1 one, leaving 22.
        // "999" and the id with a leading zero match nothing, as ids are compared as text.
        holder.DeleteMediaList(["999", id0, id0, id1, "0" + id1]);
        Assert.Equal(22, holder.GetMediaListCount());
        Assert.Equal(3, holder.GetAllMedia().Count(x => x == m[0]));
        Assert.Equal(4, holder.GetAllMedia().Count(x => x == m[1]));
        holder.AddMediaDataInList([]);
        Assert.Equal(22, holder.GetMediaListCount());

        // Refreshed with a list of its own, the holder shares it; refreshed with the list it holds, it keeps its records.
        List<MediaData> fresh = [m[2], m[3]];
        holder.RefreshMediaHolderList(fresh);
        fresh.Add(m[4]);
        Assert.Equal(3, holder.GetMediaListCount());
        // Source and target are the same list, so clearing before copying would lose the records.
        holder.RefreshMediaHolderList(holder.GetAllMedia());
        Assert.Equal([m[2], m[3], m[4]], holder.GetAllMedia());
    }

    [Fact]
    public void The_shell_keeps_each_id_once_and_removes_the_selection()
    {
        using var run = new Run();
        var shell = GalleryUIManager.Instance!;
        var m = run.Media;
        shell.SetTotalMediaData([m[0], m[1]], 5);
        // m[1] comes a second time and is skipped; the order of first arrival stays.
        shell.SetTotalMediaData([m[1], m[2], m[3]], 5);
        Assert.Equal([m[0], m[1], m[2], m[3]], shell.GetTotalMediaLoaded());
        var cache = GalleryCachedDataManager.Instance!;
        cache.AllMedia_ManageSelectionModeTilesList(MediaIds.Text(m[1].uniqueId), GalleryCachedDataManager.SelectionModeStates.Selected);
        cache.AllMedia_ManageSelectionModeTilesList(MediaIds.Text(m[3].uniqueId), GalleryCachedDataManager.SelectionModeStates.Selected);
        // Takes no argument: the ids come from the cache's selection, which is empty afterwards.
        shell.DeleteDataFromTotalMediaData();
        Assert.Equal([m[0], m[2]], shell.GetTotalMediaLoaded());
        Assert.Empty(cache.AllMedia_GetSelectionModeTilesIndex());
        // Removed, a record can be filed again.
        shell.SetTotalMediaData([m[3]], 5);
        Assert.Equal(3, shell.GetTotalMediaLoaded().Count);
        // -1 is the answer before a count has been saved.
        Assert.Equal(-1, shell.GetPreviousTotalMedia());
        shell.SaveMediaCount(120);
        Assert.Equal(120, shell.GetPreviousTotalMedia());
    }

    [Fact]
    public void The_details_list_every_field_and_give_coordinates_only_for_a_place()
    {
        using var run = new Run();
        var o = new SceneObject("Details");
        var details = o.AddComponent<MediaDetailsWindow>();
        // The label must be assigned before ShowDetails, which writes its text there.
        details.details = new SceneObject("Text", o.Transform).AddComponent<Label>();
        var m = run.Media[0];
        details.ShowDetails(m);
        var lines = details.details.Text.Split('\n');
        Assert.Equal("uniqueId : " + MediaIds.Text(m.uniqueId), lines[0]);
        Assert.Equal("path : " + m.path, lines[1]);
        Assert.StartsWith("size : " + m.width + "X" + m.height, lines[3]);
        Assert.Equal("thumbnail path : " + m.thumbnailPath, lines[8]);
        // A record with a location has two more lines, for its coordinates.
        Assert.Equal(m.loacationModel is null ? 10 : 12, lines.Length);
        // With rich text off, markup characters in a path or name appear as plain text.
        Assert.False(details.details.RichText);
    }
}
