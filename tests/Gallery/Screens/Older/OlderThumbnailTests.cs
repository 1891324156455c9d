/*
 * Gives the gallery a wide, a tall and a square picture and measures, in world space, how each
 * thumbnail sits on its parent frame. The one test walks from the all-files grid to the folder
 * tile, then into the folder twice; at each grid AssertTiles waits for the tiles before
 * AssertCovers measures them. Shapes supplies both the files written and the proportions expected,
 * so the two cannot drift apart.
 */
using System.Numerics;
using GalleryApp;
using Vyx.Engine;

namespace Vyx.Gallery.Tests;

/// <summary>Pictures on the older gallery's tiles keep their own proportions: they cover the tile's frame, centred, and the frame crops the rest.</summary>
public sealed class OlderThumbnailTests : OlderJourneyTests
{
    // name, width, height; the newest first, so the wide one is the folder's picture.
    static readonly (string Name, int Width, int Height)[] Shapes = [("wide.jpg", 96, 32), ("tall.jpg", 30, 75), ("square.jpg", 40, 40)];

    /// <summary>
    /// Corners 0 and 2 are taken as the lowest and highest points and depth is dropped, so the
    /// result holds only for a rectangle that is not turned.
    /// </summary>
    static (Vector2 Min, Vector2 Max) Bounds(RectTransform r)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        r.GetWorldCorners(c);
        return (new Vector2(c[0].X, c[0].Y), new Vector2(c[2].X, c[2].Y));
    }

    /// <summary>
    /// A 96 by 32 file must show at 3.000, within 0.02. The right proportions could still come with
    /// a picture too small or off to one side, hence the separate edge and centre checks.
    /// </summary>
    static void AssertCovers(RawImage picture, int width, int height, string what)
    {
        var (min, max) = Bounds(picture.RectTransform);
        var (fmin, fmax) = Bounds((RectTransform)picture.RectTransform.Parent!);
        var size = max - min;
        Assert.True(Math.Abs(size.X / size.Y - (float)width / height) < 0.02f, $"{what}: shown at {size.X / size.Y:0.000}, the file is {(float)width / height:0.000}");
        Assert.True(min.X <= fmin.X + 1e-4f && min.Y <= fmin.Y + 1e-4f && max.X >= fmax.X - 1e-4f && max.Y >= fmax.Y - 1e-4f, $"{what}: the picture leaves part of its frame bare");
        Assert.True(Vector2.Distance((min + max) / 2, (fmin + fmax) / 2) < 1e-3f, $"{what}: the picture is not centred on its frame");
    }

    void AssertTiles(Component window)
    {
        gallery.UntilShown(window, Shapes.Length);
        foreach (var (name, w, h) in Shapes)
            AssertCovers(OlderJourney.Tiles(window).Single(t => t.data!.name == name).thumbnail!, w, h, name);
    }

    [Fact]
    public void Landscape_portrait_and_square_pictures_keep_their_proportions_in_both_grids_and_on_the_folder_tile()
    {
        for (var i = 0; i < Shapes.Length; i++)
        {
            var (name, w, h) = Shapes[i];
            gallery.Folder.Touch(gallery.Folder.Picture(Path.Combine("shapes", name), w, h), OlderJourney.Base.AddHours(-i));
        }
        var app = gallery.Start();
        AssertTiles(OlderJourney.AllFiles);

        app.Click("Folders");
        app.Step(0.5);
        // Looked up afresh on each call, and null until the tile exists and is active, which is
        // why the wait below uses a null check.
        GalleryFolderUI Shapes_() => OlderJourney.Shell.GetCollectionsWindowRef()!.GetComponentsInChildren<GalleryFolderUI>().FirstOrDefault(f => f.SceneObject.ActiveSelf && f.data?.bucketName == "shapes")!;
        app.UntilDone(() => Shapes_()?.thumbnail!.Texture is Texture2D { Width: > 2 }, 60, "the folder's picture");
        var first = Shapes[0];
        AssertCovers(Shapes_().thumbnail!, first.Width, first.Height, "folder tile " + first.Name);

        gallery.Press(Shapes_().SceneObject);
        app.Step(0.5);
        AssertTiles(OlderJourney.FolderMedia);
        // Back and in again: the tiles now take their pictures from the cache.
        app.Back();
        app.Step(0.5);
        gallery.Press(Shapes_().SceneObject);
        app.Step(0.5);
        AssertTiles(OlderJourney.FolderMedia);
    }
}
