/*
 * Holds one static reference to the gallery's configuration, which ServicesInitializer sets once
 * its services are started and which can be read without creating the singleton.
 */
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>Publishes the gallery's <see cref="Gallery.GalleryConfigs"/> for any reader; null until the services start.</summary>
public sealed class ConfigsManagerService : SimpleSingleton<ConfigsManagerService>
{
    static readonly RunStatic<GalleryConfigs?> published = new();

    public static ConfigsManagerService Instance
    {
        get
        {
            if (!Initialised) Init(new ConfigsManagerService());
            return UniqueInstance!;
        }
    }

    public static GalleryConfigs? GalleryConfigs => published.Value;

    /// <summary>
    /// Keeps the reference, so later edits to the same object's fields reach readers too.
    /// </summary>
    public static void UpdateGalleryConfigs(GalleryConfigs? configs) => published.Value = configs;

    public void Initialize() { }

    public void OnDestroy() { }
}
