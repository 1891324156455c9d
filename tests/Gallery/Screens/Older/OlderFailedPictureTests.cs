/*
 * Puts a file of random bytes named as a JPEG beside two real pictures and waits for the log line
 * about its missing thumbnail. It then runs the image loader twice more on the same path. The log
 * must still hold one such line, the tile must show the loader's default image, and the cache must
 * have no entry for the failed load.
 */
using GalleryApp;
using Vyx.Engine;

namespace Vyx.Gallery.Tests;

/// <summary>A picture whose thumbnail the library could not make costs one log line in the older gallery, however often its tile loads.</summary>
public sealed class OlderFailedPictureTests : OlderJourneyTests
{
    [Fact]
    public void A_thumbnail_that_could_not_be_made_is_told_once_with_its_reason_and_later_loads_fail_untold()
    {
        gallery.Pictures(2);
        var noise = new byte[4000];
        // The fixed seed gives the same bytes in each run.
        new Random(3).NextBytes(noise);
        var bad = gallery.Folder.Bytes("noise.jpg", noise);
        gallery.Folder.Touch(bad, OlderJourney.Base.AddHours(5));
        var app = gallery.Start();
        gallery.UntilShown(OlderJourney.AllFiles, 2);
        var tile = OlderJourney.Tiles(OlderJourney.AllFiles).Single(t => t.data!.name == "noise.jpg");
        var thumb = tile.data!.thumbnailPath!.Replace('\\', '/');
        // Filters the log afresh at each call, so the final count includes lines the repeated
        // loads might add.
        string[] Told() => [.. app.LogEntries.Select(e => e.Message).Where(m => m.StartsWith("File not found at " + thumb, StringComparison.Ordinal))];
        app.UntilDone(() => Told().Length > 0, 30, "the failed thumbnail's line");

        // As when the tile scrolls out of view and back, twice.
        var loader = OlderJourney.Shell.ImageDownloaderRef!;
        for (var i = 0; i < 2; i++)
        {
            // "again" is the cache key looked up at the end.
            var again = loader.StartRoutine(loader.LoadImageAtPath(tile.thumbnail!, thumb, false, "again", 512, 0, 0, true, true, false));
            app.UntilDone(() => again.IsDone, 30, "the load again");
        }
        app.Step(0.2);

        var line = Assert.Single(Told());
        Assert.StartsWith("File not found at " + thumb + ": no thumbnail for " + bad + ": ", line);
        Assert.Same(loader.defaultImage, tile.thumbnail!.Texture);
        Assert.False(GalleryCachedDataManager.Instance!.Thumb_CheckForEntry("again"));
    }
}
