namespace Vyx.Samples.Common;

/// <summary>
/// The samples that delete media. Started without a folder on the command line, they work on a scratch copy of
/// the generated demo library instead of the user's Pictures and Videos; the program restores the copy at each
/// start, so what a sample deleted comes back the next time.
/// </summary>
public static class ScratchLibrary
{
    /// <summary>Scene names whose library is the scratch copy.</summary>
    public static readonly IReadOnlyList<string> Scenes = [GallerySampleApp.GalleryLibraryScene.Name, GalleryStress.GalleryStressScene.Name];

    public static bool Wants(string scene) => Scenes.Contains(scene);
}
