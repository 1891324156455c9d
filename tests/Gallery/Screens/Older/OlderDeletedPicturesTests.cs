/*
 * Compares asset memory before and after three of nine shown media are deleted through the
 * header's delete button and the popup's Yes. The textures, ids and byte sizes are collected after
 * the selection and before Delete, while the tiles still carry them. Afterwards the cache must
 * have forgotten the ids, the textures must be destroyed, and memory must be lower by exactly
 * their bytes.
 */
using GalleryApp;
using Vyx.Engine;

namespace Vyx.Gallery.Tests;

/// <summary>Deleting media in the older gallery gives back the memory of their pictures.</summary>
public sealed class OlderDeletedPicturesTests : OlderJourneyTests
{
    [Fact]
    public void Deleting_three_media_destroys_their_thumbnails_and_texture_memory_falls_by_theirs()
    {
        gallery.Pictures(9, size: 40);
        var app = gallery.Start();
        var window = OlderJourney.AllFiles;
        gallery.UntilShown(window, 9);
        // The extra second lets loading settle before the baseline, since a later allocation would
        // upset the exact comparison at the end.
        app.Step(1);
        var before = AssetMemory.AllocatedBytes;
        var header = OlderJourney.Shell.GetUIHeader_TabsRef()!;

        gallery.LongPress(OlderJourney.Tile(window, 1).SceneObject);
        gallery.Press(OlderJourney.Tile(window, 3).SceneObject);
        gallery.Press(OlderJourney.Tile(window, 6).SceneObject);
        // ToList fixes the tiles now. Looked up after the delete, indexes 1, 3 and 6 would name
        // other media or none.
        var doomed = new[] { 1, 3, 6 }.Select(i => OlderJourney.Tile(window, i)).ToList();
        var pictures = doomed.Select(t => (Texture2D)t.thumbnail!.Texture!).ToList();
        var ids = doomed.Select(t => MediaIds.Text(t.data!.uniqueId)).ToList();
        // Four bytes a pixel: a 40 by 40 texture counts as 6400.
        var bytes = pictures.Sum(p => (long)p.Width * p.Height * 4);
        gallery.Press(header.deleteButton!.SceneObject);
        app.Step(0.5);
        gallery.Press(OlderJourney.Shell.deletePopUpRef!.GetComponent<GalleryApp.DeletePopUp>()!.yesButton!.SceneObject);
        app.UntilDone(() => OlderJourney.Tiles(window).Count() == 6 && !OlderJourney.Shell.loadingScreen!.ActiveSelf, 30, "six tiles left");
        gallery.UntilShown(window, 6);
        app.Step(1);

        var cache = GalleryCachedDataManager.Existing!;
        Assert.All(ids, id => Assert.False(cache.Thumb_CheckForEntry(id)));
        Assert.DoesNotContain(ids, cache.uniqueIDListForThumbTextures.Contains);
        Assert.All(pictures, p => Assert.False(p, "a deleted medium's thumbnail is still alive, shown by "
            + string.Join(", ", Component.FindAll<RawImage>(true).Where(i => ReferenceEquals(i.Texture, p)).Select(i => $"{Path(i.SceneObject)} mediaui {i.GetComponentInParent<MediaUI>(true) is not null} active {i.SceneObject.ActiveInHierarchy} data {i.GetComponentInParent<MediaUI>()?.data?.name}"))));
        Assert.Equal(before - bytes, AssetMemory.AllocatedBytes);
    }

    /// <summary>
    /// Walks from the object up to its root, then reverses the names, marking inactive ones, as in
    /// "Root/Window(off)/Tile".
    /// </summary>
    static string Path(SceneObject o)
    {
        var names = new List<string>();
        for (var t = o.Transform; t is not null; t = t.Parent) names.Add(t.SceneObject.Name + (t.SceneObject.ActiveSelf ? "" : "(off)"));
        names.Reverse();
        return string.Join('/', names);
    }
}
