using Vyx.Engine;

namespace Vyx.Samples;

/// <summary>The SDK's sample scenes, one per service, added to the program's catalogue after its own scenes.</summary>
public static class SampleScenes
{
    /// <summary>Adds every sample scene to <paramref name="catalog"/>. Each sample folder registers its own scenes.</summary>
    public static void Fill(SceneCatalog catalog)
    {
        NotificationDemo.NotificationSamples.Register(catalog);
        Update.UpdateScene.Register(catalog);
        Recovery.RecoveryScene.Register(catalog);
        VYXUserSDKDemo.UserServicesScenes.Register(catalog);
        VYXAnalyticsDemo.AnalyticsScene.Register(catalog);
        ToolkitEffects.ToolkitSamples.Register(catalog);
        Packages.PackageSamples.Register(catalog);
        Intents.IntentSamples.Register(catalog);
        AppServiceExample.AppServiceScene.Register(catalog);
        GallerySampleApp.GalleryLibraryScene.Register(catalog);
        GalleryStress.GalleryStressScene.Register(catalog);
        AudioVisualiser.AudioVisualiserScene.Register(catalog);
        Media.MediaPlayerScene.Register(catalog);
        Media.MediaPlayerLiteScene.Register(catalog);
        VideoWidgets.NativeVideoWidgetScene.Register(catalog);
        VideoWidgets.SpatialVideoWidgetScene.Register(catalog);
    }
}
