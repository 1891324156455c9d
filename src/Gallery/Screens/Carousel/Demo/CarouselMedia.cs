using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>The carousel scene's media: the gallery's services started on <paramref name="gallery"/>, then all of the
/// library's media fetched, newest first. The editor has no library and shows numbered tiles instead.</summary>
public static class CarouselMedia
{
    public static void Start(SceneObject gallery)
    {
        gallery.AddComponent<ServicesInitializer>().StartInitilizer();
        if (!Application.IsEditor) GalleryFetchService.Instance.RequestMedia_All();
    }
}
