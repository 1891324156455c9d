namespace Vyx.Samples.Common;

/// <summary>
/// The scenes that list the device's sample-video folder. The program makes that folder's clips before such a scene
/// opens (about a second, the first time only); no other scene waits for them.
/// </summary>
public static class SampleVideoScenes
{
    public static readonly IReadOnlyList<string> Scenes =
    [
        Media.MediaPlayerScene.Name,
        Media.MediaPlayerLiteScene.Name,
        Vyx.Gallery.VideoPlayersScene.Name,
        VideoWidgets.NativeVideoWidgetScene.Name,
        VideoWidgets.SpatialVideoWidgetScene.Name,
    ];

    public static bool Wants(string? scene) => scene is not null && Scenes.Contains(scene);
}
