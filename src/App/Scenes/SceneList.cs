/*
 * Registers the program's scenes in a catalogue under a name, a build method and a line of
 * description. The build methods are handed over as delegates and not run here, so a catalogue can
 * be filled and listed before any engine run exists. Creating a catalogue goes through the same
 * filling step, so a scene added there shows up in both uses.
 */
using Vyx.Engine;

namespace Vyx.App;

/// <summary>The program's scenes by name, in build-index order. The first is the one a plain start runs.</summary>
public static class SceneList
{
    /// <summary>
    /// A constant taken from the gallery scene's own name, so the two can't drift apart.
    /// </summary>
    public const string Default = Vyx.Gallery.GalleryScene.Name;

    /// <summary>Adds every scene to <paramref name="catalog"/>; building a scene needs a run, listing does not.</summary>
    public static void Fill(SceneCatalog catalog)
    {
        // Keep this entry first, since the order of these calls sets the build index; a scene
        // inserted higher up shifts the ones after it.
        catalog.Add(Default, Vyx.Gallery.GalleryScene.Build, "the gallery over the command line's folders (or Pictures and Videos, or a demo library): grids, folders, carousel, about");
        catalog.Add(Vyx.Gallery.VideoPlayersScene.Name, Vyx.Gallery.VideoPlayersScene.Build, "the spatial video player and the demo list of the sample-video folder's files");
        catalog.Add(Vyx.Gallery.GalleryVariantsScene.Name, Vyx.Gallery.GalleryVariantsScene.Build, "the gallery's other grid windows: media filled by id, page by page, and the stock grid of numbered cells");
        // This name is spelled out here, while the other entries in this method take theirs from
        // the scene's class.
        catalog.Add("proving", ProvingScene.Build, "the engine's proving ground: panel, text, picture, list, button and cube");
        catalog.Add(HeadsetScene.Name, HeadsetScene.Build, "the headset through the SDK's rig: a wall, a panel and cubes at 6, 2.4 and 1 units");
        catalog.Add(ToolkitScene.Name, ToolkitScene.Build, "the toolkit's themed widgets on one page under the head's pointer");
        catalog.Add(TextEntryScene.Name, TextEntryScene.Build, "the text fields: themed and plain input and search, a password and a multi-line note, typed into with keys");
        catalog.Add(InputScene.Name, InputScene.Build, "the input module's objects: buttons to click, a tile to dwell on, a list to drag, a card and a cube to grab");
        catalog.Add(GalleryApp.OlderGalleryScene.Name, GalleryApp.OlderGalleryScene.Build, "the older gallery: all files and folders on nested lists, type tabs, selection and multiple delete, the permission gate");
        catalog.Add(Vyx.Gallery.CarouselDemo.Name, Vyx.Gallery.CarouselDemo.Build, "the gallery's cover-flow carousel over the library, opened from a page of four buttons");
        // The samples follow the program's own scenes, so adding samples leaves the indices above
        // unchanged.
        Vyx.Samples.SampleScenes.Fill(catalog);
    }

    /// <summary>A catalogue with every scene, for listing and checking names.</summary>
    public static SceneCatalog Create()
    {
        // Each call builds a fresh catalogue, so callers don't share one.
        var c = new SceneCatalog();
        Fill(c);
        return c;
    }
}
